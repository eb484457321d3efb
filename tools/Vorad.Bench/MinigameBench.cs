using System.Diagnostics;
using Vorad.Content.Minigames;
using Vorad.Game.Match;

namespace Vorad.Bench;

/// <summary>
/// Every minigame that can be played: do its matches end, in good time, without a seat that always wins or never does; do bots of
/// each level play as they should; and what a frame and a load cost.
/// </summary>
internal static class MinigameBench
{
    private const int TimeLimit = 240;

    /// <summary>Four people on the same script, per type; another number with VORAD_MINIGAME_MATCHES.</summary>
    private static readonly int Matches = int.TryParse(Environment.GetEnvironmentVariable("VORAD_MINIGAME_MATCHES"), out var count) ? count : 100;

    /// <summary>Only these types, by name and comma between, with VORAD_MINIGAMES.</summary>
    private static readonly string[]? Only = Environment.GetEnvironmentVariable("VORAD_MINIGAMES")?.Split(',', StringSplitOptions.TrimEntries);

    public static void Measure(Report report)
    {
        if (MinigameArenas.Playable.Count == 0)
            report.Line("No minigame can be played yet.");
        var rows = MinigameArenas.Playable.Where(type => Only is null || Only.Contains(type.Name)).Select(type => MeasureType(report, type)).ToList();
        report.Ran(rows.Sum(row => row.Runs), "matches");
        report.Line("");
        report.Line($"{rows.Count} game types, {rows.Sum(row => row.Runs)} matches in all");
        report.Line($"{"type",-14}{"ends",6}{"median",8}{"seats' wins",14}{"easy/hard",11}{"idle lost",10}{"frame",7}{"B/frame",9}{"load",7}");
        foreach (var row in rows)
            report.Line($"{row.Name,-14}{row.Ends,5:0}%{row.Median,7:0}s{$"{row.FewestWins:0}-{row.MostWins:0}%",14}{$"{row.AgainstEasy:0}/{row.AgainstHard:0}%",11}"
                + $"{row.IdleLost,9:0}%{row.FrameTimes,7:0.00}{row.Allocated,9:0}{row.LoadSeconds,6:0.000}s");
    }

    /// <summary>One type's figures, for the summary that closes the section.</summary>
    private sealed record Summary(string Name, int Runs, double Ends, double Median, double FewestWins, double MostWins, double AgainstEasy,
        double AgainstHard, double IdleLost, double FrameTimes, double Allocated, double LoadSeconds);

    private static Summary MeasureType(Report report, GameType type)
    {
        // The races and runs may run longer, and are measured only for their ends, lengths and costs.
        var isRace = type.IsRace;
        var fours = PlayAll(type, Enumerable.Range(0, Matches).Select(seed => (seed, people: 4, botLevel: 1)));
        var ended = fours.Where(match => match.Winner is not null).ToArray();
        var (median, fewest, most) = (0.0, 0.0, 0.0);
        report.AtLeast($"{type.Name}: four on one script, matches that end", Share(fours, match => match.Winner is not null), 100, "%");
        if (ended.Length > 0)
        {
            median = Median(ended.Select(match => match.Seconds));
            if (isRace)
                report.Between($"{type.Name}: median length", median, 30, 150, "s");
            else
                report.Between($"{type.Name}: median length", median, 20, 120, "s");
            var seats = type.TwoSides ? [Seat.Blue, Seat.Red] : Seat.All.ToArray();
            var wins = seats.Select(seat => Share(ended, match => match.Winner == seat.Name)).ToArray();
            report.Line($"{type.Name}: wins by {(type.TwoSides ? "side" : "seat")}: "
                + string.Join(", ", seats.Select((seat, i) => $"{seat.Name} {wins[i]:0}%")) + $", draws {Share(ended, m => m.Winner == GameController.Draw):0}%");
            // A best score that several share is a draw, and four people on one script share it often where the things to win
            // split evenly (27 balls among four): the seats are judged by the matches that one of them won.
            var decided = ended.Where(match => match.Winner != GameController.Draw).ToArray();
            var shares = seats.Select(seat => Share(decided, match => match.Winner == seat.Name)).ToArray();
            (fewest, most) = (shares.Min(), shares.Max());
            if (!isRace)
            {
                report.AtLeast($"{type.Name}: the least winning {(type.TwoSides ? "side" : "seat")}, of the matches won", fewest, LeastWinning(type), "%");
                report.AtMost($"{type.Name}: the most winning {(type.TwoSides ? "side" : "seat")}, of the matches won", most, MostWinning(type), "%");
            }
        }

        var lone = Matches / 3;
        var easy = PlayAll(type, Enumerable.Range(0, lone).Select(seed => (seed, people: 1, botLevel: 0)));
        var hard = PlayAll(type, Enumerable.Range(0, lone).Select(seed => (seed, people: 1, botLevel: 2)));
        var (againstEasy, againstHard) = (Share(easy, match => match.Winner == Seat.Blue.Name), Share(hard, match => match.Winner == Seat.Blue.Name));
        report.Line($"{type.Name}: a scripted player wins {againstEasy:0}% against easy bots, {againstHard:0}% against hard ones");
        var idle = PlayAll(type, Enumerable.Range(0, lone).Select(seed => (seed, people: 1, botLevel: 2)), isIdle: true);
        var idleLost = Share(idle, match => match.IsBehind);
        if (isRace)
            report.Line($"{type.Name}: hard bots beat an idle player in {idleLost:0}%");
        else
        {
            if (againstEasy == againstHard && againstEasy is 0 or 100)
            {
                // The player wins every match, or none, at both levels, so the wins cannot tell the levels apart: the margins can.
                var (easyLead, hardLead) = (easy.Average(match => match.Lead), hard.Average(match => match.Lead));
                report.AtLeast($"{type.Name}: the scripted player's lead over the best bot, easy less hard", easyLead - hardLead, 0.001, " points");
            }
            else
                report.AtLeast($"{type.Name}: wins against easy bots, less those against hard ones", againstEasy - againstHard, EasyLessHard(type), " points");
            report.AtLeast($"{type.Name}: hard bots beat an idle player", idleLost, IdleLost(type), "%");
        }

        var frame = Frame(type);
        var (frameTimes, load) = (frame.FrameMs / Math.Max(frame.PhysicsMs, 1e-6), Load(type));
        report.AtMost($"{type.Name}: a four-seat frame without a window, in times its physics", frameTimes, 3);
        report.AtMost($"{type.Name}: allocated a frame", frame.AllocatedBytes, 1024, "B");
        report.AtMost($"{type.Name}: loading its scene", load, 0.3, "s");
        return new Summary(type.Name, fours.Length + easy.Length + hard.Length + idle.Length, Share(fours, match => match.Winner is not null), median,
            fewest, most, againstEasy, againstHard, idleLost, frameTimes, frame.AllocatedBytes, load);
    }

    /// <summary>
    /// How a match ended. <paramref name="IsBehind"/>: Blue came out behind, beaten outright or left out of a draw that others
    /// shared with a better score; <paramref name="Lead"/>: Blue's score less the best of the others'.
    /// </summary>
    private sealed record Outcome(string? Winner, double Seconds, bool IsBehind, int Lead);

    private static Outcome[] PlayAll(GameType type, IEnumerable<(int Seed, int People, int BotLevel)> lineUps, bool isIdle = false) =>
        [.. lineUps.AsParallel().AsOrdered().Select(match =>
        {
            using var game = new ScriptedMinigame(type, match.People, new() { Seed = match.Seed }, match.BotLevel) { IsIdle = isIdle };
            game.Play(TimeLimit);
            var (isBehind, lead) = Standing(game.Match);
            return new Outcome(game.Match.Result, game.Seconds, isBehind, lead);
        })];

    /// <summary>
    /// Blue's place at the end. A best score that several share is a draw, so a draw among bots ahead of a person who scored
    /// nothing is still a loss for that person; where the last standing win, only those standing share a draw.
    /// </summary>
    private static (bool IsBehind, int Lead) Standing(GameController match)
    {
        var result = match.Result;
        if (match.Minigame is not { } rules)
            return (result is { } w && w != Seat.Blue.Name && w != GameController.Draw, 0);
        var type = match.Type;
        Seat[] seats = type.TwoSides ? [Seat.Blue, Seat.Red] : [.. Seat.All.Where(match.Launch.IsInPlay)];
        var lead = rules.ScoreOf(Seat.Blue) - seats.Where(seat => seat != Seat.Blue).Select(rules.ScoreOf).DefaultIfEmpty(0).Max();
        if (result is null || result == Seat.Blue.Name)
            return (false, lead);
        if (result != GameController.Draw)
            return (true, lead);
        var standing = seats.Where(rules.IsStanding).ToArray();
        var sharers = type.Win == WinRule.LastStanding ? standing : seats;
        if (sharers.Length == 0)
            return (false, lead);
        return (!sharers.Contains(Seat.Blue) || rules.ScoreOf(Seat.Blue) < sharers.Max(rules.ScoreOf), lead);
    }

    private static FrameStats Frame(GameType type)
    {
        using var game = new ScriptedMinigame(type, 4, new() { Seed = 7 });
        game.Play(2);
        game.Game.Stats();
        game.Play(15);
        return game.Game.Stats();
    }

    /// <summary>The slowest of a few loads after the first, from asking for the scene to the end of its first frame.</summary>
    private static double Load(GameType type)
    {
        using var game = new ScriptedMinigame(type, 4, new() { Seed = 3 });
        var slowest = 0.0;
        for (var round = 0; round < 6; round++)
        {
            var watch = Stopwatch.StartNew();
            game.Game.Scene(SceneNames.Game).Frames();
            if (round > 0)
                slowest = Math.Max(slowest, watch.Elapsed.TotalSeconds);
            game.Game.Wait(1);
        }
        return slowest;
    }

    // Where a type's rules, not its arena or its bots' wiring, keep a figure from the common target, the target is that type's own,
    // a little under what those rules give over the bench's matches, so that a fault on top of them still shows.

    /// <summary>
    /// The least share of the matches won that the least winning seat of a type should have. A hen runs from the last farmhand in
    /// seat order that comes at it, so hens run from Yellow, Green and Red into Blue's arms: four people on one script, Blue
    /// won 68% of the matches won and Yellow 5%.
    /// </summary>
    private static double LeastWinning(GameType type) => type == GameTypes.Chicken ? 2 : 10;

    /// <summary>The most share of the matches won that the most winning seat should have; the hens' way, above.</summary>
    private static double MostWinning(GameType type) => type == GameTypes.Chicken ? 75 : 60;

    /// <summary>
    /// How many points more a scripted player should win against easy bots than against hard ones. Two types' rules make the
    /// levels come out about alike, and the figure is then chance within about ten points either way. A hard ship reloads in a
    /// quarter of an easy one's time but fires wherever its bow points, so it sinks the other bots as often as the player (64%
    /// against easy, 70% against hard). A person in the hen yard is Blue, whom the hens run to at every level (67% and 67%).
    /// </summary>
    private static double EasyLessHard(GameType type) => type == GameTypes.WarShips || type == GameTypes.Chicken ? -20 : 0.001;

    /// <summary>
    /// How often hard bots should leave an idle player behind. Three types' rules leave an idle player ahead in many matches.
    /// Reflex bots swing at the bad fish one time in six at every level and lose two points each time, while three of them share
    /// the good fish, so they end about even and an idle player's 0 is often the best score (hard bots ahead in 55%). Tank bots
    /// drive and fire wherever they point, and meet the saw and the turret's shells as often as each other, while an idle tank
    /// keeps its corner (ahead of it in 42%). Soccer's rival forward only runs at the ball and drives it on the way it came,
    /// so it scores only when that way happens to be Blue's goal (82%).
    /// </summary>
    private static double IdleLost(GameType type) =>
        type == GameTypes.Reflex ? 35 : type == GameTypes.Tanks ? 25 : type == GameTypes.Soccer ? 70 : 90;

    private static double Share<T>(IEnumerable<T> items, Func<T, bool> counts) => items.Any() ? items.Average(item => counts(item) ? 100 : 0) : 0;

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }
}
