/*
 * Draws pictures of gold in growing amounts, for rewards of different sizes. Plain coins go
 * through Coins and Heap, while the purse, pot and chest are painters handed to Sticker. Order
 * matters twice: Growing runs from least to most, and the offer popups take its last entry as the
 * greatest, while within a picture later shapes cover earlier ones.
 */
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens.Rewards;

/// <summary>Pictures of gold.</summary>
public static class Treasures
{
    /// <summary>Seven of them, from one coin to a chest.</summary>
    public static readonly IReadOnlyList<Picture> Growing =
    [
        Coins((50, 52, 76)),
        Coins((35, 42, 62), (64, 60, 66)),
        Coins((50, 32, 56), (28, 64, 56), (70, 66, 58)),
        Icons.CoinPile,
        Sticker(Purse),
        Sticker(Pot),
        Sticker(Chest),
    ];

    /// <summary>
    /// X and Y place a coin on a canvas of 100 by 100, with Y growing downwards.
    /// </summary>
    private static Picture Coins(params (float X, float Y, float Width)[] coins) => Picture.Of(100, 100, p => Heap(p, coins));

    /// <summary>
    /// Aggregate hands the painter from coin to coin, so a later coin lies over an earlier one. It
    /// returns the painter for further drawing.
    /// </summary>
    private static Painter Heap(Painter p, params (float X, float Y, float Width)[] coins) =>
        coins.Aggregate(p, (painter, coin) => painter.Place(Icons.Coin, coin.X, coin.Y, coin.Width));

    private static void Purse(Painter p) => p
        .Piece(Form.Svg("M40 32 L30 12 Q40 6 46 12 Q54 5 60 12 Q66 8 71 12 L60 32Z").Rounded(2), Purple)
        .Piece(Form.Svg("M39 32 Q11 50 12 71 Q13 90 50 90 Q87 90 88 71 Q89 50 61 32Z"), Purple)
        .Detail(Form.Box(34, 27, 32, 9, 4), Gold)
        .Place(Icons.Coin, 50, 64, 42)
        .Glint("M21 64 Q22 55 30 47");

    /// <summary>
    /// The coins come first so that the pot hides their lower parts: the front coin reaches down to
    /// about 56, and the rim starts at 43.
    /// </summary>
    private static void Pot(Painter p) => Heap(p, (50, 21, 36), (30, 33, 36), (70, 32, 36), (50, 38, 36))
        .Piece(Form.Svg("M22 50 Q8 66 20 81 Q28 90 50 90 Q72 90 80 81 Q92 66 78 50Z"), Teal)
        .Piece(Form.Box(13, 43, 74, 12, 6), Teal)
        .Embossed(SoftStar(50, 72, 13), Gold.Light, Teal)
        .Fill(Twinkle(88, 14, 10), Color.White);

    private static void Chest(Painter p)
    {
        // The lid and its dark inside are painted first, as the background for the coins.
        p.Piece(Form.Svg("M17 52 L12 26 Q12 10 30 10 H70 Q88 10 88 26 L83 52Z"), Red,
            lid => lid.Fill(Form.Box(21, 19, 58, 40, 8), 0x7A1838));
        // The lowest coins reach below 56, where the front of the chest starts, so the front must
        // follow them to make them look as if they lie inside.
        Heap(p, (50, 32, 28), (35, 40, 28), (66, 39, 28), (23, 50, 26), (78, 50, 26), (42, 51, 28), (60, 50, 28))
            .Piece(Form.Box(12, 56, 76, 34, 6), Red, box => box.Fill(Form.Box(20, 50, 9, 44).Mirrored(50), Gold.Base))
            .Detail(Form.Box(9, 53, 82, 10, 4), Gold)
            .Detail(Form.Box(41, 56, 18, 22, 6), Gold)
            .Fill(Form.Circle(50, 65, 3.2f) + Form.Line("M50 66 V71", 3), Ink)
            .Fill(Twinkle(76, 25, 10) + Twinkle(27, 27, 7), Color.White);
    }
}
