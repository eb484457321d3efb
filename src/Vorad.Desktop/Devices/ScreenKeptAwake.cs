namespace Vorad.Desktop.Devices;

/// <summary>
/// Holds off the screen saver and the display's power saving while the game runs: Windows is told once, and a Linux display is
/// told every half minute that it is in use. macOS keeps its own rule for full-screen windows and is not asked.
/// </summary>
internal sealed class ScreenKeptAwake
{
    private const double EverySeconds = 30;

    private double lastHeld = double.NegativeInfinity;

    public void Hold(double now)
    {
        if (now - lastHeld < EverySeconds)
            return;
        var isFirst = double.IsNegativeInfinity(lastHeld);
        lastHeld = now;
        if (OperatingSystem.IsLinux())
            X11.PutOffScreenSaver();
        else if (OperatingSystem.IsWindows() && isFirst)
            Win32.KeepDisplayOn();
    }
}
