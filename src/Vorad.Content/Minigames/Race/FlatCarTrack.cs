using Vorad.Content.Models;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// The flat car's ground, seen from straight above: a walled oval of tarmac round a lawn, two parked cars to bump, and three
/// speed pads. The car's engine never lets up; the steering buttons turn it. Its bodies move in the x-y plane only, which
/// one physics world gives exactly by locking depth and the two tilts, so the flat car needs no second engine.
/// </summary>
public static class FlatCarTrack
{
    /// <summary>In the plane: across, along, and the flat car's thickness toward the camera.</summary>
    private static readonly Vector3 CarBox = new(1.4f, 2.9f, 1.2f);

    private const float Outer = 34, Inner = 19, Across = 1.6f;

    /// <summary>Moves in x and y, turns about z.</summary>
    private const Locks Flat = Locks.MoveZ | Locks.TurnX | Locks.TurnY;

    /// <summary>The track's nodes and the car, whose steering buttons the page binds; gravity is off while the page shows.</summary>
    public static (IEnumerable<Node> Nodes, CarBehavior Car) Build(Engine engine)
    {
        engine.Physics.Pull = Vector3.Zero;
        var car = new CarBehavior();
        var player = Car("Player", Seat.Blue, car, new Vector3(0, -(Outer + Inner) / 2 * 0.9f, 0), -90);
        (string Name, float X, float Y)[] wheels = [("sledLB", -0.6f, -1.1f), ("sledRB", 0.6f, -1.1f), ("sledLF", -0.6f, 1.0f), ("sledRF", 0.6f, 1.0f)];
        var marks = wheels.Select(mark => new Node(mark.Name).At(mark.X, mark.Y, -0.1f).With(new Trail(0.35f, 0.8f, Ink.WithAlpha(0.7f))).Inactive()).ToArray();
        player.Add(marks);
        (car.sledLB, car.sledRB, car.sledLF, car.sledRF) = (marks[0], marks[1], marks[2], marks[3]);
        Node[] nodes =
        [
            new Node("Sun").With(new Lighting { SunDirection = new(-0.3f, 0.4f, 0.85f), ShadowRadius = 60 }),
            Ground.Value.ToNode("Ground", Material.Matte),
            .. Walls(),
            .. Pads(),
            Car("Car1", Seat.Red, null, new Vector3(-(Outer + Inner) / 2, 4, 0), 0),
            Car("Car2", Seat.Green, null, new Vector3((Outer + Inner) / 2, -4, 0), 180),
            player,
            car.Camera = new Node("Main Camera").At(0, 0, -14).With(new Camera { FieldOfView = 80, ShowsSky = false }),
        ];
        return (nodes, car);
    }

    private static Node Car(string name, Seat seat, CarBehavior? behaviour, Vector3 at, float heading)
    {
        // A heavy turn about z keeps the steering's torque to a car's pace.
        var body = new Body { Mass = 1, Drag = 1.8f, AngularDrag = 3.5f, Locks = Flat, UsesGravity = false, Inertia = new Vector3(1, 1, 7) };
        var parts = RaceCars.RaceCar(seat);
        // The car's model faces +z with its roof up; here its nose points along +y and its roof toward the camera.
        var model = new Node("Model", parts).Scaled(0.46f).Turned(-90, 0, 0);
        var node = new Node(name, model) { Position = at, Rotation = Angles.ToRotation(0, 0, heading) };
        node.With(body, Shape.Box(CarBox).WithSurface(0.3f, 0.3f));
        return behaviour is null ? node : node.With(behaviour);
    }

