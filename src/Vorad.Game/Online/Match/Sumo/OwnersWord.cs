namespace Vorad.Game.Online.Match.Sumo;

/// <summary>
/// What the copy of a fighter that spins and pushes takes from its owner's move and stop calls: the sumo ring's fighters, the
/// stick games' and the knock-out's all follow their owners alike.
/// </summary>
internal static class OwnersWord
{
    /// <summary>The owner's statements: running while it pushes, idle while it spins.</summary>
    public const string Running = "Running", Idle = "Idle";

    /// <summary>A facing from a peer that can be taken: finite, and near a turn rather than a scale.</summary>
    public static bool IsSound(Quaternion facing) =>
        float.IsFinite(facing.X + facing.Y + facing.Z + facing.W) && facing.LengthSquared() > 0.5f;

    /// <summary>Turns the copy to the owner's facing, and halts it on a stop.</summary>
    public static void Face(Node node, Body body, Quaternion facing, bool stops)
    {
        node.Rotation = Quaternion.Normalize(facing);
        if (stops)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>The running pose that the statement names; any other statement leaves the pose as it is.</summary>
    public static void Pose(Animator? animator, string? statement, string speedParameter, float runningSpeed)
    {
        if (statement == Running)
            animator?.SetFloat(speedParameter, runningSpeed);
        else if (statement == Idle)
            animator?.SetFloat(speedParameter, 0);
    }
}
