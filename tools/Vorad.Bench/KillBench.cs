using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>A hundred kills of a game's or the server's process at random moments in the lobby.</summary>
internal static class KillBench
{
    private const int Kills = 100;
    private const double LatestKill = 8;

    public static void Measure(Report report)
    {
        var dice = new Random(5);
        var trials = Enumerable.Range(0, Kills)
            .Select(kill => (Victim: (KilledLobby.Victim)(kill % 3), After: Math.Round(dice.NextDouble() * LatestKill, 2), Seed: kill)).ToList();
        report.Line($"{Kills} kills, of the server, the host's game and the guest's game in turn, each within {LatestKill} s of going online");
        report.Trials("Kills after which the game left could not go online again", trials,
            trial => KilledLobby.Play(trial.Victim, trial.After, trial.Seed));
    }
}
