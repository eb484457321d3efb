/*
 * Sculpts the weapons that are swung, thrust or used to hit a ball or puck, as meshes made at
 * first use. Each lies along z with the grip near the origin; profile points are (z, y) and
 * spindle points (radius, z). Trim added after Inked has no outline and is made a little thicker
 * than what it covers, or it would vanish inside. WeaponArt repeats the far ends as Tip, so the
 * lengths must agree.
 */
using static Vorad.Content.Models.Goods;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

internal static class MeleeMeshes
{
    /// <summary>
    /// The blue inlay is 0.47 thick against the blade's 0.44, so it stands out by 0.015 on both
    /// flat sides.
    /// </summary>
    public static readonly Lazy<Mesh> Sword = Sculpt(kit => kit
        .Profile(Steel, 0.44f, [(1, -0.55f), (4.9f, -0.75f), (6.3f, 0), (4.9f, 0.75f), (1, 0.55f)], bevel: 0.21f)
        .Profile(Gold, 0.7f, [(0.6f, 0), (0.72f, -0.9f), (1.15f, -1.45f), (1.5f, -1.3f), (1.15f, -0.7f), (1.45f, 0), (1.15f, 0.7f),
            (1.5f, 1.3f), (1.15f, 1.45f), (0.72f, 0.9f)], bevel: 0.1f)
        .Shaft(Leather, 0.27f, -0.8f, 0.7f)
        .Ball(0.42f, Gold, 8).At(0, 0, -0.95f)
        .Inked()
        .Profile(0x8FB4DE, 0.47f, [(1.4f, -0.14f), (4.6f, -0.17f), (5.1f, 0), (4.6f, 0.17f), (1.4f, 0.14f)])
        .Egg(0.47f, 0.26f, 0.26f, Cherry, 6).At(0, 0, 1));

    /// <summary>
    /// The coloured bands follow the wood's taper about 0.02 above it, with the same ten sides. At
    /// z 4.6 the wood is 0.79 and the band 0.81; a new outline for the wood needs new bands.
    /// </summary>
    public static readonly Lazy<Mesh> Bat = Sculpt(kit => kit
        .Spindle(Pine, [(0, -1.1f), (0.48f, -1.05f), (0.48f, -0.8f), (0.27f, -0.7f), (0.3f, 1.2f), (0.5f, 2.6f), (0.76f, 4), (0.82f, 5.2f),
            (0.6f, 5.68f), (0, 5.8f)], 10)
        .Inked()
        .Spindle(Navy, [(0.31f, -0.7f), (0.35f, 1.3f)], 10)
        .Spindle(Cherry, [(0.71f, 3.6f), (0.78f, 4), (0.79f, 4.15f)], 10)
        .Spindle(Snow, [(0.795f, 4.25f), (0.81f, 4.5f)], 10)
        .Spindle(Cherry, [(0.81f, 4.6f), (0.825f, 4.8f)], 10));

    /// <summary>
    /// The cutting edge is the curve on the -y side. Row puts the second Cream ring 0.35 further on
    /// and 0.02 higher, to follow the handle's bend.
    /// </summary>
    public static readonly Lazy<Mesh> Axe = Sculpt(kit => kit
        .Tube(Oak, [(0, -0.15f, -0.8f, 0.36f), (0, 0, 0.4f, 0.28f), (0, 0.1f, 2.2f, 0.29f), (0, 0, 4.4f, 0.3f)], 6, 2)
        .Profile(Cherry, 0.72f,
            [(3, 0.5f), (3.3f, 0.7f), (3.6f, 1.5f), (4, 0.7f), (4.15f, 0.5f), (4.15f, -0.5f), (4.7f, -1.5f), (3.5f, -1.8f),
            (2.2f, -1.5f), (3, -0.6f)], bevel: 0.12f)
        .Profile(Steel, 0.5f,
            [(4.62f, -1.3f), .. Outline.Curve((5.05f, -1.85f), (4.3f, -2.4f), (2.8f, -2.45f), (1.75f, -1.85f)), (2.35f, -1.3f)],
            bevel: 0.2f)
        .Inked()
        .Shaft(Cream, 0.35f, 0.8f, 1, 0.04f).Row(2, 0, 0.02f, 0.35f)
        .Egg(0.45f, 0.2f, 0.2f, Gold, 6).At(0, 0, 3.6f));

    /// <summary>
    /// The first Gold spindle, from z 3.7 to 4.9, hides the joint where the shaft ends at 4.3 and
    /// the blade begins.
    /// </summary>
    public static readonly Lazy<Mesh> Spear = Sculpt(kit => kit
        .Shaft(Oak, 0.23f, -2.3f, 4.3f, sides: 6)
        .Profile(Steel, 0.46f, [(4.3f, -0.2f), (4.2f, -0.85f), (5.2f, -0.68f), (6.8f, 0), (5.2f, 0.68f), (4.2f, 0.85f), (4.3f, 0.2f)],
            bevel: 0.2f)
        .Spindle(Gold, [(0, 3.7f), (0.4f, 3.75f), (0.3f, 4.5f), (0, 4.9f)], 6)
        .Spindle(Gold, [(0, -2.7f), (0.36f, -2.3f), (0, -2)], 6)
        .Egg(0.14f, 0.3f, 0.8f, Cherry, 6).Turned(-50, 0, 0).At(0, -0.75f, 3.1f)
        .Egg(0.14f, 0.26f, 0.7f, Aqua, 6).Turned(40, 0, 0).At(0, 0.6f, 3.05f)
        .Inked()
        .Shaft(Cherry, 0.28f, 0.9f, 1.15f, sides: 6).Row(3, 0, 0, 0.45f));

    /// <summary>
    /// The tape is turned by 20 degrees to match the blade's lean, and Row keeps to that slope:
    /// 0.15 forward for 0.42 up. The Lemon bands land at z 1.6 and 3.6, on both sides of the Navy
    /// one.
    /// </summary>
    public static readonly Lazy<Mesh> HockeyStick = Sculpt(kit => kit
        .Profile(Aqua, 0.46f,
            [(-1.2f, -0.28f), (4.6f, -0.3f), (5.3f, -0.15f), (5.75f, 0.4f), (6.45f, 2.3f), (6.2f, 2.75f), (5.5f, 2.7f), (4.8f, 0.75f),
            (4.3f, 0.3f), (-1.2f, 0.28f)], bevel: 0.09f)
        .Box(0.62f, 0.74f, 0.4f, Snow).At(0, 0, -1.05f)
        .Inked()
        .Box(0.52f, 0.26f, 1.14f, Snow).Turned(20, 0, 0).At(0, 1.15f, 5.49f).Row(3, 0, 0.42f, 0.15f)
        .Box(0.5f, 0.62f, 1.5f, Navy).At(0, 0, 2.6f)
        .Box(0.5f, 0.62f, 0.22f, Lemon).At(0, 0, 1.6f).Row(2, 0, 0, 2));
}
