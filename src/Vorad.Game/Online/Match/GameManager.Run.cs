using Vorad.Game.Minigames;

namespace Vorad.Game.Online.Match;

// The gravity-flip race between two computers: the host's creation orders, the runners' start, the lines that follow the camera,
// and the end of the race, which every peer plays from the host's word.
public sealed partial class GameManager
{
    public const string RunGame = "Run";

    /// <summary>Exactly two computers race.</summary>
    public const int RunPlayers = 2;

    /// <summary>The finish sign shows once the camera has come this far along.</summary>
    private const float FinishTextCameraX = -900;

    private const float RunCameraTravel = 1000;
    private const float RunCameraDelay = 1;
    private const float RunningSpeed = 0.6f;
    private static readonly Vector3 FinishTextOffset = new(14.5f, 0, 0);

    /// <summary>Each seat's runner, which registers itself as it starts on either computer.</summary>
    public readonly RunController?[] RunSeats = new RunController?[4];

    public RunController? Run_1C => Live(RunSeats[0]);
    public RunController? Run_2C => Live(RunSeats[1]);
    public RunController? Run_3C => Live(RunSeats[2]);
    public RunController? Run_4C => Live(RunSeats[3]);

    /// <summary>The race's camera and the seconds of its travel; the death line, the win line and the finish sign.</summary>
    public Node? runCamera, deadTriggerAnchor, winTriggerAnchor, winFinishTextObj;

    public float runCamFloatTime = 50;

    /// <summary>Where the host put the lines this frame, along x.</summary>
    public float deadTriggerAnchorPos, winTriggerAnchorPos;

    /// <summary>The race is over; nothing undoes it in this scene.</summary>
    public bool runGameOver;

    /// <summary>A runner touched the win line on the host, and whose it was.</summary>
    public bool runGameInstaWin;

    public string runGameInstaWinName = "";

    /// <summary>The race's winner as the host named it, once it is over.</summary>
    public string RunWinner { get; private set; } = "";

    /// <summary>The finish sign has not been shown yet.</summary>
    public bool winFinishTextObjEnableFlag = true;

    private Tween runCamTween;

    private bool IsRunGame => Store[SetupKeys.gameType] == RunGame;

    /// <summary>The players that a game of the stored type is for: the race is always two.</summary>
    private int StoredPlayerCount => IsRunGame ? RunPlayers : Store[SharedKeys.multiplayerPlayerCount];

    private static RunController? Live(RunController? runner) => runner is { IsDestroyed: false } ? runner : null;

    /// <summary>The seats' runner orders, in seat order.</summary>
    private static readonly string[] RunCreationOrders =
        [nameof(createBlueRunPlayer), nameof(createRedRunPlayer), nameof(createGreenRunPlayer), nameof(createYellowRunPlayer)];

    [Remote(Sender.Host)]
    public void createBlueRunPlayer() => Creator?.create_Run_Player_Blue();

    [Remote(Sender.Host)]
    public void createRedRunPlayer() => Creator?.create_Run_Player_Red();

    [Remote(Sender.Host)]
    public void createGreenRunPlayer() => Creator?.create_Run_Player_Green();

    [Remote(Sender.Host)]
    public void createYellowRunPlayer() => Creator?.create_Run_Player_Yellow();

    /// <summary>"GO": each computer starts its own runner, and a second later the camera sets off.</summary>
    [Remote(Sender.Host)]
    public void runStartInits(bool status) => Start(runStartInitsNum());

    private Routine runStartInitsNum()
    {
        if (playerCount == RunPlayers)
        {
            (Network.IsHost ? Run_1C : Run_2C)?.moveTank();
            foreach (var runner in (RunController?[])[Run_1C, Run_2C])
                runner?.a?.SetFloat("Speed_f", RunningSpeed);
        }
        yield return Wait.Seconds(RunCameraDelay);
        if (runCamera is not null && !runGameOver)
            runCamTween = runCamera.TweenLocalMove(runCamera.LocalPosition + new Vector3(-RunCameraTravel, 0, 0), runCamFloatTime)
                .Eased(Ease.Linear);
    }

    [Remote(Sender.Host)]
    public void winFinishTextObjEnable() => winFinishTextObj?.SetActive(true);

