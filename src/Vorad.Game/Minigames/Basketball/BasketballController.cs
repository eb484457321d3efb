using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A player of the basketball game. It picks a ball off the court and dribbles it to the spot under its seat's hoop, where a
/// ball of its colour pops up over the rim and drops through for a basket.
/// </summary>
public sealed class BasketballController : CarryingFighter
{
    /// <summary>What a free ball is called and tagged.</summary>
    public const string BallName = "BasketballBalls_";

    private const float DribbleSeconds = 1.25f;
    private const float ShotLifeSeconds = 3;

    private static readonly BotDelay Think = BotDelay.Stored(BotDelayKeys.const_Bot_RandomFactor_0_15, BotDelayKeys.const_Bot_RandomFactor_0_5);
    private static readonly BotDelay Rest = BotDelay.Stored(BotDelayKeys.const_Bot_RandomFactor_0_25, BotDelayKeys.const_Bot_RandomFactor_0_5);
    private static readonly BotDelay Glance = BotDelay.Fixed(0.1f, 0.25f);
    private static readonly FetchPlan Waits = new([Rest], [BotDelay.Fixed(0.1f, 0.2f), Think], Glance, Glance, [Rest, Rest]);

    /// <summary>A bot's push at each difficulty; a player's is the normal one. The players are heavy, so these are large.</summary>
    private static readonly float[] Pushes = [450, 500, 550];

    private readonly SoundGate bumpGate = new(0.15f);

    /// <summary>The shot's upward push, enough to pop the ball just over the rim.</summary>
    public float basketballShootYFactor = 125;

    public Clip? basketballerShootSound, basketScoreSumo, basketballerGrabBallSound;

    /// <summary>Each seat's ball that a basket pops over the rim, in seat order (chickenBluePrefabObj to chickenYellowPrefabObj).</summary>
    public Node[] chickenPrefabObjs = [];

    /// <summary>Each seat's point over its rim, in seat order, where its baskets start.</summary>
    public Node[] releaseAnimatonPoint = [];

    protected override GameType Type => GameTypes.Basketball;

    protected override string PickupName => BallName;

    protected override FetchPlan Plan => Waits;

    protected override float[] BotForces => Pushes;

    protected override RespawnPlace Respawns => RespawnPlace.Unmoved;

    protected override float HitVolume => 0.2f;

    protected override void OnCreate()
    {
        base.OnCreate();
        GM?.BasketballSeats[Seat.Index] = this;
    }

    protected override void BeginPass(int difficulty) => soccerPlayerForceFactor = Pushes[difficulty];

    protected override void Grabbed() => BasketballerGrabBall();

    protected override void Scored() => GM.basketballGameRound(thisPlayerColor);

    /// <summary>The bounce of a ball that is taken, and its dribble from then on.</summary>
    public void BasketballerGrabBall()
    {
        if (!Store.EffectsAreOn())
            return;
        st?.PlayEffect(basketballerGrabBallSound, 2);
        BasketballerGrabBallLoop();
    }

    public void BasketballerGrabBallLoop() => Restart(BasketballerGrabBallLoopNum());

    private Routine BasketballerGrabBallLoopNum()
    {
        while (true)
        {
            yield return Wait.Seconds(DribbleSeconds);
            st?.PlayEffect(basketballerGrabBallSound, 0.75f);
        }
    }

    /// <summary>A ball of that seat's colour pops up over its rim and drops through; any other text does nothing.</summary>
    public override void releaseChicken(string chickenColor)
    {
        if (Seat.ByName(chickenColor) is not { } seat || seat.Index >= chickenPrefabObjs.Length || seat.Index >= releaseAnimatonPoint.Length)
            return;
        var ball = Launch(chickenPrefabObjs[seat.Index], releaseAnimatonPoint[seat.Index].Position, new(0, basketballShootYFactor, 0));
        ball.Destroy(ShotLifeSeconds);
        LockGrabbing();
        BasketballerShoot();
        Stop(nameof(BasketballerGrabBallLoopNum));
        Device.Vibrate();
    }

    /// <summary>The bump of a fighter into something the court puts in its way, once in a while at most.</summary>
    public void sumoHitObjectPlay2()
    {
        if (bumpGate.TryPass(Engine))
            st?.Play(sumoHitSumo, 0.35f);
    }

    /// <summary>The swish of a ball through a hoop, for the court to play.</summary>
    public void BasketballerBasketSound() => st?.PlayEffect(basketballerShootSound, 0.75f);

    public void BasketballerShoot()
    {
        st?.PlayEffect(basketballerShootSound, 1.25f);
        st?.PlayEffect(basketScoreSumo, 1.25f);
    }

    public override void scoreSumo() => st?.PlayEffect(scoreSumoSound, 0.75f);
}
