using Vorad.Content.Minigames.Arena;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Quarry;

/// <summary>
/// The run-away game: four runners in the quarry's pit, rocks rolling out of the mine on the left, the crusher's fence and the
/// pit's walls bursting them, and the camera high over the front wall.
/// </summary>
public static class QuarryArena
{
    /// <summary>A person's push, the normal bot's.</summary>
    private const float RunnerPush = 50;

    private const float RockMass = 1, RockDrag = 0.002f;
    private static readonly float[] RockSizes = [1.05f, 1.3f, 1.55f];

    /// <summary>The seats start in a line across the middle of the pit, each as far into the rocks' way as the others, facing the camera.</summary>
    private static readonly Vector3[] Starts = [new(-4, 0, -18), new(4, 0, -6), new(-4, 0, 6), new(4, 0, 18)];

    private static readonly Vector3 CameraAt = new(0, 78, -88);
    private const float CameraPitch = 45, FieldOfView = 41;

    /// <summary>Where the rock templates wait, out of sight.</summary>
    private static readonly Vector3 Parked = new(0, -500, 0);

    private static readonly Color[] RockColors = [0xD98A4E, 0xC97A45, 0xE6A063];

    public static MinigameStage Build(MinigameBuild build)
    {
        var (engine, match, launch) = (build.Engine, build.Match, build.Launch);
        engine.Physics.Pull = new Vector3(0, -9.81f * 2, 0);
        var rocks = RockSizes.Select(Rock).ToArray();
        var mouthDust = Effects.MineDust();

        var runners = Seat.All.Select(seat =>
        {
            var runner = match.RunAwaySeats[seat.Index] = new RunAwayController
            {
                scoreSumoSound = QuarrySounds.Start, rockSound = QuarrySounds.Rumble, isStealGotMoney = true,
            };
            var node = ArenaSeat.Build(build, seat, Starts[seat.Index], 180, runner, RunnerPush);
            (runner.sumoHitSumo, runner.sumoWalkSound, runner.hitHurtSound) = (QuarrySounds.Crunch, QuarrySounds.Steps, QuarrySounds.Flattened);
            if (seat == Seat.Blue)
            {
                runner.rockPrefabs = rocks;
                runner.RockThrown += rock => rock.Scene?.ShowEffect(mouthDust, Quarry.MineMouth + new Vector3(2, -1.5f, 0));
            }
            return node;
        }).ToList();

        var spawn = new Node(RunAwayController.SpawnPointName).At(Quarry.MineMouth);
        match.RunAwaySeats[0]!.RockSpawn = spawn;
        var pit = new Node("Quarry",
        [
            .. Quarry.Scenery(), .. Quarry.Solids(QuarrySounds.Ambience, Effects.RockBurst(), match.RunAwaySeats[0]!),
            spawn,
            new Node(ArenaFighter.RingName).At(0, 5, 0)
                .With(Shape.Box(2 * Quarry.HalfWidth + 20, 60, 2 * Quarry.HalfDepth + 20).AsTrigger()),
            new Node("RockTemplates", rocks).At(Parked), mouthDust,
        ]);
        var camera = new Node("Main Camera").At(CameraAt).Turned(CameraPitch, 0, 0).With(new Camera { FieldOfView = FieldOfView });
        return new MinigameStage([pit, .. runners], new RunAwayRules(match), camera, [RunAwayBoard.Build(match, launch.SeatsInPlay)]);
    }

    /// <summary>A rock template, kept inactive: a round boulder on a sphere, aimed along +x by its turn, which the throw follows.</summary>
    private static Node Rock(float radius, int i)
    {
        var mesh = new MeshKit().Rock(radius, RockColors[i], 11 + i, 7).Rock(radius * 0.45f, RockColors[i].Darker(0.1f), 3 + i, 5)
            .At(radius * 0.45f, radius * 0.3f, radius * 0.2f).Outlined(0.1f, Paints.Ink).Build();
        var body = new Body { Mass = RockMass, Drag = RockDrag, AngularDrag = 0.002f, IsFast = true, MaxAngularSpeed = 30 };
        var shape = Shape.Sphere(radius * 0.92f);
        shape.Friction = 0.8f;
        return new Node($"Rock{i}", mesh.ToNode("Model", Material.Matte)).Turned(0, 90, 0).With(body, shape).Inactive();
    }
}
