/*
 * Sculpts the everyday hats and holds the frame that all the hats made by Hat share. A recipe
 * models its hat about the band; Hat then lifts it by BandHeight and tips it back by TipBack,
 * about the middle of the head. OnBand does the same with nodes, for a moving piece such as the
 * propeller's blades. PropellerBlades and Punk go straight to Goods.Sculpt and so get neither
 * step.
 */
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

// A hat is modelled with y = 0 at its band, where the head is 1.4 in radius and has 0.8 left to its top.
internal static partial class HatMeshes
{
    /// <summary>
    /// From the middle of the head up to a hat's y = 0. Hat and OnBand both add it, so that meshes
    /// and attached nodes agree.
    /// </summary>
    private const float BandHeight = 0.98f;

    /// <summary>Hats sit on the back of the head, so that a camera above still sees the eyes.</summary>
    private const float TipBack = 17;

    /// <summary>
    /// The white front spans about 59 degrees to each side of +z: at x = 1 a face is white from z =
    /// 0.6 on.
    /// </summary>
    public static readonly Lazy<Mesh> Cap = Hat(kit => kit
        .Dome(1.55f, Snow, 12).Scaled(1, 0.92f, 1).PaintFaces((p, _) => p.Z > MathF.Abs(p.X) * 0.6f ? null : Navy)
        .Cylinder(1.25f, 0.16f, Orange, 12).Scaled(1, 1, 1.15f).Turned(16, 0, 0).At(0, 0.05f, 1.45f)
        .Ball(0.22f, Orange, 6).At(0, 1.45f, 0)
        .Inked()
        .Extrude(Orange, 0.2f, Outline.Star(5, 0.42f, 0.19f)).Turned(-34, 0, 0).At(0, 0.84f, 1.22f));

    /// <summary>
    /// Seven rings taper from radius 1.15 at y = 0.35 to a point at 3.47. The stripes divide by the
    /// same 0.35 and 0.52, so each fills one step; they are painted before the tilt, while y still
    /// runs along the cone.
    /// </summary>
    public static readonly Lazy<Mesh> Party = Hat(kit => kit
        .Lathe(Pink, [.. Enumerable.Range(0, 7).Select(i => (1.15f * (1 - i / 6f), 0.35f + i * 0.52f))], 12)
        .PaintFaces((p, _) => (int)((p.Y - 0.35f) / 0.52f) % 2 == 0 ? null : Aqua)
        .Ball(0.42f, Lemon, 10).At(0, 3.5f, 0)
        .Ball(0.3f, Lemon, 8).At(0, 0.42f, 1.12f).Around(9)
        .All().Turned(0, 0, 10).Inked());

    /// <summary>
    /// The stripes' limits are heights from the profile, so colours change at its rings. Each
    /// pompom covers the end of its string, 0.1 above the ball's middle.
    /// </summary>
    public static readonly Lazy<Mesh> Bobble = Hat(kit => kit
        .Lathe(0x12A5A0, [(1.5f, 0.3f), (1.48f, 0.75f), (1.36f, 1.1f), (1.15f, 1.45f), (0.7f, 1.85f), (0, 2)], 14)
        .PaintFaces((p, _) => p.Y is > 0.75f and < 1.1f ? Snow : p.Y is > 1.1f and < 1.45f ? Orange : (Color?)null)
        .Cylinder(1.66f, 0.62f, Cream, 14, bevel: 0.14f).At(0, 0.18f, 0)
        .Ball(0.68f, Cream, 10).Rough(0.1f, 0.25f).At(0, 2.45f, 0)
        .Tube(Cream, [(1.6f, 0, -0.3f, 0.09f), (1.95f, -1, -0.4f, 0.09f), (1.95f, -1.8f, -0.5f, 0.09f)], 4, 2).MirrorX()
        .Ball(0.32f, Orange, 8).At(1.95f, -1.9f, -0.5f).MirrorX()
        .Inked());

    /// <summary>
    /// The white bands lie between profile heights, and are painted before the tilt would mix y
    /// with x.
    /// </summary>
    public static readonly Lazy<Mesh> TrafficCone = Hat(kit => kit
        .Box(3.1f, 0.28f, 3.1f, 0xF2600F, round: 0.1f).At(0, 0.3f, 0)
        .Lathe(0xFF7418, [(1.25f, 0.4f), (1.02f, 1.15f), (0.83f, 1.8f), (0.68f, 2.3f), (0.54f, 2.8f), (0.32f, 3.5f), (0, 3.5f)], 12)
        .PaintFaces((p, _) => p.Y is > 1.15f and < 1.8f or > 2.3f and < 2.8f ? Snow : (Color?)null)
        .All().Turned(0, 20, -9).Inked());

    /// <summary>
    /// The six puffs stand 1.05 apart with a radius of 0.95, so they overlap and leave no gaps.
    /// </summary>
    public static readonly Lazy<Mesh> Chef = Hat(kit => kit
        .Cylinder(1.42f, 1.5f, 0xEEF1FA, 14, top: 1.3f).At(0, 0.7f, 0)
        .Ball(0.95f, Snow, 10).At(0, 2, 1.05f).Around(6)
        .Ball(1.2f, Snow, 12).At(0, 2.4f, 0)
        .Inked()
        .Lathe(Cherry, [(1.43f, 0.15f), (1.41f, 0.42f)], 14));

