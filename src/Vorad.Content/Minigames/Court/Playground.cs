/*
 * Builds the look and the collision of the basketball court from two independent sets of nodes.
 * The drawn meshes sit in static lazy fields, are built on first use and are then shared by later
 * calls of Scenery, which wraps them in new nodes with their light and motion. Solids returns
 * plain boxes that are not derived from those meshes, so a change to the court's size or fence
 * must be made in both. Posts is the common source of position: RimOf and SpotOf derive from it,
 * and BasketballCourt uses them to place rim colliders, scoring triggers and lights.
 */
using Vorad.Content.Models;
using Vorad.Content.Maps;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Minigames.Court;

/// <summary>
/// A street court in a city park at the end of a sunny day: a blue court whose four corners are painted in the seats' colours,
/// each under its hoop, a fence of wire round it, stands of cheering neighbours behind, and the city beyond. The floor is at
/// height 0 about the origin, and the camera looks along +z.
/// </summary>
public static class Playground
{
    /// <summary>Half the court, inside its fence.</summary>
    public const float HalfWidth = 33, HalfDepth = 20;

    /// <summary>Each seat's hoop post, at the side lines: Blue and Green on the left, Red and Yellow on the right.</summary>
    public static readonly Vector3[] Posts = [new(-34, 0, -10), new(34, 0, -10), new(-34, 0, 10), new(34, 0, 10)];

    /// <summary>
    /// Court is used twice in Ground, for the floor and for the disc that turns the white centre
    /// circle into a ring 0.4 wide, so both must keep the same colour.
    /// </summary>
    private static readonly Color Asphalt = 0x5B6275, Court = 0x3D7FC4, Line = 0xFFFFFF, Grass = 0x6FC24A, Wire = 0xC9CFDC;

    /// <summary>Where each seat's rim hangs over the court.</summary>
    public static Vector3 RimOf(Seat seat) =>
        Posts[seat.Index] + new Vector3(-MathF.Sign(Posts[seat.Index].X) * Hoops.Reach, Hoops.RimHeight, 0);

    /// <summary>The spot under the rim where a player scores.</summary>
    public static Vector3 SpotOf(Seat seat) => RimOf(seat) with { Y = 0 };

    /// <summary>
    /// Patches overlap, and the last number of each orders them: the halfway line at 7 crosses the
    /// centre circle at 5 and 6. Key is drawn toward +x, so the scale by the post's opposite sign
    /// flips it on the right: from x = 32 it reaches inward 13.5, to 18.5. The coloured disc of 3.5
    /// matches BasketballCourt's SpotRadius and shows players where they score; change the two
    /// together. Behind |z| = 70 the ground rises by 0.05 a unit.
    /// </summary>
    private static readonly Lazy<Mesh> Ground = new(() => new MeshKit()
        .Terrain(420, 420, 10, (x, z) => MathF.Max(0, MathF.Abs(z) - 70) * 0.05f, (_, _) => Grass).Flat().Mottled(0.03f)
        .Patch(Asphalt, 2 * HalfWidth + 14, 2 * HalfDepth + 12, 2).Mottled(0.02f)
        .Patch(Court, 2 * HalfWidth - 2, 2 * HalfDepth - 2, 3)
        .Repeat(4, (kit, i) => kit.Patch(Seat.All[i].Color.Lighter(0.15f), Key(), 4).Scaled(-MathF.Sign(Posts[i].X), 1, 1)
            .At(Posts[i].X - 2 * MathF.Sign(Posts[i].X), 0, Posts[i].Z))
        .Repeat(4, (kit, i) => kit.Patch(Line, Outline.Circle(4, 24), 5).At(SpotOf(Seat.All[i])))
        .Repeat(4, (kit, i) => kit.Patch(Seat.All[i].Color, Outline.Circle(3.5f, 24), 6).At(SpotOf(Seat.All[i])))
        .Patch(Line, Outline.Circle(6.4f, 32), 5).Patch(Court, Outline.Circle(6, 32), 6).Patch(Line, 0.4f, 2 * HalfDepth - 2, 7)
        .Patch(Line, 2 * HalfWidth - 2, 0.4f, 5).At(0, 0, HalfDepth - 1.2f).Patch(Line, 2 * HalfWidth - 2, 0.4f, 5).At(0, 0, -HalfDepth + 1.2f)
        .Patch(Line, 0.4f, 2 * HalfDepth - 2, 5).At(HalfWidth - 1.2f, 0, 0).Patch(Line, 0.4f, 2 * HalfDepth - 2, 5).At(-HalfWidth + 1.2f, 0, 0)
        .Stand(Plants.Tree(0x4FAF3E), null, (-60, 40, 1.3f), (60, 42, 1.2f), (-75, 5, 1.1f), (74, -12, 1.2f), (-70, -35, 1),
            (68, 30, 1), (-50, 60, 1.4f), (52, 62, 1.5f))
        .Stand(Plants.Bush(0x5DBF45), null, (-45, -30, 1), (46, -31, 0.9f), (-48, 22, 1), (47, 20, 1), (-20, -32, 0.8f), (22, -32, 0.8f))
        .Stand(Plants.Flowers(0xFF6FB5), null, (-30, -30, 1), (-10, -31, 1), (12, -30.5f, 1), (32, -31, 1))
        .Build());

