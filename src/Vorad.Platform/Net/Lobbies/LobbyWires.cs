using System.Net;
using System.Net.Sockets;

namespace Vorad.Platform.Net.Lobbies;

/// <summary>A datagram that arrived at a port, and who sent it.</summary>
public delegate void DatagramHandler(IDatagramPort at, ReadOnlySpan<byte> datagram, IPEndPoint from);

/// <summary>The lobby's answer to one request line, without its line feed, or null to refuse it.</summary>
/// <param name="reachedAt">The address by which the asker reached the lobby.</param>
public delegate Task<string?> LobbyAnswer(string request, IPEndPoint asker, IPEndPoint reachedAt, CancellationToken stopping);

/// <summary>
/// How the lobby lists and their servers talk: the internet lobby's one-line requests and the local network's datagrams, over
/// this machine's sockets (<see cref="Sockets"/>), or inside one process on the clock of a <see cref="MemoryTransport"/>, so that
/// a search and its answer take a number of frames and no real time.
/// </summary>
public interface ILobbyWires
{
    /// <summary>The clock of searches, questions and forgetting.</summary>
    TimeProvider Time { get; }

    /// <summary>One request and its whole reply, split at tabs, within <see cref="LobbyProtocol.Patience"/>. Null when the lobby can't be reached in time.</summary>
    Task<List<string[]>?> Ask(NetAddress lobby, string request, CancellationToken stopping);

    /// <summary>Answers lobby requests on the port, or null when its lobby listens on the sockets by itself.</summary>
    IDisposable? Serve(int port, LobbyAnswer answer);

    /// <summary>A datagram port, 0 for any free one, that hands what arrives to <paramref name="heard"/>; null when the port is taken.</summary>
    IDatagramPort? Open(IPAddress bind, int port, bool broadcasts, DatagramHandler heard);

    /// <summary>This machine's sockets, on the system's clock.</summary>
    public static readonly ILobbyWires Sockets = new SocketLobbyWires();
}

public interface IDatagramPort : IDisposable
{
    int Port { get; }

    /// <summary>Sends at once; a datagram that can't go is lost, as datagrams are.</summary>
    void Send(ReadOnlySpan<byte> datagram, IPEndPoint to);
}

internal sealed class SocketLobbyWires : ILobbyWires
{
    public TimeProvider Time => TimeProvider.System;

    public Task<List<string[]>?> Ask(NetAddress lobby, string request, CancellationToken stopping) => LobbyProtocol.AskOverTcp(lobby, request, stopping);

    public IDisposable? Serve(int port, LobbyAnswer answer) => null;

    public IDatagramPort? Open(IPAddress bind, int port, bool broadcasts, DatagramHandler heard)
    {
        var socket = new Socket(bind.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { EnableBroadcast = broadcasts };
        try
        {
            socket.Bind(new IPEndPoint(bind, port));
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
        var opened = new SocketDatagramPort(socket);
        opened.Start(heard);
        return opened;
    }

    private sealed class SocketDatagramPort(Socket socket) : IDatagramPort
    {
        private readonly SocketWork work = new();

        public int Port { get; } = ((IPEndPoint)socket.LocalEndPoint!).Port;

        public void Start(DatagramHandler heard) => work.Start(stopping => Datagrams.Each(socket, stopping, (datagram, from) =>
        {
            heard(this, datagram.Span, (IPEndPoint)from);
            return Task.CompletedTask;
        }), socket.Dispose);

        public void Send(ReadOnlySpan<byte> datagram, IPEndPoint to)
        {
            try
            {
                socket.SendTo(datagram, SocketFlags.None, to);
            }
            catch (Exception lost) when (lost is SocketException or ObjectDisposedException)
            {
            }
        }

        public void Dispose() => work.Dispose();
    }
}
