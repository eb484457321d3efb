/*
 * Plays online sumo matches with two to four real peers and checks that scores, fighters and the
 * end of the match agree on all of them. SumoMatch.Running gives the peers in the order of their
 * seats, so peers[0] is Blue and the host, and the scores are indexed by seat. Some tests steer
 * the fighters; others call Referee.Fell on the host, which judges a fall without needing the
 * physics. Results travel over the network, so a test waits with Until before it compares peers.
 * When the host leaves, the next player's referee takes over.
 */
using Vorad.Tests.Game.Menu;
using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Tests.Game.Online.Match;

public class SumoMatchTests
{
    [Fact]
    public void Two_peers_count_down_together_and_the_one_pushed_out_of_the_ring_loses_the_round_on_both()
    {
        var peers = SumoMatch.Running(players: 2);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;

        foreach (var peer in peers)
        {
            Assert.Equal([Seat.Blue, Seat.Red], Seat.All.Where(seat => peer.Manager.FighterOf(seat.Index) is not null));
            // Both peers must agree on who owns which fighter: Blue is the host's and Red the
            // guest's.
            Assert.True(peer.Fighter(Seat.Blue).owner!.Id == host.Network.Me!.Id && peer.Fighter(Seat.Red).owner!.Id == guest.Network.Me!.Id);
        }
        Assert.True(guest.Fighter(Seat.Red).isMine && !guest.Fighter(Seat.Blue).isMine);

        host.KeyDown(Key.D).Wait(0.2).KeyUp(Key.D);
        Assert.Equal(host.Fighter(Seat.Blue).rotateDirection, guest.Fighter(Seat.Blue).rotateDirection);
        // Equality alone could also hold if the key had done nothing on either side, so the value
        // is checked as well.
        Assert.False(host.Fighter(Seat.Blue).rotateDirection);

        // The guest holds its charge until somebody falls. Who that will be is left open, and the
        // loser is read from the scores.
        guest.Touch(down: true);
        host.Until(() => peers.All(peer => peer.Scores.Sum() == 1), 20);
        guest.Touch(down: false);

        // The scores add up to 1 between two seats, so exactly one of them still has 0.
        var loser = Seat.All.Take(2).Single(seat => host.Scores[seat.Index] == 0);
        var fallen = host.Fighter(loser);
        Assert.False(fallen.sumoActive);
        // The distance from the ring's centre is taken on the ground, so the depth of the fall
        // cannot pass for a way out of the ring.
        Assert.True(new Vector2(fallen.Node.Position.X, fallen.Node.Position.Z).Length() > 14, $"{loser} fell at {fallen.Node.Position}.");
        Assert.Equal(host.Scores, guest.Scores);
        Assert.All(peers, peer => Assert.Equal(2, peer.Manager.sumoRoundCount));

        host.Until(() => SumoMatch.AllBack(peers, Seat.Blue, Seat.Red), 5);
        // Falls count again only once both fighters are back, so a new round is truly open.
        Assert.All(peers, peer => Assert.True(peer.Manager.canAnySumoDie_2));
    }

    [Fact]
    public void A_held_charge_drives_the_one_it_hits_out_of_the_ring_at_about_its_own_speed()
    {
        var peers = SumoMatch.Running(players: 2);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;

        var (blue, red) = (host.Fighter(Seat.Blue), guest.Fighter(Seat.Red));
        // Red is moved on the guest, which owns it. It now stands on Blue's Z, and the wait below
        // gives the host's copy time to follow.
        red.Node.Position = new Vector3(0, red.Node.Position.Y, blue.Node.Position.Z);
        host.Wait(0.5);
        var toRed = red.Node.Position - blue.Node.Position;
        // A yaw of 0 looks along +Z, hence Atan2 of X before Z: a Red straight along +X, say (5,
        // 0, 0), gives a quarter turn.
        blue.Node.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(toRed.X, toRed.Z), 0, 0);
        host.KeyDown(Key.D);
        var (fastestBlue, fastestRed) = (0f, 0f);
        // At most 240 frames of 1/60 s, so four seconds; the loop ends earlier when the fall is
        // scored.
        for (var frame = 0; frame < 240 && guest.Scores.Sum() == 0; frame++)
        {
            host.Wait(1 / 60.0);
            // Each speed is read on the fighter's owner, and the peak is kept because both slow
            // down or fall after the hit.
            fastestBlue = MathF.Max(fastestBlue, blue.m_Rigidbody.Velocity.Length());
            fastestRed = MathF.Max(fastestRed, red.m_Rigidbody.Velocity.Length());
        }
        host.KeyUp(Key.D);

