/*
 * Paints the jerseys of heroes, beasts, skies and precious things. As y grows downwards and later
 * strokes cover earlier ones, many entries build depth by their order: far layers first, near ones
 * last. The pattern is painted on both panels and the front drawing goes over it on the front.
 * Legends comes last in the table of Jerseys, so entries added at its end leave the other indices
 * as they are.
 */
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

public static partial class Jerseys
{
    /// <summary>
    /// The hot rod's flames go from back to front, each layer 19 lower and in the next colour. In
    /// the wave, the rings shrink from 17 to 5, largest first, or the small ones would be hidden;
    /// odd rows shift by 15, half a step. Thunder's rays reach 86 from their centre, past the
    /// panel's corners at 82. The galaxy's orbit is stroked whole, covered by the planet, then its
    /// lower half is drawn again to pass in front. The dragon's belly plates start at the bottom,
    /// 14 apart but 18 high, so each overlaps the one below.
    /// </summary>
    private static Jersey[] Legends() =>
    [
        new("Ninja", 0x262440, p => p.Band(74, 14, Cherry),
            p => p.Line("M86 6 L42 72 M34 6 L60 44", 0x565287, 6).Line("M82 82 L90 98 M82 82 L74 99", Cherry, 6)
                .Emblem(Form.Polygon(60, 50, 54, 44, 66, 28, 66, 46).Around(60, 50, 4), Steel).Dot(60, 50, 3.5f, Ink)),
        new("Hot rod", 0x1F1B2E, p => p.Times(3, (p, layer) => p.Times(5, (p, i) => p.Moved(i * 30, layer * 19 + i % 2 * 12, p =>
            p.Shape("M-19 100 Q-24 60 -11 42 Q-10 54 -4 54 Q-8 34 6 18 Q4 38 14 50 Q24 64 19 100 Z",
                new[] { Cherry, Orange, Lemon }[layer]))))),
        new("Great wave", Brush.Vertical(0xFFE2B8, 0xFFB38A), p => p.Inside(Form.Box(0, 52, 120, 48), p => p.Band(66, 40, Navy))
            .Times(3, (p, row) => p.Times(5, (p, i) => p.Times(4, (p, ring) =>
                p.Dot(i * 30 + row % 2 * 15, 76 + row * 12, 17 - ring * 4, ring % 2 == 0 ? 0x1F5FC4 : Snow)))),
            p => p.Dot(60, 40, 15, Cherry)),
        new("Thunder", Brush.Vertical(0x4B2AB5, 0x1B1459), p => p.Times(12, (p, i) =>
                p.Turned(i * 30, 60, 56, p => p.Shape("M60 56 L50 -30 H70 Z", Aqua.WithAlpha(0.25f)))),
            p => p.Emblem(Form.Polygon(58, 22, 80, 22, 66, 48, 82, 48, 46, 94, 55, 62, 40, 62), Brush.Vertical(Snow, Lemon, Gold))),
        new("Knight", Brush.Vertical(Steel, Iron), p => p.Tiled(8, 6, p => p.Line("M-3 0 Q0 5 3 0", Gunmetal, 1.3f)).Band(84, 9, Leather),
            p => p.Outlined(Form.Svg("M36 28 H84 V58 Q82 80 60 90 Q38 80 36 58 Z"), Navy, Gold, 4)
                .Shape("M46 76 L49 52 L45 48 V37 H52 V42 H57 V37 H63 V42 H68 V37 H75 V48 L71 52 L74 76 Z", Snow)
                .Fill(Form.Box(56, 62, 8, 18, 4), Navy)),
        new("Superhero", 0x1E5FE0, p => p.Band(84, 11, Lemon).Both(p => p.Shape("M0 0 H50 Q30 28 0 34 Z", Cherry)),
            p => p.Emblem(Form.Regular(60, 54, 27, 6), Cherry).Fill(Form.Star(60, 55, 21, 9), Lemon)
                .Emblem(Form.Circle(60, 89, 7), Cherry)),
        new("Galaxy", Brush.Vertical(0x140C3D, 0x4A1A8C, 0xC2358F),
            p => p.Strewn(34, 6, (p, i) => p.Fill(Form.Star(0, 0, 2 + i % 3 * 1.6f, 1.1f, 4), Snow)),
            p => p.Stroke(Form.Oval(60, 55, 31, 8).Turned(-20, 60, 55), Aqua, 4).Dot(60, 55, 17, Brush.Vertical(Lemon, Orange))
                .Turned(-20, 60, 55, p => p.Line("M29 55 A31 8 0 0 0 91 55", Aqua, 4))),
        new("Dragon", 0x0E6B4B, p => p.Tiled(15, 10,
            p => p.Outlined(Form.Svg("M-7 -6 H7 Q7 5 0 9 Q-7 5 -7 -6 Z"), Brush.Vertical(0x0E8A5A, 0x54E39A), 0x083B2E, 0.8f)),
            p => p.Times(6, (p, i) => p.Outlined(Form.Svg("M40 0 H80 L78 12 L60 18 L42 12 Z")
                .Moved(0, 88 - i * 14), Brush.Vertical(Orange, Lemon), 0x8A4A0B, 1))),
        new("Solid gold", Brush.Vertical(0xFFF3A6, Gold, 0xE08E0B, 0xFFD95E),
            p => p.Tiled(20, 14, p => p.Line("M-10 0 L0 14 L10 0", Cream.WithAlpha(0.55f), 1.4f))
                .Band(88, 12, Snow).Times(8, (p, i) => p.Fill(Form.Oval(7 + i * 15, 94, 1.8f, 3.5f), Ink)),
            p => p.Line("M30 10 Q40 44 60 46 Q80 44 90 10", 0xB0183A, 7)
                .Emblem(Form.Polygon(49, 44, 71, 44, 80, 55, 60, 80, 40, 55), Brush.Vertical(Snow, Aqua, 0x1F8BFF))
                .Line("M41 55 H79 M53 55 L60 78 L67 55 L60 45 Z", Snow, 1.3f)),
    ];
}
