/*
 * Builds four yes-or-no dialogs over the match, all laid out by Ask, with the refusing or safer
 * answer on the left. Each dialog's FadingPanel goes straight into a field of the match through an
 * out argument, so the match can open and close them once Build has returned. Most answers call
 * the match directly, but the two that start a video get no handler here.
 */
using Vorad.Game.Match;

namespace Vorad.Content.Screens.Match;

/// <summary>The panels that ask before a video is played or a tournament match is left.</summary>
public static class MatchQuestions
{
    /// <summary>
    /// These two name the buttons built with a null handler. They are public so that other code can
    /// find the buttons and attach the click.
    /// </summary>
    public const string WatchForRematch = "watchRematchVideoButton";
    public const string WatchForTripleGold = "watch3xVideoButton";
    /// <summary>
    /// Answers centred at -138 and 138 reach to within 13 of the middle, leaving a gap of 26.
    /// </summary>
    private const float AnswerWidth = 250;

    public static Node Build(GameController match) => new("Questions",
        Ask("clickRematchVideoPanel", out match.rematchVideoPanel, Texts.MatchNoCredits, Icons.RobotNormal, Texts.MatchCreditsOffer,
            Button.Plain("rematchVideoNoButton", Texts.MatchNotNow, match.rematchVideoPanelClose, AnswerWidth),
            Button.Video("rematchVideoButton", Texts.MatchGetCredits, match.areYouSureWatchVideoOpen_Rematch, AnswerWidth)),
        Ask("areYouSureWatchAdsPanel_Rematch", out match.areYouSureWatchAdsPanel_Rematch, Texts.MatchVideoTitle, Icons.Gift,
            Texts.MatchVideoForRematch,
            Button.Plain("skipRematchVideoButton", Texts.MatchNotNow, match.areYouSureWatchVideoClose_Rematch, AnswerWidth),
            Button.Video(WatchForRematch, Texts.MatchWatch, null, AnswerWidth)),
        Ask("areYouSureWatchAdsPanel_3x", out match.areYouSureWatchAdsPanel_3x, Texts.MatchVideoTitle, Icons.CoinPile,
            Texts.MatchVideoForGold,
            Button.Plain("skip3xVideoButton", Texts.MatchNotNow, match.areYouSureWatchVideoClose_3x, AnswerWidth),
            Button.Video(WatchForTripleGold, Texts.MatchWatch, null, AnswerWidth)),
        Ask("areYouSureExit_TounamentPanel", out match.areYouSureExit_TounamentPanel, Texts.MatchLeaveTitle, Icons.Trophy,
            Texts.MatchLeaveWarning,
            Button.Primary("stayInTournamentButton", Texts.MatchStay, match.z_areyouSureReturnMenuinTournamentClose, AnswerWidth),
            Button.Danger("leaveTournamentButton", Texts.MatchLeave, match.z_areyouSureReturnMenuinTournamentYes, AnswerWidth)));

    /// <summary>
    /// A null onClose means that the player leaves through one of the two answers. The picture
    /// spans x -264 to -128 and the question -94 to 286, so a wider text box would run into the
    /// picture.
    /// </summary>
    private static Node Ask(string name, out FadingPanel panel, Words title, Picture picture, Words question, Node no, Node yes) =>
        Panel.Dimmed(name, Panel.Dialog("Dialog", title, 660, 380, onClose: null,
                Sprite.Shine("Shine", 230).At(-196, 40),
                Sprite.Icon("Picture", picture, 136).At(-196, 40),
                Label.Body("Question", question, 380, 170, 27).At(96, 40),
                no.At(-138, -108),
                yes.At(138, -108)))
            .AsPanel(panel = new FadingPanel(FadingPanel.Slow));
}
