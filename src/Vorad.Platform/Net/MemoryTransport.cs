using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Vorad.Platform.Net;

/// <summary>
/// Game servers and their peers in one process, without sockets: a frame reaches the other end when the <see cref="Clock"/>
/// has gone <see cref="Delay"/> on, and is handled there on the thread that moves the clock. So games, servers and links step
/// together as fast as they compute, a run repeats, and a slow or lost link is a number: <see cref="Delay"/>, or <see cref="Cut"/>.
/// Ports are its own, and an address's host is not looked at.
/// </summary>
public sealed class MemoryTransport(SteppedClock? clock = null) : ITransport
{
    private const int FirstFreePort = 49152;

    private readonly Lock gate = new();
    private readonly Dictionary<int, Action<IFrameConnection>> listening = [];
    private readonly HashSet<int> cut = [];
    private int nextPort = FirstFreePort, nextClientPort = FirstFreePort;

    public SteppedClock Clock { get; } = clock ?? new SteppedClock();

    public TimeProvider Time => Clock;

    public bool IsStepped => true;

    public Lobbies.ILobbyWires Lobbies => LazyInitializer.EnsureInitialized(ref lobbies, () => new Lobbies.MemoryLobbyWires(this));

    private Lobbies.ILobbyWires? lobbies;

    /// <summary>How long a frame, a connection or a hang-up takes to reach the other end.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>
    /// The connections to the server on this port, open now or later, carry nothing either way until <see cref="Mend"/>, and neither
    /// end hears of it. A lobby or a datagram port of its <see cref="Lobbies"/> at that port is cut off too.
    /// </summary>
    public void Cut(int port)
    {
        lock (gate)
            cut.Add(port);
    }

    public void Mend(int port)
    {
        lock (gate)
            cut.Remove(port);
    }

    internal bool IsCut(int port)
    {
        lock (gate)
            return cut.Contains(port);
    }

    public Task<IFrameConnection> Connect(NetAddress address, CancellationToken cancel)
    {
        var made = new TaskCompletionSource<IFrameConnection>();
        var ending = cancel.Register(() => Clock.Schedule(TimeSpan.Zero, () => made.TrySetCanceled(cancel)));
        Clock.Schedule(Delay, () =>
        {
            Action<IFrameConnection>? accept;
            int clientPort;
            lock (gate)
            {
                accept = cut.Contains(address.Port) ? null : listening.GetValueOrDefault(address.Port);
                clientPort = nextClientPort++;
            }
            if (made.Task.IsCompleted || IsCut(address.Port))
                return;
            if (accept is null)
            {
                Clock.Schedule(Delay, () =>
                {
                    ending.Dispose();
                    made.TrySetException(new SocketException((int)SocketError.ConnectionRefused));
                });
                return;
            }
            var serverSide = new IPEndPoint(IPAddress.TryParse(address.Host, out var ip) ? ip : IPAddress.Loopback, address.Port);
            var (client, server) = MemoryConnection.Pair(this, address.Port, serverSide, new IPEndPoint(IPAddress.Loopback, clientPort));
            accept(server);
            Clock.Schedule(Delay, () =>
            {
                ending.Dispose();
                if (!made.TrySetResult(client))
                    client.Close("the attempt was called off");
            });
        });
        return made.Task;
    }

    public IListening Listen(IPAddress? bind, int port, Action<IFrameConnection> accepted)
    {
        lock (gate)
        {
            if (port == 0)
                while (listening.ContainsKey(nextPort))
                    nextPort++;
            var taken = port == 0 ? nextPort++ : port;
            if (!listening.TryAdd(taken, accepted))
                throw new SocketException((int)SocketError.AddressAlreadyInUse);
            return new Listening(this, taken);
        }
    }

    private sealed class Listening(MemoryTransport transport, int port) : IListening
    {
        public int Port => port;

        public void Dispose()
        {
            lock (transport.gate)
                transport.listening.Remove(port);
        }
    }

    /// <summary>One end of a connection in memory. Frames are handed on whole, and a frame that the other end sends after its close is lost, as it would be on a socket.</summary>
    private sealed class MemoryConnection : IFrameConnection
    {
        private readonly MemoryTransport transport;
        private readonly int serverPort;
        private readonly Lock gate = new();
        private readonly List<byte[]> held = [];
        private readonly List<byte[]> early = [];
        private MemoryConnection other = null!;
        private FrameHandler? received;
        private Action<IFrameConnection, string>? closed;
        private bool isClosed, finishing;

        private MemoryConnection(MemoryTransport transport, int serverPort, IPEndPoint remote)
        {
            (this.transport, this.serverPort, Remote) = (transport, serverPort, remote);
            LastHeard = transport.Time.Milliseconds();
        }

        public static (MemoryConnection Client, MemoryConnection Server) Pair(MemoryTransport transport, int port, IPEndPoint server, IPEndPoint client)
        {
            var (toServer, toClient) = (new MemoryConnection(transport, port, server), new MemoryConnection(transport, port, client));
            (toServer.other, toClient.other) = (toClient, toServer);
            return (toServer, toClient);
        }

        public IPEndPoint? Remote { get; }

        public long LastHeard { get; private set; }

        public bool IsClosed { get { lock (gate) return isClosed; } }

        public object? Tag { get; set; }

        public void Start(FrameHandler received, Action<IFrameConnection, string> closed)
        {
            byte[][] waiting;
            lock (gate)
            {
                (this.received, this.closed) = (received, closed);
                waiting = [.. early];
                early.Clear();
            }
            foreach (var payload in waiting)
                Arrive(payload);
        }

        public void Send(ReadOnlySpan<byte> frame, bool now = false)
        {
            Hold(frame);
            Flush();
        }

        public void Hold(ReadOnlySpan<byte> frame)
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(frame);
            if (length != frame.Length - Wire.LengthSize)
                throw new ArgumentException($"A frame of {frame.Length} bytes says that it has {length}.", nameof(frame));
            lock (gate)
            {
                if (!isClosed && !finishing)
                    held.Add(frame[Wire.LengthSize..].ToArray());
            }
        }

        public void Flush()
        {
            byte[][] batch;
            lock (gate)
            {
                if (held.Count == 0 || isClosed)
                    return;
                batch = [.. held];
                held.Clear();
            }
            var to = other;
            transport.Clock.Schedule(transport.Delay, () =>
            {
                foreach (var payload in batch)
                    to.Arrive(payload);
            });
        }

        private void Arrive(byte[] payload)
        {
            FrameHandler? handler;
            lock (gate)
            {
                if (isClosed || transport.IsCut(serverPort))
                    return;
                if (received is null)
                {
                    early.Add(payload);
                    return;
                }
                handler = received;
            }
            LastHeard = transport.Time.Milliseconds();
            try
            {
                handler(this, payload);
            }
            catch (Exception fault)
            {
                Close(fault.Message);
            }
        }

        public void Finish(string reason)
        {
            lock (gate)
            {
                if (isClosed || finishing)
                    return;
                finishing = true;
            }
            Flush();
            // As the socket's writer does, the close comes after the caller's work.
            transport.Clock.Schedule(TimeSpan.Zero, () => Close(reason));
        }

        public void Close(string reason)
        {
            lock (gate)
            {
                if (isClosed)
                    return;
                isClosed = true;
                held.Clear();
            }
            closed?.Invoke(this, reason);
            var to = other;
            transport.Clock.Schedule(transport.Delay, () =>
            {
                if (!transport.IsCut(serverPort))
                    to.Close("the other side hung up");
            });
        }
    }
}
