using System.Collections.Concurrent;
using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>Long runs of the monkey, from an empty save and from a rich one, and the way out of every screen that it finds.</summary>
internal static class MonkeyBench
{
    private const int Seeds = 100;
    private const int Seconds = 300;

    /// <summary>A monkey that never gets this far proves nothing.</summary>
    private static readonly (string Place, string Words)[] Goals =
    [
        ("the shop", "shop"), ("a video", "video"), ("a fight", "game fight"), ("a match's end", "game end"),
        ("a championship's match", "game championship"), ("a tournament's match", "game tournament"),
    ];

    public static void Measure(Report report)
    {
        var sights = new ConcurrentBag<(string Screen, int Second, MonkeyRun Run)>();
        foreach (var isRich in (bool[])[false, true])
        {
            var runs = Enumerable.Range(0, Seeds).Select(seed => new MonkeyRun(seed, isRich));
            report.Trials($"Faults in {Seeds} seeds of {Seconds} s, from {(isRich ? "a rich" : "an empty")} save", runs, run =>
            {
                foreach (var (screen, second) in run.Explore(Seconds))
                    sights.Add((screen, second, run));
            });
        }

        foreach (var (place, words) in Goals)
        {
            var there = sights.Where(sight => !words.Split(' ').Except(sight.Screen.Split(' ')).Any());
            report.AtLeast($"Runs that came to {place}", there.DistinctBy(sight => sight.Run).Count(), 10);
        }

        var firstSights = sights.OrderBy(sight => (sight.Second, sight.Run.Seed, sight.Run.IsRich)).DistinctBy(sight => sight.Screen)
            .ToList();
        report.Trials($"Screens, of {firstSights.Count}, without a way out", firstSights, sight => sight.Run.LeaveAt(sight.Second));
    }
}
