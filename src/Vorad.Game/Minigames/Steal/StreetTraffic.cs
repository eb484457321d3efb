namespace Vorad.Game.Minigames;

/// <summary>One lane of the street: its depth (z), the way its cars drive along x, their speed, and where the road ends.</summary>
public readonly record struct TrafficLane(float Z, int Way, float Speed, float Reach);

/// <summary>
/// Drives the street's cars ("car_Body", kinematic) along their lanes, round and round out of sight, by the match's clock, so a
/// run repeats from its seed. A car that meets a runner knocks it down, which the runner's own contact notices.
/// </summary>
public sealed class StreetTraffic(TrafficLane[] lanes, (Body Car, int Lane, float Offset)[] cars) : Component
{
    private double time;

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
