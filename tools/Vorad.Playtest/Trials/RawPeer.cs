using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Vorad.Playtest.Trials;

/// <summary>
/// A bare connection that speaks the game server's wire without a game behind it: it says hello, joins or creates a
/// channel and writes whatever frames it is given. The trials load the server with it, and feed it broken frames.
/// </summary>
internal sealed class RawPeer : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Socket socket;
    private readonly Lock sending = new();
    private readonly FrameWriter writer = new();
    private byte[] inbox = new byte[64 * 1024];
    private int held;
    private long sent, received;

    private RawPeer(Socket socket) => this.socket = socket;

    public int Id { get; private set; }
    public int ChannelId { get; private set; }

    /// <summary>Bytes written and read, frame lengths included.</summary>
    public long BytesSent => Interlocked.Read(ref sent);
    public long BytesReceived => Interlocked.Read(ref received);

    public bool IsOpen => socket.Connected;

    /// <summary>Connects on the loopback and says hello. Throws if the server does not welcome it in time.</summary>
    /// <param name="from">The loopback address that it comes from, standing for another machine; unset, 127.0.0.1.</param>
    /// <param name="window">A small receive buffer, for a peer that means to read nothing, so that the server's queue fills.</param>
    public static RawPeer Connect(int port, string name, IPAddress? from = null, int? window = null)
    {
        var peer = Open(port, from, window);
        peer.Write(frame => frame.Begin(Op.Hello).U32(Wire.Magic).U16(Wire.Version).String(name));
        var welcome = peer.Await(Op.Welcome);
        peer.Id = new FrameReader(welcome.AsSpan(1)).I32();
        return peer;
    }

    /// <summary>Connects on the loopback and says nothing yet.</summary>
    public static RawPeer Open(int port, IPAddress? from = null, int? window = null)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.ReceiveTimeout = socket.SendTimeout = (int)Patience.TotalMilliseconds;
        try
        {
            if (window is { } size)
                socket.ReceiveBufferSize = size;
            if (from is not null)
                socket.Bind(new IPEndPoint(from, 0));
            socket.Connect(new IPEndPoint(IPAddress.Loopback, port));
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        return new RawPeer(socket);
    }

    /// <summary>The loopback address that stands for the <paramref name="index"/>th machine, <paramref name="each"/> peers to one.</summary>
    public static IPAddress Machine(int index, int each) => new([127, 0, (byte)(1 + index / each / 250), (byte)(1 + index / each % 250)]);

    /// <summary>Creates a channel and waits until the server says that this peer is in it.</summary>
    public RawPeer Create(string scene, int limit, string password = "")
    {
        Write(frame => frame.Begin(Op.CreateChannel).String(scene).U16(limit).String(password));
        ChannelId = new FrameReader(Await(Op.Joined).AsSpan(1)).I32();
        return this;
    }

    /// <summary>Joins a channel; false when the server refuses.</summary>
    public bool Join(int channel, string password = "")
    {
        Write(frame => frame.Begin(Op.JoinChannel).I32(channel).String(password));
        var answer = Await(Op.Joined, Op.JoinFailed);
        if ((Op)answer[0] == Op.JoinFailed)
            return false;
        ChannelId = channel;
        return true;
    }

    /// <summary>Writes one frame that the writer makes.</summary>
    public void Write(Func<FrameWriter, FrameWriter> write)
    {
        lock (sending)
            Send(write(writer).End());
    }

    /// <summary>Writes bytes as they are, whole frames or not.</summary>
    public void Send(ReadOnlySpan<byte> bytes)
    {
        lock (sending)
        {
            for (var at = 0; at < bytes.Length;)
                at += socket.Send(bytes[at..]);
        }
        Interlocked.Add(ref sent, bytes.Length);
    }

    /// <summary>Reads frames until one of the given kinds, passing over the rest; its payload. Throws when the server hangs up.</summary>
    public byte[] Await(params Op[] kinds)
    {
        var deadline = Environment.TickCount64 + (long)Patience.TotalMilliseconds;
        while (Environment.TickCount64 < deadline)
        {
            if (Next() is { } payload && kinds.Contains((Op)payload[0]))
                return payload;
        }
        throw new PlaytestException($"The server never sent {string.Join(" or ", kinds)}.");
    }

    /// <summary>The next whole payload, waiting for it; throws when the connection ends.</summary>
    public byte[]? Next()
    {
        while (true)
        {
            if (TakeFrame() is { } payload)
                return payload;
            if (Receive() == 0)
                throw new PlaytestException("The server hung up.");
        }
    }

    public Socket Socket => socket;

    /// <summary>Reads what has arrived, once, and hands each whole payload to <paramref name="heard"/>. False once the server has hung up.</summary>
    public bool Pump(Action<RawPeer, ReadOnlySpan<byte>> heard)
    {
        try
        {
            if (Receive() == 0)
                return false;
        }
        catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
        {
            return false;
        }
        while (TakeFrame(heard))
        {
        }
        return true;
    }

    /// <summary>Waits for the server to hang up, reading and dropping what it still sends. True if it did in time.</summary>
    public bool HungUpWithin(TimeSpan time)
    {
        socket.ReceiveTimeout = (int)time.TotalMilliseconds;
        try
        {
            var deadline = Environment.TickCount64 + (long)time.TotalMilliseconds;
            while (Environment.TickCount64 < deadline)
            {
                held = 0;
                if (Receive() == 0)
                    return true;
            }
        }
        catch (SocketException fault) when (fault.SocketErrorCode != SocketError.TimedOut)
        {
            return true;
        }
        catch (SocketException)
        {
        }
        return false;
    }

    public void Dispose() => socket.Dispose();

    private int Receive()
    {
        if (held == inbox.Length)
            Array.Resize(ref inbox, inbox.Length * 2);
        var count = socket.Receive(inbox, held, inbox.Length - held, SocketFlags.None);
        held += count;
        Interlocked.Add(ref received, count);
        return count;
    }

    private byte[]? TakeFrame()
    {
        byte[]? taken = null;
        TakeFrame((_, payload) => taken = payload.ToArray());
        return taken;
    }

    private bool TakeFrame(Action<RawPeer, ReadOnlySpan<byte>> heard)
    {
        if (held < Wire.LengthSize)
            return false;
        var length = BinaryPrimitives.ReadInt32LittleEndian(inbox);
        if (length is < 1 or > NetLimits.LargestFrame)
            throw new PlaytestException($"The server sent a frame of {length} bytes.");
        if (held < Wire.LengthSize + length)
            return false;
        heard(this, inbox.AsSpan(Wire.LengthSize, length));
        var end = Wire.LengthSize + length;
        inbox.AsSpan(end, held - end).CopyTo(inbox);
        held -= end;
        return true;
    }
}
