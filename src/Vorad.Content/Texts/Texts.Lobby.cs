/*
 * Gathers the online lobby's words: fields used by name, and LobbyWords, which collects phrases
 * declared in LobbyPhrases. That list names sixteen phrases one by one and then spreads the values
 * of Refusals and Kinds, so an entry added to either joins by itself, while a new single phrase
 * must be listed by hand. Refusals start at index 16 and Kinds after the last refusal, so one more
 * refusal shifts the kinds. The list is filled once, at initialisation, and does not follow later
 * changes.
 */
using Vorad.Game.Online.Lobby;

namespace Vorad.Content;

public static partial class Texts
{
    // The menu's way in
    public static readonly Phrase PlayOnline = new("playOnline");
    public static readonly Phrase ComingSoon = new("comingSoon");

    // The game-type window
    public static readonly Phrase OnlineTitle = new("onlineTitle");
    public static readonly Phrase GameServer = new("gameServer");
    public static readonly Phrase GameServerHint = new("gameServerHint");
    public static readonly Phrase LocalNetwork = new("localNetwork");
    public static readonly Phrase LocalNetworkHint = new("localNetworkHint");
    public static readonly Phrase InternetServers = new("internetServers");
    public static readonly Phrase InternetServersHint = new("internetServersHint");
    /// <summary>
    /// This key and the next two carry a lobby prefix that the field names lack: look for
    /// lobbyProfile, lobbyNews and lobbyRankings among the texts.
    /// </summary>
    public static readonly Phrase Profile = new("lobbyProfile");
    public static readonly Phrase News = new("lobbyNews");
    public static readonly Phrase Rankings = new("lobbyRankings");

    // Servers and direct connect
    public static readonly Phrase Address = new("address");
    public static readonly Phrase ThisComputer = new("thisComputer");
    public static readonly Phrase Outside = new("outside");
    public static readonly Phrase Servers = new("servers");
    public static readonly Phrase HostGame = new("hostGame");
    public static readonly Phrase ServerName = new("serverName");

    // Games
    public static readonly Phrase OnlineGames = new("onlineGames");
    public static readonly Phrase NewGame = new("newGame");
    public static readonly Phrase Refresh = new("refresh");
    public static readonly Phrase GameNameCaption = new("gameNameCaption");
    public static readonly Phrase Password = new("password");
    public static readonly Phrase NoPassword = new("noPassword");
    public static readonly Phrase PlayersCaption = new("playersCaption");
    public static readonly Phrase Create = new("create");
    public static readonly Phrase ReadyTitle = new("readyTitle");
    public static readonly Phrase ReadyHint = new("readyHint");
    /// <summary>
    /// Plain names like this one are taken for the whole partial class: a second Join declared
    /// anywhere else in Texts would not compile.
    /// </summary>
    public static readonly Phrase Join = new("join");
    public static readonly Phrase PasswordHint = new("passwordHint");

    // The rules' own words
    public static readonly Phrase[] LobbyWords =
    [
        LobbyPhrases.Connecting, LobbyPhrases.UnableToConnect, LobbyPhrases.UnableToStart, LobbyPhrases.UnableToStartInfo,
        LobbyPhrases.Start, LobbyPhrases.Stop, LobbyPhrases.Connect, LobbyPhrases.DirectNote, LobbyPhrases.Searching,
        LobbyPhrases.NoServers, LobbyPhrases.Players, LobbyPhrases.Retrieving, LobbyPhrases.NotConnected, LobbyPhrases.NoGames,
        LobbyPhrases.UpdateAvailable, LobbyPhrases.PleaseUpdate, .. LobbyPhrases.Refusals.Values, .. LobbyPhrases.Kinds.Values,
    ];
}
