namespace Vorad.Game.Shared;

/// <summary>The player's standing, which the menu and the match both read.</summary>
public static class ProgressKeys
{
    /// <summary>The player's level.</summary>
    public static readonly IntKey sonLevelDegeri = new("sonLevelDegeri");

    /// <summary>XP, as a fraction of the current level.</summary>
    public static readonly FloatKey sonXpDegeri = new("sonXpDegeri");

    /// <summary>0 no series, 1 three random games, 2 five chosen games.</summary>
    public static readonly IntKey championshipMode = new("championshipMode");

    /// <summary>1 while a tournament is being played.</summary>
    public static readonly IntKey tournamentMode = new("tournamentMode");
}
