using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Farm;

/// <summary>The chicken catch: the farmyard, its flock, a farmhand for each seat, their mats and coops, and the camera over it all.</summary>
public static class ChickenYard
{
    private const int Flock = 14;

    /// <summary>A farmhand's push at full tilt, a person's and a bot's alike.</summary>
    private const float FarmhandPush = 48;

    private const float HenPush = 150, HenMass = 1, HenDrag = 2.5f, HenRadius = 1.1f;

    /// <summary>A hen thrown into a coop is heavier, so that the throw's force carries it just over the fence.</summary>
    private const float ThrownHenMass = 7;

    private const float MatRadius = 4;

    /// <summary>High over the front fence, looking down the yard toward the barn.</summary>
    private static readonly Vector3 CameraAt = new(0, 60, -56);
    private const float CameraPitch = 52, FieldOfView = 48;

    public static MinigameStage Build(MinigameBuild build)
    {
        var (engine, match, launch, pads) = build;
        engine.Physics.Pull = new Vector3(0, -9.81f * 2, 0);
        var hens = Enumerable.Range(0, Flock).Select(i => Hen(match, i)).ToList();
        var pickups = hens.Select(hen => hen.Get<Pickup>()).ToList();
        var templates = Seat.All.Select(PennedHen).ToList();
        var releases = Seat.All.Select(seat => new Node($"Release{seat.Name}").At(Farmyard.Releases[seat.Index])).ToArray();
        var mats = Seat.All.Select(seat => new Node($"ScorePoint{seat.Name}").At(Farmyard.Mats[seat.Index] + new Vector3(0, 1, 0))
            .With(Trigger(Shape.Sphere(MatRadius)))).ToList();
        var lights = Seat.All.Select(seat => Beacon(seat).At(Farmyard.SignOf(seat))).ToList();

        var farmhands = Seat.All.Where(launch.IsInPlay).Select(seat =>
        {
            var farmhand = new ChickenController
            {
                GM = match, soccerPlayerForceFactor = FarmhandPush, Joystick = pads.Sticks[seat.Index],
                ScorePoint = mats[seat.Index], ScoreIndicator = lights[seat.Index], chickenPrefabObj = templates[seat.Index],
                chickenReleasePoints = releases, cashSound = FarmSounds.Caught, sumoHitSumo = FarmSounds.Bump,
                sumoWalkSound = FarmSounds.Steps, scoreSumoSound = FarmSounds.Start, hitHurtSound = FarmSounds.Out,
            };
            var at = Farmyard.Starts[seat.Index];
            var node = StickFighters.Build(seat, GameTypes.Chicken.SeatName(seat), at, -at, farmhand);
            var carried = Farm.Hen.Build(seat.Index % 2, "CarriedHen").At(0, 1.2f, 1.6f).Scaled(0.8f).Inactive();
            farmhand.thisMoneyBag = carried;
            return node.Add(carried);
        }).ToList();

        var yard = new Node("Farmyard",
        [
            .. Farmyard.Scenery(), .. Farmyard.Solids(RoamingChicken.WallName),
            new Node(ArenaFighter.RingName).At(0, 5, 0).With(Trigger(Shape.Box(2 * Farmyard.HalfWidth + 30, 60, 2 * Farmyard.HalfDepth + 30))),
            .. mats, .. releases, .. lights, .. templates,
        ]);
        var camera = new Node("Main Camera").At(CameraAt).Turned(CameraPitch, 0, 0).With(new Camera { FieldOfView = FieldOfView });
        var board = SeatBoard.Build(match.ChickenScores, launch.SeatsInPlay);
        return new MinigameStage([yard, .. hens, .. farmhands], new ChickenRules(match, pickups), camera, [board]);
    }

    /// <summary>A hen of the flock, in a loose ring about the middle of the yard.</summary>
    private static Node Hen(GameController match, int i)
    {
        var angle = i * MathF.Tau / Flock + 0.3f * MathF.Sin(i * 2.1f);
        var reach = i % 2 == 0 ? 7 : 14;
        var at = new Vector3(reach * 1.5f * MathF.Cos(angle), HenRadius, reach * 0.8f * MathF.Sin(angle));
        var body = new Body { Mass = HenMass, Drag = HenDrag, AngularDrag = 1, Locks = Locks.Turn };
        var model = Farm.Hen.Build(i, "Look").At(0, -HenRadius, 0);
        var sound = new SoundSource();
        var shape = Shape.Sphere(HenRadius);
        shape.Friction = 0.1f;
        return new Node(RoamingChicken.Name, model).At(at).Tagged(RoamingChicken.Tag).With(body, shape, sound, new Pickup(),
            new RoamingChicken
            {
                GM = match, m_Rigidbody = body, soccerPlayerForceFactor = HenPush, a = model.Get<Animator>(), st = sound,
                sumoHitSumo = FarmSounds.Bump, chickenIdleSound = FarmSounds.Cluck, isThisChicken_IdleSound = true,
            });
    }

    /// <summary>A hen of a seat's colour as it is thrown into the coop; kept inactive as the template of every throw.</summary>
    private static Node PennedHen(Seat seat)
    {
        var body = new Body { Mass = ThrownHenMass, Drag = 0, AngularDrag = 1, Locks = Locks.Turn };
        return new Node($"Hen{seat.Name}", Farm.Hen.Build(seat, "Look").At(0, -HenRadius, 0))
            .With(body, Shape.Sphere(HenRadius)).Inactive();
    }

    /// <summary>A ring of light over the seat's sign, lit while its farmhand brings a hen.</summary>
    private static Node Beacon(Seat seat) =>
        new Node($"Beacon{seat.Name}", Models.Effects.Sparkle($"Sparkle{seat.Name}").At(0, 6, 0)).Inactive();

    private static Shape Trigger(Shape shape)
    {
        shape.IsTrigger = true;
        return shape;
    }
}
