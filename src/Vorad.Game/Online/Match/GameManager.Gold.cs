using Vorad.Game.Ads;

namespace Vorad.Game.Online.Match;

// The winner's gold, paid as a stream of coins into the gold bar, and the interstitial after every few online matches.
// Coins always set off from the middle of the screen, so a start position is taken and not used.
public sealed partial class GameManager
{
    private const int WinEffect = 0;
    private const int TripleWinEffect = 3;
    private const int MatchesBetweenAds = 4;

    /// <summary>How long a coin flies; the gold bar pops when the last one is in.</summary>
    private const float CoinFlightSeconds = 1;

    private const string SceneObject = "_Scene";

    private AwardFlights? Flights => Scene.Find(SceneObject)?.Find<AwardFlights>();

    /// <summary>Pays <paramref name="AltinMiktari"/> gold with <paramref name="animasyondakiAltinGorselSayisi"/> coins that fly to
    /// <paramref name="sonPozisyon"/>; effect types 0 and 3 ring.</summary>
    public void GoldVer(int AltinMiktari, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        Start(CoShowTweenMotion1(AltinMiktari, ilkPozisyon, sonPozisyon, animasyondakiAltinGorselSayisi, effectType));

    public Routine CoShowTweenMotion1(int coin, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        Award(Flight.PayingCoins, coin, sonPozisyon, animasyondakiAltinGorselSayisi, effectType);

    /// <summary>The same coins, quicker, paying nothing.</summary>
    public Routine CoShowTweenMotion2(int coin, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        Award(Flight.ShowCoins, 0, sonPozisyon, animasyondakiAltinGorselSayisi, effectType);

    public void goldBarLabelsUpdate() => Array.ForEach(goldTextObjects, static label => label.GoldTextUpdate());

    /// <summary>The gold labels show the stored gold, and pop if that changed.</summary>
    public void goldBarLabelsRegularUpdate() => Array.ForEach(goldTextObjects, static label => label.GoldTextRegularUpdate());

    /// <summary>Every fourth online match's end on this device shows an interstitial.</summary>
    public void checkAdAvailable()
    {
        if (Store[MatchKeys.playedMultiGameCount] is var played && played > 0 && played % MatchesBetweenAds == 0)
            Scene.Find(SceneObject)?.Find<AdManager_Video>()?.ShowInterstitialAd();
    }

    private Routine Award(Flight flight, int gold, Vector3 target, int coins, int effectType)
    {
        Action? ring = effectType is WinEffect or TripleWinEffect ? PlayGoldBigWin_3x : null;
        if (Flights is { } flights && coinPrefab1 is { } coinTemplate)
            yield return Wait.For(flights.Fly(flight, coinTemplate, target, coins, gold, ring));
        else
        {
            // A screen without coins still pays, on time.
            yield return Wait.Seconds(flight.FirstWait);
            ring?.Invoke();
            Store.AddGold(gold);
        }
        if (coins > 0)
            yield return Wait.Seconds(CoinFlightSeconds);
        goldBarLabelsRegularUpdate();
    }
}
