using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A seat of the grab-and-run games. Its stick walks the seat about the yard; it grabs a load by touching the loot ("Bag", a piece
/// of "FireWood_" or a castaway on the wreck), carries it to its own score point and hands it in there for a point. It drops what
/// it carries when it falls. The game type chooses the loot, the hazards and what a point does to the place. Seat 1 also looks
/// after what belongs to the whole match: the wood, the seed sources and the castaways.
/// </summary>
public sealed partial class StealController : ArenaFighter
{
    public const string LootName = "Bag";
    public const string WoodName = "FireWood_";
    public const string CarName = "car_Body";
    public const string RescueTag = "RescueGuys_";
    public const string SeedTag = "seedSources_";
    public const string HelicopterName = "small_heli_Model";

    /// <summary>The seat objects, by seat.</summary>
    public static readonly string[] SeatNames = ["Steal_1", "Steal_2", "Steal_3", "Steal_4"];

    public Clip? cashSound, coinSpending, popSound, takeWoodSound, fireIncreaseSound, deliveredSound, crashSound;

    /// <summary>Fallen or crashed, and waiting to come back: no drive, no second death.</summary>
    public bool isStealDead;

    /// <summary>It carries a load.</summary>
    public bool isStealGotMoney;

    /// <summary>The load on its back (or under the helicopter), shown while it carries.</summary>
    public Node? thisMoneyBag;

    /// <summary>The castaway figure that hangs under a helicopter.</summary>
    public Node? thisMoneyBagRescue;

    public rescueGuyController? currentCarryingRescue;

    /// <summary>Where an empty bot heads in steal, street and the wrecked ship: the loot, or its own side of it.</summary>
    public Node? thisPlayer_TargetCash;

    /// <summary>The loot itself.</summary>
    public Node? Bag;

    /// <summary>How far the loot reaches from its middle along each axis.</summary>
    public Vector3 LootReach;

    /// <summary>A bot's wood or seed source; none until its first search.</summary>
    public Node? thisPlayer_TargetWood;

    /// <summary>This seat's score point, a trigger (blueScorePoint to yellowScorePoint).</summary>
    public Node ScorePoint = null!;

    /// <summary>The mark over this seat's score point, lit while it carries (blueScoreIndicator to yellowScoreIndicator).</summary>
    public Node? ScoreIndicator;

    /// <summary>Where the seat comes back: its start, or in steal and camping where it last fell.</summary>
    public Vector3 SumoLastPosition;

    /// <summary>The running type; an online fighter, which has no local match, plays the bank yard's rules.</summary>
    protected override GameType Type => GM?.Type ?? GameTypes.Steal;

    /// <summary>Online, the seat spins while its button is up and runs forward while it is held.</summary>
    protected override bool SpinsOnline => true;

    protected override bool DiesOutsideRing => false;

    protected override RespawnPlace Respawns => Type == GameTypes.Steal || Type == GameTypes.Camping ? RespawnPlace.WhereItFell : RespawnPlace.Start;

    /// <summary>The fetching bot is restarted by the respawn itself.</summary>
    protected override BotOnRespawn RespawnStartsBot => BotOnRespawn.Nothing;

    /// <summary>Seat 1, which keeps the match's lists.</summary>
    private StealController First => GM?.Steal_1C ?? this;

    private bool IsFirst => Seat == Seat.Blue;

    protected override void OnCreate()
    {
        base.OnCreate();
        // An online seat has no local match, and no bot.
        if (GM is null)
            return;
        GM.StealSeats[Seat.Index] = this;
        bot = new FetchBot(this, Type == GameTypes.Camping || Type == GameTypes.Seed ? GatherPlan : GrabPlan, GM);
    }

    protected override void OnStart()
    {
        BotDirection = Vector2.Zero;
        if (Type == GameTypes.Street)
        {
            if (IsFirst)
                Start(exitBusLights());
        }
        base.OnStart();
        SumoLastPosition = SumoStartPosition;
        if (Type == GameTypes.WreckedShip)
            FindCastaways();
        if (!IsFirst)
            return;
        if (Type == GameTypes.Camping)
        {
            Store[StealKeys.woodSpawnerStartInit] = 0;
            Start(spawnWoods());
        }
        if (Type == GameTypes.Seed)
            FindSeeds();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ScoreIndicator?.SetActive(isStealGotMoney);
        if (Type == GameTypes.WreckedShip)
            EngineStep();
    }

    /// <summary>A fallen seat is not driven.</summary>
    protected override void OnStep()
    {
        if (!isStealDead)
            base.OnStep();
    }

    /// <summary>The start sound at "GO"; quiet in the garden.</summary>
    public override void scoreSumo() => st?.PlayEffect(scoreSumoSound, Type == GameTypes.Seed ? 0.15f : 1);

    /// <summary>A helicopter has no footsteps.</summary>
    protected override bool HasFootsteps => Type != GameTypes.WreckedShip;

    protected override bool HasTestKeys => false;
}
