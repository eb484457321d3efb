using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Game.Minigames;

// Online: the owner's taps spin and dash its fighter and reach the other peers, whose copies spin and dash by its word. Rocks, the
// ring and the death are offline only, so nobody is put out; the fighter joins no table of the online match.
public sealed partial class KnockOutController
{
    private const string Running = OwnersWord.Running, Idle = OwnersWord.Idle;
    private const float RespawnSeconds = 1;

    /// <summary>The online seats' node names, which a fighter bumps into.</summary>
    public static readonly string[] OnlineSeatNames = ExampleCreate.SumoTemplates;

    /// <summary>The online match, found on "Game" at the start.</summary>
    public GameManager? GManager;

    /// <summary>The copies' move and stop calls apply what they carry only while set.</summary>
    public bool isSyncOpen = true;

    /// <summary>What the owner last sent of its facing and its state, "Running" or "Idle".</summary>
    public Quaternion lastStatementQua = Quaternion.Identity;

    public string lastStatementMove = "";

    private bool IsOnline => Store[SetupKeys.isMultiplayer_] == 1;

    /// <summary>The owner's tap, while the match runs. Four players tap as three do, or none of them could move.</summary>
    protected override void OnFrame()
    {
        if (!IsOnline || !isMine || GManager is not { GAMESTARTED_: true, sumoGameOver: false } match || match.playerCount is < 2 or > 4)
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
            Send(nameof(sendDataToOtherPlayersStop), CallTarget.Others, Node.Rotation, Idle, rotateDirection, rotateAvailable);
        }
    }

    /// <summary>The online press: a dash and the next spin the other way, with the online match's tick and click.</summary>
    private void PressOnline()
    {
        GManager?.clickTutorialDone(thisPlayerColor);
        (rotateAvailable, rotateDirection) = (false, !rotateDirection);
        GManager?.playGameClick();
        Start(TankMoveSound());
    }

    /// <summary>Another peer's fighter spins while its owner's last word was "Idle" and dashes while its button is held there.</summary>
    private void StepCopy()
    {
        if (lastStatementMove == Idle)
        {
            var turn = Angles.ToRotation(SumoRotationSpeed * Clock.Step);
            Node.Rotation = Quaternion.Normalize(Node.Rotation * (rotateDirection ? turn : Quaternion.Inverse(turn)));
        }
        if (!rotateAvailable)
            m_Rigidbody.AddForce(Node.Forward * SumoForwardSpeed);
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

    /// <summary>Nobody is put out online: the round's word to come back only passes a second.</summary>
    [Remote(Sender.Host)]
    public void resetSumoPlayerRFC(string resettedSumoPlayer) => Start(Pause());

    [Remote(Sender.Host)]
    public void DestroyTankRFC(string deadPlayer)
    {
    }

    private static Routine Pause()
    {
        yield return Wait.Seconds(RespawnSeconds);
    }
}
