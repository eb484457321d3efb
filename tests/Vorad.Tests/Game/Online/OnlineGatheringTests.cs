/*
 * Gathers a host and its guests around a test server and checks what each of them sees as players
 * create, join, chat in, leave and lose a game. Gathering.WithServer gives the host's driver,
 * Creates opens a game, and Peer(n).Joins brings in further players, who take seats in the order
 * they arrive. Forged calls go out through Manager.Send or the chat object, as a changed client
 * could send them. Results arrive over the network, so most checks come after a Wait or an Until,
 * and the compared state is read from each peer's own manager, store and chat.
 */
using Vorad.Game.Online;
using Vorad.Game.Online.Lobby;
using Vorad.Game.Online.Lobby.Chat;
using Vorad.Game.Online.Lobby.InMatch;
using Vorad.Game.Online.Match;

namespace Vorad.Tests.Game.Online;

public class OnlineGatheringTests
{
    [Fact]
    public void A_created_game_shows_its_host_and_a_joiner_is_seated_announced_and_heard_by_name()
    {
        using var host = Gathering.WithServer();
        host.Store[LobbyKeys.currentCreatingGameName] = "Kitchen";
        host.Creates(players: 2);
        Assert.Equal([Seat.Blue.Name], Rows(host).Select(row => row.Seat));
        Assert.True(Rows(host)[0].IsHost);
        Assert.Contains("Server Name: Kitchen  -  Room Size: 2", host.ChatLines);
        Assert.Equal("Kitchen's game", host.Network.ChannelData["Game Name"]);
        Assert.True(host.Shows("Waiting for players 1/2"));

        var guest = host.Peer(2).Joins();
        Assert.True(guest.IsOnline);
        foreach (var peer in new[] { host, guest })
        {
            // False sorts before true, so Blue comes first whatever order the rows have in the
            // scene.
            Assert.Equal([(Seat.Blue.Name, true), (Seat.Red.Name, false)], Rows(peer).OrderBy(row => row.Seat == "Red").Select(row => (row.Seat, row.IsHost)));
            // The order of the ids matters as well as their presence: the host is first, then the
            // guest, matching their seats on both peers.
            Assert.Equal([host.Network.Me!.Id, guest.Network.Me!.Id], peer.Manager.connectedPlayer_Ids);
            Assert.True(peer.Shows("Everyone is here!"));
            Assert.Contains($"{guest.Engine.Profile.playerName} has joined the game.", peer.ChatLines);
        }
        Assert.Equal(Seat.Red.Name, guest.Manager.clientLocalColor);

        // The colour codes are taken out while the angle brackets stay, so the line arrives as "gg
        // <b>" for the sender too.
        guest.Says("[FF0000]gg[-] <b>");
        Assert.Contains($"[{guest.Engine.Profile.playerName}]: gg <b>", host.ChatLines);
        Assert.Contains($"[{guest.Engine.Profile.playerName}]: gg <b>", guest.ChatLines);
    }

    [Fact]
    public void A_game_created_without_a_name_goes_by_its_hosts()
    {
        using var host = Gathering.WithServer();
        // A name of nothing but spaces counts as no name, so the host's player name takes its
        // place in both the channel data and the room line.
        host.Store[LobbyKeys.currentCreatingGameName] = "  ";
        host.Creates(players: 2);
        var name = host.Engine.Profile.playerName;
        Assert.Equal($"{name}'s game", host.Network.ChannelData["Game Name"]);
        Assert.Contains($"Server Name: {name}  -  Room Size: 2", host.ChatLines);
    }

