using Vorad.Content.Minigames.Arena;
using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Farm;

/// <summary>The chicken catch: the farmyard, its flock, a farmhand for each seat, their mats and coops, and the camera over it all.</summary>
public static class ChickenYard
{
    /// <summary>An odd flock, so that three bots who catch alike still leave one of them ahead.</summary>
    private const int Flock = 21;

    /// <summary>A farmhand's push at full tilt, a person's and a bot's alike.</summary>
    private const float FarmhandPush = 40;

    private const float HenPush = 150, HenMass = 1, HenDrag = 2.5f, HenRadius = 1.1f;

    /// <summary>A hen thrown into a coop is heavier, so that the throw's force carries it just over the fence.</summary>
    private const float ThrownHenMass = 7;

    private const float MatRadius = 4;

    /// <summary>The yard's fences, the hens thrown over them into the coops, which touch neither fences nor farmhands, and the farmhands.</summary>
    private const int FenceLayer = 12, ThrownLayer = 13, FarmhandLayer = 14;

    /// <summary>Half the middle of the yard, where the hens start.</summary>
    private static readonly Vector2 HenField = new(22, 13);

    /// <summary>High over the front fence, looking down the yard toward the barn.</summary>
    private static readonly Vector3 CameraAt = new(0, 62, -52);
    private const float CameraPitch = 54, FieldOfView = 54;

    public static MinigameStage Build(MinigameBuild build)
    {
        var (engine, match, launch, _) = build;
        engine.Physics.Pull = new Vector3(0, -9.81f * 2, 0);
        engine.Physics.Layers.Ignore(ThrownLayer, FenceLayer, FarmhandLayer);
        var hens = Enumerable.Range(0, Flock).Select(i => Hen(match, i, engine.Random)).ToList();
        var pickups = hens.Select(hen => hen.Get<Pickup>()).ToList();
        var templates = Seat.All.Select(PennedHen).ToList();
        var releases = Seat.All.Select(seat => new Node($"Release{seat.Name}").At(Farmyard.Releases[seat.Index])).ToArray();
        var mats = Seat.All.Select(seat => new Node($"ScorePoint{seat.Name}").At(Farmyard.Mats[seat.Index] + new Vector3(0, 1, 0))
            .With(Shape.Sphere(MatRadius).AsTrigger())).ToList();
        var lights = Seat.All.Select(seat => HomeMarker.Build(seat).At(Farmyard.Mats[seat.Index] + new Vector3(0, 6, 0))).ToList();

        var farmhands = Seat.All.Select(seat =>
        {
            var farmhand = new ChickenController
            {
                ScorePoint = mats[seat.Index], ScoreIndicator = lights[seat.Index], chickenPrefabObjs = [.. templates],
                chickenReleasePoints = releases, Pickups = pickups, cashSound = FarmSounds.Caught, coinSpending = FarmSounds.Lost,
            };
            var at = Farmyard.Starts[seat.Index];
            var node = ArenaSeat.Build(build, seat, at, MathF.Atan2(-at.X, -at.Z) * 180 / MathF.PI, farmhand, FarmhandPush);
            (farmhand.sumoHitSumo, farmhand.sumoWalkSound, farmhand.scoreSumoSound, farmhand.hitHurtSound) =
                (FarmSounds.Bump, FarmSounds.Steps, FarmSounds.Start, FarmSounds.Out);
            var carried = Farm.Hen.Build(seat.Index % 2, "CarriedHen").At(0, 3.9f, 0.3f).Inactive();
            farmhand.thisMoneyBag = carried;
            return node.Add(carried).OnLayer(FarmhandLayer);
        }).ToList();

        var yard = new Node("Farmyard",
        [
            .. Farmyard.Scenery(), .. Farmyard.Solids(RoamingChicken.WallName, FenceLayer),
            new Node(ArenaFighter.RingName).At(0, 5, 0).With(Shape.Box(2 * Farmyard.HalfWidth + 30, 60, 2 * Farmyard.HalfDepth + 30).AsTrigger()),
            .. mats, .. releases, .. lights, .. templates, .. EdgeBands(),
        ]);
        var camera = new Node("Main Camera").At(CameraAt).Turned(CameraPitch, 0, 0).With(new Camera { FieldOfView = FieldOfView });
        var board = SeatBoard.Build(match.ChickenScores, launch.SeatsInPlay);
        return new MinigameStage([yard, .. hens, .. farmhands], new ChickenRules(match, pickups), camera, [board]);
    }

    /// <summary>A hen of the flock, somewhere in the middle of the yard, away from the mats; each match scatters them anew.</summary>
    private static Node Hen(GameController match, int i, Dice dice)
    {
        var at = new Vector3(dice.Range(-HenField.X, HenField.X), HenRadius, dice.Range(-HenField.Y, HenField.Y));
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
            .With(body, Shape.Sphere(HenRadius)).OnLayer(ThrownLayer).Inactive();
    }

    /// <summary>A band inside each fence, from which a hen that has run into the fence is sent back (top, down, right, left).</summary>
    private static IEnumerable<Node> EdgeBands()
    {
        const float Band = 3;
        var (w, d) = (Farmyard.HalfWidth, Farmyard.HalfDepth);
        (Vector3 At, Vector3 Size)[] bands =
        [
            (new(0, 2, d - Band / 2), new(2 * w, 4, Band)), (new(0, 2, -d + Band / 2), new(2 * w, 4, Band)),
            (new(w - Band / 2, 2, 0), new(Band, 4, 2 * d)), (new(-w + Band / 2, 2, 0), new(Band, 4, 2 * d)),
        ];
        return bands.Select((band, i) => new Node(RoamingChicken.EdgeTriggers[i]).At(band.At)
            .With(Shape.Box(band.Size.X, band.Size.Y, band.Size.Z).AsTrigger()));
    }
}
