/*
 * Builds the pirate ship map, with sea, islands and creatures around a deck that has to stay at
 * height 0, where the floor inherited from Map lies. The outline in Side gives the hull, the
 * planking's base and the rails their shape, while the foam follows it with numbers of its own.
 * Static meshes are built once, and Scenery sets the moving ones at or near SeaLevel, as they are
 * modelled with the waterline at their origin. Foam and creatures are built twice, in full for the
 * picture and coarser for the shadow.
 */
using static Vorad.Content.Maps.Landscaping;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Maps;

/// <summary>The deck of a pirate ship, with sharks about it and something larger below.</summary>
internal sealed class Ocean : Map
{
    /// <summary>
    /// The hull reaches down to about -9, so some 3 of it stays under water.
    /// </summary>
    private const float SeaLevel = -6;

    /// <summary>
    /// Ship's initialiser reads these colours and Side, so both have to be declared above it.
    /// </summary>
    private static readonly Color Planks = 0xE3B06C, Trim = 0xFFC93C, Hull = 0x8A4526;

    /// <summary>Half of the deck's plan, from the bow to the stern.</summary>
    private static readonly (float X, float Y)[] Side = [(0.01f, 60), (5, 53), (9.5f, 44), (12, 34), (12.5f, 20), (12.5f, -36), (11, -52)];

    /// <summary>
    /// The ship is modelled about its own midline at x = 0, and All followed by At shifts
    /// everything added so far to the lane. Parts of the ship therefore belong before that line,
    /// and things placed in map coordinates, such as the islands, after it. Boards are 1.95 wide
    /// every 2.1 and 11.8 long every 12, which leaves the seams, and row % 3 staggers their ends by
    /// 0, 2.5 or 5.
    /// </summary>
    private static readonly Mesh Ship = new MeshKit()
        .Slab(Hull, 9, Outline.Symmetric(Side)).At(0, -4.55f, 0).Slab(Planks, 0.1f, Outline.Symmetric(Side)).At(0, -0.05f, 0)
        .Repeat(11, (kit, row) => kit.Repeat(6, (_, i) => kit
            .Patch(Planks.Darker(0.05f + 0.05f * Noise.At(row * 3, i * 5)), 1.95f, 11.8f)
                .At(row * 2.1f - 10.5f, 0, i * 12 - 32 + row % 3 * 2.5f)))
        .Repeat(Side.Length - 1, (kit, i) => Rail(kit, Side[i], Side[i + 1])).MirrorX()
        .Add(Quarterdeck()).At(0, 0, -45)
        .Rod(DarkWood, (0, 0.5f, 55, 0.7f), (0, 5, 70, 0.35f), 6)
        .Add(Mast(1)).At(-10, 0, -16).Add(Mast(0.85f)).At(-10, 0, 17)
        .Add(Cannon()).Turned(0, 90, 0).At(10.6f, 0, -24).Row(4, 0, 0, 16)
        .Add(Cannon()).Turned(0, -90, 0).At(-10, 0, -30).Row(3, 0, 0, 30)
        .Stand(Barrel(Wood, Iron), null, (-4, 39, 1), (-1, 40.5f, 1), (5.5f, 39.5f, 1), (-9, -8, 0.9f), (-9.3f, 8, 0.9f))
        .Stand(Crate(), null, (2.3f, 39, 1), (-3, 45, 1.1f), (-9, 24, 0.9f))
        .Add(Chest()).Turned(0, -20, 0).At(2, 0, 47)
        .All().At(Lane, 0, 0)
        .Add(Island()).At(-58, SeaLevel, -52).Add(Island()).Scaled(1.3f).Turned(0, 140, 0).At(-95, SeaLevel, 70)
        .Stand(Boulders(0x6F7D96), (_, _) => SeaLevel, (-36, -84, 2.2f), (-70, 12, 2.4f), (-16, 96, 2.6f), (-130, -20, 4))
        .Build().Seen();

