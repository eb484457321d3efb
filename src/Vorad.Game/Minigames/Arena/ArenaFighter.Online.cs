using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Game.Minigames;

// Online play: the fighter joins the match's table, its owner's presses and releases reach the other peers, every peer kills and
// brings back fighters on the host's word, and the host alone judges who leaves the ring.
public abstract partial class ArenaFighter
{
    private const string Running = OwnersWord.Running, Idle = OwnersWord.Idle;
    private const float RespawnSeconds = 1;

    /// <summary>The online seats' node names, in seat order.</summary>
    public static readonly string[] OnlineSeatNames = ["Sumo_1_Multiplayer", "Sumo_2_Multiplayer", "Sumo_3_Multiplayer", "Sumo_4_Multiplayer"];

    /// <summary>The online match, found on "Game".</summary>
    public GameManager? GManager;

    /// <summary>The copies' move and stop calls apply what they carry only while set.</summary>
    public bool isSyncOpen = true;

    /// <summary>The push along the facing while the button is held, in the games that spin and push online.</summary>
    public float SumoForwardSpeed = 10;

    /// <summary>Degrees a second about the fighter's own axes while the button is up, in those games.</summary>
    public Vector3 SumoRotationSpeed = new(0, 75, 0);

    /// <summary>What the owner last sent of its facing and its state, "Running" or "Idle".</summary>
    public Quaternion lastStatementQua = Quaternion.Identity;

    public string lastStatementMove = "";

    /// <summary>Online, it spins while its button is up and pushes forward while it is held; the ball games have no online drive.</summary>
    protected virtual bool SpinsOnline => false;

    /// <summary>The seat of an online fighter, by its node's name; none offline.</summary>
    public Seat? OnlineSeat => OnlineSeatOf(Node.Name);

    /// <summary>Out and not yet back at its start.</summary>
    public bool IsDown => !sumoActive && m_Rigidbody.IsKinematic;

    private static Seat? OnlineSeatOf(string name) => Array.IndexOf(OnlineSeatNames, name) is >= 0 and var index ? Seat.All[index] : null;

