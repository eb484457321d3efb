using CustomizationPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Game.HeadSoccer;

// The small dialogs of the scene. Each open raises its flag, activates its panel and fades it in; each close lowers the flag,
// fades the panel out and deactivates it when the fade is done. The back key reads the flags.
public sealed partial class MainScript
{
    public Node insuffPanel = null!, insuffGoldinFormPanel = null!, youcantrestartPanel = null!, needAmateurPanel = null!;
    public Node firstRegisterScreenPanel = null!, clickGoldPanel = null!, clickLevelPanel = null!;
    public Node tournamentSurePanel = null!, missionSurePanel = null!;
    public Node dailyRewPanel = null!, dailyRewPanelCanvas = null!;

    /// <summary>The figures of the online end screen, which stand in front of the panels as the jersey figures do.</summary>
    public List<Node> dummiesForMPEnd = [];

    /// <summary>The attack arrows: 0 and 1 point at Blue's end, 2 and 3 at Red's.</summary>
    public Node[] arrowIcons = [];

    /// <summary>The cups of the three tournaments on the tournament screen.</summary>
    public Node? cup1, cup2, cup3;

    public IEnumerable<Node?> TournamentCups => [cup1, cup2, cup3];

    public void insuffGoldOpen() => dialogs.insuffGoldOpen();
    public void insuffGoldClose() => dialogs.insuffGoldClose();
    public void insuffGold_formOpen() => dialogs.insuffGold_formOpen();
    public void insuffGold_formClose() => dialogs.insuffGold_formClose();
    public void youCantRestartOpen() => dialogs.youCantRestartOpen();
    public void youCantRestartClose() => dialogs.youCantRestartClose();
    public void amateurNeedOpen() => dialogs.amateurNeedOpen();
    public void amateurNeedClose() => dialogs.amateurNeedClose();
    public void firstRegisterOpen() => dialogs.firstRegisterOpen();
    public void firstRegisterClose() => dialogs.firstRegisterClose();
    public void clickLevelPanelOpen() => dialogs.clickLevelPanelOpen();
    public void clickLevelPanelClose() => dialogs.clickLevelPanelClose();
    public void tournamentSureQuitOpen() => dialogs.tournamentSureQuitOpen();
    public void tournamentSureQuitClose() => dialogs.tournamentSureQuitClose();
    public void missionSureQuitOpen() => dialogs.missionSureQuitOpen();
    public void missionSureQuitClose() => dialogs.missionSureQuitClose();
    /// <summary>The gold panel, which offers more gold; the figures step aside for it.</summary>
    public void inGoldPanelOpen() => dialogs.inGoldPanelOpen();
    /// <summary>Closes the gold panel together with whatever it was opened over.</summary>
    public void inGoldPanelClose() => dialogs.inGoldPanelClose();
    public void cupsInGoldPanelOpen() => dialogs.cupsInGoldPanelOpen();
    /// <summary>Only the cups of the page that was shown come back.</summary>
    public void cupsInGoldPanelClose() => dialogs.cupsInGoldPanelClose();
    public void missionInGoldPanelOpen() => dialogs.missionInGoldPanelOpen();
    public void missionInGoldPanelClose() => dialogs.missionInGoldPanelClose();
    /// <summary>The reward of the day, offered from the menu's button or at a first start.</summary>
    public void dailyRewPanelOpen() => dialogs.dailyRewPanelOpen();
    public void dailyRewPanelClose() => dialogs.dailyRewPanelClose();
    /// <summary>Asks for no video: there are none before a match.</summary>
    public void requestVideoAdsFunc() => dialogs.requestVideoAdsFunc();
}
