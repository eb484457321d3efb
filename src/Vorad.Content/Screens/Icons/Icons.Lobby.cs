/*
 * Provides pictures as static fields that are built when the class is initialised and then shared.
 * Most go through Sticker, whose lambda paints outlined pieces from back to front and flat marks
 * on top of them. Refresh instead gives Sign a lambda that returns a single form and paints
 * nothing itself.
 */
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

public static partial class Icons
{
    public static readonly Picture Newspaper = Sticker(p => p
        .Piece(Form.Box(20, 14, 70, 74, 8), Paper)
        .Piece(Form.Svg("M8 34 H24 V80 Q24 88 16 88 Q8 88 8 80 Z"), White)
        .Fill(Form.Box(30, 24, 50, 12, 3), Red.Base)
        .Fill(Form.Box(30, 44, 22, 20, 3), Blue.Light)
        .Line("M59 46 H80 M59 55 H80 M59 64 H74 M30 74 H80", Ink.WithAlpha(0.55f), 4));

    /// <summary>
    /// The heads are painted after the stem to cover its lower ends. Each head's right edge, at x
    /// 45 and 85, lies just outside the stem's edge at 44 and 84.
    /// </summary>
    public static readonly Picture Note = Sticker(p => p
        .Piece(Form.Line("M40 70 V16 L80 8 V60", 8), Purple)
        .Piece(Form.Oval(30, 72, 15, 12), Purple)
        .Piece(Form.Oval(70, 62, 15, 12), Purple)
        .Glint("M44 22 L74 16", 4));

    /// <summary>
    /// All three steps end at y 90 (56 + 34, 66 + 24, 42 + 48). The middle one overlaps its
    /// neighbours by 2 units on each side and is painted after them, so that its outline stays
    /// whole.
    /// </summary>
    public static readonly Picture Podium = Sticker(p => p
        .Piece(Form.Box(6, 56, 30, 34, 5), Silver)
        .Piece(Form.Box(64, 66, 30, 24, 5), Bronze)
        .Piece(Form.Box(34, 42, 32, 48, 5), Gold)
        .Piece(SoftStar(50, 22, 16), Gold)
        .Fill(Form.Box(46, 56, 8, 20, 3), Gold.Dark)
        .Fill(Form.Box(18, 66, 6, 14, 3), Silver.Dark)
        .Fill(Form.Box(76, 72, 6, 12, 3), Bronze.Dark));

    /// <summary>A house: the games of the local network.</summary>
    public static readonly Picture House = Sticker(p => p
        .Piece(Form.Box(20, 44, 60, 46, 6), Wood, wall => wall
            .Fill(Form.Box(42, 62, 16, 28, 4), Slate.Dark))
        .Piece(Form.Polygon(50, 8, 94, 48, 6, 48).Rounded(5), Red)
        .Piece(Form.Box(62, 14, 11, 22, 2), Slate)
        .Detail(Form.Box(26, 54, 12, 12, 3), Blue)
        .Detail(Form.Box(64, 54, 12, 12, 3), Blue));

    /// <summary>A plug on its cable: a connection to a game server.</summary>
    public static readonly Picture Plug = Sticker(p => p.Turned(-35, 50, 50, plug => plug
        .Piece(Form.Line("M50 64 V80 Q50 94 66 94", 9), Slate)
        .Piece(Form.Box(39, 6, 8, 24, 3) + Form.Box(53, 6, 8, 24, 3), Silver)
        .Piece(Form.Box(28, 26, 44, 40, 12), Teal)
        .Glint("M36 36 V52")));

    /// <summary>An arrow that turns back on itself.</summary>
    public static readonly Picture Refresh = Sign(() =>
        Form.Line("M78 36 A32 32 0 1 0 82 60", 13) + Form.Polygon(64, 16, 94, 14, 90, 44).Rounded(3));
}
