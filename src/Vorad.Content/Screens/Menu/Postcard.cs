namespace Vorad.Content.Screens.Menu;

/// <summary>
/// What the postcards of the maps and the minigames are put together from: a card with rounded corners over a sky, and the
/// small flat props of its scene. A prop is drawn about its foot, so that it stands where it is put.
/// </summary>
internal static class Postcard
{
    public const float Width = 240, Height = 150;

    private static readonly Color Shade = Color.Hex(0x1C1530, 0.2f);
    private static readonly Color Pupil = 0x1C1530;
    private static readonly Color[] Crowd = [0xF2493D, 0x3391FF, 0xFFC42E, 0x55D62E, 0xA84FE0, 0xFF8A1F, 0xFFFFFF, 0xFF7EB6];

    /// <summary>A card whose sky fades from <paramref name="zenith"/> at the top to <paramref name="horizon"/>.</summary>
    public static Picture Of(int zenith, int horizon, Action<Painter> paint) => Picture.Of(Width, Height, p =>
        p.Inside(Form.Box(1.5f, 1.5f, Width - 3, Height - 3, 15), inside =>
            paint(inside.Fill(Form.Box(0, 0, Width, Height), Brush.Vertical(zenith, horizon, horizon)))));

    public static Painter Shape(this Painter p, Color color, string path) => p.Fill(Form.Svg(path), color);

    public static Painter Sun(this Painter p, float x, float y, Color color) =>
        p.Fill(Form.Circle(x, y, 26), color.WithAlpha(0.3f)).Fill(Form.Circle(x, y, 17), color);

    public static Painter Cloud(this Painter p, float x, float y, float size) =>
        p.Prop(x, y, size, cloud => cloud
            .Fill(Form.Box(-26, -4, 52, 14, 7) + Form.Circle(-8, -4, 10) + Form.Circle(8, -6, 12), Color.White));

    public static Painter Waves(this Painter p, float y, Color color) =>
        p.Moved(-y % 30, y, sea => sea.Shape(color, $"M0 0 {string.Concat(Enumerable.Repeat("q15 10 30 0 ", 10))} V70 H0Z"));

    public static Painter Peak(this Painter p, float x, float top, float reach, Color rock) =>
        p.Inside(Form.Polygon(x - reach, 124, x, top, x + reach, 124), peak => peak
            .Fill(Form.Box(0, 0, Width, Height), rock)
            .Moved(x, top, cap => cap
                .Shape(Color.White, "M-40 0 H40 V34 L18 26 L8 36 L-4 25 L-14 34 L-40 22Z")
                .Shape(Color.Hex(0x23306B, 0.25f), "M0 0 L6 40 L-4 62 L16 110 H100 V0Z")));

    public static Painter Pine(this Painter p, float x, float y, float size) => p.Prop(x, y, size, pine => pine
        .Shape(0x6B3E22, "M-3 0 V-12 H3 V0Z").Shape(0x1F7A45, "M-18 -8 L-8 -24 H-13 L0 -50 L13 -24 H8 L18 -8Z")
        .Shape(0x2E9A56, "M-18 -8 L-8 -24 H-13 L0 -50 V-8Z"));

    public static Painter Palm(this Painter p, float x, float y, float size) => p.Prop(x, y, size, palm => palm
        .Line("M0 0 Q0 -40 14 -68", (Color)0x8A5630, 8)
        .Shape(0x23914A, "M14 -68 Q-14 -84 -26 -54 Q-8 -68 14 -68 Q42 -82 54 -50 Q36 -66 14 -68Z")
        .Shape(0x3DB85A, "M14 -68 Q4 -98 -20 -84 Q0 -82 14 -68 Q26 -98 50 -82 Q28 -82 14 -68Z"));

    public static Painter Cactus(this Painter p, float x, float y, float size) => p.Prop(x, y, size, cactus => cactus
        .Line("M0 0 V-54 M0 -20 H-12 Q-17 -20 -17 -26 V-38 M0 -30 H12 Q17 -30 17 -36 V-46", (Color)0x2F9A4C, 11)
        .Line("M-2 -6 V-53", (Color)0x62C56B, 3));

