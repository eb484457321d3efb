using Jitter2.Collision;

namespace Vorad.Platform.Physics;

/// <summary>Finds what overlaps each trigger. At least one of the two must be able to move.</summary>
internal sealed class Triggers(LayerMatrix layers, Touches touches)
{
    private readonly List<Entry> mobile = [], still = [];

    public void Scan(List<Shape> shapes)
    {
        var (hasTrigger, isAnyTriggerHeard) = (false, false);
        foreach (var shape in shapes)
        {
            if (shape.IsTrigger)
                (hasTrigger, isAnyTriggerHeard) = (true, isAnyTriggerHeard || Touches.IsHeard(shape, TouchMessages.Triggers));
        }
        if (!hasTrigger)
            return;
        // Room for every shape, taken only when the list of shapes itself grows.
        mobile.EnsureCapacity(shapes.Capacity);
        still.EnsureCapacity(shapes.Capacity);
        foreach (var shape in shapes)
        {
            // While no trigger's side hears of an overlap, only a shape that hears of them itself has anything to find.
            if (shape.Twin is not { } twin || !(isAnyTriggerHeard || shape.IsTrigger || Touches.IsHeard(shape, TouchMessages.Triggers)))
                continue;
            var frame = shape.Frame;
            var (min, max) = twin.BoundsAt(frame);
            var back = shape.Body is { IsFast: true } body ? -body.Travel : default;
            (shape.IsMobile ? mobile : still).Add(new Entry(twin, frame, back, Vector3.Min(min, min + back), Vector3.Max(max, max + back)));
        }

        foreach (var trigger in still)
            Scan(trigger, mobile);
        foreach (var trigger in mobile)
        {
            Scan(trigger, mobile);
            Scan(trigger, still);
        }
        // Emptied at once: what they point at may be gone with its scene before another step has a trigger to scan.
        mobile.Clear();
        still.Clear();
    }

    /// <summary>An overlap that no component on either side takes a message of is not looked for.</summary>
    private static bool IsHeard(Shape trigger, Shape other) =>
        Touches.IsHeard(trigger, TouchMessages.Triggers) || Touches.IsHeard(other, TouchMessages.Triggers);

    private static bool Overlap(in Entry a, in Entry b)
    {
        var (turnA, turnB) = (a.Frame.Rotation.Theirs(), b.Frame.Rotation.Theirs());
        var (atA, atB) = (a.Frame.Position.Theirs(), b.Frame.Position.Theirs());
        if (NarrowPhase.Overlap(a.Twin, b.Twin, turnA, turnB, atA, atB))
            return true;
        return a.Back != b.Back
            && NarrowPhase.Sweep(
                a.Twin, b.Twin, turnA, turnB, atA, atB, a.Back.Theirs(), b.Back.Theirs(), out _, out _, out _, out var when)
            && when <= 1;
    }

    private void Scan(in Entry trigger, List<Entry> others)
    {
        var shape = trigger.Twin.Shape;
        if (!shape.IsTrigger)
            return;
        foreach (var other in others)
        {
            if (Vector3.GreaterThanAny(trigger.Min, other.Max) || Vector3.GreaterThanAny(other.Min, trigger.Max))
                continue;
            var isOwn = other.Twin == trigger.Twin || (shape.Body is not null && shape.Body == other.Twin.Shape.Body);
            if (isOwn || !layers.Meet(trigger.Twin.Layer, other.Twin.Layer) || !IsHeard(shape, other.Twin.Shape))
                continue;
            if (Overlap(trigger, other))
                touches.Note(shape, other.Twin.Shape, other.Frame.Position);
        }
    }

    /// <param name="Back">From a fast shape's place to where the step began.</param>
    private readonly record struct Entry(ShapeTwin Twin, Pose Frame, Vector3 Back, Vector3 Min, Vector3 Max);
}
