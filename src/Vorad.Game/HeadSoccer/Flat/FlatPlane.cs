namespace Vorad.Game.HeadSoccer.Flat;

/// <summary>
/// The flat pitch's plane, seen from the side as the brawl is: across is z, up is y, and a figure's lean is its turn about x.
/// Its bodies are the world's own, locked to the plane, so the flat figures need no second engine. Angles are degrees.
/// </summary>
public static class FlatPlane
{
    public const Locks Locked = Locks.ToPlaneYZ;

    /// <summary>A lean in [0, 360): 0 upright, small angles tipped one way, angles just under 360 the other.</summary>
    public static float Lean(Node node) => Angles.ToEuler(node.Rotation).X;

    /// <summary>A twist that raises the lean when positive.</summary>
    public static void Twist(Body body, float torque) => body.AddTorque(new Vector3(torque, 0, 0));

    /// <summary>Degrees a second, positive as the lean rises.</summary>
    public static float Spin(Body body) => float.RadiansToDegrees(body.AngularVelocity.X);

    public static void LimitSpin(Body body, float most) =>
        body.AngularVelocity = body.AngularVelocity with { X = float.DegreesToRadians(Math.Clamp(Spin(body), -most, most)) };

    /// <summary>A push in the plane: across and up.</summary>
    public static Vector3 Push(float across, float up) => new(0, up, across);

    /// <summary>Where the node's head points, in the plane: across and up.</summary>
    public static Vector2 UpOf(Node node) => new(node.Up.Z, node.Up.Y);

    /// <summary>The node's own "right" in the plane: its forward, as the plane runs along z.</summary>
    public static Vector3 RightOf(Node node) => node.Forward;

    /// <summary>Velocity in the plane, across and up.</summary>
    public static Vector2 Motion(Body body) => new(body.Velocity.Z, body.Velocity.Y);

    public static void SetMotion(Body body, Vector2 motion) => body.Velocity = new Vector3(0, motion.Y, motion.X);
}

/// <summary>
/// A hinge's motor as the flat figures set it: a speed, whose sign says which end of its travel the hinge is driven to, and the
/// most torque that it may use on the way.
/// </summary>
public record struct HingeMotor(float motorSpeed, float maxMotorTorque)
{
    public readonly void DriveOn(Joint hinge)
    {
        hinge.TargetAngle = motorSpeed >= 0 ? hinge.HighLimit : hinge.LowLimit;
        hinge.Strength = maxMotorTorque;
    }
}
