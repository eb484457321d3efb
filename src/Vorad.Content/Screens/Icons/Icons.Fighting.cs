/*
 * Holds battle-themed icons as static pictures, each built once from a lambda handed to Sticker.
 * Calls in a lambda paint back to front, so moving a line changes what covers what. Sticker runs
 * the lambda twice, first 3 units lower and then in place, so it must paint the same both times.
 * Piece adds the dark outline and shading, and a pattern passed to it is clipped to the piece's
 * form.
 */
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

public static partial class Icons
{
    /// <summary>
    /// The path runs from x 8 to 92 and down to y 88. The 4.5 outline and the lift of 3 bring the
    /// foot to 95.5, still inside the square.
    /// </summary>
    public static readonly Picture Heart = Sticker(p => p
        .Piece(Form.Svg("M50 28 C58 6 92 9 92 38 C92 60 66 78 50 88 C34 78 8 60 8 38 C8 9 42 6 50 28 Z"), Red)
        .Glint("M18 38 Q18 25 30 24", 5.5f));

    public static readonly Picture Jump = Sticker(p => p
        .Piece(Form.Line("M34 56 L68 63 L32 71 L68 79 L34 87", 7), Silver)
        .Piece(Form.Polygon(50, 3, 88, 40, 66, 40, 66, 57, 34, 57, 34, 40, 12, 40).Rounded(6), Green)
        .Glint("M34 30 L48 16", 4));

    public static readonly Picture Lightning = Sticker(p => p
        .Piece(Form.Polygon(39, 7, 75, 7, 60, 37, 86, 37, 32, 93, 42, 57, 17, 57).Rounded(4), Gold)
        .Glint("M44 15 L34 38", 4));

    /// <summary>
    /// Adding skull and jaw into one form gives a single outline with no seam between them. The eye
    /// is turned before it is mirrored about x 50, so the second one at x 67 leans the other way.
    /// </summary>
    public static readonly Picture Skull = Sticker(p => p
        .Piece(Form.Oval(50, 42, 39, 34) + Form.Box(28, 60, 44, 29, 9), White)
        .Fill(Form.Oval(33, 46, 10.5f, 11.5f).Turned(20, 33, 46).Mirrored(50) + Form.Polygon(50, 55, 57, 68, 43, 68).Rounded(3), Ink)
        .Line("M42 79 V89 M58 79 V89", Ink, 4));

    public static readonly Picture Shield = Sticker(p => p
        .Piece(ShieldForm, Silver)
        .Inlay(ShieldForm.Scaled(0.76f, 50, 46), Blue, face => face.Fill(Form.Box(50, 0, 50, 100), Blue.Dark.WithAlpha(0.45f)))
        .Fill(SoftStar(50, 46, 19), Color.White));

    /// <summary>
    /// Drawn upright, then turned as a whole. The tip at y -9 lies outside the square until then:
    /// 58 units above the pivot become about 41 up and 41 across, at y 8.
    /// </summary>
    public static readonly Picture Sword = Sticker(p => p.Turned(45, 50, 49, upright => upright
        .Piece(Form.Box(45, 68, 10, 24), Wood)
        .Piece(Form.Polygon(50, -9, 61, 7, 60, 68, 40, 68, 39, 7), White, blade => blade.Fill(Form.Box(50, -10, 20, 80), Silver.Base))
        .Piece(Form.Box(28, 65, 44, 10, 5), Gold)
        .Piece(Form.Circle(50, 95, 7), Gold)));

    public static readonly Picture Shirt = Sticker(p => p
        .Piece(Form.Svg("M34 12 Q50 27 66 12 L80 18 L93 42 L77 51 L73 44 V88 H27 V44 L23 51 L7 42 L20 18 Z"), Blue, cloth => cloth
            .Fill(Form.Box(27, 47, 46, 13), Color.White)
            .Fill(Form.Box(27, 63, 46, 4), Gold.Base)
            .Line("M34 12 Q50 27 66 12 M7 42 L23 51 M93 42 L77 51", Color.White, 11)));

    public static readonly Picture Hat = Sticker(p => p.Turned(-8, 50, 50, level => level
        .Piece(Form.Oval(50, 72, 42, 14), Purple)
        .Piece(Form.Svg("M23 18 Q50 6 77 18 L72 68 Q50 78 28 68 Z"), Purple, felt => felt
            .Inlay(Form.Svg("M20 49 Q50 61 80 49 V80 H20 Z"), Gold))
        .Glint("M33 24 L35 42")));

    /// <summary>
    /// Mirroring about x 49, the middle of the track, turns the wheels at 21 and 39.5 into four,
    /// adding 58.5 and 77.
    /// </summary>
    public static readonly Picture Tank = Sticker(p => p
        .Piece(Form.Box(56, 28, 32, 9) + Form.Box(82, 25, 11, 15, 3), Silver)
        .Piece(Form.Svg("M23 50 V37 Q23 19 43 19 Q63 19 63 37 V50 Z"), Green)
        .Piece(Form.Polygon(17, 46, 76, 46, 88, 66, 8, 66).Rounded(5), Green)
        .Piece(Form.Box(8, 62, 82, 23, 11.5f), Slate)
        .Fill((Form.Circle(21, 73, 6) + Form.Circle(39.5f, 73, 6)).Mirrored(49), Silver.Base)
        .Fill(SoftStar(43, 32, 8), Color.White));

    /// <summary>A loaded round of a shooter's magazine.</summary>
    public static readonly Picture Shell = Sticker(p => p
        .Piece(Form.Svg("M32 88 V44 Q32 14 50 5 Q68 14 68 44 V88 Z"), Gold)
        .Piece(Form.Box(27, 70, 46, 24, 5), Red)
        .Glint("M40 40 Q40 24 48 16", 5));

    public static readonly Picture Target = Sticker(p => p
        .Piece(Form.Circle(48, 51, 40), Red)
        .Fill(Form.Circle(48, 50, 24).Traced(11), Color.White)
        .Fill(Form.Circle(48, 50, 9), Color.White)
        .Detail(Form.Line("M49 49 L78 20", 4), Wood)
        .Detail(Form.Polygon(70, 28, 70, 16, 80, 6, 82, 16, 92, 18, 82, 28), Gold));

    /// <summary>
    /// The outer patch is a pentagon turned upside down about y 29, which moves its centre from y
    /// 49 to y 9. Around then repeats it five times, and the ball's edge at radius 42 cuts off what
    /// sticks out.
    /// </summary>
    public static readonly Picture Ball = Sticker(p => p.Piece(Form.Circle(50, 49, 42), White, leather => leather
        .Fill(Form.Regular(50, 49, 16, 5) + Form.Regular(50, 49, 14, 5).Turned(180, 50, 29).Around(50, 49, 5), Slate.Dark)
        .Fill(Form.Line("M50 36 V20 M62 13 L81 27", 3).Around(50, 49, 5), Slate.Dark)));

    /// <summary>
    /// A property rather than a field, so it does not depend on the order in which the static
    /// fields above are set.
    /// </summary>
    private static Form ShieldForm => Form.Svg("M50 7 Q66 18 87 18 C89 56 76 78 50 91 C24 78 11 56 13 18 Q34 18 50 7 Z");
}
