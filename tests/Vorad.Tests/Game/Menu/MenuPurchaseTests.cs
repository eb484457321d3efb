/*
 * Checks that gold spent in the menu is charged once and that what it bought stays. A test sets
 * the balance in the store before the menu settles, taps a lock or a buy button, and then calls
 * the controller's buy method directly, as a repeated purchase that must cost nothing. The
 * remaining tests cover how a settings page reads damaged values and how an award reaches the
 * store ahead of the label.
 */
using Vorad.Game.Menu;

namespace Vorad.Tests.Game.Menu;

public class MenuPurchaseTests
{
    [Fact]
    public void ASettingIsBoughtOnce_AndThenStoresEachSeatsValue()
    {
        using var game = new Driver();
        // One short of the price of 2500, so the first tap on the lock opens the gold panel
        // instead of buying.
        var store = game.InMenu(store => store[Wallet.currentGold_] = 2499).Store;
        game.Preview("Desert").Click("sumoSettingsButton", "setSumoRotateButton");
        Assert.False(game.CanTap("sumoRotateBar"));

        Assert.True(game.Click("sumoSettingsLock2").Menu.clickGoldPanel.IsOpen);
        store.AddGold(2501);
        // The balance is now 5000, enough to pay twice. The tap buys and the direct call repeats
        // it, so 2500 left means one charge.
        game.Back().Click("sumoSettingsLock2").Menu.buySumoGameSettings("2");
        Assert.Equal(2500, store.Gold());
        Assert.True(game.CanTap("sumoRotateBar"));

        game["setSumo3Rotate"].Child("sumoRotateBar").Get<Slider>().Value = 0.8f;
        // The slider belongs to the third seat, so only index 2 changes and the others keep 0.5.
        Assert.Equal([0.5f, 0.5f, 0.8f, 0.5f], game.Engine.FloatArrays[SetupKeys.sumoRotateSpeed]);
        // The speed page still shows its own lock, so the purchase opened the rotation page alone.
        Assert.True(game.Click("setSumoSpeedButton").CanTap("sumoSettingsLock1"));
    }

    [Fact]
    public void APageOpensOnItsStoredValues_HoweverDamaged_AndTheTanksCanBeReset()
    {
        using var game = new Driver();
        var speed = GameFamily.Tank.Pages[0].Values;
        game.InMenu(store =>
        {
            store[SetupKeys.gameType] = "Tanks";
            // Damaged in two ways: the second value is not a number and the fourth seat has none.
            // Both are to read as normal, while 0.6 lights fast and 0.39 slow.
            new FloatArrayStore(store, new Log())[speed] = [0.6f, float.NaN, 0.39f];
        });
        Assert.False(game.CanTap("combatSettingsButton"));

        game.Click("tankSettingsButton");
        // The query is lazy, so reading it again after the reset looks at the sliders afresh.
        var lit = game.Menu.tankSettings.Sliders[0].Select(slider => slider.Node.AllBelow<Wobble>().Single(word => word.Enabled).Node.Name);
        Assert.Equal(["fastText", "normalText", "slowText", "normalText"], lit);
        // Still three values: opening the page does not write the repaired ones back.
        Assert.Equal(3, game.Engine.FloatArrays[speed].Length);

        game.Click("resetTankButton");
        Assert.Equal(SettingPage.Defaults, game.Engine.FloatArrays[speed]);
        Assert.All(lit, word => Assert.Equal("normalText", word));
    }

    [Fact]
    public void AMapPanelOpensOnItsStoredMapOrElseOnTheFirst_AndSellsEachMapOnce()
    {
        using var game = new Driver();
        var store = game.InMenu(store => (store[SetupKeys.gameType], store[Wallet.currentGold_]) = ("Combat", 2000)).Store;
        store[GameFamily.Combat.GameMap] = "";
        // Also lazy, so the same query shows the mark's new place after the purchase.
        var marks = game.Click("combatMapsButton").Menu.combatMaps.MapButtons.Select(button => button.Child("selectedSprite").IsShown);
        Assert.Equal([true, false, false, false, false, false], marks);
        Assert.False(game.CanTap("combatMap3"));

        // The tap on the lock buys map 3 for 500 of the 2000. The repeated purchase and the one of
        // map 1 must change neither gold, count nor selection.
        game.Click("combatMapLock3", "combatMap3").Menu.buyCombatGameMaps("3");
        game.Menu.buyCombatGameMaps("1");

        Assert.Equal((1500, 1, "3"), (store.Gold(), store[GameFamily.Combat.MapBoughtCount], store[GameFamily.Combat.GameMap]));
        Assert.Equal([false, false, true, false, false, false], marks);
        Assert.True(game.Restart().Settle().Click("combatMapsButton")["combatMap3"].Child("selectedSprite").IsShown);
    }

    [Theory]
    [InlineData(34999, 34999, 0)]
    [InlineData(35000, 0, 1)]
    [InlineData(80000, 45000, 1)]
    public void AdRemovalIsChargedOnce(int gold, int left, int adsFree)
    {
        using var game = new Driver();
        // The direct call repeats the purchase. Only the case of 80000 can expose a double charge,
        // as its remaining 45000 would pay the price of 35000 again.
        game.InMenu(store => store[Wallet.currentGold_] = gold).Click("removeAdsUIButton", "buyNoAdsButton").Menu.buyNoAds();

        Assert.Equal((left, adsFree), (game.Store.Gold(), game.Store[SharedKeys.adsFree]));
        Assert.Equal(adsFree == 0, game.Restart().Settle().CanTap("removeAdsUIButton"));
    }

    [Fact]
    public void AnAwardIsPaidOnce_IntoTheStoreAtOnce_AndShownWhenItsCoinsFly_AlsoWhenTheMenuIsLeftOrTheGameClosedFirst()
    {
        using var game = new Driver();
        game.InMenu().Menu.goldVerExternal(100);
        // The store already holds 150 while the label still shows the starting 50, because the
        // label waits for the coins.
        Assert.Equal((150, "50"), (game.Frames(2).Store.Gold(), game.Menu.goldTextObjects[0].goldLabel.Text));
        Assert.True(game.Wait(2).Shows("150"));

        game.Menu.goldVerExternal(20);
        // The menu is reloaded before the coins of the 20 land, and the restart below cuts off
        // those of the 3: 150 + 20 + 3 = 173.
        game.Scene(SceneNames.Menu).Menu.goldVerExternal(3);

        Assert.Equal(173, game.Restart().Wait(1).Store.Gold());
    }
}
