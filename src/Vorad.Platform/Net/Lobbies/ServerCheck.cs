using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// The lobby's check of a registration: it connects to the game port at the address that the registration came from and asks
/// the game server there to say back a number that it could not have guessed. Only a real game server passes.
/// </summary>
internal static class ServerCheck
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public static async Task<bool> Answers(IPAddress address, int port, CancellationToken stopping)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        timeout.CancelAfter(Patience);
        var number = BinaryPrimitives.ReadInt64LittleEndian(RandomNumberGenerator.GetBytes(8));
        try
        {
            using var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await socket.ConnectAsync(new IPEndPoint(address, port), timeout.Token);
            await socket.SendAsync(new FrameWriter().Begin(Op.Check).I64(number).End().ToArray(), SocketFlags.None, timeout.Token);
            var head = await Read(socket, Wire.LengthSize, timeout.Token);
            var length = BinaryPrimitives.ReadInt32LittleEndian(head);
            if (length is < 9 or > 512)
                return false;
            var payload = await Read(socket, length, timeout.Token);
            return (Op)payload[0] == Op.Checked && BinaryPrimitives.ReadInt64LittleEndian(payload.AsSpan(1)) == number;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException or IOException)
        {
            return false;
        }
    }

    private static async Task<byte[]> Read(Socket socket, int count, CancellationToken stopping)
    {
        var bytes = new byte[count];
        for (var at = 0; at < count;)
        {
            var read = await socket.ReceiveAsync(bytes.AsMemory(at), SocketFlags.None, stopping);
            if (read == 0)
                throw new IOException("The game server hung up.");
            at += read;
        }
        return bytes;
    }
}
