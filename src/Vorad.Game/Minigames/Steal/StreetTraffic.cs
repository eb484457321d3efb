namespace Vorad.Game.Minigames;

/// <summary>One lane of the street: its depth (z), the way its cars drive along x, their speed, and where the road ends.</summary>
public readonly record struct TrafficLane(float Z, int Way, float Speed, float Reach);

/// <summary>
/// Drives the street's cars ("car_Body", kinematic) along their lanes, round and round out of sight, by the match's clock, so a
/// run repeats from its seed. A car that meets a runner knocks it down, which the runner's own contact notices.
/// </summary>
public sealed class StreetTraffic(TrafficLane[] lanes, (Body Car, int Lane, float Offset)[] cars) : Component
{
    /// <summary>A walker's pace across the road, and the room it keeps from a car's bumper, for <see cref="IsClear"/>.</summary>
    private const float WalkPace = 10, Room = 7, Margin = 0.35f;

    private double time;

    /// <summary>
    /// A walker at that place, setting off now straight for that goal at a run, would cross every lane before or after its cars pass.
    /// </summary>
    public bool IsClear(Vector3 at, Vector3 goal)
    {
        var (ahead, depth) = (MathF.Sign(goal.Z - at.Z), MathF.Abs(goal.Z - at.Z));
        foreach (var (car, index, _) in cars)
        {
            var lane = lanes[index];
            var before = (lane.Z - at.Z) * ahead;
            if (before < -2 || before > depth)
                continue;
            var crossing = at.X + (goal.X - at.X) * MathF.Max(0, before) / depth;
            var walkerThere = MathF.Max(0, before) / WalkPace;
            var carThere = (crossing - car.Node.Position.X) * lane.Way / lane.Speed;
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
            car.MoveTo(new Vector3(lane.Way * (along - lane.Reach), car.Node.Position.Y, lane.Z));
        }
    }
}
