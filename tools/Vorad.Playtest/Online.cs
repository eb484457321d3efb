namespace Vorad.Playtest;

/// <summary>The real network and web of a game that goes online.</summary>
internal static class Online
{
    public static INetwork Network(NetSettings settings) => new OfflineNetwork();

    public static IWebRequests Web() => new OfflineWeb();
}
