namespace Vorad.Platform.Graphics;

public enum Blend { Opaque, Transparent, Additive }

/// <summary>How a surface takes light.</summary>
public sealed record Material
{
    public static readonly Material Matte = new();
    public static readonly Material Shiny = new() { Gloss = 0.7f };
    public static readonly Material Glowing = new() { IsLit = false, CastsShadow = false };

    public Blend Blend { get; init; }
    public bool IsLit { get; init; } = true;
    public bool CastsShadow { get; init; } = true;
    public bool IsTwoSided { get; init; }

    /// <summary>Strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How much of the sunlight follows the viewer and passes all shadows, from 0 to 1: it keeps a face bright.</summary>
    public float Spotlight { get; init; }

    /// <summary>Height of the waves that roll over the surface; 0 for anything but water.</summary>
    public float Waves { get; init; }
}

/// <summary>Draws a mesh at its node while it is enabled. The colour is vertex colour x tint x texture.</summary>
public sealed class Model(Mesh mesh, Material? material = null) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Matte;
    public Color Tint { get; set; } = Color.White;
    public Picture? Texture { get; set; }

    /// <summary>
    /// Drawn light, the mesh's lighter twins stand in as though the model covered this share of the height it does: less than 1
    /// for a model that is only ever seen small among many alike, as one of a crowd.
    /// </summary>
    public float LightScale { get; set; } = 1;
}
