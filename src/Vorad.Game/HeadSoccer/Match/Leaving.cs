using Vorad.Game.Ads;

namespace Vorad.Game.HeadSoccer;

/// <summary>Leaving a match for the menu: from the confirmations of a cup match or a mission, and the pause widgets that go back.</summary>
internal sealed class Leaving(MainScript main) : MainScriptPart(main)
{
    internal const float PauseFade = 0.35f, MenuBackFade = 0.55f, Slide = 0.4f;

    /// <summary>The pause menu's buttons, and where each rests off screen.</summary>
    internal static readonly (Func<PausePanelWidgets, Node> Button, float Y)[] PauseButtonsAway =
        [(pause => pause.Resume, 537), (pause => pause.Rematch, 638), (pause => pause.Menu, 740)];

    private static readonly Vector3 MissionExplanationAway = new(0, 250, 0);

    public void returnMenu_inGameWidgetsOutFunction()
    {
        Main.ingamePanel.SetActive(true);
        Clock.TimeScale = Main._timeScale;
        Main.controls.PausePanel.FadeTo(0, PauseFade);
        Main.backButtonInFunction();
        SlidePauseButtonsAway();
    }

    private void SlidePauseButtonsAway()
    {
        foreach (var (button, y) in PauseButtonsAway)
            button(Main.neighbours!.Pause).MoveTo(new Vector3(0, y, 0), Slide).Eased(Main.easeCurveOut);
    }

    public void tournamentSureQuitCloseLEAVEGAME()
    {
        Main.tournamentSurePanel.SetActive(false);
        Main.tournamentSureQuitFlag = false;
        Main.tournamentSurePanel.FadeTo(0, Dialogs.DialogFade);
        Main.neighbours?.LevelPanel?.FadeTo(1, Dialogs.DialogFade);
        Main.ingamePanel.SetActive(false);
        BackToMenu();
    }

    /// <summary>The mission counts as left; the pause panel stays active, faded out.</summary>
    public void missionSureQuitCloseLEAVEGAME()
    {
        Main.missionSurePanel.SetActive(false);
        Main.missionSureQuitFlag = false;
        Main.missionSurePanel.FadeTo(0, Dialogs.DialogFade);
        Main.neighbours?.LevelPanel?.FadeTo(1, Dialogs.DialogFade);
        SlidePauseButtonsAway();
        Main.missionEx?.MoveTo(MissionExplanationAway, Slide).Eased(Main.easeCurveOut);
        Main.mis.gorevBitmedenCikildi();
        BackToMenu();
    }

    /// <summary>The menu comes back and every set of kick buttons goes, whichever was showing.</summary>
    internal void BackToMenu()
    {
        Main.neighbours?.Deposu.Find<adsManager>()?.showIntAd();
        Main.MainMenuButtonsPanel_.FadeTo(1, MenuBackFade);
        returnMenu_inGameWidgetsOutFunction();
        Main.controls.HideAllSets();
        Main.resetAllVariablesForQuit();
    }
}
