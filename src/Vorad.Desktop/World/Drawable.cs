namespace Vorad.Desktop.World;

/// <summary>A model at its pose in a view, inside an upright box.</summary>
internal readonly struct Drawable
{
    public Drawable(Model model, in Matrix4x4 pose)
    {
        (Model, Pose) = (model, pose);
        var half = (model.Mesh.Max - model.Mesh.Min) / 2;
        Centre = Vector3.Transform(model.Mesh.Min + half, pose);
        Extent = Reach(half, pose) + Vector3.UnitY * model.Material.Waves;
    }

    public Model Model { get; }
    public Matrix4x4 Pose { get; }
    public Vector3 Centre { get; }

    /// <summary>Half the size of the box.</summary>
    public Vector3 Extent { get; }

    public Blend Blend => Model.Material.Blend == Blend.Opaque && Model.Tint.A < 1 ? Blend.Transparent : Model.Material.Blend;

    public bool CastsShadow => Model.Material is { CastsShadow: true, Waves: 0 } && Blend == Blend.Opaque;

    /// <summary>Half the size of the upright box around a box that has been transformed.</summary>
    public static Vector3 Reach(Vector3 half, in Matrix4x4 by) =>
        (Vector4.Abs(by.X) * half.X + Vector4.Abs(by.Y) * half.Y + Vector4.Abs(by.Z) * half.Z).AsVector3();
}
