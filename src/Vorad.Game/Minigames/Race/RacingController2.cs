using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The car of the checkpoint race, of parking and of the truck yard, on "Racing_1" to "Racing_4". In the race it takes six
/// checkpoints in order and then the finish line for a lap; in parking it scores by standing inside every trigger of the bay
/// under the sign; in the yard it only shoves the others off. Leaving the arena puts it out for the rest of the match.
/// </summary>
public sealed partial class RacingController2 : LapRacer
{
    public const string SoundSourceName = "Racing_SoundSource";

    public override int CheckpointCount => 6;

    /// <summary>The three games share their seat names and their game-over flag.</summary>
    protected override GameType Type => GameTypes.Racing;

    private GameType Game => GM.Type;

    protected override float[] BotForces => Game == GameTypes.Parking ? [25, 27.5f, 29] : [42, 44, 46];

    protected override (FloatKey Least, FloatKey Most) BotWait => Game == GameTypes.Parking
        ? (BotDelayKeys.const_Bot_RandomFactor_0_15, BotDelayKeys.const_Bot_RandomFactor_1_25)
        : (BotDelayKeys.const_Bot_RandomFactor_0_15, BotDelayKeys.const_Bot_RandomFactor_0_5);

    protected override void OnStart()
    {
        base.OnStart();
        if (Game == GameTypes.Parking)
            StartParking();
        else if (Game != GameTypes.Racing)
            nextCheckpointObj = null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsOnline && Game == GameTypes.Parking)
            ParkingCheck();
    }

    protected override void ReportLap() => GM.racingGameRound(thisPlayerColor);

    /// <summary>The race's checkpoints, or parking's bay; the yard has neither.</summary>
    protected override void OnTriggerEnter(Node other)
    {
        if (IsOnline)
            return;
        if (Game == GameTypes.Racing)
            base.OnTriggerEnter(other);
        else if (Game == GameTypes.Parking)
            ParkedIn(other.Name, true);
    }

    protected override void OnTriggerExit(Node other)
    {
        base.OnTriggerExit(other);
        if (!IsOnline && Game == GameTypes.Parking)
            ParkedIn(other.Name, false);
    }

    /// <summary>In the yard, as in parking, a car shoves whoever it bumps; in the yard a bot rams the nearest car still in, and turns back for the middle when it is near the edge itself.</summary>
    protected override void Aim()
    {
        if (Game != GameTypes.Trucks)
        {
            base.Aim();
            return;
        }
        if (YardTarget() is { } target)
            AimAt(target);
    }

    public override Vector3? ScriptedTarget() => Game == GameTypes.Trucks ? YardTarget() : base.ScriptedTarget();

    /// <summary>The middle and reach of the truck yard, which its arena sets.</summary>
    public Vector3 YardCentre;

    public float YardReach = float.PositiveInfinity;

    private Vector3? YardTarget()
    {
        var here = Node.Position;
        if (Vector2.Distance(new(here.X, here.Z), new(YardCentre.X, YardCentre.Z)) > YardReach * 0.8f)
            return YardCentre;
        RacingController2? nearest = null;
        foreach (var car in GM.Racers)
        {
            if (car == this || car is not RacingController2 other || !other.sumoActive || !other.Node.IsActive)
                continue;
            if (nearest is null || Vector3.DistanceSquared(here, other.Node.Position) < Vector3.DistanceSquared(here, nearest.Node.Position))
                nearest = other;
        }
        if (nearest is null)
            return null;
        // Aim a little past the other car and to one side of it, so as to shove it off rather than stall nose to nose.
        var way = nearest.Node.Position - here;
        var aside = Vector3.Normalize(new Vector3(-way.Z, 0, way.X) + new Vector3(0.001f, 0, 0)) * Random.Range(-3f, 3f);
        return nearest.Node.Position + way * 0.3f + aside;
    }

    /// <summary>A car out stays out: nothing brings it back until the scene loads again.</summary>
    public override void resetSumoPlayer() { }

    protected override void Died() => SumoLastPosition = Node.Position;

    protected override void TouchedProp(Node other)
    {
        if (Game == GameTypes.Parking)
            PushProp(other);
    }

    protected override void Touched(Contact contact)
    {
        base.Touched(contact);
        if (Game != GameTypes.Racing && IsSeatObject(contact.Other.Name))
            PushCar(contact.Other);
    }
}
