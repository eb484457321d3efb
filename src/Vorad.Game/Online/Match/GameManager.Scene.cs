using Vorad.Game.Match;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Game.Online.Match;

// What the online scene hands the manager (its screen, its sounds, its camera), and the state of a sumo match. Per-seat families
// are arrays in seat order (Blue, Red, Green, Yellow); their one-name-per-seat entries point into them.
public sealed partial class GameManager
{
    // The start sequence.

    /// <summary>Without it the ready handshake and the count-downs do nothing, and the match never starts.</summary>
    public bool _321Mode;

    /// <summary>"3", "2", "1", "GO", and the shade behind them, which holds the waiting line "playersWaitin".</summary>
    public Node? StarterTimer, StarterTimer_, StarterTimer__, StarterTimerGO, StarterShadow;

    /// <summary>Each seat's arrow and tick on the start screen.</summary>
    public Node[] tutorialArrowIcons = [], tutorialTickIcons = [];

    /// <summary>Marks copied at each seat's place when a round starts.</summary>
    public Node[] startIndicators = [];

    // The match's screen.

    /// <summary>The scorer's banner: a label, and a child "scoredInfoLabelScoredText" with a second one.</summary>
    public Node? scoredInfoLabel;

    /// <summary>Each colour's round wins: a label, whose parent carries the mark's sprite.</summary>
    public Node[] sumoScoreUIObects = [];

    /// <summary>Each seat's flash when its fighter is out.</summary>
    public FailFlash[] failIndicators = [];

    public Node? endgamePanel;
    public Node? laughTauntButton, angryTauntButton;

    /// <summary>The rematch button of the end screen, the requester's back button, and the panels in their frame.</summary>
    public Node? RematchRequestButton, RematchRequestBackButton, MultiRematchRequestPanelMain, MultiRematchRequest_GetPanel,
        MultiRematchRequestPanel_2, MultiRematchRequestPanel_3;

    /// <summary>The flying coin of the gold award, and the gold labels; coins fly to the first one's parent.</summary>
    public Node? coinPrefab1;

    public GoldAnimation[] goldTextObjects = [];

    public Curve easeCurveIn = new((0, 0), (1, 1)), easeCurveOut = new((0, 0), (1, 1));

    /// <summary>The camera that a knock-out shakes.</summary>
    public Node? MainCam;

    // Sounds, all played on s.

    public SoundSource? s;
    public Clip? clickSound, gameClickSound, startTimerCd, playStartScoreSound, endGameSound, bigWinGoldSound2;

    /// <summary>Laugh and angry taunts. A taunt names its clip by index, so every peer's arrays are the same.</summary>
    public Clip[] taunt_Laugh = [], taunt_Angry = [];

    // The state of a match.

    /// <summary>Round wins that end the match.</summary>
    public int sumoGameFinishCount = 5;

    public int sumoRoundCount = 1;

    /// <summary>Round wins of each colour.</summary>
    public readonly int[] sumoScores = new int[4];

    public int sumo1_Score => sumoScores[0];
    public int sumo2_Score => sumoScores[1];
    public int sumo3_Score => sumoScores[2];
    public int sumo4_Score => sumoScores[3];

    /// <summary>Each seat's fighter, which registers itself as it starts on any peer.</summary>
    public readonly SumoController?[] sumoFighters = new SumoController?[4];

    public SumoController? Sumo_1C => sumoFighters[0];
    public SumoController? Sumo_2C => sumoFighters[1];
    public SumoController? Sumo_3C => sumoFighters[2];
    public SumoController? Sumo_4C => sumoFighters[3];

    /// <summary>The stick games' fighters of each seat, which register themselves as they start on any peer.</summary>
    public readonly ArenaFighter?[] arenaFighters = new ArenaFighter?[4];

    public ArenaFighter? Soccer_1C => arenaFighters[0];
    public ArenaFighter? Soccer_2C => arenaFighters[1];
    public ArenaFighter? Soccer_3C => arenaFighters[2];
    public ArenaFighter? Soccer_4C => arenaFighters[3];

    /// <summary>An online stick game has no end of its own; the match's round wins end it.</summary>
    public bool soccerGameOver => sumoGameOver;

    /// <summary>The match is won; no one is eliminated until a rematch.</summary>
    public bool sumoGameOver;

    /// <summary>Two players: a fighter may still go out this round.</summary>
    public bool canAnySumoDie_2 = true;

    /// <summary>Three and four players: the seat is still in this round.</summary>
    public readonly bool[] seatsStillIn = [true, true, true, true];

    public bool canAnySumoDie_3_1 => seatsStillIn[0];
    public bool canAnySumoDie_3_2 => seatsStillIn[1];
    public bool canAnySumoDie_3_3 => seatsStillIn[2];
    public bool canAnySumoDie_3_4 => seatsStillIn[3];

    /// <summary>The host has sent the call that starts the count-down.</summary>
    public bool gameReaytoStartFull;

    /// <summary>The host's record of who is ready: itself, then the clients of seats 2 to 4.</summary>
    internal readonly bool[] readySeats = new bool[4];

    public bool gameReadyHostPass => readySeats[0];
    public bool gameReadyClient_1Pass => readySeats[1];
    public bool gameReadyClient_2Pass => readySeats[2];
    public bool gameReadyClient_3Pass => readySeats[3];

    /// <summary>The next scorer's banner leaves to the right.</summary>
    public bool scoredRightSide;

    /// <summary>A taunt may be sent now; false during the cooldown.</summary>
    public bool canSendTaunt = true;

    /// <summary>A request may still be made (once a visit); a rematch panel is open.</summary>
    public bool multiRematchSpamFlag = true, multiRematchRequestFlag;

    /// <summary>The receiver's record of who asked for a rematch.</summary>
    public string requestedPlayerNameLocal = "";

    public int requestedPlayerIdLocal;

    /// <summary>The fighter of a seat, while its object lives.</summary>
    public SumoController? FighterOf(int seat) => sumoFighters[seat] is { IsDestroyed: false } fighter ? fighter : null;

    /// <summary>The stick game's fighter of a seat, while its object lives.</summary>
    public ArenaFighter? ArenaFighterOf(int seat) => arenaFighters[seat] is { IsDestroyed: false } fighter ? fighter : null;

    /// <summary>The fighter of a seat in whichever game is played, the sumo ring or a stick game, while its object lives.</summary>
    public SpinningFighter? OnlineFighterOf(int seat) => (SpinningFighter?)FighterOf(seat) ?? ArenaFighterOf(seat);
}
