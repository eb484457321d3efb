using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vorad.Platform.Physics;

// The body's twin in the physics library, which has its origin at the centre of mass.
public sealed partial class Body
{
    private const float TopSpeed = 1000;

    private (float Mass, Vector3 Inertia) applied;
    private Vector3 appliedCentre;
    private (Vector3 Min, Vector3 Max) bounds;

    /// <summary>Null while the body is not live.</summary>
    internal RigidBody? Twin { get; private set; }

    /// <summary>The bodies that joints tie it to, which it never collides with.</summary>
    internal List<Body> Linked { get; } = [];

    protected internal override void OnEnable()
    {
        Twin = Engine.Physics.Add(this);
        Twin.Damping = (0, 0);
        (applied, seenVersion) = (default, -1);
        Teleport(shown = Pose.Of(Node, Pose.Origin));
    }

    protected internal override void OnDisable()
    {
        Engine.Physics.Remove(this);
        Twin = null;
        Halt();
    }

    protected internal override void OnCopied()
    {
        // The copy's room for the nodes above it is its own.
        (kept, isKept) = (default, false);
        Twin = null;
        Linked.Clear();
        Halt();
    }

    /// <summary>Widens the box that the inertia is taken from. Each shape does so before every step.</summary>
    internal void Enclose(Vector3 min, Vector3 max) => bounds = (Vector3.Min(bounds.Min, min), Vector3.Max(bounds.Max, max));

    /// <summary>Hands the settings and the pose to the twin.</summary>
    internal void Prepare()
    {
        var twin = Twin!;
        var (type, allowed) = IsKinematic ? (MotionType.Kinematic, MotionAxes.All) : (MotionType.Dynamic, Locks.Allowed());
        if (twin.MotionType != type)
            twin.MotionType = type;
        if (twin.AllowedMotion != allowed)
            twin.AllowedMotion = allowed;
        if (twin.EnableCcd != IsFast)
            twin.EnableCcd = IsFast;
        twin.AffectedByGravity = UsesGravity;
        if (isTeleported || appliedCentre != CentreOfMass)
            Place(current);
        (isTeleported, appliedCentre, bounds) = (false, CentreOfMass, default);
    }

    /// <summary>Puts the twin, and nothing else, where the node would have that pose.</summary>
    internal void Place(in Pose pose) => (Twin!.Position, Twin.Orientation) = (pose.ToWorld(CentreOfMass).Theirs(), pose.Rotation.Theirs());

    /// <summary>Turns what was gathered since the last step into velocities.</summary>
    internal void Launch()
    {
        var inertia = ApplyMass();
        if (IsKinematic)
        {
            Velocity = destination is { } goal ? (goal - current.Position) / Clock.Step : default;
            AngularVelocity = default;
        }
        else
        {
            Velocity = Limit((Velocity + impulse / Mass) * Kept(Drag), TopSpeed);
            var spin = current.Turn(current.Unturn(torqueImpulse) / inertia);
            AngularVelocity = Limit((AngularVelocity + spin) * Kept(AngularDrag), MaxAngularSpeed);
        }
        HandOverVelocities(Twin!);
        (impulse, torqueImpulse, destination) = (default, default, null);
    }

    /// <summary>
    /// Gives the twin the velocities less what its axes may not do, as its setters would. Those also wake a sleeping twin, which an
    /// awake one, as every twin is in a world that lets nothing sleep, does not need and which costs more than the rest of a launch.
    /// A sleeping one always takes them through the setters, and so does a fast one whose sweep through the step would leave the
    /// boxes that the library holds for its shapes.
    /// </summary>
    private void HandOverVelocities(RigidBody twin)
    {
        var allowed = twin.AllowedMotion;
        var (velocity, spin) = (Allowed(Velocity, allowed, MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ).Theirs(),
            Allowed(AngularVelocity, allowed, MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ).Theirs());
        if (!twin.IsActive || twin.EnableCcd && !IsSweepCovered(twin, velocity, spin))
        {
            if (!twin.IsActive || twin.Velocity != velocity)
                twin.Velocity = velocity;
            if (!twin.IsActive || twin.AngularVelocity != spin)
                twin.AngularVelocity = spin;
            return;
        }
        ref var data = ref twin.Data;
        (data.Velocity, data.AngularVelocity) = (velocity, spin);
    }

