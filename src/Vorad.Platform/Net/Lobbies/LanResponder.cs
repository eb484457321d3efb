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

    private readonly SocketWork work = new();

    /// <summary>The port that it listens on; the real one once started, if 0 was asked.</summary>
    public int Port { get; private set; } = port;

    /// <summary>False when the port is taken.</summary>
    public bool Start()
    {
        var address = bind ?? IPAddress.Any;
        var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Bind(new IPEndPoint(address, Port));
        }
        catch (SocketException refusal)
        {
            log?.Invoke($"The local network search port {Port} is taken: {refusal.SocketErrorCode}");
            socket.Dispose();
            return false;
        }
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        work.Start(stopping => Answer(socket, stopping), socket.Dispose);
        return true;
    }

    public void Dispose() => work.Dispose();

    private Task Answer(Socket socket, CancellationToken stopping)
    {
        var (second, answered) = (Environment.TickCount64 / 1000, 0);
        return Datagrams.Each(socket, stopping, async (datagram, asker) =>
        {
            if (!LanPackets.IsSearch(datagram.Span))
                return;
            if (Environment.TickCount64 / 1000 != second)
                (second, answered) = (Environment.TickCount64 / 1000, 0);
            if (++answered > AnswersPerSecond)
                return;
            await socket.SendToAsync(LanPackets.Answer(server.Name, server.PlayerCount, server.Port), SocketFlags.None, asker, stopping);
        });
    }
}
