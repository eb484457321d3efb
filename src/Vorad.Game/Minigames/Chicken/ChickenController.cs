using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A farmhand of the chicken catch. A person takes a hen by running into it with the stick pushed, a bot by any touch; a
/// farmhand carries one hen at a time, in its arms, and brings it to the straw mat by its coop, where the hen is thrown over
/// the fence into the coop and counts a point. With one person the bots run for the first free hen and then for their mats.
/// </summary>
public sealed class ChickenController : ArenaFighter, IFetcher
{
    /// <summary>How long a farmhand keeps its hands off hens after throwing one into its coop.</summary>
    private const float GrabLockSeconds = 1;

    /// <summary>A hen thrown into a coop starts this high over the release point.</summary>
    private static readonly Vector3 ReleaseLift = new(0, 2, 0);

    /// <summary>How each seat throws its hens: Blue's coop lies toward -x and -z of its release point, the others' toward +x and +z.</summary>
    private static readonly Vector3[] Throws = [new(-2250, 500, -2250), new(2250, 500, 2250), new(2500, 500, 2250), new(2250, 500, 2250)];

    /// <summary>The bot's waits: long and short draws of the stored delays, by the difficulty.</summary>
    private static readonly BotDelay Long = BotDelay.Stored(BotDelayKeys.const_Bot_RandomFactor_0_5, BotDelayKeys.const_Bot_RandomFactor_1_25);
    private static readonly BotDelay Short = BotDelay.Stored(BotDelayKeys.const_Bot_RandomFactor_0_5, BotDelayKeys.const_Bot_RandomFactor_1);
    public static readonly FetchPlan Plan = new([Short], [Long], Long, Short, [Long, Short]);

    private FetchBot? bot;
    private bool isOnMat;

    /// <summary>This seat's sign over its mat, lit while the farmhand carries a hen (blueScoreIndicator to yellowScoreIndicator).</summary>
    public Node? ScoreIndicator;

    /// <summary>This seat's mat, a trigger by its coop (blueScorePoint to yellowScorePoint).</summary>
    public Node ScorePoint = null!;

    public Clip? cashSound;

    /// <summary>Carries a hen.</summary>
    public bool isStealGotMoney;

    /// <summary>The hen in the farmhand's arms, shown while it carries one.</summary>
    public Node? thisMoneyBag;

    /// <summary>The hen that a bot runs for.</summary>
    public Node? thisPlayer_TargetChicken;

    /// <summary>The hens in the yard when the farmhand started, which the bot looks through in order.</summary>
    public IReadOnlyList<Pickup> Chickens_ = [];

    /// <summary>This seat's coloured hen, which a delivery throws into its coop (chickenBluePrefabObj to chickenYellowPrefabObj).</summary>
    public Node? chickenPrefabObj;

    /// <summary>Each seat's release point, in seat order, over its coop's fence.</summary>
    public Node[] chickenReleasePoints = [];

    /// <summary>A farmhand takes hens only while set.</summary>
    public bool isThisChickenCanGrabANewChicken = true;

    protected override GameType Type => GameTypes.Chicken;

    protected override RespawnPlace Respawns => RespawnPlace.WhereItFell;

    protected override BotOnRespawn RespawnStartsBot => BotOnRespawn.Nothing;

    protected override float HitVolume => 0.2f;

    bool IFetcher.IsFetching => sumoActive && IsBot && GM.GAMESTARTED_ && !IsGameOver;

    bool IFetcher.IsCarrying => isStealGotMoney;

    Vector3 IFetcher.Position => Node.Position;

    Node? IFetcher.Target { get => thisPlayer_TargetChicken; set => thisPlayer_TargetChicken = value; }

    Node IFetcher.ScorePoint => ScorePoint;

    IReadOnlyList<Pickup> IFetcher.Pickups => Chickens_;

    protected override void OnCreate()
    {
        base.OnCreate();
        GM.ChickenSeats[Seat.Index] = this;
        bot = new FetchBot(this, Plan, GM);
    }

