using System.Buffers.Binary;
using System.Text;

namespace Vorad.Platform.Net;

// The game server's wire format.
//
// A connection is a stream of frames: a u32 length, then that many bytes of payload (1 to NetLimits.LargestFrame). Numbers
// are little-endian; a string is an i32 count of UTF-8 bytes (-1 for null) and the bytes. The payload's first byte is its Op.
// The peer speaks first with Hello (u32 magic "VRAD", u16 version, name); the server answers Welcome (i32 player id,
// string address the server sees, string server name) or Refused (reason) and closes. Either side sends Ping (i64 stamp)
// every second and answers each with Pong (the same stamp); a side that hears nothing for NetLimits.Silence hangs up.
//
// A call travels as Call (u8 target, i32 player, body) and comes out as Relayed (i32 sender, body), stamped by the server.
// Its body is i32 view id, u8 0 and a name or u8 1 and a number, then the arguments. A creation travels as Create (body)
// and comes out as Created (i32 sender, i32 view id, body), where body is the template's name, Vector3 position,
// Quaternion rotation and the arguments. Arguments are a u8 count, then for each a u8 ArgType and its value.

/// <summary>What a frame says; its first byte.</summary>
internal enum Op : byte
{
    Hello = 1, Welcome, Refused, Ping, Pong, Check, Checked,
    ListChannels = 10, CreateChannel, JoinChannel, LeaveChannel, CloseChannel, SetLimit, SetData, Call, Create,
    ChannelList = 30, JoinFailed, Joined, PlayerJoined, PlayerLeft, DataChanged, Relayed, Created,
}

/// <summary>How an argument of a call is written.</summary>
internal enum ArgType : byte { Null, Int, Float, Bool, String, Vector, Rotation, Colour }

internal static class Wire
{
    public const uint Magic = 0x44415256; // "VRAD"
    public const ushort Version = 1;
    public const int LengthSize = 4;
    public const int MostArguments = 32;
}

/// <summary>The frame was not one that this side understands; the connection that sent it ends.</summary>
internal sealed class BadFrameException(string message) : Exception(message);

/// <summary>Writes one frame at a time into a buffer that it keeps.</summary>
internal sealed class FrameWriter
{
    private byte[] buffer = new byte[256];
    private int count;

    public FrameWriter Begin(Op op)
    {
        count = Wire.LengthSize;
        return U8((byte)op);
    }

    /// <summary>The frame with its length filled in; valid until the next <see cref="Begin"/>.</summary>
    public ReadOnlySpan<byte> End()
    {
        var length = count - Wire.LengthSize;
        if (length > NetLimits.LargestFrame)
            throw new ArgumentException($"A frame of {length} bytes is larger than {NetLimits.LargestFrame}.");
        BinaryPrimitives.WriteInt32LittleEndian(buffer, length);
        return buffer.AsSpan(0, count);
    }

    /// <summary>Bytes written so far, the length's own four included.</summary>
    public int Length => count;

    public void PatchU16(int at, int value) => BinaryPrimitives.WriteUInt16LittleEndian(buffer.AsSpan(at), (ushort)value);

    private Span<byte> Grow(int size)
    {
        if (count + size > buffer.Length)
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, count + size));
        var span = buffer.AsSpan(count, size);
        count += size;
        return span;
    }

    private delegate void Writes<T>(Span<byte> into, T value);

    /// <summary>Writes a number of <paramref name="size"/> bytes at the end.</summary>
    private FrameWriter Put<T>(int size, T value, Writes<T> write)
    {
        write(Grow(size), value);
        return this;
    }

    public FrameWriter U8(byte value)
    {
        Grow(1)[0] = value;
        return this;
    }

    public FrameWriter Bool(bool value) => U8(value ? (byte)1 : (byte)0);

    public FrameWriter U16(int value) => Put(2, (ushort)Math.Clamp(value, 0, ushort.MaxValue), BinaryPrimitives.WriteUInt16LittleEndian);

    public FrameWriter U32(uint value) => Put(4, value, BinaryPrimitives.WriteUInt32LittleEndian);

    public FrameWriter I32(int value) => Put(4, value, BinaryPrimitives.WriteInt32LittleEndian);

    public FrameWriter I64(long value) => Put(8, value, BinaryPrimitives.WriteInt64LittleEndian);

    public FrameWriter F32(float value) => Put(4, value, BinaryPrimitives.WriteSingleLittleEndian);

    public FrameWriter String(string? value)
    {
        if (value is null)
            return I32(-1);
        var size = Encoding.UTF8.GetByteCount(value);
        I32(size);
        Encoding.UTF8.GetBytes(value, Grow(size));
        return this;
    }

    public FrameWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Grow(bytes.Length));
        return this;
    }

    public FrameWriter Vector(Vector3 value) => F32(value.X).F32(value.Y).F32(value.Z);

    public FrameWriter Rotation(Quaternion value) => F32(value.X).F32(value.Y).F32(value.Z).F32(value.W);

    /// <summary>The arguments of a call or creation. Throws for a type that cannot travel.</summary>
    public FrameWriter Arguments(object?[] args)
    {
        if (args.Length > Wire.MostArguments)
            throw new ArgumentException($"A call takes at most {Wire.MostArguments} arguments.");
        U8((byte)args.Length);
        foreach (var arg in args)
            _ = arg switch
            {
                null => U8((byte)ArgType.Null),
                int value => U8((byte)ArgType.Int).I32(value),
                float value => U8((byte)ArgType.Float).F32(value),
                bool value => U8((byte)ArgType.Bool).Bool(value),
                string value => U8((byte)ArgType.String).String(value),
                Vector3 value => U8((byte)ArgType.Vector).Vector(value),
                Quaternion value => U8((byte)ArgType.Rotation).Rotation(value),
                Color value => U8((byte)ArgType.Colour).F32(value.R).F32(value.G).F32(value.B).F32(value.A),
                _ => throw new ArgumentException($"A {arg.GetType().Name} cannot be sent to other peers."),
            };
        return this;
    }
}

