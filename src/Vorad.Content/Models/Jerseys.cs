namespace Vorad.Content.Models;

/// <summary>The jerseys, as textures for a character's torso. Jersey 0 is each seat's own; the rest are the same for all.</summary>
public static partial class Jerseys
{
    private static readonly Jersey[] Table = [.. Sports(), .. Patterns(), .. Costumes(), .. Legends()];
    private static readonly Picture[] Shared = [.. Table.Select(jersey => jersey.ToPicture())];
    private static readonly Picture[] Own = [.. Seat.All.Select(seat => Base(seat).ToPicture())];

    public static int Count => Table.Length + 1;

    public static string Name(int index) => index == 0 ? "Team" : Table[index - 1].Name;

    public static Picture Of(Seat seat, int index) => index == 0 ? Own[seat.Index] : Shared[index - 1];

    public static Picture[] All(Seat seat) => [Own[seat.Index], .. Shared];
}
