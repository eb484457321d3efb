/*
 * Plays through the video offers of the menu and the match, and checks what is paid and where the
 * player can go next. WithRewardsReady and OfferRematch bring the game to its offers, and a road
 * of button names then leads to one video. Where a video has to be missing or fail, Unreliable is
 * provided to the engine as its video service before the game starts.
 */
using Vorad.Content.Screens.Match;
using Vorad.Game.Ads;
using Vorad.Game.Match;
using Vorad.Game.Menu.Rewards;
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Ads;

public class VideoOfferTests
{
    /// <summary>
    /// A road is split at its spaces and clicked from left to right; its last button starts the
    /// video.
    /// </summary>
    private const string Gold = "goldBar goldVideoButton watchGoldVideoButton";
    private const string Daily = "dailyRewUiClickButton dailyClaimButton dailyVideoButton watchDailyVideoButton";
    private const string Timed = "timedRewardsUIClaimButton timedVideoButton watchTimedVideoButton";
    private const string Xp = "levelButton xpVideoButton watchXpVideoButton";

    /// <summary>
    /// The gold column is what comes on top of the starting 50. For the daily reward, claiming pays
    /// 50 and the finished video 100 more, so a closed video still leaves 50 + 50 = 100 in the
    /// store.
    /// </summary>
    [Theory]
    [InlineData(Gold, true, 100, "goldVideoButton")]
    [InlineData(Gold, false, 0, "goldVideoButton")]
    [InlineData(Daily, true, 50 + 100, "dailyRewUiClickButton")]
    [InlineData(Daily, false, 50, "dailyRewUiClickButton")]
    [InlineData(Timed, true, 25 + 75, "Desert")]
    [InlineData(Timed, false, 25, "Desert")]
    [InlineData(Xp, true, 0, "xpVideoButton")]
    [InlineData(Xp, false, 0, "Desert")]
    public void AMenuOfferPaysOnlyForAFinishedVideo(string road, bool isWatched, int gold, string wayOn)
    {
        using var game = WithRewardsReady(new Driver()).Click(road.Split(' '));
        (isWatched ? game.Wait(LocalVideo.Seconds) : game.Tap("closeVideoButton")).Wait(2);

        Assert.Equal(50 + gold, game.Store.Gold());
        Assert.True(game.Shows(road == Xp && isWatched ? "50/100" : "25/100"));
        Assert.True(game.CanTap(wayOn));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAVideoThatFailedOrWasNotReady_TheNextPaysItsOwnReward(bool wasReady)
    {
        // IsReady answers with IsSupported, so one flag covers the video that is not ready. Result
        // is not set yet and has the enum's zero value.
        var service = new Unreliable { IsSupported = wasReady };
        using var game = WithRewardsReady(new Driver(new() { Prepare = engine => engine.Provide<IVideoAds>(service) }));
        game.Click(Daily.Split(' ')).Click("skipDailyVideoButton", "dailyRewUiClickButton", "dailyCloseButton");
        (service.IsSupported, service.Result) = (true, ShowResult.Finished);
        // The 100 gold is the starting 50 and the 50 of the daily claim. A daily payment left over
        // from the first video would show here as extra gold.
        Assert.Equal(100, game.Click(Xp.Split(' ')).Wait(2).Store.Gold());
        Assert.True(game.Shows("50/100"));

        (service.IsSupported, service.Result) = (wasReady, ShowResult.Failed);
        OfferRematch(game).Click(MatchQuestions.WatchForRematch, "skipRematchVideoButton", "resumeButton");
        (service.IsSupported, service.Result) = (true, ShowResult.Finished);
        game.KnockOut(Seat.Red).UntilEndPanel().Click("_3xButton", MatchQuestions.WatchForTripleGold).Wait(1);
        // The 75 gold above the earlier 100 comes from the match and its video. The rematch count
        // is still the 0 that OfferRematch stored, so the video before it gave no credits.
        Assert.Equal((175, 0), (game.Store.Gold(), game.Store[SharedKeys.localPlayer_RematchAvailableCount]));
    }

    [Fact]
    public void AVideoThatWasCutOffByAQuitIsForgotten()
    {
        // The restart comes while the daily video is running. Its claim of 50 is already stored,
        // so 100 gold is right, and the XP video must not pay the pending daily 100.
        using var game = WithRewardsReady(new Driver()).Click(Daily.Split(' ')).Restart().Settle();

        Assert.Equal(100, game.Click(Xp.Split(' ')).Wait(LocalVideo.Seconds + 2).Store.Gold());
        Assert.True(game.Shows("50/100"));
    }

    [Fact]
    public void ASkippedRematchVideoCanBeWatchedAgain_AndThenRestartsTheMatchWithCredits()
    {
        using var game = OfferRematch(new Driver());
        // Back closes the video before its end. The match is kept to show later that the rematch
        // built a new one.
        var first = game.Click(MatchQuestions.WatchForRematch).Back().Match;
        Assert.True(game.CanTap("resumeButton"));

        game.Click("rematchButton", "rematchVideoButton", MatchQuestions.WatchForRematch).Wait(LocalVideo.Seconds + 2);

        Assert.NotSame(first, game.Match);
        Assert.Equal((60, 2), (game.Store.Gold(), game.Store[SharedKeys.localPlayer_RematchAvailableCount]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnInterstitialHoldsTheGameAndItsKeysAcrossALoad_UnlessAdsAreRemoved(int adsFree)
    {
        using var game = new Driver().AsReturningPlayer().Set(SharedKeys.adsFree, adsFree).Set(MatchKeys.returnMenuCount, 2);
        // The time is read on arrival in the menu, to compare with the clock after a second under
        // the video.
        var time = game.Brawl(2).Pause().Click("menuButton").Engine.Clock.Now;
        Assert.Equal((SceneNames.Menu, 1 - adsFree), (game.SceneName, game.Store[AdKeys.adsBrindle]));
        if (adsFree == 0)
        {
            game.KeyDown(Key.A).Wait(1);
            // The clock has not moved and the pressed key does not count as held, so neither game
            // time nor input passes while the video is up.
            Assert.Equal((time, false), (game.Engine.Clock.Now, game.Engine.Input.IsHeld(Key.A)));
            Assert.Equal(["closeVideoButton"], game.Buttons);
            game.Back();
        }
        Assert.True(game.Preview("Desert").CanTap("STARTMATCH_MiniGamesSingle"));
    }

    /// <summary>On the bare menu with 50 gold, with the second day and the timed reward to claim.</summary>
    private static Driver WithRewardsReady(Driver game) =>
        game.InMenu(store => store[RewardKeys.LastRewardTime] = store[RewardKeys.TimedRewardsTime] = $"{game.Date.AddHours(-30):O}");

    /// <summary>
    /// Sets the rematch credits to 0 before the match, so that the rematch button leads to the
    /// video offer. The caller still has to choose between watching and skipping.
    /// </summary>
    private static Driver OfferRematch(Driver game) =>
        game.Set(SharedKeys.localPlayer_RematchAvailableCount, 0).Brawl(1).Pause().Click("rematchButton", "rematchVideoButton");

    /// <summary>What the built-in service never does: have no video, or fail to play one.</summary>
    private sealed class Unreliable : IVideoAds
    {
        public bool IsSupported { get; set; }
        public bool IsShowing => false;
        public ShowResult Result { get; set; }

        public void Initialize(string gameId, bool testMode) { }

        public bool IsReady(string placement) => IsSupported;

        /// <summary>
        /// Reports the result inside the call itself, so no playing time passes and IsShowing can
        /// stay false.
        /// </summary>
        public void Show(string placement, Action<ShowResult>? onResult = null) => onResult?.Invoke(Result);
    }
}
