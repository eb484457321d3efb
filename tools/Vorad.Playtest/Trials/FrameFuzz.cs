using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;

namespace Vorad.Playtest.Trials;

/// <summary>
/// Broken frames from peers that mean harm: a game hosts a channel on a game server, a second game is its guest, and bare
/// connections in the same channel send mutations of real frames (bytes flipped, lengths wrong, cut short or huge, kinds
/// unknown, ids forged, arguments of the wrong type, calls that their sender may not make). What the server passes on reaches
/// both games. Afterwards the server must still answer a newcomer, the channel must be as its host left it, and no call that
/// its sender had no right to make may have run.
/// </summary>
public sealed record FrameFuzz(long Sent, int Dropped, long Played, List<string> Faults)
{
    private const string Arena = "arena";
    private const int Attackers = 3, Batch = 64, Limit = 16;

    /// <summary>Runs <paramref name="frames"/> frames, or stops at <paramref name="most"/> whichever comes first.</summary>
    public static FrameFuzz Run(int frames, int seed, TimeSpan most)
    {
        var dice = new Random(seed);
        var faults = new List<string>();
        using var server = new GameServer("Fuzzed", 0, IPAddress.Loopback);
        if (!server.Start())
            throw new PlaytestException("The fuzzed server could not start.");
        using var host = Victim("Host", faults);
        using var guest = Victim("Guest", faults);
        var clock = Stopwatch.StartNew();
        var address = new NetAddress("127.0.0.1", server.Port);
        void Until(Func<bool> condition, string what)
        {
            for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
            {
                if (waited.Elapsed > RawPeer.Patience)
                    throw new PlaytestException($"Still not so: {what}.");
                host.Frame(1 / 60f);
                guest.Frame(1 / 60f);
            }
        }

        host.Network.Connect(address);
        guest.Network.Connect(address);
        Until(() => host.Network.IsConnected && guest.Network.IsConnected, "both games connected");
        host.Network.CreateChannel(Arena, Limit, "");
        Until(() => host.Network.IsInChannel, "the host in its channel");
        host.Network.SetChannelData("Build", "1");
        host.Network.SetChannelData("Game Name", "Victim");
        var channel = host.Network.LastChannelId;
        guest.Network.JoinChannel(channel, Arena, "");
        Until(() => guest.Network.IsInChannel && host.Network.Players.Count == 2, "the guest in the channel");
        host.Network.Create("Token", Vector3.Zero, Quaternion.Identity, []);
        Until(() => guest.Scene.Find("Token") is not null, "the host's token on the guest");
        var token = guest.Scene.Find("Token")!.Get<Target>().viewId;

        var corpus = new Corpus(token, host.Network.Me!.Id, guest.Network.Me!.Id, channel);
        var attackers = Enumerable.Range(0, Attackers).Select(_ => (RawPeer?)null).ToArray();
        long sent = 0;
        var dropped = 0;
        long played = 0;
        while (sent < frames && clock.Elapsed < most)
        {
            var slot = (int)(sent / Batch % Attackers);
            var attacker = attackers[slot] ??= Join(server.Port, channel);
            var batch = new List<byte>();
            for (var i = 0; i < Batch - 1; i++)
                batch.AddRange(corpus.Inner(dice));
            // One frame of each batch may break the stream itself; a ping then tells whether the server read them all.
            var breaks = dice.Next(4) == 0;
            batch.AddRange(breaks ? corpus.Outer(dice) : corpus.Inner(dice));
            batch.AddRange(Corpus.Frame(writer => writer.Begin(Op.Ping).I64(sent)));
            attacker.Send(batch.ToArray());
            sent += Batch;
            if (!AnsweredPing(attacker, sent - Batch, breaks ? TimeSpan.FromMilliseconds(100) : RawPeer.Patience))
            {
                attacker.Dispose();
                attackers[slot] = null;
                dropped++;
            }
            host.Frame(1 / 60f);
            guest.Frame(1 / 60f);
            played++;
        }

        foreach (var attacker in attackers)
            attacker?.Dispose();
        Until(() => host.Network.Players.Count == 2 && guest.Network.Players.Count == 2, "the attackers gone from both games");

        // A legitimate call after it all still goes through, and a newcomer is served.
        guest.Scene.Get("Game").Get<Target>().Send("Say", CallTarget.Host, "still here");
        Until(() => host.Scene.Get("Game").Get<Target>().LastSaid == "still here", "the guest's line heard by the host");
        Check(faults, host, guest, channel, server.Port);
        return new FrameFuzz(sent, dropped, played, faults);
    }

