using Vorad.Game.Progression;
using static Vorad.Game.Progression.ChampionshipKeys;

namespace Vorad.Game.Menu;

// From the championship panel to the first game: the draw of three maps, or the pick of five on the wheel.
public sealed partial class MenuController
{
    private const float DrawDelay = 0.5f;
    private const float CancelDelay = 0.05f;

    public ChampionshipMode championship = null!;
    public Node championShipModeButton = null!;

    /// <summary>The controls of the five-game pick.</summary>
    public Node championShipMode_ResetGamesButton = null!, championShipMode_SelectableCancelButton = null!,
        championShipMode_SelectableSelectGamesText = null!;

    /// <summary>The outfit panel is closing on the way to the draw, so it must not lead back to the player count.</summary>
    private bool isDrawComing;

    private bool IsPickingGames => championShipMode_SelectableCancelButton.IsActiveSelf;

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

    public void cancelSelectableCsMode() => Start(cancelSelectableCsModeNum());

    public void championShipSceneLoad_StartStage()
    {
        if (Store.SeriesLength == 0)
            return;
        Log.Info(string.Join(" ", Enumerable.Range(1, Store.SeriesLength).Select(game => Store[GameId(game)])));
        checkAndSetChampionShipNextStage(Store[GameId(1)]);
        Scene.Load(SceneNames.Game);
    }

    // The start buttons of the outfit panels, in a championship of each kind.
    public Routine startGameFULL2ChampionshipStarting() => LeaveOutfitsForDraw(RandomSeries);
    public Routine startGameFULL2ChampionshipStartingSelectable() => LeaveOutfitsForDraw(ChosenSeries);
    public Routine startGameFULL3ChampionshipStarting() => startGameFULL2ChampionshipStarting();
    public Routine startGameFULL3ChampionshipStartingSelectable() => startGameFULL2ChampionshipStartingSelectable();

    private Routine LeaveOutfitsForDraw(int kind)
    {
        isDrawComing = true;
        CloseOutfitPanel();
        yield return Wait.Seconds(DrawDelay);

        isDrawComing = false;
        if (ChampionshipKind != kind)
            yield break;
        PlayerCountPanelClose();
        championShipClose();
        if (kind == RandomSeries)
        {
            championShipRandomGamesPanelOpen();
            championship.startingRandomPicking();
        }
        else
        {
            ShowModeButtons(false);
            ShowGamePickControls(true);
            ScrollWheelTo(0);
        }
    }

    private void PickChampionshipMap(Node row)
    {
        if (!IsPickingGames)
            return;
        ButtonClickPlay();
        var (picks, id) = (championship.selectableBlockIds, int.Parse(row.Name));
        if (picks.Remove(id))
        {
            closeSelectedGameAnimation(row);
            foreach (var (i, map) in picks.Index())
                openSelectedGameAnimation(championshipPlayableGamesList[map - 1], i + 1);
            return;
        }

        picks.Add(id);
        openSelectedGameAnimation(row, picks.Count);
        if (picks.Count < ChampionshipMode.csMaximumSelectableGameCount)
            return;
        Log.Info("Ready to Cs Trigger Start");
        ShowGamePickControls(false);
        ScrollWheelTo(0);
        championShipSelectableGamesPanelOpen();
        championship.startingSelectablePicking();
    }

    private Routine cancelSelectableCsModeNum()
    {
        resetSelectableCsMode();
        championship.resetSelectableGamesMode();
        yield return Wait.Seconds(CancelDelay);
        ShowModeButtons(true);
        ShowGamePickControls(false);
        ScrollWheelTo(WheelAtRest);
    }

    private void ShowModeButtons(bool areShown)
    {
        championShipModeButton.SetActive(areShown);
        tournamentModeButton?.SetActive(areShown);
    }

    private void ShowGamePickControls(bool areShown)
    {
        championShipMode_ResetGamesButton.SetActive(areShown);
        championShipMode_SelectableCancelButton.SetActive(areShown);
        championShipMode_SelectableSelectGamesText.SetActive(areShown);
    }

    private static void MarkRow(Node row, string number)
    {
        row.Child("Background").Get<ColorLoop>().Enabled = number != "";
        row.Child("selectedCsGameRow").Get<Label>().Text = number;
    }
}
