using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.Minigames;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Minigames.Soccer;

/// <summary>
/// A little stadium in the afternoon sun: a striped pitch inside painted boards, a goal with its net at each end, stands packed
/// with both sides' fans who leap at every goal, floodlights, and flags waving along the far touch line. All of it is about the
/// kick-off spot.
/// </summary>
public static class SoccerPitch
{
    /// <summary>The kick-off spot on the turf.</summary>
    public static readonly Vector3 Centre = new(-57.3232f, Turf, -90);

    /// <summary>The height of the turf.</summary>
    public const float Turf = 0.85f;

    /// <summary>The pitch inside the boards: long along x, goal to goal, and deep along z.</summary>
    public const float Length = 60, Depth = 36;

    /// <summary>A goal's mouth: wide along z, high, and deep behind the line.</summary>
    public const float GoalWidth = 14, GoalHeight = 5.5f, GoalDepth = 4;

    private const float BoardHeight = 1.6f, WallHeight = 7, Corner = 8;
    private const float StandStep = 2.2f, StandRise = 1.5f;
    private const int StandRows = 5;

    private static readonly Color Grass = 0x4FC24A, GrassLight = 0x66D65A, Chalk = 0xFFFFFF, Field = 0x7FCF57;
    private static readonly Color Concrete = 0xD9D3E6, Roof = 0xF4F1FA, Fascia = 0xFFC42E;
    private static readonly Color[] BoardPaints = [0xFFC42E, 0xFFFFFF, 0x2F9BF5, 0xF2493D, 0x52C93F, 0xB266F5];

    private static float HalfLength => Length / 2;
    private static float HalfDepth => Depth / 2;

    private static readonly Lazy<Mesh> Ground = new(() => new MeshKit()
        .Terrain(420, 420, 6, (x, z) => Outer(x, z) * 3 * Noise.Hills(x, z, 40), (p, _) => Color.Lerp(Field, 0x5AAE48, Noise.Hills(p.X, p.Z, 30)))
        .Mottled(0.03f).At(0, -0.2f, 0)
        .Box(Length + 14, Turf, Depth + 12, 0x5DB84E).At(0, Turf / 2, 0)
        .Repeat(10, (kit, i) => kit.Box(Length / 10, 0.04f, Depth, i % 2 == 0 ? Grass : GrassLight)
            .At(-HalfLength + Length / 20 + i * Length / 10, Turf + 0.02f, 0))
        .Add(Lines())
        .Build());

    /// <summary>Drawn light, of the sides round the stadium's boards, stands, floodlights and benches: bevels instead of curves.</summary>
    private const float LighterRoundness = 0.5f;

    private static readonly Lazy<Mesh> Boards = new(() => BoardsOf(new MeshKit()).Build(BoardsOf(new MeshKit { Roundness = LighterRoundness }).Build()));

    private static MeshKit BoardsOf(MeshKit boards) => boards
        .Repeat(12, (kit, i) => kit.Box(Length / 6 - 0.3f, BoardHeight, 0.5f, BoardPaints[i % BoardPaints.Length], round: 0.12f)
            .At(-HalfLength + Length / 12 + (i % 6) * Length / 6, Turf + BoardHeight / 2, (i < 6 ? -1 : 1) * (HalfDepth + 0.3f)))
        .Repeat(4, (kit, i) => kit.Box(0.5f, BoardHeight, HalfDepth - GoalWidth / 2 - Corner + 0.6f, BoardPaints[(i + 2) % BoardPaints.Length], round: 0.12f)
            .At((i % 2 == 0 ? -1 : 1) * (HalfLength + 0.3f), Turf + BoardHeight / 2, (i < 2 ? -1 : 1) * (GoalWidth / 2 + (HalfDepth - GoalWidth / 2 - Corner) / 2 + 0.3f)))
        .Repeat(4, (kit, i) => kit.Box(Corner * 1.414f, BoardHeight, 0.5f, 0xFFFFFF, round: 0.12f)
            .Turned(0, (i % 2 == 0) == (i < 2) ? 45 : -45, 0)
            .At((i % 2 == 0 ? -1 : 1) * (HalfLength - Corner / 2 + 0.2f), Turf + BoardHeight / 2, (i < 2 ? -1 : 1) * (HalfDepth - Corner / 2 + 0.2f)))
        .Repeat(12, (kit, i) => kit.Box(Length / 6 - 2.4f, 0.42f, 0.54f, Paints.Ink.Lighter(0.1f), round: 0.1f)
            .At(-HalfLength + Length / 12 + (i % 6) * Length / 6, Turf + BoardHeight / 2, (i < 6 ? -1 : 1) * (HalfDepth + 0.3f)));

