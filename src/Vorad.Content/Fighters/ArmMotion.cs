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

    /// <summary>Seconds into a hop at which a blade comes down, enemy or not.</summary>
    private const float LongestWindUp = 0.9f;

    private PlayerController2 fighter = null!;
    private Joint shoulder = null!;
    private Vector3 idleHand;
    private float? aim;
    private float sinceHop, sinceSwing = float.MaxValue;
    private bool wasHopping, isWoundUp;

    /// <summary>The target that the fighter moves. It lies at the shoulder while nothing is aimed at.</summary>
    public required Node Hand { get; init; }

    /// <summary>The lift at which the arm's joint reads zero.</summary>
    public required float BuiltLift { get; init; }

    private WeaponTuning? Weapon =>
        fighter.weaponArm == Node && fighter.this_Weapon is not null ? WeaponTuning.All[fighter.currentWeaponType] : null;

    protected override void OnCreate() =>
        (fighter, shoulder, idleHand) = (Node.FindAbove<PlayerController2>()!, Node.Get<Joint>(), Hand.LocalPosition);

    protected override void OnLateFrame()
    {
        var reach = Hand.LocalPosition - idleHand;
        aim = reach == Vector3.Zero ? null : LiftOf(reach.Y, reach.Z);
        Hand.LocalPosition = idleHand;
    }

    protected override void OnStep()
    {
        TimeSwing();
        var lift = fighter.isThisPlayerDead ? null : WantedLift();
        shoulder.Strength = lift is null ? 0 : RigTuning.ArmStrength;
        var chest = shoulder.ConnectedBody!.Node.Forward;
        var lean = -LiftOf(chest.Y, chest.Z * fighter.Seat.Facing);
        shoulder.TargetAngle = (lift ?? 0) - BuiltLift + Math.Clamp(lean, -GreatestLean, GreatestLean);
    }

    private static float LiftOf(float up, float ahead) => float.RadiansToDegrees(MathF.Atan2(up, ahead));

    private void TimeSwing()
    {
        if (fighter.jumpOnCD && !wasHopping)
            (sinceHop, isWoundUp) = (0, true);
        (wasHopping, sinceHop, sinceSwing) = (fighter.jumpOnCD, sinceHop + Clock.Step, sinceSwing + Clock.Step);
        if (isWoundUp && Weapon is { } weapon && (sinceHop > LongestWindUp || DistanceToEnemy() <= weapon.Reach))
            (sinceSwing, isWoundUp) = (0, false);
    }

    private float DistanceToEnemy()
    {
        var nearest = float.MaxValue;
        foreach (var other in fighter.GC?.Fighters ?? [])
        {
            if (other.IsLive && !other.isThisPlayerDead && other.Seat.IsBlueSide != fighter.Seat.IsBlueSide)
                nearest = MathF.Min(nearest, MathF.Abs(other.Node.Position.Z - fighter.Node.Position.Z));
        }
        return nearest;
    }

    private float? WantedLift()
    {
        if (Weapon is not { } weapon)
            return aim;

        // A burst is aimed, not swung.
        if (fighter.isUltiUsed && aim is not null)
            return aim;
        return (aim ?? WeaponTuning.ForwardAim) + weapon.Swing.At(sinceSwing);
    }
}
