/*
 * Draws static pictures with the shared Sticker style: outlined pieces first, flat or embossed
 * marks over them. Turned, Mirrored and Around let a drawing be described in its simplest position
 * and then tilted, doubled or repeated. Coordinates inside a turned group are those before the
 * turn, so they may lie outside the 100-unit square.
 */
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

public static partial class Icons
{
    public static readonly Picture Bracket = Sticker(p => p
        .Piece(Form.Line("M20 74 V53 H80 V74 M50 53 V32", 6), White)
        .Piece(Form.Box(7, 66, 30, 23, 7), Blue)
        .Piece(Form.Box(63, 66, 30, 23, 7), Red)
        .Piece(Form.Polygon(28, 11, 40, 21, 50, 7, 60, 21, 72, 11, 68, 38, 32, 38), Gold));

    /// <summary>
    /// One pip at (32, 29) lies 18 units left of and above the pivot (50, 47). Four turns about it
    /// give the corners, and the red pip in the middle makes five.
    /// </summary>
    public static readonly Picture Dice = Sticker(p => p.Turned(12, 50, 49, level => level
        .Piece(Form.Box(13, 12, 74, 74, 17), White)
        .Fill(Form.Circle(32, 29, 7).Around(50, 47, 4), Ink)
        .Fill(Form.Circle(50, 47, 8), Red.Base)));

    /// <summary>
    /// The lands reach beyond the sea's circle and are trimmed by it, so their outer edges follow
    /// the globe.
    /// </summary>
    public static readonly Picture Globe = Sticker(p => p
        .Piece(Form.Circle(50, 49, 42), Blue, sea => sea
            .Inlay(Form.Polygon(4, 14, 44, 8, 48, 24, 33, 32, 31, 44, 50, 52, 46, 68, 33, 84, 28, 64, 18, 48, 4, 40).Rounded(6), Green)
            .Inlay(Form.Polygon(64, 8, 98, 24, 96, 56, 86, 54, 78, 78, 68, 70, 68, 54, 56, 46, 58, 32, 70, 28).Rounded(6), Green))
        .Glint("M17 37 A35 35 0 0 1 33 18", 4));

    /// <summary>
    /// The translucent box from x 36 to 64 darkens the middle panel, and its sides must match the
    /// folds in the sheet's polygon.
    /// </summary>
    public static readonly Picture Map = Sticker(p => p
        .Piece(Form.Polygon(8, 28, 36, 20, 64, 28, 92, 20, 92, 80, 64, 88, 36, 80, 8, 88), Paper, sheet => sheet
            .Fill(Form.Svg("M0 20 H42 Q44 42 26 44 Q14 46 0 60 Z"), Green.Base)
            .Fill(Form.Svg("M100 58 Q78 58 74 72 Q70 82 52 90 H100 Z"), Blue.Light)
            .Fill(Form.Box(36, 0, 28, 100), Wood.Dark.WithAlpha(0.2f))
            .Line("M19 72 L25 67 M34 64 L41 66 M50 67 L56 64", Red.Dark, 4))
        .Piece(Form.Svg("M65 56 C56 44 49 36 49 24 A16 16 0 0 1 81 24 C81 36 74 44 65 56 Z"), Red, outline: 3.5f)
        .Fill(Form.Circle(65, 24, 6.5f), Color.White));

    public static readonly Picture Door = Sticker(p => p
        .Piece(Form.Box(12, 9, 54, 76, 6), Slate)
        .Piece(Form.Polygon(12, 9, 44, 19, 44, 92, 12, 84).Rounded(3), Wood)
        .Fill(Form.Circle(36, 54, 4), Gold.Light)
        .Piece(Form.Polygon(54, 40, 71, 40, 71, 25, 96, 48, 71, 71, 71, 56, 54, 56).Rounded(3), White));

    /// <summary>
    /// The lacquer bands overlap the 28-unit body on both sides and are clipped to it. Base stays
    /// visible from x 45 to 55, between the light and dark bands. The lacquer stops at y 76, where
    /// the path starts to taper and the bare wood shows.
    /// </summary>
    public static readonly Picture Pencil = Sticker(p => p.Turned(45, 50, 49, upright => upright
        .Piece(Form.Svg("M36 10 Q36 0 46 0 H54 Q64 0 64 10 V76 L50 102 L36 76 Z"), Paper, wood => wood
            .Fill(Form.Box(30, 0, 40, 76), Gold.Base)
            .Fill(Form.Box(30, 0, 15, 76), Gold.Light)
            .Fill(Form.Box(55, 0, 15, 76), Gold.Dark)
            .Fill(Form.Box(30, -2, 40, 18), Pink.Base)
            .Outlined(Form.Box(30, 17, 40, 6), Silver.Base, Ink, 2.5f)
            .Fill(Form.Box(30, 89, 40, 20), Slate.Dark))));

    /// <summary>
    /// Only the left half is described, up to x 50, and mirrored. The bar of the cross is centred
    /// on its pivot (30, 45), so its four turns fall on one another in pairs and make a plus.
    /// </summary>
    public static readonly Picture Gamepad = Sticker(p => p
        .Piece(Form.Svg("M50 24 H30 C14 24 10 42 7 66 C5 84 24 86 33 67 H50 Z").Mirrored(50), Purple)
        .Embossed(Form.Box(19, 41, 22, 8, 2).Around(30, 45, 4), Color.White, Purple)
        .Embossed(Form.Circle(63, 50, 5.5f), Gold.Base, Purple)
        .Embossed(Form.Circle(75, 40, 5.5f), Green.Light, Purple));
}
