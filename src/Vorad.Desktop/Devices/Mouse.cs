using Raylib_cs;

namespace Vorad.Desktop.Devices;

/// <summary>The mouse's button going down or up at a pixel.</summary>
internal readonly record struct Click(bool IsDown, Vector2 Pixel);

/// <summary>Turns the mouse and its wheel into input events. The window library sees a finger only as the mouse that it moves.</summary>
internal sealed class Mouse
{
    private readonly List<Click> clicks = [];
    private Click last;

    /// <summary>The window library keeps only a button's last state, so quick clicks are read from the system's queue.</summary>
    public void PostWaitingClicks(Engine engine)
    {
        clicks.Clear();
        if (OperatingSystem.IsLinux())
            X11.PeekClicks(clicks);
        else if (OperatingSystem.IsWindows())
            Win32.PeekClicks(clicks);
        foreach (var click in clicks)
            PostChange(engine, click);
    }

    public void Post(Engine engine)
    {
        PostChange(engine, new Click(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition() * Display.PixelsPerPoint));
        if (Raylib.GetMouseWheelMove() is var steps and not 0)
            engine.Input.Post(new InputEvent(InputKind.Scroll, Position: engine.Screen.ToUnits(last.Pixel), Steps: steps));
    }

    private void PostChange(Engine engine, Click now)
    {
        var position = engine.Screen.ToUnits(now.Pixel);
        if (now.Pixel != last.Pixel)
            engine.Input.Post(new InputEvent(InputKind.PointerMove, Position: position));
        if (now.IsDown != last.IsDown)
            engine.Input.Post(new InputEvent(now.IsDown ? InputKind.PointerDown : InputKind.PointerUp, Position: position));
        last = now;
    }
}
