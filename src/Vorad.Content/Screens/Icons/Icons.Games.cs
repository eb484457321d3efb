/*
 * Builds a set of static pictures on a grid of 100 units, each from a lambda that Sticker runs
 * once for the lowered copy and once for the drawing itself. Within a lambda the pieces go from
 * back to front, and a piece's foot is often hidden under the next one. Forms joined with + share
 * one outline, while separate Piece calls show an edge where they meet. Patterns are clipped to
 * their piece, so many of their boxes are deliberately larger than the area they colour.
 */
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

// The pictures of the game types.
public static partial class Icons
{
    /// <summary>
    /// The comb comes first so that the head hides its foot. Body and head are one form and get a
    /// common outline. The legs start at y 88, exactly where the body oval ends (60 + 28).
    /// </summary>
    public static readonly Picture Chicken = Sticker(p => p
        .Piece(Form.Svg("M56 30 L66 13 L72 26 L82 16 L82 34 Z"), Red)
        .Piece(Form.Oval(46, 60, 36, 28) + Form.Circle(68, 40, 18), White, feathers => feathers
            .Fill(Form.Svg("M16 52 Q34 56 44 74 Q26 76 16 52 Z"), Silver.Base))
        .Piece(Form.Polygon(84, 38, 97, 44, 84, 50).Rounded(2), Gold)
        .Fill(Form.Circle(72, 37, 4.5f), Ink)
        .Line("M40 88 V96 M54 88 V96", Gold.Dark, 5));

    /// <summary>
    /// The order gives the depth: board, ball, then rim. The ball's top is at y 46 (70 - 24), so
    /// the rim from 46 to 54 must come last to lie across it.
    /// </summary>
    public static readonly Picture Hoop = Sticker(p => p
        .Piece(Form.Box(14, 8, 72, 46, 8), White, board => board.Fill(Form.Box(36, 22, 28, 22).Traced(5), Red.Base))
        .Piece(Form.Circle(50, 70, 24), Orange, leather => leather
            .Line("M26 70 H74 M50 46 V94 M33 52 Q44 70 33 88 M67 52 Q56 70 67 88", Orange.Dark, 3.5f))
        .Piece(Form.Box(28, 46, 44, 8, 4), Red));

    /// <summary>
    /// The gold tie covers y 26 to 34 and so hides the joint at y 30, where the sack's neck and its
    /// gathered top meet. The sign on the front is one line form made of two strokes, an S curve
    /// and an upright bar.
    /// </summary>
    public static readonly Picture MoneyBag = Sticker(p => p
        .Piece(Form.Svg("M38 30 Q14 46 16 70 Q18 92 50 92 Q82 92 84 70 Q86 46 62 30 Z"), Bronze, sack => sack
            .Fill(Form.Oval(38, 52, 9, 18).Turned(25, 38, 52), Bronze.Light.WithAlpha(0.6f)))
        .Piece(Form.Svg("M34 10 L44 22 L50 12 L56 22 L66 10 L64 30 H36 Z"), Bronze)
        .Piece(Form.Box(34, 26, 32, 8, 4), Gold)
        .Fill(Form.Line("M58 52 Q50 46 43 52 Q42 60 50 62 Q58 64 57 72 Q50 78 42 72 M50 44 V80", 5), Ink));

    /// <summary>
    /// The stripes span the full 100 units and get their slanted ends from the clipping to the
    /// cone. A change to the cone's outline therefore needs no change to them.
    /// </summary>
    public static readonly Picture Cone = Sticker(p => p
        .Piece(Form.Box(12, 80, 76, 12, 5), Orange)
        .Piece(Form.Polygon(50, 8, 74, 82, 26, 82).Rounded(5), Orange, plastic => plastic
            .Fill(Form.Box(0, 34, 100, 11) + Form.Box(0, 58, 100, 11), Color.White))
        .Glint("M44 24 L36 52"));

