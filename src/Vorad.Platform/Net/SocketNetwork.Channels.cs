namespace Vorad.Platform.Net;

public sealed partial class SocketNetwork
{
    private readonly List<NetPlayer> players = [];
    private readonly Dictionary<string, string> data = [];
    private readonly InboxShare share = new();
    private Action<IReadOnlyList<ChannelSummary>>? listHandler;
    private int hostId;
    private int channelId;
    private bool inChannel;

    /// <summary>Between a create or join and the server's answer, what is heard belongs to the channel before.</summary>
    private bool awaitingAnswer;

    /// <summary>Creates and joins sent on this connection that the server has not answered yet. The server answers each in
    /// turn, so only the answer to the last one tells where this peer is.</summary>
    private int unanswered;

    /// <summary>The scene that a join waits for, and whether it has loaded.</summary>
    private string? loading;
    private bool loaded;

    public ISet<string> ChannelScenes { get; } = new HashSet<string>();
    public bool IsInChannel => inChannel;
    public bool IsJoining { get; private set; }
    public bool IsHost => inChannel && Me is { } me && me.Id == hostId;
    public int LastChannelId { get; private set; }
    public NetPlayer? Host => inChannel ? Player(hostId) : null;
    public IReadOnlyList<NetPlayer> Players => inChannel ? players : [];
    public IReadOnlyDictionary<string, string> ChannelData => data;

    public event Action<bool, string>? JoinedChannel;

    /// <summary>
    /// Raised once when the channel is lost with the connection (the server stopped, hung up or went quiet). Leaving by
    /// <see cref="LeaveChannel"/>, <see cref="Disconnect"/> or a new create or join raises none: the leaver knows.
    /// </summary>
    public event Action? LeftChannel;

    public event Action<NetPlayer>? PlayerJoined;
    public event Action<NetPlayer>? PlayerLeft;
    public event Action<int, string, string>? ChannelDataChanged;

    public NetPlayer? Player(int id)
    {
        foreach (var player in players)
        {
            if (player.Id == id)
                return player;
        }
        return null;
    }

    public void RequestChannelList(Action<IReadOnlyList<ChannelSummary>>? reply)
    {
        listHandler = reply;
        if (reply is not null)
            link?.Send(frame => frame.Begin(Op.ListChannels));
    }

    public void ClearChannelListHandler() => listHandler = null;

    public void CreateChannel(string scene, int limit, string password, bool leaveCurrent = true) =>
        Ask(frame => frame.Begin(Op.CreateChannel).String(scene ?? "").U16(Math.Clamp(limit, 1, ushort.MaxValue)).String(password ?? ""));

    public void JoinChannel(int id, string scene, string password, bool leaveCurrent = true) =>
        Ask(frame => frame.Begin(Op.JoinChannel).I32(id).String(password ?? ""));

    /// <summary>A create or a join. A peer is in one channel at most, so it leaves the one that it is in.</summary>
    private void Ask(Func<FrameWriter, FrameWriter> write)
    {
        if (!IsConnected)
        {
            due.Add(() => JoinedChannel?.Invoke(false, NotConnected));
            return;
        }
        LeaveChannel();
        (IsJoining, awaitingAnswer) = (true, true);
        unanswered++;
        link!.Send(write);
    }

    public void LeaveChannel()
    {
        if (!inChannel && !IsJoining)
            return;
        link?.Send(frame => frame.Begin(Op.LeaveChannel));
        ForgetChannel();
    }

    public void CloseChannel()
    {
        if (IsHost)
            link!.Send(frame => frame.Begin(Op.CloseChannel));
    }

    public void SetPlayerLimit(int limit)
    {
        if (IsHost)
            link!.Send(frame => frame.Begin(Op.SetLimit).U16(Math.Clamp(limit, 1, ushort.MaxValue)));
    }

    public void SetChannelData(string key, string value)
    {
        if (IsHost)
            link!.Send(frame => frame.Begin(Op.SetData).String(key ?? "").String(value ?? ""));
    }

    private void ForgetChannel()
    {
        DestroyCreated(owner: null);
        (inChannel, IsJoining, awaitingAnswer, loading, loaded, hostId) = (false, false, false, null, false, 0);
        players.Clear();
        data.Clear();
        share.Forget();
        if (unwarned > 0)
            engine.Log.Warning($"{unwarned} more dropped calls of other kinds went unlogged.");
        warned.Clear();
        unwarned = 0;
    }

    /// <summary>Any load after the join's own ends the wait: a scene that the rules loaded over it stands in for it.</summary>
    private void SceneLoaded()
    {
        if (loading is not null)
            loaded = true;
    }

