using Vorad.Game.Hats;

namespace Vorad.Game.Online.Match;

/// <summary>
/// A fighter of a ring that one button drives: while the button is up it spins on the spot, while it is held it pushes along its
/// facing, and each press flips the sense of the next spin. The sumo ring's and the knock-out's fighters are of this kind, and so
/// are the stick games' when they are played online. Each game keeps its own press, its bots and what its death does offline.
/// </summary>
public abstract partial class SpinningFighter : NetworkedBehaviour
{
    public const string SpeedParameter = FigureNames.Speed;
    public const string DeathParameter = "Death_b";
    public const string BodyName = NeckHats.Body;
    public const string RingName = "ColSphere";
    public const string BotStopFlagName = "SumoAIStopFlag";
    public const float RunningSpeed = 0.6f;

    /// <summary>The seat's object name, such as "Sumo_1"; the games that have bots tell them by it.</summary>
    public string tankName = "";

    public string thisPlayerColor = "";

    /// <summary>Alive and allowed to act.</summary>
    public bool sumoActive = true;

    /// <summary>The button is up and the fighter spins; false while it is held and the fighter pushes.</summary>
    public bool rotateAvailable = true;

    /// <summary>True spins by +<see cref="SumoRotationSpeed"/>, false by its inverse. Every press flips it.</summary>
    public bool rotateDirection = true;

    public Body m_Rigidbody = null!;

    /// <summary>The seat's on-screen button: dimmed while the fighter is out; none for a bot.</summary>
    public Node? tankControlButton;

    public Node? deathParticleFX, arrowIndicatorObj;

    /// <summary>The template of the body model, an inactive child, and the copy that stands for it.</summary>
    public Node DummySumoObject = null!;

    public Node? lastCreatedDummySumo;
    public Vector3 SumoStartPosition;
    public Quaternion SumoStartRotation = Quaternion.Identity;

    /// <summary>The push, a force along the facing every physics step while the button is held.</summary>
    public float SumoForwardSpeed = 10;

    /// <summary>Degrees a second of game time about the fighter's own axes.</summary>
    public Vector3 SumoRotationSpeed = new(0, 75, 0);

    public Vector3 sumoGuyScale = new(2.5f);

    /// <summary>Plays every sound of the fighter.</summary>
    public SoundSource? st;

    public Clip? sumoHitSumo, sumoWalkSound, scoreSumoSound, hitHurtSound;

    /// <summary>The animator of the body model now shown.</summary>
    public Animator? a;

    private readonly SoundGate contactGate = new(0.15f);

    protected bool IsOnline => Store[SetupKeys.isMultiplayer_] == 1;

    /// <summary>The fighter wears a copy of <see cref="DummySumoObject"/>; a vehicle comes with its driver on board instead.</summary>
    protected virtual bool MakesBodyModel => true;

    /// <summary>How loud a bumped fighter thumps.</summary>
    protected virtual float HitVolume => 0.35f;

    protected override void OnStart()
    {
        if (IsOnline)
            JoinOnlineMatch();
        (SumoStartPosition, SumoStartRotation) = (Node.Position, Node.Rotation);
        if (MakesBodyModel)
            MakeBodyModel();
    }

    /// <summary>The press of the seat's button: the fighter pushes off along its facing, and its next spin turns the other way.</summary>
    public void moveTank()
    {
        if (!sumoActive)
            return;
        if (IsOnline)
            PressOnline();
        else
            PressOffline();
        (rotateAvailable, rotateDirection) = (false, !rotateDirection);
        Start(TankMoveSound());
    }

    /// <summary>The release of the seat's button: the fighter stops dead and spins again.</summary>
    public virtual void stopTank()
    {
        if (!sumoActive)
            return;
        rotateAvailable = true;
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        if (!IsOnline)
            Stop(nameof(TankMoveSound));
    }

    /// <summary>The local match's side of a press: the tutorial's tick for a person's seat, and the seat's click.</summary>
    protected abstract void PressOffline();

    /// <summary>A bot plays this seat offline.</summary>
    public abstract bool IsBot { get; }

    /// <summary>The bot's next thought, after a stop flag halted it.</summary>
    protected abstract void ThinkAgain();

