/*
 * Checks that a gold award from GoldVer is paid in full, once, shortly after the call, while the
 * flying coins are only a picture of it. Each test loads the head-soccer scene, calls GoldVer with
 * an amount, two points and a coin count, then lets time run and reads the stored gold or the coin
 * nodes under "UI Root".
 */
using Vorad.Game.HeadSoccer;

namespace Vorad.Tests.Game.HeadSoccer.Controls;

public class RewardFlightTests
{
    [Fact]
    public void AGoldAwardPaysItsWholeAmountOnceBeforeItsCoinsFlyToTheGoldBar()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(0.5);
        var main = game.Get<MainScript>();
        var layer = game["UI Root"];
        game.Store[Wallet.currentGold_] = 100;

        main.GoldVer(50, new Vector3(-300, -200, 0), new Vector3(123, 456, 0), 40);
        // The payment runs on the match's own time, hence the division by _timeScale: nothing is
        // paid at 0.4, and all 50 by 0.55.
        game.Wait(0.4 / main._timeScale);
        Assert.Equal(100, game.Store.Gold());
        game.Wait(0.15 / main._timeScale);
        Assert.Equal(150, game.Store.Gold());

        game.Wait(1.5);
        var coins = layer.Children.Where(node => node.Name == main.coinPrefab1.Name && node.IsActive).ToList();
        Assert.InRange(coins.Count, 3, 5);
        // Long after the last coin has gone the gold is still 150, so a landing coin adds nothing.
        game.Wait(10);
        Assert.Equal(150, game.Store.Gold());
        Assert.DoesNotContain(layer.Children, node => node.Name == main.coinPrefab1.Name && node.IsActive);
    }

    [Fact]
    public void ACoinLandsOnTheGoldBarWhereverTheCallerSaidItWouldGo()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(0.5);
        var main = game.Get<MainScript>();
        main.GoldVer(5, Vector3.Zero, new Vector3(-400, -300, 0), 1);
        game.Wait(0.75 + 0.05);
        var coin = game["UI Root"].Children.Single(node => node.Name == main.coinPrefab1.Name && node.IsActive);
        game.Wait(0.9);
        Assert.True(Vector3.Distance(MainScript.GoldBarTarget, coin.LocalPosition) < 40, $"The coin is at {coin.LocalPosition}");
    }

    [Fact]
    public void TwoAwardsAtOnceBothPayAndAnAwardWithoutCoinsPaysToo()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(0.5);
        var main = game.Get<MainScript>();
        main.GoldVer(50, Vector3.Zero, Vector3.Zero, 40);
        // A coin count of 0 must not skip the payment: 50 + 30 = 80.
        main.GoldVer(30, Vector3.Zero, Vector3.Zero, 0);
        game.Wait(0.6);
        Assert.Equal(80, game.Store.Gold());
    }

    [Fact]
    public void GoldThatIsOwedWhenThePlayerLeavesTheSceneIsStillPaid()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(0.5);
        game.Get<MainScript>().GoldVer(50, Vector3.Zero, Vector3.Zero, 40);
        // The scene changes before the payment is due.
        game.Scene(SceneNames.Menu).Wait(1);
        Assert.Equal(50, game.Store.Gold());
    }
}
