using System.Net;

namespace Vorad.Platform.Net;

/// <summary>
/// How a peer reaches a game server, and how a server takes its peers: over this machine's sockets (<see cref="Transports.Sockets"/>),
/// or inside one process on a clock that its owner steps (<see cref="MemoryTransport"/>). The server link and the relay are
/// written once against it, and so read the time from it too: their beats, silences and time-outs run on its clock.
/// </summary>
public interface ITransport
{
    /// <summary>The clock of beats, silences and time-outs.</summary>
    TimeProvider Time { get; }

    /// <summary>
    /// Whether work that the sockets leave to the thread pool runs on the caller's thread instead, when the clock reaches it, so
    /// that its order is the clock's and a run repeats.
    /// </summary>
    bool IsStepped { get; }

    /// <summary>A connection to the address, not yet started; a refusal or a failure throws <see cref="System.Net.Sockets.SocketException"/>.</summary>
    Task<IFrameConnection> Connect(NetAddress address, CancellationToken cancel);

    /// <summary>
    /// Takes connections on the port, 0 for any free one, and hands each to <paramref name="accepted"/> unstarted. Throws
    /// <see cref="System.Net.Sockets.SocketException"/> when the port cannot be had. Disposing it stops taking them.
    /// </summary>
    IListening Listen(IPAddress? bind, int port, Action<IFrameConnection> accepted);

    /// <summary>Where the lobby lists and the lobbies that they ask meet, on the same clock.</summary>
    Lobbies.ILobbyWires Lobbies { get; }
}

/// <summary>A port that takes connections.</summary>
public interface IListening : IDisposable
{
    int Port { get; }
}

/// <summary>A whole payload that arrived, without its length.</summary>
public delegate void FrameHandler(IFrameConnection from, ReadOnlySpan<byte> payload);

/// <summary>
/// One connection that carries frames, on either side. Whatever arrives goes to the handler given at <see cref="Start"/>, and the
/// end of the connection is told there once, with its reason. A handler that throws ends the connection with the fault's message.
/// </summary>
public interface IFrameConnection
{
    System.Net.IPEndPoint? Remote { get; }

    /// <summary>When a frame last arrived, in milliseconds of the transport's clock.</summary>
    long LastHeard { get; }

    bool IsClosed { get; }

    /// <summary>Whatever the owner wants to keep with it.</summary>
    object? Tag { get; set; }

    void Start(FrameHandler received, Action<IFrameConnection, string> closed);

    /// <summary>Queues a whole frame, its length included, and sends it soon. Safe from any thread; never waits.</summary>
    void Send(ReadOnlySpan<byte> frame, bool now = false);

    /// <summary>Queues a frame for the next <see cref="Flush"/>, or for any send before it.</summary>
    void Hold(ReadOnlySpan<byte> frame);

    void Flush();

    /// <summary>Sends what is queued, then closes.</summary>
    void Finish(string reason);

    void Close(string reason);
}

public static class Transports
{
    /// <summary>This machine's TCP sockets, on the system's clock.</summary>
    public static readonly ITransport Sockets = new SocketTransport();

    /// <summary>The clock's time in milliseconds, to compare with <see cref="IFrameConnection.LastHeard"/>.</summary>
    public static long Milliseconds(this TimeProvider time)
    {
        var (stamp, frequency) = (time.GetTimestamp(), time.TimestampFrequency);
        return stamp / frequency * 1000 + stamp % frequency * 1000 / frequency;
    }
}
