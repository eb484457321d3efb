/*
 * Builds a finished stage from a plan holding one ground's places, driving figures, vehicles and
 * scenery. The controllers are made first, so that the seats, the match, the rules and the plan's
 * Bind all share the same instances.
 */
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Race;

/// <summary>What the truck yard and the car park share: four cars on their places, their shared source, the board and the camera.</summary>
internal static class CarStage
{
    private const float CameraField = 46;

    /// <summary>One ground's own parts.</summary>
    public sealed record Plan(
        (Vector3 At, float Yaw)[] Places, float Push, float Drag, Vector3 Box, Func<Seat, Node[]> Vehicle, Vector3 Camera, float Pitch,
        IReadOnlyList<Node> Scenery, Clip? Engine = null, bool Board = true, Action<RacingController2[]>? Bind = null);

    public static MinigameStage Build(MinigameBuild build, Plan plan)
    {
        var (engine, match, launch) = (build.Engine, build.Match, build.Launch);
        engine.Physics.Pull = new Vector3(0, -9.81f * 2, 0);
        var shared = new SoundSource();
        var sharedNode = new Node(RacingController2.SoundSourceName).With(shared);
        // ToArray fixes the instances; a lazy query would make new controllers each time it was
        // read.
        var cars = Seat.All.Select(_ => new RacingController2()).ToArray();
        // Places needs an entry at every seat's index, and ToList builds all seats before Bind
        // runs.
        var seats = Seat.All.Select(seat => RaceSeats.Build(build, seat, plan.Places[seat.Index], cars[seat.Index], null, shared,
            plan.Box, plan.Push, plan.Drag, RacingArena.Vehicle(cars[seat.Index], plan.Vehicle(seat), plan.Engine))).ToList();
        match.Racers = cars;
        // The car park hands its sign and bays to cars[0] here.
        plan.Bind?.Invoke(cars);
        var camera = new Node("Main Camera").At(plan.Camera).Turned(plan.Pitch, 0, 0)
            .With(new Camera { FieldOfView = CameraField, ShowsSky = true });
        Node[] hud = plan.Board ? [SeatBoard.Build(match.racingLaps, launch.SeatsInPlay)] : [];
        return new MinigameStage([sharedNode, .. plan.Scenery, .. seats], new RacingRules(match, cars), camera, hud);
    }
}
