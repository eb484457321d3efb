using Vorad.Content.Fighters;
using Vorad.Content.Minigames.Arena;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match;
using Vorad.Tests.Game.Online;

namespace Vorad.Tests.Game.Minigames.RunAway;

/// <summary>Online rounds with runners on the online templates: they spin and run on their buttons, and no rock is thrown.</summary>
public class RunAwayOnlineTests
{
    private const double Patience = 15;

    [Fact]
    public void AnOnlineRunnerSpinsWhileItsButtonIsUpRunsWhileItIsHeldAndNoRockIsThrown()
    {
        var peers = Running();
        var host = peers[0];
        using var _ = host;
        Assert.All(peers, peer => Assert.Equal([true, true, false, false], peer.Manager.arenaFighters.Select(fighter => fighter is RunAwayController)));
        var blue = (RunAwayController)host.Manager.arenaFighters[0]!;
        var facing = blue.Node.Rotation;
        host.Wait(0.5);
        Assert.NotEqual(facing, blue.Node.Rotation);

        var from = blue.Node.Position;
        blue.moveTank();
        host.Wait(0.5);
        blue.stopTank();
        Assert.True(Vector3.Distance(from, blue.Node.Position) > 0.5f, $"{from} {blue.Node.Position}");

        Assert.DoesNotContain(host.Engine.Scene.Roots, node => node.Name == RunAwayController.RockName);
    }

    /// <summary>A host and a guest whose online templates carry runners, past the count-down.</summary>
    private static Driver[] Running()
    {
        var host = Gathering.WithServer();
        Prepare(host);
        host.Creates(2);
        var peers = new List<Driver> { host, Prepare(host.Peer(2)).Joins() };
        host.Until(() => peers.All(peer => peer.Manager.GAMESTARTED_), Patience);
        return [.. peers];
    }

    private static Driver Prepare(Driver peer)
    {
        peer.Store[SetupKeys.isMultiplayer_] = 1;
        peer.Engine.Provide(new OnlineFighterMaker(seat => ArenaSeat.Online(seat, new RunAwayController())));
        return peer;
    }
}
