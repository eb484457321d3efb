namespace Vorad.Game.Ads;

/// <summary>Where head soccer would ask for its interstitials. It shows none.</summary>
public sealed class adsManager : Component
{
    public void getadid() { }

    public void requestIntAd() { }

    public void showIntAd() { }
}

/// <summary>Where analytics would go. The game sends none.</summary>
public sealed class Pilk_Analytic : Component
{
    public void testEvent() { }
}
