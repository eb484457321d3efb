using Vorad.Game.Menu;
using static Vorad.Game.Progression.ChampionshipKeys;

namespace Vorad.Game.Progression;

/// <summary>Sets a championship up in the menu: its kind, its maps, and the reveal that shows each map in its slot.</summary>
public sealed class ChampionshipMode(MenuController menuController) : Component
{
    public const int csMaximumSelectableGameCount = ChosenGames;

    /// <summary>How far from the middle of its slot a revealed tile lands.</summary>
    public const float TileShift = -24.5f;

    private const float RevealScale = 3, SettledScale = 0.95f, SettleSeconds = 0.125f;
    private const float NoticeWait = 1, HandOverWait = 1.5f;

    /// <summary>When each slot is revealed.</summary>
    private static readonly float[] randGameWaitTimers = [0.25f, 1, 1.75f], selectableGameWaitTimers = [0.25f, 0.5f, 0.75f, 1, 1.25f];

    /// <summary>Replaces the picks by the test values: tile positions for a random series, map ids for a chosen one.</summary>
    public bool csTestMode;

    /// <inheritdoc cref="csTestMode"/>
    public readonly int[] csTestMode_Games = new int[RandomGames], csSelectableTestMode_Games = new int[ChosenGames];

    /// <summary>The slots of the two reveals.</summary>
    public readonly List<Node> randomGameList = [], selectableGameList = [];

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

    public void startingRandomPicking()
    {
        DrawTiles();
        Reveal(randomGameList, randGameWaitTimers, csTestMode ? csTestMode_Games : randBlockIds);
    }

    public void startingSelectablePicking()
    {
        IEnumerable<int> maps = csTestMode ? csSelectableTestMode_Games : selectableBlockIds;
        Reveal(selectableGameList, selectableGameWaitTimers, maps.Select(id => id - 1));
    }

    /// <summary>Draws from min up to, and without, max; never the same number twice running.</summary>
    public int GetRandom(int min, int max)
    {
        var draw = Random.Range(min, max);
        while (draw == lastNumber && max - min > 1)
            draw = Random.Range(min, max);
        return lastNumber = draw;
    }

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

    private void Reveal(List<Node> slots, float[] times, IEnumerable<int> positions)
    {
        Log.Info($"Player Count is = {Store[SetupKeys.playerCount]}");
        foreach (var (i, position) in positions.Index())
            Start(gamesUIHandler(times[i], slots[i], Tiles[position], game: i + 1));
    }

    /// <summary>Reveals one game's map. The last one goes on to start the series.</summary>
    private Routine gamesUIHandler(float wait, Node slot, Node tile, int game)
    {
        yield return Wait.Seconds(wait);
        menuController.popBurstSoundInstant();
        Device.Vibrate();
        ShowCopy(tile, slot);
        Store[GameId(game)] = int.Parse(tile.Name);
        if (game != Store.SeriesLength)
            yield break;

        yield return Wait.Seconds(NoticeWait);
        championShipStartingObj.SetActive(true);
        yield return Wait.Seconds(HandOverWait);
        menuController.championShipSceneLoad_StartStage();
    }

    private static void ShowCopy(Node tile, Node slot)
    {
        var copy = tile.Copy().At(TileShift, 0).Turned(0, 0, 0).Scaled(RevealScale);
        copy.Get<HitArea>().Enabled = false;
        copy.Child("selectedCsGameRow").SetActive(false);
        copy.FindChild("Lock")?.SetActive(false);
        slot.FindChild("csQuestionmarkText")?.SetActive(false);
        slot.Add(copy);
        copy.ScaleTo(SettledScale, SettleSeconds);
    }
}
