namespace Vorad.Game.Shared;

/// <summary>One kind of item that a seat wears: what it has committed, and what it is looking at in the shop.</summary>
public sealed class OutfitKeys
{
    public static readonly OutfitKeys Jersey = new("sira_", 40);
    public static readonly OutfitKeys Hat = new("sira2_", 20);
    public static readonly OutfitKeys Weapon = new("sira3_", 10);

    private readonly IntKey[] committed;
    private readonly IntKey[] preview;

    private OutfitKeys(string prefix, int count)
    {
        Count = count;
        committed = [.. Seat.All.Select(seat => new IntKey(prefix + seat.Outfit))];
        preview = [.. committed.Select(key => new IntKey(key.Name + "2"))];
    }

    /// <summary>The items in its catalogue.</summary>
    public int Count { get; }

    public IntKey Committed(Seat seat) => committed[seat.Index];

    public IntKey Preview(Seat seat) => preview[seat.Index];

    /// <summary>The committed item. An index that the catalogue lacks counts as item 0.</summary>
    public int Worn(KeyValueStore store, Seat seat) => Known(store[Committed(seat)]);

    /// <summary>The previewed item, read in the same way.</summary>
    public int Previewed(KeyValueStore store, Seat seat) => Known(store[Preview(seat)]);

    private int Known(int item) => item >= 0 && item < Count ? item : 0;
}
