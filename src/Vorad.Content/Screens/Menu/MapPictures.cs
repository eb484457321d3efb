/*
 * Keeps one small picture for each of the eight maps, looked up by the map's id. A picture is made
 * from two background colours and a method that paints the scene over them. The scenes are painted
 * from back to front, so the order of calls in a chain decides what hides what. They are laid out
 * in fixed numbers, about 240 across and 150 down, with y growing downward.
 */
namespace Vorad.Content.Screens.Menu;

/// <summary>A postcard of each map of the brawl, with rounded corners.</summary>
public static class MapPictures
{
    /// <summary>
    /// The wheel takes the shape of its lock veil from these two. The scenes' own numbers don't
    /// follow them.
    /// </summary>
    public const float Width = Postcard.Width, Height = Postcard.Height;

    /// <summary>
    /// The position is the map's id less one: Desert is map 1 and Coast is map 8. The wheel indexes
    /// the map names the same way, so both orders must change together. An id outside 1 to 8 throws
    /// in Of.
    /// </summary>
    private static readonly Picture[] ById =
    [
        Postcard.Of(0xFF9D4D, 0xFFE9A8, Desert), Postcard.Of(0x3F8FE8, 0xD5F1FF, Mountains),
        Postcard.Of(0x2AA7F2, 0xD9F8FF, Ocean), Postcard.Of(0x6C7BE0, 0xFFD3B0, Containers),
        Postcard.Of(0x6A3FB0, 0xFF9E8A, Roof), Postcard.Of(0x3FB8B0, 0xEAF9C0, PlaneCrash),
        Postcard.Of(0x39B4FF, 0xDFF7FF, Pool), Postcard.Of(0x4FB4F5, 0xFFF3C4, Coast),
    ];

    /// <summary>The picture of map 1 to 8.</summary>
    public static Picture Of(int id) => ById[id - 1];

    /// <summary>
    /// The dunes come after the rocks and the house and bury their feet. The star is centred on the
    /// sign, which spans 104 to 132 by 60 to 72, so the two must move together.
    /// </summary>
    private static void Desert(Painter p) => p
        .Sun(186, 32, 0xFFF7C9)
        .Shape(0xE0793F, "M0 110 L0 72 L8 70 L12 52 L46 50 L52 72 L66 78 L72 110Z")
        .Shape(0xC45F34, "M34 51 L46 50 L52 72 L66 78 L72 110 L42 110Z")
        .Shape(0xEE9455, "M150 112 L160 80 L166 60 L222 58 L228 78 L240 84 V112Z").Shape(0xF9BE86, "M163 70 H225 L228 78 H160Z")
        .Shape(0xC2573B, "M92 108 V62 H102 V54 H134 V62 H144 V108Z").Shape(0x5A3020, "M111 108 V88 H125 V108Z")
        .Shape(0xFFF3DA, "M104 60 H132 V72 H104Z").Shape(0x25A89A, "M92 76 H144 L149 86 H87Z")
        .Fill(Form.Star(118, 66, 5, 2.4f), (Color)0xF5A623)
        .Shape(0xFFD980, "M0 104 Q60 90 120 106 T240 100 V150 H0Z").Shape(0xF2B65A, "M0 134 Q80 112 150 130 T240 122 V150 H0Z")
        .Cactus(48, 138, 1)
        .Line("M206 134 V114 M206 126 H214 V118", (Color)0x2F9A4C, 6);

    /// <summary>
    /// The two paler peaks go first, so that the middle one stands in front. The first snow field
    /// has to hide the peaks' flat feet at 124. Its edge dips to about 123 near the right, so there
    /// is hardly any room to lower it.
    /// </summary>
    private static void Mountains(Painter p) => p
        .Cloud(38, 34, 1).Cloud(200, 26, 0.8f)
        .Peak(46, 54, 70, 0x8FA8D8).Peak(200, 48, 72, 0x8FA8D8).Peak(124, 18, 88, 0x6A80BC)
        .Shape(0xD3E4FA, "M0 116 Q70 98 130 116 T240 108 V150 H0Z").Shape(0xEEF6FF, "M0 138 Q90 120 240 136 V150 H0Z")
        .Shape(0xB9722F, "M100 134 V114 L122 98 L144 114 V134Z").Line("M95 117 L122 97 L149 117", Color.White, 7)
        .Shape(0xFFDD6B, "M115 114 H129 V126 H115Z")
        .Pine(24, 140, 1.1f).Pine(54, 130, 0.75f).Pine(214, 142, 1.2f).Pine(186, 128, 0.7f);