    /// <summary>A bot that runs onto one of the ring's stop flags offline halts there and thinks again.</summary>
    protected override void OnTriggerEnter(Node other)
    {
        if (IsOnline || other.Name != BotStopFlagName || !sumoActive || !IsBot)
            return;
        stopTank();
        ThinkAgain();
    }

    /// <summary>The look of a fall: the death pose, the hurt sound twice, the puff, and the arrow gone.</summary>
    protected void ShowFall()
    {
        a?.SetBool(DeathParameter, true);
        st?.PlayEffect(hitHurtSound);
        st?.PlayEffect(hitHurtSound);
        deathParticleFX?.SetActive(true);
        arrowIndicatorObj?.SetActive(false);
    }

    /// <summary>Up again after a fall, with a fresh body model: the puff gone, the arrow back, still, and in physics.</summary>
    protected void StandUp()
    {
        RemakeBodyModel();
        deathParticleFX?.SetActive(false);
        arrowIndicatorObj?.SetActive(true);
        m_Rigidbody.IsKinematic = false;
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>At its place at the start of the match, where the body's sync takes it as a new life.</summary>
    protected void BackToStart()
    {
        (Node.Position, Node.Rotation) = (SumoStartPosition, SumoStartRotation);
        Node.Find<BodySync>()?.Respawned();
    }

    /// <summary>The sound of the push, again and again while the button is held.</summary>
    protected abstract Routine TankMoveSound();

    /// <summary>A step of the spin and the push: the owner's fighter by its own button, another peer's copy by the owner's word.</summary>
    protected void StepSpinning()
    {
        if (IsOnline && !isMine)
            StepCopy();
        else
            StepOwner();
    }

    /// <summary>One step of the driver's own fighter: it spins while the button is up and pushes while it is held.</summary>
    private void StepOwner()
    {
        if (rotateAvailable)
        {
            SpinStep();
            a?.SetFloat(SpeedParameter, 0);
        }
        else
        {
            m_Rigidbody.AddForce(Node.Forward * SumoForwardSpeed);
            a?.SetFloat(SpeedParameter, RunningSpeed);
        }
    }

    /// <summary>A turn of the body by the spin of one step, about its own axes: a move, not a torque.</summary>
    protected void SpinStep()
    {
        var turn = Angles.ToRotation(SumoRotationSpeed * Clock.Step);
        Node.Rotation = Quaternion.Normalize(Node.Rotation * (rotateDirection ? turn : Quaternion.Inverse(turn)));
    }

    /// <summary>Puts a fresh copy of the body model on the fighter, and takes its animator.</summary>
    protected void MakeBodyModel()
    {
        lastCreatedDummySumo = Node.WearCopy(DummySumoObject, BodyName, sumoGuyScale);
        a = lastCreatedDummySumo.AllBelow<Animator>().FirstOrDefault();
    }

    /// <summary>Swaps the body model for a fresh copy, which wears what the old one wore on its neck: a hat stays on at a respawn.</summary>
    protected void RemakeBodyModel()
    {
        if (!MakesBodyModel)
            return;
        var old = lastCreatedDummySumo;
        MakeBodyModel();
        if (old?.FindDescendant(NeckHats.Neck) is { } from && lastCreatedDummySumo!.FindDescendant(NeckHats.Neck) is { } to)
        {
            // Both are copies of one template, so what the old neck holds beyond the template's was put on since.
            var bare = DummySumoObject.FindDescendant(NeckHats.Neck)?.Children.Count ?? 0;
            foreach (var worn in from.Children.Skip(bare).ToList())
                worn.SetParent(to, keepWorldPose: false);
        }
        old?.Destroy();
    }

    /// <summary>The thump of two fighters meeting, once in a while at most.</summary>
    public void sumoHitObjectPlay()
    {
        if (contactGate.TryPass(Engine))
            st?.PlayEffect(sumoHitSumo, HitVolume);
    }

    /// <summary>The round-won sound, or the start sound where a match plays it through its first seat.</summary>
    public virtual void scoreSumo() => st?.PlayEffect(scoreSumoSound);
}
