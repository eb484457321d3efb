/*
 * Gives the menu its championship entry points, most of which pass straight on to ChampionshipRoad
 * or to the championship object. The road in turn calls back here to open panels, number the
 * picked rows and toggle the mode buttons, so the two share the pick list in
 * championship.selectableBlockIds. The numbers on the rows are only a display of that list, and
 * whoever changes one has to update the other.
 */
using Vorad.Game.Progression;
using static Vorad.Game.Progression.ChampionshipKeys;

namespace Vorad.Game.Menu;

// The championship's entries; see ChampionshipRoad.
public sealed partial class MenuController
{
    /// <summary>
    /// Starts out null in spite of its type, so it has to be assigned before an entry that resets
    /// or reads the pick runs.
    /// </summary>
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

    /// <summary>
    /// The number is the map's place in the order of picking, counted from 1, not its id.
    /// </summary>
    public void openSelectedGameAnimation(Node selectedGameBar, int currentSelectedGameRow) =>
        MarkRow(selectedGameBar, $"{currentSelectedGameRow}");

    public void closeSelectedGameAnimation(Node selectedGameBar) => MarkRow(selectedGameBar, "");

    /// <summary>The pick starts again from nothing.</summary>
    public void resetSelectableCsMode()
    {
        // Clears the picked and the unpicked rows alike, so the marks go without consulting the
        // list that is emptied next.
        championshipPlayableGamesList.ForEach(closeSelectedGameAnimation);
        championship.selectableBlockIds.Clear();
    }

    /// <summary>
    /// Cancel pauses between its steps, so it has to be started as a routine; a bare call would run
    /// none of it.
    /// </summary>
    public void cancelSelectableCsMode() => Start(championshipRoad.Cancel());
    public void championShipSceneLoad_StartStage() => championshipRoad.StartStage();

    // The start buttons of the outfit panels, in a championship of each kind.
    public Routine startGameFULL2ChampionshipStarting() => championshipRoad.LeaveOutfitsForDraw(RandomSeries);
    /// <summary>
    /// The kind given here has to match the stored championshipMode after the road's delay, or the
    /// pick does not open.
    /// </summary>
    public Routine startGameFULL2ChampionshipStartingSelectable() => championshipRoad.LeaveOutfitsForDraw(ChosenSeries);
    public Routine startGameFULL3ChampionshipStarting() => startGameFULL2ChampionshipStarting();
    public Routine startGameFULL3ChampionshipStartingSelectable() => startGameFULL2ChampionshipStartingSelectable();

    internal void ShowModeButtons(bool areShown)
    {
        championShipModeButton.SetActive(areShown);
        // This button may be absent, unlike the championship's own, which must be set.
        tournamentModeButton?.SetActive(areShown);
    }

    private static void MarkRow(Node row, string number)
    {
        // An empty number means unpicked: it stops the colour loop and blanks the label, while "2"
        // starts the loop and shows 2.
        row.Child("Background").Get<ColorLoop>().Enabled = number != "";
        row.Child("selectedCsGameRow").Get<Label>().Text = number;
    }
}
