using Vorad.Content.Models;
using Vorad.Content.Minigames.Soccer;

namespace Vorad.Content.HeadSoccer.Ball;

/// <summary>
/// The head-soccer balls that a player may choose, the classic white ball with black patches first, and the soft shadow under
/// whichever one is in play.
/// </summary>
public static class BallLooks
{
    /// <summary>The ball is built at radius 1 and shown at its node's scale.</summary>
    public const float Radius = 1;

    /// <summary>The twelve patches sit at the corners of an icosahedron.</summary>
    private static readonly Vector3[] Patches = [.. SoccerArena.Icosahedron()];

    /// <summary>The beach ball's panels, around its upright axis.</summary>
    private static readonly Color[] BeachPanels = [Paints.Cherry, Paints.Snow, Paints.Lemon, Paints.Snow, Paints.Aqua, Paints.Snow];

    /// <summary>Each ball, by the number that the store keeps: its name, and its look at radius 1.</summary>
    public static readonly (Phrase Name, Lazy<Mesh> Mesh)[] All =
    [
        (Texts.HsBallClassic, Patched(Paints.Snow, Paints.Ink)),
        (Texts.HsBallBeach, new(() => new MeshKit().Ball(Radius, Paints.Snow, 24).Flat()
            .PaintFaces((middle, _) => MathF.Abs(Vector3.Normalize(middle).Y) > 0.9f ? Paints.Snow
                : BeachPanels[(int)((MathF.Atan2(middle.Z, middle.X) / MathF.Tau + 1) * BeachPanels.Length) % BeachPanels.Length])
            .Outlined(0.05f, Paints.Ink).Build())),
        (Texts.HsBallGolden, Patched(Paints.Gold, Paints.Oak)),
        (Texts.HsBallLava, Patched(Paints.Coal, Paints.Orange)),
    ];

    public static int Count => All.Length;

    private static readonly Lazy<Mesh> ShadowMesh = new(() => new MeshKit()
        .Add(ParticleShapes.Band(20, (0, 0.5f), (0.35f, 0.38f), (0.62f, 0))).Tinted(Paints.Ink)
        .All().Turned(-90, 0, 0).Build());

    private static readonly Material Decal = Material.Glowing with { Blend = Blend.Transparent, IsTwoSided = true };

    public static Node Ball(string name, int look = 0) => Look(look).ToNode(name, Material.Shiny);

    /// <summary>The look of that number; any other number has the classic one.</summary>
    public static Mesh Look(int look) => All[look >= 0 && look < All.Length ? look : 0].Mesh.Value;

    private static Lazy<Mesh> Patched(Color ground, Color patches) => new(() => new MeshKit().Ball(Radius, ground, 24).Flat()
        .PaintFaces((middle, _) => Patches.Any(patch => Vector3.Dot(Vector3.Normalize(middle), patch) > 0.955f) ? patches : null)
        .Outlined(0.05f, Paints.Ink)
        .Build());

    public static Node Shadow() => ShadowMesh.Value.ToNode("ballShadow", Decal);
}
