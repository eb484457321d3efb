using Vorad.Content.Maps;
using Vorad.Game.Fighters;

namespace Vorad.Bench;

/// <summary>What a frame of a four-player fight costs, with jerseys and hats on.</summary>
internal static class FightBench
{
    private const int Seconds = 15, SecondsInWindow = 5;
    private static readonly int[] LineUp = [WeaponTypes.Sword, WeaponTypes.Revolver, WeaponTypes.Bow, WeaponTypes.Bat];

    public static void Measure(Report report)
    {
        // The first fights are played while the code is still being compiled.
        var bare = Enumerable.Range(0, 12).Select(_ => Play(map: 1, hasWindow: false)).ToList()[^1];
        report.Figure("Without a window, a mean frame", bare.FrameMs, "ms");
        report.AtMost("The same, in times the physics library's share", bare.FrameMs / bare.PhysicsMs, 3);
        report.AtMost("Allocated a frame", bare.AllocatedBytes, 1024, "B");

        var shown = Enumerable.Range(1, MapCatalog.Count).Select(map => Play(map, hasWindow: true)).ToList();
        report.AtMost("Draw calls in a 1280 x 720 window, on the busiest map", shown.Max(map => map.DrawCalls), 300);
        report.AtMost("A mean frame in that window, over all maps", shown.Average(map => map.FrameMs), 17, "ms");
        report.Line($"Map by map: {string.Join(", ", shown.Select(map => $"{map.FrameMs:0.0}"))} ms");
    }

    private static FrameStats Play(int map, bool hasWindow)
    {
        var game = new Driver(new() { HasWindow = hasWindow }).Scene(SceneNames.Game);
        Wardrobe.DressAll(game.Store, map);
        using var brawl = new ScriptedBrawl(game, map, LineUp, seed: 0).Fight(0.5);
        game.DrawsEveryFrame = hasWindow;
        brawl.Fight(0.5).Game.Stats();
        return brawl.Fight(hasWindow ? SecondsInWindow : Seconds).Game.Stats();
    }
}
