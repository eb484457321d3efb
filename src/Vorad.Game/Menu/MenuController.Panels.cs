/*
 * Creates the menu's panels and the helper objects that its entry methods delegate to, and answers
 * whether the menu is covered. The constructor makes each panel through Panel, which also records
 * it in one shared list with a mark for the timed reward. AnyPanelIsOpen and IsBare search that
 * list and add the flags for states that it does not hold. Helpers that take a panel are built
 * after the panels, because they receive the object itself.
 */
using static Vorad.Game.Shared.FadingPanel;

namespace Vorad.Game.Menu;

// The table of panels. The scene puts each on its node with AsPanel.
public sealed partial class MenuController
{
    /// <summary>
    /// Readonly and set just once, in the constructor, so the list and the helpers keep pointing at
    /// the same objects as these fields.
    /// </summary>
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

    /// <summary>
    /// HidesTimedReward is true for a panel that makes IsBare false while it is open. Both searches
    /// only ask whether some row matches, so the order of rows does not matter.
    /// </summary>
    private readonly List<(FadingPanel Panel, bool HidesTimedReward)> panels = [];

    /// <summary>
    /// A new panel needs a field above and a call to Panel here; without the call the field stays
    /// null and the list knows nothing of it.
    /// </summary>
    public MenuController()
    {
        settingsPanel = Panel(Quick);
        PlayerCountPanel = Panel(Slow);
        tutorialHatsPanel = Panel(Quick);
        rateUsPanel = Panel(Quick);
        // Fades in at Slow but out in 0.35 seconds. It leaves the timed reward alone, so IsBare
        // can stay true while AnyPanelIsOpen is true.
        quitPanelObj = Panel(Slow, fadeOut: 0.35f, hidesTimedReward: false);

        inFirstLanguagePanel = Panel(Slow);
        selectAgeSetPanel = Panel(Slow);
        setPrivacyPolicyPanel = Panel(Slow, hidesTimedReward: false);

        clickGoldPanel = Panel(Slow);
        clickInsuffGoldPanel = Panel(Slow);
        clickInsuffLevelPanel = Panel(Slow, hidesTimedReward: false);
        clickXpPanel = Panel(Slow);
        levelExpandedPanel = Panel(Quick, hidesTimedReward: false);
        removeAdsPanel = Panel(Quick);

        tankMatchSettingsPanel = Panel(Slow, hidesTimedReward: false);
        sumoMatchSettingsPanel = Panel(Slow, hidesTimedReward: false);
        combatMatchSettingsPanel = Panel(Slow, hidesTimedReward: false);
        tankMapSelectPanel = Panel(Slow, hidesTimedReward: false);
        combatMapSelectPanel = Panel(Slow, hidesTimedReward: false);
        infoMatchSettingsPanel = Panel(Slow, hidesTimedReward: false);
        infoAboutGamePanel = Panel(Slow, hidesTimedReward: false);

        cupsPanelUpdated = Panel(Quick);
        cupsInformationUpdated = Panel(Slow);
        tournamentModePanel = Panel(Quick);
        countrypickPanel = Panel(Slow);
        fixturPanel = Panel(Slow);
        championShipModePanel = Panel(Slow);
        championShipRandomGamesModePanel = Panel(Slow);
        championShipSelectableGamesModePanel = Panel(Slow);

        areYouSureWatchAdsPanel = Panel(Slow);
        areYouSureWatchAdsPanel_daily = Panel(Slow);
        areYouSureWatchAdsPanel_timed = Panel(Slow);
        areYouSureWatchAdsPanel_level = Panel(Slow);
        // Marked as not hiding the timed reward, yet IsBare is still false while the daily reward
        // is up, because it tests dailyRewardOpenFlag itself.
        dailyRewPanel = Panel(Slow, fadeOut: 0.2f, hidesTimedReward: false);
        saveSetAsidePanel = Panel(Slow);

        // From here on the panels are passed by value, so these lines must follow the assignments
        // above; placed earlier they would hand over null.
        tankSettings = new(this, GameFamily.Tank, tankMatchSettingsPanel);
        sumoSettings = new(this, GameFamily.Sumo, sumoMatchSettingsPanel);
        combatSettings = new(this, GameFamily.Combat, combatMatchSettingsPanel);
        tankMaps = new(this, GameFamily.Tank, tankMapSelectPanel);
        combatMaps = new(this, GameFamily.Combat, combatMapSelectPanel);
        (bracket, tournamentRoad, championshipRoad, outfits, preview) = (new(this), new(this), new(this), new(this), new(this));
        (firstSteps, settingsChoices, lobbyEntry, gamePick, awards) = (new(this), new(this), new(this), new(this), new(this));
        (backKey, decorations, wheel, dailyShell, playerCounts) = (new(this), new(this), new(this), new(this), new(this));
        (popups, launch, rating, setAside) = (new(this), new(this), new(this), new(this));
    }

