using System.Diagnostics;
using System.Net;

namespace Vorad.Tests.Platform.Net;

/// <summary>
/// A game server and a few games in one process that reach it in memory, on a clock that moves a frame at each frame, or
/// <c>overSockets</c> over real sockets on the loopback address. Each game knows the scene "arena", whose object "Game" carries a
/// <see cref="Caller"/> with view id 1, and the template "Token". Every wait is bounded, in the games' time in memory and in real
/// time over the sockets; an error that any game logs fails the test.
/// </summary>
internal sealed class Peers : IDisposable
{
    static Peers() => Threads.Prepare();

    public const string Arena = "arena";
    private const double Patience = 15;

    private readonly List<string> errors = [];

    private readonly MemoryTransport? memory;

    public Peers(int count, bool overSockets = false)
    {
        memory = overSockets ? null : new MemoryTransport();
        var transport = memory ?? Transports.Sockets;
        Server = new GameServer("Test Server", 0, IPAddress.Loopback, ServerLines.Add, transport: transport);
        Assert.True(Server.Start());
        for (var i = 0; i < count; i++)
        {
            var log = new Log();
            var seat = i;
            log.Written += (level, message) =>
            {
                lock (errors)
                {
                    if (level == LogLevel.Error)
                        errors.Add($"peer {seat}: {message}");
                    else if (level == LogLevel.Warning)
                        Warnings.Add($"peer {seat}: {message}");
                }
            };
            var engine = new Engine(seed: i, log: log, network: new SocketNetwork(Engine.QuietSettings with { Transport = transport }));
            engine.Scene.Register(Arena, _ => [new Node("Game").With(new Caller(Diary, $"p{seat}") { viewId = 1 })]);
            engine.Scene.Register("lobby", _ => [new Node("Lobby")]);
            engine.Scene.LoadNow("lobby");
            engine.Network.ChannelScenes.Add(Arena);
            engine.Network.PlayerName = $"Peer{seat}";
            engine.Network.RegisterTemplate("Token", () => new Node("Token").With(new Token(Diary, $"p{seat}")));
            Engines.Add(engine);
        }
    }

    /// <summary>Where the games meet, unless over the sockets.</summary>
    public MemoryTransport? Memory => memory;

    public GameServer Server { get; }
    public List<Engine> Engines { get; } = [];
    public List<string> ServerLines { get; } = [];
    public List<string> Warnings { get; } = [];

    /// <summary>What the test components heard, as "peer:what".</summary>
    public List<string> Diary { get; } = [];

    public INetwork this[int seat] => Engines[seat].Network;

    public NetAddress Address => new("127.0.0.1", Server.Port);

    /// <summary>Plays frames on every game until the condition holds.</summary>
    public void Until(Func<bool> condition, double seconds = Patience, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(memory is null ? clock.Elapsed.TotalSeconds < seconds : frames < seconds * 60, $"Still not true after {seconds} s: {what}");
            Frames(1);
            // Over the sockets, a moment for the answers to come.
            if (memory is null)
                Thread.Sleep(1);
        }
        CheckErrors();
    }

    public int FramesPlayed { get; private set; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++, FramesPlayed++)
        {
            memory?.Clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            foreach (var engine in Engines)
                engine.Frame(1 / 60f);
        }
    }

    /// <summary>Plays on for a while, for things that should not happen.</summary>
    public void Settle(double seconds = 0.3)
    {
        if (memory is not null)
        {
            Frames((int)Math.Ceiling(seconds * 60));
            CheckErrors();
            return;
        }
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Frames(1);
            Thread.Sleep(2);
        }
        CheckErrors();
    }

    public Peers ConnectAll()
    {
        foreach (var engine in Engines)
            engine.Network.Connect(Address);
        Until(() => Engines.All(engine => engine.Network.IsConnected));
        return this;
    }

    /// <summary>Peer 0 creates a channel with data, the others join it in turn.</summary>
    public Peers InOneChannel(string password = "")
    {
        ConnectAll();
        this[0].CreateChannel(Arena, 4, password);
        Until(() => this[0].IsInChannel);
        this[0].SetChannelData("Build", "1");
        var id = this[0].LastChannelId;
        foreach (var engine in Engines.Skip(1))
        {
            engine.Network.JoinChannel(id, Arena, password);
            Until(() => engine.Network.IsInChannel);
        }
        Until(() => Engines.All(engine => engine.Network.Players.Count == Engines.Count));
        Diary.Clear();
        return this;
    }

    public Caller Game(int seat) => Engines[seat].Scene.Get("Game").Components.OfType<Caller>().Single();

    public void CheckErrors()
    {
        lock (errors)
            Assert.Empty(errors);
    }

    public void Dispose()
    {
        foreach (var engine in Engines)
            engine.Dispose();
        Server.Dispose();
        CheckErrors();
    }
}

/// <summary>Remote methods that write what they heard, and from whom, into the diary.</summary>
internal sealed class Caller(List<string> diary, string peer) : NetworkedBehaviour
{
    [Remote(Sender.AnyMember)]
    private void Say(string text) => diary.Add($"{peer}:say {text} from {Network.Sender?.Name}");

    [Remote(Sender.Host)]
    private void Command(int count, float share) => diary.Add($"{peer}:command {count} {share} from {Network.Sender?.Name}");

    [Remote(Sender.Owner)]
    private void Move(Vector3 to) => diary.Add($"{peer}:move {to}");
}

/// <summary>A created object that notes its values, its owner and its pose as it hears them, and what it knew at its start.</summary>
internal sealed class Token(List<string> diary, string peer) : NetworkedBehaviour, INetworkCreated
{
    private string values = "";

    public string KnewAtStart { get; private set; } = "";

    public void OnNetworkCreated(object?[] values)
    {
        this.values = string.Join(",", values.Select(value => value ?? "null"));
        diary.Add($"{peer}:token {viewId} of {owner?.Name} at {Node.LocalPosition.X} with {this.values}");
    }

    protected override void OnStart()
    {
        KnewAtStart = values;
        diary.Add($"{peer}:started token {viewId}");
    }

    protected override void OnDestroy() => diary.Add($"{peer}:token {viewId} gone");

    [Remote(Sender.Owner)]
    private void Say(string text) => diary.Add($"{peer}:token says {text}");

    [Remote(Sender.Owner, Number = 2)]
    private void OnRequestPositionOnly(Vector3 position) => diary.Add($"{peer}:token to {position.X}");
}
