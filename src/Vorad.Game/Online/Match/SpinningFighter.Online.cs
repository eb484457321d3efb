using Vorad.Game.Match;

namespace Vorad.Game.Online.Match;

// Online play: the fighter joins the match's table of its seat, its owner's presses and releases reach the other peers, whose
// copies spin and push by the owner's word, and every peer puts fighters out and brings them back on the host's word.
public abstract partial class SpinningFighter
{
    /// <summary>The owner's statements: running while it pushes, idle while it spins.</summary>
    private const string Running = "Running", Idle = "Idle";

    /// <summary>The online seats' node names, in seat order.</summary>
    public static readonly string[] OnlineSeatNames = ExampleCreate.SumoTemplates;

    /// <summary>The online match, the live one at the start.</summary>
    public GameManager? GManager;

    /// <summary>The copies' move and stop calls apply what they carry only while set.</summary>
    public bool isSyncOpen = true;

    /// <summary>What the owner last sent of its facing and its state, <see cref="Running"/> or <see cref="Idle"/>.</summary>
    public Quaternion lastStatementQua = Quaternion.Identity;

    public string lastStatementMove = "";

    /// <summary>The seat of an online fighter, by its template's name; none offline.</summary>
    public Seat? OnlineSeat => Array.IndexOf(OnlineSeatNames, Node.Name) is var index and >= 0 ? Seat.All[index] : null;

    /// <summary>The texts over the fighter's head, on the child that carries them.</summary>
    public ColliderDisplayText? FloatingText =>
        floatingText ??= Node.Children.Select(child => child.Find<ColliderDisplayText>()).FirstOrDefault(text => text is not null);

    private ColliderDisplayText? floatingText;

    /// <summary>Out and not yet back at its start.</summary>
    public bool IsDown => !sumoActive && m_Rigidbody.IsKinematic;

    /// <summary>Online the fighter can be put out, and so joins the match's table; the knock-out's only spins and pushes.</summary>
    protected virtual bool IsPutOutOnline => true;

    /// <summary>Whether the owner's taps count in the match now that it runs: while it is not over, with two to four players.</summary>
    protected virtual bool TakesTaps(GameManager match) => !match.sumoGameOver && match.playerCount is >= 2 and <= 4;

    /// <summary>Takes the fighter into the match's table of fighters.</summary>
    protected virtual void Joined(GameManager match, Seat seat) { }

    protected static bool IsOnlineSeat(string name) => Array.IndexOf(OnlineSeatNames, name) >= 0;

    /// <summary>
    /// Each peer's manager learns of every fighter that it holds, its own and the copies. A fighter counts only when the player of
    /// its seat made it: another peer could make one in any seat's name, and it goes at once.
    /// </summary>
    private void JoinOnlineMatch()
    {
        GManager = Engine.Online.Manager is { IsDestroyed: false, Node.IsActive: true } live ? live : null;
        if (!IsPutOutOnline || GManager is null || OnlineSeat is not { } seat)
            return;
        if (owner is null || GManager.seats.SeatOf(owner.Id) != seat)
        {
            Log.Warning($"{owner} made the fighter of {seat}, which is not its seat.");
            Node.Destroy();
            return;
        }
        Joined(GManager, seat);
    }