    [Fact]
    public void A_game_hosted_again_says_its_room_line_once_and_a_leave_is_told_once()
    {
        using var host = Gathering.WithServer();
        host.Store[LobbyKeys.currentCreatingGameName] = "Attic";
        var told = 0;
        // Counting starts before the first game, so the final 1 also shows that the host's own two
        // endings wrote no such line.
        host.Engine.Log.Written += (_, line) => told += line.Contains(" left; host ") ? 1 : 0;
        for (var game = 1; game <= 3; game++)
        {
            host.Creates(players: 3);
            Assert.Single(host.ChatLines, line => line.StartsWith("Server Name: Attic"));
            // Games 1 and 2 are ended so the next round can host again; the third stays open for
            // the guest to join and leave.
            if (game < 3)
                host.Manager.endGameMarn();
            host.Wait(1.5);
        }
        var guest = host.Peer(2).Joins();
        guest.Manager.endGameMarn();
        host.Wait(1.5);
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_member_who_floods_the_chat_or_the_channel_is_cut_off_and_the_others_are_still_heard()
    {
        using var host = Gathering.WithServer().Creates(players: 3);
        var (flooder, other) = (host.Peer(2).Joins(), host.Peer(3).Joins());
        var warnings = new List<string>();
        // Subscribed before the flood, so that the checks at the end can show one warning for each
        // kind of flood instead of one for each dropped call.
        host.Engine.Log.Written += (level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []);

        var chat = flooder.All<GameChatObject>().Single();
        // All 50 lines are sent with no wait between them, and only 6 of them reach the host's
        // chat.
        for (var line = 0; line < 50; line++)
            chat.Send(nameof(GameChatObject.OnChat), CallTarget.All, 0, $"spam {line}", "");
        host.Wait(0.5);
        Assert.Equal(6, host.ChatLines.Count(line => line.Contains("spam")));

        for (var call = 0; call < 3000; call++)
            flooder.Manager.Send(nameof(GameManager.collectStateReadyDataToHost), CallTarget.Host, 0);
        host.Wait(1);
        // Spoken after both floods, this shows that the limits apply to the sender alone and don't
        // silence the room.
        other.Says("still here");
        Assert.Contains($"[{other.Engine.Profile.playerName}]: still here", host.ChatLines);
        Assert.Single(warnings, line => line.Contains("chat lines faster than anyone types"));
        Assert.Single(warnings, line => line.Contains($"Player {flooder.Network.Me!.Id} sent calls faster than"));
    }

    [Fact]
    public void Only_the_host_may_put_a_line_in_everybodys_chat()
    {
        using var host = Gathering.WithServer().Creates(players: 3);
        var guest = host.Peer(2).Joins();

        guest.Manager.Send(nameof(GameManager.info_ServerLogBar), CallTarget.All, "I am the host now");
        // Yellow and 4 differ from the guest's real seat and room size, Red and 3, so an accepted
        // welcome would show up in the last check.
        guest.Manager.Send(nameof(GameManager.OnWelcome), CallTarget.All, 0f, 0f, "Yellow", 4);
        host.Wait(0.5);

        Assert.All(new[] { host, guest }, peer => Assert.DoesNotContain("I am the host now", peer.ChatLines));
        Assert.Equal((Seat.Red.Name, 3), (guest.Manager.clientLocalColor, guest.Manager.playerCount));
    }

    /// <summary>
    /// "wrong" tries a bad password on a live game; null stands for a game that has ended before
    /// the guest tries to join.
    /// </summary>
    [Theory]
    [InlineData("wrong")]
    [InlineData(null)]
    public void A_wrong_password_or_a_gone_game_says_unable_to_join_and_leaves_the_player_in_the_menu(string? password)
    {
        using var host = Gathering.WithServer().Creates(players: 2, password: "secret");
        var guest = host.Peer(2);
        // The channel has to be picked while the game still exists, since the null case ends it
        // next.
        var channel = guest.FirstChannel();
        if (password is null)
            host.Manager.endGameMarn();
        host.Wait(1);

        // In the null case the right password is given, so the refusal can only come from the
        // missing game.
        guest.Joins(password ?? "secret", channel);
        Assert.Equal(SceneNames.Menu, guest.SceneName);
        Assert.Equal(GameManager.GameType.None, guest.Engine.Online.gameType);
        Assert.True(guest.Shows("Unable to Join"));
    }

    [Fact]
    public void The_way_out_leads_to_the_menu_once_and_a_host_who_leaves_hands_the_game_on()
    {
        using var host = Gathering.WithServer().Creates(players: 3);
        var (second, third) = (host.Peer(2).Joins(), host.Peer(3).Joins());
        // The match must have started first: before that, a leaver makes those behind move up a
        // seat, whereas here the remaining players keep Red and Green.
        host.Until(() => new[] { host, second, third }.All(peer => peer.Manager.GAMESTARTED_), 10);
        var loads = 0;
        // Subscribed only now, so the scene loads that led into the match aren't counted.
        host.Engine.Scene.Loaded += () => loads++;

        // Asks to leave twice in a row, by button and by call; the menu must still load only once.
        // The store values are checked before any wait, so they are set at once and not by the
        // scene change.
        host.Tap("exitButton").Manager.endGameMarn();
        Assert.Equal((1, 0, 1), (host.Store[LobbyKeys.marnReturnMenu51_], host.Store[SetupKeys.isMultiplayer_],
            host.Store[LobbyKeys.channelListUpdateAllowed]));
        host.Wait(1.5);
        Assert.Equal((SceneNames.Menu, 1), (host.SceneName, loads));
        Assert.False(host.Network.IsConnected);

        second.Until(() => second.Network.IsHost && third.Manager.playerCount == 2, 5).Wait(0.5);
        Assert.All(new[] { second, third }, peer => Assert.True(peer.IsOnline));
        Assert.Equal((Seat.Red.Name, Seat.Green.Name), (second.Manager.clientLocalColor, third.Manager.clientLocalColor));
        Assert.Contains($"{host.Engine.Profile.playerName} has left the game.", third.ChatLines);
    }

    [Fact]
    public void Before_the_match_a_leaver_makes_the_game_one_smaller_those_after_move_up_and_the_next_joiner_starts_it()
    {
        using var host = Gathering.WithServer().Creates(players: 4);
        // The variables are named after the seats taken on arrival. Once Red has left, the player
        // in green holds Red and the one in yellow gets Green.
        var (red, green) = (host.Peer(2).Joins(), host.Peer(3).Joins());

        red.Manager.endGameMarn();
        host.Wait(1.5);
        // The room shrinks from 4 to 3 with two players left in it, so a single joiner fills it
        // and starts the match.
        Assert.Equal((3, 3), (host.Manager.playerCount, green.Manager.playerCount));
        var yellow = host.Peer(4).Joins();
        var peers = new[] { host, green, yellow };
        host.Until(() => peers.All(peer => peer.Manager.GAMESTARTED_), 15);

        var seated = peers.Select(peer => peer.Network.Me!.Id).ToList();
        Assert.All(peers, peer => Assert.Equal(seated, peer.Manager.connectedPlayer_Ids));
        Assert.Equal(["Blue", "Red", "Green"], peers.Select(peer => peer.Manager.clientLocalColor));
        // Every player, the last one too, has seen everyone's arrival.
        foreach (var peer in peers)
        {
            foreach (var other in new[] { green, yellow })
                Assert.Single(peer.ChatLines, line => line == $"{other.Engine.Profile.playerName} has joined the game.");
        }
    }

    [Fact]
    public void A_lost_server_takes_everybody_back_to_the_menu()
    {
        using var host = Gathering.WithServer();
        // Set to 1 by hand on both peers, so the 0 checked at the end must come from losing the
        // server.
        host.Store[SetupKeys.isMultiplayer_] = 1;
        host.Creates(players: 2);
        var guest = host.Peer(2).Joins();
        guest.Store[SetupKeys.isMultiplayer_] = 1;

        host.Peers.Server!.Game.Stop();
        guest.Until(() => guest.SceneName == SceneNames.Menu && host.SceneName == SceneNames.Menu, 10);
        Assert.All(new[] { host, guest }, peer => Assert.Equal(0, peer.Store[SetupKeys.isMultiplayer_]));
    }

    /// <summary>
    /// Reads the seat rows as the player sees them: inactive rows are skipped, and the host is told
    /// by whether the row's HostMark is active.
    /// </summary>
    private static List<(string Seat, bool IsHost)> Rows(Driver game) =>
    [
        .. game.All<UIPlayerName>().Where(row => row.Node.IsActive).Select(row =>
            (row.Node.Child("Seat").Get<Label>().ShownText, row.Node.Child("HostMark").IsActive)),
    ];
}
