using Vorad.Content.Models;
using Vorad.Content.Minigames.Soccer;

namespace Vorad.Content.HeadSoccer.Ball;

/// <summary>The head-soccer ball: a classic white ball with black patches, and the soft shadow under it.</summary>
public static class BallLooks
{
    /// <summary>The ball is built at radius 1 and shown at its node's scale.</summary>
    public const float Radius = 1;

    /// <summary>The twelve patches sit at the corners of an icosahedron.</summary>
    private static readonly Vector3[] Patches = [.. SoccerArena.Icosahedron()];

    private static readonly Lazy<Mesh> BallMesh = new(() => new MeshKit().Ball(Radius, Paints.Snow, 24).Flat()
        .PaintFaces((middle, _) => Patches.Any(patch => Vector3.Dot(Vector3.Normalize(middle), patch) > 0.955f) ? Paints.Ink : null)
        .Outlined(0.05f, Paints.Ink)
        .Build());

    private static readonly Lazy<Mesh> ShadowMesh = new(() => new MeshKit()
        .Add(ParticleShapes.Band(20, (0, 0.5f), (0.35f, 0.38f), (0.62f, 0))).Tinted(Paints.Ink)
        .All().Turned(-90, 0, 0).Build());

    private static readonly Material Decal = Material.Glowing with { Blend = Blend.Transparent, IsTwoSided = true };

    public static Node Ball(string name) => BallMesh.Value.ToNode(name, Material.Shiny);

    public static Node Shadow() => ShadowMesh.Value.ToNode("ballShadow", Decal);
}
