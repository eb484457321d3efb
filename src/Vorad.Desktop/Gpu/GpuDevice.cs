using System.Runtime.InteropServices;

namespace Vorad.Desktop.Gpu;

/// <summary>The open window's graphics card: its counters, and the time by which cached things age.</summary>
internal sealed unsafe class GpuDevice
{
    /// <summary>Frames that an unused thing stays on the card.</summary>
    public const int IdleLifetime = 3600;

    /// <summary>A scene load counts as this many frames, so that leftovers go at the third load however quickly it comes.</summary>
    private const int LoadAge = 1500;

    public GpuDevice()
    {
        var name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        IsSoftware = name.Contains("llvmpipe") || name.Contains("Software") || name.Contains("Basic Render");
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    /// <summary>The processor does the drawing, so every texture look-up counts.</summary>
    public bool IsSoftware { get; }

    public long Now { get; private set; }
    public int DrawCalls { get; set; }
    public int TextureCount { get; set; }

    public void BeginFrame() => (Now, DrawCalls) = (Now + 1, 0);

    public void NoteSceneLoad() => Now += LoadAge;
}
