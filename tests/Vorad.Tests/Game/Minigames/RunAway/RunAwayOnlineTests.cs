/*
 * Plays a two-person online round in which the online arena seats are given RunAwayControllers,
 * and drives the first seat on the host. The fighter is first left alone to see it turn, then its
 * button is held to see it move.
 */
using Vorad.Content.Minigames.Arena;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match;
using Vorad.Tests.Game.Online;

namespace Vorad.Tests.Game.Minigames.RunAway;

/// <summary>Online rounds with runners on the online templates: they spin and run on their buttons, and no rock is thrown.</summary>
public class RunAwayOnlineTests
{
    [Fact]
    public void AnOnlineRunnerSpinsWhileItsButtonIsUpRunsWhileItIsHeldAndNoRockIsThrown()
    {
        var peers = Gathering.Playing(2, seat => ArenaSeat.Online(seat, new RunAwayController()));
        var host = peers[0];
        using var _ = host;
        // The two people's seats hold runners on both sides of the connection, and the other two
        // do not.
        Assert.All(peers, peer => Assert.Equal([true, true, false, false], peer.Manager.arenaFighters.Select(fighter => fighter is RunAwayController)));
        var blue = (RunAwayController)host.Manager.arenaFighters[0]!;
        var facing = blue.Node.Rotation;
        host.Wait(0.5);
        Assert.NotEqual(facing, blue.Node.Rotation);

        var from = blue.Node.Position;
        // The button stays down for the half second between moveTank and stopTank.
        blue.moveTank();
        host.Wait(0.5);
        blue.stopTank();
        Assert.True(Vector3.Distance(from, blue.Node.Position) > 0.5f, $"{from} {blue.Node.Position}");

        Assert.DoesNotContain(host.Engine.Scene.Roots, node => node.Name == RunAwayController.RockName);
    }
}
