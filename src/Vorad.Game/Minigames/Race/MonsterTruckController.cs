using Vorad.Game.Online.Match;
using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A monster truck: one lap of eight checkpoints wins. The chainsaw bursts it into its body and four loose wheels, and three
/// seconds later it stands at its start again with its lap lost; leaving the arena puts it out for good.
/// </summary>
public sealed class MonsterTruckController : LapRacer
{
    public const string ModelName = "Veh_MonsterTruck";
    public const string ShadowName = "shadow_";
    public const string ChainsawName = "Chainsaw";
    public const string WreckName = "crashedCars";

    public static readonly string[] WheelNames =
        ["Veh_MonsterTruck_Wheel_FL", "Veh_MonsterTruck_Wheel_FR", "Veh_MonsterTruck_Wheel_RL", "Veh_MonsterTruck_Wheel_RR"];

    private const float WreckSeconds = 3;
    private const float DebrisScale = 1.146734f;

    /// <summary>Out of sight, while the debris flies.</summary>
    private static readonly Vector3 Hidden = new(0, 5000, 0);

    /// <summary>The driver in the cab, which vanishes with the truck.</summary>
    public Node? Driver;

    /// <summary>The truck's shadow on the ground, which goes with it.</summary>
    public Node? Shadow;

    /// <summary>How fast the debris and its wheels fly apart.</summary>
    public float BurstSpeed = 9;

    /// <summary>The sizes of the loose body and of a loose wheel.</summary>
    public Vector3 BodySize = new(4.4f, 2.2f, 6.4f), WheelSize = new(1.4f, 2.4f, 2.4f);

    public override int CheckpointCount => 8;

    protected override GameType Type => GameTypes.MonsterTrucks;

    protected override float[] BotForces => [36, 40, 44];

    protected override (FloatKey Least, FloatKey Most) BotWait =>
        (BotDelayKeys.const_Bot_RandomFactor_0_15, BotDelayKeys.const_Bot_RandomFactor_0_25);

    protected override void ReportLap() => GM.monsterTrucksGameRound(thisPlayerColor);

    protected override bool HitsAlsoObstacle(string name) => name == WreckName;

    protected override void TouchedProp(Node other)
    {
        if (other.Name == ChainsawName && !isStealDead)
            deadSteal();
    }

    /// <summary>The chainsaw's wreck: the truck bursts, and comes back at its start three seconds later.</summary>
    public void deadSteal()
    {
        if (isStealDead || IsOnline)
            return;
        Start(deadStealNum());
    }

    private Routine deadStealNum()
    {
        DestroyTank();
        isStealDead = true;
        Burst();
        Device.Vibrate();
        yield return Wait.Seconds(WreckSeconds);
        resetSumoPlayer();
        isStealDead = false;
    }

    /// <summary>A copy of the truck and its four wheels fly apart where it stood, and the truck itself goes out of sight.</summary>
    private void Burst()
    {
        if (Car_ is not { } model)
            return;
        var debris = Scene.Spawn(model, model.Position, model.Rotation);
        debris.LocalScale = new Vector3(DebrisScale);
        Loosen(debris, Vector3.Zero, BodySize);
        foreach (var name in WheelNames)
        {
            if (debris.FindChild(name) is not { } wheel)
                continue;
            wheel.SetParent(null);
            Loosen(wheel, Vector3.Normalize((wheel.Position - debris.Position) with { Y = 0 }), WheelSize);
        }
        Hide(model);
        Hide(Shadow);
        Hide(Driver);
    }

    /// <summary>A loose piece: it tumbles as a body of its own, solid, and goes when the truck comes back.</summary>
    private void Loosen(Node piece, Vector3 away, Vector3 size)
    {
        var body = piece.Find<Body>() ?? piece.Attach(new Body { Mass = 1, Drag = 0.3f, AngularDrag = 0.4f });
        if (piece.Find<Shape>() is null)
            piece.Attach(Shape.Box(size).WithSurface(0.5f, 0.35f));
        piece.Get<Shape>().IsTrigger = false;
        body.IsKinematic = false;
        body.Velocity = m_Rigidbody.Velocity + (away + Vector3.UnitY) * BurstSpeed;
        body.AngularVelocity = new Vector3(Random.Range(-6f, 6f), Random.Range(-6f, 6f), Random.Range(-6f, 6f));
        piece.Destroy(WreckSeconds);
    }

    /// <summary>Out of touch as it dies, a truck is also held still, as every fighter is: loose, it would sink through the ground.</summary>
    protected override void Died()
    {
        SumoLastPosition = SumoStartPosition;
        Stop(nameof(AI_));
        ClearLap();
    }

    /// <summary>The parts out of sight, each with the place it comes back to.</summary>
    private readonly List<(Node Part, Vector3 At)> hidden = [];

    private void Hide(Node? part)
    {
        if (part is null || hidden.Exists(each => each.Part == part))
            return;
        hidden.Add((part, part.LocalPosition));
        part.LocalPosition += Hidden;
    }

    private void Unhide(Node? part)
    {
        var index = hidden.FindIndex(each => each.Part == part);
        if (index < 0)
            return;
        part!.LocalPosition = hidden[index].At;
        hidden.RemoveAt(index);
    }

    /// <summary>Back at its start, whole, with its lap to begin again.</summary>
    public override void resetSumoPlayer()
    {
        if (IsOnline)
            return;
        deathParticleFX?.SetActive(false);
        arrowIndicatorObj?.SetActive(true);
        // Each part comes back down to where the course put it; the shadow lies on the ground, not hovering at a fixed height.
        Unhide(Car_);
        Unhide(Shadow);
        Unhide(Driver);
        Node.Get<Shape>().Enabled = true;
        m_Rigidbody.IsKinematic = false;
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (Node.Position, Node.Rotation) = (SumoLastPosition, SumoStartRotation);
        if (!IsBot)
            SeatButtons.Light(tankControlButton, on: true);
        GM.resetFailIndicatorPlayer(thisPlayerColor);
        (sumoActive, rotateAvailable) = (true, true);
        if (IsBot)
            Restart(AI_());
        scoreSumo();
    }
}
