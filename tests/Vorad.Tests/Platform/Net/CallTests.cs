/*
 * Checks remote calls and created objects between several peers joined through a server. What runs
 * on a peer is written to the shared Diary with that peer's number in front, and dropped calls
 * show up in Warnings. The tests wait with Until for the expected number of lines, then often call
 * Settle, so that a line too many has time to appear before the lists are compared. Lines of
 * different peers may come in any order, so they are sorted or filtered by peer, while the order
 * on one peer is itself under test.
 */
namespace Vorad.Tests.Platform.Net;

public sealed class CallTests
{
    [Theory]
    [InlineData(CallTarget.All, "p0 p1 p2")]
    [InlineData(CallTarget.Others, "p0 p2")]
    [InlineData(CallTarget.Host, "p0")]
    [InlineData(CallTarget.Player, "p2")]
    public void A_call_runs_once_on_each_peer_that_it_targets_with_the_sender_stamped(CallTarget target, string reached)
    {
        using var peers = new Peers(3).InOneChannel();
        // The target is looked up by id in the sender's own list of players, since each peer holds
        // its own Player objects.
        var to = target == CallTarget.Player ? peers[1].Player(peers[2].Me!.Id) : null;

        peers[1].Send(peers.Game(1), "Say", target, to, ["hi"]);
        // The case names the peers reached, so their number is also the number of lines to wait
        // for.
        peers.Until(() => peers.Diary.Count == reached.Split(' ').Length);
        peers.Settle();

        Assert.Equal(reached.Split(' ').Select(peer => $"{peer}:say hi from Peer1"), peers.Diary.Order());
    }

    [Fact]
    public void One_senders_calls_and_creations_arrive_in_the_order_sent_and_a_created_object_is_its_owners_and_started_before_the_next_call()
    {
        using var peers = new Peers(2).InOneChannel();
        var game = peers.Game(1);
        game.Send("Say", CallTarget.Others, "one");
        // The arguments mix a colour, a float, a null and a string, to show that each comes
        // through with its type and place kept.
        peers[1].Create("Token", new Vector3(7, 0, 0), Quaternion.Identity, [new Color(1, 0, 0), 2.5f, null, "Run_1"]);
        game.Send("Say", CallTarget.Others, "two");
        // Six lines: two calls on peer 0, and a creation and a start on both peers.
        peers.Until(() => peers.Diary.Count == 6);

        var id = NetLimits.FirstCreatedViewId;
        Assert.Equal(["p0:say one from Peer1", $"p0:token {id} of Peer1 at 7 with {new Color(1, 0, 0)},2.5,null,Run_1", $"p0:started token {id}",
            "p0:say two from Peer1"],
            peers.Diary.Where(line => line.StartsWith("p0", StringComparison.Ordinal)));
        Assert.Contains($"p1:token {id} of Peer1 at 7 with {new Color(1, 0, 0)},2.5,null,Run_1", peers.Diary);
        peers.Frames(1);
        var token = peers.Engines[0].Scene.Get("Token").Components.OfType<Token>().Single();
        // The creation's arguments were already there when the component started.
        Assert.Equal($"{new Color(1, 0, 0)},2.5,null,Run_1", token.KnewAtStart);
        Assert.False(token.isMine);
        Assert.True(peers.Engines[1].Scene.Get("Token").Components.OfType<Token>().Single().isMine);
    }

    [Fact]
    public void A_call_that_breaks_its_rule_or_fits_no_method_changes_nothing_is_warned_once_and_keeps_its_sender()
    {
        using var peers = new Peers(2).InOneChannel();
        var game = peers.Game(1);
        // The same forbidden call goes out twice, so that the single warning looked for below
        // proves that repeats are silent.
        object?[][] forged = [[3, 0.5f], [3, 0.5f]];
        foreach (var args in forged)
            game.Send("Command", CallTarget.All, args);   // host only, from a guest
        game.Send("Move", CallTarget.All, Vector3.One); // the scene's object is the host's
        game.Send("Fly", CallTarget.All);               // no such method
        game.Send("Say", CallTarget.All, 5);            // wrong type
        game.Send("Say", CallTarget.All, "a", "b");     // too many
        // A caller made up on the spot, with an id that matches no object on either peer, so its
        // call has nowhere to land.
        peers[1].Send(new Caller([], "") { viewId = 77 }, "Say", CallTarget.All, null, ["lost"]);
        peers.Game(0).Send("Command", CallTarget.All, 3, 1); // the host may, and a whole number is a float too
        peers.Until(() => peers.Diary.Count == 2);
        peers.Settle();

        Assert.Equal(["p0:command 3 1 from Peer0", "p1:command 3 1 from Peer0"], peers.Diary.Order());
        // Seven bad calls to two peers make fourteen drops but only ten warnings, because a kind
        // already warned of is not reported again.
        Assert.Equal(10, peers.Warnings.Count);
        Assert.Single(peers.Warnings, line => line.StartsWith("peer 0", StringComparison.Ordinal) && line.Contains("\"Command\"", StringComparison.Ordinal));
        Assert.True(peers[1].IsConnected && peers[1].IsInChannel);
        // The sender is known only while a call runs and is cleared afterwards, even when calls
        // were dropped.
        Assert.Null(peers[0].Sender);
    }

