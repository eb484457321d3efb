/*
 * Holds the shapes of the cups, drawn as vectors with y growing downward. The methods that take an
 * emblem or a number of sides return a Design that keeps it; the others have a Design's parameters
 * themselves and bring their own emblems. All paint from back to front, so the order of the calls
 * decides what hides what. Most begin with Stem, whose upper end then disappears behind the body.
 */
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

public static partial class CupArt
{
    /// <summary>
    /// The accent rim goes on after the bowl to cover its upper edge, and the emblem comes last.
    /// </summary>
    private static Design Goblet(Picture emblem) => (p, metal, accent) =>
    {
        Stem(p, metal, 84);
        p.Piece(Form.Svg("M42 20 H118 C114 34 118 48 114 62 C110 80 96 90 80 90 C64 90 50 80 46 62 C42 48 46 34 42 20 Z"), metal, Sheen)
            .Piece(Form.Box(36, 12, 88, 11, 5.5f), accent)
            .Place(emblem, Middle, 56, 50);
    };

    /// <summary>
    /// Leaves the accent unused, so bowls of one metal differ only by emblem. The handles come
    /// before the body, which hides their inner ends.
    /// </summary>
    private static Design Bowl(Picture emblem) => (p, metal, _) =>
    {
        Stem(p, metal, 84);
        p.Piece(Form.Line("M42 32 H19 C16 58 32 72 54 73", 8).Mirrored(Middle), metal)
            .Piece(Form.Svg("M38 22 H122 V42 C122 72 102 89 80 89 C58 89 38 72 38 42 Z"), metal, Sheen)
            .Piece(Form.Box(33, 13, 94, 10, 5), metal)
            .Place(emblem, Middle, 53, 54);
    };

    /// <summary>
    /// Only the left half is drawn and then mirrored. The accent band spans the whole canvas, so it
    /// is painted through the body's own callback, and before Sheen, so that the streaks run across
    /// it.
    /// </summary>
    private static Design Amphora(Picture emblem) => (p, metal, accent) =>
    {
        Stem(p, metal, 98);
        p.Piece(Form.Line("M60 27 C44 -2 10 14 25 47 Q33 63 50 74", 7).Mirrored(Middle), metal)
            .Piece(Form.Svg("M58 18 H80 V106 C58 106 45 82 45 60 C45 42 66 40 58 18 Z").Mirrored(Middle), metal, body =>
                Sheen(body.Fill(Form.Box(0, 29, Size, 7), accent.Base)))
            .Piece(Form.Box(54, 12, 52, 8, 4), metal)
            .Place(emblem, Middle, 68, 46);
    };

    private static Design Salver(Picture emblem) => (p, metal, accent) =>
    {
        Stem(p, metal, 94);
        // Fourteen small circles around the disc make the scalloped rim: their centres lie 39 from
        // the middle and their radius is 10, so they reach 49, past the disc's 40.
        p.Piece(Form.Circle(Middle, 18, 10).Around(Middle, 57, 14) + Form.Circle(Middle, 57, 40), metal)
            .Detail(Form.Circle(Middle, 56, 34), accent)
            .Place(emblem, Middle, 57, 52);
    };

    private static Design Plaque(Picture emblem) => (p, metal, accent) =>
    {
        // Kept in a variable because the inset field is the same outline at 0.76 of the size,
        // which leaves an even border of metal.
        var shield = Form.Svg("M80 8 Q98 21 122 19 C126 64 112 92 80 108 C48 92 34 64 38 19 Q62 21 80 8 Z");
        Stem(p, metal, 96);
        p.Piece(shield, metal).Piece(shield.Scaled(0.76f, Middle, 54), accent, outline: 2.5f).Place(emblem, Middle, 53, 50);
    };

