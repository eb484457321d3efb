using SkiaSharp;

namespace Vorad.Platform.Graphics;

/// <summary>
/// Vector art that never changes, so it can be shared. It is painted in its own units (origin top left, y down),
/// and a renderer rasterises it once for each sharpness that it needs.
/// </summary>
public sealed class Picture(float width, float height, Action<SKCanvas> paint)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>When above 0, a rim this wide keeps its size and only the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>
    /// Set once its owner will not show it again, as a label does with a text that it replaced: a renderer that keeps rasters for
    /// a while lets this one's go as soon as a frame does not draw it.
    /// </summary>
    public bool IsRetired { get; private set; }

    public void Retire() => IsRetired = true;

    /// <summary>A picture from the vector-art kit. Nothing is painted until it is first shown.</summary>
    public static Picture Of(float width, float height, Action<Painter> paint, float border = 0) =>
        new(width, height, canvas => paint(new Painter(canvas))) { Border = border };

    /// <summary>A downloaded or stored image (PNG, JPEG, WebP, ...), drawn over its own size; null when the bytes are no image.</summary>
    public static Picture? FromImage(byte[] encoded)
    {
        if (encoded.Length == 0 || SKImage.FromEncodedData(encoded) is not { } image)
            return null;
        var whole = SKRect.Create(image.Width, image.Height);
        return new Picture(image.Width, image.Height,
            canvas => canvas.DrawImage(image, whole, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Premultiplied RGBA pixels, about <paramref name="pixelsPerUnit"/> for each unit.</summary>
    public SKBitmap Rasterise(float pixelsPerUnit)
    {
        int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units * pixelsPerUnit));

        var bitmap = new SKBitmap(Pixels(Size.X), Pixels(Size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / Size.X, bitmap.Height / Size.Y);
        paint(canvas);
        return bitmap;
    }
}