    /// <summary>
    /// Both logs are the same box, turned 14 degrees each way about its own centre (14 + 72 / 2 =
    /// 50, 72 + 14 / 2 = 79), so they cross in the middle. The flame comes after them and hides the
    /// crossing.
    /// </summary>
    public static readonly Picture Campfire = Sticker(p => p
        .Piece(Form.Box(14, 72, 72, 14, 7).Turned(14, 50, 79), Wood)
        .Piece(Form.Box(14, 72, 72, 14, 7).Turned(-14, 50, 79), Wood)
        .Piece(Form.Svg("M50 8 Q78 34 72 56 Q68 72 50 72 Q32 72 28 56 Q24 40 40 24 Q42 40 50 40 Q46 24 50 8 Z"), Orange, flame => flame
            .Fill(Form.Svg("M50 34 Q64 50 60 60 Q56 68 50 68 Q44 68 40 60 Q38 50 50 34 Z"), Gold.Base)));

    /// <summary>
    /// Subtracting the inner circle leaves a real hole, which gets an outline of its own and stays
    /// free of the pattern. The two bands cross at the centre, but the clipping to the ring leaves
    /// four separate red patches.
    /// </summary>
    public static readonly Picture Lifebuoy = Sticker(p => p
        .Piece(Form.Circle(50, 50, 40) - Form.Circle(50, 50, 18), White, ring => ring
            .Fill(Form.Box(40, 0, 20, 100).Turned(45, 50, 50) + Form.Box(40, 0, 20, 100).Turned(-45, 50, 50), Red.Base))
        .Line("M50 10 Q28 12 14 34 M50 90 Q72 88 86 66", Color.White.WithAlpha(0.7f), 4));

    /// <summary>
    /// Each leaf starts on the stem, at (52, 44) and (50, 56), and is painted after it, so the
    /// leaves cover the stem where they join.
    /// </summary>
    public static readonly Picture Sprout = Sticker(p => p
        .Piece(Form.Oval(50, 80, 34, 12), Wood)
        .Piece(Form.Line("M50 78 Q50 54 52 40", 7), Green)
        .Piece(Form.Svg("M52 44 Q56 14 88 14 Q86 44 52 44 Z"), Green, leaf => leaf.Line("M56 40 L80 20", Green.Dark, 3))
        .Piece(Form.Svg("M50 56 Q44 30 14 32 Q18 58 50 56 Z"), Green, leaf => leaf.Line("M46 52 L22 36", Green.Dark, 3)));

    /// <summary>
    /// Each part reaches a little under the next, which hides its lower edge: the bridge ends at y
    /// 44 below the deck's top at 36, and the deck ends at 54 below the hull's top at 52.
    /// </summary>
    public static readonly Picture Ship = Sticker(p => p
        .Piece(Form.Box(40, 18, 24, 26, 4) + Form.Box(58, 8, 8, 16, 3), Slate)
        .Piece(Form.Box(24, 36, 56, 18, 5), Silver, deck => deck.Fill(Form.Box(30, 42, 8, 6, 2) + Form.Box(44, 42, 8, 6, 2), Blue.Base))
        .Piece(Form.Polygon(6, 52, 96, 52, 82, 76, 18, 76).Rounded(5), Red, hull => hull.Fill(Form.Box(0, 52, 100, 6), Color.White))
        .Piece(Form.Svg("M4 86 Q16 78 28 86 Q40 94 52 86 Q64 78 76 86 Q88 94 98 86 V96 H4 Z"), Blue));

