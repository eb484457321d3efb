namespace Vorad.Game.Shared;

/// <summary>The player's gold.</summary>
public static class Wallet
{
    public static readonly IntKey currentGold_ = new("currentGold_");

    public static int Gold(this KeyValueStore store) => store[currentGold_];

    /// <summary>An award never takes gold away, though a damaged save can make its amount negative.</summary>
    public static void AddGold(this KeyValueStore store, int amount) =>
        store[currentGold_] = (int)Math.Min((long)store.Gold() + Math.Max(0, amount), int.MaxValue);

    /// <summary>Takes the price if the player has it.</summary>
    public static bool TrySpend(this KeyValueStore store, int price)
    {
        if (store.Gold() < price)
            return false;
        store[currentGold_] -= Math.Max(0, price);
        return true;
    }
}
