using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Vorad.Server;

/// <summary>The server's options. Every port may be 0, which takes any free one.</summary>
public sealed class ServerCommandLine
{
    public const int BadUsage = 2;

    private readonly Option<int> port = Port("--port", "The game server's port", NetLimits.GameServerPort);
    private readonly Option<int> lobbyPort = Port("--lobby-port", "The internet lobby's port", NetSettings.InternetLobbyPort);
    private readonly Option<int> httpPort = Port("--http-port", "The port of the news, the rankings and head soccer's web API", ServerOptions.PagesPort);
    private readonly Option<int> lanPort = Port("--lan-port", "Where searches of the local network are answered", NetLimits.LanLobbyPort);
    private readonly Option<string> name = new("--name")
    {
        Description = "The game server's name in the lists",
        HelpName = "name",
        DefaultValueFactory = _ => ServerOptions.DefaultName,
    };

    private readonly Option<string> folder = new("--data-dir") { Description = "Keep the news, the rankings and the web API's database (web.db) there", HelpName = "folder" };

    private readonly Option<IPAddress?> bind = new("--bind")
    {
        Description = "Listen on this address only, such as 127.0.0.1",
        HelpName = "address",
        CustomParser = ParseAddress,
    };

    private readonly Option<FileInfo> certificate = new("--cert")
    {
        Description = "Serve the pages and head soccer's web API over https with this certificate (a .pfx file)",
        HelpName = "file",
    };

    private readonly Option<FileInfo> certificatePassword = new("--cert-password-file")
    {
        Description = "A file whose first line is the certificate's password",
        HelpName = "file",
    };

    private readonly Option<string> adLink = new("--ad-link")
    {
        Description = "The https page that head soccer's house advert opens; unset, no advert is offered",
        HelpName = "address",
    };

    private readonly Option<bool> webLoadTest = new("--web-load-test")
    {
        Description = "Lift head soccer's web API's limits per address and believe every result, for load tests on the loopback; needs --bind 127.0.0.1",
    };

    /// <summary>The certificate, once the command line's check has loaded it.</summary>
    private X509Certificate2? loaded;

    public ServerCommandLine()
    {
        Command = new RootCommand("The Vorad server: a game server, its internet lobby, the lobby's news and rankings, and head soccer's web API.")
        {
            port, lobbyPort, httpPort, lanPort, name, folder, bind, certificate, certificatePassword, adLink, webLoadTest,
        };
        Command.Validators.Add(LoadCertificate);
        adLink.Validators.Add(result =>
        {
            var link = result.GetValueOrDefault<string>();
            if (link is not null && (!Uri.TryCreate(link, UriKind.Absolute, out var page) || page.Scheme != Uri.UriSchemeHttps))
                result.AddError($"--ad-link needs an https address, not '{link}'.");
        });
        Command.Validators.Add(result =>
        {
            if (result.GetValue(webLoadTest) && !(result.GetValue(bind) is { } address && IPAddress.IsLoopback(address)))
                result.AddError("--web-load-test lifts every limit, so it is for a server bound to a loopback address only: add --bind 127.0.0.1.");
        });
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
            Certificate = loaded,
            AdLink = given.GetValue(adLink),
            WebLimits = given.GetValue(webLoadTest) ? Vorad.WebApi.WebLimits.LoadTest : new(),
        };
        return given.GetValue(folder) is { Length: > 0 } path ? options with { DataFolder = path } : options;
    }

    private void LoadCertificate(CommandResult result)
    {
        var file = result.GetValue(certificate);
        var passwordFile = result.GetValue(certificatePassword);
        if (file is null)
        {
            if (passwordFile is not null)
                result.AddError("--cert-password-file goes with --cert.");
            return;
        }
        try
        {
            var password = passwordFile is null ? null : File.ReadLines(passwordFile.FullName).FirstOrDefault() ?? "";
            loaded = X509CertificateLoader.LoadPkcs12FromFile(file.FullName, password);
            if (!loaded.HasPrivateKey)
                result.AddError($"The certificate {file.Name} has no private key.");
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or CryptographicException)
        {
            result.AddError($"The certificate {file.Name} can't be read: {unreadable.Message.ReplaceLineEndings(" ").TrimEnd('.')}.");
        }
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
