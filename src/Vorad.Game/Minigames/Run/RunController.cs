using Vorad.Game.Hats;
using Vorad.Game.Match;
using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A runner of the gravity-flip race. It runs along the course toward -x at a steady speed, pulled to the floor or to the ceiling,
/// and a tap turns its pull over. Blocks stop it, and a runner that falls behind the camera to the death line is out; speed pads
/// double its speed for a moment, and the first runner that gets far enough ahead to touch the win line wins. Bots flip now and
/// then, and soon after they run into a block.
/// </summary>
public sealed partial class RunController : NetworkedBehaviour
{
    public const string BlockName = "Block_";
    public const string CourseName = "RunMap_";
    public const string PadName = "Faster_";
    public const string DeathLineName = "deadTriggerAnchor";
    public const string WinLineName = "winTriggerAnchor";
    public const string BodyName = NeckHats.Body;
    public const string SeatPrefix = "Run";

    private const string CrouchParameter = "Crouch_b", SpeedParameter = FigureNames.Speed, JumpParameter = FigureNames.Jump;
    private const float RunningSpeed = 0.6f;

    /// <summary>A bot's periodic thought, and the share of thoughts that flip (out of ten).</summary>
    private const float BotThinkSeconds = 4;
    private const int BotFlipsOutOfTen = 8;

    private const float PadSeconds = 2.25f, PadCooldown = 2;
    private const float ContactGap = 0.15f, ContactVolume = 0.35f;
    private const float DimmedAlpha = 0.07f;
    private const float VictoryJumpSeconds = 1.75f, VictoryRestSeconds = 0.2f;

    private static readonly (float Least, float Most) BotReaction = (0.05f, 0.25f), BotRest = (0.1f, 0.4f);

    /// <summary>A bot's speed after its first reaction, by difficulty.</summary>
    private static readonly float[] BotSpeeds = [18, 20, 22];

    public GameController GM = null!;

    /// <summary>The seat's name, "Run_1" to "Run_4"; bots are known by it.</summary>
    public string tankName = "";

    public string thisPlayerColor = "";

    public Body m_Rigidbody = null!;

    /// <summary>Its pull and push.</summary>
    public ConstantForce Pull = null!;

    /// <summary>The template of the runner's model, kept inactive.</summary>
    public Node DummySumoObject = null!;

    /// <summary>The seat's tap button, dimmed once the runner is out.</summary>
    public Node? tankControlButton;

    public SoundSource? st;

    public Clip? sumoHitSumo, sumoWalkSound, scoreSumoSound, hitHurtSound, boostSound, tankFiring;

    /// <summary>In the race: not out, not stopped at the end.</summary>
    public bool runActive = true;

    /// <summary>Started and running.</summary>
    public bool startRunGame;

    /// <summary>Pulled to the floor; false is the ceiling.</summary>
    public bool rotateDirection = true;

    /// <summary>The run's speed toward -x.</summary>
    public float runSpeedFactor = 20;

    /// <summary>The pull: its x part, and its y part on the floor side (turned over on the ceiling).</summary>
    public float runSpeedFactorX = -20, runSpeedFactorY = -50;

    /// <summary>Seconds that the model takes to turn over.</summary>
    public float runTurnFloatTime = 0.05f;

    /// <summary>How far above the runner's origin its upside-down model stands: the height of its body.</summary>
    public float FlippedHeight = 10;

    public bool canTakeFaster = true;

    /// <summary>A bot reacts to the next block.</summary>
    public bool stateAIEscape = true;

    /// <summary>Game time of the bot's last periodic thought.</summary>
    public double lastAIStatement;

    public Vector3 sumoGuyScale = new(2.5f);

    public Node? lastCreatedDummySumo;

    public Animator? a;

    private readonly SoundGate contactGate = new(ContactGap);
    private Tween runAnimUpPart_1, runAnimUpPart_2, runAnimDownPart_1, runAnimDownPart_2;

    /// <summary>Raised at every speed pad that this runner takes, for its looks.</summary>
    public event Action<RunController>? Boosted;

    /// <summary>Raised when the runner is out, for its looks.</summary>
    public event Action<RunController>? WentOut;

    public Seat Seat { get; private set; } = Seat.Blue;

    private bool IsOnline => Store[SetupKeys.isMultiplayer_] == 1;

    /// <summary>A bot plays this seat: one person plays, and it is not the first seat.</summary>
    public bool IsBot => !IsOnline && GM.isAI && Seat.Index > 0;

    private bool IsOver => IsOnline ? GManager?.runGameOver ?? true : GM.runGameOver;

    protected override void OnCreate() => Seat = SeatOfName(Node.Name) ?? Seat.ByName(thisPlayerColor) ?? Seat.Blue;

