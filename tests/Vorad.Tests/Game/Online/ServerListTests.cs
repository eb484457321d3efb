/*
 * Follows a player through the server windows: finding a server on the local network or the
 * internet list, connecting to it, and reading the news and rankings it serves. The tests compare
 * what the lobby shows with what the server itself holds, such as its port or its web pages. Short
 * waits between taps let one window give way to the next. The path through the direct window comes
 * from ToChannels, and Names reads the rankings window.
 */
using Vorad.Game.Online;
using Vorad.Game.Online.Lobby;
using Vorad.Game.Online.Lobby.Web;
using Vorad.Server;
using Vorad.Tests.Game.Menu;
using Vorad.Tests.Game.Online.Lobby;

namespace Vorad.Tests.Game.Online;

/// <summary>The servers windows with real servers on the loopback: one that a game hosts, and one that the playtest runs.</summary>
public class ServerListTests
{
    private const string GameType = "Window - Game Type";
    private const double Patience = 15;

    [Fact]
    public void A_server_hosted_with_the_create_button_is_found_by_another_game_on_the_local_network_and_joined()
    {
        // The playtest's games host on free loopback ports, and search the local network where the first one answers.
        using var host = new Driver();
        host.InMenu().Open(GameType).Tap("lanButton").Wait(0.6).Tap("createServerButton").Wait(0.1);
        // Taken from the host's settings so that the guest's connection can be matched to this
        // very server; the default name alone wouldn't tell it from another.
        var port = host.Engine.Single<GameSettings>().HostPort;
        Assert.True(host.Engine.Network.IsServerRunning);
        Assert.True(host.Shows("Stop"));

        var guest = host.Peers[2].InMenu().Open(GameType).Tap("lanButton").Until(UICreateServer.DefaultName, Patience);
        // The search and its answer went through the playtest's network in memory: nothing held the frames to real time.
        Assert.True(guest.Engine.Network.Lan.Enabled);
        Assert.False(host.Peers.IsPaced);
        guest.Tap(UICreateServer.DefaultName).Until(() => guest.Engine.Network.IsConnected, Patience).Wait(0.6);
        Assert.Equal(port, guest.Engine.Online.server?.externalAddress.Port);
        Assert.Equal("Window - Channels", guest.Engine.Lobby.Windows.current?.Name);
    }

    [Fact]
    public async Task A_running_server_is_on_the_internet_list_and_serves_the_lobbys_news_and_rankings()
    {
        using var game = Gathering.WithServer();
        var server = game.Peers.Server!;
        using var web = new HttpClient();
        // Fetched straight from the server, past the game, to have something independent to
        // compare the windows with.
        var (news, rankings) = (await web.GetStringAsync(server.NewsAddress), await web.GetStringAsync(server.RankingsAddress));
        var headline = news.Split('\n')[0];
        game.Open(GameType).Tap("newsButton").Until(() => game.Texts.Any(text => text.Contains(headline)), Patience);

        // The rows fill only after an answer arrives, so the wait is for the full number of named
        // rows.
        game.Close("Window - News").Tap("rankingsButton").Until(() => Names(game).Count == UIRankings.Rows, Patience).Wait(0.3);
        var names = Names(game);
        Assert.All(names, name => Assert.True(game.Shows(name)));
        // The tabs on both sides make the name match a whole field, not a part of a longer name.
        Assert.All(names, name => Assert.Contains($"\t{name}\t", rankings));

        game.Close("Window - Rankings").Tap("internetButton").Until(ServerOptions.DefaultName, Patience);
        game.Tap(ServerOptions.DefaultName).Until(() => game.Engine.Network.IsConnected, Patience);
        Assert.Equal(server.GamePort, game.Engine.Online.server?.externalAddress.Port);
    }

    [Fact]
    public void A_server_picked_from_a_list_after_another_lists_its_own_games_and_the_chat_tells_where_the_player_is()
    {
        const string NoGames = "No games yet. Make one!";
        using var game = new Driver();
        game.Peers.StartServer();
        // The message shows that the first server's empty list has arrived, so the player is
        // connected before going back to choose another.
        game.ToChannels().Until(NoGames, Patience);
        game.Tap("channelsBack").Wait(0.6).Tap("directBack").Wait(0.6).Tap("internetButton").Until(ServerOptions.DefaultName, Patience);
        Assert.True(game.Engine.Network.Internet.Enabled);
        Assert.False(game.Peers.IsPaced);
        Assert.Equal("Internet", game["Window - Servers"].Child("Title/Label").Get<Label>().Text);

        game.Tap(ServerOptions.DefaultName).Until(NoGames, Patience);
        // One line for each connection: the first through the direct window, the second through
        // the internet list. Only the latter is known by the server's name, as the next check
        // shows.
        Assert.Equal(2, game.ChatLines.Count(line => line.StartsWith("Connected to ", StringComparison.Ordinal)));
        Assert.Contains(game.ChatLines, line => line.StartsWith($"Connected to {ServerOptions.DefaultName} as ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives an empty list while mChildren is still null, so it can be polled before the rows
    /// exist. Hidden rows and rows without a name don't count.
    /// </summary>
    private static List<string> Names(Driver game) => game.Get<UIRankings>().mChildren is { } rows
        ? [.. rows.Where(row => row.nameLabel.Node.IsActive && row.nameLabel.Text.Length > 0).Select(row => row.nameLabel.Text)]
        : [];
}
