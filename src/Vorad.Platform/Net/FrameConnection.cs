using System.Buffers;
using System.Buffers.Binary;
using System.IO.Pipelines;
using System.Net.Sockets;

namespace Vorad.Platform.Net;

/// <summary>
/// One TCP connection that carries frames, on either side. It reads on the thread pool and hands each whole payload to
/// <c>received</c>. A send only copies the frame into the connection's outgoing queue, so it is cheap and safe under any
/// lock; one writer at a time drains the queue, and each of its writes takes every frame that gathered since the last,
/// so a busy connection costs one socket write per batch rather than one per frame. The writer runs as a work item on
/// the sender's own thread-pool thread, after the sender's current work, so a quiet connection costs no thread hop either.
/// A frame past the size cap, a handler that throws <see cref="BadFrameException"/>, a peer that reads too slowly or
/// one end closing all end it, and <c>closed</c> hears of that once, with the reason.
/// </summary>
internal sealed class FrameConnection : IThreadPoolWorkItem
{
    /// <summary>What each of the two outgoing buffers starts at, and shrinks back to after a burst.</summary>
    private const int QueueStart = 512, QueueKept = 64 * 1024;

    /// <summary>What the reader asks the socket for at a time; a larger frame takes more than one read.</summary>
    private const int ReadSize = 4 * 1024;

    private readonly Socket socket;
    private readonly Lock queueing = new();
    private readonly ReceivedHandler received;
    private readonly Action<FrameConnection, string> closed;
    private readonly NetworkStream stream;
    private readonly SendBudget? budget;
    private int isClosed;
    private string? finishing;

    /// <summary>Frames that wait for the writer, and the buffer that it writes from; they swap on each write.</summary>
    private byte[] queued = new byte[QueueStart], writing = new byte[QueueStart];
    private int queuedCount;

    /// <summary>What the writer has taken from the queue and the socket has not yet taken from it.</summary>
    private int inFlight;

    /// <summary>The writer is scheduled or running; a send that finds it so leaves the frame to it.</summary>
    private bool draining;

    public delegate void ReceivedHandler(FrameConnection from, ReadOnlySpan<byte> payload);

    /// <param name="budget">Shares out the memory that a server's connections may queue; without it, each may queue the largest share.</param>
    public FrameConnection(Socket socket, ReceivedHandler received, Action<FrameConnection, string> closed, SendBudget? budget = null)
    {
        (this.socket, this.received, this.closed, this.budget) = (socket, received, closed, budget);
        socket.NoDelay = true;
        // The stream wants a blocking socket when it is made; it reads the same way afterwards.
        stream = new NetworkStream(socket, ownsSocket: false);
        socket.Blocking = false;
        Remote = socket.RemoteEndPoint as System.Net.IPEndPoint;
        LastHeard = Environment.TickCount64;
        budget?.Join();
    }

    public System.Net.IPEndPoint? Remote { get; }

    /// <summary>When a frame last arrived, in <see cref="Environment.TickCount64"/> milliseconds.</summary>
    public long LastHeard { get; private set; }

    public bool IsClosed => Volatile.Read(ref isClosed) != 0;

    /// <summary>Whatever the owner wants to keep with it.</summary>
    public object? Tag { get; set; }

    public void Start() => _ = Task.Run(ReadLoop);

