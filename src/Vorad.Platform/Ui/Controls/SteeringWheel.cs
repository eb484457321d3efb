namespace Vorad.Platform.Ui;

/// <summary>
/// An on-screen steering wheel: held or not, and its angle in degrees, which its node shows by turning. A player turns it by
/// dragging it round its middle; code (a seat's keys) may hold and turn it too. Let go, it keeps its angle.
/// </summary>
public sealed class SteeringWheel : Component, IPointerHandler
{
    private bool dragged;
    private float grabbedAt, angleAtGrab;

    /// <summary>Degrees, 0 to 360, turned clockwise as a player sees it.</summary>
    public float Angle
    {
        get;
        set
        {
            field = float.IsFinite(value) ? ((value % 360) + 360) % 360 : field;
            Node?.LocalRotation = Angles.ToRotation(0, 0, -field);
        }
    }

    /// <summary>Held by code, such as a seat's keys.</summary>
    public bool IsHeldByKeys { get; set; }

    public bool isPressed() => dragged || IsHeldByKeys;

    /// <summary>The angle in whole degrees.</summary>
    public int GetAngle() => (int)MathF.Round(Angle) % 360;

    void IPointerHandler.OnPointerDown(Pointer pointer)
    {
        (dragged, grabbedAt, angleAtGrab) = (true, Bearing(pointer), Angle);
    }

    void IPointerHandler.OnPointerMove(Pointer pointer)
    {
        if (dragged)
            Angle = angleAtGrab - (Bearing(pointer) - grabbedAt);
    }

    void IPointerHandler.OnPointerUp(Pointer pointer, bool isTap) => dragged = false;

    /// <summary>Where the pointer lies about the wheel's middle, in degrees counter-clockwise.</summary>
    private float Bearing(Pointer pointer)
    {
        var at = Node.Parent?.FromScreen(pointer.Position) ?? pointer.Position;
        var from = new Vector2(at.X - Node.LocalPosition.X, at.Y - Node.LocalPosition.Y);
        return MathF.Atan2(from.Y, from.X) * 180 / MathF.PI;
    }
}
