/*
 * Checks that a press in a running match changes the mark of the presser's own seat from an arrow
 * to a tick, with a single click and no effect on the other seat.
 */
namespace Vorad.Tests.Game.Online.Match;

public class SeatMarkTests
{
    [Fact]
    public void A_press_turns_the_players_own_arrow_into_a_tick_and_clicks()
    {
        var peers = SumoMatch.Running(players: 2);
        var (host, guest) = (peers[0], peers[1]);
        using var _ = host;
        var clicks = 0;
        // Only the manager's click sound is counted, as other clips may play during the match.
        guest.Engine.Audio.Played += (clip, _) => clicks += clip == guest.Manager.gameClickSound ? 1 : 0;

        // Taken before the press, to show afterwards that Blue's marks did not change.
        var blue = Marks(guest, Seat.Blue);

        // Down and up are sent apart, so a click on each of them would be counted as two.
        guest.Touch(down: true).Wait(0.1);
        guest.Touch(down: false).Wait(0.1);
        Assert.Equal((false, true), Marks(guest, Seat.Red));
        Assert.Equal(blue, Marks(guest, Seat.Blue));
        Assert.Equal(1, clicks);
    }

    private static (bool Arrow, bool Tick) Marks(Driver peer, Seat seat) =>
        (peer.Manager.tutorialArrowIcons[seat.Index].IsActive, peer.Manager.tutorialTickIcons[seat.Index].IsActive);
}
