using System.Diagnostics;

namespace Vorad.Bench;

/// <summary>Prints each figure beside its target, and counts the misses.</summary>
internal sealed class Report
{
    private const int FaultsShown = 8;

    private const double WholeMinutes = 60;

    private readonly Stopwatch whole = Stopwatch.StartNew();
    private readonly List<(string Title, string Runs, TimeSpan Took)> sections = [];
    private readonly List<string> runs = [];
    private int met, missed;

    public void Section(string title, Action<Report> measure)
    {
        Console.WriteLine($"\n{title}");
        runs.Clear();
        var watch = Stopwatch.StartNew();
        if (FaultOf(() => measure(this)) is { } fault)
        {
            missed++;
            Line($"FAILED: {fault}");
        }
        var said = runs.Count == 0 ? "no runs counted" : string.Join(", ", runs);
        sections.Add((title, said, watch.Elapsed));
        Line($"{said}; {watch.Elapsed.TotalSeconds:0} s");
    }

    /// <summary>Counts what a section played, such as "100 matches", for the line that closes it.</summary>
    public void Ran(long count, string what) => runs.Add($"{count} {what}");

    public void AtMost(string what, double figure, double most, string unit = "") =>
        Row(what, figure, unit, $"at most {most:0.##}", figure <= most);

    public void AtLeast(string what, double figure, double least, string unit = "") =>
        Row(what, figure, unit, $"at least {least:0.##}", figure >= least);

    public void Between(string what, double figure, double least, double most, string unit = "") =>
        Row(what, figure, unit, $"{least:0.##} to {most:0.##}", figure >= least && figure <= most);

    /// <summary>
    /// Plays every case, one on each core at a time, or <paramref name="atOnce"/> at a time for cases that spend most of their time
    /// waiting on the clock. None may fail; the first few faults are shown, in the order of the cases.
    /// </summary>
    public void Trials<T>(string what, IEnumerable<T> cases, Action<T> play, int? atOnce = null)
    {
        var all = cases.ToArray();
        Ran(all.Length, "trials");
        var messages = new string?[all.Length];
        var next = -1;
        var players = Enumerable.Range(0, Math.Min(all.Length, atOnce ?? Environment.ProcessorCount)).Select(_ => new Thread(() =>
        {
            for (int trial; (trial = Interlocked.Increment(ref next)) < all.Length;)
                messages[trial] = FaultOf(() => play(all[trial]));
        })).ToList();
        players.ForEach(player => player.Start());
        players.ForEach(player => player.Join());
        var faults = all.Zip(messages, (trial, message) => (Case: trial, Message: message)).Where(fault => fault.Message is not null).ToList();
        AtMost(what, faults.Count, 0);
        foreach (var (trial, message) in faults.DistinctBy(fault => fault.Message).Take(FaultsShown))
            Line($"{trial}: {message}");
    }

    /// <summary>A figure without a target.</summary>
    public void Figure(string what, double figure, string unit = "") => Line(Columns(what, figure, unit));

    /// <summary>Free text, such as a table's row.</summary>
    public void Line(string text) => Console.WriteLine($"  {text}".TrimEnd());

    /// <summary>Returns the exit code.</summary>
    public int Finish(bool isWhole)
    {
        Console.WriteLine($"\n{"section",-58}{"time",8}  runs");
        foreach (var (title, said, took) in sections)
            Console.WriteLine($"{title,-58}{took.TotalMinutes,6:0.0} min  {said}");
        if (isWhole)
            AtMost("The whole bench", whole.Elapsed.TotalMinutes, WholeMinutes, "min");
        Console.WriteLine($"\n{met} targets met, {missed} missed");
        return missed == 0 ? 0 : 1;
    }

    private static string? FaultOf(Action play)
    {
        try
        {
            play();
            return null;
        }
        catch (Exception fault)
        {
            return fault is PlaytestException ? fault.Message : fault.ToString();
        }
    }

    private static string Columns(string what, double figure, string unit) => $"{what,-56}{figure,10:0.###} {unit,-6}";

    private void Row(string what, double figure, string unit, string target, bool isMet)
    {
        _ = isMet ? met++ : missed++;
        Line($"{Columns(what, figure, unit)} {$"{target} {unit}",-22} {(isMet ? "ok" : "MISSED")}");
    }
}
