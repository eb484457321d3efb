namespace Vorad.Game.Minigames;

/// <summary>One lane of the street: its depth (z), the way its cars drive along x, their speed, and where the road ends.</summary>
public readonly record struct TrafficLane(float Z, int Way, float Speed, float Reach);

/// <summary>
/// Drives the street's cars ("car_Body", kinematic) along their lanes, round and round out of sight, by the match's clock. Each
/// match draws from its seed the moment at which the traffic starts and which way each side of the street drives, so that no
/// corner of the street always finds the road clear first. A car that meets a runner knocks it down, which the runner's own
/// contact notices.
/// </summary>
public sealed class StreetTraffic(TrafficLane[] lanes, (Body Car, int Lane, float Offset)[] cars) : Component
{
    /// <summary>A walker's pace across the road, and the room it keeps from a car's bumper, for <see cref="IsClear"/>.</summary>
    private const float WalkPace = 10, Room = 7, Margin = 0.35f;

    /// <summary>The longest that the traffic may have been running before a match.</summary>
    private const float Running = 600;

    private double time;

    /// <summary>1 while every lane drives its own way, -1 while the whole street drives the other way.</summary>
    private int flow = 1;

    protected override void OnStart()
    {
        time = Random.Range(0f, Running);
        if (Random.Range(0, 2) == 1)
        {
            flow = -1;
            foreach (var (car, _, _) in cars)
                car.Node.Rotation = Angles.ToRotation(0, 180, 0) * car.Node.Rotation;
        }
        OnStep();
    }

    private int Way(TrafficLane lane) => lane.Way * flow;

    /// <summary>
    /// A walker at that place, setting off now for that goal at a run, would cross every lane before or after its cars pass. It
    /// runs as the keys steer it: on the diagonal until it is square with the goal, then straight on.
    /// </summary>
    public bool IsClear(Vector3 at, Vector3 goal)
    {
        var (ahead, depth) = (MathF.Sign(goal.Z - at.Z), MathF.Abs(goal.Z - at.Z));
        var (aside, width) = (MathF.Sign(goal.X - at.X), MathF.Abs(goal.X - at.X));
        foreach (var (car, index, _) in cars)
        {
            var lane = lanes[index];
            var before = (lane.Z - at.Z) * ahead;
            if (before < -2 || before > depth)
                continue;
            var diagonal = MathF.Min(MathF.Max(0, before), width);
            var crossing = at.X + aside * diagonal;
            var walkerThere = (diagonal * MathF.Sqrt(2) + MathF.Max(0, before) - diagonal) / WalkPace;
            var carThere = (crossing - car.Node.Position.X) * Way(lane) / lane.Speed;
            if (MathF.Abs(carThere - walkerThere) < Room / lane.Speed + Margin)
                return false;
        }
        return true;
    }

    protected override void OnStep()
    {
        time += Clock.Step;
        foreach (var (car, index, offset) in cars)
        {
            var lane = lanes[index];
            var span = 2 * lane.Reach;
            var along = (float)((offset + time * lane.Speed) % span);
            car.MoveTo(new Vector3(Way(lane) * (along - lane.Reach), car.Node.Position.Y, lane.Z));
        }
    }
}
