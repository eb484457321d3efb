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

    /// <summary>The middle of the truck yard and half its width and depth, which its arena sets.</summary>
    public Vector3 YardCentre;

    public Vector2 YardHalfSize = new(float.PositiveInfinity);

    /// <summary>How near the edge a bot turns back, unless its quarry is nearer still.</summary>
    private const float EdgeCaution = 5;

    /// <summary>A loaded truck's shove, beside a car's in parking.</summary>
    public float trucksHitForceFactor = 900;

    private float ToEdge(Vector3 at) =>
        MathF.Min(YardHalfSize.X - MathF.Abs(at.X - YardCentre.X), YardHalfSize.Y - MathF.Abs(at.Z - YardCentre.Z));

    /// <summary>The nearest point that is still a safe way in from the edge: a bot drives its quarry to the edge, not over it.</summary>
    private Vector3 OnYard(Vector3 at)
    {
        var (x, z) = (YardHalfSize.X - EdgeCaution / 2, YardHalfSize.Y - EdgeCaution / 2);
        return new Vector3(Math.Clamp(at.X - YardCentre.X, -x, x), 0, Math.Clamp(at.Z - YardCentre.Z, -z, z)) + YardCentre;
    }

    /// <summary>A truck shoved off the pier drops into the harbour; a car out elsewhere stays where it went out.</summary>
    protected override bool FreezesWhenDead => Game != GameTypes.Trucks;

    private Vector3? YardTarget()
    {
        var here = Node.Position;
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
        if (ToEdge(here) < EdgeCaution && ToEdge(here) < ToEdge(nearest.Node.Position))
            return YardCentre;
        // Aim a little past the other car and to one side of it, so as to shove it off rather than stall nose to nose.
        var way = nearest.Node.Position - here;
        var aside = Vector3.Normalize(new Vector3(-way.Z, 0, way.X) + new Vector3(0.001f, 0, 0)) * Random.Range(-3f, 3f);
        return OnYard(nearest.Node.Position + way * 0.6f + aside);
    }

    /// <summary>A car out stays out: nothing brings it back until the scene loads again.</summary>
    public override void resetSumoPlayer() { }

    protected override void Died()
    {
        SumoLastPosition = Node.Position;
        if (Game != GameTypes.Trucks)
            return;
        if (lastShover is { } shover && Clock.Now - shovedAt < KnockOutCredit && shover != this)
            shover.knockOuts++;
        Start(Sink());
    }

    /// <summary>The yard's cars that this one has shoved off, which decide the yard when the clock runs out.</summary>
    public int knockOuts;

    private RacingController2? lastShover;
    private double shovedAt = double.NegativeInfinity;

    /// <summary>A shove counts for the fall that follows it within this time.</summary>
    private const float KnockOutCredit = 3;

    /// <summary>Remembers who shoved this car last, for the credit of its fall.</summary>
    public void ShovedBy(RacingController2 shover) => (lastShover, shovedAt) = (shover, Clock.Now);

    /// <summary>Down into the harbour, and then still.</summary>
    private Routine Sink()
    {
        yield return Wait.Seconds(2.5f);
        m_Rigidbody.IsKinematic = true;
    }

    /// <summary>A car's bump into another car is louder than a truck's or a bike's.</summary>
    protected override float CrashVolume => 0.15f;

    /// <summary>The race and the car park clatter; in the truck yard the trucks only shove each other, in silence.</summary>
    protected override bool SoundsCrashes => Game != GameTypes.Trucks;

    /// <summary>Parking's loose cones and trolleys clatter as the barriers do.</summary>
    protected override bool HitsAlsoObstacle(string name) => name == PropName;

    protected override void Touched(Contact contact)
    {
        base.Touched(contact);
        if (Game != GameTypes.Racing && IsSeatObject(contact.Other.Name))
            PushCar(contact.Other);
        else if (Game == GameTypes.Parking)
            PushProp(contact.Other);
    }
}
