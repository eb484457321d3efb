using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Vorad.Platform.Net;

/// <summary>
/// One attempt at a game server and, once it answers, the connection to it. Its work is on the thread pool, or on the clock
/// of a stepped transport: it connects, says hello, keeps the connection alive and answers pings, and leaves every other frame
/// in <see cref="Inbox"/> for the main thread. A link that has been replaced is simply dropped, and whatever it still hears goes nowhere.
/// </summary>
internal sealed class ServerLink(string playerName, ITransport transport)
{
    private static readonly TimeSpan TryFor = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan BeatEvery = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LastWordsFor = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource ending = new();
    private readonly Lock sending = new();
    private readonly FrameWriter writer = new();
    private IFrameConnection? connection;
    private ITimer? beat, lastWords;
    private int ping;

    /// <summary>A payload, or the end of the link with its reason.</summary>
    public readonly record struct Incoming(byte[]? Payload, string? Ending);

    public ConcurrentQueue<Incoming> Inbox { get; } = new();

    /// <summary>The last round trip in milliseconds.</summary>
    public int Ping => Volatile.Read(ref ping);

    /// <summary>Tries the addresses in order; the first that takes the connection is kept.</summary>
    public void Open(IReadOnlyList<NetAddress> addresses)
    {
        if (transport.IsStepped)
            _ = Run(addresses);
        else
            _ = Task.Run(() => Run(addresses));
    }

    /// <summary>Writes one frame; nothing happens when the link is not open. Safe from any thread.</summary>
    public void Send(Func<FrameWriter, FrameWriter> write)
    {
        lock (sending)
        {
            if (connection is { IsClosed: false } open)
                open.Send(write(writer).End());
        }
    }

    /// <summary>As <see cref="Send(Func{FrameWriter, FrameWriter})"/>, with what the frame needs passed along, so that a
    /// frequent frame makes no closure.</summary>
    public void Send<TState>(TState state, Func<FrameWriter, TState, FrameWriter> write)
    {
        lock (sending)
        {
            if (connection is { IsClosed: false } open)
                open.Send(write(writer, state).End());
        }
    }

    /// <summary>As <see cref="Send{TState}"/>, but the frame waits for <see cref="Flush"/>, so that a frame's many calls go out
    /// in one write. For the main thread, which flushes at the end of every frame.</summary>
    public void Hold<TState>(TState state, Func<FrameWriter, TState, FrameWriter> write)
    {
        lock (sending)
        {
            if (connection is { IsClosed: false } open)
                open.Hold(write(writer, state).End());
        }
    }

    /// <summary>Writes out what is held. A frame that held nothing takes no lock.</summary>
    public void Flush() => Volatile.Read(ref connection)?.Flush();

    /// <summary>Hangs up once what is queued is written, so that the last calls and the leave reach the server; a server that takes nothing is cut off soon after.</summary>
    public void Close()
    {
        ending.Cancel();
        IFrameConnection? open;
        lock (sending)
        {
            open = connection;
            beat?.Dispose();
        }
        if (open is null)
            return;
        open.Finish("this peer hung up");
        lastWords = transport.Time.CreateTimer(_ => open.Close("this peer hung up"), null, LastWordsFor, Timeout.InfiniteTimeSpan);
    }

    private async Task Run(IReadOnlyList<NetAddress> addresses)
    {
        var why = "No address was given.";
        foreach (var address in addresses)
        {
            try
            {
                using var timeout = new CancellationTokenSource(TryFor, transport.Time);
                using var limit = CancellationTokenSource.CreateLinkedTokenSource(ending.Token, timeout.Token);
                var opened = await transport.Connect(address, limit.Token).ConfigureAwait(false);
                if (ending.IsCancellationRequested)
                {
                    opened.Close("the attempt was called off");
                    return;
                }
                Started(opened);
                return;
            }
            catch (OperationCanceledException) when (!ending.IsCancellationRequested)
            {
                why = $"{address} did not answer in time.";
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (SocketException fault)
            {
                why = $"{address}: {fault.Message}";
            }
        }
        Inbox.Enqueue(new(null, why));
    }

    private void Started(IFrameConnection open)
    {
        lock (sending)
            connection = open;
        open.Start(Received, (_, reason) => Inbox.Enqueue(new(null, reason)));
        Send(frame => frame.Begin(Op.Hello).U32(Wire.Magic).U16(Wire.Version).String(playerName));
        lock (sending)
        {
            if (!ending.IsCancellationRequested)
                beat = transport.Time.CreateTimer(_ => KeepAlive(open), null, BeatEvery, BeatEvery);
        }
    }

    private void Received(IFrameConnection from, ReadOnlySpan<byte> payload)
    {
        switch ((Op)payload[0])
        {
            case Op.Ping:
                var stamp = new FrameReader(payload[1..]).I64();
                Send(frame => frame.Begin(Op.Pong).I64(stamp));
                break;
            case Op.Pong:
                var sent = new FrameReader(payload[1..]).I64();
                Volatile.Write(ref ping, (int)Math.Clamp(transport.Time.Milliseconds() - sent, 1, int.MaxValue));
                break;
            default:
                Inbox.Enqueue(new(payload.ToArray(), null));
                break;
        }
    }

    /// <summary>Each beat: a ping, or the end of a server that has gone quiet.</summary>
    private void KeepAlive(IFrameConnection open)
    {
        if (open.IsClosed)
        {
            beat?.Dispose();
            return;
        }
        var now = transport.Time.Milliseconds();
        if (now - open.LastHeard > NetLimits.Silence.TotalMilliseconds)
            open.Close("the server went quiet");
        else
            Send(frame => frame.Begin(Op.Ping).I64(now));
    }
}
