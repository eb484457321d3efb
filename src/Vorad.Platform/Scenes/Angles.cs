namespace Vorad.Platform.Scenes;

/// <summary>Euler angles: degrees, applied about z, then x, then y. Positive pitch tips "up" toward +z.</summary>
public static class Angles
{
    public static Quaternion ToRotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion ToRotation(Vector3 euler) => ToRotation(euler.X, euler.Y, euler.Z);

    /// <summary>Angles in [0, 360). A turn about x alone reads as pitch all the way round.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        if (MathF.Abs(yaw) > MathF.PI / 2 && MathF.Abs(roll) > MathF.PI / 2)
            (pitch, yaw, roll) = (MathF.PI - pitch, yaw - MathF.CopySign(MathF.PI, yaw), roll - MathF.CopySign(MathF.PI, roll));
        return new Vector3(Wrap(float.RadiansToDegrees(pitch)), Wrap(float.RadiansToDegrees(yaw)), Wrap(float.RadiansToDegrees(roll)));
    }

    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped > 359.9999f ? 0 : wrapped;
    }

    /// <summary>The rotation, without roll, that turns +z toward <paramref name="direction"/>.</summary>
    public static Quaternion LookAlong(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}
