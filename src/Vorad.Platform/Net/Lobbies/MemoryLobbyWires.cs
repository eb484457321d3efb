using System.Net;

namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// The lobbies' talk inside one process, on a <see cref="MemoryTransport"/>'s clock: a request, a reply or a datagram reaches the
/// other end once the clock has gone the transport's <see cref="MemoryTransport.Delay"/> on, and is handled on the thread that
/// moves the clock. Its ports are its own, and an address's host is not looked at: every asker comes from this machine.
/// </summary>
public sealed class MemoryLobbyWires(MemoryTransport transport) : ILobbyWires
{
    /// <summary>Free datagram ports are handed out from here, apart from the game servers' own, as <see cref="MemoryTransport.Cut"/> takes either.</summary>
    private const int FirstFreePort = 57344;

    private readonly MemoryTransport transport = transport;
    private readonly Lock gate = new();
    private readonly Dictionary<int, LobbyAnswer> lobbies = [];
    private readonly Dictionary<int, MemoryDatagramPort> ports = [];
    private int nextPort = FirstFreePort, nextAskerPort = FirstFreePort;

    public TimeProvider Time => transport.Clock;

    private SteppedClock Clock => transport.Clock;

    public Task<List<string[]>?> Ask(NetAddress lobby, string request, CancellationToken stopping)
    {
        var replied = new TaskCompletionSource<List<string[]>?>();
        // Called off, it ends at once, as a socket's read does, so that a caller that stops need not move the clock.
        var ending = stopping.Register(() => replied.TrySetResult(null));
        Clock.Schedule(LobbyProtocol.Patience, () => replied.TrySetResult(null));
        Clock.Schedule(transport.Delay, () => _ = Reach(lobby.Port, request, stopping, reply => Clock.Schedule(transport.Delay, () =>
        {
            ending.Dispose();
            replied.TrySetResult(reply);
        })));
        return replied.Task;
    }

    /// <summary>Hands the request to the lobby on the port, and its reply on. A port without a lobby refuses it; a lobby that is cut off never answers.</summary>
    private async Task Reach(int port, string request, CancellationToken stopping, Action<List<string[]>?> reply)
    {
        LobbyAnswer? answer;
        int askerPort;
        lock (gate)
            (answer, askerPort) = (lobbies.GetValueOrDefault(port), nextAskerPort++);
        if (transport.IsCut(port))
            return;
        if (answer is null)
        {
            reply(null);
            return;
        }
        string? answered;
        try
        {
            answered = await answer(request.TrimEnd('\n'), new IPEndPoint(IPAddress.Loopback, askerPort), new IPEndPoint(IPAddress.Loopback, port), stopping);
        }
        catch (OperationCanceledException)
        {
            answered = null;
        }
        // A refused request is a connection closed without a word.
        reply(answered is null ? [] : Lines(answered));
    }

    /// <summary>The reply as the socket's reader splits it: whole lines only, and too many of them is no reply.</summary>
    private static List<string[]>? Lines(string reply)
    {
        var lines = reply.Split('\n')[..^1].Select(line => line.Split('\t')).ToList();
        return lines.Count > LobbyServer.MostServers + 1 ? null : lines;
    }

    public IDisposable? Serve(int port, LobbyAnswer answer)
    {
        lock (gate)
            if (!lobbies.TryAdd(port, answer))
                throw new System.Net.Sockets.SocketException((int)System.Net.Sockets.SocketError.AddressAlreadyInUse);
        return new Served(this, port);
    }

    private sealed class Served(MemoryLobbyWires wires, int port) : IDisposable
    {
        public void Dispose()
        {
            lock (wires.gate)
                wires.lobbies.Remove(port);
        }
    }

    public IDatagramPort? Open(IPAddress bind, int port, bool broadcasts, DatagramHandler heard)
    {
        lock (gate)
        {
            if (port == 0)
                while (ports.ContainsKey(nextPort))
                    nextPort++;
            var taken = port == 0 ? nextPort++ : port;
            if (ports.ContainsKey(taken))
                return null;
            return ports[taken] = new MemoryDatagramPort(this, taken, heard);
        }
    }

    private sealed class MemoryDatagramPort(MemoryLobbyWires wires, int port, DatagramHandler heard) : IDatagramPort
    {
        private readonly DatagramHandler heard = heard;
        private volatile bool isClosed;

        public int Port => port;

        public void Send(ReadOnlySpan<byte> datagram, IPEndPoint to)
        {
            if (isClosed)
                return;
            var copy = datagram.ToArray();
            var from = new IPEndPoint(IPAddress.Loopback, port);
            wires.Clock.Schedule(wires.transport.Delay, () =>
            {
                MemoryDatagramPort? at;
                lock (wires.gate)
                    at = wires.ports.GetValueOrDefault(to.Port);
                if (at is { isClosed: false } && !wires.transport.IsCut(to.Port) && !wires.transport.IsCut(port))
                    at.heard(at, copy, from);
            });
        }

        public void Dispose()
        {
            isClosed = true;
            lock (wires.gate)
                if (wires.ports.GetValueOrDefault(port) == this)
                    wires.ports.Remove(port);
        }
    }
}
