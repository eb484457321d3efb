/*
 * Turns a weapon's touch on an opponent into a clash or a hit. OnContactBegin passes the touch to
 * Strike, which filters it and calls Clash for weapon against weapon or Hit for the trunk and
 * head, then rests the weapon for RearmSeconds. Hit takes its number from getDamageFactor, lets
 * IsDoubled decide on doubling and hands the result to Hurt. The canAttack flag belongs to the
 * weapon part, canGetDamage to the victim.
 */
using Vorad.Game.Match;

namespace Vorad.Game.Fighters;

// A weapon, held or thrown, that touches the other side.
public sealed partial class CheckOnGorund
{
    private const int HeadBonus = 5;
    private const float HitUltimateGain = 0.05f;
    private const float RearmSeconds = 0.175f;
    private static readonly Color DoubledHit = new(1, 0, 0);

    public bool canAttack = true;

    /// <summary>The backward push of a hit.</summary>
    public float damageVector = 5000;

    /// <summary>The backward push of a clash or a parry, and the victim's second push.</summary>
    public float swordHitCrossVector = 6000;

    /// <summary>The torque that spins a weapon arm in a clash or a parry.</summary>
    public float swordHitCrossTorqueVector = 7500;

    /// <summary>
    /// The node must carry this component itself, as the result is used without a null test. A part
    /// not flagged as head counts as body.
    /// </summary>
    public static string getDamageType(Node col) => col.Get<CheckOnGorund>().isThisHead ? HitTypes.Head : HitTypes.Body;

    /// <summary>The damage of one hit on the part <paramref name="col"/> by that fighter's weapon.</summary>
    public int getDamageFactor(Node col, Node? damagerPlayer)
    {
        // An unknown attacker becomes type -1, which lies outside the table and so yields 0. With
        // a table value of 12, a body hit gives 12 and a head hit 12 + 5 = 17.
        var type = damagerPlayer?.Find<PlayerController2>()?.currentWeaponType ?? -1;
        return (GC?.weaponDamages.ElementAtOrDefault(type) ?? 0) + (getDamageType(col) == HitTypes.Head ? HeadBonus : 0);
    }

    private Gate? rearmGate;

    /// <summary>
    /// Built on first use, because a field initializer cannot capture this part's canAttack, and
    /// then reused.
    /// </summary>
    private Routine canAttackChangerNum() => (rearmGate ??= new(open => canAttack = open)).Close(RearmSeconds);

    private void Strike(GameController match, PlayerController2 attacker, Contact contact)
    {
        if (!canAttack || attacker.isThisPlayerDead || !attacker.canGetStunt)
            return;
        if (contact.Other.Find<CheckOnGorund>() is not { pc: { } victim } struck || victim.Seat.Side == attacker.Seat.Side)
            return;

        // Legs, arms and a shielded victim fall through to the return, so such a touch does not
        // cost the weapon its rearm time.
        if (struck.isThisWeapon)
            Clash(match, attacker, victim, contact.Point);
        else if (!struck.isThisLeg && !struck.isThisArm && victim.canGetDamage)
            Hit(match, attacker, victim, contact);
        else
            return;
        Restart(canAttackChangerNum());
    }

    private void Clash(GameController match, PlayerController2 attacker, PlayerController2 victim, Vector3 point)
    {
        match.CountBlow();
        match.playSwordHitSound();
        Scene.ShowEffect(match.SwordParticles[attacker.Seat.Index], point);
        attacker.KnockWeaponAside(swordHitCrossVector, swordHitCrossTorqueVector);
        victim.KnockWeaponAside(swordHitCrossVector, swordHitCrossTorqueVector);
    }

    private void Hit(GameController match, PlayerController2 attacker, PlayerController2 victim, Contact contact)
    {
        // The gain comes before IsDoubled is asked, so if it completes the charge, this same hit
        // is doubled.
        attacker.ultimateGain(HitUltimateGain);
        match.playHurtSound(victim.Seat);
        match.playPunchSound(victim.Seat);
        attacker.PushBack(damageVector);
        victim.PushBack(damageVector);
        victim.canGetDamageFuncChanger();

        var (damage, color) = (getDamageFactor(contact.Other, attacker.Node), Color.White);
        // Doubling covers the head bonus too: 17 becomes 34. Only a doubled hit resets the charge
        // here.
        if (IsDoubled(attacker))
        {
            (damage, color) = (damage * 2, DoubledHit);
            attacker.ultimateReset();
        }
        Hurt(match, victim, contact.Other, damage, color);
        victim.PushBack(swordHitCrossVector);

        if (attacker.Seat.IsBlueSide)
            Scene.ShowEffect(Random.Pick(match.hitSmashParticlesBlue), contact.Point, carrier: contact.Other);
        else
            Scene.ShowEffect(match.hitSmashParticlesRed[Random.Range(1, match.hitSmashParticlesRed.Length)], contact.Point);
    }

    /// <summary>
    /// Looks at this weapon's own node for the throw, so a hand axe doubles in flight but not in
    /// the hand.
    /// </summary>
    private bool IsDoubled(PlayerController2 attacker) => attacker.isUltiReady && attacker.currentWeaponType switch
    {
        WeaponTypes.Sword or WeaponTypes.Bat => true,
        WeaponTypes.HandAxe => Node.Find<throwScript>() is { isThrowing: true },
        _ => false,
    };

    private static void Hurt(GameController match, PlayerController2 victim, Node part, int damage, Color color)
    {
        var type = getDamageType(part);
        match.damageHudInfo(victim.thisPlayerColor, damage, type, color);
        victim.damageFunc(damage, victim.thisPlayerColor, type);
    }
}
