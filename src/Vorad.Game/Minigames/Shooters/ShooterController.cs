using Vorad.Game.Match;
using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A seat of a one-button shooter. While its button is up it turns on the spot; while the button is held it drives along its
/// barrel, and every press fires one shell from a magazine of five, kicks it backwards and reverses its next turn. The barrel
/// points along the body's negative forward axis. It reports its presses and its end to <see cref="GM"/>; the referee decides.
/// </summary>
public abstract partial class ShooterController : Component
{
    public const int MagazineSize = 5;

    /// <summary>Where the next shell waits in the barrel, and where the flash of a shot shows.</summary>
    public static readonly Vector3 ShellSeat = new(0, 0, -5.75f), FlashSeat = new(0, 0, -5.5f);

    /// <summary>The loaded shell's local turn in the barrel.</summary>
    public static readonly Vector3 ShellTurn = new(0, 90, 0);

    public GameController GM = null!;

    /// <summary>The seat's object name, "Tank_1" to "Tank_4" or the ships' own.</summary>
    public string tankName = "";

    public string thisPlayerColor = "";

    /// <summary>False once destroyed; every operation then does nothing.</summary>
    public bool tankActive = true;

    /// <summary>The button is up and the body turns; false while it is held and the body advances.</summary>
    public bool rotateAvailable = true;

    /// <summary>True turns by +<see cref="TankRotationSpeed"/>, false by its inverse. Every press flips it.</summary>
    public bool rotateDirection = true;

    public int currentAmmoCount = MagazineSize;

    public Body m_Rigidbody = null!;

    /// <summary>Magazine icons: icon i shows while more than i shells are loaded.</summary>
    public Node[] ammoUIs = [];

    /// <summary>The loaded shell: inactive in the barrel, replaced at every shot.</summary>
    public Node bulletPrefab = null!;

    public Node tankBarrel = null!;

    /// <summary>The muzzle-flash template.</summary>
    public Node? shootParticle;

    public Node? deathParticleFX, destroyedParticle_1, destroyedParticle_2;

    /// <summary>The seat's button; none on a bot's seat.</summary>
    public Node? tankControlButton;

    public float tankAmmoReloadSpeed = 0.5f;
    public float TankShootBackForce = 750;
    public float TankBulletShootPower = 2500;
    public float TankForwardSpeed = 10;

    /// <summary>Degrees a second about each own axis.</summary>
    public Vector3 TankRotationSpeed = new(0, 75, 0);

    public Vector3 tankBulletScale = new(2.5f);

    /// <summary>Half the body's width and half its length, for the drive to see what is in its way; zero looks at nothing.</summary>
    public Vector2 Footprint;

    /// <summary>The height above the floor at which the drive looks ahead: below the walls' tops, above the floor.</summary>
    private const float LookoutHeight = 1.2f;

    private const int LookoutSteps = 3;
    private int stepsToLookout;

    /// <summary>Where the drive goes, as last looked at: along the barrel, along the face of what is in the way, or nowhere.</summary>
    private Vector3 wayAhead;

    /// <summary>Plays the shot and the blast.</summary>
    public SoundSource? s;

    /// <summary>Plays the start sound and the engine.</summary>
    public SoundSource? st;

    public Clip? scoreTankSound, tankFiring, tankBlownUp, tankWalkSound;

    /// <summary>Seats destroyed by this seat's shells.</summary>
    public int Kills { get; private set; }

    /// <summary>Shells of this seat that cost an opponent a life or its end.</summary>
    public int Hits { get; private set; }

    /// <summary>The alpha of a destroyed seat's button.</summary>
    protected virtual float DeadButtonAlpha => 0.07f;

    /// <summary>The engine loop's volume.</summary>
    protected virtual float EngineVolume => 0.5f;

    public Seat Seat => Seat.ByName(thisPlayerColor) ?? Seat.Blue;

