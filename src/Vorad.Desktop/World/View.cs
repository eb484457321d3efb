/*
 * Gathers the models, moving models, camera and lighting that one drawing pass needs. Either
 * gather method first resets the same lists, then passes visuals to Add, which sorts them by type
 * and pairs them with a pose. The world takes each pose from the node, while a stage composes
 * poses on the way down its tree. Camera stays null if none was found, so check it before
 * rendering.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorad.Desktop.World;

/// <summary>What there is to draw in the world, or on one stage of the UI in the stage's own space.</summary>
internal sealed class View
{
    private readonly List<Drawable> drawables = [];

    /// <summary>Null for the world.</summary>
    public Node? Stage { get; private set; }

    public Camera? Camera { get; private set; }
    public Matrix4x4 CameraPose { get; private set; }
    public Lighting? Lighting { get; private set; }
    public Vector3 LightingPosition { get; private set; }
    /// <summary>
    /// A window onto the list's own storage: don't hold it across a gather or Clear, which reuse
    /// that storage.
    /// </summary>
    public ReadOnlySpan<Drawable> Drawables => CollectionsMarshal.AsSpan(drawables);
    public List<MovingModel> MovingModels { get; } = [];

    public void GatherWorld(Engine engine)
    {
        Reset(null);
        for (var i = 0; i < engine.Visuals.Count; i++)
        {
            var visual = engine.Visuals[i];
            if (visual.Node.FindAbove<UiRoot>() is null)
                Add(visual, visual.Node.WorldMatrix);
        }
    }

    public void GatherStage(Node stage)
    {
        Reset(stage);
        GatherBelow(stage, Matrix4x4.Identity);
    }

    /// <summary>Changes when other meshes are shown, but not when they move.</summary>
    public int Cast()
    {
        // Lighting counts by identity, and null gives 0. Meshes are combined in order, so the same
        // ones gathered in another order also change the result.
        var hash = RuntimeHelpers.GetHashCode(Lighting);
        foreach (ref readonly var drawable in Drawables)
            hash = HashCode.Combine(hash, drawable.Model.Mesh);
        return hash;
    }

    /// <summary>Lets go of what was gathered.</summary>
    public void Clear() => Reset(null);

    private void Reset(Node? stage)
    {
        (Stage, Camera, Lighting) = (stage, null, null);
        drawables.Clear();
        MovingModels.Clear();
    }

    // Poses are built up from the stage, because the UI above it may be scaled to nothing.
    private void GatherBelow(Node node, in Matrix4x4 pose)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // The first live camera met, parents before children, wins on a stage; in the world a
            // later one replaces it.
            if (node.Components[i] is Visual { IsLive: true } visual && (visual is not Platform.Graphics.Camera || Camera is null))
                Add(visual, pose);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // Skips the whole subtree, not just this node.
            if (!child.IsActive)
                continue;
            var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            local.Translation = child.LocalPosition;
            GatherBelow(child, local * pose);
        }
    }

    private void Add(Visual visual, in Matrix4x4 pose)
    {
        switch (visual)
        {
            // A fully transparent or empty model matches no case and is dropped.
            case Model { Tint.A: > 0, Mesh.Indices.Length: > 0 } model:
                drawables.Add(new Drawable(model, pose));
                break;
            case MovingModel moving:
                MovingModels.Add(moving);
                break;
            case Camera camera:
                (Camera, CameraPose) = (camera, WithoutScale(pose));
                break;
            case Lighting lighting:
                (Lighting, LightingPosition) = (lighting, pose.Translation);
                break;
        }
    }

    /// <summary>
    /// CreateWorld normalises the axes and negates forward, so passing -Z keeps Z: an axis of
    /// length 2 comes out as 1.
    /// </summary>
    private static Matrix4x4 WithoutScale(in Matrix4x4 pose) =>
        Matrix4x4.CreateWorld(pose.Translation, -pose.Z.AsVector3(), pose.Y.AsVector3());
}
