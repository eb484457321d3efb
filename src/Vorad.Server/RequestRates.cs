using System.Globalization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;
using Vorad.WebApi;

namespace Vorad.Server;

/// <summary>
/// The pages' requests a minute from one address, by the framework's rate limiting: a bucket of a minute's requests for each
/// machine (a v6 one by the first half of its address), filled again evenly. A request past it is answered 429 with the seconds
/// to wait, and the refusals are one line a minute.
/// </summary>
internal static class RequestRates
{
    public static void Add(IServiceCollection services, int perMinute, ThrottledLog refusals)
    {
        // A few tokens at a time, so that the bucket fills by the second on a busy server and a small limit still fills evenly.
        var tokensEach = Math.Max(1, perMinute / 60);
        var period = TimeSpan.FromMinutes(1) * tokensEach / perMinute;
        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context => RateLimitPartition.GetTokenBucketLimiter(
                WebGate.KeyOf(context.Connection.RemoteIpAddress), _ => new TokenBucketRateLimiterOptions
                {
                    TokenLimit = perMinute,
                    TokensPerPeriod = tokensEach,
                    ReplenishmentPeriod = period,
                    QueueLimit = 0,
                    // The partitioned limiter fills every bucket from one timer of its own.
                    AutoReplenishment = false,
                }));
            limiter.OnRejected = (refused, _) =>
            {
                var wait = refused.Lease.TryGetMetadata(MetadataName.RetryAfter, out var after) ? after : period;
                refused.HttpContext.Response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
                var address = WebGate.KeyOf(refused.HttpContext.Connection.RemoteIpAddress);
                refusals.Write("requests", $"Pages: refused {address}: more than {perMinute} requests a minute");
                return ValueTask.CompletedTask;
            };
        });
    }

    /// <summary>Goes before everything else that a request meets, so that a refused one costs nothing more and is not logged alone.</summary>
    public static void Use(WebApplication app) => app.UseRateLimiter();
}
