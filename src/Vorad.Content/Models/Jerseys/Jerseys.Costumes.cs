/*
 * Paints the jerseys that imitate an outfit or a body. Each entry gives a name, a ground, a
 * pattern for both panels and a drawing for the front alone; Doctor and Tuxedo leave out the
 * pattern, so their backs stay plain. The strokes run when the Jerseys class turns its table into
 * pictures, and later strokes cover earlier ones. An entry's place in the array decides its index,
 * so inserting one shifts those after it.
 */
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

public static partial class Jerseys
{
    /// <summary>
    /// Both mirrors about x = 60: the dungarees' strap at 38.5 to 47.5 appears again at 72.5 to
    /// 81.5. Their last red stripe, 64 to 70, loses its lower part to the blue band that is painted
    /// afterwards from 68. The skeleton's ribs are path text made from whole numbers: the first
    /// runs from (60, 30) to (28, 37), the fourth from (60, 66) to (40, 73). A fraction there would
    /// be written in the current culture, perhaps with a comma. The robot's three lamps index an
    /// array of three colours, so count and array must agree.
    /// </summary>
    private static Jersey[] Costumes() =>
    [
        new("Dungarees", Cream, p => p.Times(5, (p, i) => p.Band(8 + i * 14, 6, Cherry)).Band(68, 32, 0x3568C4)
            .Both(p => p.Stripe(43, 9, 0x3568C4)),
            p => p.Fill(Form.Box(36, 38, 48, 40, 4), 0x3568C4).Stroke(Form.Svg("M49 56 H71 V68 L60 75 L49 68 Z"), 0xA9CBFF, 2)
                .Both(p => p.Emblem(Form.Circle(43, 44, 4), Gold))),
        new("Sheriff", 0x8A4B26, p => p.Band(84, 11, Ink),
            p => p.Shape("M42 0 H78 L68 84 H52 Z", 0xF4DDB0).Shape("M30 10 H90 L60 42 Z", Cherry)
                .Emblem(Form.Star(83, 55, 12, 6.5f, 6), Gold).Emblem(Form.Box(51, 82, 18, 14, 4), Steel).Line("M28 58 H44", Pine, 3)),
        new("Doctor", 0xF4FAFF, Front: p => p.Shape("M44 0 H76 L60 52 Z", 0x2CC2B0).Line("M60 52 V100", 0xB7C6D9, 2)
            .Line("M42 10 Q30 52 44 56 Q54 54 50 38 M44 56 Q44 74 52 74", Gunmetal, 3.5f).Emblem(Form.Circle(55, 74, 5), Steel)
            .Dot(82, 56, 13, Leaf).Line("M82 49 V63 M75 56 H89", Snow, 5)),
        new("Buccaneer", 0xA3172F, p => p.Band(76, 13, Violet),
            p => p.Fill(Form.Box(46, 0, 28, 76), Cream)
                .Both(p => p.Stripe(44, 4, Gold).Times(3, (p, i) => p.Dot(35, 36 + i * 14, 3.5f, Gold)))
                .Line("M22 8 L98 92", Ink, 12).Stroke(Form.Box(54, 44, 15, 15, 2).Turned(-42, 61, 51), Gold, 4)),
        new("Tuxedo", Coal, Front: p => p.Shape("M36 0 H84 L76 50 L60 92 L44 50 Z", Snow)
            .Both(p => p.Shape("M36 0 L44 50 L60 92 L34 52 L39 44 L28 36 Z", 0x57527A))
            .Emblem(Form.Polygon(60, 36, 45, 27, 45, 45).Mirrored(60) + Form.Circle(60, 36, 4), Cherry)
                .Times(3, (p, i) => p.Dot(60, 53 + i * 10, 2.4f, Ink))),
        new("Skeleton", 0x211C33, p => p.Line("M60 20 V82", Cream, 7)
            .Both(p => p.Times(4, (p, i) => p.Line($"M60 {30 + i * 12} Q{40 + i * 2} {24 + i * 12} {28 + i * 4} {37 + i * 12}", Cream, 6))
                .Shape("M60 84 Q40 74 36 84 Q42 100 60 97 Z", Cream))),
        new("Pumpkin", 0xFF8214, p => p.Times(7, (p, i) => p.Stripe(i * 20, 2.5f, 0xD45A08))
            .Times(7, (p, i) => p.Fill(Form.Star(i * 20, 10, 17, 9, 6), Leaf)),
            p => p.Both(p => p.Emblem(Form.Polygon(34, 54, 44, 36, 54, 54), Lemon))
                .Emblem(Form.Svg("M32 64 L46 68 L50 74 L55 69 H65 L70 74 L74 68 L88 64 Q80 90 60 88 Q40 90 32 64 Z"), Lemon)),
        new("Robot", Brush.Vertical(Steel, Iron), p => p.Band(24, 2, Gunmetal).Band(86, 14, Gunmetal)
            .Times(10, (p, i) => p.Dot(6 + i * 12, 92, 2, Steel)),
            p => p.Emblem(Form.Box(36, 34, 48, 27, 5), 0x10323A).Line("M40 49 H50 L55 39 L62 57 L67 47 H80", 0x5CFF9A, 3)
                .Times(3, (p, i) => p.Emblem(Form.Circle(44 + i * 16, 73, 4.5f), new[] { Cherry, Lemon, Aqua }[i]))),
        new("Astronaut", 0xF1F4FA, p => p.Band(14, 10, Orange).Band(84, 9, Iron).Both(p => p.Stripe(22, 7, Orange)),
            p => p.Line("M48 66 Q36 90 14 72", Cherry, 5).Line("M72 66 Q84 90 106 72", 0x2F7BFF, 5)
                .Emblem(Form.Box(40, 36, 40, 34, 6), Navy)
                .Dot(60, 53, 9, Aqua).Stroke(Form.Oval(60, 53, 16, 4).Turned(-22, 60, 53), Lemon, 2.5f)),
    ];
}
