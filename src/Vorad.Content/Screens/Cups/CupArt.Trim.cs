/*
 * Paints the optional decoration of a cup on a canvas whose centre is Middle. Ribbon, Laurel and
 * Wing cover only the left half, and Assemble runs them a second time through a flipped painter to
 * fill the right. Rays and Twinkles span the whole picture, so Cup paints them itself, outside the
 * sticker that holds the cup.
 */
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

// Ribbons, laurels and wings are drawn for the left side, and mirrored for the right.
public static partial class CupArt
{
    [Flags]
    private enum Trim { None = 0, Ribbons = 1, Laurel = 2, Wings = 4, Glory = 8 }

    private static void Ribbon(Painter p, Enamel color) =>
        p.Piece(Form.Svg("M78 86 C56 82 46 100 16 94 L25 105 L17 117 C46 122 58 100 78 102 Z"), color, outline: 4);

    private static void Laurel(Painter p)
    {
        var leaf = Form.Svg("M0 0 Q-11 -11 0 -23 Q11 -11 0 0 Z");
        // Both leaves grow from one base at (80, 128), 60 units below the pivot (80, 68), so each
        // angle in the loop sets a pair on the same circle.
        var pair = (leaf.Turned(52, 0, 0) + leaf.Turned(122, 0, 0)).Flipped(0).Moved(Middle, 128);
        foreach (var degrees in new[] { 86, 68, 50, 32 })
            p.Detail(pair.Turned(degrees, Middle, 68), Enamel.Green);
    }

    private static void Wing(Painter p) => p.Piece(
        Form.Svg("M70 78 C44 74 22 62 9 40 Q2 62 18 74 L9 73 Q11 91 30 95 L22 98 Q32 111 48 107 Q58 114 72 102 Z"),
        Enamel.White,
        feathers => feathers.Line("M18 74 Q32 83 50 86 M30 95 Q42 98 56 96", Enamel.White.Dark, 3),
        outline: 4);

    /// <summary>
    /// One wedge from the centre to the top edge is repeated 12 times, 30 degrees apart, and its
    /// gold fades to nothing at radius 80.
    /// </summary>
    private static void Rays(Painter p) => p.Fill(
        Form.Polygon(Middle, Middle, 70, 0, 90, 0).Around(Middle, Middle, 12),
        Brush.Radial(Middle, Middle, Middle, Enamel.Gold.Light, Enamel.Gold.Light, Enamel.Gold.Light, Enamel.Gold.Base.WithAlpha(0)));

    private static void Twinkles(Painter p) => p.Fill(Twinkle(139, 20, 11) + Twinkle(25, 128, 9) + Twinkle(134, 124, 6), Color.White);
}
