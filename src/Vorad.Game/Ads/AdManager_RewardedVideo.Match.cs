using Vorad.Game.Match;

namespace Vorad.Game.Ads;

// The two offers of the game scene: a rematch, and the end panel's triple gold.
public sealed partial class AdManager_RewardedVideo
{
    private const int RematchCredits = 2;

    private static readonly Color SpentButton = new(0, 50 / 255f, 135 / 255f, 0.5f);
    private static readonly Color TripledGold = new(0, 1, 0, 1);

    /// <summary>The end panel's triple-gold button.</summary>
    public Node _3xButton = null!;

    /// <summary>A rematch video has been asked for and has not ended yet.</summary>
    public bool canWatchRematchVideo { get; private set; }

    /// <summary>The triple gold has been paid in this scene.</summary>
    public bool _3xWatched { get; private set; }

    public void ShowRewardedAdRematch(string zone)
    {
        if (canWatchRematchVideo)
            return;
        canWatchRematchVideo = true;
        Show(zone, "ehe rematch rewarded video");
    }

    private void SettleMatchOffer(bool isFinished)
    {
        var match = Node.Get<GameController>();
        if (canWatchRematchVideo)
        {
            if (isFinished)
                PayRematch(match);
            else
                match.areYouSureWatchVideoClose_Rematch();
        }
        else if (!_3xWatched)
        {
            match.areYouSureWatchVideoClose_3x();
            if (isFinished)
                PayTripleGold(match);
        }
    }

    private void PayRematch(GameController match)
    {
        Store[MatchKeys.isItClaiming_RestartMode] = 1;
        Store[SharedKeys.localPlayer_RematchAvailableCount] += RematchCredits;
        match.externalRestartGame();
    }

    private void PayTripleGold(GameController match)
    {
        match.watchVideo3xGainGold();
        _3xWatched = true;
        _3xButton.Get<Button>().Enabled = _3xButton.Get<HitArea>().Enabled = _3xButton.Get<Wobble>().Enabled = false;
        _3xButton.Turned(0, 0, 0).Get<Widget>().Color = SpentButton;

        var amount = Scene.Get("golTextEndGame").Get<Label>();
        amount.Color = Scene.Get("goldEndGame2").Get<Label>().Color = TripledGold;
        amount.Text = $"+{match.Type.Gold + 2 * GameController.MatchGold}";
    }
}
