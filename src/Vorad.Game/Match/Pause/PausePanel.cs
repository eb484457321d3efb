namespace Vorad.Game.Match;

/// <summary>The pause panel, the buttons that open it, the on-screen controls that it hides, and the back key.</summary>
internal sealed class PausePanel(GameController match)
{
    public const float ControlsFade = 0.1f;
    private const float BackButtonFade = 0.2f;
    private const float PauseSlide = 0.4f;
    private const float LockedAlpha = 120 / 255f;

    /// <summary>The pause panel's buttons, from the top: their height when it is open, and when it is away.</summary>
    private static readonly (float Open, float Away)[] Heights = [(97, 537), (0, 638), (-100, 740)];

    private Node Panel => match.ingamePanel.Node;

    private PausePanelWidgets Widgets => match.Widgets.Pause;

    private Node[] Buttons => [Widgets.Resume, Widgets.Rematch, Widgets.Menu];

    public void Open()
    {
        Panel.SetActive(true);
        if (match.IsChampionship || match.IsTournament)
            Lock(Widgets.Rematch);
        if (match.Engine.Store[SetupKeys.isMultiplayer_] != 0)
            return;

        match.stoppedFlag = true;
        match.Engine.Clock.TimeScale = 0;
        match.ingamePanel.Show();
        ShowBackButtons(false);
        FadeControls(0);
        foreach (var (button, (open, _)) in Buttons.Zip(Heights))
            Slide(button, open, match.easeCurveIn);
    }

    public void Resume()
    {
        match.stoppedFlag = false;
        match.Engine.Clock.TimeScale = match.timeScale;
        match.ingamePanel.Hide();
        ShowBackButtons(true);
        FadeControls(1);
        foreach (var (button, (_, away)) in Buttons.Zip(Heights))
            Slide(button, away, match.easeCurveOut);
    }

    /// <summary>Closes the panel that lies on top, or pauses.</summary>
    public void GoBack()
    {
        if (match.areYouSureWatchAdsPanel_Rematch.IsOpen)
            match.areYouSureWatchVideoClose_Rematch();
        else if (match.areYouSureWatchAdsPanel_3x.IsOpen)
            match.areYouSureWatchVideoClose_3x();
        else if (match.rematchVideoOpenFlag)
            match.rematchVideoPanelClose();
        else if (match.areyouSureReturnFlag)
            match.z_areyouSureReturnMenuinTournamentClose();
        else if (match.stoppedFlag)
            match.contiuneFunction();
        else if (match.canClickBack)
            match.stopFunction();
    }

    public void ShowBackButtons(bool shown)
    {
        match.canClickBack = shown;
        match.backButtons.FadeButtons(shown, BackButtonFade);
    }

    public void FadeControls(float alpha)
    {
        match.controlButtons[0].SetActive(true);
        match.playerControlButtonsPanel.FadeTo(alpha, ControlsFade);
    }

    /// <summary>Greys a button out for the rest of the scene.</summary>
    public static void Lock(Node button)
    {
        button.Get<HitArea>().Enabled = false;
        button.Alpha = LockedAlpha;
    }

    private static void Slide(Node button, float height, Curve? curve) =>
        button.MoveTo(new Vector3(0, height, 0), PauseSlide).Eased(curve);
}
