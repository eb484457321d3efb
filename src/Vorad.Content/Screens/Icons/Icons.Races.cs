/*
 * Draws static pictures of vehicles and track signs through Sticker, painting each from back to
 * front. Wheels on one vehicle are joined into a single piece, and its pattern repeats their
 * centres for the hubs, so moving a wheel means editing both. Checks builds the flag's squares as
 * one form, which the flag then fills in a single colour and clips to its rounded corners.
 */
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

// The pictures of the lap races.
public static partial class Icons
{
    /// <summary>A pick-up on wheels as tall as itself.</summary>
    public static readonly Picture MonsterTruck = Sticker(p => p
        .Piece(Form.Box(30, 34, 40, 16, 4), Slate)
        .Piece(Form.Svg("M30 26 L40 12 H62 L70 26 Z"), Red, cab => cab.Fill(Form.Polygon(42, 24, 46, 16, 58, 16, 62, 24), Blue.Light))
        .Piece(Form.Box(10, 24, 80, 16, 7), Red, body => body.Fill(Form.Svg("M14 34 L30 30 L26 34 L40 31 L34 36 H14 Z"), Orange.Base))
        .Piece(Form.Circle(26, 68, 20) + Form.Circle(74, 68, 20), Slate, tyre => tyre
            .Line("M12 62 L16 58 M10 72 L14 70 M60 62 L64 58 M58 72 L62 70", Slate.Dark, 3)
            .Fill(Form.Circle(26, 68, 8) + Form.Circle(74, 68, 8), Gold.Base)));

    /// <summary>A dirt bike in mid-jump.</summary>
    public static readonly Picture DirtBike = Sticker(p => p
        .Piece(Form.Circle(24, 70, 17) + Form.Circle(78, 66, 17), Slate, tyre => tyre
            .Fill(Form.Circle(24, 70, 6) + Form.Circle(78, 66, 6), Silver.Base))
        .Line("M24 70 L44 50 L62 50 L78 66 M62 50 L70 28", Silver.Dark, 6)
        .Piece(Form.Svg("M38 46 Q46 32 60 34 L66 44 Q56 52 38 46 Z"), Green)
        .Piece(Form.Svg("M22 42 L40 40 L38 48 L20 50 Z"), Green)
        .Piece(Form.Box(62, 20, 18, 8, 4), Slate));

    /// <summary>A chequered flag on its pole.</summary>
    public static readonly Picture RaceFlag = Sticker(p => p
        .Piece(Form.Box(16, 8, 8, 86, 4), Silver)
        .Piece(Form.Box(24, 14, 64, 46, 4), White, flag => flag.Fill(Checks(24, 14, 4, 3, 16, 46 / 3f), Slate.Dark)));

    /// <summary>A green parking sign with a white "P", on a post.</summary>
    public static readonly Picture ParkingSign = Sticker(p => p
        .Piece(Form.Box(44, 58, 12, 36, 4), Silver)
        .Piece(Form.Box(16, 6, 68, 60, 14), Green, board => board
            .Fill(Form.Svg("M36 16 H55 Q72 16 72 31 Q72 46 55 46 H48 V58 H36 Z") - Form.Box(48, 26, 8, 10, 4), White.Base)));

    /// <summary>A tipper truck with its load bed raised.</summary>
    public static readonly Picture TipperTruck = Sticker(p => p
        .Piece(Form.Polygon(8, 30, 18, 12, 60, 26, 56, 50, 14, 50), Gold, bed => bed.Line("M26 20 L24 48 M40 23 L38 49", Gold.Dark, 3))
        .Piece(Form.Svg("M60 52 V26 Q60 20 66 20 H80 Q85 20 88 27 L94 40 V52 Z"), Red, cab => cab
            .Fill(Form.Polygon(67, 27, 80, 27, 86, 39, 67, 39), Blue.Light))
        .Piece(Form.Box(6, 48, 90, 12, 5), Slate)
        .Piece(Form.Circle(22, 70, 12) + Form.Circle(48, 70, 12) + Form.Circle(80, 70, 12), Slate, wheel => wheel
            .Fill(Form.Circle(22, 70, 5) + Form.Circle(48, 70, 5) + Form.Circle(80, 70, 5), Silver.Base)));

    /// <summary>Every other square of a board of checks.</summary>
    private static Form Checks(float left, float top, int columns, int rows, float width, float height)
    {
        // The top left square is the starting form that the loop adds to, so the result holds at
        // least this one, whatever the counts. The squares fill the board only if columns times
        // width and rows times height match it: the flag passes 4 times 16 for 64, and 46 / 3f for
        // the height, since whole-number division would give 15 and leave a strip of 1 unit.
        var checks = Form.Box(left, top, width, height);
        // Starts at 1 because square 0 is already in the form.
        for (var i = 1; i < columns * rows; i++)
        {
            // Turns the running number into a place, row by row: with 4 columns, 5 becomes column
            // 1 in row 1. The sum 2 is even, so that square is added, while 4 (column 0, row 1) is
            // left out. Using the sum rather than the number itself shifts the pattern from row to
            // row even when the column count is even. A 4 by 3 board gets 6 squares.
            var (column, row) = (i % columns, i / columns);
            if ((column + row) % 2 == 0)
                checks += Form.Box(left + column * width, top + row * height, width, height);
        }
        return checks;
    }
}
