using Vorad.Content.Maps;
using Vorad.Content.Minigames.Soccer;
using Vorad.Content.Models;
using Vorad.Game.HeadSoccer;
using Vorad.Game.HeadSoccer.Flat;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.HeadSoccer.Flat;

/// <summary>
/// A small pitch seen side on, where the flat figures play: two blue kickers and a red one, a puncher on its own box, a goal at
/// each end with a slowing zone and a bumper before it, and a chute over the middle that drops balls and crates while the mouse
/// is held. A computer player watches the ball "Top" and presses the blue side.
/// </summary>
public static class FlatPitch
{
    /// <summary>The pitch runs along z from goal to goal; the camera looks across it from +x.</summary>
    public const float HalfLength = 37, Ceiling = 25, GoalMouth = 32, GoalHeight = 9, BallRadius = 1.2f;

    public static readonly Vector3 KickOff = new(0, 5, 0);

    private const float Deep = 24, Hop = 7600;
    private const int FirstLayer = 20;

    private static readonly Color Grass = 0x4FC24A, GrassLight = 0x66D65A, Chalk = 0xFFFFFF, Board = 0xFFC42E;
    private static readonly Material SeeThrough = Material.Glowing with { Blend = Blend.Transparent, IsTwoSided = true };

    /// <summary>What the gallery binds: the pitch's nodes, its bot, its pretend match and its chute.</summary>
    public sealed record Built(IEnumerable<Node> Nodes, Player_AI2 Bot, MainScript Match, FP_Shooting Chute, Node Ball);

    public static Built Build(Engine engine)
    {
        for (var layer = FirstLayer; layer < FirstLayer + 4; layer++)
            engine.Physics.Layers.Ignore(layer, layer);
        // The bot reads the match's flags from a controller of its own, which no scene runs: here, the page sets them.
        var match = new MainScript { cpuMode = true };
        var bot = new Player_AI2 { m = match };
        var ball = Ball("Top", BallRadius, isTemplate: false).At(KickOff);
        var chute = new FP_Shooting
        {
            ShootingSlowness = 0.35f,
            Cardridge = Ball("SmallBall", 0.7f, isTemplate: true),
            Cardridge01 = Crate(),
        };
        var spawnPoint = new Node("SpawnPoint").At(0, -1.6f, 0);
        var keeper = FlatFigures.Kicker("BluePlayer1", Seat.Blue, -14, 1, FirstLayer, Hop);
        var striker = FlatFigures.Kicker("BluePlayer2", Seat.Blue, -2.2f, 1, FirstLayer + 1, Hop);
        var rival = FlatFigures.Kicker("RedPlayer1", Seat.Red, 10, -1, FirstLayer + 2, Hop);
        (bot.p1, bot.p2, bot.Ball) = (keeper, striker, ball);
        bot.player.Kicks = new FlatKickSides([Kicker(keeper), Kicker(striker)], [Kicker(rival)]);
        chute.SpawnPositionCar = spawnPoint;
        Node[] nodes =
        [
            new Node("Sun").With(new Lighting { SunDirection = new(-0.5f, -0.8f, 0.3f), ShadowRadius = 60, HazeStart = 120 }),
            new Node("Main Camera").At(66, 13, 0).Turned(2, -90, 0).With(new Camera { FieldOfView = 38, ShowsSky = true }),
            Scenery.Value.ToNode("Scenery", Material.Matte),
            new Node("Ground").At(0, -1, 0).Tagged(GroundCheck.GroundTag).With(Shape.Box(Deep, 2, 2 * HalfLength + 4).WithSurface(0.7f)),
            new Node("CeilingCollider").At(0, Ceiling + 1, 0).With(Shape.Box(Deep, 2, 2 * HalfLength + 4)),
            .. Ends(),
            Zone(areaEffector.LeftZone, -1),
            Zone(areaEffector.RightZone, 1),
            Bumper(shooterShoot.LeftBumper, -1),
            Bumper("shooterRight", 1),
            new Node("Ring", Models.Ring.Value.ToNode("Look", Material.Matte)).At(0, 0.6f, 20)
                .Tagged(LegGraundCheck.GroundTag).With(Shape.Box(Deep, 1.2f, 7).WithSurface(0.8f)),
            keeper,
            striker,
            rival,
            FlatFigures.Puncher("Puncher", Seat.Green, new Vector3(0, 1.2f, 20), -1, FirstLayer + 3),
            ball,
            new Node("Chute", Models.Chute.Value.ToNode("Look", Material.Matte), spawnPoint).At(0, Ceiling - 3, 0).With(chute),
            chute.Cardridge, chute.Cardridge01,
            new Node(FlatSounds.Bank).Tagged(FlatSounds.Bank).With(new SoundSource(), new effectController()),
            new Node("Bot").With(bot),
        ];
        return new Built(nodes, bot, match, chute, ball);
    }

