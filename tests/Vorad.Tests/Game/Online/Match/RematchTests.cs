/*
 * Plays the rematch talk after a finished match: one peer asks, the others accept, decline or stay
 * silent, and the match restarts only when all others agree. EndedMatch brings the peers to the
 * end screen, with the host first. Waiting on one peer lets the others run as well, so a tap on
 * one is followed by a wait on another before both are read. The asker's lines are in a panel that
 * depends on the number of players, _2 or _3, and the asked player's are in
 * MultiRematchRequest_GetPanel. Time limits are in game seconds, which GameSeconds turns into
 * waiting time.
 */
using Vorad.Content;
using Vorad.Game.Online.Match;

namespace Vorad.Tests.Game.Online.Match;

public class RematchTests
{
    [Fact]
    public void The_asked_player_sees_the_request_and_a_yes_tells_the_asker_by_name_and_restarts_both()
    {
        var (asker, asked) = EndedMatch();
        using var _ = asker;
        // The count starts at ten: after 4.5 game seconds 5.5 are left, which is shown rounded up
        // as 6.
        asker.Tap("rematchButtonEndGame").Wait(GameSeconds(asker, 4.5));
        Assert.Equal(($"{Name(asker)} {Said(asked, Texts.WantsRematch)}", "6."),
            (Line(asked, "MultiRematchRequest_GetPanel", "RematchRequestLabel"), Line(asked, "MultiRematchRequest_GetPanel", "RematchRequestCounter")));
        Assert.Equal(($"{Said(asker, Texts.AnswerWaitingFrom)} {Name(asked)}", "6"),
            (Line(asker, "MultiRematchRequestPanel_2", "RematchRequestLabel"), Line(asker, "MultiRematchRequestPanel_2", "RematchRequestCounter")));

        asked.Tap("rematchAccept");
        asker.Wait(0.5);
        Assert.Equal(($"{Name(asked)} {Said(asker, Texts.AcceptedRematch)}", Said(asker, Texts.StartingNow)),
            (Line(asker, "MultiRematchRequestPanel_2", "RematchResultLabel"), Line(asker, "MultiRematchRequestPanel_2", "RematchRequestStatus")));
        Assert.False(asker["MultiRematchRequestPanel_2"].Descendant("RematchRequestCounter").IsActive, "The count stops where it stood.");
        // The match stops being over as soon as the yes arrives, while the asker's panel is still
        // announcing the restart.
        Assert.All(new[] { asker, asked }, peer => Assert.False(peer.Manager.sumoGameOver));

        asker.Wait(GameSeconds(asker, 3.5));
        Assert.False(asker["MultiRematchRequestPanelMain"].IsActive);
        asker.Until(() => asker.Manager.GAMESTARTED_ && asked.Manager.GAMESTARTED_, 10);
    }

    [Fact]
    public void A_no_or_no_answer_closes_both_sides_and_the_asker_may_not_ask_again()
    {
        var (asker, asked) = EndedMatch();
        using var _ = asker;
        asker.Tap("rematchButtonEndGame").Wait(1);
        asked.Tap("rematchDecline").Wait(0.5);
        Assert.Equal(($"{Name(asked)} {Said(asker, Texts.DeclinedRematch)}", Said(asker, Texts.ClosingNow)),
            (Line(asker, "MultiRematchRequestPanel_2", "RematchResultLabel"), Line(asker, "MultiRematchRequestPanel_2", "RematchRequestStatus")));
        // The player who declined loses the button too, not just the one who asked.
        Assert.False(asked.CanTap("rematchButtonEndGame"));
        asker.Wait(GameSeconds(asker, 3.5));
        Assert.False(asker.CanTap("rematchButtonEndGame"), "A second request could go out.");

        // Calls the method behind the button, to show that the second request is refused there and
        // not merely by hiding the button.
        asker.Manager.RematchRequestMenuIn();
        asker.Wait(0.5);
        Assert.False(asked["MultiRematchRequestPanelMain"].IsActive, "A second request went out.");

        // The asked player has not made a request yet, so this one does go out although the button
        // is gone.
        asked.Manager.RematchRequestMenuIn();
        // Just past the ten game seconds that an answer may take.
        asker.Wait(GameSeconds(asker, 10.2));
        Assert.Equal($"{Name(asker)} {Said(asked, Texts.HasNotAnswered)}", Line(asked, "MultiRematchRequestPanel_2", "RematchResultLabel"));
        asker.Wait(0.5);
        Assert.False(asker["MultiRematchRequestPanelMain"].IsActive, "The asked side closes when its own time runs out.");
        asked.Tap("RematchRequestBackButton").Wait(0.5);
        Assert.False(asked["MultiRematchRequestPanelMain"].IsActive);
    }

