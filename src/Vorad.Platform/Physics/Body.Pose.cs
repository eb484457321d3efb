namespace Vorad.Platform.Physics;

// Keeps the node and the simulated pose in step: whatever differs from what was last shown was set by other code.
public sealed partial class Body
{
    private Pose previous, current, shown;
    private bool isTeleported, isShownExactly;

    /// <summary>The last two steps' poses are the same, as a step or a teleport leaves them.</summary>
    private bool isStill = true;

    /// <summary>The node as showing the newest pose left it, while <see cref="isKept"/>: showing it again puts that back.</summary>
    private Placement kept;

    private bool isKept;

    /// <summary>The node's <see cref="Node.WorldVersion"/> when it was last seen where <see cref="shown"/> says, or -1.</summary>
    private int seenVersion = -1;

    /// <summary>The node's pose after the last step.</summary>
    internal Pose Pose => current;

    /// <summary>How far the last step took it.</summary>
    internal Vector3 Travel => current.Position - previous.Position;

    /// <summary>The number of nodes above it. Outer bodies are shown first, as they carry the inner ones' nodes along.</summary>
    internal int Depth { get; private set; }

    internal void CountDepth()
    {
        Depth = 0;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    internal void NoticeMoves()
    {
        // Nothing at or above the node has changed since it was last seen.
        if (Node.WorldVersion is >= 0 and var version && version == seenVersion)
            return;
        var seen = new Pose(Node.Position, Node.Rotation);
        seenVersion = Node.WorldVersion;
        if (seen == shown)
            return;
        var (isMoved, isTurned) = (!seen.IsAt(shown), !seen.IsTurnedAs(shown));
        if (!isMoved && !isTurned)
            return;
        var wanted = Pose.Of(Node, current);
        Teleport(new Pose(isMoved ? wanted.Position : current.Position, isTurned ? wanted.Rotation : current.Rotation));
        shown = seen;
    }

    internal void Teleport(in Pose pose) =>
        (previous, current, isStill, isTeleported, isShownExactly, isKept) = (pose, pose, true, true, false, false);

    /// <summary>Puts the node that far between the last two steps' poses.</summary>
    internal void Show(float fraction)
    {
        // A resting kinematic body leaves its node alone, so that it rides on whatever carries it.
        if (IsKinematic && isShownExactly && isStill)
            return;
        var isExact = true;
        if (Interpolates && fraction < 1 && !isStill)
        {
            var pose = previous.Toward(current, fraction);
            Node.SetWorldPose(pose.Position, pose.Rotation);
            isExact = pose == current;
        }
        else if (!isKept || !Node.Restore(in kept))
        {
            // Shown again before the next step, as it is before each step, the newest pose is put back rather than worked out anew.
            Node.SetWorldPose(current.Position, current.Rotation);
            Node.Keep(ref kept);
            isKept = true;
        }
        shown = new Pose(Node.Position, Node.Rotation);
        (seenVersion, isShownExactly) = (Node.WorldVersion, isExact);
    }
}