    /// <summary>Handles what came, in order. A join stops it for the frame, so the new member plays a frame first.</summary>
    private void DeliverIncoming()
    {
        if (loading is not null)
        {
            if (!loaded)
                return;
            FinishJoin();
            return;
        }
        // A frame takes its share: a flood waits, and a member past its share is dropped unread.
        for (var (taken, looked) = (0, 0); link is { } current && taken < InboxShare.FramesEachFrame && looked < 20 * InboxShare.FramesEachFrame; looked++)
        {
            if (!current.Inbox.TryDequeue(out var incoming))
                return;
            if (incoming.Payload is null)
            {
                LinkEnded(incoming.Ending ?? LostConnection);
                return;
            }
            if (share.Refuses(incoming.Payload, engine.Clock.RealNow, engine.Log))
                continue;
            taken++;
            if (!Handle(incoming.Payload))
                return;
        }
    }

    /// <summary>False when the rest must wait for a later frame.</summary>
    private bool Handle(byte[] payload)
    {
        var frame = new FrameReader(payload);
        try
        {
            var op = (Op)frame.U8();
            switch (op)
            {
                case Op.Welcome:
                    Welcomed(ref frame);
                    return true;
                case Op.Refused:
                    if (IsConnecting)
                        EndAttempt(frame.String());
                    return false;
                case Op.ChannelList:
                    ChannelList(ref frame);
                    return true;
                case Op.JoinFailed:
                    if (!IsLatestAnswer())
                        return true;
                    (IsJoining, awaitingAnswer) = (false, false);
                    var why = frame.String();
                    engine.Log.Guard(() => JoinedChannel?.Invoke(false, why));
                    return true;
                case Op.Joined:
                    return !IsLatestAnswer() || Joined(ref frame);
            }
            if (!inChannel)
                return true;
            switch (op)
            {
                case Op.PlayerJoined:
                    var joiner = new NetPlayer(frame.I32(), frame.String(), isLocal: false);
                    players.Add(joiner);
                    engine.Log.Guard(joiner, PlayerJoined);
                    break;
                case Op.PlayerLeft:
                    PlayerGone(frame.I32(), frame.I32());
                    break;
                case Op.DataChanged:
                    var (key, value) = (frame.String(), frame.String());
                    data[key] = value;
                    engine.Log.Guard(() => ChannelDataChanged?.Invoke(channelId, key, value));
                    break;
                case Op.Relayed:
                    Relayed(ref frame);
                    break;
                case Op.Created:
                    Created(ref frame);
                    break;
                default:
                    throw new BadFrameException($"The server sent a frame of unknown kind {(byte)op}.");
            }
        }
        catch (BadFrameException fault)
        {
            // Our own server only relays what peers wrote; what it says itself is always well formed.
            WarnOnce("frame", $"A frame from the server was dropped: {fault.Message}");
        }
        return true;
    }

    /// <summary>Counts an answer off, and says whether it answers the create or join that this peer still waits for.</summary>
    private bool IsLatestAnswer()
    {
        unanswered = Math.Max(0, unanswered - 1);
        return awaitingAnswer && unanswered == 0;
    }

    private void ChannelList(ref FrameReader frame)
    {
        var count = frame.U16();
        var list = new List<ChannelSummary>(count);
        for (var i = 0; i < count; i++)
        {
            var (id, members, limit, locked, scene) = (frame.I32(), frame.U16(), frame.U16(), frame.Bool(), frame.String());
            list.Add(new ChannelSummary(id, members, limit, locked, scene, ReadData(ref frame)));
        }
        engine.Log.Guard(list, listHandler);
    }

    private static Dictionary<string, string> ReadData(ref FrameReader frame)
    {
        var count = frame.U16();
        var read = new Dictionary<string, string>(count);
        for (var i = 0; i < count; i++)
            read[frame.String()] = frame.String();
        return read;
    }

    /// <summary>The server took this peer in: its scene loads first, and the join is raised once it has.</summary>
    private bool Joined(ref FrameReader frame)
    {
        var (id, scene, host) = (frame.I32(), frame.String(), frame.I32());
        var count = frame.U16();
        players.Clear();
        for (var i = 0; i < count; i++)
        {
            var (playerId, name) = (frame.I32(), frame.String());
            players.Add(playerId == Me!.Id ? Me : new NetPlayer(playerId, name, isLocal: false));
        }
        data.Clear();
        foreach (var (key, value) in ReadData(ref frame))
            data[key] = value;
        (channelId, hostId, LastChannelId, awaitingAnswer) = (id, host, id, false);
        if (ChannelScenes.Contains(scene))
        {
            (loading, loaded) = (scene, false);
            engine.Scene.Load(scene);
            return false;
        }
        FinishJoin();
        return false;
    }

    private void FinishJoin()
    {
        (loading, loaded, inChannel, IsJoining) = (null, false, true, false);
        engine.Log.Guard(() => JoinedChannel?.Invoke(true, ""));
    }

    /// <summary>A member left: the new host first, then the leaver's objects go, then the rules hear of it.</summary>
    private void PlayerGone(int id, int newHost)
    {
        hostId = newHost;
        DestroyCreated(owner: id);
        if (Player(id) is not { } leaver)
            return;
        players.Remove(leaver);
        engine.Log.Guard(leaver, PlayerLeft);
    }
}
