using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorad.Desktop.Devices;

/// <summary>Opens the system's window, and knows its size in real pixels.</summary>
internal static unsafe class Display
{
    private const string Title = "Vorad";
    private const string NoOpenGl = "The window can't be opened: this display's graphics driver does not offer OpenGL 3.3.";
    private const int SmallestWidth = 480, SmallestHeight = 270;

    /// <summary>Following the screen's scaling grows a new window to at most this share of the screen.</summary>
    private const float LargestShare = 0.9f;

    /// <summary>The library could not start, or found no OpenGL, or too old a one.</summary>
    private static readonly string[] FatalWarnings = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543"];

    /// <summary>Only macOS counts a window in points; elsewhere it is counted in pixels already.</summary>
    public static Vector2 PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    public static Vector2 Pixels => Vector2.Round(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelsPerPoint);

    public static void OpenWindow(int width, int height, bool isForPlayer)
    {
        if (OperatingSystem.IsLinux())
            X11.RequireDisplay();

        // The icon is painted while the library opens the window.
        var icon = Task.Run(IconPixels);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);

        // Unless it always runs, the library blocks while the window is minimised, and the game could not be closed.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (isForPlayer ? ConfigFlags.VSyncHint : 0)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            throw new WindowException(NoOpenGl);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        using (var pixels = icon.GetAwaiter().GetResult())
            SetIcon(pixels);
        if (isForPlayer && !OperatingSystem.IsMacOS())
            FollowScreenScaling(new Vector2(width, height));
    }

    private static void FollowScreenScaling(Vector2 size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = screen * LargestShare / size;
        var scale = MathF.Min(Raylib.GetWindowScaleDPI().X, MathF.Min(room.X, room.Y));
        if (scale <= 1)
            return;
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size * scale) / 2;
        Raylib.SetWindowSize((int)(size.X * scale), (int)(size.Y * scale));
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>The library wants colours that are not premultiplied.</summary>
    private static SkiaSharp.SKBitmap IconPixels()
    {
        using var icon = WindowIcon.Picture.Rasterise(1);
        var straight = new SkiaSharp.SKBitmap(icon.Info.WithAlphaType(SkiaSharp.SKAlphaType.Unpremul));
        using var pixels = icon.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }

    private static void SetIcon(SkiaSharp.SKBitmap pixels) => Raylib.SetWindowIcon(new Image
    {
        Data = (void*)pixels.GetPixels(),
        Width = pixels.Width,
        Height = pixels.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    });

    /// <summary>
    /// Swallows the library's log. After failing to make a window it would carry on and crash, and no exception can pass through it,
    /// so the process ends here.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalWarnings.Any(warning.StartsWith))
            return;
        Console.Error.WriteLine(NoOpenGl);
        Environment.Exit(1);
    }
}
