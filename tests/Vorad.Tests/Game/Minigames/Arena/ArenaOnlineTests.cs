/*
 * Plays online rounds between a host and a guest to check which peer decides over a fighter.
 * Running builds the peers with the chosen fighter in their templates and returns them past the
 * count-down, the host first. Seat 1 is the host's blue fighter and seat 2 the guest's red one,
 * and each peer holds its own copy of both. Playing time on one peer also moves the other, so a
 * test can act on one side and wait until the result shows on both.
 */
using Vorad.Content.Minigames.Arena;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match;
using Vorad.Tests.Game.Online;

namespace Vorad.Tests.Game.Minigames.Arena;

/// <summary>Online rounds of a stick game, whose fighters the online templates carry here in place of the sumo fighters.</summary>
public class ArenaOnlineTests
{
    /// <summary>The members of the family that are judged by the ring online.</summary>
    public static TheoryData<string> RingMembers => ["Soccer", "Chicken", "Basketball"];

    /// <summary>
    /// Makes a new fighter at each call, since a seat on a peer needs an instance of its own. A
    /// name not listed gives the soccer fighter.
    /// </summary>
    private static ArenaFighter Member(string name) => name switch
    {
        "Chicken" => new ChickenController(),
        "Basketball" => new BasketballController(),
        "Steal" => new StealController(),
        _ => new SoccerController(),
    };

    [Theory]
    [MemberData(nameof(RingMembers))]
    public void TheHostsRingOutKillsTheFighterOnEveryPeerScoresTheOtherAndBringsBothBack(string member)
    {
        var peers = Running(players: 2, member);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;
        // Two players fill the first two of four places, and the sumo list must stay empty because
        // the stick fighters stand in for it.
        Assert.All(peers, peer => Assert.Equal([true, true, false, false], peer.Manager.arenaFighters.Select(fighter => fighter is not null)));
        Assert.All(peers, peer => Assert.All(peer.Manager.sumoFighters, Assert.Null));
        // The guest owns red and has just a copy of blue; the tests below rely on this.
        Assert.True(guest.Manager.Soccer_2C!.isMine && !guest.Manager.Soccer_1C!.isMine);

        var red = host.Manager.Soccer_2C!;
        // Moves the host's copy of the guest's fighter far off the ring. The guest itself does
        // nothing, so the death can come only from the host's judgement.
        red.Node.Position += new Vector3(0, 0, 40);
        // Index 0 is blue, who gets the point for red's fall.
        host.Until(() => peers.All(peer => peer.Manager.sumoScores[0] == 1), 5);
        Assert.All(peers, peer => Assert.False(peer.Manager.Soccer_2C!.sumoActive));
        Assert.Equal([1, 0, 0, 0], guest.Manager.sumoScores);

        host.Until(() => peers.All(peer => peer.Manager.arenaFighters.Take(2).All(fighter => fighter!.sumoActive && !fighter.IsDown)), 5);
        Assert.All(peers, peer => Assert.True(peer.Manager.canAnySumoDie_2));
        // Red must be back near its start on its owner's side too. The margin leaves room for
        // movement after the return.
        Assert.True(Vector3.Distance(guest.Manager.Soccer_2C!.SumoStartPosition, guest.Manager.Soccer_2C!.Node.Position) < 1.5f);
    }

    [Fact]
    public void AGuestsForgedDeathRespawnMoveAndStopOfAnotherSeatChangeNothing()
    {
        var peers = Running(players: 2, "Soccer");
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;
        var blueOnGuest = guest.Manager.Soccer_1C!;
        var facing = Quaternion.CreateFromYawPitchRoll(1, 0, 0);

        // Blue belongs to the host, yet the guest sends these four calls from its own copy: a
        // death, a respawn, a move and a stop.
        blueOnGuest.Send(nameof(ArenaFighter.DestroyTankRFC), CallTarget.All, "Blue");
        blueOnGuest.Send(nameof(ArenaFighter.resetSumoPlayerRFC), CallTarget.All, "Blue");
        blueOnGuest.Send(nameof(ArenaFighter.sendDataToOtherPlayersMove), CallTarget.Others, facing, "Running", false, false);
        blueOnGuest.Send(nameof(ArenaFighter.sendDataToOtherPlayersStop), CallTarget.Others, facing, "Idle", false, false);
        // Leaves the calls time to arrive, so that the unchanged state below means they were
        // refused and not merely late.
        host.Wait(1.5);

        var blue = host.Manager.Soccer_1C!;
        Assert.True(blue.sumoActive && !blue.IsDown && blue.rotateAvailable && blue.rotateDirection);
        Assert.Equal("", blue.lastStatementMove);
        Assert.All(peers, peer => Assert.Equal([0, 0, 0, 0], peer.Manager.sumoScores));

        // The counterpart: the same kind of call is obeyed when the host sends it. Without this,
        // the checks above would also pass if the call did nothing for anybody.
        host.Manager.Soccer_1C!.Send(nameof(ArenaFighter.DestroyTankRFC), CallTarget.All, "Red");
        host.Until(() => peers.All(peer => !peer.Manager.Soccer_2C!.sumoActive), 2);
    }

    [Fact]
    public void AGrabAndRunSeatSpinsOnlineWhileItsButtonIsUp_AndRunsForwardOnEveryPeerWhileItIsHeld()
    {
        var peers = Running(players: 2, "Steal");
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;
        // The same red seat seen twice: own on the guest that steers it, copy on the host.
        var (own, copy) = (guest.Manager.Soccer_2C!, host.Manager.Soccer_2C!);
        var facing = own.Node.Forward;
        guest.Wait(1);
        // Rounding can lift the dot product of two unit vectors just above 1, for which Acos gives
        // NaN, hence the clamp. The angle has no sign, so either direction of spin passes.
        var turned = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(facing, own.Node.Forward), -1, 1)));
        Assert.InRange(turned, 40, 110);

        var (ownFrom, copyFrom) = (own.Node.Position, copy.Node.Position);
        guest.KeyDown(Key.A).Wait(1);
        Assert.False(copy.rotateAvailable);
        Assert.True(Vector3.Distance(ownFrom, own.Node.Position) > 1, "the owner's held button did not push its seat");
        // The key is still down, and the extra half second lets the host's copy catch up with its
        // owner.
        host.Wait(0.5);
        Assert.True(Vector3.Distance(copyFrom, copy.Node.Position) > 1, "the other peer's copy stood still");
        guest.KeyUp(Key.A).Wait(0.5);
        Assert.True(copy.rotateAvailable);
    }

    /// <summary>A host and guests whose online templates carry fighters of one member of the family, all past the count-down.</summary>
    private static Driver[] Running(int players, string member) =>
        Gathering.Playing(players, seat => ArenaSeat.Online(seat, Member(member)));
}
