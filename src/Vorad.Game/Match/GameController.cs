using Vorad.Game.Fighters;
using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

/// <summary>
/// Runs a local match, from the stored launch settings to the end panel. It sits on "_Scene" and is created before the fighters.
/// Every per-seat array is in the order of the seats; a winner is a seat's name or <see cref="Draw"/>.
/// </summary>
public sealed partial class GameController : Component
{
    public const string Draw = "Draw";
    private const float EditorVolume = 0.2f;

    public PlayerController2[] Fighters = new PlayerController2[Seat.All.Count];

    /// <summary>The damage of a hit, by weapon type.</summary>
    public int[] weaponDamages = [];

    /// <summary>Templates of the hit effects. The sparks are by seat.</summary>
    public Node[] SwordParticles = [], hitSmashParticlesBlue = [], hitSmashParticlesRed = [];

    public float timeScale = 1.4f;

    /// <summary>What the minigames' bots multiply their waits by.</summary>
    public float constBot_Easy_MultipleFactor = 1.75f, constBot_Normal_MultipleFactor = 1, constBot_Hard_MultipleFactor = 0.05f;

    public string gameType = "";

    /// <summary>The people who play.</summary>
    public int playerCount;

    /// <summary>One person plays against the computer.</summary>
    public bool isAI;

    public bool GAMESTARTED_;

    /// <summary>The hits, falls, clashes and parries of the match so far: what a frame without them may not pay for.</summary>
    public int Blows { get; private set; }

    /// <summary>The brawl is over.</summary>
    public bool sumoGameOver;

    public PlayerController2 BluePlayer_2PC => Fighters[0];
    public PlayerController2 RedPlayer_2PC => Fighters[1];
    public PlayerController2 BluePlayer_1PC => Fighters[2];
    public PlayerController2 RedPlayer_1PC => Fighters[3];
    public Node BluePlayer_2 => BluePlayer_2PC.Node;
    public Node RedPlayer_2 => RedPlayer_2PC.Node;
    public Node BluePlayer_1 => BluePlayer_1PC.Node;
    public Node RedPlayer_1 => RedPlayer_1PC.Node;
    public string BluePlayer2_Color => BluePlayer_2PC.thisPlayerColor;
    public string RedPlayer2_Color => RedPlayer_2PC.thisPlayerColor;
    public string BluePlayer1_Color => BluePlayer_1PC.thisPlayerColor;
    public string RedPlayer1_Color => RedPlayer_1PC.thisPlayerColor;

    /// <summary>Between "GO" and the end, and not paused.</summary>
    public bool IsFighting => GAMESTARTED_ && !sumoGameOver && !stoppedFlag;
    internal bool IsBrawl => gameType == SetupKeys.Brawl;
    internal MatchWidgets Widgets { get; private set; } = null!;
    internal int SeatsInPlay => Launch.SeatsInPlay;
    internal bool IsTournament => Launch.IsTournament;
    internal bool IsChampionship => Launch.IsChampionship;

    // The concerns that the entries hand their work to, each given this match as it is made.
    private readonly MatchEnd end;
    private readonly CountDown countDown;
    private readonly MatchClock clock;
    private readonly PausePanel pause;
    private readonly SeatSetup seats;
    private readonly SoccerGoals soccerGoals;
    private readonly SeatMarks marks;
    private readonly Leaving leaving;
    private readonly AwardShow awards;
    private readonly LapCount laps;
    private readonly RunRace runRace;
    private readonly SoundGates gates;
    private readonly MapProps mapProps;
    private readonly DeveloperKeys developerKeys;

    public GameController()
    {
        end = new MatchEnd(this);
        countDown = new CountDown(this);
        clock = new MatchClock(this);
        pause = new PausePanel(this);
        seats = new SeatSetup(this);
        soccerGoals = new SoccerGoals(this);
        marks = new SeatMarks(this);
        leaving = new Leaving(this, end);
        awards = new AwardShow(this);
        laps = new LapCount(this);
        runRace = new RunRace(this);
        gates = new SoundGates(this);
        mapProps = new MapProps(this);
        developerKeys = new DeveloperKeys(this);
    }

    internal void CountBlow() => Blows++;

    /// <summary>Takes the HUD's parts that the rules move, once, as the scene's builder makes them.</summary>
    public void Bind(MatchWidgets widgets) => Widgets = widgets;

    /// <summary>The match of the running scene, if it has one.</summary>
    public static GameController? Of(SceneGraph scene) => scene.Find("_Scene")?.Find<GameController>();

    /// <summary>The name of the person or the bot on a seat.</summary>
    public string NameOf(Seat seat) => seat == Seat.Blue
        ? Engine.Profile.playerName
        : Store[playerCount == 1 ? SetupKeys.localBotname(seat) : SetupKeys.localUsername(seat)];

    protected override void OnCreate()
    {
        Engine.Audio.Volume = Device.IsPhone ? 1 : EditorVolume;
        seats.ChooseWeapons();
        if (IsTournament)
            PausePanel.Lock(Widgets.End.RematchButton);
        if (Launch.Type.IsBrawl)
            Node.Find<IHats>()?.checkHats();
    }

    protected override void OnStart()
    {
        foreach (var key in MatchKeys.JoystickControllers)
            Store[key] = 1;
        Clock.TimeScale = timeScale;
        startInit();
        mapSetter();
    }

    protected override void OnFrame()
    {
        if (Input.IsDeveloper)
            developerKeys.Read(Input);
        if (Input.WasPressed(Key.Escape))
            pause.GoBack();
        goldBarLabelsRegularUpdate();
        if (IsBrawl && !sumoGameOver)
            CheckSurvivors();
    }

    /// <summary>Sets the time scale, unless the pause holds it.</summary>
    internal void SetPace(float scale)
    {
        if (!stoppedFlag)
            Clock.TimeScale = scale;
    }
}
