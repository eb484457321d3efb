namespace Vorad.Game.Minigames;

/// <summary>A turret of the shooter arenas: from its first frame it fires a shell every two seconds, for as long as it stands.</summary>
public sealed class GunnerController : Component
{
    private const float Gap = 2;

    /// <summary>Where its shells wait and its flashes show in the barrel.</summary>
    private static readonly Vector3 Muzzle = new(0, 0.9f, -2.08f);

    public Node bulletPrefab = null!;
    public Node tankBarrel = null!;
    public Node? shootParticle;
    public float TankBulletShootPower = 2500;
    public Vector3 tankBulletScale = new(2.5f);
    public SoundSource? s;
    public Clip? tankFiring;

    /// <summary>Shells and flashes that have been fired before, to be fired again.</summary>
    private NodePool? shells, flashes;

    protected override void OnStart() => Start(gunnerShootNum());

    private Routine gunnerShootNum()
    {
        gunnerShoot();
        yield return Wait.Seconds(Gap);
        Start(gunnerShootNum());
    }

    /// <summary>Fires one shell along the turret's negative forward axis.</summary>
    public void gunnerShoot()
    {
        var fired = bulletPrefab;
        shells ??= Shells.Pool(fired);
        fired.SetActive(true);
        bulletPrefab = Shells.Load(shells, tankBarrel, Muzzle, tankBulletScale);
        Shells.Flash(flashes ??= shootParticle is null ? null : new(shootParticle), tankBarrel, Muzzle);
        fired.SetParent(null);
        fired.Get<Body>().AddForce(Node.Position - TankBulletShootPower * Node.Forward);
        s?.PlayEffect(tankFiring);
    }
}

/// <summary>A laser beam from its node along the node's forward axis to the first thing in the way.</summary>
public sealed class Laser_ : Component
{
    private const float Reach = 5000;

    /// <summary>The beam: a model one unit long along its own z axis, stretched from point 0 to point 1.</summary>
    public Node lr = null!;

    /// <summary>The beam's ends in world space.</summary>
    public Vector3[] Points { get; } = new Vector3[2];

    protected override void OnFrame()
    {
        var from = Node.Position;
        Points[0] = from;
        Points[1] = Engine.Physics.Raycast(from, Node.Forward) is { } hit ? hit.Point : Reach * Node.Forward;
        var along = Points[1] - Points[0];
        var length = along.Length();
        if (length < 1e-4f)
            return;
        lr.Position = from;
        lr.Rotation = Angles.LookAlong(along / length);
        lr.LocalScale = new(1, 1, length);
    }
}
