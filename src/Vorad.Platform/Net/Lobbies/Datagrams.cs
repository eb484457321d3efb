using System.Net;
using System.Net.Sockets;

namespace Vorad.Platform.Net.Lobbies;

internal static class Datagrams
{
    /// <summary>The largest datagram that a search or its answer needs; the rest of a longer one is lost.</summary>
    private const int Largest = 512;

    /// <summary>
    /// Hands every datagram that reaches the socket to <paramref name="take"/>, one at a time, until told to stop or the socket
    /// closes. A datagram that bounced back from a closed port, or an answer that can't be sent, is passed over.
    /// </summary>
    public static async Task Each(Socket socket, CancellationToken stopping, Func<ReadOnlyMemory<byte>, EndPoint, Task> take)
    {
        var buffer = new byte[Largest];
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var heard = await socket.ReceiveFromAsync(buffer, SocketFlags.None, new IPEndPoint(IPAddress.Any, 0), stopping);
                await take(buffer.AsMemory(0, heard.ReceivedBytes), heard.RemoteEndPoint);
            }
            catch (Exception ended) when (ended is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
            }
        }
    }
}
