namespace Vorad.Game.Ads;

/// <summary>The game's own ad service: it lays a built-in card over whatever scene is running, and uses no network.</summary>
/// <param name="buildCard">Makes the picture of one showing.</param>
public sealed class LocalVideoAds(Engine engine, Func<LocalVideo, Node> buildCard) : IVideoAds
{
    private bool isInitialized;
    private int shown;
    private LocalVideo? last;

    public bool IsSupported => true;

    public bool IsShowing => last is { IsOver: false };

    public void Initialize(string gameId, bool testMode) => isInitialized = true;

    public bool IsReady(string placement) => isInitialized && !IsShowing && placement != AdManager.Banner_ad;

    public void Show(string placement, Action<ShowResult>? onResult = null)
    {
        if (!IsReady(placement))
        {
            onResult?.Invoke(ShowResult.Failed);
            return;
        }
        last = new LocalVideo(onResult) { IsRewarded = placement is "" or AdManager.RewardedVideo_ad, Number = shown++ };
        engine.Scene.Add(new Node("LocalVideo", buildCard(last)) { OutlivesLoads = true }.With(last));
    }
}
