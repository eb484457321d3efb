using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// Finds the game servers of the local network: while enabled it sends a search every <see cref="SearchEvery"/> to its target
/// (normally the broadcast address) and lists whoever answers, at the address that the answer came from. A server that has not
/// answered for <see cref="ForgetAfter"/> is dropped. Everything that the rules see changes in <see cref="Poll"/>. It searches over
/// <paramref name="wires"/>, the sockets unless given, and keeps its time on their clock.
/// </summary>
public sealed class LanSearch(NetAddress target, ILobbyWires? wires = null) : PolledLobbyList
{
    private readonly ILobbyWires wires = wires ?? ILobbyWires.Sockets;

    public static readonly TimeSpan SearchEvery = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan ForgetAfter = TimeSpan.FromSeconds(6);

    /// <summary>After its first search, the list waits this long for answers before it says that it has heard of none.</summary>
    private static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(0.5);

    private readonly ConcurrentQueue<ServerNews> heard = [];
    private IDatagramPort? socket;
    private Task<IPEndPoint?>? resolving;
    private long firstSearch, nextSearch;

    /// <summary>Sends a search when one is due and takes in the answers.</summary>
    public override void Poll()
    {
        if (!Enabled || socket is null)
            return;
        var now = wires.Time.Milliseconds();
        var changed = false;
        if (now >= nextSearch && resolving is { IsCompleted: true })
        {
            // A target that can't be found is searched in vain: the list says that it found nothing.
            if (Resolved() is { } destination)
                Send(destination);
            nextSearch = now + (long)SearchEvery.TotalMilliseconds;
            if (firstSearch == 0)
                firstSearch = now;
        }
        while (heard.TryDequeue(out var news))
            changed |= known.Hear(news, now);
        changed |= known.ForgetSilent(now - (long)ForgetAfter.TotalMilliseconds);
        if (!isActive && firstSearch != 0 && (now - firstSearch >= FirstWait.TotalMilliseconds || known.All.Count > 0))
            changed = isActive = true;
        if (changed)
            onChange?.Invoke();
    }

    protected override void Open()
    {
        socket = wires.Open(IPAddress.Any, 0, broadcasts: true, Heard);
        if (socket is null)
            return;
        resolving = Resolve(target);
        (firstSearch, nextSearch) = (0, 0);
    }

    protected override void Close()
    {
        socket?.Dispose();
        (socket, resolving) = (null, null);
        heard.Clear();
    }

    private static async Task<IPEndPoint?> Resolve(NetAddress address)
    {
        if (IPAddress.TryParse(address.Host, out var ip))
            return new IPEndPoint(ip, address.Port);
        try
        {
            var found = await Dns.GetHostAddressesAsync(address.Host, AddressFamily.InterNetwork);
            return found is [var first, ..] ? new IPEndPoint(first, address.Port) : null;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private IPEndPoint? Resolved() => resolving is { IsCompletedSuccessfully: true, Result: var endpoint } ? endpoint : null;

    // Without a network to search on the search is lost: the list stays empty, and says so once it is active.
    private void Send(IPEndPoint destination) => socket!.Send(LanPackets.Search(), destination);

    private void Heard(IDatagramPort at, ReadOnlySpan<byte> datagram, IPEndPoint from)
    {
        if (heard.Count < 256 && LanPackets.TryReadAnswer(datagram, out var name, out var players, out var port))
        {
            var address = new NetAddress(from.Address.ToString(), port);
            heard.Enqueue(new ServerNews(name, players, address, address));
        }
    }
}