    [Fact]
    public void When_the_host_leaves_the_eldest_takes_over_before_the_leavers_objects_go_and_then_the_leave_is_heard()
    {
        using var peers = new Peers(3).InOneChannel();
        peers[0].Create("Token", Vector3.Zero, Quaternion.Identity, []);
        // Three peers each write a creation and a start.
        peers.Until(() => peers.Diary.Count == 6);
        var order = new List<string>();
        foreach (var seat in new[] { 1, 2 })
            peers[seat].PlayerLeft += player => order.Add(
                $"p{seat}: {player.Name} left, host {peers[seat].Host?.Name}, tokens {peers.Engines[seat].Scene.Find("Token") is not null}");

        peers[0].Disconnect();
        peers.Until(() => order.Count == 2);

        Assert.Equal(["p1: Peer0 left, host Peer1, tokens False", "p2: Peer0 left, host Peer1, tokens False"], order.Order());
        Assert.True(peers[1].IsHost);
        Assert.False(peers[2].IsHost);
        Assert.Contains($"p2:token {NetLimits.FirstCreatedViewId} gone", peers.Diary);
    }

    [Fact]
    public void A_late_joiner_gets_the_live_creations_and_numbered_calls_go_by_the_same_rules()
    {
        // The peers are only connected here and the channel is built step by step, because peer 2
        // must stay out until the creations are made.
        using var peers = new Peers(3).ConnectAll();
        peers[0].CreateChannel(Peers.Arena, 4, "");
        peers.Until(() => peers[0].IsInChannel);
        peers[1].JoinChannel(peers[0].LastChannelId, Peers.Arena, "");
        peers.Until(() => peers[1].IsInChannel);
        peers[1].Create("Token", new Vector3(3, 0, 0), Quaternion.Identity, [1]);
        peers[0].Create("Token", new Vector3(4, 0, 0), Quaternion.Identity, [2]);
        // The host's own token goes with it, so only the one at 3 should be left for the late
        // joiner.
        peers[0].LeaveChannel();
        peers.Until(() => peers[1].IsHost);

        peers[2].JoinChannel(peers[1].LastChannelId, Peers.Arena, "");
        peers.Until(() => peers.Diary.Any(line => line.StartsWith("p2:", StringComparison.Ordinal)));
        peers.Settle();
        // The two creations reach the server on two connections, so either may have the first id.
        var mine = peers.Engines[1].Scene.Get("Token").Components.OfType<Token>().Single();
        // The id is read from the surviving object, as it cannot be foretold.
        var id = mine.viewId;
        Assert.Equal([$"p2:token {id} of Peer1 at 3 with 1", $"p2:started token {id}"], peers.Diary.Where(line => line.StartsWith("p2:", StringComparison.Ordinal)));

        peers.Diary.Clear();
        var theirs = peers.Engines[2].Scene.Get("Token").Components.OfType<Token>().Single();
        // Peer 2 does not own this token, so its call is dropped and warned of on peer 1. The
        // owner's call just after it is the one that may move the token.
        theirs.Send(2, CallTarget.Others, quick: true, new Vector3(9, 0, 0));
        mine.Send(2, CallTarget.Others, quick: true, new Vector3(8, 0, 0));
        peers.Until(() => peers.Diary.Count == 1);
        peers.Settle();
        Assert.Equal(["p2:token to 8"], peers.Diary);
        Assert.Contains(peers.Warnings, line => line.StartsWith("peer 1", StringComparison.Ordinal) && line.Contains("call 2", StringComparison.Ordinal));
    }

