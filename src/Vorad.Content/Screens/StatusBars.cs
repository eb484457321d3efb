using Vorad.Game.Progression;

namespace Vorad.Content.Screens;

/// <summary>The player's gold and level, as every scene shows them. Each bar has its icon where its award's sprites land.</summary>
public static class StatusBars
{
    private const float Height = 42;

    /// <summary>210 wide, around its node.</summary>
    public static Node Gold(string name, out GoldAnimation counter) => new(name,
        Sprite.Slot("Frame", Theme.Night, 180, Height, Height).At(-5, 0),
        Label.Heading("goldLabel", "0", 130, 25).At(-18, 0).With(counter = new GoldAnimation()),
        Sprite.Icon("Icon", Icons.Coin, 58).At(Flight.GoldShift));

    /// <summary>250 wide; its node is its top left corner, 26 above its middle.</summary>
    public static Node Level(string name, out LevelDisplay display)
    {
        var middle = new Vector3(125, Flight.XpShift.Y, 0);
        var bar = new Node("Bar",
            Slider.Bar("levelXpSlideObj", Theme.Blue, 204, Height - 6, 0).At(22, 0).Keep(out Slider slider),
            Label.Heading("levelXpAmounth", "", 140, 20).At(32, 0).Keep(out Label xp),
            Sprite.Icon("Icon", Icons.LevelBadge, 68).At(Flight.XpShift - middle),
            Label.Heading("levelText", "", 38, 25).At(Flight.XpShift - middle).Keep(out Label level));
        display = new LevelDisplay(level, xp, slider);
        return new Node(name, bar.At(middle));
    }

    /// <summary>The template of a flying coin.</summary>
    public static Node Coin() => Sprite.Icon("coinPrefab1", Icons.Coin, 52).WithAlpha(0).Inactive();

    /// <summary>The template of a flying XP star.</summary>
    public static Node Xp() => Sprite.Icon("xpPrefab1", Icons.XpStar, 54).WithAlpha(0).Inactive();
}
