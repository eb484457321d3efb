using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorad.Playtest.Trials;

/// <summary>
/// The server executable, on its usual limits, under everything at once that a stranger could do to shut its friends out:
/// connection attempts from one address as fast as they go, idle keep-alives and slow senders at the pages, and a channel of
/// members who never read while one of them sends the largest calls there are. Meanwhile fresh clients from other addresses
/// join the game server and fetch the news, each on a connection of its own, and their waits are counted. Each part of the
/// attack comes from its own loopback address, standing for its own machine.
/// </summary>
public sealed record HostileCrowd(int Attempts, int AttemptsRefused, int KeepAlivesRefused, int SlowCutOff, int Members,
    int MembersDropped, long PeakMemory, bool StayedUp, Percentiles Joins, Percentiles Pages, double Seconds, long OpenFilesLimit)
{
    private const string Scene = "Vorad_Multiplayer";
    private const int AttemptsAtOnce = 256;

    /// <summary>An attacker whose connection was closed comes back after this.</summary>
    private static readonly TimeSpan Comeback = TimeSpan.FromMilliseconds(200);

    private static readonly TimeSpan ProbeEvery = TimeSpan.FromMilliseconds(20), WarmUp = TimeSpan.FromSeconds(2);

    private static IPAddress Machine(int last) => new([127, 0, 0, (byte)last]);

    private static readonly IPAddress Flooder = Machine(2), Idler = Machine(3), Trickler = Machine(4), Sender = Machine(5);

    public static HostileCrowd Run(int attempts, int keepAlives, int slowSenders, int members, TimeSpan attack)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        using var stop = new CancellationTokenSource();
        var clock = Stopwatch.StartNew();
        var peers = new List<RawPeer>();
        try
        {
            var sender = RawPeer.Connect(server.GamePort, "Sender", Sender).Create(Scene, members + 1);
            peers.Add(sender);
            // The silent members come from many machines, within the usual share of each.
            for (var i = 0; i < members; i++)
            {
                var member = RawPeer.Connect(server.GamePort, $"Silent {i}", RawPeer.Machine(i, ConnectionLimits.Usual.MostPerAddress), window: 4096);
                peers.Add(member.Join(sender.ChannelId) ? member : throw new PlaytestException("A silent member could not join."));
            }

            long peak = 0;
            var sampler = Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested && !server.HasExited)
                {
                    peak = Math.Max(peak, server.MemoryBytes);
                    await Task.Delay(100);
                }
            });
            // They never read, but answer every beat as a game does, so that only their backlog can be what drops them.
            var silent = peers.Skip(1).ToList();
            var beating = Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    foreach (var member in silent)
                    {
                        try
                        {
                            member.Write(frame => frame.Begin(Op.Pong).I64(0));
                        }
                        catch (Exception gone) when (gone is SocketException or ObjectDisposedException)
                        {
                            // Dropped already.
                        }
                    }
                    await Task.Delay(500);
                }
            });
            var sending = Task.Run(() => Send(sender, stop.Token));
            var flood = Task.Run(() => Flood(server.GamePort, attempts, attack, stop.Token));
            var idle = Enumerable.Range(0, keepAlives).Select(_ => Task.Run(() => KeepIdle(server.HttpPort, stop.Token))).ToList();
            var slow = Enumerable.Range(0, slowSenders).Select(_ => Task.Run(() => Trickle(server.HttpPort, stop.Token))).ToList();

            Thread.Sleep(WarmUp);
            var (joins, pages) = Probe(server, attack - WarmUp);
            stop.Cancel();
            var refused = flood.Result;
            var keepAlivesRefused = idle.Sum(task => task.Result);
            var cutOff = slow.Sum(task => task.Result);
            sending.Wait();
            sampler.Wait();
            beating.Wait();
            var stayedUp = !server.HasExited && Welcomes(server, Machine(200)) is not null;
            var dropped = server.Output.Count(line => line.Contains("reads too slowly"));
            return new HostileCrowd(attempts, refused, keepAlivesRefused, cutOff, members, dropped, peak, stayedUp,
                Percentiles.Of(joins), Percentiles.Of(pages), clock.Elapsed.TotalSeconds, OpenFiles());
        }
        finally
        {
            stop.Cancel();
            foreach (var peer in peers)
                peer.Dispose();
        }
    }

    /// <summary>Fresh clients from other machines, one after another: a join, then a page, each on a new connection.</summary>
    private static (List<double> Joins, List<double> Pages) Probe(ServerProcess server, TimeSpan time)
    {
        List<double> joins = [], pages = [];
        for (var (watch, next) = (Stopwatch.StartNew(), 0); watch.Elapsed < time && !server.HasExited; next++)
        {
            var from = Machine(10 + next % 100);
            joins.Add(Welcomes(server, from) ?? double.PositiveInfinity);
            pages.Add(Serves(server.HttpPort, from) ?? double.PositiveInfinity);
            Thread.Sleep(ProbeEvery);
        }
        return (joins, pages);
    }

    /// <summary>Milliseconds until a fresh client is welcomed, or null if it is not.</summary>
    private static double? Welcomes(ServerProcess server, IPAddress from)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            using var peer = RawPeer.Connect(server.GamePort, "Fresh", from);
            return watch.Elapsed.TotalMilliseconds;
        }
        catch (Exception failure) when (failure is SocketException or PlaytestException)
        {
            return null;
        }
    }

    /// <summary>Milliseconds until the news has come whole on a connection of its own, or null if it did not.</summary>
    private static double? Serves(int port, IPAddress from)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            using var socket = Open(port, from);
            socket.ReceiveTimeout = 5000;
            socket.Send("GET /news.txt HTTP/1.1\r\nHost: 127.0.0.1\r\nConnection: close\r\n\r\n"u8);
            var reply = new MemoryStream();
            var buffer = new byte[4096];
            for (int read; (read = socket.Receive(buffer)) > 0;)
                reply.Write(buffer, 0, read);
            return Encoding.ASCII.GetString(reply.GetBuffer(), 0, (int)Math.Min(12, reply.Length)) == "HTTP/1.1 200"
                ? watch.Elapsed.TotalMilliseconds : null;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>Sends the largest calls to the rest of its channel until told to stop, and reads what comes to it.</summary>
    private static void Send(RawPeer sender, CancellationToken stopping)
    {
        var body = new byte[NetLimits.LargestFrame - 64];
        var buffer = new byte[64 * 1024];
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                sender.Write(frame => frame.Begin(Op.Call).U8((byte)CallTarget.Others).I32(0).Bytes(body));
                while (sender.Socket.Available > 0)
                    sender.Socket.Receive(buffer);
            }
        }
        catch (SocketException)
        {
        }
    }

    /// <summary>Attempts connections from one address, so many at a time, each held until the server hangs up or a second has passed.
    /// Returns the attempts that were refused.</summary>
    private static async Task<int> Flood(int port, int attempts, TimeSpan longest, CancellationToken stopping)
    {
        var refused = 0;
        var started = 0;
        var watch = Stopwatch.StartNew();
        async Task Attacker()
        {
            var buffer = new byte[16];
            while (Interlocked.Increment(ref started) <= attempts && watch.Elapsed < longest && !stopping.IsCancellationRequested)
            {
                using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                socket.LingerState = new LingerOption(true, 0);
                try
                {
                    socket.Bind(new IPEndPoint(Flooder, 0));
                    await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), stopping);
                    using var held = CancellationTokenSource.CreateLinkedTokenSource(stopping);
                    held.CancelAfter(TimeSpan.FromSeconds(1));
                    await socket.ReceiveAsync(buffer, SocketFlags.None, held.Token);
                    Interlocked.Increment(ref refused);
                }
                catch (SocketException)
                {
                    Interlocked.Increment(ref refused);
                }
                catch (OperationCanceledException)
                {
                }
            }
        }
        await Task.WhenAll(Enumerable.Range(0, AttemptsAtOnce).Select(_ => Attacker()));
        return refused;
    }

    /// <summary>One keep-alive that asks for a page and then says nothing, again whenever it is closed. Returns how often it was
    /// refused before its page came.</summary>
    private static async Task<int> KeepIdle(int port, CancellationToken stopping)
    {
        var refused = 0;
        var buffer = new byte[4096];
        while (!stopping.IsCancellationRequested)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(Idler, 0));
                await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), stopping);
                await socket.SendAsync("GET /news.txt HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"u8.ToArray(), SocketFlags.None, stopping);
                var first = true;
                while (await socket.ReceiveAsync(buffer, SocketFlags.None, stopping) > 0)
                    first = false;
                if (first)
                    refused++;
            }
            catch (SocketException)
            {
                refused++;
            }
            catch (OperationCanceledException)
            {
                break;
            }
            await Pause(stopping);
        }
        return refused;
    }

    /// <summary>One slow sender that writes a request's head a byte a second, again whenever it is cut off. Returns how often the
    /// server cut it off or refused it.</summary>
    private static async Task<int> Trickle(int port, CancellationToken stopping)
    {
        var cutOff = 0;
        var head = "GET /news.txt HTTP/1.1\r\nHost: 127.0.0.1\r\nX-Slow: "u8.ToArray();
        while (!stopping.IsCancellationRequested)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(Trickler, 0));
                await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), stopping);
                await socket.SendAsync(head, SocketFlags.None, stopping);
                while (!stopping.IsCancellationRequested)
                {
                    await Task.Delay(1000, stopping);
                    await socket.SendAsync("a"u8.ToArray(), SocketFlags.None, stopping);
                    if (socket.Poll(0, SelectMode.SelectRead))
                        break;
                }
                cutOff++;
            }
            catch (SocketException)
            {
                cutOff++;
            }
            catch (OperationCanceledException)
            {
                break;
            }
            await Pause(stopping);
        }
        return cutOff;
    }

    private static async Task Pause(CancellationToken stopping)
    {
        try
        {
            await Task.Delay(Comeback, stopping);
        }
        catch (OperationCanceledException)
        {
        }
    }

    private static Socket Open(int port, IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            socket.Connect(new IPEndPoint(IPAddress.Loopback, port));
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>This process's limit of open files, which the attackers' sockets count against.</summary>
    private static long OpenFiles()
    {
        var line = File.Exists("/proc/self/limits") ? File.ReadLines("/proc/self/limits").FirstOrDefault(row => row.StartsWith("Max open files")) : null;
        return line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [.., var soft, _, _] && long.TryParse(soft, out var limit) ? limit : -1;
    }
}

/// <summary>Waits in milliseconds; one that never ended counts as endless.</summary>
public readonly record struct Percentiles(int Count, double Median, double P99, int Failed)
{
    public static Percentiles Of(List<double> waits)
    {
        if (waits.Count == 0)
            return new(0, double.NaN, double.NaN, 0);
        var sorted = waits.Order().ToList();
        double At(double share) => sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(sorted.Count * share) - 1)];
        return new(sorted.Count, At(0.5), At(0.99), sorted.Count(double.IsPositiveInfinity));
    }
}