    private static void Check(List<string> faults, Engine host, Engine guest, int channel, int port)
    {
        foreach (var (game, name) in new[] { (host, "host"), (guest, "guest") })
        {
            var network = game.Network;
            if (!network.IsConnected || !network.IsInChannel || network.LastChannelId != channel)
                faults.Add($"The {name} lost its channel.");
            if (network.Host?.Id != host.Network.Me!.Id)
                faults.Add($"The {name} sees another host: {network.Host}.");
            if (string.Join(",", network.ChannelData.OrderBy(pair => pair.Key)) != "[Build, 1],[Game Name, Victim]")
                faults.Add($"The {name} sees the channel's data changed: {string.Join(",", network.ChannelData)}.");
            foreach (var target in game.Scene.AllNodes().SelectMany(node => node.Components.OfType<Target>()))
                if (target.Forbidden.Count > 0)
                    faults.Add($"On the {name}, {target.Node.Name} ran calls that their senders had no right to: {string.Join(", ", target.Forbidden.Take(3))}.");
        }
        using var newcomer = RawPeer.Connect(port, "Newcomer");
        newcomer.Write(writer => writer.Begin(Op.ListChannels));
        var list = new FrameReader(newcomer.Await(Op.ChannelList).AsSpan(1));
        var shown = list.U16();
        var (id, players, limit, locked) = shown == 1 ? (list.I32(), list.U16(), list.U16(), list.Bool()) : (0, 0, 0, false);
        if ((shown, id, players, limit, locked) != (1, channel, 2, Limit, false))
            faults.Add($"A newcomer's list shows {shown} channels; the first {id} with {players} of {limit} players, locked {locked}.");
        if (newcomer.Create(Arena, 2).ChannelId == 0)
            faults.Add("A newcomer could not create a channel.");
    }

    private static RawPeer Join(int port, int channel)
    {
        var peer = RawPeer.Connect(port, "Mallory");
        return peer.Join(channel) ? peer : throw new PlaytestException("An attacker could not join the channel.");
    }

    /// <summary>A frame whose length is too long leaves the server waiting for the rest, which is its right: the attacker gives up.</summary>
    private static bool AnsweredPing(RawPeer attacker, long stamp, TimeSpan patience)
    {
        attacker.Socket.ReceiveTimeout = (int)patience.TotalMilliseconds;
        try
        {
            while (true)
            {
                var payload = attacker.Next()!;
                if ((Op)payload[0] == Op.Pong && BinaryPrimitives.ReadInt64LittleEndian(payload.AsSpan(1)) == stamp)
                    return true;
            }
        }
        catch (Exception fault) when (fault is PlaytestException or System.Net.Sockets.SocketException)
        {
            return false;
        }
    }

