using Vorad.Desktop.Gpu;

namespace Vorad.Desktop.World;

/// <summary>
/// Draws a view: shadows, solid things, the sky, then what can be seen through. In full detail the view is multisampled; drawn light,
/// it has one sample a pixel and its stairs are smoothed as it is copied out, which costs a software renderer far less.
/// </summary>
internal sealed unsafe class ViewRenderer
{
    private const int WorldShadowSide = 2048, StageShadowSide = 1024;

    /// <summary>Drawn light, a shadow map has this much less on a side: a quarter of the texels to fill and copy.</summary>
    private const int LightShadowShrink = 2;
    /// <summary>Drawn light, what would cast a shadow fewer texels across than this casts none: it would be a speck, and a draw call.</summary>
    private const float LightSmallestCaster = 3;

    private const int SolidLayer = 0, WaterLayer = 1, ClearLayer = 2;

    /// <summary>
    /// Drawn light, the solid things go out in batches of about this many triangles. A software renderer fills no pixel of what it
    /// was sent until it is flushed, so its other cores fill one batch while this thread sends the next, instead of all of them
    /// after the last.
    /// </summary>
    private const int LightBatchTriangles = 4000;

    /// <summary>For a view without lighting: the sun travels this way in the camera's axes, from behind its left shoulder.</summary>
    private static readonly Vector3 ShoulderLight = new(0.45f, -0.6f, 0.66f);

    private readonly SurfacePainter painter;
    private readonly ParticleBatcher particles;
    private readonly ShaderWarmUp warmUp;
    private readonly ShadowMap worldShadows, stageShadows;
    private readonly GpuCache<PixelSize, RenderTarget> canvases;
    private readonly uint uniforms = Gl.Make(Gl.GenBuffers);
    private readonly Lighting plainLighting = new() { ShadowRadius = 0, HazeStart = 1e5f, HazeEnd = 2e5f };
    private readonly List<DrawOrder> order = [];
    private readonly GpuDevice gpu;

    public ViewRenderer(GpuDevice gpu)
    {
        this.gpu = gpu;
        var shrink = gpu.IsLight ? LightShadowShrink : 1;
        painter = new SurfacePainter(gpu);
        particles = new ParticleBatcher(painter);
        warmUp = new ShaderWarmUp(painter);
        var smallestCaster = gpu.IsLight ? LightSmallestCaster : 0;
        worldShadows = new ShadowMap(gpu, painter, WorldShadowSide / shrink, smallestCaster);
        stageShadows = new ShadowMap(gpu, painter, StageShadowSide / shrink, smallestCaster);
        canvases = new GpuCache<PixelSize, RenderTarget>(gpu, budgetMegabytes: 64);
    }

    public int MeshCount => painter.MeshCount;
    public int ModelTextureCount => painter.TextureCount;

    /// <summary>Draws a view that has a camera over the whole of the target.</summary>
    public void Draw(View view, RenderTarget target, float aspect)
    {
        var camera = view.Camera!;
        var isWorld = view.Stage is null;
        var lens = new Lens(camera, view.CameraPose, aspect, narrowest: isWorld ? Screen.Layout.X / Screen.Layout.Y : 0);
        plainLighting.SunDirection = Vector3.TransformNormal(ShoulderLight, view.CameraPose);
        var lighting = view.Lighting ?? plainLighting;
        var shadows = DrawShadows(view, lighting);
        Gl.Fill(Gl.UniformBuffer, uniforms, [new ViewUniforms(lens, lighting, shadows, camera.Engine.Clock.Time)], Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, uniforms);
        shadows.Texture.Bind(1);

        var showsSky = isWorld || camera.ShowsSky;
        var canvas = canvases.Find(target.Size)
            ?? canvases.Add(target.Size, gpu.IsLight ? RenderTarget.WithDepth(gpu, target.Size) : RenderTarget.Multisampled(target.Size));
        canvas.Clear(showsSky ? lighting.Haze : Color.Clear);
        warmUp.Continue(lens);

        SortVisible(view.Drawables, lens);
        DrawLayer(view, lens, SolidLayer, batchTriangles: gpu.IsLight ? LightBatchTriangles : int.MaxValue);
        particles.Draw(view, Blend.Opaque);
        if (showsSky && lens.SeesAboveHorizon)
            painter.DrawSky();
        DrawLayer(view, lens, WaterLayer);

        // Pulled a little toward the eye, so that a mark which lies flat on the ground does not flicker.
        Gl.PolygonOffset(-1, -8);
        Gl.Enable(Gl.PolygonOffsetFill);
        DrawLayer(view, lens, ClearLayer);
        particles.Draw(view, Blend.Transparent);
        particles.Draw(view, Blend.Additive);
        Gl.Disable(Gl.PolygonOffsetFill);
        if (canvas.Texture is { } drawn)
        {
            target.Bind();
            painter.DrawSmoothed(drawn);
        }
        else
            canvas.CopyTo(target);
    }

    public void Trim()
    {
        painter.Trim();
        canvases.Trim();
    }

    /// <summary>How far the models reach from the lighting, in steps, so that a figure's shadow is sharp and holds still.</summary>
    private static float StageRadius(View view)
    {
        var radius = 1f;
        foreach (ref readonly var drawable in view.Drawables)
            radius = MathF.Max(radius, Vector3.Distance(drawable.Centre, view.LightingPosition) + drawable.Extent.Length());
        return float.Exp2(MathF.Ceiling(MathF.Log2(radius)));
    }

    private ShadowMap DrawShadows(View view, Lighting lighting)
    {
        var (shadows, radius) = view.Stage is null
            ? (worldShadows, lighting.ShadowRadius)
            : (stageShadows, MathF.Min(lighting.ShadowRadius, StageRadius(view)));
        if (radius > 0)
            shadows.Draw(view.Drawables, lighting.SunDirection, view.LightingPosition, radius);
        else
            shadows.SwitchOff();
        return shadows;
    }

    /// <summary>Solid things go from small to large, which spares most of the hidden pixels; clear ones from far to near.</summary>
    private void SortVisible(ReadOnlySpan<Drawable> drawables, in Lens lens)
    {
        order.Clear();
        for (var i = 0; i < drawables.Length; i++)
        {
            ref readonly var drawable = ref drawables[i];
            if (!lens.Sees(drawable.Centre, drawable.Extent))
                continue;
            var clearLayer = drawable.Model.Material.Waves > 0 ? WaterLayer : ClearLayer;
            order.Add(drawable.Blend == Blend.Opaque
                ? new DrawOrder(SolidLayer, MathF.Floor(MathF.Log2(1 + drawable.Extent.Length())), i)
                : new DrawOrder(clearLayer, -Vector3.Distance(drawable.Centre, lens.Eye), i));
        }
        order.Sort();
    }

    private void DrawLayer(View view, in Lens lens, int wanted, int batchTriangles = int.MaxValue)
    {
        var batchStart = gpu.Triangles;
        foreach (var (layer, _, index) in order)
        {
            if (layer != wanted)
                continue;
            ref readonly var drawable = ref view.Drawables[index];
            painter.Draw(drawable, lens.ShareOfHeight(drawable.Centre, drawable.Extent), lens);
            if (gpu.Triangles - batchStart < batchTriangles)
                continue;
            Gl.Flush();
            batchStart = gpu.Triangles;
        }
    }
}
