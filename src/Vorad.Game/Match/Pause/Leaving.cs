namespace Vorad.Game.Match;

/// <summary>The rematch and the way back to the menu: what each costs, which ad comes first, and the end's pay before the load.</summary>
internal sealed class Leaving(GameController match, MatchEnd end)
{
    private const int RematchVideoGold = 10;
    private const int ReturnsPerInterstitial = 3;

    private KeyValueStore Store => match.Engine.Store;
    private bool IsBrawlOver => match.IsBrawl && match.sumoGameOver;
    private bool HasPlayedOddGames => Store[SharedKeys.playedGameCount] % 2 != 0;

    /// <summary>Plays again. Giving up on a match against the bot costs a credit.</summary>
    public void Rematch()
    {
        if (match.playerCount == 1 && !IsBrawlOver)
        {
            if (Store[SharedKeys.localPlayer_RematchAvailableCount] < 1)
            {
                match.rematchVideoPanelOpen();
                return;
            }
            Store[SharedKeys.localPlayer_RematchAvailableCount]--;
        }
        match.externalRestartGame();
    }

    public void ToMenu()
    {
        if (IsBrawlOver)
            ToMenu(withAd: false);
        else if (match.IsChampionship)
            ToMenu(HasPlayedOddGames);
        else if (match.IsTournament)
            match.areyouSureReturnMenuinTournamentOpen();
        else
            ToMenu(++Store[MatchKeys.returnMenuCount] % ReturnsPerInterstitial == 0
                && (HasPlayedOddGames || Store[SharedKeys.playedGameCount] == 0));
    }

    /// <summary>Leaves a tournament match, as the question allows.</summary>
    public void GiveUpTournament() => ToMenu(HasPlayedOddGames);

    /// <summary>A reload after a paid rematch video awards its gold and XP, once.</summary>
    public void PayForWatchedRematch()
    {
        if (Store[MatchKeys.isItClaiming_RestartMode] != 1)
            return;
        match.endGameGoldAndXp(RematchVideoGold, MatchEnd.MatchXp);
        Store[MatchKeys.isItClaiming_RestartMode] = 0;
    }

    public void LeaveFor(string scene)
    {
        end.PayNow();
        match.Scene.Load(scene);
    }

    private void ToMenu(bool withAd)
    {
        if (withAd)
            match.ShowInterstitial();
        LeaveFor(SceneNames.Menu);
    }
}
