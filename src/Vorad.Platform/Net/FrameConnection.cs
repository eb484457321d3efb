using System.Buffers;
using System.Buffers.Binary;
using System.IO.Pipelines;
using System.Net.Sockets;

namespace Vorad.Platform.Net;

/// <summary>
/// One TCP connection that carries frames, on either side. It reads on the thread pool and hands each whole payload to
/// <c>received</c>. A send goes straight to the socket, which never blocks; what the socket cannot take at once waits in a
/// pipe that a loop of its own writes out, and later sends queue behind it. So a sender never waits, and a relay costs
/// no extra hop between threads.
/// A frame past the size cap, a handler that throws <see cref="BadFrameException"/>, a peer that reads too slowly or
/// one end closing all end it, and <c>closed</c> hears of that once, with the reason.
/// </summary>
internal sealed class FrameConnection
{
    /// <summary>Sends that the peer has not taken yet, past which it is dropped as too slow.</summary>
    private const int LargestBacklog = 4 * 1024 * 1024;

    private readonly Socket socket;
    private readonly Pipe output = new(new PipeOptions(pauseWriterThreshold: LargestBacklog, resumeWriterThreshold: LargestBacklog / 2,
        useSynchronizationContext: false));
    private readonly Lock sending = new();
    private readonly ReceivedHandler received;
    private readonly Action<FrameConnection, string> closed;
    private readonly NetworkStream stream;
    private int isClosed;
    private string? finishing;

    /// <summary>Bytes wait in the pipe, and only its loop may write to the socket.</summary>
    private bool backlog;

    public delegate void ReceivedHandler(FrameConnection from, ReadOnlySpan<byte> payload);

    public FrameConnection(Socket socket, ReceivedHandler received, Action<FrameConnection, string> closed)
    {
        (this.socket, this.received, this.closed) = (socket, received, closed);
        socket.NoDelay = true;
        // The stream wants a blocking socket when it is made; it reads the same way afterwards.
        stream = new NetworkStream(socket, ownsSocket: false);
        socket.Blocking = false;
        Remote = socket.RemoteEndPoint as System.Net.IPEndPoint;
        LastHeard = Environment.TickCount64;
    }

    public System.Net.IPEndPoint? Remote { get; }

    /// <summary>When a frame last arrived, in <see cref="Environment.TickCount64"/> milliseconds.</summary>
    public long LastHeard { get; private set; }

    public bool IsClosed => Volatile.Read(ref isClosed) != 0;

    /// <summary>Whatever the owner wants to keep with it.</summary>
    public object? Tag { get; set; }

    public void Start()
    {
        _ = Task.Run(ReadLoop);
        _ = Task.Run(WriteLoop);
    }

    /// <summary>Sends a whole frame, its length included, or queues what the socket cannot take yet. Safe from any thread.</summary>
    public void Send(ReadOnlySpan<byte> frame)
    {
        string? trouble;
        lock (sending)
        {
            if (IsClosed || finishing is not null)
                return;
            if (!backlog)
            {
                var sent = socket.Send(frame, SocketFlags.None, out var error);
                if (error == SocketError.Success && sent == frame.Length)
                    return;
                if (error is not (SocketError.Success or SocketError.WouldBlock))
                    trouble = $"it cannot be written to: {error}";
                else
                {
                    frame = frame[Math.Max(sent, 0)..];
                    backlog = true;
                    trouble = Queue(frame);
                }
            }
            else
                trouble = Queue(frame);
            if (trouble is null)
                return;
        }
        // Not here: the sender may be walking a list that the close handler changes.
        _ = Task.Run(() => Close(trouble));
    }

    private string? Queue(ReadOnlySpan<byte> frame)
    {
        output.Writer.Write(frame);
        var flush = output.Writer.FlushAsync();
        if (flush.IsCompleted)
            return null;
        _ = flush.AsTask();
        return "it reads too slowly";
    }

    /// <summary>Sends what is queued, then closes.</summary>
    public void Finish(string reason)
    {
        lock (sending)
        {
            if (IsClosed || finishing is not null)
                return;
            finishing = reason;
            output.Writer.Complete();
        }
    }

    public void Close(string reason)
    {
        if (Interlocked.Exchange(ref isClosed, 1) != 0)
            return;
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException) { }
        catch (ObjectDisposedException) { }
        socket.Dispose();
        lock (sending)
            if (finishing is null)
                output.Writer.Complete();
        closed(this, reason);
    }

    private async Task ReadLoop()
    {
        var reason = "the other side hung up";
        var input = PipeReader.Create(stream, new StreamPipeReaderOptions(bufferSize: 16 * 1024));
        try
        {
            while (!IsClosed)
            {
                var result = await input.ReadAsync();
                var buffer = result.Buffer;
                while (TakeFrame(ref buffer, out var payload))
                {
                    LastHeard = Environment.TickCount64;
                    Hand(payload);
                }
                input.AdvanceTo(buffer.Start, buffer.End);
                if (result.IsCompleted)
                    break;
            }
        }
        catch (BadFrameException fault)
        {
            reason = fault.Message;
        }
        catch (Exception fault)
        {
            reason = fault.Message;
        }
        await input.CompleteAsync();
        Close(reason);
    }

    private static bool TakeFrame(ref ReadOnlySequence<byte> buffer, out ReadOnlySequence<byte> payload)
    {
        payload = default;
        if (buffer.Length < Wire.LengthSize)
            return false;
        Span<byte> head = stackalloc byte[Wire.LengthSize];
        buffer.Slice(0, Wire.LengthSize).CopyTo(head);
        var length = BinaryPrimitives.ReadInt32LittleEndian(head);
        if (length is < 1 or > NetLimits.LargestFrame)
            throw new BadFrameException($"A frame of {length} bytes is out of bounds.");
        if (buffer.Length < Wire.LengthSize + length)
            return false;
        payload = buffer.Slice(Wire.LengthSize, length);
        buffer = buffer.Slice(payload.End);
        return true;
    }

    private void Hand(ReadOnlySequence<byte> payload)
    {
        if (payload.IsSingleSegment)
        {
            received(this, payload.FirstSpan);
            return;
        }
        var length = (int)payload.Length;
        var copy = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            payload.CopyTo(copy);
            received(this, copy.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(copy);
        }
    }

    private async Task WriteLoop()
    {
        var reason = "the other side hung up";
        try
        {
            var result = await output.Reader.ReadAsync();
            while (true)
            {
                foreach (var segment in result.Buffer)
                    for (var sent = 0; sent < segment.Length;)
                        sent += await socket.SendAsync(segment[sent..], SocketFlags.None);
                output.Reader.AdvanceTo(result.Buffer.End);
                if (result.IsCompleted)
                    break;
                bool more;
                lock (sending)
                {
                    // Once the pipe is empty, senders may write to the socket themselves again.
                    more = output.Reader.TryRead(out result);
                    backlog = more;
                }
                if (!more)
                    result = await output.Reader.ReadAsync();
            }
        }
        catch (Exception fault) when (fault is IOException or SocketException or ObjectDisposedException or InvalidOperationException)
        {
            reason = fault.Message;
        }
        await output.Reader.CompleteAsync();
        Close(finishing ?? reason);
    }
}
