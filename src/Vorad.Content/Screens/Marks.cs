/*
 * Keeps a few line-drawn pictures in static fields, so that controls can share them.
 */
namespace Vorad.Content.Screens;

/// <summary>The small signs that are part of a control.</summary>
internal static class Marks
{
    /// <summary>Dark, pointing down.</summary>
    public static readonly Picture Arrow = Picture.Of(32, 32, p => p.Line("M16 4V27M6 17L16 27L26 17", Theme.Ink, 6));

    public static readonly Picture Cross = Stroked("M18 18L46 46M46 18L18 46", Color.White);
    public static readonly Picture Tick = Stroked("M12 34L26 48L53 15", Theme.Green);
    public static readonly Picture Down = Stroked("M15 24L32 42L49 24", Color.White);

    /// <summary>
    /// The wider ink goes down first, so (21 - 11) / 2 = 5 units of it edge the colour on either
    /// side.
    /// </summary>
    private static Picture Stroked(string path, Color color) => Picture.Of(64, 64, p => p.Line(path, Theme.Ink, 21).Line(path, color, 11));
}
