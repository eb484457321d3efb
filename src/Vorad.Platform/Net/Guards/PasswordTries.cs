using System.Net;
using System.Threading.RateLimiting;

namespace Vorad.Platform.Net;

/// <summary>
/// Counts the wrong passwords given for games, per connection in a minute and per address in an hour. Past the limit of either,
/// tries are refused before the password is even looked at, until the window is over, so a four-digit one takes weeks to guess
/// from one machine instead of a moment. Wrong tries and lock-outs are logged once a minute.
/// </summary>
internal sealed class PasswordTries(ConnectionLimits limits, ThrottledLog log) : IDisposable
{
    private static readonly TimeSpan ConnectionWindow = TimeSpan.FromMinutes(1), AddressWindow = TimeSpan.FromHours(1);

    private readonly PartitionedRateLimiter<IPAddress> perAddress = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address =>
        RateLimitPartition.GetFixedWindowLimiter(address, _ => Options(limits.PasswordTriesPerAddress, AddressWindow)));

    /// <summary>True while the connection or its address has used up its tries.</summary>
    public bool AreUsedUp(RateLimiter? connection, IPAddress address) =>
        connection?.GetStatistics()?.CurrentAvailablePermits == 0 || perAddress.GetStatistics(address)?.CurrentAvailablePermits == 0;

    /// <summary>Counts a wrong password against both; <paramref name="connection"/> is made at the first.</summary>
    public void Wrong(ref RateLimiter? connection, IPAddress address, string who, int game)
    {
        connection ??= new FixedWindowRateLimiter(Options(limits.PasswordTriesPerConnection, ConnectionWindow));
        using var own = connection.AttemptAcquire();
        using var shared = perAddress.AttemptAcquire(address);
        log.Write("wrong password", $"{who} gave a wrong password for game {game}.");
        if (!own.IsAcquired || !shared.IsAcquired || AreUsedUp(connection, address))
            log.Write("password lock-out", $"{who} gave too many wrong passwords; its tries are refused for a while.");
    }

    public void Dispose() => perAddress.Dispose();

    private static FixedWindowRateLimiterOptions Options(int tries, TimeSpan window) => new()
    {
        PermitLimit = Math.Max(1, tries),
        Window = window,
        QueueLimit = 0,
        AutoReplenishment = true,
    };
}
