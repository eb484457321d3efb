namespace Vorad.Game.Fighters;

/// <summary>What guns and throwing weapons share. The layer of its node says whose it is.</summary>
public abstract class Launcher : Component
{
    protected const float ShotVolume = 1.25f;
    protected const float ThrownLifetime = 3;

    /// <summary>
    /// The copies made ahead. A rifle's burst puts its ten shots in the air within a second, less than a shot takes to cross the
    /// arena, so all ten can be out at once. A flash outlives the pause between shots, so that a burst keeps several showing.
    /// </summary>
    private const int ReadyShots = 10, ReadyFlashes = 8;
    private static readonly Quaternion AboutTurn = Angles.ToRotation(0, 180, 0);

    /// <summary>What every shot and thrown copy is called in the scene, whatever its template.</summary>
    private const string ShotName = "pistolBullet";

    /// <summary>Seconds between the shots of the fire loop.</summary>
    public float fireRate = 1;

    /// <summary>The template of what is shot or thrown.</summary>
    public Node bulletPrefab = null!;

    /// <summary>Where the fire loop aims.</summary>
    public Node? tankBarrel;

    /// <summary>The template of the muzzle effect.</summary>
    public Node? shootParticle;

    public float TankBulletShootPower = 2500;

    /// <summary>The scale of a copy, relative to this node.</summary>
    public Vector3 tankBulletScale = new(2.5f);

    public SoundSource? s;
    public string colorSide = "";

    /// <summary>The fighter that holds it.</summary>
    public PlayerController2? thisChar;

    /// <summary>The sound of the fire loop.</summary>
    protected abstract Clip? LoopSound { get; }

    public void startShooting() => Restart(startShootingNum());

    public void stopShooting() => Stop(nameof(startShootingNum));

    protected override void OnCreate()
    {
        if (Seat.ByWeaponLayer(Node.Layer) is { } seat)
            (colorSide, thisChar) = (seat.Side, Scene.FighterOf(seat));
        // A thrown copy has nothing to fire.
        if (bulletPrefab is null)
            return;
        Scene.KeepCopiesReady(bulletPrefab, ReadyShots);
        Scene.ReserveName(ShotName, ReadyShots);
        if (shootParticle is not null)
            Scene.KeepEffectsReady(shootParticle, ReadyFlashes);
        if (bulletPrefab.Find<PistolBullet>()?.shootParticle is { } impact)
            Scene.KeepEffectsReady(impact, ReadyShots);
    }

    /// <summary>Fires a bullet of this launcher's side along its node.</summary>
    protected void FireBullet() => Fire(Node, turned: colorSide == Sides.Blue).Get<PistolBullet>().colorSide = colorSide;

    /// <summary>
    /// A copy of the throwable template, free of the hand and marked as thrown. It comes back when its time is up and is thrown
    /// again, so that throwing makes nothing new; what a throw does to its copy, it does to every copy alike.
    /// </summary>
    protected Node ThrowCopy(Quaternion rotation)
    {
        var copy = Place(Scene.TakeCopy(bulletPrefab), rotation);
        copy.Find<Joint>()?.Enabled = false;
        var (body, asMade) = (copy.Get<Body>(), bulletPrefab.Get<Body>());
        (body.Locks, body.MaxAngularSpeed) = (asMade.Locks, asMade.MaxAngularSpeed);
        var thrown = copy.Get<throwScript>();
        (thrown.isThrowing, thrown.colorSide) = (true, colorSide);
        if (copy.Scene is null)
            Scene.Add(copy);
        copy.ReleaseLater(ThrownLifetime);
        return copy;
    }

    /// <summary>Takes a weapon's glitter off its thrown copy.</summary>
    protected static void RemoveSparkles(Node? item)
    {
        item?.FindDescendant("SparkleYellow (4)")?.Destroy();
        item?.FindDescendant("FirefliesYellow (5)")?.Destroy();
    }

    private Routine startShootingNum()
    {
        while (true)
        {
            yield return Wait.Seconds(fireRate);
            Fire(tankBarrel ?? Node, turned: true);
            s?.PlayEffect(LoopSound, ShotVolume);
        }
    }

    private Node Fire(Node barrel, bool turned)
    {
        var arm = thisChar?.weaponArm?.Rotation ?? Quaternion.Identity;
        // A spent bullet comes back to be fired again, so that shooting makes nothing new.
        var bullet = Place(Scene.TakeCopy(bulletPrefab), turned ? arm * AboutTurn : arm);
        bullet.Find<PistolBullet>()?.impactTemplate = bulletPrefab.Find<PistolBullet>()?.shootParticle;
        if (bullet.Scene is null)
            Scene.Add(bullet);
        if (shootParticle is not null)
            Scene.ShowEffect(shootParticle, Node.Position, carrier: Node, Node.Rotation);

        // The barrel's position is part of the force: it gives every shot a slight lift.
        bullet.Get<Body>().AddForce(barrel.Position + barrel.Forward * TankBulletShootPower);
        return bullet;
    }

    private Node Place(Node copy, Quaternion rotation)
    {
        copy.Named(ShotName).At(Node.Position);
        (copy.LocalRotation, copy.LocalScale) = (rotation, Node.Scale * tankBulletScale);
        copy.SetActive(true);
        return copy;
    }
}
