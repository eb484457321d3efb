using Vorad.Content.Screens;
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.HeadSoccer.Cup;

/// <summary>The cup of the head-soccer tournament, in white enamel so that each grade can tint it with its own colour.</summary>
public static class CupPicture
{
    public static readonly Picture Trophy = Sticker(p => p
        .Piece(Form.Line("M26 19 H10 Q8 47 34 50", 7).Mirrored(50), White)
        .Piece(Form.Svg("M43 57 H57 Q57 71 66 78 H34 Q43 71 43 57 Z"), White)
        .Piece(Form.Svg("M23 7 H77 V29 C77 50 63 62 50 62 C37 62 23 50 23 29 Z"), White)
        .Piece(Form.Box(26, 77, 48, 14, 4), Wood)
        .Place(Icons.Ball, 50, 32, 30)
        .Glint("M31 15 V32"));
}
