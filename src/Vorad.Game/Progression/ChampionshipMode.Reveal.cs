/*
 * Copies the map tiles of a championship into their slots and writes each game's map id to the
 * store. Each slot gets its own routine, and all of them start together, so the rising wait times
 * alone set the order. The routine whose game number equals the stored series length then shows
 * the starting notice and hands over to the menu, so the championship kind must be in the store
 * beforehand.
 */
using Vorad.Game.Menu;
using static Vorad.Game.Progression.ChampionshipKeys;

namespace Vorad.Game.Progression;

// The maps land in their slots one by one, and the series starts.
public sealed partial class ChampionshipMode
{
    /// <summary>How far from the middle of its slot a revealed tile lands.</summary>
    public const float TileShift = -24.5f;

    private const float RevealScale = 3, SettledScale = 0.95f, SettleSeconds = 0.125f;
    private const float NoticeWait = 1, HandOverWait = 1.5f;

    /// <summary>When each slot is revealed.</summary>
    private static readonly float[] randGameWaitTimers = [0.25f, 1, 1.75f], selectableGameWaitTimers = [0.25f, 0.5f, 0.75f, 1, 1.25f];

    public void startingRandomPicking()
    {
        // Replaces the earlier draw. Only neighbouring draws must differ, so positions 4, 7, 4 can
        // come up and games 1 and 3 share a map.
        DrawTiles();
        Reveal(randomGamesUIHandler_1, randomGamesUIHandler_2, randomGamesUIHandler_3);
    }

    public void startingSelectablePicking() => Reveal(selectableGamesUIHandler_1, selectableGamesUIHandler_2,
        selectableGamesUIHandler_3, selectableGamesUIHandler_4, selectableGamesUIHandler_5);

    private Routine randomGamesUIHandler_1() => RevealDrawn(0);
    private Routine randomGamesUIHandler_2() => RevealDrawn(1);
    private Routine randomGamesUIHandler_3() => RevealDrawn(2);
    private Routine selectableGamesUIHandler_1() => RevealPicked(0);
    private Routine selectableGamesUIHandler_2() => RevealPicked(1);
    private Routine selectableGamesUIHandler_3() => RevealPicked(2);
    private Routine selectableGamesUIHandler_4() => RevealPicked(3);
    private Routine selectableGamesUIHandler_5() => RevealPicked(4);

    private Routine RevealDrawn(int i) =>
        RevealSlot(randGameWaitTimers[i], randomGameList[i], Tiles[csTestMode ? csTestMode_Games[i] : randBlockIds[i]], game: i + 1,
            randomGameReels.ElementAtOrDefault(i));

    private Routine RevealPicked(int i)
    {
        // Runs as the routine is created, before any wait, so all five picks must exist by then.
        // Ids count from 1 and tiles from 0: id 4 is Tiles[3].
        var map = csTestMode ? csSelectableTestMode_Games[i] : selectableBlockIds[i];
        return RevealSlot(selectableGameWaitTimers[i], selectableGameList[i], Tiles[map - 1], game: i + 1);
    }

    private void Reveal(params Func<Routine>[] slots)
    {
        Log.Info($"Player Count is = {Store[SetupKeys.playerCount]}");
        foreach (var slot in slots)
            Start(slot());
    }

    /// <summary>Reveals one game's map. The last one goes on to start the series.</summary>
    private Routine RevealSlot(float wait, Node slot, Node tile, int game, Node? reel = null)
    {
        yield return Wait.Seconds(wait);
        menuController.popBurstSoundInstant();
        Device.Vibrate();
        ShowCopy(tile, slot, reel);
        // The id comes from the tile's name, which must be a whole number or the parse throws.
        Store[GameId(game)] = int.Parse(tile.Name);
        // The last slot has the longest wait, so the other ids are stored by now. A random series
        // hands over after 1.75 + 1 + 1.5 = 4.25 seconds.
        if (game != Store.SeriesLength)
            yield break;

        yield return Wait.Seconds(NoticeWait);
        championShipStartingObj.SetActive(true);
        yield return Wait.Seconds(HandOverWait);
        menuController.championShipSceneLoad_StartStage();
    }

    private static void ShowCopy(Node tile, Node slot, Node? reel)
    {
        // The list keeps its own tile; the copy lands large and shrinks from 3 to 0.95.
        var copy = tile.Copy().At(TileShift, 0).Turned(0, 0, 0).Scaled(RevealScale);
        copy.Get<HitArea>().Enabled = false;
        copy.Get<WheelCard>().ShowBare();
        reel?.SetActive(false);
        slot.Add(copy);
        copy.ScaleTo(SettledScale, SettleSeconds);
    }
}
