using Vorad.Content.Screens.Online;
using Vorad.Game.Online.Match;
using Vorad.Tests.Game.Online;

namespace Vorad.Tests.Content.Screens.Online;

public class OnlineHudTests
{
    /// <summary>The parts of the screen that the manager drives come with its screen; the sounds and the name tabs are checked here.</summary>
    [Fact]
    public void The_online_scene_hands_the_manager_its_taunt_sounds_and_its_coin_and_the_name_tabs_match_the_players()
    {
        using var host = Gathering.WithServer().Creates(players: 3);
        host.Peer(2).Joins();
        host.Wait(0.5);
        var manager = host.Manager;

        Assert.Equal(4, manager.taunt_Laugh.Length);
        Assert.Equal(3, manager.taunt_Angry.Length);

        // The name tabs are found by tag, and only as many as there are players may be found.
        Assert.Equal(3, host.Engine.Scene.FindTagged(SumoBoard.NameTag).Count);
        Assert.All(host.Engine.Scene.FindTagged(SumoBoard.NameTag), card => Assert.NotNull(card.Child("Tab").Child("Label").Find<Label>()));
        Assert.Equal(host["EndGamePanel"], manager.endgamePanel);
        Assert.Equal(OnlineHud.RootName, manager.coinPrefab1!.Parent!.Name);
    }

    [Fact]
    public void A_tap_on_the_player_list_slides_it_out_to_the_edge_with_the_seats_dots_in_view_and_another_brings_it_back()
    {
        using var host = Gathering.WithServer().Creates(players: 4);
        host.Peer(2).Joins();
        host.Wait(0.5);
        var card = host["PlayerList"];
        var (shownAt, rows) = (card.Position, card.Descendant("Rows").Children);
        Assert.Equal(2, rows.Count);

        host.Tap("PlayerList").Wait(0.6);
        Assert.True(card.Position.X > shownAt.X + 200, $"The list stands at {card.Position.X}.");
        Assert.All(rows, row => Assert.True(row.Child("Icon").IsShown && !row.Child("Label").IsShown));
        // A player who comes while it is out comes in as the others are.
        host.Peer(3).Joins();
        host.Wait(0.5);
        Assert.All(card.Descendant("Rows").Children, row => Assert.True(row.Child("Icon").IsShown && !row.Child("Label").IsShown));

        // Out, the card's middle is past the edge: the player taps the strip that stays in view.
        var strip = UiSystem.CentreOf(card.Descendant("Rows").Children[0].Child("Icon"));
        Assert.True(host.Engine.Ui.HitTest(strip) == card, "The strip in view takes no tap.");
        host.Send(new InputEvent(InputKind.PointerDown, Position: strip)).Send(new InputEvent(InputKind.PointerUp, Position: strip)).Wait(0.6);
        Assert.Equal(shownAt, card.Position);
        Assert.All(card.Descendant("Rows").Children, row => Assert.True(row.Child("Label").IsShown));
    }

    [Fact]
    public void Every_peer_of_a_started_match_shows_a_score_card_for_each_player()
    {
        var peers = Game.Online.Match.SumoMatch.Running(players: 2);
        using var _ = peers[0];

        Assert.All(peers, peer => Assert.Equal([Seat.Blue.Name + "Card", Seat.Red.Name + "Card"],
            peer.Engine.Scene.FindTagged(SumoBoard.NameTag).Select(card => card.Name)));

        // The waiting room fades out and then goes off, its list and clock with it, where it would cost every frame of the match.
        peers[0].Wait(1);
        Assert.Null(peers[0].Engine.Scene.Find("PlayerList"));
        Assert.Null(peers[0].Engine.Scene.Find("waitingLine"));
    }

    /// <summary>Once the match runs, the cards and the waiting figures rest until a seat changes.</summary>
    [Fact]
    public void A_leavers_card_greys_on_the_others_and_no_waiting_figure_takes_its_place()
    {
        var peers = Game.Online.Match.SumoMatch.Running(players: 3);
        var (host, red, green) = (peers[0], peers[1], peers[2]);
        using var _ = host;
        host.Wait(1);

        red.Manager.endGameMarn();
        host.Until(() => new[] { host, green }.All(peer => peer.Manager.playerCount == 2), 5).Wait(0.2);

        Assert.All(new[] { host, green }, peer =>
        {
            Assert.Equal([1, 0.45f, 1], Seat.All.Take(3).Select(seat => peer[seat.Name + "Card"].Alpha));
            Assert.All(Seat.All, seat => Assert.False(peer[$"{seat.Name}Spot"].Children[0].IsActive));
        });
    }
}
