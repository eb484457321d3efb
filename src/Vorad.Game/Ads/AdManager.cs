namespace Vorad.Game.Ads;

/// <summary>What both users of the ad service know about it.</summary>
public abstract class AdManager : Component
{
    // The placements.
    public const string Video_ad = "video", RewardedVideo_ad = "rewardedVideo", Banner_ad = "banner", Interstitial_ad = "interstitial";

    /// <summary>The game's id at the ad service.</summary>
    public string gameID = "";

    public bool testMode;

    protected IVideoAds Service => Engine.Single<IVideoAds>();

    protected bool IsInMenu => Scene.Name == SceneNames.Menu;

    protected void InitializeService()
    {
        if (Service.IsSupported)
            Service.Initialize(gameID, testMode);
    }
}
