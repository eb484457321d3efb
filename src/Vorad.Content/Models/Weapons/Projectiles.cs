/*
 * Makes the nodes that weapons shoot, by joining a mesh to a trail or slipstream. WeaponArt holds
 * these methods as its projectile builders, so a call gives a new node, while the lazily made mesh
 * is shared between calls.
 */
using static Vorad.Content.Models.Goods;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

/// <summary>What the weapons shoot: centred on the origin, flying along +z.</summary>
internal static class Projectiles
{
    private const string Name = "Projectile";

    private static readonly Lazy<Mesh> Slug = Sculpt(kit => kit
        .Spindle(Gold, [(0, -0.7f), (0.4f, -0.7f), (0.4f, 0.1f), (0.28f, 0.5f), (0, 0.8f)]).Gradient(Lemon).Inked());

    private static readonly Lazy<Mesh> Orb = Sculpt(kit => kit.Ball(0.48f, 0xE6FFFF, 8).Outlined(0.17f, 0x14B8F0));

    private static readonly Lazy<Mesh> Baseball = Sculpt(kit => kit
        .Ball(0.7f, Snow, 10).Inked()
        .Torus(0.57f, 0.07f, Cherry, 10).At(0, 0.38f, 0).MirrorY().Turned(35, 0, 20));

    /// <summary>
    /// The Orange core is 0.54 high in a puck of 0.5, so it shows 0.02 above both faces. It follows
    /// Outlined and thus has no line.
    /// </summary>
    private static readonly Lazy<Mesh> Disc = Sculpt(kit => kit
        .Cylinder(0.8f, 0.5f, Coal, 12, bevel: 0.08f).Outlined(0.09f, Snow)
        .Cylinder(0.45f, 0.54f, Orange, 10));

    public static Node Bullet() => Glowing(Slug).With(new Trail(0.9f, 0.22f, Snow));

    /// <summary>
    /// The same slug as Bullet, thinned to three quarters across but kept at full length.
    /// </summary>
    public static Node Tracer() => Glowing(Slug).Scaled(0.75f, 0.75f, 1).With(new Trail(0.55f, 0.18f, 0xFF5A2B));

    public static Node Plasma() => Glowing(Orb).With(new Trail(1.1f, 0.22f, Aqua));

    public static Node Ball() => Baseball.Show(Name).With(new Trail(1.2f, 0.25f, Snow.WithAlpha(0.7f)));

    public static Node Puck() => Disc.Show(Name).With(new Trail(1.2f, 0.25f, Color.Hex(0xBFF0FF, 0.8f)));

    public static Node Arrow() => BowMeshes.Arrow.Show(Name).With(Effects.Slipstream());

    public static Node Bolt() => BowMeshes.Bolt.Show(Name).With(Effects.Slipstream());

    /// <summary>
    /// Reads the mesh at once, so the first shot of a kind sculpts it if nothing has done so
    /// before.
    /// </summary>
    private static Node Glowing(Lazy<Mesh> mesh) => mesh.Value.ToNode(Name, Material.Glowing);
}
