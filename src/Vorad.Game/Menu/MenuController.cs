using static Vorad.Game.Shared.FadingPanel;

namespace Vorad.Game.Menu;

/// <summary>
/// The menu scene's controller: a hall of entries, each handing its work to a concern class beside it (a road, a panel, a prompt).
/// The scene sets the widget fields that the rules outside the menu also read.
/// </summary>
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

    /// <summary>What the menu writes into a fresh install, and the migrations of an older save.</summary>
    public static StoredDefaults Defaults(Engine engine, bool testMarket = false) => new(engine.Store, engine.Log)
    {
        ProfileName = engine.Profile.playerName,
        Gold = engine.Device.IsPhone ? testMarket ? StoredDefaults.TestMarketGold : StoredDefaults.StartingGold : null,
    };

    protected override void OnStart()
    {
        Defaults(Engine, testMarketMode).Apply();
        Device.KeepScreenAwake();
        gamePick.PickLaunchGame();
        backKey.Build();
        Start(wheel.mainMenuLevelLockerLoopNum());
        upkeep.startInit();
        launch.LoadLaunchScene();
        setAside.Tell();
    }

    protected override void OnFrame() => upkeep.Frame();

    // The table of panels. The scene puts each on its node with AsPanel.
    public readonly FadingPanel settingsPanel, PlayerCountPanel, tutorialHatsPanel, rateUsPanel, quitPanelObj;
    public readonly FadingPanel inFirstLanguagePanel, selectAgeSetPanel, setPrivacyPolicyPanel;
    public readonly FadingPanel clickGoldPanel, clickInsuffGoldPanel, removeAdsPanel;
    public readonly FadingPanel clickXpPanel, clickInsuffLevelPanel, levelExpandedPanel;
    public readonly FadingPanel tankMatchSettingsPanel, sumoMatchSettingsPanel, combatMatchSettingsPanel;
    public readonly FadingPanel tankMapSelectPanel, combatMapSelectPanel, infoMatchSettingsPanel, infoAboutGamePanel;
    public readonly FadingPanel cupsPanelUpdated, cupsInformationUpdated, tournamentModePanel, countrypickPanel, fixturPanel;
    public readonly FadingPanel championShipModePanel, championShipRandomGamesModePanel, championShipSelectableGamesModePanel;
    public readonly FadingPanel areYouSureWatchAdsPanel, areYouSureWatchAdsPanel_daily, areYouSureWatchAdsPanel_timed;
    public readonly FadingPanel areYouSureWatchAdsPanel_level, dailyRewPanel, saveSetAsidePanel;

    /// <summary>Shown only on the bare menu.</summary>
    public Node? timedRewardsUIClaimButton;

    private readonly List<(FadingPanel Panel, bool HidesTimedReward)> panels = [];

    public MenuController()
    {
        (settingsPanel, PlayerCountPanel, tutorialHatsPanel, rateUsPanel) = (Panel(Quick), Panel(Slow), Panel(Quick), Panel(Quick));
        quitPanelObj = Panel(Slow, fadeOut: 0.35f, hidesTimedReward: false);
        (inFirstLanguagePanel, selectAgeSetPanel, setPrivacyPolicyPanel) = (Panel(Slow), Panel(Slow), Beside(Slow));
        (clickGoldPanel, clickInsuffGoldPanel, clickInsuffLevelPanel) = (Panel(Slow), Panel(Slow), Beside(Slow));
        (clickXpPanel, levelExpandedPanel, removeAdsPanel) = (Panel(Slow), Beside(Quick), Panel(Quick));
        (tankMatchSettingsPanel, sumoMatchSettingsPanel, combatMatchSettingsPanel) = (Beside(Slow), Beside(Slow), Beside(Slow));
        (tankMapSelectPanel, combatMapSelectPanel) = (Beside(Slow), Beside(Slow));
        (infoMatchSettingsPanel, infoAboutGamePanel) = (Beside(Slow), Beside(Slow));
        (cupsPanelUpdated, cupsInformationUpdated, tournamentModePanel) = (Panel(Quick), Panel(Slow), Panel(Quick));
        (countrypickPanel, fixturPanel, championShipModePanel) = (Panel(Slow), Panel(Slow), Panel(Slow));
        (championShipRandomGamesModePanel, championShipSelectableGamesModePanel) = (Panel(Slow), Panel(Slow));
        (areYouSureWatchAdsPanel, areYouSureWatchAdsPanel_daily) = (Panel(Slow), Panel(Slow));
        (areYouSureWatchAdsPanel_timed, areYouSureWatchAdsPanel_level) = (Panel(Slow), Panel(Slow));
        (dailyRewPanel, saveSetAsidePanel) = (Panel(Slow, fadeOut: 0.2f, hidesTimedReward: false), Panel(Slow));
        tankSettings = new(this, GameFamily.Tank, tankMatchSettingsPanel);
        sumoSettings = new(this, GameFamily.Sumo, sumoMatchSettingsPanel);
        combatSettings = new(this, GameFamily.Combat, combatMatchSettingsPanel);
        tankMaps = new(this, GameFamily.Tank, tankMapSelectPanel);
        combatMaps = new(this, GameFamily.Combat, combatMapSelectPanel);
        (tournamentRoad, championshipRoad) = (new(this), new(this));
        (firstSteps, settingsChoices, lobbyEntry, gamePick) = (new(this), new(this), new(this), new(this));
        (wheel, upkeep) = (new(this), new(this));
        (rating, videoOffers) = (new(this), new(this));
    }

    // The concerns that the entries hand their work to.
    internal readonly TournamentRoad tournamentRoad;
    internal readonly ChampionshipRoad championshipRoad;
    internal readonly FirstSteps firstSteps;
    internal readonly SettingsChoices settingsChoices;
    internal readonly LobbyEntry lobbyEntry;
    internal readonly GamePick gamePick;
    internal readonly WheelTurns wheel;
    internal readonly MenuUpkeep upkeep;
    internal readonly RatingPrompt rating;
    internal readonly VideoOffers videoOffers;

    // The concerns that hold widgets of their own, which the scene builds with them.
    internal TournamentBracket bracket = null!;
    internal PreviewSwitch preview = null!;
    internal AwardPayments awards = null!;
    internal DailyRewardShell dailyShell = null!;
    internal PlayerCountChoice playerCounts = null!;
    internal GoldAndLevelPopups popups = null!;
    internal MenuDecorations decorations = null!;
    internal MenuBackKey backKey = null!;
    internal SetAsideNotice setAside = null!;
    internal StartButtons launch = null!;
    internal OutfitRoad outfits = null!;

    /// <summary>The scene hands over, once and before it starts, the concerns that it built with their widgets.</summary>
    public void Bind(TournamentBracket bracket, PreviewSwitch preview, AwardPayments awards, DailyRewardShell dailyShell,
        PlayerCountChoice playerCounts, GoldAndLevelPopups popups, MenuDecorations decorations, MenuBackKey backKey,
        SetAsideNotice setAside, StartButtons launch, OutfitRoad outfits)
    {
        (this.bracket, this.preview, this.awards, this.dailyShell, this.playerCounts, this.popups, this.decorations) =
            (bracket, preview, awards, dailyShell, playerCounts, popups, decorations);
        (this.backKey, this.setAside, this.launch, this.outfits) = (backKey, setAside, launch, outfits);
    }

    /// <summary>The daily reward is up; most popups refuse to open. The daily view sets this as well as the menu.</summary>
    public bool dailyRewardOpenFlag { get; set; }

    /// <summary>False while the daily reward presents a claim.</summary>
    public bool dailyRewardcanClosable { get; set; } = true;

    /// <summary>An outfit panel is open.</summary>
    public bool blueCostimizeEnable { get; set; }

    /// <summary>A map's preview, or the daily reward, is shown in place of the wheel.</summary>
    public bool inSpecificMenuUI { get; set; }

    public bool AnyPanelIsOpen => dailyRewardOpenFlag || blueCostimizeEnable || panels.Exists(static row => row.Panel.IsOpen);

    internal bool IsBare =>
        !dailyRewardOpenFlag && !inSpecificMenuUI && !panels.Exists(static row => row.HidesTimedReward && row.Panel.IsOpen);

    private FadingPanel Panel(float fade, float? fadeOut = null, bool hidesTimedReward = true)
    {
        var panel = new FadingPanel(fade, fadeOut ?? fade) { ComesToFront = true };
        panels.Add((panel, hidesTimedReward));
        return panel;
    }

    /// <summary>A panel that leaves the timed reward's button shown beside it.</summary>
    private FadingPanel Beside(float fade) => Panel(fade, hidesTimedReward: false);

    private void ShowUnlessDailyReward(FadingPanel panel)
    {
        if (!dailyRewardOpenFlag)
            panel.Show();
    }

    // The panels that other rules ask about.
    public bool playerCountPanelOpenFlag => PlayerCountPanel.IsOpen;
    public bool inFirstLanguageOpenFlag => inFirstLanguagePanel.IsOpen;
    public bool selectAgeSetFlag => selectAgeSetPanel.IsOpen;
    public bool cupsOpenFlag => cupsPanelUpdated.IsOpen;
    public bool cupsExplanationOpenFlag => cupsInformationUpdated.IsOpen;
    public bool inFixtureOpenFlag => fixturPanel.IsOpen;
    public bool inSelectCountryOpenFlag => countrypickPanel.IsOpen;
    public bool championShipModeOpenFlag => championShipModePanel.IsOpen;
    public bool championShipModeRandomGamesOpenFlag => championShipRandomGamesModePanel.IsOpen;
    public bool championShipModeSelectableGamesOpenFlag => championShipSelectableGamesModePanel.IsOpen;
    public bool areYouSureWatchAds => areYouSureWatchAdsPanel.IsOpen;
    public bool areYouSureWatchAds_daily => areYouSureWatchAdsPanel_daily.IsOpen;
    public bool areYouSureWatchAds_timed => areYouSureWatchAdsPanel_timed.IsOpen;
    public bool areYouSureWatchAds_level => areYouSureWatchAdsPanel_level.IsOpen;

    // The back key, and the prompt that two presses on the bare menu go through; see MenuBackKey.
    public bool quitFlag => quitPanelObj.IsOpen;

    /// <summary>The quit prompt's cancel button.</summary>
    public void quitBackFunction()
    {
        Stop(nameof(backKey.quitFunction));
        quitPanelObj.Hide(FadingPanel.Slow);
        Log.Info("quit iptal edildi");
    }

    // The notice that the save was put aside; see SetAsideNotice.
    public void saveSetAsidePanelClose() => setAside.Close();

    // Handlers that change nothing, so no control is bound to them: the wheel has no arrows, and the brawl's settings have no reset.
    public void ChangeGameLeft() { }
    public void ChangeGameRight() { }
    public void disableNavigateButton(Node obj) { }
    public void enableNavigateButton(Node obj) { }
    public void resetSumoGameSettings() { }
}
