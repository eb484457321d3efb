using System.Diagnostics;
using Vorad.Content.Maps;
using Vorad.Content.Minigames;
using Vorad.Desktop;

namespace Vorad.Bench;

/// <summary>
/// What a frame costs in the real window, game by game: the brawl on every map, every minigame and head soccer, each played for a
/// few seconds once it has warmed up, at the window's first size and with the detail that the renderer picks for itself. Where that
/// is the light one, a few games are played again in full, to show what it saves.
/// </summary>
internal static class WindowFrameBench
{
    /// <summary>A frame of a 60 Hz screen.</summary>
    private const double Beat = 1000 / 60.0;

    /// <summary>The 95th percentile may reach a little beyond the beat: a frame late now and then is one shown twice.</summary>
    private const double LatestBeat = 20;

    private const double WarmUpSeconds = 1, SecondsMeasured = 3;

    private static readonly string[] ComparedInFull = ["Brawl 1", "Soccer", "HeadSoccer"];

    /// <summary>Only these games, by the names in the table and comma between, with VORAD_WINDOW_GAMES.</summary>
    private static readonly string[]? Only = Environment.GetEnvironmentVariable("VORAD_WINDOW_GAMES")?.Split(',', StringSplitOptions.TrimEntries);

    public static void Measure(Report report)
    {
        var games = Games().Where(game => Only is null || Only.Contains(game.Name)).ToList();
        var rows = new List<FrameStats>();
        GraphicsDetail? detail = null;
        foreach (var (name, start) in games)
        {
            var (frames, processorMs, renderer, chosen) = Play(start, graphics: null);
            if (detail is null)
            {
                report.Line($"Drawn by {renderer}, {chosen.ToString().ToLowerInvariant()}, at 1280 x 720; {SecondsMeasured} s of each game "
                    + $"after {WarmUpSeconds} s to warm up. All cores: the processor time of the whole game, drawing threads and all.");
                report.Line($"{"game",-16}{"mean",8}{"95%",8}{"drawing",9}{"all cores",11}{"calls",7}{"triangles",11}");
            }
            detail = chosen;
            rows.Add(frames);
            report.Line(Row(name, frames, processorMs));
        }
        report.Ran(rows.Count, "games");
        if (rows.Count == 0)
            return;
        report.AtMost("Games whose mean frame is over a 60 Hz screen's", rows.Count(frames => frames.FrameMs > Beat), 0);
        report.AtMost($"Games whose 95th percentile is over {LatestBeat} ms", rows.Count(frames => frames.FrameP95Ms > LatestBeat), 0);
        report.AtMost("The slowest game's mean frame", rows.Max(frames => frames.FrameMs), Beat, "ms");
        report.AtMost("The slowest game's 95th percentile", rows.Max(frames => frames.FrameP95Ms), LatestBeat, "ms");
        report.Line($"Triangles a frame: {rows.Average(frames => frames.Triangles):0} in the mean game, {rows.Max(frames => frames.Triangles):0} in the most; "
            + $"draw calls: {rows.Average(frames => frames.DrawCalls):0} and {rows.Max(frames => frames.DrawCalls):0}. Neither changes with the machine's load.");

        if (detail != GraphicsDetail.Light)
            return;
        report.Line("The same in full detail, with multisampling and the large shadow map:");
        var inFull = games.Where(game => ComparedInFull.Contains(game.Name)).ToList();
        report.Ran(inFull.Count, "games again in full detail");
        foreach (var (name, start) in inFull)
        {
            var (frames, processorMs, _, _) = Play(start, GraphicsDetail.Full);
            report.Line(Row(name, frames, processorMs));
        }
    }

    private static string Row(string name, FrameStats frames, double processorMs) =>
        $"{name,-16}{frames.FrameMs,6:0.0}ms{frames.FrameP95Ms,6:0.0}ms{frames.DrawMs,7:0.0}ms{processorMs,9:0}ms{frames.DrawCalls,7:0}{frames.Triangles,11:0}"
        + (frames.FrameMs <= Beat ? "" : "  over") + (frames.FrameP95Ms <= LatestBeat ? "" : $"  95% over {LatestBeat:0}");

    private static (FrameStats Frames, double ProcessorMs, string Renderer, GraphicsDetail Detail) Play(
        Func<DriverOptions, (Driver Game, Action<double> Play)> start, GraphicsDetail? graphics)
    {
        var (game, play) = start(new DriverOptions { HasWindow = true, Size = new Vector2(1280, 720), Graphics = graphics });
        using (game)
        {
            game.DrawsEveryFrame = true;
            play(WarmUpSeconds);
            game.Stats();
            var processor = Process.GetCurrentProcess().TotalProcessorTime;
            play(SecondsMeasured);
            var frames = game.Stats();
            var processorMs = (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / Math.Max(1, frames.Frames);
            return (frames, processorMs, game.Window!.Renderer, game.Window.Detail);
        }
    }

    /// <summary>Each game, as a way to start it and to play it on for some seconds, four people on scripts or the computer against itself.</summary>
    private static IEnumerable<(string Name, Func<DriverOptions, (Driver Game, Action<double> Play)> Start)> Games()
    {
        for (var map = 1; map <= MapCatalog.Count; map++)
        {
            var brawlMap = map;
            yield return ($"Brawl {map}", options =>
            {
                var brawl = FightBench.Start(brawlMap, hasWindow: true, options);
                return (brawl.Game, seconds => PlayOn(brawl.Game, seconds, () => brawl.Fight(seconds).Seconds, () => brawl.Seconds));
            });
        }
        foreach (var type in MinigameArenas.Playable)
        {
            yield return (type.Name, options =>
            {
                var minigame = new ScriptedMinigame(type, 4, options);
                return (minigame.Game, seconds => PlayOn(minigame.Game, seconds, () => minigame.Play(seconds).Seconds, () => minigame.Seconds));
            });
        }
        yield return ("HeadSoccer", options =>
        {
            var game = HeadSoccerBench.Started(seed: 0, options);
            return (game, seconds => game.Wait(seconds));
        });
    }

    /// <summary>A match that ends early is watched on, so that every game is measured for as long.</summary>
    private static void PlayOn(Driver game, double seconds, Func<double> play, Func<double> played)
    {
        var end = played() + seconds;
        game.Wait(end - play());
    }
}
