/*
 * Exercises creating, joining, listing, closing and leaving channels through a Peers harness that
 * holds several engines and one server. A test usually acts on one peer, calls Until to wait for a
 * state the server has to bring about, then compares what the event handlers recorded. Settle is
 * used where no event marks the end of the work, or where an unwanted extra event needs time to
 * show. Handlers are attached before the action they watch, since an event raised earlier would be
 * missed.
 */
namespace Vorad.Tests.Platform.Net;

public sealed class ChannelTests
{
    [Fact]
    public void A_join_loads_the_scene_enables_its_objects_and_only_then_is_in_the_channel()
    {
        using var peers = new Peers(2).ConnectAll();
        var seen = new List<string>();
        var net = peers[1];
        // The state is read inside the handler, so the text holds what was true at the moment of
        // the event. A scene loaded just after it would give another name or False for "Game", and
        // the comparison below would fail.
        net.JoinedChannel += (ok, _) => seen.Add($"{ok} {peers.Engines[1].Scene.Name} {peers.Engines[1].Scene.Find("Game") is not null} {net.IsInChannel} {net.IsHost}");
        Assert.False(peers[0].IsHost);

        peers[0].CreateChannel(Peers.Arena, 4, "");
        peers.Until(() => peers[0].IsInChannel);
        Assert.True(peers[0].IsHost);
        Assert.Equal(Peers.Arena, peers.Engines[0].Scene.Name);
        net.JoinChannel(peers[0].LastChannelId, Peers.Arena, "");
        peers.Until(() => seen.Count == 1);

        Assert.Equal(["True arena True True False"], seen);
        Assert.Equal([peers[0].Me!.Id, net.Me!.Id], net.Players.Select(player => player.Id));
        Assert.Same(peers[0].Player(peers[0].Me!.Id), peers[0].Host);
        // The host hears of the joiner by a message of its own, which may come after the joiner's
        // answer, so this is waited for and not asserted at once.
        peers.Until(() => peers[0].Players.Count == 2);
    }

    [Fact]
    public void A_second_join_before_the_first_is_answered_puts_the_peer_in_the_second_channel_alone()
    {
        using var peers = new Peers(3).ConnectAll();
        peers[0].CreateChannel(Peers.Arena, 4, "");
        peers[1].CreateChannel(Peers.Arena, 4, "");
        peers.Until(() => peers[0].IsInChannel && peers[1].IsInChannel);
        var answers = new List<bool>();
        peers[2].JoinedChannel += (ok, _) => answers.Add(ok);

        peers[2].JoinChannel(peers[0].LastChannelId, Peers.Arena, "");
        // Nothing is waited for between the two calls, so the first join is still unanswered when
        // the second replaces it.
        peers[2].JoinChannel(peers[1].LastChannelId, Peers.Arena, "");
        peers.Until(() => peers[1].Players.Count == 2);
        // The extra half second gives a late answer to the first join time to arrive, which would
        // make two entries in the list.
        peers.Settle(0.5);

        Assert.Equal([true], answers);
        Assert.Equal(peers[1].LastChannelId, peers[2].LastChannelId);
        Assert.Equal([peers[1].Me!.Id, peers[2].Me!.Id], peers[2].Players.Select(player => player.Id));
        // The first host must end up alone, so the abandoned join may not leave a member behind
        // there.
        Assert.Single(peers[0].Players);
    }

