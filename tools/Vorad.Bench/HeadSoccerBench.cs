using System.Diagnostics;
using Vorad.Content;
using Vorad.Game.HeadSoccer;

namespace Vorad.Bench;

/// <summary>Head-soccer matches of the computer against itself, started as the menu starts them: do they end, and is it fair?</summary>
internal static class HeadSoccerBench
{
    private static readonly int Matches =
        int.TryParse(Environment.GetEnvironmentVariable("VORAD_HEADSOCCER_MATCHES"), out var matches) ? matches : 100;

    /// <summary>Seconds of the scene's own clock, which runs faster than the wall's.</summary>
    private const double TimeLimit = 900;

    private const int SecondsMeasured = 30, Loads = 12;

    public static void Measure(Report report)
    {
        var played = Enumerable.Range(0, Matches).AsParallel().AsOrdered().Select(Play).ToList();
        report.Ran(played.Count, "matches");
        var ended = played.Where(match => match.IsOver).ToList();
        report.AtLeast($"Matches that end by goals, of {played.Count}", Share(played, match => match.IsOver), 100, "%");
        if (ended.Count > 0)
        {
            report.Figure("Median length", ended.Select(match => match.Seconds).Order().ElementAt(ended.Count / 2), "s");
            report.Between("Blue wins", Share(ended, match => match.BlueWins), 40, 60, "%");
            report.Line($"Scores: {string.Join(", ", ended.GroupBy(match => match.Score).OrderByDescending(group => group.Count()).Select(group => $"{group.Key} x{group.Count()}"))}");
        }

        var frames = FramesOfAMatch();
        report.Figure("A mean frame of a match", frames.FrameMs, "ms");
        report.AtMost("The same, in times the physics library's share", frames.FrameMs / frames.PhysicsMs, 3);
        report.AtMost("Allocated a frame", frames.AllocatedBytes, 1024, "B");
        report.AtMost("Loading the scene from the menu, slowest after the first", LoadsFromTheMenu().Skip(1).Max(), 0.3, "s");
    }

    private static Outcome Play(int seed)
    {
        using var game = Started(seed);
        var main = game.Get<MainScript>();
        var clock = game.Engine.Clock;
        var from = clock.Time;
        game.RunsUntil(() => main.macBittimi || main.gameEndFlag, TimeLimit / main._timeScale);
        return new Outcome(main.macBittimi, clock.Time - from, main.blueTeamScore > main.redTeamScore, $"{main.blueTeamScore}:{main.redTeamScore}");
    }

    private static FrameStats FramesOfAMatch()
    {
        using var game = Started(seed: 0).Wait(5);
        game.Stats();
        return game.Wait(SecondsMeasured).Stats();
    }

    private static List<double> LoadsFromTheMenu()
    {
        using var game = new Driver().AsReturningPlayer().Wait(2);
        var loads = new List<double>();
        for (var i = 0; i < Loads; i++)
        {
            var watch = Stopwatch.StartNew();
            game.Scene(SceneNames.HeadSoccer).Frames();
            loads.Add(watch.Elapsed.TotalSeconds);
            game.Wait(1).Scene(VoradGame.FirstScene).Wait(1);
        }
        return loads;
    }

    /// <summary>The scene, and a match of the computer against itself begun from its menu with the settings it offers.</summary>
    public static Driver Started(int seed, DriverOptions? options = null)
    {
        var game = new Driver((options ?? new()) with { Seed = seed }).Scene(SceneNames.HeadSoccer).Wait(1);
        if (game.CanTap("dailyRewCardClose"))
            game.Tap("dailyRewCardClose").Wait(1);
        if (game.CanTap("cpuvscpuButton"))
            return game.Tap("cpuvscpuButton").Wait(1).Tap("_2playersStartButton").Wait(1).Tap("startMatchButton");

        // Until the menu offers the match, it is started as the menu would start it.
        var main = game.Get<MainScript>();
        (main._cpuvscpumode, main.cpuMode) = (true, true);
        main.newRound();
        return game;
    }

    private static double Share<T>(IEnumerable<T> items, Func<T, bool> counts) => items.Average(item => counts(item) ? 100 : 0);

    private sealed record Outcome(bool IsOver, double Seconds, bool BlueWins, string Score);
}
