namespace Vorad.Game.Shared;

/// <summary>One kind of item that a seat wears: what it has committed, and what it is looking at in the shop.</summary>
public sealed class OutfitKeys
{
    public static readonly OutfitKeys Jersey = new("sira_");
    public static readonly OutfitKeys Hat = new("sira2_");
    public static readonly OutfitKeys Weapon = new("sira3_");

    private readonly IntKey[] committed;
    private readonly IntKey[] preview;

    private OutfitKeys(string prefix)
    {
        committed = [.. Seat.All.Select(seat => new IntKey(prefix + seat.Outfit))];
        preview = [.. committed.Select(key => new IntKey(key.Name + "2"))];
    }

    public IntKey Committed(Seat seat) => committed[seat.Index];

    public IntKey Preview(Seat seat) => preview[seat.Index];
}
