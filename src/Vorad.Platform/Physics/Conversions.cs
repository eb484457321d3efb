/*
 * Copies vectors and quaternions component by component in both directions, while locks go one way
 * only, turned into the axes they leave free.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vorad.Platform.Physics;

/// <summary>Between our types and the physics library's.</summary>
internal static class Conversions
{
    private static readonly (Locks Lock, MotionAxes Axis)[] Axes =
    [
        (Locks.MoveX, MotionAxes.LinearX), (Locks.MoveY, MotionAxes.LinearY), (Locks.MoveZ, MotionAxes.LinearZ),
        (Locks.TurnX, MotionAxes.AngularX), (Locks.TurnY, MotionAxes.AngularY), (Locks.TurnZ, MotionAxes.AngularZ),
    ];

    public static JVector Theirs(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static JQuaternion Theirs(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Vector3 Ours(this JVector v) => new(v.X, v.Y, v.Z);

    public static Quaternion Ours(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static MotionAxes Allowed(this Locks locks)
    {
        var allowed = MotionAxes.None;
        // An axis is added only if its lock is unset: MoveX alone leaves the other five.
        foreach (var (locked, axis) in Axes)
            allowed |= (locks & locked) == 0 ? axis : 0;
        return allowed;
    }

    /// <summary>
    /// NaN or infinity in any component spoils the sum of squares, which also overflows, so finite
    /// components beyond about 1.8e19 fail too.
    /// </summary>
    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.LengthSquared());
}
