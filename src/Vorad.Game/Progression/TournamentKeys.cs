namespace Vorad.Game.Progression;

/// <summary>A tournament lives in the store alone, so it outlasts its matches and the game itself.</summary>
public static class TournamentKeys
{
    /// <summary>1 from the fee until the prize.</summary>
    public static readonly IntKey is_in_tournament = new("is_in_tournament");

    /// <summary>The tier, 1 to 3.</summary>
    public static readonly IntKey whichTournament = new("whichTournament");

    /// <summary>The map of its matches, and that map's caption.</summary>
    public static readonly IntKey tournament_Game_Id = new("tournament_Game_Id");

    /// <inheritdoc cref="tournament_Game_Id"/>
    public static readonly StringKey lastSelectedTournamentGameName = new("lastSelectedTournamentGameName");

    /// <summary>The match whose start button was pressed last: 1 the semi-final, 2 the final.</summary>
    public static readonly IntKey tournamentLastClickedGameRow = new("tournamentLastClickedGameRow");

    /// <summary>1 for the match that is being played.</summary>
    public static readonly IntKey turnuvaReadymatch1Start = new("turnuvaReadymatch1Start"),
        turnuvaReadymatch2Start = new("turnuvaReadymatch2Start");

    /// <summary>The last match that was started, or 0. A started match counts as lost until it is won.</summary>
    public static readonly IntKey tournamentMatchStatus = new("tournamentMatchStatus");

    /// <summary>1 when the player has won that match.</summary>
    public static readonly IntKey tournament_firstMatch_Status = new("tournament_firstMatch_Status"),
        tournament_secondMatch_Status = new("tournament_secondMatch_Status");

    /// <summary>The winner of the other semi-final: 0 the second opponent, 1 the third.</summary>
    public static readonly IntKey sagAltKazanan = new("sagAltKazanan");

    public static readonly IntKey CountrySelected = new("CountrySelected");

    /// <summary>The code of the player's country.</summary>
    public static readonly StringKey currentCountry = new("currentCountry");

    public static readonly IntKey currentCountry_id = new("currentCountry_id");

    /// <summary>The opponents' countries; the player meets the first in the semi-final.</summary>
    public static readonly IReadOnlyList<IntKey> oppCountry_ids = [new("oppCountry_id1"), new("oppCountry_id2"), new("oppCountry_id3")];

    /// <summary>1 once that tier has been won.</summary>
    public static IntKey completed_1time(int tier) => new($"tournament_{tier}completed_1time");
}
