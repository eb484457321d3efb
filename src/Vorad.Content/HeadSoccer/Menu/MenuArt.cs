using Vorad.Content.Screens;
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.HeadSoccer.Menu;

/// <summary>The head-soccer menu's own pictures: the three kinds of weather and the frames of a turning coin.</summary>
public static class MenuArt
{
    public static readonly Picture Sun = Sticker(p => p
        .Piece(Form.Star(50, 50, 46, 32, 12).Rounded(3), Orange)
        .Piece(Form.Circle(50, 50, 26), Gold)
        .Glint("M36 42 A16 16 0 0 1 46 33", 4));

    public static readonly Picture Rain = Sticker(p => p
        .Piece(Drop(28, 70), Blue).Piece(Drop(52, 80), Blue).Piece(Drop(74, 68), Blue)
        .Piece(Cloud(), White));

    public static readonly Picture Snow = Sticker(p => p
        .Piece(Form.Line("M50 8 V92 M14 29 L86 71 M14 71 L86 29", 13), White)
        .Piece(Form.Line("M38 14 L50 25 L62 14 M38 86 L50 75 L62 86", 8), White)
        .Piece(Form.Regular(50, 50, 12, 6), Blue));

    public static readonly IReadOnlyList<Picture> Weather = [Sun, Rain, Snow];

    /// <summary>A fat arrow that points right, in a side's colour.</summary>
    public static Picture Arrow(Enamel side) => Sticker(p => p
        .Piece(Form.Polygon(8, 36, 52, 36, 52, 12, 94, 50, 52, 88, 52, 64, 8, 64).Rounded(6), side)
        .Glint("M16 44 H56 V26", 4));

    public static readonly Picture BlueArrow = Arrow(Blue), RedArrow = Arrow(Red);

    /// <summary>"gold1" to "gold8": the coin turns half a turn, edge-on in the middle, and shows its face again at the end.</summary>
    public static readonly IReadOnlyList<Picture> CoinFrames = [.. Enumerable.Range(0, 8).Select(Coin)];

    private static Picture Coin(int frame)
    {
        var width = 100 * MathF.Max(0.14f, MathF.Abs(MathF.Cos(frame * MathF.PI / 7)));
        return Picture.Of(100, 100, p => p.Place(Icons.Coin, 50 - width / 2, 0, width, 100));
    }

    private static Form Cloud() => Form.Svg("M22 58 A16 16 0 0 1 26 27 A22 22 0 0 1 66 22 A18 18 0 0 1 80 58 Z").Rounded(4);

    private static Form Drop(float x, float y) =>
        Form.Svg($"M{x} {y - 16} C{x + 9} {y - 4} {x + 9} {y + 8} {x} {y + 8} C{x - 9} {y + 8} {x - 9} {y - 4} {x} {y - 16} Z");
}
