/*
 * Keeps a flag for each hand aim and moves the hands' targets to the points of the flags that are
 * on. The button-style methods and handUpDownLoop write the flags through Aim, and the aim_
 * properties read them. Nothing moves until AimHands runs and copies the positions. The loop only
 * raises flags; lowering one is left to the _Down methods.
 */
namespace Vorad.Game.Fighters;

/// <summary>Where a hand can be held. Of two aims of one hand, the later one wins.</summary>
public enum HandAim { RightForward, LeftForward, RightTop, LeftTop, RightBackward, LeftBackward, RightDown, LeftDown }

public sealed partial class PlayerController2
{
    private const float HandLoopHalf = 3;

    /// <summary>The hands' aims: forward, top, backward and bottom, each right then left.</summary>
    private const int AimCount = 8;

    /// <summary>The targets that the hands follow.</summary>
    public Node? handRight, handLeft;

    /// <summary>
    /// Indexed by the numeric value of HandAim, so the enum's order, AimCount and aimPoints must
    /// change together. Even indexes are right hand, odd ones left.
    /// </summary>
    private readonly bool[] aims = new bool[AimCount];

    /// <summary>The points that the hands reach for, one for each aim, in the order of <see cref="HandAim"/>.</summary>
    public Node?[] aimPoints = [];

    /// <summary>
    /// The blue side carries its weapon in the right hand, the other side in the left.
    /// </summary>
    private HandAim WeaponHandForward => Seat.IsBlueSide ? HandAim.RightForward : HandAim.LeftForward;
    private HandAim WeaponHandTop => Seat.IsBlueSide ? HandAim.RightTop : HandAim.LeftTop;

    public bool aim_RightHandForward => IsAiming(HandAim.RightForward);
    public bool aim_LeftHandForward => IsAiming(HandAim.LeftForward);
    public bool aim_RightHandTop => IsAiming(HandAim.RightTop);
    public bool aim_LeftHandTop => IsAiming(HandAim.LeftTop);
    public bool aim_RightHandBackward => IsAiming(HandAim.RightBackward);
    public bool aim_LeftHandBackward => IsAiming(HandAim.LeftBackward);
    public bool aim_RightHandDown => IsAiming(HandAim.RightDown);
    public bool aim_LeftHandDown => IsAiming(HandAim.LeftDown);

    public void rightHand_Forward_Up() => Aim(HandAim.RightForward, true);
    public void rightHand_Forward_Down() => Aim(HandAim.RightForward, false);
    public void leftHand_Forward_Up() => Aim(HandAim.LeftForward, true);
    public void leftHand_Forward_Down() => Aim(HandAim.LeftForward, false);
    public void rightHand_Top_Up() => Aim(HandAim.RightTop, true);
    public void rightHand_Top_Down() => Aim(HandAim.RightTop, false);
    public void leftHand_Top_Up() => Aim(HandAim.LeftTop, true);
    public void leftHand_Top_Down() => Aim(HandAim.LeftTop, false);
    public void rightHand_Backward_Up() => Aim(HandAim.RightBackward, true);
    public void rightHand_Backward_Down() => Aim(HandAim.RightBackward, false);
    public void leftHand_Backward_Up() => Aim(HandAim.LeftBackward, true);
    public void leftHand_Backward_Down() => Aim(HandAim.LeftBackward, false);
    public void rightHand_Bottom_Up() => Aim(HandAim.RightDown, true);
    public void rightHand_Bottom_Down() => Aim(HandAim.RightDown, false);
    public void leftHand_Bottom_Up() => Aim(HandAim.LeftDown, true);
    public void leftHand_Bottom_Down() => Aim(HandAim.LeftDown, false);

    private bool IsAiming(HandAim aim) => aims[(int)aim];

    private void Aim(HandAim aim, bool isOn) => aims[(int)aim] = isOn;

    private void AimHands()
    {
        // Bounded by the points, so an empty array does nothing, and more than eight would run
        // past the flags. With RightForward (0) and RightDown (6) both on, the right hand ends at
        // point 6. With no flag on, a target stays where it was.
        for (var i = 0; i < aimPoints.Length; i++)
        {
            if (aims[i] && aimPoints[i] is { } point)
                (i % 2 == 0 ? handRight : handLeft)?.Position = point.Position;
        }
    }

    /// <summary>Raises the weapon hand as its weapon needs it.</summary>
    private Routine handUpDownLoop()
    {
        // The weapon type is read afresh at each check, so a changed weapon is picked up. Guns,
        // bow and spear are checked at 0, 6 and 12 seconds, the crossbow at 3 and 9. Death is
        // tested only at the end of a six-second round.
        do
        {
            // A hand lowered at second 1 is raised again at second 6. After a change to the spear,
            // a forward flag may still be on, but the top aim has the higher index and wins.
            if (currentWeaponType is WeaponTypes.Revolver or WeaponTypes.Gun or WeaponTypes.Bow or WeaponTypes.Rifle)
                Aim(WeaponHandForward, true);
            if (currentWeaponType == WeaponTypes.Spear)
                Aim(WeaponHandTop, true);
            yield return Wait.Seconds(HandLoopHalf);
            if (currentWeaponType == WeaponTypes.Crossbow)
                Aim(WeaponHandForward, true);
            yield return Wait.Seconds(HandLoopHalf);
        }
        while (!isThisPlayerDead);
    }
}
