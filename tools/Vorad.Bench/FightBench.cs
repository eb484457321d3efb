using Vorad.Game.Fighters;

namespace Vorad.Bench;

/// <summary>What a frame of a four-player fight costs.</summary>
internal static class FightBench
{
    private const int Seconds = 15;
    private static readonly int[] LineUp = [WeaponTypes.Sword, WeaponTypes.Revolver, WeaponTypes.Bow, WeaponTypes.Bat];

    public static void Measure(Report report)
    {
        // The first fights are played while the code is still being compiled.
        var bare = Enumerable.Range(0, 12).Select(_ => Play(hasWindow: false)).ToList()[^1];
        report.Figure("Without a window, a mean frame", bare.FrameMs, "ms");
        report.AtMost("The same, in times the physics library's share", bare.FrameMs / bare.PhysicsMs, 3);
        report.AtMost("Allocated a frame", bare.AllocatedBytes, 1024, "B");

        var shown = Play(hasWindow: true);
        report.AtMost("Draw calls in a 1280 x 720 window", shown.DrawCalls, 300);
        report.AtMost("A mean frame in that window", shown.FrameMs, 17, "ms");
    }

    private static FrameStats Play(bool hasWindow)
    {
        using var brawl = new ScriptedBrawl(map: 1, LineUp, new() { HasWindow = hasWindow });
        brawl.Game.DrawsEveryFrame = hasWindow;
        brawl.Fight(1).Game.Stats();
        return brawl.Fight(Seconds).Game.Stats();
    }
}