    private static PlayerController Kicker(Node figure) => figure.Get<PlayerController>();

    /// <summary>A soccer ball on the plane; a template waits inactive for the chute to copy it.</summary>
    private static Node Ball(string name, float radius, bool isTemplate)
    {
        var node = new Node(name, SoccerArena.BallMesh.Value.ToNode("Look", Material.Shiny).Scaled(radius / SoccerArena.BallRadius))
            .With(new Body { Mass = radius / BallRadius, Locks = FlatPlane.Locked, IsFast = true, AngularDrag = 0.3f, Drag = 0.05f },
                Shape.Sphere(radius).WithSurface(0.5f, bounce: 0.6f));
        return isTemplate ? node.Inactive() : node;
    }

    private static Node Crate() => new Node("Crate", Models.Crate.Value.ToNode("Look", Material.Matte))
        .With(new Body { Mass = 0.8f, Locks = FlatPlane.Locked, AngularDrag = 0.3f }, Shape.Box(1.6f, 1.6f, 1.6f).WithSurface(0.6f, 0.2f))
        .Inactive();

    /// <summary>The walls behind both goals and the crossbars, which the ball bounces off.</summary>
    private static IEnumerable<Node> Ends()
    {
        foreach (var end in (int[])[-1, 1])
        {
            yield return new Node(end < 0 ? "WallLeft" : "WallRight").At(0, Ceiling / 2, end * (HalfLength + 1))
                .With(Shape.Box(Deep, Ceiling + 4, 2));
            yield return new Node(end < 0 ? "CrossbarLeft" : "CrossbarRight").At(0, GoalHeight + 0.3f, end * (GoalMouth + 2.5f))
                .With(Shape.Box(Deep, 0.6f, 5).WithSurface(0.3f, 0.5f));
            yield return new Node(end < 0 ? "UpperWallLeft" : "UpperWallRight")
                .At(0, (GoalHeight + Ceiling) / 2 + 0.6f, end * (GoalMouth + 3))
                .With(Shape.Box(Deep, Ceiling - GoalHeight, 4));
        }
    }

    /// <summary>A zone before a goal mouth that slows the ball, shown as a shimmering curtain in the colour of the goal's side.</summary>
    private static Node Zone(string name, int end) =>
        new Node(name, Models.Curtain(end < 0 ? Seat.Blue.Color : Seat.Red.Color).ToNode("Look", SeeThrough)).At(0, 5, end * 26)
            .With(Shape.Box(Deep, 10, 4).AsTrigger(), new areaEffector());

    /// <summary>A wedge on the floor before a goal, with a lamp that shows whether it is ready to throw.</summary>
    private static Node Bumper(string name, int end) =>
        new Node(name, Models.Bumper.Value.ToNode("Look", Material.Shiny).Turned(0, end < 0 ? 0 : 180, 0),
                Models.Lamp.Value.ToNode(shooterShoot.Light, Material.Glowing).At(1.4f, 1.5f, 0).Keep(out var lamp))
            .At(0, 0.7f, end * 29.5f)
            .With(Shape.Box(Deep, 1.4f, 2.4f).WithSurface(0.2f, 0.4f), new shooterShoot { Lamp = lamp.Get<Model>() });

