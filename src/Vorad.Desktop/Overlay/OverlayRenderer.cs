/*
 * Turns the UI's quads into triangles and draws them in batches. Prepare comes first in a frame:
 * it collects the quads, cuts them into one triangle list and records runs, each a brush with the
 * index where its triangles end. Draw then uploads that list and issues a call for each run, in
 * the order the quads came. The lists keep their contents until the next Prepare.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Vorad.Desktop.Gpu;
using Vorad.Desktop.World;

namespace Vorad.Desktop.Overlay;

/// <summary>Draws the UI's quads, with one call for each run that shares its textures and its clip.</summary>
internal sealed unsafe class OverlayRenderer(GpuDevice gpu, ViewRenderer views)
{
    private static readonly Picture White = new(1, 1, static canvas => canvas.Clear(SKColors.White));
    private static readonly PixelSize OnePixel = new(1, 1);

    private readonly PictureCache pictures = new(gpu);
    private readonly StageCache stages = new(gpu, views);
    private readonly Shader plainShader = new("quad", "PLAIN"), pictureShader = new("quad");
    private readonly Shader tiltedShader = new("quad", "FEATHERED"), stageShader = new("quad", "FEATHERED", "STAGE");
    private readonly TriangleBuffer buffer = new(gpu);

    public int PictureCount => pictures.Count;
    private readonly List<Quad> quads = [];
    private readonly List<Vertex> triangles = new(8192);
    private readonly List<(Brush Brush, int End)> runs = [];

    /// <summary>Starts to rasterise what is new and draws the stages, before the window is drawn into.</summary>
    public void Prepare(Engine engine, bool isExact)
    {
        pictures.IsExact = isExact;
        quads.Clear();
        triangles.Clear();
        runs.Clear();
        engine.Ui.Draw(quads);
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
            Add(quad, engine.Screen);
    }

    public void Draw(RenderTarget window)
    {
        // New pictures are painted on other threads, so their pixels must be in the textures
        // before a call samples them.
        pictures.Finish();
        window.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        Gl.Enable(Gl.Blending);
        Gl.Enable(Gl.ScissorTest);
        buffer.Write(CollectionsMarshal.AsSpan(triangles));
        var start = 0;
        // Ends of 6 and 60 draw 6 corners from 0, then 54 from 6.
        foreach (var ((shader, page, stage, clip), end) in runs)
        {
            shader.Use();
            stage?.Bind(1);
            page?.Bind();
            Gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Size.X, (int)clip.Size.Y);
            buffer.Draw(start, end - start);
            start = end;
        }
        Gl.Disable(Gl.ScissorTest);
        // Trimmed only after the last call, as releasing a raster can dispose of a page that a run
        // still names.
        pictures.EndFrame();
        stages.Trim();
    }

    private void Add(in Quad quad, Screen screen)
    {
        var placement = new Placement(quad, screen);
        if (quad.Tint.A <= 0 || !placement.IsVisible)
            return;

        var size = quad.Box.Size;
        var stage = quad.Stage is null ? null : stages.Draw(quad.Stage, placement.AtRest(size), size.X / size.Y);
        if (quad.Stage is not null && stage is null)
            return;

        var (raster, toPixels) = Resolve(quad, placement);
        // Across a window 1920 pixels wide, 0 to 1920 becomes 0 to 2, then -1 to 1.
        var toClip = toPixels * Matrix3x2.CreateScale(new Vector2(2) / screen.Pixels) * Matrix3x2.CreateTranslation(-1, -1);
        QuadCutter.AddTriangles(triangles, quad, raster?.Area ?? Rect.Unit, toClip);

        var shader = stage is not null ? stageShader : !quad.IsUpright ? tiltedShader : raster is null ? plainShader : pictureShader;
        var brush = new Brush(shader, raster?.Texture, stage, placement.Clip);
        // An equal brush extends the last run by replacing it with a later end. Earlier runs are
        // not searched, since joining one would change which quad covers which.
        if (runs.Count > 0 && runs[^1].Brush == brush)
            runs.RemoveAt(runs.Count - 1);
        runs.Add((brush, triangles.Count));
    }

    private (Raster? Raster, Matrix3x2 ToPixels) Resolve(in Quad quad, in Placement placement)
    {
        // Only an upright quad without a stage can do without a texture; the others get a white
        // pixel.
        if (quad.Picture is not { } picture)
            return (quad is { Stage: null, IsUpright: true } ? null : pictures.Get(White, OnePixel, OnePixel), placement.ToPixels);

        // A bordered picture is rasterised at its own size, because the cutter stretches its
        // middle and not its corners.
        var units = picture.Border > 0 ? picture.Size : quad.Box.Size;
        var shown = placement.Shown(units);
        var raster = pictures.Get(picture, shown, placement.AtRest(units));
        return (raster, raster.Size == shown ? placement.OnWholePixels() : placement.ToPixels);
    }

    private readonly record struct Brush(Shader Shader, Texture? Page, Texture? Stage, Rect Clip);
}
