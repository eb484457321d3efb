using Vorad.Game.Match;

namespace Vorad.Game.Fighters;

/// <summary>
/// What the contacts of one part of a fighter mean: standing on the ground, falling to its death, striking or being struck.
/// The part's tag says whose it is.
/// </summary>
public sealed partial class CheckOnGorund : Component
{
    public const string GroundTag = "Ground";
    public const string DeathCollider = "deadCollider";

    public bool isThisWeapon, isThisLeg, isThisArm, isThisSpine, isThisHead;

    /// <summary>"Left" or "Right".</summary>
    public string thisLegName = "", thisArmName = "";

    /// <summary>The fighter that this part belongs to.</summary>
    public PlayerController2? pc { get; private set; }

    public Node? thisParent => pc?.Node;

    private GameController? GC { get; set; }

    protected override void OnCreate()
    {
        setDodgedTextLanguges();
        GC = GameController.Of(Scene);
        pc = Scene.FighterOf(Seat.ByPartTag(Node.Tag));
    }

    /// <summary>A part that comes back, as a thrown copy does when it is thrown again, can strike at once.</summary>
    protected override void OnEnable() => canAttack = true;

    protected override void OnContactBegin(Contact contact)
    {
        if (pc is null)
            return;

        // What a fighter has thrown may fall without taking the fighter along.
        if (contact.Other.Name == DeathCollider && Node.Find<throwScript>() is not { isThrowing: true })
            FallToDeath(pc);
        if (contact.Other.Tag == GroundTag)
            Land(pc);
        if (isThisWeapon && GC is not null)
            Strike(GC, pc, contact);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (isThisLeg && pc is not null && contact.Other.Tag == GroundTag)
            SetOnGround(pc, true);
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (pc is not null && contact.Other.Tag == GroundTag)
            SetOnGround(pc, false);
    }

    private void FallToDeath(PlayerController2 fighter)
    {
        if (!fighter.canDeadWork || fighter.isThisPlayerDead)
            return;

        // A hit counts from the shown health, so that is what this one has to take.
        fighter.damageFunc(fighter.thisPlayerHealt, fighter.thisPlayerColor, HitTypes.Head);
        GC?.playHurtSound(fighter.Seat);
        GC?.playPunchSound(fighter.Seat);
        fighter.canDeadWork = false;
    }

    private void Land(PlayerController2 fighter)
    {
        SetOnGround(fighter, true);
        if (!isThisLeg)
            return;
        fighter.balanceFlagFuncChanger();
        if (!fighter.isOnGroundCertainlyFlag)
            return;
        (fighter.isOnGroundCertainly, fighter.isOnGroundCertainlyFlag) = (true, false);
        GC?.playJumpDownSound();
    }

    private void SetOnGround(PlayerController2 fighter, bool touches)
    {
        if (isThisLeg)
            SetBySide(thisLegName, ref fighter.leftLegOnGround, ref fighter.rightLegOnGround, touches);
        else if (isThisArm)
            SetBySide(thisArmName, ref fighter.leftArmOnGround, ref fighter.rightArmOnGround, touches);
        else if (isThisSpine)
            fighter.spineOnGround = touches;
        else if (isThisHead)
            fighter.headOnGround = touches;
    }

    private static void SetBySide(string side, ref bool left, ref bool right, bool value)
    {
        if (side == "Left")
            left = value;
        else if (side == "Right")
            right = value;
    }
}
