namespace Vorad.Game.Match;

// The rematch, the way back to the menu, and the panels that ask first.
public sealed partial class GameController
{
    private const int RematchVideoGold = 10;
    private const int ReturnsPerInterstitial = 3;

    /// <summary>The offer of rematch credits for a video.</summary>
    public FadingPanel rematchVideoPanel = null!;

    public FadingPanel areYouSureWatchAdsPanel_Rematch = null!, areYouSureWatchAdsPanel_3x = null!, areYouSureExit_TounamentPanel = null!;

    public bool rematchVideoOpenFlag => rematchVideoPanel.IsOpen;
    public bool areyouSureReturnFlag => areYouSureExit_TounamentPanel.IsOpen;
    public bool areYouSureVideoFlag => areYouSureWatchAdsPanel_Rematch.IsOpen || areYouSureWatchAdsPanel_3x.IsOpen;

    private bool IsBrawlOver => IsBrawl && sumoGameOver;
    private bool HasPlayedOddGames => Store[SharedKeys.playedGameCount] % 2 != 0;

    /// <summary>Plays again. Giving up on a match against the bot costs a credit.</summary>
    public void RestartRound()
    {
        if (playerCount == 1 && !IsBrawlOver)
        {
            if (Store[SharedKeys.localPlayer_RematchAvailableCount] < 1)
            {
                rematchVideoPanelOpen();
                return;
            }
            Store[SharedKeys.localPlayer_RematchAvailableCount]--;
        }
        externalRestartGame();
    }

    public void externalRestartGame() => LeaveFor(Scene.Name);

    public void ReturnMenuFunction()
    {
        if (IsBrawlOver)
            LeaveForMenu(withAd: false);
        else if (IsChampionship)
            LeaveForMenu(HasPlayedOddGames);
        else if (IsTournament)
            areyouSureReturnMenuinTournamentOpen();
        else
            LeaveForMenu(++Store[MatchKeys.returnMenuCount] % ReturnsPerInterstitial == 0
                && (HasPlayedOddGames || Store[SharedKeys.playedGameCount] == 0));
    }

    /// <summary>Builds the menu while the match still runs, and then gives way to it.</summary>
    public Routine loadScene() => new SceneLoad(Scene, SceneNames.Menu) { AllowsActivation = true }.Run();

    public void areyouSureReturnMenuinTournamentOpen() => areYouSureExit_TounamentPanel.Show();

    public void z_areyouSureReturnMenuinTournamentClose() => WithClick(areYouSureExit_TounamentPanel.Hide);

    public void z_areyouSureReturnMenuinTournamentYes() => LeaveForMenu(HasPlayedOddGames);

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

    private void PayForWatchedRematch()
    {
        if (Store[MatchKeys.isItClaiming_RestartMode] != 1)
            return;
        endGameGoldAndXp(RematchVideoGold, MatchEnd.MatchXp);
        Store[MatchKeys.isItClaiming_RestartMode] = 0;
    }

    private void LeaveForMenu(bool withAd)
    {
        if (withAd)
            ShowInterstitial();
        LeaveFor(SceneNames.Menu);
    }

    private void LeaveFor(string scene)
    {
        end.PayNow();
        Scene.Load(scene);
    }

    private void WithClick(Action change)
    {
        playClick();
        change();
    }
}
