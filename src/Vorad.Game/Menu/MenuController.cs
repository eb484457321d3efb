namespace Vorad.Game.Menu;

/// <summary>The menu scene's controller. Its concerns are the partial files beside this one; the scene sets its fields.</summary>
public sealed partial class MenuController : Component
{
    private const float TimeScale = 1.4f;

    /// <summary>A build for trying the shops: it starts rich, and its online button is never greyed.</summary>
    public bool testMarketMode;

    // Copies of the stored keys of the same names.
    public int playerCount { get; set; }
    public string gameType { get; set; } = "";
    public string gameMap { get; set; } = "";

    private GameSettings Settings => Engine.Single<GameSettings>(_ => new());
    protected override void OnCreate() => Clock.TimeScale = TimeScale;

    protected override void OnStart()
    {
        var gold = testMarketMode ? StoredDefaults.TestMarketGold : StoredDefaults.StartingGold;
        new StoredDefaults(Store, Log) { ProfileName = Engine.Profile.playerName, Gold = Device.IsPhone ? gold : null }.Apply();
        Device.KeepScreenAwake();
        gamePick.PickLaunchGame();
        backKey.Build();
        Start(wheel.mainMenuLevelLockerLoopNum());
        startInit();
        LoadLaunchScene();
        setAside.Tell();
    }

    protected override void OnFrame()
    {
        if (Input.DevKeyPressed(Key.G))
            testModeXpGoldHandler();
        firstSteps.Update();
        launch.UpdateOnlineButton();
        UpdateGameInfoLabel();
        goldBarLabelsRegularUpdate();
        if (Input.DevKeyPressed(Key.C))
            ForgetEverything();
        if (Input.DevKeyPressed(Key.A))
            xpVerExternal(0.125f);
        if (Input.DevKeyPressed(Key.Z))
            resetSelectGame();
        if (Input.WasPressed(Key.Escape))
            backKey.Press();
        gamePick.UpdateKeys();
        timedRewardsUIClaimButton?.SetActive(IsBare);
    }

    /// <summary>Turns the stored state into the visible menu.</summary>
    private void startInit()
    {
        (playerCount, gameType, gameMap) = (Store[SetupKeys.playerCount], Store[SetupKeys.gameType], Store[MenuKeys.gameMap]);
        if (Store[SharedKeys.adsFree] == 1)
            removeAdsUIButton.SetActive(false);
        rating.Offer();
        if (Store[SetupKeys.effectToggleStatus] != 0)
            settingsChoices.ShowEffectsSwitch(isOn: false, seconds: 0);
        settingsChoices.ShowNames();
        UpdatePlayerCount($"{playerCount}");
        UpdateTankMatchSettings("1");
        UpdateSumoMatchSettings("1");
        UpdateCombatMatchSettings("1");
        tankMaps.ShowLocks();
        combatMaps.ShowLocks();
        checkBotModeStatus();
        tournamentRoad.Resume();
    }

    private void ForgetEverything()
    {
        Log.Info("Prefler temizlendi.");
        Store.DeleteAll();
        Scene.Load(Scene.Name);
    }
}
