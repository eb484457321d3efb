namespace Vorad.Platform.Input;

/// <summary>The keyboard and the pointers. A host posts events at any time; the next frame sees them.</summary>
public sealed class InputState
{
    private List<InputEvent> posted = [];
    private List<InputEvent> current = [];
    private ulong held, pressed, released;

    /// <summary>Switches the developer keys on.</summary>
    public bool IsDeveloper { get; set; }

    /// <summary>While a text field or an overlay takes the keys, the game sees none of them.</summary>
    public bool KeysAreTaken
    {
        get;
        set
        {
            field = value;
            if (value)
                (pressed, released, held) = (0, released | held, 0);
        }
    }

    /// <summary>This frame's events, in the order that they happened.</summary>
    public IReadOnlyList<InputEvent> Events => current;

    /// <summary>The window lost focus this frame, which let go of every key.</summary>
    public bool LostFocus { get; private set; }

    /// <summary>Raised at the start of a frame in which a key was let go, before anything else of the frame: what waits for a key
    /// can sleep until then.</summary>
    public event Action? KeysReleased;

    public void Post(InputEvent happened) => posted.Add(happened);

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (released & Bit(key)) != 0;

    public bool DevKeyPressed(Key key) => IsDeveloper && WasPressed(key);

    public bool DevKeyReleased(Key key) => IsDeveloper && !KeysAreTaken && WasReleased(key);

    internal void BeginFrame()
    {
        (current, posted) = (posted, current);
        posted.Clear();
        (pressed, released, LostFocus) = (0, 0, false);
        foreach (var happened in current)
        {
            LostFocus |= happened.Kind == InputKind.FocusLost;
            if (happened.Kind == InputKind.KeyDown && !KeysAreTaken)
                (pressed, held) = (pressed | (Bit(happened.Key) & ~held), held | Bit(happened.Key));
            else if (happened.Kind == InputKind.KeyUp)
                Release(Bit(happened.Key));
            else if (happened.Kind == InputKind.FocusLost)
                Release(ulong.MaxValue);
        }
    }

    /// <summary>Raises <see cref="KeysReleased"/> when this frame let go of a key.</summary>
    internal void AnnounceReleases(Log log)
    {
        if (released != 0)
            log.Guard(KeysReleased);
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private void Release(ulong keys) => (released, held) = (released | (held & keys), held & ~keys);
}