    /// <summary>A cut stone in a claw, for the cups whose goal is a secret.</summary>
    private static Design Jewel(int sides) => (p, metal, accent) =>
    {
        const float y = 52, radius = 42;
        var stone = Form.Regular(Middle, y, radius, sides);
        var (sin, cos) = MathF.SinCos(MathF.Tau / sides);
        // One triangle from the centre to the top corner and the next corner, reused for every
        // side. With 6 sides the second corner lies about 36 to the right of the middle, at y 31.
        var facet = Form.Polygon(Middle, y, Middle, y - radius, Middle + sin * radius, y - cos * radius);

        Stem(p, metal, 90);
        p.Outlined(stone, accent.Base, Ink, 4.5f);
        for (var side = 0; side < sides; side++)
        {
            // Takes the angle at the middle of the facet, offset by 0.7 radians so that the light
            // falls from one side. With 4 sides, side 3 gives about 0.996, almost the full light
            // tone, and side 1 about -0.996, almost the full dark one.
            var light = MathF.Cos(MathF.Tau * (side + 0.5f) / sides + 0.7f);
            var shade = Color.Lerp(accent.Base, light > 0 ? accent.Light : accent.Dark, Math.Abs(light));
            p.Outlined(facet.Turned(360f * side / sides, Middle, y), shade, accent.Dark, 0.9f);
        }
        // The smaller stone covers the point where the facets meet; the claw then grips over the
        // stone's edge.
        p.Outlined(stone.Scaled(0.54f, Middle, y), Brush.Vertical(accent.Light.Lighter(0.5f), accent.Base), accent.Dark, 1.6f)
            .Piece(Form.Svg("M80 101 C56 101 45 84 45 66 Q54 82 70 85 L80 74 Z").Mirrored(Middle), metal, outline: 4)
            .Fill(Twinkle(68, 38, 13), Color.White);
    };

    private static void RisingStar(Painter p, Enamel metal, Enamel accent)
    {
        var star = SoftStar(Middle, 59, 56);
        // Each triangle spans about 36 degrees, half the step between five points, and so shades
        // one half of each point. It reaches beyond the star, hence the painting inside the face
        // callback.
        var facets = Form.Polygon(Middle, 59, Middle, 0, 116, 9).Around(Middle, 59, 5);
        Stem(p, metal, 78);
        p.Piece(star, metal, face => face.Fill(facets, metal.Dark.WithAlpha(0.4f)))
            .Detail(Form.Circle(Middle, 58, 16), accent)
            .Fill(Form.Polygon(80, 46, 92, 59, 85, 59, 85, 67, 75, 67, 75, 59, 68, 59).Rounded(2), Color.White);
    }

    /// <summary>
    /// Needs no Stem, as the spire itself runs down to the foot. The ball is placed first, so that
    /// the spire's arms cradle it from the front.
    /// </summary>
    private static void BallOnSpire(Painter p, Enamel metal, Enamel accent) => p
        .Place(Icons.Ball, Middle, 42, 76)
        .Piece(Form.Svg("M80 122 H58 C78 96 46 80 41 46 Q54 72 80 75 Z").Mirrored(Middle), metal, spire => spire
            .Line("M58 78 Q92 86 96 122 M70 104 Q78 110 79 122", metal.Dark.WithAlpha(0.6f), 3))
        .Detail(Form.Polygon(80, 68, 88, 79, 80, 90, 72, 79), accent);

    /// <summary>
    /// The crown reaches down to y 52 and is painted before the urn and its accent band, which hide
    /// its lower edge.
    /// </summary>
    private static void CrownedUrn(Painter p, Enamel metal, Enamel accent)
    {
        Stem(p, metal, 98);
        p.Piece(Form.Circle(40, 69, 11).Traced(6).Mirrored(Middle), metal)
            .Place(Icons.Crown, Middle, 26, 52)
            .Piece(Form.Svg("M46 50 H114 V68 C114 92 98 105 80 105 C62 105 46 92 46 68 Z"), metal, Sheen)
            .Piece(Form.Box(42, 45, 76, 9, 4.5f), accent)
            .Place(Icons.Bracket, Middle, 77, 38);
    }

    /// <summary>
    /// The foot is fixed at y 126 and only the neck's upper end varies. Choose a top above the
    /// body's lowest edge, or a gap shows: Goblet passes 84 for a bowl that ends at 90.
    /// </summary>
    private static void Stem(Painter p, Enamel metal, float top) =>
        p.Piece(Form.Polygon(73, top, 87, top, 86, 109, 102, 119, 102, 126, 58, 126, 58, 119, 74, 109).Rounded(5), metal);

    /// <summary>The streaks of light on a round body of polished metal.</summary>
    private static void Sheen(Painter p) => p
        .Fill(Form.Box(51, 0, 8, Size) + Form.Box(62, 0, 3, Size), Color.White.WithAlpha(0.45f))
        .Fill(Form.Box(104, 0, 30, Size), Ink.WithAlpha(0.1f));
}