    /// <summary>A bot drives this seat.</summary>
    protected bool IsBotSeat => GM.isAI && Seat != Seat.Blue;

    protected override void OnStep()
    {
        if (!tankActive)
            return;
        if (rotateAvailable)
        {
            var turn = Angles.ToRotation(TankRotationSpeed * Clock.Step);
            Node.Rotation = Quaternion.Normalize(Node.Rotation * (rotateDirection ? turn : Quaternion.Inverse(turn)));
        }
        else if (WayAhead(Clock.Step * TankForwardSpeed) is var way && way != Vector3.Zero)
        {
            m_Rigidbody.MoveTo(Node.Position + way * Clock.Step * TankForwardSpeed);
        }
        Driven(rotateAvailable);
    }

    /// <summary>
    /// The drive puts the body a little further each step, which the solver cannot hold back: so it looks ahead along the
    /// barrel, from the middle and both sides of the body, and does not run into anything solid but a shell or the saw. What
    /// stands in the way at a slant is driven along, as a body slides along a wall, while the way along its face is clear; only
    /// what the barrel meets head-on stops it. It looks every few steps, far enough for all of them.
    /// </summary>
    /// <returns>The way to go, no longer than one; zero to stand.</returns>
    private Vector3 WayAhead(float distance)
    {
        if (Footprint == Vector2.Zero)
            return -Node.Forward;
        if (stepsToLookout-- > 0)
            return wayAhead;
        stepsToLookout = LookoutSteps - 1;
        var ahead = -Node.Forward;
        var side = Node.Right * (Footprint.X - 0.2f);
        var from = Node.Position + Vector3.UnitY * LookoutHeight;
        var reach = Footprint.Y + LookoutSteps * distance + 0.1f;
        if ((Blocker(from, ahead, reach) ?? Blocker(from + side, ahead, reach) ?? Blocker(from - side, ahead, reach)) is not { } face)
            return wayAhead = ahead;

        var normal = face.Normal with { Y = 0 };
        if (normal.LengthSquared() < 1e-4f)
            return wayAhead = Vector3.Zero;
        normal = Vector3.Normalize(normal);
        var along = ahead - normal * Vector3.Dot(ahead, normal);
        if (along.Length() < MinimumSlide)
            return wayAhead = Vector3.Zero;
        var slide = Vector3.Normalize(along);
        var sideways = Footprint.X + LookoutSteps * distance + 0.1f;
        var nose = ahead * (Footprint.Y - 0.3f);
        return wayAhead = Blocker(from + nose, slide, sideways) is null && Blocker(from - nose, slide, sideways) is null ? along : Vector3.Zero;
    }

    /// <summary>A slant steeper than this, from head-on, is too little to slide along.</summary>
    private const float MinimumSlide = 0.2f;

    private RayHit? Blocker(Vector3 from, Vector3 ahead, float reach) =>
        Engine.Physics.Raycast(from, ahead, reach) is { } hit && hit.Node != Node && hit.Node.Name is not (Shells.Name or Shells.Chainsaw) ? hit : null;

    /// <summary>After each step of the drive, turning or advancing.</summary>
    protected virtual void Driven(bool turning)
    {
    }

    /// <summary>Kept on the ground and upright while it plays.</summary>
    protected override void OnLateFrame()
    {
        if (!tankActive)
            return;
        var (position, yaw) = (Node.Position, Node.Euler.Y);
        if (position.Y != 0)
            Node.Position = position with { Y = 0 };
        var upright = Angles.ToRotation(0, yaw, 0);
        if (Quaternion.Dot(upright, Node.Rotation) < 0.99999f)
            Node.Rotation = upright;
    }

    /// <summary>The press: advance, fire if loaded, recoil.</summary>
    public void moveTank()
    {
        if (!tankActive)
            return;
        Pressed();
        (rotateAvailable, rotateDirection, stepsToLookout) = (false, !rotateDirection, 0);
        if (currentAmmoCount > 0)
            Fire();
        else
            FiredEmpty();
        m_Rigidbody.AddForce(Node.Position + TankShootBackForce * Node.Forward);
    }

