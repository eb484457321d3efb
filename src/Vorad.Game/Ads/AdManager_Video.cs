using Vorad.Game.Match;

namespace Vorad.Game.Ads;

/// <summary>Shows an interstitial when asked, unless the player has removed the ads. The callers decide how often.</summary>
public sealed class AdManager_Video : AdManager, IInterstitials
{
    private bool AreAdsRemoved => Store[SharedKeys.adsFree] != 0;

    public void ShowInterstitialAd()
    {
        if (TryShow(Interstitial_ad) && !IsInMenu)
            Store[AdKeys.adsBrindle]++;
    }

    public void ShowVideoAd() => TryShow(Video_ad);

    protected override void OnCreate()
    {
        if (!AreAdsRemoved)
            InitializeService();
    }

    private bool TryShow(string placement)
    {
        if (!Service.IsReady(placement) || AreAdsRemoved)
            return false;
        Service.Show(placement);
        return true;
    }
}
