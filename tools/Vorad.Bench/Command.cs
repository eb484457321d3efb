using System.Diagnostics;

namespace Vorad.Bench;

internal static class Command
{
    /// <summary>Runs a program to its end and returns what it printed. It must succeed.</summary>
    public static string Output(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? said : throw new PlaytestException($"{program} ended with code {process.ExitCode}. {said}");
    }
}
