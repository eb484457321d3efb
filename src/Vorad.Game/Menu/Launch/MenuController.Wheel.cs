namespace Vorad.Game.Menu;

// The wheel of maps: its locks, its scrolling, and what a tap on a row means.
public sealed partial class MenuController
{
    /// <summary>Where the wheel stands when nothing is being picked.</summary>
    public const float WheelAtRest = 0.135f;

    private const float tweenScrollBartime = 0.5f;
    private const float LockCheckInterval = 0.25f;

    /// <summary>The wheel's rows, by map.</summary>
    public readonly List<Node> championshipPlayableGamesList = [];

    /// <summary>The locks of the maps from <see cref="WheelMap.FirstLocked"/> on.</summary>
    public readonly List<Node> mainMenuMapLevelLocks = [];

    public ScrollView mainGamesScrollBar_ = null!;

    private Tween tweenScrollBar;

    /// <summary>A tap on a row of the wheel.</summary>
    public void selectGame(Node currentGameId)
    {
        if (Store[ProgressKeys.tournamentMode] == 1)
            tournamentRoad.PickMap(currentGameId);
        else if (Store[MenuKeys.championShipSelectableGamesMode] == 1)
            championshipRoad.PickMap(currentGameId);
        else if (Store[MenuKeys.championShipSelectableGamesMode] == 0 && WheelMap.OfRow(currentGameId) is { } map)
            PickMap(map);
    }

    /// <summary>A tap on the picked minigame's card, which stands in the place of the wheel: its preview, on no map.</summary>
    public void openPickedGame()
    {
        if (!PickedGame.IsBrawl && !inSpecificMenuUI)
            PickMap(WheelMap.All[0]);
    }

    /// <summary>Turns the wheel to a place from 0, its first row, to 1.</summary>
    public void ScrollWheelTo(float place)
    {
        tweenScrollBar.Kill();
        tweenScrollBar = Tweens.To(Node, mainGamesScrollBar_.Value, place, tweenScrollBartime, value => mainGamesScrollBar_.Value = value);
    }

    private void PickMap(WheelMap map)
    {
        ButtonClickPlay();
        if (Store[ProgressKeys.sonLevelDegeri] < map.Level)
        {
            AskForLevel(map.Level);
            return;
        }
        Store[ProgressKeys.championshipMode] = 0;
        preview.Enter(map);
    }

    private Routine mainMenuLevelLockerLoopNum()
    {
        while (true)
        {
            for (var i = 0; i < mainMenuMapLevelLocks.Count; i++)
            {
                if (Store[ProgressKeys.sonLevelDegeri] >= WheelMap.All[WheelMap.FirstLocked - 1 + i].Level)
                    mainMenuMapLevelLocks[i].SetActive(false);
            }
            yield return Wait.Seconds(LockCheckInterval);
        }
    }
}
