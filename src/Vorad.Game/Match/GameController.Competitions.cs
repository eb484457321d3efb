using Vorad.Game.Progression;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.Match;

// What the end of a game means to a tournament, and the end that a game of a championship has in place of its own.
public sealed partial class GameController
{
    private const int ChampionshipGold = 20;
    private const float ChampionshipSlowMotionSeconds = 1, PointsWait = 2, NextGameWait = 3.5f;

    private static readonly Vector3 PodiumPosition = new(0, -116, 0);

    /// <summary>The game types whose podium figures wear no jerseys.</summary>
    private static readonly string[] VehicleGames = ["Tanks", "Racing", "WarShips", "MotoCross", "MonsterTrucks", "Parking", "Trucks"];

    /// <summary>There while a championship runs.</summary>
    public ChampionshipInGameHandler CSH = null!;

    /// <summary>Marks a tournament match that the player has won. Any other result leaves it lost.</summary>
    public void setCompletedTournamentGameMenuFlag(string Winner)
    {
        if (!IsTournament || Winner != Seat.Blue.Name)
            return;
        if (Store[turnuvaReadymatch1Start] == 1)
        {
            (Store[tournament_firstMatch_Status], Store[tournament_secondMatch_Status]) = (1, 0);
            Log.Info("t win 1");
        }
        if (Store[turnuvaReadymatch2Start] == 1)
        {
            (Store[tournament_firstMatch_Status], Store[tournament_secondMatch_Status]) = (0, 1);
            Log.Info("t win 2");
        }
    }

    public void championShipNextGameStartingExecuter() => Start(championShipNextGameStarting());

    public void checkAndSetChampionShipNextStage(int checkInt)
    {
        Store[SetupKeys.gameType] = gameType = SetupKeys.Brawl;
        Store[SetupKeys.currentGameId] = checkInt;
    }

    private void championShipGameOverFlagHandler() => sumoGameOver |= IsBrawl;

    private Routine championShipGameEnd(string Winner)
    {
        OwePay(PayForBrawl);
        SetPace(timeScale / 4);
        playEndGame();
        if (isThisGameContainsTimeEnd)
            turnOffGameTimerCounter();
        yield return Wait.Seconds(ChampionshipSlowMotionSeconds);

        ShowEndPanel();
        PayNow();
        backButtonOutFunction();
        playerControlButtonsOut();
        checkAdAvailable();
        FillPodium();
        yield return Wait.Seconds(PointsWait);

        CSH.handleCsStatementStatus(Winner);
    }

    private void championShipGamePlayedCountHandler()
    {
        if (IsBrawl)
            CountBrawl();
    }

    private void FillPodium()
    {
        var places = CSH.Places;
        CSH.championShipEndGame.At(PodiumPosition).SetActive(true);
        if (!VehicleGames.Contains(gameType))
            Node.Find<IJerseys>()?.checkForms(places[0].Jersey, places[1].Jersey, places[2].Jersey, places[3].Jersey);
        foreach (var seat in Seat.All)
        {
            var place = places[seat.Index];
            place.Node.SetActive(seat.Index < SeatsInPlay);
            place.Name.PlainText = NameOf(seat);
            place.Score.Text = $"{Store[ChampionshipKeys.CurrentScore(seat)]}";
        }
    }

    private Routine championShipNextGameStarting()
    {
        yield return Wait.Seconds(NextGameWait);
        checkAndSetChampionShipNextStage(Store[ChampionshipKeys.GameId(Store.SeriesGame)]);
        Scene.Load(SceneNames.Game);
    }
}
