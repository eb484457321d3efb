using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.Menu;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// Parking: a supermarket's car park of eighteen bays in two rows, walled in, with trolleys and cones loose about its lanes.
/// A big "P" sign stands over the bay to take; whoever parks in it first scores, the sign turns white for a moment and jumps
/// to another bay. Ten parkings win. The chosen map sets the season.
/// </summary>
internal static class CarPark
{
    /// <summary>Gentler than the race, as the bots' are, so that a car can be stopped in a bay.</summary>
    private const float Push = 27, Drag = 2.2f;

    private const float Width = 76, Depth = 54, WallHeight = 1.4f;
    private const int BaysInRow = 9;
    private const float BayWidth = 7.4f, BayDepth = 10, RowZ = 16;

    private sealed record Look(Color Tarmac, Color Lines, Color Grass, Color Shop, Color Zenith, Color Haze);

    private static readonly Look[] Looks =
    [
        new(0x5B5870, Snow, 0x6FCB4A, 0xF25C54, 0x3E9BF0, 0xD8F0FF),
        new(0x6A6070, 0xFFE9A8, 0xE0B070, 0x2F8FE0, 0x5A7FE0, 0xFFD6B0),
        new(0x535C78, 0xFFF6C2, 0xEAF2FA, 0x7C45D6, 0x7FB4EA, 0xE8F4FF),
    ];

    public static MinigameStage Build(MinigameBuild build)
    {
        var look = Looks[RacingArena.Variant(build.Engine.Store[GameFamily.Parking.GameMap]) % Looks.Length];
        var bays = Bays().ToArray();
        var (sign, white, green) = Sign();
        sign.Position = bays[7].Position;
        var places = ((float X, float Z)[])[(-9, -3), (9, 3), (-3, 3), (3, -3)];
        return CarStage.Build(build, new CarStage.Plan(
            [.. places.Select((at, i) => (new Vector3(at.X * 2, 0, at.Z), i % 2 == 0 ? 90f : 270f))],
            Push, Drag, RaceCars.TownCarBox, RaceCars.TownCar, new(0, 66, -60), 50, [.. Scenery(look), .. bays, sign],
            Bind: cars =>
            {
                var first = cars[0];
                (first.parkHereObj, first.possibleParkDestinations, first.ParkHereChildWhite, first.ParkHereChildGreen) = (sign, bays, white, green);
            }));
    }

    /// <summary>The bays' places, the first row's along the far side and the second's along the near side, all square to the camera.</summary>
    private static IEnumerable<Node> Bays()
    {
        for (var i = 0; i < 2 * BaysInRow; i++)
        {
            var row = i / BaysInRow == 0 ? 1 : -1;
            var x = (i % BaysInRow - (BaysInRow - 1) / 2f) * BayWidth;
            yield return new Node($"Bay{i}").At(x, 0, row * RowZ);
        }
    }

    /// <summary>
    /// The sign that marks the bay to take: a glowing frame on the ground, a tall post with a "P" board in green while it may
    /// be taken and white while it may not, and the twelve small triggers that a parked car covers all at once.
    /// </summary>
    private static (Node Sign, Node White, Node Green) Sign()
    {
        var green = Board(Leaf).ToNode(nameof(RacingController2.ParkHereChildGreen), Material.Shiny);
        var white = Board(Snow).ToNode(nameof(RacingController2.ParkHereChildWhite), Material.Shiny).Inactive();
        var triggers = Enumerable.Range(0, RacingController2.ParkedTriggers).Select(i =>
            new Node(RacingController2.ParkedTriggerPrefix + (i + 1)).At((i % 3 - 1) * 0.8f, 1, (i / 3 - 1.5f) * 0.8f)
                .With(Shape.Box(0.3f, 0.3f, 0.3f).AsTrigger()));
        var frame = new MeshKit()
            .Box(BayWidth - 1.4f, 0.06f, 0.5f, Lemon).At(0, 0.14f, BayDepth / 2 - 1).MirrorZ()
            .Box(0.5f, 0.06f, BayDepth - 1.5f, Lemon).At(BayWidth / 2 - 0.95f, 0.14f, 0).MirrorX()
            .Build().ToNode("Frame", Material.Glowing);
        var post = new MeshKit().Cylinder(0.3f, 10, Steel, 8).At(0, 0, BayDepth / 2 + 0.8f).Inked().Build().ToNode("Post", Material.Shiny);
        var board = new Node("Board", green, white).At(0, 10, BayDepth / 2 + 0.8f)
            .With(new Ambient((node, time) => node.At(0, 10 + 0.4f * MathF.Sin(time * 3), BayDepth / 2 + 0.8f).Turned(40, 0, 0)));
        return (new Node("ParkHere", [frame, post, board, .. triggers]), white, green);
    }

