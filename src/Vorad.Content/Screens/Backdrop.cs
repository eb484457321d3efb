/*
 * Draws a window-filling sky with a repeating pattern of four faint motifs over it, computed
 * afresh from the clock at each draw, so it keeps no state between frames. Of is the way in, as
 * the constructor is private.
 */
namespace Vorad.Content.Screens;

/// <summary>Fills the window with a glow of one colour, over which stars, bolts and rings drift.</summary>
public sealed class Backdrop : Widget
{
    private const float Spacing = 132;
    private const float MotifSize = 68;
    private const float DriftSpeed = 14;
    private const float MotifAlpha = 0.13f;

    /// <summary>
    /// Drawn in white and shared by all backdrops; Draw makes them faint through the quad's colour.
    /// </summary>
    private static readonly Picture[] Motifs =
    [
        Motif(() => Form.Star(32, 34, 32, 16).Rounded(5)),
        Motif(() => Form.Circle(32, 32, 14).Traced(8)),
        Motif(() => Form.Polygon(40, 0, 9, 37, 28, 37, 22, 64, 55, 24, 35, 24).Rounded(3)),
        Motif(() => Form.Line("M20 32H44M32 20V44", 10)),
    ];

    private readonly Picture sky;

    private Backdrop(Color color) => (sky, FillsWindow) = (ThemeArt.Sky(color), true);

    public static Node Of(string name, Color color) => new Node(name).With(new Backdrop(color));

    protected override void Draw(in DrawState state)
    {
        // Claims to hide what lies behind only when it is fully opaque and its clip is the whole
        // box; otherwise the nodes behind must still be drawn.
        state.Add(QuadOf(state, sky, Box, Color) with { HidesAll = state.Tint.A * Color.A >= 1 && state.Clip == Box });

        // Each motif has its own place in a cell of two by two, and all of one kind are drawn together.
        const float Cell = 2 * Spacing;
        // Wraps after one cell of 264 units, about 19 seconds, where the pattern matches itself,
        // so no jump shows.
        var drift = (float)(Clock.RealNow * DriftSpeed % Cell);
        // A box that reaches 640 by 360 gives 2.42 and 1.36, rounded to 2 and 1, plus one: 3 and
        // 2. The loops start one cell further out on the low side, as drift and corner only ever
        // push the motifs the other way.
        var reach = Vector2.Round(Box.Max / Cell) + Vector2.One;
        for (var kind = 0; kind < Motifs.Length; kind++)
        {
            var motif = QuadOf(state, Motifs[kind], Rect.Around(Vector2.Zero, new Vector2(MotifSize)), ThemeArt.White(MotifAlpha));
            var tilt = Matrix3x2.CreateRotation(0.25f * (float)Math.Sin(Clock.RealNow * 0.9 + kind * 1.7));
            // Kinds 0 to 3 take the corners (0, 0), (132, 0), (132, 132) and (0, 132) of the cell.
            var corner = new Vector2(kind is 1 or 2 ? Spacing : 0, kind / 2 * Spacing) + new Vector2(drift);
            for (var y = -reach.Y - 1; y < reach.Y; y++)
            {
                for (var x = -reach.X - 1; x < reach.X; x++)
                    state.Add(motif with { Transform = tilt * Matrix3x2.CreateTranslation(corner + new Vector2(x, y) * Cell) });
            }
        }
    }

    private static Picture Motif(Func<Form> form) => Picture.Of(64, 64, p => p.Fill(form(), Color.White));
}
