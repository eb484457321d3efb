/*
 * Checks that extreme amounts keep the gold in range: a negative award adds nothing, and 50 plus
 * int.MaxValue stops at int.MaxValue instead of wrapping round.
 */
namespace Vorad.Tests.Game.Shared;

public sealed class WalletTests
{
    [Theory]
    [InlineData(int.MinValue, 50)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void ADamagedSavesAwardOrFeeNeverLeavesADebt(int amount, int afterAward)
    {
        var store = new KeyValueStore { [Wallet.currentGold_] = 50 };
        store.AddGold(amount);
        Assert.Equal(afterAward, store.Gold());

        Assert.True(store.TrySpend(amount));
        Assert.InRange(store.Gold(), 0, 50);
    }
}