    /// <summary>
    /// The first warp curls the brim up at the sides, by 0.08 at x = 1.4 and 0.93 at x = 2.75. The
    /// second creases the crown: it takes 18 percent of the height at x = 0, and under 3 percent at
    /// 0.7.
    /// </summary>
    public static readonly Lazy<Mesh> Cowboy = Hat(kit => kit
        .Lathe(0xC98544, [(0, 0), (1.4f, 0), (2.1f, 0), (2.75f, 0.02f), (2.75f, 0.16f), (2.1f, 0.16f), (1.3f, 0.16f)], 16)
        .Warp(p => new(p.X, p.Y + 0.022f * MathF.Pow(MathF.Abs(p.X), 3.7f), p.Z * 0.88f))
        .Lathe(0xC98544, [(1.42f, 0.1f), (1.3f, 1.1f), (1.1f, 1.75f), (0.7f, 1.9f), (0, 1.8f)], 12)
        .Warp(p => p with { Y = p.Y * (1 - 0.18f * MathF.Exp(-p.X * p.X * 4)) })
        .Inked()
        .Lathe(Leather, [(1.46f, 0.15f), (1.4f, 0.58f)], 12)
        .Extrude(Gold, 0.16f, Outline.Star(5, 0.48f, 0.23f)).Turned(-7, 0, 0).At(0, 0.62f, 1.43f));

    /// <summary>
    /// Six sectors take three colours in turn, so opposite panels match; adding 6 keeps the array
    /// index from going negative. The rod's top at y = 2.3 is where Hats.Build hangs the blades, so
    /// move both together.
    /// </summary>
    public static readonly Lazy<Mesh> Propeller = Hat(kit => kit
        .Dome(1.52f, Snow, 12).Scaled(1, 0.85f, 1)
        .PaintFaces((p, _) => new[] { Cherry, Lemon, Aqua }[(int)(MathF.Atan2(p.X, p.Z) / MathF.PI * 3 + 6) % 3])
        .Cylinder(0.95f, 0.14f, Leaf, 10).Turned(14, 0, 0).At(0, 0.05f, 1.35f)
        .Rod(Steel, (0, 1.2f, 0, 0.1f), (0, 2.3f, 0, 0.1f), 6)
        .Ball(0.26f, Gold, 8).At(0, 2.3f, 0)
        .Inked());

    /// <summary>
    /// Modelled about its own axis, since Hats.Build places it through OnBand and a Rotor spins it
    /// about y. Opposite pitches on opposite sides make the blades match after half a turn.
    /// </summary>
    public static readonly Lazy<Mesh> PropellerBlades = Goods.Sculpt(kit => kit
        .Egg(1, 0.09f, 0.42f, Cherry, 8).Turned(28, 0, 0).At(1.1f, 0, 0)
        .Egg(1, 0.09f, 0.42f, Lemon, 8).Turned(-28, 0, 0).At(-1.1f, 0, 0)
        .Inked());

    /// <summary>
    /// The tilt comes last, after All(), so that the band and buckle lean with the hat.
    /// </summary>
    public static readonly Lazy<Mesh> TopHat = Hat(kit => kit
        .Cylinder(2.1f, 0.18f, Coal, 16).Warp(p => p with { Y = p.Y + 0.06f * p.X * p.X }).At(0, 0.2f, 0)
        .Lathe(Coal, [(1.28f, 0.2f), (1.25f, 1.4f), (1.5f, 2.9f), (0, 2.9f)], 14).Gradient(0x57527A)
        .Inked()
        .Lathe(Cherry, [(1.32f, 0.3f), (1.3f, 0.95f)], 14)
        .Box(0.62f, 0.72f, 0.14f, Gold).At(0, 0.64f, 1.3f)
        .Box(0.28f, 0.38f, 0.16f, Cherry).At(0, 0.64f, 1.31f)
        .All().Turned(0, 0, -7));

    /// <summary>
    /// Measured from the middle of the head. The spikes lean from 26 degrees forward to 94 back in
    /// steps of 24, alternately 6 degrees to either side, and shrink from about 3.7 to 2.9 at the
    /// nape.
    /// </summary>
    public static readonly Lazy<Mesh> Punk = Goods.Sculpt(kit => kit
        .Repeat(6, (crest, i) => crest
            .Lathe(0xD61FA5, [(0.62f, 1.45f), (0.5f, 2.1f), (0, 3.7f - 0.13f * (i - 1.5f) * (i - 1.5f) * 0.5f)], 6).Gradient(0xFF9BE0)
            .Turned(0, 0, i % 2 * 12 - 6).Turned(26 - i * 24, 0, 0))
        .Lathe(0x9C1A8F, [(0.42f, 1.5f), (0.34f, 1.95f), (0, 2.9f)], 6).Gradient(0xFF5CC8).Turned(0, 0, 33).Turned(-4, 0, 0).MirrorX()
        .Torus(0.3f, 0.08f, Gold, 8).Turned(90, 0, 0).At(1.85f, -0.72f, 0).MirrorX()
        .Inked());

    /// <summary>Carries a place on a hat over to the head's axes.</summary>
    public static Node OnBand(Node piece) => new Node("Band", new Node("Lift", piece).At(0, BandHeight)).Turned(-TipBack, 0, 0);

    /// <summary>
    /// The lift must come before the turn: the band's middle then swings to about y = 0.94, z =
    /// -0.29, along the tilted head. In the other order it would sit straight above the middle.
    /// </summary>
    private static Lazy<Mesh> Hat(Func<MeshKit, MeshKit> sculpt) =>
        Goods.Sculpt(kit => sculpt(kit).All().At(0, BandHeight, 0).All().Turned(-TipBack, 0, 0));
}
