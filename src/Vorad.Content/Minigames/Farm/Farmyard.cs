using Vorad.Content.Maps;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Minigames.Farm;

/// <summary>
/// A farmyard on a summer hill: a fenced yard of trodden earth with a coop in each corner, a red barn, a silo and a windmill
/// behind, fields and trees all round. The yard's floor is at height 0 about the origin; the camera looks along +z, so the
/// front fence is nearest and the barn stands at the back.
/// </summary>
public static class Farmyard
{
    /// <summary>Half the yard, inside its fence.</summary>
    public const float HalfWidth = 34, HalfDepth = 22;

    /// <summary>
    /// Where each seat's coop stands outside the yard: Blue's at the front on the left, Red's and Yellow's on the right, Green's
    /// behind on the left. Each lies the way from its release point that the seat's throw flies.
    /// </summary>
    public static readonly Vector3[] Coops = [new(-41, 0, -21.5f), new(41, 0, -16), new(-26, 0, 30.5f), new(41, 0, 16)];

    /// <summary>Where each seat's hens are thrown from, over the fence by its mat.</summary>
    public static readonly Vector3[] Releases = [new(-33, 4, -14), new(33.3f, 4, -23.7f), new(-34.6f, 4, 22.8f), new(33.3f, 4, 8.3f)];

    /// <summary>Where each seat's farmhand brings its hens: the straw mat by its coop, inside the yard.</summary>
    public static readonly Vector3[] Mats = [new(-28, 0, -16), new(28, 0, -16.5f), new(-28, 0, 16.5f), new(28, 0, 13)];

    /// <summary>Where each seat starts, a little in from its mat.</summary>
    public static readonly Vector3[] Starts = [new(-20, 0, -10), new(20, 0, -10), new(-20, 0, 10), new(20, 0, 10)];

    private const float CoopHalf = 5.5f;
    private static readonly int[] Sides = [-1, 1];

    private static readonly Color Earth = 0xD6A862, Straw = 0xF2D27A, Grass = 0x79C94B, Field = 0x9ED85A, White = 0xFFF8EC;
    private static readonly Color BarnRed = 0xD8402F, Roof = 0x5C4A5E;

    private static readonly Lazy<Mesh> Ground = new(() => new MeshKit()
        .Terrain(420, 420, 7, Hills, (p, _) => Color.Lerp(Grass, 0x5DAF3E, Math.Clamp(p.Y / 9, 0, 1)))
        .Flat().Mottled(0.03f)
        .Patch(Earth, Rounded(2 * HalfWidth + 4, 2 * HalfDepth + 4, 3), 2).Mottled(0.04f)
        .Repeat(26, (kit, i) => kit.Patch(Earth.Darker(0.06f), Outline.Circle(1.2f + Noise.At(i, 3), 7), 3)
            .At(-30 + 60 * Noise.At(i, 7) * 0.5f + 30 * (i % 3 - 1), 0, -18 + 36 * (i % 7) / 6f))
        .Repeat(4, (kit, i) => kit.Patch(Seat.All[i].Color, Rounded(9, 11, 2.2f), 3).At(Mats[i]))
        .Repeat(4, (kit, i) => kit.Patch(Straw, Rounded(7.4f, 9.4f, 1.5f), 4).At(Mats[i]))
        .Repeat(4, (kit, i) => kit.Patch(Straw.Darker(0.05f), Rounded(2 * CoopHalf, 2 * CoopHalf, 1), 2).At(Coops[i]))
        .Repeat(5, (kit, i) => kit.Patch(i % 2 == 0 ? Field : 0xE9C75A, 34, 60).At(-95 + i * 40, 0, 115))
        .Build());

    private static readonly Lazy<Mesh> Fences = new(() => new MeshKit()
        .Add(Fence(17, White)).Turned(0, 90, 0).At(-HalfWidth, 0, -HalfDepth - 0.3f).MirrorZ() // along x, front and back
        .Add(Fence(11, White)).At(-HalfWidth - 0.3f, 0, -HalfDepth).MirrorX() // along z, left and right
        .Stand(Bale(), null, (-8, 26, 1), (-3.5f, 27, 1), (-6, 26.5f, 0.9f), (22, 26, 1), (25, -26.5f, 1), (-8, -27, 1))
        .Add(Trough()).At(0, 0, 25.5f)
        .Stand(Plants.Flowers(0xFF6FB5), null, (-14, -26, 1), (6, -26.5f, 1), (18, 26.5f, 1), (-4, 26, 1), (30, -26, 1))
        .Stand(Plants.Flowers(0xFFFFFF), null, (-18, -26.5f, 1), (14, -26, 1), (-12, 26.5f, 1))
        .Build());

