using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;

namespace Vorad.Platform.Net.Lobbies;

/// <summary>
/// Lets a hosted game server be found on the local network: a search that reaches its port is answered with the server's name,
/// player count and game port, sent back to the asker alone. An answer is never larger than its search, each source address is
/// answered only a few times a second, and all of them together a few hundred times, so the server can't be made to flood
/// anyone, and one noisy machine can't use up the answers of the others. See <see cref="LanPackets"/>.
/// </summary>
public sealed class LanResponder(GameServer server, int port, IPAddress? bind = null, Action<string>? log = null) : IDisposable
{
    /// <summary>A game searches every two seconds; a few more make room for several games on one machine.</summary>
    private const int AnswersPerSource = 4, AnswersPerSourceBurst = 8;

    /// <summary>More searches than this in a second, from all sources, are not answered.</summary>
    private const int AnswersPerSecond = 400;

    private readonly SocketWork work = new();

    private readonly PartitionedRateLimiter<IPAddress> answering = PartitionedRateLimiter.CreateChained(
        PartitionedRateLimiter.Create<IPAddress, IPAddress>(source => RateLimitPartition.GetTokenBucketLimiter(source,
            _ => Bucket(AnswersPerSource, AnswersPerSourceBurst))),
        PartitionedRateLimiter.Create<IPAddress, int>(_ => RateLimitPartition.GetTokenBucketLimiter(0,
            _ => Bucket(AnswersPerSecond, AnswersPerSecond))));

    private static TokenBucketRateLimiterOptions Bucket(int perSecond, int burst) => new()
    {
        TokenLimit = burst,
        TokensPerPeriod = perSecond,
        ReplenishmentPeriod = TimeSpan.FromSeconds(1),
        QueueLimit = 0,
        AutoReplenishment = true,
    };

    /// <summary>The port that it listens on; the real one once started, if 0 was asked.</summary>
    public int Port { get; private set; } = port;

    /// <summary>False when the port is taken.</summary>
    public bool Start()
    {
        var address = bind ?? IPAddress.Any;
        var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Bind(new IPEndPoint(address, Port));
        }
        catch (SocketException refusal)
        {
            log?.Invoke($"The local network search port {Port} is taken: {refusal.SocketErrorCode}");
            socket.Dispose();
            return false;
        }
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        work.Start(stopping => Answer(socket, stopping), socket.Dispose);
        return true;
    }

    public void Dispose()
    {
        work.Dispose();
        answering.Dispose();
    }

    private Task Answer(Socket socket, CancellationToken stopping) => Datagrams.Each(socket, stopping, async (datagram, asker) =>
    {
        if (!LanPackets.IsSearch(datagram.Span))
            return;
        var answer = LanPackets.Answer(server.Name, server.PlayerCount, server.Port);
        if (answer.Length > datagram.Length)
            return;
        using var lease = answering.AttemptAcquire(ConnectionGate.Machine(((IPEndPoint)asker).Address));
        if (lease.IsAcquired)
            await socket.SendToAsync(answer, SocketFlags.None, asker, stopping);
    });
}
