/*
 * Acts on the frames that players and lobbies send to the server. Received reads the kind of each
 * frame and sends calls and pings from greeted peers down a path without a lock, using the peer's
 * own writer. The other kinds run under the gate, which guards the shared writer, the channels and
 * their data. A peer must say hello before anything but a check; after that it can list, create,
 * join or leave channels, and the host alone can change one. A BadFrameException thrown here ends
 * the connection, as FrameConnection catches it in its read loop.
 */
using System.Security.Cryptography;

namespace Vorad.Platform.Net;

public sealed partial class GameServer
{
    /// <summary>
    /// Runs on the connection's read loop, one frame at a time for each peer. The payload may lie
    /// in a pooled buffer that is returned afterwards, so whatever outlives this call must be
    /// copied. The connection's Tag must hold its Peer before the first frame arrives.
    /// </summary>
    private void Received(FrameConnection connection, ReadOnlySpan<byte> payload)
    {
        var peer = (Peer)connection.Tag!;
        var frame = new FrameReader(payload);
        var op = (Op)frame.U8();
        // The busy kinds need no lock: only this peer's own reading thread writes with its writer, and a channel's
        // members are a list that is replaced, never changed.
        if (peer.Id != 0 && op is Op.Call or Op.Ping)
        {
            // The test above lets in only these two kinds, so the other branch is a call. A ping
            // before hello goes on to the lock and is turned away there.
            if (op == Op.Ping)
                peer.Connection.Send(peer.Writer.Begin(Op.Pong).I64(frame.I64()).End(), now: true);
            else
                Relay(peer, (CallTarget)frame.U8(), frame.I32(), frame.Rest);
            return;
        }
        lock (gate)
        {
            // The peer may have been removed while this frame waited for the gate; acting on it
            // now could put a departed player into a channel.
            if (!peers.Contains(peer))
                return;
            // A check is answered only before hello; from a greeted peer it falls to the default
            // case below and ends the connection, as a second hello does.
            if (peer.Id == 0 && op == Op.Check)
            {
                Check(peer, ref frame);
                return;
            }
            if (peer.Id == 0)
            {
                if (op != Op.Hello)
                    throw new BadFrameException("It did not say hello first.");
                Hello(peer, ref frame);
                return;
            }
            switch (op)
            {
                // Nothing is left to do: the connection renewed LastHeard before it handed the
                // frame over.
                case Op.Pong:
                    break;
                case Op.ListChannels:
                    frame.End();
                    ListChannels(peer);
                    break;
                case Op.CreateChannel:
                    // Arguments are evaluated from left to right, so their order here is the order
                    // of the fields in the frame.
                    CreateChannel(peer, frame.String(), frame.U16(), frame.String());
                    break;
                case Op.JoinChannel:
                    JoinChannel(peer, frame.I32(), frame.String());
                    break;
                case Op.LeaveChannel:
                    LeaveChannel(peer);
                    break;
                case Op.CloseChannel:
                    // A request from anyone but the host is ignored. Closing keeps the present
                    // members and only bars new ones and hides the channel from the list.
                    if (HostedChannel(peer) is { } closing)
                        closing.IsClosed = true;
                    break;
                case Op.SetLimit:
                    var limit = frame.U16();
                    // A limit of 0 becomes 1. Lowering it sends nobody away: with 5 members and a
                    // limit of 3, the channel merely counts as full.
                    if (HostedChannel(peer) is { } limited)
                        limited.Limit = Math.Max(1, (int)limit);
                    break;
                case Op.SetData:
                    SetData(peer, frame.String(), frame.String());
                    break;
                case Op.Create:
                    Create(peer, frame.Rest);
                    break;
                default:
                    throw new BadFrameException($"It sent a frame of unknown kind {(byte)op}.");
            }
        }
    }

    private void Hello(Peer peer, ref FrameReader frame)
    {
        if (frame.U32() != Wire.Magic)
            throw new BadFrameException("It does not speak this game's language.");
        var version = frame.U16();
        var said = frame.String();
        if (version != Wire.Version)
        {
            // The refusal must be queued before Finish, which drops later frames but still writes
            // out those already waiting.
            peer.Connection.Send(writer.Begin(Op.Refused).String("This server plays another version of the game.").End());
            peer.Connection.Finish($"its version {version} is not {Wire.Version}");
            log($"{Who(peer)} was refused: version {version}.");
            return;
        }
        // A nonzero id is what marks the peer as greeted, and the fallback name needs it: a name
        // that cleans to nothing becomes "Player 7" for id 7.
        peer.Id = ++lastPlayerId;
        peer.Name = NetText.Clean(said, NetLimits.LongestName) is { Length: > 0 } clean ? clean : $"Player {peer.Id}";
        peer.Connection.Send(writer.Begin(Op.Welcome).I32(peer.Id).String(Address(peer.Connection)).String(name).String(peer.Name).End());
        log($"{Who(peer)} came in as \"{peer.Name}\".");
    }

