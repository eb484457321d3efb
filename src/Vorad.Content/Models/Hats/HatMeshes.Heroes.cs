/*
 * Sculpts the hats of warriors, rulers and entertainers. Each recipe goes through Hat, which
 * builds it at first use and afterwards seats it on the tipped head, so the numbers here are
 * measured from the band. Pieces that share a curve or a slope repeat its numbers, or share a
 * local function as in Pirate, and have to be changed together.
 */
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

internal static partial class HatMeshes
{
    /// <summary>
    /// The horns' gold cuffs have a radius near 0.58 where the horn's is just under 0.5, so they
    /// stand clear of it. The half hoop has a quarter turn that the bunny's hairband lacks, and so
    /// crosses the dome the other way.
    /// </summary>
    public static readonly Lazy<Mesh> Viking = Hat(kit => kit
        .Dome(1.52f, 0xAEBBD0, 12).Gradient(Steel)
        .Cylinder(1.62f, 0.42f, Oak, 12).At(0, 0.1f, 0)
        .Tube(Cream, [(1.2f, 0.65f, 0, 0.5f), (2.2f, 0.95f, 0, 0.44f), (2.65f, 1.8f, 0.1f, 0.28f), (2.35f, 2.75f, 0.2f, 0.05f)], 8, 2)
            .MirrorX()
        .Cone(0.28f, 0.6f, Gold, 6).At(0, 1.75f, 0)
        .Inked()
        .Rod(Gold, (1.35f, 0.68f, 0, 0.58f), (1.6f, 0.74f, 0, 0.57f)).MirrorX()
        .Torus(1.48f, 0.14f, Gold, 8, arc: 170).Turned(-90, 90, 0)
        .Ball(0.13f, Gold, 4).At(0, 0.1f, 1.6f).Around(12));

    /// <summary>
    /// A block body, so that the gold trim and the black front can share one outline and one bend.
    /// </summary>
    public static readonly Lazy<Mesh> Pirate = Hat(kit =>
    {
        // The right half, from the bottom point to the top one, both on x = 0 where its mirror
        // image joins.
        var crest = Outline.Symmetric([(0, -0.05f), (1.5f, -0.1f),
            .. Outline.Curve((2.8f, 0.2f), (2.45f, 0.95f), (1.6f, 1.35f), (0.95f, 2.1f), (0, 2.35f))]);
        // Brings the brim forward and leans it back with height: z grows by 1.3 at y = 0 and by
        // 0.83 at the peak, 2.35.
        static Vector3 Bend(Vector3 p) => p with { Z = p.Z + 1.3f - 0.2f * p.Y };
        // The black front is the crest shrunk and raised: its peak comes to 2.14 and its side to
        // 2.58, which leaves about 0.2 of gold. Skull and bones join it in a kit of their own
        // before the bend, so that they lean with it.
        return kit
            .Dome(1.48f, Cherry, 12).Scaled(1, 1, 0.82f).At(0, 0, -0.22f)
            .Extrude(Gold, 0.3f, crest).Warp(Bend)
            .Tube(Snow, [(1, 1.3f, 0.5f, 0.12f), (1.7f, 2.2f, 0.4f, 0.34f), (2.6f, 2.4f, 0.3f, 0.1f)], 6, 2)
            .Inked()
            .Add(kit.Alike()
                .Extrude(Coal, 0.38f, crest).Scaled(0.92f, 0.86f, 1).At(0, 0.12f, 0)
                .Box(1.5f, 0.16f, 0.44f, Snow).Turned(0, 0, 24).At(0, 0.78f, 0).MirrorX()
                .Egg(0.48f, 0.44f, 0.3f, Snow, 10).At(0, 1.35f, 0.1f)
                .Box(0.46f, 0.36f, 0.6f, Snow).At(0, 0.98f, 0)
                .Ball(0.13f, Ink, 6).At(0.19f, 1.32f, 0.33f).MirrorX()).Warp(Bend);
    });

    /// <summary>
    /// The side with x above 0 stays violet, to match the violet horn there. The side horns are
    /// written out twice as their colours differ, while their bells are alike and can be mirrored.
    /// Each bell lies within its radius of a horn's tip, and hides it.
    /// </summary>
    public static readonly Lazy<Mesh> Jester = Hat(kit => kit
        .Dome(1.45f, Violet, 12).PaintFaces((p, _) => p.X > 0 ? null : Orange)
        .Tube(Violet, [(0.5f, 0.6f, 0, 0.85f), (1.5f, 1.65f, 0, 0.58f), (2.45f, 1.7f, 0, 0.32f), (2.85f, 0.95f, 0, 0.12f)], 8, 2)
        .Tube(Orange, [(-0.5f, 0.6f, 0, 0.85f), (-1.5f, 1.65f, 0, 0.58f), (-2.45f, 1.7f, 0, 0.32f), (-2.85f, 0.95f, 0, 0.12f)], 8, 2)
        .Tube(Aqua, [(0, 0.7f, 0, 0.8f), (0, 2, -0.2f, 0.5f), (0, 2.85f, 0.2f, 0.26f), (0, 2.9f, 0.8f, 0.12f)], 8, 2)
        .Ball(0.34f, Gold, 8).At(2.88f, 0.65f, 0).MirrorX()
        .Ball(0.34f, Gold, 8).At(0, 2.8f, 1.05f)
        .Cylinder(1.58f, 0.42f, Cream, 12).At(0, 0.1f, 0)
        .Inked());

