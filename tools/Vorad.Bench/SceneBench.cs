using System.Diagnostics;
using Vorad.Content;

namespace Vorad.Bench;

/// <summary>What the scenes cost to load and to keep, and that loading them over and over leaves nothing behind.</summary>
internal static class SceneBench
{
    private const int Rounds = 200;
    private const int WarmUpRounds = 24;
    private const int Maps = 8;

    public static void Measure(Report report)
    {
        using var game = new Driver().AsReturningPlayer();
        game.Wait(5).Stats();
        report.AtMost("The idle menu allocates, a frame", game.Wait(10).Stats().AllocatedBytes, 1024, "B");

        var loads = Enumerable.Range(0, WarmUpRounds).Select(round => PlayRound(game, round)).ToList();
        report.Figure("Loading the first match, code not yet compiled", loads[0], "s");
        report.AtMost("Loading a match, slowest of the rest", loads.Skip(1).Max(), 0.3, "s");

        var before = Census(game);
        for (var round = 0; round < Rounds; round++)
            PlayRound(game, round);
        var after = Census(game);
        report.Ran(WarmUpRounds + Rounds, "rounds");
        report.AtMost($"Nodes gained in {Rounds} rounds of menu and match", after.Nodes - before.Nodes, 0);
        report.AtMost("Routines gained", after.Routines - before.Routines, 0);
        report.AtMost("Managed memory gained", after.Megabytes - before.Megabytes, 2, "MB");
        report.AtMost("Working set", game.Stats().WorkingSetMb, 200, "MB");
    }

    /// <summary>Returns the seconds from asking for the match to the end of its first frame.</summary>
    private static double PlayRound(Driver game, int round)
    {
        game.Store[SetupKeys.currentGameId] = 1 + round % Maps;
        Wardrobe.DressAll(game.Store, round % Maps);
        var watch = Stopwatch.StartNew();
        game.Scene(SceneNames.Game).Frames();
        var seconds = watch.Elapsed.TotalSeconds;
        game.Wait(6).Scene(VoradGame.FirstScene).Wait(1).Stats();
        return seconds;
    }

    private static (int Nodes, int Routines, double Megabytes) Census(Driver game) =>
        (game.Engine.Scene.AllNodes().Count(), game.Engine.Scene.RoutineCount, GC.GetTotalMemory(forceFullCollection: true) / 1e6);
}
