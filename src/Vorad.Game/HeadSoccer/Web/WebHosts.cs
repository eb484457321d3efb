using System.Net;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// Where head soccer's web API and world cup pages are. The API's addresses carry the player's token, so the game speaks plain
/// http to it only on this machine's loopback, and https anywhere else.
/// </summary>
public static class WebHosts
{
    public static string? Api(GameSettings settings) => Speakable(settings.ApiHost);

    public static string? WorldCup(GameSettings settings) => settings.WorldCupHost is { Length: > 0 } own ? Base(own) : Api(settings);

    /// <summary>Null when the address may not carry a token: not absolute, not http or https, or plain http off the loopback.</summary>
    public static string? Speakable(string? address) =>
        Base(address) is { } host && new Uri(host) is var uri && (uri.Scheme == Uri.UriSchemeHttps || IsLoopback(uri)) ? host : null;

    /// <summary>Why an API address may not be used, or null when it may.</summary>
    public static string? Refusal(string address) =>
        Base(address) is not { } host ? $"'{address}' is no http or https address."
        : Speakable(host) is null ? $"'{address}' would send the player's token in the clear: use https, or http to 127.0.0.1 or ::1."
        : null;

    /// <summary>The address as a base that paths are added to, ending in "/"; null for anything but http and https.</summary>
    public static string? Base(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https") || uri.Query.Length > 0)
            return null;
        var text = uri.GetLeftPart(UriPartial.Path);
        return text.EndsWith('/') ? text : text + "/";
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback && (uri.HostNameType != UriHostNameType.Dns || uri.Host == "localhost")
        || IPAddress.TryParse(uri.Host, out var ip) && IPAddress.IsLoopback(ip);
}
