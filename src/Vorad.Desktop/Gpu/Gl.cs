/*
 * Binds OpenGL functions to typed function pointers, so that the renderer calls the driver
 * directly, without marshalling. The static field initialisers do the binding: the library is
 * loaded first, then Find turns each field's own name into an address. GameWindow.Open opens the
 * window before it builds the renderer, and that order matters, because on Windows the driver
 * gives out addresses only while a context is current. The calls act on the context's current
 * bindings, so callers bind an object before they work on it. The helpers at the end cover making,
 * freeing and filling objects.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Vorad.Desktop.Gpu;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes, looked up once the window is open. The window library's own drawing
/// has no multisampled targets, shadow samplers or 32-bit indices.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Constants are compiled into their callers, so using one does not start the look-ups below.
    /// </summary>
    public const uint Triangles = 4, UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// These are bits: join them with | for Clear and BlitFramebuffer.
    /// </summary>
    public const uint ColorBit = 0x4000, DepthBit = 0x100;
    public const uint Blending = 0xBE2, Culling = 0xB44, DepthTest = 0xB71, DepthClamp = 0x864F;
    public const uint ScissorTest = 0xC11, PolygonOffsetFill = 0x8037;
    /// <summary>
    /// One with OneMinusSourceAlpha blends colours already multiplied by their alpha: half-opaque
    /// white, stored as 0.5, over 0.2 gives 0.5 + 0.2 * 0.5 = 0.6.
    /// </summary>
    public const uint One = 1, OneMinusSourceAlpha = 0x303, LessOrEqual = 0x203, Clockwise = 0x900, CounterClockwise = 0x901;
    public const uint ArrayBuffer = 0x8892, ElementBuffer = 0x8893, CopyWriteBuffer = 0x8F37, UniformBuffer = 0x8A11, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Texture units count up from Texture0, so unit 2 is Texture0 + 2 for ActiveTexture; a sampler
    /// uniform takes the plain 2.
    /// </summary>
    public const uint Texture2D = 0xDE1, Texture0 = 0x84C0, Rgba = 0x1908, Rgba8 = 0x8058;
    /// <summary>
    /// CompareMode set to CompareToTexture makes a look-up in a depth texture return the result of
    /// a comparison, as shadow samplers need.
    /// </summary>
    public const uint Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6, CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const uint Nearest = 0x2600, Linear = 0x2601, LinearMipmapLinear = 0x2703, Repeat = 0x2901, ClampToEdge = 0x812F;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw side; the other two targets set one
    /// side each.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const uint FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82, RendererName = 0x1F01;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in textual order, and
    /// Find reads this one. If the load fails, the exception comes out of the type's initialiser
    /// and the class stays unusable for the rest of the process.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// An OpenGL boolean is one byte, hence byte here: 1 allows depth writes and 0 stops them.
    /// Clear obeys this mask too.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<uint, int, int, void>)Find();
    /// <summary>
    /// With an element buffer bound, the last argument is an offset in bytes, not an index:
    /// starting at index 300 of 32-bit indices means 1200.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find();
    /// <summary>
    /// Draws several index ranges in one call: the arrays hold each range's index count and byte
    /// offset, and the last argument is the number of ranges.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find();
    /// <summary>
    /// Rows count from the bottom of the framebuffer, so FrameRenderer.Capture turns them over: in
    /// a picture 720 high, its row 0 is read from y = 719.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, nint, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, nint, void>)Find();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    /// <summary>
    /// The returned text belongs to the driver: copy it, as GpuDevice does, and don't free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase = (delegate* unmanaged<uint, uint, uint, void>)Find();
    /// <summary>
    /// A null pointer reserves the bytes without filling them. The call replaces the buffer's whole
    /// storage, whereas BufferSubData writes into storage that must already be large enough.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData =
        (delegate* unmanaged<uint, nint, nint, void*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Records the buffer bound to ArrayBuffer at the time of the call in the current vertex array,
    /// so both must be bound beforehand. The last two arguments are the stride and the offset, in
    /// bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find();
    /// <summary>
    /// OpenGL declares the value as signed; taking it as uint lets the constants above pass without
    /// a cast, and the bits are the same.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<uint, uint, uint, void>)Find();
    /// <summary>
    /// A zero pointer at the end reserves the texture's storage and leaves its contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();

    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find();
    /// <summary>
    /// The lengths may be null, in which case each source text must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv = (delegate* unmanaged<uint, uint, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Takes a zero-terminated name and gives -1 for a uniform the linked program does not use; the
    /// Uniform calls silently ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, float, void> Uniform1f = (delegate* unmanaged<int, float, void>)Find();
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<int, int, Vector4*, void>)Find();
    /// <summary>
    /// Matrix4x4 keeps its translation in elements 12 to 14, where a column-major GLSL matrix has
    /// it, so a transpose flag of 0 suits a shader that multiplies matrix by vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find();

    public static void Switch(uint feature, bool isOn) => (isOn ? Enable : Disable)(feature);

    /// <summary>Makes one object with a Gen... call.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        // A local lives on the stack, so its address needs no pinning. Free relies on the same for
        // its parameter.
        generate(1, &id);
        return id;
    }

    /// <summary>Frees one object with a Delete... call.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// Leaves the buffer bound to the target. Through ElementBuffer, that also changes the index
    /// buffer of the current vertex array.
    /// </summary>
    public static void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> data, uint usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        // An empty span pins as null, which leaves a buffer of no bytes. Length is widened before
        // the multiplication, so that a large size does not overflow an int; six uints give 24
        // bytes.
        fixed (T* first = data)
            BufferData(target, (nint)data.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// The compiler passes the name of the field being initialised, so Enable asks for glEnable. A
    /// pointer field must therefore be named exactly as its OpenGL function without the prefix;
    /// renaming one breaks its look-up.
    /// </summary>
    private static nint Find([CallerMemberName] string name = "")
    {
        // Direct exports come first, because on Windows the old core functions are exported by
        // opengl32.dll and wglGetProcAddress does not return them.
        if (NativeLibrary.TryGetExport(Library, "gl" + name, out var address))
            return address;
        // Newer functions come from the driver through the platform's own look-up. GetExport
        // throws if the library lacks that entry point.
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = Encoding.ASCII.GetBytes($"gl{name}\0"))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
