/*
 * Throws a copy of the template when OnFrame sees the key: throwWeapon takes the copy from
 * ThrowCopy, then gives it force and spin.
 */
namespace Vorad.Game.Fighters;

/// <summary>A trial weapon: the developer's Space key throws a spinning copy of it the way that its fighter faces.</summary>
public sealed class arrowScript : Launcher
{
    private const float MaxSpin = 300;
    private static readonly Vector3 Lift = new(0, 225, 0);
    private static readonly Vector3 Spin = new(500, 0, 0);

    public Clip? throwSound;
    public bool isThrowing;

    protected override Clip? LoopSound => throwSound;

    public void throwWeapon()
    {
        if (thisChar is not { } thrower)
            return;
        var copy = ThrowCopy(Angles.ToRotation(0, 0, 90));
        if (thrower.currentWeaponType == WeaponTypes.HandAxe)
            RemoveSparkles(copy.FindChild("Item_5_HandAxe"));

        var body = copy.Get<Body>();
        // Set after ThrowCopy, which puts the template's locks and spin limit back on every copy.
        body.Locks = Locks.TurnY | Locks.TurnZ;
        // The thrower's position is part of the force: at height 2 with a level heading, the
        // upward part is 2 + 225 = 227.
        body.AddForce(thrower.Node.Position + thrower.Node.Forward * TankBulletShootPower + Lift);
        body.MaxAngularSpeed = MaxSpin;
        body.AddTorque(Spin);
        s?.PlayEffect(throwSound, ShotVolume);
    }

    protected override void OnFrame()
    {
        if (Input.DevKeyPressed(Key.Space) && !isThrowing)
            throwWeapon();
    }
}