    /// <summary>
    /// The thumb is a piece of its own, painted after the hand, because its outline is what
    /// separates it from the red behind. The hand reaches y 72 and so overlaps the cuff, which
    /// starts at 70.
    /// </summary>
    public static readonly Picture Glove = Sticker(p => p.Turned(-12, 50, 50, level => level
        .Piece(Form.Box(30, 70, 40, 22, 6), White, cuff => cuff.Fill(Form.Box(30, 76, 40, 6), Red.Base))
        .Piece(Form.Svg("M28 72 Q14 52 22 30 Q32 8 58 10 Q84 12 84 38 Q84 60 70 72 Z"), Red, leather => leather
            .Line("M58 30 Q72 34 74 48", Red.Dark, 4))
        .Piece(Form.Oval(26, 48, 12, 16).Turned(-20, 26, 48), Red)
        .Glint("M34 22 Q44 14 56 16")));

    /// <summary>
    /// The two wheels form one piece although they do not touch, so one pattern paints both hubs.
    /// The hubs repeat the wheels' centres, and the two lists must be changed together. The body
    /// starts at y 44 and covers the cab's foot at 48.
    /// </summary>
    public static readonly Picture Car = Sticker(p => p
        .Piece(Form.Svg("M26 48 L36 26 Q38 22 44 22 H62 Q68 22 72 28 L82 48 Z"), Blue, cab => cab
            .Fill(Form.Polygon(40, 46, 46, 30, 56, 30, 56, 46) + Form.Polygon(62, 30, 68, 30, 75, 46, 62, 46), Blue.Light))
        .Piece(Form.Box(8, 44, 86, 26, 11), Blue, body => body.Fill(Form.Box(84, 50, 10, 7, 3), Gold.Base))
        .Piece(Form.Circle(28, 72, 12) + Form.Circle(74, 72, 12), Slate, wheel => wheel
            .Fill(Form.Circle(28, 72, 5) + Form.Circle(74, 72, 5), Silver.Base)));

    /// <summary>Two round fighters butting heads on a sumo ring.</summary>
    public static readonly Picture Sumo = Sticker(p => p
        .Piece(Form.Box(8, 64, 84, 14) + Form.Oval(50, 78, 42, 13), Wood)
        .Piece(Form.Oval(50, 64, 42, 15), Paper, sand => sand.Fill(Form.Oval(50, 64, 32, 9).Traced(4), White.Dark))
        .Piece(Form.Circle(29, 40, 23), Red, face => face
            .Fill(Form.Circle(38, 36, 6) + Form.Circle(25, 36, 5.5f), Color.White)
            .Fill(Form.Circle(40, 37, 3) + Form.Circle(27, 37, 2.8f), Ink)
            .Line("M18 26 L29 30 M33 29 L44 25", Ink, 3.5f))
        .Piece(Form.Circle(71, 40, 23), Blue, face => face
            .Fill(Form.Circle(62, 36, 6) + Form.Circle(75, 36, 5.5f), Color.White)
            .Fill(Form.Circle(60, 37, 3) + Form.Circle(73, 37, 2.8f), Ink)
            .Line("M56 25 L67 29 M71 30 L82 26", Ink, 3.5f))
        .Detail(Twinkle(50, 14, 10), Gold));

    /// <summary>A running shoe in full stride, speed lines behind it.</summary>
    public static readonly Picture Sneaker = Sticker(p => p.Turned(-10, 50, 50, stride => stride
        .Piece(Form.Line("M6 38 H22 M4 52 H18 M8 66 H22", 6), Silver)
        .Piece(Form.Svg("M26 66 H90 Q96 66 96 74 Q96 82 88 82 H32 Q24 82 24 74 Z"), White, sole => sole
            .Fill(Form.Box(24, 76, 74, 8), Silver.Base))
        .Piece(Form.Svg("M28 68 L32 30 Q33 22 41 24 L50 27 Q56 42 70 48 L86 54 Q94 58 92 68 Z"), Red, upper => upper
            .Fill(Form.Svg("M46 68 Q52 56 66 54 L74 68 Z"), Red.Dark)
            .Line("M40 34 L52 31 M43 42 L56 39 M47 50 L60 47", Color.White, 4))
        .Glint("M36 30 L34 50")));
}
