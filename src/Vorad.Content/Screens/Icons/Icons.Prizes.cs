/*
 * Draws static pictures of coins, awards and other signs, most of them in a single Sticker lambda.
 * Medals share MedalIn and differ only in their metal, and the pile combines CoinStack with the
 * finished Coin picture. Fields are set in the order they are written, so Coin has to stay above
 * CoinPile, which uses it. Helpers that take a Painter draw straight onto it and run again for
 * Sticker's lowered copy, so they must keep no state.
 */
using static Vorad.Content.Screens.Enamel;
using static Vorad.Content.Screens.Inking;

namespace Vorad.Content.Screens;

public static partial class Icons
{
    /// <summary>
    /// The lighter disc is shifted by (1, 4) and clipped to the dark one. What stays dark is a
    /// crescent along the top, which reads as the rim's shadow on a sunken face.
    /// </summary>
    public static readonly Picture Coin = Sticker(p => p
        .Piece(Form.Circle(50, 49, 42), Gold)
        .Fill(Form.Circle(50, 47, 30), Gold.Dark)
        .Inside(Form.Circle(50, 47, 30), face => face.Fill(Form.Circle(51, 51, 30), Color.Lerp(Gold.Base, Gold.Dark, 0.35f)))
        .Embossed(SoftStar(50, 48, 24), Gold.Light, Orange)
        .Glint("M16 37 A36 36 0 0 1 34 16", 4));

    public static readonly Picture CoinPile = Sticker(p =>
    {
        // The taller stack stands furthest back, so it is painted first; the lower stack and the
        // single coin then overlap it.
        CoinStack(p, 56, 62, 5);
        CoinStack(p, 28, 74, 3);
        p.Place(Coin, 70, 68, 54).Fill(Twinkle(19, 24, 12), Color.White);
    });

    public static readonly Picture XpStar = Sticker(p => p
        .Piece(SoftStar(50, 53, 50), Blue)
        .Embossed(Form.Line("M33 44 L45 61 M45 44 L33 61 M55 61 V44 H61 A5.5 5.5 0 0 1 61 55 H55", 5.5f), Color.White, Blue));

    /// <summary>Blank in the middle, for the level's number.</summary>
    public static readonly Picture LevelBadge = Sticker(p => p
        .Piece(Form.Star(50, 49, 46, 37, 10).Rounded(6), Gold)
        .Detail(Form.Circle(50, 48, 29), Purple));

    /// <summary>
    /// The upper tip is set at y 3, beyond the usual margin, but SoftStar rounds the corners by 8
    /// (0.16 of the radius) and so pulls it back.
    /// </summary>
    public static readonly Picture Star = Sticker(p => p.Piece(SoftStar(50, 53, 50), Gold).Glint("M23 42 L39 39 L47 24", 4));

    public static readonly Picture Sparkle = Sticker(p => p
        .Piece(Twinkle(43, 54, 37), Pink)
        .Detail(Twinkle(78, 22, 16), Gold)
        .Detail(Twinkle(80, 78, 11), Teal)
        .Fill(Twinkle(43, 53, 14), Color.White));

    /// <summary>
    /// The lid ends at y 52 while the translucent band on the box runs from 48 to 61, so the part
    /// below the lid shows as its shadow.
    /// </summary>
    public static readonly Picture Gift = Sticker(p => p
        .Piece(Form.Svg("M50 33 C40 2 16 6 22 22 C25 31 38 33 50 33 Z").Mirrored(50), Gold, bow => bow
            .Fill(Form.Svg("M46 31 C38 16 29 16 32 22 Q35 28 46 31 Z").Mirrored(50), Gold.Dark))
        .Piece(Form.Box(17, 48, 66, 42, 7), Red, box => box
            .Inlay(Form.Box(41, 40, 18, 50), Gold)
            .Fill(Form.Box(0, 48, 100, 13), Ink.WithAlpha(0.2f)))
        .Piece(Form.Box(10, 33, 80, 19, 6), Red, lid => lid.Inlay(Form.Box(39, 33, 22, 19), Gold)));

    public static readonly Picture Trophy = Sticker(p => p
        .Piece(Form.Line("M28 20 H11 Q10 46 35 49", 7).Mirrored(50), Gold)
        .Piece(Form.Svg("M44 56 H56 Q56 72 64 78 H36 Q44 72 44 56 Z"), Gold)
        .Piece(Form.Svg("M25 9 H75 V30 C75 50 62 61 50 61 C38 61 25 50 25 30 Z"), Gold)
        .Piece(Form.Box(27, 77, 46, 13, 4), Wood)
        .Fill(SoftStar(51, 33, 15), Gold.Dark)
        .Glint("M32 17 V32"));

    public static readonly Picture Medal = MedalIn(Gold);
    public static readonly Picture SilverMedal = MedalIn(Silver);
    public static readonly Picture BronzeMedal = MedalIn(Bronze);

    /// <summary>
    /// Peaks and balls are joined into one form, which keeps outlines from cutting across where
    /// they meet. The band is a separate piece, so its edge does show.
    /// </summary>
    public static readonly Picture Crown = Sticker(p => p
        .Piece(Form.Polygon(13, 32, 33, 51, 50, 20, 67, 51, 87, 32, 79, 78, 21, 78)
            + Form.Circle(14, 30, 7).Mirrored(50) + Form.Circle(50, 18, 8), Gold)
        .Piece(Form.Box(17, 74, 66, 12, 5), Gold)
        .Detail(Form.Polygon(50, 45, 57, 55, 50, 65, 43, 55), Red)
        .Fill(Form.Circle(30, 62, 4).Mirrored(50), Blue.Base));

