using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

public static partial class Icons
{
    /// <summary>A face that laughs with its eyes shut and its mouth wide, a tear of joy at its side.</summary>
    public static readonly Picture Laugh = Sticker(p => p
        .Piece(Form.Circle(50, 50, 40), Gold)
        .Line("M26 40 Q33 31 40 40 M60 40 Q67 31 74 40", Ink, 5.5f)
        .Piece(Form.Svg("M25 54 H75 Q73 80 50 82 Q27 80 25 54 Z"), Red, mouth => mouth
            .Fill(Form.Box(20, 50, 60, 8), Color.White))
        .Piece(Form.Svg("M84 46 Q92 58 86 64 Q79 66 80 56 Z"), Blue, outline: 3)
        .Glint("M24 30 Q30 20 42 17", 5));

    /// <summary>A red face with knitted brows and gritted teeth, steaming.</summary>
    public static readonly Picture Angry = Sticker(p => p
        .Piece(Form.Circle(50, 52, 39), Red)
        .Line("M24 34 L42 42 M76 34 L58 42", Ink, 6)
        .Fill(Form.Circle(36, 50, 5) + Form.Circle(64, 50, 5), Ink)
        .Piece(Form.Box(30, 64, 40, 14, 5), White, teeth => teeth.Line("M40 64 V78 M50 64 V78 M60 64 V78", Ink, 2.5f))
        .Line("M12 18 Q6 10 14 4 M88 18 Q94 10 86 4", Color.White.WithAlpha(0.9f), 5)
        .Glint("M26 32 Q30 24 40 20", 4.5f));
}
