using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

// The bots of seats 2 to 4: to the loot while empty-handed, home while carrying.
public sealed partial class StealController : IFetcher
{
    /// <summary>
    /// A bot's moment of thought before each steer. It is as long as the difficulty says, about 0.5 to 1.25 s for a normal bot, so
    /// that a hard bot reacts at once and an easy one dawdles; fixed, the easy and the hard bots would be all but alike.
    /// </summary>
    private static readonly BotDelay Think = BotDelay.Stored(BotDelayKeys.const_Bot_RandomFactor_0_5, BotDelayKeys.const_Bot_RandomFactor_1_25);

    private static readonly BotDelay Idle = BotDelay.Fixed(0.1f, 0.4f);

    /// <summary>Steal, street and the wreck: the bot's difficulty also decides how long it holds a course.</summary>
    public static readonly FetchPlan GrabPlan = new([Idle], [Think], Think, BotDelay.Fixed(0, 0), [Think, Idle]);

    /// <summary>The camp and the garden: a moment longer to look about for the next target.</summary>
    public static readonly FetchPlan GatherPlan = new([Idle], [Think], Think,
        BotDelay.Stored(BotDelayKeys.const_Bot_RandomFactor_0_5, BotDelayKeys.const_Bot_RandomFactor_1), [Think, Idle]);

    /// <summary>A bot's push at each level.</summary>
    protected override float[] BotForces => [45, 50, 55];

    private FetchBot? bot;

    /// <summary>The loot, which never runs out, as the one target of the grabbing bots.</summary>
    private Pickup[] loot = [], ownSeeds = [];

    bool IFetcher.IsFetching => sumoActive && IsBot && GM.GAMESTARTED_ && !IsGameOver;

    bool IFetcher.IsCarrying => isStealGotMoney;

    Vector3 IFetcher.Position => Node.Position;

    Node? IFetcher.Target
    {
        get => Type == GameTypes.Camping || Type == GameTypes.Seed ? thisPlayer_TargetWood : thisPlayer_TargetCash;
        set
        {
            if (Type == GameTypes.Camping || Type == GameTypes.Seed)
                thisPlayer_TargetWood = value;
        }
    }

    Node IFetcher.ScorePoint => ScorePoint;

    IReadOnlyList<Pickup> IFetcher.Pickups => Type == GameTypes.Camping ? First.Woods_ : Type == GameTypes.Seed ? NearestSeedsFirst() : Loot();

    void IFetcher.Steer(Vector2 direction)
    {
        BotDirection = direction;
        (Store[Bus.X], Store[Bus.Y]) = (direction.X, direction.Y);
    }

    void IFetcher.BeginPass(int difficulty) => soccerPlayerForceFactor = BotForces[difficulty];

    /// <summary>Starts the seat's bot afresh; the referee calls it at "GO" of a match against the computer.</summary>
    public void StartFetching()
    {
        if (IsBot && bot is not null)
            Restart(bot.Run(Store, Random), nameof(AI_));
    }

    /// <summary>One steer without the waits, for the frame's own loop.</summary>
    protected override void Aim()
    {
        var target = isStealGotMoney ? ScorePoint : ((IFetcher)this).Target;
        if (target is { IsDestroyed: false })
            AimAt(target.Position);
    }

    /// <summary>A garden bot looks for the seed sources nearest to it first; it asks only when it picks its next target.</summary>
    private Pickup[] NearestSeedsFirst()
    {
        if (ownSeeds.Length != First.Seeds_.Count)
            ownSeeds = [.. First.Seeds_];
        var here = Node.Position;
        Array.Sort(ownSeeds, (a, b) => Vector3.DistanceSquared(a.Node.Position, here).CompareTo(Vector3.DistanceSquared(b.Node.Position, here)));
        return ownSeeds;
    }

    private Pickup[] Loot()
    {
        if (loot.Length == 0 && thisPlayer_TargetCash?.Find<Pickup>() is { } bag)
            loot = [bag];
        return loot;
    }
}
