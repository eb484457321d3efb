/*
 * Wraps a framebuffer together with the texture and renderbuffers attached to it, which it owns
 * and frees. The factory methods create the framebuffer, and the constructor leaves it bound so
 * that the attachments land on it. Callers then bind or clear a target before drawing, and use
 * CopyTo to move or resolve its pixels into another. Creating, clearing and copying all change the
 * current framebuffer binding.
 */
namespace Vorad.Desktop.Gpu;

/// <summary>Something to draw into: the window, a texture, a texture with depth, or multisampled colour and depth.</summary>
internal sealed unsafe class RenderTarget : IGpuResource
{
    private const int Samples = 4;

    private readonly uint id;
    private readonly List<uint> renderbuffers = [];
    private int samples = 1;

    private RenderTarget(uint id, PixelSize size)
    {
        (this.id, Size) = (id, size);
        Gl.BindFramebuffer(Gl.Framebuffer, id);
    }

    public PixelSize Size { get; }
    public Texture? Texture { get; private init; }
    /// <summary>
    /// Counts four bytes a pixel for each sample of each renderbuffer: 1000 by 500 multisampled,
    /// with colour and depth, is 500,000 * 4 * 4 * 2 = 16,000,000.
    /// </summary>
    public long Bytes => (Texture?.Bytes ?? 0) + Size.Area * 4 * samples * renderbuffers.Count;

    /// <summary>
    /// Framebuffer 0 is the window's own, so nothing is created here; a new size only needs a new
    /// object.
    /// </summary>
    public static RenderTarget Window(PixelSize size) => new(0, size);

    public static RenderTarget Multisampled(PixelSize size)
    {
        // The sample count must be set before AttachSamples, which reads it.
        var target = new RenderTarget(Gl.Make(Gl.GenFramebuffers), size) { samples = Samples };
        target.AttachSamples(Gl.ColorAttachment, Gl.Rgba8);
        target.AttachSamples(Gl.DepthAttachment, Gl.Depth24);
        return target;
    }

    /// <summary>A colour texture, with depth that can't be read.</summary>
    public static RenderTarget WithDepth(GpuDevice gpu, PixelSize size)
    {
        var target = Textured(gpu, size);
        target.AttachSamples(Gl.DepthAttachment, Gl.Depth24);
        return target;
    }

    public static RenderTarget Textured(GpuDevice gpu, PixelSize size, bool holdsDepth = false)
    {
        var target = new RenderTarget(Gl.Make(Gl.GenFramebuffers), size) { Texture = new Texture(gpu, size, holdsDepth) };
        Gl.FramebufferTexture2D(Gl.Framebuffer, holdsDepth ? Gl.DepthAttachment : Gl.ColorAttachment, Gl.Texture2D, target.Texture.Id, 0);
        // With no colour attachment, drawing and reading colour are switched off; otherwise OpenGL
        // 3.3 may treat the framebuffer as incomplete.
        if (holdsDepth)
        {
            Gl.DrawBuffer(0);
            Gl.ReadBuffer(0);
        }
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Gl.Viewport(0, 0, Size.Width, Size.Height);
    }

    public void Clear(Color color = default, uint buffers = Gl.ColorBit | Gl.DepthBit)
    {
        Bind();
        // Clearing obeys the depth mask, so a pass that left depth writes off would otherwise keep
        // the old depth.
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(buffers);
    }

    /// <summary>Copies into a target of the same size; samples are averaged.</summary>
    public void CopyTo(RenderTarget other, uint buffers = Gl.ColorBit) => CopyTo(other, buffers, new Rect(Vector2.Zero, Size.Vector));

    /// <summary>
    /// Leaves the other target bound for drawing, with the viewport unchanged. Both rectangles are
    /// the same because resolving samples allows no scaling, and Nearest is the only filter allowed
    /// for depth.
    /// </summary>
    public void CopyTo(RenderTarget other, uint buffers, Rect pixels)
    {
        var (left, bottom, right, top) = ((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Max.X, (int)pixels.Max.Y);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.id);
        Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, buffers, Gl.Nearest);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, id);
        foreach (var buffer in renderbuffers)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
        Texture?.Dispose();
    }

    private void AttachSamples(uint attachment, uint format)
    {
        renderbuffers.Add(Gl.Make(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffers[^1]);
        // Zero samples asks for ordinary storage, to match the single-sampled texture beside it.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples > 1 ? samples : 0, format, Size.Width, Size.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffers[^1]);
    }
}