    // The concerns that the entries hand their work to.
    internal readonly TournamentBracket bracket;
    internal readonly TournamentRoad tournamentRoad;
    internal readonly ChampionshipRoad championshipRoad;
    /// <summary>
    /// Its Current can be null, so callers reach through it with a null check, as the start button
    /// and the back key do.
    /// </summary>
    internal readonly OutfitRoad outfits;
    internal readonly PreviewSwitch preview;
    internal readonly FirstSteps firstSteps;
    internal readonly SettingsChoices settingsChoices;
    internal readonly LobbyEntry lobbyEntry;
    internal readonly GamePick gamePick;
    internal readonly AwardPayments awards;
    /// <summary>
    /// Holds no steps after construction; its Build is a separate call, made once the panels have
    /// their nodes.
    /// </summary>
    internal readonly MenuBackKey backKey;
    internal readonly MenuDecorations decorations;
    internal readonly WheelTurns wheel;
    internal readonly DailyRewardShell dailyShell;
    internal readonly PlayerCountChoice playerCounts;
    internal readonly GoldAndLevelPopups popups;
    internal readonly StartButtons launch;
    internal readonly RatingPrompt rating;
    internal readonly SetAsideNotice setAside;

    /// <summary>The daily reward is up; most popups refuse to open. The daily view sets this as well as the menu.</summary>
    public bool dailyRewardOpenFlag { get; set; }

    /// <summary>False while the daily reward presents a claim.</summary>
    public bool dailyRewardcanClosable { get; set; } = true;

    /// <summary>An outfit panel is open.</summary>
    public bool blueCostimizeEnable { get; set; }

    /// <summary>A map's preview, or the daily reward, is shown in place of the wheel.</summary>
    public bool inSpecificMenuUI { get; set; }

    /// <summary>
    /// The two flags are tested beside the list because they can be set without a row being open. A
    /// map's preview does not count here, so OpenHeadSoccer tests inSpecificMenuUI as well.
    /// </summary>
    public bool AnyPanelIsOpen => dailyRewardOpenFlag || blueCostimizeEnable || panels.Exists(static row => row.Panel.IsOpen);

    /// <summary>
    /// Narrower about panels than AnyPanelIsOpen: an open settingsPanel makes it false, an open
    /// levelExpandedPanel does not. Unlike that property, it also turns false for a map's preview.
    /// </summary>
    private bool IsBare =>
        !dailyRewardOpenFlag && !inSpecificMenuUI && !panels.Exists(static row => row.HidesTimedReward && row.Panel.IsOpen);

    /// <summary>
    /// Without fadeOut the panel closes as fast as it opens: Panel(Quick) uses Quick both ways,
    /// while the daily reward's call opens at Slow and closes in 0.2 seconds.
    /// </summary>
    private FadingPanel Panel(float fade, float? fadeOut = null, bool hidesTimedReward = true)
    {
        var panel = new FadingPanel(fade, fadeOut ?? fade) { ComesToFront = true };
        // A panel constructed without this step would be missed by both AnyPanelIsOpen and IsBare.
        panels.Add((panel, hidesTimedReward));
        return panel;
    }

    /// <summary>
    /// While the daily reward is up the request is dropped, not queued, so the panel does not
    /// appear by itself once the reward closes.
    /// </summary>
    private void ShowUnlessDailyReward(FadingPanel panel)
    {
        if (!dailyRewardOpenFlag)
            panel.Show();
    }
}
