using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// A farmhand of the chicken catch. It catches a hen, carries it in its arms to the straw mat by its coop, and the hen is thrown
/// over the fence into the coop, where it counts.
/// </summary>
public sealed class ChickenController : CarryingFighter
{
    /// <summary>A hen thrown into a coop starts this high over the release point.</summary>
    private static readonly Vector3 ReleaseLift = new(0, 2, 0);

    /// <summary>How each seat throws its hens: Blue's coop lies toward -x and -z of its release point, the others' toward +x and +z.</summary>
    private static readonly Vector3[] Throws = [new(-2250, 500, -2250), new(2250, 500, 2250), new(2500, 500, 2250), new(2250, 500, 2250)];

    /// <summary>The bot's waits: long and short draws of the stored delays, by the difficulty.</summary>
    private static readonly BotDelay Long = BotDelay.Stored(BotDelayKeys.const_Bot_RandomFactor_0_5, BotDelayKeys.const_Bot_RandomFactor_1_25);
    private static readonly BotDelay Short = BotDelay.Stored(BotDelayKeys.const_Bot_RandomFactor_0_5, BotDelayKeys.const_Bot_RandomFactor_1);
    private static readonly FetchPlan Waits = new([Short], [Long], Long, Short, [Long, Short]);

    /// <summary>A bot's push at each difficulty, about a player's: an easy farmhand is a step slower, a hard one a step quicker.</summary>
    public float[] BotPushes = [32, 40, 44];

    public Clip? cashSound;

    /// <summary>Each seat's coloured hen, in seat order, which a delivery throws into its coop (chickenBluePrefabObj to chickenYellowPrefabObj).</summary>
    public Node[] chickenPrefabObjs = [];

    /// <summary>Each seat's release point, in seat order, over its coop's fence.</summary>
    public Node[] chickenReleasePoints = [];

    protected override GameType Type => GameTypes.Chicken;

    protected override string PickupName => RoamingChicken.Name;

    protected override FetchPlan Plan => Waits;

    protected override RespawnPlace Respawns => RespawnPlace.WhereItFell;

    protected override BotOnRespawn RespawnStartsBot => BotOnRespawn.Nothing;

    protected override float HitVolume => 0.2f;

    protected override void OnCreate()
    {
        base.OnCreate();
        GM?.ChickenSeats[Seat.Index] = this;
    }

    protected override void BeginPass(int difficulty) => soccerPlayerForceFactor = BotPushes[difficulty];

    protected override void Grabbed() => st?.PlayEffect(cashSound, 0.7f);

    protected override void Scored() => GM.chickenGameRound(thisPlayerColor);

    /// <summary>Throws a hen of that seat's colour from its release point into its coop.</summary>
    public override void releaseChicken(string chickenColor)
    {
        if (Seat.ByName(chickenColor) is not { } seat || seat.Index >= chickenPrefabObjs.Length || seat.Index >= chickenReleasePoints.Length)
            return;
        Launch(chickenPrefabObjs[seat.Index], chickenReleasePoints[seat.Index].Position + ReleaseLift, Throws[seat.Index]);
        LockGrabbing();
        Device.Vibrate();
    }

    public override void scoreSumo() => st?.PlayEffect(scoreSumoSound, 0.75f);
}
