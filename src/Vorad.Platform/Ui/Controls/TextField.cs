using System.Globalization;

namespace Vorad.Platform.Ui;

/// <summary>
/// One line that a player types, shown by its children "Label", "Caret" and, while it is empty, "Placeholder".
/// A tap focuses it, and it takes all keys until Enter, Escape or a tap elsewhere.
/// </summary>
public sealed class TextField : Component, IPointerHandler
{
    private const float BlinkSeconds = 1;

    private int caret;
    private double lastEdit;
    private (TextLayout?, int) caretPlacedFor;

    /// <summary>Raised for every change, by a player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field took the focus.</summary>
    public event Action? Began;

    /// <summary>The field lost the focus, in whatever way.</summary>
    public event Action<string>? Finished;

    /// <summary>The most characters that a player can type.</summary>
    public int MaxLength { get; set; } = 32;

    /// <summary>Which typed characters are taken.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, caret) = (value, Math.Min(caret, value.Length));
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public bool IsFocused => Node?.Scene?.Engine.Ui.Focused == this;

    public Label Label => Node.Child("Label").Get<Label>();

    bool IPointerHandler.KeepsDrags => false;

    public void Focus()
    {
        if (IsFocused)
            return;
        Engine.Ui.Focused?.Blur();
        (Engine.Ui.Focused, Input.KeysAreTaken, caret, lastEdit) = (this, true, Value.Length, Clock.RealNow);
        Wake(Callback.LateFrame);
        Show();
        Began?.Invoke();
        // Focused by a key in the frame's callbacks, it takes what was typed after that key in the same frame.
        foreach (var typed in Engine.Ui.StrayTyping().ToList())
            Handle(typed);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        (Engine.Ui.Focused, Input.KeysAreTaken) = (null, false);
        Show();
        Finished?.Invoke(Value);
    }

    void IPointerHandler.OnPointerDown(Pointer pointer) { }

    void IPointerHandler.OnPointerUp(Pointer pointer, bool isTap)
    {
        if (isTap && IsFocused)
            caret = Math.Min(Label.Layout.IndexAt(Label.Node.FromScreen(pointer.Position) - Label.Box.Centre), Value.Length);
        else if (isTap)
            Focus();
    }

    internal void Handle(in InputEvent happened)
    {
        if (happened.Kind == InputKind.Text)
            Type(happened.Text);
        else if (happened.Kind is InputKind.KeyDown or InputKind.KeyRepeat)
            Press(happened.Key);
    }

    protected internal override void OnCreate() => Show();

    protected internal override void OnDisable() => Blur();

    /// <summary>The caret blinks while the field has the focus; without it there is nothing to do until the next focus.</summary>
    protected internal override void OnLateFrame()
    {
        if (IsFocused && !UiSystem.IsAlive(Node))
            Blur();
        if (!IsFocused)
            Sleep(Callback.LateFrame);
        if (!IsFocused || Node.FindChild("Caret") is not { } mark)
            return;
        mark.Alpha = (Clock.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
        if (caretPlacedFor != (Label.Layout, caret))
            mark.At(Label.Node.LocalPosition.X + Label.Box.Centre.X + Label.Layout.Caret(caret).Centre.X, mark.LocalPosition.Y);
        caretPlacedFor = (Label.Layout, caret);
    }

    private void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var typed = rune.ToString();
            var fits = new StringInfo(Value.Insert(caret, typed)).LengthInTextElements <= MaxLength;
            if (fits && !char.IsControl(typed[0]) && Accepts(typed[0]))
                Replace(caret, caret, typed);
        }
    }

    private void Press(Key key)
    {
        var before = StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < caret);
        var after = caret + StringInfo.GetNextTextElementLength(Value, caret);
        caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, Key.End => Value.Length, _ => caret };
        lastEdit = Clock.RealNow;

        if (key == Key.Backspace)
            Replace(before, caret, "");
        else if (key == Key.Delete)
            Replace(caret, after, "");
        else if (key is Key.Enter or Key.Escape or Key.Tab)
            Blur();
        if (key == Key.Enter)
            Submitted?.Invoke(Value);
    }

    private void Replace(int start, int end, string text)
    {
        (caret, lastEdit) = (start + text.Length, Clock.RealNow);
        Value = Value[..start] + text + Value[end..];
    }

    private void Show()
    {
        if (Node is null)
            return;
        Label.PlainText = Value;
        Node.FindChild("Placeholder")?.WithAlpha(Value.Length == 0 && !IsFocused ? 1 : 0);
        Node.FindChild("Caret")?.WithAlpha(0);
    }
}