    [Fact]
    public void An_answer_before_any_request_and_a_request_before_the_end_change_nothing()
    {
        var (asker, asked) = EndedMatch();
        using var _ = asker;
        // No request is open, so neither answer may open a panel or restart the match.
        asked.Manager.Send(nameof(GameManager.rematchRequest_Accepted), CallTarget.All, "x", "Accept");
        asked.Manager.Send(nameof(GameManager.rematchRequest_Declined), CallTarget.All, "x", "Decline");
        asker.Wait(0.5);
        Assert.False(asker["MultiRematchRequestPanelMain"].IsActive);
        Assert.True(asker.Manager.sumoGameOver);

        // Only the receiver believes that the match still runs. The asker's request is properly
        // sent, so it is the receiver that must turn it down.
        asked.Manager.sumoGameOver = false;
        asker.Tap("rematchButtonEndGame").Wait(0.5);
        Assert.False(asked["MultiRematchRequestPanelMain"].IsActive);
    }

    [Fact]
    public void With_three_players_the_match_restarts_once_both_others_say_yes()
    {
        // The pattern takes the three peers in the order of their seats; the default arm is there
        // because a switch over an array needs one.
        var (asker, red, green) = EndedMatch(players: 3) switch { [var a, var b, var c] => (a, b, c), _ => default };
        using var _ = asker;
        asker.Tap("rematchButtonEndGame").Wait(GameSeconds(asker, 2.5));
        Assert.All(new[] { red, green }, peer =>
            Assert.Equal($"{Name(asker)} {Said(peer, Texts.WantsRematch)}", Line(peer, "MultiRematchRequest_GetPanel", "RematchRequestLabel")));
        // 7.5 of the ten game seconds are left, shown as 8, and the line lists everybody whose
        // answer is missing.
        Assert.Equal(($"{Said(asker, Texts.AnswerWaitingFrom)} {Name(red)}, {Name(green)}", "8"),
            (Line(asker, "MultiRematchRequestPanel_3", "RematchRequestLabel"), Line(asker, "MultiRematchRequestPanel_3", "RematchRequestCounter")));

        red.Tap("rematchAccept");
        asker.Wait(0.5);
        // A yes takes its sender off the list, so the line now waits for Green alone.
        Assert.Equal($"{Said(asker, Texts.AnswerWaitingFrom)} {Name(green)}", Line(asker, "MultiRematchRequestPanel_3", "RematchRequestLabel"));
        Assert.True(asker["MultiRematchRequestPanel_3"].Descendant("RematchRequestCounter").IsActive, "One yes is not enough.");
        Assert.All(new[] { asker, red, green }, peer => Assert.True(peer.Manager.sumoGameOver));

        green.Tap("rematchAccept");
        asker.Wait(0.5);
        Assert.Equal(($"{Name(green)} {Said(asker, Texts.AcceptedRematch)}", Said(asker, Texts.StartingNow)),
            (Line(asker, "MultiRematchRequestPanel_3", "RematchResultLabel"), Line(asker, "MultiRematchRequestPanel_3", "RematchRequestStatus")));
        // Nobody is left to wait for, so the waiting line goes away when the result appears.
        Assert.False(asker["MultiRematchRequestPanel_3"].Descendant("RematchRequestLabel").IsActive);
        asker.Until(() => new[] { asker, red, green }.All(peer => peer.Manager is { GAMESTARTED_: true, sumoGameOver: false }), 10);
    }

