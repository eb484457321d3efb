/*
 * Follows the way from the menu's online button into the lobby, once with no server at the address
 * and once with two games that host their own. The connection is made while frames pass, so the
 * tests wait with Until for a text or a state before they go on.
 */
using Vorad.Game.Online.Lobby;
using Vorad.Platform.Net;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Online;

public class LobbyRoadTests
{
    [Fact]
    public void A_server_that_is_not_there_says_so_and_the_way_back_leaves_the_menu_bare_and_offline()
    {
        // Nothing is expected to listen on port 1 of the own machine, so the connection fails
        // without depending on a network.
        using var game = new Driver(new DriverOptions { Settings = new GameSettings { ServerAddress = "127.0.0.1:1" } });
        game.InMenu(store => store[SetupKeys.gameType] = SetupKeys.Brawl).Tap("onlineStartButton");
        Assert.Equal(1, game.Store[SetupKeys.isMultiplayer_]);
        game.Wait(0.6);
        var shade = game.Menu.fakeShadDailyNMulti!;
        Assert.Equal((true, 1f), (shade.IsShown, shade.TotalAlpha));

        game.Until("Unable to Connect", 15).Wait(0.5);
        Assert.True(game.CanTap("messageOkay"));
        game.Tap("messageOkay").Wait(0.5);
        Assert.True(game.CanTap("connectButton"));
        Assert.True(game.Shows("Connect"));

        game.Back().Back();
        Assert.Null(game.Engine.Lobby.Windows.current);
        // The tap on the online button set this to 1, so leaving the lobby has to take it back.
        Assert.Equal(0, game.Store[SetupKeys.isMultiplayer_]);
        Assert.True(game.Wait(0.5).CanTap("onlineStartButton"));
        Assert.False(shade.IsActive);
    }

    [Fact]
    public void Two_games_that_host_their_own_server_side_by_side_both_get_in_and_neither_takes_the_usual_port()
    {
        using var first = new Driver();
        using var second = new Driver(new DriverOptions { Seed = 1 });
        foreach (var game in new[] { first, second })
        {
            game.InMenu(store => store[SetupKeys.gameType] = SetupKeys.Brawl).Tap("onlineStartButton");
            // The first game is connected and keeps its server before the second one starts, so
            // the second meets a port already in use if both choose the same.
            game.Until(() => game.Engine.Network.IsConnected, 30).Wait(0.5);
            Assert.NotEqual(NetLimits.GameServerPort, game.Engine.Single<GameSettings>().HostPort);
        }
        Assert.All(new[] { first, second }, game => Assert.Equal("Window - Channels", game.Engine.Lobby.Windows.current?.Name));
    }
}
