/*
 * Checks how peers connect, are named, measure their ping and are dropped. Some tests run over the
 * in-memory transport, whose clock, delay and cuts the test controls, and others over real
 * sockets, where Raw writes frames by hand to act as a silent or broken peer. UnusedPort supplies
 * an address where a connection must fail. Each test records events in a list and waits with Until
 * before comparing it.
 */
using System.Net;
using System.Net.Sockets;

namespace Vorad.Tests.Platform.Net;

public sealed class ConnectionTests
{
    [Fact]
    public void Peers_are_given_ids_that_are_never_given_again_and_their_names_are_cleaned()
    {
        using var peers = new Peers(2);
        // The name is set before connecting. The bracketed colour tags go and the rest is cut to
        // 24 characters, which ends it in the middle of "long".
        peers[0].PlayerName = "[FF0000]Red[-] Baron of the very long names indeed";
        peers.ConnectAll();
        Assert.Equal("Red Baron of the very lo", peers[0].Me!.Name);
        var first = (peers[0].Me!.Id, peers[1].Me!.Id);

        peers[1].Disconnect();
        peers[1].Connect(peers.Address);
        peers.Until(() => peers[1].IsConnected);

        // The two first ids and the one after the reconnect must all differ; handing the old id
        // out again would leave 2 distinct values.
        Assert.Equal(3, new[] { first.Item1, first.Item2, peers[1].Me!.Id }.Distinct().Count());
        Assert.Equal(2, peers.Server.PlayerCount);
        peers.Until(() => peers[0].Ping > 0);
    }

    [Fact]
    public void An_attempt_where_nothing_listens_ends_in_one_failure_and_a_new_attempt_replaces_it()
    {
        using var peers = new Peers(1);
        var answers = new List<(bool, string)>();
        peers[0].Connected += (ok, why) => answers.Add((ok, why));

        peers[0].Connect(new NetAddress("127.0.0.1", UnusedPort()));
        peers.Until(() => answers.Count == 1);
        Assert.False(answers[0].Item1);
        Assert.NotEmpty(answers[0].Item2);
        Assert.False(peers[0].IsConnecting);

        peers[0].Connect(new NetAddress("127.0.0.1", UnusedPort()));
        // This call follows at once, while the attempt above is still open. The replaced attempt
        // must give no answer, so the list gains one success and no second failure.
        peers[0].Connect(peers.Address);
        peers.Until(() => peers[0].IsConnected);
        peers.Settle();
        Assert.Equal([(false, answers[0].Item2), (true, "")], answers);
    }

    [Fact]
    public void In_memory_a_delay_shows_in_the_ping_and_a_cut_link_ends_both_sides_once_it_has_been_quiet_long_enough()
    {
        using var peers = new Peers(2).InOneChannel();
        var memory = peers.Memory!;
        memory.Delay = TimeSpan.FromMilliseconds(150);
        peers.Settle(2.5);
        // The delay of 150 ms counts once each way, which makes 300 ms, and the other 20 ms leave
        // room for the frames in which the messages are handled.
        Assert.All(new[] { peers[0].Ping, peers[1].Ping }, ping => Assert.InRange(ping, 300, 320));

        var (lost, cut) = (new List<int>(), memory.Clock.Elapsed);
        peers[0].Disconnected += () => lost.Add(0);
        peers[1].Disconnected += () => lost.Add(1);
        memory.Cut(peers.Server.Port);
        peers.Until(() => lost.Count == 2 && peers.Server.PlayerCount == 0, seconds: 12);
        // Both times come from the transport's clock, not the wall clock. Ending before the
        // allowed silence is as wrong as ending long after it.
        Assert.InRange(memory.Clock.Elapsed - cut, NetLimits.Silence, NetLimits.Silence + TimeSpan.FromSeconds(1.5));
        // Sorted because either peer may notice first; one peer reporting twice would give two
        // equal numbers and fail.
        Assert.Equal([0, 1], lost.Order());
    }

    // The two that follow speak bytes to a real socket: how it frames them and times out a silent one.
    [Fact]
    public void A_peer_that_says_nothing_becomes_a_leave_within_five_seconds()
    {
        using var peers = new Peers(1, overSockets: true).InOneChannel();
        var left = new List<string>();
        peers[0].PlayerLeft += player => left.Add(player.Name);
        using var quiet = Raw.Connect(peers.Server.Port);
        quiet.Send(Raw.Hello("Quiet"));
        quiet.Send(Raw.Join(peers[0].LastChannelId));
        peers.Until(() => peers[0].Players.Count == 2);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        peers.Until(() => left.Count == 1, seconds: 12);
        // The lower bound matters too: a peer dropped right after joining would pass a check for
        // the upper bound alone.
        Assert.InRange(clock.Elapsed.TotalSeconds, 2, 5.5);
        Assert.Equal(["Quiet"], left);
        Assert.True(peers[0].IsConnected);
    }

    [Fact]
    public void Garbage_and_a_frame_past_the_cap_drop_only_their_sender()
    {
        using var peers = new Peers(2, overSockets: true).InOneChannel();
        // The first is framed correctly, with a length of 3 and the bytes 99, 1 and 2. The second
        // is only a length, one past the cap, so the server has to hang up without waiting for a
        // body.
        foreach (var bad in new[] { new byte[] { 3, 0, 0, 0, 99, 1, 2 }, BitConverter.GetBytes(NetLimits.LargestFrame + 1) })
        {
            using var rogue = Raw.Connect(peers.Server.Port);
            rogue.Send(Raw.Hello("Rogue"));
            rogue.Send(Raw.Join(peers[0].LastChannelId));
            peers.Until(() => peers[0].Players.Count == 3);
            rogue.Send(bad);
            // The wait ends before the rogue socket is disposed at the end of the round, so it is
            // the server that ended the connection.
            peers.Until(() => peers[0].Players.Count == 2);
        }
        Assert.True(peers[0].IsConnected && peers[1].IsConnected);
        Assert.Equal(2, peers.Server.PlayerCount);
        Assert.Contains(peers.ServerLines, line => line.Contains("left", StringComparison.Ordinal));
    }

    /// <summary>
    /// Port 0 lets the system choose. The listener is closed on return, so nothing listens there
    /// when the caller connects.
    /// </summary>
    private static int UnusedPort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}

/// <summary>A hand-made peer that writes the wire format byte by byte, and keeps none of its promises.</summary>
internal static class Raw
{
    public static Socket Connect(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>
    /// The payload is the type byte 1, a fixed four-byte number, the bytes 1 and 0, and then the
    /// name as text.
    /// </summary>
    public static byte[] Hello(string name) => Frame([1, .. BitConverter.GetBytes(0x44415256u), 1, 0, .. Text(name)]);

    public static byte[] Join(int channel, string password = "") => Frame([12, .. BitConverter.GetBytes(channel), .. Text(password)]);

    /// <summary>
    /// The length in front counts UTF-8 bytes, not characters, so "ë" counts as 2.
    /// </summary>
    private static byte[] Text(string text) => [.. BitConverter.GetBytes(System.Text.Encoding.UTF8.GetByteCount(text)), .. System.Text.Encoding.UTF8.GetBytes(text)];

    /// <summary>
    /// The length leaves out its own four bytes. A Join without a password has a payload of 1 + 4 +
    /// 4 = 9 bytes and takes 13 on the wire.
    /// </summary>
    private static byte[] Frame(byte[] payload) => [.. BitConverter.GetBytes(payload.Length), .. payload];
}
