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
    public void startGameFULL2()
    {
        if (Store[MenuKeys.customizeInputMode] == 1)
            CloseOutfitPanel();
        else if (Store[MenuKeys.customizeInputMode] != 0)
            return;
        else if (Store[ProgressKeys.tournamentMode] == 1)
            bracket.StartMatch();
        else if (ChampionshipKind == 1)
            Restart(startGameFULL2ChampionshipStarting());
        else if (ChampionshipKind == 2)
            Restart(startGameFULL2ChampionshipStartingSelectable());
        else if (ChampionshipKind == 0)
            StartSingleMatch();
    }

    public void startGameFULL3() => startGameFULL2();

    /// <summary>Stores the map of a competition's next match.</summary>
    public void checkAndSetChampionShipNextStage(int checkInt)
    {
        Store[SetupKeys.gameType] = gameType = SetupKeys.Brawl;
        Store[SetupKeys.currentGameId] = checkInt;
    }

    private void StartSingleMatch()
    {
        outfits.Current?.closeCustomizeStartGame();
        Store[SetupKeys.isMultiplayer_] = 0;
        Scene.Load(SceneNames.Game);
    }

    /// <summary>The online button works for the games that are played online: the brawl and the race.</summary>
    private void UpdateOnlineStartButton()
    {
        if (testMarketMode || onlineStartButton is null)
            return;
        // The brawl's sumo ring and the gravity-flip race are played online; the race is always two players'.
        var isOnline = Store[SetupKeys.gameType] is SetupKeys.Brawl or Online.Match.GameManager.RunGame;
        onlineStartButton.Get<HitArea>().Enabled = isOnline;
        onlineStartButton.Alpha = isOnline ? 1 : 0.5f;
        onlineComingSoon?.SetActive(!isOnline);
    }
}