    /// <summary>A game that is fuzzed: its scene object "Game" and its template "Token" note every call that they run.</summary>
    private static Engine Victim(string name, List<string> faults)
    {
        var log = new Log();
        log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                faults.Add($"{name} logged an error: {message}");
        };
        var engine = new Engine(log: log);
        engine.Scene.Register(Arena, _ => [new Node("Game").With(new Target { viewId = 1 })]);
        engine.Scene.Register("lobby", _ => [new Node("Lobby")]);
        engine.Scene.LoadNow("lobby");
        engine.Network.ChannelScenes.Add(Arena);
        engine.Network.PlayerName = name;
        engine.Network.RegisterTemplate("Token", () => new Node("Token").With(new Target()));
        return engine;
    }

    /// <summary>Notes each call; a call that ran although its sender had no right to is forbidden.</summary>
    private sealed class Target : NetworkedBehaviour
    {
        public string LastSaid { get; private set; } = "";
        public List<string> Forbidden { get; } = [];

        [Remote(Sender.AnyMember)]
        private void Say(string text) => LastSaid = text;

        [Remote(Sender.Host)]
        private void Command(int count, float share) => Check(Network.Sender?.Id == Network.Host?.Id, $"Command from {Network.Sender}");

        [Remote(Sender.Owner)]
        private void Move(Vector3 to) => Check(Network.Sender?.Id == (owner ?? Network.Host)?.Id, $"Move from {Network.Sender}");

        [Remote(Sender.OwnerOrHost)]
        private void Stop(bool hard) => Check(Network.Sender?.Id == Network.Host?.Id || Network.Sender?.Id == owner?.Id, $"Stop from {Network.Sender}");

        [Remote(Sender.Owner, Number = 1)]
        private void Pose(Vector3 position, Quaternion rotation) => Check(Network.Sender?.Id == (owner ?? Network.Host)?.Id, $"Pose from {Network.Sender}");

        private void Check(bool allowed, string what)
        {
            if (!allowed && Forbidden.Count < 100)
                Forbidden.Add(what);
        }
    }

    /// <summary>Real frames of an attacker in the channel, and the ways to spoil them.</summary>
    private sealed class Corpus(int token, int hostId, int guestId, int channel)
    {
        private static readonly string[] Names = ["Say", "Command", "Move", "Stop", "Fly", ""];

        public static byte[] Frame(Func<FrameWriter, FrameWriter> write) => write(new FrameWriter()).End().ToArray();

        /// <summary>A frame that the server reads without hanging up: a call, a creation or a request, valid or spoilt inside.</summary>
        public byte[] Inner(Random dice)
        {
            switch (dice.Next(20))
            {
                case 0:
                    return Frame(writer => writer.Begin(Op.SetData).String("Build").String("forged"));
                case 1:
                    return Frame(writer => writer.Begin(Op.CloseChannel));
                case 2:
                    return Frame(writer => writer.Begin(Op.SetLimit).U16(dice.Next(0, 3)));
                case 3:
                    return Frame(writer => writer.Begin(Op.JoinChannel).I32(dice.Next(2) == 0 ? channel : dice.Next()).String("guess"));
                case 4:
                    return Frame(writer => writer.Begin(Op.ListChannels));
                case 5:
                    return Frame(writer => writer.Begin(Op.Create).String(dice.Next(4) == 0 ? "Token" : "Bomb").Vector(Vector3.One)
                        .Rotation(Quaternion.Identity).Arguments([dice.Next()]));
            }
            // A call: its header the server reads, its body only the peers do.
            var target = (CallTarget)dice.Next(4);
            var to = dice.Next(3) switch { 0 => hostId, 1 => guestId, _ => dice.Next() };
            var body = Body(dice);
            return Frame(writer => writer.Begin(Op.Call).U8((byte)target).I32(to).Bytes(body));
        }

        /// <summary>A frame that may break the stream: a kind unknown, a length wrong, cut or huge, a header flipped.</summary>
        public byte[] Outer(Random dice)
        {
            var frame = Inner(dice);
            switch (dice.Next(6))
            {
                case 0:
                    frame[Wire.LengthSize] = (byte)dice.Next(40, 256);
                    break;
                case 1:
                    BinaryPrimitives.WriteInt32LittleEndian(frame, dice.Next(2) == 0 ? int.MaxValue - dice.Next(100) : -dice.Next(1, 100));
                    break;
                case 2:
                    BinaryPrimitives.WriteInt32LittleEndian(frame, frame.Length - Wire.LengthSize + dice.Next(-3, 4));
                    break;
                case 3:
                    return frame[..dice.Next(1, frame.Length)];
                case 4:
                    frame[dice.Next(frame.Length)] ^= (byte)(1 << dice.Next(8));
                    break;
                default:
                    var noise = new byte[dice.Next(1, 64)];
                    dice.NextBytes(noise);
                    return noise;
            }
            return frame;
        }

        /// <summary>A call's body as a game writes it, then perhaps spoilt.</summary>
        private byte[] Body(Random dice)
        {
            var view = dice.Next(4) switch { 0 => 1, 1 => token, 2 => NetLimits.FirstCreatedViewId + dice.Next(8), _ => dice.Next() };
            object?[] args = dice.Next(6) switch
            {
                0 => [dice.Next(), 0.5f],
                1 => [new Vector3(dice.Next(), 1, 2)],
                2 => [dice.Next(2) == 0],
                3 => ["hi"],
                4 => [new Vector3(1, 2, 3), Quaternion.Identity],
                _ => [null, new Color(1, 0, 0), dice.Next()],
            };
            var numbered = dice.Next(5) == 0;
            var writer = new FrameWriter().Begin(Op.Call).I32(view);
            _ = numbered ? writer.U8(1).U8((byte)dice.Next(0, 7)) : writer.U8(0).String(Names[dice.Next(Names.Length)]);
            var body = writer.Arguments(args).End()[(Wire.LengthSize + 1)..].ToArray();
            switch (dice.Next(6))
            {
                case 0:
                    body[dice.Next(body.Length)] ^= (byte)(1 << dice.Next(8));
                    break;
                case 1:
                    body = body[..dice.Next(body.Length)];
                    break;
                case 2:
                    // A length inside the body that is huge or negative.
                    if (!numbered && body.Length >= 9)
                        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(5), dice.Next(2) == 0 ? int.MaxValue : -dice.Next(2, 100));
                    break;
                case 3:
                    // An argument of a type unknown or wrong.
                    body[^Math.Min(body.Length, dice.Next(1, 6))] = (byte)dice.Next(0, 12);
                    break;
            }
            return body;
        }
    }
}
