using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A fighter of a game in which things are carried home: a person takes one by running into it with the stick pushed, a bot by
/// any touch; it carries one at a time and brings it to its seat's score point, where it counts. With one person the others'
/// bots run for the first free thing and then home (<see cref="FetchBot"/>).
/// </summary>
public abstract class CarryingFighter : ArenaFighter, IFetcher
{
    /// <summary>How long a fighter keeps its hands off after bringing one home.</summary>
    private const float GrabLockSeconds = 1;

    /// <summary>How long a fighter knocked down by <see cref="deadSteal"/> lies before it stands up again.</summary>
    private const float KnockedDownSeconds = 3;

    private FetchBot? bot;
    private bool isHome;

    /// <summary>This seat's sign, shown while the fighter carries something (blueScoreIndicator to yellowScoreIndicator).</summary>
    public Node? ScoreIndicator;

    /// <summary>This seat's score point, a trigger (blueScorePoint to yellowScorePoint).</summary>
    public Node ScorePoint = null!;

    /// <summary>Carries something.</summary>
    public bool isStealGotMoney;

    /// <summary>What the fighter carries, as it is shown on it.</summary>
    public Node? thisMoneyBag;

    /// <summary>What a bot runs for.</summary>
    public Node? thisPlayer_TargetChicken;

    /// <summary>A fighter takes things only while set.</summary>
    public bool isThisChickenCanGrabANewChicken = true;

    /// <summary>Knocked down by <see cref="deadSteal"/> and waiting to stand up: the stick does not drive it.</summary>
    public bool isStealDead;

    /// <summary>Heard when a fighter that carries something is knocked down and loses it.</summary>
    public Clip? coinSpending;

    /// <summary>What lay on the floor when the fighter started, in the order in which the bots look.</summary>
    public IReadOnlyList<Pickup> Pickups { get; init; } = [];

    /// <summary>The name of what can be taken.</summary>
    protected abstract string PickupName { get; }

    /// <summary>The bot's waits.</summary>
    protected abstract FetchPlan Plan { get; }

    /// <summary>The carrying games have no developer keys for the first two seats' buttons.</summary>
    protected override bool HasTestKeys => false;

    bool IFetcher.IsFetching => sumoActive && IsBot && GM.GAMESTARTED_ && !IsGameOver;

    bool IFetcher.IsCarrying => isStealGotMoney;

    Vector3 IFetcher.Position => Node.Position;

    Node? IFetcher.Target { get => thisPlayer_TargetChicken; set => thisPlayer_TargetChicken = value; }

    Node IFetcher.ScorePoint => ScorePoint;

    protected override void OnCreate()
    {
        base.OnCreate();
        bot = new FetchBot(this, Plan, GM);
    }

    protected override void OnStart()
    {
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
            : Find_UngrabbedChicken() ? thisPlayer_TargetChicken : null;
        if (target is not null)
            AimAt(target.Position);
    }

    /// <summary>A person who plays by eye runs for the nearest free thing, and once it carries one, home.</summary>
    public override Vector3? ScriptedTarget()
    {
        if (isStealGotMoney)
            return ScorePoint.Position;
        var (nearest, closest) = ((Vector3?)null, float.MaxValue);
        for (var i = 0; i < Pickups.Count; i++)
        {
            if (!Pickups[i].IsFree)
                continue;
            var place = Pickups[i].Node.Position;
            if (Vector3.DistanceSquared(place, Node.Position) < closest)
                (nearest, closest) = (place, Vector3.DistanceSquared(place, Node.Position));
        }
        return nearest;
    }

    void IFetcher.Steer(Vector2 direction)
    {
        BotDirection = direction;
        (Store[Bus.X], Store[Bus.Y]) = (direction.X, direction.Y);
    }

    void IFetcher.BeginPass(int difficulty) => BeginPass(difficulty);

    /// <summary>At the start of each pass in which the bot acts.</summary>
    protected virtual void BeginPass(int difficulty) { }

    protected override void OnFrame()
    {
        base.OnFrame();
        ScoreIndicator?.SetActive(isStealGotMoney);
        if (isStealGotMoney && isHome && sumoActive && !IsOnline)
            BringHome();
    }

