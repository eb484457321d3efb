/*
 * Assembles a seat's weapons of each type as physical rods joined to the fighter's weapon arm.
 * Build starts from Hold, which shapes the rod through Striking and dresses it with art and
 * glitter, then arms it as a gun or a thrower with a missile template made for that seat. Striking
 * also serves the thrown missiles, so a change there alters both what is held and what flies.
 */
using Vorad.Content.Models;
using Vorad.Content.Tuning;
using Vorad.Game.Fighters;

namespace Vorad.Content.Fighters;

/// <summary>The weapons as things that a fighter holds, each with the template of what it fires.</summary>
public static class Weapons
{
    /// <summary>Light, so that a swing neither topples its owner nor props it up.</summary>
    private const float HeldMass = 0.12f;

    /// <summary>
    /// Radius of the capsule around a rod, the same for held weapons and thrown missiles.
    /// </summary>
    private const float Thickness = 0.3f;

    /// <summary>An inactive weapon, in the fist of a fighter that already stands in its place.</summary>
    public static Node Build(int type, PlayerController2 fighter)
    {
        var (seat, weapon) = (fighter.Seat, Hold(type, fighter));
        // A gun fires from a node inside its art, so the art of each gun type must contain this
        // path; anything else is thrown from the weapon node itself.
        if (WeaponTypes.IsGun(type))
            ArmGun(weapon.Child("Item_2_Pistol/bulletSource").OnLayer(seat.WeaponLayer), type, seat);
        else
            ArmThrower(weapon, type, seat);
        if (type is WeaponTypes.Sword or WeaponTypes.HandAxe or WeaponTypes.Bat or WeaponTypes.HockeyStick)
            weapon.Add(Effects.Swish(seat).At(WeaponArt.All[type].Tip));
        return weapon;
    }

    /// <summary>The same, with nothing to fire.</summary>
    public static Node Hold(int type, PlayerController2 fighter)
    {
        var (seat, art, arm) = (fighter.Seat, WeaponArt.All[type], fighter.weaponArm!);
        // The rod runs along z at the tip's own x and y. The weapon is not a child of the arm: it
        // is placed at the fist in world space and held by the fixed joint, so the arm must
        // already be in position.
        return Striking(seat, $"{seat.Fighter}_Weapon_{type}", HeldMass, art.Tip with { Z = art.Butt }, art.Tip)
            .Add(art.BuildForBrawl(), Glitter.Build(fighter).At(art.Tip * 0.6f))
            .At(arm.ToWorld(Vector3.UnitZ * CharacterArt.ArmLength))
            .Turned(-WeaponTuning.All[type].Grip, seat.IsBlueSide ? 0 : 180, 0)
            .With(Joint.Fixed(arm.Get<Body>()));
    }

    /// <summary>An inactive rod that clashes and hits for its seat.</summary>
    internal static Node Striking(Seat seat, string name, float mass, Vector3 butt, Vector3 tip) =>
        new Node(name).Tagged(seat.PartTag).OnLayer(seat.WeaponLayer).Inactive().With(
            new Body { Mass = mass, CentreOfMass = (butt + tip) / 2, Locks = Locks.ToPlaneYZ, MaxAngularSpeed = 70 },
            Shape.Capsule(butt, tip, Thickness),
            new CheckOnGorund { isThisWeapon = true, swordHitCrossTorqueVector = RigTuning.ClashTorque });

    private static void ArmGun(Node muzzle, int type, Seat seat)
    {
        var tuning = WeaponTuning.All[type];
        // Speed times mass over the step is the force that, applied for one step, yields
        // ShotSpeed: with speed 50, mass 0.1 and a step of 0.02, 250 × 0.02 / 0.1 = 50.
        muzzle.With(new pistolScript
        {
            pistolType = tuning.Kind,
            bulletPrefab = Missiles.Bullet(type, seat),
            shootParticle = Effects.MuzzleFlash(type),
            TankBulletShootPower = tuning.ShotSpeed * tuning.MissileMass / Clock.Step,
            tankBulletScale = Vector3.One,
            s = muzzle.Attach(new SoundSource()),
            tankFiring = tuning.Sound,
            tankFiringSilenced = tuning.Sound,
            tankFiringBaseball = tuning.Sound,
            tankFiringHockey = tuning.Sound,
        });
    }

    private static void ArmThrower(Node weapon, int type, Seat seat)
    {
        var (tuning, missile) = (WeaponTuning.All[type], Missiles.Thrown(type, seat));
        weapon.With(new throwScript
        {
            throwableType = tuning.Kind,
            bulletPrefab = missile,
            thisBowArrowPrefab = type is WeaponTypes.Bow or WeaponTypes.Crossbow ? missile : null,
            tankBulletScale = Vector3.One,
            s = weapon.Attach(new SoundSource()),
            throwSound = tuning.Sound,
            bulletImpacts = tuning.Impacts,
        });
    }
}
