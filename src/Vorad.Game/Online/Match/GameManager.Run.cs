using Vorad.Game.Minigames;

namespace Vorad.Game.Online.Match;

// The gravity-flip race between two computers, which the online race plays: the host's creation orders, the runners' start,
// the lines that follow the camera, and the end of the race.
public sealed partial class GameManager
{
    public const string RunGame = "Run";

    /// <summary>Exactly two computers race.</summary>
    public const int RunPlayers = 2;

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

    private static RunController? Live(RunController? runner) => OnlineRace.Live(runner);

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
    public void runStartInits(bool status) => Start(Race.Begin());

    [Remote(Sender.Host)]
    public void winFinishTextObjEnable() => winFinishTextObj?.SetActive(true);

    /// <summary>The death line behind the camera and the win line ahead of it; the finish sign just behind the win line.</summary>
    public void PlaceRunLines() => Race.PlaceLines();

    /// <summary>The race is over: the end plays once on each computer, however often the word comes.</summary>
    [Remote(Sender.Host)]
    public void runGameEnd(string Winner)
    {
        if (runGameOver)
            return;
        runGameOver = true;
        RunWinner = Seat.ByName(Winner ?? "")?.Name ?? "";
        Start(Race.End(Winner ?? ""));
    }
}
