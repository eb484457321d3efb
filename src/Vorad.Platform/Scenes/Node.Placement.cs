using System.Runtime.InteropServices;

namespace Vorad.Platform.Scenes;

// Puts a node back where one placement left it, without working anything out again, while nothing above it has changed since.
public sealed partial class Node
{
    /// <summary>Keeps the node's local and world pose, and the local poses of the nodes above it, as they are now.</summary>
    internal void Keep(ref Placement kept)
    {
        UpdateWorld();
        (kept.LocalPosition, kept.LocalRotation, kept.Stretch) = (LocalPosition, LocalRotation, stretch);
        (kept.World, kept.WorldRotation, kept.Depth) = (worldMatrix, worldRotation, 0);
        for (var above = Parent; above is not null; above = above.Parent)
            kept.Depth++;
        // Room for the nodes above, made once for a node at that depth: a root needs none.
        if ((kept.Above?.Length ?? 0) < kept.Depth)
            kept.Above = new (Node, Vector3, Quaternion, Vector3)[kept.Depth];
        var at = 0;
        for (var above = Parent; above is not null; above = above.Parent)
            kept.Above![at++] = (above, above.LocalPosition, above.LocalRotation, above.stretch);
    }

    /// <summary>
    /// Puts the node back as it was kept, if its scale, its ancestors and their local poses and scales are the very same: then its
    /// local and world poses come out as they did, to the bit.
    /// </summary>
    internal bool Restore(in Placement kept)
    {
        if (!IsSame(stretch, kept.Stretch))
            return false;
        var above = Parent;
        for (var i = 0; i < kept.Depth; i++, above = above.Parent)
        {
            ref readonly var then = ref kept.Above![i];
            if (above != then.Node || !IsSame(above.LocalPosition, then.Position) || !IsSame(above.LocalRotation, then.Rotation)
                || !IsSame(above.stretch, then.Stretch))
                return false;
        }
        if (above is not null)
            return false;

        // A node whose world pose is up to date has ancestors whose poses are too, which is what lets a move mark those below.
        Parent?.UpdateWorld();
        (LocalPosition, LocalRotation) = (kept.LocalPosition, kept.LocalRotation);
        (worldMatrix, worldRotation, isWorldStale) = (kept.World, kept.WorldRotation, false);
        worldVersion = (worldVersion + 1) & int.MaxValue;
        return true;
    }

    private static bool IsSame<T>(in T a, in T b) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));
}

/// <summary>A node's pose as a placement left it, and the local poses above it then.</summary>
internal struct Placement
{
    public Vector3 LocalPosition, Stretch;
    public Quaternion LocalRotation, WorldRotation;
    public Matrix4x4 World;
    public (Node Node, Vector3 Position, Quaternion Rotation, Vector3 Stretch)[]? Above;
    public int Depth;
}
