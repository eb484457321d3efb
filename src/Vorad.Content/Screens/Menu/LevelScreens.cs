using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Content.Screens.Menu;

/// <summary>The player's level and experience, and the popup for what needs more of it.</summary>
public static class LevelScreens
{
    public static IEnumerable<Node> Build(MenuController menu) =>
    [
        menu.levelExpandedPanel.Dialog("levelExpandedPanel", Texts.YourLevel, 660, 500, menu.levelExpandedPanelClose,
            Label.Title("Level", "", 540).At(0, 144).Keep(out menu.levelExpandedLevel),
            Bar(menu, 420).At(0, 56),
            Sprite.Well("Bonus", 560, 92,
                Label.Line("Caption", Texts.NextLevelBonus, 300, 26).Aligned(TextAlign.Left).At(-252, 0),
                Sprite.Pill("Amount", "", 180, Icons.Coin, 52).At(170, 0).Keep(out var bonus)).At(0, -54),
            Button.Primary("levelOkButton", Texts.Okay, menu.levelExpandedPanelClose, 220).At(0, -168))
            .Keeping(bonus.Child("Label"), out menu.levelExpandedBonus),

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

    public static Node Bar(MenuController menu, float width)
    {
        var bar = new Node("LevelBar",
            Slider.Bar("xpBar", Theme.Teal, width - 50, 38, 0).At(25, 0).Keep(out Slider slider),
            Label.Heading("Xp", "", 120, 20).At(30, 0).Keep(out Label xp),
            Sprite.Icon("levelBadge", Icons.LevelBadge, 72).At(36 - width / 2, 0).Add(Label.Heading("Level", "", 44, 28).Keep(out Label level)));
        menu.levelSystem.Displays.Add(new LevelDisplay(level, xp, slider));
        return bar;
    }

    private static Node Keeping(this Node node, Node label, out Label kept)
    {
        kept = label.Get<Label>();
        return node;
    }
}
