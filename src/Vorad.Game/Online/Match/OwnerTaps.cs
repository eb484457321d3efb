namespace Vorad.Game.Online.Match;

/// <summary>
/// The one button of an online fighter's owner: the first pointer anywhere, or either key of the device's first seat, which stand
/// for the pointer as they do for its on-screen button.
/// </summary>
public static class OwnerTaps
{
    /// <summary>What happened to the button this frame. It is released only once no key of it is held.</summary>
    public static (bool Pressed, bool Released) Read(InputState input)
    {
        var (left, right) = (Seat.Blue.Keys.Left, Seat.Blue.Keys.Right);
        var pressed = input.WasPressed(left) || input.WasPressed(right);
        var released = (input.WasReleased(left) || input.WasReleased(right)) && !input.IsHeld(left) && !input.IsHeld(right);
        var events = input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var happened = events[i];
            if (happened.Pointer > 1)
                continue;
            pressed |= happened.Kind == InputKind.PointerDown;
            released |= happened.Kind == InputKind.PointerUp;
        }
        return (pressed, released);
    }
}