    /// <summary>
    /// One mesh holds what never moves, and a placement acts on the part added just before it. The
    /// loose items stand in front at z = -27 or so, outside the fence at -20.5.
    /// </summary>
    private static readonly Lazy<Mesh> Furniture = new(() => new MeshKit()
        .Add(Fencing()).Add(Stands()).Add(Benches())
        .Add(Lamp()).At(-44, 0, -26).Add(Lamp()).At(44, 0, -26).Add(Lamp()).At(-44, 0, 30).Add(Lamp()).At(44, 0, 30)
        .Add(FoodTruck()).Turned(0, -25, 0).At(-58, 0, -8)
        .Add(BallCart()).At(-4, 0, -27.5f).Add(Cooler()).At(6, 0, -27).Add(Cooler()).At(8.6f, 0, -27.4f)
        .Add(Bin()).At(-31, 0, -27).Add(Bin()).At(31, 0, -27)
        .Stand(Crate(), null, (55, -5, 0.7f), (57, -1.5f, 0.6f))
        .Add(City()).Build());

    /// <summary>
    /// The fans are split into three meshes so that each third can hop at its own moment; one mesh
    /// could only move as a whole.
    /// </summary>
    private static readonly Lazy<Mesh>[] Crowd = [.. Enumerable.Range(0, 3).Select(part => new Lazy<Mesh>(() => Crowds.Build((kit, castsOnly) => Fans(kit, part, castsOnly))))];

    /// <summary>
    /// Modelled lengthwise along z with its fins at z = -11; Scenery gives it a quarter turn so
    /// that it lies along x.
    /// </summary>
    private static readonly Lazy<Mesh> Blimp = new(() => new MeshKit()
        .Egg(4, 4, 12, 0xFFC42E, 14).Flat().Box(0.4f, 4, 3, 0xD8402F).At(0, 0, -11).Box(6, 0.4f, 3, 0xD8402F).At(0, 0, -11)
        .Box(2, 1.4f, 3.5f, 0x414A5E, 0.3f).At(0, -4.4f, 0).Build());

    private static readonly Lazy<Mesh> Cloud = new(() => new MeshKit()
        .Ball(6, 0xFFF8EC, 8).Ball(4.5f, 0xFFF8EC, 8).At(6, -1, 1).Ball(4, 0xFFF8EC, 8).At(-6, -1.5f, 0).Flat().Build());

