namespace Vorad.Game.Shared;

/// <summary>The player's gold.</summary>
public static class Wallet
{
    public static readonly IntKey currentGold_ = new("currentGold_");

    public static int Gold(this KeyValueStore store) => store[currentGold_];

    public static void AddGold(this KeyValueStore store, int amount) =>
        store[currentGold_] = (int)Math.Clamp((long)store[currentGold_] + amount, int.MinValue, int.MaxValue);

    /// <summary>Takes the price if the player has it.</summary>
    public static bool TrySpend(this KeyValueStore store, int price)
    {
        if (store.Gold() < price)
            return false;
        store.AddGold(-price);
        return true;
    }
}
