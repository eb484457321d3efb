namespace Vorad.Game.HeadSoccer;

/// <summary>A line that the searching screen's status labels cycle through: its words, with the trailing dots of each step.</summary>
public sealed record StatusCycle(string Name, params string[] Dots)
{
    public static readonly StatusCycle Searching = new("searchingPlayerText", ".  ", ".. ", "...", "   ");
    public static readonly StatusCycle Found = new("playerFoundText", "");
    public static readonly StatusCycle Starting = new("matchStartingText", ".  ", ".. ", "...", "   ");

    public static readonly IReadOnlyList<StatusCycle> All = [Searching, Found, Starting];
}
