using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Vorad.Server;

/// <summary>Where the server listens and keeps its texts. A port of 0 takes any free one.</summary>
public sealed record ServerOptions
{
    public const int PagesPort = 5130;
    public const string DefaultName = "Vorad Server";

    public int GamePort { get; init; } = NetLimits.GameServerPort;
    public int LobbyPort { get; init; } = NetSettings.InternetLobbyPort;
    public int HttpPort { get; init; } = PagesPort;

    /// <summary>Where searches of the local network are answered.</summary>
    public int LanPort { get; init; } = NetLimits.LanLobbyPort;

    /// <summary>The game server's name in the lobbies' lists.</summary>
    public string Name { get; init; } = DefaultName;

    /// <summary>Holds the news, the rankings and the web API's database.</summary>
    public string DataFolder { get; init; } = Platform.Storage.DataFolder.Usual("Vorad Server");

    /// <summary>Every interface when unset.</summary>
    public IPAddress? Bind { get; init; }

    /// <summary>How the game server takes its peers: this machine's sockets, or memory for games in the same process.</summary>
    public ITransport GameTransport { get; init; } = Transports.Sockets;

    /// <summary>When set, the pages and the web API are served over https with this certificate.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>The page of ours that the house advert opens; unset, the advert is not offered.</summary>
    public string? AdLink { get; init; }

    /// <summary>What the game server, the lobby and the pages each hold at once, and their time-outs.</summary>
    public ConnectionLimits Limits { get; init; } = ConnectionLimits.Usual;

    /// <summary>Requests a minute that the pages and the web API take from one address; unset, as many as come.</summary>
    public int? RequestsPerMinute { get; init; } = UsualRequestsPerMinute;

    /// <summary>Some ten a second: a few players behind one address page their boards and report their matches well within it.</summary>
    public const int UsualRequestsPerMinute = 600;

    /// <summary>What head soccer's web API takes from one address and believes of a result.</summary>
    public Vorad.WebApi.WebLimits WebLimits { get; init; } = new();
}
