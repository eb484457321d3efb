namespace Vorad.Platform.Ui;

/// <summary>
/// Answers the pointers on its node's <see cref="HitArea"/>. It swells under the mouse and squashes while held,
/// in the drawing only: its node's scale stays the rules' own.
/// </summary>
public class Button : Component, IPointerHandler, IDrawEffect
{
    private const float HoverSwell = 0.05f;
    private const float PressSquash = -0.1f;
    private const float Stiffness = 900;
    private const float Damping = 26;

    private int pointersDown;
    private bool isKeyDown, isKeyFresh, wasHeldRaised;
    private float swell, swellSpeed;

    /// <summary>Whether a pointer could reach the button, as last worked out, and the state of the UI then.</summary>
    private (bool IsReachable, int Changes)? reach;

    public Button(Action? onClick = null) => Clicked = onClick;

    /// <summary>The pointer or the key was let go over the living button.</summary>
    public event Action? Clicked;

    /// <summary>The same with the button's node, for a handler that many buttons or a template's copies share.</summary>
    public event Action<Node>? ClickedNode;

    public event Action? Pressed;

    /// <summary>Each frame from the press to the release, before the physics steps; at least once.</summary>
    public event Action? Held;

    /// <summary>Follows every press: also when the window loses focus or the button dies.</summary>
    public event Action? Released;

    /// <summary>Presses the button whenever a pointer could.</summary>
    public Key? Key { get; set; }

    /// <summary>A second key that presses it as well, for a seat whose one button sits under two keys.</summary>
    public Key? OtherKey { get; set; }

    /// <summary>How strongly it swells and squashes; 0 keeps it still.</summary>
    public float Bounce { get; set; } = 1;

    public bool IsHeld { get; private set; }

    bool IPointerHandler.KeepsDrags => false;

    void IPointerHandler.OnPointerDown(Pointer pointer)
    {
        pointersDown++;
        UpdateHold();
    }

    void IPointerHandler.OnPointerUp(Pointer pointer, bool isTap)
    {
        pointersDown = Math.Max(0, pointersDown - 1);
        UpdateHold();
        if (isTap)
            Click();
    }

    void IDrawEffect.Apply(ref DrawState state)
    {
        if (swell != 0)
            state.Move(Node, Matrix3x2.CreateScale(1 + Bounce * (swell < 0 ? swell * 0.4f : swell), 1 + Bounce * swell));
    }

    internal void Poll()
    {
        if (!IsLive)
            return;
        if (Key is not null || OtherKey is not null)
            FollowKeys();
        if (IsHeld)
            RaiseHeld();
        Spring();
    }

    protected internal override void OnEnable() => Engine.Ui.Buttons.Add(this);

    protected internal override void OnDisable()
    {
        Engine.Ui.Buttons.Remove(this);
        (pointersDown, isKeyDown, wasHeldRaised, swell, swellSpeed, reach) = (0, false, true, 0, 0, null);
        UpdateHold();
    }

    protected internal override void OnCopied() => (pointersDown, isKeyDown, IsHeld, reach) = (0, false, false, null);

    protected virtual void OnClick() { }

    private bool IsDown(Key? key) => key is { } down && (Input.IsHeld(down) || Input.WasPressed(down));

    private bool WasPressed(Key? key) => key is { } down && Input.WasPressed(down);

    private void FollowKeys()
    {
        var (wasDown, isWanted) = (isKeyDown, IsDown(Key) || IsDown(OtherKey));
        if (!wasDown && !isWanted)
            return;

        var isReachable = IsReachable();
        isKeyDown = isWanted && isReachable;
        if (!wasDown)
            isKeyFresh = WasPressed(Key) || WasPressed(OtherKey);
        UpdateHold();

        // A key that was down before the button came to life holds it, but does not click it.
        if (wasDown && !isKeyDown && isReachable && isKeyFresh && !Input.LostFocus && !Input.KeysAreTaken)
            Click();
    }

    /// <summary>
    /// Whether a pointer could reach the button. A held key asks every frame, so the answer is kept until the UI changes in a way
    /// that could change it, and worked out anew for a key that has just gone down.
    /// </summary>
    private bool IsReachable()
    {
        var changes = Engine.Ui.Changes;
        if (WasPressed(Key) || WasPressed(OtherKey) || reach is not { } known || known.Changes != changes)
            reach = (Engine.Ui.CanTap(Node), changes);
        return reach.Value.IsReachable;
    }

    private void UpdateHold()
    {
        if (IsHeld == (pointersDown > 0 || isKeyDown))
            return;
        if (IsHeld && !wasHeldRaised)
            RaiseHeld();
        (IsHeld, wasHeldRaised) = (pointersDown > 0 || isKeyDown, false);
        Log.Guard(IsHeld ? Pressed : Released);
    }

    private void RaiseHeld()
    {
        wasHeldRaised = true;
        Log.Guard(Held);
    }

    /// <summary>Clicks it as a tap would: every handler of its node hears of it, whether or not a pointer could reach it.</summary>
    public void Click()
    {
        Engine.Ui.Announce(this);
        Log.Guard(this, static button => button.OnClick());
        Log.Guard(Clicked);
        Log.Guard(Node, ClickedNode);
    }

    private void Spring()
    {
        var target = IsHeld ? PressSquash : Engine.Ui.Hovered == Node ? HoverSwell : 0;
        if (MathF.Abs(target - swell) < 1e-4f && MathF.Abs(swellSpeed) < 1e-3f)
        {
            (swell, swellSpeed) = (target, 0);
            return;
        }
        var seconds = MathF.Min(Clock.RealDelta, 1 / 40f);
        swellSpeed += ((target - swell) * Stiffness - swellSpeed * Damping) * seconds;
        swell += swellSpeed * seconds;
    }
}
