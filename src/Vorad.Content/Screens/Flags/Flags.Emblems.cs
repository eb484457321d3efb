/*
 * Paints the more intricate emblems for the flags in ByCode. Each method returns nothing and so
 * comes last in its chain; UnionFlag and StarsAndStripes lay their own background, while the rest
 * expect the bands to be painted already. Positions are absolute on the 120 by 80 cloth, so
 * shifting an emblem means shifting each of its shapes, along with the centres it is turned,
 * scaled or mirrored about.
 */
namespace Vorad.Content.Screens;

public static partial class Flags
{
    private static void SunOfMay(this Painter p)
    {
        var brown = 0x85340A;
        p.Outlined(Form.Star(60, 40, 12, 6, 16), 0xF6B40E, brown, 0.25f)
            .Outlined(Form.Circle(60, 40, 5.5f), 0xF6B40E, brown, 0.4f)
            .Line("M57 38.5 H58.6 M61.4 38.5 H63 M58.3 42.3 Q60 43.3 61.7 42.3", brown, 0.7f);
    }

    private static void SouthernSky(this Painter p)
    {
        (float X, float Y)[] stars =
        [
            (66, 32), (46, 39), (47, 49), (51, 46), (53, 52), (55, 42), (60, 44), (58, 47), (62, 47), (60, 51), (60, 57), (67, 52),
            (70, 49), (74, 48), (66, 56),
        ];
        var sky = Form.Circle(60, 40, 20);
        // The white band is the outline of a much larger circle, 3.4 thick, cut to the sky by the
        // intersection so that it ends at the rim.
        p.Fill(sky, 0x002776).Fill(sky & Form.Circle(48.5f, 80, 47).Traced(3.4f), White);
        foreach (var (x, y) in stars)
            p.Fill(Star(x, y, 1.3f), White);
    }

    /// <summary>Each small star points at the middle of the large one.</summary>
    private static void FiveStars(this Painter p)
    {
        p.Fill(Star(20, 20, 12), 0xFFDE00);
        // A star with no turn points up, and a positive turn is clockwise, so the angle towards
        // (20, 20) is Atan2(20 - x, y - 20). For (40, 8) that is Atan2(-20, -12), about -121
        // degrees, which points down and to the left.
        foreach (var (x, y) in new[] { (40, 8), (48, 16), (48, 28), (40, 36) })
            p.Fill(Star(x, y, 4, float.RadiansToDegrees(MathF.Atan2(20 - x, y - 20))), 0xFFDE00);
    }

    private static void UnionFlag(this Painter p)
    {
        const int red = 0xC8102E;
        const string saltire = "M0 0 L120 80 M120 0 L0 80";
        const string cross = "M60 0 V80 M0 40 H120";
        // Four triangles, each with one edge along a diagonal and lying on one side of it.
        // Clipping the red line to them keeps half its width, about 5.3, on alternating sides, so
        // the white beneath shows narrow on one side and wide on the other.
        var pinwheel = Form.Svg("M60 40 H120 V80 Z V80 H0 Z H0 V0 Z V0 H120 Z");
        p.Rows(0x012169)
            .Line(saltire, Color.White, 16)
            .Inside(pinwheel, halves => halves.Line(saltire, red, 10.7f))
            .Line(cross, Color.White, 26.7f)
            .Line(cross, red, 16);
    }

    private static void Taegeuk(this Painter p)
    {
        // The angle of the cloth's diagonal, atan(80 / 120), which aims the four groups of bars at
        // the corners.
        const float diagonal = 33.7f;
        p.Fill(Form.Circle(60, 40, 20), 0x0047A0)
            .Fill(Form.Svg("M40 40 A20 20 0 0 1 80 40 A10 10 0 0 0 60 40 A10 10 0 0 1 40 40 Z").Turned(diagonal, 60, 40), 0xCD2E3A);

        // Each group is drawn to the left of the centre and then turned about it: 33.7 takes it to
        // the top left, 146.3 to the top right, 213.7 to the bottom right and -33.7 to the bottom
        // left. The first character is the outermost bar, '|' being whole and ':' broken.
        foreach (var (turn, bars) in new[] { (diagonal, "|||"), (180 - diagonal, ":|:"), (180 + diagonal, ":::"), (-diagonal, "|:|") })
        {
            foreach (var (index, bar) in bars.Index())
            {
                // Bars 3.3 wide at steps of 5 leave gaps of 1.7, the same as the break cut through
                // the middle of a ':' bar.
                var whole = Form.Box(16.7f + 5 * index, 30, 3.3f, 20);
                p.Fill((bar == '|' ? whole : whole - Form.Box(0, 39.15f, 60, 1.7f)).Turned(turn, 60, 40), 0x111111);
            }
        }
    }

