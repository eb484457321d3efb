using Vorad.Game.Ads;
using Vorad.Game.Progression;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The head-soccer scene's controller on "MainObj": the state of the two-side match, the mode flags chosen in its menu, its panels'
/// open flags and the match keys of the store. The ball, the camera, the kick buttons, the bots, the menu, the missions, the cup and
/// the web client find it through "MainObj" and read or write these fields directly. Its other parts are thin entries: each hands
/// the work to the class of its concern below, and the scene's builder hands it its neighbours once, through <see cref="Bind"/>.
/// </summary>
public sealed partial class MainScript : Component
{
    // The concerns that do the work; each is given the controller when it is built.
    internal readonly MatchResets resets;
    internal readonly GoalsAndOuts goals;
    internal readonly MatchEnd end;
    internal readonly FixtureBoard fixture;
    internal readonly CupMatches cupMatches;
    internal readonly CupResults cupResults;
    internal readonly Dialogs dialogs;
    internal readonly BackKeyRoute backKey;
    internal readonly SettingsPanel settings;
    internal readonly DailyReward daily;
    internal readonly RewardFlights rewards;
    internal readonly MissionPlay missions;
    internal readonly ControlModes controls;
    internal readonly OnlineMatch online;
    internal readonly OnlineEnd onlineEnd;
    internal readonly Leaving leaving;
    internal readonly CameraSwitch camera;

    public MainScript()
    {
        resets = new(this);
        goals = new(this);
        end = new(this);
        fixture = new(this);
        cupMatches = new(this);
        cupResults = new(this);
        dialogs = new(this);
        backKey = new(this);
        settings = new(this);
        daily = new(this);
        rewards = new(this);
        missions = new(this);
        controls = new(this);
        online = new(this);
        onlineEnd = new(this);
        leaving = new(this);
        camera = new(this);
    }

    /// <summary>The neighbours that the match calls on, found when the scene starts. A scene built without one does without.</summary>
    internal Player_AI? bot;
    internal crowdControl? crowd;
    internal adsManager? ads;
    internal effectController? sounds;
    internal effectControllerBall? ballSounds;
    internal PlayerButtonControls? kicks;
    internal ApiClass_? web;

    /// <summary>What the scene's builder hands over once the scene is built; a scene built without it does without.</summary>
    internal SoccerNeighbours? neighbours;

    public void Bind(SoccerNeighbours parts) => neighbours = parts;

    public Missions mis = null!;
    public goalScript gs = null!;
    public Achievements achievements = null!;
    public MainMenuScript mms = null!;
    public Level l = null!;
    public GoldAnimation ga = null!;
    public powerUps_ u = null!;

    // What the scene gives it.
    /// <summary>The scene's normal time scale, restored after every goal, pause and end screen.</summary>
    public float _timeScale = 1.4f;
    /// <summary>The ball, "SoccerBall".</summary>
    public Node _Top = null!;
    /// <summary>The widget sets of the ten control modes, one per index.</summary>
    public Node[] controlButtons = [];
    /// <summary>The in-match pause buttons.</summary>
    public Node[] backButtons = [];
    public Node[] blueScoreStatusLabel = [], redScoreStatusLabel = [];
    /// <summary>The goal banner and the out banner.</summary>
    public Node GoalPanelObj = null!, AutPanelObj = null!;
    public Node endgamePanel = null!, ingamePanel = null!;
    public Node MainMenuButtonsPanel_ = null!;
    public Node settingsPanel = null!;
    public Node settingsButtonShadow = null!;
    public Node OnlinePanel = null!;
    /// <summary>Holds "replayButton", which slides in after a goal.</summary>
    public Node replayPanel = null!;
    public Node replayOpenButtoninSetMenu = null!, replayOpenButtonMainMenu = null!;
    public Node rainObj = null!, snowObj = null!;
    /// <summary>The gold and XP won, on the end panel.</summary>
    public Node golTextEndGame = null!, xpTextEndGame = null!;
    /// <summary>The mission's explanation, moved away on resume.</summary>
    public Node missionEx = null!;
    /// <summary>Where the gold's coins start and end their flight.</summary>
    public Node[] goldBarAnimsBaslangic = [], goldBarAnimsBitis = [];
    /// <summary>For things that come into view, and for things that leave.</summary>
    public Curve easeCurveIn = null!, easeCurveOut = null!;
    public List<Node> handsArray = [];
    /// <summary>The cup's countries, by name and by their three-letter code.</summary>
    public List<string> countries = [], countriesIOC = [];

