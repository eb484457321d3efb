using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A seat's car on the drag strip, pushed by its driver: every press gives it one shove along its forward, toward -x, and a car
/// that gets no press for <see cref="pushTimeFactor"/> stops dead. Bots tap on their own at the pace of their difficulty.
/// </summary>
public sealed class PushCarsController : Component
{
    public const string SeatPrefix = "PushCars";
    public const string JumpParameter = "Jump_b";

    /// <summary>The names of the car bodies, by seat, that a car bumps against.</summary>
    public static readonly string[] BodyNames = [.. Seat.All.Select(seat => "Veh_MuscleCar_" + seat.Name)];

    /// <summary>Before this x a car goes no faster than <see cref="SpeedCap"/> toward the end line; the last stretch is free.</summary>
    public const float CapEndsAt = -125;

    public const float SpeedCap = 28;

    private const float DrivingSpeed = 0.6f;
    private const float BumpVolume = 0.35f;
    private const float WinJumpSeconds = 1.75f, WinRestSeconds = 0.2f;

    private static readonly (float Least, float Most) QuickHold = (0.12f, 0.175f), QuickRest = (0.1f, 0.125f), TimedRest = (0.05f, 0.1f);

    public GameController GM = null!;

    /// <summary>The grip of the car's box while the button is up; while it is held the box keeps <see cref="HeldFriction"/>.</summary>
    public float pm = 0.02f;

    public float HeldFriction = 0.05f;

    public string thisPlayerColor = "";

    /// <summary>The car takes presses and physics only while set.</summary>
    public bool sumoActive = true;

    /// <summary>True while the button is up.</summary>
    public bool rotateAvailable = true;

    public Body m_Rigidbody = null!;

    /// <summary>The car's box, whose grip follows the button.</summary>
    public Shape Box = null!;

    public Node? tankControlButton;

    public Vector3 SumoStartPosition;
    public Quaternion SumoStartRotation = Quaternion.Identity;

    /// <summary>The shove that one press gives.</summary>
    public float SumoForwardSpeed = 10;

    public SoundSource? st;

    /// <summary>Bump, press, start and win.</summary>
    public Clip? sumoHitSumo, sumoWalkSound, scoreSumoSound;

    /// <summary>The animator of the driver who pushes: "Speed_f" 0 standing and 0.6 pushing, "Jump_b" the win jump.</summary>
    public Animator? a;

    /// <summary>Seconds without a press after which the car stops.</summary>
    public float pushTimeFactor = 0.4f;

    private readonly SoundGate bumpGate = new(0.5f), pressGate = new(0.1f);

    protected override void OnStart() => (SumoStartPosition, SumoStartRotation) = (Node.Position, Node.Rotation);

    /// <summary>The press: one shove, and the stop timer armed afresh.</summary>
    public void moveTank()
    {
        if (!sumoActive)
            return;
        if (GM.isTutorialOpen)
            GM.clickTutorialDone(thisPlayerColor);
        rotateAvailable = false;
        if (Store.EffectsAreOn() && pressGate.TryPass(Engine))
            st?.Play(sumoWalkSound, Store[SharedKeys.globalSound_playerWalkSoundPlayFactor]);
        m_Rigidbody.AddForce(Node.Forward * SumoForwardSpeed);
        a?.SetFloat(FigureNames.Speed, DrivingSpeed);
        Restart(checkSpammerFalse());
    }

    /// <summary>The release, which does not slow the car.</summary>
    public void stopTank()
    {
        if (sumoActive)
            rotateAvailable = true;
    }

    /// <summary>The stop timer: a car that was not pushed for a while stops dead, held or not.</summary>
    private Routine checkSpammerFalse()
    {
        yield return Wait.Seconds(pushTimeFactor);
        a?.SetFloat(FigureNames.Speed, 0);
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void OnFrame() => DeveloperKeys();

    private void DeveloperKeys()
    {
        var (pressed, released) = DeveloperTaps.Read(Input, SeatPrefix, Node.Name);
        if (pressed)
            moveTank();
        if (released)
            stopTank();
    }

    protected override void OnStep()
    {
        if (!sumoActive)
            return;
        if (Node.Position.X > CapEndsAt && m_Rigidbody.Velocity.X <= -SpeedCap)
            m_Rigidbody.Velocity = m_Rigidbody.Velocity with { X = -SpeedCap };
        Box.Friction = rotateAvailable ? pm : HeldFriction;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (Array.IndexOf(BodyNames, contact.Other.Name) >= 0 && Store.EffectsAreOn() && bumpGate.TryPass(Engine))
            st?.Play(sumoHitSumo, BumpVolume);
    }

    /// <summary>A car that parts from another leaves it at half its speed.</summary>
    protected override void OnContactEnd(Contact contact)
    {
        if (Array.IndexOf(BodyNames, contact.Other.Name) >= 0 && BodyOf(contact.Other) is { } other)
            other.Velocity /= 2;
    }

    private static Body? BodyOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<Body>() is { } body)
                return body;
        }
        return null;
    }

    /// <summary>The driver jumps for joy until the scene is left.</summary>
    public void winAnimationPlay() => Start(winAnimation());

    private Routine winAnimation()
    {
        while (true)
        {
            a?.SetBool(JumpParameter, true);
            yield return Wait.Seconds(WinJumpSeconds);
            a?.SetBool(JumpParameter, false);
            yield return Wait.Seconds(WinRestSeconds);
        }
    }

    /// <summary>The start and win sound, heard with the effects off too.</summary>
    public void scoreSumo() => st?.Play(scoreSumoSound);

    /// <summary>A bot's taps, quick or held by its difficulty, from "GO" to the end of the match.</summary>
    public Routine AI_()
    {
        while (!GM.pushCarsGameOver)
        {
            var isPlaying = sumoActive && GM.GAMESTARTED_ && !GM.pushCarsGameOver;
            if (Random.Range(0, 2) == 1)
            {
                if (isPlaying)
                {
                    moveTank();
                    yield return Wait.Seconds(Random.Range(QuickHold.Least, QuickHold.Most));
                    stopTank();
                }
                yield return Wait.Seconds(Random.Range(QuickRest.Least, QuickRest.Most));
            }
            else
            {
                if (isPlaying)
                {
                    moveTank();
                    var hold = TapBots.Wait(GM, Random, Store, BotDelayKeys.const_Bot_RandomFactor_0_05, BotDelayKeys.const_Bot_RandomFactor_0_15);
                    if (hold > 0)
                        yield return Wait.Seconds(hold);
                    stopTank();
                }
                yield return Wait.Seconds(Random.Range(TimedRest.Least, TimedRest.Most));
            }
        }
    }
}
