namespace Vorad.Game.HeadSoccer;

// The panels of the online mode. Each open raises its flag, activates its panel and fades it in; each close lowers the flag,
// fades it out and deactivates it when the fade is done. The panels that need the server open only while the internet is
// reachable; the connection-error panel opens instead, and closing it starts the scene again.
public sealed partial class MainScript
{
    /// <summary>"MultiplayerPanel", "joinRoomPanel", "startingMultiplayerMatch", "LeaderBoardFull", "RematchRequestPanel".</summary>
    public Node MuliplayerMenuPanel = null!, joinRoomPanelObj = null!, startingMultiplayerMatchObj = null!, leaderBoardFullPanel = null!,
        MultiRematchRequestPanel = null!;

    /// <summary>"netProblemDetected", "networkErrorPanel", "firstnetworkErrorPanel", "ServerErrorOccurred", "areyousureexit".</summary>
    public Node netProblemDetectedPanel = null!, networkErrorPanelObj = null!, firstnetworkErrorPanelObj = null!,
        ServerErrorOccurredObj = null!, areyousureexitPanelObj = null!;

    /// <summary>The online result screen.</summary>
    public Node MultiEndGamePanel = null!;

    public void MuliplayerMenuIn() => online.MuliplayerMenuIn();
    public void MuliplayerMenuOut() => online.MuliplayerMenuOut();
    public void openRoomsButtonIn() => online.openRoomsButtonIn();
    /// <summary>Back from the rooms, to the online menu.</summary>
    public void openRoomsButtonOut() => online.openRoomsButtonOut();
    /// <summary>The rooms close because a search starts.</summary>
    public void openRoomsButtonOutMulti() => online.openRoomsButtonOutMulti();
    public void openStartMatchButtonIn() => online.openStartMatchButtonIn();
    public void openStartMatchButtonOut() => online.openStartMatchButtonOut();
    public void openBigLeaderBoardButtonIn() => online.openBigLeaderBoardButtonIn();
    public void openBigLeaderBoardButtonOut() => online.openBigLeaderBoardButtonOut();
    /// <summary>Only checks the network: with it, nothing more happens.</summary>
    public void findMatchRoom1() => online.findMatchRoom1();
    public void leaderBoardFullMenuIn() => online.leaderBoardFullMenuIn();
    public void leaderBoardFullMenuOut() => online.leaderBoardFullMenuOut();
    public void RematchRequestMenuOut() => online.RematchRequestMenuOut();
    public void netProblemMenuIn() => online.netProblemMenuIn();
    public void netProblemMenuOut() => online.netProblemMenuOut();
    public void connectionErrorFirstIn() => online.connectionErrorFirstIn();
    /// <summary>Starts the scene again: every panel, flag and match state as at its start-up.</summary>
    public void connectionErrorFirstOut() => online.connectionErrorFirstOut();
    public void firstconnectionErrorFirstIn() => online.firstconnectionErrorFirstIn();
    public void firstconnectionErrorFirstOut() => online.firstconnectionErrorFirstOut();
    public void serverErrorOccurredFirstIn() => online.serverErrorOccurredFirstIn();
    public void serverErrorOccurredFirstOut() => online.serverErrorOccurredFirstOut();
    public void areyousureexitButtonIn() => online.areyousureexitButtonIn();
    public void areyousureexitButtonOut() => online.areyousureexitButtonOut();
    /// <summary>The online menu keeps its own look up to date.</summary>
    public void updateMultiPanel() => online.updateMultiPanel();
}