    /// <summary>A rounded board with a fat "P" on it, seen from the camera's side.</summary>
    private static Mesh Board(Color face)
    {
        var letter = face == Snow ? Leaf : Snow;
        return new MeshKit()
            .Box(5.6f, 5.6f, 0.6f, face, 0.8f)
            .Box(0.9f, 3.8f, 0.2f, letter).At(-0.9f, 0, -0.35f)
            .Box(2, 0.8f, 0.2f, letter).At(0.1f, 1.5f, -0.35f).Row(2, 0, -1.6f, 0)
            .Box(0.8f, 2.4f, 0.2f, letter).At(1.1f, 0.7f, -0.35f)
            .Inked().Build();
    }

    private static IEnumerable<Node> Scenery(Look look)
    {
        yield return new Node("Sun").With(new Lighting
        {
            SunDirection = new(-0.4f, -0.8f, 0.45f), Zenith = look.Zenith, Haze = look.Haze, HazeStart = 120, HazeEnd = 380, ShadowRadius = 80,
        });
        yield return new Node("Floor").At(0, -1, 0).With(Shape.Box(400, 2, 400).WithSurface(0.05f));
        yield return new Node(ArenaFighter.RingName).At(0, 9.5f, 0).With(Shape.Box(Width + 10, 20, Depth + 10).AsTrigger());
        yield return Ground(look).ToNode("Ground", Material.Matte);
        yield return Shop(look).ToNode("Shop", Material.Matte).At(0, 0, Depth / 2 + 14);
        foreach (var wall in Walls())
            yield return wall;
        foreach (var prop in LooseProps())
            yield return prop;
        yield return Barrier();
        yield return TrafficScenery.Roam(Width / 2 + 16, 0, 0xFF8A1F, 0x35D6E8);
    }

    /// <summary>Tarmac with the bays' lines, a kerbed verge, and the grass and trees beyond.</summary>
    private static Mesh Ground(Look look) => new MeshKit()
        .Terrain(520, 420, 8, (x, z) => Landscaping.Step(80, 160, MathF.Max(MathF.Abs(x), MathF.Abs(z) * 1.3f)) * 18 * Noise.Hills(x, z, 40),
            (p, _) => Color.Lerp(look.Grass, look.Grass.Darker(0.14f), Noise.Hills(p.X, p.Z, 14)))
        .Mottled(0.03f)
        .Box(Width, 0.1f, Depth, look.Tarmac).At(0, 0.05f, 0)
        .Box(Width + 4, 0.06f, Depth + 4, 0xC9C4D6).At(0, 0.03f, 0)
        .Repeat(2 * (BaysInRow + 1), (kit, i) => kit.Box(0.4f, 0.03f, BayDepth, look.Lines)
            .At((i % (BaysInRow + 1) - BaysInRow / 2f) * BayWidth, 0.11f, (i / (BaysInRow + 1) == 0 ? 1 : -1) * RowZ))
        .Repeat(2 * BaysInRow, (kit, i) => kit.Box(2.4f, 0.03f, 0.5f, look.Lines)
            .At((i % BaysInRow - (BaysInRow - 1) / 2f) * BayWidth, 0.11f, (i / BaysInRow == 0 ? 1 : -1) * (RowZ - BayDepth / 2 + 1.5f)))
        .Repeat(10, (kit, i) => kit.Box(4, 0.03f, 0.6f, look.Lines).At(-31.5f + i * 7, 0.11f, 0))
        .Repeat(8, (kit, i) => kit.Add(Plants.Tree(0x35B24A)).Scaled(1.3f).At((i % 2 == 0 ? 1 : -1) * (Width / 2 + 9), 0, -24 + i / 2 * 15))
        .Repeat(40, (kit, i) =>
        {
            var x = (i % 2 == 0 ? 1 : -1) * (Width / 2 + 28 + i * 13 % 50f);
            var z = -140 + i * 23 % 280f;
            kit.Add(Plants.Tree(i % 3 == 0 ? 0x2FA84A : 0x46C05A)).Scaled(1.3f + i % 4 * 0.3f).At(x, 0, z);
        })
        .Inked().Build();

    /// <summary>The supermarket behind the far row: a long hall with a striped awning, big windows and its name board.</summary>
    private static Mesh Shop(Look look) => new MeshKit()
        .Box(110, 14, 18, Cream, 0.4f).On(0, 0, 6)
        .Box(112, 1.4f, 20, look.Shop, 0.3f).On(0, 14, 6)
        .Repeat(12, (kit, i) => kit.Box(8.4f, 0.5f, 4, i % 2 == 0 ? look.Shop : Snow, 0.1f).Turned(20, 0, 0).At(-49.5f + i * 9, 8.4f, -4.6f))
        .Repeat(10, (kit, i) => kit.Box(7, 6, 0.3f, Props.Glass, 0.1f).At(-45 + i * 10, 3.6f, -3.1f))
        .Box(40, 7, 1.2f, look.Shop, 0.8f).On(0, 15, -2)
        .Repeat(6, (kit, i) => kit.Ball(1.6f, i % 2 == 0 ? Lemon : Snow, 8).At(-12.5f + i * 5, 18.5f, -2.8f))
        .Inked().Build();

