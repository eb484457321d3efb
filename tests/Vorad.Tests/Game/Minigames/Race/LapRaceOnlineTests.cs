/*
 * Plays lap races between a host and a guest that Gathering has already brought into a running
 * match. Waiting on the host moves both peers along, so the checks on the guest follow host waits.
 * Messages go out through Send on one fighter while the text argument names the seat they act on,
 * so the sender and the target can differ.
 */
using Vorad.Content.Minigames.Race;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match;
using Vorad.Tests.Game.Online;

namespace Vorad.Tests.Game.Minigames.Race;

/// <summary>
/// Online rounds of the lap races, whose racers the online templates carry here: the racer spins and pushes as the family does
/// online, the host alone kills and brings back a racer on every peer, and nothing offline (ring-outs, taps) acts.
/// </summary>
public class LapRaceOnlineTests
{
    [Theory]
    [InlineData("MonsterTrucks")]
    [InlineData("MotoCross")]
    public void TheHostsWordKillsAndBringsBackARacerOnEveryPeerAndAGuestsForgedWordChangesNothing(string type)
    {
        var peers = Gathering.Playing(2, type == "MotoCross" ? OnlineRacers.DirtBike : OnlineRacers.MonsterTruck);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;
        Assert.All(peers, peer => Assert.Equal([true, true, false, false], peer.Manager.arenaFighters.Select(fighter => fighter is LapRacer)));
        var red = (LapRacer)host.Manager.arenaFighters[1]!;

        // Two things that must have no effect: a guest's kill order for Blue, and Red lifted 400
        // units, which offline would put it out of the race.
        guest.Manager.arenaFighters[1]!.Send(nameof(ArenaFighter.DestroyTankRFC), CallTarget.All, "Blue");
        red.Node.Position += new Vector3(0, 0, 400);
        host.Wait(1);
        Assert.All(peers, peer => Assert.True(peer.Manager.arenaFighters.Take(2).All(racer => racer!.sumoActive)));
        Assert.All(peers, peer => Assert.Equal([0, 0, 0, 0], peer.Manager.sumoScores));

        // The same message as the guest's, now sent from the host, has to take Red down on both
        // peers.
        host.Manager.arenaFighters[0]!.Send(nameof(ArenaFighter.DestroyTankRFC), CallTarget.All, "Red");
        host.Until(() => peers.All(peer => !peer.Manager.arenaFighters[1]!.sumoActive && peer.Manager.arenaFighters[1]!.IsDown), 3);

        host.Manager.arenaFighters[0]!.Send(nameof(ArenaFighter.resetSumoPlayerRFC), CallTarget.All, "Red");
        host.Until(() => peers.All(peer => peer.Manager.arenaFighters[1]!.sumoActive && !peer.Manager.arenaFighters[1]!.IsDown), 4);
        Assert.True(Vector3.Distance(red.SumoStartPosition, red.Node.Position) < 1.5f, $"{red.Node.Position}");
    }

    [Fact]
    public void AnOnlineRacerSpinsWhileItsButtonIsUpAndPushesAlongItsFacingWhileItIsHeld()
    {
        var peers = Gathering.Playing(2, OnlineRacers.MonsterTruck);
        var host = peers[0];
        using var _ = host;
        var blue = (LapRacer)host.Manager.arenaFighters[0]!;
        var facing = blue.Node.Rotation;
        // With no button pressed, the rotation alone must change; the push is measured afterwards
        // from a fresh position.
        host.Wait(0.5);
        Assert.NotEqual(facing, blue.Node.Rotation);

        var from = blue.Node.Position;
        blue.moveTank();
        host.Wait(0.5);
        blue.stopTank();
        Assert.True(Vector3.Distance(from, blue.Node.Position) > 0.5f, $"{from} {blue.Node.Position}");
    }
}
