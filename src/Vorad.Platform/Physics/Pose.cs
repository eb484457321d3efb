namespace Vorad.Platform.Physics;

/// <summary>A place and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Origin = new(default, Quaternion.Identity);

    /// <summary>The node's world pose, with <paramref name="fallback"/> standing in for what is not a number.</summary>
    public static Pose Of(Node node, in Pose fallback) => new(
        node.Position.IsFinite() ? node.Position : fallback.Position,
        node.Rotation.LengthSquared() is > 0.01f and < 100 ? Quaternion.Normalize(node.Rotation) : fallback.Rotation);

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 Unturn(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 point) => Position + Turn(point);

    public Pose ToWorld(in Pose local) => new(ToWorld(local.Position), Quaternion.Normalize(Rotation * local.Rotation));

    public Pose ToLocal(in Pose world) => new(Unturn(world.Position - Position), Quaternion.Conjugate(Rotation) * world.Rotation);

    public Pose Toward(in Pose other, float fraction) =>
        new(Vector3.Lerp(Position, other.Position, fraction), Quaternion.Lerp(Rotation, other.Rotation, fraction));

    // Both allow for the rounding that a change of parent brings.
    public bool IsAt(in Pose other) => Vector3.DistanceSquared(Position, other.Position) < 1e-7f;

    public bool IsTurnedAs(in Pose other) =>
        MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-9f;
}
