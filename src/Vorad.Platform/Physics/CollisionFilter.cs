using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorad.Platform.Physics;

/// <summary>Tells the library which solids may collide, and notes those that do.</summary>
internal sealed class CollisionFilter(LayerMatrix layers, Touches touches) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>The share of a contact's normal that must lie along axes that one of the two can move on.</summary>
    private const float LeastFreedom = 0.5f;

    /// <summary>A deeper overlap is undone this much at a time. All at once, it would fling the bodies apart.</summary>
    private const float DeepestPush = 0.08f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ShapeTwin)proxyA, (ShapeTwin)proxyB);
        return layers.Meet(a.Layer, b.Layer) && !(a.Shape.Body is { } own && b.Shape.Body is { } other && own.Linked.Contains(other));
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (((ShapeTwin)shapeA).Shape, ((ShapeTwin)shapeB).Shape);

        // The library keeps surfaces on bodies, and reads them as it makes the contact.
        shapeA.RigidBody.Friction = shapeB.RigidBody.Friction = float.MaxNumber(0, (a.Friction + b.Friction) / 2);
        shapeA.RigidBody.Restitution = shapeB.RigidBody.Restitution = MathF.Min(1, float.MaxNumber(0, MathF.Max(a.Bounce, b.Bounce)));

        // A fast body is still on its way to the point. A touch that no component on either side takes a word of is not kept.
        if (Touches.IsHeard(a, TouchMessages.Contacts) || Touches.IsHeard(b, TouchMessages.Contacts))
        {
            var isAFaster = shapeA.RigidBody.Velocity.LengthSquared() > shapeB.RigidBody.Velocity.LengthSquared();
            touches.Note(a, b, (isAFaster ? pointB : pointA).Ours(), MathF.Max(0, -penetration));
        }

        if (penetration > DeepestPush)
        {
            var excess = (pointA - pointB) * (0.5f - 0.5f * DeepestPush / penetration);
            (pointA, pointB) = (pointA - excess, pointB + excess);
        }

        // Bodies that are locked to a plane cannot be pushed apart across it, and trying would fling them along it.
        var locks = LocksOf(a) & LocksOf(b);
        float Free(Locks axis) => (locks & axis) == 0 ? 1 : 0;
        var free = normal.Ours() * new Vector3(Free(Locks.MoveX), Free(Locks.MoveY), Free(Locks.MoveZ));
        normal = Vector3.Normalize(free).Theirs();
        return free.Length() > LeastFreedom;
    }

    private static Locks LocksOf(Shape shape) => shape.Body is { IsKinematic: false } body ? body.Locks : Locks.Move;
}