    /// <summary>The tutorial tick of a press.</summary>
    protected virtual void Pressed()
    {
        if (GM.isTutorialOpen)
            GM.clickTutorialDone(thisPlayerColor);
    }

    /// <summary>A press on an empty magazine.</summary>
    protected virtual void FiredEmpty()
    {
    }

    /// <summary>Shells and flashes that have been fired before, to be fired again.</summary>
    private NodePool? shells, flashes;

    /// <summary>Where this seat's shells wait and its flashes show, or none if it cannot fire.</summary>
    protected virtual (Vector3 Shell, Vector3 Flash)? Muzzle => (ShellSeat, FlashSeat);

    /// <summary>Fires the loaded shell, unless this seat has no muzzle.</summary>
    private void Fire()
    {
        if (Muzzle is not var (shellSeat, flashSeat))
            return;
        var fired = bulletPrefab;
        shells ??= Shells.Pool(fired);
        fired.SetActive(true);
        bulletPrefab = Shells.Load(shells, tankBarrel, shellSeat, tankBulletScale);
        Shells.Flash(flashes ??= shootParticle is null ? null : new(shootParticle), tankBarrel, flashSeat);
        fired.SetParent(null);
        if (fired.Find<TankBullet>() is { } shell)
            shell.Owner = this;
        fired.Get<Body>().AddForce(Node.Position - TankBulletShootPower * Node.Forward);
        s?.PlayEffect(tankFiring);
        updateAmmoUI();
        Start(TankMoveSound());
    }

    /// <summary>The release: turn again.</summary>
    public void stopTank()
    {
        if (!tankActive)
            return;
        rotateAvailable = true;
        Stop(nameof(TankMoveSound));
    }

    /// <summary>What a shell that strikes this seat does to it.</summary>
    public virtual void TakeShell(TankBullet shell)
    {
        if (tankActive)
            Credit(shell.Owner, kill: true);
        DestroyTank();
    }

    /// <summary>Counts a hit, or a kill, for the seat that fired the shell.</summary>
    protected void Credit(ShooterController? shooter, bool kill)
    {
        if (shooter is not { } owner || owner == this)
            return;
        owner.Hits++;
        if (kill)
            owner.Kills++;
    }

    /// <summary>Destroyed for the rest of the match.</summary>
    public virtual void DestroyTank()
    {
        if (!tankActive)
            return;
        GM.clickTutorialDead(thisPlayerColor);
        tankActive = false;
        Device.Vibrate();
        m_Rigidbody.AddForce(new(Random.Range(-200, 200), 350, Random.Range(-200, 200)));
        m_Rigidbody.AddTorque(new(Random.Range(-200, 200), Random.Range(-200, 200), Random.Range(-200, 200)));
        Wrecked();
        SeatButtons.Light(tankControlButton, on: false, dimmed: DeadButtonAlpha);
        foreach (var icon in ammoUIs)
            icon.SetActive(false);
        GM.failIndicatorPlayer(thisPlayerColor);
        GM.ShakeCam();
    }

    /// <summary>Raised as the seat is destroyed, for its look to change to a wreck.</summary>
    public event Action? Wrecking;

    /// <summary>The wreck's effects and sounds.</summary>
    protected virtual void Wrecked()
    {
        Wrecking?.Invoke();
        destroyedParticle_1?.SetActive(true);
        destroyedParticle_2?.SetActive(true);
        deathParticleFX?.SetActive(true);
        s?.PlayEffect(tankBlownUp);
        scoreTank();
    }

    /// <summary>The start sound; at "GO" for the first seat, and at a seat's end.</summary>
    public void scoreTank() => st?.PlayEffect(scoreTankSound);

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Name == Shells.Chainsaw)
            TouchedChainsaw();
    }

    protected virtual void TouchedChainsaw() => DestroyTank();
}
