using System.Diagnostics;
using System.Runtime.InteropServices;
using Vorad.Desktop.Launch;

namespace Vorad.Bench;

/// <summary>Publishes the game for this system, and times it from the start of the process to its first frame.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    public static void Measure(Report report)
    {
        var system = RuntimeInformation.RuntimeIdentifier;
        Command.Output("bash", "publish", system);

        using var cache = new EmptyShaderCache();
        var seconds = Enumerable.Range(0, Starts).Select(_ => TimeStart(Path.GetFullPath($"dist/{system}/Vorad"))).ToList();
        report.Ran(Starts, "starts");
        report.Figure("To the first frame, with no shader cached yet", seconds[0], "s");
        report.AtMost($"To the first frame, median of {Starts}", seconds.Order().ElementAt(Starts / 2), 1.5, "s");
    }

    private static double TimeStart(string executable)
    {
        using var folder = new ScratchFolder();
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(executable, folder.Path, Environment.GetEnvironmentVariable("DISPLAY"));
        game.WaitForLog(Milestones.FirstFrame);
        return watch.Elapsed.TotalSeconds;
    }
}
