/*
 * Feeds the channel list made-up server answers and checks the rows it builds: which games are
 * listed, how they are worded and pictured, and which may be joined. No server runs; the tests
 * call OnGetChannels directly and let a frame or two pass before they read labels. ChannelList
 * must come first, as it stores the game type and version before it opens the window, and Channel
 * makes the summaries.
 */
using Vorad.Content.Screens;
using Vorad.Game.Online.Lobby;
using Vorad.Platform.Net;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Online;

public class ChannelListTests
{
    /// <summary>
    /// Serves both as the player's stored version and as the default build of a made-up channel, so
    /// a row counts as another build only where a test says so.
    /// </summary>
    private const string Build = "ver_1_2";

    /// <summary>
    /// The stored type decides what is listed, and the rest is only counted by kind. The game in
    /// the scene "Lobby" belongs to neither type and shows up in neither place; an empty type lists
    /// nothing and counts both kinds.
    /// </summary>
    [Theory]
    [InlineData("Vorad", "Brawl night", "2 × Run race")]
    [InlineData("Run", "Run race", "1 × Sumo match")]
    [InlineData("", "", "1 × Sumo match, 2 × Run race")]
    public void Only_games_of_the_stored_type_are_listed_and_the_list_says_what_else_waits(string gameType, string listed, string hidden)
    {
        using var game = new Driver();
        var list = ChannelList(game, gameType);
        list.OnGetChannels([Channel(1, "Vorad_Multiplayer", "Brawl night"), Channel(2, "Run_Multiplayer", "Run race"), Channel(3, "Lobby", "Elsewhere"),
            Channel(4, "Run_Multiplayer", "Run race")]);
        game.Frames(2);
        // Distinct folds the two "Run race" rows into one title, so the joined text equals the
        // expected name.
        Assert.Equal(listed, string.Join(",", list.Rows.Select(row => row.titleLabel!.Text).Distinct()));
        Assert.Equal(listed == "", game.Shows("No games yet. Make one!"));
        Assert.True(game.Shows("Also waiting, under another game type: " + hidden));

        // The line about other types follows the newest answer: with only a Vorad game left, it
        // goes away for a Vorad player and counts one for the others.
        list.OnGetChannels([Channel(1, "Vorad_Multiplayer", "Brawl night")]);
        game.Frames(2);
        Assert.Equal(gameType != "Vorad", game.Shows("Also waiting, under another game type: 1 × Sumo match"));
    }

    /// <summary>
    /// Known progress texts are put into the players' words; one that is not known, such as "Round
    /// 3", is shown unchanged and still gets its game's picture.
    /// </summary>
    [Theory]
    [InlineData("Vorad", "Vorad_Multiplayer", "Multiplayer Vorad", "Sumo match", nameof(Icons.Sumo))]
    [InlineData("Run", "Run_Multiplayer", "Multiplayer Run", "Run race", nameof(Icons.Sneaker))]
    [InlineData("Vorad", "Vorad_Multiplayer", "Round 3", "Round 3", nameof(Icons.Sumo))]
    public void A_row_names_and_pictures_what_its_game_plays_in_the_players_words(string gameType, string scene, string progress,
        string shown, string icon)
    {
        using var game = new Driver();
        var list = ChannelList(game, gameType);
        list.OnGetChannels([Channel(1, scene, "Friday", progress: progress)]);
        game.Frames(2);
        var row = list.Rows.Single();

        Assert.Equal(shown, row.descriptionLabel!.Text);
        // An attribute can hold only constants, so the case carries the icon's field name and the
        // picture is looked up by reflection.
        Assert.Same(typeof(Icons).GetField(icon)!.GetValue(null), row.Node.Child("Icon").Get<Sprite>().Picture);
    }

    [Fact]
    public void Another_build_can_never_be_joined_and_a_frozen_list_ignores_every_answer()
    {
        using var game = new Driver();
        var list = ChannelList(game, SetupKeys.Brawl);
        list.OnGetChannels([Channel(1, "Vorad_Multiplayer", "Old", build: "ver_1_0"), Channel(2, "Vorad_Multiplayer", "Full", players: 2)]);
        game.Frames(2);
        var (old, full) = (list.Rows[0], list.Rows[1]);
        Assert.Equal(("Update needed", false), (old.titleLabel!.Text, old.canJoin));
        // A full game is only dimmed to half and can still be chosen; it is the other build that
        // blocks joining.
        Assert.Equal(("2/2", true, 0.5f), (full.playerLabel!.Text, full.canJoin, full.Node.Alpha));

        // Channel 1 now reports the matching build, but its row has been refused once and stays
        // so.
        list.OnGetChannels([Channel(1, "Vorad_Multiplayer", "Old")]);
        Assert.Equal([false], list.Rows.Select(row => row.canJoin));

        // Despite the key's name, 1 freezes the list: the empty answer leaves the row standing.
        // The update button sets it back to 0, and the next empty answer clears the list.
        game.Store[LobbyKeys.channelListUpdateAllowed] = 1;
        list.OnGetChannels([]);
        Assert.Single(list.Rows);
        list.getChannelListUpdateButton();
        Assert.Equal(0, game.Store[LobbyKeys.channelListUpdateAllowed]);
        list.OnGetChannels([]);
        Assert.Empty(list.Rows);
    }

    private static UIChannelList ChannelList(Driver game, string gameType)
    {
        game.InMenu(store => (store[SetupKeys.gameType], store[SharedKeys.gameVersion]) = (gameType, Build));
        game.Engine.Lobby.Windows.Show(game["Window - Channels"]);
        game.Wait(0.5);
        return game.Get<UIChannelList>();
    }

    /// <summary>
    /// Room is fixed at two, so players: 2 makes a full game; name, build and progress travel as
    /// the channel's properties.
    /// </summary>
    private static ChannelSummary Channel(int id, string scene, string name, string build = Build, ushort players = 1,
        string progress = "Multiplayer Vorad") =>
        new(id, players, 2, false, scene, new Dictionary<string, string> { ["Game Name"] = name, ["Build"] = build, ["Progress"] = progress });
}
