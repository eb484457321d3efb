using System.Net;
using System.Threading.RateLimiting;

namespace Vorad.Platform.Net;

/// <summary>
/// Counts the connections that a listener holds, in all and per address, and admits a new one only while both have room. An
/// admission is held for as long as its connection lives.
/// </summary>
public sealed class ConnectionGate : IDisposable
{
    public const string TooMany = "too many connections at once";
    public const string TooManyFromThere = "too many connections from that address";

    private readonly ConcurrencyLimiter all;
    private readonly PartitionedRateLimiter<IPAddress> perAddress;

    public ConnectionGate(int most, int mostPerAddress)
    {
        all = new ConcurrencyLimiter(new ConcurrencyLimiterOptions { PermitLimit = Math.Max(1, most), QueueLimit = 0 });
        perAddress = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address => RateLimitPartition.GetConcurrencyLimiter(address,
            _ => new ConcurrencyLimiterOptions { PermitLimit = Math.Max(1, mostPerAddress), QueueLimit = 0 }));
    }

    public ConnectionGate(ConnectionLimits limits) : this(limits.MostConnections, limits.MostPerAddress)
    {
    }

    /// <summary>The admission, or null and why not.</summary>
    public Admission? Admit(IPAddress? address, out string? refusal)
    {
        var ours = perAddress.AttemptAcquire(Machine(address ?? IPAddress.None));
        if (!ours.IsAcquired)
        {
            ours.Dispose();
            refusal = TooManyFromThere;
            return null;
        }
        var shared = all.AttemptAcquire();
        if (!shared.IsAcquired)
        {
            ours.Dispose();
            shared.Dispose();
            refusal = TooMany;
            return null;
        }
        refusal = null;
        return new Admission(ours, shared);
    }

    public void Dispose()
    {
        all.Dispose();
        perAddress.Dispose();
    }

    /// <summary>An address as the other side would name it: a v4 one that came in over v6 is the v4 one.</summary>
    public static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    /// <summary>
    /// What the limits per address count as one machine: a v4 address, or the first half of a v6 one, as a single household
    /// or server is handed a whole /64 and could otherwise come from a new address for every connection.
    /// </summary>
    public static IPAddress Machine(IPAddress address)
    {
        var plain = Plain(address);
        if (plain.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return plain;
        var bytes = plain.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes);
    }

    /// <summary>One admitted connection's places; given back once, when it is disposed.</summary>
    public sealed class Admission(RateLimitLease ours, RateLimitLease shared) : IDisposable
    {
        private int isDisposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isDisposed, 1) != 0)
                return;
            ours.Dispose();
            shared.Dispose();
        }
    }
}
