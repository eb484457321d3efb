namespace Vorad.Platform.Physics;

/// <summary>
/// Moves its node by the laws of motion. Its form is the <see cref="Shape"/>s at and below the node, down to the next body.
/// Setting the node's pose teleports it. Everything here may change while it runs; values that are not numbers are ignored.
/// </summary>
public sealed partial class Body : Component
{
    private const float Lightest = 1e-4f;

    private Vector3 impulse, torqueImpulse;
    private Vector3? destination;

    public float Mass { get; set => field = float.IsFinite(value) ? MathF.Max(value, Lightest) : field; } = 1;

    /// <summary>From the node's origin, along its axes, whatever its scale.</summary>
    public Vector3 CentreOfMass { get; set => field = value.IsFinite() ? value : field; }

    /// <summary>About the node's axes. Null takes it from the mass and the box around the shapes.</summary>
    public Vector3? Inertia { get; set => field = value?.IsFinite() ?? true ? value : field; }

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public Locks Locks { get; set; }

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Between steps the node glides from the last pose to the newest.</summary>
    public bool Interpolates { get; set; } = true;

    /// <summary>Its whole path is tested, so it passes through nothing however thin.</summary>
    public bool IsFast { get; set; }

    /// <summary>Moved only by code, and pushes whatever is in its way. Switching either way stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
                Halt();
            field = value;
        }
    }

    public Vector3 Velocity { get; set => field = value.IsFinite() ? value : field; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => field = value.IsFinite() ? value : field; }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.Step);

    /// <summary>Changes the velocity by impulse / mass in the next step.</summary>
    public void AddImpulse(Vector3 added) => impulse += added.IsFinite() ? added : default;

    /// <summary>Twists about the world's axes for the length of the next step.</summary>
    public void AddTorque(Vector3 torque) => AddTorqueImpulse(torque * Clock.Step);

    /// <summary>Twists about the node's own axes for the length of the next step.</summary>
    public void AddRelativeTorque(Vector3 torque) => AddTorque(Vector3.Transform(torque, Node.Rotation));

    public void AddTorqueImpulse(Vector3 added) => torqueImpulse += added.IsFinite() ? added : default;

    /// <summary>A kinematic body travels there in the next step, pushing what it meets; any other is put there.</summary>
    public void MoveTo(Vector3 position)
    {
        if (!position.IsFinite())
            return;
        if (IsKinematic)
            destination = position;
        else
            Node.Position = position;
    }

    private void Halt() => (Velocity, AngularVelocity, impulse, torqueImpulse, destination) = (default, default, default, default, null);
}
