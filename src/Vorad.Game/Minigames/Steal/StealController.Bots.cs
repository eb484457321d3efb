using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

// The bots of seats 2 to 4: to the loot while empty-handed, home while carrying.
public sealed partial class StealController : IFetcher
{
    /// <summary>A bot's wait before it acts, and before it turns home with a load.</summary>
    private static readonly BotDelay Lead = BotDelay.Fixed(0.6f, 1.25f);

    /// <summary>How long a bot holds a course, as long as its difficulty says: about 0.5 to 1.25 s for a normal bot.</summary>
    private static readonly BotDelay Think = BotDelay.Stored(BotDelayKeys.const_Bot_RandomFactor_0_5, BotDelayKeys.const_Bot_RandomFactor_1_25);

    private static readonly BotDelay Idle = BotDelay.Fixed(0.1f, 0.4f);

    /// <summary>The vault, the street and the wreck: only the wait after each steer follows the difficulty.</summary>
    public static readonly FetchPlan GrabPlan = new([Idle], [Lead], Lead, BotDelay.Fixed(0, 0), [Think, Idle]);

    /// <summary>The camp and the garden: a moment to look about for the next target, and waits that are the same at every level.</summary>
    public static readonly FetchPlan GatherPlan = new([Idle], [Lead], Lead, BotDelay.Fixed(0.5f, 1), [BotDelay.Fixed(0.5f, 1.25f), Idle]);

    /// <summary>A bot's push at each level.</summary>
    protected override float[] BotForces => [45, 50, 55];

    /// <summary>How far from the middle of the street its pavements begin.</summary>
    private const float Kerb = 12.5f;

    /// <summary>Less than this between two steers, and a bot is pinned.</summary>
    private const float PinnedReach = 0.4f;

    private FetchBot? bot;
    /// <summary>The street's traffic, which a bot waits for; none off the street.</summary>
    public StreetTraffic? traffic;
    private Vector2 lastSteerAt = new(float.NaN);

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

    /// <summary>
    /// Runs that way until the next steer. A bot that has hardly moved since its last steer is pinned (against another seat, or
    /// the loot), so it sets off at an angle this time, to one side or the other, and works itself free.
    /// </summary>
    void IFetcher.Steer(Vector2 direction)
    {
        var here = new Vector2(Node.Position.X, Node.Position.Z);
        if (Vector2.DistanceSquared(here, lastSteerAt) < PinnedReach * PinnedReach)
            direction = Vector2.Transform(direction, Matrix3x2.CreateRotation(float.DegreesToRadians(Random.Range(0, 2) == 0 ? -70 : 70)));
        lastSteerAt = here;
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

    /// <summary>
    /// Where a person who plays well heads: home while carrying, else the loot, or the nearest wood or seed bag that is still free;
    /// while down, nowhere.
    /// </summary>
    public override Vector3? ScriptedTarget()
    {
        if (!sumoActive || isStealDead)
            return Node.Position;
        if (Type == GameTypes.Camping || Type == GameTypes.Seed)
            return isStealGotMoney ? ScorePoint.Position : NearestFree(Type == GameTypes.Camping ? First.Woods_ : First.Seeds_);
        var goal = isStealGotMoney ? ScorePoint.Position : NearestOfLoot();
        // In the street, a person waits on the pavement until the whole road can be crossed in one run.
        if (Type == GameTypes.Street && goal is { } across && MathF.Abs(Node.Position.Z) > Kerb && MathF.Sign(across.Z) != MathF.Sign(Node.Position.Z)
            && traffic?.IsClear(Node.Position, across) == false)
            return Node.Position;
        return goal;
    }

    private Vector3? NearestFree(List<Pickup> pickups)
    {
        Pickup? nearest = null;
        foreach (var pickup in pickups)
        {
            if (pickup.IsFree && (nearest is null || Closer(pickup, nearest)))
                nearest = pickup;
        }
        return nearest?.Node.Position;

        bool Closer(Pickup a, Pickup b) =>
            Vector3.DistanceSquared(a.Node.Position, Node.Position) < Vector3.DistanceSquared(b.Node.Position, Node.Position);
    }

    /// <summary>The loot's nearest side, a little inside it, so that a person comes at it from their own side.</summary>
    private Vector3? NearestOfLoot()
    {
        if ((Bag ?? thisPlayer_TargetCash) is not { } loot)
            return null;
        var reach = Vector3.Max(Vector3.Zero, LootReach - Vector3.One);
        var inside = Vector3.Clamp(Node.Position, loot.Position - reach, loot.Position + reach);
        return inside with { Y = Node.Position.Y };
    }

    /// <summary>A camp bot's next piece of wood: the first that lies free. Only a bot's seat looks, and only in the camp.</summary>
    public bool Find_UngrabbedWood() => Type == GameTypes.Camping && IsBot && bot?.Find_UngrabbedChicken() == true;

    /// <summary>A garden bot's next seed source: the nearest still asleep. Only a bot's seat looks, and only in the garden.</summary>
    public bool Find_UnreachedSeed() => Type == GameTypes.Seed && IsBot && bot?.Find_UngrabbedChicken() == true;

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
        if (loot.Length == 0 && (Bag ?? thisPlayer_TargetCash)?.Find<Pickup>() is { } bag)
            loot = [bag];
        return loot;
    }
}
