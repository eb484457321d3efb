namespace Vorad.Game.Online.Match.Sumo;

/// <summary>
/// A fighter of the sumo ring. While its one control is up it spins on the spot; while the control is held it shoots forward
/// along its facing, and each press flips the sense of the next spin. Whoever leaves the ring is out. Offline its seat's button
/// drives it, bots drive seats 2 to 4 when the match has bots, and it reports to <see cref="GM"/>.
/// </summary>
public sealed partial class SumoController : NetworkedBehaviour
{
    public const string SpeedParameter = "Speed_f";
    public const string DeathParameter = "Death_b";
    public const string RingName = "ColSphere";
    public const string BotStopFlagName = "SumoAIStopFlag";
    private const float RunningSpeed = 0.6f;

    /// <summary>The offline seats, by node name, in seat order.</summary>
    public static readonly string[] SeatNames = ["Sumo_1", "Sumo_2", "Sumo_3", "Sumo_4"];

    /// <summary>The same seats on the online templates.</summary>
    public static readonly string[] OnlineSeatNames = ["Sumo_1_Multiplayer", "Sumo_2_Multiplayer", "Sumo_3_Multiplayer", "Sumo_4_Multiplayer"];

    /// <summary>The local match (offline only).</summary>
    public ISumoMatch? GM;

    public GameManager? GManager;

    /// <summary>Keeps this body in step between peers; looked up online, not driven from here.</summary>
    public BodySync? rigidbodySync;

    /// <summary>The copies' move and stop calls apply what they carry only while set.</summary>
    public bool isSyncOpen = true;

    /// <summary>The offline seat's name, "Sumo_1" to "Sumo_4".</summary>
    public string tankName = "";

    public string thisPlayerColor = "";

    /// <summary>Alive and allowed to act.</summary>
    public bool sumoActive = true;

    /// <summary>The control is up and the fighter spins; false while it is held and the fighter pushes.</summary>
    public bool rotateAvailable = true;

    /// <summary>True spins by +<see cref="SumoRotationSpeed"/>, false by its inverse. Every press flips it.</summary>
    public bool rotateDirection = true;

    public Body m_Rigidbody = null!;

    /// <summary>The seat's on-screen button: dimmed at death, restored at the respawn.</summary>
    public Node? tankControlButton;

    public Node? deathParticleFX;
    public Node? arrowIndicatorObj;

    /// <summary>The template of the body model, an inactive child.</summary>
    public Node DummySumoObject = null!;

    public Node? lastCreatedDummySumo;
    public Vector3 SumoStartPosition;
    public Quaternion SumoStartRotation = Quaternion.Identity;

    /// <summary>The push, a force along the facing while the control is held.</summary>
    public float SumoForwardSpeed = 10;

    /// <summary>Degrees a second of game time about the fighter's own axes.</summary>
    public Vector3 SumoRotationSpeed = new(0, 75, 0);

    public Vector3 sumoGuyScale = new(2.5f);

    /// <summary>Plays every sound of the fighter.</summary>
    public SoundSource? st;

    public Clip? sumoHitSumo, sumoWalkSound, scoreSumoSound, hitHurtSound;

    /// <summary>The animator of the body model now shown.</summary>
    public Animator? a;

    /// <summary>What the owner last sent of its facing and its state, "Running" or "Idle".</summary>
    public Quaternion lastStatementQua = Quaternion.Identity;

    public string lastStatementMove = "";

    private bool IsOnline => Store[SetupKeys.isMultiplayer_] == 1;

    private bool IsBot => GM is { isAI: true } && tankName is "Sumo_2" or "Sumo_3" or "Sumo_4";

    protected override void OnStart()
    {
        if (IsOnline)
            JoinOnlineMatch();
        (SumoStartPosition, SumoStartRotation) = (Node.Position, Node.Rotation);
        MakeBodyModel();
    }

    /// <summary>The press.</summary>
    public void moveTank()
    {
        if (!sumoActive)
            return;
        if (IsOnline)
        {
            GManager?.clickTutorialDone(thisPlayerColor);
            GManager?.playGameClick();
        }
        else
        {
            if (GM is { isTutorialOpen: true } && (!GM.isAI || thisPlayerColor == Seat.Blue.Name))
                GM.clickTutorialDone(thisPlayerColor);
            GM?.playGameClick2(thisPlayerColor);
        }
        (rotateAvailable, rotateDirection) = (false, !rotateDirection);
        Start(TankMoveSound());
    }

    /// <summary>The release: the fighter stops dead and spins again.</summary>
    public void stopTank()
    {
        if (!sumoActive)
            return;
        rotateAvailable = true;
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        if (!IsOnline)
            Stop(nameof(TankMoveSound));
    }

    protected override void OnStep()
    {
        if (!sumoActive)
            return;
        if (IsOnline && !isMine)
        {
            StepCopy();
            return;
        }
        if (rotateAvailable)
        {
            Spin();
            a?.SetFloat(SpeedParameter, 0);
        }
        else
        {
            m_Rigidbody.AddForce(Node.Forward * SumoForwardSpeed);
            a?.SetFloat(SpeedParameter, RunningSpeed);
        }
    }

    /// <summary>A turn of the body by the spin of one step, about its own axes: a move, not a torque.</summary>
    private void Spin()
    {
        var turn = Angles.ToRotation(SumoRotationSpeed * Clock.Step);
        Node.Rotation = Quaternion.Normalize(Node.Rotation * (rotateDirection ? turn : Quaternion.Inverse(turn)));
    }

    /// <summary>Puts a fresh copy of the body model on the fighter, and takes its animator.</summary>
    private void MakeBodyModel()
    {
        DummySumoObject.SetActive(true);
        var copy = DummySumoObject.Copy();
        copy.Name = "SumoGuy";
        Node.Add(copy);
        (copy.LocalScale, copy.LocalRotation, copy.LocalPosition) = (sumoGuyScale, Quaternion.Identity, Vector3.Zero);
        a = copy.AllBelow<Animator>().FirstOrDefault();
        lastCreatedDummySumo = copy;
        DummySumoObject.SetActive(false);
    }

    /// <summary>Plays the round-won sound; the online manager calls it for the round's winner.</summary>
    public void scoreSumo() => st?.PlayEffect(scoreSumoSound);
}
