/*
 * Plays one online match between a host and a guest and checks, on the host, that a fighter obeys
 * only the taps of the peer that owns it. Gathering.Playing brings both peers past the count-down
 * with KnockOutArena.Online fighters on their templates, and Fighter finds a seat's controller on
 * the peer it is given. The three steps share that match and must keep their order: a real tap, a
 * forged move, then a shove far out.
 */
using Vorad.Content.Minigames.Tap;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match;
using Vorad.Tests.Game.Online;

namespace Vorad.Tests.Game.Minigames.Tap;

/// <summary>Online knock-out fighters on the online templates: they spin and dash on their owners' taps, and nobody is put out.</summary>
public class KnockOutOnlineTests
{
    [Fact]
    public void AGuestsTapDashesItsFighterOnEveryPeer_AForgedMoveOfAnotherSeatChangesNothing_AndNobodyIsPutOut()
    {
        var peers = Gathering.Playing(2, KnockOutArena.Online);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;
        var (blueOnHost, redOnHost) = (Fighter(host, 0), Fighter(host, 1));
        Assert.True(Fighter(guest, 1).isMine && !Fighter(guest, 0).isMine);

        var from = redOnHost.Node.Position;
        guest.KeyDown(Key.A);
        host.Until(() => redOnHost.lastStatementMove == "Running" && !redOnHost.rotateAvailable, 2).Wait(1);
        Assert.True(Vector3.Distance(from, redOnHost.Node.Position) > 1, $"{from} {redOnHost.Node.Position}");
        guest.KeyUp(Key.A);
        host.Until(() => redOnHost.lastStatementMove == "Idle" && redOnHost.rotateAvailable, 2);

        // The guest owns seat 1 only, so the host has to drop a move sent for seat 0: blue keeps
        // the empty lastStatementMove of a fighter that has not moved yet.
        Fighter(guest, 0).Send(nameof(KnockOutController.sendDataToOtherPlayersMove), CallTarget.Others,
            Quaternion.CreateFromYawPitchRoll(1, 0, 0), "Running", false, false);
        host.Wait(1);
        Assert.True(blueOnHost.rotateAvailable && blueOnHost.lastStatementMove == "");

        // Sixty units is farther than the 40 from the middle that puts a fighter out in a local
        // match, yet here both stay active and no score changes.
        redOnHost.Node.Position += new Vector3(0, 0, 60);
        host.Wait(2);
        Assert.All((Driver[])[host, guest], peer =>
        {
            Assert.True(Fighter(peer, 0).sumoActive && Fighter(peer, 1).sumoActive);
            Assert.Equal([0, 0, 0, 0], peer.Manager.sumoScores);
        });
    }

    private static KnockOutController Fighter(Driver peer, int seat) =>
        peer[ExampleCreate.SumoTemplates[seat]].Get<KnockOutController>();
}
