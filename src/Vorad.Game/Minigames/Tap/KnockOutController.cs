using Vorad.Game.Match;
using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A fighter of the knock-out ring. While its button is up it spins on the spot; while the button is held it dashes along the way
/// it faced at the press, and each press flips the sense of the next spin. A release leaves it sliding. Leaving the ring puts it out
/// for the rest of the match, and a rock that hits it knocks it along the rock's way, after which it dashes off again by itself.
/// Online it only spins and dashes: nobody is put out there.
/// </summary>
public sealed partial class KnockOutController : SpinningFighter
{
    public const string SeatPrefix = "KnockOut";
    public const string RockName = "Rock__";

    private const float LoopGap = 0.1f, BotLoopGap = 0.25f;
    private const float DeathMassFactor = 3;

    /// <summary>A bot's dash at each difficulty.</summary>
    private static readonly float[] BotDash = [50, 56, 60];

    /// <summary>How long a fighter that a rock hit drifts before it dashes again.</summary>
    private static readonly (float Least, float Most) RockPause = (0.75f, 2.5f);

    /// <summary>How long a bot's run lingers before it ends.</summary>
    private static readonly (float Least, float Most) BotLinger = (0.1f, 0.4f);

    /// <summary>A bot faces this near the ring's middle, or nearer, before it dashes.</summary>
    private const float BotAimDegrees = 70;


    public GameController GM = null!;

    /// <summary>Hidden at the death, with the arrow.</summary>
    public Node? shadowIndicatorObj;

    /// <summary>The middle of the ring, that a bot turns toward before it dashes off a stop flag.</summary>
    public Vector3 RingMiddle;

    /// <summary>The strength of a rock's knock.</summary>
    public float addKnockForceFactor = 350;

    private double lastButtonClick2 = double.NegativeInfinity, lastButtonClick3 = double.NegativeInfinity;

    /// <summary>Guards the pause after a rock hit, so that one pause runs at a time.</summary>
    private bool canAiSetterWorks = true;

    public override bool IsBot => !IsOnline && GM.isAI && tankName is "KnockOut_2" or "KnockOut_3" or "KnockOut_4";

    protected override void OnStart()
    {
        canAiSetterWorks = true;
        base.OnStart();
    }

    protected override void PressOffline()
    {
        if (GM.isTutorialOpen && (!GM.isAI || thisPlayerColor == Seat.Blue.Name))
            GM.clickTutorialDone(thisPlayerColor);
        GM.playGameClick2(thisPlayerColor);
    }

    /// <summary>The release: the fighter slides on and spins again.</summary>
    public override void stopTank()
    {
        if (IsOnline)
        {
            rotateAvailable = true;
            return;
        }
        if (!sumoActive)
            return;
        rotateAvailable = true;
        Stop(nameof(TankMoveSound));
    }

    protected override void OnStep()
    {
        if (sumoActive)
            StepSpinning();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (IsOnline)
        {
            if (IsOnlineSeat(contact.Other.Name))
                sumoHitObjectPlay();
            return;
        }
        if (contact.Other.Name == RockName)
            HitByRock(contact.Other);
        else if (TapBots.SeatOf(SeatPrefix, contact.Other.Name) is not null)
            sumoHitObjectPlay();
    }

    /// <summary>A rock stops the fighter dead, knocks it along its own way and is gone; the fighter drifts a while, then dashes.</summary>
    private void HitByRock(Node rock)
    {
        var way = rock.Forward;
        var knock = new Vector3(way.X, 0, way.Z) * addKnockForceFactor;
        rock.SetActive(false);
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        m_Rigidbody.AddForce(2 * knock);
        Device.Vibrate();
        sumoHitObjectPlay();
        // A pause cut short gives its guard back, or no later rock would pause this fighter and a bot would never dash again.
        Stop(nameof(hitAiSetter));
        canAiSetterWorks = true;
        Start(hitAiSetter());
    }