    /// <summary>
    /// The race, every frame: every computer keeps the lines and the finish sign with its own camera, so that the guest sees the
    /// sign where the host does; on the host, whose lines alone decide, a runner at the win line ends the race.
    /// </summary>
    private void RunFrame()
    {
        // Without a camera and a win to announce there is nothing to place or send, and the stored game type need not be read.
        if (runGameOver || (runCamera is null && !runGameInstaWin) || !IsRunGame)
            return;
        if (!Network.IsHost)
        {
            PlaceRunLines();
            return;
        }
        if (!Network.IsInChannel || !gameReaytoStart || playerCount != currentConnectedPlayerCount)
            return;
        if (runGameInstaWin)
        {
            Send(nameof(runGameEnd), CallTarget.All, runGameInstaWinName);
            runGameInstaWin = false;
            return;
        }
        PlaceRunLines();
        if (runCamera is not null && runCamera.Position.X <= FinishTextCameraX && winFinishTextObjEnableFlag)
        {
            Send(nameof(winFinishTextObjEnable), CallTarget.All);
            winFinishTextObjEnableFlag = false;
        }
    }

    /// <summary>The death line behind the camera and the win line ahead of it; the finish sign just behind the win line.</summary>
    public void PlaceRunLines()
    {
        if (runCamera is null)
            return;
        (deadTriggerAnchorPos, winTriggerAnchorPos) = RunLines.Place(runCamera.Position.X, deadTriggerAnchor, winTriggerAnchor);
        winFinishTextObj?.Position = winFinishTextObj.Position with { X = winTriggerAnchorPos + FinishTextOffset.X };
    }

    /// <summary>The race is over: the end plays once on each computer, however often the word comes.</summary>
    [Remote(Sender.Host)]
    public void runGameEnd(string Winner)
    {
        if (runGameOver)
            return;
        runGameOver = true;
        RunWinner = Seat.ByName(Winner ?? "")?.Name ?? "";
        Start(runGameEndNum(Winner ?? ""));
    }

    /// <summary>
    /// The camera stops, the runners stop where they are (their pull would carry them off faster and faster once the race no
    /// longer holds their speed), the winner jumps for joy in a slow second, then the end screen with its banner.
    /// </summary>
    private Routine runGameEndNum(string Winner)
    {
        runCamTween.Kill();
        foreach (var runner in RunSeats)
            Live(runner)?.stopTank_Win();
        if (Seat.ByName(Winner) is { } winner)
            Live(RunSeats[winner.Index])?.winAnimationPlay();
        Clock.TimeScale = timeScale * EndSlowShare;
        playEndGame();
        yield return Wait.Seconds(EndSlowSeconds);

        Clock.TimeScale = timeScale;
        endgamePanel?.SetActive(true);
        Scene.FindEvenInactive(EndPanelName)?.FadeTo(1, EndFadeSeconds);
        var banner = Seat.ByName(Winner) is { } seat ? seat.Name + "Wins" : "DrawWins";
        if (Seat.ByName(Winner) is { } named && named.Index < seats.Count)
            setWinnerName(Winner, seats.NameAt(named.Index));
        Scene.FindEvenInactive(banner)?.MoveTo(WinnerShown, WinnerSlideSeconds).Eased(easeCurveIn);
        foreach (var (name, shown) in EndButtonsShown)
            Scene.FindEvenInactive(name)?.MoveTo(shown, EndSlideSeconds).Eased(easeCurveIn);
        Store[MatchKeys.playedMultiGameCount] += 1;
        checkAdAvailable();
    }

    /// <summary>
    /// Host, the new one too: a player left the race. Once it runs the stayer wins; before that, once the runners were ordered, a
    /// host left alone wins at once, so that nobody waits for a race that can no longer start. A guest whose host went before
    /// anything was ordered has no race to wait for and goes back to the menu.
    /// </summary>
    private void RunPlayerLeft(int leaverIndex)
    {
        if (runGameOver || playerCount != RunPlayers)
            return;
        if (GAMESTARTED_)
        {
            if (leaverIndex is 0 or 1)
                Send(nameof(runGameEnd), CallTarget.All, leaverIndex == 1 ? Seat.Blue.Name : Seat.Red.Name);
            return;
        }
        if (currentConnectedPlayerCount != 1)
            return;
        if (seatsAreFixed)
        {
            Send(nameof(_StartGameMultiFullGOAll_Stop), CallTarget.All);
            Send(nameof(runGameEnd), CallTarget.All, clientLocalColor);
            Network.CloseChannel();
        }
        else if (thisPlayerWasClient && leaverIndex == 0)
            EndGame();
    }
}