    private static readonly Lazy<Mesh>[] Goals = [new(() => Goal(Seat.Blue.Color)), new(() => Goal(Seat.Red.Color))];

    private static readonly Lazy<Mesh> Stands = new(() => StandsOf(new MeshKit()).Build(StandsOf(new MeshKit { Roundness = LighterRoundness }).Build()));

    private static MeshKit StandsOf(MeshKit stands) => stands
        .Add(Stand(stands.Alike(), Length + 20)).At(0, 0, HalfDepth + 6)
        .Add(Stand(stands.Alike(), Depth + 10)).Turned(0, -90, 0).At(-HalfLength - 12, 0, 0)
        .Add(Stand(stands.Alike(), Depth + 10)).Turned(0, 90, 0).At(HalfLength + 12, 0, 0)
        .Add(Floodlight(stands.Alike())).At(-HalfLength - 10, 0, HalfDepth + 14)
        .Add(Floodlight(stands.Alike())).At(HalfLength + 10, 0, HalfDepth + 14)
        .Add(Dugout(stands.Alike(), Seat.Blue.Color)).At(-12, 0, -HalfDepth - 5.5f)
        .Add(Dugout(stands.Alike(), Seat.Red.Color)).At(12, 0, -HalfDepth - 5.5f)
        .Stand(Plants.Tree(0x3FA34D), null, (-110, 60, 1.6f), (-70, 80, 1.9f), (-20, 92, 1.7f), (40, 84, 2), (95, 66, 1.7f), (-120, 10, 1.8f),
            (120, 20, 1.9f), (-100, -40, 1.6f), (110, -45, 1.7f), (70, 110, 2.2f), (-60, 120, 2.1f), (10, 130, 2.3f))
        .Stand(Plants.Bush(0x52B84A), null, (-45, -HalfDepth - 9, 1.2f), (45, -HalfDepth - 9, 1.3f), (-30, -HalfDepth - 11, 1), (30, -HalfDepth - 11, 1.1f));

    /// <summary>A quarter of the fans on each side, so that each quarter jumps in its own time.</summary>
    private static readonly Lazy<Mesh>[] Fans =
        [.. Enumerable.Range(0, 4).Select(part => new Lazy<Mesh>(() => Crowds.Build((kit, castsOnly) => FanPart(kit, part, castsOnly))))];

    /// <summary>A corner flag's big brother on the far touch line: half one side's colour, half the other's.</summary>
    private static readonly Lazy<Mesh> Flag = new(() => new MeshKit()
        .Cylinder(0.12f, 5, Paints.Steel, 6).On(0, 0, 0)
        .Box(0.08f, 1.6f, 1.3f, Seat.Blue.Color).At(0, 4.1f, 0.7f)
        .Box(0.08f, 1.6f, 1.3f, Seat.Red.Color).At(0, 4.1f, 2)
        .Build());

    /// <summary>The stadium's scenery: nothing of it is solid but the turf.</summary>
    public static IEnumerable<Node> Scenery(Func<float> roar) =>
    [
        new Node("Sun").With(new Lighting
        {
            SunDirection = new(0.35f, -0.8f, 0.45f), Zenith = 0x3E9BF0, Haze = 0xCFEBFF, HazeStart = 90, HazeEnd = 320, ShadowRadius = 60,
            SkyLight = 0xB5CCF5, GroundLight = 0x9FC080,
        }),
        Ground.Value.ToNode("Pitch", Material.Matte),
        Boards.Value.ToNode("Boards", Material.Matte),
        Goals[0].Value.ToNode("BlueGoal", Material.Matte).At(-HalfLength, 0, 0),
        Goals[1].Value.ToNode("RedGoal", Material.Matte).At(HalfLength, 0, 0).Turned(0, 180, 0),
        Stands.Value.ToNode("Stands", Material.Matte),
        .. Fans.Select((part, i) => part.Value.ToNode($"Fans{i}", Material.Matte).With(Cheer(i, roar))),
        .. Enumerable.Range(0, 6).Select(i => Flag.Value.ToNode($"Flag{i}", Material.Matte)
            .At(-HalfLength + 4 + i * (Length - 8) / 5, Turf, HalfDepth + 3.2f)
            .With(new Ambient((node, time) => node.Turned(0, 180 + 25 * MathF.Sin(time * 2.3f + i), 0)))),
    ];

