/*
 * Turns a press of the back key into one action on the menu. Build lays out an ordered list of
 * steps, each pairing a test with what to do, and Press hands that list to BackKey.Target and
 * takes the step that comes back. The last step leads to AskToQuit, which starts quitFunction on
 * the first press and quits the app on a second press while the prompt is open. Build has to run
 * before the first press, since the list starts empty.
 */
using Vorad.Game.Menu.Rewards;
using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Menu;

/// <summary>The back key: the panel on top goes first, then the screens under the panels, and on the bare menu the quit prompt.</summary>
/// <param name="countdown">The quit prompt's count of the seconds left.</param>
public sealed class MenuBackKey(MenuController menu, Label countdown)
{
    /// <summary>
    /// The waits add up to 6.4 seconds (1.4 + 2 + 2 + 1), which is how long the prompt stays up if
    /// nobody cancels or presses again.
    /// </summary>
    private static readonly (string Number, float Seconds)[] QuitCountDown = [("3", 1.4f), ("2", 2), ("1", 2), ("0", 1)];

    /// <summary>
    /// Replaced as a whole by Build, which reads the nodes of the daily, age and language panels on
    /// the spot, so those panels need their nodes by then. The tests written as lambdas run later,
    /// against the menu's state at that time.
    /// </summary>
    private List<BackStep> order = [];

    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>Read in this order by <see cref="BackKey.Target"/>.</summary>
    public void Build() => order =
    [
        new(() => LobbyBackKey.IsOpen(menu.Engine), () => LobbyBackKey.Press(menu.Engine, menu.closeMultiUI),
            () => menu.Engine.Lobby.Windows.current),
        new(menu.saveSetAsidePanel, menu.saveSetAsidePanelClose),
        new(menu.clickInsuffLevelPanel, menu.inInsuffLevelPanelClose),
        new(menu.levelExpandedPanel, menu.levelExpandedPanelClose),
        new(menu.settingsPanel, menu.SettingsMenuOut),
        new(menu.cupsInformationUpdated, menu.closeCupsExplanationModeScreen),
        new(menu.cupsPanelUpdated, menu.closeCupsModeScreen),
        new(menu.removeAdsPanel, menu.removeAdsPanelOut),
        new(menu.fixturPanel, menu.FixturClose),
        new(menu.countrypickPanel, menu.chooseCountryClose),
        new(menu.tournamentModePanel, menu.tournamentModePanelOut),
        new(menu.tutorialHatsPanel, menu.tutorialHatsCustPanelOut),
        new(menu.rateUsPanel, menu.rateUsPanelOutLater),
        new(menu.dailyRewPanel.Node, () => menu.dailyRewardOpenFlag && menu.dailyRewardcanClosable,
            () => Store.Raise(RewardKeys.dailyRewCloseTrigger)),
        new(menu.selectAgeSetPanel.Node, () => menu.selectAgeSetFlag && Store[MenuKeys.ageFirstSelected] == 1, menu.selectAgeSetClose),
        new(menu.clickInsuffGoldPanel, menu.inInsuffGoldPanelClose),
        new(menu.clickGoldPanel, menu.inGoldPanelClose),
        new(menu.areYouSureWatchAdsPanel, menu.areYouSureWatchVideoClose),
        new(menu.championShipModePanel, menu.championShipClose2),
        new(menu.clickXpPanel, menu.inXpPanelClose),
        new(menu.inFirstLanguagePanel.Node, () => menu.inFirstLanguageOpenFlag && Store[MenuKeys.inFirstLanguageSelected] == 1,
            menu.inFirstLanguageClose),
        new(menu.PlayerCountPanel, menu.PlayerCountPanelClose),
        new(menu.tankMapSelectPanel, menu.tankMapPanelClose),
        new(menu.combatMapSelectPanel, menu.combatMapPanelClose),
        new(menu.infoMatchSettingsPanel, menu.infoMatchSettingsPanelClose),
        new(menu.infoAboutGamePanel, menu.infoAboutGamePanelClose),
        new(menu.tankMatchSettingsPanel, menu.TankMatchSettingsPanelClose),
        new(menu.combatMatchSettingsPanel, menu.CombatMatchSettingsPanelClose),
        new(menu.sumoMatchSettingsPanel, menu.SumoMatchSettingsPanelClose),
        new(() => menu.blueCostimizeEnable, menu.CloseOutfitPanel, () => menu.outfits.Current?.customizeMainPanelObj),
        new(() => menu.IsBetweenPanels, static () => { }),
        new(() => menu.inSpecificMenuUI && menu.dailyRewardOpenFlag, LeaveDailyReward),
        new(() => menu.inSpecificMenuUI, menu.resetSelectGame),
        new(() => !menu.championShipModeRandomGamesOpenFlag && !menu.championShipModeSelectableGamesOpenFlag, AskToQuit),
    ];

    /// <summary>
    /// A null target means that no step applies and the press does nothing. The quit step, for one,
    /// stands aside while either championship games panel is open.
    /// </summary>
    public void Press() => BackKey.Target(menu.Engine, order)?.Take();

    /// <summary>
    /// Runs on the menu, where quitBackFunction stops it by its name when the player cancels.
    /// </summary>
    public Routine quitFunction()
    {
        menu.quitPanelObj.Show();
        foreach (var (number, seconds) in QuitCountDown)
        {
            countdown.Text = number;
            yield return Wait.Seconds(seconds);
        }
        menu.quitPanelObj.Hide();
    }

    /// <summary>
    /// Stands before the plain inSpecificMenuUI step, which would otherwise answer with
    /// resetSelectGame while the daily reward is up.
    /// </summary>
    private void LeaveDailyReward()
    {
        menu.dailyRewPanelClose();
        menu.ButtonClickPlay();
    }

    private void AskToQuit()
    {
        menu.ButtonClickPlay();
        // The prompt has no closing step in the order, so a second press comes back here and finds
        // it open. This test also keeps a second countdown from starting beside the first.
        if (menu.quitFlag)
        {
            menu.Engine.Device.Quit();
            menu.Engine.Log.Info("App quit");
        }
        else
        {
            menu.Start(quitFunction());
        }
    }
}
