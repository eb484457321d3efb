namespace Vorad.Desktop.Launch;

/// <summary>
/// Where the game goes online, from what the command line gives. The game server's host also runs the internet lobby and serves
/// the news and the rankings, unless they are given apart; with no game server there is none of them. Searches of the local
/// network go to the broadcast address unless told otherwise.
/// </summary>
public static class OnlineAddresses
{
    public const int PagesPort = 5130;
    public const string NewsPath = "news.txt";
    public const string RankingsPath = "rankings.txt";

    /// <summary>What the game reads, and where the network looks for servers.</summary>
    public sealed record Online(string Server, string? Lobby, string? News, string? Rankings, NetSettings Network);

    /// <summary>Null, and a reason, when an address can't be read.</summary>
    public static Online? From(string? server, string? lobby, string? news, string? rankings, string? lan, out string? problem)
    {
        problem = null;
        NetAddress? gameServer = null, internetLobby = null;
        var search = new NetSettings().LanSearch;
        if (!string.IsNullOrWhiteSpace(server))
            gameServer = Read("--server", server, NetLimits.GameServerPort, ref problem);
        if (!string.IsNullOrWhiteSpace(lobby))
            internetLobby = Read("--lobby", lobby, NetSettings.InternetLobbyPort, ref problem);
        else if (gameServer is { } host)
            internetLobby = host with { Port = NetSettings.InternetLobbyPort };
        if (!string.IsNullOrWhiteSpace(lan))
            search = Read("--lan", lan, NetLimits.LanLobbyPort, ref problem) ?? search;
        if (problem is not null)
            return null;
        return new Online(gameServer?.ToString() ?? "", internetLobby?.ToString(), Page(news, gameServer, NewsPath),
            Page(rankings, gameServer, RankingsPath), new NetSettings { LanSearch = search, InternetLobby = internetLobby });
    }

    private static NetAddress? Read(string option, string text, int defaultPort, ref string? problem)
    {
        if (NetAddress.TryParse(text, defaultPort, out var address))
            return address;
        problem ??= $"{option} needs HOST or HOST:PORT, not '{text}'.";
        return null;
    }

    private static string? Page(string? given, NetAddress? server, string path) =>
        given ?? (server is { } host ? $"http://{host with { Port = PagesPort }}/{path}" : null);
}
