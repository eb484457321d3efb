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
}
