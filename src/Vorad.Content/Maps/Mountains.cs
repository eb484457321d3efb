/*
 * Builds the snow map: a flat shelf cut off by a gorge, with a river below and a cable car above.
 * The meshes are built once, in static initialisers, and Scenery wraps and places them. Relief
 * shapes the land and sinks it inside the gorge, a row of crags on either side covers that drop,
 * and IsOnTop keeps strewn trees off it. Edge ends the inherited floor at the same brink, so what
 * is seen and what can be stood on have to move together.
 */
using static Vorad.Content.Maps.Landscaping;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Maps;

/// <summary>A snowy shelf that ends, on the right, in a gorge. A cable car crosses it.</summary>
internal sealed class Mountains : Map
{
    /// <summary>
    /// The gorge lies open from z 30 to 52, with its water at height -18. Crags, stream, floor and
    /// tree filter follow these values, but the 41 in Relief, which is the gorge's middle, and the
    /// z of pylons, cable and car are written out and have to be changed by hand.
    /// </summary>
    private const float Brink = 30, FarSide = 52, River = -18;

    /// <summary>
    /// Ground's initialiser reads these, and static fields are set in the order they are declared,
    /// so they must stay above it.
    /// </summary>
    private static readonly Color Snow = 0xE4EEFC, Drift = 0xB9D0F2, Rock = 0x77809F;

    /// <summary>
    /// Coats 4 and up lift the painted patches to 0.06 or more, over the crags' lids at about 0.
    /// The log ends are found by normals along y, so they are painted before Turned lays the logs
    /// down. In the filter for strewn pines, a place with |z| below 36 needs Outside above 26; x
    /// goes no higher than 44, where Outside is 44 - 8 - 11 = 25, so in that stretch pines grow
    /// only in the background, at x below -29.
    /// </summary>
    private static readonly Mesh Ground = new MeshKit()
        .Land(Relief, (p, normal) =>
            normal.Y < 0.72f ? Rock : Color.Lerp(Snow, Drift, Step(0, 14, Outside(p.X, p.Z)) * (0.4f + Noise.Hills(p.X, p.Z, 18))))
        .Mottled(0.015f)
        .Repeat(22, (kit, i) => kit.Add(Crag(i)).At(Lane + (4 - i) * 10, 0, Brink - 6)
            .Add(Crag(i + 40)).Turned(0, 180, 0).At(44 - i * 10, 0, FarSide + 6))
        .Patch(0xCBDEF6, Blot(17, 62, 5), 4).At(Lane, 0, -5).Speckles(0xDCE8FA, 24).At(0, 0, -2)
        .Stand(Peak(1), null, (-62, -48, 0.9f), (-84, -4, 1.1f), (-66, 92, 1.1f), (-130, -90, 1.9f), (-150, 110, 2.1f), (-10, 118, 1))
        .Stand(Peak(2), null, (-56, -104, 1.2f), (-170, -10, 2.3f), (-4, -116, 1), (-210, 50, 2))
        .Add(Cabin()).Turned(0, -12, 0).At(-14, 0, -14)
        .Add(Snowman()).At(-6, 0, 9)
        .Add(Warning()).At(-3, 0, 26.5f).Add(Warning()).Scaled(0.7f).At(21, 0, 27)
        .Add(Fence(4, Wood)).Turned(0, 90, 0).At(0, 0, -38).Add(Fence(3, Wood)).Turned(0, 5, 0).At(-9, 0, 13)
        .Add(Pylon()).At(-22, 0, 14).Row(2, 0, 0, 58).Rod(Iron, (-20, 16.6f, 14, 0.12f), (-20, 16.6f, 72, 0.12f), 4)
        .Cylinder(0.8f, 5, DarkWood, 6).PaintFaces((_, normal) => MathF.Abs(normal.Y) > 0.9f ? 0xEBC48A : null).Turned(0, 0, 90)
            .At(-9, 0.8f, -27).Row(3, 0, 0, 1.6f)
        .Patch(0x7CCBF0, Blot(9, 17, 3), 5).At(28, 0, -6)
        .Patch(0xD4F3FF, 0.5f, 4.5f, 6).Turned(0, -40, 0).At(27, 0, -10).Row(3, 0.9f, 0, 2.2f)
        .Stand(Plants.SnowyPine(), Relief, (-10, -33, 1.3f), (-20, -30, 1.6f), (-21, 1, 1.4f), (5, -45, 1.4f), (17, -47, 1.2f),
            (29, -30, 0.7f), (31, 14, 0.6f))
        .Strew(Plants.SnowyPine(), Relief, 110, 85, (x, z) => Outside(x, z) > (MathF.Abs(z) < 36 ? 26 : 9) && IsOnTop(z))
        .Stand(Boulders(Rock).All().PaintFaces((_, normal) => normal.Y > 0.7f ? Snow : null), Relief,
            (27, 19, 0.8f), (25, -22, 0.8f), (20, -39, 1), (-14, 22, 1), (-3, -42, 1.2f), (10, 60, 1.3f), (-30, -14, 1.5f))
        .Build().Seen();

