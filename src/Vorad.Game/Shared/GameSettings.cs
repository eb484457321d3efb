namespace Vorad.Game.Shared;

/// <summary>What the command line sets. An address that is left unset is never opened or asked.</summary>
public sealed record GameSettings
{
    /// <summary>The game's page in a store, for the rating prompt.</summary>
    public string? StoreAddress { get; init; }

    public string? PrivacyAddress { get; init; }

    /// <summary>The world-time services that the rewards ask, in this order. With none they use the device's clock.</summary>
    public IReadOnlyList<string> TimeServices { get; init; } = [];

    /// <summary>The game server that the lobby connects to, "host" or "host:port". Empty: the lobby hosts one on this machine.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>The port of a game server that this machine hosts; unset, the usual 5127.</summary>
    public int? HostPort { get; init; }

    /// <summary>The port on which a game server hosted here answers searches of the local network; unset, the usual 5129.</summary>
    public int? HostLanPort { get; init; }

    /// <summary>The internet lobby that lists game servers; unset, the game server's host.</summary>
    public string? LobbyAddress { get; init; }

    /// <summary>The lobby's news and rankings texts; unset, the game server's host serves them.</summary>
    public string? NewsAddress { get; init; }

    public string? RankingsAddress { get; init; }

    /// <summary>
    /// The base address of head soccer's web API, ending in "/". Unset, the game serves the API itself on the loopback. Plain http
    /// only to a loopback host.
    /// </summary>
    public string? ApiHost { get; init; }

    /// <summary>The base address of the world cup's pages, ending in "/"; unset, <see cref="ApiHost"/>.</summary>
    public string? WorldCupHost { get; init; }

    /// <summary>The game type that the menu has picked when it first opens; unset, the stored one.</summary>
    public string? Game { get; init; }

    /// <summary>The scene that the game goes on to once the menu's start-up is done, such as head soccer; unset, the menu.</summary>
    public string? Scene { get; init; }
}