    private static readonly Lazy<Mesh> Farm = new(() => new MeshKit()
        .Add(Barn()).At(-8, 0, 58)
        .Add(Silo()).At(18, 0, 60)
        .Add(Farmhouse()).Turned(0, -20, 0).At(-58, 0, 52)
        .Add(Tractor()).Turned(0, 30, 0).At(38, 0, 40)
        .Add(WindmillTower()).At(62, 0, 62)
        .Stand(Plants.Tree(0x4FAF3E), Hills, (-80, 30, 1.2f), (-70, -10, 1), (78, 10, 1.1f), (90, 40, 1.3f), (-100, 70, 1.5f),
            (110, 80, 1.6f), (-40, 90, 1.4f), (40, 95, 1.5f), (-85, -40, 1), (80, -35, 1.1f), (0, 110, 1.7f))
        .Stand(Plants.Bush(0x5DBF45), Hills, (-62, 8, 1), (-60, -30, 0.9f), (60, -28, 1), (62, 28, 1.2f), (-30, 40, 0.8f),
            (28, 42, 0.9f), (-55, -48, 1), (55, -50, 1))
        .Stand(Bale(), Hills, (-30, 70, 1.2f), (-26, 72, 1.2f), (50, 75, 1.2f), (70, 30, 1))
        .Add(Fence(10, 0xB97A43)).At(-60, 0, 20).Add(Fence(10, 0xB97A43)).At(60, 0, -30)
        .Build());

