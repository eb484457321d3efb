using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

public static partial class Icons
{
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
