using Vorad.Game.Ads;

namespace Vorad.Game.HeadSoccer;

// Leaving a match for the menu: from the confirmations of a cup match or a mission, and the pause widgets that go back.
public sealed partial class MainScript
{
    private const float PauseFade = 0.35f, MenuBackFade = 0.55f, Slide = 0.4f;

    /// <summary>The pause menu's buttons, and where each rests off screen.</summary>
    private static readonly (string Name, float Y)[] PauseButtonsAway =
        [("resumeButton", 537), ("rematchButton", 638), ("menuButton", 740)];

    private static readonly Vector3 MissionExplanationAway = new(0, 250, 0);

    public void returnMenu_inGameWidgetsOutFunction()
    {
        ingamePanel.SetActive(true);
        Clock.TimeScale = _timeScale;
        Scene.FindEvenInactive("InGamePanel")?.FadeTo(0, PauseFade);
        backButtonInFunction();
        SlidePauseButtonsAway();
    }

    private void SlidePauseButtonsAway()
    {
        foreach (var (name, y) in PauseButtonsAway)
            Scene.FindEvenInactive(name)?.MoveTo(new Vector3(0, y, 0), Slide).Eased(easeCurveOut);
    }

    public void tournamentSureQuitCloseLEAVEGAME()
    {
        tournamentSurePanel.SetActive(false);
        tournamentSureQuitFlag = false;
        tournamentSurePanel.FadeTo(0, DialogFade);
        Scene.FindEvenInactive("levelPanel")?.FadeTo(1, DialogFade);
        ingamePanel.SetActive(false);
        BackToMenu();
    }

    /// <summary>The mission counts as left; the pause panel stays active, faded out.</summary>
    public void missionSureQuitCloseLEAVEGAME()
    {
        missionSurePanel.SetActive(false);
        missionSureQuitFlag = false;
        missionSurePanel.FadeTo(0, DialogFade);
        Scene.FindEvenInactive("levelPanel")?.FadeTo(1, DialogFade);
        SlidePauseButtonsAway();
        missionEx?.MoveTo(MissionExplanationAway, Slide).Eased(easeCurveOut);
        mis.gorevBitmedenCikildi();
        BackToMenu();
    }

    /// <summary>The menu comes back and every set of kick buttons goes, whichever was showing.</summary>
    private void BackToMenu()
    {
        Scene.Find("PluginDeposu")?.Find<adsManager>()?.showIntAd();
        MainMenuButtonsPanel_.FadeTo(1, MenuBackFade);
        returnMenu_inGameWidgetsOutFunction();
        HideAllSets();
        resetAllVariablesForQuit();
    }
}