    protected override void OnStart()
    {
        if (IsOnline)
            JoinOnlineRace();
        MakeModel();
    }

    /// <summary>The seat of "Run_1" to "Run_4", or of their online twins.</summary>
    public static Seat? SeatOfName(string name)
    {
        var at = name.IndexOf('_');
        return at > 0 && name[..at] == SeatPrefix && at + 1 < name.Length && name[at + 1] is >= '1' and <= '4'
            && (at + 2 == name.Length || name[(at + 2)..] == OnlineSuffix) ? Seat.All[name[at + 1] - '1'] : null;
    }

    private void MakeModel()
    {
        lastCreatedDummySumo = Node.WearCopy(DummySumoObject, BodyName, sumoGuyScale);
        a = lastCreatedDummySumo.AllBelow<Animator>().FirstOrDefault();
    }

    public void entercrouchAnimPlayer() => a?.SetBool(CrouchParameter, true);

    public void exitcrouchAnimPlayer() => a?.SetBool(CrouchParameter, false);

    public void scoreSumo() => st?.PlayEffect(scoreSumoSound);

    public void winAnimationPlay() => a?.SetBool(JumpParameter, true);

    public void playRunStart()
    {
        st?.PlayEffect(tankFiring);
        st?.PlayEffect(tankFiring);
    }

    /// <summary>Starts the runner, pulled to the floor whichever side it was on.</summary>
    public void moveTank()
    {
        if (!runActive)
            return;
        startRunGame = true;
        Pull.Force = new Vector3(runSpeedFactorX, runSpeedFactorY, 0);
        Pull.Enabled = true;
        if (!IsOnline)
            a?.SetFloat(SpeedParameter, RunningSpeed);
        Start(TankMoveSound());
    }

    protected override void OnStep()
    {
        if (runActive && startRunGame && !(IsOnline && IsOver))
            m_Rigidbody.Velocity = m_Rigidbody.Velocity with { X = -runSpeedFactor };
    }

    protected override void OnFrame()
    {
        if (IsOnline)
        {
            OnlineFrame();
            return;
        }
        // A bot thinks while the race itself runs: the race's own end stops it, not another game's flag.
        if (!IsBot || !runActive || !GM.GAMESTARTED_ || GM.runGameOver || Clock.Now - lastAIStatement < BotThinkSeconds)
            return;
        if (Random.Range(0, 10) < BotFlipsOutOfTen)
            moveTank_2();
        lastAIStatement = Clock.Now;
    }

    /// <summary>The tap: the pull turns over, and the model with it.</summary>
    public void moveTank_2()
    {
        if (IsOnline)
        {
            FlipOnline();
            return;
        }
        if (GM.runGameOver || !runActive)
            return;
        if (GM.isTutorialOpen && (!GM.isAI || Seat == Seat.Blue))
            GM.clickTutorialDone(thisPlayerColor);
        rotateDirection = !rotateDirection;
        GM.playGameClick2(thisPlayerColor);
        TurnOver(rotateDirection);
    }

    /// <summary>The pull to the side, and the model turned to stand on it.</summary>
    private void TurnOver(bool toFloor)
    {
        Pull.Force = new Vector3(runSpeedFactorX, toFloor ? runSpeedFactorY : -runSpeedFactorY, 0);
        TurnModel(toFloor);
    }

