/*
 * Keeps a table of flag pictures and hands them out by code. Each entry gives Flag a painting
 * chain: Rows or Columns usually lay the bands, then extension methods or plain shapes go on top.
 * Flag puts the frame around that, clips the painting to the cloth and shades its edges, so a
 * chain may paint past the cloth without harm. Of answers with Unknown for a code that has no
 * entry.
 */
namespace Vorad.Content.Screens;

/// <summary>The countries' flags, by IOC code: the brawl's tournament plays the first sixteen, the head-soccer cup all of them. Each is painted on a cloth of 120 by 80 units, inside a rounded frame.</summary>
public static partial class Flags
{
    private const float Width = 120;
    private const float Height = 80;
    /// <summary>
    /// The width of frame that shows. It is stroked at twice this, centred on the cloth's edge,
    /// because the cloth then covers the inner half.
    /// </summary>
    private const float Frame = 4;
    /// <summary>
    /// How far below the first frame a second one is drawn, which makes the bottom edge look
    /// thicker. The picture is taller by the same amount.
    /// </summary>
    private const float Lift = 3;
    /// <summary>
    /// An int, unlike Color.White, so that it can stand among the band colours that Rows, Columns
    /// and Stripes take.
    /// </summary>
    private const int White = 0xFFFFFF;

    /// <summary>A country's stored id is its place here, so a new one goes at the end.</summary>
    private static readonly OrderedDictionary<string, Picture> ByCode = new()
    {
        ["ARG"] = Flag(p => p.Rows(0x74ACDF, White, 0x74ACDF).SunOfMay()),
        ["BRA"] = Flag(p => p.Rows(0x009B3A).Fill(Form.Polygon(10, 40, 60, 7, 110, 40, 60, 73), 0xFEDF00).SouthernSky()),
        ["CHN"] = Flag(p => p.Rows(0xDE2910).FiveStars()),
        ["FRA"] = Flag(p => p.Columns(0x0055A4, White, 0xEF4135)),
        ["GER"] = Flag(p => p.Rows(0x111111, 0xDD0000, 0xFFCE00)),
        ["GBR"] = Flag(p => p.UnionFlag()),
        ["ITA"] = Flag(p => p.Columns(0x009246, White, 0xCE2B37)),
        ["JPN"] = Flag(p => p.Rows(White).Fill(Form.Circle(60, 40, 24), 0xBC002D)),
        ["KOR"] = Flag(p => p.Rows(White).Taegeuk()),
        ["MAR"] = Flag(p => p.Rows(0xC1272D).Line("M60 21 L71.8 57.2 L41 34.8 H79 L48.2 57.2 Z", 0x006233, 3)),
        ["NED"] = Flag(p => p.Rows(0xAE1C28, White, 0x21468B)),
        ["POR"] = Flag(p => p.Columns(0x046A38, 0x046A38, 0xDA291C, 0xDA291C, 0xDA291C).ArmsOfPortugal()),
        ["RUS"] = Flag(p => p.Rows(White, 0x0039A6, 0xD52B1E)),
        ["ESP"] = Flag(p => p.Rows(0xC60B1E, 0xFFC400, 0xFFC400, 0xC60B1E).ArmsOfSpain()),
        ["TUR"] = Flag(p => p.Rows(0xE30A17).Fill(Form.Circle(40, 40, 20) - Form.Circle(45, 40, 16) + Star(65.7f, 40, 10, -90), White)),
        ["USA"] = Flag(p => p.StarsAndStripes()),
        ["BEL"] = Flag(p => p.Columns(0x111111, 0xFDDA24, 0xEF3340)),
        ["CRO"] = Flag(p => p.Rows(0xFF0000, White, 0x171796).Chequers()),
        ["DEN"] = Flag(p => p.Rows(0xC8102E).NordicCross(White)),
        ["SWE"] = Flag(p => p.Rows(0x006AA7).NordicCross(0xFECC02)),
        ["NOR"] = Flag(p => p.Rows(0xBA0C2F).NordicCross(White, 0x00205B)),
        ["FIN"] = Flag(p => p.Rows(White).NordicCross(0x002F6C)),
        ["SUI"] = Flag(p => p.Rows(0xDA291C).Fill(Form.Box(52, 16, 16, 48) + Form.Box(36, 32, 48, 16), White)),
        ["POL"] = Flag(p => p.Rows(White, 0xDC143C)),
        ["AUT"] = Flag(p => p.Rows(0xC8102E, White, 0xC8102E)),
        ["UKR"] = Flag(p => p.Rows(0x0057B7, 0xFFD700)),
        ["IRL"] = Flag(p => p.Columns(0x169B62, White, 0xFF883E)),
        ["MEX"] = Flag(p => p.Columns(0x006847, White, 0xCE1126).Wreath()),
        ["COL"] = Flag(p => p.Rows(0xFCD116, 0xFCD116, 0x003893, 0xCE1126)),
        ["URU"] = Flag(p => p.Stripes(White, 0x0038A8, 9).RisingSun()),
        ["CHI"] = Flag(p => p.LoneStar()),
        ["PER"] = Flag(p => p.Columns(0xD91023, White, 0xD91023)),
        ["CAN"] = Flag(p => p.Columns(0xD80621, White, White, 0xD80621).MapleLeaf()),
        ["JAM"] = Flag(p => p.Rows(0x009B3A).GoldenSaltire()),
        ["NGA"] = Flag(p => p.Columns(0x008751, White, 0x008751)),
        ["GHA"] = Flag(p => p.Rows(0xCE1126, 0xFCD116, 0x006B3F).CentreStar(0x111111)),
        ["SEN"] = Flag(p => p.Columns(0x00853F, 0xFDEF42, 0xE31B23).CentreStar(0x00853F)),
        ["CMR"] = Flag(p => p.Columns(0x007A5E, 0xCE1126, 0xFCD116).CentreStar(0xFCD116, 10)),
        ["CIV"] = Flag(p => p.Columns(0xF77F00, White, 0x009E60)),
        ["EGY"] = Flag(p => p.Rows(0xCE1126, White, 0x111111).Eagle()),
        ["KSA"] = Flag(p => p.Rows(0x006C35).Creed()),
        ["IRN"] = Flag(p => p.Rows(0x239F40, White, 0xDA0000).Tulip()),
        ["QAT"] = Flag(p => p.Serration()),
        ["GRE"] = Flag(p => p.BlueAndWhiteCross()),
        ["CZE"] = Flag(p => p.Rows(White, 0xD7141A).Fill(Form.Polygon(0, 0, 60, 40, 0, 80), 0x11457E)),
        ["HUN"] = Flag(p => p.Rows(0xCD2A3E, White, 0x436F4D)),
        ["ROU"] = Flag(p => p.Columns(0x002B7F, 0xFCD116, 0xCE1126)),
        ["SCO"] = Flag(p => p.Rows(0x005EB8).Line("M0 0 L120 80 M120 0 L0 80", Color.White, 14)),
    };

