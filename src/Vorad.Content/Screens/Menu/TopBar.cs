using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Menu;

/// <summary>The level and the gold, which stay in front of every panel.</summary>
public static class TopBar
{
    private const float Y = 320;

    public static Node Build(MenuController menu)
    {
        menu.coinPrefab1 = Sprite.Icon("Coin", Icons.Coin, 48).WithAlpha(0);
        menu.xpPrefab1 = Sprite.Icon("Xp", Icons.XpStar, 48).WithAlpha(0);
        return new Node("TopBar",
            new Node("LevelCorner", LevelScreens.Bar(menu, 250).Keep(out menu.xpBar)).At(-490, Y).Anchored(Edge.Top | Edge.Left),
            new Node("GoldCorner", Gold(menu)).At(450, Y).Anchored(Edge.Top | Edge.Right));
    }

    private static Node Gold(MenuController menu)
    {
        var bar = Sprite.Pill("goldBar", "0", 190, Icons.Coin).OnTap(menu.inGoldPanelOpen).Keep(out menu.goldBar);
        menu.goldTextObjects.Add(bar.Child("Label").Named("goldLabel").Attach(new GoldAnimation()));
        return bar;
    }
}
