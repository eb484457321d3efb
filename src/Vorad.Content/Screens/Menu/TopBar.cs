using Vorad.Content.Scenes;
using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The level and the gold. They stay in front of every panel, and each opens its own.</summary>
public static class TopBar
{
    private const float Y = 320;

    public static Node Build(MenuController menu, MenuWidgets widgets)
    {
        (menu.coinPrefab1, menu.xpPrefab1) = (StatusBars.Coin(), StatusBars.Xp());
        var goldBar = widgets.GoldBar = StatusBars.Gold("goldBar", out var counter).With(new HitArea(210, 56)).OnTap(menu.inGoldPanelOpen);
        goldBar.Add(Sprite.Badge("More", "+", Theme.Green, 38).At(-92, 0));
        goldBar.Get<Button>().Clicked += menu.goldBarLabelsUpdate;
        menu.goldTextObjects.Add(counter);
        var xpBar = widgets.XpBar = LevelBar(menu, "levelBar");
        xpBar.Descendant("levelXpSlideObj").Add(new Node("xpButton").With(new HitArea(200, 48)).OnTap(menu.inXpPanelOpen));
        xpBar.Descendant("Bar").Add(new Node("levelButton").At(-87, 0).With(new HitArea(72, 72)).OnTap(menu.levelExpandedPanelOpen));

        return new Node("TopBar",
            xpBar.At(-628, Y - Flight.XpShift.Y).Anchored(Edge.Top | Edge.Left),
            goldBar.At(440, Y).Anchored(Edge.Top | Edge.Right),
            new Node("OnboardingGuard").At(0, Y).Anchored(Edge.Top).With(new HitArea(6000, 76)).ShownWhile(_ => menu.IsOnboarding));
    }

    /// <summary>One more bar that follows the player's level; its node is its top left corner.</summary>
    public static Node LevelBar(MenuController menu, string name)
    {
        var bar = StatusBars.Level(name, out var display);
        menu.levelSystem.Displays.Add(display);
        return bar;
    }
}
