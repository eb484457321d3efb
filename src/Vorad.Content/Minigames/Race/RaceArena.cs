using Vorad.Content.Maps;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Race;

/// <summary>What the two lap races share: the course, the grid, the racers, the board of laps and the camera over it all.</summary>
internal static class RaceArena
{
    private const float CameraPitch = 55, CameraField = 46;

    /// <summary>One race's own parts.</summary>
    public sealed record Plan(
        GameType Type, RaceTrack Track, float Push, float Drag, Vector3 Box, Vector3 Camera, Func<Seat, LapRacer> Racer,
        Func<Seat, LapRacer, Node[]> Vehicle, Func<IEnumerable<Node>> Scenery)
    {
        /// <summary>What the referee asks; the lap race's own rules unless said.</summary>
        public Func<GameController, LapRacer[], IMinigameRules>? Rules { get; init; }

        /// <summary>How wide the ground and its bounds reach.</summary>
        public float GroundSize { get; init; } = 260;
    }

    /// <summary>
    /// The grid's places, handed to the seats in an order drawn for each match. The place on the inside of the first bend is the
    /// shortest way round, and given to the same seat every time, it won Yellow every race of four people on one script.
    /// </summary>
    private static (Vector3 At, float Yaw)[] Drawn((Vector3 At, float Yaw)[] places, Dice random)
    {
        for (var i = places.Length - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (places[i], places[j]) = (places[j], places[i]);
        }
        return places;
    }

    public static MinigameStage Build(MinigameBuild build, Plan plan)
    {
        var (engine, match, launch) = (build.Engine, build.Match, build.Launch);
        engine.Physics.Pull = new Vector3(0, -9.81f * 2, 0);
        var shared = new SoundSource();
        var sharedNode = new Node(plan.Type.SeatPrefix + "_SoundSource").With(shared);
        var course = plan.Track.Build(plan.GroundSize, plan.Camera).ToList();
        var grid = Drawn(plan.Track.Grid(), engine.Random);
        var racers = Seat.All.Select(plan.Racer).ToArray();
        var seats = Seat.All.Select(seat => RaceSeats.Build(build, seat, grid[seat.Index], racers[seat.Index], plan.Track, shared,
            plan.Box, plan.Push, plan.Drag, plan.Vehicle(seat, racers[seat.Index]))).ToList();
        match.Racers = racers;
        var camera = new Node("Main Camera").At(plan.Camera).Turned(CameraPitch, 0, 0)
            .With(new Camera { FieldOfView = CameraField, ShowsSky = true });
        var board = SeatBoard.Build(match.racingLaps, launch.SeatsInPlay);
        return new MinigameStage([sharedNode, .. course, .. plan.Scenery(), .. seats], plan.Rules?.Invoke(match, racers) ?? new RaceRules(match, racers), camera, [board]);
    }
}
