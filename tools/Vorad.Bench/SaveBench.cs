using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>Kills a process that saves without pause, and checks what it leaves behind.</summary>
internal static class SaveBench
{
    private const int Kills = 200;

    public static void Measure(Report report)
    {
        var left = KilledSave.After(Kills);
        report.Ran(Kills, "kills");
        report.Figure($"Kills, of {Kills}, that caught a file half done", left.InMidWrite);
        report.AtMost("Saves that did not load", left.Unreadable, 0);
        report.AtMost("Saves that lacked something saved before", left.Incomplete, 0);
    }
}
