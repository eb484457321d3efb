using System.Diagnostics;
using Vorad.Content;
using Vorad.Playtest.Trials;
using Vorad.WebApi;

namespace Vorad.Bench;

/// <summary>
/// What the scenes cost to load and to keep, and that rounds of menu and game, through every game and head soccer, leave nothing
/// behind: each round is counted against the first round of the same game, which came after the same games.
/// </summary>
internal static class SceneBench
{
    /// <summary>Another number with VORAD_ROUNDS.</summary>
    private static readonly int Rounds = int.TryParse(Environment.GetEnvironmentVariable("VORAD_ROUNDS"), out var rounds) ? rounds : 200;

    private const double SecondsPlayed = 20;
    private const int LoadsTimed = 24;
    private const int Maps = 8;
    private const int LoadsThatAgeLeftovers = 3;

    /// <summary>The card is shown one frame a second: enough for it to hold each game's pictures, and cheap on a software renderer.</summary>
    private const int DrawnOneFrameIn = Driver.FramesPerSecond;

    public static void Measure(Report report)
    {
        using var webFolder = new ScratchFolder();
        var web = WebApiHost.Start(new WebApiOptions(webFolder.Path), _ => { }).GetAwaiter().GetResult();
        try
        {
            Measure(report, web.Address);
        }
        finally
        {
            web.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <param name="api">Head soccer's web API, served in this process as the game serves its own, without tying frames to the clock.</param>
    private static void Measure(Report report, Uri api)
    {
        using var game = new Driver(new() { HasWindow = true, Settings = new() { ApiHost = api.ToString() } }).AsReturningPlayer();
        game.Wait(5).Stats();
        report.AtMost("The idle menu allocates, a frame", game.Wait(10).Stats().AllocatedBytes, 1024, "B");

        var loads = Enumerable.Range(0, LoadsTimed).Select(round => TimedLoad(game, round)).ToList();
        report.Figure("Loading the first match, code not yet compiled", loads[0], "s");
        report.AtMost("Loading a match, slowest of the rest", loads.Skip(1).Max(), 0.3, "s");

        game.DrawsOneFrameIn = DrawnOneFrameIn;
        var games = Outings.EveryGame;
        var watch = Stopwatch.StartNew();
        foreach (var (outing, round) in games.Select((outing, round) => (outing, round)))
            outing.Play(game, round, SecondsPlayed);
        var warmUp = watch.Elapsed.TotalSeconds;

        var first = new Outings.Census?[games.Count];
        var (most, worst) = (new Outings.Census(), new Outings.Census());
        var worstGame = "";
        watch.Restart();
        for (var round = 0; round < Rounds; round++)
        {
            var outing = games[round % games.Count];
            outing.Play(game, round, SecondsPlayed);
            var census = Counted(game);
            var gained = Gain(census, first[round % games.Count] ??= census);
            most = Most(most, census);
            if (Environment.GetEnvironmentVariable("VORAD_ROUNDS_TRACE") is not null)
                Console.WriteLine($"    {round,4} {outing.Name,-14} {census} ws {Environment.WorkingSet / 1e6:0} MB");
            if (Exceeds(gained, worst))
                (worst, worstGame) = (Most(worst, gained), outing.Name);
        }
        var seconds = watch.Elapsed.TotalSeconds;

        report.Line($"{Rounds} rounds of menu and game, {games.Count} games in turn ({Maps} brawl maps, {games.Count - Maps - 1} minigames,"
            + $" head soccer), {SecondsPlayed:0} s each; a first lap of {games.Count} took {warmUp:0} s");
        report.Figure("Seconds for the rounds", seconds, "s");
        report.Figure("Most nodes, routines, textures, sockets at the menu", most.Nodes);
        report.Line($"{"",56}{most.Routines,10} routines, {most.Textures} textures, {most.Sockets} sockets, {most.Megabytes:0.#} MB");
        if (worstGame != "")
            report.Line($"The largest gains came after: {worstGame}");
        report.AtMost("Nodes gained on the first round of the same game", worst.Nodes, 0);
        report.AtMost("Routines gained", worst.Routines, 0);
        report.AtMost("Textures gained", worst.Textures, 0);
        report.AtMost("Sockets gained", worst.Sockets, 0);
        report.AtMost("Managed memory gained", worst.Megabytes, 2, "MB");
        report.AtMost("Working set", game.Stats().WorkingSetMb, 300, "MB");
    }

    /// <summary>Returns the seconds from asking for the match to the end of its first frame.</summary>
    private static double TimedLoad(Driver game, int round)
    {
        game.Store[SetupKeys.currentGameId] = 1 + round % Maps;
        Wardrobe.DressAll(game.Store, round % Maps);
        var watch = Stopwatch.StartNew();
        game.Scene(SceneNames.Game).Frames();
        var seconds = watch.Elapsed.TotalSeconds;
        game.Wait(6).Scene(VoradGame.FirstScene).Wait(1).Stats();
        return seconds;
    }

    /// <summary>
    /// The census at the menu. The card keeps what the last scenes showed until a few loads later, so its textures are counted once
    /// the menu has been loaded that often more: what is left then is the menu's, and whatever nothing ever let go of.
    /// </summary>
    private static Outings.Census Counted(Driver game)
    {
        var census = Outings.Count(game);
        for (var load = 0; load < LoadsThatAgeLeftovers; load++)
        {
            game.Scene(VoradGame.FirstScene).Wait(0.5);
            game.Window?.Draw(game.Engine);
        }
        return census with { Textures = game.Window?.TextureCount ?? 0 };
    }

    private static Outings.Census Gain(Outings.Census now, Outings.Census then) => new(
        now.Nodes - then.Nodes, now.Routines - then.Routines, now.Textures - then.Textures, now.Sockets - then.Sockets, now.Megabytes - then.Megabytes);

    private static Outings.Census Most(Outings.Census a, Outings.Census b) => new(
        Math.Max(a.Nodes, b.Nodes), Math.Max(a.Routines, b.Routines), Math.Max(a.Textures, b.Textures), Math.Max(a.Sockets, b.Sockets),
        Math.Max(a.Megabytes, b.Megabytes));

    private static bool Exceeds(Outings.Census gained, Outings.Census worst) =>
        gained.Nodes > worst.Nodes || gained.Routines > worst.Routines || gained.Textures > worst.Textures || gained.Sockets > worst.Sockets
        || gained.Megabytes > Math.Max(worst.Megabytes, 2);
}
