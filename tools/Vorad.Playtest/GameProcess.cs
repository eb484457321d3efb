using System.Diagnostics;

namespace Vorad.Playtest;

/// <summary>The real executable in a process of its own, followed through its log file.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only a run that has gone wrong ever waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string logPath;

    /// <param name="display">The X display to use, or null for none.</param>
    public GameProcess(string executable, string dataFolder, string? display, params string[] arguments)
    {
        logPath = Path.Combine(dataFolder, LogFile.Name);
        var start = new ProcessStartInfo(executable, ["--data-dir", dataFolder, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public string Log
    {
        get
        {
            if (!File.Exists(logPath))
                return "";
            using var reader = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public void WaitForLog(string text)
    {
        if (!LogsWithin(text, Patience))
            throw new PlaytestException($"The game never logged '{text}'. Its log:\n{Log}");
    }

    /// <summary>Does the text appear in time, after the log's first <paramref name="skipped"/> characters?</summary>
    public bool LogsWithin(string text, TimeSpan time, int skipped = 0)
    {
        for (var watch = Stopwatch.StartNew(); Log.IndexOf(text, skipped, StringComparison.Ordinal) < 0; Thread.Sleep(5))
        {
            if (process.HasExited)
                throw new PlaytestException($"The game ended with code {process.ExitCode}: {errors.Result}");
            if (watch.Elapsed > time)
                return false;
        }
        return true;
    }

    public (int Code, string Errors) WaitForExit() =>
        process.WaitForExit(Patience) ? (process.ExitCode, errors.Result) : throw new PlaytestException("The game did not end.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
