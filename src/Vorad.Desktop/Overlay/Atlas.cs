using System.Runtime.InteropServices;
using SkiaSharp;
using Vorad.Desktop.Gpu;

namespace Vorad.Desktop.Overlay;

/// <summary>A picture's pixels on a page of the atlas.</summary>
/// <param name="Area">In texture coordinates; Min is the picture's top left.</param>
internal sealed record Raster(Texture Texture, Rect Area, PixelSize Size, Action Release) : IGpuResource
{
    public long Bytes => Size.Area * 4;

    public void Dispose() => Release();
}

/// <summary>Rasterises pictures onto a few shared textures, so that most of the UI is drawn in one go. A large one gets its own.</summary>
internal sealed class Atlas(GpuDevice gpu)
{
    private const int TallestShared = 384;

    /// <summary>Small enough that a page can be opened in the middle of a fight without a stall.</summary>
    private static readonly PixelSize PageSize = new(1024, 1024);

    private readonly List<(AtlasPage Space, Texture Texture)> pages = [];
    private readonly List<(Task<SKBitmap> Painting, Texture Texture, int X, int Y)> unfinished = [];

    /// <summary>The picture is painted on another thread. Its pixels are there after <see cref="Finish"/>.</summary>
    public Raster Add(Picture picture, PixelSize size, Action released)
    {
        var padded = new PixelSize(size.Width + 2, size.Height + 2);
        var (page, x, y) = FindRoom(padded);
        unfinished.Add((Task.Run(() => Rasterise(picture, size)), page.Texture, x, y));

        var corner = new Vector2(x + 1, y + 1);
        var area = new Rect(corner / page.Texture.Size.Vector, (corner + size.Vector) / page.Texture.Size.Vector);
        return new Raster(page.Texture, area, size, () =>
        {
            released();
            page.Space.GiveBack(x, y, padded);
            if (page.Space.IsEmpty && pages.Remove(page))
                page.Texture.Dispose();
        });
    }

    public void Finish()
    {
        foreach (var (painting, texture, x, y) in unfinished)
        {
            using var bitmap = painting.GetAwaiter().GetResult();
            texture.Write(x, y, bitmap);
        }
        unfinished.Clear();
    }

    /// <summary>The picture inside a rim that repeats its outermost pixels, which keeps the neighbours from bleeding in.</summary>
    private static SKBitmap Rasterise(Picture picture, PixelSize size)
    {
        var stride = size.Width + 2;
        var bitmap = new SKBitmap(stride, size.Height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(1, 1);
            canvas.Scale(size.Width / picture.Size.X, size.Height / picture.Size.Y);
            picture.Paint(canvas);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = stride; row < pixels.Length - stride; row += stride)
            (pixels[row], pixels[row + stride - 1]) = (pixels[row + 1], pixels[row + stride - 2]);
        pixels.Slice(stride, stride).CopyTo(pixels);
        pixels[^(2 * stride)..^stride].CopyTo(pixels[^stride..]);
        return bitmap;
    }

    private ((AtlasPage Space, Texture Texture) Page, int X, int Y) FindRoom(PixelSize area)
    {
        var isShared = area.Height <= TallestShared && area.Width <= PageSize.Width;
        for (var i = 0; i < pages.Count && isShared; i++)
        {
            if (pages[i].Space.Take(area) is var (x, y))
                return (pages[i], x, y);
        }

        var size = isShared ? PageSize : area;
        pages.Add((new AtlasPage(size), new Texture(gpu, size)));
        pages[^1].Space.Take(area);
        return (pages[^1], 0, 0);
    }
}
