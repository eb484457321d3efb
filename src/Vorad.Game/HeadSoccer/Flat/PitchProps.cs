namespace Vorad.Game.HeadSoccer.Flat;

/// <summary>
/// A zone that slows the ball "Top": the first time the ball enters it passes at full speed; every later entry is slowed, except
/// in the second after each slowing. Its side comes from its name, "areaEffectorRight" or "areaEffectorLeft".
/// </summary>
public sealed class areaEffector : Component
{
    public const string Ball = "Top", RightZone = "areaEffectorRight", LeftZone = "areaEffectorLeft";

    /// <summary>How much slower the ball leaves than it came.</summary>
    public const float Slowing = 3.6f;

    public const float Pause = 1;

    /// <summary>The zone may slow the ball now.</summary>
    public bool rightEffect, leftEffect;

    /// <summary>The ball has entered the zone once already.</summary>
    public bool rightFirstHit_inNewRound, leftFirstHit_inNewRound;

    protected override void OnStart() => (rightEffect, leftEffect) = (true, true);

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Name != Ball || Node.Name is not (RightZone or LeftZone))
            return;
        var right = Node.Name == RightZone;
        ref var effect = ref right ? ref rightEffect : ref leftEffect;
        ref var seen = ref right ? ref rightFirstHit_inNewRound : ref leftFirstHit_inNewRound;
        if (effect && seen)
        {
            Start(right ? rightHit() : leftHit());
            var ball = other.Get<Body>();
            FlatPlane.SetMotion(ball, FlatPlane.Motion(ball) / Slowing);
        }
        else if (effect)
        {
            seen = true;
        }
    }

    private Routine rightHit()
    {
        rightEffect = false;
        yield return Wait.Seconds(Pause);
        rightEffect = true;
    }

    private Routine leftHit()
    {
        leftEffect = false;
        yield return Wait.Seconds(Pause);
        leftEffect = true;
    }
}

/// <summary>A bumper that throws the ball back up and in, then shows red and rests for a second.</summary>
public sealed class shooterShoot : Component
{
    public const string Light = "New Sprite", LeftBumper = "shooterLeft";
    public const float Rest = 1;

    /// <summary>The throw, across and up, of the left bumper; the other throws the other way.</summary>
    public static readonly Vector2 Throw = new(260, 350);

    public Color greenColor = new(1, 1, 1, 1), redColor = new(1, 0, 0, 1);

    public bool canShoot;

    /// <summary>The lamp on the wedge that shows green when it is ready and red while it rests.</summary>
    public Model Lamp { private get; init; } = null!;

    protected override void OnStart()
    {
        canShoot = true;
        Paint(greenColor);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Name != areaEffector.Ball || !canShoot)
            return;
        for (var i = 0; i < 4; i++)
            FlatSounds.Post(Scene);
        var across = Node.Name == LeftBumper ? Throw.X : -Throw.X;
        contact.Other.FindAbove<Body>()?.AddForce(FlatPlane.Push(across, Throw.Y));
        Paint(redColor);
        Start(shoot());
    }

    private Routine shoot()
    {
        canShoot = false;
        yield return Wait.Seconds(Rest);
        Paint(greenColor);
        canShoot = true;
    }

    private void Paint(Color colour) => Lamp.Tint = colour;
}

/// <summary>
/// Drops copies of a template beside its spawn point while the mouse is held, one per <see cref="ShootingSlowness"/> seconds: the
/// first template for the main button, the second for the other. The copies stay.
/// </summary>
public sealed class FP_Shooting : Component
{
    public float ShootingSlowness = 0.5f;

    public Node SpawnPositionCar = null!;

    public Node Cardridge = null!, Cardridge01 = null!;

    /// <summary>A shot is cooling down.</summary>
    public bool beingHandled;

    /// <summary>The mouse's main and other button, as the scene's pointer area reports them.</summary>
    public bool primaryHeld, secondaryHeld;

    protected override void OnFrame()
    {
        if (primaryHeld && !beingHandled)
            Start(Shooting());
        if (secondaryHeld && !beingHandled)
            Start(Shooting_01());
    }

    private Routine Shooting() => Shoot(Cardridge);

    private Routine Shooting_01() => Shoot(Cardridge01);

    private Routine Shoot(Node template)
    {
        beingHandled = true;
        Scene.Spawn(template, SpawnPositionCar.Position + FlatPlane.RightOf(SpawnPositionCar), SpawnPositionCar.Rotation).SetActive(true);
        yield return Wait.Seconds(ShootingSlowness);
        beingHandled = false;
    }
}
