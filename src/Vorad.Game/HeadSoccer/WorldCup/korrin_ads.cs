using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The house ad for another of our games, over the head-soccer menu. Each time the menu shows, one check counts a stored
/// countdown down; at zero it asks our server for the ad, downloads its picture and fades it in. A tap on the picture opens the
/// game's page, and closing it waits five checks.
/// </summary>
public sealed class korrin_ads : Component
{
    /// <summary>The scene's controller on "MainObj", whose daily reward holds the ad back.</summary>
    public MainScript? Main { private get; init; }

    private const float CheckDelay = 0.3f, FadeIn = 0.75f, FadeOut = 0.25f;
    public const int ChecksAfterFetch = 3, ChecksAfterClose = 5;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Phones and the developers' editors ask for the Android ad; a desktop counts as a phone. A device that is neither asks for none.
    /// </summary>
    private const string FeedPath = "games/Fenwold/export/oyun_reklam?device=android";

    /// <summary>The advertised game's name, its page and its landscape picture, from the last ad.</summary>
    public string adsName = "", adsStoreURL = "", adsImageURLLandscape = "";

    /// <summary>The panel that fades in as a whole, and the picture inside it, which is the tap.</summary>
    public Node AdsUnitInGamePanel = null!, AdsUnitInGame = null!;

    /// <summary>A control of the menu: the menu shows while this can be tapped.</summary>
    public Node? menuWatch;

    public bool IsShown { get; private set; }

    private string? apiHost;
    private bool menuWasShowing;
    private float lastMenuAlpha;

    protected override void OnStart() => apiHost = WebHosts.Api(Engine.Single<GameSettings>(_ => new()));

    protected override void OnLateFrame()
    {
        var showing = MenuShows;
        if (showing && !menuWasShowing)
            Restart(adChecker());
        menuWasShowing = showing;

        // A tap that opened another screen as the ad came up fades the menu's buttons away: the ad goes with them, unseen.
        var menuAlpha = menuWatch?.TotalAlpha ?? 0;
        if (IsShown && menuAlpha < lastMenuAlpha)
            Withdraw();
        lastMenuAlpha = menuAlpha;
    }

    private void Withdraw()
    {
        IsShown = false;
        AdsUnitInGamePanel.FadeTo(0, 0);
        AdsUnitInGamePanel.SetActive(false);
    }

    /// <summary>The menu is on screen with nothing over it. Its panel fades out under a match, and then nothing is tested.</summary>
    private bool MenuShows => menuWatch is { IsActive: true, Parent.Alpha: > 0 } watch && Engine.Ui.HitTest(UiSystem.CentreOf(watch)) is { } hit
        && hit.IsWithin(watch);

    /// <summary>One check of the countdown; at zero it fetches, unless the daily reward is up.</summary>
    public Routine adChecker()
    {
        yield return Wait.Seconds(CheckDelay);
        var left = Store[HeadSoccerWebKeys.adsShowd];
        if (left != 0)
        {
            if (left >= 1)
                Store[HeadSoccerWebKeys.adsShowd] = left - 1;
            yield break;
        }
        // Without the scene's controller there is no daily reward to ask about, and no ad.
        if (Main is not { } main)
            yield break;
        if (main.dailyRewardOpenFlag)
        {
            Store[HeadSoccerWebKeys.adsShowd] = 0;
            yield break;
        }
        getAllAdsData();
        Store[HeadSoccerWebKeys.adsShowd] = ChecksAfterFetch;
    }

    public void getAllAdsData()
    {
        if (apiHost is null || !Device.IsPhone)
            return;
        var request = new WebCall();
        Engine.Web.Get(new Uri(apiHost + FeedPath), Timeout, reply => request.Reply = reply);
        Start(getAllAdsDataRoutin(request));
    }

    public Routine getAllAdsDataRoutin(WebCall request)
    {
        for (var waited = 0f; request.Reply is null && waited < Timeout.TotalSeconds; waited += Clock.RealDelta)
            yield return Wait.Frame;
        if (request.Reply is not { Ok: true })
            yield break;
        JsonNode? feed;
        try
        {
            feed = JsonNode.Parse(request.Reply.Text);
        }
        catch (JsonException)
        {
            yield break;
        }
        if (feed is not JsonObject)
        {
            Log.Info("Reklam yok.");
            yield break;
        }
        var ad = new ApiReply(feed);
        string status, name, link, image;
        try
        {
            (status, name, link, image) = (ad.Text("status"), ad.Text("game_name"), ad.Text("link"), ad.Text("img_land"));
        }
        catch (ReplyShapeException)
        {
            yield break;
        }
        if (status != "1")
            yield break;
        (adsName, adsStoreURL, adsImageURLLandscape) = (name, link, image);
        Start(Show_Ads_LandScape());
    }

    /// <summary>Downloads the picture and fades the ad in; a picture that does not come, or is none, shows nothing.</summary>
    public Routine Show_Ads_LandScape()
    {
        if (Device.WebAddress(adsImageURLLandscape) is not { } address)
            yield break;
        var download = new WebCall();
        Engine.Web.Get(address, Timeout, reply => download.Reply = reply);
        for (var waited = 0f; download.Reply is null && waited < Timeout.TotalSeconds; waited += Clock.RealDelta)
            yield return Wait.Frame;
        if (download.Reply is not { Ok: true } || Picture.FromImage(download.Reply.Bytes) is not { } picture)
            yield break;
        // A match or another panel came up meanwhile: the ad waits for another time.
        if (!MenuShows)
            yield break;
        AdsUnitInGame.Get<Sprite>().Picture = picture;
        AdsUnitInGamePanel.SetActive(true);
        reklamAc();
    }

    public void reklamAc()
    {
        IsShown = true;
        AdsUnitInGamePanel.SetActive(true);
        AdsUnitInGamePanel.FadeTo(1, FadeIn);
    }

    /// <summary>The close button.</summary>
    public void reklamKapa()
    {
        IsShown = false;
        Store[HeadSoccerWebKeys.adsShowd] = ChecksAfterClose;
        AdsUnitInGamePanel.FadeTo(0, FadeOut);
        Start(panelDeaktif(AdsUnitInGamePanel));
    }

    /// <summary>The tap on the picture: the advertised game's page, then the ad closes.</summary>
    public void linkOpeningOnStore()
    {
        if (!IsShown)
            return;
        Device.OpenUrl(adsStoreURL);
        Log.Info("link aciliyor");
        Log.Info(adsStoreURL);
        reklamKapa();
    }

    public Routine panelDeaktif(Node panel)
    {
        yield return Wait.Seconds(FadeOut);
        if (!IsShown)
            panel.SetActive(false);
    }
}

/// <summary>A request on its way: its reply, once it has come.</summary>
public sealed class WebCall
{
    public WebReply? Reply { get; set; }
}
