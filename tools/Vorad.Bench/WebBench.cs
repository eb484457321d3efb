/*
 * Runs three server-related measurements in turn and writes their figures and limits to one
 * report. The first takes the request rate and latency of a server held to one core, the second
 * the frame times of a game that pages through its leaderboard, the third the reports that outlast
 * repeated kills of the server. The load, the frames and the kills are produced by other classes;
 * the limits are set here.
 */
using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>Head soccer's web API: what one core of the server answers, and reports that survive its process being killed.</summary>
internal static class WebBench
{
    private const int Players = 8;

    /// <summary>VORAD_WEB_KILLS sets a smaller count.</summary>
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("VORAD_WEB_KILLS"), out var kills) ? kills : 200;
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);

    public static void Measure(Report report)
    {
        var (board, reports) = WebLoad.Run(Players, Measured, core: 0);
        report.Line($"The server pinned to one core, {Players} players on the loopback who each wait for an answer, {Measured.TotalSeconds:0} s each, "
            + "with the requests a minute and the limits per address lifted and every result believed (--web-load-test)");
        // Both kinds of request are held to the same limits, so a slow one can't hide behind the
        // other's figures.
        foreach (var (what, figures) in new[] { ("getBoard", board), ("startGame and gameData", reports) })
        {
            report.AtLeast($"{what}: requests a second", figures.PerSecond, 2000);
            report.Figure($"{what}: median", figures.MedianMs, "ms");
            report.AtMost($"{what}: 99th percentile", figures.P99Ms, 20, "ms");
            report.AtMost($"{what}: failed requests", figures.Failed, 0);
        }

        var (entry, paging) = WebFrames.Measure();
        report.Line($"A game going online, its screens shown for the first time: {entry.Frames} frames, a median of {entry.MedianMs:0.000} ms, "
            + $"the longest {entry.LongestMs:0.0} ms at frame {entry.LongestIndex}");
        report.Line($"Then paging its leaderboard, a request under way nearly all the time: {paging.Frames} frames, a median of {paging.MedianMs:0.000} ms");
        // Being a ratio, the limit moves with the machine's speed: a median of 2 ms allows a
        // longest frame of 6 ms.
        report.AtMost("The longest frame while requests are under way, in times the median", paging.LongestMs / paging.MedianMs, 3);

        var killed = KilledReports.Play(Kills, seed: 12);
        report.Ran(Kills, "kills of the server");
        report.Line($"{Kills} kills of the server while four players report, {killed.Answered} reports answered (--web-load-test)");
        report.AtMost("Answered reports lost or counted twice", killed.Faults.Count, 0);
        // Only the listing stops at eight; the check above counts every fault.
        foreach (var fault in killed.Faults.Take(8))
            report.Line(fault);
    }
}