    private void TurnModel(bool toFloor)
    {
        foreach (var tween in (Tween[])[runAnimUpPart_1, runAnimUpPart_2, runAnimDownPart_1, runAnimDownPart_2])
            tween.Kill();
        if (lastCreatedDummySumo is not { } model)
            return;
        if (toFloor)
        {
            runAnimUpPart_1 = model.TweenLocalEuler(Vector3.Zero, runTurnFloatTime);
            runAnimUpPart_2 = model.TweenLocalY(0, runTurnFloatTime);
        }
        else
        {
            runAnimDownPart_1 = model.TweenLocalEuler(new Vector3(0, 0, 180), runTurnFloatTime);
            runAnimDownPart_2 = model.TweenLocalY(FlippedHeight, runTurnFloatTime);
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other.Name;
        var isRunner = IsRunnerName(other);
        if (IsOnline)
        {
            if (!IsOver && (other is BlockName or CourseName || isRunner))
                sumoHitObjectPlay();
            return;
        }
        if ((other == BlockName && startRunGame) || other == CourseName || isRunner)
            sumoHitObjectPlay();
        if ((other == BlockName || isRunner) && runActive && IsBot && stateAIEscape)
            React();
    }

    private void React()
    {
        stateAIEscape = false;
        Start(AI_());
    }

    private bool IsRunnerName(string name) => name != Node.Name && SeatOfName(name) is not null;

    protected override void OnTriggerEnter(Node other)
    {
        if (IsOnline)
        {
            OnlineTriggerEnter(other);
            return;
        }
        if (!runActive)
            return;
        if (IsBot && other.Name == BlockName && stateAIEscape)
            React();
        if (other.Name == DeathLineName)
            stopTank();
        if (runActive && other.Name == WinLineName && !GM.runGameInstaWin)
            (GM.runGameInstaWin, GM.runGameInstaWinName) = (true, Seat.Name);
        if (runActive && other.Name == PadName && canTakeFaster)
            TakePad();
    }

    /// <summary>Out of the race, for good.</summary>
    public void stopTank()
    {
        if (IsOnline || !runActive)
            return;
        startRunGame = false;
        a?.SetFloat(SpeedParameter, 0);
        GM.clickTutorialDead(thisPlayerColor);
        runActive = false;
        GM.failIndicatorPlayer(thisPlayerColor);
        st?.PlayEffect(hitHurtSound);
        st?.PlayEffect(hitHurtSound);
        Halt();
        SeatButtons.Light(tankControlButton, on: false, dimmed: DimmedAlpha);
        Stop(nameof(TankMoveSound));
        WentOut?.Invoke(this);
    }

    /// <summary>Stopped where it is at the end of the race.</summary>
    public void stopTank_Win()
    {
        if (!runActive)
            return;
        startRunGame = false;
        if (IsOnline)
        {
            Halt();
            return;
        }
        a?.SetFloat(SpeedParameter, 0);
        GM.clickTutorialDead(thisPlayerColor);
        runActive = false;
        Halt();
        Stop(nameof(TankMoveSound));
    }

    private void Halt()
    {
        Pull.Enabled = false;
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Twice the speed, easing back over a moment; the next pad counts after a cool-down.</summary>
    private void TakePad()
    {
        canTakeFaster = false;
        Boost();
        st?.PlayEffect(boostSound);
        st?.PlayEffect(boostSound);
        Start(takeFasterNum());
    }

    private void Boost()
    {
        var end = runSpeedFactor;
        runSpeedFactor *= 2;
        Tweens.To(Node, runSpeedFactor, end, PadSeconds, speed => runSpeedFactor = speed);
        Boosted?.Invoke(this);
    }

    private Routine takeFasterNum()
    {
        yield return Wait.Seconds(PadCooldown);
        canTakeFaster = true;
    }

    /// <summary>The victory jump, over and over.</summary>
    public Routine winAnimation()
    {
        a?.SetBool(JumpParameter, true);
        yield return Wait.Seconds(VictoryJumpSeconds);
        a?.SetBool(JumpParameter, false);
        yield return Wait.Seconds(VictoryRestSeconds);
        Start(winAnimation());
    }

    /// <summary>A bot that ran into a block: a flip a moment later, its difficulty's speed, and a rest before it reacts again.</summary>
    private Routine AI_()
    {
        if (runActive && GM.isAI && GM.GAMESTARTED_ && !GM.runGameOver && IsBot)
        {
            yield return Wait.Seconds(Random.Range(BotReaction.Least, BotReaction.Most));
            moveTank_2();
            var level = Store[SetupKeys.currentSelectedBots_Status];
            if (level is >= 0 and <= 2)
            {
                runSpeedFactor = BotSpeeds[level];
                var multiplier = level switch
                {
                    0 => GM.constBot_Easy_MultipleFactor, 1 => GM.constBot_Normal_MultipleFactor, _ => GM.constBot_Hard_MultipleFactor,
                };
                yield return Wait.Seconds(Random.Range(Store[BotDelayKeys.const_Bot_RandomFactor_0_25],
                    Store[BotDelayKeys.const_Bot_RandomFactor_0_5]) * multiplier);
            }
            stateAIEscape = true;
            lastAIStatement = Clock.Now;
        }
        yield return Wait.Seconds(Random.Range(BotRest.Least, BotRest.Most));
    }

    /// <summary>Footsteps while the race runs.</summary>
    private Routine TankMoveSound()
    {
        if (IsOver || (IsOnline && !runActive))
            yield break;
        if (IsOnline)
            st?.PlayEffect(sumoWalkSound);
        else
            st?.PlayEffect(sumoWalkSound, Store[SharedKeys.globalSound_playerWalkSoundPlayFactor]);
        yield return Wait.Seconds(sumoWalkSound?.Seconds ?? ContactGap);
        if (!IsOver)
            Start(TankMoveSound());
    }

    /// <summary>The thump of a landing or a bump, once in a while at most.</summary>
    public void sumoHitObjectPlay()
    {
        if (contactGate.TryPass(Engine))
            st?.Play(sumoHitSumo, ContactVolume);
    }
}
