/*
 * Paints the jersey that each seat owns and the first batch of shared ones, as chains of drawing
 * calls in which a later call covers the earlier ones. Static fields of the class turn both into
 * pictures when it is initialised: Base runs once for each seat, and Sports once, as the head of
 * Table. Index 0 stands for the seat's own jersey, so the nine entries made here are jerseys 1 to
 * 9.
 */
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

public static partial class Jerseys
{
    /// <summary>
    /// The order makes the badge: a Kit dot of 25 under a Skin dot of 22 leaves a ring 3 wide, and
    /// the number goes on top. Digit has shapes for 1 to 4; another number comes out as its
    /// fallback, a 7.
    /// </summary>
    private static Jersey Base(Seat seat) => new("Team", Snow, p => p
        .Band(0, 20, Kit(seat)).Band(90, 10, Skin(seat)).Stripe(0, 26, Skin(seat)).Stripe(120, 26, Skin(seat))
        .Dot(60, 56, 25, Kit(seat)).Dot(60, 56, 22, Skin(seat))
        .Emblem(Digit(seat.Number), Snow));

    /// <summary>In the middle of the chest. Read from outside, as all of a jersey is.</summary>
    private static Form Digit(int digit) => Form.Line(digit switch
    {
        1 => "M54 48 L62 43 V69",
        2 => "M52 49 C53 39 70 40 67 52 C65 58 56 62 52 69 H69",
        3 => "M52 46 C62 37 74 51 59 55 C76 58 65 76 52 66",
        4 => "M64 69 V43 L50 62 H70",
        _ => "M50 43 H70 L57 70",
    }, 6.5f);

    /// <summary>
    /// An entry's index is its place here plus one, so one put in the middle renumbers those after
    /// it, and also what Table appends behind them. In Target the dots shrink from 38 through 30,
    /// 22 and 14 to 6, so that each leaves a rim of the one below; Gold then hides the innermost
    /// Cherry, which has the same 6.
    /// </summary>
    private static Jersey[] Sports() =>
    [
        new("Sailor", Snow, p => p.Times(6, (p, i) => p.Band(14 + i * 16, 8, Navy)),
            p => p.Emblem(Form.Polygon(30, 10, 90, 10, 63, 38, 72, 58, 60, 52, 48, 58, 57, 38), Cherry)),
        new("Referee", Snow, p => p.Times(7, (p, i) => p.Stripe(i * 20, 10, Coal)),
            p => p.Line("M42 10 L60 48 L78 10", Orange, 3).Emblem(Form.Circle(58, 58, 9) + Form.Box(58, 49, 20, 8, 2), Gold)
                .Dot(58, 58, 3, Ink)),
        new("Champion's sash", 0xF6F2FF, p => p.Line("M10 0 L110 110", Gold, 30).Line("M10 0 L110 110", Violet, 22),
            p => p.Emblem(Form.Star(60, 55, 17, 8), Lemon)),
        new("Hoops", Orange, p => p.Band(0, 16, Violet).Both(p => p.Shape("M0 0 H26 Q28 44 0 52 Z", Violet)).Band(90, 5, Snow),
            p => p.Scaled(1.6f, 60, 56, p => p.Outlined(Digit(7), Snow, Violet, 2))),
        new("Racer", Cherry, p => p.Band(42, 30, Snow)
            .Inside(Form.Box(0, 42, 120, 30), p => p.Tiled(20, 10, p => p.Fill(Form.Box(0, 2, 10, 10), Coal)))
            .Band(37, 4, Lemon).Band(73, 4, Lemon)),
        new("Karate", 0xFAF7EE, p => p.Band(72, 12, Coal),
            p => p.Shape("M42 10 H78 L60 40 Z", 0xD8CDB8).Line("M82 8 L44 68 M38 8 L59 41", 0xB5A98F, 4)
                .Line("M60 78 L46 97 M60 78 L75 96", Coal, 8).Dot(60, 78, 8, Ink).Dot(82, 50, 7, Cherry)),
        new("Tracksuit", 0x12A5A0, p => p.Shape("M0 30 L60 56 L120 30 V48 L60 74 L0 48 Z", Snow)
            .Shape("M0 0 H120 V30 L60 56 L0 30 Z", 0xE23FA0),
            p => p.Stripe(60, 3, Ink).Emblem(Form.Box(57, 32, 6, 12, 2), Gold)),
        new("Target", Cream, Front: p => p.Times(5, (p, i) => p.Dot(60, 56, 38 - i * 8, i % 2 == 0 ? Cherry : Snow)).Dot(60, 56, 6, Gold),
            Cloth: p => p.Band(0, 14, Cherry)),
        new("Road crew", 0xD6FF2B, p => p.Both(p => p.Stripe(38, 15, Orange).Stripe(38, 8, Steel)).Band(62, 17, Orange).Band(66, 9, Steel),
            p => p.Shape("M46 0 H74 L62 44 V100 H58 V44 Z", Navy)),
    ];
}