    /// <summary>
    /// The owner's touch: down anywhere presses, up releases, while the match runs. With two players a press counts only while
    /// the round is open; with more, while the fighter is in.
    /// </summary>
    protected void ReadOwnerTaps()
    {
        if (!isMine || GManager is not { GAMESTARTED_: true } match || !TakesTaps(match))
            return;
        var (pressed, released) = OwnerTaps.Read(Input);
        if (pressed && (match.playerCount == 2 ? match.canAnySumoDie_2 : sumoActive))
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

    /// <summary>The online press: the online match's tutorial tick and click.</summary>
    private void PressOnline()
    {
        GManager?.clickTutorialDone(thisPlayerColor);
        GManager?.playGameClick();
    }

    internal void SendStop() =>
        Send(nameof(sendDataToOtherPlayersStop), CallTarget.Others, Node.Rotation, Idle, rotateDirection, rotateAvailable);

    /// <summary>A copy between the owner's words: it spins while the owner's last word was idle and pushes while it holds on.</summary>
    private void StepCopy()
    {
        if (lastStatementMove == Idle)
            SpinStep();
        if (!rotateAvailable)
            m_Rigidbody.AddForce(Node.Forward * SumoForwardSpeed);
    }

    [Remote(Sender.Owner)]
    public void sendDataToOtherPlayersMove(Quaternion curRot, string Statement, bool rotateDirectionStatus, bool rotateAvailableStatus) =>
        Follow(curRot, Statement, rotateDirectionStatus, rotateAvailableStatus, stops: false);

    [Remote(Sender.OwnerOrHost)]
    public void sendDataToOtherPlayersStop(Quaternion curRot, string Statement, bool rotateDirectionStatus, bool rotateAvailableStatus) =>
        Follow(curRot, Statement, rotateDirectionStatus, rotateAvailableStatus, stops: true);

    /// <summary>
    /// A copy takes on the owner's facing and state, and halts on a stop; its pose itself comes with the body's sync. A facing is
    /// taken only when it is finite and near a turn rather than a scale; the running pose follows any statement that names one.
    /// </summary>
    private void Follow(Quaternion facing, string? statement, bool direction, bool available, bool stops)
    {
        if (isSyncOpen && float.IsFinite(facing.X + facing.Y + facing.Z + facing.W) && facing.LengthSquared() > 0.5f)
        {
            (lastStatementQua, rotateDirection, rotateAvailable, lastStatementMove) = (facing, direction, available, statement ?? "");
            Node.Rotation = Quaternion.Normalize(facing);
            if (stops)
                (m_Rigidbody.Velocity, m_Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
        if (statement == Running)
            a?.SetFloat(SpeedParameter, RunningSpeed);
        else if (statement == Idle)
            a?.SetFloat(SpeedParameter, 0);
    }

    [Remote(Sender.Host)]
    public void DestroyTankRFC(string deadPlayer)
    {
        if (IsOnline && IsPutOutOnline && GManager is { playerCount: >= 2 and <= 4 } match && Seat.ByName(deadPlayer ?? "") is { } seat)
            match.OnlineFighterOf(seat.Index)?.Die();
    }

    [Remote(Sender.Host)]
    public void resetSumoPlayerRFC(string resettedSumoPlayer)
    {
        if (IsOnline && IsPutOutOnline)
            GManager?.RespawnLater(resettedSumoPlayer ?? "");
    }

    /// <summary>Out online: still, out of touch, in a puff, with its seat's flash.</summary>
    private void Die()
    {
        sumoActive = false;
        ShowFall();
        foreach (var shape in Node.Components.OfType<Shape>())
            shape.Enabled = false;
        m_Rigidbody.IsKinematic = true;
        SetFollower(false);
        GManager?.FighterOut(thisPlayerColor);
    }

    /// <summary>Back at its start with a fresh body model, as a new life that no state of the old one can drag away.</summary>
    internal void Respawn()
    {
        StandUp();
        BackToStart();
    }

    /// <summary>The next round: touch, spin and the follower back on; the owner's seat button lit.</summary>
    public void Rearm()
    {
        foreach (var shape in Node.Components.OfType<Shape>())
            shape.Enabled = true;
        (rotateAvailable, sumoActive) = (true, true);
        SetFollower(true);
        if (isMine && OnlineSeat is { } seat)
            SeatButtons.Light(GManager?.SeatButton(seat) is { IsActive: true } button ? button : null, on: true);
    }

    /// <summary>The host's copy is out: no more presses count for it, and the others hear that it stopped.</summary>
    internal void MarkOut()
    {
        sumoActive = false;
        SendStop();
    }

    /// <summary>The host's word that this fighter, of the seat given, is out: out on the host now, and on every peer when the word arrives.</summary>
    internal void PutOut(Seat fallen)
    {
        MarkOut();
        Send(nameof(DestroyTankRFC), CallTarget.All, fallen.Name);
    }

    /// <summary>
    /// The host's word that brings the seats' fighters back, sent through the host's own fighter where it has one: the fallen
    /// fighter's goes with its owner, and a call through it that meets it gone on the others is lost, which would leave the round's
    /// fighters down for good.
    /// </summary>
    internal static void BringBack(GameManager match, SpinningFighter courier, IEnumerable<Seat> seats)
    {
        var carrier = Seat.ByName(match.clientLocalColor) is { } own && match.OnlineFighterOf(own.Index) is { } mine ? mine : courier;
        foreach (var seat in seats)
            carrier.Send(nameof(resetSumoPlayerRFC), CallTarget.All, seat.Name);
    }

    private void SetFollower(bool on)
    {
        if (lastCreatedDummySumo?.Find<Follower>() is { } follower)
            follower.Enabled = on;
    }
}
