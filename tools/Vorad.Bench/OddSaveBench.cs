/*
 * Gathers its inputs first: the stores that rich monkey runs leave, and the store after a plain
 * menu and match. The odd keys and the damaged files are built on these, while the mixtures need
 * only a seed and the web databases start from a whole one. Report.Trials plays each batch on
 * several threads and counts a case that throws as a fault.
 */
using Vorad.Playtest.Trials;

namespace Vorad.Bench;

/// <summary>
/// Starts the menu and a match on saves that are damaged, or whose keys are missing, of the wrong type or extreme, and head soccer's
/// web API on damaged databases.
/// </summary>
internal static class OddSaveBench
{
    private const int SampleRuns = 8, SampleSeconds = 200;
    private const int Mixtures = 600, MixtureSeconds = 60;
    private const int DamagedFiles = 90, DamagedDatabases = 90;

    public static void Measure(Report report)
    {
        // AsOrdered puts the run of seed n at index n, whichever run ends first, so that a trial's
        // seed picks the same sample each time.
        var samples = ParallelEnumerable.Range(0, SampleRuns).AsOrdered().Select(SaveOfAMonkey).ToList();
        using var usual = new Driver().AsReturningPlayer();
        OddSave.StartMenuAndMatch(usual);
        var save = usual.Restart().Store;

        var odd = OddSave.All([save, .. samples]);
        report.Figure("Known keys", odd.DistinctBy(trial => trial.Name).Count());
        report.Trials($"Faults in {odd.Count} saves with one odd key", odd, trial => trial.Play(save));
        report.Trials($"Faults in {Mixtures} monkey runs with many odd keys", Enumerable.Range(0, Mixtures),
            seed => OddSave.PlayMixture(seed, MixtureSeconds));
        // The seeds go round the 8 samples: seed 11 takes sample 11 % 8 = 3.
        report.Trials($"Faults in {DamagedFiles} files cut short or garbled", Enumerable.Range(0, DamagedFiles),
            seed => DamagedSave.Play(samples[seed % SampleRuns], seed));
        var (database, setAside) = (DamagedDatabase.Whole(), 0);
        report.Trials($"Faults in {DamagedDatabases} web databases cut short, garbled or with values of the wrong types",
            Enumerable.Range(0, DamagedDatabases), seed =>
            {
                // Several trial threads share this counter, and a plain ++ could lose some of
                // their counts.
                if (DamagedDatabase.Play(database, seed))
                    Interlocked.Increment(ref setAside);
            });
        report.Figure("Of those, set aside as unusable and kept", setAside);
    }

    private static KeyValueStore SaveOfAMonkey(int seed)
    {
        using var game = new MonkeyRun(seed, IsRich: true).NewGame();
        return game.Monkey(SampleSeconds).Restart().Store;
    }
}
