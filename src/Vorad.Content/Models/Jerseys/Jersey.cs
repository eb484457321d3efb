namespace Vorad.Content.Models;

/// <summary>
/// A jersey is painted on two panels of 120 x 100, the front and then the back. The neck is at the top,
/// and an emblem reads best within about 28 of (60, 56).
/// </summary>
/// <param name="Name">What it is, in English.</param>
/// <param name="Ground">Fills both panels.</param>
/// <param name="Cloth">The pattern of both panels.</param>
/// <param name="Front">What only the front shows.</param>
internal sealed record Jersey(string Name, Brush Ground, Action<Painter>? Cloth = null, Action<Painter>? Front = null)
{
    public Picture ToPicture() => Picture.Of(240, 100, painter => painter
        .Fill(Form.Box(0, 0, 240, 100), Ground)
        .Moved(120, 0, back => Panel(back, Cloth))
        .Moved(0, 0, front => Panel(front, Cloth + Front)));

    private static void Panel(Painter painter, Action<Painter>? paint) => painter.Inside(Form.Box(0, 0, 120, 100), p => paint?.Invoke(p));
}

/// <summary>Strokes that many jerseys share.</summary>
internal static class Tailoring
{
    extension(Painter painter)
    {
        public Painter Band(float top, float height, Brush brush) => painter.Fill(Form.Box(0, top, 120, height), brush);

        public Painter Stripe(float middle, float width, Brush brush) => painter.Fill(Form.Box(middle - width / 2, 0, width, 100), brush);

        public Painter Dot(float x, float y, float radius, Brush brush) => painter.Fill(Form.Circle(x, y, radius), brush);

        public Painter Shape(string path, Brush brush) => painter.Fill(Form.Svg(path), brush);

        public Painter Emblem(Form form, Brush brush) => painter.Outlined(form, brush, Paints.Ink, 2.2f);

        /// <summary>Paints it, and its mirror image on the other side of the chest.</summary>
        public Painter Both(Action<Painter> paint) => painter.Moved(0, 0, paint).Flipped(60, paint);

        public Painter Times(int count, Action<Painter, int> paint)
        {
            for (var i = 0; i < count; i++)
                paint(painter, i);
            return painter;
        }

        /// <summary>Repeats what is painted about (0, 0) all over, each row shifted by half a step. The width should divide 120.</summary>
        public Painter Tiled(float width, float height, Action<Painter> paint) => painter.Times((int)(100 / height) + 2, (_, row) =>
            painter.Times((int)(120 / width) + 2, (_, column) => painter.Moved((column - row % 2 / 2f) * width, row * height, paint)));

        /// <summary>Paints about (0, 0) at places and angles that the seed repeats.</summary>
        public Painter Strewn(int count, int seed, Action<Painter, int> paint)
        {
            var dice = new Dice(seed);
            return painter.Times(count, (_, i) =>
            {
                // Steps of these two lengths never land near an earlier place.
                var (x, y) = ((i * 0.7549f + seed * 0.37f) % 1 * 120, (i * 0.5698f + seed * 0.21f) % 1 * 100);
                var angle = dice.Range(0f, 360f);
                painter.Times(3, (_, wrap) => painter.Moved(x + (wrap - 1) * 120, y,
                    p => p.Turned(angle, 0, 0, turned => paint(turned, i))));
            });
        }
    }
}
