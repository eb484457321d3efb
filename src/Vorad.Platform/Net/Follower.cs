namespace Vorad.Platform.Net;

/// <summary>
/// Eases its node toward its rest place on its parent, so that a model rides a body that the network moves without taking every
/// jolt of it. Switched off, it sits at its rest place; switched on, it starts there.
/// </summary>
public sealed class Follower : Component
{
    /// <summary>Its place on the parent, where it rests.</summary>
    public Vector3 RestPosition { get; set; }

    public Quaternion RestRotation { get; set; } = Quaternion.Identity;

    /// <summary>The share of the way to its rest place that it makes in a second.</summary>
    public float Eagerness { get; set; } = 18;

    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;

    protected internal override void OnEnable() => Snap();

    protected internal override void OnDisable() => (Node.LocalPosition, Node.LocalRotation) = (RestPosition, RestRotation);

    protected internal override void OnLateFrame()
    {
        if (Node.Parent is not { } parent)
            return;
        var share = 1 - MathF.Exp(-Eagerness * Clock.Delta);
        var (restAt, restTurn) = (parent.Position + Vector3.Transform(RestPosition * parent.Scale, parent.Rotation), parent.Rotation * RestRotation);
        position = Vector3.Lerp(position, restAt, share);
        rotation = Quaternion.Slerp(rotation, restTurn, share);
        (Node.Position, Node.Rotation) = (position, rotation);
    }

    private void Snap()
    {
        (Node.LocalPosition, Node.LocalRotation) = (RestPosition, RestRotation);
        (position, rotation) = (Node.Position, Node.Rotation);
    }
}
