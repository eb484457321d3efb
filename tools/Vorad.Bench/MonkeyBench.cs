using System.Collections.Concurrent;
using System.Diagnostics;
using Vorad.Content.Screens.Menu;
using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>Long runs of the monkey, from an empty save and from a rich one, and the way out of every screen that it finds.</summary>
internal static class MonkeyBench
{
    /// <summary>Seeds of each save; another number with VORAD_MONKEY_SEEDS.</summary>
    private static readonly int Seeds = int.TryParse(Environment.GetEnvironmentVariable("VORAD_MONKEY_SEEDS"), out var seeds) ? seeds : 100;

    /// <summary>Seconds of each run; another number with VORAD_MONKEY_SECONDS.</summary>
    private static readonly int Seconds = int.TryParse(Environment.GetEnvironmentVariable("VORAD_MONKEY_SECONDS"), out var seconds) ? seconds : 300;

    /// <summary>A monkey that never gets this far proves nothing.</summary>
    private static readonly (string Place, string Words)[] Goals =
    [
        ("the shop", "shop"), ("a video", "video"), ("a fight", "game fight"), ("a match's end", "game end"),
        ("a championship's match", "game championship"), ("a tournament's match", "game tournament"),
        ("the brawl", "game brawl"), ("head soccer's menu", "headsoccer menu"), ("head soccer's missions", "headsoccer missions"),
        ("a head soccer match", "headsoccer match"), ("head soccer's cup", "headsoccer cup"), ("the lobby", MonkeyRun.Lobby),
        ("the lobby's word that no server answered", $"{MonkeyRun.Lobby} Message"),
    ];

    /// <summary>Each minigame of the picker, which the runs share between them.</summary>
    private static readonly (string Place, string Words)[] Minigames =
        [.. GamePicker.Offered.Where(type => !type.IsBrawl).Select(type => (type.Name, $"game {type.Name}"))];

    private static int RunsThatSaw(IEnumerable<(string Screen, int Second, MonkeyRun Run)> sights, string words) =>
        sights.Where(sight => !words.Split(' ').Except(sight.Screen.Split(' ')).Any()).DistinctBy(sight => sight.Run).Count();

    public static void Measure(Report report)
    {
        var clock = Stopwatch.StartNew();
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

        // A goal is met by one run in twenty, a minigame by one in forty; by two when there are few.
        foreach (var (place, words) in Goals)
            report.AtLeast($"Runs that came to {place}", RunsThatSaw(sights, words), Math.Max(2, Seeds / 10));
        foreach (var (place, words) in Minigames)
            report.AtLeast($"Runs that came to {place}", RunsThatSaw(sights, words), Math.Max(2, Seeds / 20));

        var firstSights = sights.OrderBy(sight => (sight.Second, sight.Run.Seed, sight.Run.IsRich)).DistinctBy(sight => sight.Screen)
            .ToList();
        report.Trials($"Screens, of {firstSights.Count}, without a way out", firstSights, sight => sight.Run.LeaveAt(sight.Second));
        report.Figure("Minutes that the section took", clock.Elapsed.TotalMinutes, "min");
    }
}
