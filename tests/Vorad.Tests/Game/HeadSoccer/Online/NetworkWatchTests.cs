/*
 * Checks the overlay that comes up when a web match loses the internet. DroppedInAWebMatch starts
 * a match, makes the probe fail and returns once netProblemDetectFlag is set; each test then
 * either restores the probe or lets the countdown run out. The caller owns the returned game and
 * must dispose it.
 */
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer.Online;

public class NetworkWatchTests
{
    /// <summary>A web match under way, whose internet then goes.</summary>
    private static (Driver Game, ScriptedApi Api) DroppedInAWebMatch()
    {
        var api = OnlineServer.Answering();
        var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu(OnlineServer.Registered);
        // The launch of a match that the web client has arranged.
        game.Store[SetupKeys.isMultiplayer_] = 1;
        game.Store[HeadSoccerKeys.currentSide] = 1;
        game.SoccerMenu.onePlayergo();
        game.Wait(1);
        // A null answer fails the probe's transfer, and the forced check saves waiting for the
        // watcher's next one.
        api.Answers[WebOperation.ProbePath] = _ => null;
        game.Get<ReachabilityWatcher>().forceReverification();
        game.Until(() => game.Soccer.netProblemDetectFlag, 1);
        return (game, api);
    }

    [Fact]
    public void The_overlay_freezes_the_match_counts_real_seconds_and_lets_it_play_on_when_the_internet_returns()
    {
        var (game, api) = DroppedInAWebMatch();
        using var _ = game;
        var web = game.Web;
        // The clock already stands at 0 here, so the scale to come back to is read from the
        // match's own field.
        var timeScale = game.Soccer._timeScale;
        Assert.Equal((0f, "10."), (game.Engine.Clock.TimeScale, web.netProblemDetectedCounter.ShownText));
        Assert.True(game.Shows("Network problem detected. Trying reconnecting to server."));

        // The extra 0.05 puts each reading just past a whole second: "9." at 1.05 and "8." at
        // 2.05.
        game.Wait(1.05);
        Assert.Equal("9.", web.netProblemDetectedCounter.ShownText);
        // The back key has no say while the overlay is up.
        game.Key(Key.Escape).Wait(1);
        Assert.True(game.Soccer.netProblemDetectFlag);
        Assert.Equal("8.", web.netProblemDetectedCounter.ShownText);

        api.Answers[WebOperation.ProbePath] = _ => """{"status":1}""";
        game.Until(() => !game.Soccer.netProblemDetectFlag, 3).Wait(0.3);
        Assert.Equal(timeScale, game.Engine.Clock.TimeScale);

        // A match has one overlay: a second drop leaves it be.
        api.Answers[WebOperation.ProbePath] = _ => null;
        game.Get<ReachabilityWatcher>().forceReverification();
        game.Wait(1);
        Assert.False(game.Soccer.netProblemDetectFlag);
    }

    [Fact]
    public void Without_the_internet_the_overlay_says_the_match_is_lost_and_its_button_starts_the_scene_again()
    {
        var (game, _) = DroppedInAWebMatch();
        using var __ = game;
        // The counter starts at 10 and reads "0." at 10.5 seconds; the match is given up only
        // after that, by 11.1 seconds.
        game.Wait(10.5);
        Assert.False(game.Shows("You have been disconnected from server."));
        Assert.Equal("0.", game.Web.netProblemDetectedCounter.ShownText);

        game.Wait(0.6);
        Assert.True(game.Shows("You have been disconnected from server."));
        Assert.Equal(0f, game.Engine.Clock.TimeScale);
        // Kept to compare by reference: a scene that starts again has a new Soccer object.
        var frozen = game.Soccer;
        game.Tap("netProblemDetectedBackButton").Wait(1);
        Assert.NotSame(frozen, game.Soccer);
        Assert.False(game.Soccer.netProblemDetectFlag);
        Assert.True(game.CanTap("onlineButton"));
    }
}
