using Vorad.Game.Ads;

namespace Vorad.Game.HeadSoccer;

/// <summary>Leaving a match for the menu: from the confirmations of a cup match or a mission, and the pause widgets that go back.</summary>
internal sealed class Leaving(MainScript main)
{
    private Clock Clock => main.Engine.Clock;
    private SceneGraph Scene => main.Scene;

    internal const float PauseFade = 0.35f, MenuBackFade = 0.55f, Slide = 0.4f;

    /// <summary>The pause menu's buttons, and where each rests off screen.</summary>
    internal static readonly (Func<PausePanelWidgets, Node> Button, float Y)[] PauseButtonsAway =
        [(pause => pause.Resume, 537), (pause => pause.Rematch, 638), (pause => pause.Menu, 740)];

    private static readonly Vector3 MissionExplanationAway = new(0, 250, 0);

    public void returnMenu_inGameWidgetsOutFunction()
    {
        main.ingamePanel.SetActive(true);
        Clock.TimeScale = main._timeScale;
        main.controls.PausePanel.FadeTo(0, PauseFade);
        main.backButtonInFunction();
        SlidePauseButtonsAway();
    }

    private void SlidePauseButtonsAway()
    {
        foreach (var (button, y) in PauseButtonsAway)
            button(main.neighbours!.Pause).MoveTo(new Vector3(0, y, 0), Slide).Eased(main.easeCurveOut);
    }

    public void tournamentSureQuitCloseLEAVEGAME()
    {
        main.tournamentSurePanel.SetActive(false);
        main.tournamentSureQuitFlag = false;
        main.tournamentSurePanel.FadeTo(0, Dialogs.DialogFade);
        main.neighbours?.LevelPanel?.FadeTo(1, Dialogs.DialogFade);
        main.ingamePanel.SetActive(false);
        BackToMenu();
    }

    /// <summary>The mission counts as left; the pause panel stays active, faded out.</summary>
    public void missionSureQuitCloseLEAVEGAME()
    {
        main.missionSurePanel.SetActive(false);
        main.missionSureQuitFlag = false;
        main.missionSurePanel.FadeTo(0, Dialogs.DialogFade);
        main.neighbours?.LevelPanel?.FadeTo(1, Dialogs.DialogFade);
        SlidePauseButtonsAway();
        main.missionEx?.MoveTo(MissionExplanationAway, Slide).Eased(main.easeCurveOut);
        main.mis.gorevBitmedenCikildi();
        BackToMenu();
    }

    /// <summary>The menu comes back and every set of kick buttons goes, whichever was showing.</summary>
    internal void BackToMenu()
    {
        main.neighbours?.Deposu.Find<adsManager>()?.showIntAd();
        main.MainMenuButtonsPanel_.FadeTo(1, MenuBackFade);
        returnMenu_inGameWidgetsOutFunction();
        main.controls.HideAllSets();
        main.resetAllVariablesForQuit();
    }
}
