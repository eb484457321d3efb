using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vorad.Playtest;

/// <summary>The playtest driver in a process of its own, playing a script: a whole game without a window, followed through what it prints.</summary>
public sealed class PlaytestProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();

    /// <param name="arguments">The game's options and the script file, as the command line takes them.</param>
    public PlaytestProcess(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(PlaytestProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(lines, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Since the process started.</summary>
    public TimeSpan Elapsed => clock.Elapsed;

    /// <summary>What the script printed so far, such as the lines of its dumps.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    public bool HasExited => process.HasExited;

    /// <summary>The first printed line that holds the text, once it is there. Throws if the script ends or fails first.</summary>
    public string WaitForLine(string text, TimeSpan most)
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            if (lines.FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal)) is { } found)
                return found;
            if (process.HasExited || watch.Elapsed > most)
                throw new PlaytestException($"The script never printed '{text}'{(process.HasExited ? $" and ended with {process.ExitCode}" : "")}: {string.Join('\n', errors)}");
        }
    }

    /// <summary>Waits for the script to end, and returns its exit code; what it wrote to standard error, if it failed.</summary>
    public (int Code, string Errors) WaitForExit(TimeSpan most)
    {
        if (!process.WaitForExit(most))
            throw new PlaytestException($"The script still ran after {most.TotalSeconds:0} s.");
        process.WaitForExit();
        return (process.ExitCode, string.Join('\n', errors));
    }

    /// <summary>Ends it at once, as a crash would.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> into, string? line)
    {
        if (line is not null)
            into.Enqueue(line);
    }
}
