using Vorad.Content.Models;
using Vorad.Content.Tuning;
using Vorad.Game.Fighters;

namespace Vorad.Content.Fighters;

/// <summary>Shows what happens to a fighter: it pedals in the air, raises dust, winces at a hit and goes limp when it is out.</summary>
public sealed class BodyLanguage : Component
{
    private const float Stride = 38;
    private const float StridesPerSecond = 1.6f;

    /// <summary>The share of the way to a full stride, or to standing still, that the legs make in a second.</summary>
    private const float LegEagerness = 14;

    private const float DustySpeed = 4;

    /// <summary>The puffs made ahead: two hard landings in a row.</summary>
    private const int ReadyPuffs = 2;
    private const float FlipSpin = 5;
    private const float KeelOverSpin = 3;
    private const float LimpInertia = 14;
    private static readonly Vector3 Soles = new(0, -Ragdoll.HipHeight, 0), Hips = default, Chest = new(0, 1.6f, 0);

    private readonly Node dust = Effects.LandingPuff();
    private PlayerController2 fighter = null!;
    private Face face = null!;
    private float health, stride, fallSpeed, sinceFlip = float.MaxValue;
    private (Quaternion Left, Quaternion Right) stance;
    private bool isLimp, wasFlipping;

    /// <summary>The art of the two legs.</summary>
    public required Node[] Legs { get; init; }

    public required Node Shadow { get; init; }

    /// <summary>Of the whole figure, against a full-size fighter.</summary>
    public float Size { get; init; } = 1;

    protected override void OnCreate()
    {
        (fighter, face) = (Node.Get<PlayerController2>(), Node.AllBelow<Face>().First());
        Scene.KeepEffectsReady(dust, ReadyPuffs);
    }

    protected override void OnStart() => (health, stance) = (fighter.thisPlayerActualHealt, (Legs[0].LocalRotation, Legs[1].LocalRotation));

    protected override void OnFrame()
    {
        if (fighter.isThisPlayerDead && !isLimp)
            GoLimp();
        else if (fighter.thisPlayerActualHealt != health)
            face.Wince();
        health = fighter.thisPlayerActualHealt;
        if (!isLimp && fighter.GC is { sumoGameOver: true })
            face.Mood = fighter.GC.Result == fighter.Seat.Side ? Mood.Happy : Mood.Sad;

        if (!fighter.isOnAir && fallSpeed > DustySpeed)
            Scene.ShowEffect(dust, Node.ToWorld(Soles));
        fallSpeed = fighter.isOnAir ? -fighter.r.Velocity.Y : 0;
        Pedal(fighter.isOnAir && !isLimp);
    }

    /// <summary>A flip turns about the chest. About the soles, it would end with the head in the floor.</summary>
    protected override void OnStep()
    {
        // A flip that follows on the heels of another shows only in the spin.
        var spinsAgain = sinceFlip > RigTuning.TuckSeconds && MathF.Abs(fighter.r.AngularVelocity.X) > FlipSpin;
        sinceFlip = !fighter.balance_to_balance_5 && (!wasFlipping || spinsAgain) ? 0 : sinceFlip + Clock.Step;
        wasFlipping = !fighter.balance_to_balance_5;
        fighter.r.CentreOfMass = fighter.centerOffMass_ = Size * (isLimp ? Hips : sinceFlip < RigTuning.TuckSeconds ? Chest : Soles);
    }

    private static PartTuning TuningOf(CheckOnGorund part) => part switch
    {
        { isThisLeg: true } => RigTuning.Leg,
        { isThisSpine: true } => RigTuning.Spine,
        { isThisHead: true } => RigTuning.Head,
        _ => RigTuning.Arm,
    };

    private void Pedal(bool isOn)
    {
        stride = float.Lerp(stride, isOn ? Stride : 0, MathF.Min(1, LegEagerness * Clock.Delta));
        var angle = stride * float.SinPi(2 * StridesPerSecond * Clock.Time + fighter.Seat.Index * 0.6f);
        Legs[0].LocalRotation = Angles.ToRotation(angle, 0, 0) * stance.Left;
        Legs[1].LocalRotation = Angles.ToRotation(-angle, 0, 0) * stance.Right;
    }

    /// <summary>Takes the weight out of the soles and the stiffness out of the joints.</summary>
    private void GoLimp()
    {
        (isLimp, face.Mood) = (true, Mood.Dead);
        Shadow.SetActive(false);
        (fighter.r.Inertia, fighter.r.AngularDrag) = (new(LimpInertia), 0);
        fighter.r.AngularVelocity = Vector3.UnitX * -fighter.Seat.Facing * KeelOverSpin;
        foreach (var part in fighter.physicsParts_)
        {
            var (bend, joint) = (TuningOf(part.Get<CheckOnGorund>()).LimpBend, part.Get<Joint>());
            (joint.LowLimit, joint.HighLimit, joint.Strength) = (-bend, bend, 0);
        }

        // Letting go of the control must not stiffen a leg again.
        fighter.shooterLeg = null;
    }
}
