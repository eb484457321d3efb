/*
 * Builds the congratulation popup that follows a claim, for any reward view over a
 * DailyRewardsCore. It also fills in the view's panelReward, imageReward, textReward and
 * textWatchVideo, so Build must run before the view uses them.
 */
using Vorad.Content.Screens.Menu;
using Vorad.Game.Menu.Rewards;

namespace Vorad.Content.Screens.Rewards;

/// <summary>What a claim brought, with the offer of more for a video.</summary>
public static class RewardMessage
{
    /// <summary>Its buttons are named <c>kind + "RewardCloseButton"</c> and <c>kind + "VideoButton"</c>.</summary>
    public static Node Build<T>(string kind, RewardView<T> view, Action onClose, Action onVideo, int factor) where T : DailyRewardsCore
    {
        // Prize and video are made ahead of the dialog because the view needs children from inside
        // them, found by the names "Icon" and "Label".
        var prize = MenuPieces.Prize(Icons.CoinPile, 170).At(0, 66).With(new PopIn(0.1f, 0.55f));
        var video = Button.Video($"{kind}VideoButton", Texts.WatchVideo, onVideo, 320).At(124, -162).With(new Pulse(0.04f))
            .Add(Sprite.Badge("Factor", $"x{factor}", Theme.Gold, 46, 64).At(148, 45).Turned(0, 0, -10).With(new Wobble(8)));
        (view.imageReward, view.textWatchVideo) = (prize.Child("Icon").Get<Sprite>(), video.Child("Label").Get<Label>());
        // Dialog is called on this panel in the next statement, so it has to be assigned first.
        view.panelReward = new FadingPanel(FadingPanel.Quick, FadingPanel.Slow) { ComesToFront = true };
        return view.panelReward.Dialog($"{kind}RewardMessage", Texts.RewardCongratulations, 680, 480, onClose: null,
            prize,
            Twinkle(-150, 120, 44, 0), Twinkle(160, 90, 54, 0.3f), Twinkle(-185, 20, 30, 0.6f), Twinkle(205, 10, 28, 0.8f),
            Label.Title("Text", Texts.RewardReceived, 590, 48).At(0, -70).Keep(out view.textReward),
            Button.Plain($"{kind}RewardCloseButton", Texts.RewardClose, onClose, 220).At(-174, -162),
            video);
    }

    /// <summary>
    /// Callers give each sparkle its own phase, so that they don't pulse in step.
    /// </summary>
    public static Node Twinkle(float x, float y, float size, float phase) =>
        Sprite.Icon("Twinkle", Icons.Sparkle, size).At(x, y).With(new Pulse(-0.6f, 1.3f) { Phase = phase });
}
