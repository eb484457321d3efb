/*
 * Builds three dialogs from the MenuController's panels: the player's level with the next bonus,
 * help on experience, and the notice of a level that is too low. Their changing texts start blank;
 * Build stores those labels in the widgets and the menu, so it must run before anything writes to
 * them.
 */
using Vorad.Content.Scenes;
using Vorad.Content.Screens.Rewards;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The player's level and experience, and the popup for what needs more of it.</summary>
public static class LevelScreens
{
    /// <summary>
    /// In the last two dialogs the Okay button and the dialog's own closing share one method, so
    /// both ways out behave alike.
    /// </summary>
    public static IEnumerable<Node> Build(MenuController menu, MenuWidgets widgets) =>
    [
        menu.levelExpandedPanel.Dialog("levelExpandedPanel", Texts.YourLevel, 660, 500, menu.levelExpandedPanelClose,
            Label.Title("Level", "", 540).At(0, 144).Keep(out widgets.LevelHeading),
            TopBar.LevelBar(menu, "levelPanelBar").Scaled(1.4f).At(-175, 90),
            Bonus(widgets).At(0, -54),
            OfferScreens.Opener("xpVideoButton", Icons.XpStar, OfferScreens.XpPoints, menu.areYouSureWatchVideoOpen_level).At(0, -176)),

        menu.clickXpPanel.Dialog("clickXpPanel", Texts.XpTitle, 660, 500, menu.inXpPanelClose,
            MenuPieces.Prize(Icons.XpStar, 120).At(0, 112),
            Label.Body("Text", Texts.XpHelp, 570, 110).At(0, -44),
            Button.Primary("xpOkButton", Texts.Okay, menu.inXpPanelClose, 220).At(0, -168)),

        menu.clickInsuffLevelPanel.Dialog("clickInsuffLevelPanel", Texts.LevelTooLow, 560, 470, menu.inInsuffLevelPanelClose,
            MenuPieces.Prize(Icons.Lock, 110).At(0, 104),
            Label.Line("Text", Texts.LevelNeeded, 470, 26).At(0, 4),
            Label.Title("LevelLevelAmounth", "", 470).At(0, -60).Keep(out menu.LevelLevelAmounth),
            Button.Primary("insuffLevelOkButton", Texts.Okay, menu.inInsuffLevelPanelClose, 220).At(0, -156)),
    ];

    private static Node Bonus(MenuWidgets widgets)
    {
        // The pill keeps its text in a child named "Label"; that child's Label component is what
        // later receives the bonus.
        var amount = Sprite.Pill("Amount", "", 180, Icons.Coin, 52).At(170, 0);
        widgets.LevelBonus = amount.Child("Label").Get<Label>();
        return Sprite.Well("Bonus", 560, 92,
            Label.Line("Caption", Texts.NextLevelBonus, 300, 26).Aligned(TextAlign.Left).At(-252, 0), amount);
    }
}
