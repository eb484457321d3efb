namespace Vorad.Game.Customization;

/// <summary>Which items of one kind are still locked. Each seat has flags of its own, and a purchase clears all four.</summary>
public sealed class LockTable(string prefix, int slots)
{
    public static readonly LockTable Jerseys = new("formalarLockStatus", OutfitKeys.Jersey.Count);
    public static readonly LockTable Hats = new("sapkalarLockStatus", OutfitKeys.Hat.Count);
    public static readonly LockTable Weapons = new("silahlarLockStatus", 30);

    private readonly IntKey[][] keys =
    [
        .. from seat in (string[])["BluePivot", "BlueGuard", "RedPivot", "RedGuard"]
           select Enumerable.Range(0, slots).Select(item => new IntKey($"{prefix}{seat}{item}")).ToArray(),
    ];

    /// <summary>The items that it has flags for, which may be more than are on sale.</summary>
    public int Slots => slots;

    public bool IsLocked(KeyValueStore store, Seat seat, int item) => store[keys[seat.Index][item]] != 0;

    public void Unlock(KeyValueStore store, int item)
    {
        foreach (var seatKeys in keys)
            store[seatKeys[item]] = 0;
    }

    /// <summary>Frees item 0 and locks the others below <paramref name="count"/>, leaving every stored flag as it is.</summary>
    public void SetUp(KeyValueStore store, int count)
    {
        foreach (var seatKeys in keys)
        {
            for (var item = 0; item < count; item++)
            {
                if (!store.Has(seatKeys[item]))
                    store[seatKeys[item]] = item == 0 ? 0 : 1;
            }
        }
    }
}
