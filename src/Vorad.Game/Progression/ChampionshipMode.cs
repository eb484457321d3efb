using Vorad.Game.Menu;
using static Vorad.Game.Progression.ChampionshipKeys;

namespace Vorad.Game.Progression;

/// <summary>Sets a championship up in the menu: its kind, its maps, and the reveal that shows each map in its slot.</summary>
public sealed partial class ChampionshipMode(MenuController menuController) : Component
{
    public const int csMaximumSelectableGameCount = ChosenGames;

    /// <summary>Replaces the picks by the test values: tile positions for a random series, map ids for a chosen one.</summary>
    public bool csTestMode;

    /// <inheritdoc cref="csTestMode"/>
    public readonly int[] csTestMode_Games = new int[RandomGames], csSelectableTestMode_Games = new int[ChosenGames];

    /// <summary>The slots of the two reveals.</summary>
    public readonly List<Node> randomGameList = [], selectableGameList = [];

    /// <summary>The spinning question mark in each slot of the draw, until its map lands.</summary>
    public readonly List<Node> randomGameReels = [];

    /// <summary>The drawn tiles' positions, from 0.</summary>
    public readonly List<int> randBlockIds = [];

    /// <summary>The picked maps' ids, in the order of picking.</summary>
    public readonly List<int> selectableBlockIds = [];

    public Node championShipStartingObj = null!;

    private int lastNumber;

    public int currentSelectableSelectedGameCounter => selectableBlockIds.Count;

    private List<Node> Tiles => menuController.championshipPlayableGamesList;

    public void resetSelectableGamesMode()
    {
        Store[ProgressKeys.championshipMode] = 0;
        Store[championshipMode_GameCount] = 0;
        for (var game = 1; game <= ChosenGames; game++)
            Store[GameId(game)] = 0;
        foreach (var seat in Seat.All)
            Store[CurrentScore(seat)] = 0;
        Store[MenuKeys.championShipSelectableGamesMode] = 0;
        selectableBlockIds.Clear();
    }

    public void Cs_1_Random() => Choose(RandomSeries, "championship Mode", menuController.startGameFULLChampionship);

    public void Cs_2_Selectable() => Choose(ChosenSeries, "championship Mode 2", menuController.startGameFULLChampionship2);

    /// <summary>Draws from min up to, and without, max; never the same number twice running.</summary>
    public int GetRandom(int min, int max)
    {
        var draw = Random.Range(min, max);
        while (draw == lastNumber && max - min > 1)
            draw = Random.Range(min, max);
        return lastNumber = draw;
    }

    /// <summary>Draws a number from 1 up to, and without, r that has not been drawn; 0 when there is none left.</summary>
    public int NewNumber(int r) =>
        Enumerable.Range(1, Math.Max(r - 1, 0)).Except(randBlockIds).ToList() is { Count: > 0 } left ? Random.Pick(left) : 0;

    public void cupsScreenUpdate() => menuController.achievements.cupsScreenUpdate();

    protected override void OnStart()
    {
        DrawTiles();
        resetSelectableGamesMode();
    }

    private void Choose(int kind, string logLine, Action askForPlayers)
    {
        if (!menuController.championShipModeOpenFlag)
            return;

        // Nothing that the player began before may reach into this series.
        resetSelectableGamesMode();
        menuController.tournament.resetTournamentMode();
        Store[ProgressKeys.championshipMode] = kind;
        Store[championshipMode_GameCount] = Store.SeriesLength;
        Log.Info(logLine);
        menuController.championShipClose();
        menuController.ButtonClickPlay();
        askForPlayers();
    }

    private void DrawTiles()
    {
        randBlockIds.Clear();
        for (var i = 0; i < RandomGames; i++)
            randBlockIds.Add(GetRandom(0, Tiles.Count));
    }
}
