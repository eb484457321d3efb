using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;

namespace Vorad.Server;

/// <summary>The server's options. Every port may be 0, which takes any free one.</summary>
public sealed class ServerCommandLine
{
    public const int BadUsage = 2;

    private readonly Option<int> port = Port("--port", "The game server's port", NetLimits.GameServerPort);
    private readonly Option<int> lobbyPort = Port("--lobby-port", "The internet lobby's port", NetSettings.InternetLobbyPort);
    private readonly Option<int> httpPort = Port("--http-port", "The port of the news and the rankings", ServerOptions.PagesPort);
    private readonly Option<int> lanPort = Port("--lan-port", "Where searches of the local network are answered", NetLimits.LanLobbyPort);
    private readonly Option<string> name = new("--name")
    {
        Description = "The game server's name in the lists",
        HelpName = "name",
        DefaultValueFactory = _ => ServerOptions.DefaultName,
    };

    private readonly Option<string> folder = new("--data-dir") { Description = "Keep the news and the rankings there", HelpName = "folder" };

    private readonly Option<IPAddress?> bind = new("--bind")
    {
        Description = "Listen on this address only, such as 127.0.0.1",
        HelpName = "address",
        CustomParser = ParseAddress,
    };

    public ServerCommandLine()
    {
        Command = new RootCommand("The Vorad server: a game server, its internet lobby, and the lobby's news and rankings.")
        {
            port, lobbyPort, httpPort, lanPort, name, folder, bind,
        };
        name.Validators.Add(result =>
        {
            if (Platform.Net.Lobbies.LobbyText.Clean(result.GetValueOrDefault<string>()).Length == 0)
                result.AddError("--name needs a name.");
        });
    }

    public RootCommand Command { get; }

    /// <summary>Runs <paramref name="serve"/>, or prints the help or what is wrong. Returns the exit code.</summary>
    public int Run(string[] arguments, Func<ServerOptions, Task<int>> serve)
    {
        Command.SetAction((given, _) => serve(Read(given)));
        var parsed = Command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    public ServerOptions Read(ParseResult given)
    {
        var options = new ServerOptions
        {
            GamePort = given.GetValue(port),
            LobbyPort = given.GetValue(lobbyPort),
            HttpPort = given.GetValue(httpPort),
            LanPort = given.GetValue(lanPort),
            Name = Platform.Net.Lobbies.LobbyText.Clean(given.GetValue(name)),
            Bind = given.GetValue(bind),
        };
        return given.GetValue(folder) is { Length: > 0 } path ? options with { DataFolder = path } : options;
    }

    private static Option<int> Port(string name, string description, int usual) => new(name)
    {
        Description = description,
        HelpName = "port",
        DefaultValueFactory = _ => usual,
        Validators =
        {
            result =>
            {
                if (result.GetValueOrDefault<int>() is < 0 or > 65535)
                    result.AddError($"{name} needs a port from 0 to 65535.");
            },
        },
    };

    private static IPAddress? ParseAddress(ArgumentResult result)
    {
        if (IPAddress.TryParse(result.Tokens[0].Value, out var address))
            return address;
        result.AddError($"--bind needs an address such as 127.0.0.1, not '{result.Tokens[0].Value}'.");
        return null;
    }
}
