/*
 * Gathers three players in an online room for four and checks the waiting figures: which are
 * shown, where they stand, and which one goes when a player leaves.
 */
using Vorad.Content.Maps;
using Vorad.Game.Online.Match.Sumo;
using Vorad.Tests.Game.Online;

namespace Vorad.Tests.Content.Screens.Online;

public class WaitingRingTests
{
    [Fact]
    public void Each_taken_seat_stands_on_its_start_place_of_the_sumo_ring_and_the_last_seat_empties_when_a_player_leaves()
    {
        // A seat stays open, so that the match does not begin.
        using var host = Gathering.WithServer().Creates(players: 4);
        var (red, green) = (host.Peer(2).Joins(), host.Peer(3).Joins());
        host.Wait(0.5);

        foreach (var peer in new[] { host, red, green })
            Assert.Equal([true, true, true, false], Seat.All.Select(seat => Figure(peer, seat).IsActive));
        // The start place is taken at height 0, so each figure must stand at that height too,
        // within 0.01.
        Assert.All(Seat.All.Take(3), seat =>
            Assert.InRange(Vector3.Distance(Figure(host, seat).Position, SumoRing.Spots[seat.Index] with { Y = 0 }), 0, 0.01f));
        // The ring stands here as scenery only, with no sumo controller running.
        Assert.NotNull(host.Engine.Scene.Find(SumoController.RingName));
        Assert.Null(host.Engine.Scene.Find(SumoController.BotStopFlagName));
        Assert.Empty(host.All<SumoController>());

        red.Manager.endGameMarn();
        host.Wait(1.5);
        // Red leaves the second seat, yet the third empties: the players who stay close up toward
        // the front.
        Assert.Equal([true, true, false, false], Seat.All.Select(seat => Figure(host, seat).IsActive));
    }

    private static Node Figure(Driver game, Seat seat) => game[$"{seat.Name}Spot"].Children[0];
}