    /// <summary>A lobby's check that a game server answers at the address that registered it: the same number comes back.</summary>
    private void Check(Peer peer, ref FrameReader frame)
    {
        var number = frame.I64();
        frame.End();
        peer.Connection.Send(writer.Begin(Op.Checked).I64(number).String(name).End());
        peer.Connection.Finish("a lobby's check");
    }

    private void ListChannels(Peer peer)
    {
        writer.Begin(Op.ChannelList);
        // The number of channels shown is known only after filtering, so a zero holds its place
        // and is patched at the end.
        var countAt = writer.Length;
        writer.U16(0);
        var shown = 0;
        // A long list is cut before it would overflow the frame; each channel's data is small.
        foreach (var channel in channels.Values)
        {
            // A new channel stays off the list until its host sets a first piece of data.
            if (channel.IsClosed || channel.Data.Count == 0)
                continue;
            // Tested before a channel is written, so the margin is room for that one's record; the
            // count must also fit its 16 bits.
            if (writer.Length > NetLimits.LargestFrame - 4 * LargestData || shown == ushort.MaxValue)
                break;
            writer.I32(channel.Id).U16(channel.Members.Length).U16(channel.Limit).Bool(channel.Password.Length > 0).String(channel.Scene)
                .U16(channel.Data.Count);
            foreach (var (key, value) in channel.Data)
                writer.String(key).String(value);
            shown++;
        }
        writer.PatchU16(countAt, shown);
        peer.Connection.Send(writer.End());
    }

    private void CreateChannel(Peer peer, string scene, int limit, string password)
    {
        if (scene.Length > LargestData)
            throw new BadFrameException("A scene's name is too long.");
        LeaveChannel(peer);
        var channel = new Channel(++lastChannelId, scene, Math.Max(1, limit), Hash(password), peer);
        channels.Add(channel.Id, channel);
        peer.Channel = channel;
        SendJoined(peer, channel);
    }

    private void JoinChannel(Peer peer, int id, string password)
    {
        // The first reason that applies wins. The password comes last, so a wrong one sent to a
        // full or closed channel uses up no try.
        var refusal = !channels.TryGetValue(id, out var channel) ? Gone
            : peer.Channel == channel ? InIt
            : channel.IsClosed ? Shut
            : channel.Members.Length >= channel.Limit ? Full
            : channel.Password.Length > 0 ? PasswordRefusal(peer, channel, password)
            : null;
        if (refusal is not null)
        {
            peer.Connection.Send(writer.Begin(Op.JoinFailed).String(refusal).End());
            return;
        }
        // Only now is the old channel left, so a refused peer stays where it was.
        LeaveChannel(peer);
        // Goes out before the newcomer is added to the members, so only those already there hear
        // it.
        var joined = writer.Begin(Op.PlayerJoined).I32(peer.Id).String(peer.Name).End();
        foreach (var member in channel!.Members)
            member.Connection.Send(joined);
        channel.Members = [.. channel.Members, peer];
        peer.Channel = channel;
        SendJoined(peer, channel);
        // Replays earlier creations in order, after the channel itself is announced. The gate is
        // held throughout, so a creation reaches the newcomer either here or by Create's
        // broadcast, not both.
        foreach (var (_, frame) in channel.Created)
            peer.Connection.Send(frame);
    }

    /// <summary>
    /// Returns null when the password is right. Once the tries are used up, even the right one is
    /// refused, as it is not compared.
    /// </summary>
    private string? PasswordRefusal(Peer peer, Channel channel, string password)
    {
        var connection = peer.Tries;
        if (tries!.AreUsedUp(connection, peer.Machine))
            return TooManyTries;
        if (CryptographicOperations.FixedTimeEquals(Hash(password), channel.Password))
            return null;
        // Wrong takes the connection's tries by reference, so the local copy is stored back on the
        // peer to keep the change.
        tries.Wrong(ref connection, peer.Machine, Who(peer), channel.Id);
        peer.Tries = connection;
        return WrongPassword;
    }

