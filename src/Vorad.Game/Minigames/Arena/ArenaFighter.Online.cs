using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

// Online play: the fighter joins the match's table of stick-game fighters, and the host alone judges who leaves the ring. The
// games that spin and push online do it as the sumo ring's fighters do; the ball games have no online drive.
public abstract partial class ArenaFighter
{
    /// <summary>Online, it spins while its button is up and pushes forward while it is held; the ball games have no online drive.</summary>
    protected virtual bool SpinsOnline => false;

    protected override void Joined(GameManager match, Seat seat) => match.arenaFighters[seat.Index] = this;

    protected override bool TakesTaps(GameManager match) => !match.soccerGameOver && match.playerCount is >= 2 and <= 4;

    private void OnlineStep()
    {
        if (SpinsOnline && sumoActive)
            StepSpinning();
    }

    /// <summary>The host's copy of this fighter left the ring.</summary>
    private void OnlineTriggerExit(Node other)
    {
        if (other.Name == RingName && DiesOutsideRing && Network.IsHost && GManager is not null && OnlineSeat is { } seat)
            new ArenaOnlineReferee(GManager).Fell(seat);
    }
}