    /// <summary>
    /// The shackle's ends reach y 48 and disappear under the body, which starts at 43 and is
    /// painted later.
    /// </summary>
    public static readonly Picture Lock = Sticker(p => p
        .Piece(Form.Line("M32 48 V31 A18 18 0 0 1 68 31 V48", 11), Silver)
        .Piece(Form.Box(16, 43, 68, 47, 12), Gold)
        .Fill(Form.Circle(50, 60, 7.5f) + Form.Polygon(47, 61, 53, 61, 56, 78, 44, 78).Rounded(2), Ink)
        .Glint("M24 62 V56 Q24 51 30 51"));

    /// <summary>
    /// The pivot (12, 38) is the lower left corner of the clapper bar, so it opens like a hinge
    /// there. The turn applies only inside its lambda; the pieces after it are drawn straight.
    /// </summary>
    public static readonly Picture Video = Sticker(p => p
        .Turned(-12, 12, 38, top => top.Piece(Form.Box(12, 25, 76, 13, 3), Slate, ClapperStripes))
        .Piece(Form.Box(12, 41, 76, 48, 8), Purple)
        .Embossed(Form.Polygon(39, 48, 68, 64, 39, 80).Rounded(5), Color.White, Purple));

    /// <summary>
    /// The bar is centred on the white disc and about 68 long against a diameter of 64, so both
    /// ends run into the red rim. It comes last to cross out the letters.
    /// </summary>
    public static readonly Picture NoAds = Sticker(p => p
        .Piece(Form.Circle(50, 49, 42), Red)
        .Fill(Form.Circle(50, 48, 32), Color.White)
        .Line("M27 60 L37 36 L47 60 M31 54 H43 M56 36 V60 H61 A12 12 0 0 0 61 36 Z", Ink, 6.5f)
        .Line("M26 24 L74 72", Red.Base, 7));

    public static readonly Picture Calendar = Sticker(p => p
        .Piece(Form.Box(11, 17, 78, 72, 12), White, page => page.Inlay(Form.Box(0, 17, 100, 22), Red))
        .Detail(Form.Box(27, 8, 9, 19, 4.5f).Mirrored(50), Silver)
        .Line("M35 61 L46 72 L66 50", Green.Base, 10));

    /// <summary>
    /// The light sector runs from twelve o'clock to (70, 66.5), which is 20 across and 11.5 down
    /// from the centre: a radius of 23 at four o'clock. The short hand points about the same way,
    /// so move both together.
    /// </summary>
    public static readonly Picture Clock = Sticker(p => p
        .Piece(Form.Box(40, 7, 20, 9, 3) + Form.Box(46, 10, 8, 14) + Form.Line("M74 31 L81 24", 9), Gold)
        .Piece(Form.Circle(50, 56, 35), Blue)
        .Fill(Form.Circle(50, 55, 26), Color.White)
        .Fill(Form.Svg("M50 55 V32 A23 23 0 0 1 70 66.5 Z"), Gold.Light)
        .Fill(Form.Circle(50, 34, 2).Around(50, 55, 4), Silver.Dark)
        .Line("M50 39 V55 L61 61", Ink, 6));

    private static Picture MedalIn(Enamel metal) => Sticker(p => p
        .Piece(Form.Polygon(60, 8, 82, 8, 62, 44, 40, 44), Blue)
        .Piece(Form.Polygon(18, 8, 40, 8, 60, 44, 38, 44), Red)
        .Piece(Form.Circle(50, 63, 28), metal)
        .Fill(Form.Circle(50, 62, 19), metal.Dark)
        .Fill(SoftStar(50, 63, 17), metal.Light));

    /// <summary>
    /// Paints a stack from the bottom up, with foot as the height of the lowest coin's top face.
    /// </summary>
    private static void CoinStack(Painter p, float x, float foot, int coins)
    {
        // Coins sit 11 units apart and the limit itself is excluded, so the count is exact: five
        // coins from foot 62 give y 62, 51, 40, 29 and 18, and stop at 7. Zero coins paint
        // nothing.
        for (var y = foot; y > foot - coins * 11; y -= 11)
        {
            // Two ovals joined by a box 7 high make the side view of a thick coin as one outline.
            // The top face is filled over it afterwards.
            var coin = Form.Oval(x, y + 7, 21, 9) + Form.Box(x - 21, y, 42, 7) + Form.Oval(x, y, 21, 9);
            p.Outlined(coin, Brush.Horizontal(Gold.Base, Gold.Dark), Ink, 3)
                .Fill(Form.Oval(x, y, 21, 9), Gold.Light)
                .Fill(Form.Oval(x, y, 13, 5), Gold.Base);
        }
    }

    private static void ClapperStripes(Painter p)
    {
        // Gives stripes at x 14, 39 and 64. Each is 12 wide and leans 8 to the right, and the bar
        // it is painted on clips the ends.
        for (var x = 14; x < 88; x += 25)
            p.Fill(Form.Polygon(x + 8, 22, x + 20, 22, x + 12, 38, x, 38), Color.White);
    }
}
