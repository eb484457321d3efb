namespace Vorad.Game.Menu;

// The buttons that start a match.
public sealed partial class MenuController
{
    /// <summary>The online start and its coming-soon mark.</summary>
    public Node? onlineStartButton, onlineComingSoon;

    /// <summary>The preview's play button.</summary>
    public void startGameFULL()
    {
        Store[SetupKeys.isMultiplayer_] = 0;
        Store[ProgressKeys.championshipMode] = 0;
        Store[MenuKeys.cameLocalGamePlay] = 1;
        PlayerCountPanelOpen();
    }

    /// <summary>The start button of the outfit panels; it only closes one that the customize button opened.</summary>
    public void startGameFULL2() => launch.Start();
    public void startGameFULL3() => startGameFULL2();

    /// <summary>Stores the map of a competition's next match.</summary>
    public void checkAndSetChampionShipNextStage(int checkInt)
    {
        Store[SetupKeys.gameType] = gameType = SetupKeys.Brawl;
        Store[SetupKeys.currentGameId] = checkInt;
    }
}
