using Vorad.Game.Online.Match;

namespace Vorad.Game.Minigames;

// The race between two computers: each flips its own runner and tells the other; the host alone decides the lines and the pads.
public sealed partial class RunController
{
    /// <summary>The online runners are "Run_1" and "Run_2" with this after them.</summary>
    public const string OnlineSuffix = "_Multiplayer";

    /// <summary>The online race is two players' alone.</summary>
    private const int OnlinePlayers = 2;

    public GameManager? GManager;

    /// <summary>Each peer's manager learns of both runners; a runner counts only when the player of its seat made it.</summary>
    private void JoinOnlineRace()
    {
        GManager = Scene.Find("Game")?.Get<GameManager>();
        if (GManager is null)
            return;
        if (owner is null || GManager.seats.SeatOf(owner.Id) != Seat)
        {
            Log.Warning($"{owner} made the runner of {Seat}, which is not its seat.");
            Node.Destroy();
            return;
        }
        GManager.RunSeats[Seat.Index] = this;
    }

    /// <summary>The owner's tap: a press anywhere, or either of the first seat's keys.</summary>
    private void OnlineFrame()
    {
        if (!isMine || GManager is not { GAMESTARTED_: true, playerCount: OnlinePlayers } match || !WasTapped())
            return;
        if (match.runGameOver || match.Run_1C is null || match.Run_2C is null)
            return;
        FlipOnline();
        Send(nameof(sendDataToOtherPlayersMove), CallTarget.Others, Node.Position, rotateDirection);
        if (Network.IsHost)
            Send(nameof(sendDataToOtherPlayersRunObjsSync), CallTarget.Others,
                match.Run_1C.Node.Position, match.Run_2C.Node.Position, Vector3.Zero, Vector3.Zero);
    }

    private bool WasTapped()
    {
        var keys = Seat.Blue.Keys;
        if (Input.WasPressed(keys.Left) || Input.WasPressed(keys.Right))
            return true;
        foreach (var happened in Input.Events)
        {
            if (happened.Pointer <= 1 && happened.Kind == InputKind.PointerDown)
                return true;
        }
        return false;
    }

    private void FlipOnline()
    {
        if (GManager is not { runGameOver: false } match || !runActive)
            return;
        match.clickTutorialDone(thisPlayerColor);
        rotateDirection = !rotateDirection;
        match.playGameClick();
        TurnOver(rotateDirection);
    }

    /// <summary>The other computer's runner flipped there: the copy jumps to where it was and turns its model.</summary>
    [Remote(Sender.Owner)]
    public void sendDataToOtherPlayersMove(Vector3 curPos, bool rotateDir)
    {
        if (!IsOnline || !float.IsFinite(curPos.X + curPos.Y + curPos.Z))
            return;
        GManager?.playGameClick();
        Node.Position = curPos;
        TurnModel(rotateDir);
    }

    /// <summary>The host's word of where both runners are; the bodies' own sync keeps them, so nothing is done with it.</summary>
    [Remote(Sender.Host)]
    public void sendDataToOtherPlayersRunObjsSync(Vector3 blue, Vector3 red, Vector3 green, Vector3 yellow) { }

    /// <summary>The host has put a runner out at the death line.</summary>
    [Remote(Sender.Host)]
    public void stopTankRFC(string deadPlayer)
    {
        if (!IsOnline || GManager is not { playerCount: OnlinePlayers } match || RaceRunner(match, deadPlayer) is not { } runner)
            return;
        runner.runActive = false;
        runner.startRunGame = false;
        runner.Halt();
    }

    /// <summary>The host saw a runner on a pad: its owner speeds it up, and both computers hear the boost.</summary>
    [Remote(Sender.Host)]
    public void takeBoost(string boostedName)
    {
        if (!IsOnline)
            return;
        if (GManager is { playerCount: OnlinePlayers } match && RaceRunner(match, boostedName) is { isMine: true } runner)
            runner.Boost();
        st?.PlayEffect(boostSound);
    }

    /// <summary>The runner of "Blue" or "Red" in the race; no other name has one.</summary>
    private static RunController? RaceRunner(GameManager match, string? color) => color switch
    {
        "Blue" => match.Run_1C,
        "Red" => match.Run_2C,
        _ => null,
    };

    /// <summary>The host's calls at the death line, the win line and the pads, for its own runner and the other's copy.</summary>
    private void OnlineTriggerEnter(Node other)
    {
        if (!Network.IsHost || GManager is not { } match || !runActive || Seat.Index >= OnlinePlayers)
            return;
        var (mine, theirs) = Seat == Seat.Blue ? (Seat.Blue, Seat.Red) : (Seat.Red, Seat.Blue);
        if (other.Name == DeathLineName && match.playerCount == OnlinePlayers && !match.runGameOver
            && match.Run_1C is { runActive: true } && match.Run_2C is { runActive: true })
        {
            runActive = false;
            Send(nameof(stopTankRFC), CallTarget.All, mine.Name);
            match.Send(nameof(GameManager.runGameEnd), CallTarget.All, theirs.Name);
        }
        if (runActive && other.Name == WinLineName && !match.runGameInstaWin)
            (match.runGameInstaWin, match.runGameInstaWinName) = (true, mine.Name);
        if (runActive && other.Name == PadName && !match.runGameOver)
            Send(nameof(takeBoost), CallTarget.All, mine.Name);
    }
}
