using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Vorad.Platform.Net;

/// <summary>
/// The relay that peers meet on: it gives out player ids, keeps the channels, and passes calls and creations on, each stamped
/// with its sender. It runs no game logic and lives off the main thread; the game hosts it, and so does the headless server.
/// Every change of its state is made under one lock, so the frames of one peer are passed on in the order that they came.
/// </summary>
public sealed partial class GameServer(string name, int port, IPAddress? bind = null, Action<string>? log = null,
    ConnectionLimits? limits = null, ITransport? transport = null) : IDisposable
{
    // Why a join is refused. The games know these words and put them in the player's language.
    public const string Gone = "That game is over.";
    public const string Full = "That game is full.";
    public const string Shut = "That game takes no more players.";
    public const string WrongPassword = "The password is wrong.";
    public const string InIt = "You are in that game already.";
    public const string TooManyTries = "Too many wrong passwords. Try again later.";
    private const int MostDataKeys = 64;

    /// <summary>The characters of a channel's data, keys and values together.</summary>
    private const int LargestData = 2048;

    private readonly Lock gate = new();
    private readonly FrameWriter writer = new();
    private readonly List<Peer> peers = [];
    private readonly Dictionary<int, Channel> channels = [];
    private readonly Action<string> log = log ?? (_ => { });
    private readonly ConnectionLimits limits = limits ?? ConnectionLimits.Usual;
    private ConnectionGate? admitting;
    private SendBudget? budget;
    private PasswordTries? tries;
    private ThrottledLog? refusals;
    private readonly ITransport transport = transport ?? Transports.Sockets;
    private Socket? listener;
    private IListening? listening;
    private ITimer? heartbeat;
    private int lastPlayerId, lastChannelId;
    private string name = name;

    /// <summary>How its peers reach it, and the clock that it keeps.</summary>
    public ITransport Transport => transport;

    /// <summary>The port that it listens on; the one given until it starts.</summary>
    public int Port { get; private set; } = port;

    public string Name
    {
        get { lock (gate) return name; }
        set { lock (gate) name = value ?? ""; }
    }

    public bool IsRunning => listener is not null || listening is not null;

    /// <summary>Peers that have said who they are.</summary>
    public int PlayerCount { get { lock (gate) return peers.Count(peer => peer.Id != 0); } }

    public int ChannelCount { get { lock (gate) return channels.Count; } }

    /// <summary>Starts listening. False when the port cannot be had.</summary>
    public bool Start()
    {
        if (IsRunning)
            return true;
        try
        {
            // On the sockets the server takes each connection itself, so that it can refuse one with a reset before it costs
            // anything; another transport hands it the connections that it makes.
            if (transport == Transports.Sockets)
                listener = SocketTransport.OpenListener(bind, Port);
            else
                listening = transport.Listen(bind, Port, Admit);
        }
        catch (SocketException fault)
        {
            this.log($"The game server \"{Name}\" cannot listen on port {Port}: {fault.Message}");
            return false;
        }
        Port = listener is not null ? ((IPEndPoint)listener.LocalEndPoint!).Port : listening!.Port;
        admitting = new ConnectionGate(limits);
        budget = new SendBudget(limits.SendBudget);
        refusals = new ThrottledLog(this.log);
        tries = new PasswordTries(limits, refusals);
        heartbeat = transport.Time.CreateTimer(_ => Beat(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        if (listener is not null)
            _ = Task.Run(() => AcceptLoop(listener));
        this.log(listener is not null
            ? $"The game server \"{Name}\" listens on {ListeningAddress(listener)}, port {Port}."
            : $"The game server \"{Name}\" listens on port {Port}.");
        return true;
    }

    /// <summary>The address that the socket is bound to, in words when it takes every address.</summary>
    private static string ListeningAddress(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Address switch
    {
        var any when any.Equals(IPAddress.Any) => "every IPv4 address",
        var any when any.Equals(IPAddress.IPv6Any) => socket.DualMode ? "every address" : "every IPv6 address",
        var one => one.ToString(),
    };

    /// <summary>Drops every peer and stops listening.</summary>
    public void Stop()
    {
        var was = Interlocked.Exchange(ref listener, null);
        var wasListening = Interlocked.Exchange(ref listening, null);
        if (was is null && wasListening is null)
            return;
        heartbeat?.Dispose();
        was?.Dispose();
        wasListening?.Dispose();
        Peer[] all;
        lock (gate)
            all = [.. peers];
        foreach (var peer in all)
            peer.Connection.Close("the server stopped");
        refusals?.Flush();
        tries?.Dispose();
        admitting?.Dispose();
        log($"The game server \"{Name}\" stopped.");
    }

    public void Dispose() => Stop();

    /// <summary>
    /// Takes every connection that arrives. One past the limits is refused at once, with a reset that leaves nothing behind,
    /// and a fault of the machine's (such as no file handles left) is waited out: the loop ends only when the server stops.
    /// </summary>
    private async Task AcceptLoop(Socket listening)
    {
        while (listener == listening)
        {
            Socket socket;
            try
            {
                socket = await listening.AcceptAsync();
            }
            catch (Exception fault)
            {
                if (listener != listening)
                    return;
                refusals!.Write("accept", $"The game server can't take a connection: {fault.Message}");
                await Task.Delay(AcceptBackOff);
                continue;
            }
            try
            {
                Admit(socket);
            }
            catch (Exception fault)
            {
                // Mostly one that was gone before it could be looked at; whatever it was, the next is taken.
                refusals!.Write("lost", $"The game server lost a connection as it came in: {fault.Message}");
                socket.Dispose();
            }
        }
    }

    private static readonly TimeSpan AcceptBackOff = TimeSpan.FromMilliseconds(50);

    private void Admit(Socket socket)
    {
        var address = (socket.RemoteEndPoint as IPEndPoint)?.Address;
        if (admitting!.Admit(address, out var refusal) is not { } admission)
        {
            refusals!.Write(refusal!, $"The game server refused a connection from {Plain(address)}: {refusal}.");
            socket.LingerState = new LingerOption(true, 0);
            socket.Dispose();
            return;
        }
        FrameConnection connection;
        try
        {
            connection = new FrameConnection(socket, budget);
        }
        catch
        {
            admission.Dispose();
            throw;
        }
        Admitted(connection, admission);
    }

    /// <summary>A connection that another transport made, admitted by the same limits.</summary>
    private void Admit(IFrameConnection connection)
    {
        var address = connection.Remote?.Address;
        if (admitting!.Admit(address, out var refusal) is not { } admission)
        {
            refusals!.Write(refusal!, $"The game server refused a connection from {Plain(address)}: {refusal}.");
            connection.Close(refusal!);
            return;
        }
        Admitted(connection, admission);
    }

    private void Admitted(IFrameConnection connection, IDisposable admission)
    {
        var peer = new Peer(connection, admission);
        connection.Tag = peer;
        lock (gate)
            peers.Add(peer);
        connection.Start(Received, Closed);
    }

    private static string Plain(IPAddress? address) => address is null ? "?" : ConnectionGate.Plain(address).ToString();

    /// <summary>Sends each peer its keep-alive, and hangs up on those that have gone quiet.</summary>
    private void Beat()
    {
        List<Peer> quiet = [];
        lock (gate)
        {
            var now = transport.Time.Milliseconds();
            var ping = writer.Begin(Op.Ping).I64(now).End();
            foreach (var peer in peers)
            {
                if (now - peer.Connection.LastHeard > NetLimits.Silence.TotalMilliseconds)
                    quiet.Add(peer);
                else if (peer.Id != 0)
                    peer.Connection.Send(ping);
            }
        }
        foreach (var peer in quiet)
            peer.Connection.Close("it went quiet");
        refusals?.Flush();
    }

    private void Closed(IFrameConnection connection, string reason)
    {
        var peer = (Peer)connection.Tag!;
        lock (gate)
        {
            if (!peers.Remove(peer))
                return;
            LeaveChannel(peer);
            peer.Dispose();
        }
        // Those that never said who they were are told of once a minute, so that a crowd of bare sockets can't fill the log.
        if (peer.Id == 0)
            refusals?.Write("no hello", $"{Who(peer)} left before it said hello: {reason.TrimEnd('.')}.");
        else
            log($"{Who(peer)} left: {reason.TrimEnd('.')}.");
    }

    private static string Address(IFrameConnection connection) =>
        connection.Remote is { } remote ? $"{(remote.Address.IsIPv4MappedToIPv6 ? remote.Address.MapToIPv4() : remote.Address)}" : "?";

    private static string Who(Peer peer) => peer.Id == 0 ? $"A peer at {Address(peer.Connection)}" : $"Player {peer.Id} at {Address(peer.Connection)}";

    private static byte[] Hash(string password) => password.Length == 0 ? [] : SHA256.HashData(Encoding.UTF8.GetBytes(password));

    private sealed class Peer(IFrameConnection connection, IDisposable admission) : IDisposable
    {
        public IFrameConnection Connection { get; } = connection;

        /// <summary>Its wrong passwords of the last minute; made at the first.</summary>
        public System.Threading.RateLimiting.RateLimiter? Tries { get; set; }

        /// <summary>The machine that its wrong passwords count against.</summary>
        public IPAddress Machine { get; } = ConnectionGate.Machine(connection.Remote?.Address ?? IPAddress.None);

        /// <summary>Gives back its places among the connections.</summary>
        public void Dispose()
        {
            admission.Dispose();
            Tries?.Dispose();
        }

        /// <summary>0 until it has said hello.</summary>
        public int Id { get; set; }

        public string Name { get; set; } = "";

        /// <summary>Its creations that live in its channel now; they end with its stay there.</summary>
        public int Creations { get; set; }

        /// <summary>It has been logged once for making more than it may.</summary>
        public bool WarnedOfCreations { get; set; }

        /// <summary>Set under the lock, read without it by this peer's own thread.</summary>
        public volatile Channel? Channel;

        /// <summary>For the frames that this peer's thread writes without the lock.</summary>
        public FrameWriter Writer { get; } = new();
    }

    private sealed class Channel(int id, string scene, int limit, byte[] password, Peer host)
    {
        public int Id { get; } = id;
        public string Scene { get; } = scene;
        public int Limit { get; set; } = limit;

        /// <summary>A hash of it, or nothing for an open game. It is never listed, logged or written down.</summary>
        public byte[] Password { get; } = password;

        public bool IsClosed { get; set; }
        public volatile Peer Host = host;

        /// <summary>In the order that they joined, so the first is the one that has been there longest. Replaced whole.</summary>
        public volatile Peer[] Members = [host];

        public List<KeyValuePair<string, string>> Data { get; } = [];
        public int NextViewId { get; set; } = NetLimits.FirstCreatedViewId;

        /// <summary>The creations that still live, as the frames that made them, for those who join later.</summary>
        public List<(Peer Owner, byte[] Frame)> Created { get; } = [];
    }
}