    /// <summary>The pitch's art, each piece made once.</summary>
    private static class Models
    {
        public static readonly Lazy<Mesh> Ring = new(() => new MeshKit()
            .Box(3, 1.2f, 7, 0x3A3F66, round: 0.15f)
            .Box(3.2f, 0.15f, 7.2f, 0xF2493D, round: 0.07f).At(0, 0.55f, 0)
            .Cylinder(0.15f, 3.2f, Steel, 6).On(0, 0.6f, -3.3f).MirrorZ()
            .Cylinder(0.06f, 6.6f, 0xFFFFFF, 5).Turned(90, 0, 0).At(0, 3.1f, 3.3f)
            .Cylinder(0.06f, 6.6f, 0xFFFFFF, 5).Turned(90, 0, 0).At(0, 2.1f, 3.3f)
            .Inked().Build());

        public static readonly Lazy<Mesh> Chute = new(() => new MeshKit()
            .Cylinder(1.6f, 2.4f, 0xFFC42E, 14, top: 1.1f).Turned(180, 0, 0).At(0, 0.6f, 0)
            .Cylinder(1.7f, 0.3f, Ink.Lighter(0.1f), 14).At(0, -1.7f, 0)
            .Cylinder(0.2f, 3, Steel, 6).On(0, 0.6f, 0)
            .Box(0.7f, 0.7f, 2 * HalfLength + 4, 0x3A3F66, round: 0.2f).At(0, 3.6f, 0)
            .Repeat(9, (kit, i) => kit.Box(0.75f, 0.3f, 0.8f, i % 2 == 0 ? 0xFFC42E : 0xF2493D, round: 0.1f).At(0, 3.6f, -HalfLength + i * HalfLength / 4))
            .Inked().Build());

        public static readonly Lazy<Mesh> Crate = new(() => Props.Crate().Scaled(0.8f).Inked().Build());

        public static readonly Lazy<Mesh> Bumper = new(() => new MeshKit()
            .Profile(0xF2493D, 3, [(-1.2f, -0.7f), (1.2f, -0.7f), (1.2f, 0.7f), (-1.2f, -0.1f)], bevel: 0.1f)
            .Box(3.1f, 0.25f, 2.5f, Ink.Lighter(0.15f)).At(0, -0.6f, 0)
            .Inked().Build());

        public static readonly Lazy<Mesh> Lamp = new(() => new MeshKit().Ball(0.35f, 0xFFFFFF, 10).Build());

        public static Mesh Curtain(Color side) => new MeshKit()
            .Repeat(8, (kit, i) => kit.Box(0.05f, 10, 0.45f, (i % 2 == 0 ? side.Lighter(0.4f) : Chalk).WithAlpha(0.28f)).At(1, 0, -1.75f + i * 0.5f))
            .Build();
    }

    /// <summary>Turf in stripes, chalk, the goals, the boards, a stand of fans behind, and hills beyond it.</summary>
    private static readonly Lazy<Mesh> Scenery = new(() => new MeshKit()
        .Terrain(400, 300, 8, (x, z) => Math.Clamp((-x - 40) / 60, 0, 1) * 14 * Noise.Hills(x, z, 40),
            (p, _) => Color.Lerp(0x7FCF57, 0x5AAE48, Noise.Hills(p.X, p.Z, 30))).At(-150, -0.4f, 0)
        .Box(Deep, 0.6f, 2 * HalfLength + 6, 0x5DB84E).At(0, -0.3f, 0)
        .Repeat(10, (kit, i) => kit.Box(Deep - 2, 0.05f, 2 * HalfLength / 10, i % 2 == 0 ? Grass : GrassLight)
            .At(0, 0.01f, -HalfLength + HalfLength / 10 + i * 2 * HalfLength / 10))
        .Box(Deep - 2, 0.06f, 0.3f, Chalk).At(0, 0.03f, 0)
        .Torus(5, 0.15f, Chalk, 32).Turned(0, 0, 90).Scaled(0.25f, 1, 1).At(0, 0.04f, 0)
        .Box(0.3f, 0.06f, 0.3f, Chalk).At(0, 0.03f, GoalMouth).MirrorZ()
        .Add(Goal(Seat.Blue.Color)).At(0, 0, -GoalMouth)
        .Add(Goal(Seat.Red.Color)).Turned(0, 180, 0).At(0, 0, GoalMouth)
        .Repeat(8, (kit, i) => kit.Box(0.4f, 1.6f, 2 * HalfLength / 8 - 0.3f, i % 2 == 0 ? Board : 0xFFFFFF, round: 0.1f)
            .At(-Deep / 2 + 1, 0.8f, -HalfLength + HalfLength / 8 + i * 2 * HalfLength / 8))
        .Add(Stand()).At(-Deep / 2 - 4, 0, 0)
        .Build());