    [Fact]
    public void A_member_may_keep_only_so_many_creations_alive_and_a_late_joiner_gets_no_more_than_that()
    {
        using var peers = new Peers(3).ConnectAll();
        peers[0].CreateChannel(Peers.Arena, 4, "");
        peers.Until(() => peers[0].IsInChannel);
        peers[1].JoinChannel(peers[0].LastChannelId, Peers.Arena, "");
        peers.Until(() => peers[1].IsInChannel);
        // Ten more than may live at once are asked for, and the surplus must appear on no peer,
        // not even on its creator.
        for (var i = 0; i < NetLimits.MostCreations + 10; i++)
            peers[1].Create("Token", Vector3.Zero, Quaternion.Identity, [i]);
        peers[2].JoinChannel(peers[0].LastChannelId, Peers.Arena, "");
        peers.Until(() => peers.Diary.Count(line => line.StartsWith("p2:token", StringComparison.Ordinal)) == NetLimits.MostCreations);
        peers.Settle();

        foreach (var seat in new[] { "p0", "p1", "p2" })
            Assert.Equal(NetLimits.MostCreations, peers.Diary.Count(line => line.StartsWith($"{seat}:token", StringComparison.Ordinal)));
        // Ten creations are refused but the server writes only one line about it.
        Assert.Single(peers.ServerLines, line => line.Contains($"more than {NetLimits.MostCreations}", StringComparison.Ordinal));
        // Going over the limit costs the creation, not the connection.
        Assert.True(peers[1].IsConnected && peers[1].IsInChannel);
    }

    [Fact]
    public void Calls_of_ever_new_names_are_warned_of_only_up_to_a_cap_and_the_rest_are_counted_once_on_leaving()
    {
        using var peers = new Peers(2).InOneChannel();
        var game = peers.Game(1);
        // Each name is new and so is its own kind of warning, which makes 44 more than the cap.
        for (var i = 0; i < NetLimits.MostWarnings + 44; i++)
            game.Send($"Fly{i}", CallTarget.Others);
        // An ordinary call sent last shows that the flood has not blocked the ones that follow,
        // and tells when it has all arrived.
        game.Send("Say", CallTarget.Others, "still here");
        peers.Until(() => peers.Diary.Count == 1);
        peers.Settle();

        Assert.Equal(NetLimits.MostWarnings, peers.Warnings.Count(line => line.StartsWith("peer 0", StringComparison.Ordinal) && line.Contains("Fly", StringComparison.Ordinal)));
        // Leaving is what brings out the count of warnings held back.
        peers[0].LeaveChannel();
        peers.Until(() => !peers[0].IsInChannel);
        peers.Settle();
        Assert.Contains("peer 0: 44 more dropped calls of other kinds went unlogged.", peers.Warnings);
    }

    [Fact]
    public void A_component_that_comes_onto_an_object_between_calls_hears_the_next_and_one_that_goes_hears_no_more()
    {
        using var peers = new Peers(2).InOneChannel();
        var game = peers.Game(1);
        game.Send("Say", CallTarget.Others, "one");
        peers.Until(() => peers.Diary.Count == 1);
        // Added after a call has already been handled on this object, so whatever the first call
        // found there must not decide who hears the second.
        var echo = peers.Engines[0].Scene.Get("Game").Attach(new Echo(peers.Diary));

        game.Send("Say", CallTarget.Others, "two");
        peers.Until(() => peers.Diary.Count == 3);
        echo.Remove();
        // A frame is played so that the removal has taken hold before the next call arrives.
        peers.Frames(1);
        game.Send("Say", CallTarget.Others, "three");
        peers.Until(() => peers.Diary.Count == 4);
        peers.Settle();

        // Not sorted, since one peer writes it all: the object's own component hears a call before
        // the one added later.
        Assert.Equal(["p0:say one from Peer1", "p0:say two from Peer1", "p0:echo two", "p0:say three from Peer1"], peers.Diary);
    }

    [Fact]
    public void Outside_a_channel_a_send_does_nothing()
    {
        using var peers = new Peers(1).ConnectAll();
        // The scene is loaded without a channel, so the sending object exists, and yet a call to
        // All does not run even on its own peer.
        peers.Engines[0].Scene.LoadNow(Peers.Arena);
        peers.Game(0).Send("Say", CallTarget.All, "alone");
        peers[0].Create("Token", Vector3.Zero, Quaternion.Identity, []);
        peers.Settle();
        Assert.Empty(peers.Diary);
    }

    /// <summary>A plain component beside the object's own, with a method of the same name.</summary>
    private sealed class Echo(List<string> diary) : Component
    {
        [Remote(Sender.AnyMember)]
        private void Say(string text) => diary.Add($"p0:echo {text}");
    }
}
