using System.Runtime.InteropServices;

namespace Vorad.Desktop.Gpu;

/// <summary>The open window's graphics card: its counters, and the time by which cached things age.</summary>
internal sealed unsafe class GpuDevice
{
    /// <summary>Frames that an unused thing stays on the card.</summary>
    public const int IdleLifetime = 3600;

    /// <summary>A scene load counts as this many frames, so that leftovers go at the third load however quickly it comes.</summary>
    private const int LoadAge = 1500;

    /// <param name="detail">Unset, a software renderer draws light.</param>
    public GpuDevice(GraphicsDetail? detail = null)
    {
        Name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("Software") || Name.Contains("Basic Render");
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
        Detail = detail ?? (IsSoftware ? GraphicsDetail.Light : GraphicsDetail.Full);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    /// <summary>As the driver names it.</summary>
    public string Name { get; }

    /// <summary>The processor does the drawing, so every texture look-up counts.</summary>
    public bool IsSoftware { get; }

    public GraphicsDetail Detail { get; }
    public bool IsLight => Detail == GraphicsDetail.Light;

    public long Now { get; private set; }
    public int DrawCalls { get; set; }

    /// <summary>Of the frame so far, shadows included: what a software renderer spends its own thread on, corner by corner.</summary>
    public int Triangles { get; set; }
    public int TextureCount { get; set; }

    public void BeginFrame() => (Now, DrawCalls, Triangles) = (Now + 1, 0, 0);

    public void NoteSceneLoad() => Now += LoadAge;
}