    /// <summary>
    /// A hoop is modelled with its rim toward +x, so those on the right are turned by 180 degrees
    /// to reach inward. This must agree with RimOf: a post at x = 34 has its rim at 34 - 4.2 =
    /// 29.8, where the colliders and the scoring spot are.
    /// </summary>
    public static IEnumerable<Node> Scenery() =>
    [
        new Node("Sun").With(new Lighting
        {
            SunDirection = new(-0.55f, -0.72f, 0.45f), Sun = 0xFFE6C2, SkyLight = 0xB4C8F0, GroundLight = 0xB0A890,
            Zenith = 0x4E8FE8, Haze = 0xFFE2C8, HazeStart = 120, HazeEnd = 420, ShadowRadius = 60,
        }),
        Ground.Value.ToNode("Ground", Material.Matte),
        Furniture.Value.ToNode("Park", Material.Matte),
        .. Crowd.Select((part, i) => part.Value.ToNode($"Fans{i}", Material.Matte).With(Cheer(i))),
        .. Seat.All.Select(seat => Hoops.Hoop(seat).At(Posts[seat.Index]).Turned(0, Posts[seat.Index].X > 0 ? 180 : 0, 0)),
        Blimp.Value.Moving("Blimp", Ambient.Travel(180, 3.5f, start: 40)).Turned(0, 90, 0).At(0, 48, 110),
        .. Enumerable.Range(0, 3).Select(i => Cloud.Value.Moving($"Cloud{i}", Ambient.Travel(220, 1.5f + i * 0.5f, start: i * 120))
            .Turned(0, 90, 0).At(0, 70 + i * 8, 150 + i * 30)),
    ];

    /// <summary>The court's floor and the wire fence that keeps play on it.</summary>
    public static IEnumerable<Node> Solids() =>
    [
        new Node("Floor").At(0, -5, 0).With(Shape.Box(220, 10, 220)),
        Wall(new(0, 3, -HalfDepth - 0.5f), new(2 * HalfWidth + 2, 6, 1)),
        Wall(new(0, 3, HalfDepth + 0.5f), new(2 * HalfWidth + 2, 6, 1)),
        Wall(new(-HalfWidth - 0.5f, 3, 0), new(1, 6, 2 * HalfDepth + 2)),
        Wall(new(HalfWidth + 0.5f, 3, 0), new(1, 6, 2 * HalfDepth + 2)),
    ];

    /// <summary>
    /// The position is the box's centre and the size its full extent. A side wall centred at 33.5
    /// and 1 thick thus has its inner face exactly at HalfWidth, and the 2 added to the lengths
    /// closes the corners. The boxes stand 6 high on the sides too, where the drawn wire is much
    /// lower.
    /// </summary>
    private static Node Wall(Vector3 at, Vector3 size) => new Node("wallCollider_").At(at).With(Shape.Box(size.X, size.Y, size.Z));

    /// <summary>
    /// Cutting the sine off at 0 keeps a group seated for half of its cycle, then lifts it by up to
    /// 0.45. The shift of 2.1 is about a third of a turn, so the three groups rise one after
    /// another. The node's position is replaced at each step, which is why the fans' places are
    /// built into the mesh.
    /// </summary>
    private static Ambient Cheer(int part) => new((node, time) =>
        node.At(0, 0.45f * MathF.Max(0, MathF.Sin(time * 4.5f + part * 2.1f)), 0));

    /// <summary>The painted key under a hoop, from the side line inward (+x).</summary>
    private static (float X, float Y)[] Key() => [(0, -4.5f), (9, -4.5f), .. Outline.Arc(9, 0, 4.5f, -90, 90, 8), (9, 4.5f), (0, 4.5f)];


    /// <summary>Posts and a low wire fence all round, with a gap of open rail at the front so that the court shows.</summary>
    private static MeshKit Fencing() => new MeshKit()
        .Cylinder(0.25f, 6, Wire, 6).On(-HalfWidth - 0.5f, 0, -HalfDepth - 0.5f).Row(12, 6.1f, 0, 0)
        .Cylinder(0.25f, 6, Wire, 6).On(-HalfWidth - 0.5f, 0, HalfDepth + 0.5f).Row(12, 6.1f, 0, 0)
        .Cylinder(0.25f, 2.6f, Wire, 6).On(-HalfWidth - 0.5f, 0, -HalfDepth + 6).Row(7, 0, 0, 6.1f)
        .Cylinder(0.25f, 2.6f, Wire, 6).On(HalfWidth + 0.5f, 0, -HalfDepth + 6).Row(7, 0, 0, 6.1f)
        .Box(2 * HalfWidth + 1, 0.2f, 0.2f, Wire).At(0, 6, HalfDepth + 0.5f)
        .Box(2 * HalfWidth + 1, 5.6f, 0.05f, 0xB9C3D6).At(0, 3, HalfDepth + 0.5f)
        .Box(0.2f, 0.2f, 2 * HalfDepth + 1, Wire).At(-HalfWidth - 0.5f, 2.4f, 0).MirrorX()
        .Box(0.05f, 2.2f, 2 * HalfDepth + 1, 0xB9C3D6).At(-HalfWidth - 0.5f, 1.2f, 0).MirrorX()
        .Box(2 * HalfWidth + 1, 0.25f, 0.25f, Wire).At(0, 1.4f, -HalfDepth - 0.5f).Row(2, 0, 1.2f, 0);

