using Vorad.Game.Ads;
using static Vorad.Game.HeadSoccer.MissionKeys;

namespace Vorad.Game.HeadSoccer;

/// <summary>The panels of a won and a lost mission, their ways out, and the mission's text on the pause screen.</summary>
internal sealed class MissionPlay(MainScript main) : MainScriptPart(main)
{
    private const float ResultFadeOut = 0.7f;
    private const float ResultMenuFade = 0.55f;
    private const float MissionTextSeconds = 1;
    private static readonly Vector3 MissionTextShown = new(0, -35, 0);

    /// <summary>Slides in the won mission's panel; the mission's number has already moved on to the next.</summary>
    public void endmissionSucPanelDownMove() => SlideResultIn(Main.mis.successPanel, Store[currentMissionId] - 1);

    public void endmissionUnsucPanelDownMove() => SlideResultIn(Main.mis.failurePanel, Store[currentMissionId]);

    public void endmissionSucPanelUpMove() => Main.mis.successPanel.Slide(isShown: false, Main.easeCurveIn);

    /// <summary>Also on another try, which leaves the panel without going through its menu button.</summary>
    public void endmissionUnsucPanelUpMove()
    {
        Main.missionUnsuccessfulOpenFlag = false;
        Main.mis.failurePanel.Slide(isShown: false, Main.easeCurveIn);
    }

    public void missionSuccessfullReturnMenuPanel()
    {
        Main.missionSuccessfulOpenFlag = false;
        ReturnToMenuFrom(Main.mis.successPanel);
    }

    public void missionUnsuccessfullReturnMenuPanel()
    {
        Main.missionUnsuccessfulOpenFlag = false;
        ReturnToMenuFrom(Main.mis.failurePanel);
    }

    /// <summary>From the won mission's panel straight to the missions screen, which closes onto the menu.</summary>
    public void EndMissionPanelSuccessfulMissionMode()
    {
        Main.missionSuccessfulOpenFlag = false;
        LeaveResult(Main.mis.successPanel);
        FadeResultNeighbour(Main.MainMenuButtonsPanel_, 1, isShown: true);
        FadeResultNeighbour(Main.neighbours?.EndLevelPanel, 0);
        LeaveMissionMatch();
        (Main.mms ?? Main.MainMenuButtonsPanel_?.Find<MainMenuScript>())?.playerMissionMode();
        endmissionSucPanelUpMove();
    }

    /// <summary>On the pause screen of a mission's match: the mission's text comes down.</summary>
    public Routine missionAnimation()
    {
        var (page, n) = (Missions.PageOf(Store), Store[currentMissionId]);
        if (n >= Missions.PerPage * page - 2 && n <= Missions.PerPage * page)
            Main.missionExLabel.Phrase = Main.mis.missionDescriptions[n - 1];
        Main.missionEx.MoveTo(MissionTextShown, MissionTextSeconds).Eased(Main.easeCurveIn);
        yield return Wait.RealSeconds(MissionTextSeconds);
    }

    private void SlideResultIn(MissionResultPanel panel, int mission)
    {
        panel.Slide(isShown: true, Main.easeCurveIn);
        panel.description.Phrase = Main.mis.missionDescriptions[mission - 1];
        panel.goldText.Text = $"{Main.mis.missionGold[mission - 1]}";
        panel.xpText.Text = Missions.XpText(Main.mis.missionXp[mission - 1]);
    }

    private void ReturnToMenuFrom(MissionResultPanel panel)
    {
        LeaveResult(panel);
        FadeResultNeighbour(Main.MainMenuButtonsPanel_, 1, isShown: true);
        FadeResultNeighbour(Main.neighbours?.EndLevelPanel, 0);
        FadeResultNeighbour(Main.neighbours?.LevelPanel, 1);
        LeaveMissionMatch();
        panel.Slide(isShown: false, Main.easeCurveIn);
    }

    private void LeaveResult(MissionResultPanel panel)
    {
        Start(FadingPanel.panelDeaktif(panel.root));
        panel.root.FadeTo(0, ResultFadeOut);
        Main.neighbours?.Deposu.Find<adsManager>()?.showIntAd();
    }

    /// <summary>Takes the match's controls and its pause button away and clears the match, as every way back to the menu does.</summary>
    private void LeaveMissionMatch()
    {
        Main.backButtonOutFunction();
        Main.oneplayer_onebuttonOut();
        Main.twoplayers_onebuttonOut();
        Main.oneplayer_twobuttonsOut();
        Main.twoplayers_twobuttonsOut();
        Main.penaltyMode_oneButtonOut();
        Main.multiplayer_red_onebuttonOut();
        Main.multiplayer_red_twobuttonsOut();
        Main.multiplayer_blue_onebuttonOut();
        Main.multiplayer_blue_twobuttonsOut();
        Main.cpuvscpuOut();
        Main.resetAllVariablesForQuit();
    }

    private static void FadeResultNeighbour(Node? node, float alpha, bool isShown = false)
    {
        if (node is null)
            return;
        if (isShown)
            node.SetActive(true);
        node.FadeTo(alpha, ResultMenuFade);
    }
}
