using Jitter2.Collision;

namespace Vorad.Platform.Physics;

/// <summary>The pairs of shapes that touch, or overlap if one is a trigger. Tells both sides when that begins, lasts and ends.</summary>
internal sealed class Touches(LayerMatrix layers)
{
    /// <summary>Solids have parted when they are this far apart, so that a resting contact does not flicker.</summary>
    private const float PartingGap = 0.05f;

    /// <summary>Room for a busy scene's busiest step from the start, so that a first crowd of touches takes nothing new.</summary>
    private const int Room = 128;

    private readonly List<Touch> touches = new(Room);
    private readonly Dictionary<(Shape, Shape), int> places = new(Room);

    private enum Stage { Ends, Begins, Lasts }

    /// <summary>Notes that two shapes meet in this step, or will once they have closed the gap.</summary>
    public void Note(Shape a, Shape b, Vector3 point, float gap = 0)
    {
        if (places.TryGetValue((a, b), out var place) || places.TryGetValue((b, a), out place))
        {
            if (touches[place].IsCurrent)
            {
                touches[place] = touches[place] with { Point = point, IsSeen = true };
                return;
            }
        }
        places[(a, b)] = touches.Count;
        touches.Add(new Touch(a, b, a.Generation + b.Generation, a.IsTrigger || b.IsTrigger, point, gap, Stage.Begins, IsSeen: true));
    }

    /// <summary>Sends the step's ends, then its beginnings, nearest first, then what lasts.</summary>
    public void Report()
    {
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (!touch.IsSeen && !IsStillClose(touch))
                touches[i] = touch with { Stage = Stage.Ends };
            for (var at = i; at > 0 && touches[at - 1].Stage == Stage.Begins && touches[at - 1].Gap > touch.Gap; at--)
                (touches[at - 1], touches[at]) = (touches[at], touches[at - 1]);
        }
        for (var stage = Stage.Ends; stage <= Stage.Lasts; stage++)
        {
            foreach (var touch in touches)
            {
                if (touch.Stage == stage && touch.IsCurrent)
                    Tell(touch);
            }
        }

        touches.RemoveAll(static touch => touch.Stage == Stage.Ends || !touch.IsCurrent);
        places.Clear();
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Stage = Stage.Lasts, IsSeen = false };
            places[(touches[i].A, touches[i].B)] = i;
        }
    }

    private static void Tell(in Touch touch)
    {
        // An overlap that lasts has no callback.
        if (touch is { IsTrigger: true, Stage: Stage.Lasts })
            return;
        var (bodyA, bodyB) = (touch.A.Body?.Node, touch.B.Body?.Node);
        Tell(touch, touch.A.Node, bodyA, touch.B.Node);
        Tell(touch, touch.B.Node, bodyB, touch.A.Node);
    }

    private static void Tell(in Touch touch, Node shape, Node? body, Node other)
    {
        var (message, receive) = (touch.IsTrigger, touch.Stage) switch
        {
            (false, Stage.Begins) => (TouchMessages.ContactBegin, Receivers.ContactBegin),
            (false, Stage.Lasts) => (TouchMessages.ContactStay, Receivers.ContactStay),
            (false, _) => (TouchMessages.ContactEnd, Receivers.ContactEnd),
            (true, Stage.Begins) => (TouchMessages.TriggerEnter, Receivers.TriggerEnter),
            _ => (TouchMessages.TriggerExit, Receivers.TriggerExit),
        };
        var seen = new Contact(other, touch.Point);
        shape.Tell(seen, message, receive);
        if (body != shape)
            body?.Tell(seen, message, receive);
    }

    /// <summary>Whether a node or its body's node takes a message about this shape's touches.</summary>
    internal static bool IsHeard(Shape shape, TouchMessages messages) =>
        (shape.Node.TakenMessages & messages) != 0 || shape.Body?.Node is { } body && (body.TakenMessages & messages) != 0;

    private static class Receivers
    {
        public static readonly Action<Component, Contact> ContactBegin = static (c, contact) => c.OnContactBegin(contact);
        public static readonly Action<Component, Contact> ContactStay = static (c, contact) => c.OnContactStay(contact);
        public static readonly Action<Component, Contact> ContactEnd = static (c, contact) => c.OnContactEnd(contact);
        public static readonly Action<Component, Contact> TriggerEnter = static (c, contact) => c.OnTriggerEnter(contact.Other);
        public static readonly Action<Component, Contact> TriggerExit = static (c, contact) => c.OnTriggerExit(contact.Other);
    }

    private bool IsStillClose(in Touch touch)
    {
        if (touch.IsTrigger || touch.A.Twin is not { } a || touch.B.Twin is not { } b || !layers.Meet(a.Layer, b.Layer))
            return false;
        var (atA, atB) = (touch.A.Frame, touch.B.Frame);
        NarrowPhase.Distance(a, b, atA.Rotation.Theirs(), atB.Rotation.Theirs(), atA.Position.Theirs(), atB.Position.Theirs(),
            out _, out _, out _, out var distance);
        return distance < PartingGap;
    }

    private readonly record struct Touch(
        Shape A, Shape B, int Generation, bool IsTrigger, Vector3 Point, float Gap, Stage Stage, bool IsSeen)
    {
        /// <summary>Neither shape has been disabled since it began.</summary>
        public bool IsCurrent => Generation == A.Generation + B.Generation;
    }
}
