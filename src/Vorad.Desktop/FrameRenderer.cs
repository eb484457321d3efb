using SkiaSharp;
using Vorad.Desktop.Gpu;
using Vorad.Desktop.Overlay;
using Vorad.Desktop.World;

namespace Vorad.Desktop;

/// <summary>Draws a whole frame into the window's back buffer: the world, and the UI over it.</summary>
internal sealed class FrameRenderer
{
    private static readonly Color Backdrop = Color.Hex(0x1B2340);

    /// <summary>Of 100: small pictures for documents, without visible blocks round outlines and text.</summary>
    private const int JpegQuality = 84;

    private readonly View world = new();
    private readonly ViewRenderer views;
    private readonly OverlayRenderer overlay;
    private RenderTarget window = RenderTarget.Window(default);
    private Engine? drawn;

    public FrameRenderer(GraphicsDetail? detail)
    {
        Gpu = new GpuDevice(detail);
        views = new ViewRenderer(Gpu);
        overlay = new OverlayRenderer(Gpu, views);
    }

    public GpuDevice Gpu { get; }
    public int MeshCount => views.MeshCount;
    public int PictureCount => overlay.PictureCount + views.ModelTextureCount;

    public void Draw(Engine engine, bool isExact = false)
    {
        if (drawn != engine)
            (drawn = engine).Scene.Loaded += Gpu.NoteSceneLoad;
        var size = new PixelSize((int)engine.Screen.Pixels.X, (int)engine.Screen.Pixels.Y);
        if (window.Size != size)
            window = RenderTarget.Window(size);

        Gpu.BeginFrame();
        overlay.Prepare(engine, isExact);
        world.GatherWorld(engine);
        if (world.Camera is null || engine.Ui.HidesWorld)
            window.Clear(Backdrop, Gl.ColorBit);
        else
            views.Draw(world, window, (float)size.Width / size.Height);
        overlay.Draw(window);
        views.Trim();
    }

    /// <summary>Draws a frame and returns it as the bytes of a PNG file, or of a JPEG file of good quality.</summary>
    public unsafe byte[] Capture(Engine engine, bool asJpeg = false)
    {
        Draw(engine, isExact: true);
        var (width, height) = window.Size;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
            Gl.ReadPixels(0, height - 1 - row, width, 1, Gl.Rgba, Gl.UnsignedByte, bitmap.GetAddress(0, row));
        using var pixels = bitmap.PeekPixels();
        using var file = asJpeg
            ? pixels.Encode(new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample420, SKJpegEncoderAlphaOption.Ignore))!
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4))!;
        return file.ToArray();
    }
}
