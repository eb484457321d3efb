using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;
using Vorad.Tests.Server;

namespace Vorad.Tests.Game.HeadSoccer.Online;

/// <summary>Two games, each with its own save, pointed at one server over HTTP, as friends who share a leaderboard are.</summary>
public class SharedServerTests
{
    [Fact]
    public void Two_games_on_one_server_register_and_each_finds_the_other_on_the_leaderboard()
    {
        using var server = new WebApiServer();
        using var first = new Driver(new DriverOptions { Settings = new GameSettings { ApiHost = server.Base } });
        var second = first.Peers[2];

        Register(first, "Ada");
        Register(second, "Bo");
        Assert.NotEqual(first.Store[HeadSoccerWebKeys.myUserID], second.Store[HeadSoccerWebKeys.myUserID]);

        foreach (var (game, other) in (ValueTuple<Driver, string>[])[(first, "Bo"), (second, "Ada")])
        {
            game.Back().Wait(0.5).Click("onlineButton").Until(() => game.Soccer.multiplayerOpenFlag, 15);
            game.Tap("leaderBoardButton").Until(() => game.Shows(other), 10);
            Assert.True(game.Shows(game.Store[HeadSoccerWebKeys.myUserNickName]));
        }
    }

    private static void Register(Driver game, string name)
    {
        game.InSoccerMenu().Until(() => game.Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified, 10);
        if (game.CanTap("reklamKapa"))
            game.Tap("reklamKapa").Wait(0.5);
        game.Click("onlineButton").Until(() => game.CanTap("nicknameField"), 15).Tap("nicknameField").Type(name);
        game.Tap("okButtonGreen").Until(() => game.Soccer.multiplayerOpenFlag, 15);
    }
}
