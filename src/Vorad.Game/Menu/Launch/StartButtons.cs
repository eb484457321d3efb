namespace Vorad.Game.Menu;

/// <summary>Where the outfit panels' start button leads, and when the online button works.</summary>
public sealed class StartButtons(MenuController menu)
{
    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>It only closes a panel that the customize button opened.</summary>
    public void Start()
    {
        var kind = Store[ProgressKeys.championshipMode];
        if (Store[MenuKeys.customizeInputMode] == 1)
            menu.CloseOutfitPanel();
        else if (Store[MenuKeys.customizeInputMode] != 0)
            return;
        else if (Store[ProgressKeys.tournamentMode] == 1)
            menu.bracket.StartMatch();
        else if (kind == 1)
            menu.Restart(menu.startGameFULL2ChampionshipStarting());
        else if (kind == 2)
            menu.Restart(menu.startGameFULL2ChampionshipStartingSelectable());
        else if (kind == 0)
            StartSingleMatch();
    }

    /// <summary>The online button works for the games that are played online: the brawl and the race.</summary>
    public void UpdateOnlineButton()
    {
        if (menu.testMarketMode || menu.onlineStartButton is not { } button)
            return;
        // The brawl's sumo ring and the gravity-flip race are played online; the race is always two players'.
        var isOnline = Store[SetupKeys.gameType] is SetupKeys.Brawl or Online.Match.GameManager.RunGame;
        button.Get<HitArea>().Enabled = isOnline;
        button.Alpha = isOnline ? 1 : 0.5f;
        menu.onlineComingSoon?.SetActive(!isOnline);
    }

    private void StartSingleMatch()
    {
        menu.outfits.Current?.closeCustomizeStartGame();
        Store[SetupKeys.isMultiplayer_] = 0;
        menu.Scene.Load(SceneNames.Game);
    }
}
