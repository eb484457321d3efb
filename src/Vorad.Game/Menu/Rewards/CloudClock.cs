/*
 * Holds the address of one time service and turns its reply into a DateTime, reporting bad JSON or
 * a bad date as an error text instead of an exception.
 */
using System.Globalization;
using System.Text.Json;

namespace Vorad.Game.Menu.Rewards;

/// <summary>One world-time service.</summary>
public sealed class CloudClock(Uri service)
{
    public string name { get; } = service.Host;
    /// <summary>
    /// The leading slash replaces any path in the service's address, keeping only its scheme, host
    /// and port.
    /// </summary>
    public Uri url { get; } = new(service, "/api/timezone/EST");
    public string timeFormat { get; } = "yyyy-MM-dd'T'HH:mm:ss.ffffffzzz";

    /// <summary>The time in the service's reply; false, with the reason, when it holds none.</summary>
    public bool TryRead(WebReply reply, out DateTime time, out string error)
    {
        (time, error) = (default, reply.Error);
        if (!reply.Ok)
            return false;
        try
        {
            var said = JsonSerializer.Deserialize<CloudClockResult>(reply.Text);
            // Either field may carry the time, and currentDateTime wins. With neither, the empty
            // text fails to parse and ends in the catch below.
            var text = string.IsNullOrEmpty(said?.currentDateTime) ? said?.datetime : said.currentDateTime;
            // The text ends in an offset, so the result is converted to the device's local time
            // zone.
            time = DateTime.ParseExact(text ?? "", timeFormat, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception fault) when (fault is JsonException or FormatException)
        {
            error = fault.Message;
            return false;
        }
    }

    private sealed record CloudClockResult(string? currentDateTime, string? datetime);
}
