using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A seat at the pond. A press swings the seat's net: while only the good fish is up it is caught for a point, while only the bad
/// one is up it stings for two; either way both fish go back under. A seat holds five swings, and one comes back every half second.
/// </summary>
public sealed class ReflexController : Component
{
    public const string SeatPrefix = "Reflex";
    public const string GroundedParameter = "Grounded";
    public const string SwingParameter = "Body_Vertical_f";
    public const int MostSwings = 5;

    private const float SwingSeconds = 0.1f;
    private const float FailMarkSeconds = 1.25f;

    private static readonly (float Least, float Most) Glance = (0.1f, 0.55f), Idle = (0.035f, 0.05f);

    /// <summary>A bot swings at the bad fish one time in so many, at every difficulty: only its reaction follows the difficulty.</summary>
    private const int FooledOneIn = 6;

    public GameController GM = null!;

    /// <summary>The pond's catches, which a swing scores in.</summary>
    public required ReflexCatches Catches { get; init; }

    /// <summary>The seat takes presses and reloads only while set.</summary>
    public bool reflexActive = true;

    /// <summary>The seat's object name, "Reflex_1" to "_4", which says whose a catch is.</summary>
    public string tankName = "";

    public string thisPlayerColor = "";

    /// <summary>Swings left, 0 to <see cref="MostSwings"/>.</summary>
    public int currentAmmoCount = MostSwings;

    /// <summary>The time for one swing to come back.</summary>
    public float tankAmmoReloadSpeed = 0.5f;

    /// <summary>False while a swing is under way.</summary>
    public bool canReflexPlayerAttack = true;

    /// <summary>The swing's pose: 0 at rest, -1 at the bottom of the swing.</summary>
    public float reflexAttackFactor;

    public Body? m_Rigidbody;

    public Node? tankControlButton;

    public SoundSource? st;

    /// <summary>The start and catch sound, and the wrong catch's.</summary>
    public Clip? scoreSumoSound, hitHurtSound;

    public Animator? a;

    /// <summary>Seconds without a press after which the figure is stilled.</summary>
    public float pushTimeFactor = 0.4f;

    /// <summary>The seat that the object's name gives, whose colour a catch is scored under.</summary>
    private Seat? Scorer => TapBots.SeatOf(SeatPrefix, tankName);

    /// <summary>The press: a swing, if one is left and none is under way, and a catch if a fish is up.</summary>
    public void moveTank()
    {
        if (!reflexActive)
            return;
        Restart(checkSpammerFalse());
        if (currentAmmoCount <= 0 || !canReflexPlayerAttack)
            return;
        if (GM.isTutorialOpen)
            GM.clickTutorialDone(thisPlayerColor);
        canReflexPlayerAttack = false;
        Start(attackReflexNum());
        updateAmmoUI();
        var (good, bad) = (Catches.Pond.canFishCatchable, Catches.Pond.canFishCatchable2);
        if (!good && !bad || Scorer is not { } seat)
            return;
        if (good && !bad)
        {
            Catches.Score(seat.Name, +1);
            Catches.Pond.resetFishes();
        }
        else if (bad && !good)
        {
            Catches.Score(seat.Name, -2);
            Start(resetFailUI(seat.Name));
            Catches.Pond.resetFishes();
        }
    }

    /// <summary>The release, which changes nothing in play.</summary>
    public void stopTank() { }

    private Routine checkSpammerFalse()
    {
        yield return Wait.Seconds(pushTimeFactor);
        a?.SetFloat(FigureNames.Speed, 0);
        if (m_Rigidbody is { IsKinematic: false } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>The swing: down in a tenth of a second and back in another, and only then may the next one start.</summary>
    private Routine attackReflexNum()
    {
        GM.playGameClick2(thisPlayerColor);
        for (var t = 0f; t < SwingSeconds; t += Clock.Delta)
        {
            reflexAttackFactor = -Ease(t / SwingSeconds);
            yield return Wait.Frame;
        }
        for (var t = 0f; t < SwingSeconds; t += Clock.Delta)
        {
            reflexAttackFactor = Ease(t / SwingSeconds) - 1;
            yield return Wait.Frame;
        }
        reflexAttackFactor = 0;
        canReflexPlayerAttack = true;
    }

    private static float Ease(float along) => 1 - (1 - along) * (1 - along);

    protected override void OnFrame()
    {
        DeveloperKeys();
        a?.SetBool(GroundedParameter, false);
        a?.SetFloat(SwingParameter, reflexAttackFactor);
    }

    private void DeveloperKeys()
    {
        var (pressed, released) = DeveloperTaps.Read(Input, SeatPrefix, Node.Name);
        if (pressed)
            moveTank();
        if (released)
            stopTank();
    }

    /// <summary>Spends a swing; every spend starts the half second to the next one coming back afresh.</summary>
    public void updateAmmoUI()
    {
        if (!reflexActive || currentAmmoCount is < 1 or > MostSwings)
            return;
        currentAmmoCount--;
        Restart(tankAmmoReload());
    }

    private Routine tankAmmoReload()
    {
        if (!reflexActive)
        {
            yield return Wait.Frame;
            yield break;
        }
        if (currentAmmoCount >= MostSwings)
        {
            yield return Wait.Frame;
            yield return Wait.Seconds(tankAmmoReloadSpeed);
            yield break;
        }
        yield return Wait.Seconds(tankAmmoReloadSpeed);
        currentAmmoCount++;
        if (currentAmmoCount is >= 1 and < MostSwings && reflexActive)
            Start(tankAmmoReload());
    }

    private Routine resetFailUI(string color)
    {
        yield return Wait.Seconds(FailMarkSeconds);
        GM.resetFailIndicatorPlayer(color);
    }

    /// <summary>The start sound at "GO" and the sound of every catch, heard with the effects off too.</summary>
    public void scoreSumo() => st?.Play(scoreSumoSound);

    public void playScoreReflexPos() => st?.PlayEffect(scoreSumoSound);

    public void playScoreReflexNeg()
    {
        st?.PlayEffect(hitHurtSound);
        st?.PlayEffect(hitHurtSound);
    }

    /// <summary>
    /// A bot watches the pond: when a fish comes up it takes a moment to react, glances, and swings at the good fish; at the bad
    /// one only now and then, and now and then at a fish that has already gone.
    /// </summary>
    public Routine AI_()
    {
        while (true)
        {
            if (reflexActive && GM is { GAMESTARTED_: true, reflexGameOver: false } && (Catches.Pond.canFishCatchable || Catches.Pond.canFishCatchable2))
            {
                yield return Wait.Seconds(Reaction());
                if (Catches.Pond.canFishCatchable || Catches.Pond.canFishCatchable2)
                {
                    yield return Wait.Seconds(Random.Range(Glance.Least, Glance.Most));
                    if (Catches.Pond.canFishCatchable2 && Random.Range(0, FooledOneIn) == 0)
                        moveTank();
                    if (Catches.Pond.canFishCatchable)
                        moveTank();
                }
                else if (Random.Range(0, 4) != 0)
                    moveTank();
                yield return Wait.Seconds(Reaction());
            }
            yield return Wait.Seconds(Random.Range(Idle.Least, Idle.Most));
        }
    }

    private float Reaction() =>
        TapBots.Wait(GM, Random, Store, BotDelayKeys.const_Bot_RandomFactor_0_15, BotDelayKeys.const_Bot_RandomFactor_0_25);
}
