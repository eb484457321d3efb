using System.Runtime.InteropServices;

namespace Vorad.Platform.Scenes;

// Axes: y up, +z forward, left-handed. Zero and negative scales are legal.
public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isWorldStale = true;

    /// <summary>Rises each time the world pose is worked out anew, which it is only after a change at or above the node.</summary>
    private int worldVersion;

    /// <summary>The local scale over the natural one, worked out as either is set rather than at each use.</summary>
    private Vector3 stretch = Vector3.One;

    /// <summary>The stretch is one along every axis, so that dividing by it changes nothing.</summary>
    private bool isUnstretched = true;

    public Vector3 LocalPosition { get; set { field = value; MarkMoved(); NoteReachChange(); } }
    public Quaternion LocalRotation { get; set { field = value; MarkMoved(); NoteReachChange(); } } = Quaternion.Identity;

    public Vector3 LocalScale { get; set { field = value; Restretch(); } } = Vector3.One;

    /// <summary>The local scale at which the node has the size that it was built with.</summary>
    public Vector3 NaturalScale { get; set { field = value; Restretch(); } } = Vector3.One;

    private void Restretch()
    {
        stretch = LocalScale / NaturalScale;
        isUnstretched = stretch == Vector3.One;
        MarkMoved();
        NoteReachChange();
    }

    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorld();
            return ref worldMatrix;
        }
    }

    public Vector3 Position
    {
        // A root's world place is its own: nothing needs working out.
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales down to this node.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? stretch : Parent.Scale * stretch;
        set => LocalScale = NaturalScale * (Parent is null ? value : Divide(value, Parent.Scale));
    }

    /// <summary>
    /// A count of the times that the world pose was worked out, while it stands as it was last worked out, and -1 while a change at
    /// or above the node waits to be worked in: a node that shows the same number as before has not moved since.
    /// </summary>
    internal int WorldVersion => isWorldStale ? -1 : worldVersion;

    /// <summary>Sets <see cref="Position"/> and <see cref="Rotation"/> together, to the same local values as the two setters.</summary>
    internal void SetWorldPose(Vector3 position, Quaternion rotation)
    {
        if (Parent is { } parent)
            (position, rotation) = (parent.ToLocal(position), Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * rotation));
        (LocalPosition, LocalRotation) = (position, rotation);
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        var unturned = Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation));
        return isUnstretched ? unturned : Divide(unturned, stretch);
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    // The checks are calls of their own, small enough to inline, as most calls find nothing to do.
    private void MarkMoved()
    {
        // All that lies below a stale node is stale already.
        if (!isWorldStale)
            MarkStale();
    }

    private void MarkStale()
    {
        isWorldStale = true;
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.MarkMoved();
    }

    private void UpdateWorld()
    {
        if (isWorldStale)
            WorkOutWorld();
    }

    private void WorkOutWorld()
    {
        // Scaling by one changes nothing but a zero's sign, as adding a zero does, and that costs a product of matrices less. A rotation
        // so large that its matrix holds infinities goes the long way, as the product turns those into not-a-numbers.
        worldMatrix = isUnstretched && LocalRotation.LengthSquared() < 1e30f
            ? Matrix4x4.CreateFromQuaternion(LocalRotation) + default(Matrix4x4)
            : Matrix4x4.CreateScale(stretch) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * LocalRotation;
        }
        isWorldStale = false;
        worldVersion = (worldVersion + 1) & int.MaxValue;
    }
}
