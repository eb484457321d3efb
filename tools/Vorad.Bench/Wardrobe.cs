namespace Vorad.Bench;

internal static class Wardrobe
{
    /// <summary>Gives every seat a jersey and a hat; each set has other ones. Item 0 is the plain look.</summary>
    public static void DressAll(KeyValueStore store, int set)
    {
        foreach (var kind in new[] { OutfitKeys.Jersey, OutfitKeys.Hat })
        {
            foreach (var seat in Seat.All)
                store[kind.Committed(seat)] = 1 + (set * Seat.All.Count + seat.Index) % (kind.Count - 1);
        }
    }
}
