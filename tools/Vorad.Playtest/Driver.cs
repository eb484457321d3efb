using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Vorad.Content;
using Vorad.Desktop.Launch;
using Vorad.WebApi;
using Vorad.Game.Menu;
using Vorad.Game.Menu.Rewards;
using Vorad.Playtest.Gallery;
using Vorad.Playtest.Scripts;

namespace Vorad.Playtest;

/// <summary>
/// Plays the real game as a player would, as fast as it can. The game starts at the first call that needs it, so the store can be
/// filled before. A failed command, or any error that the game logs, throws a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const string OwnScene = "test";

    private DriverOptions options;
    private Peers? crowd;
    private readonly Log log = new();
    private readonly ConcurrentQueue<string> errors = [];
    private DataFolder? folder;
    private Engine? engine;
    private WebApiHost? web;
    private HttpWebRequests? ownWeb;
    private ScratchFolder? webFolder;

    static Driver() => Threads.Prepare();

    public Driver(DriverOptions? options = null) : this(options, crowd: null)
    {
    }

    internal Driver(DriverOptions? options, Peers? crowd)
    {
        this.crowd = crowd;
        Net = crowd?.First.Net ?? new MemoryTransport();
        this.options = HostsOnFreePorts(options ?? new DriverOptions());
        log.Written += Record;
        Date = this.options.StartDate;
        Store = OpenFolder() ?? new KeyValueStore();
    }

    public KeyValueStore Store { get; private set; }

    /// <summary>Where the games and servers of this playtest meet, unless they go <see cref="DriverOptions.OverSockets"/>; its clock moves a frame at each frame.</summary>
    public MemoryTransport Net { get; }

    /// <summary>This game and the others of its playtest, which play their frames together.</summary>
    public Peers Peers => crowd ??= new Peers(this);

    public bool HasStarted => engine is not null;

    /// <summary>The game was ended as a crash would end it, and stays ended.</summary>
    public bool IsKilled { get; private set; }

    internal DriverOptions Options => options;

    /// <summary>The running game. Asking for it starts the game in its first scene.</summary>
    public Engine Engine => engine ?? (IsKilled ? throw new PlaytestException("The game was killed.") : Start(VoradGame.FirstScene));

    /// <summary>The device's date and time. Set it to let hours or days go by.</summary>
    public DateTime Date { get; set; }

    /// <summary>The web pages that the game has opened.</summary>
    public List<Uri> OpenedPages { get; } = [];

    public string SceneName => Engine.Scene.Name;

    /// <summary>The node of that name, also an inactive one.</summary>
    public Node this[string name] => Engine.Scene.FindEvenInactive(name) ?? throw new PlaytestException($"No node is named \"{name}\".");

    /// <summary>The scene's first component of that type, also on an inactive node.</summary>
    public T Get<T>() => All<T>() is [var first, ..] ? first : throw new PlaytestException($"The scene has no {typeof(T).Name}.");

    public List<T> All<T>() => [.. Engine.Scene.Roots.SelectMany(root => root.AllBelow<T>())];

    /// <summary>Before the start: a player who is past the onboarding and has had today's reward, so the menu is bare.</summary>
    public Driver AsReturningPlayer()
    {
        Store[MenuKeys.readyToPlayFull] = Store[RewardKeys.LastReward] = 1;
        Store[RewardKeys.LastRewardTime] = $"{Date:O}";
        return this;
    }

    /// <summary>Plays script lines, and returns the JSON lines that they print.</summary>
    public List<string> Run(string script)
    {
        var printed = new List<string>();
        new ScriptRunner(this, printed.Add).Run(new ScriptReader(new StringReader(script)));
        return printed;
    }

    /// <summary>Loads a scene now. As the first call, it takes the place of the game's first scene.</summary>
    public Driver Scene(string name)
    {
        if (!(engine ?? Start(firstScene: null)).Scene.IsRegistered(name))
            throw new PlaytestException($"There is no scene \"{name}\".");
        // What a script set before the menu's first start stands: the defaults of a fresh install are written under it.
        if (name == VoradGame.FirstScene && Store[StoredDefaults.firstOpenforDailyRew] == 0 && Store.Values.Count > 0)
            MenuController.Defaults(Engine).ApplyKeepingWhatIsThere();
        Engine.Scene.LoadNow(name);
        return ThrowOnErrors();
    }

    /// <summary>Loads a scene of the caller's own. As the first call, it takes the place of the game's first scene.</summary>
    public Driver Stage(Func<Engine, IEnumerable<Node>> build)
    {
        (engine ?? Start(firstScene: null)).Scene.Register(OwnScene, build);
        return Scene(OwnScene);
    }

    /// <inheritdoc cref="Stage(Func{Platform.Engine, IEnumerable{Node}})"/>
    public Driver Stage(params Node[] roots) => Stage(_ => roots);

    /// <summary>Quits the game. The next command starts it again, on what it saved.</summary>
    public Driver Restart()
    {
        Close();
        Store = OpenFolder() ?? SaveFormat.Read(SaveFormat.Write(Store.Values));
        return ThrowOnErrors();
    }

    /// <summary>Ends the game at once, as a crash or a pulled plug would: its connection drops without a word, and it plays no more.</summary>
    public void Kill()
    {
        Close();
        IsKilled = true;
        errors.Clear();
    }

    public void Dispose()
    {
        if (crowd?.First == this)
            crowd.Dispose();
        Close();
        webFolder?.Dispose();
        ThrowOnErrors();
    }

    /// <summary>Before the start: where the game finds its server, lobbies and texts, and whether it reaches them over the sockets.</summary>
    internal void PointAt(GameSettings settings, NetSettings network, bool overSockets)
    {
        if (HasStarted)
            throw new PlaytestException("The game has started already.");
        options = options with { Settings = settings, Network = network, OverSockets = overSockets };
    }

    /// <summary>
    /// A game that hosts a server does so on free loopback ports of its own, unless it was given ports: playtests and tests run side
    /// by side, and the usual ports belong to the player's own games. Its searches of the local network go where it answers them.
    /// </summary>
    private static DriverOptions HostsOnFreePorts(DriverOptions given)
    {
        var settings = given.Settings with
        {
            HostPort = given.Settings.HostPort ?? FreePort(SocketType.Stream, ProtocolType.Tcp),
            HostLanPort = given.Settings.HostLanPort ?? FreePort(SocketType.Dgram, ProtocolType.Udp),
        };
        var network = given.Network ?? Engine.QuietSettings;
        if (network.LanSearch == Engine.QuietSettings.LanSearch)
            network = network with { LanSearch = new NetAddress(Engine.QuietSettings.LanSearch.Host, settings.HostLanPort.Value) };
        return given with { Settings = settings, Network = network };
    }

    private static int FreePort(SocketType type, ProtocolType protocol)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, type, protocol);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    private KeyValueStore? OpenFolder() => (folder = options.DataFolder is { } path ? new DataFolder(path, log) : null)?.Store;

    private Engine Start(string? firstScene)
    {
        var device = new Device { SystemLanguage = options.Language, Calendar = () => Date, Browser = OpenedPages.Add };
        var settings = options.ServesWebApi ? ServeWebApi(options.Settings) : options.Settings;
        engine = new Engine(options.Seed, Store, device, log, options.Network is { } network ? new SocketNetwork(OnTransport(network)) : null,
            ownWeb ?? options.Web);
        engine.Input.IsDeveloper = options.IsDeveloper;
        engine.Screen.Pixels = options.Size;
        engine.Scene.Loaded += () => folder?.Save();
        if (options.HasWindow)
            OpenWindow(engine);
        VoradGame.Install(engine, settings);
        engine.Scene.Register(GalleryScene.Name, GalleryScene.Build);
        engine.Scene.Register(ModelSheets.Name, ModelSheets.Build);
        engine.Scene.Register(SumoPlay.Name, SumoPlay.Build);
        engine.Scene.Register(TrafficPlay.Name, TrafficPlay.Build);
        engine.Scene.Register(FlatCarPlay.Name, FlatCarPlay.Build);
        engine.Scene.Register(WheelRacerPlay.Name, WheelRacerPlay.Build);
        engine.Scene.Register(FlatPitchPlay.Name, FlatPitchPlay.Build);
        options.Prepare?.Invoke(engine);
        if (firstScene is not null)
            Scene(firstScene);
        return engine;
    }

    private NetSettings OnTransport(NetSettings network) => options.OverSockets ? network : network with { Transport = Net };

    /// <summary>The web API's address, once its server has started.</summary>
    public Uri? WebApiAddress => web?.Address;

    internal bool ServesWebInMemory => web?.Memory is not null;

    /// <summary>
    /// Over the sockets, as the game serves it; otherwise in memory, where the game's web client reaches it without a socket and a
    /// reply is in by the next frame.
    /// </summary>
    private GameSettings ServeWebApi(GameSettings settings)
    {
        var path = options.DataFolder ?? (webFolder ??= new ScratchFolder()).Path;
        if (options.WebOverSockets || settings.ApiHost is not null)
        {
            (settings, web) = OwnWebApi.ServeUnlessGiven(settings, path, log);
            return settings;
        }
        web = WebApiHost.StartInMemory(new WebApiOptions(Path.Combine(path, OwnWebApi.Folder)), line => log.Info(line)).GetAwaiter().GetResult();
        ownWeb = new HttpWebRequests(web.Memory!.Handler);
        return settings with { ApiHost = web.Address.ToString() };
    }

    /// <summary>Lets a request to the web API in memory that has not come back yet finish before the next frame.</summary>
    private void AwaitOwnWeb()
    {
        if (web?.Memory is { Pending: > 0 } memory)
            Await(memory);
    }

    /// <summary>The answer is being computed on another thread: a bounded wait for it, in real time. Apart, so that a frame
    /// without one makes no closure.</summary>
    private static void Await(MemoryServer memory) => SpinWait.SpinUntil(() => memory.Pending == 0, TimeSpan.FromSeconds(10));

    private void Close()
    {
        engine?.Dispose();
        web?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        (web, ownWeb) = (null, null);
        folder?.Dispose();
        CloseWindow();
        (engine, folder) = (null, null);
        pressed.Clear();
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Enqueue(message);
        else if (level == LogLevel.Warning)
            options.Warned?.Invoke(message);
    }

    private Driver ThrowOnErrors()
    {
        if (!errors.TryDequeue(out var first))
            return this;
        errors.Clear();
        throw new PlaytestException($"The game logged an error: {first}");
    }
}
