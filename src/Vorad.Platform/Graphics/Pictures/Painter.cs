using SkiaSharp;

namespace Vorad.Platform.Graphics;

/// <summary>Paints a <see cref="Picture"/>, back to front. Every call returns the painter, so calls can be chained.</summary>
public sealed class Painter
{
    private readonly SKCanvas canvas;

    internal Painter(SKCanvas canvas) => this.canvas = canvas;

    public Painter Fill(Form form, Brush brush) => Draw(form, brush, new SKPaint { IsAntialias = true });

    /// <summary>Draws along the form's edge with a round pen, half inside and half outside.</summary>
    public Painter Stroke(Form form, Brush brush, float width) => Draw(form, brush, Pen(width));

    /// <summary>Draws an SVG path with a round pen.</summary>
    public Painter Line(string path, Brush brush, float width) => Stroke(Form.Svg(path), brush, width);

    /// <summary>Fills the form over an outline that reaches <paramref name="width"/> beyond its edge.</summary>
    public Painter Outlined(Form form, Brush fill, Brush outline, float width) => Stroke(form, outline, width * 2).Fill(form, fill);

    /// <summary>A soft copy of the form, for shadows and glows. It reaches about <paramref name="blur"/> beyond the edge.</summary>
    public Painter Shadow(Form form, Color color, float blur, float down = 0)
    {
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
        return Draw(form.Moved(0, down), color, new SKPaint { IsAntialias = true, MaskFilter = softness });
    }

    /// <summary>Paints another picture, stretched over a box.</summary>
    public Painter Place(Picture picture, float left, float top, float width, float height) =>
        Within(picture.Paint, () =>
        {
            canvas.Translate(left, top);
            canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
        });

    /// <summary>Paints another picture, <paramref name="width"/> wide, round a centre.</summary>
    public Painter Place(Picture picture, float x, float y, float width)
    {
        var height = width * picture.Size.Y / picture.Size.X;
        return Place(picture, x - width / 2, y - height / 2, width, height);
    }

    /// <summary>What <paramref name="paint"/> paints shows only inside the form.</summary>
    public Painter Inside(Form form, Action<Painter> paint) => Within(_ => paint(this), () => canvas.ClipPath(form.Path, antialias: true));

    public Painter Outside(Form form, Action<Painter> paint) =>
        Within(_ => paint(this), () => canvas.ClipPath(form.Path, SKClipOperation.Difference, antialias: true));

    public Painter Moved(float x, float y, Action<Painter> paint) => Within(_ => paint(this), () => canvas.Translate(x, y));

    public Painter Turned(float degrees, float aboutX, float aboutY, Action<Painter> paint) =>
        Within(_ => paint(this), () => canvas.RotateDegrees(degrees, aboutX, aboutY));

    public Painter Scaled(float factor, float aboutX, float aboutY, Action<Painter> paint) =>
        Within(_ => paint(this), () => canvas.Scale(factor, factor, aboutX, aboutY));

    /// <summary>Paints the mirror image in the upright line at <paramref name="x"/>.</summary>
    public Painter Flipped(float x, Action<Painter> paint) => Within(_ => paint(this), () => canvas.Scale(-1, 1, x, 0));

    internal static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private Painter Draw(Form form, Brush brush, SKPaint paint)
    {
        using (paint)
        {
            brush.Load(paint, form.Path.TightBounds);
            canvas.DrawPath(form.Path, paint);
        }
        return this;
    }

    private Painter Within(Action<SKCanvas> paint, Action prepare)
    {
        var before = canvas.Save();
        prepare();
        paint(canvas);
        canvas.RestoreToCount(before);
        return this;
    }
}