    [Fact]
    public void With_three_players_a_silence_is_named_and_nobody_but_the_agreed_asker_can_restart()
    {
        var (asker, red, green) = EndedMatch(players: 3) switch { [var a, var b, var c] => (a, b, c), _ => default };
        using var _ = asker;
        asker.Tap("rematchButtonEndGame").Wait(1);
        // Red's yes must not hide Green's silence: when the time is up, the message names Green
        // only.
        red.Tap("rematchAccept");
        asker.Wait(GameSeconds(asker, 10));
        Assert.Equal($"{Name(green)} {Said(asker, Texts.HasNotAnswered)}", Line(asker, "MultiRematchRequestPanel_3", "RematchResultLabel"));
        Assert.True(asker.CanTap("RematchRequestBackButton"));

        // The request names its sender as the server knows it, and a restart from one who made no agreement restarts nobody.
        green.Manager.Send(nameof(GameManager.anOpponentWantsRematch3), CallTarget.Others, Name(asker));
        green.Manager.Send(nameof(GameManager._StartGameMultiFullGOAllRestart), CallTarget.All);
        asker.Wait(1);
        Assert.Equal($"{Name(green)} {Said(red, Texts.WantsRematch)}", Line(red, "MultiRematchRequest_GetPanel", "RematchRequestLabel"));
        Assert.All(new[] { asker, red, green }, peer => Assert.True(peer.Manager.sumoGameOver));

        // Now Green asks in the proper way. Red's no is enough to close the request although the
        // first asker has not answered.
        green.Manager.RematchRequestMenuIn();
        red.Wait(0.5).Tap("rematchDecline").Wait(0.5);
        Assert.Equal(($"{Name(red)} {Said(green, Texts.DeclinedRematch)}", Said(green, Texts.ClosingNow)),
            (Line(green, "MultiRematchRequestPanel_3", "RematchResultLabel"), Line(green, "MultiRematchRequestPanel_3", "RematchRequestStatus")));
        asker.Wait(GameSeconds(asker, 3.5));
        Assert.All(new[] { asker, red, green }, peer => Assert.True(peer.Manager.sumoGameOver));
    }

    [Fact]
    public void Four_players_get_no_rematch_button()
    {
        var peers = SumoMatch.Running(players: 4);
        using var _ = peers[0];
        peers[0].Manager.Send(nameof(GameManager.sumoGameEnd), CallTarget.All, "Blue");
        // With four players there is no rematch button to wait for, so the menu button shows that
        // the end screen is in place.
        peers[0].Until(() => peers.All(peer => peer.CanTap("menuButtonEndGame")), 8);
        Assert.All(peers, peer => Assert.False(peer["rematchButtonEndGame"].IsActive));
    }

    [Fact]
    public void A_player_left_alone_is_offered_no_rematch_with_the_one_who_went()
    {
        var peers = SumoMatch.Running(players: 2);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;
        // Leaving ends the match for the host, who is then alone on the end screen.
        guest.Manager.endGameMarn();
        host.Until(() => host.CanTap("menuButtonEndGame"), 8);
        Assert.False(host["rematchButtonEndGame"].IsActive);
    }

    /// <summary>Two peers whose match has just ended, with the end screen in place.</summary>
    private static (Driver Asker, Driver Asked) EndedMatch() => EndedMatch(players: 2) switch { var peers => (peers[0], peers[1]) };

    /// <summary>
    /// The call has to come from peers[0], the host, because a guest's call to end the match is
    /// ignored. The peers come back in the order of their seats, with Blue as the winner.
    /// </summary>
    private static Driver[] EndedMatch(int players)
    {
        var peers = SumoMatch.Running(players);
        peers[0].Manager.Send(nameof(GameManager.sumoGameEnd), CallTarget.All, "Blue");
        // The end screen's buttons are still on their way in when they can first be tapped.
        peers[0].Until(() => peers.All(peer => peer.CanTap("rematchButtonEndGame")), 8).Wait(1.5);
        return peers;
    }

    private static string Name(Driver peer) => peer.Engine.Profile.playerName;

    /// <summary>Frames of this many seconds of game time, which runs faster in a channel.</summary>
    private static double GameSeconds(Driver peer, double seconds) => seconds / peer.Manager.timeScale;

    /// <summary>
    /// The phrase is looked up on the peer that shows it, since each has its own localization.
    /// </summary>
    private static string Said(Driver peer, Phrase phrase) => peer.Engine.Localization[phrase];

    /// <summary>
    /// The search starts at the named panel because labels such as RematchRequestLabel occur in
    /// more than one of them.
    /// </summary>
    private static string Line(Driver peer, string panel, string line) => peer[panel].Descendant(line).Get<Label>().ShownText;
}
