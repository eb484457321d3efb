/*
 * Extends the painter with the scenery that several postcards share, such as suns, waves, peaks
 * and towers. Each method returns the painter, so a scene is one chain of calls in which later
 * shapes cover earlier ones. Props that can be resized are drawn around their own origin and go
 * through Prop, which places and scales them.
 */
namespace Vorad.Content.Screens.Menu;

// What the postcards are put together from.
public static partial class MapPictures
{
    /// <summary>
    /// Because the parameter is a Color, callers may pass a bare hex number, where Fill and Line
    /// need a cast.
    /// </summary>
    private static Painter Shape(this Painter p, Color color, string path) => p.Fill(Form.Svg(path), color);

    private static Painter Sun(this Painter p, float x, float y, Color color) =>
        p.Fill(Form.Circle(x, y, 26), color.WithAlpha(0.3f)).Fill(Form.Circle(x, y, 17), color);

    private static Painter Cloud(this Painter p, float x, float y, float size) =>
        p.Prop(x, y, size, cloud => cloud
            .Fill(Form.Box(-26, -4, 52, 14, 7) + Form.Circle(-8, -4, 10) + Form.Circle(8, -6, 12), Color.White));

    /// <summary>
    /// The sideways shift keeps stacked bands from lining up: y 92 gives -2 and y 116 gives -26. It
    /// stays above -30, so ten crests of 30 still reach past 240.
    /// </summary>
    private static Painter Waves(this Painter p, float y, Color color) =>
        p.Moved(-y % 30, y, sea => sea.Shape(color, $"M0 0 {string.Concat(Enumerable.Repeat("q15 10 30 0 ", 10))} V70 H0Z"));

    /// <summary>
    /// The triangle clips everything inside, so the snow and the shade may overhang. The shade
    /// reaches 100 right of the summit and 110 below it, which covers a reach up to 100 and a top
    /// of 14 or lower down.
    /// </summary>
    private static Painter Peak(this Painter p, float x, float top, float reach, Color rock) =>
        p.Inside(Form.Polygon(x - reach, 124, x, top, x + reach, 124), peak => peak
            .Fill(Form.Box(0, 0, Width, Height), rock)
            .Moved(x, top, cap => cap
                .Shape(Color.White, "M-40 0 H40 V34 L18 26 L8 36 L-4 25 L-14 34 L-40 22Z")
                .Shape(Color.Hex(0x23306B, 0.25f), "M0 0 L6 40 L-4 62 L16 110 H100 V0Z")));

    private static Painter Pine(this Painter p, float x, float y, float size) => p.Prop(x, y, size, pine => pine
        .Shape(0x6B3E22, "M-3 0 V-12 H3 V0Z").Shape(0x1F7A45, "M-18 -8 L-8 -24 H-13 L0 -50 L13 -24 H8 L18 -8Z")
        .Shape(0x2E9A56, "M-18 -8 L-8 -24 H-13 L0 -50 V-8Z"));

    private static Painter Palm(this Painter p, float x, float y, float size) => p.Prop(x, y, size, palm => palm
        .Line("M0 0 Q0 -40 14 -68", (Color)0x8A5630, 8)
        .Shape(0x23914A, "M14 -68 Q-14 -84 -26 -54 Q-8 -68 14 -68 Q42 -82 54 -50 Q36 -66 14 -68Z")
        .Shape(0x3DB85A, "M14 -68 Q4 -98 -20 -84 Q0 -82 14 -68 Q26 -98 50 -82 Q28 -82 14 -68Z"));

    /// <summary>
    /// Here x and y are the top left corner, not the foot as for the trees.
    /// </summary>
    private static Painter Crate(this Painter p, float x, float y, Color color) => p.Prop(x, y, 1, crate => crate
        .Fill(Form.Box(0, 0, 64, 28, 2), color).Line("M8 5 v18 M20 5 v18 M32 5 v18 M44 5 v18 M56 5 v18", color.Darker(0.25f), 3));

    private static Painter Tower(this Painter p, float x, float top)
    {
        p.Fill(Form.Box(x, top, 35, Height), (Color)0x3A2E7C);
        for (var window = 0; window < 18; window++)
        {
            // A fixed pattern rather than chance, so the picture comes out the same each time.
            // With x 2, windows 0 and 1 give 2 and 4 and stay dark, and window 2 gives 1 and is
            // lit.
            Color pane = (window * 7 + (int)x) % 5 < 2 ? 0xFFDD6B : 0x54479E;
            // Three windows to a row: window 4 lands in column 1 of row 1, at x + 15 and top + 20.
            p.Fill(Form.Box(x + 5 + window % 3 * 10, top + 7 + window / 3 * 13, 5, 7), pane);
        }
        return p;
    }

    /// <summary>
    /// Moves first and scales about the new origin, so a prop's foot stays at x, y whatever its
    /// size.
    /// </summary>
    private static Painter Prop(this Painter p, float x, float y, float size, Action<Painter> paint) =>
        p.Moved(x, y, moved => moved.Scaled(size, 0, 0, paint));
}
