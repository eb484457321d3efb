using Vorad.Content.Tuning;
using Vorad.Game.Fighters;

namespace Vorad.Content.Fighters;

/// <summary>
/// The muscle of an arm: it reaches for the hand target while the fighter aims, and swings its weapon at each hop. Otherwise the arm
/// dangles. A lift is in degrees above straight ahead.
/// </summary>
public sealed class ArmMotion : Component
{
    /// <summary>The arm makes up for a lean of the body up to this, so that the weapon stays on the enemy.</summary>
    private const float GreatestLean = 50;

    private PlayerController2 fighter = null!;
    private Joint shoulder = null!;
    private Vector3 idleHand;
    private float? aim;
    private float sinceHop = float.MaxValue;
    private bool wasHopping;

    /// <summary>The target that the fighter moves. It lies at the shoulder while nothing is aimed at.</summary>
    public required Node Hand { get; init; }

    /// <summary>The lift at which the arm's joint reads zero.</summary>
    public required float BuiltLift { get; init; }

    protected override void OnCreate() => (fighter, shoulder, idleHand) = (Node.FindAbove<PlayerController2>()!, Node.Get<Joint>(), Hand.LocalPosition);

    protected override void OnLateFrame()
    {
        var reach = Hand.LocalPosition - idleHand;
        aim = reach == Vector3.Zero ? null : LiftOf(reach.Y, reach.Z);
        Hand.LocalPosition = idleHand;
    }

    protected override void OnStep()
    {
        sinceHop = fighter.jumpOnCD && !wasHopping ? 0 : sinceHop + Clock.Step;
        wasHopping = fighter.jumpOnCD;

        var lift = fighter.isThisPlayerDead ? null : WantedLift();
        shoulder.Strength = lift is null ? 0 : RigTuning.ArmStrength;
        var chest = shoulder.ConnectedBody!.Node.Forward;
        var lean = -LiftOf(chest.Y, chest.Z * fighter.Seat.Facing);
        shoulder.TargetAngle = (lift ?? 0) - BuiltLift + Math.Clamp(lean, -GreatestLean, GreatestLean);
    }

    private static float LiftOf(float up, float ahead) => float.RadiansToDegrees(MathF.Atan2(up, ahead));

    private float? WantedLift()
    {
        if (fighter.weaponArm != Node || fighter.this_Weapon is null)
            return aim;
        return fighter.isUltiUsed && aim is not null ? aim : (aim ?? WeaponTuning.ForwardAim) + WeaponTuning.All[fighter.currentWeaponType].Swing.At(sinceHop);
    }
}
