namespace Vorad.Game.HeadSoccer;

// The web match: the rooms, the opponent search, the report of the match with the rematch request, and the watch on the network.
public sealed partial class ApiClass_
{
    /// <summary>The rooms' online-count labels, by room.</summary>
    public Node? ONLINECOUNT_1, ONLINECOUNT_2, ONLINECOUNT_3;

    /// <summary>The searching screen's figures and widgets, shown while a search runs.</summary>
    public List<Node> dummiesForMP = [];

    /// <summary>The four figures of the online end screen.</summary>
    public Node? endDummyBlue1, endDummyBlue2, endDummyRed1, endDummyRed2;

    /// <summary>The rematch panel's lines: the request, its count-down and the answer.</summary>
    public Node? RematchRequestLabel, RematchRequestCounter, RematchResultLabel;

    /// <summary>The rematch panel's back button, shown with the answer.</summary>
    public Node? RematchRequestBackButton;

    /// <summary>The end screen's rematch button, which half fades and goes dead once the request is answered.</summary>
    public Node? RematchRequestButton;

    /// <summary>The network-problem overlay's problem text, count-down and final word.</summary>
    public Label netProblemDetectedLabel = null!, netProblemDetectedCounter = null!, netProblemResultLabel = null!;

    /// <summary>Shown once the wait for the network has failed.</summary>
    public Node netProblemDetectedBackButton = null!;

    private OnlineRooms rooms = null!;
    private OpponentSearch search = null!;
    private MatchReport report = null!;
    private NetWatch netWatch = null!;

    /// <summary>The last online count of each room; 0 until one arrives.</summary>
    public int ONLINECOUNT_1int => rooms.ONLINECOUNT_1int;
    public int ONLINECOUNT_2int => rooms.ONLINECOUNT_2int;
    public int ONLINECOUNT_3int => rooms.ONLINECOUNT_3int;

    /// <summary>The opponents that the last search found, entry by entry.</summary>
    public List<string> opponentName => search.opponentName;
    public List<string> opponentId => search.opponentId;
    public List<string> opponentScores => search.opponentScores;

    /// <summary>How many opponents the last list gave.</summary>
    public int oppCount => search.oppCount;

    /// <summary>The opponent of this match, by its entry in the three lists.</summary>
    public int selectedOpponentHomeArrayId => search.selectedOpponentHomeArrayId;

    public void getHourlyOnlineCount() => rooms.getHourlyOnlineCount();

    public void mpRoom_1() => rooms.Enter(WebRoom.All[0]);
    public void mpRoom_2() => rooms.Enter(WebRoom.All[1]);
    public void mpRoom_3() => rooms.Enter(WebRoom.All[2]);

    /// <summary>Sends the match to the server; its argument is not used.</summary>
    public Routine multiMatchStarting(int WhichOppFound) => search.multiMatchStarting(WhichOppFound);

    public Routine searchingPlayerText() => search.searchingPlayerText();
    public Routine playerFoundText() => search.playerFoundText();
    public Routine matchStartingText() => search.matchStartingText();

    /// <summary>Empties the searching screen's names and dresses its figures alike; the end screen's rematch button can be used.</summary>
    public void resetAllData() => search.resetAllData();

    /// <summary>Draws a side and asks for any players; nothing calls it.</summary>
    public void sideDestiny() => search.sideDestiny();

    /// <summary>Reports the match: 0 with the goals of both sides, the player's first; any other value as a quit.</summary>
    public void endGameFunction(int isnormal) => report.endGameFunction(isnormal);

    public void MultiRematchRequestIncoming() => Restart(report.MultiRematchRequestIncomingNum());
    public Routine MultiRematchRequestIncomingNum() => report.MultiRematchRequestIncomingNum();
    public void RematchRequestCanceledButton() => report.RematchRequestCanceledButton();

    /// <summary>At the launch of a web match.</summary>
    public void startnetworkControl() => Restart(netWatch.networkControl());

    /// <summary>When the match's result has been taken.</summary>
    public void stopnetworkControl() => Stop(nameof(networkControl));

    public Routine networkControl() => netWatch.networkControl();
    public void netproblemDetected(float lastTimeScale, bool isMine) => netWatch.netproblemDetected(lastTimeScale, isMine);
    public Routine netProblemDetectedNumMine(float lastTimeScale) => netWatch.netProblemDetectedNumMine(lastTimeScale);

    /// <summary>Ends once <paramref name="time"/> seconds of real time have passed, whatever the time scale.</summary>
    public static Routine WaitForRealSeconds(Clock clock, float time) => NetWatch.WaitForRealSeconds(clock, time);
}
