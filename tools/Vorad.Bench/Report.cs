using System.Collections.Concurrent;

namespace Vorad.Bench;

/// <summary>Prints each figure beside its target, and counts the misses.</summary>
internal sealed class Report
{
    private const int FaultsShown = 8;

    private int met, missed;

    public void Section(string title, Action<Report> measure)
    {
        Console.WriteLine($"\n{title}");
        if (FaultOf(() => measure(this)) is not { } fault)
            return;
        missed++;
        Line($"FAILED: {fault}");
    }

    public void AtMost(string what, double figure, double most, string unit = "") =>
        Row(what, figure, unit, $"at most {most:0.##}", figure <= most);

    public void AtLeast(string what, double figure, double least, string unit = "") =>
        Row(what, figure, unit, $"at least {least:0.##}", figure >= least);

    public void Between(string what, double figure, double least, double most, string unit = "") =>
        Row(what, figure, unit, $"{least:0.##} to {most:0.##}", figure >= least && figure <= most);

    /// <summary>Plays every case, on all cores. None may fail; the first few faults are shown.</summary>
    public void Trials<T>(string what, IEnumerable<T> cases, Action<T> play)
    {
        var faults = Partitioner.Create(cases.ToArray(), loadBalance: true).AsParallel().AsOrdered()
            .Select(trial => (Case: trial, Message: FaultOf(() => play(trial))))
            .Where(fault => fault.Message is not null).ToList();
        AtMost(what, faults.Count, 0);
        foreach (var (trial, message) in faults.DistinctBy(fault => fault.Message).Take(FaultsShown))
            Line($"{trial}: {message}");
    }

    /// <summary>A figure without a target.</summary>
    public void Figure(string what, double figure, string unit = "") => Line(Columns(what, figure, unit));

    /// <summary>Free text, such as a table's row.</summary>
    public void Line(string text) => Console.WriteLine($"  {text}".TrimEnd());

    /// <summary>Returns the exit code.</summary>
    public int Finish()
    {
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
