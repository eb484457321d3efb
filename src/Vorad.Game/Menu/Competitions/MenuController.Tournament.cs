using Vorad.Game.Progression;

namespace Vorad.Game.Menu;

// The road into a tournament; see TournamentRoad.
public sealed partial class MenuController
{
    /// <summary>The countries that play: the first of <see cref="countriesIOC"/>.</summary>
    public const int TournamentCountries = 16;

    public TournamentMode tournament = null!;

    /// <summary>The controls of the map pick.</summary>
    public Node tournamentMode_CancelButton = null!, tournamentMode_SelectAGamesText = null!;

    public Label tournamentModeCurrentGameName = null!;

    /// <summary>The marker of each tier, then the one on the tournament button.</summary>
    public readonly Node[] inProgressTournament = new Node[4];

    /// <summary>The countries' codes by id. A flag's button is named by its code.</summary>
    public IReadOnlyList<string> countriesIOC = [];

    /// <summary>The tournament button.</summary>
    public void startTournament() => tournamentRoad.Start();

    /// <summary>Opens the screen on which the paid tournament waits.</summary>
    public void ContinueTournament() => tournamentRoad.Continue();
    public void cancelTournamentMode() => Start(tournamentRoad.Cancel());
    public void tournamentModePanelIn() => tournamentRoad.ShowTiers();

    /// <summary>Back to the map pick, or on into the tournament.</summary>
    public void tournamentModePanelOut() => tournamentModePanel.Hide();

    /// <summary>The panel's close button.</summary>
    public void tournamentModePanelOut2()
    {
        tournamentModePanelOut();
        cancelTournamentMode();
    }

    public void tournamentAccepted() => tournamentRoad.Accept();
    public void chooseCountryOpen() => countrypickPanel.Show();

    public void chooseCountryClose()
    {
        countrypickPanel.Hide();
        tournamentRoad.Leave();
    }

    /// <summary>Stores the player's country and draws three other ones.</summary>
    public void pickCountry(Node flag) => tournamentRoad.PickCountry(flag);
}
