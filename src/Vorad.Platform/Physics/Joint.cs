using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vorad.Platform.Physics;

/// <summary>
/// Ties the <see cref="Body"/> on its node to another, as they stand when it first finds them, and keeps the two from colliding.
/// It remembers that stance: a body that was away, hidden or let go comes back to it.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>A body that returns farther than this from its place is put there rather than pulled.</summary>
    private const float LongestPull = 1;

    /// <summary>The share of the way to the target angle that the muscle tries to cover in a second.</summary>
    private const float Eagerness = 12;

    /// <summary>The share of an overshoot that a substep takes back. More makes the limits bouncy.</summary>
    private const float LimitBias = 0.03f;

    private const float Softness = 1e-5f;

    private readonly Vector3? axis;
    private readonly Vector3 anchor;
    private (Body? To, Pose Pose) stance;

    /// <summary>Kept for the joint's life once made, in the world or not: a body that comes back is tied by the same constraints.</summary>
    private Link? link;

    private Joint(Body? connected, Vector3? axis, Vector3 anchor) => (ConnectedBody, this.axis, this.anchor) = (connected, axis, anchor);

    /// <summary>Null lets go.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>A hinge's limits, in degrees from the first stance.</summary>
    public float LowLimit { get; set; } = -180;

    /// <inheritdoc cref="LowLimit"/>
    public float HighLimit { get; set; } = 180;

    /// <summary>The angle that a hinge's muscle turns it to.</summary>
    public float TargetAngle { get; set; }

    /// <summary>The greatest torque of a hinge's muscle; 0 is limp.</summary>
    public float Strength { get; set; }

    /// <summary>How far a hinge has turned, from -180 to 180 degrees.</summary>
    public float Angle => link is { IsJoined: true, Hinge: { IsValid: true } hinge } ? float.RadiansToDegrees((float)hinge.Angle) : 0;

    /// <summary>Turns about an axis through an anchor, both in the node's space.</summary>
    public static Joint Hinge(Body? connected, Vector3 axis, Vector3 anchor = default, float low = -180, float high = 180) =>
        new(connected, Vector3.Normalize(axis), anchor) { LowLimit = low, HighLimit = high };

    public static Joint Fixed(Body? connected) => new(connected, null, default);

    protected internal override void OnEnable()
    {
        Engine.Physics.Add(this);
        NoteStance();
    }

    protected internal override void OnDisable()
    {
        Unlink();
        Engine.Physics.Remove(this);
    }

    protected internal override void OnCopied() => (link, stance) = (null, default);

    internal void Prepare(World world)
    {
        // A body that has only moved its centre of mass, as a figure does when it tucks to turn over, keeps its constraints.
        if (link is { IsJoined: true })
        {
            var (isLive, isMoved) = (link.Pin.IsValid, link.IsMoved);
            if (isLive && isMoved && link.Other == ConnectedBody)
                Connect(world, link.Own, link.Other, link);
            else if (!isLive || isMoved || link.Other != ConnectedBody)
                Unlink();
        }
        if (link is not { IsJoined: true } && ConnectedBody is { Twin: not null } other && Node.Find<Body>() is { Twin: not null } own
            && own != other)
            link = Connect(world, own, other, link);
        if (link is not { IsJoined: true, Hinge: { } hinge, Muscle: { } muscle })
            return;

        if (float.IsFinite(LowLimit + HighLimit) && link.Limits != (LowLimit, HighLimit))
        {
            hinge.Limit = AngularLimit.FromDegree(Math.Clamp(LowLimit, -180, 180), Math.Clamp(HighLimit, -180, 180));
            link.Limits = (LowLimit, HighLimit);
        }
        var isTense = Strength > 0 && float.IsFinite(Strength + TargetAngle);
        if (muscle.IsEnabled != isTense)
            muscle.IsEnabled = isTense;
        if (!isTense)
            return;
        muscle.MaximumTorque = Strength;
        muscle.TargetVelocity = Eagerness * float.DegreesToRadians(Angles.Wrap(TargetAngle - Angle + 180) - 180);
    }

    private void NoteStance()
    {
        if (ConnectedBody is { Node: { } other } && ConnectedBody != stance.To)
            stance = (ConnectedBody, Pose.Of(other, Pose.Origin).ToLocal(Pose.Of(Node, Pose.Origin)));
    }

    /// <param name="old">
    /// The joint's link from before. Its constraints are set anew where the bodies stand rather than made again: in place if they
    /// are still in the world, or put back into it between the bodies' twins of now.
    /// </param>
    private Link Connect(World world, Body own, Body other, Link? old = null)
    {
        NoteStance();

        // The library takes a joint's zero from where the bodies are.
        var home = other.Pose.ToWorld(stance.Pose);
        var offset = Node.Scale.IsFinite() ? anchor * Node.Scale : anchor;
        own.Place(home);
        var pin = Make(world, other.Twin!, own.Twin!, old?.Pin);
        pin.Initialize(home.ToWorld(offset).Theirs());
        pin.Softness = Softness;
        var (turn, muscle) = axis is { } local
            ? MakeHinge(world, other.Twin!, own.Twin!, home.Turn(local), old)
            : (MakeWeld(world, other.Twin!, own.Twin!, old), null);

        if (Vector3.Distance(own.Pose.ToWorld(offset), home.ToWorld(offset)) > LongestPull)
        {
            own.Teleport(home);
            own.Velocity = other.Velocity;
        }
        own.Place(own.Pose);
        if (old is not { IsJoined: true })
        {
            own.Linked.Add(other);
            other.Linked.Add(own);
        }
        if (old is null)
            return new Link(own, other, (own.CentreOfMass, other.CentreOfMass), pin, turn, muscle);
        (old.Own, old.Other, old.IsJoined) = (own, other, true);
        (old.Centres, old.Limits) = ((own.CentreOfMass, other.CentreOfMass), null);
        return old;
    }

    private static (Constraint, AngularMotor?) MakeHinge(World world, RigidBody a, RigidBody b, Vector3 axis, Link? old)
    {
        var hinge = Make(world, a, b, old?.Hinge);
        hinge.Initialize(axis.Theirs(), AngularLimit.Full);
        (hinge.LimitSoftness, hinge.LimitBias) = (Softness, LimitBias);
        var muscle = Make(world, a, b, old?.Muscle);
        muscle.Initialize(axis.Theirs());
        return (hinge, muscle);
    }

    private static FixedAngle MakeWeld(World world, RigidBody a, RigidBody b, Link? old)
    {
        var weld = Make(world, a, b, old?.Turn as FixedAngle);
        weld.Initialize();
        weld.Softness = Softness;
        return weld;
    }

    /// <summary>A constraint between two twins, made at first and kept after, so that a body that comes and goes costs nothing.</summary>
    private static T Make<T>(World world, RigidBody a, RigidBody b, T? kept) where T : Constraint, new() =>
        kept is null ? world.CreateConstraint<T>(a, b) : PutBack(world, Without(world, kept), a, b);

    /// <summary>
    /// Takes a constraint that is still in the world out of it, to be set up as a new one would be: the library solves the constraints
    /// of a group of bodies in the order of their numbers, and one that kept its old number, or its last pushes, would change the play.
    /// </summary>
    private static T Without<T>(World world, T constraint) where T : Constraint
    {
        if (constraint.IsValid)
            world.Remove(constraint);
        return constraint;
    }

    /// <summary>
    /// Puts a constraint that has left the world back into it between two twins, by the steps that the library takes to make one,
    /// so that it plays as a new one would: a new number, fresh zeroed data from the same store, and a place in the bodies' group.
    /// </summary>
    private static T PutBack<T>(World world, T constraint, RigidBody a, RigidBody b) where T : Constraint
    {
        var id = World.RequestId();
        if (constraint.IsSmallConstraint)
        {
            LibraryInternals.Start(constraint, LibraryInternals.SmallConstraints(world).Allocate(false, true), a, b);
            constraint.SmallHandle.Data.ConstraintId = id;
        }
        else
        {
            LibraryInternals.Start(constraint, LibraryInternals.Constraints(world).Allocate(false, true), a, b);
            constraint.Handle.Data.ConstraintId = id;
        }
        LibraryInternals.Joined(null, LibraryInternals.Islands(world), LibraryInternals.SpareIslands(world), constraint);
        LibraryInternals.MarkActive(world, LibraryInternals.IslandOf(a));
        LibraryInternals.MarkActive(world, LibraryInternals.IslandOf(b));
        LibraryInternals.SortByActivity(world, constraint);
        return constraint;
    }

    /// <summary>Takes the joint's constraints out of the world, and keeps them with its link for when it joins again.</summary>
    private void Unlink()
    {
        if (link is not { IsJoined: true })
            return;
        foreach (var constraint in (ReadOnlySpan<Constraint?>)[link.Pin, link.Turn, link.Muscle])
        {
            if (constraint is { IsValid: true })
                constraint.Body1.World.Remove(constraint);
        }
        link.Own.Linked.Remove(link.Other);
        link.Other.Linked.Remove(link.Own);
        link.IsJoined = false;
    }

    private sealed record Link(Body Own, Body Other, (Vector3, Vector3) Centres, BallSocket Pin, Constraint Turn, AngularMotor? Muscle)
    {
        public Body Own { get; set; } = Own;

        public Body Other { get; set; } = Other;

        /// <summary>The constraints are in the world, and the bodies know of each other.</summary>
        public bool IsJoined { get; set; } = true;

        /// <summary>The centres of mass that the constraints were set for.</summary>
        public (Vector3, Vector3) Centres { get; set; } = Centres;

        /// <summary>One of the bodies has moved its centre of mass.</summary>
        public bool IsMoved => Centres != (Own.CentreOfMass, Other.CentreOfMass);

        public HingeAngle? Hinge { get; } = Turn as HingeAngle;

        /// <summary>The hinge's limits as last handed to it.</summary>
        public (float Low, float High)? Limits { get; set; }
    }
}
