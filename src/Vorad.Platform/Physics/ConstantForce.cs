namespace Vorad.Platform.Physics;

/// <summary>Pushes its node's body with the same force every physics step while it is enabled.</summary>
public sealed class ConstantForce : Component
{
    private Body? body;

    public Vector3 Force { get; set => field = value.IsFinite() ? value : field; }

    protected internal override void OnStep() => (body ??= Node.Find<Body>())?.AddForce(Force);
}
