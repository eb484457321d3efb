using Vorad.Game.Progression;
using static Vorad.Game.Progression.ChampionshipKeys;

namespace Vorad.Game.Menu;

// The competitions' entries: the tournament's road and bracket, the championship and the cups.
public sealed partial class MenuController : ICupsHost
{
    // The road into a tournament; see TournamentRoad.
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
    // The two cancels run under their routines' own names, so that stopping one by name leaves the other be.
    public void cancelTournamentMode() => Start(tournamentRoad.Cancel(), "cancelTournamentModeNum");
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

    // The tournament's bracket; see TournamentBracket.
    /// <summary>The four flags, the player's first.</summary>
    public readonly List<Node> cflag_rows = [];

    public Node fiksturStartbuttonMatch1 = null!, fiksturStartbuttonMatch2 = null!, getRewardButton = null!;

    /// <summary>The notices of the four results.</summary>
    public Node startSecondMatchAfterFirstWininTournament = null!, getRewardAfterFirstLoseinTournament = null!,
        getRewardAfterSecondWininTournament = null!, getRewardAfterSecondLoseinTournament = null!;

    public Label tounamentChampLabel = null!, tounamentRunnerupLabel = null!;

    /// <summary>The prize that the claim pays.</summary>
    public Label getRewardText = null!;

    public void FixturStarting() => bracket.Open();

    /// <summary>Closes the bracket. The tournament goes on waiting.</summary>
    public void FixturClose()
    {
        bracket.Hide();
        tournamentRoad.Leave();
    }

    /// <summary>The start button of the semi-final.</summary>
    public void startTournament2() => bracket.OfferMatch(1);

    /// <summary>The start button of the final.</summary>
    public void startTournament3() => bracket.OfferMatch(2);

    // The championship's entries; see ChampionshipRoad.
    public ChampionshipMode championship = null!;
    public Node championShipModeButton = null!;

    /// <summary>The controls of the five-game pick.</summary>
    public Node championShipMode_ResetGamesButton = null!, championShipMode_SelectableCancelButton = null!,
        championShipMode_SelectableSelectGamesText = null!;

    public void championShipPanelOpen() => ShowUnlessDailyReward(championShipModePanel);
    public void championShipRandomGamesPanelOpen() => ShowUnlessDailyReward(championShipRandomGamesModePanel);
    public void championShipSelectableGamesPanelOpen() => ShowUnlessDailyReward(championShipSelectableGamesModePanel);

    /// <summary>Closes the panel on the way forward.</summary>
    public void championShipClose() => championShipModePanel.Hide();

    /// <summary>Backs out of the championship.</summary>
    public void championShipClose2()
    {
        championShipClose();
        championship.resetSelectableGamesMode();
    }

    public void startGameFULLChampionship()
    {
        Store[SetupKeys.isMultiplayer_] = 0;
        Store[MenuKeys.cameLocalGamePlay] = 1;
        PlayerCountPanelOpen();
    }

    public void startGameFULLChampionship2() => startGameFULLChampionship();

    public void openSelectedGameAnimation(Node selectedGameBar, int currentSelectedGameRow) =>
        MarkRow(selectedGameBar, $"{currentSelectedGameRow}");

    public void closeSelectedGameAnimation(Node selectedGameBar) => MarkRow(selectedGameBar, "");

    /// <summary>The pick starts again from nothing.</summary>
    public void resetSelectableCsMode()
    {
        championshipPlayableGamesList.ForEach(closeSelectedGameAnimation);
        championship.selectableBlockIds.Clear();
    }

    public void cancelSelectableCsMode() => Start(championshipRoad.Cancel(), "cancelSelectableCsModeNum");
    public void championShipSceneLoad_StartStage() => championshipRoad.StartStage();

    // The start buttons of the outfit panels, in a championship of each kind.
    public Routine startGameFULL2ChampionshipStarting() => championshipRoad.LeaveOutfitsForDraw(RandomSeries);
    public Routine startGameFULL2ChampionshipStartingSelectable() => championshipRoad.LeaveOutfitsForDraw(ChosenSeries);
    public Routine startGameFULL3ChampionshipStarting() => startGameFULL2ChampionshipStarting();
    public Routine startGameFULL3ChampionshipStartingSelectable() => startGameFULL2ChampionshipStartingSelectable();

    internal void ShowModeButtons(bool areShown)
    {
        championShipModeButton.SetActive(areShown);
        tournamentModeButton?.SetActive(areShown);
    }

    private static void MarkRow(Node row, string number) => row.Get<WheelCard>().Mark(number);

    // The doors of the cups screen.
    public Achievements achievements = null!;

    public void playerCupsMode()
    {
        cupsPanelUpdated.Show();
        achievements.cupsScreenUpdate();
    }

    public void closeCupsModeScreen() => cupsPanelUpdated.Hide();

    void ICupsHost.showCupInformation() => cupsInformationUpdated.Show();

    public void closeCupsExplanationModeScreen()
    {
        cupsInformationUpdated.Hide();
        achievements.cupsGeriGit(Store[CupKeys.lastClickedCupId]);
        achievements.updateArrows();
    }
}
