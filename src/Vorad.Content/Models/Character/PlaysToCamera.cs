namespace Vorad.Content.Models;

/// <summary>
/// Turns a piece of art toward the brawl's camera however its parent tumbles, as an actor plays to the house.
/// The parent, which may be a physical body, is left alone.
/// </summary>
internal abstract class PlaysToCamera : Component
{
    private static readonly Vector3 TowardCamera = Vector3.Normalize(new Vector3(34, 41, 0));

    protected sealed override void OnLateFrame() => Turn(Vector3.Transform(TowardCamera, Quaternion.Conjugate(Node.Parent!.Rotation)));

    /// <param name="toCamera">In the parent's axes.</param>
    protected abstract void Turn(Vector3 toCamera);
}

/// <summary>Shows a face or a chest in three-quarter view.</summary>
/// <param name="liftShare">How much of the camera's height it follows.</param>
/// <param name="setBack">How far it draws away from a camera above it, so as not to hide what is below.</param>
internal sealed class ShowsItsFront(float liftShare, float setBack = 0) : PlaysToCamera
{
    /// <summary>Radians that it stays turned toward the enemy.</summary>
    private const float Aside = 0.42f;

    protected override void Turn(Vector3 toCamera)
    {
        var side = MathF.Sign(toCamera.X);
        Node.LocalRotation =
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(toCamera.X, toCamera.Z) - side * Aside, -liftShare * MathF.Asin(toCamera.Y), 0);
        if (setBack > 0)
            Node.LocalPosition = Node.LocalPosition with { X = -side * setBack * toCamera.Y };
    }
}

/// <summary>Rolls a weapon about its length, so that its outline shows.</summary>
internal sealed class ShowsItsSide : PlaysToCamera
{
    private const float Share = 0.7f;

    protected override void Turn(Vector3 toCamera) =>
        Node.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Share * MathF.Atan2(toCamera.Y * MathF.Sign(toCamera.X), MathF.Abs(toCamera.X)));
}