    /// <summary>
    /// The top of a row lies at 1 + row * 1.1, and its depth is HalfDepth + 3 + row * 2.6. Fans
    /// repeats both formulas to seat the crowd, so change them together.
    /// </summary>
    private static MeshKit Stands() => new MeshKit()
        .Repeat(4, (kit, row) => kit.Box(58, 1, 2.6f, row % 2 == 0 ? 0xE8E8F0 : 0xC9CFDC).At(0, 0.5f + row * 1.1f, HalfDepth + 3 + row * 2.6f))
        .Box(58, 0.4f, 0.4f, 0x414A5E).At(0, 5.6f, HalfDepth + 13.6f);

    /// <summary>
    /// Adds one third of the crowd, 36 fans in four rows of nine. A fan is modelled facing +z,
    /// hence the half turn toward the court.
    /// </summary>
    private static MeshKit Fans(MeshKit crowd, int part, bool castsOnly) => crowd
        .Repeat(4 * 9, (kit, i) =>
        {
            // Here seat is a place in the row, not a player. The three parts interleave, each
            // taking every third place, and odd rows shift by 0.9 so that heads show between those
            // in front. For part 1 and i = 13, row is 1 and seat is 4, so x = -26 + 13 * 2 + 0.9 =
            // 0.9.
            var (row, seat) = (i / 9, i % 9);
            var x = -26 + (seat * 3 + part) * 2f + (row % 2) * 0.9f;
            Color[] shirts = [0xF2493D, 0xFFC42E, 0x2F9BF5, 0x52C93F, 0xB266F5, 0xFF8A2B, 0xFF6FB5, 0xFFFFFF];
            kit.Add(Fan(kit.Alike(), shirts[(i * 5 + part * 3) % shirts.Length], 0xF5C29A - (i % 3) * 0x101010, castsOnly))
                .At(x, 1 + row * 1.1f, HalfDepth + 3 + row * 2.6f).Turned(0, 180, 0);
        });

    /// <summary>A fan with both arms up; drawn light, in the fewest sides that still read as one from the court.</summary>
    private static MeshKit Fan(MeshKit kit, Color shirt, Color skin, bool castsOnly) => kit.Roundness < 1
        ? Crowds.FewSided(kit, castsOnly, new(shirt, skin, 0.7f, 1.9f, 0.68f, 2.3f), new(0.25f, 2.4f, 0.13f), new(0.8f, 2.3f, 0.24f, 1.3f, -30))
        : kit
            .Capsule(0.7f, 1.9f, shirt, 8).On(0, 0, 0)
            .Ball(0.68f, skin, 8).At(0, 2.3f, 0)
            .Ball(0.13f, 0x2A2233, 5).At(0.25f, 2.4f, 0.6f).MirrorX()
            .Capsule(0.24f, 1.3f, shirt, 5).At(0.8f, 2.3f, 0).Turned(0, 0, -30).MirrorX();

    private static MeshKit Benches() => new MeshKit()
        .Box(10, 0.5f, 1.6f, Wood).At(0, 1.4f, 0).Box(0.4f, 1.4f, 1.4f, Iron).At(4.3f, 0.7f, 0).MirrorX().All().At(-18, 0, -25)
        .Box(10, 0.5f, 1.6f, Wood).At(0, 1.4f, 0).Box(0.4f, 1.4f, 1.4f, Iron).At(4.3f, 0.7f, 0).MirrorX().All().At(18, 0, -25);