    /// <summary>
    /// The ship and the purple curl are painted between the bands of waves. The band at 116 covers
    /// the bottom of the hull, which reaches 126, and the band at 134 covers the root of the curl
    /// at 144. The sail's outline clips its stripes, which are drawn longer than the cloth.
    /// </summary>
    private static void Ocean(Painter p) => p
        .Sun(36, 32, 0xFFF7C9).Cloud(204, 40, 0.9f)
        .Waves(92, 0x1F8FE0)
        .Line("M122 100 V16", (Color)0x6B3E22, 5)
        .Inside(Form.Svg("M88 34 H156 Q166 58 158 84 H86 Q96 58 88 34Z"), sail => sail
            .Shape(0xFFF6E4, "M80 30 H170 V90 H80Z").Line("M102 30 V90 M124 30 V90 M146 30 V90", (Color)0xF2493D, 11))
        .Shape(0x2B2248, "M124 12 H148 L143 19 L148 27 H124Z").Fill(Form.Circle(134, 19, 3.5f), Color.White)
        .Shape(0xA9622F, "M62 94 H188 L168 126 H80Z").Shape(0xE3A455, "M60 92 H190 L186 101 H64Z")
        .Waves(116, 0x1678D2).Line("M212 144 Q226 120 216 102 Q208 94 204 104", (Color)0xA84FE0, 9).Waves(134, 0x0F5FB8);

    /// <summary>
    /// The crane's cable ends at 110 and 142 on height 46, and the orange container at 94, 44 is
    /// painted over those ends so that it seems to hang there. Move the two together. The lower
    /// three stand 66 apart, and the yellow one is stacked above them.
    /// </summary>
    private static void Containers(Painter p) => p
        .Cloud(60, 48, 0.8f)
        .Line("M200 128 V16 M216 128 V16 M232 18 H92 M200 40 L216 60 L200 80 L216 100 L200 120 M208 4 L112 18", (Color)0xFFC42E, 5)
        .Line("M126 18 V34 L110 46 M126 34 L142 46", (Color)0x39405A, 2)
        .Shape(0x77809B, "M0 126 H240 V150 H0Z").Line("M10 141 H40 M70 141 H100 M130 141 H160 M190 141 H220", (Color)0xFFD84D, 3)
        .Container(94, 44, 0xFF8A2B).Container(6, 100, 0x2F86E0).Container(72, 100, 0xE8483C).Container(138, 100, 0x35B36A)
        .Container(22, 71, 0xF5C531);

    /// <summary>
    /// A tower is 35 wide and these start at least 38 apart, so none overlap. They run down past
    /// the bottom edge, and the roof must come after them to cover their lower parts.
    /// </summary>
    private static void Roof(Painter p) => p
        .Sun(190, 32, 0xFFF4D6)
        .Tower(2, 52).Tower(42, 30).Tower(84, 62).Tower(124, 44).Tower(166, 72).Tower(204, 56)
        .Shape(0xB5523F, "M14 122 H226 V150 H14Z").Shape(0xE9DCCB, "M8 114 H232 V125 H8Z")
        .Line("M166 114 L170 94 M194 114 L190 94", (Color)0x2B2248, 4)
        .Shape(0xD9934F, "M163 66 H197 V96 H163Z").Shape(0x8A4A32, "M158 68 L180 52 L202 68Z")
        .Line("M164 77 H196 M164 88 H196", (Color)0x8A4A32, 2)
        .Fill(Form.Box(34, 96, 36, 18, 3), (Color)0xAEBBD0).Fill(Form.Circle(46, 105, 6), (Color)0x55607E);

