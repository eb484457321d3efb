/*
 * Builds the menu's entry to the daily rewards and the panel it opens, and hands their parts to
 * the menu, the view and the widgets, which run them afterwards. MenuButton and Build are separate
 * entries that share no state of their own, just the objects passed in. Build makes the calendar
 * first, each Cell adding its DailyRewardUI to the view's list as it goes, then the reward
 * message, then looks up captions by node name in both. The finished calendar gives way to the
 * message while that can be seen.
 */
using Vorad.Content.Scenes;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Menu;
using Vorad.Game.Menu.Rewards;

namespace Vorad.Content.Screens.Rewards;

/// <summary>The calendar: six days in two rows, and the seventh as tall as both.</summary>
public static class DailyRewardScreen
{
    private const int Columns = 3;
    private const float CellWidth = 172, CellHeight = 152, Gap = 14, LastWidth = 236, MiddleY = 52;
    /// <summary>
    /// The row's left edge, with the row centred on zero: three columns of 172 + 14 and the last
    /// cell's 236 make 794, so it starts at -397.
    /// </summary>
    private const float Left = -(Columns * (CellWidth + Gap) + LastWidth) / 2;

    public static Node MenuButton(MenuController menu, DailyRewardsInterface view)
    {
        menu.dailyRewUiClickButton = MenuPieces
            .SideButton("dailyRewUiClickButton", Texts.DailyButton, Icons.Calendar, Theme.Teal, view.openDaily)
            .Add(Sprite.Badge("Ready", "!", height: 32).At(38, 32).With(new Pulse(0.2f, 0.8f)).ShownWhile(_ => view.readyToClaim));
        // The entrance wraps the button, and the outer node, which is returned, carries the place
        // on the main screen.
        view.entrance = new Node("Entrance", menu.dailyRewUiClickButton);
        return menu.DailyRewardOpenButton = new Node("DailyRewardOpenButton", view.entrance).At(0, MainScreen.TopPlace);
    }

    public static Node Build(MenuController menu, DailyRewardsInterface view, MenuWidgets widgets)
    {
        // Cells are made in day order, since each joins the view's list as it is built. With i =
        // 4, i % 3 = 1 and i / 3 = 1, so the fifth day stands in the second column of the lower
        // row, at -125, -31. The seventh is two cells and a gap high, 318, which lines its edges
        // up with both rows. The claim and close buttons share one spot, so showing both would
        // stack them.
        var calendar = Panel.Dialog("dailyCalendar", Texts.DailyTitle, 880, 540, view.buttonCloseSim,
        [
            .. Enumerable.Range(0, 2 * Columns).Select(i => Cell(view, CellWidth, CellHeight, Theme.Blue)
                .At(Left + CellWidth / 2 + i % Columns * (CellWidth + Gap), MiddleY + (0.5f - i / Columns) * (CellHeight + Gap))),
            Cell(view, LastWidth, 2 * CellHeight + Gap, Theme.Purple).At(-Left - LastWidth / 2, MiddleY),
            Label.Line("Status", Texts.DailyHint, 790, 24).At(0, -136).Keep(out view.textTimeDue),
            view.buttonClaim = Button.Primary("dailyClaimButton", Texts.RewardClaim, view.Claim, 320, 72, Icons.Gift)
                .At(0, -198).With(new Pulse(0.05f)),
            view.buttonClose = Button.Plain("dailyCloseButton", Texts.RewardClose, view.buttonCloseSim, 260, 72).At(0, -198),
            view.panelDebug = new Node("Debug",
                Button.Plain("dailyAdvanceDay", "+1 day", () => view.Advance(24), 130, 52).At(0, 60),
                Button.Plain("dailyAdvanceHour", "+1 hour", () => view.Advance(1), 130, 52),
                Button.Danger("dailyReset", "Reset", view.Reset, 130, 52).At(0, -60)).At(530, 0),
        ]).At(0, MenuPieces.DialogY);
        var message = RewardMessage.Build(
            "daily", view, view.buttonInPanelCloseSim, menu.areYouSureWatchVideoOpen_daily, MenuController.DailyVideoFactor);

        (view.textTitle, view.textCongratulations) = (CaptionOf(calendar, "Title"), CaptionOf(message, "Title"));
        (view.textClaim, view.textClose) = (CaptionOf(calendar, "dailyClaimButton"), CaptionOf(calendar, "dailyCloseButton"));
        view.textCloseReward = CaptionOf(message, "dailyRewardCloseButton");
        // The calendar hides as soon as the message's alpha leaves zero, so even a half-faded
        // message has the panel to itself. The guard is clear: it blocks without darkening.
        return Panel.Dimmed("dailyRewPanel",
            menu.dailyRewPanelCanvas = new Node("dailyRewPanelCanvas", calendar.ShownWhile(_ => message.Alpha == 0), message),
            Label.Heading("dailyrewLabelAmounthtext1", "", 900, 56).Keep(out menu.dailyrewLabelAmounthtext1),
            widgets.DailyGuard = new Node("Guard").With(Panel.Covering(Color.Clear))).AsPanel(menu.dailyRewPanel);
    }

