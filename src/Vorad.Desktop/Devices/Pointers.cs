/*
 * Compares the mouse and the fingers with their last known state and posts only the differences.
 * PostWaitingClicks replays queued clicks through PostMouse, which updates that state, so a later
 * Post adds just what has changed since: after a queued press, a button found up posts the
 * release.
 */
using Raylib_cs;

namespace Vorad.Desktop.Devices;

/// <summary>The mouse's button going down or up at a pixel.</summary>
internal readonly record struct Click(bool IsDown, Vector2 Pixel);

/// <summary>Turns the mouse, its wheel and fingers into input events.</summary>
internal sealed class Pointers
{
    /// <summary>
    /// The mouse is pointer 0; fingers start at 1, because their ids are raised by one.
    /// </summary>
    private const int Mouse = 0;

    private readonly List<Click> clicks = [];
    private Dictionary<int, Vector2> fingers = [], fingersBefore = [];
    private Vector2 mouse;
    private bool isDown;

    /// <summary>The window library keeps only a button's last state, so quick clicks are read from the system's queue.</summary>
    public void PostWaitingClicks(Engine engine)
    {
        clicks.Clear();
        if (OperatingSystem.IsLinux())
            X11.PeekClicks(clicks);
        else if (OperatingSystem.IsWindows())
            Win32.PeekClicks(clicks);
        foreach (var click in clicks)
            PostMouse(engine, click);
    }

    public void Post(Engine engine)
    {
        // Must come first: it refreshes the finger count that decides whether the mouse is read.
        PostFingers(engine);

        // The system moves the mouse along with a finger.
        if (fingers.Count == 0)
            PostMouse(engine, new Click(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition() * Display.PixelsPerPoint));
        // Uses the last posted mouse position, which this method leaves alone while a finger is
        // down.
        if (Raylib.GetMouseWheelMove() is var steps and not 0)
            engine.Input.Post(new InputEvent(InputKind.Scroll, Position: engine.Screen.ToUnits(mouse), Steps: steps));
    }

    private static void Post(Engine engine, InputKind kind, int pointer, Vector2 pixel) =>
        engine.Input.Post(new InputEvent(kind, Pointer: pointer, Position: engine.Screen.ToUnits(pixel)));

    private void PostMouse(Engine engine, Click now)
    {
        // The move goes before the button change, so a press arrives after the pointer has reached
        // its place.
        if (now.Pixel != mouse)
            Post(engine, InputKind.PointerMove, Mouse, now.Pixel);
        if (now.IsDown != isDown)
            Post(engine, now.IsDown ? InputKind.PointerDown : InputKind.PointerUp, Mouse, now.Pixel);
        (isDown, mouse) = now;
    }

    private void PostFingers(Engine engine)
    {
        (fingers, fingersBefore) = (fingersBefore, fingers);
        // After the swap this holds the older set, so clearing it keeps the last call's fingers in
        // fingersBefore.
        fingers.Clear();
        for (var i = 0; i < Raylib.GetTouchPointCount(); i++)
        {
            var (finger, pixel) = (Raylib.GetTouchPointId(i) + 1, Raylib.GetTouchPosition(i) * Display.PixelsPerPoint);
            fingers[finger] = pixel;
            // Removing each finger still present leaves only the lifted ones in fingersBefore for
            // the loop below.
            if (!fingersBefore.Remove(finger, out var before))
                Post(engine, InputKind.PointerDown, finger, pixel);
            else if (before != pixel)
                Post(engine, InputKind.PointerMove, finger, pixel);
        }
        // A lifted finger has no position any more, so its release is posted at the last one
        // known.
        foreach (var (finger, pixel) in fingersBefore)
            Post(engine, InputKind.PointerUp, finger, pixel);
    }
}
