namespace Vorad.Game.Online.Match;

// The winner's gold, which the gold award flies as coins into the gold bar, and the interstitial after every few online matches.
public sealed partial class GameManager
{
    /// <summary>Pays <paramref name="AltinMiktari"/> gold with <paramref name="animasyondakiAltinGorselSayisi"/> coins that fly to
    /// <paramref name="sonPozisyon"/>; effect types 0 and 3 ring.</summary>
    public void GoldVer(int AltinMiktari, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        Start(CoShowTweenMotion1(AltinMiktari, ilkPozisyon, sonPozisyon, animasyondakiAltinGorselSayisi, effectType));

    public Routine CoShowTweenMotion1(int coin, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        gold.Fly(Flight.PayingCoins, coin, sonPozisyon, animasyondakiAltinGorselSayisi, effectType);

    /// <summary>The same coins, quicker, paying nothing.</summary>
    public Routine CoShowTweenMotion2(int coin, Vector3 ilkPozisyon, Vector3 sonPozisyon, int animasyondakiAltinGorselSayisi, int effectType) =>
        gold.Fly(Flight.ShowCoins, 0, sonPozisyon, animasyondakiAltinGorselSayisi, effectType);

    public void goldBarLabelsUpdate() => Array.ForEach(goldTextObjects, static label => label.GoldTextUpdate());

    /// <summary>The gold labels show the stored gold, and pop if that changed.</summary>
    public void goldBarLabelsRegularUpdate() => Array.ForEach(goldTextObjects, static label => label.GoldTextRegularUpdate());

    /// <summary>Every fourth online match's end on this device shows an interstitial.</summary>
    public void checkAdAvailable() => gold.OfferInterstitial();
}