    /// <summary>
    /// Step runs backwards here, since its first bound is the larger: the pale tint is strongest at
    /// the ship and gone 12 away. Scaling z by 0.72 stretches the fighters' ground from 38 to about
    /// 53, nearer the ship's length. The second term is a shoal about the island at (-58, -52),
    /// whose place is repeated here and has to follow it.
    /// </summary>
    private static readonly Mesh Waves = Sea((x, z) => Color.Lerp(
        Color.Lerp(0x1479D6, 0x1CA6E4, 0.5f + Noise.Hills(x, z, 40)), 0x5FE0E6,
        MathF.Max(0.6f * Step(12, 0, Outside(x, z * 0.72f)), Step(34, 12, float.Hypot(x + 58, z + 52)))));

    /// <summary>
    /// Given both to Seen and to the node in Scenery, so that the faces are chosen for the place
    /// where the foam is really drawn. It must be declared above Foam.
    /// </summary>
    private static readonly Vector3 FoamAt = new(Lane, SeaLevel + 0.2f, 0);

    /// <summary>
    /// Drawn light, the foam leaves out the faces that no camera sees, and casts its shadow from eggs of four sides, which the coarse
    /// map of a light frame can't tell apart.
    /// </summary>
    private static readonly Mesh Foam = FoamOf(6).Build(FoamOf(4).Build(), lighterBelow: 0).Seen(FoamAt);

    /// <summary>
    /// Eggs lie every 2.5 from z -53 to 59.5. They keep to x 12.8 up to z 33 and then close in by
    /// 0.45 per unit, to about 0.9 at the last one, which follows the narrowing bow; MirrorX makes
    /// the other side.
    /// </summary>
    private static MeshKit FoamOf(int sides) => new MeshKit()
        .Repeat(46, (kit, i) => kit.Egg(1.5f + Noise.At(i, 0), 0.5f, 3.6f, 0xF2FDFF, sides)
            .At(12.8f - MathF.Max(0, i * 2.5f - 86) * 0.45f, 0, i * 2.5f - 53)).MirrorX();

    /// <summary>Drawn light, the monster casts its shadow with half the sides round, as the coarse map of a light frame blurs it.</summary>
    private static readonly Mesh Tentacle = TentacleOf(new MeshKit()).Build(TentacleOf(new MeshKit { Roundness = 0.5f }).Build(), lighterBelow: 0);

    private static readonly Mesh Kraken = KrakenOf(new MeshKit()).Build(KrakenOf(new MeshKit { Roundness = 0.5f }).Build(), lighterBelow: 0);

    /// <summary>
    /// Adds to the kit it is given, so the same steps serve both the full mesh and the one of lower
    /// Roundness. The suckers' z is a curve fitted to the tube's bend, -0.9 at the lowest and about
    /// 0.7 at the highest, so a change to the tube's knots needs a new fit.
    /// </summary>
    private static MeshKit TentacleOf(MeshKit kit) => kit
        .Tube(0xB04FD0, [(0, -2, 0, 2.4f), (0, 5, -1.5f, 1.9f), (0, 11, 0.5f, 1.3f), (0, 14.5f, 4, 0.85f), (0, 13, 7, 0.5f),
            (0, 11, 5.6f, 0.2f)], 7)
        .Repeat(5, (kit, i) => kit.Egg(0.35f, 0.75f - i * 0.08f, 0.75f - i * 0.08f, 0xFFC2E6, 6)
            .At(2.1f - i * 0.22f, 2 + i * 2.3f, -0.9f + 0.22f * i * (i - 2.2f)))
        .Torus(2.8f, 0.6f, 0xF2FDFF, 8);

    private static MeshKit KrakenOf(MeshKit kit) => kit
        .Egg(7, 8.5f, 7.5f, 0xB04FD0, 14).Gradient(0xD070E0).Ball(2.2f, 0xFFF6C8, 10).At(5.2f, 4, 2.9f).MirrorZ()
        .Egg(0.6f, 1.3f, 0.7f, 0x2A1640, 8).At(6.9f, 4.6f, 2.7f).MirrorZ()
        .Box(2.6f, 0.8f, 4, 0x7E2FA0, 0.3f).Turned(-20, 0, 0).At(5.2f, 6.2f, 2.8f).MirrorZ()
        .Torus(7.4f, 0.8f, 0xF2FDFF, 12);

