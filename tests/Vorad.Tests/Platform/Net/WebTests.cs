/*
 * Checks how HttpWebRequests carries a web reply from the network to its callback, using real
 * sockets on the loopback address. Get starts a request and returns, and the callback runs in a
 * later call of Deliver, so both tests poll Deliver until a reply is there or a time limit passes.
 * The first test asks the nested Site, which answers each connection in a task of its own. The
 * second plays the server by hand, to see the request's head and the moment when the connection
 * closes.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorad.Tests.Platform.Net;

public sealed class WebTests
{
    [Theory]
    [InlineData("hello", true, 200, "hello")]
    [InlineData("huge", false, 0, "larger than")]
    [InlineData("silence", false, 0, "No reply within")]
    [InlineData("missing", false, 404, "404")]
    public void A_reply_comes_in_a_later_delivery_and_a_slow_or_huge_one_fails(string page, bool ok, int status, string said)
    {
        using var site = new Site();
        using var web = new HttpWebRequests();
        WebReply? reply = null;
        // Only the silent page waits out its time-out; the others have all the time that a busy machine needs.
        web.Get(new Uri($"{site.Address}/{page}"), TimeSpan.FromSeconds(page == "silence" ? 1 : 10), answer => reply = answer);
        Assert.Null(reply);

        var clock = Stopwatch.StartNew();
        // The limit of 15 s lies above both time-outs, 1 s and 10 s, so a request that times out
        // can still deliver its failure before the loop gives up.
        while (reply is null && clock.Elapsed < TimeSpan.FromSeconds(15))
        {
            Thread.Sleep(10);
            web.Deliver();
        }

        Assert.NotNull(reply);
        Assert.Equal((ok, status), (reply.Ok, reply.Status));
        Assert.Contains(said, ok ? reply.Text : reply.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_connection_is_closed_once_its_reply_is_in_though_the_site_would_keep_it()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var web = new HttpWebRequests();
        WebReply? reply = null;
        web.Get(new Uri($"http://{listener.LocalEndpoint}/"), TimeSpan.FromSeconds(10), answer => reply = answer);

        using var client = listener.AcceptTcpClient();
        var stream = client.GetStream();
        stream.ReadTimeout = 10_000;
        var asked = new StreamReader(stream, leaveOpen: true);
        var head = new List<string>();
        while (asked.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        // The length of 2 lets the client know that the reply is complete while this side still
        // holds the connection open.
        stream.Write("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: keep-alive\r\n\r\nok"u8);

        Assert.Contains("Connection: close", head);
        // Read returns 0 once the other side has closed. A connection that was kept would run into
        // the read time-out of 10 s and throw instead.
        Assert.Equal(0, stream.Read(new byte[1]));
        for (var clock = Stopwatch.StartNew(); reply is null && clock.Elapsed < TimeSpan.FromSeconds(10); Thread.Sleep(10))
            web.Deliver();
        Assert.Equal("ok", reply?.Text);
    }

    /// <summary>Serves a few pages on the loopback: one that is too large, one that never answers, and one that is missing.</summary>
    private sealed class Site : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public Site()
        {
            listener.Start();
            _ = Task.Run(Serve);
        }

        public string Address => $"http://{listener.LocalEndpoint}";

        /// <summary>
        /// Stopping the listener makes the pending accept throw, which is how the endless loop in
        /// Serve ends.
        /// </summary>
        public void Dispose() => listener.Dispose();

        private async Task Serve()
        {
            try
            {
                while (true)
                {
                    var client = await listener.AcceptTcpClientAsync();
                    _ = Task.Run(() => Answer(client));
                }
            }
            catch (ObjectDisposedException) { }
            catch (SocketException) { }
        }

        private static async Task Answer(TcpClient client)
        {
            using var _ = client;
            using var reader = new StreamReader(client.GetStream());
            // From "GET /hello HTTP/1.1" this takes "/hello". A connection that closes without a
            // line gives "", which falls to the 404 case.
            var asked = (await reader.ReadLineAsync())?.Split(' ')[1] ?? "";
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;
            var (head, body) = asked switch
            {
                "/hello" => ("200 OK", "hello"u8.ToArray()),
                "/huge" => ("200 OK", new byte[HttpWebRequests.LargestReply + 1]),
                "/silence" => ("", []),
                _ => ("404 Not Found", []),
            };
            // The empty head marks the silent page: its connection stays open for 5 s, well past
            // the 1 s that the test allows it.
            if (head.Length == 0)
            {
                await Task.Delay(5000);
                return;
            }
            var stream = client.GetStream();
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
            // A client that refuses the huge page may hang up while the body is still being
            // written.
            try
            {
                await stream.WriteAsync(body);
            }
            catch (IOException) { }
        }
    }
}
