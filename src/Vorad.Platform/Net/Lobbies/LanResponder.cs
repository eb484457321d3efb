using System.Net;
using System.Net.Sockets;

namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// Lets a hosted game server be found on the local network: every search that reaches its port is answered with the server's
/// name, player count and game port, sent back to the asker alone. See <see cref="LanPackets"/>.
/// </summary>
public sealed class LanResponder(GameServer server, int port, IPAddress? bind = null, Action<string>? log = null) : IDisposable
{
    /// <summary>More searches than this in a second are not answered, so the server can't be made to flood anyone.</summary>
    private const int AnswersPerSecond = 50;

    private readonly CancellationTokenSource stop = new();
    private bool isDisposed;
    private Socket? socket;
    private Task? listening;

    /// <summary>The port that it listens on; the real one once started, if 0 was asked.</summary>
    public int Port { get; private set; } = port;

    /// <summary>False when the port is taken.</summary>
    public bool Start()
    {
        var address = bind ?? IPAddress.Any;
        socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Bind(new IPEndPoint(address, Port));
        }
        catch (SocketException refusal)
        {
            log?.Invoke($"The local network search port {Port} is taken: {refusal.SocketErrorCode}");
            socket.Dispose();
            socket = null;
            return false;
        }
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        listening = Task.Run(() => Listen(socket, stop.Token));
        return true;
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        stop.Cancel();
        socket?.Dispose();
        try
        {
            listening?.Wait(TimeSpan.FromSeconds(1));
        }
        catch (AggregateException)
        {
        }
        stop.Dispose();
    }

    private async Task Listen(Socket socket, CancellationToken stopping)
    {
        var buffer = new byte[512];
        var (second, answered) = (Environment.TickCount64 / 1000, 0);
        while (!stopping.IsCancellationRequested)
        {
            SocketReceiveFromResult heard;
            try
            {
                heard = await socket.ReceiveFromAsync(buffer, SocketFlags.None, new IPEndPoint(IPAddress.Any, 0), stopping);
            }
            catch (Exception ended) when (ended is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
                // A datagram bounced back from a closed port; keep listening.
                continue;
            }
            if (!LanPackets.IsSearch(buffer.AsSpan(0, heard.ReceivedBytes)))
                continue;
            if (Environment.TickCount64 / 1000 != second)
                (second, answered) = (Environment.TickCount64 / 1000, 0);
            if (++answered > AnswersPerSecond)
                continue;
            try
            {
                await socket.SendToAsync(LanPackets.Answer(server.Name, server.PlayerCount, server.Port), SocketFlags.None,
                    heard.RemoteEndPoint, stopping);
            }
            catch (Exception ended) when (ended is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
            }
        }
    }
}
