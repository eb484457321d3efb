/*
 * Resolves a missile's contact with a fighter as a parry or a hit. dodgeBullet and dodgeArrow both
 * go through Parry, which does the shared work and hands back the parrying fighter, and then add
 * what differs for their missile. damageBullet gets its number from getDamageFactor and applies it
 * through Hurt, as a melee hit does. Without a match controller, or with a name that yields no
 * fighter, these paths end before they change anything.
 */
using Vorad.Game.Match;

namespace Vorad.Game.Fighters;

// What a bullet or an arrow does to the part that it strikes. Fighters are named by their nodes' names.
public sealed partial class CheckOnGorund
{
    private const float DodgeUltimateGain = 0.1f;
    private const float TumbleTorque = 350;
    private const float TumbleMaxAngular = 300;
    private const float TumbleShrink = 1.5f;
    private const float TumbleSeconds = 2;
    private static readonly Color Dodge = new(0, 1, 0);

    public string _Dodged = "";

    /// <summary>
    /// OnCreate calls this, so the text is empty until then and keeps the device language of that
    /// moment.
    /// </summary>
    public void setDodgedTextLanguges() => _Dodged = FightWords.In(Device.SystemLanguage).Dodged;

    /// <summary>The fighter's weapon parries a bullet.</summary>
    public void dodgeBullet(string DodgerPlayer, Vector3 collisionContantPoint, Node bulletObj)
    {
        if (Parry(DodgerPlayer, collisionContantPoint, bulletObj) is not { } dodger)
            return;
        bulletObj.Get<PistolBullet>().bulletBlownUpPlayBoosted();
        bulletObj.Get<Body>().MaxAngularSpeed = TumbleMaxAngular;
        // The division works on the current scale: 1 becomes about 0.67, and a second parry of the
        // same bullet would leave about 0.44.
        bulletObj.LocalScale /= TumbleShrink;
        bulletObj.ReleaseLater(TumbleSeconds);
        dodger.KnockWeaponAside(swordHitCrossVector, swordHitCrossTorqueVector);
    }

    /// <summary>The fighter's weapon parries an arrow.</summary>
    public void dodgeArrow(string DodgerPlayer, Vector3 collisionContantPoint, Node bulletObj)
    {
        if (Parry(DodgerPlayer, collisionContantPoint, bulletObj) is not { } dodger)
            return;
        bulletObj.Get<throwScript>().bulletBlownUpPlayBoosted();
        dodger.PushBack(swordHitCrossVector);
    }

    /// <summary>A bullet's hit. It is never doubled, and the shield after a melee hit does not stop it.</summary>
    public void damageBullet(string DamagePlayer, Vector3 collisionContantPoint, Node bulletObj, Node hitPart, Node? damagerPlayer)
    {
        if (GC is null || Scene.FighterOf(Seat.ByFighter(DamagePlayer)) is not { } victim)
            return;
        GC.playHurtSound(victim.Seat);
        victim.PushBack(damageVector);
        // The weapon type is read from the shooter at impact, not at firing. A null shooter gives
        // 0, or 5 on the head.
        Hurt(GC, victim, hitPart, getDamageFactor(hitPart, damagerPlayer), Color.White);
        bulletObj.Get<PistolBullet>().bulletBlownUpPlay();
        var smashes = victim.Seat.IsBlueSide ? GC.hitSmashParticlesRed : GC.hitSmashParticlesBlue;
        Scene.ShowEffect(Random.Pick(smashes), collisionContantPoint, carrier: victim.Node);
        bulletObj.ReleaseLater();
    }

    private PlayerController2? Parry(string dodgerName, Vector3 point, Node missile)
    {
        if (GC is null || Scene.FighterOf(Seat.ByFighter(dodgerName)) is not { } dodger)
            return null;
        GC.CountBlow();
        GC.playSwordHitSoundIncreased();
        GC.createHudTextsCustomized(dodger.thisPlayerColor, _Dodged, Dodge);
        dodger.ultimateGain(DodgeUltimateGain);

        var body = missile.Get<Body>();
        // The locks go before the torque, which could not turn the missile about an axis that is
        // still locked.
        body.Locks = Locks.None;
        body.AddRelativeTorque(Random.InBox() * TumbleTorque);
        Scene.ShowEffect(GC.SwordParticles[dodger.Seat.Index], point);
        return dodger;
    }
}
