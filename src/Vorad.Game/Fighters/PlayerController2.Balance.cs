namespace Vorad.Game.Fighters;

// Standing up, and the pauses that let the fighter wobble. Pitch is in degrees, from 0 to 360.
public sealed partial class PlayerController2
{
    private const float KickedPause = 0.5f;
    private const float LandingPause = 0.3f;
    private const float ResetPause = 0.3f;

    /// <summary>The pitches between which the fighter is turned back toward 0, and on toward 360.</summary>
    public Vector2 balanceUpLimits, balanceDownLimits;

    /// <summary>The torque for each <see cref="balancePercentFactor"/> degrees of tilt.</summary>
    public float balance_factor = -50;

    public float balancePercentFactor = 10;

    /// <summary>The strength of the extra correction while the control is spammed.</summary>
    public float spammingBalanceForce;

    public float maxAngular = 1.4f;
    public float maxVelocity = 8.2f;

    /// <summary>Clear during a knock-down; after an enemy's kick; after a hop or a landing; after a reset; during a flip.</summary>
    public bool balanceToBalance = true, balanceToBalance2 = true, balanceToBalance3 = true, balanceToBalance4 = true,
        balance_to_balance_5 = true;

    /// <summary>Leaning toward the enemy's side; leaning away from it.</summary>
    public bool oneYatik, arkayaYatik;

    public void balanceToKickFuncChanger()
    {
        if (balanceToBalance2)
            Start(balanceToKickNumChanger());
    }

    public void balanceFlagFuncChanger()
    {
        if (balanceToBalance3 && balanceToBalance4 && !oneYatik && !arkayaYatik)
            Start(balanceFlagNumChanger());
    }

    public void balance_to_balance()
    {
        var pitch = Node.Euler.X;
        var stands = leftLegOnGround || rightLegOnGround;
        if (stands && balanceToBalance && balanceToBalance2 && balanceToBalance3 && balance_to_balance_5)
            Correct(pitch, balance_factor);
        if (isSpamming && balance_to_balance_5)
            Correct(pitch, balance_factor * spammingBalanceForce);
        if (!isStunnedKafaPunch)
            LimitSpeed();
    }

    private Gate? kickedPauseGate;

    private Routine balanceToKickNumChanger() => (kickedPauseGate ??= new(open => balanceToBalance2 = open)).Close(KickedPause);

    private Gate? landingPauseGate;

    private Routine balanceFlagNumChanger() => (landingPauseGate ??= new(open => balanceToBalance3 = open)).Close(LandingPause);

    private Gate? resetPauseGate;

    private Routine balanceFlag4NumChanger() => (resetPauseGate ??= new(open => balanceToBalance4 = open)).Close(ResetPause);

    private void Correct(float pitch, float factor)
    {
        if (balanceUpLimits.X < pitch && pitch < balanceUpLimits.Y)
            r.AddTorque(Vector3.UnitX * factor * pitch / balancePercentFactor);
        if (balanceDownLimits.X < pitch && pitch < balanceDownLimits.Y)
            r.AddTorque(Vector3.UnitX * -factor * (360 - pitch) / balancePercentFactor);
    }

    private void LimitSpeed()
    {
        if (MathF.Abs(r.AngularVelocity.X) > maxAngular)
            r.AngularVelocity = Vector3.UnitX * MathF.CopySign(maxAngular, r.AngularVelocity.X);
        if (MathF.Abs(r.Velocity.Z) > maxVelocity)
            r.Velocity = r.Velocity with { Z = MathF.CopySign(maxVelocity, r.Velocity.Z) };
    }

    private void ReadTilt()
    {
        var pitch = Node.Euler.X;
        var (towardPlusZ, towardMinusZ) = (pitch is > 10 and < 90, pitch is > 270 and < 350);
        (oneYatik, arkayaYatik) = Seat.IsBlueSide ? (towardPlusZ, towardMinusZ) : (towardMinusZ, towardPlusZ);
    }
}
