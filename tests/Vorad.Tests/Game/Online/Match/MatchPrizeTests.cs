/*
 * Ends a two-player match by the host's call and checks, on both peers, the winner's gold, the
 * count of matches played and the interstitial shown at every fourth match.
 */
using Vorad.Game.Ads;
using Vorad.Game.Online.Match;

namespace Vorad.Tests.Game.Online.Match;

public class MatchPrizeTests
{
    [Fact]
    public void The_winner_alone_is_paid_fifty_once_every_peer_counts_the_match_and_every_fourth_shows_an_interstitial()
    {
        var peers = SumoMatch.Running(players: 2);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;
        // This match becomes the guest's fourth and the host's first, so only the guest gets an
        // interstitial.
        guest.Store[MatchKeys.playedMultiGameCount] = 3;
        var before = peers.Select(peer => peer.Store.Gold()).ToList();

        // The guest is not the host, so its call ends nothing, and the host's second call must not
        // pay again. Red is the guest's seat, so its gold rises by 50 once.
        guest.Manager.Send(nameof(GameManager.sumoGameEnd), CallTarget.All, "Red");
        host.Manager.Send(nameof(GameManager.sumoGameEnd), CallTarget.All, "Red");
        host.Manager.Send(nameof(GameManager.sumoGameEnd), CallTarget.All, "Red");
        // The interstitial holds the guest's clock, and its coins, until it has run out.
        host.Wait(LocalVideo.Seconds + 6);

        Assert.Equal([before[0], before[1] + 50], peers.Select(peer => peer.Store.Gold()));
        Assert.Equal([1, 4], peers.Select(peer => peer.Store[MatchKeys.playedMultiGameCount]));
        Assert.Equal([0, 1], peers.Select(peer => peer.Store[AdKeys.adsBrindle]));
        Assert.All(peers, peer => Assert.All(peer.Manager.goldTextObjects,
            label => Assert.Equal(peer.Store.Gold().ToString(), label.goldLabel.ShownText)));
    }
}
