using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorad.Tests.Server;

/// <summary>The pages of the server executable against idle and slow connections, from loopback addresses that stand for other machines.</summary>
public sealed class HostileServingTests : IDisposable
{
    private static readonly IPAddress Idler = IPAddress.Parse("127.0.0.2"), Friend = IPAddress.Parse("127.0.0.3"), Trickler = IPAddress.Parse("127.0.0.4");
    private readonly ScratchFolder folder = new();
    private readonly List<Socket> sockets = [];

    public void Dispose()
    {
        sockets.ForEach(socket => socket.Dispose());
        folder.Dispose();
    }

    [Fact]
    public void Idle_and_slow_connections_from_one_machine_are_capped_and_cut_off_and_a_friend_is_served_meanwhile()
    {
        using var server = new ServerProcess(folder.Path, "--max-per-address", "4", "--header-timeout", "1", "--keep-alive", "1");
        var idle = Enumerable.Range(0, 10).Select(_ => Open(server.HttpPort, Idler)).ToList();
        var slow = Open(server.HttpPort, Trickler);
        slow.Send("GET /news.txt HTTP/1.1\r\nHost: 127.0.0.1\r\n"u8);

        // Those past the four of that address are closed at once.
        RealSockets.Until(() => idle.Count(HungUp) == 6, TimeSpan.FromSeconds(5));
        Assert.StartsWith("HTTP/1.1 200", Get(server.HttpPort, Friend));

        // The time-outs are the server's own, on the wall clock: a head that is not whole after a second, and a keep-alive that
        // stays quiet for a second, are cut off within the few seconds that Kestrel takes to look.
        RealSockets.Until(() => HungUp(slow) && idle.All(HungUp), TimeSpan.FromSeconds(10));
        Assert.Single(server.Output, line => line.Contains("too many connections from that address"));
    }

    [Fact]
    public void Requests_past_an_address_share_of_the_minute_are_answered_429_and_another_machine_is_served()
    {
        using var server = new ServerProcess(folder.Path, "--requests-per-minute", "6");
        var pages = new[] { "news.txt", Vorad.Game.HeadSoccer.WebOperation.ProbePath };
        // One token comes back every ten seconds of the wall clock; these few requests take a fraction of one.
        var answers = Enumerable.Range(0, 9).Select(i => Get(server.HttpPort, Idler, pages[i % 2])).ToList();
        Assert.All(answers.Take(6), answer => Assert.StartsWith("HTTP/1.1 200", answer));
        Assert.All(answers.Skip(6), answer =>
        {
            Assert.StartsWith("HTTP/1.1 429", answer);
            Assert.Matches(@"(?im)^Retry-After: ([1-9]|10)\r?$", answer);
        });
        Assert.StartsWith("HTTP/1.1 200", Get(server.HttpPort, Friend, pages[1]));
        Assert.Single(server.Output, line => line.Contains("more than 6 requests a minute"));
        Assert.DoesNotContain(server.Output, line => line.Contains(" 429"));
    }

    [Fact]
    public void A_load_test_lifts_the_requests_a_minute()
    {
        using var server = new ServerProcess(folder.Path, "--requests-per-minute", "2", "--web-load-test");
        Assert.All(Enumerable.Range(0, 5), _ => Assert.StartsWith("HTTP/1.1 200", Get(server.HttpPort, Idler)));
    }

    private Socket Open(int port, IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 10_000 };
        sockets.Add(socket);
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    private string Get(int port, IPAddress from, string page = "news.txt")
    {
        var socket = Open(port, from);
        socket.Send(Encoding.ASCII.GetBytes($"GET /{page} HTTP/1.1\r\nHost: 127.0.0.1\r\nConnection: close\r\n\r\n"));
        using var stream = new NetworkStream(socket);
        return new StreamReader(stream, Encoding.UTF8).ReadToEnd();
    }

    private static bool HungUp(Socket socket)
    {
        try
        {
            var buffer = new byte[4096];
            while (socket.Poll(0, SelectMode.SelectRead))
                if (socket.Receive(buffer) == 0)
                    return true;
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }

}
