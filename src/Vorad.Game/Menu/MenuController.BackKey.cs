using Vorad.Game.Menu.Rewards;
using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Menu;

// The back key, and the prompt that two presses on the bare menu go through.
public sealed partial class MenuController
{
    private static readonly (string Number, float Seconds)[] QuitCountDown = [("3", 1.4f), ("2", 2), ("1", 2), ("0", 1)];

    public Label quittimercounter = null!;

    private List<BackStep> backKeyOrder = [];

    public bool quitFlag => quitPanelObj.IsOpen;

    /// <summary>The quit prompt's cancel button.</summary>
    public void quitBackFunction()
    {
        Stop(nameof(quitFunction));
        quitPanelObj.Hide(FadingPanel.Slow);
        Log.Info("quit iptal edildi");
    }

    /// <summary>Read in this order by <see cref="BackKey.Target"/>: the panel on top goes first, then the screens under the panels.</summary>
    private List<BackStep> BackKeyOrder() =>
    [
        new(() => LobbyBackKey.IsOpen(Engine), () => LobbyBackKey.Press(Engine, closeMultiUI), () => Engine.Lobby.Windows.current),
        new(saveSetAsidePanel, saveSetAsidePanelClose),
        new(clickInsuffLevelPanel, inInsuffLevelPanelClose),
        new(levelExpandedPanel, levelExpandedPanelClose),
        new(settingsPanel, SettingsMenuOut),
        new(cupsInformationUpdated, closeCupsExplanationModeScreen),
        new(cupsPanelUpdated, closeCupsModeScreen),
        new(removeAdsPanel, removeAdsPanelOut),
        new(fixturPanel, FixturClose),
        new(countrypickPanel, chooseCountryClose),
        new(tournamentModePanel, tournamentModePanelOut),
        new(tutorialHatsPanel, tutorialHatsCustPanelOut),
        new(rateUsPanel, rateUsPanelOutLater),
        new(dailyRewPanel.Node, () => dailyRewardOpenFlag && dailyRewardcanClosable, () => Store.Raise(RewardKeys.dailyRewCloseTrigger)),
        new(selectAgeSetPanel.Node, () => selectAgeSetFlag && Store[MenuKeys.ageFirstSelected] == 1, selectAgeSetClose),
        new(clickInsuffGoldPanel, inInsuffGoldPanelClose),
        new(clickGoldPanel, inGoldPanelClose),
        new(areYouSureWatchAdsPanel, areYouSureWatchVideoClose),
        new(championShipModePanel, championShipClose2),
        new(clickXpPanel, inXpPanelClose),
        new(inFirstLanguagePanel.Node, () => inFirstLanguageOpenFlag && Store[MenuKeys.inFirstLanguageSelected] == 1, inFirstLanguageClose),
        new(PlayerCountPanel, PlayerCountPanelClose),
        new(tankMapSelectPanel, tankMapPanelClose),
        new(combatMapSelectPanel, combatMapPanelClose),
        new(infoMatchSettingsPanel, infoMatchSettingsPanelClose),
        new(infoAboutGamePanel, infoAboutGamePanelClose),
        new(tankMatchSettingsPanel, TankMatchSettingsPanelClose),
        new(combatMatchSettingsPanel, CombatMatchSettingsPanelClose),
        new(sumoMatchSettingsPanel, SumoMatchSettingsPanelClose),
        new(() => blueCostimizeEnable, CloseOutfitPanel, () => outfits.Current?.customizeMainPanelObj),
        new(() => IsBetweenPanels, static () => { }),
        new(() => inSpecificMenuUI && dailyRewardOpenFlag, LeaveDailyReward),
        new(() => inSpecificMenuUI, resetSelectGame),
        new(() => !championShipModeRandomGamesOpenFlag && !championShipModeSelectableGamesOpenFlag, AskToQuit),
    ];

    private void GoBack() => BackKey.Target(Engine, backKeyOrder)?.Take();

    private void LeaveDailyReward()
    {
        dailyRewPanelClose();
        ButtonClickPlay();
    }

    private void AskToQuit()
    {
        ButtonClickPlay();
        if (quitFlag)
        {
            Device.Quit();
            Log.Info("App quit");
        }
        else
        {
            Start(quitFunction());
        }
    }

    private Routine quitFunction()
    {
        quitPanelObj.Show();
        foreach (var (number, seconds) in QuitCountDown)
        {
            quittimercounter.Text = number;
            yield return Wait.Seconds(seconds);
        }
        quitPanelObj.Hide();
    }
}
