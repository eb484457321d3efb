/*
 * Builds the timed reward's gift button for the main screen, and its popups. Strip and Panels both
 * fill in fields of the same TimedRewardsInterface, which then works through those nodes, while
 * ReadyLook asks it in every late frame whether the gift can be claimed.
 */
using Vorad.Content.Screens.Menu;
using Vorad.Content.Tuning;
using Vorad.Game.Menu;
using Vorad.Game.Menu.Rewards;

namespace Vorad.Content.Screens.Rewards;

/// <summary>The timed reward: a gift on the main screen that counts down, and jumps about when it is ready.</summary>
public static class TimedRewardScreen
{
    private const float Width = 204, ChoiceWidth = 170;

    public static Node Strip(MenuController menu, TimedRewardsInterface view)
    {
        var button = Button.Blank("timedRewardsUIClaimButton", view.Claim, Theme.ClosedTab, Width, 68,
            Sprite.Shine("Shine", 150, Color.White).At(62, 10).ShownWhile(_ => view.IsClaimable),
            Sprite.Icon("Gift", Icons.Gift, 74).At(62, 10).With(new Wobble(9, 0.6f)),
            Label.Styled("Info", Texts.RewardFreeGold, Theme.Outlined(22) with { Wraps = true, LineSpacing = 1 }, 118, 52)
                .At(-34, 3).Keep(out view.textInfo));
        // The menu and the view share this one button.
        menu.timedRewardsUIClaimButton = button.Keep(out view.buttonClaim).With(new ReadyLook(view));
        view.panelDebug = Button.Round("timedReset", Icons.Rematch, view.Reset, Theme.Red, 44).At(-Width / 2 - 28, 0);
        view.entrance = new Node("Entrance", button, view.panelDebug);
        return new Node("TimedRewards_Landscape", view.entrance).At(42 - Width / 2, MainScreen.TopPlace);
    }

    /// <summary>
    /// An iterator: nothing is built, and no field of the view is set, until the caller enumerates
    /// it. Enumerate it once, since a second pass would add the choices to rewardsUI again.
    /// </summary>
    public static IEnumerable<Node> Panels(MenuController menu, TimedRewardsInterface view)
    {
        yield return RewardMessage.Build(
            "timed", view, view.buttonInPanelCloseSim, menu.areYouSureWatchVideoOpen_timed, MenuController.TimedVideoFactor);

        var count = RewardTuning.Timed.Count;
        // With fewer than two rewards there is nothing to choose, so panelAvailableRewards is not
        // set here.
        if (count < 2)
            yield break;
        view.panelAvailableRewards = new FadingPanel(FadingPanel.Quick) { ComesToFront = true };
        // Cells are centred around zero: three rewards give a width of 670 and places at -170, 0
        // and 170.
        yield return view.panelAvailableRewards.Dialog(
            "timedChoice", Texts.RewardFreeGold, count * ChoiceWidth + 160, 320, view.CloseChoice,
            Enumerable.Range(0, count).Select(i => Choice(view).At((i - (count - 1) / 2f) * ChoiceWidth, -16)));
    }

    private static Node Choice(TimedRewardsInterface view)
    {
        // The cell joins the list before the button is named, so in an empty list the names start
        // at timedChoice1.
        var cell = new TimedRewardUI();
        view.rewardsUI.Add(cell);
        return Button.Blank($"timedChoice{view.rewardsUI.Count}", null, Theme.Blue, ChoiceWidth - 14, 190,
            Sprite.Icon("Picture", Icons.Coin, 90).At(0, 38).Keep(out cell.imageReward),
            Label.Title("Amount", "", 130, 32).At(0, -26).Keep(out cell.textReward),
            Label.Heading("Unit", "", 130, 20).At(0, -60).Keep(out cell.textUnit)).Keep(out cell.button).With(cell);
    }

    /// <summary>
    /// Polls the view instead of waiting for an event, so the colour and the wobble follow
    /// IsClaimable in both directions.
    /// </summary>
    private sealed class ReadyLook(TimedRewardsInterface view) : Component
    {
        protected override void OnLateFrame()
        {
            Node.Get<Widget>().Color = view.IsClaimable ? Theme.Green : Theme.ClosedTab;
            Node.Child("Gift").Get<Wobble>().Enabled = view.IsClaimable;
        }
    }
}
