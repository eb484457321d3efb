namespace Vorad.Game.HeadSoccer;

/// <summary>What a power-up changes, for how long, and the routine that holds it, by whose name it is stopped.</summary>
/// <param name="Pair">Effects of one pair cut each other short: the ball's size, the heads, the hops, the goals, the freeze.</param>
public sealed record PowerUpEffect(string Routine, string Pair, float Seconds)
{
    public static readonly PowerUpEffect BallBigger = new("powerUp_BallBigger", "ball", 10)
        { Apply = static (world, _) => world.ScaleBall(world.BigBall), Revert = static (world, _) => world.ScaleBall(world.NormalBall) };

    public static readonly PowerUpEffect BallSmaller = new("powerUp_BallSmaller", "ball", 5)
        { Apply = static (world, _) => world.ScaleBall(world.SmallBall), Revert = static (world, _) => world.ScaleBall(world.NormalBall) };

    public static readonly PowerUpEffect HeadIncrease = new("powerUp_PlayerHeadIncrease", "head", 10)
        { Apply = static (world, side) => world.ScaleHeads(side, PowerUpWorld.BigHead), Revert = static (world, side) => world.ScaleHeads(side, 1) };

    public static readonly PowerUpEffect HeadDecrease = new("powerUp_PlayerHeadDecrease", "head", 10)
        { Apply = static (world, side) => world.ScaleHeads(side, PowerUpWorld.SmallHead), Revert = static (world, side) => world.ScaleHeads(side, 1) };

    public static readonly PowerUpEffect JumpIncrease = new("powerUp_PlayerJumpIncrease", "jump", 7.5f)
    {
        Apply = static (world, side) => world.SetHops(side, SoccerHops.BoostedFront, SoccerHops.BoostedRear),
        Revert = static (world, side) => world.SetHops(side, SoccerHops.Front, SoccerHops.Rear),
    };

    public static readonly PowerUpEffect JumpDecrease = new("powerUp_PlayerJumpDecrease", "jump", 7.5f)
        { Apply = static (world, side) => world.HalveHops(side), Revert = static (world, side) => world.SetHops(side, SoccerHops.Front, SoccerHops.Rear) };

    public static readonly PowerUpEffect Freeze = new("powerUp_PlayerFreeze", "freeze", 3)
        { Apply = static (world, side) => world.Freeze(side), Revert = static (world, side) => world.Unfreeze(side) };

    public static readonly PowerUpEffect BasketIncrease = new("powerUp_BasketIncrease", "goal", 5)
        { Apply = static (world, side) => world.RaiseGoal(side), Revert = static (world, side) => world.RestoreGoal(side) };

    public static readonly PowerUpEffect BasketDecrease = new("powerUp_BasketDecrease", "goal", 7.5f)
        { Apply = static (world, side) => world.LowerGoal(side), Revert = static (world, side) => world.RestoreGoal(side) };

    public static readonly IReadOnlyList<PowerUpEffect> All =
        [BallBigger, BallSmaller, HeadIncrease, HeadDecrease, JumpIncrease, JumpDecrease, Freeze, BasketIncrease, BasketDecrease];

    /// <summary>What it does at its start, to the side that it acts on (Red for the ball's own effects, which ignore it).</summary>
    internal Action<PowerUpWorld, PitchSide> Apply { get; private init; } = static (_, _) => { };

    /// <summary>What it gives back at its end, or when it is cut short for another side.</summary>
    internal Action<PowerUpWorld, PitchSide> Revert { get; private init; } = static (_, _) => { };

    public IEnumerable<PowerUpEffect> Partners => All.Where(effect => effect.Pair == Pair);

    public bool IsOnBall => Pair == "ball";
}

/// <summary>Whom a power-up acts on: the ball, the side that touched the ball last, or its opponent.</summary>
public enum PowerUpTarget { Ball, Own, Opponent }

/// <summary>
/// One kind of power-up: the name of its template and of every copy, its colour ("yellow", "red" or "green"), the spawner's draw
/// for that colour, and its effect. Green ones help the last toucher, red ones mostly hurt it, yellow ones change the ball.
/// </summary>
/// <param name="Draw">Its number among the kinds of its colour; -1 for the two that the spawner never makes.</param>
public sealed record PowerUpKind(string Name, string Colour, int Draw, PowerUpEffect Effect, PowerUpTarget Target)
{
    public const string Yellow = "yellow", Red = "red", Green = "green";

    public static readonly IReadOnlyList<PowerUpKind> All =
    [
        new("YELLOWpowerupballBiggerObj", Yellow, 0, PowerUpEffect.BallBigger, PowerUpTarget.Ball),
        new("YELLOWpowerupballSmallerObj", Yellow, 1, PowerUpEffect.BallSmaller, PowerUpTarget.Ball),
        new("REDpowerupPlayerJumpDecrease", Red, 0, PowerUpEffect.JumpDecrease, PowerUpTarget.Own),
        new("REDpowerupPlayerOwnFreeze", Red, 1, PowerUpEffect.Freeze, PowerUpTarget.Own),
        new("REDpowerupBasketOppDecrease", Red, 2, PowerUpEffect.BasketDecrease, PowerUpTarget.Opponent),
        new("REDpowerupBasketOwnIncrease", Red, 3, PowerUpEffect.BasketIncrease, PowerUpTarget.Own),
        // Despite its name it swells the last toucher's heads, as the green one does.
        new("REDpowerupHeadOppIncrease", Red, 4, PowerUpEffect.HeadIncrease, PowerUpTarget.Own),
        new("REDpowerupHeadOwnDecrease", Red, 5, PowerUpEffect.HeadDecrease, PowerUpTarget.Own),
        new("GREENpowerupPlayerJumpIncrease", Green, 0, PowerUpEffect.JumpIncrease, PowerUpTarget.Own),
        new("GREENpowerupPlayerOppFreeze", Green, 1, PowerUpEffect.Freeze, PowerUpTarget.Opponent),
        new("GREENpowerupBasketOwnDecrease", Green, 2, PowerUpEffect.BasketDecrease, PowerUpTarget.Own),
        new("GREENpowerupBasketOppIncrease", Green, 3, PowerUpEffect.BasketIncrease, PowerUpTarget.Opponent),
        new("GREENpowerupHeadOwnIncrease", Green, 4, PowerUpEffect.HeadIncrease, PowerUpTarget.Own),
        new("GREENpowerupHeadOppDecrease", Green, 5, PowerUpEffect.HeadDecrease, PowerUpTarget.Opponent),
        new("GREENpowerupBasketSmaller", Green, -1, PowerUpEffect.BasketDecrease, PowerUpTarget.Own),
        new("REDpowerupBasketBigger", Red, -1, PowerUpEffect.BasketIncrease, PowerUpTarget.Own),
    ];

    /// <summary>The spawner's colours, in the order of its colour draw, and the number of kinds of each.</summary>
    public static readonly IReadOnlyList<(string Colour, int Kinds)> Colours = [(Yellow, 2), (Red, 6), (Green, 6)];

    /// <summary>The kinds that the spawner makes.</summary>
    public static IEnumerable<PowerUpKind> Spawned => All.Where(kind => kind.Draw >= 0);

    public static PowerUpKind? Find(string colour, string name) =>
        All.FirstOrDefault(kind => kind.Colour == colour && kind.Name == name);

    public static PowerUpKind Drawn(string colour, int draw) => All.First(kind => kind.Colour == colour && kind.Draw == draw);
}
