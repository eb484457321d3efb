/*
 * Holds the words of the lobby's profile, options, news and rankings, some built from keys here
 * and some taken from the profile and web classes that declare them. Initialisers run from top to
 * bottom, which ProfileTitleLevels relies on.
 */
using Vorad.Game.Online.Lobby.Profile;
using Vorad.Game.Online.Lobby.Web;

namespace Vorad.Content;

public static partial class Texts
{
    // The lobby's profile and options
    public static readonly Phrase LobbyYourName = new("lobbyYourName");
    public static readonly Phrase LobbyLevel = new("lobbyLevel");
    public static readonly Phrase LobbyOptions = new("lobbyOptions");
    public static readonly Phrase LobbyOptionsHint = new("lobbyOptionsHint");
    public static readonly Phrase[] LobbyOptionNames = [new("lobbyHints"), new("lobbyMobileData"), new("lobbyPowerSaving"), new("lobbyCaps")];
    /// <summary>
    /// Runs in step with LobbyOptionNames: hints, mobile data, power saving, caps. Add or move an
    /// option in both arrays.
    /// </summary>
    public static readonly Phrase[] LobbyOptionInfos = [UIOptionHints.Info, UIOptionWifi.Info, UIOptionPower.Info, UIOptionCaps.Info];
    public static readonly Phrase LobbyMusic = new("lobbyMusic");
    public static readonly Phrase LobbyFps = new("lobbyFps");
    public static readonly Phrase LevelUp = UIPlayerExperience.LevelUp;
    public static readonly Phrase Build = UIVersion.Build;
    /// <summary>
    /// Fourteen titles with the keys Title 0 to Title 13, so the index is the number in the key.
    /// </summary>
    public static readonly Phrase[] ProfileTitles = [.. Enumerable.Range(0, 14).Select(title => new Phrase($"Title {title}"))];
    /// <summary>
    /// Derived from the titles' own keys, so Title 3 gives Title 3 Info at the same index. It must
    /// stay below ProfileTitles, which would still be null if this ran first.
    /// </summary>
    public static readonly Phrase[] ProfileTitleLevels = [.. ProfileTitles.Select(title => new Phrase(title.Key + " Info"))];
    public static readonly Phrase LobbyStartOver = new("lobbyStartOver");
    public static readonly Phrase LobbyStartOverButton = new("lobbyStartOverButton");

    // News and rankings
    public static readonly Phrase LobbyPlayer = new("lobbyPlayer");
    public static readonly Phrase LobbyTitle = new("lobbyTitle");
    public static readonly Phrase[] LobbyColumns = [new("lobbyWins"), new("lobbyRounds"), new("lobbyGold")];
    public static readonly Phrase[] LobbyWebTexts =
        [UINews.LoadingNews, UINews.WifiRequired, UINews.NewsFailed, UINews.NoNews, UIRankings.Loading, UIRankings.NoData];
}
