namespace Vorad.Game.Fighters;

/// <summary>A gun's bullet. An enemy's weapon parries it, an enemy's body takes it, and the walls and the ground remove it.</summary>
public sealed class PistolBullet : Component
{
    public const string Wall = "WallMapColliders";
    public const string GroundTrigger = "Ground_Collider_Reflect";

    /// <summary>The impact effect: a child that is left behind when the bullet is spent.</summary>
    public Node? shootParticle;

    public SoundSource? s;
    public IReadOnlyList<Clip> bulletImpacts = [];
    public Clip? bulletThudSound;

    /// <summary>A spent bullet ignores what it touches.</summary>
    public bool isThisBulletImpacted;

    /// <summary>The shooter's side. A bullet with none harms nobody.</summary>
    public string colorSide = "";

    /// <summary>The shooter.</summary>
    public Node? thisChar;

    public void bulletBlownUpPlay() => s?.PlayEffect(bulletImpacts);

    public void bulletBlownUpPlayBoosted() => s?.PlayEffect(bulletImpacts, 2.5f);

    public void bulletThudPlay() => s?.PlayEffect(bulletThudSound);

    public void bulletThudPlayBoosted() => s?.PlayEffect(bulletThudSound, 3);

    /// <summary>The mirror image of a point in the plane through the origin that has this normal in the bullet's space.</summary>
    public Vector3 ReflectionOverPlane(Vector3 point, Plane plane) =>
        Vector3.Reflect(point, Vector3.Normalize(Vector3.Transform(plane.Normal, Node.Rotation)));

    protected override void OnCreate() => thisChar = Scene.FighterOf(Seat.ByWeaponLayer(Node.Layer))?.Node;

    protected override void OnTriggerEnter(Node other)
    {
        if (isThisBulletImpacted || other.Name != GroundTrigger)
            return;
        bulletBlownUpPlay();
        if (shootParticle is { IsActive: true })
            LeaveImpact();
        Node.Destroy();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (isThisBulletImpacted)
            return;
        var other = contact.Other;
        if (other.Name == Wall || IsEnemyBullet(other))
        {
            Spend();
            bulletBlownUpPlay();
            Node.Destroy();
        }
        else if (other.Find<PistolBullet>() is not null)
        {
            // Two bullets that meet burst. Only spent, they would lie on the floor for the rest of the match.
            Spend();
            Node.Destroy();
        }
        else if (Seat.ByWeaponLayer(other.Layer) is { } dodger && IsEnemy(dodger))
        {
            Spend();
            other.Find<CheckOnGorund>()?.dodgeBullet(dodger.Fighter, contact.Point, Node);
        }
        else if (Seat.ByBodyLayer(other.Layer) is { } victim && IsEnemy(victim))
        {
            Spend();
            other.Find<CheckOnGorund>()?.damageBullet(victim.Fighter, contact.Point, Node, other, thisChar);
        }
    }

    /// <summary>Two bullets that meet both burst: spent and whole, nothing would ever remove them.</summary>
    private bool IsEnemyBullet(Node other) =>
        other.Find<PistolBullet>() is not null && Seat.ByWeaponLayer(other.Layer) is { } shooter && IsEnemy(shooter);

    private bool IsEnemy(Seat seat) => colorSide == (seat.IsBlueSide ? Sides.Red : Sides.Blue);

    private void Spend()
    {
        isThisBulletImpacted = true;
        LeaveImpact();
    }

    private void LeaveImpact()
    {
        shootParticle?.SetParent(null);
        shootParticle?.SetActive(true);
    }
}
