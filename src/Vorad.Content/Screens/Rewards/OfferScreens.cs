/*
 * Builds the four popups that ask before a video plays, and the button that can lead to one. Build
 * calls Ask once per popup, with its panel, a source for the amount, an action for declining and
 * one for showing the video. The amount comes as a function because it is read when the popup is
 * enabled, not when it is built.
 */
using Vorad.Content.Screens.Menu;
using Vorad.Game.Ads;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Rewards;

/// <summary>The menu's four popups that ask before a video is played.</summary>
public static class OfferScreens
{
    /// <summary>The XP of a video, as the level bar counts it.</summary>
    public const int XpPoints = (int)(AdManager_RewardedVideo.VideoXp * 100);

    /// <summary>
    /// With the two answers at -138 and 138, this width leaves a gap of 26 between them.
    /// </summary>
    private const float AnswerWidth = 250;

    /// <summary>
    /// The collection expression builds all four popups at once, when Build is called, so the
    /// menu's panels must exist by then.
    /// </summary>
    public static IEnumerable<Node> Build(MenuController menu, AdManager_RewardedVideo videos) =>
    [
        Ask(menu.areYouSureWatchAdsPanel, "Gold", Icons.CoinPile, Texts.OfferGold, () => MenuController.VideoGold,
            menu.areYouSureWatchVideoClose, videos.ShowRewardedAd),
        Ask(menu.areYouSureWatchAdsPanel_daily, "Daily", Treasures.Growing[^1], Texts.OfferDaily, () => menu.DailyVideoGold,
            menu.areYouSureWatchVideoClose_daily, videos.ShowDailyReward_2xAd),
        Ask(menu.areYouSureWatchAdsPanel_timed, "Timed", Icons.Gift, Texts.OfferTimed, () => menu.TimedVideoGold,
            menu.areYouSureWatchVideoClose_timed, videos.ShowTimedReward_2xAd),
        Ask(menu.areYouSureWatchAdsPanel_level, "Xp", Icons.XpStar, Texts.OfferXp, () => XpPoints,
            menu.areYouSureWatchVideoClose_level, videos.WatchVideoXpReward_2Plus50),
    ];

    /// <summary>A button that leads to an offer, tagged with what the offer pays.</summary>
    public static Node Opener(string name, Picture icon, int amount, Action onClick) =>
        Button.Video(name, Texts.WatchVideo, onClick, 320, 72)
            .Add(Sprite.Pill("Prize", $"+{amount}", 112, icon, 36).At(198, 30).Turned(0, 0, -8).With(new Wobble(4, 1.4f)));

    /// <summary>
    /// onClose gets null, so declining goes through the skip button's own action.
    /// </summary>
    private static Node Ask(FadingPanel panel, string kind, Picture icon, Phrase text, Func<int> amount, Action no, Action<string> show)
    {
        var popup = panel.Dialog($"videoOffer{kind}", Texts.MatchVideoTitle, 660, 400, onClose: null,
            MenuPieces.Prize(icon, 128).At(-186, 58),
            Label.Title("Amount", "", 200, 46).At(-186, -22).Keep(out Label prize),
            Label.Body("Question", text, 360, 170, 27).Saying(text, 0).At(104, 40).Keep(out Label question),
            Button.Plain($"skip{kind}VideoButton", Texts.MatchNotNow, no, AnswerWidth).At(-138, -118),
            Button.Video($"watch{kind}VideoButton", Texts.MatchWatch, () => show(AdManager.RewardedVideo_ad), AnswerWidth).At(138, -118));
        // The labels are captured from the Keep calls above, so this has to come after the dialog
        // is laid out.
        return popup.With(new OnShow(() =>
        {
            prize.Text = $"+{amount()}";
            question.Say(text, amount());
        }));
    }

    /// <summary>
    /// Runs its action each time the node is enabled, which refreshes a reopened popup.
    /// </summary>
    private sealed class OnShow(Action update) : Component
    {
        protected override void OnEnable() => update();
    }
}