    /// <summary>After a rock: a drift and a spin, then a dash, whoever drives the fighter.</summary>
    private Routine hitAiSetter()
    {
        if (!canAiSetterWorks)
            yield break;
        canAiSetterWorks = false;
        stopTank();
        yield return Wait.Seconds(Random.Range(RockPause.Least, RockPause.Most));
        // A bot dashes off as it does from a stop flag, once it faces into the ring: a blind dash from the rim takes it over.
        if (IsBot)
            Start(AI_());
        else
            moveTank();
        canAiSetterWorks = true;
    }

    protected override void ThinkAgain() => Start(AI_());

    protected override void OnTriggerExit(Node other)
    {
        if (IsOnline || other.Name != RingName)
            return;
        DestroyTank();
        GM.clickTutorialDead(thisPlayerColor);
    }

    /// <summary>Out of the ring: the fighter drops, heavier and untouchable, and its seat's button is dimmed.</summary>
    public void DestroyTank()
    {
        if (IsOnline || !sumoActive)
            return;
        sumoActive = false;
        Device.Vibrate();
        ShowFall();
        Node.Get<Shape>().Enabled = false;
        m_Rigidbody.Mass *= DeathMassFactor;
        shadowIndicatorObj?.SetActive(false);
        SeatButtons.Light(tankControlButton, on: false);
        GM.failIndicatorPlayer(thisPlayerColor);
        GM.ShakeCam();
    }

    /// <summary>
    /// One dash of a bot: it waits as long as its difficulty says, and dashes the way it faces, whoever stands there. A stop flag
    /// or a rock starts the next run. Off a stop flag it faces the rim, and even a hard bot's short wait would send it straight
    /// out for the rest of the match, so it first spins to face into the ring.
    /// </summary>
    public Routine AI_()
    {
        if (sumoActive && IsBot && GM is { GAMESTARTED_: true, knockOutGameOver: false })
        {
            var difficulty = Store[SetupKeys.currentSelectedBots_Status];
            if (difficulty is >= 0 and < 3)
                SumoForwardSpeed = BotDash[difficulty];
            while (sumoActive && !FacesTheMiddle())
                yield return Wait.Step;
            yield return Wait.Seconds(TapBots.Wait(GM, Random, Store, BotDelayKeys.const_Bot_RandomFactor_0_15, BotDelayKeys.const_Bot_RandomFactor_1_25));
            moveTank();
        }
        yield return Wait.Seconds(Random.Range(BotLinger.Least, BotLinger.Most));
    }

    private bool FacesTheMiddle()
    {
        var toMiddle = RingMiddle - Node.Position;
        toMiddle.Y = 0;
        var facing = Node.Forward with { Y = 0 };
        if (toMiddle.LengthSquared() < 1 || facing.LengthSquared() < 1e-6f)
            return true;
        return Vector3.Dot(Vector3.Normalize(toMiddle), Vector3.Normalize(facing)) >= MathF.Cos(BotAimDegrees * MathF.PI / 180);
    }

    /// <summary>The dash loop: the clip again and again while the button is held; a bot's at most every quarter second.</summary>
    protected override Routine TankMoveSound()
    {
        if (Clock.Now - lastButtonClick2 < LoopGap || !sumoActive || rotateAvailable)
        {
            yield return Wait.Frame;
            yield break;
        }
        if (IsOnline)
        {
            if (Store.EffectsAreOn())
                st?.Play(sumoWalkSound);
        }
        else if (Store.EffectsAreOn() && (!IsBot || Clock.Now - lastButtonClick3 >= BotLoopGap))
        {
            st?.Play(sumoWalkSound, Store[SharedKeys.globalSound_playerWalkSoundPlayFactor]);
            if (IsBot)
                lastButtonClick3 = Clock.Now;
        }
        yield return Wait.Seconds(sumoWalkSound?.Seconds ?? LoopGap);
        Start(TankMoveSound());
        lastButtonClick2 = Clock.Now;
        yield return Wait.Frame;
    }
}
