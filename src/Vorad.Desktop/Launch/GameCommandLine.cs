/*
 * Declares the command-line options, checks their values and turns them into a LaunchOptions for
 * the game. Run parses the arguments. On an error it prints one line and returns BadUsage;
 * otherwise it invokes the command, whose action passes the result of Read to the caller's
 * delegate. Validators and custom parsers report bad values as parse errors, so Read only sees
 * arguments that passed them. Options left unset mostly stay null, and the code that uses them
 * picks the default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vorad.Content.Screens.Menu;
using Vorad.Game.HeadSoccer;
using Vorad.Game.Shared;

namespace Vorad.Desktop.Launch;

/// <summary>What the command line asks of a run. Null stands for "as usual".</summary>
public sealed record LaunchOptions(string? DataFolder, Language? Language, int? Seed, bool IsDeveloper, GameSettings Settings,
    NetSettings Network, GraphicsDetail? Graphics = null);

/// <summary>The options that the game and its tools share.</summary>
public sealed class GameCommandLine
{
    /// <summary>
    /// The exit code when parsing fails, in which case the game is not started.
    /// </summary>
    public const int BadUsage = 2;

    private readonly Option<string> folder = new("--data-dir") { Description = "Keep the save and the log there", HelpName = "folder" };
    private readonly Option<bool> developer = new("--dev") { Description = "Switch the developer keys on" };
    private readonly Option<string> store = Address<string>("--store-url", "The game's page in a store, for the rating prompt");
    private readonly Option<string> privacy = Address<string>("--privacy-url", "The privacy policy");
    private readonly Option<string[]> timeServices =
        Address<string[]>("--time-service", "A world-time service for the rewards; may be repeated");

    /// <summary>
    /// Given alone, it also settles the other online addresses: OnlineAddresses.From puts the lobby
    /// on the same host at the lobby's own port, and the news and rankings at port 5130 there.
    /// </summary>
    private readonly Option<string> server = Host("--server", "The game server, which also lists servers and serves the lobby's texts");
    private readonly Option<string> lobby = Host("--lobby", "The internet lobby that lists game servers");
    private readonly Option<string> lan = Host("--lan", "Where searches of the local network go");
    private readonly Option<string> news = Address<string>("--news-url", "The lobby's news");
    private readonly Option<string> rankings = Address<string>("--rankings-url", "The lobby's rankings");

    /// <summary>
    /// The refusal function returns the reason an address is turned down, or null when it will do.
    /// Without this option, OwnWebApi starts a local API and puts its address into the settings.
    /// </summary>
    private readonly Option<string> apiHost = WebHost("--api-host",
        "Head soccer's web API: https, or http on this machine; unset, the game serves it itself", WebHosts.Refusal);

    /// <summary>
    /// Looser than --api-host in its check: whatever WebHosts.Base can read is accepted.
    /// </summary>
    private readonly Option<string> worldCupHost = WebHost("--worldcup-host", "The world cup's pages; unset, the web API's host",
        address => WebHosts.Base(address) is null ? $"'{address}' is no http or https address." : null);

    private readonly Option<int?> hostPort = Port("--host-port", "The port of a game server that this computer hosts");
    private readonly Option<int?> hostLanPort = Port("--host-lan-port", "Where a game server hosted here answers searches of the local network");

    private readonly Option<string> game = new("--game")
    {
        Description = $"Start with this game picked: {string.Join(", ", GamePicker.Offered)}",
        HelpName = "type",
        Validators =
        {
            result =>
            {
                // Only a single value is compared, by exact name and case; a missing value is left
                // to the parser's own count check.
                if (result.Tokens is [var token] && GamePicker.Offered.All(type => type.Name != token.Value))
                    result.AddError($"--game needs one of {string.Join(", ", GamePicker.Offered)}, not '{token.Value}'.");
            },
        },
    };

    /// <summary>The scenes that a run may start in, after the menu's start-up.</summary>
    private static readonly string[] StartScenes = [SceneNames.HeadSoccer];

    /// <summary>
    /// StartScenes is static, so it is filled before this instance field builds its description
    /// from it.
    /// </summary>
    private readonly Option<string> scene = new("--scene")
    {
        Description = $"Go on from the menu's start-up to this scene: {string.Join(", ", StartScenes)}",
        HelpName = "scene",
        Validators =
        {
            result =>
            {
                if (result.Tokens is [var token] && !StartScenes.Contains(token.Value))
                    result.AddError($"--scene needs one of {string.Join(", ", StartScenes)}, not '{token.Value}'.");
            },
        },
    };

    /// <summary>
    /// Nullable, so that an unset option differs from either choice and the window can decide by
    /// the renderer it gets.
    /// </summary>
    private readonly Option<GraphicsDetail?> graphics = new("--graphics")
    {
        Description = "Full or light drawing; unset, light on a computer without a graphics card",
        HelpName = "full|light",
        CustomParser = ParseGraphics,
    };

    /// <summary>
    /// Nullable, because 0 is a valid seed: unset gives null, and GameHost then draws a random one.
    /// </summary>
    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Repeat the same random numbers",
        HelpName = "number",
        CustomParser = ParseSeed,
    };

    private readonly Option<Language?> language = new("--language")
    {
        Description = "A language by name or code, such as German or de",
        HelpName = "language",
        CustomParser = ParseLanguage,
    };

    public GameCommandLine(string description)
    {
        // An option has to be listed here to be parsed; a field left out would have its name
        // refused as unknown.
        Command = new RootCommand(description)
        {
            folder, language, seed, game, scene, graphics, developer, store, privacy, timeServices, server, lobby, lan, news, rankings, apiHost,
            worldCupHost, hostPort, hostLanPort,
        };
        folder.Validators.Add(result =>
        {
            // Stops a mistyped option from becoming a folder: in "--data-dir --sede", the second
            // word would otherwise be taken as the value. A name with a single leading dash still
            // passes.
            if (result.Tokens is [{ Value: "" or ['-', '-', ..] }])
                result.AddError("--data-dir needs a folder.");
        });
    }

    /// <summary>
    /// Public so that a caller can add options of its own before Run; the delegate given to Run
    /// gets the ParseResult to read them from.
    /// </summary>
    public RootCommand Command { get; }

    /// <summary>Runs <paramref name="play"/>, or prints the help, the version or what is wrong. Returns the exit code.</summary>
    public int Run(string[] arguments, Func<LaunchOptions, ParseResult, int> play)
    {
        // Help and version have actions of their own, so asking for them does not call play.
        Command.SetAction(given => play(Read(given), given));
        // Without a replacer, an argument that starts with @ stays as typed instead of being read
        // as the name of a response file.
        var parsed = Command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            // A misspelt option reaches the parser as a stray argument, and its first message may
            // be about something else, so the unknown name is reported in preference. Just one
            // problem is printed, even if there are several.
            var unknown = parsed.Tokens.FirstOrDefault(IsUnknownOption);
            Console.Error.WriteLine($"{(unknown is null ? first.Message : $"There is no option '{unknown.Value}'.")} See --help.");
            return BadUsage;
        }
        // Exceptions from play pass through to the caller, and the library installs no termination
        // handling, which leaves the signals to the handlers that GameHost registers.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static Option<T> Address<T>(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "address",
        Validators =
        {
            result =>
            {
                // Checks each value, so one bad address among repeated --time-service options is
                // enough to refuse the command line.
                foreach (var token in result.Tokens.Where(token => Device.WebAddress(token.Value) is null))
                    result.AddError($"{name} needs an http or https address, not '{token.Value}'.");
            },
        },
    };

    /// <summary>A base address of web pages, which <paramref name="refusal"/> checks.</summary>
    private static Option<string> WebHost(string name, string description, Func<string, string?> refusal) => new(name)
    {
        Description = description,
        HelpName = "address",
        Validators =
        {
            result =>
            {
                foreach (var token in result.Tokens)
                {
                    // A null reason means that the address is accepted.
                    if (refusal(token.Value) is { } why)
                        result.AddError($"{name}: {why}");
                }
            },
        },
    };

    private static Option<string> Host(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "host[:port]",
        Validators =
        {
            result =>
            {
                // The 1 merely stands in as the port where none is typed, so that a bare host
                // parses. The result is dropped; OnlineAddresses.From reads the text again with
                // the right default port.
                foreach (var token in result.Tokens.Where(token => !NetAddress.TryParse(token.Value, 1, out _)))
                    result.AddError($"{name} needs HOST or HOST:PORT, not '{token.Value}'.");
            },
        },
    };

    private static Option<int?> Port(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "port",
        CustomParser = result =>
        {
            // 1 and 65535 pass; 0, 65536 and "abc" do not.
            if (int.TryParse(result.Tokens[0].Value, out var port) && port is > 0 and <= ushort.MaxValue)
                return port;
            // The recorded error makes Run stop before Read, so the null returned below is not
            // mistaken for an unset port.
            result.AddError($"{name} needs a port from 1 to 65535, not '{result.Tokens[0].Value}'.");
            return null;
        },
    };

    private static int? ParseSeed(ArgumentResult result)
    {
        // Negative numbers are fine, but 5000000000 overflows an int and is refused. On failure
        // parsed is 0, which goes unused because the error ends the run.
        if (!int.TryParse(result.Tokens[0].Value, out var parsed))
            result.AddError($"--seed needs a whole number, not '{result.Tokens[0].Value}'.");
        return parsed;
    }

    private static GraphicsDetail? ParseGraphics(ArgumentResult result)
    {
        // Case is ignored, so "FULL" works; the error quotes the value as typed.
        switch (result.Tokens[0].Value.ToLowerInvariant())
        {
            case "full":
                return GraphicsDetail.Full;
            case "light":
                return GraphicsDetail.Light;
            default:
                result.AddError($"--graphics needs full or light, not '{result.Tokens[0].Value}'.");
                return null;
        }
    }

    private static Language? ParseLanguage(ArgumentResult result)
    {
        var parsed = LanguageNames.Parse(result.Tokens[0].Value);
        // An unknown name is an error here, whereas SystemLanguage turns an unknown tag into
        // Language.Other.
        if (parsed is null)
            result.AddError($"'{result.Tokens[0].Value}' is none of the languages: {string.Join(", ", Enum.GetNames<Language>())}.");
        return parsed;
    }

    /// <summary>
    /// Matches a dash followed by anything but a digit: "--sede" counts, while "-5", a possible
    /// seed, and a lone "-" do not. Text that equals a known option's name is not called unknown.
    /// </summary>
    private bool IsUnknownOption(Token token) =>
        token is { Type: TokenType.Argument, Value: ['-', < '0' or > '9', ..] } && Command.Options.All(known => known.Name != token.Value);

    private LaunchOptions Read(ParseResult given)
    {
        // The validators have read every address already.
        var online = OnlineAddresses.From(given.GetValue(server), given.GetValue(lobby), given.GetValue(news), given.GetValue(rankings),
            given.GetValue(lan), out _)!;
        // Null passes through for the folder, language, seed and graphics. The online addresses
        // come from the combined result above, not from the raw options, so that those derived
        // from --server are included.
        return new LaunchOptions(given.GetValue(folder), given.GetValue(language), given.GetValue(seed), given.GetValue(developer),
            new GameSettings
            {
                StoreAddress = given.GetValue(store),
                PrivacyAddress = given.GetValue(privacy),
                TimeServices = given.GetValue(timeServices) ?? [],
                ServerAddress = online.Server,
                HostPort = given.GetValue(hostPort),
                HostLanPort = given.GetValue(hostLanPort),
                LobbyAddress = online.Lobby,
                NewsAddress = online.News,
                RankingsAddress = online.Rankings,
                ApiHost = WebHosts.Base(given.GetValue(apiHost)),
                WorldCupHost = WebHosts.Base(given.GetValue(worldCupHost)),
                Game = given.GetValue(game),
                Scene = given.GetValue(scene),
            },
            online.Network, given.GetValue(graphics));
    }
}
