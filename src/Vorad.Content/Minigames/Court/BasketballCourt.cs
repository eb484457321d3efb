using Vorad.Content.Maps;
using Vorad.Content.Minigames.Arena;
using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Court;

/// <summary>Basketball: the street court, its stock of balls, a player for each seat and its hoop, and the camera over the court.</summary>
public static class BasketballCourt
{
    /// <summary>An odd stock, so that three bots who score alike still leave one of them ahead.</summary>
    private const int Balls = 27;

    /// <summary>A player's push at full tilt, as the normal bot's; the players are heavy, so that a push barely moves another.</summary>
    private const float PlayerPush = 500, PlayerMass = 13;

    private const float BallMass = 0.5f, ShotMass = 0.5f, SpotRadius = 3.5f;

    /// <summary>A basket's ball starts this far over the rim, and pops up just enough to drop through.</summary>
    private const float OverRim = 1.6f;

    private static readonly Vector3 CameraAt = new(0, 60, -50);
    private const float CameraPitch = 54, FieldOfView = 54;

    /// <summary>Half the part of the court where the balls start.</summary>
    private static readonly Vector2 BallField = new(20, 15);

    private static readonly Vector3[] Starts = [new(-14, 0, -8), new(14, 0, -8), new(-14, 0, 8), new(14, 0, 8)];

    public static MinigameStage Build(MinigameBuild build)
    {
        var (_, match, launch, _) = build;
        var balls = Enumerable.Range(0, Balls).Select(_ => FreeBall(build.Engine.Random)).ToList();
        var shots = Seat.All.Select(Shot).ToArray();
        var overRims = Seat.All.Select(seat => new Node($"Release{seat.Name}").At(Playground.RimOf(seat) + new Vector3(0, OverRim, 0))).ToArray();
        var spots = Seat.All.Select(seat => new Node($"ScorePoint{seat.Name}").At(Playground.SpotOf(seat) + new Vector3(0, 1, 0))
            .With(Shape.Sphere(SpotRadius).AsTrigger())).ToList();
        var lights = Seat.All.Select(seat => HomeMarker.Build(seat).At(Playground.SpotOf(seat) + new Vector3(0, 11.5f, 0))).ToList();

        Pickup[] loose = [.. balls.Select(ball => ball.Get<Pickup>())];
        var players = Seat.All.Select(seat =>
        {
            var player = new BasketballController
            {
                ScorePoint = spots[seat.Index], ScoreIndicator = lights[seat.Index], chickenPrefabObjs = shots, releaseAnimatonPoint = overRims, Pickups = loose,
                basketballerShootSound = CourtSounds.Shot, basketScoreSumo = CourtSounds.Swish, basketballerGrabBallSound = CourtSounds.Bounce,
                coinSpending = CourtSounds.Lost,
            };
            var at = Starts[seat.Index];
            var node = ArenaSeat.Build(build, seat, at, MathF.Atan2(-at.X, -at.Z) * 180 / MathF.PI, player, PlayerPush);
            player.m_Rigidbody.Mass = PlayerMass;
            (player.sumoHitSumo, player.sumoWalkSound, player.scoreSumoSound) = (CourtSounds.Bump, CourtSounds.Squeak, CourtSounds.Tip);
            var dribbled = new Node("Dribble", Hoops.BallModel().With(new Ambient((ball, time) =>
                ball.At(0, 0.2f + 1.6f * MathF.Abs(MathF.Cos(time * 4.4f)), 0)))).At(0.9f, -0.4f, 1.3f).Inactive();
            player.thisMoneyBag = dribbled;
            return node.Add(dribbled);
        }).ToList();

        var court = new Node("Court",
        [
            .. Playground.Scenery(), .. Playground.Solids(),
            new Node(ArenaFighter.RingName).At(0, 5, 0).With(Shape.Box(2 * Playground.HalfWidth + 30, 60, 2 * Playground.HalfDepth + 30).AsTrigger()),
            .. spots, .. overRims, .. lights, .. shots, .. RimColliders(),
        ]);
        var camera = new Node("Main Camera").At(CameraAt).Turned(CameraPitch, 0, 0).With(new Camera { FieldOfView = FieldOfView });
        var board = SeatBoard.Build(match.BasketballScores, launch.SeatsInPlay);
        return new MinigameStage([court, .. balls, .. players], new BasketballRules(match, loose),
            camera, [board]);
    }

    /// <summary>A ball of the stock, somewhere between the keys; each match scatters them anew.</summary>
    private static Node FreeBall(Dice dice)
    {
        var at = new Vector3(dice.Range(-BallField.X, BallField.X), Hoops.BallRadius, dice.Range(-BallField.Y, BallField.Y));
        var body = new Body { Mass = BallMass, Drag = 1.5f, AngularDrag = 1 };
        var shape = Shape.Sphere(Hoops.BallRadius);
        (shape.Friction, shape.Bounce) = (0.4f, 0.55f);
        return new Node(BasketballController.BallName, Hoops.BallModel()).At(at).Tagged(BasketballController.BallName)
            .With(body, shape, new Pickup());
    }

    /// <summary>The ball of a basket, in the seat's colour; kept inactive as the template of every basket.</summary>
    private static Node Shot(Seat seat)
    {
        var shape = Shape.Sphere(Hoops.BallRadius);
        shape.Bounce = 0.5f;
        return new Node($"Basket{seat.Name}", Hoops.BallModel(seat), Models.Effects.Sparkle($"Trail{seat.Name}"))
            .With(new Body { Mass = ShotMass, AngularDrag = 1 }, shape).Inactive();
    }

    /// <summary>Each rim is a ring of small posts, so that a basket drops through it and is held by it.</summary>
    private static IEnumerable<Node> RimColliders() => Seat.All.SelectMany(seat => Enumerable.Range(0, 8).Select(i =>
    {
        var angle = i * MathF.Tau / 8;
        var at = Playground.RimOf(seat) + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (Hoops.RimRadius + 0.1f);
        return new Node("Rim").At(at).With(Shape.Sphere(0.14f));
    }));
}
