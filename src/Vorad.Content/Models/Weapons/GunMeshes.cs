/*
 * Sculpts the three firearms as meshes made at first use, with the fist at the origin and the
 * barrel along +z. Shapes added before Inked share its outline, while those after it are details
 * that must stand slightly proud of the body to be seen. The muzzle positions in WeaponArt repeat
 * numbers from these barrels, so a change of length or height has to be made in both places.
 */
using static Vorad.Content.Models.Goods;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

internal static class GunMeshes
{
    /// <summary>
    /// The barrel ends at z 4.4 and height 1.35, which is the muzzle in WeaponArt. The Ink disc
    /// runs on to 4.42, so it shows 0.02 in front of the barrel's face as a dark bore.
    /// </summary>
    public static readonly Lazy<Mesh> Revolver = Sculpt(kit => kit
        .Profile(Oak, 0.7f, [(0.5f, 0.8f), (-0.3f, 1.05f), (-0.8f, 0.2f), (-1.05f, -1.05f), (0.15f, -1.15f), (0.2f, -0.1f)], bevel: 0.16f)
        .Profile(Steel, 0.6f,
            [(-0.35f, 0.7f), (0.4f, 0.35f), (1.9f, 0.35f), (2.2f, 1), (2.2f, 1.85f), (0.3f, 1.85f), (-0.45f, 2.35f), (-0.7f, 2.1f),
            (-0.2f, 1.6f)], bevel: 0.1f)
        .Cylinder(0.78f, 1.25f, Iron, 6, bevel: 0.12f).Flat().Turned(90, 0, 0).At(0, 1.12f, 1.1f)
        .Spindle(Steel, [(0.38f, 2), (0.38f, 4), (0.48f, 4.05f), (0.48f, 4.4f), (0, 4.4f)]).At(0, 1.35f, 0)
        .Profile(Gold, 0.2f, [(3.6f, 1.65f), (4.2f, 1.65f), (4.2f, 2.2f)])
        .Trigger(0.95f, 0.2f, Gold)
        .Inked()
        .Shaft(Iron, 0.17f, 2, 3.5f, 0.85f, 6)
        .Shaft(Ink, 0.28f, 4.3f, 4.42f, 1.35f));

    /// <summary>
    /// The three Aqua rings shrink towards the muzzle: radius 0.78, 0.65 and 0.52, starting at z 2,
    /// 2.45 and 2.9. The Cream band has ten sides like the body under it and lies about 0.03 above
    /// it.
    /// </summary>
    public static readonly Lazy<Mesh> Blaster = Sculpt(kit => kit
        .Profile(Violet, 0.66f, [(0.55f, 0.8f), (-0.4f, 0.8f), (-0.75f, -1.1f), (0.3f, -1.1f)], bevel: 0.14f)
        .Spindle(Orange, [(0, -1.3f), (0.55f, -1), (0.95f, -0.2f), (1, 0.6f), (0.75f, 1.5f), (0.3f, 1.9f)], 10).At(0, 1.25f, 0)
        .Shaft(Steel, 0.26f, 1.7f, 3.4f, 1.25f, 6)
        .Repeat(3, (rings, i) => rings.Shaft(Aqua, 0.78f - 0.13f * i, 2 + 0.45f * i, 2.2f + 0.45f * i, 1.25f))
        .Ball(0.42f, Lemon, 8).At(0, 1.25f, 3.55f)
        .Profile(Violet, 0.24f, [(0.9f, 2.1f), (-0.4f, 2.9f), (-1.2f, 2.9f), (-0.6f, 1.8f)])
        .Trigger(0.9f, 0.1f, Steel)
        .Inked()
        .Spindle(Cream, [(0.99f, 0), (1.02f, 0.45f)], 10).At(0, 1.25f, 0));

    /// <summary>
    /// The Aqua lens ends at z 1.94, just beyond the sight's end at 1.9, and the Orange ring of 0.4
    /// wraps a barrel of 0.38.
    /// </summary>
    public static readonly Lazy<Mesh> Rifle = Sculpt(kit => kit
        .Profile(Oak, 0.62f, [(-0.5f, 1.35f), (-2.6f, 1.25f), (-2.6f, -0.25f), (-2.1f, -0.2f), (-0.5f, 0.65f)], bevel: 0.12f)
        .Profile(Oak, 0.55f, [(0.45f, 0.6f), (-0.3f, 0.6f), (-0.6f, -0.95f), (0.15f, -0.95f)], bevel: 0.1f)
        .Box(0.78f, 1.1f, 3, Gunmetal).At(0, 1, 0.9f)
        .Profile(Orange, 0.5f, [(1.15f, 0.5f), (1.3f, -0.5f), (1.9f, -1.5f), (2.7f, -1), (2.2f, -0.25f), (2.1f, 0.5f)], bevel: 0.08f)
        .Box(0.84f, 0.9f, 1.5f, Oak).At(0, 0.98f, 3.1f)
        .Spindle(Gunmetal, [(0.2f, 3.8f), (0.2f, 4.6f), (0.38f, 4.65f), (0.38f, 6), (0, 6)]).At(0, 1.05f, 0)
        .Spindle(Iron, [(0, -0.2f), (0.38f, -0.2f), (0.26f, 0.4f), (0.26f, 1.2f), (0.46f, 1.9f), (0, 1.9f)], 6).At(0, 1.98f, 0)
        .Inked()
        .Shaft(Aqua, 0.32f, 1.88f, 1.94f, 1.98f, 6)
        .Box(0.82f, 0.25f, 1.2f, Steel).At(0, 1.15f, 1.2f)
        .Shaft(Orange, 0.4f, 5.6f, 5.85f, 1.05f));

    /// <summary>
    /// The torus lies flat when made; the quarter turn about z points its hole sideways, along x.
    /// Called before Inked, so that the guard is outlined with the rest.
    /// </summary>
    private static MeshKit Trigger(this MeshKit kit, float z, float y, Color color) =>
        kit.Torus(0.5f, 0.1f, color, 8).Turned(0, 0, 90).At(0, y, z);
}