    private void SendJoined(Peer peer, Channel channel)
    {
        // The member list includes the receiver, so the caller must have added it first.
        writer.Begin(Op.Joined).I32(channel.Id).String(channel.Scene).I32(channel.Host.Id).U16(channel.Members.Length);
        foreach (var member in channel.Members)
            writer.I32(member.Id).String(member.Name);
        writer.U16(channel.Data.Count);
        foreach (var (key, value) in channel.Data)
            writer.String(key).String(value);
        peer.Connection.Send(writer.End());
    }

    /// <summary>Takes the peer out of its channel; the one that has been there longest takes over as host.</summary>
    private void LeaveChannel(Peer peer)
    {
        if (peer.Channel is not { } channel)
            return;
        peer.Channel = null;
        // The allowance starts afresh because the peer's creations are dropped from the channel
        // below, and later joiners will not receive them.
        peer.Creations = 0;
        channel.Members = [.. channel.Members.Where(member => member != peer)];
        channel.Created.RemoveAll(created => created.Owner == peer);
        if (channel.Members.Length == 0)
        {
            channels.Remove(channel.Id);
            return;
        }
        // Joiners are appended, so the first member left is the oldest: if host 4 leaves members
        // 4, 7 and 9, then 7 takes over. The peer must already be out of the list.
        if (channel.Host == peer)
            channel.Host = channel.Members[0];
        var left = writer.Begin(Op.PlayerLeft).I32(peer.Id).I32(channel.Host.Id).End();
        foreach (var member in channel.Members)
            member.Connection.Send(left);
    }

    private Channel? HostedChannel(Peer peer) => peer.Channel is { } channel && channel.Host == peer ? channel : null;

    private void SetData(Peer peer, string key, string value)
    {
        if (HostedChannel(peer) is not { } channel)
            return;
        var at = channel.Data.FindIndex(pair => pair.Key == key);
        // Counts characters as they would stand after the change, taking off the pair being
        // replaced. With only "map" = "old" stored, setting "map" to "cave" gives 6 + 7 - 6 = 7.
        var size = channel.Data.Sum(pair => pair.Key.Length + pair.Value.Length) + key.Length + value.Length
            - (at >= 0 ? key.Length + channel.Data[at].Value.Length : 0);
        // An oversized change is dropped without an answer. A full set of keys still allows
        // replacing the value of an existing one.
        if (size > LargestData || (at < 0 && channel.Data.Count >= MostDataKeys))
            return;
        if (at >= 0)
            channel.Data[at] = new(key, value);
        else
            channel.Data.Add(new(key, value));
        var changed = writer.Begin(Op.DataChanged).String(key).String(value).End();
        foreach (var member in channel.Members)
            member.Connection.Send(changed);
    }

    private void Relay(Peer peer, CallTarget target, int to, ReadOnlySpan<byte> body)
    {
        if (peer.Channel is not { } channel)
            return;
        // The sender's id comes from the server's record, not from the frame's body. No lock is
        // held here, so this thread may write to the sockets itself.
        var relayed = peer.Writer.Begin(Op.Relayed).I32(peer.Id).Bytes(body).End();
        switch (target)
        {
            case CallTarget.All or CallTarget.Others:
                foreach (var member in channel.Members)
                    if (target == CallTarget.All || member != peer)
                        member.Connection.Send(relayed, now: true);
                break;
            case CallTarget.Host:
                channel.Host.Connection.Send(relayed, now: true);
                break;
            case CallTarget.Player:
                // Only members of the sender's channel can be reached; a call to any other id is
                // dropped.
                Array.Find(channel.Members, member => member.Id == to)?.Connection.Send(relayed, now: true);
                break;
            default:
                throw new BadFrameException($"A call has an unknown target {(byte)target}.");
        }
    }

    private void Create(Peer peer, ReadOnlySpan<byte> body)
    {
        if (peer.Channel is not { } channel)
            return;
        // Each one is kept for those who join later, so a member may not make them without end.
        if (peer.Creations >= NetLimits.MostCreations)
        {
            // The flag keeps a peer that goes on creating from filling the log.
            if (!peer.WarnedOfCreations)
                log($"{Who(peer)} made more than {NetLimits.MostCreations} things at once; the rest are dropped.");
            peer.WarnedOfCreations = true;
            return;
        }
        peer.Creations++;
        // The view id is drawn under the gate, so creations in a channel get different ones. The
        // copy is needed because the frame is kept while the writer moves on to others.
        var frame = writer.Begin(Op.Created).I32(peer.Id).I32(channel.NextViewId++).Bytes(body).End().ToArray();
        channel.Created.Add((peer, frame));
        // The creator receives the frame too, and so learns the view id that the server gave.
        foreach (var member in channel.Members)
            member.Connection.Send(frame);
    }
}
