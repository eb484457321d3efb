using System.Collections.Concurrent;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Vorad.Platform.Net.Lobbies;

namespace Vorad.Platform.Net;

/// <summary>
/// The network over real sockets: a TCP connection to one <see cref="GameServer"/>, which may be hosted here too. It opens
/// nothing until asked. Whatever the connection hears waits in its link's inbox until <see cref="Deliver"/>, on the main
/// thread, where the channel, the calls and the created objects are handled in the order that they came.
/// </summary>
public sealed partial class SocketNetwork(NetSettings settings) : INetwork
{
    private const string LostConnection = "The connection to the server was lost.";
    private const string NotConnected = "Not connected to a server.";

    /// <summary>How long an attempt may take, from the first try until the server has said welcome.</summary>
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(12);

    private readonly List<Action> due = [];
    private readonly ConcurrentQueue<string> serverLines = new();
    private Engine engine = null!;
    private ServerLink? link;
    private long attemptStarted;
    private LinkState state;
    private string seenAddress = "";
    private GameServer? hosted;
    private IDisposable? lanResponder;
    private string serverName = "";

    private enum LinkState { Idle, Connecting, Connected }

    public NetSettings Settings { get; } = settings;

    public bool IsConnected => state == LinkState.Connected;
    public bool IsConnecting => state == LinkState.Connecting;
    public int Ping => IsConnected ? link!.Ping : 0;
    public string PlayerName { get; set; } = "";
    public NetPlayer? Me { get; private set; }

    private readonly LanSearch lan = new(settings.LanSearch, settings.Transport.Lobbies);
    private readonly InternetLobbyList internet = new(settings.InternetLobby, wires: settings.Transport.Lobbies);

    // Made once, so that an idle frame allocates nothing.
    private Action? pollLan, pollInternet;

    public ILobbyList Lan => lan;
    public ILobbyList Internet => internet;

    public event Action<bool, string>? Connected;

    /// <summary>Raised when the server or silence ends an open connection; an own <see cref="Disconnect"/> raises none.</summary>
    public event Action? Disconnected;

    public void Attach(Engine engine)
    {
        this.engine = engine;
        engine.Scene.Loaded += SceneLoaded;
    }

    public void Flush() => link?.Flush();

    public void Deliver()
    {
        while (serverLines.TryDequeue(out var line))
            engine.Log.Info(line);
        if (due.Count > 0)
        {
            var now = due.ToArray();
            due.Clear();
            foreach (var action in now)
                engine.Log.Guard(action);
        }
        if (IsConnecting && Settings.Transport.Time.Milliseconds() - attemptStarted > ConnectTimeout.TotalMilliseconds)
            EndAttempt("The server did not answer in time.");
        DeliverIncoming();
        engine.Log.Guard(pollLan ??= lan.Poll);
        engine.Log.Guard(pollInternet ??= internet.Poll);
    }

    public void Connect(NetAddress server) => Open([server]);

    public void Connect(NetAddress external, NetAddress internalAddress) =>
        Open(external == internalAddress ? [external] : [external, internalAddress]);

    private void Open(NetAddress[] addresses)
    {
        DropLink();
        state = LinkState.Connecting;
        attemptStarted = Settings.Transport.Time.Milliseconds();
        link = new ServerLink(PlayerName, Settings.Transport);
        link.Open(addresses);
    }

    public void Disconnect()
    {
        if (state == LinkState.Idle)
            return;
        LeaveChannel();
        var wasConnecting = IsConnecting;
        DropLink();
        // An attempt still ends in one answer.
        if (wasConnecting)
            due.Add(() => Connected?.Invoke(false, "The attempt was called off."));
    }

    private void DropLink()
    {
        link?.Close();
        link = null;
        state = LinkState.Idle;
        Me = null;
        seenAddress = "";
        ForgetChannel();
        unanswered = 0;
    }

    private void EndAttempt(string why)
    {
        DropLink();
        engine.Log.Guard(() => Connected?.Invoke(false, why));
    }

    /// <summary>The link ended by itself: the server went, hung up or went quiet.</summary>
    private void LinkEnded(string why)
    {
        if (IsConnecting)
        {
            EndAttempt($"Unable to reach the server: {why}");
            return;
        }
        var (wasIn, wasJoining) = (IsInChannel, IsJoining);
        DropLink();
        engine.Log.Info($"The connection to the game server ended: {why}.");
        if (wasIn)
            engine.Log.Guard(LeftChannel);
        else if (wasJoining)
            engine.Log.Guard(() => JoinedChannel?.Invoke(false, LostConnection));
        engine.Log.Guard(Disconnected);
    }

    private void Welcomed(ref FrameReader frame)
    {
        var (id, seen, _, ownName) = (frame.I32(), frame.String(), frame.String(), frame.String());
        if (!IsConnecting)
            return;
        state = LinkState.Connected;
        seenAddress = seen;
        Me = new NetPlayer(id, ownName, isLocal: true);
        engine.Log.Guard(() => Connected?.Invoke(true, ""));
    }

    public void ResolveAddresses(Action<string, string> done)
    {
        var local = LocalAddress();
        var external = IsConnected && IPAddress.TryParse(seenAddress, out var seen) && !IPAddress.IsLoopback(seen) ? seenAddress : local;
        due.Add(() => done(local, external));
    }

    /// <summary>This machine's address on its network, read from its interfaces; no packet is sent.</summary>
    private static string LocalAddress()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces()
                .Where(card => card.OperationalStatus == OperationalStatus.Up && card.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                .SelectMany(card => card.GetIPProperties().UnicastAddresses)
                .Select(unicast => unicast.Address)
                .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address))
                ?.ToString() ?? "127.0.0.1";
        }
        catch (NetworkInformationException)
        {
            return "127.0.0.1";
        }
    }

    // A game server hosted by this peer.

    public bool IsServerRunning => hosted?.IsRunning ?? false;

    public string ServerName
    {
        get => hosted?.Name ?? serverName;
        set
        {
            serverName = value ?? "";
            hosted?.Name = serverName;
        }
    }

    public bool StartServer(HostedServer settings)
    {
        if (IsServerRunning)
            return true;
        var server = new GameServer(settings.Name, settings.Port, log: serverLines.Enqueue, transport: Settings.Transport);
        if (!server.Start())
        {
            while (serverLines.TryDequeue(out var line))
                engine.Log.Warning(line);
            return false;
        }
        (hosted, serverName) = (server, settings.Name);
        if (settings.LanLobbyPort != 0)
            lanResponder = AttachLanResponder(server, settings.LanLobbyPort);
        return true;
    }

    /// <summary>A hosted server answers searches of the local network, if it can have the port.</summary>
    private IDisposable? AttachLanResponder(GameServer server, int port)
    {
        var responder = new LanResponder(server, port, log: serverLines.Enqueue);
        if (responder.Start())
            return responder;
        responder.Dispose();
        return null;
    }

    public void StopServer()
    {
        lanResponder?.Dispose();
        lanResponder = null;
        hosted?.Stop();
        hosted = null;
    }

    public void Dispose()
    {
        engine.Scene.Loaded -= SceneLoaded;
        DropLink();
        StopServer();
        lan.Dispose();
        internet.Dispose();
    }
}
