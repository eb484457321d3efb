using Vorad.Game.Customization;

namespace Vorad.Content.Tuning;

/// <summary>What one tab's goods cost, by item. Item 0 is everybody's from the start.</summary>
/// <param name="Prices">In gold. A match pays 25, and a new level 100 times the old one.</param>
/// <param name="Levels">The level that each needs; empty for a tab without a level gate.</param>
public sealed record ShopTuning(IReadOnlyList<int> Prices, IReadOnlyList<int> Levels)
{
    /// <summary>What it costs to skip a hat's level gate.</summary>
    private const float ExpressMarkUp = 1.5f;

    private static readonly ShopTuning Jerseys = Rising(ShopTab.Jerseys, firstPrice: 75, lastPrice: 2500, lastLevel: 12);
    private static readonly ShopTuning Hats = Rising(ShopTab.Hats, firstPrice: 100, lastPrice: 3000, lastLevel: 12);
    private static readonly ShopTuning Weapons = Rising(ShopTab.Weapons, firstPrice: 100, lastPrice: 1500, lastLevel: 7);
    private static readonly ShopTuning Express =
        new([.. Hats.Prices.Take(ShopTab.Express.Range).Select(hat => Tidy(hat * ExpressMarkUp))], []);

    /// <summary>In the order of the tabs.</summary>
    public static readonly IReadOnlyList<ShopTuning> All = [Jerseys, Hats, Weapons, Express];

    /// <summary>Each item costs the same share more than the one before it, and the gates climb evenly from level 1.</summary>
    private static ShopTuning Rising(ShopTab tab, int firstPrice, int lastPrice, int lastLevel)
    {
        var steps = Enumerable.Range(0, tab.Range - 1).Select(i => i / (tab.Range - 2f)).ToArray();
        return new(
            [0, .. steps.Select(step => Tidy(firstPrice * MathF.Pow((float)lastPrice / firstPrice, step)))],
            [0, .. steps.Select(step => (int)float.Lerp(1, lastLevel, step))]);
    }

    private static int Tidy(float price)
    {
        var unit = price < 200 ? 5 : price < 1000 ? 10 : 50;
        return (int)MathF.Round(price / unit) * unit;
    }
}
