/*
 * Builds a terrace, its pool and its toys once as static meshes and hands them out as nodes
 * through the overrides of Map. Garden merges what stands still, and Paving, Villa, Slide and
 * Lounger run only while it is being built. The water, flamingo, swim ring and beach balls have
 * meshes of their own because they move. Paving lies at height 0 and the lawn at -1.2.
 */
using static Vorad.Content.Maps.Landscaping;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Maps;

/// <summary>A villa's terrace beside its pool, with three beach balls in the way.</summary>
internal sealed class Pool : Map
{
    /// <summary>
    /// The pool spans x -25 to -5 and z -28 to 28. Its rim, the hole in the paving and the water
    /// follow these numbers, but the slide and the diving board's z are literals in Garden to be
    /// moved by hand. BallRadius sizes both the ball's mesh and its collision sphere.
    /// </summary>
    private const float BallRadius = 1.6f, PoolX = -15, PoolWidth = 20, PoolLength = 56;

    /// <summary>
    /// Static fields are set in the order written, so these must stay above the meshes that use
    /// them.
    /// </summary>
    private static readonly Color Tile = 0xFBE6CE, White = 0xFFFBF2, Lawn = 0x74CC52, Pink = 0xFF6FA5, Teal = 0x22BDB4;

    /// <summary>
    /// Seen drops faces by where the cameras stand in the map's axes, so this mesh has to stay
    /// unmoved at the origin, as Scenery leaves it.
    /// </summary>
    private static readonly Mesh Garden = new MeshKit()
        .Repeat(53, (kit, i) => kit.Patch(i % 2 == 0 ? Lawn : Lawn.Darker(0.06f), 360, 12, 0).At(-100, -1.2f, i * 12 - 312))
        .Repeat(13 * 24, (kit, i) => Paving(kit, i % 13 * 4 - 27, i / 13 * 4 - 46))
        .Box(0.8f, 1.4f, 97, 0xE8B48C).At(-29.2f, -0.6f, 0).Row(2, 52.4f, 0, 0).Box(52, 1.4f, 0.8f, 0xE8B48C).At(-3, -0.6f, 48.2f).MirrorZ()
        .Box(1.4f, 1.6f, PoolLength + 1.4f, White).At(PoolX - PoolWidth / 2, -0.5f, 0).Row(2, PoolWidth, 0, 0)
        .Box(PoolWidth, 1.6f, 1.4f, White).At(PoolX, -0.5f, PoolLength / 2).MirrorZ()
        .Add(Villa()).At(-42, -1.2f, 0)
        .Add(Slide()).At(-17, 0, 37)
        .Box(3, 1.6f, 3, White).On(PoolX, 0, -32).Box(2.6f, 0.4f, 11, Teal, 0.15f).At(PoolX, 1.8f, -28)
        .Tube(0xDDE2EC, [(-3.6f, 0, -12, 0.18f), (-4.4f, 2.2f, -12, 0.18f), (-6, 2, -12, 0.18f), (-6.3f, -1, -12, 0.18f)], 5)
            .Row(2, 0, 0, 2.2f)
        .Add(Lounger(Pink)).At(2, 0, 42).Row(2, 12, 0, 0).Add(Lounger(Teal)).Turned(0, 180, 0).At(2, 0, -42).Row(2, 12, 0, 0)
        .Stand(Parasol(0xFFB52B), null, (8, 45, 1.1f), (-10, -40, 1.1f)).Stand(Parasol(Pink), null, (8, -45, 1.1f))
        .Add(LifeRing(0xFF5A3C)).At(-3, 0.5f, 31)
        .Box(3, 2.6f, 15, 0x3CA84A, 0.8f).On(27, -1.3f, -36).Row(2, 0, 0, 72)
        .Box(4, 5, 30, 0x34A04C, 1.2f).On(-34, -1.3f, 54).Row(3, 0, 0, 31).MirrorZ()
        .Stand(Plants.Bush(0x3CA84A), Grass, (27, -22, 0.8f), (28, 21, 0.8f), (-14, 56, 1.3f), (-6, -56, 1.3f), (20, 54, 1.2f),
            (22, -54, 1.2f))
        .Cylinder(1.5f, 0.3f, Tile, 8).At(26.5f, -1.1f, 0).Row(4, 3.6f, 0, 0.5f)
        .Strew(Plants.Flowers(Pink), Grass, 36, 48, IsBed).Strew(Plants.Flowers(White), Grass, 34, 50, IsBed)
        .Strew(Plants.Tuft(0x4DAA3E), Grass, 40, 52, IsBed)
        .Stand(Plants.Palm(0x35B04A), Grass, (-26, 53, 1.4f), (-26, -54, 1.4f), (4, 58, 1.2f), (6, -59, 1.2f), (-36, 36, 1.3f),
            (-36, -35, 1.3f))
        .Strew(Plants.Tree(0x45B04C), Grass, 44, 120, (x, z) => x < -58 || (MathF.Abs(z) > 70 && x < 15))
        .Build().Seen();

