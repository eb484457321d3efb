using System.Runtime.InteropServices;

namespace Vorad.Desktop.Devices;

/// <summary>What the window library does not ask a Linux display for.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6", OpenGl = "libGL.so.1";
    private const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    /// <summary>The window library crashes where this throws.</summary>
    public static void RequireDisplay()
    {
        foreach (var library in (ReadOnlySpan<string>)[Xlib, OpenGl])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new WindowException($"The window can't be opened: the system library {library} is not installed.");
        }

        // This connection stays open: a server whose last client leaves resets itself, and turns the next one away.
        if (XOpenDisplay(0) == 0)
            throw new WindowException("The window can't be opened: there is no display.");
    }

    /// <summary>Lists the left button's presses and releases that wait in the window's queue, and leaves them there.</summary>
    public static void PeekClicks(List<Click> clicks)
    {
        var unused = stackalloc long[24];
        var handle = GCHandle.Alloc(clicks);
        _ = XCheckIfEvent(glXGetCurrentDisplay(), unused, &NoteClick, GCHandle.ToIntPtr(handle));
        handle.Free();
    }

    [UnmanagedCallersOnly]
    private static int NoteClick(nint display, ButtonEvent* waiting, nint clicks)
    {
        var found = (List<Click>)GCHandle.FromIntPtr(clicks).Target!;
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button == LeftButton)
            found.Add(new Click(waiting->Type == ButtonPress, new Vector2(waiting->X, waiting->Y)));
        return 0;
    }

    /// <summary>Counts as a moment of use, so that the screen saver and the display's power saving start their wait again.</summary>
    public static void PutOffScreenSaver()
    {
        if (glXGetCurrentDisplay() is var display and not 0)
            _ = XResetScreenSaver(display);
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport(Xlib)]
    private static partial int XCheckIfEvent(nint display, void* found, delegate* unmanaged<nint, ButtonEvent*, nint, int> test, nint data);

    [LibraryImport(OpenGl)]
    private static partial nint glXGetCurrentDisplay();

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
