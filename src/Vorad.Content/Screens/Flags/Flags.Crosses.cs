/*
 * Adds crosses, stars and emblems to the flags in ByCode, in the units of the 120 by 80 cloth.
 * NordicCross, Stripes and CentreStar take their colours and return the painter, so more can be
 * chained on; the others fix one design and return nothing, so they end a chain. LoneStar,
 * Serration and BlueAndWhiteCross lay their own background too. Later shapes cover earlier ones,
 * so the order of the calls is the depth.
 */
namespace Vorad.Content.Screens;

// Crosses, stars and the like for the cup's thirty-two newer countries.
public static partial class Flags
{
    /// <summary>A cross set toward the hoist, with an optional narrower one inside it.</summary>
    private static Painter NordicCross(this Painter p, int cross, int? inner = null)
    {
        // The arms cross at (41, 40), left of the cloth's middle. The inner cross is 10 wide
        // against 18, which leaves a border of 4 on each side.
        p.Fill(Form.Box(32, 0, 18, Height) + Form.Box(0, 31, Width, 18), cross);
        return inner is { } color ? p.Fill(Form.Box(36, 0, 10, Height) + Form.Box(0, 35, Width, 10), color) : p;
    }

    /// <summary>
    /// Even stripes take the first colour, so an odd count starts and ends with it.
    /// </summary>
    private static Painter Stripes(this Painter p, int first, int second, int count) =>
        p.Rows([.. Enumerable.Range(0, count).Select(stripe => stripe % 2 == 0 ? first : second)]);

    /// <summary>
    /// A five-pointed star reaches its full radius upward but only about 0.81 of it downward. With
    /// its centre at 41 and radius 13 it spans about 28 to 51.5, which is close to centred on 40.
    /// </summary>
    private static Painter CentreStar(this Painter p, int color, float radius = 13) => p.Fill(Star(60, 41, radius), color);

    private static void Chequers(this Painter p)
    {
        var shield = Form.Svg("M45 24 H75 V44 Q75 60 60 64 Q45 60 45 44 Z");
        p.Outlined(shield, White, 0x171796, 1.5f).Inside(shield, squares =>
        {
            // Only the red squares are painted, since the shield is already white. Row 0 starts at
            // column 1 and row 1 at column 0, so the top left square stays white. Five columns of
            // 6 fill the width of 30; seven rows make 42, and Inside trims what passes the
            // shield's foot.
            for (var row = 0; row < 7; row++)
            {
                for (var column = (row + 1) % 2; column < 5; column += 2)
                    squares.Fill(Form.Box(45 + column * 6, 24 + row * 6, 6, 6), 0xFF0000);
            }
        });
    }

    private static void RisingSun(this Painter p)
    {
        // The white panel is five of the nine stripes high: 80 * 5 / 9 is 44.4.
        p.Fill(Form.Box(0, 0, 52, 44.4f), White)
            .Fill(Form.Star(26, 22, 15, 9, 16), 0xFCD116)
            .Outlined(Form.Circle(26, 22, 7.5f), 0xFCD116, 0x7B3F00, 0.6f);
    }

    private static void LoneStar(this Painter p)
    {
        p.Rows(White, 0xD52B1E).Fill(Form.Box(0, 0, 40, 40), 0x0039A6).Fill(Star(20, 20, 8), White);
    }

    private static void MapleLeaf(this Painter p) => p.Fill(Form.Svg(
        "M60 14 L55 25 L49 22 L51 38 L42 31 L41 35 L33 33 L36 42 L31 44 L45 55 L43 60 L58 58 V68 H62 V58 L77 60 L75 55 " +
        "L89 44 L84 42 L87 33 L79 35 L78 31 L69 38 L71 22 L65 25 Z"), 0xD80621);

    private static void GoldenSaltire(this Painter p)
    {
        // The triangles meet at the centre and leave the background showing above and below. The
        // lines follow the same diagonals and go last, to cover the slanting edges.
        p.Fill(Form.Polygon(0, 0, 60, 40, 0, 80), 0x111111)
            .Fill(Form.Polygon(120, 0, 60, 40, 120, 80), 0x111111)
            .Line("M0 0 L120 80 M120 0 L0 80", 0xFED100, 13);
    }

    private static void Eagle(this Painter p)
    {
        const int gold = 0xC09300;
        p.Fill(Form.Svg("M60 30 L54 36 L46 33 L50 46 L56 48 L54 54 H66 L64 48 L70 46 L74 33 L66 36 Z"), gold)
            .Fill(Form.Circle(60, 29, 3.2f), gold);
    }

    private static void Wreath(this Painter p)
    {
        p.Line("M46 46 Q48 58 60 59 Q72 58 74 46", 0x3F7D20, 3)
            .Outlined(Form.Oval(60, 42, 8, 9), 0x8C5A2B, 0x5A3A10, 0.8f)
            .Fill(Form.Oval(60, 37, 3.5f, 3), 0x6B4423);
    }

    private static void Creed(this Painter p)
    {
        p.Line("M36 32 Q42 26 48 32 T60 32 T72 32 T84 32 M40 38 H80", White, 2.6f)
            .Line("M38 52 H84 M84 50 V54", White, 2.4f);
    }

    private static void Tulip(this Painter p)
    {
        p.Line("M60 32 V50 M53 34 Q50 42 55 48 M67 34 Q70 42 65 48", 0xDA0000, 2.2f);
    }

    /// <summary>Nine white points cut into the maroon.</summary>
    private static void Serration(this Painter p)
    {
        List<float> corners = [Width, 0];
        // Walks down the toothed edge, x being 32 on even steps and 44 on odd ones: (32, 0), (44,
        // 4.4), (32, 8.9) and so on. Steps 0 to 18 begin and end at 32, which gives nine teeth.
        for (var step = 0; step <= 18; step++)
            corners.AddRange([step % 2 == 0 ? 32 : 44, Height * step / 18]);
        corners.AddRange([Width, Height]);
        p.Rows(White).Fill(Form.Polygon([.. corners]), 0x8A1538);
    }

    private static void BlueAndWhiteCross(this Painter p)
    {
        // A stripe is 80 / 9 = 8.9 high. The square is five stripes high and the arms of its cross
        // are one stripe thick, starting two stripes in at 17.8, so they line up with the stripes.
        p.Stripes(0x0D5EAF, White, 9).Fill(Form.Box(0, 0, 44.4f, 44.4f), 0x0D5EAF)
            .Fill(Form.Box(17.8f, 0, 8.9f, 44.4f) + Form.Box(0, 17.8f, 44.4f, 8.9f), White);
    }
}