    private static readonly Mesh Surface = new MeshKit()
        .Terrain(PoolWidth, PoolLength, 2.5f, (_, _) => 0, (_, _) => Color.White)
        .Paint(p => Color.Lerp(0x17B2EC, 0x6FEAF2, Step(-30, 34, p.Z) * 0.7f + 0.35f * Noise.At(p.X / 3, p.Z / 3))).At(PoolX, 0, 0).Build();

    private static readonly Mesh Flamingo = new MeshKit()
        .Torus(2.2f, 0.9f, Pink, 12).Tube(Pink, [(0, 0, 2.2f, 0.7f), (0, 2.4f, 2.2f, 0.5f), (0, 4.4f, 2, 0.5f), (0, 4.7f, 3.2f, 0.7f)], 6)
        .Cone(0.45f, 1.4f, Iron, 6).Toward(0, -0.7f, 1).At(0, 4.2f, 4.1f).Ball(0.16f, Iron, 4).At(0.62f, 4.9f, 3.2f).MirrorX()
        .Egg(0.7f, 0.9f, 1.1f, Pink, 6).At(0, 0.8f, -2.8f).Build();

    private static readonly Mesh Ring = LifeRing(0xFFC226).Scaled(1.3f).Build();

    /// <summary>
    /// Faces within 12% of the radius of either pole stay white, as do the odd wedges, since null
    /// keeps the colour a face has. The turn then tilts the finished stripes.
    /// </summary>
    private static readonly Mesh BeachBall = new MeshKit().Ball(BallRadius, White, 12)
        .PaintFaces((p, _) => MathF.Abs(p.Y) > BallRadius * 0.88f ? null : (Wedge(p, 6) switch { 0 => 0xFF4D5A, 2 => 0x8A5CE6, 4 =>
            0xFFB52B, _ => (Color?)null }))
        .Turned(20, 0, 60).Build();

    public override Lighting Light() => new() { Haze = 0xD8F4FF, GroundLight = 0xD8C0A8, HazeStart = 90, HazeEnd = 280 };

    public override IEnumerable<Node> Scenery() =>
    [
        Garden.ToNode("Garden"),
        Surface.Water(-0.6f, 0.18f),
        Flamingo.Moving("Flamingo", Ambient.Circle(4, 34)).At(PoolX, -0.4f, 8),
        Ring.Moving("Ring", Ambient.Bob(1, 0.15f)).At(PoolX + 3, -0.4f, -14),
    ];

    /// <summary>
    /// Each ball starts at height 9 + z, so at 4.5, 9 and 13.5, and they come down one after
    /// another. They are made inactive, so they take no part until something switches them on.
    /// </summary>
    public override IEnumerable<Node> Solids() => [.. base.Solids(), Ball(-4.5f), Ball(0), Ball(4.5f)];

    /// <summary>It counts as ground, or a fighter who lands on it could never hop off.</summary>
    private static Node Ball(float z) => BeachBall.ToNode("map7Ball", Material.Shiny).At(Lane, 9 + z, z).Tagged("Ground").Inactive().With(
        new Body { Mass = 0.6f, Drag = 0.15f, AngularDrag = 0.4f, Locks = Locks.ToPlaneYZ, Interpolates = true },
        Shape.Sphere(BallRadius).WithSurface(0.4f, bounce: 0.75f));

