using System.Globalization;
using System.Text.Json;

namespace Vorad.Game.Menu.Rewards;

/// <summary>One world-time service.</summary>
public sealed class CloudClock(Uri service)
{
    private const int LongestReply = 64 * 1024;

    public string name { get; } = service.Host;
    public Uri url { get; } = new(service, "/api/timezone/EST");
    public string timeFormat { get; } = "yyyy-MM-dd'T'HH:mm:ss.ffffffzzz";

    /// <summary>The service's time. The task fails when there is no reply, or none that holds a time.</summary>
    public async Task<DateTime> Ask(CancellationToken cancel)
    {
        using var client = new HttpClient { MaxResponseContentBufferSize = LongestReply };
        var reply = JsonSerializer.Deserialize<CloudClockResult>(await client.GetStringAsync(url, cancel));
        var time = string.IsNullOrEmpty(reply?.currentDateTime) ? reply?.datetime : reply.currentDateTime;
        return DateTime.ParseExact(time ?? "", timeFormat, CultureInfo.InvariantCulture);
    }

    private sealed record CloudClockResult(string? currentDateTime, string? datetime);
}
