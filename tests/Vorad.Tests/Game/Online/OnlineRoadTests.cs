/*
 * Drives the lobby through its own buttons, from the menu to a created or joined game, and back
 * again when the player goes home or the server stops. Each test starts a server first and then
 * calls ToChannels, which ends on the window with the list of games. From there the calls chain on
 * the driver, with Until waiting for a text or a condition that the network brings about. Checks
 * compare the window, the scene, the store and the connection, because a road is only finished
 * when these agree.
 */
using Vorad.Game.Online;
using Vorad.Game.Online.Lobby;
using Vorad.Game.Online.Match;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Online;

/// <summary>The whole road from the menu's online button to a game, on a server of the test's own.</summary>
public class OnlineRoadTests
{
    private const double Patience = 5;

    /// <summary>
    /// An open game, a right password and a wrong one; only the last must end in the menu.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("moon", "moon", true)]
    [InlineData("moon", "sun", false)]
    public void A_created_game_is_listed_for_another_player_who_joins_it_only_with_its_password(string password, string typed, bool joins)
    {
        using var host = new Driver();
        var server = host.Peers.StartServer();
        host.ToChannels().Click("createButton").Tap("1").Type(password).Click("playerCount", "3 Players").Tap("createConfirm");
        // Checked straight after the confirm tap, since this window is only current while the game
        // is being made.
        Assert.Equal(UIPlayButton.NewGameWindow, host.Engine.Lobby.Windows.current?.Name);
        host.Until(() => host.Engine.Network.IsInChannel, Patience);
        Assert.Equal((GameManager.OnlineScene, true), (host.SceneName, host.Engine.Network.IsHost));
        // The choice "3 Players" is kept twice, as the number 3 here and as the picked text in the
        // next check.
        Assert.Equal((1, 3), (server.Game.ChannelCount, host.Store[SharedKeys.multiplayerPlayerCount]));
        Assert.Equal("3 Players", host.Store[LobbyKeys.MultiplayerMatchPlayerCount]);

        // "1/3" is one player in a room of three. Its appearance shows that the list has arrived,
        // and the same text is tapped below to pick the game.
        var guest = host.Peers[2].ToChannels().Until("1/3", Patience);
        var address = guest.Engine.Single<GameSettings>().ServerAddress;
        Assert.Equal([$"Connected to {address} as {guest.Engine.Profile.playerName}."], guest.ChatLines);
        Assert.True(guest.Shows(host.Engine.Profile.playerName + "'s game"));
        guest.Tap("1/3");
        // A game without a password is joined by the tap on its row alone; otherwise the password
        // is typed and confirmed first.
        if (password != "")
            guest.Wait(0.5).Type(typed).Tap("joinButton");
        if (joins)
        {
            guest.Until(() => guest.Engine.Network.IsInChannel, Patience);
            Assert.Equal(GameManager.OnlineScene, guest.SceneName);
            Assert.Equal(host.Engine.Network.LastChannelId, guest.Engine.Network.LastChannelId);
            // The rest of the test is about the refusal, so the two joining cases stop here.
            return;
        }
        guest.Until("Unable to Join", Patience).Click("messageOkay");
        Assert.Equal("Could not join the game: The password is wrong.", guest.ChatLines[^1]);
        Assert.Equal((SceneNames.Menu, false), (guest.SceneName, guest.Engine.Network.IsInChannel));
        Assert.Equal(GameManager.GameType.None, guest.Engine.Online.gameType);
        // The join button must be live again, so that the player can try another password.
        Assert.True(guest.CanTap("joinButton"));
    }

    [Fact]
    public void The_way_home_from_the_channel_list_closes_every_window_and_ends_the_online_road()
    {
        using var game = new Driver();
        game.Peers.StartServer();
        game.ToChannels().Tap("homeButton").Wait(2.5);
        Assert.Null(game.Engine.Lobby.Windows.current);
        Assert.Equal((0, false, false), (game.Store[SetupKeys.isMultiplayer_], game.Engine.Network.IsConnected, game.Menu.fakeShadDailyNMulti!.IsActive));
        Assert.True(game.CanTap("onlineStartButton"));
    }

    [Fact]
    public void A_lost_server_is_told_to_every_lobby_which_goes_back_to_connecting_and_a_new_connection_plays_online_again()
    {
        using var host = new Driver();
        var server = host.Peers.StartServer();
        // The two lobbies stand in different windows, one creating a game and one at the list, yet
        // both must be told and end at the same window.
        var (first, second) = (host.ToChannels().Click("createButton"), host.Peers[2].ToChannels());
        Assert.Equal("Window - Create", first.Engine.Lobby.Windows.current?.Name);

        server.Game.Stop();
        foreach (var game in new[] { first, second })
        {
            game.Until("Connection lost", Patience).Tap("messageOkay").Wait(1);
            Assert.Equal("Window - Direct", game.Engine.Lobby.Windows.current?.Name);
            Assert.Equal(0, game.Store[SetupKeys.isMultiplayer_]);
        }

        // The same server object starts again, so the connect button in the direct window can
        // reach it without a new choice of server.
        Assert.True(server.Game.Start());
        first.Tap("connectButton").Until(() => first.Engine.Lobby.Windows.current?.Name == "Window - Channels", Patience).Wait(0.5);
        Assert.Equal(1, first.Store[SetupKeys.isMultiplayer_]);
        first.Click("createButton").Tap("createConfirm");
        first.Until(() => first.Engine.Network.IsInChannel, Patience).Wait(0.5);
        Assert.Equal(GameManager.OnlineScene, first.SceneName);
    }
}

/// <summary>
/// Holds the shared first steps as an extension of Driver, so that they chain with its other calls.
/// The server should be running before ToChannels is called, because its wait for the channel
/// window needs a connection.
/// </summary>
internal static class OnlineRoadDriving
{
    extension(Driver game)
    {
        /// <summary>From the menu through the online button to the server's list of games.</summary>
        public Driver ToChannels() => game.InMenu(store => store[SetupKeys.gameType] = SetupKeys.Brawl).Tap("onlineStartButton")
            .Until(() => game.Engine.Lobby.Windows.current?.Name == "Window - Channels", 5).Wait(0.5);
    }
}
