using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// The internet lobby: game servers register with it and players ask it for the list (see <see cref="LobbyProtocol"/>). It keeps
/// the address that a registration comes from, so a server can't list anybody else's machine; a server on the lobby's own
/// machine is listed at the address by which each asker reached the lobby.
/// </summary>
public sealed class LobbyServer(int port = NetSettings.InternetLobbyPort, IPAddress? bind = null, Action<string>? log = null,
    TimeSpan? forgetAfter = null) : IDisposable
{
    public static readonly TimeSpan ForgetAfter = TimeSpan.FromSeconds(15);
    public const int MostServers = 500;
    private const int MostServersOfOneAddress = 8;
    private const int MostConnections = 64;

    private readonly Lock gate = new();
    private readonly Dictionary<(IPAddress Address, int Port), Registration> registrations = [];
    private readonly SocketWork work = new();
    private readonly TimeSpan lifetime = forgetAfter ?? ForgetAfter;
    private int connections;

    /// <summary>The port that it listens on; the real one once started, if 0 was asked.</summary>
    public int Port { get; private set; } = port;

    /// <summary>The servers listed now.</summary>
    public int ServerCount
    {
        get
        {
            lock (gate)
                return Live().Count();
        }
    }

    /// <summary>False when the port is taken.</summary>
    public bool Start()
    {
        var listener = new TcpListener(bind ?? IPAddress.Any, Port);
        try
        {
            listener.Start();
        }
        catch (SocketException refusal)
        {
            log?.Invoke($"The lobby can't listen on port {Port}: {refusal.SocketErrorCode}");
            return false;
        }
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        work.Start(stopping => Accept(listener, stopping), listener.Stop);
        return true;
    }

    public void Dispose() => work.Dispose();

    private IEnumerable<KeyValuePair<(IPAddress Address, int Port), Registration>> Live()
    {
        var oldest = DateTime.UtcNow - lifetime;
        return registrations.Where(entry => entry.Value.Heard >= oldest);
    }

    private async Task Accept(TcpListener listener, CancellationToken stopping)
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping);
            }
            catch (Exception ended) when (ended is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            if (Interlocked.Increment(ref connections) > MostConnections)
            {
                log?.Invoke($"Lobby: refused {client.Client.RemoteEndPoint}, too many at once");
                Interlocked.Decrement(ref connections);
                client.Dispose();
                continue;
            }
            _ = Serve(client, stopping);
        }
    }

    private async Task Serve(TcpClient client, CancellationToken stopping)
    {
        using var _ = client;
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        timeout.CancelAfter(LobbyProtocol.Patience);
        var asker = (IPEndPoint)client.Client.RemoteEndPoint!;
        try
        {
            var stream = client.GetStream();
            var request = await new LineReader(stream).Next(timeout.Token);
            var reply = request is null ? null : Answer(request.Split('\t'), asker, (IPEndPoint)client.Client.LocalEndPoint!);
            if (reply is null)
            {
                log?.Invoke($"Lobby: refused {asker}, not a lobby request");
                return;
            }
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), timeout.Token);
        }
        catch (Exception failure) when (failure is SocketException or IOException or OperationCanceledException or InvalidDataException)
        {
            log?.Invoke($"Lobby: dropped {asker}: {failure.Message}");
        }
        finally
        {
            Interlocked.Decrement(ref connections);
        }
    }

    private string? Answer(string[] request, IPEndPoint asker, IPEndPoint reachedAt)
    {
        var from = Plain(asker.Address);
        switch (request)
        {
            case ["LIST", LobbyProtocol.Version]:
                return List(Plain(reachedAt.Address));
            case ["REGISTER", LobbyProtocol.Version, var portText, var playersText, var name]
                when LobbyProtocol.TryPort(portText, out var gamePort) && LobbyProtocol.TryCount(playersText, out var players):
                return Register(from, gamePort, players, LobbyText.Clean(name));
            case ["LEAVE", LobbyProtocol.Version, var portText] when LobbyProtocol.TryPort(portText, out var gamePort):
                lock (gate)
                    if (registrations.Remove((from, gamePort), out var gone))
                        log?.Invoke($"Lobby: \"{gone.Name}\" at {from}:{gamePort} left");
                return LobbyProtocol.Line("OK");
            default:
                return null;
        }
    }

    private string Register(IPAddress from, int gamePort, int players, string name)
    {
        lock (gate)
        {
            var isNew = !registrations.ContainsKey((from, gamePort));
            if (isNew)
            {
                var oldest = DateTime.UtcNow - lifetime;
                foreach (var stale in registrations.Where(entry => entry.Value.Heard < oldest).Select(entry => entry.Key).ToList())
                    registrations.Remove(stale);
                if (registrations.Count >= MostServers || registrations.Keys.Count(key => key.Address.Equals(from)) >= MostServersOfOneAddress)
                {
                    log?.Invoke($"Lobby: refused \"{name}\" at {from}:{gamePort}, the list is full");
                    return LobbyProtocol.Line("NO", "The lobby's list is full.");
                }
                log?.Invoke($"Lobby: \"{name}\" at {from}:{gamePort} registered");
            }
            registrations[(from, gamePort)] = new Registration(name, players, DateTime.UtcNow);
            return LobbyProtocol.Line("OK");
        }
    }

    private string List(IPAddress reachedAt)
    {
        var reply = new StringBuilder();
        lock (gate)
            foreach (var ((address, gamePort), server) in Live())
                reply.Append(LobbyProtocol.Server((IPAddress.IsLoopback(address) ? reachedAt : address).ToString(), gamePort,
                    server.Players, server.Name));
        return reply.Append(LobbyProtocol.Line("END")).ToString();
    }

    private static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    private sealed record Registration(string Name, int Players, DateTime Heard);
}
