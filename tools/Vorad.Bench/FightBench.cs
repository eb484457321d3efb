using Vorad.Content.Maps;
using Vorad.Game.Fighters;

namespace Vorad.Bench;

/// <summary>What a frame of a four-player fight costs, with jerseys and hats on.</summary>
internal static class FightBench
{
    private const int Seconds = 15, SecondsInWindow = 5;

    /// <summary>The last fights without a window, whose middle ratio is the figure.</summary>
    private const int Measured = 4;
    public static readonly int[] LineUp = [WeaponTypes.Sword, WeaponTypes.Revolver, WeaponTypes.Bow, WeaponTypes.Bat];

    public static void Measure(Report report)
    {
        // The first fights are played while the code is still being compiled, and the ratio falls fight by fight until about the
        // eighth. One fight's frames add up to a fifth of a second, which a single stall elsewhere on the machine can sway, so the
        // ratio is the middle one of the last few fights.
        var fights = Enumerable.Range(0, 12).Select(_ => PlayBare()).ToList();
        var (bare, quiet) = fights[^1];
        var ratios = fights[^Measured..].Select(fight => fight.All.FrameMs / fight.All.PhysicsMs).Order().ToList();
        report.Ran(12, "fights without a window");
        report.Figure("Without a window, a mean frame", bare.FrameMs, "ms");
        report.AtMost("The same, in times the physics library's share", (ratios[Measured / 2 - 1] + ratios[Measured / 2]) / 2, 1.3);
        report.Line($"Fight by fight: {string.Join(", ", fights.Select(fight => $"{fight.All.FrameMs / fight.All.PhysicsMs:0.000}"))}");
        report.AtMost("Allocated a frame", bare.AllocatedBytes, 1024, "B");
        report.AtMost("Allocated a frame without a hit or a clash", quiet.Bytes, 0, "B");
        report.Line($"{quiet.Frames} of {bare.Frames} frames had no hit, clash, parry or fall");

        var shown = Enumerable.Range(1, MapCatalog.Count).Select(map => Play(map, hasWindow: true)).ToList();
        report.Ran(shown.Count, "fights in a window");
        report.AtMost("Draw calls in a 1280 x 720 window, on the busiest map", shown.Max(map => map.DrawCalls), 300);
        report.AtMost("A mean frame in that window, over all maps", shown.Average(map => map.FrameMs), 17, "ms");
        report.Line($"Map by map: {string.Join(", ", shown.Select(map => $"{map.FrameMs:0.0}"))} ms");
    }

    private static FrameStats Play(int map, bool hasWindow)
    {
        using var brawl = Start(map, hasWindow);
        return brawl.Fight(SecondsInWindow).Game.Stats();
    }

    /// <summary>The fight's figures, and the mean allocation of its frames in which nobody struck a blow.</summary>
    private static (FrameStats All, (int Frames, double Bytes) Quiet) PlayBare()
    {
        using var brawl = Start(map: 1, hasWindow: false);
        var (frames, bytes, blows) = (0, 0.0, brawl.Match.Blows);
        brawl.Fight(Seconds, () =>
        {
            if (brawl.Match.Blows == blows)
                (frames, bytes) = (frames + 1, bytes + brawl.Game.LastFrameBytes);
            blows = brawl.Match.Blows;
        });
        return (brawl.Game.Stats(), (frames, Math.Round(bytes / Math.Max(1, frames), 1)));
    }

    public static ScriptedBrawl Start(int map, bool hasWindow, DriverOptions? options = null)
    {
        var game = new Driver((options ?? new()) with { HasWindow = hasWindow }).Scene(SceneNames.Game);
        Wardrobe.DressAll(game.Store, map);
        var brawl = new ScriptedBrawl(game, map, LineUp, seed: 0).Fight(0.5);
        game.DrawsEveryFrame = hasWindow;
        brawl.Fight(0.5).Game.Stats();
        return brawl;
    }
}
