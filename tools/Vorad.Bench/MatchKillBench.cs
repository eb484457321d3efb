using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>A hundred online matches, in each of which the host or another game dies at a random moment.</summary>
internal static class MatchKillBench
{
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("VORAD_MATCH_KILLS"), out var kills) ? kills : 100;

    /// <summary>Seconds after the host has ordered the fighters: the count-down, the rounds, and the end of most matches.</summary>
    private const double LatestKill = 60;

    /// <summary>A match spends nearly all its time waiting for the next frame of the clock, so many are played at once.</summary>
    private const int MatchesAtOnce = 50;

    public static void Measure(Report report)
    {
        var dice = new Random(7);
        var trials = Enumerable.Range(0, Kills).Select(kill =>
        {
            var players = 2 + kill % 3;
            // Every other kill is the host's.
            var victim = kill % 2 == 0 ? 1 : dice.Next(2, players + 1);
            return (Players: players, Kill: new OnlineMatch.Kill(victim, Math.Round(dice.NextDouble() * LatestKill, 1)), Seed: kill);
        }).ToList();
        report.Line($"{Kills} matches of two to four games, the host's or another's killed within {LatestKill} s of the fighters' orders");
        report.Trials("Matches that hung or paid twice", trials, trial =>
        {
            var match = OnlineMatch.Play(trial.Players, trial.Seed, trial.Kill);
            if (match.Faults() is [var first, ..])
                throw new PlaytestException($"{first} ({match})");
        }, MatchesAtOnce);
    }
}
