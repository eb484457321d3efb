namespace Vorad.Content;

// Head soccer online: the way in, the registration, the online menu, the boards and the network's panels.
public static partial class Texts
{
    /// <summary>The four steps of the dots while the game connects.</summary>
    public static readonly Phrase[] WebConnecting = WebSteps("hsWebConnecting");

    public static readonly Phrase WebConnected = new("hsWebConnected");

    /// <summary>The four steps of the dots while a nickname is checked; the first also stands alone before the check.</summary>
    public static readonly Phrase[] WebChecking = WebSteps("hsWebChecking");

    public static readonly Phrase WebSucceeded = new("hsWebSucceeded");
    public static readonly Phrase WebError = new("hsWebError");
    public static readonly Phrase WebEnterUsername = new("hsWebEnterUsername");
    public static readonly Phrase WebRegistered = new("hsWebRegistered");
    public static readonly Phrase WebRegisterFailed = new("hsWebRegisterFailed");
    public static readonly Phrase WebNicknamePrompt = new("hsWebNicknamePrompt");
    public static readonly Phrase WebRegisterTitle = new("hsWebRegisterTitle");
    public static readonly Phrase WebRegisterButton = new("hsWebRegisterButton");

    /// <summary>The four steps of the dots while the player logs in.</summary>
    public static readonly Phrase[] WebLoggingIn = WebSteps("hsWebLoggingIn");

    public static readonly Phrase WebLoggedIn = new("hsWebLoggedIn");

    // The player's card and the season; {0} is the server's figure.
    public static readonly Phrase WebWins = new("hsWebWins");
    public static readonly Phrase WebLosses = new("hsWebLosses");
    public static readonly Phrase WebPoints = new("hsWebPoints");
    public static readonly Phrase WebRank = new("hsWebRank");
    public static readonly Phrase WebSeason = new("hsWebSeason");
    public static readonly Phrase WebDaysLeft = new("hsWebDaysLeft");
    public static readonly Phrase WebDaysLeftCaption = new("hsWebDaysLeftCaption");

    public static readonly Phrase WebOnlineTitle = new("hsWebOnlineTitle");
    public static readonly Phrase WebTopPlayers = new("hsWebTopPlayers");
    public static readonly Phrase WebPlay = new("hsWebPlay");
    public static readonly Phrase WebLeaderboard = new("hsWebLeaderboard");

    // The full board.
    public static readonly Phrase WebPage = new("hsWebPage");
    public static readonly Phrase WebLoading = new("hsWebLoading");
    public static readonly Phrase WebPrev = new("hsWebPrev");
    public static readonly Phrase WebNext = new("hsWebNext");
    public static readonly Phrase WebPlayer = new("hsWebPlayer");

    /// <summary>The short heads of the board's columns: points, wins, losses.</summary>
    public static readonly Phrase WebPointsShort = new("hsWebPointsShort");
    public static readonly Phrase WebWinsShort = new("hsWebWinsShort");
    public static readonly Phrase WebLossesShort = new("hsWebLossesShort");

    // The network's panels.
    public static readonly Phrase WebNetProblemTitle = new("hsWebNetProblemTitle");
    public static readonly Phrase WebNetProblem = new("hsWebNetProblem");
    public static readonly Phrase WebDisconnected = new("hsWebDisconnected");
    public static readonly Phrase WebConnectionLost = new("hsWebConnectionLost");
    public static readonly Phrase WebConnectionLostText = new("hsWebConnectionLostText");
    public static readonly Phrase WebOffline = new("hsWebOffline");
    public static readonly Phrase WebOfflineText = new("hsWebOfflineText");
    public static readonly Phrase WebServerError = new("hsWebServerError");
    public static readonly Phrase WebServerErrorText = new("hsWebServerErrorText");

    private static Phrase[] WebSteps(string key) => [.. Enumerable.Range(1, 4).Select(step => new Phrase($"{key}{step}"))];
}
