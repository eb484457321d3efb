using Vorad.Content.Minigames.Arena;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Soccer;

/// <summary>
/// A soccer match: Blue and Green against Red and Yellow on the stadium's pitch, the ball on the kick-off spot, the camera high
/// over the near touch line, and the score board with its goal banner.
/// </summary>
public static class SoccerArena
{
    public const float BallRadius = 1.5f;

    private const float BallMass = 1;

    /// <summary>Where each seat lines up, about the kick-off spot, and the way it faces.</summary>
    private static readonly (Vector3 At, float Yaw)[] Starts =
        [(new(-10, 0, -6), 90), (new(10, 0, 6), 270), (new(-10, 0, 6), 90), (new(10, 0, -6), 270)];

    /// <summary>
    /// Who keeps goal when a bot or the script plays the seat: the sides mirror each other, and beside a lone person Green keeps,
    /// so that the person is the side's striker, while Yellow strikes beside the rivals' forward. That forward only runs at the
    /// ball, and drives it wherever it comes from, so with Yellow in goal too nobody on the rivals' side would work the ball
    /// round to Blue's goal: a person who stood still drew 0-0 in four matches of five against hard bots.
    /// </summary>
    private static readonly bool[] Keepers = [true, false, false, true], KeepersBesideOne = [false, false, true, false];

    private static readonly Vector3 CameraPlace = new(0, 50, -49);
    private const float CameraPitch = 46, CameraField = 42;

    /// <summary>The twelve black patches of the ball, at the corners of an icosahedron.</summary>
    private static readonly Vector3[] Patches = [.. Icosahedron()];

    internal static readonly Lazy<Mesh> BallMesh = new(() => new MeshKit().Ball(BallRadius, Paints.Snow, 16).Flat()
        .PaintFaces((middle, _) => Patches.Any(patch => Vector3.Dot(Vector3.Normalize(middle), patch) > 0.93f) ? Paints.Ink : null)
        .Build());

    private static readonly Lazy<Mesh> Shadow = new(() => new MeshKit()
        .Add(ParticleShapes.Band(20, (0, 0.45f), (BallRadius * 0.8f, 0.32f), (BallRadius * 1.3f, 0))).Tinted(Paints.Ink)
        .All().Turned(-90, 0, 0).Build());

    private static readonly Material Decal = Material.Glowing with { Blend = Blend.Transparent, IsTwoSided = true };

    public static MinigameStage Build(MinigameBuild build)
    {
        var (engine, match) = (build.Engine, build.Match);
        var centre = SoccerPitch.Centre with { Y = 0 };
        var roar = new StadiumRoar();

        var shadow = Shadow.Value.ToNode("ballShadow", Decal);
        var ball = new SoccerBall { GM = match, _ballShadow = shadow };
        var ballBody = new Body { Mass = BallMass, Drag = 0.45f, AngularDrag = 0.6f, IsFast = true };
        var ballNode = BallMesh.Value.ToNode(SoccerBall.BallName, Material.Shiny).At(GameController.SoccerKickOff)
            .With(ballBody, Shape.Sphere(BallRadius).WithSurface(0.5f, 0.55f), ball)
            .Add(new Node("Streak").With(new Trail(1.1f, 0.25f, Paints.Snow.WithAlpha(0.6f)) { LeastSpeed = 14 }));
        var kickPuff = Effects.LandingPuff();

        match.soccerPlayers = [.. Seat.All.Select(_ => new SoccerController())];
        var seats = Seat.All.Select(seat =>
        {
            var player = match.soccerPlayers[seat.Index];
            var side = seat.IsBlueSide ? 1 : -1;
            (player.ball_, player.IsKeeper) = (ballNode, (build.Launch.HasBots ? KeepersBesideOne : Keepers)[seat.Index]);
            player.HalfField = new Vector2(SoccerPitch.Length / 2 - 2, SoccerPitch.Depth / 2 - 2);
            player.AttackedGoal = centre + new Vector3(side * SoccerPitch.Length / 2, 0, 0);
            player.OwnGoal = centre - new Vector3(side * SoccerPitch.Length / 2, 0, 0);
            player.scoreSumoSound = SoccerSounds.GoalCheer;
            player.scoreSoccerWistleSound = SoccerSounds.Whistle;
            player.scoreSoccerWistleEndSound = SoccerSounds.EndWhistle;
            player.scoreGoalNetSound = SoccerSounds.GoalNet;
            var (at, yaw) = Starts[seat.Index];
            return ArenaSeat.Build(build, seat, centre + at with { Y = SoccerPitch.Turf }, yaw, player, push: 50);
        }).ToList();

        match.startIndicators = [.. Seat.All.Where(build.Launch.IsInPlay)
            .Select(seat => Effects.StartMark(seat).At(centre + Starts[seat.Index].At with { Y = SoccerPitch.Turf + 0.1f }))];
        ball.Kicked += kicker =>
        {
            kicker.a?.SetTrigger(FigureMotions.Kick);
            ballNode.Scene?.ShowEffect(kickPuff, ballNode.Position);
        };
        match.Scored += roar.Goal;
        match.MinigameEnding += _ => match.Soccer_1C.scoreSoccerWistleEnd();

        var pitch = new Node("SoccerPitch",
            [
                .. SoccerPitch.Scenery(() => roar.Level),
                .. SoccerPitch.Solids(),
                .. SoccerPitch.GoalTriggers(),
                SoccerPitch.Ring(),
            ]).At(centre).With(roar, new SoundSource());

        var camera = new Node("Main Camera").At(centre + CameraPlace).Turned(CameraPitch, 0, 0)
            .With(new Camera { FieldOfView = CameraField, ShowsSky = true });
        var board = SoccerBoard.Build(match);
        return new MinigameStage([pitch, ballNode, shadow, .. seats], new SoccerRules(match, ballNode), camera, [board]);
    }

    /// <summary>The twelve corners of an icosahedron, on the unit sphere: where a ball's patches go.</summary>
    internal static IEnumerable<Vector3> Icosahedron()
    {
        var phi = (1 + MathF.Sqrt(5)) / 2;
        foreach (var a in (float[])[-1, 1])
        {
            foreach (var b in (float[])[-phi, phi])
            {
                yield return Vector3.Normalize(new(0, a, b));
                yield return Vector3.Normalize(new(a, b, 0));
                yield return Vector3.Normalize(new(b, 0, a));
            }
        }
    }

    /// <summary>
    /// The stands' voice: at a goal they leap and roar, the scorer's end throws confetti, and the cheer dies down over a few seconds.
    /// </summary>
    private sealed class StadiumRoar : Component
    {
        private const float FadeSeconds = 3.5f;

        private readonly Node confetti = Effects.Confetti();

        public float Level { get; private set; }

        /// <summary>The confetti goes up in the goal that was scored in.</summary>
        public void Goal(string side)
        {
            Level = 1;
            var end = side == Seat.Blue.Name ? 1 : side == Seat.Red.Name ? -1 : 0;
            if (end == 0)
                return;
            Scene.ShowEffect(confetti, Node.Position + new Vector3(end * (SoccerPitch.Length / 2 + 2), 6, 0));
            Node.Child(end > 0 ? "RedGoal" : "BlueGoal").PunchScale(new Vector3(0.12f, 0.08f, 0.1f), 0.6f, vibrato: 8);
        }

        protected override void OnFrame() => Level = MathF.Max(0, Level - Clock.Delta / FadeSeconds);
    }
}
