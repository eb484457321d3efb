using Vorad.Game.Progression;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.Menu;

// The road into a tournament: a map on the wheel, a tier, a country.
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
    public void startTournament()
    {
        // A championship that was on its way ends here.
        resetSelectableCsMode();
        ShowGamePickControls(false);
        championship.resetSelectableGamesMode();

        Store[ProgressKeys.tournamentMode] = 1;
        if (Store[is_in_tournament] != 0)
        {
            ContinueTournament();
            return;
        }
        ShowModeButtons(false);
        ShowMapPickControls(true);
    }

    /// <summary>Opens the screen on which the paid tournament waits.</summary>
    public void ContinueTournament()
    {
        if (Store[CountrySelected] != 1)
        {
            chooseCountryOpen();
            return;
        }
        Log.Info("sonradan girdin fikstur acildi");
        FixturStarting();
    }

    public void cancelTournamentMode() => Start(cancelTournamentModeNum());

    public void tournamentModePanelIn()
    {
        tournamentModeCurrentGameName.PlainText = Store[lastSelectedTournamentGameName];
        tournamentModePanel.Show();
    }

    /// <summary>Back to the map pick, or on into the tournament.</summary>
    public void tournamentModePanelOut() => tournamentModePanel.Hide();

    /// <summary>The panel's close button.</summary>
    public void tournamentModePanelOut2()
    {
        tournamentModePanelOut();
        cancelTournamentMode();
    }

    public void tournamentAccepted()
    {
        tournamentModeButton?.SetActive(true);
        ShowMapPickControls(false);
    }

    public void chooseCountryOpen() => countrypickPanel.Show();

    public void chooseCountryClose()
    {
        countrypickPanel.Hide();
        LeaveTournamentScreens();
    }

    /// <summary>Stores the player's country and draws three other ones.</summary>
    public void pickCountry(Node flag)
    {
        if (!inSelectCountryOpenFlag)
            return;
        Store[currentCountry] = flag.Name;
        Store[CountrySelected] = 1;
        countrypickPanel.Hide();
        Log.Info("ilk girdin fikstur acildi");
        if (countriesIOC.ToList().LastIndexOf(flag.Name) is >= 0 and var id)
            Store[currentCountry_id] = id;

        var undrawn = Enumerable.Range(0, TournamentCountries).Except([Store[currentCountry_id]]).ToList();
        foreach (var opponent in oppCountry_ids)
            undrawn.Remove(Store[opponent] = Random.Pick(undrawn));
        ShowMapPickControls(false);
        FixturStarting();
    }

    /// <summary>The last step of the start: checks the tournament, and reopens its fixture after one of its matches.</summary>
    private void ResumeTournament()
    {
        tournament.tournamentCheck();
        if (Store[SharedKeys.isItAlreadyDone_aTournamentModeGame] != 1)
            return;
        if (Store[is_in_tournament] != 0)
            FixturStarting();
        Store[SharedKeys.isItAlreadyDone_aTournamentModeGame] = 0;
    }

    private void PickTournamentMap(Node row)
    {
        Store[lastSelectedTournamentGameName] = row.Child("Caption_players").Get<Label>().Text;
        Store[tournament_Game_Id] = int.Parse(row.Name);
        Log.Info($"Tournament Game Id = {row.Name}");
        tournamentModePanelIn();
        ButtonClickPlay();
    }

    private Routine cancelTournamentModeNum()
    {
        tournament.resetTournamentMode();
        yield return Wait.Seconds(CancelDelay);
        ShowModeButtons(true);
        ShowMapPickControls(false);
    }

    private void LeaveTournamentScreens()
    {
        ShowModeButtons(true);
        Store[ProgressKeys.tournamentMode] = 0;
    }

    private void ShowMapPickControls(bool areShown)
    {
        tournamentMode_CancelButton.SetActive(areShown);
        tournamentMode_SelectAGamesText.SetActive(areShown);
        ScrollWheelTo(areShown ? 0 : WheelAtRest);
    }
}
