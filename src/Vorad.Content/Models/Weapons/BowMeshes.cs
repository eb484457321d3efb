/*
 * Sculpts the bow, its string, the crossbow and their two missiles as meshes that are made at
 * first use. WeaponArt puts them together as child nodes of a weapon, and Projectiles shows the
 * same arrow and bolt in flight. Dart shapes both missiles from half their length and two colours.
 */
using static Vorad.Content.Models.Goods;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

internal static class BowMeshes
{
    /// <summary>
    /// The upper limb is drawn and mirrored to give the lower one. The grip's gold rod comes after
    /// Inked, so it gets no outline.
    /// </summary>
    public static readonly Lazy<Mesh> Bow = Sculpt(kit => kit
        .Tube(Oak, [(0, 0, 0.1f, 0.3f), (0, 1.2f, 0.4f, 0.36f), (0, 2.3f, -0.15f, 0.29f), (0, 3, -0.85f, 0.22f), (0, 3.6f, -0.6f, 0.17f)],
            6, 2).MirrorY()
        .Ball(0.3f, Gold, 6).At(0, 3.62f, -0.58f).MirrorY()
        .Inked()
        .Rod(Gold, (0, 0.8f, 0.33f, 0.42f), (0, 1.1f, 0.39f, 0.42f), 6).MirrorY());

    /// <summary>
    /// Mirrored into a V, as if drawn back. Its end at y 3, z -0.9 meets the limb's point at z
    /// -0.85, so the two have to move together.
    /// </summary>
    public static readonly Lazy<Mesh> BowString = Sculpt(kit => kit.Rod(Cream, (0, 0, -1.8f, 0.06f), (0, 3, -0.9f, 0.06f), 4).MirrorY()
        .Inked());

    /// <summary>
    /// WeaponArt lays it at z 0.65 on the bow, so its point reaches 0.65 + 2.55 = 3.2, the Tip
    /// given there.
    /// </summary>
    public static readonly Lazy<Mesh> Arrow = Sculpt(kit => kit.Dart(2.55f, Pine, Cherry));

    public static readonly Lazy<Mesh> Bolt = Sculpt(kit => kit.Dart(1.9f, Iron, Lemon));

    // The limbs stand upright, or a camera at the side would see only a stick.
    public static readonly Lazy<Mesh> Crossbow = Sculpt(kit => kit
        .Profile(Oak, 0.7f,
            [(3.7f, 0.95f), (-0.4f, 0.95f), (-1.8f, 0.75f), (-1.8f, -0.5f), (-0.6f, 0.1f), (-0.5f, -0.9f), (0.25f, -0.9f), (0.5f, 0.2f),
            (3.7f, 0.25f)], bevel: 0.12f)
        .Add(kit.Alike()
            .Tube(Steel, [(0, 0, 3.4f, 0.34f), (0, 1.2f, 3.15f, 0.28f), (0, 2.3f, 2.25f, 0.18f)], 6, 2)
            .Ball(0.3f, Cherry, 6).At(0, 2.3f, 2.25f)
            .Rod(Cream, (0, 2.3f, 2.2f, 0.06f), (0, 0.2f, 0.9f, 0.06f), 4)
            .All().MirrorY()).At(0, 0.75f, 0)
        .Box(0.9f, 1, 0.7f, Gunmetal).At(0, 0.65f, 3.35f)
        .Inked()
        .Box(0.76f, 0.85f, 0.3f, Gold).At(0, 0.58f, 0.8f));

    /// <summary>An arrow that reaches <paramref name="half"/> to both sides of its origin.</summary>
    private static MeshKit Dart(this MeshKit kit, float half, Color shaft, Color feathers) => kit
        .Shaft(shaft, 0.13f, -half, half - 0.7f, sides: 5)
        .Profile(Steel, 0.3f, [(half, 0), (half - 1.15f, 0.52f), (half - 0.9f, 0), (half - 1.15f, -0.52f)], bevel: 0.1f)
        .Profile(feathers, 0.14f,
            [(1.2f - half, 0), (0.75f - half, 0.48f), (-half, 0.52f), (0.3f - half, 0), (-half, -0.52f), (0.75f - half, -0.48f)])
        .Inked();
}
