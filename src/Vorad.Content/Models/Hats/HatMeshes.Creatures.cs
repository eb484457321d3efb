/*
 * Sculpts the animal hats and the toadstool. Each field hands a recipe to Hat, which runs nothing
 * until the mesh's Value is first read, then runs the recipe three times: for full, small and
 * shadow detail. A recipe therefore draws with the kit it is given, and measures from the band,
 * with +z to the front.
 */
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

internal static partial class HatMeshes
{
    /// <summary>
    /// Moving the hairband down by BandHeight cancels the lift that Hat adds, so it circles the
    /// middle of the head. The ears' 0.58 radius is flattened to 0.32 in depth; the pink linings at
    /// z = 0.24 lie near that surface.
    /// </summary>
    public static readonly Lazy<Mesh> Bunny = Hat(kit => kit
        .Torus(1.72f, 0.15f, Pink, 10, arc: 170).Turned(-90, 0, 0).At(0, -BandHeight, 0)
        .Tube(Snow, [(0.65f, 0.6f, 0, 0.28f), (0.95f, 1.9f, 0, 0.58f), (1.15f, 3.3f, 0, 0.3f)]).Scaled(1, 1, 0.55f)
        .Tube(Snow, [(-0.65f, 0.6f, 0, 0.28f), (-0.95f, 1.9f, 0, 0.56f), (-1.5f, 2.65f, 0.2f, 0.48f), (-2.3f, 2.2f, 0.6f, 0.26f)])
            .Scaled(1, 1, 0.55f)
        .Inked()
        .Egg(0.3f, 1, 0.14f, Pink, 8).Turned(0, 0, -11).At(0.96f, 2, 0.24f)
        .Egg(0.28f, 0.7f, 0.14f, Pink, 8).Turned(0, 0, 15).At(-0.92f, 1.7f, 0.24f));

    /// <summary>
    /// The spots' tilts follow the cap: from (2.45, 0.55) to (2.25, 1.15) it rises 0.6 over 0.2,
    /// about 72 degrees. The second ring starts at 30 degrees, midway between the first ring's
    /// spots.
    /// </summary>
    public static readonly Lazy<Mesh> Toadstool = Hat(kit => kit
        .Lathe(Cream, [(0, 0.1f), (1.4f, 0.1f), (2.3f, 0.3f)], 16)
        .Lathe(0xD9252F, [(2.3f, 0.3f), (2.45f, 0.55f), (2.25f, 1.15f), (1.7f, 1.75f), (0.9f, 2.12f), (0, 2.22f)], 16, smooth: true)
            .Gradient(0xFF5A4A)
        .Inked()
        .Egg(0.5f, 0.12f, 0.46f, Snow, 12).Turned(50, 0, 0).At(0, 1.42f, 1.96f).Around(6)
        .Egg(0.26f, 0.1f, 0.24f, Snow, 8).Turned(72, 30, 0).At(1.17f, 0.8f, 2.03f).Around(6)
        .Egg(0.42f, 0.1f, 0.42f, Snow, 8).Turned(17, 30, 0).At(0.4f, 2.11f, 0.7f).Around(3));

    /// <summary>
    /// The angle becomes a number from 3 to 9, one unit for each 60 degrees, and odd units turn
    /// white. Adding 6 keeps it positive, as truncation would otherwise merge the two sectors
    /// beside zero. The duck has its own kit, so its 42 degree turn leaves the ring alone.
    /// </summary>
    public static readonly Lazy<Mesh> Duck = Hat(kit => kit
        .Torus(1.3f, 0.36f, Aqua, 12).PaintFaces((p, _) => (int)(MathF.Atan2(p.X, p.Z) / MathF.PI * 3 + 6) % 2 == 0 ? null : Snow)
            .At(0, 0.3f, 0).Inked()
        .Add(kit.Alike()
            .Egg(1.1f, 0.85f, 1.4f, Lemon).At(0, 1.1f, 0)
            .Cone(0.55f, 1.1f, Lemon, 8).Toward(0, 1, -0.9f).At(0, 1.65f, -1.35f)
            .Ball(0.8f, Lemon).At(0, 2.3f, 0.65f)
            .Egg(0.48f, 0.2f, 0.55f, Orange, 8).At(0, 2.15f, 1.45f)
            .Egg(0.22f, 0.45f, 0.75f, Gold, 8).Turned(20, 0, 0).At(1.03f, 1.2f, -0.1f).MirrorX()
            .Inked()
            .Ball(0.15f, Ink, 6).At(0.45f, 2.55f, 1.22f).MirrorX()).Turned(0, 42, 0));

    /// <summary>
    /// Body, teeth and white lip share one stretch and shift along z, and must change together. The
    /// teeth are ringed before the stretch: nine, 18 degrees apart, from -72 to 72.
    /// </summary>
    public static readonly Lazy<Mesh> Shark = Hat(kit => kit
        .Add(kit.Alike()
            .Lathe(0x5F87B3, [(0, -0.05f), (1.62f, -0.05f), (1.7f, 0.45f), (1.45f, 1.15f), (0.85f, 1.65f), (0, 1.8f)], 14)
                .Scaled(1, 1, 1.25f).At(0, 0, 0.15f)
            .Profile(0x4A6E99, 0.4f, [(0.8f, 1.6f), (0.2f, 2.6f), (-0.9f, 3.3f), (-0.7f, 2.4f), (-1, 1.4f)], bevel: 0.14f)
            .Tube(0x5F87B3, [(0, 0.6f, -1.2f, 0.95f), (0.5f, 0.6f, -2.3f, 0.55f), (1.4f, 1, -2.8f, 0.25f)], 8, 2)
            .Extrude(0x4A6E99, 0.25f, [(1.2f, 1), (2.3f, 2.3f), (2.05f, 1.1f), (2.5f, 0.2f)]).At(0, 0, -2.8f)
            .Extrude(0x4A6E99, 0.28f, [(1.4f, 0.8f), (2.3f, 0.3f), (2.9f, -0.6f), (1.5f, 0)], bevel: 0.08f).MirrorX()
            .Add(kit.Alike().Cone(0.24f, 0.55f, Snow, 4).Turned(180, -72, 0).At(-1.38f, -0.28f, 0.45f).Around(9, 18)).Scaled(1, 1, 1.25f)
                .At(0, 0, 0.15f)
            .Inked()
            .Lathe(Snow, [(1.64f, -0.05f), (1.7f, 0.28f)], 14).Scaled(1, 1, 1.25f).At(0, 0, 0.15f)
            .Ball(0.33f, Snow, 8).At(0.95f, 0.95f, 1.5f).MirrorX()
            .Ball(0.19f, Ink, 6).At(1, 1, 1.7f).MirrorX()).Turned(-8, 0, 0).At(0, 0.1f, 0));
}
