namespace Vorad.Game.Online.Match.Sumo;

// Online play: the fighter joins the match's table, its owner's presses and releases reach the other peers, the copies follow
// them, and every peer kills and brings back fighters on the host's word. The host alone judges who leaves the ring.
public sealed partial class SumoController
{
    private const string Running = OwnersWord.Running, Idle = OwnersWord.Idle;

    /// <summary>The seat of an online fighter, by its template's name; none offline.</summary>
    public Seat? OnlineSeat => Array.IndexOf(OnlineSeatNames, Node.Name) is var index and >= 0 ? Seat.All[index] : null;

    /// <summary>
    /// Online, each peer's manager learns of every fighter that it holds, its own and the copies. A fighter counts only when the
    /// player of its seat made it: another peer could make one in any seat's name, and it goes at once.
    /// </summary>
    private void JoinOnlineMatch()
    {
        GManager = Scene.Find("Game")?.Get<GameManager>();
        if (GManager is null || OnlineSeat is not { } seat)
            return;
        if (owner is null || GManager.seats.SeatOf(owner.Id) != seat)
        {
            Log.Warning($"{owner} made the fighter of {seat}, which is not its seat.");
            Node.Destroy();
            return;
        }
        GManager.sumoFighters[seat.Index] = this;
        rigidbodySync = Node.Find<BodySync>();
    }

    /// <summary>
    /// The owner's touch: down anywhere pushes, up stops. Taken only while the match runs and the fighter may act. The copy of
    /// another peer's fighter has no touch of its own here, for all its life.
    /// </summary>
    protected override void OnFrame()
    {
        // Only a peer's own fighter is owned by it, and only online: offline fighters have no owner.
        if (owner is not { IsLocal: var isOwn })
            return;
        if (!isOwn)
        {
            Sleep(Callback.Frame);
            return;
        }
        if (GManager is not { GAMESTARTED_: true, sumoGameOver: false } match || !IsOnline)
            return;
        var (pressed, released) = OwnerTaps.Read(Input);
        var mayPress = match.playerCount == 2 ? match.canAnySumoDie_2 : sumoActive;
        if (pressed && mayPress)
        {
            moveTank();
            Send(nameof(sendDataToOtherPlayersMove), CallTarget.Others, Node.Rotation, Running, rotateDirection, rotateAvailable);
        }
        if (released)
        {
            stopTank();
            SendStop();
        }
    }

    private void SendStop() =>
        Send(nameof(sendDataToOtherPlayersStop), CallTarget.Others, Node.Rotation, Idle, rotateDirection, rotateAvailable);

    [Remote(Sender.Owner)]
    public void sendDataToOtherPlayersMove(Quaternion curRot, string Statement, bool rotateDirectionStatus, bool rotateAvailableStatus) =>
        Follow(curRot, Statement, rotateDirectionStatus, rotateAvailableStatus, stops: false);

    [Remote(Sender.OwnerOrHost)]
    public void sendDataToOtherPlayersStop(Quaternion curRot, string Statement, bool rotateDirectionStatus, bool rotateAvailableStatus) =>
        Follow(curRot, Statement, rotateDirectionStatus, rotateAvailableStatus, stops: true);

    /// <summary>A copy takes on the owner's facing and state; the pose itself comes with the body's sync.</summary>
    private void Follow(Quaternion facing, string statement, bool direction, bool available, bool stops)
    {
        if (isSyncOpen && OwnersWord.IsSound(facing))
        {
            (lastStatementQua, rotateDirection, rotateAvailable, lastStatementMove) = (facing, direction, available, statement ?? "");
            OwnersWord.Face(Node, m_Rigidbody, facing, stops);
        }
        OwnersWord.Pose(a, statement, SpeedParameter, RunningSpeed);
    }

    /// <summary>A copy between the owner's word: it spins while idle and pushes while the owner holds on.</summary>
    private void StepCopy()
    {
        if (lastStatementMove == Idle)
            Spin();
        if (!rotateAvailable)
            m_Rigidbody.AddForce(Node.Forward * SumoForwardSpeed);
    }

    /// <summary>The host's copy of this fighter left the ring.</summary>
    private void OnlineTriggerExit(Node other)
    {
        if (other.Name == RingName && Network.IsHost && GManager is not null && OnlineSeat is { } seat)
            GManager.Referee.Fell(seat);
    }

    /// <summary>Out of the ring and not yet back at its start.</summary>
    internal bool IsDown => !sumoActive && m_Rigidbody.IsKinematic;

    /// <summary>The host's copy is out: no more presses count for it, and the others hear that it stopped.</summary>
    internal void MarkOut()
    {
        sumoActive = false;
        SendStop();
    }

    [Remote(Sender.Host)]
    public void DestroyTankRFC(string deadPlayer)
    {
        if (IsOnline && GManager is { playerCount: >= 2 and <= 4 } match && Seat.ByName(deadPlayer ?? "") is { } seat)
            match.FighterOf(seat.Index)?.Die();
    }

    [Remote(Sender.Host)]
    public void resetSumoPlayerRFC(string resettedSumoPlayer)
    {
        if (IsOnline)
            GManager?.RespawnLater(resettedSumoPlayer ?? "");
    }

    /// <summary>Out of the ring online: still, out of touch, in a puff, with its seat's flash.</summary>
    private void Die()
    {
        sumoActive = false;
        a?.SetBool(DeathParameter, true);
        foreach (var shape in Node.Components.OfType<Shape>())
            shape.Enabled = false;
        m_Rigidbody.IsKinematic = true;
        if (Store.EffectsAreOn())
        {
            st?.PlayEffect(hitHurtSound);
            st?.PlayEffect(hitHurtSound);
        }
        deathParticleFX?.SetActive(true);
        arrowIndicatorObj?.SetActive(false);
        SetFollower(false);
        GManager?.FighterOut(thisPlayerColor);
    }

    /// <summary>Back at its start with a fresh body model, as a new life that no state of the old one can drag away.</summary>
    internal void Respawn()
    {
        lastCreatedDummySumo?.Destroy();
        MakeBodyModel();
        deathParticleFX?.SetActive(false);
        arrowIndicatorObj?.SetActive(true);
        m_Rigidbody.IsKinematic = false;
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (Node.Position, Node.Rotation) = (SumoStartPosition, SumoStartRotation);
        rigidbodySync?.Respawned();
    }

    /// <summary>The next round: touch, spin and the follower back on; the owner's seat button lit.</summary>
    internal void Rearm()
    {
        foreach (var shape in Node.Components.OfType<Shape>())
            shape.Enabled = true;
        (rotateAvailable, sumoActive) = (true, true);
        SetFollower(true);
        if (isMine && OnlineSeat is { } seat)
            SeatButtons.Light(Scene.Find(SeatButtons.Names[seat.Index]), on: true);
    }

    private void SetFollower(bool on)
    {
        if (lastCreatedDummySumo?.Find<Follower>() is { } follower)
            follower.Enabled = on;
    }
}
