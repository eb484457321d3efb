namespace Vorad.Content.Screens;

/// <summary>The countries' flags, by IOC code. Each is painted on a cloth of 120 by 80 units, inside a rounded frame.</summary>
public static partial class Flags
{
    private const float Width = 120;
    private const float Height = 80;
    private const float Frame = 4;
    private const float Lift = 3;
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
    };

    /// <summary>For a country that is not known, or not drawn yet.</summary>
    public static Picture Unknown { get; } = Flag(p => p.Fill(Cloth, Enamel.Slate.Base).Place(Icons.Globe, 60, 40, 58));

    public static IReadOnlyList<string> Codes => ByCode.Keys;

    private static Form Cloth => Form.Box(0, 0, Width, Height, 9);

    public static Picture Of(string code) => ByCode.GetValueOrDefault(code, Unknown);

    private static Picture Flag(Action<Painter> paint) =>
        Picture.Of(Width + 2 * Frame + 2, Height + 2 * Frame + 2 + Lift, picture => picture.Moved(Frame + 1, Frame + 1, p => p
            .Stroke(Cloth.Moved(0, Lift), Inking.Ink, 2 * Frame)
            .Stroke(Cloth, Inking.Ink, 2 * Frame)
            .Inside(Cloth, cloth =>
            {
                paint(cloth);
                cloth.Fill(Cloth - Cloth.Moved(0, -3.5f), Inking.Ink.WithAlpha(0.18f))
                    .Fill(Cloth - Cloth.Moved(0, 2.5f), Color.White.WithAlpha(0.3f));
            })));

    /// <summary>Equal bands from the top. Each is painted on to the far edge, so that no seam shows between two.</summary>
    private static Painter Rows(this Painter p, params int[] colors) =>
        colors.Index().Aggregate(p, (_, band) => p.Fill(Form.Box(0, Height * band.Index / colors.Length, Width, Height), band.Item));

    private static Painter Columns(this Painter p, params int[] colors) =>
        colors.Index().Aggregate(p, (_, band) => p.Fill(Form.Box(Width * band.Index / colors.Length, 0, Width, Height), band.Item));

    private static Form Star(float x, float y, float radius, float turn = 0) => Form.Star(x, y, radius, radius * 0.382f).Turned(turn, x, y);
}
