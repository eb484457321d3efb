using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorad.Tests.Desktop;

/// <summary>A test that needs Xvfb and xdotool. It is skipped where they are missing; ./test installs them.</summary>
public sealed class OnVirtualScreenAttribute : FactAttribute
{
    public OnVirtualScreenAttribute()
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        if (!new[] { "Xvfb", "xdotool" }.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool)))))
            Skip = "Needs Xvfb and xdotool.";
    }
}

/// <summary>An X server of a test's own, with a real mouse and keyboard.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1600x900x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public string Display { get; }

    /// <summary>The id of the game's window.</summary>
    public string Window => Xdotool("search", "--onlyvisible", "--name", "Vorad").Split('\n')[0];

    /// <summary>Asks a process to end, as a system that shuts down does.</summary>
    public static void Terminate(int processId) => Process.Start("sh", ["-c", $"kill -TERM {processId}"]).WaitForExit();

    public void Click(Vector2 pixel) => Xdotool("mousemove", "--window", Window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    public void Press(Key key) => Xdotool("windowfocus", Window, "sleep", "0.2", "key", key == Key.Enter ? "Return" : key.ToString());

    public void Type(string text) => Xdotool("windowfocus", Window, "sleep", "0.2", "type", "--delay", "30", text);

    /// <summary>How many different colours the screen shows.</summary>
    public int CountColours()
    {
        // The file is an XWD image: a header, a colour table of 12 bytes an entry, and 4 bytes a pixel.
        var image = File.ReadAllBytes(folder["Xvfb_screen0"]).AsSpan();
        var start = BinaryPrimitives.ReadInt32BigEndian(image) + 12 * BinaryPrimitives.ReadInt32BigEndian(image[76..]);
        return MemoryMarshal.Cast<byte, uint>(image[start..]).ToArray().Distinct().Count();
    }

    public void Dispose()
    {
        Terminate(server.Id);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    private string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return output;
    }
}
