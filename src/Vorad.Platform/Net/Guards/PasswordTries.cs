using System.Net;
using System.Threading.RateLimiting;

namespace Vorad.Platform.Net;

/// <summary>
/// Counts the wrong passwords given for games, per connection and per address. Past the limit of either, a minute's tries are
/// refused before the password is even looked at, so a four-digit one takes days to guess instead of a moment. Wrong tries
/// and lock-outs are logged once a minute.
/// </summary>
internal sealed class PasswordTries(ConnectionLimits limits, ThrottledLog log) : IDisposable
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly PartitionedRateLimiter<IPAddress> perAddress = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address =>
        RateLimitPartition.GetFixedWindowLimiter(address, _ => Options(limits.PasswordTriesPerAddress)));

    /// <summary>True while the connection or its address has used up its tries.</summary>
    public bool AreUsedUp(RateLimiter? connection, IPAddress address) =>
        connection?.GetStatistics()?.CurrentAvailablePermits == 0 || perAddress.GetStatistics(address)?.CurrentAvailablePermits == 0;

    /// <summary>Counts a wrong password against both; <paramref name="connection"/> is made at the first.</summary>
    public void Wrong(ref RateLimiter? connection, IPAddress address, string who, int game)
    {
        connection ??= new FixedWindowRateLimiter(Options(limits.PasswordTriesPerConnection));
        using var own = connection.AttemptAcquire();
        using var shared = perAddress.AttemptAcquire(address);
        log.Write("wrong password", $"{who} gave a wrong password for game {game}.");
        if (!own.IsAcquired || !shared.IsAcquired || AreUsedUp(connection, address))
            log.Write("password lock-out", $"{who} gave too many wrong passwords; its tries are refused for a minute.");
    }

    public void Dispose() => perAddress.Dispose();

    private static FixedWindowRateLimiterOptions Options(int tries) => new()
    {
        PermitLimit = Math.Max(1, tries),
        Window = Window,
        QueueLimit = 0,
        AutoReplenishment = true,
    };
}