    private static readonly Mesh Fin = new MeshKit()
        .Profile(0x56688A, 0.6f, [(2, -0.5f), (0.6f, 1.9f), (-1.6f, 3), (-1.1f, 1.2f), (-1.9f, -0.5f)], 0.2f)
        .Egg(0.9f, 0.35f, 3, 0xF2FDFF, 6).At(0, 0.1f, -0.8f).Build();

    private static readonly Mesh Flotsam = Barrel(Wood, Iron).Turned(70, 30, 0).Build();

    public override Lighting Light() => new() { Haze = 0xBDEBFF, GroundLight = 0x6FB4D8, HazeStart = 90, HazeEnd = 270 };

    /// <summary>
    /// Both tentacles share one mesh. Scaling the second by -1 along z mirrors it, so the two curl
    /// away from the kraken, which lies between them at z 52.
    /// </summary>
    public override IEnumerable<Node> Scenery() =>
    [
        Ship.ToNode("Ship"),
        Waves.Water(SeaLevel, 0.55f),
        Foam.Moving("Foam", Ambient.Bob(0, 0.25f, 0)).At(FoamAt),
        Kraken.Moving("Kraken", Ambient.Bob(1, 0.5f, 3)).Turned(0, 25, 0).At(-34, SeaLevel, 52),
        Tentacle.Moving("Tentacle", Ambient.Bob(2, 0.6f, 11)).Turned(0, 10, 0).At(-22, SeaLevel, 62).Scaled(0.9f),
        Tentacle.Moving("Tentacle", Ambient.Bob(4, 0.6f, 11)).At(-24, SeaLevel, 41).Scaled(1, 1, -1),
        Fin.Moving("Shark", Ambient.Circle(5, 9)).At(32, SeaLevel, -8),
        Fin.Moving("Shark", Ambient.Circle(11, 14, 0.4f)).At(-26, SeaLevel, -44),
        Flotsam.Moving("Flotsam", Ambient.Bob(3, 0.4f, 12)).At(31, SeaLevel, 17),
        Weather.Gulls().At(-34, 10, 0),
    ];

    /// <summary>
    /// Adds one stretch of railing straight to the kit and returns nothing; the caller mirrors the
    /// result to the other side.
    /// </summary>
    private static void Rail(MeshKit kit, (float X, float Z) from, (float X, float Z) to)
    {
        // Rounds down, so the gaps are 2.6 or wider: a side 56 long gets 21 posts about 2.67
        // apart. Points of Side must be at least 2.6 apart, or this is 0 and the spacing below
        // divides by it.
        var posts = (int)(float.Hypot(to.X - from.X, to.Z - from.Z) / 2.6f);
        // The posts start at one corner and stop a step short of the next, where the following
        // stretch puts its first.
        kit.Rod(0xB5352B, (from.X, 1.9f, from.Z, 0.5f), (to.X, 1.9f, to.Z, 0.5f), 4)
            .Rod(Trim, (from.X, -0.1f, from.Z, 0.45f), (to.X, -0.1f, to.Z, 0.45f), 4)
            .Rod(0x5E2D1A, (from.X, -3, from.Z, 0.3f), (to.X, -3, to.Z, 0.3f), 4)
            .Box(0.5f, 1.9f, 0.5f, DarkWood).On(from.X, 0, from.Z).Row(posts, (to.X - from.X) / posts, 0, (to.Z - from.Z) / posts);
    }

    /// <summary>
    /// The boards lie at 5.26 because the trim's top is at 5.25. The wheel's four bars run through
    /// its hub, so steps of 45 degrees give eight spokes, and their length of 4.8 lets the ends
    /// stick out of the rim as handles.
    /// </summary>
    private static MeshKit Quarterdeck() => new MeshKit()
        .Box(23, 5, 15, 0xB5352B).On(0, 0, 0).Box(24, 0.5f, 16, Trim).At(0, 5, 0)
        .Patch(Planks.Darker(0.06f), 1.95f, 14).At(-10.5f, 5.26f, 0).Row(11, 2.1f, 0, 0)
        .Box(3.4f, 4, 0.4f, DarkWood).On(0, 0, 7.5f).Box(2.2f, 2, 0.3f, 0xFFE08A).At(6, 2.8f, 7.5f).MirrorX()
        .Pane(0xFFE08A, 2.2f, 2).At(11.55f, 2.8f, -4).Row(3, 0, 0, 4)
        .Box(1, 3, 1, DarkWood).On(0, 5, 3)
        .Add(new MeshKit().Torus(1.7f, 0.22f, DarkWood, 8).Box(0.25f, 0.25f, 4.8f, Wood).Around(4, 45)).Turned(90, 0, 0).At(0, 8, 3.8f);

