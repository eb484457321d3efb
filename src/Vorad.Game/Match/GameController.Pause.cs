namespace Vorad.Game.Match;

// The pause panel, and the back key.
public sealed partial class GameController
{
    private const float ControlsFade = 0.1f;
    private const float BackButtonFade = 0.2f;
    private const float PauseSlide = 0.4f;
    private const float LockedAlpha = 120 / 255f;

    /// <summary>The pause panel's buttons: their height when it is open, and when it is away.</summary>
    private static readonly (string Name, float Open, float Away)[] PauseButtons =
        [("resumeButton", 97, 537), ("rematchButton", 0, 638), ("menuButton", -100, 740)];

    public FadingPanel ingamePanel = null!;

    /// <summary>The buttons that pause.</summary>
    public Node[] backButtons = [];

    /// <summary>All on-screen controls, and the groups in it. The first group is the brawl's.</summary>
    public Node playerControlButtonsPanel = null!;

    /// <inheritdoc cref="playerControlButtonsPanel"/>
    public Node[] controlButtons = [];

    public bool canClickBack = true;

    /// <summary>Paused.</summary>
    public bool stoppedFlag;

    /// <summary>Pauses.</summary>
    public void stopFunction()
    {
        ingamePanel.Node.SetActive(true);
        if (IsChampionship || IsTournament)
            Lock(ingamePanel.Node.Descendant("rematchButton"));
        if (Store[SetupKeys.isMultiplayer_] != 0)
            return;

        stoppedFlag = true;
        Clock.TimeScale = 0;
        ingamePanel.Show();
        backButtonOutFunction();
        playerControlButtonsOut();
        foreach (var (name, open, _) in PauseButtons)
            SlidePauseButton(name, open, easeCurveIn);
    }

    /// <summary>Resumes.</summary>
    public void contiuneFunction()
    {
        stoppedFlag = false;
        Clock.TimeScale = timeScale;
        ingamePanel.Hide();
        backButtonInFunction();
        playerControlButtonsIn();
        foreach (var (name, _, away) in PauseButtons)
            SlidePauseButton(name, away, easeCurveOut);
    }

    public void backButtonOutFunction() => ShowBackButtons(false);

    public void backButtonInFunction() => ShowBackButtons(true);

    public void playerControlButtonsOut() => FadeControls(0);

    public void playerControlButtonsIn() => FadeControls(1);

    /// <summary>Closes the panel that lies on top, or pauses.</summary>
    private void GoBack()
    {
        if (areYouSureWatchAdsPanel_Rematch.IsOpen)
            areYouSureWatchVideoClose_Rematch();
        else if (areYouSureWatchAdsPanel_3x.IsOpen)
            areYouSureWatchVideoClose_3x();
        else if (rematchVideoOpenFlag)
            rematchVideoPanelClose();
        else if (areyouSureReturnFlag)
            z_areyouSureReturnMenuinTournamentClose();
        else if (stoppedFlag)
            contiuneFunction();
        else if (canClickBack)
            stopFunction();
    }

    private void SlidePauseButton(string name, float height, Curve? curve) =>
        ingamePanel.Node.Descendant(name).MoveTo(new Vector3(0, height, 0), PauseSlide).Eased(curve);

    private void ShowBackButtons(bool shown)
    {
        canClickBack = shown;
        foreach (var button in backButtons)
        {
            button.FadeTo(shown ? 1 : 0, BackButtonFade);
            button.Get<HitArea>().Enabled = shown;
        }
    }

    private void FadeControls(float alpha)
    {
        controlButtons[0].SetActive(true);
        playerControlButtonsPanel.FadeTo(alpha, ControlsFade);
    }

    /// <summary>Greys a button out for the rest of the scene.</summary>
    private static void Lock(Node button)
    {
        button.Get<HitArea>().Enabled = false;
        button.Alpha = LockedAlpha;
    }
}
