using Vorad.Game.Ads;
using static Vorad.Game.HeadSoccer.MissionKeys;

namespace Vorad.Game.HeadSoccer;

// The panels of a won and a lost mission, their ways out, and the mission's text on the pause screen.
public sealed partial class MainScript
{
    private const float ResultFadeOut = 0.7f;
    private const float ResultMenuFade = 0.55f;
    private const float MissionTextSeconds = 1;
    private static readonly Vector3 MissionTextShown = new(0, -35, 0);

    /// <summary>The mission's text on <see cref="missionEx"/>.</summary>
    public Label missionExLabel = null!;

    public Node missionSuccessfullReturnMenu => mis.EndMissionPanelSuccessful;
    public Node missionUnsuccessfullReturnMenu => mis.EndMissionPanelUnsuccessful;

    /// <summary>Slides in the won mission's panel; the mission's number has already moved on to the next.</summary>
    public void endmissionSucPanelDownMove() => SlideResultIn(mis.successPanel, Store[currentMissionId] - 1);

    public void endmissionUnsucPanelDownMove() => SlideResultIn(mis.failurePanel, Store[currentMissionId]);

    public void endmissionSucPanelUpMove() => mis.successPanel.Slide(isShown: false, easeCurveIn);

    /// <summary>Also on another try, which leaves the panel without going through its menu button.</summary>
    public void endmissionUnsucPanelUpMove()
    {
        missionUnsuccessfulOpenFlag = false;
        mis.failurePanel.Slide(isShown: false, easeCurveIn);
    }

    public void missionSuccessfullReturnMenuPanel()
    {
        missionSuccessfulOpenFlag = false;
        ReturnToMenuFrom(mis.successPanel);
    }

    public void missionUnsuccessfullReturnMenuPanel()
    {
        missionUnsuccessfulOpenFlag = false;
        ReturnToMenuFrom(mis.failurePanel);
    }

    /// <summary>From the won mission's panel straight to the missions screen, which closes onto the menu.</summary>
    public void EndMissionPanelSuccessfulMissionMode()
    {
        missionSuccessfulOpenFlag = false;
        LeaveResult(mis.successPanel);
        FadeResultNeighbour("MainMenuButtonsPanel", 1, isShown: true);
        FadeResultNeighbour("levelPanel2", 0);
        LeaveMissionMatch();
        (mms ?? Scene.FindEvenInactive("MainMenuButtonsPanel")?.Find<MainMenuScript>())?.playerMissionMode();
        endmissionSucPanelUpMove();
    }

    /// <summary>On the pause screen of a mission's match: the mission's text comes down.</summary>
    public Routine missionAnimation()
    {
        var (page, n) = (Missions.PageOf(Store), Store[currentMissionId]);
        if (n >= Missions.PerPage * page - 2 && n <= Missions.PerPage * page)
            missionExLabel.Phrase = mis.missionDescriptions[n - 1];
        missionEx.MoveTo(MissionTextShown, MissionTextSeconds).Eased(easeCurveIn);
        yield return Wait.RealSeconds(MissionTextSeconds);
    }

    private void SlideResultIn(MissionResultPanel panel, int mission)
    {
        panel.Slide(isShown: true, easeCurveIn);
        panel.description.Phrase = mis.missionDescriptions[mission - 1];
        panel.goldText.Text = $"{mis.missionGold[mission - 1]}";
        panel.xpText.Text = Missions.XpText(mis.missionXp[mission - 1]);
    }

    private void ReturnToMenuFrom(MissionResultPanel panel)
    {
        LeaveResult(panel);
        FadeResultNeighbour("MainMenuButtonsPanel", 1, isShown: true);
        FadeResultNeighbour("levelPanel2", 0);
        FadeResultNeighbour("levelPanel", 1);
        LeaveMissionMatch();
        panel.Slide(isShown: false, easeCurveIn);
    }

    private void LeaveResult(MissionResultPanel panel)
    {
        Start(FadingPanel.panelDeaktif(panel.root));
        panel.root.FadeTo(0, ResultFadeOut);
        Scene.Find("PluginDeposu")?.Find<adsManager>()?.showIntAd();
    }

    /// <summary>Takes the match's controls and its pause button away and clears the match, as every way back to the menu does.</summary>
    private void LeaveMissionMatch()
    {
        backButtonOutFunction();
        oneplayer_onebuttonOut();
        twoplayers_onebuttonOut();
        oneplayer_twobuttonsOut();
        twoplayers_twobuttonsOut();
        penaltyMode_oneButtonOut();
        multiplayer_red_onebuttonOut();
        multiplayer_red_twobuttonsOut();
        multiplayer_blue_onebuttonOut();
        multiplayer_blue_twobuttonsOut();
        cpuvscpuOut();
        resetAllVariablesForQuit();
    }

    private void FadeResultNeighbour(string name, float alpha, bool isShown = false)
    {
        if (Scene.FindEvenInactive(name) is not { } node)
            return;
        if (isShown)
            node.SetActive(true);
        node.FadeTo(alpha, ResultMenuFade);
    }
}
