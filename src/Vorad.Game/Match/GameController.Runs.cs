using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The runners of the run-away game.
public sealed partial class GameController
{
    /// <summary>The run-away game's runners, in seat order.</summary>
    public readonly RunAwayController?[] RunAwaySeats = new RunAwayController?[4];

    public RunAwayController? RunAway_1C { get => RunAwaySeats[0]; set => RunAwaySeats[0] = value; }
    public RunAwayController? RunAway_2C { get => RunAwaySeats[1]; set => RunAwaySeats[1] = value; }
    public RunAwayController? RunAway_3C { get => RunAwaySeats[2]; set => RunAwaySeats[2] = value; }
    public RunAwayController? RunAway_4C { get => RunAwaySeats[3]; set => RunAwaySeats[3] = value; }
}

// The gravity-flip race: its runners, its camera and lines; its start and its end are the race's.
public sealed partial class GameController
{
    /// <summary>How far the run camera travels, toward -x.</summary>
    public const float RunCameraTravel = 1000;

    /// <summary>The race's runners, in seat order.</summary>
    public readonly RunController?[] RunSeats = new RunController?[4];

    public RunController? Run_1C { get => RunSeats[0]; set => RunSeats[0] = value; }
    public RunController? Run_2C { get => RunSeats[1]; set => RunSeats[1] = value; }
    public RunController? Run_3C { get => RunSeats[2]; set => RunSeats[2] = value; }
    public RunController? Run_4C { get => RunSeats[3]; set => RunSeats[3] = value; }

    /// <summary>A runner has touched the win line, and which seat it was.</summary>
    public bool runGameInstaWin;

    public string runGameInstaWinName = "";

    /// <summary>The race's camera, and the seconds of its travel.</summary>
    public Node? runCamera;

    public float runCamFloatTime = 10;

    public Tween runCamTween;

    /// <summary>The death line and the win line, which follow the camera.</summary>
    public Node? deadTriggerAnchor, winTriggerAnchor;

    /// <summary>Where the lines stand this frame, along x.</summary>
    public float deadTriggerAnchorPos, winTriggerAnchorPos;

    /// <summary>The lines follow the camera, one behind and one ahead.</summary>
    public void PlaceRunLines()
    {
        if (runCamera is not null)
            (deadTriggerAnchorPos, winTriggerAnchorPos) = RunLines.Place(runCamera.Position.X, deadTriggerAnchor, winTriggerAnchor);
    }

    /// <summary>The runners in play set off, and a second later the camera.</summary>
    public Routine startRunGameInit() => runRace.Start();

    /// <summary>As the race's end begins: the winner stops and jumps for joy; a draw stops everyone; the camera stops.</summary>
    public void EndRun(string Winner) => runRace.End(Winner);
}