    private static readonly Lazy<Mesh>[] Signs = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => Sign(seat).Build()))];

    private static readonly Lazy<Mesh>[] CoopMeshes = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => Coop(seat).Build()))];

    private static readonly Lazy<Mesh> Sails = new(() => new MeshKit()
        .Slab(White, 0.2f, [(-0.3f, 0.8f), (0.3f, 0.8f), (1.3f, 8), (-1.3f, 8)]).Paint(p => p.Z > 6 ? BarnRed : White).Around(4)
        .Cylinder(1, 1, Iron, 8).All().Turned(90, 0, 0).Build());

    private static readonly Lazy<Mesh> Cloud = new(() => new MeshKit()
        .Ball(6, White, 8).Ball(4.5f, White, 8).At(6, -1, 1).Ball(4, White, 8).At(-6, -1.5f, 0).Ball(3.5f, White, 8).At(2, 2.5f, -2)
        .Flat().Build());

    public static Lighting Light() => new()
    {
        SunDirection = new(-0.5f, -0.78f, 0.4f), Sun = 0xFFF0D0, SkyLight = 0xA9CCF5, GroundLight = 0xA8C27A,
        Zenith = 0x3E98F0, Haze = 0xCFEBFF, HazeStart = 110, HazeEnd = 380, ShadowRadius = 60,
    };

    /// <summary>All that the eye sees of the farm: ground, fences, coops, the farm behind, and the sky's movers.</summary>
    public static IEnumerable<Node> Scenery() =>
    [
        new Node("Sun").With(Light()),
        Ground.Value.ToNode("Ground", Material.Matte),
        Fences.Value.ToNode("Fences", Material.Matte),
        Farm.Value.ToNode("Farm", Material.Matte),
        .. Seat.All.Select(seat => CoopMeshes[seat.Index].Value.ToNode($"Coop{seat.Name}", Material.Matte).At(Coops[seat.Index])),
        .. Seat.All.Select(seat => Signs[seat.Index].Value.ToNode($"Sign{seat.Name}", Material.Matte).At(SignOf(seat))),
        Sails.Value.Moving("Windmill", Ambient.Spin(0, 0, 45)).At(62, 19, 60.4f),
        .. Enumerable.Range(0, 4).Select(i => Cloud.Value.Moving($"Cloud{i}", Ambient.Travel(200, 2 + i * 0.6f, start: i * 90))
            .Turned(0, 90, 0).At(0, 55 + i * 6, 95 + i * 25)),
    ];

    /// <summary>
    /// The yard's floor and the fences that keep everything in, each wall named as the hens know walls. The yard's fences reach
    /// far higher than they show, so that no hen is bumped over them, and stand on <paramref name="fenceLayer"/>, which a hen
    /// thrown into its coop passes through.
    /// </summary>
    public static IEnumerable<Node> Solids(string wallName, int fenceLayer) =>
    [
        new Node("Floor").At(0, -5, 0).With(Shape.Box(200, 10, 200)),
        Wall(wallName, new(0, 10, -HalfDepth - 0.5f), new(2 * HalfWidth + 2, 20, 1)).OnLayer(fenceLayer),
        Wall(wallName, new(0, 10, HalfDepth + 0.5f), new(2 * HalfWidth + 2, 20, 1)).OnLayer(fenceLayer),
        Wall(wallName, new(-HalfWidth - 0.5f, 10, 0), new(1, 20, 2 * HalfDepth + 2)).OnLayer(fenceLayer),
        Wall(wallName, new(HalfWidth + 0.5f, 10, 0), new(1, 20, 2 * HalfDepth + 2)).OnLayer(fenceLayer),
        .. Coops.SelectMany(coop => CoopWalls(wallName, coop)),
    ];

    private static Node Wall(string name, Vector3 at, Vector3 size) => new Node(name).At(at).With(Shape.Box(size.X, size.Y, size.Z));

    /// <summary>The coop's four sides, low enough for a thrown hen to clear.</summary>
    private static IEnumerable<Node> CoopWalls(string name, Vector3 coop)
    {
        foreach (var side in Sides)
        {
            yield return Wall(name, coop + new Vector3(side * CoopHalf, 1.5f, 0), new(0.6f, 3, 2 * CoopHalf));
            yield return Wall(name, coop + new Vector3(0, 1.5f, side * CoopHalf), new(2 * CoopHalf, 3, 0.6f));
        }
    }

    /// <summary>The sign stands at the mat's outer corner, by the fence.</summary>
    public static Vector3 SignOf(Seat seat) => Mats[seat.Index] + new Vector3(MathF.Sign(Mats[seat.Index].X) * 4.5f, 0, 3.5f);

    private static float Hills(float x, float z)
    {
        var away = MathF.Max(0, float.Hypot(MathF.Max(0, MathF.Abs(x) - 50), MathF.Max(0, MathF.Abs(z) - 36)) - 4);
        return MathF.Min(1, away / 60) * (4 + 10 * Noise.Hills(x, z, 55)) + (z > 90 ? (z - 90) * 0.08f : 0);
    }

    /// <summary>A rectangle with rounded corners, counter-clockwise.</summary>
    private static (float X, float Y)[] Rounded(float width, float depth, float radius)
    {
        var (x, y) = (width / 2 - radius, depth / 2 - radius);
        return [.. Outline.Arc(x, -y, radius, -90, 0, 3), .. Outline.Arc(x, y, radius, 0, 90, 3), .. Outline.Arc(-x, y, radius, 90, 180, 3),
            .. Outline.Arc(-x, -y, radius, 180, 270, 3)];
    }

    private static MeshKit Bale() => new MeshKit()
        .Cylinder(1.6f, 2.4f, Straw, 10, bevel: 0.2f).Turned(0, 0, 90).At(0, 1.6f, 0)
        .Torus(1.55f, 0.07f, 0xC99A3A, 10).Turned(0, 0, 90).At(-0.5f, 1.6f, 0).Row(2, 1, 0, 0);

    private static MeshKit Trough() => new MeshKit()
        .Box(6, 1.2f, 1.8f, 0x8C93A6, 0.2f).At(0, 1, 0).Box(5.4f, 0.1f, 1.2f, 0x4FB7E8).At(0, 1.55f, 0)
        .Box(0.4f, 0.8f, 1.6f, DarkWood).At(2.5f, 0.3f, 0).MirrorX();

    /// <summary>A run fenced in the seat's colour, with its hen house standing at the back.</summary>
    private static MeshKit Coop(Seat seat)
    {
        var rails = seat.Color.Lighter(0.35f);
        return new MeshKit()
            .Add(new MeshKit().Box(4.4f, 3.2f, 3.4f, White, 0.2f).At(0, 2.6f, 0)
                .Profile(seat.Color, 4.4f, Outline.Symmetric((0.01f, 6.4f), (2.9f, 3.9f), (2.9f, 4.2f), (0.01f, 6.8f))).Turned(0, 90, 0)
                .Box(1, 1.3f, 0.2f, 0x3A2622).At(0, 2.2f, -1.75f)
                .Box(0.9f, 0.25f, 2.2f, DarkWood).Turned(-28, 0, 0).At(0, 0.8f, -2.6f)
                .Box(0.3f, 1.8f, 0.3f, DarkWood).At(1.9f, 0.5f, 1.4f).MirrorX().MirrorZ())
                .At(0, 0, CoopHalf - 2.2f)
            .Add(Fence(2, rails)).Scaled(1, 0.75f, 1.3f).At(-CoopHalf, 0, -CoopHalf).MirrorX()
            .Add(Fence(2, rails)).Scaled(1, 0.75f, 1.3f).Turned(0, 90, 0).At(-CoopHalf, 0, -CoopHalf).MirrorZ();
    }

    /// <summary>A post with a round board in the seat's colour, over the mat where its hens are brought.</summary>
    private static MeshKit Sign(Seat seat) => new MeshKit()
        .Box(0.4f, 5, 0.4f, DarkWood).On(0, 0, 0)
        .Cylinder(1.6f, 0.35f, seat.Color, 14, bevel: 0.1f).Turned(90, 0, 0).At(0, 5.6f, 0)
        .Torus(1.6f, 0.18f, White, 14).Turned(90, 0, 0).At(0, 5.6f, 0)
        .Egg(0.7f, 0.6f, 0.5f, White, 8).At(0, 5.5f, -0.3f).Ball(0.35f, White, 6).At(0.45f, 6.2f, -0.3f)
        .Cone(0.15f, 0.35f, 0xFFB020, 4).Toward(1, 0, 0).At(0.85f, 6.2f, -0.3f)
        .Outlined(0.08f, Models.Paints.Ink);

    private static MeshKit Barn() => new MeshKit()
        .Profile(BarnRed, 22, [(-11, 0), (11, 0), (11, 10), (7, 15), (0, 17), (-7, 15), (-11, 10)]).Shaded(0.12f)
        .Profile(Roof, 24, Outline.Symmetric((0.01f, 18), (7.5f, 16), (12, 10.4f), (12, 9.6f), (7.2f, 15), (0.01f, 17))).Turned(0, 0, 0)
        .Box(9, 9, 0.4f, 0x9A2A22).At(0, 4.5f, -11.1f)
        .Box(9.4f, 0.6f, 0.5f, White).At(0, 9, -11.3f).Box(0.6f, 9, 0.5f, White).At(4.5f, 4.5f, -11.3f).MirrorX()
        .Box(12.6f, 0.5f, 0.5f, White).Turned(0, 0, 45).At(0, 4.5f, -11.35f).Box(12.6f, 0.5f, 0.5f, White).Turned(0, 0, -45).At(0, 4.5f, -11.35f)
        .Box(3.4f, 3, 0.4f, 0x3A2622).At(0, 12.4f, -11.1f).Box(3.8f, 0.4f, 0.5f, White).At(0, 14, -11.3f)
        .Turned(0, 180, 0);

    private static MeshKit Silo() => new MeshKit()
        .Cylinder(4, 20, 0xC9CFDC, 14).On(0, 0, 0).Dome(4.1f, 0x8C93A6, 14).At(0, 20, 0)
        .Torus(4.05f, 0.15f, 0x8C93A6, 14).At(0, 5, 0).Row(3, 0, 5, 0);

    private static MeshKit Farmhouse() => new MeshKit()
        .House(14, 7, 10, 0xFFF1D6, 0x3D7FC4).Turned(0, 90, 0)
        .Box(2, 3.6f, 0.3f, 0x7C4A2A).At(0, 1.8f, -5.1f).Box(2, 2, 0.3f, 0x2F4B78).At(4, 4, -5.1f).MirrorX()
        .Box(1.6f, 4, 1.6f, 0xB5473A).At(4, 10, 2);

    private static MeshKit Tractor() => new MeshKit()
        .Box(3.2f, 2, 5.4f, 0x3FAE49, 0.3f).At(0, 2.2f, 1).Box(3, 3.2f, 2.6f, 0x3FAE49, 0.3f).At(0, 3.6f, -1.6f)
        .Box(2.6f, 1.8f, 2.3f, Glass).At(0, 4.4f, -1.6f).Box(3.4f, 0.3f, 3, 0xFFF8EC).At(0, 5.3f, -1.6f)
        .Cylinder(0.25f, 2, Iron, 6).At(0.8f, 4.4f, 2.6f)
        .Add(Wheel(2, Iron, 0xFFC42E)).At(1.9f, 2, -1.8f).MirrorX().Add(Wheel(1.2f, Iron, 0xFFC42E)).At(1.7f, 1.2f, 2.8f).MirrorX();

    private static MeshKit WindmillTower() => new MeshKit()
        .Rod(0xC9CFDC, (2.6f, 0, 2.6f, 0.3f), (0.4f, 19, 0.4f, 0.22f), 4).Around(4)
        .Repeat(4, (kit, i) => kit.Box(4.6f - i * 1, 0.3f, 0.3f, 0xC9CFDC).At(0, 3 + i * 4, 2.2f - i * 0.45f).Around(4))
        .Box(1.6f, 1.4f, 2.6f, BarnRed).At(0, 19, 0.4f).Extrude(White, 0.2f, [(0, 18.6f), (0, 19.4f), (-5, 20.5f), (-5, 17.5f)])
        .Turned(0, 90, 0);
}
