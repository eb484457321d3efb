namespace Vorad.Platform.Net;

/// <summary>
/// The network as the rules see it: one connection to a game server, the channel that this peer is in, remote calls, networked
/// objects and the two lobby lists. Every event and reply is raised in <see cref="Deliver"/>, which the engine calls once a frame
/// right after input, so the rules only ever hear of the network on the main thread. A connection outlives scene loads.
/// </summary>
public interface INetwork : IDisposable
{
    /// <summary>Ties the network to the game that it serves. The engine calls it once, as it is made.</summary>
    void Attach(Engine engine);

    /// <summary>Raises whatever arrived since the last frame. Called by the engine, once a frame.</summary>
    void Deliver();

    /// <summary>Sends the calls that this frame made, in one write. Called by the engine at the end of every frame.</summary>
    void Flush();

    // The connection to a game server.

    bool IsConnected { get; }
    bool IsConnecting { get; }

    /// <summary>Round trip to the server in milliseconds; 0 while unknown.</summary>
    int Ping { get; }

    /// <summary>The name under which this peer joins. Others see it cut to <see cref="NetLimits.LongestName"/> and without marks.</summary>
    string PlayerName { get; set; }

    /// <summary>
    /// Starts an attempt, which replaces one that is under way: the replaced one is never answered. It ends in one
    /// <see cref="Connected"/>, within about twelve seconds.
    /// </summary>
    void Connect(NetAddress server);

    /// <summary>A listed server: its external address first, then its internal one.</summary>
    void Connect(NetAddress external, NetAddress internalAddress);

    /// <summary>Safe when idle. Leaves the channel first, and raises neither <see cref="LeftChannel"/> nor <see cref="Disconnected"/>;
    /// an attempt that it calls off is answered with a failure.</summary>
    void Disconnect();

    /// <summary>Once for each attempt: whether it worked, and why not.</summary>
    event Action<bool, string>? Connected;

    /// <summary>An open connection was closed by the server, or by silence (<see cref="NetLimits.Silence"/>). Not raised for an own <see cref="Disconnect"/>.</summary>
    event Action? Disconnected;

    /// <summary>This machine's own addresses, local and external, given to <paramref name="done"/> in a later frame.</summary>
    void ResolveAddresses(Action<string, string> done);

    // A game server hosted by this peer.

    bool IsServerRunning { get; }
    string ServerName { get; set; }

    /// <summary>Starts a relay on this machine, on all its addresses. False when it could not listen. It does not connect this peer.</summary>
    bool StartServer(HostedServer settings);

    /// <summary>Drops everybody on it, this peer too: its members hear <see cref="LeftChannel"/> and <see cref="Disconnected"/>.</summary>
    void StopServer();

    // The lobby lists of servers.

    ILobbyList Lan { get; }
    ILobbyList Internet { get; }

    // Channels.

    /// <summary>The scenes that a channel may play. A join loads its channel's scene only when it is one of these.</summary>
    ISet<string> ChannelScenes { get; }

    bool IsInChannel { get; }
    bool IsJoining { get; }

    /// <summary>False outside a channel.</summary>
    bool IsHost { get; }

    /// <summary>The id of the channel joined last; 0 before any.</summary>
    int LastChannelId { get; }

    /// <summary>This peer, once connected.</summary>
    NetPlayer? Me { get; }

    NetPlayer? Host { get; }

    /// <summary>The channel's members in the order that they joined, this peer among them.</summary>
    IReadOnlyList<NetPlayer> Players { get; }

    NetPlayer? Player(int id);

    /// <summary>The data of the channel that this peer is in.</summary>
    IReadOnlyDictionary<string, string> ChannelData { get; }

    /// <summary>The one handler of the next channel lists; null clears it.</summary>
    void RequestChannelList(Action<IReadOnlyList<ChannelSummary>>? reply);

    void ClearChannelListHandler();

    /// <summary>The creator becomes the host. The password is checked by the server and never listed.</summary>
    void CreateChannel(string scene, int limit, string password, bool leaveCurrent = true);

    /// <summary>
    /// Never creates, and the channel's own limit and scene count, not those passed. Fails, with a message, when the channel is
    /// gone, full, closed or the password is wrong. A peer is in one channel at most: a create or join leaves the one it is in.
    /// </summary>
    void JoinChannel(int id, string scene, string password, bool leaveCurrent = true);

    void LeaveChannel();

    /// <summary>Host only: no one else may join.</summary>
    void CloseChannel();

    /// <summary>Host only.</summary>
    void SetPlayerLimit(int limit);

    /// <summary>Host only. Every member hears of it through <see cref="ChannelDataChanged"/>.</summary>
    void SetChannelData(string key, string value);

    /// <summary>
    /// Once for each create or join: whether it worked, and the server's reason if not. On success the channel's scene has been
    /// loaded and its networked objects enabled before this is raised.
    /// </summary>
    event Action<bool, string>? JoinedChannel;

    /// <summary>
    /// The channel was lost with the connection: the server stopped or hung up, or went quiet. Raised once. Leaving by
    /// <see cref="LeaveChannel"/>, <see cref="Disconnect"/> or another create or join raises none, so that the leaver's own
    /// way out is the only one.
    /// </summary>
    event Action? LeftChannel;

    event Action<NetPlayer>? PlayerJoined;

    /// <summary>After the new host is chosen and the leaver's objects are gone.</summary>
    event Action<NetPlayer>? PlayerLeft;

    /// <summary>The channel's id, the key and its new value.</summary>
    event Action<int, string, string>? ChannelDataChanged;

    // Remote calls and networked objects.

    /// <summary>Who sent the call that is running now; null outside a remote call.</summary>
    NetPlayer? Sender { get; }

    /// <summary>Makes the object known, so calls can reach it. <see cref="NetworkedBehaviour"/> does this itself.</summary>
    void Register(NetworkedBehaviour behaviour);

    void Unregister(NetworkedBehaviour behaviour);

    /// <summary>
    /// Runs <paramref name="call"/> on the object's <see cref="RemoteAttribute"/> methods on the peers that it targets; to all,
    /// this peer too, once, by way of the server. Nothing is sent outside a channel. Arguments are int, float, bool, string
    /// (null too), <see cref="Vector3"/>, <see cref="Quaternion"/> and <see cref="Color"/>; a receiver drops a call that
    /// breaks its method's rule or fits none of its methods.
    /// </summary>
    void Send(NetworkedBehaviour from, string call, CallTarget target, NetPlayer? to, object?[] args);

    /// <summary>A numbered call, 1 to 5, which may take the quick way; today that is the reliable one. Not to one player.</summary>
    void Send(NetworkedBehaviour from, byte call, CallTarget target, object?[] args, bool quick);

    /// <summary>Lets <see cref="Create"/> make copies of a template by this name.</summary>
    void RegisterTemplate(string name, Func<Node> make);

    /// <summary>
    /// Makes the template on every peer of the channel, this one too, with one id and this peer as its owner. Its
    /// <see cref="INetworkCreated"/> components get the values before their start. It goes when its owner leaves.
    /// </summary>
    void Create(string template, Vector3 position, Quaternion rotation, object?[] values);
}
