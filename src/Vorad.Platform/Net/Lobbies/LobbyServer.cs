using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// The internet lobby: game servers register with it and players ask it for the list (see <see cref="LobbyProtocol"/>). It keeps
/// the address that a registration comes from, so a server can't list anybody else's machine, and lists a new one only once the
/// game server at that address has answered its check (<see cref="ServerCheck"/>). A server on the lobby's own machine is listed
/// at the address by which each asker reached the lobby. Connections are capped in all and per address, a request's line must
/// come within the limits' head time, one address may list a few servers only, and refusals are logged once a minute.
/// </summary>
/// <param name="games">Where the game servers that register listen, for the check; the sockets unless given.</param>
public sealed class LobbyServer(int port = NetSettings.InternetLobbyPort, IPAddress? bind = null, Action<string>? log = null,
    TimeSpan? forgetAfter = null, ConnectionLimits? limits = null, ITransport? games = null) : IDisposable
{
    public static readonly TimeSpan ForgetAfter = TimeSpan.FromSeconds(15);
    public const int MostServers = 500;
    public const int MostServersOfOneAddress = 8;

    private readonly Lock gate = new();
    private readonly Dictionary<(IPAddress Address, int Port), Registration> registrations = [];
    private readonly SocketWork work = new();
    private readonly TimeSpan lifetime = forgetAfter ?? ForgetAfter;
    private readonly ConnectionLimits limits = limits ?? ConnectionLimits.Usual;
    private readonly ConnectionGate admitting = new(limits ?? ConnectionLimits.Usual);
    private readonly ThrottledLog refusals = new(log ?? (_ => { }));
    private readonly ILobbyWires wires = (games ?? Transports.Sockets).Lobbies;
    private IDisposable? served;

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
        // Games that meet their servers in memory ask there too, at the same port; the socket stays for the others.
        try
        {
            served = wires.Serve(Port, (request, asker, reachedAt, stopping) => Answer(request.Split('\t'), asker, reachedAt, stopping));
        }
        catch (SocketException refusal)
        {
            log?.Invoke($"The lobby can't listen on port {Port}: {refusal.SocketErrorCode}");
            listener.Stop();
            return false;
        }
        work.Start(stopping => Accept(listener, stopping), listener.Stop);
        return true;
    }

    public void Dispose()
    {
        served?.Dispose();
        work.Dispose();
        refusals.Flush();
        admitting.Dispose();
    }

    private IEnumerable<KeyValuePair<(IPAddress Address, int Port), Registration>> Live()
    {
        var oldest = Now - lifetime;
        return registrations.Where(entry => entry.Value.Heard >= oldest);
    }

    /// <summary>Takes connections until told to stop; a fault of the machine's, such as no file handles left, is waited out.</summary>
    private async Task Accept(TcpListener listener, CancellationToken stopping)
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping);
            }
            catch (Exception ended) when (ended is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException fault)
            {
                refusals.Write("accept", $"Lobby: can't take a connection: {fault.SocketErrorCode}");
                await Task.Delay(50, CancellationToken.None);
                continue;
            }
            try
            {
                Admit(client, stopping);
            }
            catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
            {
                client.Dispose();
            }
        }
    }

    private void Admit(TcpClient client, CancellationToken stopping)
    {
        var address = (client.Client.RemoteEndPoint as IPEndPoint)?.Address;
        if (admitting.Admit(address, out var refusal) is not { } admission)
        {
            refusals.Write(refusal!, $"Lobby: refused {address}: {refusal}");
            client.Client.LingerState = new LingerOption(true, 0);
            client.Dispose();
            return;
        }
        refusals.Flush();
        _ = Serve(client, admission, stopping);
    }

    private async Task Serve(TcpClient client, IDisposable admission, CancellationToken stopping)
    {
        using var _ = client;
        using var __ = admission;
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        timeout.CancelAfter(limits.HeaderTime < LobbyProtocol.Patience ? limits.HeaderTime : LobbyProtocol.Patience);
        IPEndPoint? asker = null;
        try
        {
            asker = (IPEndPoint)client.Client.RemoteEndPoint!;
            var stream = client.GetStream();
            var request = await new LineReader(stream).Next(timeout.Token);
            // The check of a new server may take its own time; the answer has the rest of the lobby's patience.
            timeout.CancelAfter(LobbyProtocol.Patience);
            var reply = request is null ? null
                : await Answer(request.Split('\t'), asker, (IPEndPoint)client.Client.LocalEndPoint!, stopping);
            if (reply is null)
            {
                refusals.Write("not a request", $"Lobby: refused {asker}, not a lobby request");
                return;
            }
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), timeout.Token);
        }
        catch (Exception failure) when (failure is SocketException or IOException or OperationCanceledException or InvalidDataException)
        {
            refusals.Write("dropped", $"Lobby: dropped {asker?.ToString() ?? "a connection"}: {failure.Message}");
        }
    }

    private async Task<string?> Answer(string[] request, IPEndPoint asker, IPEndPoint reachedAt, CancellationToken stopping)
    {
        var from = Plain(asker.Address);
        switch (request)
        {
            case ["LIST", LobbyProtocol.Version]:
                return List(Plain(reachedAt.Address));
            case ["REGISTER", LobbyProtocol.Version, var portText, var playersText, var name]
                when LobbyProtocol.TryPort(portText, out var gamePort) && LobbyProtocol.TryCount(playersText, out var players):
                return await Register(from, gamePort, players, LobbyText.Clean(name), stopping);
            case ["LEAVE", LobbyProtocol.Version, var portText] when LobbyProtocol.TryPort(portText, out var gamePort):
                lock (gate)
                    if (registrations.Remove((from, gamePort), out var gone))
                        log?.Invoke($"Lobby: \"{gone.Name}\" at {from}:{gamePort} left");
                return LobbyProtocol.Line("OK");
            default:
                return null;
        }
    }

    private async Task<string> Register(IPAddress from, int gamePort, int players, string name, CancellationToken stopping)
    {
        if (Refresh(from, gamePort, players, name))
            return LobbyProtocol.Line("OK");
        if (Refusal(from) is { } full)
            return full;
        if (!await ServerCheck.Answers(from, gamePort, stopping, games))
        {
            refusals.Write("unchecked", $"Lobby: refused \"{name}\" at {from}:{gamePort}, no game server answered there");
            return LobbyProtocol.Line("NO", NoServer);
        }
        lock (gate)
        {
            // Others from there may have come in while this one was checked.
            if (!registrations.ContainsKey((from, gamePort)) && Refusal(from) is { } filled)
                return filled;
            registrations[(from, gamePort)] = new Registration(name, players, Now);
        }
        log?.Invoke($"Lobby: \"{name}\" at {from}:{gamePort} registered");
        return LobbyProtocol.Line("OK");
    }

    public const string ListFull = "The lobby's list is full.";
    public const string AddressFull = "This address has as many servers on the lobby's list as it may.";
    public const string NoServer = "No game server answered at this address and port.";

    /// <summary>Renews a registration that is listed already. False for a new one.</summary>
    private bool Refresh(IPAddress from, int gamePort, int players, string name)
    {
        lock (gate)
        {
            if (!registrations.ContainsKey((from, gamePort)))
                return false;
            registrations[(from, gamePort)] = new Registration(name, players, Now);
            return true;
        }
    }

    /// <summary>Why a new server from there can't be listed, or null if it can. The list's places are shared out per address.</summary>
    private string? Refusal(IPAddress from)
    {
        lock (gate)
        {
            var oldest = Now - lifetime;
            foreach (var stale in registrations.Where(entry => entry.Value.Heard < oldest).Select(entry => entry.Key).ToList())
                registrations.Remove(stale);
            var why = registrations.Count >= MostServers ? ListFull
                : registrations.Keys.Count(key => key.Address.Equals(from)) >= MostServersOfOneAddress ? AddressFull
                : null;
            if (why is null)
                return null;
            refusals.Write("full", $"Lobby: refused a server at {from}: {why}");
            return LobbyProtocol.Line("NO", why);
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

    private DateTime Now => wires.Time.GetUtcNow().UtcDateTime;

    private static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    private sealed record Registration(string Name, int Players, DateTime Heard);
}
