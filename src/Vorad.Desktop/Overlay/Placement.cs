using Vorad.Desktop.Gpu;

namespace Vorad.Desktop.Overlay;

/// <summary>Where a quad lies in the window's pixels: origin bottom left, y up.</summary>
internal readonly struct Placement
{
    /// <summary>A widget may swell by this much before it is given more pixels.</summary>
    private const float Swell = 1.15f;

    private readonly Rect box;
    private readonly Vector2 scale;
    private readonly float pixelsPerUnit;

    public Placement(in Quad quad, Screen screen)
    {
        (box, pixelsPerUnit) = (quad.Box, screen.PixelsPerUnit);
        scale = new Vector2(quad.Transform.X.Length(), quad.Transform.Y.Length());
        var toWindow = Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(screen.Pixels / 2);
        ToPixels = quad.Transform * toWindow;
        var (clipMin, clipMax) = (Vector2.Transform(quad.Clip.Min, toWindow), Vector2.Transform(quad.Clip.Max, toWindow));
        Clip = new Rect(Vector2.Round(clipMin), Vector2.Round(clipMax)).Intersect(new Rect(Vector2.Zero, screen.Pixels));
        var covered = Vector2.Abs(ToPixels.X) * box.Size.X + Vector2.Abs(ToPixels.Y) * box.Size.Y;
        Bounds = Rect.Around(Vector2.Transform(box.Centre, ToPixels), covered);
    }

    public Matrix3x2 ToPixels { get; }
    public Rect Clip { get; }
    public Rect Bounds { get; }
    public bool IsVisible => Vector2.GreaterThanAll(Vector2.Min(Bounds.Intersect(Clip).Size, box.Size), Vector2.Zero);

    /// <summary>The pixels that so many of the widget's units cover now.</summary>
    public PixelSize Shown(Vector2 units) => PixelSize.Covering(units * scale * pixelsPerUnit);

    /// <summary>The same at full size, or in coarse steps above it: what stays the same through a tween of the scale.</summary>
    public PixelSize AtRest(Vector2 units)
    {
        var steps = Vector2.Max(Vector2.Zero, Vector2.Round(Vector2.Log2(scale / Swell) * 2, MidpointRounding.ToPositiveInfinity));
        return PixelSize.Covering(units * new Vector2(float.Exp2(steps.X / 2), float.Exp2(steps.Y / 2)) * pixelsPerUnit);
    }

    /// <summary>The transform, nudged so that an upright box starts and ends on whole pixels and its raster is not blurred.</summary>
    public Matrix3x2 OnWholePixels()
    {
        if (ToPixels is not { M12: 0, M21: 0, M11: > 0, M22: > 0 })
            return ToPixels;
        var size = Vector2.Round(Bounds.Size - new Vector2(0.01f), MidpointRounding.ToPositiveInfinity);
        return Matrix3x2.CreateTranslation(-box.Min) * Matrix3x2.CreateScale(size / box.Size)
            * Matrix3x2.CreateTranslation(Vector2.Round(Bounds.Min));
    }
}
