/*
 * Turns the server's arguments into a ServerOptions and hands it to the function that runs the
 * server. The constructor ties the options and their checks to one root command; Run parses,
 * prints the first error or invokes the command, and the command's action calls Read to build the
 * options. The certificate travels another way: a check run during the parse loads it into a
 * field, and Read picks it up from there. So Read needs a result that this same instance's command
 * has parsed without errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Vorad.Server;

/// <summary>The server's options. Every port may be 0, which takes any free one.</summary>
public sealed class ServerCommandLine
{
    /// <summary>
    /// The exit code that Run returns when the arguments don't parse or fail a check; the serving
    /// function has not been called then.
    /// </summary>
    public const int BadUsage = 2;

    /// <summary>
    /// The options are kept as fields because Read and the checks look up each value by the option
    /// object itself, not by its name.
    /// </summary>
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

    private readonly Option<int> mostConnections = Count("--max-connections",
        "Connections that the game server, the lobby and the pages each hold at once; more are refused", ConnectionLimits.Usual.MostConnections);

    private readonly Option<int> mostPerAddress = Count("--max-per-address",
        "Connections from one address that each of them holds at once; more from there are refused", ConnectionLimits.Usual.MostPerAddress);

    /// <summary>
    /// The usual budget is held in bytes and shown here in whole megabytes, rounded down; Read
    /// multiplies by the same 1024 * 1024, so the two must change together.
    /// </summary>
    private readonly Option<int> sendBudget = Count("--send-budget",
        "Megabytes that the game server queues for all its players together; a player who reads so slowly that their backlog passes "
        + "their share is dropped", (int)(ConnectionLimits.Usual.SendBudget / (1024 * 1024)), "MB");

    /// <summary>
    /// The cast drops any fraction of a second from the usual time, as it does for the header
    /// time-out below.
    /// </summary>
    private readonly Option<int> keepAlive = Count("--keep-alive",
        "Seconds that the pages keep a quiet connection open after a request", (int)ConnectionLimits.Usual.Idle.TotalSeconds, "seconds");

    private readonly Option<int> headerTime = Count("--header-timeout",
        "Seconds that a request's head may take to arrive, at the pages and the lobby; a slower sender is cut off", (int)ConnectionLimits.Usual.HeaderTime.TotalSeconds, "seconds");

    private readonly Option<int> requestsPerMinute = Count("--requests-per-minute",
        "Requests a minute that the pages and head soccer's web API take from one address; more are answered 429", ServerOptions.UsualRequestsPerMinute);

    private readonly Option<bool> webLoadTest = new("--web-load-test")
    {
        Description = "Lift the requests a minute and head soccer's web API's limits per address and believe every result, for load tests on the loopback; needs --bind 127.0.0.1",
    };

    /// <summary>The certificate, once the command line's check has loaded it.</summary>
    private X509Certificate2? loaded;

    public ServerCommandLine()
    {
        Command = new RootCommand(Description)
        {
            port, lobbyPort, httpPort, lanPort, name, folder, bind, certificate, certificatePassword, adLink, webLoadTest,
            mostConnections, mostPerAddress, sendBudget, keepAlive, headerTime, requestsPerMinute,
        };
        // This check sits on the command and not on an option because it weighs --cert and
        // --cert-password-file together.
        Command.Validators.Add(LoadCertificate);
        // Leaving the option out passes, since null means no advert. Text that is no absolute
        // address fails at TryCreate, while an http or file address parses and is then turned down
        // by its scheme.
        adLink.Validators.Add(result =>
        {
            var link = result.GetValueOrDefault<string>();
            if (link is not null && (!Uri.TryCreate(link, UriKind.Absolute, out var page) || page.Scheme != Uri.UriSchemeHttps))
                result.AddError($"--ad-link needs an https address, not '{link}'.");
        });
        // Without --bind the value is null and the check fails, as the server would then listen on
        // every interface. Any loopback address passes, the IPv6 one included.
        Command.Validators.Add(result =>
        {
            if (result.GetValue(webLoadTest) && !(result.GetValue(bind) is { } address && IPAddress.IsLoopback(address)))
                result.AddError("--web-load-test lifts every limit, so it is for a server bound to a loopback address only: add --bind 127.0.0.1.");
        });
        // The name is judged after the same cleaning that Read applies, so a name of which nothing
        // would be left is refused here and can't reach the options.
        name.Validators.Add(result =>
        {
            if (Platform.Net.Lobbies.LobbyText.Clean(result.GetValueOrDefault<string>()).Length == 0)
                result.AddError("--name needs a name.");
        });
    }

    public RootCommand Command { get; }

    /// <summary>
    /// The figures in this help text, such as the 4 seconds, the 240 bytes and the 8 servers, are
    /// written out by hand. Changing one of those limits in the code means changing it here too.
    /// </summary>
    private const string Description = """
        The Vorad server: a game server, its internet lobby, the lobby's news and rankings, and head soccer's web API.

        It is open to strangers, so it refuses what could shut the others out, and logs each kind of refusal once a minute:
          - connections past --max-connections, or past --max-per-address from one address, in each of its parts;
          - a connection that says nothing for 4 seconds at the game server, or a request whose head takes longer than
            --header-timeout, or whose body comes slower than 240 bytes a second;
          - more than --requests-per-minute requests a minute from one address at the pages and head soccer's web API
            (answered 429 with the seconds to wait);
          - a player who reads so slowly that their backlog passes their share of --send-budget (they are dropped);
          - game passwords after 5 wrong ones from one connection in a minute, or 20 from one address in an hour;
          - a registration at the lobby unless a game server answers its check at the address and port that it gives, and
            more than 8 servers from one address;
          - searches of the local network that are smaller than the answer, and more than 4 a second from one address.
        """;

    /// <summary>Runs <paramref name="serve"/>, or prints the help or what is wrong. Returns the exit code.</summary>
    public int Run(string[] arguments, Func<ServerOptions, Task<int>> serve)
    {
        // The action runs only inside Invoke, after the parse and its checks, which is what lets
        // Read rely on the loaded certificate.
        Command.SetAction((given, _) => serve(Read(given)));
        // With no token replacer, an argument that begins with @ is taken as it stands instead of
        // being opened as a file of further arguments. A server name may therefore start with @.
        var parsed = Command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // One message is printed even when several checks fail, and returning here keeps Invoke
        // from serving with values that were refused.
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }
        // Blocks until the serving task ends and returns its code. With the default handler off,
        // an exception from serving reaches Run's caller; with no termination time-out, the
        // library leaves Ctrl-C alone, and the web host that ServerHost waits on can deal with it.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// Doesn't check ranges itself: the validators have already done so for a result without
    /// errors.
    /// </summary>
    public ServerOptions Read(ParseResult given)
    {
        // The long factor matters in SendBudget: the largest allowed value, 1000000 MB, is
        // 1,048,576,000,000 bytes, far past an int. A load test swaps in its own web limits and
        // sets RequestsPerMinute to null whatever --requests-per-minute says, which makes
        // ServerHost leave the rate limiter out; the connection limits stay as given.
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
            Limits = new ConnectionLimits
            {
                MostConnections = given.GetValue(mostConnections),
                MostPerAddress = given.GetValue(mostPerAddress),
                SendBudget = given.GetValue(sendBudget) * 1024L * 1024,
                Idle = TimeSpan.FromSeconds(given.GetValue(keepAlive)),
                HeaderTime = TimeSpan.FromSeconds(given.GetValue(headerTime)),
            },
            WebLimits = given.GetValue(webLoadTest) ? Vorad.WebApi.WebLimits.LoadTest : new(),
            RequestsPerMinute = given.GetValue(webLoadTest) ? null : given.GetValue(requestsPerMinute),
        };
        // An absent or empty folder keeps the default from ServerOptions; otherwise a copy of the
        // record carries the given one.
        return given.GetValue(folder) is { Length: > 0 } path ? options with { DataFolder = path } : options;
    }

    /// <summary>
    /// Runs as part of the parse, so a bad certificate is reported like any other wrong argument,
    /// before a port is opened.
    /// </summary>
    private void LoadCertificate(CommandResult result)
    {
        var file = result.GetValue(certificate);
        var passwordFile = result.GetValue(certificatePassword);
        // Plain http needs no certificate, but a password file on its own is an error, so that a
        // forgotten --cert doesn't quietly serve without https.
        if (file is null)
        {
            if (passwordFile is not null)
                result.AddError("--cert-password-file goes with --cert.");
            return;
        }
        try
        {
            // Null stands for no password file at all; a file without lines still gives a password
            // that is not null. ReadLines is lazy, so nothing after the first line is used, and
            // the line's ending is not part of the password.
            var password = passwordFile is null ? null : File.ReadLines(passwordFile.FullName).FirstOrDefault() ?? "";
            loaded = X509CertificateLoader.LoadPkcs12FromFile(file.FullName, password);
            // A .pfx file may hold a certificate alone, but https needs the private key for the
            // handshake. The field is already set by now; the error stops Run before Read could
            // use it.
            if (!loaded.HasPrivateKey)
                result.AddError($"The certificate {file.Name} has no private key.");
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or CryptographicException)
        {
            // A password file that can't be read ends up here as well. The system's message is
            // flattened to one line and loses its full stop, because this text adds its own.
            // Exceptions of other kinds pass through.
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
                // Zero is let through on purpose, as it asks for any free port; the upper end is
                // the largest TCP or UDP port.
                if (result.GetValueOrDefault<int>() is < 0 or > 65535)
                    result.AddError($"{name} needs a port from 0 to 65535.");
            },
        },
    };

    /// <summary>
    /// The unit is only the placeholder shown in the help; converting megabytes or seconds is left
    /// to Read.
    /// </summary>
    private static Option<int> Count(string name, string description, int usual, string unit = "count") => new(name)
    {
        Description = description,
        HelpName = unit,
        DefaultValueFactory = _ => usual,
        Validators =
        {
            result =>
            {
                // The lower end of 1 also protects RequestRates, which divides a minute by the
                // number of requests.
                if (result.GetValueOrDefault<int>() is < 1 or > 1_000_000)
                    result.AddError($"{name} needs a number from 1 to 1000000.");
            },
        },
    };

    /// <summary>
    /// Takes IPv4 and IPv6 addresses but no host names. The null returned on failure comes with an
    /// error, so Run never mistakes it for an absent --bind.
    /// </summary>
    private static IPAddress? ParseAddress(ArgumentResult result)
    {
        if (IPAddress.TryParse(result.Tokens[0].Value, out var address))
            return address;
        result.AddError($"--bind needs an address such as 127.0.0.1, not '{result.Tokens[0].Value}'.");
        return null;
    }
}
