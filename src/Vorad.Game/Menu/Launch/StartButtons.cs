namespace Vorad.Game.Menu;

/// <param name="Button">The online start.</param>
/// <param name="ComingSoon">The mark on it while the stored game is not played online.</param>
public sealed record OnlineButtonWidgets(Node Button, Node ComingSoon);

/// <summary>Where the outfit panels' start button leads, and when the online button works.</summary>
public sealed class StartButtons(MenuController menu, OnlineButtonWidgets online)
{
    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>The preview's play button.</summary>
    public void Play()
    {
        Store[SetupKeys.isMultiplayer_] = 0;
        Store[ProgressKeys.championshipMode] = 0;
        Store[MenuKeys.cameLocalGamePlay] = 1;
        menu.PlayerCountPanelOpen();
    }

    /// <summary>Only the bare main screen leaves for head soccer.</summary>
    public void OpenHeadSoccer()
    {
        if (menu.AnyPanelIsOpen || menu.inSpecificMenuUI || menu.IsOnboarding)
            return;
        menu.ButtonClickPlay();
        menu.Scene.Load(SceneNames.HeadSoccer);
    }

    /// <summary>The scene that the command line asked for follows the first menu of a run, once its start-up is done.</summary>
    public void LoadLaunchScene()
    {
        var launch = menu.Engine.Single<LaunchScene>(_ => new());
        if (launch.IsDone || menu.Engine.Single<GameSettings>(_ => new()).Scene is not { } name)
            return;
        launch.IsDone = true;
        if (menu.Scene.IsRegistered(name))
            menu.Scene.Load(name);
        else
            menu.Engine.Log.Warning($"There is no scene '{name}' to start in.");
    }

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
        if (menu.testMarketMode)
            return;
        var button = online.Button;
        // The brawl's sumo ring and the gravity-flip race are played online; the race is always two players'.
        var isOnline = Store[SetupKeys.gameType] is SetupKeys.Brawl or Online.Match.GameManager.RunGame;
        button.Get<HitArea>().Enabled = isOnline;
        button.Alpha = isOnline ? 1 : 0.5f;
        online.ComingSoon.SetActive(!isOnline);
    }

    private sealed class LaunchScene
    {
        public bool IsDone;
    }

    private void StartSingleMatch()
    {
        menu.outfits.Current?.closeCustomizeStartGame();
        Store[SetupKeys.isMultiplayer_] = 0;
        menu.Scene.Load(SceneNames.Game);
    }
}
