/*
 * Paints the jerseys made of a repeated pattern. Tiled lays motifs in a grid whose odd rows shift
 * by half a step, and Strewn scatters them from a seed, so a jersey looks the same at each start.
 * Both draw about (0, 0), which is why so many shapes here have negative coordinates. The panel
 * clips what hangs over its edge, so stripes and dots may start on or beyond it.
 */
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

public static partial class Jerseys
{
    /// <summary>
    /// Tile widths such as 20, 24 and 40 divide 120, so that a pattern meets itself at the panel's
    /// sides. The lumberjack's stripes are half transparent, and where two cross the ink covers 1 -
    /// 0.5 * 0.5 = 0.75. The rainbow's rings are 6.5 apart but 7 wide, which leaves no gap between
    /// colours. The doughnut's seven drips are centred on 0 to 120, and the first and last are
    /// equally long, so they join across the sides; its sprinkles are clipped at y = 68, to keep
    /// them off the dough.
    /// </summary>
    private static Jersey[] Patterns() =>
    [
        new("Lumberjack", 0xD92B2B,
            p => p.Times(5, (p, i) => p.Stripe(i * 30, 15, Ink.WithAlpha(0.5f)).Band(i * 30 - 8, 15, Ink.WithAlpha(0.5f))),
            p => p.Both(p => p.Stripe(39, 9, Pine).Emblem(Form.Box(34, 68, 10, 10, 2), Steel))),
        new("Sweetheart", 0xFFC4DE, p => p.Tiled(20, 16, p => p.Dot(0, 0, 4, Snow)),
            p => p.Outlined(Form.Svg("M60 82 C20 56 34 26 52 34 Q58 37 60 44 Q62 37 68 34 C86 26 100 56 60 82 Z"), 0xF0245C, Snow, 4)),
        new("Camouflage", 0x7C9147, p => p.Strewn(26, 2, (p, i) =>
                p.Shape("M-15 0 Q-16 -10 -4 -7 Q4 -14 12 -6 Q22 0 10 5 Q4 13 -4 6 Q-13 9 -15 0 Z",
                    new Color[] { 0x3F5A2C, 0xC7B77A, 0x5A4229 }[i % 3])),
            p => p.Line("M44 10 L60 46 L76 10", Steel, 2).Emblem(Form.Box(54, 45, 12, 17, 4), Steel)),
        new("Island", 0x14BFD1, p => p.Strewn(12, 5, (p, _) => p.Shape("M-14 0 Q0 -11 14 0 Q0 11 -14 0 Z", 0x0B8558))
            .Strewn(9, 1, (p, i) => p.Fill(Form.Circle(0, -7, 6).Around(0, 0, 5), i % 2 == 0 ? Snow : 0xFF5C9E).Dot(0, 0, 4, Lemon))),
        new("Bumblebee", 0xFFCF1A, p => p.Times(3, (p, i) => p.Band(30 + i * 26, 13, Coal))
            .Times(13, (p, i) => p.Dot(i * 10, 14, 9, Cream))),
        new("Dairy cow", Snow,
            p => p.Strewn(8, 3, (p, _) => p.Shape("M-14 -4 Q-12 -16 0 -11 Q16 -16 14 -2 Q20 12 4 11 Q-4 18 -9 8 Q-18 6 -14 -4 Z", Coal)),
            p => p.Band(18, 9, Cherry).Dot(60, 53, 4, Ink).Emblem(Form.Polygon(53, 28, 67, 28, 73, 52, 47, 52).Rounded(4), Gold)),
        new("Watermelon", 0xFF4D63, p => p.Tiled(24, 19, p => p.Shape("M0 -6 Q7 4 0 5 Q-7 4 0 -6 Z", Ink))
            .Band(70, 8, 0xF2FFD6).Band(78, 22, Leaf).Times(9, (p, i) => p.Fill(Form.Box(i * 15 - 3, 82, 6, 20, 3), 0x17702E))),
        new("Argyle", 0x23408F, p => p.Tiled(40, 56, p => p.Shape("M0 -28 L20 0 L0 28 L-20 0 Z", 0x7FB5F0))
            .Tiled(40, 56, p => p.Shape("M20 -18 L33 0 L20 18 L7 0 Z", Cream).Line("M-20 -28 L20 28 M20 -28 L-20 28", Orange, 1.5f))
                .Band(92, 8, Cream)),
        new("Tiger", 0xFF8F1F,
            p => p.Both(p => p.Times(5, (p, i) => p.Moved(0, 10 + i * 19, p => p.Shape("M0 -3 Q26 -6 50 9 Q24 3 0 8 Z", Ink)))),
            p => p.Fill(Form.Oval(60, 66, 17, 32), Cream)),
        new("Rainbow", 0x8FDBFF, p => p
            .Times(5, (p, i) => p.Stroke(Form.Circle(60, 78, 44 - i * 6.5f), new[] { Cherry, Orange, Lemon, Leaf, Violet }[i], 7))
            .Times(9, (p, i) => p.Dot(i * 15, 92 - i % 2 * 5, 13, Snow))),
        new("Winter knit", 0x1B7F4C, p => p.Band(36, 40, 0xD3283A).Times(2, (p, row) => p.Times(10, (p, i) =>
                p.Moved(i * 12, 26 + row * 54, p => p.Line("M0 0 L6 6 L12 0", Snow, 3)))),
            p => p.Fill(Form.Line("M60 56 V40 M55 42 L60 47 L65 42", 3).Around(60, 56, 6), Snow)
                .Both(p => p.Fill(Form.Star(26, 56, 9, 4, 4), Snow))),
        new("Doughnut", 0xE9AC5E, p => p.Band(0, 62, 0xFF8CC6)
            .Times(7, (p, i) => p.Fill(Form.Box(i * 20 - 7, 40, 14, 36 + i % 2 * 11, 7), 0xFF8CC6))
            .Inside(Form.Box(0, 0, 120, 68),
                p => p.Strewn(38, 4, (p, i) => p.Line("M-3.5 0 H3.5", new[] { Snow, Lemon, Aqua, Violet }[i % 4], 3.5f)))),
    ];
}
