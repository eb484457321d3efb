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

    public static readonly Picture Note = Sticker(p => p
        .Piece(Form.Line("M40 70 V16 L80 8 V60", 8), Purple)
        .Piece(Form.Oval(30, 72, 15, 12), Purple)
        .Piece(Form.Oval(70, 62, 15, 12), Purple)
        .Glint("M44 22 L74 16", 4));

    public static readonly Picture Podium = Sticker(p => p
        .Piece(Form.Box(6, 56, 30, 34, 5), Silver)
        .Piece(Form.Box(64, 66, 30, 24, 5), Bronze)
        .Piece(Form.Box(34, 42, 32, 48, 5), Gold)
        .Piece(SoftStar(50, 22, 16), Gold)
        .Fill(Form.Box(46, 56, 8, 20, 3), Gold.Dark)
        .Fill(Form.Box(18, 66, 6, 14, 3), Silver.Dark)
        .Fill(Form.Box(76, 72, 6, 12, 3), Bronze.Dark));
}
