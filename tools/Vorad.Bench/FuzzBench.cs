using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>A million broken frames from peers in a channel, at its server and through it at its two games.</summary>
internal static class FuzzBench
{
    private static readonly int Frames = int.TryParse(Environment.GetEnvironmentVariable("VORAD_FUZZ_FRAMES"), out var frames) ? frames : 1_000_000;
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(10);

    public static void Measure(Report report)
    {
        var run = FrameFuzz.Run(Frames, seed: 1, Longest);
        report.Ran(run.Sent, "frames");
        report.AtLeast("Frames sent", run.Sent, Frames);
        report.Figure("Connections that the server hung up on", run.Dropped);
        report.Figure("Frames that the two games played meanwhile", run.Played);
        report.AtMost("Crashes, hangs and changes that a sender had no right to", run.Faults.Count, 0);
        foreach (var fault in run.Faults.Take(8))
            report.Line(fault);
    }
}
