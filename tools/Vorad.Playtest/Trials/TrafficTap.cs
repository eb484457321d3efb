using System.Net;
using System.Net.Sockets;

namespace Vorad.Playtest.Trials;

/// <summary>
/// Stands on the loopback between games and their server and counts the bytes of each connection both ways. A game that
/// connects to <see cref="Port"/> reaches the server at <paramref name="serverPort"/> as it would directly.
/// </summary>
public sealed class TrafficTap : IDisposable
{
    private const int BufferSize = 16 * 1024;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource ending = new();
    private readonly List<Line> lines = [];
    private readonly int serverPort;

    public TrafficTap(int serverPort)
    {
        this.serverPort = serverPort;
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(Accept);
    }

    public int Port { get; }

    /// <summary>Each connection's bytes so far, to the server and from it, in the order that they came.</summary>
    public IReadOnlyList<(long ToServer, long FromServer)> Connections
    {
        get
        {
            lock (lines)
                return [.. lines.Select(line => (Interlocked.Read(ref line.ToServer), Interlocked.Read(ref line.FromServer)))];
        }
    }

    public void Dispose()
    {
        ending.Cancel();
        listener.Stop();
        lock (lines)
        {
            foreach (var line in lines)
                line.Dispose();
        }
    }

    private async Task Accept()
    {
        while (!ending.IsCancellationRequested)
        {
            Socket game;
            try
            {
                game = await listener.AcceptSocketAsync(ending.Token);
            }
            catch (Exception fault) when (fault is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            game.NoDelay = true;
            try
            {
                await server.ConnectAsync(new IPEndPoint(IPAddress.Loopback, serverPort), ending.Token);
            }
            catch (Exception fault) when (fault is OperationCanceledException or SocketException)
            {
                game.Dispose();
                server.Dispose();
                continue;
            }
            var line = new Line(game, server);
            lock (lines)
                lines.Add(line);
            _ = Pump(line, game, server, toServer: true);
            _ = Pump(line, server, game, toServer: false);
        }
    }

    /// <summary>Copies one way until either end closes, then closes both, as a cut connection would.</summary>
    private async Task Pump(Line line, Socket from, Socket to, bool toServer)
    {
        var buffer = new byte[BufferSize];
        try
        {
            for (int count; (count = await from.ReceiveAsync(buffer, SocketFlags.None, ending.Token)) > 0;)
            {
                for (var sent = 0; sent < count;)
                    sent += await to.SendAsync(buffer.AsMemory(sent, count - sent), SocketFlags.None, ending.Token);
                if (toServer)
                    Interlocked.Add(ref line.ToServer, count);
                else
                    Interlocked.Add(ref line.FromServer, count);
            }
        }
        catch (Exception fault) when (fault is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
        line.Dispose();
    }

    private sealed class Line(Socket game, Socket server) : IDisposable
    {
        public long ToServer, FromServer;

        public void Dispose()
        {
            game.Dispose();
            server.Dispose();
        }
    }
}
