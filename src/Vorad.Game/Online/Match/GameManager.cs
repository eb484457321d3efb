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

    /// <summary>The title of the message that a failed join shows.</summary>
    public Phrase unableToJoin = new("Unable to Join");

    /// <summary>The lobby chat's line on a failed join, with the reason.</summary>
    public Phrase joinFailed = new("lobbyJoinFailed");

    /// <summary>The reason given when a stored game type has no scene yet.</summary>
    public Phrase gameTypeUnavailable = new("onlineGameUnavailable");

    /// <summary>A listed game's name, in the host's language, when the host gave none: {0} is the host's name as typed.</summary>
    public Phrase hostsGame = new("hostsGame");

    /// <summary>The chat's line on a created game, in the host's language: {0} is its name and {1} its number of players.</summary>
    public Phrase roomLine = new("onlineRoomLine");

    public IReadOnlyList<int> connectedPlayer_Ids => seats.Ids;

    public IReadOnlyList<string> connectedPlayerNames => seats.Names;

    private OnlineRoad Road => Engine.Online;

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
            Start(waitingPlayerLabelChanger());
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
        SyncTime();

        if (playerWaitingLabelStarter && Network.IsConnected && Network.IsInChannel)
            (Clock.TimeScale, playerWaitingLabelStarter) = (timeScale, false);
        UpdateButtons();

        StepStart();
        RunFrame();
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