    /// <summary>
    /// Queues a whole frame, its length included. Safe from any thread, and never waits on the socket. With
    /// <paramref name="now"/>, a caller that holds no lock lets this thread be the writer when none is busy, and write at
    /// once; the relay's busy path does, to spare a thread hop for each frame.
    /// </summary>
    public void Send(ReadOnlySpan<byte> frame, bool now = false)
    {
        if (Queue(frame, schedule: true) != true)
            return;
        if (now)
            _ = Drain();
        else
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: true);
    }

    /// <summary>Queues a frame for the next <see cref="Flush"/>, or for any send before it, which takes it along.</summary>
    public void Hold(ReadOnlySpan<byte> frame) => Queue(frame, schedule: false);

    /// <summary>Starts the writer on what is held, unless it is already at work and will take it. A game calls it once a
    /// frame, so that a frame's calls cost one thread hop and one socket write, and the write stays off the game's thread.</summary>
    public void Flush()
    {
        // Only the flushing thread holds frames, so it sees its own; a send from elsewhere starts the writer itself.
        if (Volatile.Read(ref queuedCount) == 0)
            return;
        lock (queueing)
        {
            if (queuedCount == 0 || draining || IsClosed)
                return;
            draining = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Copies the frame in. Null when it was dropped; otherwise whether the caller must start the writer.</summary>
    private bool? Queue(ReadOnlySpan<byte> frame, bool schedule)
    {
        var tooSlow = false;
        bool start;
        lock (queueing)
        {
            if (IsClosed || finishing is not null)
                return null;
            var share = budget?.Share ?? SendBudget.Largest;
            if (inFlight + queuedCount + frame.Length > share)
            {
                (finishing, queuedCount, tooSlow, start) = ("it reads too slowly", 0, true, false);
            }
            else
            {
                // The queue grows by doubling, but never past what its share lets it hold.
                if (queuedCount + frame.Length > queued.Length)
                    Array.Resize(ref queued, Math.Max(queuedCount + frame.Length, Math.Min(queued.Length * 2, share)));
                frame.CopyTo(queued.AsSpan(queuedCount));
                queuedCount += frame.Length;
                start = schedule && !draining;
                draining |= start;
            }
        }
        // The writer may be stuck on a peer that takes nothing, so the close does not wait for it; nor is it made
        // here, as the sender may be walking a list that the close handler changes.
        if (tooSlow)
        {
            _ = Task.Run(() => Close("it reads too slowly"));
            return null;
        }
        return start;
    }

    /// <summary>Sends what is queued, then closes.</summary>
    public void Finish(string reason)
    {
        bool schedule;
        lock (queueing)
        {
            if (IsClosed || finishing is not null)
                return;
            finishing = reason;
            schedule = !draining;
            draining = true;
        }
        if (schedule)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: true);
    }

    void IThreadPoolWorkItem.Execute() => _ = Drain();

    /// <summary>Writes the queue out, a batch at a time, until it is empty; then the next send schedules it again.</summary>
    private async Task Drain()
    {
        var reason = "the other side hung up";
        try
        {
            while (true)
            {
                int count;
                lock (queueing)
                {
                    inFlight = 0;
                    if (queuedCount == 0 || IsClosed)
                    {
                        draining = false;
                        if (finishing is null || IsClosed)
                            return;
                        reason = finishing;
                        break;
                    }
                    (queued, writing, count, queuedCount, inFlight) = (writing, queued, queuedCount, 0, queuedCount);
                }
                // The socket takes the batch at once unless its buffer is full; then the rest waits for room.
                var sent = socket.Send(writing.AsSpan(0, count), SocketFlags.None, out var error);
                if (error is not (SocketError.Success or SocketError.WouldBlock))
                    throw new SocketException((int)error);
                for (sent = Math.Max(sent, 0); sent < count;)
                    sent += await socket.SendAsync(writing.AsMemory(sent, count - sent), SocketFlags.None);
                if (writing.Length > QueueKept)
                    writing = new byte[QueueStart];
            }
        }
        catch (Exception fault) when (fault is IOException or SocketException or ObjectDisposedException)
        {
            reason = fault.Message;
        }
        Close(reason);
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
        lock (queueing)
            (queuedCount, queued) = (0, []);
        budget?.Leave();
        closed(this, reason);
    }

    private async Task ReadLoop()
    {
        var reason = "the other side hung up";
        var input = PipeReader.Create(stream, new StreamPipeReaderOptions(bufferSize: ReadSize, minimumReadSize: ReadSize / 4));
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
}