        Assert.Equal([1, 0, 0, 0], guest.Scores);
        // A body that is merely nudged would stay far below Blue's speed; 0.6 leaves room for what
        // the impact loses.
        Assert.True(fastestRed > 0.6f * fastestBlue, $"Blue charged at {fastestBlue:0.0} and Red flew at only {fastestRed:0.0}.");
    }

    [Fact]
    public void A_copy_takes_no_state_that_its_body_could_not_reach_and_no_call_but_the_sync_moves_it()
    {
        var peers = SumoMatch.Running(players: 2);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;
        var (copy, blue) = (host.Fighter(Seat.Red), host.Fighter(Seat.Blue));
        // The sync of the true owner sends the forged states, so they can be refused only for what
        // they contain and not for who sent them.
        var sync = guest.Fighter(Seat.Red).Node.Get<BodySync>();
        var (redStart, blueStart) = (copy.Node.Position, blue.Node.Position);
        var warnings = 0;
        host.Engine.Log.Written += (_, line) => warnings += line.Contains("could not reach") ? 1 : 0;

        // Beside Blue at a speed that no charge reaches; across the ring at a walk; toward Blue with a clock far ahead.
        var beside = blueStart + new Vector3(0, 0, 2);
        (Vector3 Position, Vector3 Velocity, float Ahead)[] forged =
            [(beside, new(0, 0, -80), 0), (redStart + new Vector3(0, 0, -30), new(0, 0, -1), 0), (beside, new(20, 0, 0), 5)];
        var fastest = 0f;
        // Repeated for 20 frames, so that many small steps cannot carry the copy away where a
        // single state would be refused.
        for (var frame = 0; frame < 20; frame++)
        {
            foreach (var (position, velocity, ahead) in forged)
                sync.Send(1, CallTarget.Others, true, sync.Respawns, guest.Engine.Clock.Time + ahead, position, copy.Node.Rotation, velocity, Vector3.Zero);
            // This call carries a position and a speed as well, but the fighter must not follow
            // it.
            guest.Fighter(Seat.Red).Send("sendDataToOtherPlayersStatements", CallTarget.Others, beside, new Vector3(0, 0, -80), Vector3.Zero);
            host.Frames();
            fastest = MathF.Max(fastest, copy.m_Rigidbody.Velocity.Length());
        }
        host.Wait(0.5);

        // The forged speed is 80, so a peak above 40 would mean that it had been taken over.
        Assert.True(fastest <= 40, $"The copy went at {fastest:0}.");
        Assert.True(Vector3.Distance(copy.Node.Position, redStart) < 3, $"The copy went from {redStart} to {copy.Node.Position}.");
        Assert.True(blue.sumoActive && Vector3.Distance(blue.Node.Position, blueStart) < 1, "Blue was pushed by a copy that was never there.");
        // The 60 forged states write one warning between them, so a flood of states does not flood
        // the log.
        Assert.Equal(1, warnings);
    }

    [Fact]
    public void A_match_ends_once_on_every_peer_when_a_colour_reaches_the_finish_count_and_a_rematch_starts_it_afresh()
    {
        var peers = SumoMatch.Running(players: 2);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;
        // Set on every peer, since each holds its own finish count; two won rounds now end the
        // match.
        foreach (var peer in peers)
            peer.Manager.sumoGameFinishCount = 2;

        for (var round = 1; round <= 2; round++)
        {
            host.Manager.Referee.Fell(Seat.Red);
            host.Until(() => peers.All(peer => peer.Scores[0] == round), 5);
            // && binds before ||: after round 1 the fighters must be back and able to fall again,
            // while round 2 ends the match and nobody has to come back.
            host.Until(() => SumoMatch.AllBack(peers, Seat.Blue, Seat.Red) && host.Manager.canAnySumoDie_2 || host.Manager.sumoGameOver, 5);
        }
        host.Until(() => peers.All(peer => peer.Manager.sumoGameOver), 5).Wait(2);
        // The match is over, so a second end and a late fall must change neither the scores nor
        // the count of matches.
        host.Manager.Send(nameof(GameManager.sumoGameEnd), CallTarget.All, "Blue");
        host.Manager.Referee.Fell(Seat.Blue);
        host.Wait(1.5);

        // The four scores by seat, then the matches played: Blue has 2 and the match is counted
        // once.
        Assert.All(peers, peer => Assert.Equal([2, 0, 0, 0, 1], [.. peer.Scores, peer.Store[MatchKeys.playedMultiGameCount]]));
        // The end of the match must leave all peers at the same speed, the 1.4 of a running match.
        Assert.All(peers, peer => Assert.Equal(host.Engine.Clock.TimeScale, peer.Engine.Clock.TimeScale));
        Assert.Equal(1.4f, host.Engine.Clock.TimeScale, 3);

        guest.Manager.RematchRequestMenuIn();
        host.Until(() => host.Manager.MultiRematchRequest_GetPanel!.IsActive, 2);
        // The guest's restart counts only after the host has said yes to its request, so the order
        // of request, yes and restart matters.
        host.Manager.localAcceptRematchRequest();
        guest.Manager.Send(nameof(GameManager._StartGameMultiFullGOAllRestart), CallTarget.All);
        host.Until(() => peers.All(peer => peer.Manager is { GAMESTARTED_: true, sumoGameOver: false }), 8);
        Assert.All(peers, peer => Assert.Equal([0, 0, 0, 0, 1], [.. peer.Scores, peer.Manager.sumoRoundCount]));
    }

    [Fact]
    public void With_four_players_the_last_one_standing_wins_the_round_and_everybody_comes_back()
    {
        var peers = SumoMatch.Running(players: 4);
        var host = peers[0];
        using var _ = host;

        host.Manager.Referee.Fell(Seat.Blue);
        host.Manager.Referee.Fell(Seat.Red);
        // Red's second fall must not count. Taken as a third fall among four players, it would end
        // the round here.
        host.Manager.Referee.Fell(Seat.Red);
        host.Wait(0.5);
        Assert.All(peers, peer => Assert.Equal([0, 0, 0, 0], peer.Scores));
        Assert.All(peers, peer => Assert.Equal([false, false, true, true], Seat.All.Select(seat => peer.Fighter(seat).sumoActive)));

        // The third fighter to go leaves only Yellow, whose score is at index 3.
        host.Manager.Referee.Fell(Seat.Green);
        host.Until(() => peers.All(peer => peer.Scores[3] == 1), 5);
        host.Until(() => SumoMatch.AllBack(peers, [.. Seat.All]), 5);
        // Checked again after everybody is back, so a round that was scored twice would show.
        Assert.All(peers, peer => Assert.Equal([0, 0, 0, 1], peer.Scores));
    }

    [Fact]
    public void A_leaver_counts_the_match_down_and_a_round_left_with_one_fighter_standing_goes_to_that_one()
    {
        var peers = SumoMatch.Running(players: 4);
        var (host, red, green, yellow) = (peers[0], peers[1], peers[2], peers[3]);
        using var _ = host;

        red.Manager.endGameMarn();
        // The falls have to wait until the count is down to three, because the end of a round is
        // judged by the number of players.
        host.Until(() => new[] { host, green, yellow }.All(peer => peer.Manager.playerCount == 3), 5);
        host.Manager.Referee.Fell(Seat.Blue);
        host.Manager.Referee.Fell(Seat.Green);
        host.Until(() => host.Scores[3] == 1, 5);

        host.Until(() => SumoMatch.AllBack([host, green, yellow], Seat.Blue, Seat.Green, Seat.Yellow), 5);
        host.Manager.Referee.Fell(Seat.Blue);
        // Blue is down already, so Green's leaving, not a fall, makes Yellow the last one standing
        // and wins the round.
        green.Manager.endGameMarn();
        host.Until(() => new[] { host, yellow }.All(peer => peer.Scores[3] == 2 && peer.Manager.playerCount == 2), 5);
        Assert.Equal(SceneNames.Menu, red.Wait(1).SceneName);
    }

    [Fact]
    public void When_the_host_leaves_mid_match_the_next_player_takes_over_and_judges_the_rounds()
    {
        var peers = SumoMatch.Running(players: 3);
        var (host, red, green) = (peers[0], peers[1], peers[2]);
        using var _ = host;

        host.Manager.endGameMarn();
        red.Until(() => red.Network.IsHost && red.Manager.playerCount == 2 && green.Manager.playerCount == 2, 5);
        // The new host keeps its own colour and does not move to Blue's seat.
        Assert.Equal([Seat.Red.Name, Seat.Green.Name], new[] { red, green }.Select(peer => peer.Manager.clientLocalColor));

        // Red is the host now, so the fall goes to its referee.
        red.Manager.Referee.Fell(Seat.Green);
        red.Until(() => new[] { red, green }.All(peer => peer.Scores[1] == 1), 5);
        // The label is compared only while it is there; once it is gone, the fallback makes both
        // sides equal.
        Assert.All(new[] { red, green }, peer => Assert.Equal(red.Manager.seats.NameAt(1), peer.Manager.scoredInfoLabel?.Find<Label>()?.PlainText ?? red.Manager.seats.NameAt(1)));
        red.Until(() => SumoMatch.AllBack([red, green], Seat.Red, Seat.Green), 5);

        // The last opponent's leaving ends the match, and it still counts as played.
        green.Manager.endGameMarn();
        red.Until(() => red.Manager.sumoGameOver, 5).Until(() => red.Store[MatchKeys.playedMultiGameCount] == 1, 5);
    }

    [Fact]
    public void A_host_who_leaves_mid_round_hands_it_over_as_it_stood_and_a_fall_after_its_win_counts_for_nothing()
    {
        var peers = SumoMatch.Running(players: 4);
        var (host, red, green, yellow) = (peers[0], peers[1], peers[2], peers[3]);
        var stayers = new[] { red, green, yellow };
        using var _ = host;

        host.Manager.Referee.Fell(Seat.Green);
        // Every peer must know of Green's fall before the host goes, as the next host carries on
        // from that state.
        host.Until(() => peers.All(peer => !peer.Fighter(Seat.Green).sumoActive), 5);
        host.Manager.endGameMarn();
        red.Until(() => red.Network.IsHost && stayers.All(peer => peer.Manager.playerCount == 3), 5);

        // Blue has left and Green is down, so Red's fall leaves Yellow. A new host that took Green
        // to be standing would find no winner here.
        red.Manager.Referee.Fell(Seat.Red);
        red.Until(() => stayers.All(peer => peer.Scores[3] == 1), 5);
        red.Until(() => SumoMatch.AllBack(stayers, Seat.Red, Seat.Green, Seat.Yellow), 5);

        // These two falls make Red the winner of the second round.
        red.Manager.Referee.Fell(Seat.Green);
        red.Manager.Referee.Fell(Seat.Yellow);
        // At once: once the round's score has come back over the network, the next round may already be open on a busy machine.
        red.Manager.Referee.Fell(Seat.Red);
        Assert.True(red.Fighter(Seat.Red).sumoActive, "The round's winner was knocked out after the round was won.");
        red.Until(() => red.Scores[1] == 1, 5);
        red.Until(() => SumoMatch.AllBack(stayers, Seat.Red, Seat.Green, Seat.Yellow), 5);
        Assert.All(stayers, peer => Assert.Equal([0, 1, 0, 1], peer.Scores));
    }

    [Fact]
    public void A_host_who_leaves_while_a_won_rounds_fighters_come_back_leaves_that_round_won_once()
    {
        var peers = SumoMatch.Running(players: 4);
        var (host, red, green, yellow) = (peers[0], peers[1], peers[2], peers[3]);
        var stayers = new[] { red, green, yellow };
        using var _ = host;

        foreach (var seat in new[] { Seat.Blue, Seat.Green, Seat.Yellow })
            host.Manager.Referee.Fell(seat);
        // Waits for the score alone, so the host leaves while the fighters are still on their way
        // back.
        host.Until(() => stayers.All(peer => peer.Scores[1] == 1), 5);
        host.Manager.endGameMarn();

        // The new host has to finish bringing the fighters back. The extra half second gives a
        // round that is wrongly awarded again time to show up.
        red.Until(() => SumoMatch.AllBack(stayers, Seat.Red, Seat.Green, Seat.Yellow), 5).Wait(0.5);
        Assert.All(stayers, peer => Assert.Equal([0, 1, 0, 0], peer.Scores));
        // The takeover must leave a round that can be played: with Red and Green down it goes to
        // Yellow.
        red.Manager.Referee.Fell(Seat.Red);
        red.Manager.Referee.Fell(Seat.Green);
        red.Until(() => stayers.All(peer => peer.Scores[3] == 1), 5);
    }

    [Fact]
    public void A_host_who_leaves_before_the_count_down_sends_the_others_back_to_the_menu()
    {
        // The match is made for four but only three take part, so the count-down has not begun
        // when the host leaves.
        using var host = Gathering.WithServer().Creates(players: 4);
        var (red, green) = (host.Peer(2).Joins(), host.Peer(3).Joins());

        host.Manager.endGameMarn();
        red.Until(() => red.SceneName == SceneNames.Menu && green.SceneName == SceneNames.Menu, 10);
        // The others must be offline again as well, not just back in the menu.
        Assert.All(new[] { red, green }, peer => Assert.Equal(0, peer.Store[SetupKeys.isMultiplayer_]));
    }

    [Fact]
    public void A_client_that_sends_the_hosts_calls_changes_nothing()
    {
        var peers = SumoMatch.Running(players: 2);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;

        // Each call would end or change the match if the host had sent it. The guest tries the
        // manager, a fighter that it does not own, and its own referee.
        guest.Manager.Send(nameof(GameManager.sumoGameEnd), CallTarget.All, "Red");
        guest.Manager.Send(nameof(GameManager._scoredInfoUpdate), CallTarget.All, "Red", "me");
        guest.Manager.Send(nameof(GameManager.sumoGameRoundEnd), CallTarget.All, "Red");
        guest.Fighter(Seat.Blue).Send(nameof(SumoController.DestroyTankRFC), CallTarget.All, "Blue");
        guest.Manager.Referee.Fell(Seat.Blue);
        // Nothing is meant to happen, so there is no state to wait for; a second gives any wrong
        // effect time to arrive.
        host.Wait(1);

        Assert.All(peers, peer => Assert.Equal([0, 0, 0, 0], peer.Scores));
        Assert.All(peers, peer => Assert.Equal((false, true), (peer.Manager.sumoGameOver, peer.Fighter(Seat.Blue).sumoActive)));
        Assert.All(peers, peer => Assert.Equal(0, peer.Store[MatchKeys.playedMultiGameCount]));
    }

    [Fact]
    public void A_next_round_called_in_the_middle_of_a_round_raises_no_fallen_fighter()
    {
        var peers = SumoMatch.Running(players: 3);
        var (host, red) = (peers[0], peers[1]);
        using var _ = host;

        host.Manager.Referee.Fell(Seat.Red);
        host.Until(() => peers.All(peer => !peer.Fighter(Seat.Red).sumoActive), 5);
        // Red is a client and its round is still on, so this call must not bring its fallen
        // fighter back.
        red.Manager.Send(nameof(GameManager.resetNextRoundStates), CallTarget.All);
        host.Wait(1);

        Assert.All(peers, peer => Assert.False(peer.Fighter(Seat.Red).sumoActive));
        Assert.False(host.Manager.canAnySumoDie_3_2);
        // The round goes on with Red down, so Green's fall leaves Blue as the winner. Had Red been
        // raised, two would still stand.
        host.Manager.Referee.Fell(Seat.Green);
        host.Until(() => peers.All(peer => peer.Scores[0] == 1), 5);
    }

    [Fact]
    public void A_host_whose_game_is_the_server_takes_everybody_back_to_the_menu_when_it_leaves_the_match()
    {
        using var host = new Driver();
        host.InMenu(store => store[SetupKeys.gameType] = SetupKeys.Brawl).Tap("onlineStartButton");
        host.Until(() => host.Network.IsConnected, 30).Wait(0.5);
        Assert.True(host.Network.IsServerRunning);
        // The match waits for three players, so it starts once both guests have joined.
        host.Store[SharedKeys.multiplayerPlayerCount] = 3;
        host.Manager.StartMultiGame();
        host.Until(() => host.IsOnline, 10);
        // The host chose its port when it started, so the guests read it from its settings instead
        // of using the usual one.
        NetAddress.TryParse($"127.0.0.1:{host.Engine.Single<GameSettings>().HostPort}", NetLimits.GameServerPort, out var server);
        var guests = new[] { host.Peer(2), host.Peer(3) };
        foreach (var guest in guests)
        {
            guest.Network.Connect(server);
            guest.Until(() => guest.Network.IsConnected, 10).Joins();
        }
        host.Until(() => guests.Append(host).All(peer => peer.IsOnline && peer.Manager.GAMESTARTED_), 15);

        host.Manager.endGameMarn();
        // Nobody takes over here, unlike in a match on a separate server, because the host's
        // leaving stops the server itself.
        host.Until(() => guests.Append(host).All(peer => peer.SceneName == SceneNames.Menu), 10);
        Assert.False(host.Network.IsServerRunning);
        Assert.All(guests, guest => Assert.Equal(0, guest.Store[SetupKeys.isMultiplayer_]));
    }

    [Fact]
    public void A_fighter_that_left_the_ring_unjudged_while_a_leave_was_counted_is_judged_as_soon_as_the_count_is_right()
    {
        var peers = SumoMatch.Running(players: 3);
        var host = peers[0];
        using var _ = host;

        // As in the frames between a leaver's fighter going and the host lowering the count.
        host.Manager.playerCount = 4;
        // Far outside the ring and below it, so the fighter is out by its position without any
        // call to the referee.
        host.Fighter(Seat.Blue).Node.Position = new Vector3(0, -6, 30);
        host.Wait(0.5);
        // Three fighters against a count of four: while the numbers disagree, no fall is judged.
        Assert.True(host.Fighter(Seat.Blue).sumoActive);

        // Only the count changes. The fall is judged although the fighter went out earlier, so the
        // check must look at where it is now.
        host.Manager.playerCount = 3;
        host.Until(() => peers.All(peer => !peer.Fighter(Seat.Blue).sumoActive), 5);
    }
}
