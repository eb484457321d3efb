/*
 * Runs the sections named on the command line, or the whole table when none is named, and passes
 * them one Report that gathers their results. The exit code is 0 when no target was missed, 1 when
 * one was, and 2 for an unknown section.
 */
using Vorad.Bench;

(string Name, string Title, Action<Report> Measure)[] sections =
[
    ("start", "Start-up of the published build", StartBench.Measure),
    ("scenes", "Loads, and rounds of menu and game through every game", SceneBench.Measure),
    ("graphics", "What scene loads leave on the graphics card", GraphicsBench.Measure),
    ("monkey", "Random taps and keys", MonkeyBench.Measure),
    ("odd", "Odd saves", OddSaveBench.Measure),
    ("fight", "A four-player fight", FightBench.Measure),
    ("stalls", "First matches in the window, to the end panel", StallBench.Measure),
    ("frames", "Window frames, game by game", WindowFrameBench.Measure),
    ("balance", "Scripted brawls", BalanceBench.Measure),
    ("minigames", "Every minigame, scripted", MinigameBench.Measure),
    ("headsoccer", "Head soccer, the computer against itself", HeadSoccerBench.Measure),
    ("save", "The save under SIGKILL", SaveBench.Measure),
    ("net", "A thousand peers on one server", NetBench.Measure),
    ("fuzz", "Broken frames at the server and its games", FuzzBench.Measure),
    ("kills", "Games and servers killed in the lobby", KillBench.Measure),
    ("match", "A four-peer online match", MatchBench.Measure),
    ("matchkills", "Games killed in online matches", MatchKillBench.Measure),
    ("web", "Head soccer's web API", WebBench.Measure),
    ("hostile", "The server against a hostile client", HostileBench.Measure),
];

// StallBench starts this program again with these two arguments and parses what it prints as JSON,
// so nothing else may go to standard output here. The check must precede the one on section names,
// which would reject the option.
if (args is [StallBench.PlayerOption, var map])
{
    Console.WriteLine(StallBench.PlayFirstMatch(int.Parse(map)));
    return 0;
}

if (args.Except(sections.Select(section => section.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no section '{unknown}'. These are: {string.Join(", ", sections.Select(section => section.Name))}.");
    return 2;
}

var report = new Report();
// Sections run in the table's order, not that of the arguments: "web net" runs net first. One that
// throws counts as a miss, and the next still runs.
foreach (var (name, title, measure) in sections.Where(section => args.Length == 0 || args.Contains(section.Name)))
    report.Section($"{title} ({name})", measure);
// The time limit for the whole bench is judged only when no section was picked.
return report.Finish(isWhole: args.Length == 0);