    /// <summary>
    /// The sail's bulge is zero at v = 0 and v = 1, so its top and bottom stay by the two yards at
    /// heights 17 and 7.5. The sail is 17.5 wide in 7 columns of 2.5, and the stripes are 2.5 wide
    /// as well, so each column of faces takes one colour; adding 8.75 counts them from the edge and
    /// keeps the number from going negative.
    /// </summary>
    private static MeshKit Mast(float size) => new MeshKit()
        .Rod(DarkWood, (0, 0, 0, 0.8f), (0, 22, 0, 0.45f), 6).Cylinder(1.2f, 1, Iron, 6).On(0, 0, 0)
        .Rod(Wood, (0.7f, 17, -9.5f, 0.3f), (0.7f, 17, 9.5f, 0.3f), 5).Row(2, 0, -9.5f, 0)
        .Surface(0xFFF6E4, 7, 4, (u, v) =>
            new Vector3(0.9f + 2.2f * float.SinPi(v) * (0.5f + 0.5f * float.SinPi(u)), 17 - 9.5f * v, (u - 0.5f) * 17.5f))
        .PaintFaces((p, _) => (int)((p.Z + 8.75f) / 2.5f) % 2 == 1 ? 0xE2452F : null).TwoSided()
        .Profile(0x2B2B3A, 0.15f, [(0, 22), (5.5f, 21.6f), (4.4f, 20.3f), (5.5f, 19), (0, 18.8f)])
        .Ball(0.8f, 0xFFFFFF, 6).Scaled(0.3f, 1, 1).At(0, 20.4f, 2.2f)
        .All().Scaled(size);

    /// <summary>
    /// The barrel points along +z, so the ship turns it by 90 or -90 degrees to aim over either
    /// side.
    /// </summary>
    private static MeshKit Cannon() => new MeshKit()
        .Box(2, 1, 2.6f, 0xB5352B).On(0, 0.2f, 0).Add(Wheel(0.6f, DarkWood, Iron)).At(1.1f, 0.6f, 0.8f).MirrorX().MirrorZ()
        .Lathe(Iron, [(0, -1.6f), (0.85f, -1.1f), (0.6f, 2.3f), (0.8f, 2.4f), (0.8f, 2.8f), (0.45f, 2.8f), (0, 2)], 8).Toward(0, 0.1f, 1)
            .At(0, 1.4f, 0.5f);

    private static MeshKit Chest() => new MeshKit()
        .Box(3, 2, 4.4f, Hull).On(0, 0, 0).Box(3.2f, 2.1f, 0.5f, Trim).On(0, 0, 1.5f).MirrorZ()
        .Box(0.8f, 3, 4.4f, Hull).Turned(0, 0, 18).At(-2, 3.2f, 0)
        .Rock(1.4f, 0xFFD93B, 2).Scaled(1, 0.6f, 1.4f).At(0, 2.1f, 0);

    /// <summary>
    /// Rough comes after Scaled, so that flattening does not squash the bumps. The plants stand at
    /// height 2, a little under the dome's surface, which keeps their feet buried.
    /// </summary>
    private static MeshKit Island() => new MeshKit()
        .Dome(17, 0xFBE3A0, 12).Scaled(0.8f, 0.2f, 1).Rough(1, 6).Flat().At(0, -0.5f, 0)
        .Stand(Plants.Palm(0x3DB54A), (_, _) => 2, (0, -4, 1), (-3, 4, 1.2f), (4, 6, 0.8f))
        .Stand(Plants.Bush(0x4CC052), (_, _) => 2, (4, -1, 1), (-4, -8, 1.2f));
}