    private static void ArmsOfPortugal(this Painter p)
    {
        var shield = Form.Svg("M37.5 27.5 H58.5 V42 A10.5 10.5 0 0 1 37.5 42 Z");
        var parallels = Form.Svg("M48 22 V58 M30 40 H66 M34 29 H62 M34 51 H62");
        // The darker stroke is 0.8 wider than the yellow one over it, which leaves an edge of 0.4
        // on both sides. Both strokes are laid ring by ring, so a later ring crosses cleanly over
        // an earlier one.
        foreach (var ring in new[] { parallels, Form.Oval(48, 40, 18.5f, 6).Turned(22, 48, 40), Form.Circle(48, 40, 18.5f) })
            p.Stroke(ring, 0x5A4500, 3.4f).Stroke(ring, 0xFFE900, 2.6f);
        p.Outlined(shield, 0xDA291C, Color.White, 0.8f).Fill(shield.Scaled(0.6f, 48, 40), White);
        // The shield is shrunk about (48, 40), so moving it by x - 48 and y - 40 brings that point
        // to (x, y).
        foreach (var (x, y) in new[] { (48, 35.4f), (44.2f, 39.8f), (48, 39.8f), (51.8f, 39.8f), (48, 44.2f) })
            p.Fill(shield.Scaled(0.135f, 48, 40).Moved(x - 48, y - 40), 0x002D72);
        // Mirroring about x = 48 doubles the three side boxes, while the one on the axis falls on
        // itself, so seven show.
        foreach (var (x, y) in new (float, float)[] { (48, 30), (39.7f, 30), (39.7f, 39), (42, 47.7f) })
            p.Fill(Form.Box(x - 1.1f, y - 1.4f, 2.2f, 2.8f).Mirrored(48), 0xFFE900);
    }

    private static void ArmsOfSpain(this Painter p)
    {
        const int red = 0xAD1519, gold = 0xD9A400, silver = 0xEEEEEE;
        var edge = 0x5A3A10;
        var shield = Form.Svg("M31.5 34 H48.5 V48 Q48.5 55 40 55 Q31.5 55 31.5 48 Z");
        // The side pieces are drawn left of x = 40 and mirrored to the right. The shield's red
        // stays as the ground of the quarters that get no silver, and Inside trims whatever
        // overruns its rounded foot. The oval comes last, to lie over the point where the quarters
        // meet.
        p.Outlined(Form.Box(24.5f, 36, 3, 17).Mirrored(40), silver, edge, 0.4f)
            .Fill((Form.Box(23.5f, 33, 5, 3) + Form.Box(23.5f, 52, 5, 2)).Mirrored(40), gold)
            .Fill(Form.Box(23, 54, 6, 2).Mirrored(40), 0x005BBF)
            .Fill(Form.Line("M22.5 45 L29.5 42", 1.8f).Mirrored(40), red)
            .Outlined(Form.Svg("M34 32 L31.5 27.5 Q40 22 48.5 27.5 L46 32 Z"), red, edge, 0.4f)
            .Line("M34 32 H46 M40 23 V32 M35.5 26 L37 32 M44.5 26 L43 32", gold, 1.3f)
            .Outlined(shield, red, edge, 0.5f)
            .Inside(shield, quarters => quarters
                .Fill(Form.Box(40, 34, 9, 10) + Form.Polygon(40, 51, 44, 56, 36, 56), silver)
                .Fill(Form.Polygon(33.5f, 42, 33.5f, 38, 35, 38, 35, 36, 36.6f, 36, 36.6f, 38, 38, 38, 38, 42), gold)
                .Line("M43 42 L45 40 L46.5 42 M45 40 L43.5 36.5 M42 38.5 L44 38", 0xB5478F, 1.5f)
                .Line("M32.5 44.5 V52 M34.7 44.5 V53 M36.9 44.5 V53 M39 44.5 V51", 0xFFC400, 1.1f)
                .Line("M42 45.5 H47 V51 H42 Z L47 51 M47 45.5 L42 51", gold, 0.7f))
            .Outlined(Form.Oval(40, 44, 2, 2.4f), 0x005BBF, red, 0.7f);
    }

    private static void StarsAndStripes(this Painter p)
    {
        // Seven of the thirteen stripes high, so the canton's lower edge falls on a seam between
        // stripes.
        var canton = new Vector2(54, Height * 7 / 13);
        p.Rows([.. Enumerable.Range(0, 13).Select(stripe => stripe % 2 == 0 ? 0xB31942 : White)])
            .Fill(Form.Box(0, 0, canton.X, canton.Y), 0x0A3161);
        // Stars sit on a grid of twelfths by tenths of the canton. Odd rows use columns 1, 3 to 11
        // and even rows 2, 4 to 10, so five rows of six and four rows of five make 50.
        for (var row = 1; row <= 9; row++)
        {
            for (var column = 2 - row % 2; column <= 11; column += 2)
                p.Fill(Star(canton.X * column / 12, canton.Y * row / 10, 2.4f), White);
        }
    }
}