    /// <summary>For a country that is not known, or not drawn yet.</summary>
    public static Picture Unknown { get; } = Flag(p => p.Fill(Cloth, Enamel.Slate.Base).Place(Icons.Globe, 60, 40, 58));

    /// <summary>
    /// In table order, so a code's index here is its stored id. A code entered twice in the table
    /// would not throw: it would keep its first place and take the later picture.
    /// </summary>
    public static IReadOnlyList<string> Codes => ByCode.Keys;

    /// <summary>
    /// A property and not a field, so it has a value even while ByCode, declared above it, is being
    /// initialised.
    /// </summary>
    private static Form Cloth => Form.Box(0, 0, Width, Height, 9);

    /// <summary>
    /// The match is exact and case-sensitive, so "arg" gets the Unknown picture.
    /// </summary>
    public static Picture Of(string code) => ByCode.GetValueOrDefault(code, Unknown);

    /// <summary>
    /// The picture is 130 by 93: the cloth, a frame of 4 all round, a spare unit beyond it on each
    /// side, and 3 for the lift. Moving the painter by Frame + 1 = 5 lets every flag be painted
    /// from (0, 0).
    /// </summary>
    private static Picture Flag(Action<Painter> paint) =>
        Picture.Of(Width + 2 * Frame + 2, Height + 2 * Frame + 2 + Lift, picture => picture.Moved(Frame + 1, Frame + 1, p => p
            .Stroke(Cloth.Moved(0, Lift), Inking.Ink, 2 * Frame)
            .Stroke(Cloth, Inking.Ink, 2 * Frame)
            .Inside(Cloth, cloth =>
            {
                // The flag must come first, because the shading is translucent and lies over it.
                // The cloth minus a copy moved up 3.5 leaves a dark strip along the bottom, and
                // minus a copy moved down 2.5 a light one along the top.
                paint(cloth);
                cloth.Fill(Cloth - Cloth.Moved(0, -3.5f), Inking.Ink.WithAlpha(0.18f))
                    .Fill(Cloth - Cloth.Moved(0, 2.5f), Color.White.WithAlpha(0.3f));
            })));

    /// <summary>Equal bands from the top. Each is painted on to the far edge, so that no seam shows between two.</summary>
    private static Painter Rows(this Painter p, params int[] colors) =>
        colors.Index().Aggregate(p, (_, band) => p.Fill(Form.Box(0, Height * band.Index / colors.Length, Width, Height), band.Item));

    /// <summary>
    /// Equal bands from the left, the later ones covering the overrun of the earlier. Aggregate
    /// serves only as a loop that returns p, so no colours means nothing is painted. Repeating a
    /// colour widens its band: two greens and three reds split the cloth at 120 * 2 / 5 = 48.
    /// </summary>
    private static Painter Columns(this Painter p, params int[] colors) =>
        colors.Index().Aggregate(p, (_, band) => p.Fill(Form.Box(Width * band.Index / colors.Length, 0, Width, Height), band.Item));

    /// <summary>
    /// An inner radius of 0.382 of the outer makes the edges of a five-pointed star run straight
    /// from point to point. The turn is in degrees about the star's own centre: 0 points up and -90
    /// points left.
    /// </summary>
    private static Form Star(float x, float y, float radius, float turn = 0) => Form.Star(x, y, radius, radius * 0.382f).Turned(turn, x, y);
}