    private static float Grass(float x, float z) => -1.2f;

    /// <summary>
    /// The gap at |z| up to 4 keeps plants off the stepping stones, which run from x 26.5 to 37.3
    /// and reach z 3 at most.
    /// </summary>
    private static bool IsBed(float x, float z) => (x > 25 && MathF.Abs(z) > 4) || MathF.Abs(z) > 50;

    private static void Paving(MeshKit kit, float x, float z)
    {
        // Slots whose middle lies over the pool are left out: x -27 is 12 from PoolX and is paved,
        // x -23 is 8 away and is not. The 101 keeps the sum positive and a multiple of 4, from 28
        // up, so that the integer division gives each diagonal its own number; around zero it
        // would round two diagonals to the same one.
        if (MathF.Abs(x - PoolX) > PoolWidth / 2 || MathF.Abs(z) > PoolLength / 2)
            kit.Patch(((int)(x + z + 101) / 4) % 2 == 0 ? Tile : 0xF6D8BA, 4, 4, 0).At(x, 0, z);
    }

    private static MeshKit Villa() => new MeshKit()
        .Box(16, 9, 58, White).On(0, 0, 0).Box(19, 0.9f, 61, 0xFF9A76).At(0.5f, 9.2f, 0).Box(13, 7.5f, 30, White).On(-2, 9.6f, -8)
        .Box(16, 0.9f, 33, 0xFF9A76).At(-1.5f, 17.4f, -8)
        .Pane(0x58B8E8, 4.4f, 6).At(8.05f, 4.2f, -24).Row(4, 0, 0, 4.9f).MirrorZ().Pane(Teal, 5, 7).At(8.05f, 3.6f, 0)
        .Pane(0x58B8E8, 4.4f, 4.4f).At(4.55f, 13.4f, -18).Row(5, 0, 0, 5)
        .Add(Fence(14, White)).Scaled(1, 0.7f, 1).At(9, 9.6f, -28).Stand(Parasol(Teal), (_, _) => 9.6f, (2, 18, 0.9f));

    /// <summary>
    /// Across the chute, u runs from edge to edge and dips 1 in the middle; along it, v sways it
    /// sideways while it drops. It runs from z -2 to -15 here, which Garden's offset of 37 turns
    /// into 35 to 22, so its mouth hangs 6 past the pool's edge at 28.
    /// </summary>
    private static MeshKit Slide() => new MeshKit()
        .Cylinder(0.3f, 9, White, 5).On(1.6f, 0, 1.6f).Around(4).Box(4.4f, 0.5f, 4.4f, Teal).At(0, 6, 0)
        .Cone(3.6f, 2.2f, Pink, 4).Flat().Turned(0, 45, 0).On(0, 9, 0)
        .Box(0.3f, 0.25f, 3.2f, White).At(1.6f, 1, 0).Row(5, 0, 1.1f, 0)
        .Surface(0xFFC226, 4, 10, (u, v) => new Vector3(
            2.4f * float.SinPi(v * 1.5f) - 1.5f * float.CosPi(u), 7.2f - 6 * Step(-0.1f, 1, v) - float.SinPi(u), -2 - 13 * v)).TwoSided();

    private static MeshKit Lounger(Color towel) => new MeshKit()
        .Box(3, 0.5f, 4.6f, White).At(0, 0.9f, -1).Box(2.5f, 0.3f, 4.4f, towel).At(0, 1.25f, -1)
        .Box(2.8f, 0.8f, 0.4f, White).On(0, 0, -2.8f).Row(2, 0, 0, 3.8f)
        .Box(3, 0.5f, 3, White).Turned(-38, 0, 0).At(0, 1.7f, 2.3f).Box(2.5f, 0.3f, 2.8f, towel).Turned(-38, 0, 0).At(0, 2, 2.1f);
}