    /// <summary>
    /// Whether the boxes that the library's broad phase holds for a fast twin's shapes reach as far as a step at these velocities can
    /// take them. A setter that changes a fast twin's velocity puts each of its shapes back into the broad phase's tree, which costs
    /// more than all else in a launch; where the boxes already reach that far, that finds no pair that is not there already.
    /// </summary>
    private static bool IsSweepCovered(RigidBody twin, in JVector velocity, in JVector spin)
    {
        ref var data = ref twin.Data;
        foreach (var shape in twin.Shapes)
        {
            shape.CalculateBoundingBox(data.Orientation, data.Position, out var box);
            Sweep(ref box, data.Position, velocity, spin);
            if (!JBoundingBox.Contains(shape.WorldBoundingBox, box))
                return false;
        }
        return true;
    }

    /// <summary>Widens a fast shape's box as the library does, term by term: by the way that it travels in a step and, if it spins,
    /// by the way that its farthest point turns.</summary>
    private static void Sweep(ref JBoundingBox box, in JVector centre, in JVector velocity, in JVector spin)
    {
        var turn = spin.Length();
        if (turn > 0)
        {
            var radius = JVector.Max(JVector.Abs(box.Min - centre), JVector.Abs(box.Max - centre)).Length();
            var across = new JVector(
                MathF.Sqrt(spin.Y * spin.Y + spin.Z * spin.Z), MathF.Sqrt(spin.X * spin.X + spin.Z * spin.Z),
                MathF.Sqrt(spin.X * spin.X + spin.Y * spin.Y));
            var reach = radius * MathF.Min(Clock.Step, 2f / turn) * across;
            box.Min = JVector.Max(box.Min - reach, centre - new JVector(radius));
            box.Max = JVector.Min(box.Max + reach, centre + new JVector(radius));
        }
        var travel = Clock.Step * velocity.Length();
        box.Min -= new JVector(travel);
        box.Max += new JVector(travel);
    }

    private static Vector3 Allowed(Vector3 v, MotionAxes allowed, MotionAxes x, MotionAxes y, MotionAxes z) =>
        new((allowed & x) != 0 ? v.X : 0, (allowed & y) != 0 ? v.Y : 0, (allowed & z) != 0 ? v.Z : 0);

    /// <summary>Holds the twin to its top speeds within a step, where a strained joint could otherwise wind itself up.</summary>
    internal void Restrain()
    {
        if (IsKinematic)
            return;
        ref var data = ref Twin!.Data;
        data.Velocity = Limit(data.Velocity.Ours(), TopSpeed).Theirs();
        data.AngularVelocity = Limit(data.AngularVelocity.Ours(), MaxAngularSpeed).Theirs();
    }

    /// <summary>Takes over the outcome of a step.</summary>
    internal void Land()
    {
        (previous, isStill) = (current, true);
        if (IsKinematic && Velocity == default)
            return;
        var centre = new Pose(Twin!.Position.Ours(), Twin.Orientation.Ours());
        current = centre with { Position = centre.ToWorld(-CentreOfMass) };
        (isStill, isKept) = (current == previous, false);
        if (!current.Position.IsFinite())
            Teleport(previous);
        (Velocity, AngularVelocity, isShownExactly) = (Twin.Velocity.Ours(), Twin.AngularVelocity.Ours(), false);
    }

    /// <summary>The inertia of a box as big as the one around the shapes, and as heavy as the body.</summary>
    private Vector3 OfBox()
    {
        var size = bounds == default ? Vector3.One : bounds.Max - bounds.Min;
        return Mass / 12 * (new Vector3(size.LengthSquared()) - size * size);
    }

    private static float Kept(float drag) => drag > 0 ? MathF.Max(0, 1 - drag * Clock.Step) : 1;

    private static Vector3 Limit(Vector3 v, float longest) => v.Length() > longest ? v * (MathF.Max(0, longest) / v.Length()) : v;

    private Vector3 ApplyMass()
    {
        var inertia = Vector3.Max(Inertia ?? OfBox(), new Vector3(Lightest));
        if (applied != (Mass, inertia))
        {
            applied = (Mass, inertia);
            Twin!.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        }
        return inertia;
    }
}
