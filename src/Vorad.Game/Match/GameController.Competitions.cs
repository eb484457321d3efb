using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.Match;

// What the end of a game means to a tournament, and the next game of a championship; the championship's own end is the end's.
public sealed partial class GameController
{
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

    public void championShipNextGameStartingExecuter() => Start(end.NextSeriesGame(), "championShipNextGameStarting()");

    public void checkAndSetChampionShipNextStage(int checkInt)
    {
        Store[SetupKeys.gameType] = gameType = SetupKeys.Brawl;
        Store[SetupKeys.currentGameId] = checkInt;
    }
}
