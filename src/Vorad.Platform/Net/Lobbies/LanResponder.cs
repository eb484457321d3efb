using System.Net;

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

    private readonly ILobbyWires wires = server.Transport.Lobbies;
    private readonly AnswerBudget answering = new(server.Transport.Lobbies.Time, AnswersPerSource, AnswersPerSourceBurst, AnswersPerSecond);
    private IDatagramPort? socket;

    /// <summary>The port that it listens on; the real one once started, if 0 was asked.</summary>
    public int Port { get; private set; } = port;

    /// <summary>False when the port is taken.</summary>
    public bool Start()
    {
        socket = wires.Open(bind ?? IPAddress.Any, Port, broadcasts: false, Answer);
        if (socket is null)
        {
            log?.Invoke($"The local network search port {Port} is taken");
            return false;
        }
        Port = socket.Port;
        return true;
    }

    public void Dispose() => socket?.Dispose();

    private void Answer(IDatagramPort at, ReadOnlySpan<byte> datagram, IPEndPoint asker)
    {
        if (!LanPackets.IsSearch(datagram))
            return;
        var answer = LanPackets.Answer(server.Name, server.PlayerCount, server.Port);
        if (answer.Length <= datagram.Length && answering.Take(ConnectionGate.Machine(asker.Address)))
            at.Send(answer, asker);
    }
}

/// <summary>
/// Token buckets on a clock: one for each source, of <c>perSource</c> a second up to <c>burst</c>, and one for all together of
/// <c>inAll</c> a second. A source's bucket that has filled up again is let go, so the sources that it remembers stay few.
/// </summary>
internal sealed class AnswerBudget(TimeProvider time, int perSource, int burst, int inAll)
{
    private const int MostSources = 4096;

    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, (double Tokens, long At)> sources = [];
    private (double Tokens, long At) all = (inAll, time.Milliseconds());

    /// <summary>Spends a token of the source's and one of all; false, and nothing spent, when either is out.</summary>
    public bool Take(IPAddress source)
    {
        lock (gate)
        {
            var now = time.Milliseconds();
            var total = Filled(all, now, inAll, inAll);
            var own = sources.TryGetValue(source, out var kept) ? Filled(kept, now, perSource, burst) : (burst, now);
            all = total;
            if (total.Tokens < 1 || own.Tokens < 1)
            {
                sources[source] = own;
                return false;
            }
            all = (total.Tokens - 1, now);
            if (sources.Count >= MostSources)
                foreach (var full in sources.Where(entry => Filled(entry.Value, now, perSource, burst).Tokens >= burst).Select(entry => entry.Key).ToList())
                    sources.Remove(full);
            if (sources.Count < MostSources)
                sources[source] = (own.Tokens - 1, now);
            return sources.ContainsKey(source);
        }
    }

    private static (double Tokens, long At) Filled((double Tokens, long At) bucket, long now, int perSecond, int most) =>
        (Math.Min(most, bucket.Tokens + (now - bucket.At) * perSecond / 1000.0), now);
}