    // The modes.
    public bool _1player, _2players, _penaltymode, _cpuvscpumode, cpuMode;
    /// <summary>One kick button a side; false is two.</summary>
    public bool oneButtonMode;
    public bool endlessMode, replayMode, powerUps;

    // The match.
    public int blueTeamScore, redTeamScore;
    /// <summary>Goals that end the match: 5, or 500 when endless.</summary>
    public int goalThreshold = 5;
    /// <summary>Red goals last touched by Blue, and blue goals last touched by Red.</summary>
    public int ownBlueTeamScore, ownRedTeamScore;
    public string lastGoalTeamName = "";
    /// <summary>The side on a run of two to five goals, or "".</summary>
    public string consecutive2GoalsTeam = "", consecutive3GoalsTeam = "", consecutive4GoalsTeam = "", consecutive5GoalsTeam = "";
    public bool blueGoal_1, blueGoal_2, blueGoal_3, blueGoal_4, blueGoal_5;
    public bool redGoal_1, redGoal_2, redGoal_3, redGoal_4, redGoal_5;
    public bool canGoal = true, canAutTrig = true;
    public bool gameEndFlag;
    /// <summary>The final whistle has blown: the kick buttons and the bots stop.</summary>
    public bool macBittimi;
#pragma warning disable CS0169, CS0414
    internal bool goalWidgetEnable;
    /// <summary>The side of the kick-off; both false in the menu.</summary>
    public bool blueAttacking, redttacking;
    /// <summary>Red has the kick-off.</summary>
    public bool sira_Red;
    internal bool stoppedFlag;
    internal bool canClickBack = true;
    /// <summary>Where the replay button leaves next: true to the right.</summary>
    internal bool replayButtonOnRight = true;
    /// <summary>Lock-outs of the two kick flag changers.</summary>
    public bool kickFlagEnable = true, kickFriendFlagEnable = true;
    public bool escapeButtonStatusEnabled = true;
    public bool escCanClickable = true;
    internal bool quitFlag;
    public bool matchSettingsEnable, redCostimizeEnable, blueCostimizeEnable;
    public bool multiRematchSpamFlag = true, mpRoomEnterSpamFlag = true, canClaimGold = true, dailyRewardcanClosable = true;
    internal float currentBackButtonPositionX, currentBackButtonShadowPositionX;
    /// <summary>"rain", "snow" or "".</summary>
    public string weatherStatus_ = "";

    // Which panel is open.
#pragma warning disable CS0169, CS0414 // read and written by the screens' part of the class
    internal bool settingsOpenFlag;
    public bool leaderBoardFullFlag, multiRematchRequestFlag, multiplayerOpenFlag, connectionErrorOpenFlag,
        joinRoomFlag, firstconnectionErrorOpenFlag, areyousureexitPanel, inBigLeaderBoardFlag, serverErrorOccurred;
    public bool inMultiOppSearching, netProblemDetectFlag;
    public bool tournamentOpenFlag, youcantrestartFlag, tournamentSureQuitFlag, clickLevelPanelFlag, missionSureQuitFlag,
        dailyRewardOpenFlag, insufficientGoldFormOpenFlag, inFixtureOpenFlag, inSelectCountryOpenFlag, insufficientGoldOpenFlag,
        firstRegistertoMultiplayer, cupsOpenFlag, cupsExplanationOpenFlag, cupsGoldOpenFlag, missionGoldOpenFlag, bagOpenFlag,
        missionSuccessfulOpenFlag, missionUnsuccessfulOpenFlag, missionSkipOpenFlag, missionOpenFlag;
    public bool inClickGoldOpenFlag, inNeedCompleteAmateur, inNeedCompleteSenior;
}
