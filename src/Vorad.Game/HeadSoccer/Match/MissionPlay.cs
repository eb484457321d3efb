using System.Runtime.CompilerServices;
using Vorad.Game.Ads;
using static Vorad.Game.HeadSoccer.MissionKeys;

namespace Vorad.Game.HeadSoccer;

/// <summary>The panels of a won and a lost mission, their ways out, and the mission's text on the pause screen.</summary>
internal sealed class MissionPlay(MainScript main)
{
    private KeyValueStore Store => main.Engine.Store;
    private SceneGraph Scene => main.Scene;
    private void Start(Routine routine, [CallerArgumentExpression(nameof(routine))] string name = "") => main.Start(routine, name);

    private const float ResultFadeOut = 0.7f;
    private const float ResultMenuFade = 0.55f;
    private const float MissionTextSeconds = 1;
    private static readonly Vector3 MissionTextShown = new(0, -35, 0);

    /// <summary>Slides in the won mission's panel; the mission's number has already moved on to the next.</summary>
    public void endmissionSucPanelDownMove() => SlideResultIn(main.mis.successPanel, Store[currentMissionId] - 1);

    public void endmissionUnsucPanelDownMove() => SlideResultIn(main.mis.failurePanel, Store[currentMissionId]);

    public void endmissionSucPanelUpMove() => main.mis.successPanel.Slide(isShown: false, main.easeCurveIn);

    /// <summary>Also on another try, which leaves the panel without going through its menu button.</summary>
    public void endmissionUnsucPanelUpMove()
    {
        main.missionUnsuccessfulOpenFlag = false;
        main.mis.failurePanel.Slide(isShown: false, main.easeCurveIn);
    }

    public void missionSuccessfullReturnMenuPanel()
    {
        main.missionSuccessfulOpenFlag = false;
        ReturnToMenuFrom(main.mis.successPanel);
    }

    public void missionUnsuccessfullReturnMenuPanel()
    {
        main.missionUnsuccessfulOpenFlag = false;
        ReturnToMenuFrom(main.mis.failurePanel);
    }

    /// <summary>From the won mission's panel straight to the missions screen, which closes onto the menu.</summary>
    public void EndMissionPanelSuccessfulMissionMode()
    {
        main.missionSuccessfulOpenFlag = false;
        LeaveResult(main.mis.successPanel);
        FadeResultNeighbour(main.MainMenuButtonsPanel_, 1, isShown: true);
        FadeResultNeighbour(main.neighbours?.EndLevelPanel, 0);
        LeaveMissionMatch();
        (main.mms ?? main.MainMenuButtonsPanel_?.Find<MainMenuScript>())?.playerMissionMode();
        endmissionSucPanelUpMove();
    }

    /// <summary>On the pause screen of a mission's match: the mission's text comes down.</summary>
    public Routine missionAnimation()
    {
        var (page, n) = (Missions.PageOf(Store), Store[currentMissionId]);
        if (n >= Missions.PerPage * page - 2 && n <= Missions.PerPage * page)
            main.missionExLabel.Phrase = main.mis.missionDescriptions[n - 1];
        main.missionEx.MoveTo(MissionTextShown, MissionTextSeconds).Eased(main.easeCurveIn);
        yield return Wait.RealSeconds(MissionTextSeconds);
    }

    private void SlideResultIn(MissionResultPanel panel, int mission)
    {
        panel.Slide(isShown: true, main.easeCurveIn);
        panel.description.Phrase = main.mis.missionDescriptions[mission - 1];
        panel.goldText.Text = $"{main.mis.missionGold[mission - 1]}";
        panel.xpText.Text = Missions.XpText(main.mis.missionXp[mission - 1]);
    }

    private void ReturnToMenuFrom(MissionResultPanel panel)
    {
        LeaveResult(panel);
        FadeResultNeighbour(main.MainMenuButtonsPanel_, 1, isShown: true);
        FadeResultNeighbour(main.neighbours?.EndLevelPanel, 0);
        FadeResultNeighbour(main.neighbours?.LevelPanel, 1);
        LeaveMissionMatch();
        panel.Slide(isShown: false, main.easeCurveIn);
    }

    private void LeaveResult(MissionResultPanel panel)
    {
        Start(FadingPanel.panelDeaktif(panel.root));
        panel.root.FadeTo(0, ResultFadeOut);
        main.neighbours?.Deposu.Find<adsManager>()?.showIntAd();
    }

    /// <summary>Takes the match's controls and its pause button away and clears the match, as every way back to the menu does.</summary>
    private void LeaveMissionMatch()
    {
        main.backButtonOutFunction();
        main.oneplayer_onebuttonOut();
        main.twoplayers_onebuttonOut();
        main.oneplayer_twobuttonsOut();
        main.twoplayers_twobuttonsOut();
        main.penaltyMode_oneButtonOut();
        main.multiplayer_red_onebuttonOut();
        main.multiplayer_red_twobuttonsOut();
        main.multiplayer_blue_onebuttonOut();
        main.multiplayer_blue_twobuttonsOut();
        main.cpuvscpuOut();
        main.resetAllVariablesForQuit();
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
