namespace Vorad.Game.Fighters;

/// <summary>A gun's bullet. An enemy's weapon parries it, an enemy's body takes it, and the walls and the ground remove it.</summary>
public sealed class PistolBullet : Component
{
    public const string Wall = "WallMapColliders";
    public const string GroundTrigger = "Ground_Collider_Reflect";

    /// <summary>The impact effect: a child that is left behind when the bullet is spent.</summary>
    public Node? shootParticle;

    /// <summary>The template's own impact child, which the left impacts are copies of, so that they come back for every shot.</summary>
    public Node? impactTemplate;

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

    /// <summary>What a flight may change and a bullet fired again starts without: a parry's tumble and the art's turn.</summary>
    private (Locks Locks, float MaxSpin, Quaternion[] ChildTurns) asMade;

    protected override void OnCreate()
    {
        thisChar = Scene.FighterOf(Seat.ByWeaponLayer(Node.Layer))?.Node;
        var body = Node.Get<Body>();
        var turns = asMade.ChildTurns is { } room && room.Length == Node.Children.Count ? room : new Quaternion[Node.Children.Count];
        for (var i = 0; i < turns.Length; i++)
            turns[i] = Node.Children[i].LocalRotation;
        asMade = (body.Locks, body.MaxAngularSpeed, turns);
    }

    /// <summary>A copy has room for its art's turns as it is made, ahead of its first shot, which then makes nothing new.</summary>
    protected override void OnCopied() => asMade.ChildTurns = new Quaternion[Node.Children.Count];

    /// <summary>Each shot starts as a new copy would; the body itself comes back still.</summary>
    protected override void OnEnable()
    {
        isThisBulletImpacted = false;
        var body = Node.Get<Body>();
        (body.Locks, body.MaxAngularSpeed) = (asMade.Locks, asMade.MaxSpin);
        for (var i = 0; i < asMade.ChildTurns.Length && i < Node.Children.Count; i++)
            Node.Children[i].LocalRotation = asMade.ChildTurns[i];
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (isThisBulletImpacted || other.Name != GroundTrigger)
            return;
        bulletBlownUpPlay();
        if (shootParticle is { IsActive: true })
            LeaveImpact();
        Node.ReleaseLater();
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
            Node.ReleaseLater();
        }
        else if (other.Find<PistolBullet>() is not null)
        {
            // Two bullets that meet burst. Only spent, they would lie on the floor for the rest of the match.
            Spend();
            Node.ReleaseLater();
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

    /// <summary>The impact child stays for the next shot; a copy of it is left where it is, as big as it is.</summary>
    private void LeaveImpact()
    {
        if (shootParticle is null)
            return;
        var impact = Scene.ShowEffect(impactTemplate ?? shootParticle, shootParticle.Position, rotation: shootParticle.Rotation);
        impact.Scale = shootParticle.Scale;
    }
}
