namespace Vorad.Content.Screens;

/// <summary>The hand that all icons and cups are drawn in: a thick dark outline, light from above, a shaded foot and a glint.</summary>
public static class Inking
{
    public static readonly Color Ink = Theme.Ink;

    private const float OutlineWidth = 4.5f;

    /// <summary>The outline is this much thicker below a drawing, which makes it stand off the screen.</summary>
    private const float Lift = 3;

    /// <summary>A square picture of outlined pieces. They may fill it to within 6 units of its edge, and 8 of its foot.</summary>
    public static Picture Sticker(Action<Painter> paint, float size = 100) => Picture.Of(size, size, p => paint(p.Moved(0, Lift, paint)));

    /// <summary>An outlined, shaded piece. <paramref name="pattern"/> paints on its face.</summary>
    public static Painter Piece(this Painter p, Form form, Enamel enamel, Action<Painter>? pattern = null, float outline = OutlineWidth) =>
        p.Stroke(form, Ink, outline * 2).Inlay(form, enamel, pattern, bevel: outline * 1.1f);

    /// <summary>A small piece, with a finer outline.</summary>
    public static Painter Detail(this Painter p, Form form, Enamel enamel) => p.Piece(form, enamel, outline: 3);

    /// <summary>A shaded piece without an outline.</summary>
    public static Painter Inlay(this Painter p, Form form, Enamel enamel, Action<Painter>? pattern = null, float bevel = 3) =>
        p.Fill(form, Brush.Vertical(enamel.Light, enamel.Base, enamel.Base)).Inside(form, face =>
        {
            face.Outside(form.Moved(-bevel / 4, -bevel), foot => foot.Fill(form, enamel.Dark))
                .Outside(form.Moved(bevel / 5, bevel / 2), rim => rim.Fill(form, Color.White.WithAlpha(0.4f)));
            pattern?.Invoke(face);
        });

    /// <summary>A mark that stands out of the piece below it.</summary>
    public static Painter Embossed(this Painter p, Form form, Color color, Enamel on) =>
        p.Fill(form.Moved(0, 3), on.Dark).Fill(form, color);

    public static Painter Glint(this Painter p, string path, float width = 4.5f) => p.Line(path, Color.White.WithAlpha(0.8f), width);

    /// <summary>A four-pointed star with hollow sides.</summary>
    public static Form Twinkle(float x, float y, float radius) =>
        Form.Svg("M0 -50 Q7 -7 50 0 Q7 7 0 50 Q-7 7 -50 0 Q-7 -7 0 -50 Z").Scaled(radius / 50, 0, 0).Moved(x, y);

    /// <summary>A plump five-pointed star.</summary>
    public static Form SoftStar(float x, float y, float radius) => Form.Star(x, y, radius, radius * 0.52f).Rounded(radius * 0.16f);
}
