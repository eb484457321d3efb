/*
 * Checks the ad that the cup's menu fetches and shows over itself, and the stored countdown that
 * decides when it does. Site scripts the ad's feed and picture on top of the world cup's pages,
 * and InCupMenu arranges the store before it loads the scene, so a countdown set there is in place
 * for the menu's first check. The tests then look at the countdown, the requests that reached the
 * site and the state of the ad's panel.
 */
using SkiaSharp;
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.HeadSoccer.Online;
using static Vorad.Game.HeadSoccer.HeadSoccerWebKeys;

namespace Vorad.Tests.Game.HeadSoccer.WorldCup;

public class HouseAdTests
{
    private const string Feed = "games/Fenwold/export/oyun_reklam?device=android";
    private const string Image = ScriptedApi.Host + "ads/land.png";
    private const string Link = "https://example.com/our-other-game";

    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(1, 0, false)]
    [InlineData(0, 3, true)]
    [InlineData(-1, -1, false)]
    public void EachShowingOfTheMenuIsOneCheckOfTheCountdown_AndZeroFetches(int before, int after, bool fetches)
    {
        var api = Site();
        using var game = WebDriving.WithApi(api).InCupMenu(store => store[adsShowd] = before);

        // A check takes 2 to 1 and 1 to 0 without fetching. A check that finds 0 fetches and sets
        // 3, and -1 stays as it is.
        Assert.Equal(after, game.Store[adsShowd]);
        Assert.Equal(fetches, api.Asked.Any(asked => asked.Operation == Feed));
        Assert.Equal(fetches, game["AdsUnitInGamePanel"].IsActive);
    }

    [Fact]
    public void TheMenuShowingAgainCountsDown_AndNothingIsFetchedOverAMatchOrAPanel()
    {
        var api = Site();
        using var game = WebDriving.WithApi(api).InCupMenu(store => store[adsShowd] = 2);
        Assert.Equal(1, game.Store[adsShowd]);

        // The settings card covers the menu, which is no check. Closing it shows the menu again
        // and takes 1 to 0, but the fetch would come only with the check after that.
        game.Tap("settingsButton").Wait(1);
        Assert.Equal(1, game.Store[adsShowd]);
        game.Tap("SettingsCardClose").Wait(1);
        Assert.Equal(0, game.Store[adsShowd]);
        Assert.DoesNotContain(api.Asked, asked => asked.Operation == Feed);
    }

    /// <summary>
    /// The status is put into the JSON as it stands, so the first row is a number and the second a
    /// string. Both count as one, while true does not in either form.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("\"1\"", true)]
    [InlineData("\"true\"", false)]
    [InlineData("true", false)]
    [InlineData("0", false)]
    public void OnlyAStatusOfOneShowsTheAd(string status, bool shows)
    {
        using var game = WebDriving.WithApi(Site(status)).InCupMenu();

        Assert.Equal(shows, game.CanTap("AdsUnitInGame"));
        Assert.Equal(shows, game.Get<korrin_ads>().IsShown);
    }

    [Fact]
    public void TheAdShowsItsPicture_ATapOpensTheLinkOnceAndClosesIt_AndTheCountdownRestartsAtFive()
    {
        using var game = WebDriving.WithApi(Site()).InCupMenu().Wait(0.5);
        var picture = game["AdsUnitInGame"].Get<Sprite>().Picture;
        Assert.NotNull(picture);
        // This is the size of the bitmap that Site encodes, so the picture on show is the one that
        // was fetched.
        Assert.Equal(new Vector2(32, 18), picture.Size);
        Assert.Equal(1, game["AdsUnitInGamePanel"].Alpha);

        game.Tap("AdsUnitInGame");
        // A second opening right after the tap, as a double tap would cause, must not open the
        // page again.
        game.Get<korrin_ads>().linkOpeningOnStore();
        game.Wait(1);

        Assert.Equal([new Uri(Link)], game.OpenedPages);
        Assert.False(game["AdsUnitInGamePanel"].IsActive);
        // Closing restarts the countdown at 5, and the menu that shows again may already have used
        // one check, which leaves 4.
        Assert.True(game.Store[adsShowd] is 5 or 4);
        Assert.True(game.CanTap("onePlayerButton"));
    }

    [Fact]
    public void TheCloseButtonAndTheBackKeyCloseTheAdAndWaitFiveChecks()
    {
        using var game = WebDriving.WithApi(Site()).InCupMenu();
        game.Tap("reklamKapa").Wait(0.2);
        Assert.Equal(korrin_ads.ChecksAfterClose, game.Store[adsShowd]);
        Assert.False(game.Wait(0.5)["AdsUnitInGamePanel"].IsActive);
        Assert.Empty(game.OpenedPages);

        // Setting the countdown to 0 by hand makes the next showing of the menu fetch again
        // without going through the five checks.
        game.Store[adsShowd] = 0;
        game.Tap("settingsButton").Wait(0.5).Tap("SettingsCardClose").Wait(1);
        Assert.True(game.Get<korrin_ads>().IsShown);
        game.Key(Key.Escape).Wait(1);
        Assert.False(game["AdsUnitInGamePanel"].IsActive);
        // The ad uses up the back key, so the same press must not also bring up the quit panel.
        Assert.False(game["quitPanel"].IsActive);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "no picture")]
    public void APictureThatDoesNotComeOrIsNoneShowsNothing(bool arrives, string bytes)
    {
        var api = Site();
        api.Images.Remove(Image);
        if (arrives)
            api.Images[Image] = System.Text.Encoding.UTF8.GetBytes(bytes);
        using var game = WebDriving.WithApi(api).InCupMenu();

        // The request proves that the picture was really tried; without this check the test would
        // also pass if the ad had never been fetched.
        Assert.Contains(api.Asked, asked => asked.Operation == "ads/land.png");
        Assert.False(game["AdsUnitInGamePanel"].IsActive);
        Assert.True(game.CanTap("onePlayerButton"));
    }

    /// <summary>A tap that opens the jersey panel in the very frame the ad's picture arrives must not leave the ad over that panel.</summary>
    [Fact]
    public void AnAdThatArrivesAsThePlayerLeavesTheMenuGoesWithTheMenu()
    {
        var api = Site();
        var opened = 0;
        // The frame in which the picture arrives is not known, so the tap is tried after 0, 1, 2
        // and up to 23 frames, each time in a new game.
        for (var frames = 0; frames < 24; frames++)
        {
            using var game = WebDriving.WithApi(api);
            game.Scene(SceneNames.HeadSoccer).PastTheDailyReward();
            game.RunsUntil(() => game.CanTap("onePlayerButton"), 5);
            for (var frame = 0; frame < frames; frame++)
                game.Wait(1 / 60.0);
            // Once the menu's button can't be tapped any more, a longer delay has nothing left to
            // try.
            if (!game.CanTap("onePlayerButton"))
                break;
            game.Tap("onePlayerButton").Wait(2);
            // The menu is still visible, so this tap did not lead to the jersey panel and the
            // round doesn't count.
            if (game["MainMenuButtonsPanel"].Alpha > 0)
                continue;
            opened++;
            Assert.False(game.Get<korrin_ads>().IsShown, $"The ad came up over the jersey panel, {frames} frames in.");
            Assert.True(game.CanTap("startButton"));
        }
        // Without a lower bound the test would pass even if no round had reached the jersey panel;
        // 24 is the number of rounds.
        Assert.InRange(opened, 2, 24);
    }

    /// <summary>The world cup's pages, and an ad with a small landscape picture.</summary>
    private static ScriptedApi Site(string status = "1")
    {
        var api = WorldCupDriving.Site();
        // The doubled dollar sign keeps single braces as plain JSON. The status has no quotes of
        // its own, so a caller can pass a number, a quoted string or a bare word.
        api.Answers[Feed] = _ => $$"""{"status":{{status}},"game_name":"Another Game","link":"{{Link}}","img_land":"{{Image}}"}""";
        using var bitmap = new SKBitmap(32, 18);
        bitmap.Erase(SKColors.Orange);
        api.Images[Image] = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        return api;
    }
}