    /// <summary>A round, many-sided tree, such as stands round the arenas.</summary>
    public static Painter Tree(this Painter p, float x, float y, float size, Color leaves) => p.Prop(x, y, size, tree => tree
        .Fill(Form.Oval(0, 0, 12, 3), Shade).Shape(0x7A4A2A, "M-3 0 V-16 H3 V0Z")
        .Fill(Form.Regular(0, -28, 18, 6), leaves)
        .Fill(Form.Regular(-5, -33, 11, 6), leaves.Lighter(0.18f)));

    /// <summary>A shipping container, from its top left corner.</summary>
    public static Painter Container(this Painter p, float x, float y, Color color) => p.Prop(x, y, 1, container => container
        .Fill(Form.Box(0, 0, 64, 28, 2), color).Line("M8 5 v18 M20 5 v18 M32 5 v18 M44 5 v18 M56 5 v18", color.Darker(0.25f), 3));

    public static Painter Tower(this Painter p, float x, float top)
    {
        p.Fill(Form.Box(x, top, 35, Height), (Color)0x3A2E7C);
        for (var window = 0; window < 18; window++)
        {
            Color pane = (window * 7 + (int)x) % 5 < 2 ? 0xFFDD6B : 0x54479E;
            p.Fill(Form.Box(x + 5 + window % 3 * 10, top + 7 + window / 3 * 13, 5, 7), pane);
        }
        return p;
    }

    /// <summary>A small wooden crate.</summary>
    public static Painter Crate(this Painter p, float x, float y, float size) => p.Prop(x, y, size, crate => crate
        .Fill(Form.Box(-8, -14, 16, 14, 1.5f), (Color)0xC9803F).Fill(Form.Box(-8, -14, 16, 4), (Color)0xE0A060)
        .Line("M-5 -2 L5 -9 M-8 -10 H8", (Color)0x8E5528, 2));

    public static Painter Cone(this Painter p, float x, float y, float size) => p.Prop(x, y, size, cone => cone
        .Fill(Form.Box(-7, -2, 14, 3, 1), (Color)0xE8641C)
        .Fill(Form.Polygon(-5, -1, 0, -15, 5, -1).Rounded(1.5f), (Color)0xFF7A22)
        .Fill(Form.Polygon(-3.2f, -6, -1.6f, -10, 1.6f, -10, 3.2f, -6), Color.White));

    public static Painter Flag(this Painter p, float x, float y, float size, Color color) => p.Prop(x, y, size, flag => flag
        .Line("M0 0 V-20", (Color)0x5A4A3A, 1.6f).Shape(color, "M0 -20 L10 -16.5 L0 -13Z"));

    /// <summary>Rows of people on tiers, from <paramref name="top"/> down to <paramref name="bottom"/>, across the card.</summary>
    public static Painter Stands(this Painter p, float top, float bottom, Color tiers)
    {
        p.Fill(Form.Box(-2, top, Width + 4, bottom - top), tiers);
        var rows = (int)((bottom - top) / 9);
        for (var row = 0; row < rows; row++)
        {
            var y = top + 6 + row * 9;
            p.Fill(Form.Box(-2, y + 3, Width + 4, 2), tiers.Darker(0.18f));
            for (var seat = 0; seat < 40; seat++)
            {
                var x = 3 + seat * 6 + row % 2 * 3;
                p.Fill(Form.Box(x - 2.2f, y - 1, 4.4f, 4, 1.5f), Crowd[(seat * 5 + row * 3 + (int)top) % Crowd.Length])
                    .Fill(Form.Circle(x, y - 3, 1.9f), (Color)0xF6C9A0);
            }
        }
        return p;
    }

    /// <summary>Red and white blocks along a straight edge, as on the kerbs of a track.</summary>
    public static Painter Kerb(this Painter p, float x0, float y0, float x1, float y1, float width, int blocks)
    {
        p.Line($"M{x0} {y0} L{x1} {y1}", Color.White, width);
        for (var block = 0; block < blocks; block += 2)
        {
            float From(float a, float b, float t) => a + (b - a) * t;
            var (t0, t1) = ((float)block / blocks, (block + 1f) / blocks);
            p.Line($"M{From(x0, x1, t0)} {From(y0, y1, t0)} L{From(x0, x1, t1)} {From(y0, y1, t1)}", (Color)0xE8483C, width);
        }
        return p;
    }

