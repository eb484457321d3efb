namespace Vorad.Game.Menu;

// What a tap on a row of the wheel means; see WheelTurns.
public sealed partial class MenuController
{
    /// <summary>Where the wheel stands when nothing is being picked.</summary>
    public const float WheelAtRest = 0.135f;

    /// <summary>The wheel's rows, by map.</summary>
    public readonly List<Node> championshipPlayableGamesList = [];

    /// <summary>The locks of the maps from <see cref="WheelMap.FirstLocked"/> on.</summary>
    public readonly List<Node> mainMenuMapLevelLocks = [];

    public ScrollView mainGamesScrollBar_ = null!;

    /// <summary>A tap on a row of the wheel.</summary>
    public void selectGame(Node currentGameId)
    {
        if (Store[ProgressKeys.tournamentMode] == 1)
            tournamentRoad.PickMap(currentGameId);
        else if (Store[MenuKeys.championShipSelectableGamesMode] == 1)
            championshipRoad.PickMap(currentGameId);
        else if (Store[MenuKeys.championShipSelectableGamesMode] == 0 && WheelMap.OfRow(currentGameId) is { } map)
            wheel.PickMap(map);
    }

    /// <summary>A tap on the picked minigame's card, which stands in the place of the wheel: its preview, on no map.</summary>
    public void openPickedGame()
    {
        if (!PickedGame.IsBrawl && !inSpecificMenuUI)
            wheel.PickMap(WheelMap.All[0]);
    }

    /// <summary>Turns the wheel to a place from 0, its first row, to 1.</summary>
    public void ScrollWheelTo(float place) => wheel.ScrollTo(place);
}
