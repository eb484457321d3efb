using Vorad.Game.Online.Lobby;

namespace Vorad.Game.Online.Match;

/// <summary>
/// The online match manager, on the object "Game" of the online scene and in the menu. The menu's starts games and hears of a
/// failed join; the online scene's follows the channel, keeps the players in seat order and leads every way back to the menu.
/// </summary>
public sealed partial class GameManager : NetworkedBehaviour
{
    public enum GameType { None, SinglePlayer, Multiplayer }

    /// <summary>The fixed number of the object "Game" on every peer.</summary>
    public const int ViewId = 1;

    public const string OnlineScene = "Vorad_Multiplayer";
    public const string RunScene = "Run_Multiplayer";
    private const float SyncSeconds = 5;

    /// <summary>Players that a match needs.</summary>
    internal const int FewestPlayers = 2;

    /// <summary>The end of a match is played slowly for a second of game time.</summary>
    internal const float EndSlowSeconds = 1, EndSlowShare = 0.25f;

    /// <summary>The time scale of a peer in a channel.</summary>
    public float timeScale = 1.4f;

    /// <summary>Whether this peer was the host last frame.</summary>
    public bool isHosting;

    /// <summary>Players of the match, 2 to 4: the host's from the store, a client's from the host.</summary>
    public int playerCount;

    /// <summary>Players in the channel now.</summary>
    public int currentConnectedPlayerCount;

    /// <summary>The match runs: its count-down has ended.</summary>
    public bool GAMESTARTED_;

    /// <summary>The host has sent the fighters' creation orders; from then on a leaver keeps the seat.</summary>
    public bool gameReaytoStart;

    /// <summary>This peer had the player lists from a host, so it joined as a client; it stays set if it becomes host.</summary>
    public bool thisPlayerWasClient;

    /// <summary>The time scale has not yet been set in the channel.</summary>
    public bool playerWaitingLabelStarter = true;

    /// <summary>The host has taken <see cref="playerCount"/> from the store.</summary>
    public bool hostSetsPlayerCountFlag;

    /// <summary>This peer's seat colour.</summary>
    public string clientLocalColor = "";

    /// <summary>Match time limit in seconds.</summary>
    public float timeLimit = 9000;

    /// <summary>Elapsed match time in seconds; the host corrects the clients'.</summary>
    public float gameTime;

    /// <summary>Pauses asked for by the pause button.</summary>
    public int mPause;

    /// <summary>0 while paused; nothing applies it.</summary>
    public float mTargetTimeScale = 1.4f;

    /// <summary>Real time of the host's next time sync.</summary>
    public float mNextSync = SyncSeconds;

    /// <summary>The ping line.</summary>
    public Label? serverPingText;

    /// <summary>The players in seat order.</summary>
    public readonly PlayerSeats seats = new();

    public IReadOnlyList<int> connectedPlayer_Ids => seats.Ids;

    public IReadOnlyList<string> connectedPlayerNames => seats.Names;

    private OnlineRoad Road => Engine.Online;

    private readonly OnlineWords words;
    private readonly ChannelMembership membership;
    private readonly Taunts taunts;
    private readonly GoldAward gold;
    private readonly WayToMenu way;

    /// <summary>The start sequence, and whether the seats are fixed yet.</summary>
    internal readonly StartSequence Starting;

    internal readonly MatchRounds Rounds;

    internal readonly OnlineRace Race;

    /// <summary>The screen's parts beyond those named above, the end screen and the rematch: a menu's manager has none.</summary>
    internal MatchScreen? Screen { get; private set; }

    internal EndScreen? EndScreen { get; private set; }

    private RematchVotes? rematch;

    public GameManager() : this(new OnlineWords())
    {
    }

    public GameManager(OnlineWords words)
    {
        this.words = words;
        membership = new ChannelMembership(this, words);
        Starting = new StartSequence(this);
        Rounds = new MatchRounds(this);
        taunts = new Taunts(this);
        gold = new GoldAward(this);
        way = new WayToMenu(this);
        Race = new OnlineRace(this);
    }

    /// <summary>The online scene hands over its screen once, as it builds it.</summary>
    public void Bind(MatchScreen screen, RematchWords rematchWords)
    {
        if (Screen is not null)
            throw new InvalidOperationException("The match's screen is handed over once.");
        Screen = screen;
        EndScreen = new EndScreen(this, screen.End);
        rematch = new RematchVotes(this, rematchWords, screen.Rematch);
    }

    internal bool IsSumoGame => Store[SetupKeys.gameType] == SetupKeys.Brawl;

    internal bool IsRunGame => Store[SetupKeys.gameType] == RunGame;

    /// <summary>The players that a game of the stored type is for: the race is always two.</summary>
    internal int StoredPlayerCount => IsRunGame ? RunPlayers : Store[SharedKeys.multiplayerPlayerCount];

    /// <summary>A seat's button on the start screen and in the match.</summary>
    internal Node? SeatButton(Seat seat) => Screen?.SeatButtons[seat.Index];

    protected override void OnCreate()
    {
        if (Road.Manager is { IsDestroyed: false } live && live != this)
        {
            Remove();
            return;
        }
        viewId = ViewId;
        Road.Manager = this;
        if (Store[SetupKeys.isMultiplayer_] == 1)
            Start(serverPingCheck());
        if (_321Mode)
            Start(Starting.WaitingDots());
    }

    /// <summary>Whether this manager hears the network now. A manager that is no longer the road's still lets go of what it heard.</summary>
    private bool isListening;

    protected override void OnEnable()
    {
        if (Road.Manager != this || isListening)
            return;
        isListening = true;
        base.OnEnable();
        Network.JoinedChannel += OnNetworkJoinChannel;
        Network.LeftChannel += OnNetworkLeaveChannel;
        Network.PlayerJoined += OnNetworkPlayerJoin;
        Network.PlayerLeft += OnNetworkPlayerLeave;
    }

    protected override void OnDisable()
    {
        if (!isListening)
            return;
        isListening = false;
        base.OnDisable();
        Network.JoinedChannel -= OnNetworkJoinChannel;
        Network.LeftChannel -= OnNetworkLeaveChannel;
        Network.PlayerJoined -= OnNetworkPlayerJoin;
        Network.PlayerLeft -= OnNetworkPlayerLeave;
    }

    protected override void OnDestroy()
    {
        if (Road.Manager == this)
            Road.Manager = null;
    }

    protected override void OnFrame()
    {
        isHosting = Network.IsHost;
        if (!hostSetsPlayerCountFlag && isHosting && !thisPlayerWasClient && Network.IsConnected && Network.IsInChannel)
            (playerCount, hostSetsPlayerCountFlag) = (StoredPlayerCount, true);

        gameTime += Clock.Delta;
        membership.SyncTime();

        if (playerWaitingLabelStarter && Network.IsConnected && Network.IsInChannel)
            (Clock.TimeScale, playerWaitingLabelStarter) = (timeScale, false);
        taunts.UpdateButtons();
        rematch?.UpdateOffer();

        Starting.Step();
        Race.Frame();
        Referee.Sweep();
    }

    /// <summary>Every second: the ping line.</summary>
    private Routine serverPingCheck()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Network.IsConnected && Network.IsInChannel && serverPingText is not null)
                serverPingText.Text = $"Connected - ping {Network.Ping} MS";
        }
    }
}