    /// <summary>
    /// The plane is drawn level and then turned by 16 degrees around 120, 100 as a whole, so its
    /// parts can be edited as if it lay flat. Strokes one unit long and 7 wide make its windows.
    /// The ground is painted last and hides the underside, which makes the plane look sunk in.
    /// </summary>
    private static void PlaneCrash(Painter p) => p
        .Shape(0x5CBE7A, "M0 96 Q40 60 84 90 Q150 50 240 86 V150 H0Z")
        .Fill(Form.Circle(150, 62, 12) + Form.Circle(162, 42, 16) + Form.Circle(184, 22, 21), (Color)0x66708A)
        .Shape(0xFF7A29, "M130 92 Q126 70 138 62 Q140 70 144 68 Q146 56 154 52 Q166 76 156 96Z")
        .Turned(16, 120, 100, plane => plane
            .Shape(0xE8483C, "M34 88 L24 52 H40 L66 84Z").Shape(0xF7FAFF, "M30 82 H180 Q212 88 214 106 Q200 116 170 116 H76 Q44 106 30 82Z")
            .Line("M58 103 H208", (Color)0xE8483C, 4)
            .Line("M84 93 h1 M100 93 h1 M116 93 h1 M132 93 h1 M148 93 h1 M178 93 h12", (Color)0x2F6FB8, 7)
            .Shape(0xC3CEE0, "M108 108 H148 L106 138 H88Z"))
        .Shape(0x3C9C4A, "M0 134 Q80 126 150 132 Q190 112 240 124 V150 H0Z").Palm(16, 142, 0.7f);

    /// <summary>
    /// The water uses Fill because Shape takes a single colour and this needs a gradient. It starts
    /// 5 below the white shape, which leaves a rim. The ball's ovals are 20 high against a radius
    /// of 19, so the circle clips them and their stripes run right to the edge.
    /// </summary>
    private static void Pool(Painter p) => p
        .Cloud(120, 28, 0.9f).Shape(0x56BE5A, "M0 74 Q20 60 40 72 T80 72 T120 72 T160 72 T200 72 T240 72 V90 H0Z")
        .Shape(0xFFE9C9, "M0 82 H240 V150 H0Z").Shape(0xFFFFFF, "M34 90 H206 L240 150 H0Z")
        .Fill(Form.Svg("M39 95 H201 L230 150 H10Z"), Brush.Vertical(0x18A9E8, 0x5FE3F5))
        .Line("M60 134 q8 -5 16 0 t16 0 M150 106 q7 -4 14 0 t14 0 M170 140 q8 -5 16 0 t16 0", (Color)0xD8FAFF, 3)
        .Line("M212 92 V44", (Color)0xFFFFFF, 3).Shape(0xF2493D, "M180 54 Q212 14 244 54Z").Shape(0xFFFFFF, "M202 54 Q212 14 222 54Z")
        .Line("M18 94 V46 M30 94 V46 M18 60 H30 M18 76 H30", (Color)0xE9EFF8, 3).Line("M14 46 H74", (Color)0xFFB629, 6)
        .Inside(Form.Circle(124, 112, 19), ball => ball
            .Fill(Form.Circle(124, 112, 19), (Color)0xF2493D).Fill(Form.Oval(124, 112, 12, 20), Color.White)
            .Fill(Form.Oval(124, 112, 5, 20), (Color)0xFFC42E));

    /// <summary>
    /// The beach is painted twice, first in white and then in sand 4 to 6 units lower, and the
    /// strip left between them reads as foam. The rock comes before the lighthouse, so the tower
    /// stands on it.
    /// </summary>
    private static void Coast(Painter p) => p
        .Sun(118, 44, 0xFFE45C).Waves(88, 0x2AA3D9).Waves(104, 0x3FC6DE)
        .Shape(0x6F6488, "M160 118 L172 94 L214 88 L240 98 V124Z")
        .Shape(0xFFFFFF, "M183 94 L188 38 H204 L209 94Z").Shape(0xE8483C, "M184 82 L185 70 H207 L208 82Z M186 58 L187 47 H205 L206 58Z")
        .Shape(0xFFE45C, "M189 26 H203 V38 H189Z").Shape(0xE8483C, "M184 27 L196 14 L208 27Z")
        .Shape(0xFFFFFF, "M0 108 Q90 104 140 120 T240 126 V150 H0Z").Shape(0xFFDB8F, "M0 112 Q90 108 138 125 T240 132 V150 H0Z")
        .Palm(36, 136, 1.1f).Fill(Form.Star(120, 138, 8, 4), (Color)0xF2685C);
}
