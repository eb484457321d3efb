namespace Vorad.Game.Menu;

/// <summary>The wheel of maps: its locks, its scrolling, and the way from a row to its preview.</summary>
public sealed class WheelTurns(MenuController menu)
{
    private const float tweenScrollBartime = 0.5f;
    private const float LockCheckInterval = 0.25f;

    private Tween tweenScrollBar;

    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>Turns the wheel to a place from 0, its first row, to 1.</summary>
    public void ScrollTo(float place)
    {
        var bar = menu.mainGamesScrollBar_;
        tweenScrollBar.Kill();
        tweenScrollBar = menu.Engine.Tweens.To(menu.Node, bar.Value, place, tweenScrollBartime, value => bar.Value = value);
    }

    /// <summary>A tap on a row: a map of a competition's pick, or else the way to its preview.</summary>
    public void Select(Node row)
    {
        if (Store[ProgressKeys.tournamentMode] == 1)
            menu.tournamentRoad.PickMap(row);
        else if (Store[MenuKeys.championShipSelectableGamesMode] == 1)
            menu.championshipRoad.PickMap(row);
        else if (Store[MenuKeys.championShipSelectableGamesMode] == 0 && WheelMap.OfRow(row) is { } map)
            PickMap(map);
    }

    /// <summary>The picked minigame's card stands in the place of the wheel: its preview, on no map.</summary>
    public void OpenPickedGame()
    {
        if (!menu.PickedGame.IsBrawl && !menu.inSpecificMenuUI)
            PickMap(WheelMap.All[0]);
    }

    public void PickMap(WheelMap map)
    {
        menu.ButtonClickPlay();
        if (Store[ProgressKeys.sonLevelDegeri] < map.Level)
        {
            menu.AskForLevel(map.Level);
            return;
        }
        Store[ProgressKeys.championshipMode] = 0;
        menu.preview.Enter(map);
    }

    public Routine mainMenuLevelLockerLoopNum()
    {
        while (true)
        {
            var locks = menu.mainMenuMapLevelLocks;
            for (var i = 0; i < locks.Count; i++)
            {
                if (Store[ProgressKeys.sonLevelDegeri] >= WheelMap.All[WheelMap.FirstLocked - 1 + i].Level)
                    locks[i].SetActive(false);
            }
            yield return Wait.Seconds(LockCheckInterval);
        }
    }
}
