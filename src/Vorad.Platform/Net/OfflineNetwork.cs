/*
 * Answers as a peer that is never connected, never hosting and never in a channel, so its state
 * properties are mostly constants. Connecting, creating or joining a channel, and resolving
 * addresses each queue an action in a shared list, and Deliver runs what is queued. The caller
 * therefore hears the outcome from a later Deliver, not from inside its own call. The remaining
 * operations do nothing or return a fixed value straight away.
 */
namespace Vorad.Platform.Net;

/// <summary>No network at all: every attempt fails at once. For games that are never meant to go online.</summary>
public sealed class OfflineNetwork : INetwork
{
    private const string NoNetwork = "This game has no network.";
    /// <summary>
    /// Outcomes waiting for the next Deliver, run in the order they were added; there is no lock,
    /// so callers and Deliver must share a thread.
    /// </summary>
    private readonly List<Action> due = [];

    public bool IsConnected => false;
    public bool IsConnecting => false;
    public int Ping => 0;
    public string PlayerName { get; set; } = "";
    public bool IsServerRunning => false;
    public string ServerName { get; set; } = "";
    public ILobbyList Lan { get; } = new NoLobby();
    public ILobbyList Internet { get; } = new NoLobby();
    public ISet<string> ChannelScenes { get; } = new HashSet<string>();
    public bool IsInChannel => false;
    public bool IsJoining => false;
    public bool IsHost => false;
    public int LastChannelId => 0;
    public NetPlayer? Me => null;
    public NetPlayer? Host => null;
    public IReadOnlyList<NetPlayer> Players => [];
    public IReadOnlyDictionary<string, string> ChannelData { get; } = new Dictionary<string, string>();
    public NetPlayer? Sender => null;

    public event Action<bool, string>? Connected;
    /// <summary>
    /// Empty accessors keep no handlers, as this event is never raised here; only Connected and
    /// JoinedChannel need storage.
    /// </summary>
    public event Action? Disconnected { add { } remove { } }
    public event Action<bool, string>? JoinedChannel;
    public event Action? LeftChannel { add { } remove { } }
    public event Action<NetPlayer>? PlayerJoined { add { } remove { } }
    public event Action<NetPlayer>? PlayerLeft { add { } remove { } }
    public event Action<int, string, string>? ChannelDataChanged { add { } remove { } }

    public void Attach(Engine engine) { }

    public void Deliver()
    {
        // Copied and cleared before running, because a handler may call Connect again: adding to
        // the list during its own enumeration would throw, and this way the retry waits for the
        // next Deliver.
        var now = due.ToArray();
        due.Clear();
        foreach (var action in now)
            action();
    }

    /// <summary>
    /// The event is read when the action runs, so a handler added after this call but before
    /// Deliver still hears the failure.
    /// </summary>
    public void Connect(NetAddress server) => due.Add(() => Connected?.Invoke(false, NoNetwork));
    public void Connect(NetAddress external, NetAddress internalAddress) => Connect(external);
    public void Disconnect() { }
    public void ResolveAddresses(Action<string, string> done) => due.Add(() => done("127.0.0.1", "127.0.0.1"));
    public bool StartServer(HostedServer settings) => false;
    public void StopServer() { }
    public NetPlayer? Player(int id) => null;
    public void RequestChannelList(Action<IReadOnlyList<ChannelSummary>>? reply) { }
    public void ClearChannelListHandler() { }
    public void CreateChannel(string scene, int limit, string password, bool leaveCurrent = true) => due.Add(() => JoinedChannel?.Invoke(false, NoNetwork));
    public void JoinChannel(int id, string scene, string password, bool leaveCurrent = true) => due.Add(() => JoinedChannel?.Invoke(false, NoNetwork));
    public void LeaveChannel() { }
    public void CloseChannel() { }
    public void SetPlayerLimit(int limit) { }
    public void SetChannelData(string key, string value) { }
    public void Register(NetworkedBehaviour behaviour) { }
    public void Unregister(NetworkedBehaviour behaviour) { }
    public void Send(NetworkedBehaviour from, string call, CallTarget target, NetPlayer? to, object?[] args) { }
    public void Send(NetworkedBehaviour from, byte call, CallTarget target, object?[] args, bool quick) { }
    public void RegisterTemplate(string name, Func<Node> make) { }
    public void Create(string template, Vector3 position, Quaternion rotation, object?[] values) { }
    public void Dispose() { }

    /// <summary>
    /// Enabled and onChange keep what is set, but nothing here acts on them: the list stays empty
    /// and inactive.
    /// </summary>
    private sealed class NoLobby : ILobbyList
    {
        public bool Enabled { get; set; }
        public bool isActive => false;
        public IReadOnlyList<ServerEntry> knownServers => [];
        public Action? onChange { get; set; }
    }
}