    /// <summary>The solid pitch: the turf, the boards' walls, which throw the ball back, and the nets, which hold it.</summary>
    public static IEnumerable<Node> Solids()
    {
        yield return new Node("Turf").At(0, Turf / 2, 0).With(Shape.Box(Length + 40, Turf, Depth + 40));
        var (side, end) = (HalfDepth - GoalWidth / 2 - Corner, HalfLength - Corner);
        foreach (var z in (float[])[-1, 1])
            yield return Wall(new(0, 0, z * (HalfDepth + 0.3f)), 0, Length);
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            yield return Wall(new(x * (HalfLength + 0.3f), 0, z * (GoalWidth / 2 + side / 2)), 90, side + 0.6f);
            yield return Wall(new(x * (end + Corner / 2 + 0.2f), 0, z * (HalfDepth - Corner / 2 + 0.2f)), x * z > 0 ? 45 : -45, Corner * 1.5f);
        }
        foreach (var x in (float[])[-1, 1])
        {
            var back = x * (HalfLength + GoalDepth + 0.3f);
            yield return Net(new(back, 0, 0), 90, GoalWidth + 1);
            yield return Net(new(x * (HalfLength + GoalDepth / 2), 0, -GoalWidth / 2 - 0.3f), 0, GoalDepth + 0.6f);
            yield return Net(new(x * (HalfLength + GoalDepth / 2), 0, GoalWidth / 2 + 0.3f), 0, GoalDepth + 0.6f);
            yield return new Node("goalNet").At(x * (HalfLength + GoalDepth / 2), GoalHeight + 0.3f + Turf, 0)
                .With(Shape.Box(GoalDepth + 0.6f, 0.6f, GoalWidth + 1));
        }
    }

    /// <summary>The goals' triggers, just behind each line: the ball in the red one scores for Blue.</summary>
    public static IEnumerable<Node> GoalTriggers() =>
    [
        Trigger(SoccerBall.BlueGoal, new(-HalfLength - GoalDepth / 2 - 0.6f, Turf + GoalHeight / 2, 0)),
        Trigger(SoccerBall.RedGoal, new(HalfLength + GoalDepth / 2 + 0.6f, Turf + GoalHeight / 2, 0)),
    ];

    /// <summary>Whoever leaves this box is out: it holds the whole pitch and its goals.</summary>
    public static Node Ring() => new Node(ArenaFighter.RingName).At(0, 10, 0)
        .With(Shape.Box(Length + 2 * GoalDepth + 8, 24, Depth + 8).AsTrigger());

    private static Node Trigger(string name, Vector3 at) =>
        new Node(name).At(at).With(Shape.Box(GoalDepth - 1.2f, GoalHeight - 0.6f, GoalWidth - 1.2f).AsTrigger());

    private static Node Wall(Vector3 at, float yaw, float length) => new Node(SoccerBall.Wall)
        .At(at + new Vector3(0, Turf + WallHeight / 2, 0)).Turned(0, yaw, 0).With(Shape.Box(length, WallHeight, 0.6f).WithSurface(0.2f, 0.5f));

    private static Node Net(Vector3 at, float yaw, float length) => new Node("goalNet")
        .At(at + new Vector3(0, Turf + GoalHeight / 2, 0)).Turned(0, yaw, 0).With(Shape.Box(length, GoalHeight + 0.6f, 0.6f).WithSurface(0.8f, 0.05f));

    /// <summary>The chalk: the touch lines, halfway line and circle, and both boxes with their spots.</summary>
    private static MeshKit Lines()
    {
        const float width = 0.32f, height = Turf + 0.05f;
        var kit = new MeshKit()
            .Box(Length, 0.03f, width, Chalk).At(0, height, -HalfDepth + 1.2f).MirrorZ()
            .Box(width, 0.03f, Depth - 2.4f, Chalk).At(HalfLength - 0.8f, height, 0).MirrorX()
            .Box(width, 0.03f, Depth - 2.4f, Chalk).At(0, height, 0)
            .Torus(6, width / 2, Chalk, 40).Scaled(1, 0.1f, 1).At(0, height, 0)
            .Cylinder(0.6f, 0.03f, Chalk, 16).At(0, height - 0.015f, 0)
            .Box(9, 0.03f, width, Chalk).At(HalfLength - 0.8f - 4.5f, height, -10).MirrorZ().MirrorX()
            .Box(width, 0.03f, 20, Chalk).At(HalfLength - 9.8f, height, 0).MirrorX()
            .Cylinder(0.45f, 0.03f, Chalk, 12).At(HalfLength - 7, height - 0.015f, 0).MirrorX();
        return kit;
    }

    /// <summary>A goal on the line at x = 0 opening toward +x: white posts and bar, and its net in the colour of the side that keeps it.</summary>
    private static Mesh Goal(Color side)
    {
        var net = side.Lighter(0.55f);
        var kit = new MeshKit()
            .Cylinder(0.32f, GoalHeight, Chalk, 10).On(0, Turf, -GoalWidth / 2).MirrorZ()
            .Cylinder(0.32f, GoalWidth + 0.64f, Chalk, 10).Turned(90, 0, 0).At(0, Turf + GoalHeight, GoalWidth / 2 + 0.32f)
            .Cylinder(0.14f, GoalHeight, Paints.Steel, 6).On(-GoalDepth, Turf, -GoalWidth / 2).MirrorZ()
            .Cylinder(0.14f, GoalWidth, Paints.Steel, 6).Turned(90, 0, 0).At(-GoalDepth, Turf + GoalHeight, GoalWidth / 2)
            .Cylinder(0.14f, GoalDepth, Paints.Steel, 6).Turned(0, 0, 90).At(-GoalDepth / 2, Turf + GoalHeight, -GoalWidth / 2).MirrorZ();
        for (var i = 0; i <= 12; i++)
        {
            var z = -GoalWidth / 2 + i * GoalWidth / 12;
            kit.Box(0.07f, GoalHeight, 0.07f, net).At(-GoalDepth, Turf + GoalHeight / 2, z);
            kit.Box(GoalDepth, 0.07f, 0.07f, net).At(-GoalDepth / 2, Turf + GoalHeight, z);
        }
        for (var i = 0; i <= 6; i++)
        {
            var y = Turf + i * GoalHeight / 6;
            kit.Box(0.07f, 0.07f, GoalWidth, net).At(-GoalDepth, y, 0);
            kit.Box(GoalDepth, 0.07f, 0.07f, net).At(-GoalDepth / 2, y, -GoalWidth / 2).MirrorZ();
        }
        for (var i = 0; i <= 5; i++)
            kit.Box(0.07f, GoalHeight, 0.07f, net).At(-i * GoalDepth / 5, Turf + GoalHeight / 2, -GoalWidth / 2).MirrorZ();
        return kit.All().Turned(0, 180, 0).Build();
    }

    /// <summary>A stand along x about its front edge, its rows rising toward +z under a roof.</summary>
    private static MeshKit Stand(MeshKit kit, float width) => kit
        .Repeat(StandRows, (kit, row) => kit.Box(width, StandRise * (row + 1), StandStep, row % 2 == 0 ? Concrete : Concrete.Darker(0.08f))
            .At(0, StandRise * (row + 1) / 2, row * StandStep + StandStep / 2))
        .Box(width + 1, 9, 1, Concrete.Darker(0.15f)).At(0, 4.5f + StandRows * StandRise / 2, StandRows * StandStep + 0.5f)
        .Box(width + 2, 0.6f, StandRows * StandStep + 3, Roof, round: 0.2f).Turned(-8, 0, 0).At(0, StandRows * StandRise + 8, StandRows * StandStep / 2)
        .Box(width + 2.2f, 1.1f, 0.5f, Fascia, round: 0.2f).Turned(-8, 0, 0).At(0, StandRows * StandRise + 7.1f, -1.3f)
        .Cylinder(0.4f, StandRows * StandRise + 8, Paints.Steel, 8).On(-width / 2 + 1, 0, StandRows * StandStep).Row(5, width / 4 - 0.5f, 0, 0);

    private static MeshKit Floodlight(MeshKit kit) => kit
        .Cylinder(0.7f, 26, Paints.Steel, 8, top: 0.45f).On(0, 0, 0)
        .Box(7, 4, 0.8f, Paints.Gunmetal, round: 0.3f).At(0, 27, 0).Turned(-25, 0, 0)
        .Repeat(6, (kit, i) => kit.Cylinder(0.8f, 0.3f, 0xFFF6C8, 10).Turned(65, 0, 0).At(-2.2f + (i % 3) * 2.2f, 26.2f + (i / 3) * 1.7f, -0.5f));

    /// <summary>A side's bench beside the near touch line: a low back, a striped awning, and the substitutes waiting on it.</summary>
    private static MeshKit Dugout(MeshKit kit, Color side) => kit
        .Box(12, 1.4f, 0.4f, side.Darker(0.25f), round: 0.15f).At(0, Turf + 0.7f, -1.6f)
        .Box(11, 0.5f, 1.3f, 0xFFFFFF, round: 0.2f).At(0, Turf + 0.9f, -0.8f)
        .Repeat(6, (kit, i) => kit.Box(2, 0.25f, 2.2f, i % 2 == 0 ? side : 0xFFFFFF, round: 0.08f).At(-5 + i * 2, Turf + 3.6f, -1.2f).Turned(-18, 0, 0))
        .Cylinder(0.12f, 3.4f, Paints.Steel, 6).On(-5.8f, Turf, -0.2f).MirrorX()
        .Repeat(4, (kit, i) => kit.Add(Fan(kit.Alike(), side.Lighter(0.15f), 0xF5C29A - i % 2 * 0x202020)).At(-3.6f + i * 2.4f, Turf + 0.35f, -0.8f));

    private static MeshKit FanPart(MeshKit kit, int part, bool castsOnly)
    {
        var rows = StandRows;
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < 40; i++)
            {
                if ((i + row * 3) % 4 != part || (i * 7 + row * 5) % 9 == 0)
                    continue;
                var x = -HalfLength - 8 + i * (Length + 16) / 39;
                var shirt = x < 0 ? (i % 3 == 0 ? 0xFFFFFF : Seat.Blue.Color.Lighter(0.1f)) : (i % 3 == 0 ? 0xFFFFFF : Seat.Red.Color.Lighter(0.1f));
                kit.Add(Fan(kit.Alike(), shirt, 0xF5C29A - (i % 3) * 0x141414, castsOnly)).At(x, StandRise * (row + 1) + 0.1f, HalfDepth + 6 + row * StandStep + 1.1f)
                    .Turned(0, 180 + (i % 5 - 2) * 6, 0);
            }
        }
        foreach (var end in (float[])[-1, 1])
        {
            for (var row = 0; row < rows; row++)
            {
                for (var i = 0; i < 18; i++)
                {
                    if ((i + row) % 4 != part || (i * 5 + row) % 7 == 0)
                        continue;
                    var shirt = end < 0 ? Seat.Blue.Color.Lighter(i % 2 * 0.3f) : Seat.Red.Color.Lighter(i % 2 * 0.3f);
                    kit.Add(Fan(kit.Alike(), shirt, 0xE8B48A, castsOnly)).At(end * (HalfLength + 12 + row * StandStep + 1.1f), StandRise * (row + 1) + 0.1f,
                        -HalfDepth - 2 + i * (Depth + 4) / 17).Turned(0, end < 0 ? 90 : 270, 0);
                }
            }
        }
        return kit;
    }

    /// <summary>A fan with both arms up. Drawn light, a fan is some twelve pixels tall, and is drawn in the fewest sides.</summary>
    /// <param name="castsOnly">Only what throws a shadow: no eyes.</param>
    private static MeshKit Fan(MeshKit kit, Color shirt, Color skin, bool castsOnly = false)
    {
        if (kit.Roundness < 1)
            return Crowds.FewSided(kit, castsOnly, new(shirt, skin, 0.55f, 1.5f, 0.52f, 1.85f), new(0.2f, 1.95f, 0.1f), new(0.62f, 1.7f, 0.18f, 1.1f, -150), sides: 6);
        kit.Capsule(0.55f, 1.5f, shirt, 8).On(0, 0, 0).Ball(0.52f, skin, 8).At(0, 1.85f, 0);
        if (!castsOnly)
            kit.Ball(0.1f, 0x2A2233, 4).At(0.2f, 1.95f, 0.45f).MirrorX();
        return kit.Capsule(0.18f, 1.1f, shirt, 5).At(0.62f, 1.7f, 0).Turned(0, 0, -150).MirrorX();
    }

    /// <summary>The fans bob all match and leap at a goal.</summary>
    private static Ambient Cheer(int part, Func<float> roar) => new((node, time) =>
        node.At(0, (0.25f + 1.1f * roar()) * MathF.Max(0, MathF.Sin(time * (5 + 4 * roar()) + part * 1.7f)), 0));

    /// <summary>How far outside the stadium a point lies, for the hills behind it.</summary>
    private static float Outer(float x, float z) => Math.Clamp((MathF.Max(MathF.Abs(x) - 80, MathF.Abs(z) - 60)) / 60, 0, 1);
}
