namespace Vorad.Game.Online.Match.Sumo;

// Online play: the fighter joins the sumo match's table, and the host alone judges who leaves the ring.
public sealed partial class SumoController
{
    protected override void Joined(GameManager match, Seat seat)
    {
        match.sumoFighters[seat.Index] = this;
        rigidbodySync = Node.Find<BodySync>();
    }

    /// <summary>The sumo ring takes taps from any number of players until the match is won.</summary>
    protected override bool TakesTaps(GameManager match) => !match.sumoGameOver;

    /// <summary>The owner's touch. The copy of another peer's fighter has no touch of its own here, for all its life.</summary>
    protected override void OnFrame()
    {
        // Only online does a fighter have an owner.
        if (owner is { IsLocal: false })
        {
            Sleep(Callback.Frame);
            return;
        }
        if (IsOnline)
            ReadOwnerTaps();
    }

    /// <summary>The host's copy of this fighter left the ring.</summary>
    private void OnlineTriggerExit(Node other)
    {
        if (other.Name == RingName && Network.IsHost && GManager is not null && OnlineSeat is { } seat)
            GManager.Referee.Fell(seat);
    }
}
