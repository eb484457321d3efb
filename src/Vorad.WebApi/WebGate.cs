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
/// </summary>
public sealed class WebGate : IDisposable
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1), Hour = TimeSpan.FromHours(1);

    private readonly Dictionary<WebTry, PartitionedRateLimiter<string>> tries;
    private readonly PartitionedRateLimiter<string> wrongByAddress, wrongByAccount;
    private readonly RefusalTally tally;
    private readonly TimeSpan lockOut;

    public WebGate(WebLimits limits, TimeProvider clock, Action<string> log)
    {
        tries = new()
        {
            [WebTry.Hello] = Window(limits.HellosPerMinute, Minute),
            [WebTry.NewDevice] = Window(limits.NewDevicesPerHour, Hour),
            [WebTry.Registration] = Window(limits.RegistrationsPerHour, Hour),
            [WebTry.CupStart] = Window(limits.CupStartsPerHour, Hour),
        };
        lockOut = limits.LockOut;
        wrongByAddress = Window(limits.FailedHellosPerAddress, limits.LockOut);
        wrongByAccount = Window(limits.FailedHellosPerAccount, limits.LockOut);
        tally = new RefusalTally(clock, log);
    }

    /// <summary>Takes one try of this kind for the address, or counts the refusal and says no.</summary>
    public bool Allows(WebTry kind, string address)
    {
        using var lease = tries[kind].AttemptAcquire(address);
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

    /// <summary>Addresses and accounts whose wrong tries ran out, until when (by the process's clock); looked up at every request.</summary>
    private readonly ConcurrentDictionary<string, long> shutUntil = new(StringComparer.Ordinal);

    private bool IsShut(string key)
    {
        if (!shutUntil.TryGetValue(key, out var until))
            return false;
        if (Environment.TickCount64 < until)
            return true;
        shutUntil.TryRemove(KeyValuePair.Create(key, until));
        return false;
    }

    private void ShutOut(string key)
    {
        var now = Environment.TickCount64;
        shutUntil[key] = now + (long)lockOut.TotalMilliseconds;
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
        if (!Take(wrongByAddress, address))
            ShutOut(address);
        if (account is not null && !Take(wrongByAccount, account))
            ShutOut(Account(account));
    }

    /// <summary>Takes a permit, and says whether any is left for the next try.</summary>
    private static bool Take(PartitionedRateLimiter<string> limiter, string key)
    {
        limiter.AttemptAcquire(key).Dispose();
        using var left = limiter.AttemptAcquire(key, 0);
        return left.IsAcquired;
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

    private static PartitionedRateLimiter<string> Window(int permits, TimeSpan window) =>
        PartitionedRateLimiter.Create<string, string>(key => RateLimitPartition.GetFixedWindowLimiter(key, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = Math.Max(1, permits),
            Window = window,
            QueueLimit = 0,
            AutoReplenishment = true,
        }), StringComparer.Ordinal);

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
