/*
 * Buys items through the shop's own buttons and compares gold, locks and outfits before and after.
 * InShop sets the player's gold and level, then Open, Choose, Browse and Buy act in turn on the
 * current tab and its chosen seat, so their order matters. The last two tests look at the stored
 * locks and the price tables instead of shopping.
 */
using Vorad.Content;
using Vorad.Content.Models;
using Vorad.Content.Tuning;
using Vorad.Game.Customization;
using Vorad.Game.Match;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Customization;

public class PurchaseTests
{
    /// <summary>
    /// Type 3 sells hats as type 1 does, so its item is expected in the hat column too.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 0, 0)]
    [InlineData(1, 2, 0, 2, 0)]
    [InlineData(2, 3, 0, 0, 2)]
    [InlineData(3, 0, 0, 2, 0)]
    public void An_item_is_charged_once_freed_for_all_kept_over_a_restart_and_worn_by_its_buyer(
        int type, int buyer, int jersey, int hat, int weapon)
    {
        var (tab, seat) = (ShopTab.All[type], Seat.All[buyer]);
        // The gold is exactly the price of item 2, so a single charge leaves 0 and a second one
        // could not be paid.
        using var game = new Driver().InShop(gold: tab.Price(2), level: tab.HasLevelGate ? tab.Level(2) : 1);

        game.Open(tab).Choose(seat).Browse(2);
        Assert.True(game.Shows($"3 / {tab.Range}"));
        Assert.Equal($"{tab.Price(2)}", game.Shop.Stands[buyer].priceBUYCURRENTFORM.Text);
        Assert.False(game.CanTap("startButton"));

        game.Buy();
        // Owned reads the locks of Blue alone, so an item that is freed for all four seats still
        // counts as one.
        Assert.Equal((0, 1, 1), (game.Store.Gold(), game.Store[SharedKeys.customizeUniformBoughtCount], game.Owned));
        Assert.False(game.CanTap("Buy"));
        Assert.True(game.CanTap("startButton"));

        game.Restart().Settle().ToShop();
        Assert.All(Seat.All, other => Assert.False(tab.Locks.IsLocked(game.Store, other, 2)));
        game.Fight();
        Assert.All(Seat.All, other => Assert.Equal(other == seat ? (jersey, hat, weapon) : (0, 0, 0), game.OutfitOf(other)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Too_low_a_level_and_too_little_gold_each_open_their_popup_and_store_nothing(int type)
    {
        var (tab, last) = (ShopTab.All[type], ShopTab.All[type].Range - 1);
        using var game = new Driver().InShop(gold: tab.Price(last), level: tab.Level(last) - 1);
        // One step back from item 0 wraps round to the last item.
        game.Open(tab).Browse(-1).Wait(0.4);
        Assert.True(game.Shows($"LEVEL {tab.Level(last)}"));

        // A copy of the whole store is taken, so that a write to any key shows up, not just a
        // change of gold.
        var before = game.Store.Values.ToDictionary();
        game.Buy();
        Assert.True(game.Menu.clickInsuffLevelPanel.IsOpen);
        Assert.Equal($"LEVEL {tab.Level(last)}", game.Menu.LevelLevelAmounth.Text);
        Assert.Equal(before, game.Store.Values);

        game.Store.SetLevel(tab.Level(last));
        // The level is now high enough and the gold one short, so the price alone stops the next
        // purchase.
        game.Store[Wallet.currentGold_]--;
        // Stepping off the last item and back shows it again under the raised level.
        game.Back().Back().Browse(1).Browse(-1);
        Assert.False(game.Shop.levelLockObj.Node.IsActive);
        before = game.Store.Values.ToDictionary();
        game.Buy();
        Assert.True(game.Menu.clickGoldPanel.IsOpen);
        Assert.Equal(before, game.Store.Values);
    }

    [Fact]
    public void The_fourth_tab_sells_hats_at_any_level_and_shares_what_is_owned_with_the_hat_tab()
    {
        // The gold covers hat 12 at the fourth tab's price and hat 1 at the hat tab's. Ending at 0
        // shows that each was charged at the price of the tab it was bought in.
        using var game = new Driver().InShop(gold: ShopTab.Express.Price(12) + ShopTab.Hats.Price(1));
        // Without a gate on hat 12, buying it at level 1 would prove nothing.
        Assert.True(ShopTab.Hats.Level(12) > 1);

        game.Open(ShopTab.Express).Browse(-1);
        Assert.True(game.Shows($"{ShopTab.Hats.Price(12)}") && game.Shows($"LEVEL {ShopTab.Hats.Level(12)}"));

        // Eight steps back from hat 0 of 20 give index 12, shown as 13.
        game.Buy().Open(ShopTab.Hats).Choose(Seat.Red).Browse(-8);
        Assert.True(game.Shows("13 / 20") && game.Shows("Owned") && !game.CanTap("Buy"));

        // Eleven back from 12 is hat 1, which the fourth tab shows as 2 / 13.
        game.Browse(-11).Buy().Open(ShopTab.Express).Choose(Seat.Green).Browse(1);
        Assert.True(game.Shows("2 / 13") && game.Shows("Owned") && !game.CanTap("Buy"));
        Assert.Equal(0, game.Store.Gold());
    }

    [Fact]
    public void A_first_run_locks_all_but_item_0_and_never_what_was_bought()
    {
        using var game = new Driver().InMenu(store => store[new IntKey("sapkalarLockStatusBluePivot5")] = 0);

        Assert.Equal(1, game.Owned);
        // Four seats with 40 jerseys make 160 keys, and with 20 hats 80. The other 120 are 30 for
        // each seat, numbered up to 29.
        Assert.Equal(160 + 80 + 120, game.Store.Values.Keys.Count(key => key.Contains("larLockStatus")));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, game.Store.Get(new IntKey("formalarLockStatusRedGuard0"), -1));
        Assert.Equal(1, game.Store[new IntKey("silahlarLockStatusBlueGuard29")]);
        Assert.All(["FirstLogin", "FirstLogin_Hats", "FirstLogin_Weapons", "FirstLogin_2"],
            flag => Assert.Equal(1, game.Store[new IntKey(flag)]));
    }

    [Fact]
    public void Every_item_has_its_art_and_name_and_prices_and_gates_rise_from_within_four_matches()
    {
        Assert.Equal([Jerseys.Count, Hats.Count, WeaponArt.All.Count], ShopTab.All.Take(3).Select(tab => tab.Range));
        Assert.Equal([Jerseys.Count, Hats.Count, WeaponArt.All.Count],
            [Texts.JerseyNames.Length, Texts.HatNames.Length, Texts.WeaponNames.Length]);
        Assert.All(ShopTuning.All, goods =>
        {
            // Prices must rise strictly, since Distinct would drop a repeat; levels may repeat.
            Assert.Equal(goods.Prices.Distinct().Order(), goods.Prices);
            Assert.Equal(goods.Levels.Order(), goods.Levels);
        });
        Assert.All(ShopTab.All.Take(3), tab => Assert.True(tab.Price(1) <= 4 * GameController.MatchGold && tab.Level(1) == 1));
        Assert.All(Enumerable.Range(0, ShopTab.Express.Range), hat => Assert.True(ShopTab.Express.Price(hat) >= ShopTab.Hats.Price(hat)));
    }
}