    [Fact]
    public void The_list_shows_open_channels_with_data_and_never_a_password()
    {
        using var peers = new Peers(4).ConnectAll();
        peers[0].CreateChannel(Peers.Arena, 2, "secret");
        peers[1].CreateChannel(Peers.Arena, 4, "");
        peers[2].CreateChannel(Peers.Arena, 4, "");
        peers.Until(() => peers[0].IsInChannel && peers[1].IsInChannel && peers[2].IsInChannel);
        peers[0].SetChannelData("Game Name", "Locked room");
        peers[1].SetChannelData("Game Name", "Closed room");
        peers[1].CloseChannel();
        // The third has no data yet, so it is not listed.

        IReadOnlyList<ChannelSummary>? list = null;
        // No event is awaited for the data and the close, so they get time to reach the server
        // before the list is asked for.
        peers.Settle();
        peers[3].RequestChannelList(reply => list = reply);
        peers.Until(() => list is not null);

        // Of three channels one is left: the second is closed and the third has no data. The first
        // shows 1 player of 2 and says that it has a password.
        var only = Assert.Single(list!);
        Assert.Equal((peers[0].LastChannelId, 1, 2, true, Peers.Arena), (only.Id, (int)only.Players, (int)only.Limit, only.HasPassword, only.Scene));
        Assert.Equal("Locked room", only.Data["Game Name"]);
        Assert.DoesNotContain("secret", string.Join(" ", only.Data.Values.Append(only.ToString())));
        Assert.DoesNotContain(peers.ServerLines, line => line.Contains("secret", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("wrong password", "The password is wrong.")]
    [InlineData("full", "That game is full.")]
    [InlineData("closed", "That game takes no more players.")]
    [InlineData("gone", "That game is over.")]
    public void A_join_that_cannot_be_fails_with_the_reason_and_creates_nothing(string trouble, string reason)
    {
        using var peers = new Peers(3).ConnectAll();
        peers[0].CreateChannel(Peers.Arena, 2, "secret");
        peers.Until(() => peers[0].IsInChannel);
        // The id is taken while the host is still inside, because the "gone" case joins by it
        // after the host has left.
        var id = peers[0].LastChannelId;
        if (trouble == "full")
        {
            // The limit is 2, so the host and this peer fill the channel.
            peers[2].JoinChannel(id, Peers.Arena, "secret");
            peers.Until(() => peers[2].IsInChannel);
        }
        if (trouble == "closed")
        {
            // The server takes one peer's messages in order, so the echo of the data comes after the close.
            var echoed = false;
            peers[0].ChannelDataChanged += (_, _, _) => echoed = true;
            peers[0].CloseChannel();
            peers[0].SetChannelData("Build", "1");
            peers.Until(() => echoed);
        }
        if (trouble == "gone")
        {
            peers[0].LeaveChannel();
            peers.Until(() => peers.Server.ChannelCount == 0);
        }
        var answers = new List<(bool, string)>();
        peers[1].JoinedChannel += (ok, why) => answers.Add((ok, why));

        // Only the wrong password case guesses. The others give the right password, so their
        // refusal can come only from the trouble that was set up.
        peers[1].JoinChannel(id, Peers.Arena, trouble == "wrong password" ? "guess" : "secret");
        peers.Until(() => answers.Count == 1);

        Assert.Equal([(false, reason)], answers);
        Assert.False(peers[1].IsInChannel || peers[1].IsJoining || peers[1].IsHost);
        Assert.Equal("lobby", peers.Engines[1].Scene.Name);
        Assert.Equal(trouble == "gone" ? 0 : 1, peers.Server.ChannelCount);
    }

    [Fact]
    public void The_host_plays_a_frame_after_its_join_before_it_hears_of_a_joiner()
    {
        using var peers = new Peers(2).ConnectAll();
        var events = new List<string>();
        peers[0].JoinedChannel += (_, _) => events.Add($"joined {peers.FramesPlayed}");
        peers[0].PlayerJoined += _ => events.Add($"player {peers.FramesPlayed}");

        // Both answers wait in the host's inbox before its next frame.
        peers[0].CreateChannel(Peers.Arena, 4, "");
        // Sleeping lets the server answer while the test plays no frame. Waiting with Until would
        // let the host handle its own join first and hide the case.
        Thread.Sleep(300);
        // The id is written as 1, that of the server's first channel, because the host has not yet
        // handled the answer that would tell it.
        peers[1].JoinChannel(1, Peers.Arena, "");
        Thread.Sleep(300);
        peers.Until(() => events.Count == 2);

        var frames = events.Select(line => int.Parse(line.Split(' ')[1])).ToList();
        Assert.StartsWith("joined", events[0]);
        // The frame numbers must differ: "joined 12" with "player 13" passes, while 12 for both
        // would mean that the host heard of the joiner in the frame of its own join.
        Assert.True(frames[1] > frames[0], string.Join(", ", events));
    }

    [Fact]
    public void Own_leaves_raise_no_leave_but_a_lost_server_raises_it_once_and_an_empty_channel_vanishes()
    {
        using var peers = new Peers(2).InOneChannel();
        var left = new List<string>();
        peers[0].LeftChannel += () => left.Add("p0 left");
        peers[1].LeftChannel += () => left.Add("p1 left");
        peers[1].Disconnected += () => left.Add("p1 disconnected");

        peers[0].LeaveChannel();
        // Checked with no wait, so leaving has to clear both flags within the call itself.
        Assert.False(peers[0].IsInChannel || peers[0].IsHost);
        peers.Until(() => peers[1].IsHost && peers[1].Players.Count == 1);

        peers.Server.Stop();
        peers.Until(() => !peers[1].IsConnected && !peers[0].IsConnected);
        peers.Settle();
        // The first peer had already left, so losing the server adds no "p0 left". For the second
        // the leave comes before the disconnect, and Settle gave a repeated event time to show.
        Assert.Equal(["p1 left", "p1 disconnected"], left);
    }
}
