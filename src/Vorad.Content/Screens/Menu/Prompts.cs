using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The short questions: rating, quitting, and the first look at the shop.</summary>
public static class Prompts
{
    private static readonly int[] TutorialHats = [6, 11, 14, 16];

    public static IEnumerable<Node> Build(MenuController menu) =>
    [
        menu.rateUsPanel.Dialog("rateUsPanel", Texts.RateTitle, 720, 420, null,
        [
            .. Enumerable.Range(-2, 5).Select(i => Sprite.Icon("Star", Icons.Star, 108 - 10 * Math.Abs(i)).At(i * 108, 84 - i * i * 5)
                .Turned(0, 0, -8 * i).With(new Pulse(0.14f, 1.4f) { Phase = -0.12f * i })),
            Label.Body("Text", Texts.RateQuestion, 620, 72, 26).At(0, -28),
            Button.Colored("rateNeverButton", Texts.RateNever, menu.rateUsPanelOutNever, Theme.Grey, 180, 64).At(-226, -128),
            Button.Plain("rateLaterButton", Texts.RateLater, menu.rateUsPanelOutLater, 180, 64).At(-30, -128),
            Button.Primary("rateButton", Texts.RateNow, menu.rateUsPanelRate, 240, 76, Icons.Star).At(196, -128),
        ]),

        menu.quitPanelObj.Dialog("quitPanel", Texts.QuitTitle, 540, 420, null,
            Sprite.Icon("Door", Icons.Door, 110).At(-66, 76),
            Label.Title("quittimercounter", "3", 110, 96).At(70, 78).Keep(out menu.quittimercounter),
            Sprite.KeyCap("Key", Key.Escape, 46).At(-176, -30),
            Label.Line("Text", Texts.QuitHint, 350, 28).At(48, -30),
            Button.Primary("quitBackButton", Texts.Stay, menu.quitBackFunction).At(0, -128)),

        menu.tutorialHatsPanel.Dialog("tutorialHatsPanel", Texts.HatsTitle, 800, 460, null,
            Sprite.Shine("Shine", 380).At(-200, -10),
            new Node("Slides", Seat.All.Select(seat =>
                MenuFigures.Portrait("Slide", seat, TutorialHats[seat.Index], 360).ListedIn(menu.tutorialHatsPanelHats))).At(-200, -10),
            new Node("Goods", new[] { Icons.Shirt, Icons.Hat, Icons.Sword }
                .Select((icon, i) => Sprite.Icon("Icon", icon, 80).At((i - 1) * 100, 0))).At(160, 116),
            Label.Body("Text", Texts.HatsHelp, 380, 150).At(160, -16),
            Button.Primary("tutorialHatsButton", Texts.ShowMe, menu.tutorialHatsCustPanelOut).At(160, -148)),
    ];
}