    /// <summary>
    /// Each peer's manager learns of every fighter that it holds, its own and the copies. A fighter counts only when the player of
    /// its seat made it: another peer could make one in any seat's name, and it goes at once.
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
        GManager.arenaFighters[seat.Index] = this;
    }

    /// <summary>The owner's touch: down anywhere presses, up releases. Taken only while the match runs.</summary>
    private void OnlineFrame()
    {
        if (!isMine || GManager is not { GAMESTARTED_: true, soccerGameOver: false } match || match.playerCount is < 2 or > 4)
            return;
        var (pressed, released) = OwnerTaps.Read(Input);
        // Four players press as three do: otherwise nobody could move at all.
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

    internal void SendStop() =>
        Send(nameof(sendDataToOtherPlayersStop), CallTarget.Others, Node.Rotation, Idle, rotateDirection, rotateAvailable);

    /// <summary>Spins while the button is up and pushes while it is held, the owner by its own button, a copy by the owner's word.</summary>
    private void OnlineStep()
    {
        if (!SpinsOnline || !sumoActive)
            return;
        var spins = isMine ? rotateAvailable : lastStatementMove == Idle;
        if (spins)
        {
            var turn = Angles.ToRotation(SumoRotationSpeed * Clock.Step);
            Node.Rotation = Quaternion.Normalize(Node.Rotation * (rotateDirection ? turn : Quaternion.Inverse(turn)));
        }
        if (!rotateAvailable)
            m_Rigidbody.AddForce(Node.Forward * SumoForwardSpeed);
        if (isMine)
            a?.SetFloat(SpeedParameter, rotateAvailable ? 0 : RunningSpeed);
    }

    [Remote(Sender.Owner)]
    public void sendDataToOtherPlayersMove(Quaternion curRot, string Statement, bool rotateDirectionStatus, bool rotateAvailableStatus) =>
        Follow(curRot, Statement, rotateDirectionStatus, rotateAvailableStatus, stops: false);

    [Remote(Sender.OwnerOrHost)]
    public void sendDataToOtherPlayersStop(Quaternion curRot, string Statement, bool rotateDirectionStatus, bool rotateAvailableStatus) =>
        Follow(curRot, Statement, rotateDirectionStatus, rotateAvailableStatus, stops: true);

    /// <summary>A copy takes on the owner's facing and state; its pose itself comes with the body's sync.</summary>
    private void Follow(Quaternion facing, string statement, bool direction, bool available, bool stops)
    {
        if (isSyncOpen && OwnersWord.IsSound(facing))
        {
            (lastStatementQua, rotateDirection, rotateAvailable, lastStatementMove) = (facing, direction, available, statement ?? "");
            OwnersWord.Face(Node, m_Rigidbody, facing, stops);
        }
        OwnersWord.Pose(a, statement, SpeedParameter, RunningSpeed);
    }

    /// <summary>The host's copy of this fighter left the ring.</summary>
    private void OnlineTriggerExit(Node other)
    {
        if (other.Name == RingName && DiesOutsideRing && Network.IsHost && GManager is not null && OnlineSeat is { } seat)
            new ArenaOnlineReferee(GManager).Fell(seat);
    }

    [Remote(Sender.Host)]
    public void DestroyTankRFC(string deadPlayer)
    {
        if (IsOnline && GManager is { playerCount: >= 2 and <= 4 } match && Seat.ByName(deadPlayer ?? "") is { } seat)
            match.ArenaFighterOf(seat.Index)?.DieOnline();
    }

    [Remote(Sender.Host)]
    public void resetSumoPlayerRFC(string resettedSumoPlayer)
    {
        if (IsOnline)
            GManager?.Start(resetSumoPlayerRFCNum(GManager, resettedSumoPlayer ?? ""));
    }

    /// <summary>A second on, the seat's fighter stands at its start again; the wait is the manager's, so it outlives a fighter that goes.</summary>
    private static Routine resetSumoPlayerRFCNum(GameManager match, string color)
    {
        yield return Wait.Seconds(RespawnSeconds);
        if (match.playerCount is < 2 or > 4)
            yield break;
        if (Seat.ByName(color) is { } seat && match.ArenaFighterOf(seat.Index) is { } fighter)
        {
            fighter.RespawnOnline();
            match.resetFailIndicatorPlayer(fighter.thisPlayerColor);
        }
        match.Send(nameof(GameManager.resetNextRoundStates), CallTarget.All);
    }

    /// <summary>Out online: still, out of touch, in a puff, with its seat's flash.</summary>
    private void DieOnline()
    {
        sumoActive = false;
        a?.SetBool(DeathParameter, true);
        foreach (var shape in Node.Components.OfType<Shape>())
            shape.Enabled = false;
        m_Rigidbody.IsKinematic = true;
        st?.PlayEffect(hitHurtSound);
        st?.PlayEffect(hitHurtSound);
        deathParticleFX?.SetActive(true);
        arrowIndicatorObj?.SetActive(false);
        SetFollower(false);
        GManager?.FighterOut(thisPlayerColor);
    }

    /// <summary>Back at its start with a fresh body model; the next round's word brings back its touch.</summary>
    private void RespawnOnline()
    {
        if (MakesBodyModel)
            RemakeBodyModel();
        deathParticleFX?.SetActive(false);
        arrowIndicatorObj?.SetActive(true);
        m_Rigidbody.IsKinematic = false;
        (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (Node.Position, Node.Rotation) = (SumoStartPosition, SumoStartRotation);
        Node.Find<BodySync>()?.Respawned();
    }

    /// <summary>The next round: touch and the follower back on, the owner's seat button lit.</summary>
    public void Rearm()
    {
        foreach (var shape in Node.Components.OfType<Shape>())
            shape.Enabled = true;
        (rotateAvailable, sumoActive) = (true, true);
        SetFollower(true);
        if (isMine && OnlineSeat is { } seat)
            SeatButtons.Light(Scene.Find(SeatButtons.Names[seat.Index]), on: true);
    }

    /// <summary>The host's copy is out: no more presses count for it, and the others hear that it stopped.</summary>
    internal void MarkOut()
    {
        sumoActive = false;
        SendStop();
    }

    private void SetFollower(bool on)
    {
        if (lastCreatedDummySumo?.Find<Follower>() is { } follower)
            follower.Enabled = on;
    }
}