    /// <summary>
    /// Spans z 23 to 59, 7 beyond the open gorge on both sides, so its rims end behind the crags.
    /// It is built at height 0, and Water sets the level.
    /// </summary>
    private static readonly Mesh Stream = new MeshKit()
        .Terrain(280, 36, 5, (_, _) => 0, (_, _) => 0x35B4E6).At(-80, 0, (Brink + FarSide) / 2).Build();

    /// <summary>
    /// Hangs below its origin, which is the point on the cable, so turning the node swings the car
    /// like a pendulum.
    /// </summary>
    private static readonly Mesh Gondola = new MeshKit()
        .Rod(Iron, (0, 0, 0, 0.18f), (0, -2.6f, 0, 0.18f), 4).Box(0.5f, 0.6f, 2, Iron)
        .Box(3.6f, 3.8f, 5, 0xE8402F, 0.6f).At(0, -4.4f, 0).Box(3.2f, 0.5f, 4.6f, Snow, 0.2f).At(0, -2.4f, 0)
        .Pane(0xBDE8FF, 1.6f, 1.4f).At(1.83f, -3.9f, 1).MirrorZ().Build();

    /// <summary>
    /// Solids makes the floor 30 + 70 = 100 long and centres it at (30 - 70) / 2 = -20, so it runs
    /// from z -70 to 30.
    /// </summary>
    protected override float Edge => Brink;

    public override Lighting Light() =>
        new() { Haze = 0xD5E8FF, SkyLight = 0x9DBAF5, GroundLight = 0xB9CCEE, Sun = 0xFFF8EC, HazeStart = 75, HazeEnd = 280 };

    /// <summary>
    /// The car starts midway along the cable, which runs from z 14 to 72, and travels 24 either
    /// way, to 19 and 67, so half its length of 5 still clears the pylons. The first smoke stands
    /// over the cabin's chimney at a place written out by hand, so it has to move with the cabin.
    /// </summary>
    public override IEnumerable<Node> Scenery() =>
    [
        Ground.ToNode("Ground"),
        Stream.Water(River, 0.4f),
        Gondola.Moving("CableCar", new Ambient((node, time) => node.At(0, 0, 24 * MathF.Sin(time / 7)).Turned(3 * MathF.Sin(time), 0, 0)))
            .At(-20, 16.6f, 43),
        Weather.Smoke(0xE4E9F5).At(-16, 12, -10.5f),
        Weather.Snow().At(-5, 18, -6),
    ];

    /// <summary>
    /// True for z below 25 or above 57, one unit back from where Relief drops the land.
    /// </summary>
    private static bool IsOnTop(float z) => z is < Brink - 5 or > FarSide + 5;

    /// <summary>The land sinks away inside the crags, which give the gorge its sharp edges.</summary>
    private static float Relief(float x, float z) => z is > Brink - 4 and < FarSide + 4
        ? River - 4
        : Step(14, 50, Outside(x, z)) * Step(22, 44, MathF.Abs(z - 41)) * (5 + 8 * Noise.Hills(x, z, 30));

