/*
 * Opens and accepts TCP connections, and hands each connected socket over wrapped in a
 * FrameConnection. Listen binds before it returns, so a port that cannot be bound throws to its
 * caller; accepting then runs on a pool task until the returned object is disposed.
 */
using System.Net;
using System.Net.Sockets;

namespace Vorad.Platform.Net;

/// <summary>The transport over this machine's TCP sockets, on the system's clock.</summary>
internal sealed class SocketTransport : ITransport
{
    public TimeProvider Time => TimeProvider.System;

    public bool IsStepped => false;

    public Lobbies.ILobbyWires Lobbies => Net.Lobbies.ILobbyWires.Sockets;

    public async Task<IFrameConnection> Connect(NetAddress address, CancellationToken cancel)
    {
        // A literal address skips the DNS lookup.
        var ips = IPAddress.TryParse(address.Host, out var ip) ? [ip] : await Dns.GetHostAddressesAsync(address.Host, cancel);
        SocketException? last = null;
        // Addresses are tried one after another: if the first of two refuses and the second
        // answers, the second's connection is returned and the refusal is dropped.
        foreach (var candidate in ips)
        {
            var socket = new Socket(candidate.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                await socket.ConnectAsync(new IPEndPoint(candidate, address.Port), cancel);
                return new FrameConnection(socket);
            }
            catch (SocketException fault)
            {
                socket.Dispose();
                last = fault;
            }
            catch
            {
                // Anything but a socket error, such as cancellation, ends the whole attempt
                // instead of moving on to the next address.
                socket.Dispose();
                throw;
            }
        }
        // Nothing was caught only if the lookup gave no addresses.
        throw last ?? new SocketException((int)SocketError.HostNotFound);
    }

    public IListening Listen(IPAddress? bind, int port, Action<IFrameConnection> accepted)
    {
        var socket = OpenListener(bind, port);
        var listening = new Listening(socket);
        _ = Task.Run(() => listening.AcceptLoop(accepted));
        return listening;
    }

    /// <summary>A listening socket on every address, v6 and v4 together where the machine can, or on the one given.</summary>
    internal static Socket OpenListener(IPAddress? bind, int port)
    {
        if (bind is null && Socket.OSSupportsIPv6)
        {
            try
            {
                // If this fails, the IPv4 attempt below decides, and its error is the one that the
                // caller sees.
                return Listen(IPAddress.IPv6Any, port, dualMode: true);
            }
            catch (SocketException) { }
        }
        return Listen(bind ?? IPAddress.Any, port, dualMode: false);
    }

    private static Socket Listen(IPAddress address, int port, bool dualMode)
    {
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Has to come before Bind, as a bound socket no longer takes it.
            if (dualMode)
                socket.DualMode = true;
            socket.Bind(new IPEndPoint(address, port));
            socket.Listen(512);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private sealed class Listening(Socket socket) : IListening
    {
        private volatile bool stopped;

        /// <summary>
        /// Read once after binding, so port 0 gives the port that the system chose.
        /// </summary>
        public int Port { get; } = ((IPEndPoint)socket.LocalEndPoint!).Port;

        public async Task AcceptLoop(Action<IFrameConnection> accepted)
        {
            while (!stopped)
            {
                Socket taken;
                try
                {
                    taken = await socket.AcceptAsync();
                }
                catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
                {
                    if (stopped)
                        return;
                    continue;
                }
                // Runs within the loop, so the next connection is taken only once this returns.
                accepted(new FrameConnection(taken));
            }
        }

        public void Dispose()
        {
            // Set before the socket closes, so that the accept which this breaks off finds it true
            // and the loop ends.
            stopped = true;
            socket.Dispose();
        }
    }
}
