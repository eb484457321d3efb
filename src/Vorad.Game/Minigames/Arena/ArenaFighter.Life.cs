using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

/// <summary>Where a fighter stands up again.</summary>
public enum RespawnPlace
{
    /// <summary>At its place at the start of the match.</summary>
    Start,

    /// <summary>Where it fell.</summary>
    WhereItFell,

    /// <summary>Wherever its body lies now.</summary>
    Unmoved,
}

/// <summary>What a respawn does to a bot's loop.</summary>
public enum BotOnRespawn
{
    /// <summary>Leaves it alone.</summary>
    Nothing,

    /// <summary>Starts one more loop beside those running, so the bot thinks faster.</summary>
    AddsLoop,

    /// <summary>Starts it afresh.</summary>
    Restarts,
}

// Offline: out of the ring, death, and the respawn that the game's rules call.
public abstract partial class ArenaFighter
{
    private Vector3 fellAt;

    /// <summary>Where the fighter comes back.</summary>
    protected virtual RespawnPlace Respawns => RespawnPlace.Start;

    /// <summary>A dead fighter is held still, out of physics.</summary>
    protected virtual bool FreezesWhenDead => true;

    /// <summary>Leaving the ring kills.</summary>
    protected virtual bool DiesOutsideRing => true;

    protected virtual BotOnRespawn RespawnStartsBot => BotOnRespawn.AddsLoop;

    protected override void OnTriggerExit(Node other)
    {
        if (IsOnline)
        {
            OnlineTriggerExit(other);
            return;
        }
        if (other.Name != RingName || !DiesOutsideRing)
            return;
        DestroyTank();
        GM.clickTutorialDead(thisPlayerColor);
    }

    protected override void ThinkAgain() => Start(AI_());

    /// <summary>Dead offline: out of touch, in a puff, with its seat's control dimmed and its flash.</summary>
    public void DestroyTank()
    {
        if (IsOnline || !sumoActive)
            return;
        sumoActive = false;
        fellAt = Node.Position;
        ShowFall();
        Node.Get<Shape>().Enabled = false;
        m_Rigidbody.IsKinematic = FreezesWhenDead;
        SeatButtons.Light(tankControlButton, on: false);
        GM.failIndicatorPlayer(thisPlayerColor);
        GM.ShakeCam();
        Died();
    }

    /// <summary>What the game's own death does beside the frame's.</summary>
    protected virtual void Died() { }

    /// <summary>Alive again offline, with a fresh body model, where the game puts it.</summary>
    public virtual void resetSumoPlayer()
    {
        if (IsOnline)
            return;
        StandUp();
        Node.Get<Shape>().Enabled = true;
        switch (Respawns)
        {
            case RespawnPlace.Start:
                (Node.Position, Node.Rotation) = (SumoStartPosition, SumoStartRotation);
                break;
            case RespawnPlace.WhereItFell:
                (Node.Position, Node.Rotation) = (fellAt, SumoStartRotation);
                break;
        }
        // A person's control comes back with the fighter, also when one person plays against bots.
        if (!IsBot)
            SeatButtons.Light(tankControlButton, on: true);
        GM.resetFailIndicatorPlayer(thisPlayerColor);
        (sumoActive, rotateAvailable) = (true, true);
        if (!IsBot)
            return;
        if (RespawnStartsBot == BotOnRespawn.AddsLoop)
            Start(AI_());
        else if (RespawnStartsBot == BotOnRespawn.Restarts)
            Restart(AI_());
    }
}
