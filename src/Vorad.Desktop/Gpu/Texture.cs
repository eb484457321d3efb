using SkiaSharp;

namespace Vorad.Desktop.Gpu;

/// <summary>Premultiplied colours, or depths to compare with, on the graphics card.</summary>
internal sealed unsafe class Texture : IGpuResource
{
    private readonly GpuDevice gpu;

    public Texture(GpuDevice gpu, PixelSize size, bool holdsDepth = false)
    {
        (this.gpu, Size) = (gpu, size);
        gpu.TextureCount++;
        Bind();
        var (stored, format, type) = holdsDepth ? (Gl.Depth16, Gl.Depth, Gl.UnsignedShort) : (Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
        Gl.TexImage2D(Gl.Texture2D, 0, stored, size.Width, size.Height, 0, format, type, 0);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        SetSampling(Gl.Linear, Gl.ClampToEdge);
        if (holdsDepth)
            Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
    }

    public uint Id { get; } = Gl.Make(Gl.GenTextures);
    public PixelSize Size { get; }
    public long Bytes => Size.Area * 4;

    /// <summary>A picture to wrap around models: it repeats, and has mipmaps.</summary>
    public static Texture ForModels(GpuDevice gpu, Picture picture)
    {
        var longest = MathF.Max(picture.Size.X, picture.Size.Y);
        using var bitmap = picture.Rasterise(Math.Clamp(2 * longest, 128, 1024) / longest);
        var texture = new Texture(gpu, new PixelSize(bitmap.Width, bitmap.Height));
        texture.Write(0, 0, bitmap);
        WriteSmallerLevels(bitmap);
        SetSampling(Gl.LinearMipmapLinear, Gl.Repeat);
        return texture;
    }

    public void Bind(uint unit = 0)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void Write(int x, int y, SKBitmap bitmap)
    {
        Bind();
        Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, bitmap.Width, bitmap.Height, Gl.Rgba, Gl.UnsignedByte, bitmap.GetPixels());
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteTextures, Id);
        gpu.TextureCount--;
    }

    /// <summary>
    /// Each level halves the one above, down to a single pixel. They are made here rather than by the driver, whose software
    /// renderer takes tens of milliseconds over a small texture.
    /// </summary>
    private static void WriteSmallerLevels(SKBitmap full)
    {
        // Halving with a linear filter averages each square of four pixels.
        var halving = new SKSamplingOptions(SKFilterMode.Linear);
        var above = full;
        for (var level = 1; above.Width > 1 || above.Height > 1; level++)
        {
            var smaller = new SKBitmap(full.Info.WithSize(Math.Max(1, above.Width / 2), Math.Max(1, above.Height / 2)));
            above.ScalePixels(smaller, halving);
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, smaller.Width, smaller.Height, 0, Gl.Rgba, Gl.UnsignedByte, smaller.GetPixels());
            if (above != full)
                above.Dispose();
            above = smaller;
        }
        if (above != full)
            above.Dispose();
    }

    private static void SetSampling(uint minifying, uint wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, minifying);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }
}
