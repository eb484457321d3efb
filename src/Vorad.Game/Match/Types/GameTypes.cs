/*
 * Holds the fixed table of rules for the game types. Row fills in the defaults and builds the flag
 * and counter names, All lists the rows, and ByName searches All for the name that MatchLaunch
 * reads from the store. A row left out of All cannot be found by name and would be played as the
 * brawl. Static fields are initialised in the order they are written, so the rows must stand above
 * All, or it would hold nulls.
 */
namespace Vorad.Game.Match;

/// <summary>Every game type, a row each.</summary>
public static class GameTypes
{
    /// <summary>
    /// Has to be a constant, because Row uses it as a parameter's default value.
    /// </summary>
    private const int Gold = GameController.MatchGold;

    /// <summary>
    /// A clock count lasts 2.25 s, so 90 give 202.5 s, where the default 60 give 135 s.
    /// </summary>
    public static readonly GameType Brawl = Row(SetupKeys.Brawl, GameKind.Brawl, "Sumo", WinRule.OwnEnd, over: "sumo", played: "sumo", clock: 90, hides: false);

    /// <summary>
    /// A Target row must name its target: with the default of 0, a score of 0 would end the match
    /// at the referee's first look.
    /// </summary>
    public static readonly GameType Soccer = Row("Soccer", GameKind.Arena, "Soccer", WinRule.Target, 5, twoSides: true, clock: 40, hats: 3);
    public static readonly GameType Chicken = Row("Chicken", GameKind.Arena, "Chicken", WinRule.UsedUp, hats: 1);
    public static readonly GameType Basketball = Row("Basketball", GameKind.Arena, "Basketball", WinRule.UsedUp, hats: 1);
    public static readonly GameType Steal = Row("Steal", GameKind.Arena, "Steal", WinRule.Target, 10, over: "steal", played: "stealMoney");
    /// <summary>
    /// Shares Steal's seat objects and its flag, stealGameOver, but counts its matches apart, in
    /// streetPlayedCount.
    /// </summary>
    public static readonly GameType Street = Row("Street", GameKind.Arena, "Steal", WinRule.Target, 5, over: "steal");
    public static readonly GameType Camping = Row("Camping", GameKind.Arena, "Steal", WinRule.Target, 6, over: "steal");
    public static readonly GameType WreckedShip = Row("WreckedShip", GameKind.Arena, "Steal", WinRule.UsedUp, over: "steal");
    public static readonly GameType Seed = Row("Seed", GameKind.Arena, "Steal", WinRule.UsedUp, over: "steal");
    public static readonly GameType Tanks = Row("Tanks", GameKind.OneButton, "Tank", WinRule.LastStanding, over: "tank", played: "tanks", hides: false);
    public static readonly GameType WarShips = Row("WarShips", GameKind.OneButton, "WarShips", WinRule.LastStanding, played: "warShip", hides: false);
    /// <summary>
    /// Uses the same seat objects as Tanks, yet keeps a flag of its own, combatGameOver.
    /// </summary>
    public static readonly GameType Combat = Row("Combat", GameKind.OneButton, "Tank", WinRule.LastStanding, hides: false, hats: 1);
    public static readonly GameType KnockOut = Row("KnockOut", GameKind.OneButton, "KnockOut", WinRule.LastStanding, gold: 10, clock: 45, hides: false, hats: 1);
    public static readonly GameType PushCars = Row("PushCars", GameKind.OneButton, "PushCars", WinRule.OwnEnd, gold: 15, hides: false, hats: 2);
    public static readonly GameType Reflex = Row("Reflex", GameKind.OneButton, "Reflex", WinRule.Target, 5, clock: 40, hides: false, hats: 3);

    public static readonly GameType MonsterTrucks = Row("MonsterTrucks", GameKind.Race, "MonsterTrucks", WinRule.OwnEnd, hats: 2, race: true);
    public static readonly GameType MotoCross = Row("MotoCross", GameKind.Race, "MotoCross", WinRule.OwnEnd, hats: 2, race: true);
    public static readonly GameType RunAway = Row("RunAway", GameKind.Arena, "RunAway", WinRule.LastStanding, hats: 3, race: true);
    public static readonly GameType Run = Row("Run", GameKind.OneButton, "Run", WinRule.LastStanding, hides: false, hats: 3, race: true);
    public static readonly GameType Racing = Row("Racing", GameKind.Race, "Racing", WinRule.OwnEnd, clock: 100, over: "racing", hats: 2, race: true);
    /// <summary>
    /// Counts into racingPlayedCount together with Racing, whose counter gets that name by default.
    /// </summary>
    public static readonly GameType Parking = Row("Parking", GameKind.Race, "Racing", WinRule.OwnEnd, clock: 80, over: "racing", played: "racing", hats: 2, race: true);
    /// <summary>
    /// Unlike the two rows above, this one is ended by the referee once no more than one seat is
    /// standing.
    /// </summary>
    public static readonly GameType Trucks = Row("Trucks", GameKind.Race, "Racing", WinRule.LastStanding, clock: 60, over: "racing", hats: 2, race: true);

    public static readonly IReadOnlyList<GameType> All =
    [
        Brawl, Soccer, Chicken, Basketball, Steal, Street, Camping, WreckedShip, Seed, Tanks, WarShips, Combat, KnockOut, PushCars,
        Reflex, MonsterTrucks, MotoCross, RunAway, Run, Racing, Parking, Trucks,
    ];

    /// <summary>The row of a stored type; an unknown one is the brawl's.</summary>
    public static GameType ByName(string name)
    {
        foreach (var type in All)
        {
            if (type.Name == name)
                return type;
        }
        return Brawl;
    }

    /// <summary>A row. The flag and the counter are named after the type unless said.</summary>
    private static GameType Row(
        string name, GameKind kind, string seats, WinRule win, int target = 0, bool twoSides = false, int clock = 60,
        string? over = null, string? played = null, int gold = Gold, bool hides = true, int hats = 0, bool race = false)
    {
        // Only the first letter is lowered, so WarShips gets the flag warShipsGameOver, while its
        // played argument replaces the stem and gives warShipPlayedCount. The name needs at least
        // one character, since name[0] throws on an empty string.
        var own = char.ToLowerInvariant(name[0]) + name[1..];
        return new(name, kind, seats, win, target, twoSides, clock, (over ?? own) + "GameOver",
            new IntKey((played ?? own) + "PlayedCount"), gold, hides, hats, race);
    }
}