    private static readonly Lazy<Mesh> Ground = new(() => new MeshKit()
        .Box(160, 120, 0.4f, 0x6FCB4A).At(0, 0, 1.2f)
        .Cylinder(Outer + 1.2f, 0.3f, 0xE8E4DA, 48).Turned(-90, 0, 0).At(0, 0, 0.95f).Scaled(1.6f, 1, 1)
        .Cylinder(Outer, 0.3f, 0x55506A, 48).Turned(-90, 0, 0).At(0, 0, 0.9f).Scaled(1.6f, 1, 1)
        .Cylinder(Inner, 0.3f, 0x6FCB4A, 40).Turned(-90, 0, 0).At(0, 0, 0.85f).Scaled(1.6f, 1, 1)
        .Repeat(24, (kit, i) => kit.Box(2.4f, 0.5f, 0.1f, Snow)
            .At((Outer + Inner) / 2 * 1.6f * MathF.Cos(i * MathF.Tau / 24), (Outer + Inner) / 2 * MathF.Sin(i * MathF.Tau / 24), 0.7f)
            .Turned(0, 0, i * 360f / 24))
        .Repeat(18, (kit, i) => kit.Ball(2.2f + i % 3 * 0.5f, i % 2 == 0 ? 0x35B24A : 0x46C05A, 8)
            .At(-24 + i * 47 % 48, -10 + i * 13 % 20, 0))
        .Build());

    /// <summary>Barrier blocks round both edges of the oval, each its own solid "WallCollider".</summary>
    private static IEnumerable<Node> Walls()
    {
        const int Blocks = 40;
        foreach (var (radius, count) in ((float, int)[])[(Outer, Blocks), (Inner, Blocks * 2 / 3)])
        {
            for (var i = 0; i < count; i++)
            {
                var a = i * MathF.Tau / count;
                var at = new Vector3(radius * 1.6f * MathF.Cos(a), radius * MathF.Sin(a), 0);
                var tangent = new Vector2(-1.6f * MathF.Sin(a), MathF.Cos(a));
                var length = tangent.Length() * radius * MathF.Tau / count + 0.2f;
                var turn = MathF.Atan2(tangent.Y, tangent.X) * 180 / MathF.PI;
                var mesh = Block(i % 2 == 0 ? Cherry : Snow);
                yield return new Node(CarBehavior.WallName, mesh.ToNode("Block", Material.Matte).Scaled(length, Across, 1))
                    .At(at).Turned(0, 0, turn).With(Shape.Box(length, Across, 2).WithSurface(0.2f, 0.5f));
            }
        }
    }

    private static readonly Lazy<Mesh> RedBlock = new(() => new MeshKit().Box(1, 1, 1.6f, Cherry, 0.1f).Inked().Build());
    private static readonly Lazy<Mesh> WhiteBlock = new(() => new MeshKit().Box(1, 1, 1.6f, Snow, 0.1f).Inked().Build());

    private static Mesh Block(Color color) => color == Cherry ? RedBlock.Value : WhiteBlock.Value;

    /// <summary>Three glowing chevron pads across the road.</summary>
    private static IEnumerable<Node> Pads()
    {
        var pad = new MeshKit()
            .Box(5, 5, 0.1f, Lemon, 0.4f)
            .Repeat(2, (kit, i) => kit.Box(0.7f, 2.6f, 0.05f, Orange).Turned(0, 0, 40).At(-0.9f, -0.6f + i * 1.6f, -0.1f)
                .Box(0.7f, 2.6f, 0.05f, Orange).Turned(0, 0, -40).At(0.9f, -0.6f + i * 1.6f, -0.1f))
            .Build();
        foreach (var (a, turn) in ((float, float)[])[(90, 180), (210, 300), (330, 60)])
        {
            var r = (Outer + Inner) / 2;
            var at = new Vector3(r * 1.6f * MathF.Cos(a * MathF.PI / 180), r * MathF.Sin(a * MathF.PI / 180), 0.6f);
            yield return new Node(CarBehavior.PadName, pad.ToNode("Pad", Material.Glowing)).At(at).Turned(0, 0, turn)
                .With(Shape.Box(5, 5, 3).AsTrigger());
        }
    }
}