    /// <summary>
    /// Finds a caption by its node's name, so renaming a button or title means changing the name
    /// here too.
    /// </summary>
    private static Label CaptionOf(Node screen, string name) => screen.Descendant(name).Child("Label").Get<Label>();

    private static Node Cell(DailyRewardsInterface view, float width, float height, Color color)
    {
        // The seventh day is known by its height alone: 318 against 152. An ordinary cell made
        // taller than CellHeight would take the large layout.
        var isLast = height > CellHeight;
        var (picture, text) = isLast ? (184f, 50f) : (76f, 28f);
        var cell = new DailyRewardUI { colorClaim = Theme.Gold, colorUnclaimed = color };
        view.dailyRewardsUI.Add(cell);
        // The count is read after the cell has joined the list, so the first in an empty list is
        // Day1.
        return Sprite.Tile($"Day{view.dailyRewardsUI.Count}", color, width, height,
            Sprite.Icon("Glow", Icons.Glow, MathF.Min(width, height)).At(0, 4).WithAlpha(0.55f),
            isLast ? Sprite.Shine("Shine", width - 8, Color.White).At(0, 8) : new Node("Plain"),
            cell.availableMark = new Node("Available",
                Sprite.Shine("Shine", MathF.Min(width, height), Color.White).At(0, 4),
                RewardMessage.Twinkle(22 - width / 2, 14, 30, 0), RewardMessage.Twinkle(width / 2 - 24, -12, 26, 0.5f)),
            Sprite.Icon("Picture", Icons.Coin, picture).At(0, isLast ? 10 : 6).Keep(out cell.imageReward),
            Label.Heading("Day", "", width - 24, isLast ? 32 : 22).At(0, height / 2 - (isLast ? 32 : 21)).Keep(out cell.textDay),
            Label.Title("Amount", "", width - 24, text).At(0, text + 2 - height / 2).Keep(out cell.textReward),
            cell.claimedMark = new Node("Claimed",
                Sprite.Rounded("Veil", Color.White.WithAlpha(0.5f), width - 8, height - 8, Theme.ButtonRadius - 4),
                Sprite.Icon("Check", Icons.GreenCheck, 88).At(0, 4).With(new PopIn(2.2f))))
            .Keep(out cell.imageRewardBackground).With(cell, new Beckon(cell));
    }

    /// <summary>Makes the day that can be claimed swell and shrink.</summary>
    private sealed class Beckon(DailyRewardUI cell) : Loop(1)
    {
        public override void Apply(ref DrawState state)
        {
            // Scales what is drawn and leaves the node's own scale alone; a Swell of 0.5 gives
            // 1.035.
            if (cell.availableMark.IsActiveSelf)
                state.Move(Node, Matrix3x2.CreateScale(1.01f + 0.05f * Swell));
        }
    }
}