    /// <summary>Low kerb walls round the car park, open at its two ends where the barrier and the road are.</summary>
    private static IEnumerable<Node> Walls()
    {
        var mesh = new MeshKit()
            .Box(Width + 2, WallHeight, 1.2f, 0xE8E4DA, 0.3f).On(0, 0, Depth / 2 + 0.6f).MirrorZ()
            .Box(1.2f, WallHeight, Depth + 2, 0xE8E4DA, 0.3f).On(Width / 2 + 0.6f, 0, 0).MirrorX()
            .Repeat(20, (kit, i) => kit.Box(2, WallHeight + 0.02f, 1.22f, Cherry, 0.3f).On(-Width / 2 + 2 + i * 3.85f, 0, Depth / 2 + 0.6f)).MirrorZ()
            .Inked().Build();
        yield return mesh.ToNode("Kerbs", Material.Matte);
        foreach (var (at, size) in ((Vector3, Vector3)[])[
            (new(0, WallHeight, Depth / 2 + 0.6f), new(Width + 2, WallHeight * 2, 1.2f)), (new(0, WallHeight, -Depth / 2 - 0.6f), new(Width + 2, WallHeight * 2, 1.2f)),
            (new(Width / 2 + 0.6f, WallHeight, 0), new(1.2f, WallHeight * 2, Depth + 2)), (new(-Width / 2 - 0.6f, WallHeight, 0), new(1.2f, WallHeight * 2, Depth + 2))])
            yield return new Node(LapRacer.ObstacleName).At(at).With(Shape.Box(size).WithSurface(0.05f, 0.2f));
    }

    private static readonly Lazy<Mesh> Trolley = new(() => new MeshKit()
        .Box(1.6f, 1.1f, 2.2f, Steel, 0.1f).At(0, 1.3f, 0)
        .Box(1.7f, 0.15f, 0.15f, Cherry).At(0, 2.0f, -1.2f)
        .Rod(Iron, new(new(-0.7f, 0.2f, 0.9f), 0.08f), new(new(-0.7f, 0.8f, 0.9f), 0.08f)).MirrorX().MirrorZ()
        .Inked().Build());

    private static readonly Lazy<Mesh> Cone = new(() => Containers.TrafficCone().Inked().Build());

    /// <summary>Trolleys and cones left about the lanes, which the cars shove out of the way.</summary>
    private static IEnumerable<Node> LooseProps()
    {
        var places = ((float X, float Z, bool Cone)[])[(-26, 4, true), (-14, -5, false), (20, 5, true), (30, -4, false), (2, 7, true), (-33, -6, true), (13, -7, false)];
        foreach (var (x, z, isCone) in places)
        {
            var body = new Body { Mass = isCone ? 0.25f : 0.5f, Drag = 1.5f, AngularDrag = 1.5f };
            var shape = isCone ? Shape.Box(new(1.4f, 2, 1.4f), new(0, 1, 0)) : Shape.Box(new(1.6f, 2, 2.2f), new(0, 1, 0));
            yield return new Node(RacingController2.PropName, (isCone ? Cone : Trolley).Value.ToNode("Model", Material.Matte))
                .At(x, 0.05f, z).Turned(0, x * 7, 0).With(body, shape.WithSurface(0.3f, 0.2f));
        }
    }

    /// <summary>The entrance barrier beside the road, its arm lifting and falling for cars that never come.</summary>
    private static Node Barrier()
    {
        var arm = new MeshKit().Box(12, 0.5f, 0.5f, Snow, 0.2f).At(6, 0, 0)
            .Repeat(4, (kit, i) => kit.Box(1.4f, 0.52f, 0.52f, Cherry).At(1.5f + i * 3, 0, 0)).Inked().Build();
        var housing = new MeshKit().Box(1.6f, 3, 1.6f, Lemon, 0.3f).On(0, 0, 0).Inked().Build();
        return new Node("Barrier", housing.ToNode("Housing", Material.Matte),
            arm.ToNode("Arm", Material.Matte).With(new Ambient((node, time) =>
                node.At(0, 2.6f, 0).Turned(0, 0, 80 * MathF.Max(0, MathF.Sin(time * 0.8f))))))
            .At(-Width / 2 - 4, 0, -Depth / 2 + 6).Turned(0, 90, 0);
    }
}
