/*
 * Compares one hat's terms in the hat tab and the express tab, as two rows of price and required
 * level. The constructor lays out both rows, which also sets the labels and icons that Show later
 * writes to. ItemCard places the Table and calls Show with the hat while it is locked, or with
 * null to hide the comparison.
 */
using Vorad.Content.Tuning;
using Vorad.Game.Customization;

namespace Vorad.Content.Screens.Shop;

/// <summary>What the fourth tab is for: a hat's price and level there, set against those of the hat tab.</summary>
public sealed class ExpressOffer
{
    private const float RowY = 14;
    private const float TextSize = 19;

    /// <summary>
    /// Both rows are given the same item index, so the two tabs' goods must list the hats in the
    /// same order.
    /// </summary>
    private readonly Row usual = new(ShopTab.Hats, Texts.ShopHats), express = new(ShopTab.Express, Texts.ShopExpress);

    public ExpressOffer() => Table = new Node("Offer", usual.Lay(Theme.SoftInk).At(0, RowY), express.Lay(Theme.Ink).At(0, -RowY));

    public Node Table { get; }

    /// <summary>It stands where the other tabs name the level that an item needs.</summary>
    public static Node Sign() => Sprite.Slot("ExpressSign", Theme.Paper, 344, 76, 22).Add(
        Sprite.Icon("Bolt", Icons.Lightning, 56).At(-134, 0),
        Label.Body("Label", Texts.ShopExpressNote, 264, 62, 22).At(28, 0));

    /// <summary>Null hides the table.</summary>
    public void Show(int? hat, int playerLevel)
    {
        Table.SetActive(hat is not null);
        if (hat is not { } item)
            return;
        usual.Show(item, playerLevel);
        express.Show(item, playerLevel);
    }

    private sealed class Row(ShopTab tab, Phrase title)
    {
        /// <summary>
        /// Set by Lay, which must run before Show.
        /// </summary>
        private Label price = null!, level = null!;
        private Node barred = null!, open = null!;

        /// <summary>
        /// Lock and tick share one spot, and Show turns on exactly one of them.
        /// </summary>
        public Node Lay(Color ink) => new(tab.Name,
            Label.Line("Title", title, 84, TextSize).Aligned(TextAlign.Left).Tinted(ink).At(-150, 0),
            Sprite.Icon("Coin", Icons.Coin, 24).At(-50, 0),
            Label.Line("Price", "", 56, TextSize).Aligned(TextAlign.Left).Tinted(ink).At(-35, 0).Keep(out price),
            barred = Sprite.Icon("Lock", Icons.Lock, 24).At(42, 0),
            open = Sprite.Icon("Tick", Icons.GreenCheck, 24).At(42, 0),
            Label.Line("Level", "", 94, TextSize).Aligned(TextAlign.Left).Tinted(ink).At(58, 0).Keep(out level));

        public void Show(int hat, int playerLevel)
        {
            var goods = ShopTuning.All[tab.Type];
            // A tab without a level gate shows level 1 and is never barred, whatever its goods'
            // Levels say.
            var needed = tab.HasLevelGate ? goods.Levels[hat] : 1;
            // Reaching the level is enough: if 5 is needed, a player at 4 is barred and one at 5
            // is not.
            var isBarred = tab.HasLevelGate && playerLevel < needed;
            price.Text = $"{goods.Prices[hat]}";
            level.Say(Texts.ShopLevel, needed);
            barred.SetActive(isBarred);
            open.SetActive(!isBarred);
        }
    }
}