    /// <summary>A fighter: a round head over a round body in the seat's colour, looking right, or left when mirrored.</summary>
    public static Painter Fighter(this Painter p, float x, float y, Color skin, float size = 1, bool lookingLeft = false) =>
        p.Prop(x, y, size, fighter => fighter.Facing(lookingLeft, figure => figure
            .Fill(Form.Oval(0, 0, 11, 3), Shade)
            .Fill(Form.Oval(-4.5f, -2, 4, 2.6f) + Form.Oval(4.5f, -2, 4, 2.6f), skin.Darker(0.5f))
            .Fill(Form.Box(-8, -21, 16, 19, 7), skin.Darker(0.1f))
            .Fill(Form.Oval(1, -11.5f, 4.5f, 5.5f), Color.White)
            .Fill(Form.Circle(-9, -11, 3.2f) + Form.Circle(9.5f, -12, 3.2f), skin)
            .Head(0, -29, skin)));

    /// <summary>A fighter's head alone, as it looks out of a car, a tank or a helmet.</summary>
    public static Painter Head(this Painter p, float x, float y, Color skin, float radius = 11) => p.Prop(x, y, radius / 11, head => head
        .Fill(Form.Circle(0, 0, 11), skin)
        .Fill(Form.Oval(-4, -5, 4.5f, 2.6f).Turned(-30, -4, -5), Color.White.WithAlpha(0.4f))
        .Fill(Form.Oval(2.6f, 0, 2.8f, 3.6f) + Form.Oval(8, 0, 2.5f, 3.3f), Color.White)
        .Fill(Form.Circle(3.6f, 0.4f, 1.5f) + Form.Circle(8.7f, 0.4f, 1.4f), Pupil)
        .Line("M0 -5.5 L5 -4.6 M6.8 -4.6 L10 -5.2", Pupil, 1.3f));

    public static Painter Wheel(this Painter p, float x, float y, float radius) =>
        p.Fill(Form.Circle(x, y, radius), (Color)0x2B2B3A).Fill(Form.Circle(x, y, radius * 0.45f), (Color)0xC8CFDA);

    /// <summary>A small car seen from the side, its wheels on the ground at <paramref name="y"/>, with its driver's head.</summary>
    public static Painter Car(
        this Painter p, float x, float y, Color color, Color? driver = null, float size = 1, bool facingLeft = false) =>
        p.Prop(x, y, size, car => car.Facing(facingLeft, body => body
            .Fill(Form.Oval(0, 0, 25, 3), Shade)
            .Fill(Form.Svg("M-5 -14 L0 -23 H9 L15 -14Z"), color.Darker(0.08f))
            .Driver(5, -17, 5.5f, driver)
            .Fill(Form.Svg("M-3 -14 L1 -21 H4.5 V-14Z M6.5 -14 V-21 H8 L12.5 -14Z"), Color.Hex(0xCFF3FF, driver is null ? 1 : 0.45f))
            .Fill(Form.Box(-23, -15, 47, 11, 5), color)
            .Fill(Form.Box(-23, -9, 47, 2.5f), color.Darker(0.2f))
            .Fill(Form.Box(20, -13, 4, 3, 1), (Color)0xFFE9A0)
            .Wheel(-12, -4, 5).Wheel(13, -4, 5)));

    public static Painter Prop(this Painter p, float x, float y, float size, Action<Painter> paint) =>
        p.Moved(x, y, moved => moved.Scaled(size, 0, 0, paint));

    /// <summary>Paints a prop that looks right as it is drawn, mirrored when it is to look left.</summary>
    public static Painter Facing(this Painter p, bool left, Action<Painter> paint) => left ? p.Flipped(0, paint) : p.Moved(0, 0, paint);

    /// <summary>The head of whoever sits inside, if anyone does.</summary>
    public static Painter Driver(this Painter p, float x, float y, float radius, Color? skin) =>
        skin is { } seated ? p.Head(x, y, seated, radius) : p;
}
