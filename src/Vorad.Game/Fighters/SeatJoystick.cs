namespace Vorad.Game.Fighters;

public enum ShapeType { Box, Circle }

/// <summary>
/// An on-screen joystick for one finger. On a node named "Joystick_Blue", "Joystick_Red" and so on it publishes its value
/// to that seat's <see cref="JoystickKeys"/> every frame. It is alive while its <see cref="HitArea"/> is.
/// </summary>
public sealed class SeatJoystick : Component, IPointerHandler
{
    private Pointer? pointer;

    /// <summary>The origin, in the node's units.</summary>
    private Vector2 offset;

    private JoystickKeys? bus;

    public event Action? OnDown, OnUp;

    /// <summary>Raised every frame with the value.</summary>
    public event Action<Vector2>? OnSet;

    public ShapeType Shape { get; set; }

    /// <summary>Half the box.</summary>
    public Vector2 Size { get; set; } = new(25);

    public float Radius { get; set; } = 25;

    /// <summary>The knob.</summary>
    public Node? Handle { get; set; }

    /// <summary>How fast the knob follows; below 0, at once.</summary>
    public float Dampening { get; set; } = 5;

    public bool SnapWhileHeld { get; set; } = true;

    /// <summary>The origin is where the finger went down, and <see cref="RelativeRect"/> is put there.</summary>
    public bool RelativeToOrigin { get; set; }

    public Node? RelativeRect { get; set; }

    /// <summary>Four keys that push the stick while no finger holds it.</summary>
    public SeatKeys? Keys { get; set; }

    /// <summary>Each axis from -1 to 1.</summary>
    public Vector2 ScaledValue { get; private set; }

    /// <summary>Lets the finger go.</summary>
    public void NullPointerNow()
    {
        pointer = null;
        OnUp?.Invoke();
    }

    void IPointerHandler.OnPointerDown(Pointer down)
    {
        if (pointer is not null)
            return;
        pointer = down;
        offset = RelativeToOrigin ? Node.FromScreen(down.Position) : Node.Get<HitArea>().Box.Centre;
        OnDown?.Invoke();
    }

    void IPointerHandler.OnPointerMove(Pointer moved)
    {
        if (moved.Id == pointer?.Id)
            pointer = moved;
    }

    void IPointerHandler.OnPointerUp(Pointer lifted, bool isTap)
    {
        if (lifted.Id == pointer?.Id)
            Release();
    }

    protected override void OnStart()
    {
        bus = Seat.All.FirstOrDefault(seat => Node.Name == "Joystick_" + seat.Name) is { } seat ? JoystickKeys.Of(seat) : null;
        Publish(Vector2.Zero);
        ArmWalkSound();
    }

    protected override void OnFrame()
    {
        var limit = Shape == ShapeType.Box ? Size : new Vector2(Radius);
        var reach = pointer is { } held ? Bound(Node.FromScreen(held.Position) - offset) : KeyReach() * limit;
        var wasPushed = ScaledValue != Vector2.Zero;
        Publish(new Vector2(limit.X > 0 ? reach.X / limit.X : 0, limit.Y > 0 ? reach.Y / limit.Y : 0));
        if (pointer is null && wasPushed && ScaledValue == Vector2.Zero)
            ArmWalkSound();

        var snaps = Dampening < 0 || (pointer is not null && SnapWhileHeld);
        var share = snaps ? 1 : 1 - MathF.Exp(-Dampening * Clock.Delta);
        Handle?.LocalPosition = Vector3.Lerp(Handle.LocalPosition, new Vector3(reach + offset, 0), share);
        if (RelativeToOrigin)
            RelativeRect?.LocalPosition = new Vector3(offset, 0);
        OnSet?.Invoke(ScaledValue);
    }

    /// <summary>Nothing rewrites the bus from here on, so a stick that is held would stay held.</summary>
    protected override void OnDisable()
    {
        if (pointer is not null)
            Release();
        if (ScaledValue != Vector2.Zero)
            Publish(Vector2.Zero);
    }

    /// <summary>Where the held keys push the stick: a diagonal is as long as a straight push.</summary>
    private Vector2 KeyReach()
    {
        if (Keys is not { } keys || Input.KeysAreTaken)
            return Vector2.Zero;
        var push = new Vector2(Axis(keys.Left, keys.Right), Axis(keys.Down, keys.Up));
        return push == Vector2.Zero ? push : Vector2.Normalize(push);

        float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
    }

    private Vector2 Bound(Vector2 reach) => Shape == ShapeType.Box
        ? Vector2.Clamp(reach, -Size, Size)
        : reach.Length() > Radius ? reach * Radius / reach.Length() : reach;

    private void Release()
    {
        NullPointerNow();
        ArmWalkSound();
    }

    private void ArmWalkSound()
    {
        if (bus is not null)
            Store[bus.walkSoundBool] = 1;
    }

    private void Publish(Vector2 value)
    {
        ScaledValue = value;
        if (bus is not null)
            (Store[bus.X], Store[bus.Y], Store[bus.isPressed]) = (value.X, value.Y, value == Vector2.Zero ? 0 : 1);
    }
}