    /// <summary>A piece of the gorge's wall, whose top ends 6 from its origin. The one in the lane ends exactly there.</summary>
    private static MeshKit Crag(int seed)
    {
        // Seed 4 is the near crag at x = Lane; the far row uses seeds 40 to 61. Without jut its
        // lip falls on Brink, just where the solid floor ends.
        var jut = seed == 4 ? 0 : Noise.At(seed * 3.3f, 0.5f) * 2;
        (float, float)[] plan = [(-5.6f, -6), (5.6f, -6), (5.6f, 4 + jut), (2.5f, 6 + jut), (-2.5f, 6 + jut), (-5.6f, 4.4f + jut)];
        // Neighbours are 11.2 wide but stand 10 apart, so their lids overlap; odd seeds lie 0.02
        // higher, which keeps the overlapping tops out of one plane. The rock slabs are 5.4 thick
        // and 5.2 apart, so they overlap too.
        return new MeshKit()
            .Slab(Snow, 1.2f, plan).At(0, -0.58f + seed % 2 * 0.02f, 0)
            .Repeat(4, (kit, i) => kit.Slab(Color.Lerp(0x8790B0, 0x4C5A8C, i / 3f), 5.4f, plan).Turned(0, 9 * Noise.At(seed, i, 7), 0)
                .At(0, -3.8f - i * 5.2f, i * 0.3f - 0.7f))
            .Cone(0.4f, 3, 0xC9F0FF, 4).Turned(180, 0, 0).At(-2, -2.6f, 5.7f + jut).Row(3, 2, 0.3f, 0);
    }

    /// <summary>
    /// Snow is painted after Rough because it goes by the final height: above about 15 for the cap,
    /// and below about 1, where the foot meets the snowfield.
    /// </summary>
    private static MeshKit Peak(int seed) => new MeshKit()
        .Lathe(Rock, [(30, -3), (21, 7), (14, 15), (8, 23), (0, 33)], 9).Rough(4.5f, 11, seed).Flat()
        .PaintFaces((p, _) => p.Y + 5 * Noise.At(p.X / 5, p.Z / 5, seed) is > 15 or < 1 ? Snow : null).Mottled(0.04f);

    private static MeshKit Cabin() => new MeshKit()
        .House(14, 5.6f, 10, 0xB5672F, Snow)
        .Cylinder(0.55f, 15.4f, 0xC97B3C, 5).Turned(90, 0, 0).At(5, 0.6f, 0).Row(5, 0, 1.1f, 0)
        .Box(0.4f, 4.2f, 2.8f, 0xD8402F).At(5.5f, 2.1f, 0)
        .Box(0.4f, 2.6f, 2.8f, 0xFFF4E0).At(5.5f, 3.2f, 4.2f).MirrorZ()
        .Pane(0xFFC83D, 0.95f, 2).At(5.75f, 3.2f, 3.62f).Row(2, 0, 0, 1.16f).MirrorZ()
        .Profile(0xFFC83D, 0.3f, Outline.Circle(1, 8)).At(5.1f, 7.6f, 0).Box(2, 4.5f, 2, Rock).At(-1.5f, 9.4f, 3.6f);

    private static MeshKit Snowman() => new MeshKit()
        .Ball(1.9f, Snow, 10).At(0, 1.4f, 0).Ball(1.3f, Snow, 10).At(0, 4, 0).Torus(1.05f, 0.32f, 0x2FA36A, 8).At(0, 3.1f, 0)
        .Cone(0.25f, 1.3f, 0xFF8A1F, 5).Toward(1, 0.2f, 0).At(1.7f, 4.3f, 0).Ball(0.17f, Iron, 4).At(1, 4.7f, 0.45f).MirrorZ()
        .Lathe(Iron, [(0, 0), (1.2f, 0), (1.2f, 0.2f), (0.75f, 0.2f), (0.85f, 1.4f), (0, 1.4f)], 8).Turned(0, 0, 16).At(-0.3f, 5, 0)
        .Rod(DarkWood, (0, 2.2f, 1.5f, 0.13f), (0, 3.6f, 3.4f, 0.09f), 4).MirrorZ();

    /// <summary>
    /// All tilts the finished sign up toward the high camera. The post is added after it and so
    /// stays upright.
    /// </summary>
    private static MeshKit Warning() => new MeshKit()
        .Profile(0xE8402F, 0.3f, Outline.Circle(2.4f, 3)).Profile(0xFFD93B, 0.4f, Outline.Circle(1.7f, 3))
        .Box(0.5f, 1.1f, 0.32f, Iron).At(0, 0.35f, 0).Box(0.5f, 0.3f, 0.32f, Iron).At(0, -0.5f, 0)
        .All().Turned(0, 0, 18).At(0.2f, 4.6f, 0).Box(0.4f, 4, 0.4f, DarkWood).On(0, 0, 0);

    private static MeshKit Pylon() => new MeshKit()
        .Box(2, 18, 2, 0x4E6FA8).Taper(0.4f, 0.4f).On(0, -1, 0).Box(5, 0.7f, 0.9f, 0x4E6FA8).At(0, 17.2f, 0).Box(3.4f, 1.4f, 3.4f, Rock);
}
