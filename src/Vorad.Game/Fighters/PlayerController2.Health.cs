namespace Vorad.Game.Fighters;

// Hits, death and the knock-down.
public sealed partial class PlayerController2
{
    private const float DeathHealth = 0.05f;
    private const float HealthFallSeconds = 2;
    private const float UltimatePerDamage = 2 / 100f;
    private const int BodyHitsPerSlowMotion = 5;
    private const float MeleeShieldSeconds = 1.25f;
    private const float StunShieldSeconds = 2.5f;
    private const float KnockDownSeconds = 7.5f;
    private const float KnockDownMaxAngular = 5;
    private const float MaxAngularAfterKnockDown = 1.85f;

    /// <summary>The health that is shown, which falls toward <see cref="thisPlayerActualHealt"/>.</summary>
    public float thisPlayerHealt = 100;

    public float thisPlayerActualHealt = 100;
    public Node? deathParticleFX;
    public bool isThisPlayerDead;

    /// <summary>Knocked down.</summary>
    public bool isStunnedKafaPunch;

    /// <summary>Clear while no melee hit can land on this fighter; while its own weapon strikes nothing.</summary>
    public bool canGetDamage = true, canGetStunt = true;

    /// <summary>The death collider has not taken this fighter yet.</summary>
    public bool canDeadWork = true;

    /// <summary>The push of a received kick.</summary>
    public Vector3 tekmeYemeFactor;

    public float tekmeTorque = 1000;

    /// <summary>The angular impulse of a knock-down.</summary>
    public float kafaHeadShotTorq = 4000;

    /// <summary>The seat's health bar over the fight, handed over by the HUD; none outside the brawl.</summary>
    public HealthBar? thisPlayerHealtBar;

    /// <summary>The health bar, if it showed when the fighter was last enabled.</summary>
    private HealthBar? shownBar;
    private Tween t1;

    /// <summary>Takes a hit. It counts from the shown health, so it drops what was left to fall of the hit before.</summary>
    public void damageFunc(float damageCount, string DamagedColor, string damageType)
    {
        GC?.CountBlow();
        Log.Info($"Player Color = {DamagedColor} is  Taken {damageCount} Damage in {damageType}");
        ultimateGain(damageCount * UltimatePerDamage);
        if (isThisPlayerDead)
            return;

        t1.Kill();
        thisPlayerActualHealt = thisPlayerHealt - damageCount;
        if (thisPlayerActualHealt <= DeathHealth)
            Die(DamagedColor);
        else if (Random.Range(0, damageType == HitTypes.Head ? 1 : BodyHitsPerSlowMotion) == 0)
            GC?.marnSlowMo();
        t1 = Tweens.To(Node, thisPlayerHealt, thisPlayerActualHealt, HealthFallSeconds, shown => thisPlayerHealt = shown);
        shownBar?.Punch();
        GC?.failIndicatorPlayer(DamagedColor);
        GC?.ShakeCam();
    }

    /// <summary>The knock-back of a kick: an enemy's with <paramref name="Direction"/> 1, a friend's with -1.</summary>
    public void tekmeYedi(Vector3 force, float percent, int Direction)
    {
        if (Direction == -1)
            r.AddForce(Vector3.UnitZ * Seat.Facing * force.Z / percent);
        if (Direction != 1)
            return;
        r.AddForce(-Seat.Facing * force / percent);
        r.AddTorque(Vector3.UnitX * -Seat.Facing * tekmeTorque / percent);
    }

    /// <summary>Knocks the fighter down, unless it is down already.</summary>
    public void yikilFunc()
    {
        if (!isStunnedKafaPunch)
            Restart(yikilNumerator());
    }

    public void canGetDamageFuncChanger()
    {
        if (canGetDamage)
            Start(canGetDamageFuncChangerNum());
    }

    public void canGetStuntFuncChanger()
    {
        if (canGetStunt)
            Start(canGetStuntFuncChangerNum());
    }

    private Gate? meleeShieldGate;

    private Routine canGetDamageFuncChangerNum() =>
        (meleeShieldGate ??= new(open => canGetDamage = open && thisPlayerHealt > 0)).Close(MeleeShieldSeconds);

    private Gate? stunShieldGate;

    private Routine canGetStuntFuncChangerNum() => (stunShieldGate ??= new(open => canGetStunt = open)).Close(StunShieldSeconds);

    private Routine yikilNumerator()
    {
        GC?.playPunchSound_Universal();
        (balanceToBalance, isStunnedKafaPunch, maxAngular) = (false, true, KnockDownMaxAngular);
        r.AddTorqueImpulse(Vector3.UnitX * -Seat.Facing * kafaHeadShotTorq);
        yield return Wait.Seconds(KnockDownSeconds);
        (balanceToBalance, isStunnedKafaPunch, maxAngular) = (true, false, MaxAngularAfterKnockDown);
    }

    private void Die(string color)
    {
        isThisPlayerDead = true;
        deathParticleFX?.SetActive(true);
        UltimateCharge = 0;
        GC?.deadHudInfo(color);
        Node.Layer = Sides.DeadLayer;
        foreach (var part in physicsParts_)
            part.Layer = Sides.DeadLayer;
        this_Weapon?.Layer = Sides.DeadLayer;
        Array.Clear(aims);
    }

    private void FindHealthBar() => shownBar = thisPlayerHealtBar is { Node.IsActive: true } bar ? bar : null;
}
