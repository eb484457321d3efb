using SkiaSharp;

namespace Vorad.Platform.Graphics;

/// <summary>A flat shape that never changes, in a picture's units (y down). Angles are degrees, clockwise.</summary>
public sealed class Form
{
    internal Form(SKPath path) => Path = path;

    internal SKPath Path { get; }

    public static Form operator +(Form a, Form b) => a.Combine(b, SKPathOp.Union);

    public static Form operator -(Form a, Form b) => a.Combine(b, SKPathOp.Difference);

    public static Form operator &(Form a, Form b) => a.Combine(b, SKPathOp.Intersect);

    /// <summary>From the text of an SVG path, such as "M10 10 L90 10 Q90 90 50 90 Z".</summary>
    public static Form Svg(string path) => new(SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not an SVG path: {path}"));

    public static Form Box(float left, float top, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    public static Form Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Form Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>Through the corners x0, y0, x1, y1, and so on.</summary>
    public static Form Polygon(params float[] corners) =>
        Build(path => path.AddPoly(corners.Chunk(2).Select(corner => new SKPoint(corner[0], corner[1])).ToArray()));

    /// <summary>A star with one point straight up.</summary>
    public static Form Star(float x, float y, float radius, float innerRadius, int points = 5) =>
        Ring(x, y, points * 2, corner => corner % 2 == 0 ? radius : innerRadius);

    /// <summary>A regular polygon with one corner straight up.</summary>
    public static Form Regular(float x, float y, float radius, int sides) => Ring(x, y, sides, _ => radius);

    /// <summary>The area that a round pen covers along an SVG path.</summary>
    public static Form Line(string path, float width) => Svg(path).Traced(width);

    /// <summary>The area that a round pen covers along this form's edge.</summary>
    public Form Traced(float width)
    {
        using var pen = Painter.Pen(width);
        return new Form(pen.GetFillPath(Path, resScale: 8) ?? new SKPath());
    }

    /// <summary>Larger by <paramref name="margin"/> on every side, with round corners; smaller when it is negative.</summary>
    public Form Grown(float margin) => margin >= 0 ? this + Traced(margin * 2) : this - Traced(-margin * 2);

    /// <summary>With the corners between its straight edges rounded off.</summary>
    public Form Rounded(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corners };
        return new Form(paint.GetFillPath(Path, resScale: 8) ?? Path);
    }

    public Form Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Form Turned(float degrees, float aboutX, float aboutY) => Transformed(SKMatrix.CreateRotationDegrees(degrees, aboutX, aboutY));

    public Form Scaled(float factor, float aboutX, float aboutY) => Transformed(SKMatrix.CreateScale(factor, factor, aboutX, aboutY));

    /// <summary>Its mirror image in the upright line at <paramref name="x"/>.</summary>
    public Form Flipped(float x) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Joined with its mirror image in the upright line at <paramref name="x"/>.</summary>
    public Form Mirrored(float x) => this + Flipped(x);

    /// <summary>Joined with its copies, evenly spread round a point.</summary>
    public Form Around(float x, float y, int copies) =>
        Enumerable.Range(1, copies - 1).Aggregate(this, (all, copy) => all + Turned(360f * copy / copies, x, y));

    private static Form Ring(float x, float y, int corners, Func<int, float> radius) =>
        Polygon([.. Enumerable.Range(0, corners).SelectMany(corner =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
            return new[] { x + sin * radius(corner), y - cos * radius(corner) };
        })]);

    private static Form Build(Action<SKPathBuilder> add)
    {
        using var path = new SKPathBuilder();
        add(path);
        return new Form(path.Detach());
    }

    private Form Combine(Form other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? Path);

    private Form Transformed(SKMatrix matrix)
    {
        var moved = new SKPath();
        Path.Transform(matrix, moved);
        return new Form(moved);
    }
}
