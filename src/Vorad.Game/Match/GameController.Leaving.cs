namespace Vorad.Game.Match;

// The rematch, the way back to the menu, and the panels that ask first; the way out is the leaving's.
public sealed partial class GameController
{
    /// <summary>The offer of rematch credits for a video.</summary>
    public FadingPanel rematchVideoPanel = null!;

    public FadingPanel areYouSureWatchAdsPanel_Rematch = null!, areYouSureWatchAdsPanel_3x = null!, areYouSureExit_TounamentPanel = null!;

    public bool rematchVideoOpenFlag => rematchVideoPanel.IsOpen;
    public bool areyouSureReturnFlag => areYouSureExit_TounamentPanel.IsOpen;
    public bool areYouSureVideoFlag => areYouSureWatchAdsPanel_Rematch.IsOpen || areYouSureWatchAdsPanel_3x.IsOpen;

    /// <summary>Plays again. Giving up on a match against the bot costs a credit.</summary>
    public void RestartRound() => leaving.Rematch();
    public void externalRestartGame() => leaving.LeaveFor(Scene.Name);
    public void ReturnMenuFunction() => leaving.ToMenu();

    /// <summary>Builds the menu while the match still runs, and then gives way to it.</summary>
    public Routine loadScene() => new SceneLoad(Scene, SceneNames.Menu) { AllowsActivation = true }.Run();

    public void areyouSureReturnMenuinTournamentOpen() => areYouSureExit_TounamentPanel.Show();
    public void z_areyouSureReturnMenuinTournamentClose() => WithClick(areYouSureExit_TounamentPanel.Hide);
    public void z_areyouSureReturnMenuinTournamentYes() => leaving.GiveUpTournament();
    public void rematchVideoPanelOpen() => rematchVideoPanel.Show();
    public void rematchVideoPanelClose() => WithClick(rematchVideoPanel.Hide);
    public void areYouSureWatchVideoOpen_Rematch() => WithClick(areYouSureWatchAdsPanel_Rematch.Show);

    public void areYouSureWatchVideoClose_Rematch()
    {
        rematchVideoPanelClose();
        areYouSureWatchAdsPanel_Rematch.Hide();
    }

    public void areYouSureWatchVideoOpen_3x() => WithClick(areYouSureWatchAdsPanel_3x.Show);
    public void areYouSureWatchVideoClose_3x() => WithClick(areYouSureWatchAdsPanel_3x.Hide);

    private void WithClick(Action change)
    {
        playClick();
        change();
    }
}