    /// <summary>A goal at the origin opening toward +z: white posts and bar, and its net in the colour of the side that keeps it.</summary>
    private static MeshKit Goal(Color side)
    {
        var net = side.Lighter(0.55f);
        var kit = new MeshKit()
            .Cylinder(0.35f, GoalHeight, Chalk, 10).On(2.5f, 0, 0).MirrorX()
            .Box(6, 0.6f, 5.3f, Chalk, round: 0.2f).At(0, GoalHeight + 0.3f, -2.5f);
        for (var i = 0; i <= 8; i++)
            kit.Box(6, 0.08f, 0.08f, net).At(0, i * GoalHeight / 8, -5);
        for (var i = 0; i <= 5; i++)
            kit.Box(0.08f, GoalHeight, 0.08f, net).At(-2.5f + i, GoalHeight / 2, -5);
        for (var i = 0; i <= 5; i++)
            kit.Box(0.08f, GoalHeight, 0.08f, net).At(-2.5f, GoalHeight / 2, -i).MirrorX();
        return kit.All();
    }

    /// <summary>Rows of concrete rising away from the pitch, packed with both sides' fans, under a roof.</summary>
    private static MeshKit Stand()
    {
        var kit = new MeshKit();
        for (var row = 0; row < 5; row++)
        {
            kit.Box(2.4f, 1.6f * (row + 1), 2 * HalfLength + 20, row % 2 == 0 ? 0xD9D3E6 : 0xC9C2D8).At(-row * 2.4f, 0.8f * (row + 1), 0);
            for (var i = 0; i < 34; i++)
            {
                if ((i * 7 + row * 5) % 9 == 0)
                    continue;
                var z = -HalfLength - 8 + i * (2 * HalfLength + 16) / 33;
                var shirt = (i % 3 == 0 ? (Color)0xFFFFFF : z < 0 ? Seat.Blue.Color : Seat.Red.Color).Lighter(0.1f);
                kit.Add(Fan(shirt, 0xF5C29A - (i % 3) * 0x141414)).At(-row * 2.4f, 1.6f * (row + 1), z).Turned(0, 90 + (i % 5 - 2) * 6, 0);
            }
        }
        return kit
            .Box(1, 12, 2 * HalfLength + 21, 0xB8B0CC).At(-5 * 2.4f, 6, 0)
            .Box(16, 0.6f, 2 * HalfLength + 24, 0xF4F1FA, round: 0.2f).Turned(0, 0, 8).At(-5, 16, 0)
            .Box(0.6f, 1.2f, 2 * HalfLength + 24, Board, round: 0.2f).At(2.5f, 15.2f, 0);
    }

    private static MeshKit Fan(Color shirt, Color skin) => new MeshKit()
        .Capsule(0.55f, 1.5f, shirt, 8).On(0, 0, 0)
        .Ball(0.52f, skin, 8).At(0, 1.85f, 0)
        .Ball(0.1f, 0x2A2233, 4).At(0.2f, 1.95f, 0.45f).MirrorX()
        .Capsule(0.18f, 1.1f, shirt, 5).At(0.62f, 1.7f, 0).Turned(0, 0, -150).MirrorX();
}
