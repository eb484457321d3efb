using Vorad.Game.Match;

namespace Vorad.Game.Fighters;

// The hop, the flip and the kicking leg.
public sealed partial class PlayerController2
{
    private const float HopCooldown = 0.1f;
    private const float FlipLift = 7500;
    private const float FlipSeconds = 2;
    private const float FlipMaxAngular = 50;
    private const float MaxAngularAfterFlip = 0.325f;
    private const float RestingLegLimit = 5;

    /// <summary>The force of a hop.</summary>
    public float ziplama_factor;

    /// <summary>How far along z a hop points, for each unit up.</summary>
    public float playerGoalAuterForce = 1.06f;

    /// <summary>The way along z that <see cref="KickHold"/> hops: -z in the brawl, where the other control hops toward +z.</summary>
    public float kickHoldTowardZ = -1;

    /// <summary>The hop factor of a fighter whose seat has none stored.</summary>
    public float unsetJumpFactor;

    /// <summary>One hop in this many is a flip.</summary>
    public int taklaFactor = 7;

    public float randTorqueForce = 50000;
    public float isSpammingThreshold = 0.75f;
    public float legReleaseTime = 0.35f;

    /// <summary>How far the kicking leg swings toward the enemy at a hop, in degrees; the brawl's fighters keep it straight.</summary>
    public float kickLegSwing;

    /// <summary>The torque that swings it, and how long its limit takes to open.</summary>
    public float kickLegStrength = 600, legShootTime = 0.08f;
    public Node? shooterLeg;

    public bool jumpOnCD, isSpamming, isShootingNow, isOnGroundCertainly;

    /// <summary>Armed by each hop, so that the landing sounds once.</summary>
    public bool isOnGroundCertainlyFlag = true;

    private double lastHoldTime = double.NegativeInfinity;
    private Tween legReleaseTween1, legReleaseTween2, legShootTween;

    private Joint? LegJoint => shooterLeg?.Find<Joint>();

    /// <summary>Hops along <see cref="kickHoldTowardZ"/> and attacks.</summary>
    public void KickHold() => Hop(kickHoldTowardZ);

    /// <summary>Hops toward +z and attacks.</summary>
    public void KickHold2() => Hop(1);

    public void KickRelease()
    {
        legShootTween.Kill();
        legReleaseTween1.Kill();
        legReleaseTween2.Kill();
        if (kickLegSwing > 0 && LegJoint is { } kicking)
            (kicking.TargetAngle, kicking.Strength) = (0, 0);
        if (LegJoint is { } joint && (joint.LowLimit, joint.HighLimit) != (-RestingLegLimit, RestingLegLimit))
        {
            legReleaseTween2 = Tweens.To(Node, joint.LowLimit, -RestingLegLimit, legReleaseTime, LegMethodRelease2);
            legReleaseTween1 = Tweens.To(Node, joint.HighLimit, RestingLegLimit, legReleaseTime, LegMethodRelease1);
        }
        isShootingNow = false;
    }

    /// <summary>Sets the kicking leg's upper limit, in degrees.</summary>
    public void LegMethodShoot1(float deger) => LegJoint?.HighLimit = deger;

    /// <summary>Sets the kicking leg's lower limit, in degrees.</summary>
    public void LegMethodShoot2(float deger) => LegJoint?.LowLimit = deger;

    public void LegMethodRelease1(float deger) => LegMethodShoot1(deger);

    public void LegMethodRelease2(float deger) => LegMethodShoot2(deger);

    public void groundController()
    {
        isOnGroundCertainlyFlag = true;
        isOnGroundCertainly = false;
        balanceFlagFuncChanger();
    }

    private Interlude<string>? flip;

    /// <summary>The flip.</summary>
    public Routine isTurnforJumpingNum(string colorSide) => (flip ??= new(BeginFlip, EndFlip)).Run(colorSide, FlipSeconds);

    private bool BeginFlip(string colorSide)
    {
        if (colorSide is not (Sides.Blue or Sides.Red))
            return false;
        balance_to_balance_5 = false;
        maxAngular = FlipMaxAngular;
        r.AddForce(Vector3.UnitY * FlipLift);
        r.AddRelativeTorque(Vector3.UnitX * (Random.Range(0, 2) == 0 ? randTorqueForce : -randTorqueForce));
        return true;
    }

    private void EndFlip(string colorSide)
    {
        balance_to_balance_5 = true;
        maxAngular = MaxAngularAfterFlip;
    }

    private Gate? hopCooldownGate;

    private Routine PlayerControllerCD() => (hopCooldownGate ??= NewHopCooldown()).Close(HopCooldown);

    private Gate NewHopCooldown() => new(isOver => jumpOnCD = !isOver);

    private void Hop(float towardZ)
    {
        if (isThisPlayerDead || jumpOnCD)
            return;
        isSpamming = (float)(Clock.Now - lastHoldTime) <= isSpammingThreshold;
        lastHoldTime = Clock.Now;
        if (!(headOnGround || leftLegOnGround || rightLegOnGround) || isStunnedKafaPunch)
            return;

        GC?.playSwooshSound();
        var direction = new Vector3(0, MathF.Abs(Node.Up.Y), towardZ * playerGoalAuterForce);
        if (Random.Range(0, taklaFactor) == 0)
            Start(isTurnforJumpingNum(Seat.Side));
        else
            r.AddForce(direction * ziplama_factor * Store.Get(MatchKeys.JumpFactor(Seat), unsetJumpFactor));
        SwingKickingLeg();
        attackCheck();
        groundController();
        AttackSound(Node.Name);
        Start(PlayerControllerCD());
    }

    /// <summary>Opens the kicking leg's limit toward the enemy and drives the leg there, until the control is let go.</summary>
    private void SwingKickingLeg()
    {
        if (kickLegSwing <= 0 || LegJoint is not { } joint)
            return;
        legReleaseTween1.Kill();
        legReleaseTween2.Kill();
        var swing = kickLegSwing * Seat.Facing;
        legShootTween = swing > 0
            ? Tweens.To(Node, joint.HighLimit, swing, legShootTime, LegMethodShoot1)
            : Tweens.To(Node, joint.LowLimit, swing, legShootTime, LegMethodShoot2);
        (joint.TargetAngle, joint.Strength) = (swing, kickLegStrength);
    }

    private void ResetSpamTiming() => (lastHoldTime, isSpamming) = (double.NegativeInfinity, false);

    /// <summary>Between people, seats 1 and 2 also hop while their joystick is pushed.</summary>
    private void ReadJoystick()
    {
        if (GC is not { IsFighting: true, isAI: false } || (Seat != Seat.Blue && Seat != Seat.Red))
            return;
        if (Store[JoystickKeys.Of(Seat).isPressed] == 1)
            KickHold();
        else
            KickRelease();
    }
}
