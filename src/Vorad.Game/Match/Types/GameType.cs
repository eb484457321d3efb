namespace Vorad.Game.Match;

/// <summary>How the players of a game type move.</summary>
public enum GameKind
{
    /// <summary>Two hop keys a seat.</summary>
    Brawl,

    /// <summary>A stick a seat: WASD, the arrows, TFGH and IJKL.</summary>
    Arena,

    /// <summary>One button a seat, which the seat's two keys both press.</summary>
    OneButton,

    /// <summary>A stick a seat, on a track.</summary>
    Race,
}

/// <summary>What ends a match of a type before its clock does.</summary>
public enum WinRule
{
    /// <summary>The first seat, or side, to reach the type's target.</summary>
    Target,

    /// <summary>The last seat still in.</summary>
    LastStanding,

    /// <summary>Nothing is left to play for; the best score wins.</summary>
    UsedUp,

    /// <summary>The game ends itself (laps, a finish line, the brawl's knock-out); the referee keeps only the clock.</summary>
    OwnEnd,
}

/// <summary>
/// One game type: everything that the menu, the game scene, the referee and the end of a match know of it.
/// </summary>
/// <param name="Name">Its value of <see cref="SetupKeys.gameType"/>.</param>
/// <param name="SeatPrefix">Its seat objects are this and "_1" to "_4".</param>
/// <param name="TwoSides">Blue and Red play for two sides, and only they score.</param>
/// <param name="Target">What <see cref="WinRule.Target"/> counts to.</param>
/// <param name="ClockCounts">The clock's counts of 2.25 s at "GO".</param>
/// <param name="Over">The name of its game-over flag, which a family may share.</param>
/// <param name="Played">The counter of its ended matches.</param>
/// <param name="Gold">What its end pays.</param>
/// <param name="HidesControls">Its end hides the players' controls.</param>
/// <param name="Hats">Which hat table places the seats' hats: 1 to 3, or 0 for none.</param>
/// <param name="IsRace">A race or a run: a course to its end, whose matches may run longer than an arena's.</param>
public sealed record GameType(
    string Name, GameKind Kind, string SeatPrefix, WinRule Win, int Target, bool TwoSides, int ClockCounts,
    string Over, IntKey Played, int Gold, bool HidesControls, int Hats, bool IsRace)
{
    /// <summary>The name of a seat's object.</summary>
    public string SeatName(Seat seat) => $"{SeatPrefix}_{seat.Number}";

    public bool IsBrawl => Name == SetupKeys.Brawl;

    public override string ToString() => Name;
}