    protected override void OnStart()
    {
        Chickens_ = [.. Scene.FindTagged(RoamingChicken.Tag).Select(node => node.Find<Pickup>()).OfType<Pickup>()];
        BotDirection = Vector2.Zero;
        base.OnStart();
    }

    /// <summary>Starts the bot, once, at "GO" of a match against the computer.</summary>
    public void StartFetching()
    {
        if (IsBot && bot is not null)
            Start(bot.Run(Store, Random), "AI_");
    }

    /// <summary>One steer of the fetching bot without its waits, for the frame's own loop.</summary>
    protected override void Aim()
    {
        var target = isStealGotMoney ? ScorePoint : thisPlayer_TargetChicken is { IsDestroyed: false } held ? held
            : bot?.Find_UngrabbedChicken() == true ? thisPlayer_TargetChicken : null;
        if (target is not null)
            AimAt(target.Position);
    }

    void IFetcher.Steer(Vector2 direction)
    {
        BotDirection = direction;
        (Store[Bus.X], Store[Bus.Y]) = (direction.X, direction.Y);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ScoreIndicator?.SetActive(isStealGotMoney);
        if (isStealGotMoney && isOnMat && sumoActive && !IsOnline)
            Deliver();
    }

    protected override void Touched(Contact contact)
    {
        if (contact.Other.Name != RoamingChicken.Name || !isThisChickenCanGrabANewChicken || isStealGotMoney)
            return;
        var takes = Store[Bus.isPressed] == 1 || (Seat.Index > 0 && GM.isAI);
        // Two farmhands who reach one hen in the same step do not both take it.
        if (!takes || contact.Other.Find<Pickup>() is not { } hen || !hen.IsFree)
            return;
        hen.isThisChickenGrabbed = true;
        isStealGotMoney = true;
        thisMoneyBag?.SetActive(true);
        contact.Other.Destroy();
        Device.Vibrate();
        st?.PlayEffect(cashSound, 0.7f);
    }

    protected override void OnTriggerEnter(Node other)
    {
        base.OnTriggerEnter(other);
        if (other == ScorePoint)
            isOnMat = true;
    }

    protected override void OnTriggerExit(Node other)
    {
        base.OnTriggerExit(other);
        if (other == ScorePoint)
            isOnMat = false;
    }

    /// <summary>The hen goes over the fence into the coop, and counts.</summary>
    private void Deliver()
    {
        isStealGotMoney = false;
        thisMoneyBag?.SetActive(false);
        thisPlayer_TargetChicken = null;
        GM.chickenGameRound(thisPlayerColor);
        releaseChicken(thisPlayerColor);
    }

    /// <summary>Throws a hen of that seat's colour from its release point into its coop. Any other text does nothing.</summary>
    public void releaseChicken(string chickenColor)
    {
        if (Seat.ByName(chickenColor) is not { } seat || chickenPrefabObj is null || seat.Index >= chickenReleasePoints.Length)
            return;
        var hen = chickenPrefabObj.Copy();
        hen.Name = chickenPrefabObj.Name + " (copy)";
        hen.Position = chickenReleasePoints[seat.Index].Position + ReleaseLift;
        hen.Rotation = Quaternion.Identity;
        Scene.Add(hen);
        hen.SetActive(true);
        if (hen.Find<Body>() is { } body)
        {
            (body.Drag, body.AngularDrag) = (0, 0);
            body.AddForce(Throws[seat.Index]);
        }
        Restart(isThisChickenCanGrabANewChickenNum());
        Device.Vibrate();
    }

    private Routine isThisChickenCanGrabANewChickenNum()
    {
        isThisChickenCanGrabANewChicken = false;
        yield return Wait.Seconds(GrabLockSeconds);
        isThisChickenCanGrabANewChicken = true;
    }

    public new void scoreSumo() => st?.PlayEffect(scoreSumoSound, 0.75f);
}
