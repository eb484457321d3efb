namespace Vorad.Game.Fighters;

// The attack of each hop, and the reactions to a kick.
public sealed partial class PlayerController2
{
    private const float ThrownWeaponSeconds = 3.5f;
    private const float KickReactionGap = 0.2f;
    private const float ShotForceGap = 1.5f;
    private const float SpunArmMaxAngular = 300;

    public int currentWeaponType;
    public Node? this_Weapon;

    /// <summary>The arm that carries the weapon.</summary>
    public Node? weaponArm;

    /// <summary>Clear for a moment after an enemy's kick; after a friend's; after a shot at a ball.</summary>
    public bool kickSoundEnableFlag = true, kickFriendSoundEnableFlag = true, shootForceEnableFlag = true;

    /// <summary>The attack of one hop. A melee weapon has none: its touch does the damage.</summary>
    public void attackCheck()
    {
        if (isUltiUsed)
            return;
        if (isUltiReady)
            StartUltimate();
        else if (isNormalAttackAvailable && (WeaponTypes.IsGun(currentWeaponType) || WeaponTypes.IsThrowable(currentWeaponType)))
            UseWeapon();
    }

    private Interlude<Node>? weaponHiding;

    /// <summary>Hides the held weapon, on the arm that holds it, while its thrown copy flies.</summary>
    public Routine throwWeaponNum(Node obj) => (weaponHiding ??= new(HideWeapon, ShowWeapon)).Run(obj, ThrownWeaponSeconds);

    private static bool HideWeapon(Node weapon)
    {
        weapon.SetActive(false);
        weapon.SetParent(weapon.Get<Joint>().ConnectedBody?.Node);
        return true;
    }

    private static void ShowWeapon(Node weapon)
    {
        weapon.SetParent(null);
        weapon.SetActive(true);
    }

    public void AttackSound(string s)
    {
        if (Seat.ByFighter(s) is { } seat)
            GC?.playAttackSound(seat);
    }

    /// <summary>The recoil of a clash or a parry.</summary>
    public void KnockWeaponAside(float push, float torque)
    {
        PushBack(push);
        if (weaponArm?.Find<Body>() is not { } arm)
            return;
        arm.MaxAngularSpeed = SpunArmMaxAngular;
        arm.AngularVelocity = Vector3.Zero;
        arm.AddRelativeTorque(Vector3.UnitY * -torque);
    }

    /// <summary>Reacts to an enemy's kick.</summary>
    public void shootSoundFuncChanger()
    {
        if (!kickSoundEnableFlag)
            return;
        Start(shootSoundNumChanger());
        balanceToKickFuncChanger();
        tekmeYedi(tekmeYemeFactor, 1, 1);
    }

    /// <summary>Reacts to a friend's kick.</summary>
    public void shootFriendSoundFuncChanger()
    {
        if (!kickFriendSoundEnableFlag)
            return;
        Start(shootFriendSoundNumChanger());
        tekmeYedi(tekmeYemeFactor, 1, -1);
    }

    public void shootForceFuncChanger()
    {
        if (shootForceEnableFlag)
            Start(shootForceNumChanger());
    }

    private Gate? kickSoundGate;

    private Routine shootSoundNumChanger() => (kickSoundGate ??= new(open => kickSoundEnableFlag = open)).Close(KickReactionGap);

    private Gate? friendKickSoundGate;

    private Routine shootFriendSoundNumChanger() =>
        (friendKickSoundGate ??= new(open => kickFriendSoundEnableFlag = open)).Close(KickReactionGap);

    private Gate? shotForceGate;

    private Routine shootForceNumChanger() => (shotForceGate ??= new(open => shootForceEnableFlag = open)).Close(ShotForceGap);

    /// <summary>One shot or one throw.</summary>
    private void UseWeapon()
    {
        if (WeaponTypes.IsGun(currentWeaponType))
            this_Weapon?.Child("Item_2_Pistol/bulletSource").Get<pistolScript>().shootFire();
        else
            this_Weapon?.Get<throwScript>().throwWeapon();
    }
}
