namespace Vorad.Game.Online.Match.Sumo;

// Online play: the fighter joins the sumo match's table, and the host alone judges who leaves the ring.
public sealed partial class SumoController
{
    /// <summary>How far a copy may be put right at once, and the fastest push and spin that a fighter reaches.</summary>
    private static readonly OwnersState StateLimits = new(Reach: 8, TopSpeed: 40, TopSpin: 20);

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

    /// <summary>The owner's word of where its fighter is and how it moves, for a copy that is still in the round.</summary>
    [Remote(Sender.Owner)]
    public void sendDataToOtherPlayersStatements(Vector3 realPosition, Vector3 realVelocity, Vector3 realAngularVelocity)
    {
        if (IsOnline && !isMine && sumoActive && !m_Rigidbody.IsKinematic)
            StateLimits.TryApply(Node, m_Rigidbody, realPosition, realVelocity, realAngularVelocity);
    }

    /// <summary>The host's copy of this fighter left the ring.</summary>
    private void OnlineTriggerExit(Node other)
    {
        if (other.Name == RingName && Network.IsHost && GManager is not null && OnlineSeat is { } seat)
            GManager.Referee.Fell(seat);
    }
}
