using System.Runtime.InteropServices;

namespace Vorad.Desktop.Devices;

/// <summary>What the window library does not ask Windows for.</summary>
internal static unsafe partial class Win32
{
    private const uint LeftButtonDown = 0x201, LeaveInQueue = 0;

    /// <summary>Lists the left button's first press that waits in the window's queue, and leaves it there.</summary>
    public static void PeekClicks(List<Click> clicks)
    {
        // A message starts with its window, its kind and two arguments; the second holds the position.
        var message = stackalloc nint[8];
        if (PeekMessageW(message, 0, LeftButtonDown, LeftButtonDown, LeaveInQueue) != 0)
            clicks.Add(new Click(IsDown: true, new Vector2((short)message[3], (short)(message[3] >> 16))));
    }

    /// <summary>Tells Windows that the display is in use for as long as this thread runs.</summary>
    public static void KeepDisplayOn()
    {
        const uint Continuous = 0x80000000, DisplayRequired = 0x2;
        _ = SetThreadExecutionState(Continuous | DisplayRequired);
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint state);

    [LibraryImport("user32.dll")]
    private static partial int PeekMessageW(nint* message, nint window, uint first, uint last, uint removal);
}