    /// <summary>A knocked-down fighter is not driven.</summary>
    protected override void OnStep()
    {
        if (!isStealDead)
            base.OnStep();
    }

    protected override void Touched(Contact contact) => TryGrab(contact.Other);

    /// <summary>Something pinned against the fighter stays touching; a fighter whose hands were full when it first touched takes it later.</summary>
    protected override void OnContactStay(Contact contact)
    {
        if (!IsOnline)
            TryGrab(contact.Other);
    }

    private void TryGrab(Node other)
    {
        if (other.Name != PickupName || !isThisChickenCanGrabANewChicken || isStealGotMoney || !sumoActive)
            return;
        var takes = Store[Bus.isPressed] == 1 || (Seat.Index > 0 && GM.isAI);
        // Two fighters who reach one thing in the same step do not both take it.
        if (!takes || other.Find<Pickup>() is not { } pickup || !pickup.IsFree)
            return;
        pickup.isThisChickenGrabbed = true;
        isStealGotMoney = true;
        thisMoneyBag?.SetActive(true);
        other.Destroy();
        Device.Vibrate();
        Grabbed();
    }

    /// <summary>The game's own touch when the fighter takes something.</summary>
    protected abstract void Grabbed();

    protected override void OnTriggerEnter(Node other)
    {
        base.OnTriggerEnter(other);
        if (other == ScorePoint)
            isHome = true;
    }

    protected override void OnTriggerExit(Node other)
    {
        base.OnTriggerExit(other);
        if (other == ScorePoint)
            isHome = false;
    }

    /// <summary>What it carries counts, and the game shows where it goes.</summary>
    private void BringHome()
    {
        isStealGotMoney = false;
        thisMoneyBag?.SetActive(false);
        thisPlayer_TargetChicken = null;
        Scored();
        releaseChicken(thisPlayerColor);
    }

    /// <summary>Counts the point for the seat.</summary>
    protected abstract void Scored();

    /// <summary>What the game does with a thing brought home by the seat of that colour; any other text does nothing.</summary>
    public abstract void releaseChicken(string chickenColor);

    /// <summary>
    /// Knocked down where it stands: what it carries is lost for good, and a little later it stands up again, empty-handed. A
    /// fighter already lying there is not knocked down twice.
    /// </summary>
    public void deadSteal()
    {
        if (isStealDead)
            return;
        Start(deadStealNum());
        isStealDead = true;
    }

    private Routine deadStealNum()
    {
        if (isStealGotMoney)
            st?.PlayEffect(coinSpending, 2);
        DestroyTank();
        isStealGotMoney = false;
        thisMoneyBag?.SetActive(false);
        yield return Wait.Seconds(KnockedDownSeconds);
        resetSumoPlayer();
        isStealDead = false;
    }

    /// <summary>A bot's next target: the first free thing on the floor. Only a bot's seat looks; false when nothing is free.</summary>
    public bool Find_UngrabbedChicken() => IsBot && bot?.Find_UngrabbedChicken() == true;

    /// <summary>Keeps the fighter's hands off for a moment after a thing has gone home.</summary>
    protected void LockGrabbing() => Restart(isThisChickenCanGrabANewChickenNum());

    private Routine isThisChickenCanGrabANewChickenNum()
    {
        isThisChickenCanGrabANewChicken = false;
        yield return Wait.Seconds(GrabLockSeconds);
        isThisChickenCanGrabANewChicken = true;
    }

    /// <summary>A copy of a template at a place, active in the scene, with its body's drag off.</summary>
    protected Node Launch(Node template, Vector3 at, Vector3 force)
    {
        var copy = template.Copy();
        copy.Name = template.Name + " (copy)";
        (copy.Position, copy.Rotation) = (at, Quaternion.Identity);
        Scene.Add(copy);
        copy.SetActive(true);
        if (copy.Find<Body>() is { } body)
        {
            (body.Drag, body.AngularDrag) = (0, 0);
            body.AddForce(force);
        }
        return copy;
    }
}
