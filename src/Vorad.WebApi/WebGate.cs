using System.Collections.Concurrent;
using System.Net;
using System.Threading.RateLimiting;

namespace Vorad.WebApi;

/// <summary>What one address or one account may still ask of the web API.</summary>
public enum WebTry
{
    Hello,
    NewDevice,
    Registration,
    CupStart,
}

/// <summary>
/// The web API's doorman: a fixed window of tries for each address (and, for wrong tokens, each account) and each kind of request,
/// from the framework's rate limiters. An address or an account whose wrong tokens use up their window is shut out for the length of
/// one window from then. Refusals are counted and written to the log once a minute, not once each.
/// Everything runs on the server's clock: the framework's limiters keep time of their own, so each window is a partition of its
/// own, named by the window of the server's clock that it falls in, and a window that has ended is never asked again.
/// </summary>
public sealed class WebGate : IDisposable
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1), Hour = TimeSpan.FromHours(1);

    private readonly Dictionary<WebTry, Windowed> tries;
    private readonly Windowed wrongByAddress, wrongByAccount;
    private readonly RefusalTally tally;
    private readonly TimeSpan lockOut;
    private readonly TimeProvider clock;

    public WebGate(WebLimits limits, TimeProvider clock, Action<string> log)
    {
        this.clock = clock;
        tries = new()
        {
            [WebTry.Hello] = new(limits.HellosPerMinute, Minute),
            [WebTry.NewDevice] = new(limits.NewDevicesPerHour, Hour),
            [WebTry.Registration] = new(limits.RegistrationsPerHour, Hour),
            [WebTry.CupStart] = new(limits.CupStartsPerHour, Hour),
        };
        lockOut = limits.LockOut;
        wrongByAddress = new(limits.FailedHellosPerAddress, limits.LockOut);
        wrongByAccount = new(limits.FailedHellosPerAccount, limits.LockOut);
        tally = new RefusalTally(clock, log);
    }

    /// <summary>Takes one try of this kind for the address, or counts the refusal and says no.</summary>
    public bool Allows(WebTry kind, string address)
    {
        using var lease = tries[kind].Take(address, clock);
        if (!lease.IsAcquired)
            tally.Refused(kind.ToString(), address);
        return lease.IsAcquired;
    }

    /// <summary>Whether the address, or the account when one is named, is shut out after too many wrong tokens.</summary>
    public bool IsShutOut(string address, string? account)
    {
        var shut = IsShut(address) || account is not null && IsShut(Account(account));
        if (shut)
            tally.Refused("ShutOut", address);
        return shut;
    }

    /// <summary>Addresses and accounts whose wrong tries ran out, until when (by the server's clock); looked up at every request.</summary>
    private readonly ConcurrentDictionary<string, DateTimeOffset> shutUntil = new(StringComparer.Ordinal);

    private bool IsShut(string key)
    {
        if (!shutUntil.TryGetValue(key, out var until))
            return false;
        if (clock.GetUtcNow() < until)
            return true;
        shutUntil.TryRemove(KeyValuePair.Create(key, until));
        return false;
    }

    private void ShutOut(string key)
    {
        var now = clock.GetUtcNow();
        shutUntil[key] = now + lockOut;
        if (shutUntil.Count > MostShutOut)
        {
            foreach (var (other, until) in shutUntil)
            {
                if (until <= now)
                    shutUntil.TryRemove(KeyValuePair.Create(other, until));
            }
        }
    }

    /// <summary>Past this many shut-out entries, those that have ended are cleared.</summary>
    private const int MostShutOut = 10_000;

    private static string Account(string account) => "account " + account;

    /// <summary>
    /// Runs a request's check of its token alone among the requests of its address and of its account, so that many connections at
    /// once get no more tries than one does.
    /// </summary>
    public T OneAtATime<T>(string address, string? account, Func<T> check)
    {
        lock (Stripe(byAddressStripes, address))
        {
            if (account is null)
                return check();
            lock (Stripe(byAccountStripes, account))
                return check();
        }
    }

    private readonly Lock[] byAddressStripes = [.. Enumerable.Range(0, 64).Select(_ => new Lock())];
    private readonly Lock[] byAccountStripes = [.. Enumerable.Range(0, 64).Select(_ => new Lock())];

    private static Lock Stripe(Lock[] stripes, string key) => stripes[(int)((uint)StringComparer.Ordinal.GetHashCode(key) % stripes.Length)];

    /// <summary>Counts a wrong token or phone id against the address and the account that it named.</summary>
    public void Wrong(string address, string? account)
    {
        tally.Refused("Wrong", address);
        if (!wrongByAddress.TakeAndLeft(address, clock))
            ShutOut(address);
        if (account is not null && !wrongByAccount.TakeAndLeft(account, clock))
            ShutOut(Account(account));
    }

    /// <summary>A result or a score that can't be true.</summary>
    public void Unbelieved(string what, string address) => tally.Refused(what, address);

    /// <summary>
    /// The key of an address: an IPv4 address itself, an IPv6 one by its /64 network, which one household or one machine is given.
    /// </summary>
    public static string KeyOf(IPAddress? address)
    {
        if (address is null)
            return "unknown";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address.ToString();
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes) + "/64";
    }

    public void Dispose()
    {
        tally.Flush();
        foreach (var limiter in tries.Values)
            limiter.Dispose();
        wrongByAddress.Dispose();
        wrongByAccount.Dispose();
    }

    /// <summary>
    /// One kind of try: the framework's fixed windows, partitioned by key and by the window of the server's clock. A partition
    /// outlives its window by at most one window of the process's own time before the framework lets it go.
    /// </summary>
    private sealed class Windowed(int permits, TimeSpan window) : IDisposable
    {
        private readonly PartitionedRateLimiter<(string Key, long Window)> limiter = PartitionedRateLimiter.Create<(string Key, long Window), (string, long)>(
            key => RateLimitPartition.GetFixedWindowLimiter(key, _ => new FixedWindowRateLimiterOptions
            {
                PermitLimit = Math.Max(1, permits),
                Window = window,
                QueueLimit = 0,
                AutoReplenishment = true,
            }));

        private (string, long) Now(string key, TimeProvider clock) => (key, clock.GetUtcNow().UtcTicks / window.Ticks);

        public RateLimitLease Take(string key, TimeProvider clock) => limiter.AttemptAcquire(Now(key, clock));

        /// <summary>Takes a permit, and says whether any is left for the next try.</summary>
        public bool TakeAndLeft(string key, TimeProvider clock)
        {
            var now = Now(key, clock);
            limiter.AttemptAcquire(now).Dispose();
            using var left = limiter.AttemptAcquire(now, 0);
            return left.IsAcquired;
        }

        public void Dispose() => limiter.Dispose();
    }

    /// <summary>Refusals by kind and by address since the last line, written at most once a minute.</summary>
    private sealed class RefusalTally(TimeProvider clock, Action<string> log)
    {
        /// <summary>Addresses named in one line; the rest are only counted.</summary>
        private const int NamedAddresses = 5;

        /// <summary>Bounds what one minute of a flood keeps, whatever its number of addresses.</summary>
        private const int KeptAddresses = 1000;

        private readonly Lock gate = new();
        private readonly Dictionary<string, int> byKind = [];
        private readonly Dictionary<string, int> byAddress = [];
        private int otherAddresses;
        private DateTimeOffset? lastLine;

        public void Refused(string kind, string address)
        {
            lock (gate)
            {
                byKind[kind] = byKind.GetValueOrDefault(kind) + 1;
                if (byAddress.ContainsKey(address) || byAddress.Count < KeptAddresses)
                    byAddress[address] = byAddress.GetValueOrDefault(address) + 1;
                else
                    otherAddresses++;
                var now = clock.GetUtcNow();
                if (lastLine is { } last && now - last < Minute)
                    return;
                lastLine = now;
                Write();
            }
        }

        public void Flush()
        {
            lock (gate)
            {
                if (byKind.Count > 0)
                    Write();
            }
        }

        private void Write()
        {
            var kinds = string.Join(", ", byKind.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Value} {Describe(pair.Key)}"));
            var named = string.Join(", ", byAddress.OrderByDescending(pair => pair.Value).Take(NamedAddresses).Select(pair => $"{pair.Key} ({pair.Value})"));
            var more = byAddress.Count - Math.Min(NamedAddresses, byAddress.Count) + otherAddresses;
            log($"Web: refused {kinds}; from {named}{(more > 0 ? $" and {more} more addresses" : "")}");
            byKind.Clear();
            byAddress.Clear();
            otherAddresses = 0;
        }

        private static string Describe(string kind) => kind switch
        {
            "Hello" => "hellos over the limit",
            "NewDevice" => "new devices over the limit",
            "Registration" => "registrations over the limit",
            "CupStart" => "world cup starts over the limit",
            "ShutOut" => "tries while shut out",
            "Wrong" => "wrong tokens or phone ids",
            _ => kind,
        };
    }
}