/// <summary>Reads the fields of one payload in order. Anything short or malformed throws <see cref="BadFrameException"/>.</summary>
internal ref struct FrameReader(ReadOnlySpan<byte> payload)
{
    private readonly ReadOnlySpan<byte> payload = payload;
    private int at;

    public readonly int Remaining => payload.Length - at;

    public readonly ReadOnlySpan<byte> Rest => payload[at..];

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > Remaining)
            throw new BadFrameException("The frame ends early.");
        var part = payload.Slice(at, count);
        at += count;
        return part;
    }

    public byte U8() => Take(1)[0];

    public bool Bool() => U8() switch { 0 => false, 1 => true, _ => throw new BadFrameException("A truth value is neither 0 nor 1.") };

    public ushort U16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public uint U32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public int I32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public long I64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    /// <summary>A float that a peer wrote; one that is not finite is refused.</summary>
    public float F32()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(4));
        return float.IsFinite(value) ? value : throw new BadFrameException("A number is not finite.");
    }

    public string? NullableString()
    {
        var count = I32();
        if (count == -1)
            return null;
        try
        {
            return new UTF8Encoding(false, true).GetString(Take(count));
        }
        catch (DecoderFallbackException)
        {
            throw new BadFrameException("A text is not UTF-8.");
        }
    }

    public string String() => NullableString() ?? throw new BadFrameException("A text is missing.");

    public Vector3 Vector() => new(F32(), F32(), F32());

    public Quaternion Rotation() => new(F32(), F32(), F32(), F32());

    public object?[] Arguments()
    {
        var count = U8();
        if (count > Wire.MostArguments)
            throw new BadFrameException("A call has too many arguments.");
        var args = new object?[count];
        for (var i = 0; i < count; i++)
            args[i] = (ArgType)U8() switch
            {
                ArgType.Null => null,
                ArgType.Int => I32(),
                ArgType.Float => F32(),
                ArgType.Bool => Bool(),
                ArgType.String => String(),
                ArgType.Vector => Vector(),
                ArgType.Rotation => Rotation(),
                ArgType.Colour => new Color(F32(), F32(), F32(), F32()),
                _ => throw new BadFrameException("An argument has an unknown type."),
            };
        return args;
    }

    /// <summary>The arguments, read as <see cref="Arguments()"/> reads them, into <paramref name="into"/> without boxing.</summary>
    public void Arguments(CallArguments into)
    {
        into.Clear();
        var count = U8();
        if (count > Wire.MostArguments)
            throw new BadFrameException("A call has too many arguments.");
        for (var i = 0; i < count; i++)
        {
            var type = (ArgType)U8();
            switch (type)
            {
                case ArgType.Null: into.Add(type); break;
                case ArgType.Int: into.Add(type, I32()); break;
                case ArgType.Float: into.Add(type, number: new Vector4(F32(), 0, 0, 0)); break;
                case ArgType.Bool: into.Add(type, Bool() ? 1 : 0); break;
                case ArgType.String: into.Add(type, text: String()); break;
                case ArgType.Vector: into.Add(type, number: new Vector4(Vector(), 0)); break;
                case ArgType.Rotation or ArgType.Colour: into.Add(type, number: new Vector4(F32(), F32(), F32(), F32())); break;
                default: throw new BadFrameException("An argument has an unknown type.");
            }
        }
    }

    public readonly void End()
    {
        if (Remaining != 0)
            throw new BadFrameException("The frame is longer than its fields.");
    }
}
