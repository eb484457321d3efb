namespace Vorad.Game.Ads;

/// <summary>Shows rewarded videos and pays the offer that asked for one. It shares its node with its scene's controller.</summary>
public sealed partial class AdManager_RewardedVideo : AdManager
{
    private const float BannerPollSeconds = 0.25f;

    private static readonly IntKey[] OfferKeys =
        [AdKeys.isThisDailyReward2xGainer, AdKeys.isThisTimedReward2xGainer, AdKeys.isThisReward_50PlusGold];

    /// <summary>100 gold in the menu, the triple gold after a match.</summary>
    public void ShowRewardedAd(string zone)
    {
        ClearOfferKeys();
        Show(zone, "ehe rewarded 100 gold");
    }

    public void AdCallbackhandler(ShowResult result)
    {
        if (IsDestroyed || !Enum.IsDefined(result))
            return;
        Log.Info(result == ShowResult.Skipped ? "Ad skipped. Son, I am dissapointed in you" : $"Ad result: {result}");
        if (result != ShowResult.Failed)
        {
            if (IsInMenu)
                SettleMenuOffer(result == ShowResult.Finished);
            else
                SettleMatchOffer(result == ShowResult.Finished);
        }
        ForgetOffer();
    }

    /// <summary>Holds the game still while an ad shows, for a service that does not do so itself.</summary>
    public Routine WaitForAd()
    {
        var timeScale = Clock.TimeScale;
        Clock.TimeScale = 0;
        do
            yield return Wait.Frame;
        while (Service.IsShowing);
        Clock.TimeScale = timeScale;
    }

    public Routine ShowBannerWhenReady()
    {
        while (!Service.IsReady(Banner_ad))
            yield return Wait.Seconds(BannerPollSeconds);
    }

    public void hideBanner() { }

    protected override void OnCreate()
    {
        // The game may have been closed in the middle of a video.
        ForgetOffer();
        InitializeService();
    }

    private void Show(string zone, string logLine)
    {
        if (Service.IsReady(zone))
            Service.Show(zone, AdCallbackhandler);
        else
            ForgetOffer();
        Log.Info(logLine);
    }

    /// <summary>However a video ends, the next one pays its own reward.</summary>
    private void ForgetOffer()
    {
        ClearOfferKeys();
        canWatchRematchVideo = false;
    }

    private void ClearOfferKeys() => Array.ForEach(OfferKeys, key => Store[key] = 0);
}
