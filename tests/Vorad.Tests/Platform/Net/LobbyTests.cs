/*
 * Checks that game servers are found, followed and forgotten by the local network search and by
 * the internet lobby. A test starts a server, makes it known through a LanResponder or a
 * LobbyRegistration, then polls a list until it shows the expected entries. The lists move on only
 * when polled, by PollUntil on the wall clock or by Step on the clock of the in-memory transport.
 * Ask sends the lobby raw text to see what it answers. Whatever is started passes through Keep,
 * and Dispose ends it in reverse order.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vorad.Platform.Net.Lobbies;

namespace Vorad.Tests.Platform.Net;

public sealed class LobbyTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private readonly List<IDisposable> running = [];

    /// <summary>
    /// Runs after each test. In reverse order the searches and registrations end before the servers
    /// they depend on.
    /// </summary>
    public void Dispose() => running.AsEnumerable().Reverse().ToList().ForEach(part => part.Dispose());

    [Fact]
    public void A_search_of_the_local_network_finds_a_hosted_server_and_follows_it_in_place()
    {
        var server = Started(new GameServer("Kitchen", 0, IPAddress.Loopback));
        var responder = Keep(new LanResponder(server, 0, IPAddress.Loopback));
        Assert.True(responder.Start());
        // The search is aimed at the responder's own port on loopback, so the test needs no
        // broadcast and no fixed port.
        var search = Keep(new LanSearch(new NetAddress("127.0.0.1", responder.Port)));
        var changes = 0;
        search.onChange = () => changes++;

        search.Enabled = true;
        PollUntil(search.Poll, () => search.knownServers.Count == 1);

        var found = search.knownServers[0];
        Assert.True(search.isActive);
        Assert.Equal(("Kitchen", new NetAddress("127.0.0.1", server.Port)), (found.name, found.externalAddress));
        Assert.Equal(found.externalAddress, found.internalAddress);

        server.Name = "Kitchen\tupstairs\n, the big one with the sofa";
        PollUntil(search.Poll, () => found.name != "Kitchen", longest: LanSearch.SearchEvery * 3);
        // The rename has to change the entry already held, not put a new one in its place, so that
        // whoever keeps a reference to it sees the new name.
        Assert.Same(found, Assert.Single(search.knownServers));
        // The tab and the line feed are dropped without a space in their place, and the rest is
        // cut to 24 characters.
        Assert.Equal("Kitchenupstairs, the big", found.name);
        // One change for the server found and at least one for its new name.
        Assert.True(changes >= 2);

        search.Enabled = false;
        // Switching the search off empties the list at once, with no poll in between.
        Assert.Equal((0, false), (search.knownServers.Count, search.isActive));
    }

    [Fact]
    public void A_server_that_one_game_hosts_is_found_by_the_search_of_another()
    {
        // The port is chosen first because the guest's settings take it when the engine is made,
        // before the host has started its server.
        var port = FreeUdpPort();
        using var host = new Engine();
        using var guest = new Engine(network: new SocketNetwork(new NetSettings { LanSearch = new NetAddress("127.0.0.1", port) }));
        Assert.True(host.Network.StartServer(new HostedServer("Attic", 0, port)));
        var changes = 0;
        guest.Network.Lan.onChange = () => changes++;

        guest.Network.Lan.Enabled = true;
        // Both engines have to play frames, the host as well as the guest that searches.
        PollUntil(() =>
        {
            host.Frame(1 / 60f);
            guest.Frame(1 / 60f);
        }, () => guest.Network.Lan.knownServers.Count == 1);

        // Only the host part of the address is compared, since the game server was started on port
        // 0 and the system chose its port.
        Assert.Equal(("Attic", "127.0.0.1"), (guest.Network.Lan.knownServers[0].name, guest.Network.Lan.knownServers[0].externalAddress.Host));
        Assert.True(guest.Network.Lan.isActive && changes >= 1);
        Assert.Empty(guest.Network.Internet.knownServers);
    }

    [Fact]
    public void The_internet_lobby_lists_a_registered_server_keeps_its_entry_and_drops_it_when_it_stops()
    {
        var lobby = Keep(new LobbyServer(0, IPAddress.Loopback));
        Assert.True(lobby.Start());
        var at = new NetAddress("127.0.0.1", lobby.Port);
        var first = Started(new GameServer("First", 0, IPAddress.Loopback));
        var firstRegistration = Keep(new LobbyRegistration(first, at));
        firstRegistration.Start();
        // Asking every tenth of a second keeps the waits below short.
        var list = Keep(new InternetLobbyList(at, askEvery: TimeSpan.FromSeconds(0.1)));
        list.Enabled = true;

        PollUntil(list.Poll, () => list.knownServers.Count == 1);
        var entry = list.knownServers[0];
        Assert.Equal(("First", new NetAddress("127.0.0.1", first.Port)), (entry.name, entry.externalAddress));

        var second = Started(new GameServer("Second", 0, IPAddress.Loopback));
        var secondRegistration = Keep(new LobbyRegistration(second, at));
        secondRegistration.Start();
        PollUntil(list.Poll, () => list.knownServers.Count == 2);
        // A refreshed list must keep the same object for a server it already knows, and its place
        // in front of the newcomer.
        Assert.Same(entry, list.knownServers[0]);

        // Only the registration ends here. The game server goes on running, so the entry
        // disappears because it was withdrawn and not because the server fell silent.
        firstRegistration.Dispose();
        PollUntil(list.Poll, () => list.knownServers.Count == 1);
        Assert.Equal("Second", list.knownServers[0].name);
    }

    /// <summary>
    /// In turn: extra words after a known command, a port of 0, a negative number, an unknown
    /// command, and a request that ends without a line feed.
    /// </summary>
    [Theory]
    [InlineData("LIST 2\n")]
    [InlineData("REGISTER\t1\t0\t1\tZero port\n")]
    [InlineData("REGISTER\t1\t5127\t-1\tNegative\n")]
    [InlineData("LEAVE\t1\n")]
    [InlineData("no line feed")]
    public void The_internet_lobby_answers_nothing_that_is_not_its_own_talk(string request)
    {
        var lobby = Keep(new LobbyServer(0, IPAddress.Loopback));
        Assert.True(lobby.Start());

        Assert.Equal("", Ask(lobby.Port, request));
        Assert.Equal("", Ask(lobby.Port, new string('x', LobbyProtocol.LongestLine * 3) + "\n"));
        // An empty list is still answered, with END alone. It shows that the lobby goes on serving
        // after the bad requests and took none of them for a server.
        Assert.Equal("END\n", Ask(lobby.Port, LobbyProtocol.List()));
        Assert.Equal(0, lobby.ServerCount);
    }

    [Fact]
    public void A_lobby_that_cannot_be_reached_leaves_the_list_searching_and_no_lobby_leaves_it_empty()
    {
        using var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        // Opened and closed again, the port is one where nothing listens, so each attempt to reach
        // the lobby fails.
        closed.Stop();
        var list = Keep(new InternetLobbyList(new NetAddress("127.0.0.1", port)));
        list.Enabled = true;

        var watch = Stopwatch.StartNew();
        // Polls for a full second, because the test expects nothing to change and so has no
        // condition to wait for.
        while (watch.Elapsed < TimeSpan.FromSeconds(1))
            list.Poll();

        Assert.Equal((0, false), (list.knownServers.Count, list.isActive));

        using var none = new InternetLobbyList(lobby: null) { Enabled = true };
        none.Poll();
        // Without a lobby there is no answer to wait for, so the list counts as active although it
        // is empty. With one that can't be reached it stays inactive.
        Assert.Equal((0, true), (none.knownServers.Count, none.isActive));
    }

    [Fact]
    public void In_memory_both_lists_find_a_server_on_the_clock_and_forget_it_as_long_after_it_is_cut_off_as_on_the_sockets()
    {
        var net = new MemoryTransport { Delay = TimeSpan.FromMilliseconds(30) };
        var server = Started(new GameServer("Cellar", 0, IPAddress.Loopback, transport: net));
        var responder = Keep(new LanResponder(server, 0, IPAddress.Loopback));
        Assert.True(responder.Start());
        var lobby = Keep(new LobbyServer(0, IPAddress.Loopback, games: net));
        Assert.True(lobby.Start());
        var at = new NetAddress("127.0.0.1", lobby.Port);
        Keep(new LobbyRegistration(server, at)).Start();
        var lan = Keep(new LanSearch(new NetAddress("127.0.0.1", responder.Port), net.Lobbies));
        var internet = Keep(new InternetLobbyList(at, wires: net.Lobbies));
        (lan.Enabled, internet.Enabled) = (true, true);

        var found = Step(net, () => { lan.Poll(); internet.Poll(); }, () => lan.knownServers.Count == 1 && internet.knownServers.Count == 1, TimeSpan.FromSeconds(10));
        // The list's first question comes before the lobby has checked the new server: the second finds it.
        Assert.InRange(found, InternetLobbyList.AskEvery, InternetLobbyList.AskEvery + TimeSpan.FromSeconds(0.5));
        var expected = ("Cellar", new NetAddress("127.0.0.1", server.Port));
        Assert.Equal(expected, (lan.knownServers[0].name, lan.knownServers[0].externalAddress));
        Assert.Equal(expected, (internet.knownServers[0].name, internet.knownServers[0].externalAddress));
        Assert.Equal((1, true, true), (lobby.ServerCount, lan.isActive, internet.isActive));

        // Cut off, each keeps what it heard for its own while, counted on the clock.
        net.Cut(responder.Port);
        net.Cut(lobby.Port);
        var lanGone = Step(net, () => { lan.Poll(); internet.Poll(); }, () => lan.knownServers.Count == 0, TimeSpan.FromSeconds(30));
        // The last answer may have come up to one search before the cut, so the entry can go that
        // much before the full time. The same span is allowed on the late side.
        Assert.InRange(lanGone, LanSearch.ForgetAfter - LanSearch.SearchEvery, LanSearch.ForgetAfter + LanSearch.SearchEvery);
        // The lobby's list keeps its entries longer, so the server must still be there when the
        // local search has forgotten it.
        Assert.Single(internet.knownServers);
        // Step counts from its own start, so the time already spent on the local list is added to
        // give the whole time since the cut.
        var internetGone = lanGone + Step(net, internet.Poll, () => internet.knownServers.Count == 0, TimeSpan.FromSeconds(30));
        Assert.InRange(internetGone, TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(15) + InternetLobbyList.AskEvery * 2);

        net.Mend(responder.Port);
        net.Mend(lobby.Port);
        // The time is not needed here: Step fails by itself if the lists don't find the server
        // again.
        Step(net, () => { lan.Poll(); internet.Poll(); }, () => lan.knownServers.Count == 1 && internet.knownServers.Count == 1, TimeSpan.FromSeconds(10));
    }

    /// <summary>Frames of a sixtieth of a second on the transport's clock, polling the lists at each, until the condition holds; how long that took on the clock.</summary>
    private static TimeSpan Step(MemoryTransport net, Action poll, Func<bool> condition, TimeSpan longest)
    {
        // The limit and the result are both measured on the transport's clock. When the condition
        // already holds, nothing is polled and the result is zero.
        var start = net.Clock.Elapsed;
        while (!condition())
        {
            if (net.Clock.Elapsed - start > longest)
                Assert.Fail($"The lists never got there in {longest} of the clock.");
            // The clock moves before the poll, so the lists see the new time in the same round.
            net.Clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            poll();
            // The lobby and the lists answer on threads of the pool: a frame of the clock gives them a millisecond of the wall
            // clock, or a busy machine would see the clock run out before a reply that is on its way.
            Thread.Sleep(1);
        }
        return net.Clock.Elapsed - start;
    }

    /// <summary>
    /// The probe is closed on return, which leaves the port free for the responder that the caller
    /// starts on it.
    /// </summary>
    private static int FreeUdpPort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    private static string Ask(int port, string request)
    {
        using var client = new TcpClient();
        client.Connect(IPAddress.Loopback, port);
        client.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        var stream = client.GetStream();
        stream.Write(Encoding.UTF8.GetBytes(request));
        // Closing the sending side marks the end of the request, which matters for the one without
        // a line feed. The answer can still be read until the lobby closes.
        client.Client.Shutdown(SocketShutdown.Send);
        try
        {
            return new StreamReader(stream, Encoding.UTF8).ReadToEnd();
        }
        catch (IOException)
        {
            // Refused by a reset: nothing was answered.
            return "";
        }
    }

    private T Keep<T>(T part) where T : IDisposable
    {
        running.Add(part);
        return part;
    }

    /// <summary>
    /// The server is put on the list before it starts, so it is disposed even if the start fails.
    /// </summary>
    private GameServer Started(GameServer server)
    {
        Assert.True(Keep(server).Start());
        return server;
    }

    private static void PollUntil(Action poll, Func<bool> condition, TimeSpan? longest = null)
    {
        var watch = Stopwatch.StartNew();
        // The condition is tested before each poll, so one that already holds polls nothing. The
        // pause of 10 ms leaves the servers' threads time to answer.
        for (; !condition(); Thread.Sleep(10))
        {
            if (watch.Elapsed > (longest ?? Patience))
                Assert.Fail("The list never got there.");
            poll();
        }
    }
}
