/*
 * Puts small limits on a game server, a lobby or a local network responder and checks that each
 * refuses what goes past them while another address is still served. Open and Udp bind a socket to
 * a chosen loopback address, and Member and RawPeerOf take it through the hello and into a channel
 * with hand-written frames. Everything started goes through Keep into one list, which Dispose
 * empties in reverse. The servers log from their own threads into a shared list, so it is written
 * and copied under a lock. Two tests need no sockets and drive the gate and the throttled log
 * directly.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vorad.Platform.Net.Lobbies;

namespace Vorad.Tests.Platform.Net;

/// <summary>
/// A short trial of each attack on the game server, the lobby and the local network's answer, from loopback addresses that
/// stand for other machines (127.0.0.2 and up). The bench plays them at full size.
/// </summary>
public sealed class HostileTests : IDisposable
{
    /// <summary>
    /// Serves both as the longest wait for a condition and as the receive timeout of the TCP
    /// sockets, so a server that stops answering fails a test and does not hang it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly IPAddress Stranger = IPAddress.Parse("127.0.0.2"), Friend = IPAddress.Parse("127.0.0.3");
    private readonly List<IDisposable> running = [];
    private readonly List<string> lines = [];

    /// <summary>
    /// Runs after each test, since xUnit makes a new instance for each. The reverse order ends a
    /// responder or a client before the server it was built on. AsEnumerable picks the Reverse that
    /// returns a sequence, not the one of List that returns nothing.
    /// </summary>
    public void Dispose() => running.AsEnumerable().Reverse().ToList().ForEach(part => part.Dispose());

    [Fact]
    public void Connections_past_the_caps_are_refused_at_once_and_a_friend_from_elsewhere_still_gets_in()
    {
        var server = Started(new ConnectionLimits { MostConnections = 8, MostPerAddress = 3 });
        // With 3 allowed per address, 12 connections from one address leave 9 to be hung up on.
        // The total of 8 is never reached, so it is the cap per address that acts here.
        var flood = Enumerable.Range(0, 12).Select(_ => Keep(Open(server.Port, Stranger))).ToList();

        // Those past the three of that address are reset at once; the three held wait to say hello.
        Until(() => flood.Count(IsHungUp) == 9);
        using var friend = Keep(Open(server.Port, Friend));
        friend.Send(Raw.Hello("Friend"));
        // A frame of type 2 answers the hello, so the friend was let in and also served.
        Assert.Equal(2, ReadFrame(friend)[0]);

        // The refusals of a kind are one line, not one each.
        Assert.Single(Lines(), line => line.Contains(ConnectionGate.TooManyFromThere));
        Assert.DoesNotContain(Lines(), line => line.Contains("can't take a connection"));
    }

    [Fact]
    public void A_member_who_never_reads_is_dropped_at_their_share_and_those_who_read_keep_playing()
    {
        var server = Started(new ConnectionLimits { SendBudget = 1024 * 1024 });
        using var sender = Keep(RawPeerOf(server.Port, "Sender", out var channel, create: true));
        // The small receive buffer makes the system hold little for these peers, so the unread
        // calls pile up at the server sooner.
        var silent = Enumerable.Range(0, 3).Select(i => Keep(Member(server.Port, $"Silent {i}", channel, smallWindow: true))).ToList();

        // The budget of 1 MiB has room for 17 bodies of 60 KiB, so a peer that falls 18 calls
        // behind is past its share.
        var call = Call(new byte[60 * 1024]);
        var watch = Stopwatch.StartNew();
        // Stops when the server has hung up on each silent peer, or when patience runs out, in
        // which case the assertion below fails.
        for (var sent = 0; silent.Any(peer => !IsHungUp(peer)) && watch.Elapsed < Patience; sent++)
        {
            sender.Send(call);
            // The sender has to keep reading, or what the server sends it would count against its
            // own share.
            Drain(sender);
        }

        Assert.All(silent, peer => Assert.True(IsHungUp(peer)));
        Until(() => Lines().Count(line => line.Contains("reads too slowly")) == 3);
        sender.Send(Raw.Hello("again"));
        Assert.False(IsHungUp(sender));
    }

    [Fact]
    public void Wrong_passwords_lock_out_the_connection_then_the_address_but_not_another_machine()
    {
        var server = Started(new ConnectionLimits { PasswordTriesPerConnection = 3, PasswordTriesPerAddress = 5 });
        using var host = Keep(RawPeerOf(server.Port, "Host", out var channel, create: true, password: "4321"));

        using var guesser = Keep(Member(server.Port, "Guesser", channel: 0));
        // Three wrong guesses use up the connection's tries. The fourth is refused unchecked, and
        // so is the right password after it, so a locked out guesser can't learn that it was
        // right.
        string[] answers = [.. new[] { "0000", "0001", "0002", "0003", "4321" }.Select(guess => TryJoin(guesser, channel, guess) ?? "joined")];
        Assert.Equal([GameServer.WrongPassword, GameServer.WrongPassword, GameServer.WrongPassword, GameServer.TooManyTries,
            GameServer.TooManyTries], answers);

        // The address carries over 3 wrong guesses from the first connection. Two more bring it to
        // its 5, and then the right password is refused here as well, although this connection has
        // made only 2 wrong guesses of its 3.
        using var again = Keep(Member(server.Port, "Guesser again", channel: 0));
        Assert.Equal([GameServer.WrongPassword, GameServer.WrongPassword, GameServer.TooManyTries],
            new[] { "0004", "0005", "4321" }.Select(guess => TryJoin(again, channel, guess) ?? "joined"));

        using var friend = Keep(Member(server.Port, "Friend", channel: 0, from: Friend));
        Assert.Null(TryJoin(friend, channel, "4321"));
        Assert.Single(Lines(), line => line.Contains("gave a wrong password"));
        Assert.Single(Lines(), line => line.Contains("too many wrong passwords"));
    }

    [Fact]
    public void The_lobby_lists_only_a_server_that_answers_at_its_address_and_silent_sockets_take_no_one_elses_place()
    {
        var limits = new ConnectionLimits { MostPerAddress = 4, HeaderTime = TimeSpan.FromSeconds(1) };
        var lobby = Keep(new LobbyServer(0, IPAddress.Loopback, Lines(lines), limits: limits));
        Assert.True(lobby.Start());
        // Four of these ten are held, which fills their address's share, and six are refused. The
        // requests below come from other addresses and must get through meanwhile.
        var silent = Enumerable.Range(0, 10).Select(_ => Keep(Open(lobby.Port, Stranger))).ToList();

        // Nothing listens on the port that is registered, so the lobby's check of the address
        // fails and the entry is refused.
        Assert.Equal($"NO\t{LobbyServer.NoServer}\n", Ask(lobby.Port, LobbyProtocol.Register(FreePort(), 0, "Fake"), Friend));
        var real = Started(ConnectionLimits.Usual);
        Assert.Equal("OK\n", Ask(lobby.Port, LobbyProtocol.Register(real.Port, 2, "Real"), IPAddress.Loopback));
        Assert.Equal(LobbyProtocol.Server("127.0.0.1", real.Port, 2, "Real") + "END\n", Ask(lobby.Port, LobbyProtocol.List(), Friend));

        // The silent ones are cut off after the head time, and each kind of refusal was logged once.
        Until(() => silent.All(IsHungUp));
        Assert.Single(Lines(), line => line.Contains(ConnectionGate.TooManyFromThere));
        Assert.Single(Lines(), line => line.Contains("no game server answered"));
    }

    [Fact]
    public void A_search_smaller_than_the_answer_is_not_answered_and_a_noisy_machine_uses_up_only_its_own_answers()
    {
        var server = Started(ConnectionLimits.Usual);
        // A long name makes the answer longer than the five-byte search sent first.
        server.Name = new string('W', 40);
        var responder = Keep(new LanResponder(server, 0, IPAddress.Loopback));
        Assert.True(responder.Start());
        var at = new IPEndPoint(IPAddress.Loopback, responder.Port);

        using var noisy = Udp(Stranger);
        Assert.Equal(0, Answers(noisy, at, [.. "VRD?"u8, 1], count: 3));
        // Of 60 proper searches sent at once at least one is answered and at most ten, so the rest
        // fall to the limit for that address.
        Assert.InRange(Answers(noisy, at, LanPackets.Search(), count: 60), 1, 10);
        using var friend = Udp(Friend);
        // The noisy address has just used up its answers; one search from another address still
        // gets its one.
        Assert.Equal(1, Answers(friend, at, LanPackets.Search(), count: 1));
    }

    /// <summary>
    /// The first three hold invisible Unicode format characters, such as the right-to-left override
    /// U+202E and the zero-width space U+200B. The last shows that accented letters and emoji
    /// outside the basic plane stay as they are.
    /// </summary>
    [Theory]
    [InlineData("\u202Eevil.exe", "evil.exe")]
    [InlineData("Bo\u200Bb\u200D\u2060", "Bob")]
    [InlineData("\u2066Ann\u2069\uFEFF", "Ann")]
    [InlineData("Zoë 😀", "Zoë 😀")]
    public void Names_chat_and_game_names_lose_their_format_characters_everywhere(string given, string shown)
    {
        Assert.Equal(shown, NetText.Clean(given, 40));
        Assert.Equal(shown, LobbyText.Clean(given));
        var server = Started(ConnectionLimits.Usual);
        using var peer = Keep(Member(server.Port, given, channel: 0));
        // Member returns once the hello is answered, and the log is then read without waiting, so
        // the cleaned name must already be in it.
        Assert.Contains(Lines(), line => line.Contains($"\"{shown}\""));
    }

    [Fact]
    public void One_machine_is_one_v4_address_or_one_v6_half_however_it_came_in()
    {
        using var gate = new ConnectionGate(most: 100, mostPerAddress: 1);
        string[] refusals = [.. new[] { "127.0.0.2", "::ffff:127.0.0.2", "2001:db8::1", "2001:db8::2:1", "2001:db8:0:1::1" }
            .Select(address => gate.Admit(IPAddress.Parse(address), out var refusal) is null ? refusal! : "admitted")];
        Assert.Equal(["admitted", ConnectionGate.TooManyFromThere, "admitted", ConnectionGate.TooManyFromThere, "admitted"], refusals);
    }

    [Fact]
    public void A_throttled_log_writes_a_kind_once_a_minute_and_then_counts_what_it_held_back()
    {
        var now = TimeSpan.Zero;
        var written = new List<string>();
        // The log asks this function for the time, so the test moves the minute on by setting the
        // variable.
        var log = new ThrottledLog(written.Add, () => now);
        for (var i = 0; i < 100; i++)
            log.Write("refused", $"refused {i}");
        log.Write("other", "other");
        // Still at time zero, so the 99 lines held back must stay back.
        log.Flush();
        Assert.Equal(["refused 0", "other"], written);

        now = TimeSpan.FromSeconds(61);
        log.Flush();
        // The second flush finds nothing new: the first wrote the last line held back, with the
        // count of 99, and cleared it.
        log.Flush();
        Assert.Equal(["refused 0", "other", "refused 99 (99 like it in the last minute)"], written);
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, which callers read from the server afterwards.
    /// The server is kept before it starts, so it is disposed even when the start fails.
    /// </summary>
    private GameServer Started(ConnectionLimits limits)
    {
        var server = Keep(new GameServer("Hostile", 0, IPAddress.Loopback, Lines(lines), limits));
        Assert.True(server.Start());
        return server;
    }

    private static Action<string> Lines(List<string> into) => line =>
    {
        lock (into)
            into.Add(line);
    };

    /// <summary>
    /// Returns a copy made under the writers' lock, since a server thread may add a line while an
    /// assertion walks the list.
    /// </summary>
    private List<string> Lines()
    {
        lock (lines)
            return [.. lines];
    }

    private T Keep<T>(T part) where T : IDisposable
    {
        running.Add(part);
        return part;
    }

    /// <summary>
    /// Binding to the given address before connecting makes the server see that address as the
    /// sender's. The smaller receive buffer is also set before connecting, because the TCP window
    /// is agreed on then.
    /// </summary>
    private static Socket Open(int port, IPAddress from, bool smallWindow = false)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = (int)Patience.TotalMilliseconds };
        if (smallWindow)
            socket.ReceiveBufferSize = 4096;
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>
    /// Says hello, creates a channel in the scene "arena" and returns its id, which follows the
    /// type byte of the joined frame. The answers are read one by one, so each must be the very
    /// next frame.
    /// </summary>
    private static Socket RawPeerOf(int port, string name, out int channel, bool create, string password = "")
    {
        var socket = Open(port, IPAddress.Loopback);
        socket.Send(Raw.Hello(name));
        Assert.Equal(2, ReadFrame(socket)[0]);
        socket.Send(Frame([11, .. Text("arena"), 8, 0, .. Text(password)]));
        var joined = ReadFrame(socket);
        Assert.Equal(32, joined[0]);
        channel = BitConverter.ToInt32(joined, 1);
        return socket;
    }

    /// <summary>
    /// Channel 0 leaves the peer connected but outside any channel. Any other is joined with an
    /// empty password, so it has to be an open one.
    /// </summary>
    private static Socket Member(int port, string name, int channel, bool smallWindow = false, IPAddress? from = null)
    {
        var socket = Open(port, from ?? IPAddress.Loopback, smallWindow);
        socket.Send(Raw.Hello(name));
        Assert.Equal(2, ReadFrame(socket)[0]);
        if (channel != 0)
            Assert.Null(TryJoin(socket, channel, ""));
        return socket;
    }

    /// <summary>Null when it joined, or the refusal.</summary>
    private static string? TryJoin(Socket socket, int channel, string password)
    {
        socket.Send(Raw.Join(channel, password));
        // Frames of other kinds may arrive before the answer and are skipped. Type 32 means
        // joined; type 31 carries the reason, with its length at byte 1 and its text from byte 5.
        while (true)
        {
            var answer = ReadFrame(socket);
            if (answer[0] == 32)
                return null;
            if (answer[0] == 31)
                return Encoding.UTF8.GetString(answer, 5, BitConverter.ToInt32(answer, 1));
        }
    }

    /// <summary>
    /// Six bytes go before the body, so a body of 61440 bytes makes a payload of 61446 and takes
    /// 61450 on the wire.
    /// </summary>
    private static byte[] Call(byte[] body) => Frame([17, 1, .. BitConverter.GetBytes(0), .. body]);

    private static byte[] Text(string text) => [.. BitConverter.GetBytes(Encoding.UTF8.GetByteCount(text)), .. Encoding.UTF8.GetBytes(text)];

    private static byte[] Frame(byte[] payload) => [.. BitConverter.GetBytes(payload.Length), .. payload];

    /// <summary>
    /// Returns the payload without its length, so byte 0 is the type of the message.
    /// </summary>
    private static byte[] ReadFrame(Socket socket)
    {
        var head = ReadExactly(socket, 4);
        return ReadExactly(socket, BitConverter.ToInt32(head));
    }

    private static byte[] ReadExactly(Socket socket, int count)
    {
        var bytes = new byte[count];
        for (var at = 0; at < count;)
        {
            // A stream may hand over a frame in pieces, so this reads on until the count is
            // reached. Zero bytes means that the other side closed.
            var read = socket.Receive(bytes, at, count - at, SocketFlags.None);
            Assert.True(read > 0, "The server hung up.");
            at += read;
        }
        return bytes;
    }

    private static void Drain(Socket socket)
    {
        var buffer = new byte[64 * 1024];
        // Reads only while bytes are waiting, so it never blocks. What it reads is thrown away.
        while (socket.Available > 0)
            socket.Receive(buffer);
    }

    /// <summary>True once the other side has closed or reset it.</summary>
    private static bool IsHungUp(Socket socket)
    {
        try
        {
            // A wait of 0 makes Poll answer at once. A socket turns readable when it has data and
            // also when the other side has closed, so the next step tells the two apart.
            if (!socket.Poll(0, SelectMode.SelectRead))
                return false;
            if (socket.Available > 0)
            {
                // Data may stand in front of a close, so it is read away and a later call can see
                // the close behind it. Callers lose whatever was waiting.
                Drain(socket);
                return false;
            }
            return true;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    private static void Until(Func<bool> condition) => RealSockets.Until(condition, Patience);

    private static string Ask(int port, string request, IPAddress from)
    {
        using var socket = Open(port, from);
        using var stream = new NetworkStream(socket);
        socket.Send(Encoding.UTF8.GetBytes(request));
        // Ends the request while the answer can still come in. ReadToEnd then returns when the
        // lobby closes its side.
        socket.Shutdown(SocketShutdown.Send);
        return new StreamReader(stream, Encoding.UTF8).ReadToEnd();
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static Socket Udp(IPAddress from)
    {
        // The 300 ms timeout is what ends the count in Answers: it stops once that long has passed
        // without a datagram.
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 300 };
        socket.Bind(new IPEndPoint(from, 0));
        return socket;
    }

    /// <summary>Sends the datagram <paramref name="count"/> times at once, and counts the answers that come within a moment.</summary>
    private static int Answers(Socket socket, EndPoint at, byte[] search, int count)
    {
        // The whole burst goes out before the first answer is read, so the responder meets it all
        // at once.
        for (var i = 0; i < count; i++)
            socket.SendTo(search, at);
        var (answers, buffer) = (0, new byte[512]);
        try
        {
            while (true)
            {
                socket.Receive(buffer);
                answers++;
            }
        }
        catch (SocketException)
        {
            return answers;
        }
    }
}
