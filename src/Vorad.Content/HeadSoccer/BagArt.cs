using Vorad.Content.Screens;
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.HeadSoccer;

/// <summary>The loot bag and the smoke that it bursts into.</summary>
public static class BagArt
{
    /// <summary>A round sack tied with a golden cord, with a ball on its front.</summary>
    public static readonly Picture Bag = Sticker(p => p
        .Piece(Form.Svg("M40 33 L28 14 Q38 8 45 14 Q50 7 55 14 Q62 8 72 14 L60 33 Z").Rounded(2), Purple)
        .Piece(Form.Svg("M39 33 Q10 50 11 70 Q12 92 50 92 Q88 92 89 70 Q90 50 61 33 Z"), Purple, sack => sack
            .Fill(Form.Oval(29, 58, 8, 17).Turned(24, 29, 58), Purple.Light.WithAlpha(0.55f))
            .Fill(Form.Svg("M14 76 Q50 96 86 76 L90 96 H10 Z"), Purple.Dark.WithAlpha(0.5f)))
        .Piece(Form.Box(33, 28, 34, 10, 5), Gold)
        .Piece(Form.Line("M62 33 Q76 40 70 50", 4.5f), Gold)
        .Place(Icons.Ball, 51, 66, 40)
        .Fill(Twinkle(82, 22, 9) + Twinkle(17, 30, 6), Color.White));

    /// <summary>A puff of round clouds.</summary>
    public static readonly Picture Smoke = Picture.Of(100, 100, p => p
        .Fill(Form.Circle(50, 50, 30) + Form.Circle(28, 58, 20) + Form.Circle(72, 58, 20) + Form.Circle(38, 34, 18)
            + Form.Circle(64, 34, 18), Color.White.WithAlpha(0.85f))
        .Fill(Form.Circle(58, 44, 12) + Form.Circle(36, 52, 9), Color.White));
}