    /// <summary>
    /// Whole-number division splits the six balls into two layers of three: i = 4 gives the middle
    /// of the upper one, at x = 0, y = 3.2, z = 0.4. One post and one wheel are mirrored both ways
    /// to make four.
    /// </summary>
    private static MeshKit BallCart() => new MeshKit()
        .Box(5, 0.3f, 2.4f, Iron).At(0, 1.2f, 0).Box(0.2f, 2.6f, 0.2f, Iron).At(2.4f, 1.3f, 1.1f).MirrorX().MirrorZ()
        .Repeat(6, (kit, i) => kit.Ball(0.9f, 0xF07A2A, 8).At(-1.8f + i % 3 * 1.8f, 2.1f + i / 3 * 1.1f, (i / 3 - 0.5f) * 0.8f))
        .Add(Wheel(0.45f, Iron, 0xC9CFDC)).At(2.3f, 0.45f, 1.1f).MirrorX().MirrorZ();

    /// <summary>
    /// The tap is on the -z side, which faces the camera.
    /// </summary>
    private static MeshKit Cooler() => new MeshKit()
        .Cylinder(1.1f, 2.2f, 0xFF8A2B, 10, bevel: 0.15f).On(0, 0, 0).Cylinder(1.15f, 0.5f, 0xFFF8EC, 10, bevel: 0.1f).On(0, 2.2f, 0)
        .Box(0.3f, 0.3f, 0.4f, 0x3D7FC4).At(0, 0.8f, -1.2f);

    /// <summary>
    /// The ring's radius and height repeat the cylinder's top radius and height, so that it sits on
    /// the edge.
    /// </summary>
    private static MeshKit Bin() => new MeshKit()
        .Cylinder(1, 2.6f, 0x2FA36B, 10, top: 1.1f).On(0, 0, 0).Torus(1.1f, 0.12f, 0x1F7F52, 10).At(0, 2.6f, 0);

    private static MeshKit Lamp() => new MeshKit()
        .Cylinder(0.3f, 12, Iron, 6).On(0, 0, 0).Box(3, 0.4f, 0.4f, Iron).At(1.2f, 12, 0)
        .Box(1.6f, 0.5f, 1, 0xFFF1B8).At(2.4f, 11.7f, 0);

    /// <summary>
    /// The serving hatch and its awning are on the +x side, toward the court from the truck's place
    /// on the left.
    /// </summary>
    private static MeshKit FoodTruck() => new MeshKit()
        .Box(5, 5, 11, 0xFF6FB5, 0.4f).At(0, 3.4f, 0).Box(4.8f, 2.4f, 3, Glass).At(0, 4.2f, 5.2f)
        .Box(0.2f, 2, 5, 0x3A2622).At(2.6f, 4, -1).Box(0.6f, 0.3f, 6, 0xFFF8EC).At(3, 5.3f, -1)
        .Cone(1.2f, 1.8f, 0xFFE77A, 8).At(0, 7.4f, -1).Ball(1, 0xFFB7D5, 8).At(0, 8.6f, -1)
        .Add(Wheel(1.1f, Iron, 0xC9CFDC)).At(2.4f, 1.1f, 3.5f).MirrorX().MirrorZ();

    /// <summary>Blocks of flats and towers behind the park, with rows of windows.</summary>
    private static MeshKit City() => new MeshKit()
        .Repeat(14, (kit, i) =>
        {
            // The remainder runs 0, 2, 4, 1, 3, so heights go 24, 42, 60, 33, 51 and repeat: an
            // uneven skyline that is the same in each match.
            var height = 24 + (i * 37 % 5) * 9;
            Color[] walls = [0xF2C98A, 0xE8D5B0, 0xD98C6A, 0xB5C7E0, 0xF0E0C8];
            // Steps of 23, 23 and 14 break up the even spacing. On the short step blocks 16 wide
            // overlap, but neighbours' fronts are at least 9 apart in depth, so they don't
            // coincide.
            var x = -130 + i * 20 + (i % 3) * 3;
            // A block's front is at z = 108 plus its shift, and the window strips at 107.9 stick
            // out of it by 0.25; both shifts must match. Height stays a whole number so that
            // height / 6 counts floors: 24 gives four strips, at 4, 10, 16 and 22.
            kit.Box(16, height, 14, walls[i % walls.Length]).On(x, 0, 115 + (i % 4) * 9)
                .Repeat(height / 6, (windows, floor) => windows.Box(13, 1.6f, 0.3f, 0x2F4B78).At(x, 4 + floor * 6, 107.9f + (i % 4) * 9));
        });
}