    /// <summary>
    /// The cone bends above y = 1.8 by the square of the excess: the tip at 3.9 has 2.1 over, and
    /// moves to about x = 1.5, y = 3.37, beside the large star. The var pattern matches whatever it
    /// is given, and serves to name the excess.
    /// </summary>
    public static readonly Lazy<Mesh> Wizard = Hat(kit => kit
        .Lathe(0x5530B8, [(0, 0), (2.5f, -0.05f), (2.5f, 0.1f), (1.3f, 0.3f)], 16)
            .Warp(p => p with { Y = p.Y + 0.12f * MathF.Sin(p.X * 1.7f) })
        .Lathe(0x5530B8, [(1.42f, 0.15f), (1.08f, 1.1f), (0.78f, 2), (0.52f, 2.7f), (0.3f, 3.3f), (0, 3.9f)], 10).Gradient(0x9A66FF)
        .Warp(p => MathF.Max(0, p.Y - 1.8f) is var over ? p + new Vector3(0.34f * over * over, -0.12f * over * over, 0) : p)
        .Extrude(Lemon, 0.2f, Outline.Star(5, 0.5f, 0.23f)).At(1.65f, 3.2f, 0)
        .Inked()
        .Lathe(Gold, [(1.43f, 0.25f), (1.3f, 0.65f)], 10)
        .Extrude(Lemon, 0.2f, Outline.Star(5, 0.36f, 0.16f)).Turned(-19, 0, 0).At(0, 1.2f, 1.02f).Around(4)
        .Extrude(Snow, 0.2f, Outline.Star(4, 0.24f, 0.09f)).Turned(-19, 0, 0).At(0, 1.9f, 0.76f));

    /// <summary>
    /// Each neck plate is 0.27 wider and 0.45 lower than the last, and its top edge starts 0.1
    /// above the lower edge of the one before, so no gap shows. The plates are open strips, hence
    /// two-sided. The crest's horns end 0.05 wide, between x = 1.7 and 1.75.
    /// </summary>
    public static readonly Lazy<Mesh> Samurai = Hat(kit => kit
        .Dome(1.55f, Coal, 12).Gradient(Gunmetal)
        .Repeat(3, (plates, i) => plates
            .Lathe(i == 1 ? 0xB01E2E : Cherry,
                [(1.55f + 0.27f * i, -0.3f - 0.45f * i), (2 + 0.27f * i, -0.35f - 0.45f * i), (1.5f + 0.27f * i, 0.2f - 0.45f * i)],
                10, arc: 215).TwoSided().Turned(0, 180, 0))
        .Cylinder(1.2f, 0.14f, Cherry, 10).At(0, 0.1f, 0.8f)
        .Extrude(Gold, 0.18f, Outline.Symmetric([(0, 0.2f), .. Outline.Curve((0.5f, 0.3f), (1.6f, 1.3f), (1.75f, 3.1f)),
            .. Outline.Curve((1.7f, 3.1f), (1.05f, 1.5f), (0, 0.9f))])).Turned(-10, 0, 0).At(0, 0, 1.65f)
        .Inked()
        .Cylinder(0.42f, 0.3f, Cherry, 10).Turned(80, 0, 0).At(0, 0.65f, 1.6f));

    /// <summary>
    /// A point 1.35 high, tilted 14 degrees, ends near y = 2.11, z = 1.71, where its pearl sits.
    /// The gems use Repeat because their colour depends on the index; with six, the two colours
    /// also alternate where the ring closes. The ink spots start at 15 degrees, and so fall between
    /// multiples of 30.
    /// </summary>
    public static readonly Lazy<Mesh> Crown = Hat(kit => kit
        .Dome(1.35f, 0xC4183C, 12).Scaled(1, 1.35f, 1).At(0, 0.2f, 0)
        .Cylinder(1.48f, 0.7f, Gold, 12, top: 1.58f).At(0, 0.55f, 0)
        .Extrude(Gold, 0.18f, [(-0.78f, 0), (0.78f, 0), (0, 1.35f)]).Gradient(Lemon).Turned(14, 0, 0).At(0, 0.8f, 1.38f).Around(6)
        .Ball(0.24f, Snow, 8).At(0, 2.2f, 1.72f).Around(6)
        .Torus(1.48f, 0.28f, Snow, 12).At(0, 0.08f, 0)
        .Ball(0.3f, Gold, 8).At(0, 2.1f, 0)
        .Extrude(Gold, 0.2f, Outline.Star(4, 0.6f, 0.22f)).At(0, 2.75f, 0)
        .Inked()
        .Repeat(6, (gems, i) => gems.Add(kit.Alike().Egg(0.26f, 0.33f, 0.18f, i % 2 == 0 ? Cherry : Aqua, 4).Flat().At(0, 0.75f, 1.56f))
            .Turned(0, 60 * i, 0))
        .Ball(0.08f, Ink, 4).At(0.45f, 0.12f, 1.68f).Around(12));
}
