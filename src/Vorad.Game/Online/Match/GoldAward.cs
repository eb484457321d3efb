namespace Vorad.Game.Online.Match;

/// <summary>
/// The winner's gold, paid as a stream of coins into the gold bar, and the interstitial after every few online matches. Coins
/// always set off from the middle of the screen, so a start position is taken and not used.
/// </summary>
public sealed class GoldAward(GameManager match)
{
    private const int WinEffect = 0;
    private const int TripleWinEffect = 3;
    private const int MatchesBetweenAds = 4;

    /// <summary>How long a coin flies; the gold bar pops when the last one is in.</summary>
    private const float CoinFlightSeconds = 1;

    /// <summary>Coins fly to <paramref name="target"/> and pay <paramref name="gold"/>; effect types 0 and 3 ring.</summary>
    public Routine Fly(Flight flight, int gold, Vector3 target, int coins, int effectType)
    {
        Action? ring = effectType is WinEffect or TripleWinEffect ? match.PlayGoldBigWin_3x : null;
        if (match.Screen?.Flights is { } flights && match.coinPrefab1 is { } coinTemplate)
            yield return Wait.For(flights.Fly(flight, coinTemplate, target, coins, gold, ring));
        else
        {
            // A screen without coins still pays, on time.
            yield return Wait.Seconds(flight.FirstWait);
            ring?.Invoke();
            match.Engine.Store.AddGold(gold);
        }
        if (coins > 0)
            yield return Wait.Seconds(CoinFlightSeconds);
        match.goldBarLabelsRegularUpdate();
    }

    /// <summary>Every fourth online match's end on this device shows an interstitial.</summary>
    public void OfferInterstitial()
    {
        if (match.Engine.Store[MatchKeys.playedMultiGameCount] is var played && played > 0 && played % MatchesBetweenAds == 0)
            match.Screen?.Ads.ShowInterstitialAd();
    }
}
