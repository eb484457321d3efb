using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Game.HeadSoccer;

// The steps before a match: the jersey panel of the start that was chosen, then the match settings.
public sealed partial class MainMenuScript
{
    /// <summary>The stored start that the jersey panel was opened for. 1 and 3 are old spellings of 0 and 2.</summary>
    private enum StartKind { None, OnePlayer, TwoPlayers }

    private StartKind OpenedFor => Store[MenuKeys.sira_customizePanel] switch
    {
        0 or 1 => StartKind.OnePlayer,
        2 or 3 => StartKind.TwoPlayers,
        _ => StartKind.None,
    };

    private bool IsOnline => Store[SetupKeys.isMultiplayer_] == 1;

    public void onePlayerStart()
    {
        LevelPanel.FadeTo(0, Fade);
        m.requestVideoAdsFunc();
        OpenJerseys("1", 0, onePlayer: true);
    }

    public void twoPlayerStart()
    {
        LevelPanel.FadeTo(0, Fade);
        m.requestVideoAdsFunc();
        ShowCommittedJerseys();
        OpenJerseys("2", 2, onePlayer: false);
    }

    public void cpuvscpuPlayerStart()
    {
        LevelPanel.FadeTo(0, Fade);
        ShowCommittedJerseys();
        OpenJerseys("2", 2, onePlayer: false);
        (m._2players, m._1player, m._penaltymode, m._cpuvscpumode) = (false, false, false, true);
    }

    private void ShowCommittedJerseys()
    {
        if (customization is null)
            return;
        customization.bluepivotStart();
        customization.blueguardStart();
        customization.redpivotStart();
        customization.redguardStart();
    }

    private void OpenJerseys(string startStatus, int panel, bool onePlayer)
    {
        customization?.currentStartStatus = startStatus;
        Store[MenuKeys.sira_customizePanel] = panel;
        foreach (var seat in Seat.All)
            Store[OutfitKeys.Jersey.Preview(seat)] = Store[OutfitKeys.Jersey.Committed(seat)];
        // The jersey panel takes the screen, so the menu's buttons step out of the way until a match or the way back.
        MenuButtons.FadeTo(0, Fade);
        FadeIn(blueCustPanel);
        customization?.openCustomize();
        m.redCostimizeEnable = jerseysOpen = true;
        _1playerStartButton.SetActive(onePlayer);
        _2playersStartButton.SetActive(!onePlayer);
    }

    /// <summary>
    /// Backing out of the jersey panel ends whatever way in led there, so that the next start is a plain one: a mission, a cup
    /// match, computer against computer.
    /// </summary>
    public void custPanelBack()
    {
        custSelectUniform();
        customization?.closeCustomize();
        CloseJerseys();
        EndWayIn();
    }

    /// <summary>The jersey panel's own way out, which lowers the controller's flag, is a back-out too.</summary>
    protected override void OnLateFrame()
    {
        if (!jerseysOpen || m.redCostimizeEnable)
            return;
        jerseysOpen = false;
        FadeOut(blueCustPanel);
        EndWayIn();
    }

    private void EndWayIn()
    {
        foreach (var key in (IntKey[])[HeadSoccerKeys.isThisMissionMode, HeadSoccerKeys.isThisTournamentMatch,
                     TournamentKeys.turnuvaReadymatch1Start, TournamentKeys.turnuvaReadymatch2Start])
            Store[key] = 0;
        m._cpuvscpumode = false;
        MenuButtons.FadeTo(1, Fade);
        LevelPanel.FadeTo(1, Fade);
    }

    private void CloseJerseys()
    {
        m.redCostimizeEnable = jerseysOpen = false;
        FadeOut(blueCustPanel);
    }

    public void readyToGoMatchSettingsScreen()
    {
        if (!readyToGoButtonSpamFlag)
            return;
        jerseysOpen = false;
        if (!IsOnline)
            customization?.successcloseCustomize();
        KeepBall();
        CloseJerseys();
        matchSettingsIn();
        Start(readyToGoMatchSettingsScreenSpamFlagNum());
    }

    private Routine readyToGoMatchSettingsScreenSpamFlagNum()
    {
        readyToGoButtonSpamFlag = false;
        yield return Wait.Seconds(SpamGuard);
        readyToGoButtonSpamFlag = true;
    }

    /// <summary>The match settings come up, and with them the start button's right to start.</summary>
    public void matchSettingsIn()
    {
        FadeIn(matchSettingsPanel);
        m.matchSettingsEnable = true;
    }

    public void matchSettingsOut()
    {
        m.matchSettingsEnable = false;
        FadeOut(matchSettingsPanel);
    }

    /// <summary>Back from the match settings to the jersey panel of the same start.</summary>
    public void matchSettingsBack()
    {
        FadeOut(matchSettingsPanel);
        m.backButtonforMatchStartPanel();
    }

    /// <summary>The match settings' power-ups: 0 on, 1 off.</summary>
    public void powerUpsSetting(int status) => Store[HeadSoccerKeys.powerUpStatus_] = status;

    /// <summary>The match settings' weather: 0 clear, 1 rain, 2 snow.</summary>
    public void weatherSetting(int weather) => Store[HeadSoccerKeys.weatherStatus_] = weather;
}
