/*
 * Builds four dialogs on panels that the menu owns: rating, quitting, the notice about the save,
 * and the introduction to hats. Their buttons call straight into the menu. Labels whose text
 * changes later go out through the shared widgets object, and the hat portraits through a list on
 * the menu, so Build has to run before either is used.
 */
using Vorad.Content.Scenes;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The short questions: rating, quitting, the first look at the shop, and the word that a save could not be read.</summary>
public static class Prompts
{
    /// <summary>
    /// Indexed by seat index, so it needs an entry for each seat in Seat.All; seat index 2, for
    /// instance, wears hat 14 on its slide.
    /// </summary>
    private static readonly int[] TutorialHats = [6, 11, 14, 16];

    /// <summary>The word about the save stands over the daily reward and the first steps, which may open after it.</summary>
    private const int OverPanels = 1;

    /// <summary>
    /// The collection expression creates all the dialogs during the call, so QuitCountdown and
    /// SetAsideWhere are set once it returns. Each dialog passes null where other screens pass a
    /// closing action. The five stars form an arc from i: the middle one is 108 in size at (0, 84),
    /// while i = -2 gives size 88 at (-216, 64), turned by 16, with a pulse phase of 0.24.
    /// </summary>
    public static IEnumerable<Node> Build(MenuController menu, MenuWidgets widgets) =>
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
            Label.Title("quittimercounter", "3", 110, 96).At(70, 78).Keep(out widgets.QuitCountdown),
            Sprite.KeyCap("Key", Key.Escape, 46).At(-176, -30),
            Label.Line("Text", Texts.QuitHint, 350, 28).At(48, -30),
            Button.Primary("quitBackButton", Texts.Stay, menu.quitBackFunction).At(0, -128)),

        menu.saveSetAsidePanel.Dialog("saveSetAsidePanel", Texts.SaveSetAsideTitle, 820, 460, null,
            // Nothing behind it can be tapped until it has been read.
            new Node("Guard").With(Panel.Covering(Color.Clear)),
            Sprite.Icon("Shield", Icons.Shield, 104).At(-300, 80),
            Label.Body("Text", Texts.SaveSetAsideText, 540, 130, 24).Aligned(TextAlign.Left).At(-220, 80),
            Sprite.Well("Where", 740, 64,
                Label.Line("saveSetAsideWhere", "", 700, 22).Keep(out widgets.SetAsideWhere)).At(0, -42),
            Button.Primary("saveSetAsideButton", Texts.Continue, menu.saveSetAsidePanelClose).At(0, -146))
            .With(new UiRoot(OverPanels)),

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
