/*
 * Posts typed text first, then releases and repeats of keys already held, then new presses. The
 * held set carries keys from one call of Post to the next.
 */
using Raylib_cs;

namespace Vorad.Desktop.Devices;

/// <summary>Turns keys, by their physical position, and typed text into input events.</summary>
internal sealed class Keyboard
{
    /// <summary>
    /// Built by name, so a Key without a namesake in KeyboardKey throws here. Both Enter keys give
    /// Key.Enter.
    /// </summary>
    private readonly Dictionary<KeyboardKey, Key> keys =
        new(Enum.GetValues<Key>().ToDictionary(Position)) { [KeyboardKey.KpEnter] = Key.Enter };
    private readonly HashSet<KeyboardKey> held = [];

    public void Post(InputState input)
    {
        while (Raylib.GetCharPressed() is var typed and not 0)
            input.Post(new InputEvent(InputKind.Text, Text: char.ConvertFromUtf32(typed)));

        // Release removes from the set during this loop, which HashSet allows without ending the
        // enumeration.
        foreach (var position in held)
        {
            if (!Raylib.IsKeyDown(position))
                Release(input, position);
            else if (Raylib.IsKeyPressedRepeat(position))
                input.Post(new InputEvent(InputKind.KeyRepeat, keys[position]));
        }

        // Presses come from a queue, so one that is over already still counts, and lasts this frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var position and not KeyboardKey.Null)
        {
            if (!keys.TryGetValue(position, out var key))
                continue;
            // A key pressed again while still held gets its KeyUp first, so downs and ups
            // alternate.
            Release(input, position);
            held.Add(position);
            input.Post(new InputEvent(InputKind.KeyDown, key));
        }
    }

    /// <summary>
    /// Digits differ in name, so they go by offset: D7 becomes Zero + 7.
    /// </summary>
    private static KeyboardKey Position(Key key) =>
        key is >= Key.D0 and <= Key.D9 ? KeyboardKey.Zero + (key - Key.D0) : Enum.Parse<KeyboardKey>(key.ToString());

    private void Release(InputState input, KeyboardKey position)
    {
        if (held.Remove(position))
            input.Post(new InputEvent(InputKind.KeyUp, keys[position]));
    }
}
