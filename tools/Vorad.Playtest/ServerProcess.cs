using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Vorad.Playtest;

/// <summary>
/// The real server executable in a process of its own, on free loopback ports, followed through what it prints. Disposing it
/// asks it to stop as Ctrl-C would.
/// </summary>
public sealed partial class ServerProcess : IDisposable
{
    /// <summary>The one that VORAD_SERVER names, or else the one that was built beside this tool.</summary>
    public static readonly string Executable =
        Environment.GetEnvironmentVariable("VORAD_SERVER") ?? Path.Combine(AppContext.BaseDirectory, "Vorad.Server");

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];
    private readonly Task<string> errors;
    private bool hasStopped;

    public ServerProcess(string dataFolder, params string[] arguments) : this(dataFolder, 0, arguments)
    {
    }

    /// <param name="gamePort">The game server's port, such as the one of a server that went before; 0 takes a free one.</param>
    public ServerProcess(string dataFolder, int gamePort, params string[] arguments) : this(dataFolder, gamePort, core: null, arguments)
    {
    }

    private ServerProcess(string dataFolder, int gamePort, int? core, string[] arguments)
    {
        string[] command =
        [
            Executable, "--bind", "127.0.0.1", "--port", $"{gamePort}", "--lobby-port", "0", "--http-port", "0", "--lan-port", "0",
            "--data-dir", dataFolder, .. arguments,
        ];
        if (core is { } one)
            command = [Pinner, "-c", $"{one}", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (core is not null)
            start.Environment["DOTNET_PROCESSOR_COUNT"] = "1";
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Enqueue(text);
        };
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
        var ready = WaitForLine("Serving ");
        var ports = Ports().Match(ready);
        (GamePort, LobbyPort, HttpPort, LanPort) = (Port(ports, "game"), Port(ports, "lobby"), Port(ports, "pages"), Port(ports, "lan"));
    }

    /// <summary>The server on one core alone, which its threads share, for measuring what one core serves.</summary>
    public static ServerProcess OnOneCore(string dataFolder, int core, params string[] arguments) =>
        File.Exists(Pinner) ? new ServerProcess(dataFolder, 0, core, arguments) : throw new PlaytestException($"{Pinner} is needed to pin the server to one core.");

    /// <summary>Starts a program on the cores that it is given.</summary>
    private const string Pinner = "/usr/bin/taskset";

    /// <summary>The base address of the pages and of head soccer's web API.</summary>
    public string WebApi => $"http://127.0.0.1:{HttpPort}/";

    public int GamePort { get; }
    public int LobbyPort { get; }
    public int HttpPort { get; }
    public int LanPort { get; }

    public int Id => process.Id;

    /// <summary>What the process has used of the processor so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>The memory that it holds now.</summary>
    public long MemoryBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>Ends it at once, as a crash or a power cut would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
        hasStopped = true;
    }

    /// <summary>Every line printed so far, with its time.</summary>
    public IReadOnlyCollection<string> Output => lines;

    public NetAddress Game => new("127.0.0.1", GamePort);
    public NetAddress Lobby => new("127.0.0.1", LobbyPort);
    public NetAddress Lan => new("127.0.0.1", LanPort);
    public Uri Page(string file) => new($"http://127.0.0.1:{HttpPort}/{file}");

    /// <summary>The first line that holds the text, once it has been printed.</summary>
    public string WaitForLine(string text)
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(5))
        {
            if (lines.FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal)) is { } found)
                return found;
            if (process.HasExited)
                throw new PlaytestException($"The server ended with code {process.ExitCode}: {errors.Result}{string.Join('\n', lines)}");
            if (watch.Elapsed > GameProcess.Patience)
                throw new PlaytestException($"The server never printed '{text}':\n{string.Join('\n', lines)}");
        }
    }

    /// <summary>Asks it to stop as Ctrl-C would, and returns its exit code.</summary>
    public int Stop()
    {
        if (!hasStopped && !process.HasExited)
        {
            if (OperatingSystem.IsWindows() || Terminate(process.Id, 15) != 0)
                process.Kill();
        }
        hasStopped = true;
        if (!process.WaitForExit(GameProcess.Patience))
        {
            process.Kill();
            throw new PlaytestException("The server did not stop.");
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        try
        {
            Stop();
        }
        finally
        {
            process.Dispose();
        }
    }

    private static int Port(Match ports, string name) =>
        ports.Success ? int.Parse(ports.Groups[name].Value) : throw new PlaytestException("The server did not say its ports.");

    [GeneratedRegex(@"game server on port (?<game>\d+), lobby on port (?<lobby>\d+), pages on port (?<pages>\d+), local network searches on port (?<lan>\d+)")]
    private static partial Regex Ports();

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Terminate(int process, int signal);
}
