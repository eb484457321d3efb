/*
 * Takes the player from the tournament button to the bracket, keeping each choice in the store so
 * that a running tournament can be picked up again. Start either continues such a tournament or
 * shows the wheel, where PickMap stores the map and opens the tiers. Continue asks for a country
 * if none is chosen yet, and PickCountry draws the opponents and opens the bracket. Cancel and
 * Leave bring the mode buttons back, and Resume reopens the bracket after a match.
 */
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.Menu;

/// <summary>The road into a tournament: a map on the wheel, a tier, a country.</summary>
public sealed class TournamentRoad(MenuController menu)
{
    private KeyValueStore Store => menu.Engine.Store;

    public void Start()
    {
        // A championship that was on its way ends here.
        menu.resetSelectableCsMode();
        menu.championshipRoad.ShowGamePickControls(false);
        menu.championship.resetSelectableGamesMode();

        Store[ProgressKeys.tournamentMode] = 1;
        // A tournament already under way skips the map pick, since its map is in the store.
        if (Store[is_in_tournament] != 0)
        {
            menu.ContinueTournament();
            return;
        }
        menu.ShowModeButtons(false);
        ShowMapPickControls(true);
    }

    public void Continue()
    {
        if (Store[CountrySelected] != 1)
        {
            menu.chooseCountryOpen();
            return;
        }
        menu.Engine.Log.Info("sonradan girdin fikstur acildi");
        menu.FixturStarting();
    }

    public void ShowTiers()
    {
        menu.tournamentModeCurrentGameName.PlainText = Store[lastSelectedTournamentGameName];
        menu.tournamentModePanel.Show();
    }

    public void Accept()
    {
        menu.tournamentModeButton?.SetActive(true);
        ShowMapPickControls(false);
    }

    /// <summary>Stores the player's country and draws three other ones.</summary>
    public void PickCountry(Node flag)
    {
        // Without this flag nothing is stored, so the opponents drawn earlier stay as they are.
        if (!menu.inSelectCountryOpenFlag)
            return;
        Store[currentCountry] = flag.Name;
        Store[CountrySelected] = 1;
        menu.countrypickPanel.Hide();
        menu.Engine.Log.Info("ilk girdin fikstur acildi");
        // A code that is not in the list gives -1, which leaves the stored id untouched.
        if (menu.countriesIOC.ToList().LastIndexOf(flag.Name) is >= 0 and var id)
            Store[currentCountry_id] = id;

        // Has to follow the storing of the player's id, which is taken out of the draw: with id 3,
        // the 15 others from 0 to 15 remain.
        var undrawn = Enumerable.Range(0, MenuController.TournamentCountries).Except([Store[currentCountry_id]]).ToList();
        // The assignment yields the drawn id, which is removed at once, so no country is drawn
        // twice: the first draw has 15 candidates, the next 14.
        foreach (var opponent in oppCountry_ids)
            undrawn.Remove(Store[opponent] = menu.Engine.Random.Pick(undrawn));
        ShowMapPickControls(false);
        menu.FixturStarting();
    }

    /// <summary>The last step of the start: checks the tournament, and reopens its fixture after one of its matches.</summary>
    public void Resume()
    {
        menu.tournament.tournamentCheck();
        if (Store[SharedKeys.isItAlreadyDone_aTournamentModeGame] != 1)
            return;
        if (Store[is_in_tournament] != 0)
            menu.FixturStarting();
        // Cleared even when no tournament is running, so one finished match reopens the bracket at
        // most once.
        Store[SharedKeys.isItAlreadyDone_aTournamentModeGame] = 0;
    }

    public void PickMap(Node row)
    {
        // Stored before ShowTiers, which reads the caption back from the store. The row's name has
        // to be a whole number, or the parse below throws.
        Store[lastSelectedTournamentGameName] = row.Get<WheelCard>().Caption;
        Store[tournament_Game_Id] = int.Parse(row.Name);
        menu.Engine.Log.Info($"Tournament Game Id = {row.Name}");
        ShowTiers();
        menu.ButtonClickPlay();
    }

    public Routine Cancel()
    {
        menu.tournament.resetTournamentMode();
        yield return Wait.Seconds(ChampionshipRoad.CancelDelay);
        menu.ShowModeButtons(true);
        ShowMapPickControls(false);
    }

    /// <summary>Back on the wheel: the tournament's screens are left.</summary>
    public void Leave()
    {
        menu.ShowModeButtons(true);
        Store[ProgressKeys.tournamentMode] = 0;
    }

    private void ShowMapPickControls(bool areShown)
    {
        menu.tournamentMode_CancelButton.SetActive(areShown);
        menu.tournamentMode_SelectAGamesText.SetActive(areShown);
        // The wheel goes to its first position for a pick and back to its resting place otherwise.
        menu.ScrollWheelTo(areShown ? 0 : MenuController.WheelAtRest);
    }
}
