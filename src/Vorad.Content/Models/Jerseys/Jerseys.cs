namespace Vorad.Content.Models;

/// <summary>The jerseys, as textures for a character's torso. Jersey 0 is each seat's own; the rest are the same for all.</summary>
public static partial class Jerseys
{
    private static readonly Jersey[] Table = [.. Sports(), .. Patterns(), .. Costumes(), .. Legends()];
    private static readonly Picture[] Shared = [.. Table.Select(jersey => jersey.ToPicture())];
    private static readonly Picture[] Own = [.. Seat.All.Select(seat => Base(seat).ToPicture())];

    // The sleeves are cut from the side of the back panel.
    private static readonly Lazy<Mesh> Shirt = Goods.Sculpt(kit => kit
        .Lathe(Color.White, [(0, -1.55f), (0.66f, -1.55f), (0.66f, -0.7f), .. Outline.Arc(0, -0.1f, 0.6f, 0, 90, 4)])
        .Mapped(p => new(0.56f + 0.07f * p.X, 0.24f - 0.25f * p.Y)).Turned(0, 0, 52).At(0.95f, 0.25f, 0).MirrorX().Inked()
        .Add(BodyMeshes.Of(Seat.Blue, isCloseUp: true).Torso)
        .Torus(1.44f, 0.07f, Paints.Ink, 32).Scaled(1, 1, 0.85f).At(0, -2.03f, 0)
        .Cylinder(0.62f, 0.1f, Paints.Ink, 16).Scaled(1, 1, 0.9f).Turned(12, 0, 0).At(0, 0.92f, 0.05f));

    public static int Count => Table.Length + 1;

    public static string Name(int index) => index == 0 ? "Team" : Table[index - 1].Name;

    public static Picture Of(Seat seat, int index) => index == 0 ? Own[seat.Index] : Shared[index - 1];

    public static Picture[] All(Seat seat) => [Own[seat.Index], .. Shared];

    /// <summary>The jersey by itself, with short sleeves, as a shop shows it. Its origin is that of a torso.</summary>
    public static Node BuildShirt(Seat seat, int index) => new Node("Shirt").With(new Model(Shirt.Value) { Texture = Of(seat, index) });
}
