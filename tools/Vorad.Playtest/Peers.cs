using System.Diagnostics;
using System.Net;
using Vorad.Server;

namespace Vorad.Playtest;

/// <summary>
/// The games of one playtest, each a whole game with its own store, and perhaps a server in the same process. Whichever game a
/// script drives, every game plays each frame, so a wait in one is time for all. They meet on the playtest's network in memory,
/// whose clock moves a frame at each frame, so they play as fast as they compute, lobby lists and all. Only while a real socket
/// is in play (a game that goes over the sockets, its lobby lists, a tap that counts the bytes) do frames go no faster than real
/// time, because the sockets deliver in real time.
/// </summary>
public sealed partial class Peers : IDisposable
{
    public const int Most = 4;

    private readonly Driver?[] games = new Driver?[Most];
    private ScratchFolder? serverFolder;
    private readonly RealTimePace pace = new();
    private long frames;

    internal Peers(Driver first) => games[0] = Current = first;

    /// <summary>The game that the script drives now.</summary>
    public Driver Current { get; private set; }

    /// <summary>The number of <see cref="Current"/>, from 1.</summary>
    public int CurrentNumber => Array.IndexOf(games, Current) + 1;

    public ServerHost? Server { get; private set; }

    /// <summary>
    /// A game off the network that plays a frame beside the peers' every frame, to be measured against them under the same load.
    /// It takes turns with the first game at being first after the pause, which is the slowest place: the processor wakes there.
    /// </summary>
    public Driver? Companion { get; set; }

    /// <summary>Counts each game's bytes to and from the server, when the server was started so.</summary>
    public Trials.TrafficTap? Traffic { get; private set; }

    internal Driver First => games[0]!;

    /// <summary>More than one game, or a server, is in the playtest.</summary>
    public bool IsCrowded => Server is not null || games.Count(game => game is not null) > 1;

    /// <summary>Paced to real time: a real socket is in play, which delivers in real time.</summary>
    public bool IsPaced => Traffic is not null || games.Any(OnSockets) || games.Any(game => game is { WebApiAddress: not null, ServesWebInMemory: false });

    /// <summary>Game <paramref name="number"/>, from 1, which is made on first use with the first game's options.</summary>
    public Driver this[int number]
    {
        get
        {
            if (number is < 1 or > Most)
                throw new PlaytestException($"There are peers 1 to {Most}.");
            return games[number - 1] ??= new Driver(PeerOptions(number), this);
        }
    }

    /// <summary>Lets the next commands drive game <paramref name="number"/>, started if it is new.</summary>
    public Driver Drive(int number)
    {
        // The others draw in the first game's window.
        if (number != 1 && games[0]!.HasWindow)
            _ = games[0]!.Engine;
        Current = this[number];
        _ = Current.Engine;
        return Current;
    }

    /// <summary>
    /// Runs a game server, its internet lobby, its answers to local network searches and its texts in this process, on free
    /// loopback ports, and points every game that has not started yet at them. With <paramref name="countsTraffic"/> the games
    /// reach the game server through a <see cref="Traffic"/> tap.
    /// </summary>
    public ServerHost StartServer(bool countsTraffic = false)
    {
        if (Server is not null)
            throw new PlaytestException("A server runs already.");
        serverFolder = new ScratchFolder();
        var options = new ServerOptions
        {
            GamePort = 0, LobbyPort = 0, HttpPort = 0, LanPort = 0, DataFolder = serverFolder.Path, Bind = IPAddress.Loopback,
            // The tap counts bytes on real sockets.
            GameTransport = countsTraffic ? Transports.Sockets : First.Net,
        };
        Server = ServerHost.Start(options, new ServerLog(TextWriter.Null)).GetAwaiter().GetResult()
            ?? throw new PlaytestException("The server could not start.");
        if (countsTraffic)
            Traffic = new Trials.TrafficTap(Server.GamePort);
        foreach (var game in games.OfType<Driver>().Where(game => !game.HasStarted))
            game.PointAt(Settings(game.Options.Settings), Network(), overSockets: countsTraffic);
        return Server;
    }

    public void Dispose()
    {
        foreach (var game in games.Skip(1).OfType<Driver>())
            game.Dispose();
        Traffic?.Dispose();
        Server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        serverFolder?.Dispose();
        (Server, serverFolder, Traffic) = (null, null, null);
    }

    /// <summary>One frame of every game that has started, paced to real time while a real socket is in play.</summary>
    internal void Frame()
    {
        if (IsPaced)
            pace.Wait();
        First.Net.Clock.Advance(Driver.FrameTime);
        var companionGoesFirst = frames++ % 2 == 0;
        if (companionGoesFirst)
            Companion?.PlayOwnFrame();
        for (var number = 1; number <= Most; number++)
        {
            if (number == 2 && !companionGoesFirst)
                Companion?.PlayOwnFrame();
            if (games[number - 1] is not { HasStarted: true, HasQuit: false } game)
                continue;
            try
            {
                game.PlayOwnFrame();
            }
            catch (PlaytestException failure) when (game != Current)
            {
                throw new PlaytestException($"peer {number}: {failure.Message}");
            }
        }
    }

    private static bool OnSockets(Driver? game) =>
        game is { HasStarted: true, HasQuit: false, Engine.Network: var network } &&
        game.Options.OverSockets && (network.IsConnecting || network.IsConnected || network.IsServerRunning
            || network.Lan.Enabled || network.Internet.Enabled);

    private DriverOptions PeerOptions(int number)
    {
        var first = games[0]!.Options;
        return first with
        {
            Seed = first.Seed + number - 1,
            DataFolder = null,
            // Each hosts on its own port, and all search the first one's local network.
            Settings = (Server is null ? first.Settings : Settings(first.Settings)) with { HostPort = null },
            Network = Server is null ? first.Network : Network(),
            // A game's web answers that game alone.
            Web = null,
            Warned = first.Warned,
        };
    }

    private GameSettings Settings(GameSettings given) => given with
    {
        ServerAddress = new NetAddress("127.0.0.1", Traffic?.Port ?? Server!.GamePort).ToString(),
        LobbyAddress = new NetAddress("127.0.0.1", Server!.LobbyPort).ToString(),
        NewsAddress = Server.NewsAddress.AbsoluteUri,
        RankingsAddress = Server.RankingsAddress.AbsoluteUri,
    };

    private NetSettings Network() => new()
    {
        LanSearch = new NetAddress("127.0.0.1", Server!.LanPort),
        InternetLobby = new NetAddress("127.0.0.1", Server.LobbyPort),
    };
}
