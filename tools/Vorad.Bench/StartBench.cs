using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Vorad.Desktop.Launch;
using Vorad.Game.Shared;

namespace Vorad.Bench;

/// <summary>Publishes the game for this system, and times it from the start of the process to its first frame.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    /// <summary>The two that the first frame waits for, side by side, and the log's lines that tell when each is done.</summary>
    private static readonly (string What, string Line)[] Steps =
        [("the window opens", Milestones.WindowOpen), ("the menu loads", Milestones.Loaded(SceneNames.Menu))];

    public static void Measure(Report report)
    {
        var system = RuntimeInformation.RuntimeIdentifier;
        Command.Output("bash", "publish", "--game-only", system);

        using var cache = new EmptyShaderCache();
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart(Path.GetFullPath($"dist/{system}/Vorad"))).ToList();
        report.Ran(Starts, "starts");
        report.Figure("To the first frame, with no shader cached yet", starts[0].Seconds, "s");
        var median = starts.OrderBy(start => start.Seconds).ElementAt(Starts / 2);
        foreach (var (what, line) in Steps)
            report.Figure($"  of which until {what}", median.Until(line), "s");
        report.AtMost($"To the first frame, median of {Starts}", median.Seconds, 0.5, "s");
    }

    private static Start TimeStart(string executable)
    {
        using var folder = new ScratchFolder();
        var (watch, launched) = (Stopwatch.StartNew(), DateTime.Now);
        using var game = new GameProcess(executable, folder.Path, Environment.GetEnvironmentVariable("DISPLAY"));
        game.WaitForLog(Milestones.FirstFrame);
        return new Start(watch.Elapsed.TotalSeconds, launched, game.Log);
    }

    private sealed record Start(double Seconds, DateTime Launched, string Log)
    {
        /// <summary>Seconds from the launch to the log's line, which begins with the local time to the millisecond.</summary>
        public double Until(string line)
        {
            const string Stamp = "yyyy-MM-dd HH:mm:ss.fff";
            var found = Log.Split('\n').First(entry => entry.EndsWith(line, StringComparison.Ordinal));
            return (DateTime.ParseExact(found[..Stamp.Length], Stamp, CultureInfo.InvariantCulture) - Launched).TotalSeconds;
        }
    }
}
