/*
 * Steers the menu through the setup of a championship by switching the panels, buttons and wheel
 * of the MenuController. LeaveOutfitsForDraw comes first and either starts the random draw or
 * shows the controls for picking maps. While those controls are up, PickMap adds and removes maps
 * in the list that the menu's championship object holds, and the pick that fills the list opens
 * the next panel. Cancel undoes the pick, and StartStage loads the game scene once the store holds
 * a series.
 */
using Vorad.Game.Progression;
using static Vorad.Game.Progression.ChampionshipKeys;

namespace Vorad.Game.Menu;

/// <summary>From the championship panel to the first game: the draw of three maps, or the pick of five on the wheel.</summary>
public sealed class ChampionshipRoad(MenuController menu)
{
    public const float CancelDelay = 0.05f;
    private const float DrawDelay = 0.5f;

    /// <summary>The outfit panel is closing on the way to the draw, so it must not lead back to the player count.</summary>
    public bool IsDrawComing { get; private set; }

    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>
    /// The cancel button's own active flag doubles as the state of the pick, so
    /// ShowGamePickControls also decides whether PickMap takes taps.
    /// </summary>
    private bool IsPickingGames => menu.championShipMode_SelectableCancelButton.IsActiveSelf;

    public void StartStage()
    {
        if (Store.SeriesLength == 0)
            return;
        menu.Engine.Log.Info(string.Join(" ", Enumerable.Range(1, Store.SeriesLength).Select(game => Store[GameId(game)])));
        menu.checkAndSetChampionShipNextStage(Store[GameId(1)]);
        menu.Scene.Load(SceneNames.Game);
    }

    public Routine LeaveOutfitsForDraw(int kind)
    {
        IsDrawComing = true;
        menu.CloseOutfitPanel();
        yield return Wait.Seconds(DrawDelay);

        IsDrawComing = false;
        // The stored mode can change during the wait; the routine then ends before it opens
        // anything for the old kind.
        if (Store[ProgressKeys.championshipMode] != kind)
            yield break;
        menu.PlayerCountPanelClose();
        menu.championShipClose();
        if (kind == RandomSeries)
        {
            menu.championShipRandomGamesPanelOpen();
            menu.championship.startingRandomPicking();
        }
        else
        {
            menu.ShowModeButtons(false);
            ShowGamePickControls(true);
            menu.ScrollWheelTo(0);
        }
    }

    public void PickMap(Node row)
    {
        if (!IsPickingGames)
            return;
        menu.ButtonClickPlay();
        var (picks, id) = (menu.championship.selectableBlockIds, int.Parse(row.Name));
        if (picks.Remove(id))
        {
            menu.closeSelectedGameAnimation(row);
            // The later picks move up: with maps 4, 9 and 2 picked, removing 9 leaves 4 and 2, so
            // the mark of map 2 goes from 3 to 2. Ids start at 1 and the list at 0, hence map - 1.
            foreach (var (i, map) in picks.Index())
                menu.openSelectedGameAnimation(menu.championshipPlayableGamesList[map - 1], i + 1);
            return;
        }

        picks.Add(id);
        menu.openSelectedGameAnimation(row, picks.Count);
        if (picks.Count < ChampionshipMode.csMaximumSelectableGameCount)
            return;
        menu.Engine.Log.Info("Ready to Cs Trigger Start");
        ShowGamePickControls(false);
        menu.ScrollWheelTo(0);
        menu.championShipSelectableGamesPanelOpen();
        menu.championship.startingSelectablePicking();
    }

    public Routine Cancel()
    {
        menu.resetSelectableCsMode();
        menu.championship.resetSelectableGamesMode();
        yield return Wait.Seconds(CancelDelay);
        menu.ShowModeButtons(true);
        ShowGamePickControls(false);
        menu.ScrollWheelTo(MenuController.WheelAtRest);
    }

    public void ShowGamePickControls(bool areShown)
    {
        menu.championShipMode_ResetGamesButton.SetActive(areShown);
        menu.championShipMode_SelectableCancelButton.SetActive(areShown);
        menu.championShipMode_SelectableSelectGamesText.SetActive(areShown);
    }
}
