using Vorad.Content.HeadSoccer.Online;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>
/// The online mode's way in (connecting, registration, login), its menu with the player's card and the seven best, the full
/// board, and the network's panels. The reachability check on "Online Root" keeps the network's status in the store.
/// </summary>
public static class OnlineScreens
{
    public static void Build(HeadSoccerStage stage)
    {
        var (main, web) = (stage.Main, stage.Web);
        var host = WebHosts.Api(stage.Engine.Single<GameSettings>(_ => new()));
        stage.OnlineRoot.With(
            new ReachabilityCheck { Address = host is null ? null : new Uri(host + WebOperation.ProbePath) },
            new ReachabilityWatcher());
        Say(web);
        stage.Ui.Add(
        [
            EntryScreens.Build(main, web),
            OnlineMenuScreen.Build(main, web),
            FullBoardScreen.Build(main, web),
            .. NetworkPanels.Build(main, web),
        ]);
    }

    /// <summary>The web client's words, in the player's language.</summary>
    private static void Say(ApiClass_ web)
    {
        (web.connectingTexts, web.checkingTexts, web.loggingInTexts) = (Texts.WebConnecting, Texts.WebChecking, Texts.WebLoggingIn);
        (web.checkingFirst, web.succeededText, web.errorText, web.loggedInText) =
            (Texts.WebChecking[0], Texts.WebSucceeded, Texts.WebError, Texts.WebLoggedIn);
        (web.enterUsernameText, web.registeredText, web.registerFailedText) =
            (Texts.WebEnterUsername, Texts.WebRegistered, Texts.WebRegisterFailed);
        (web.winText, web.lossText, web.pointText, web.rankText) = (Texts.WebWins, Texts.WebLosses, Texts.WebPoints, Texts.WebRank);
        (web.seasonText, web.daysLeftText, web.pageText, web.loadingText) =
            (Texts.WebSeason, Texts.WebDaysLeft, Texts.WebPage, Texts.WebLoading);
        (web.netProblemText, web.disconnectedText) = (Texts.WebNetProblem, Texts.WebDisconnected);
    }
}
