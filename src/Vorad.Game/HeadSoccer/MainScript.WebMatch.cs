namespace Vorad.Game.HeadSoccer;

// The panels of the online mode. Each open raises its flag, activates its panel and fades it in; each close lowers the flag,
// fades it out and deactivates it when the fade is done. The panels that need the server open only while the internet is
// reachable; the connection-error panel opens instead, and closing it starts the scene again.
public sealed partial class MainScript
{
    private const float OnlineQuickFade = 0.2f;

    /// <summary>"MultiplayerPanel", "joinRoomPanel", "startingMultiplayerMatch", "LeaderBoardFull", "RematchRequestPanel".</summary>
    public Node MuliplayerMenuPanel = null!, joinRoomPanelObj = null!, startingMultiplayerMatchObj = null!, leaderBoardFullPanel = null!,
        MultiRematchRequestPanel = null!;

    /// <summary>"netProblemDetected", "networkErrorPanel", "firstnetworkErrorPanel", "ServerErrorOccurred", "areyousureexit".</summary>
    public Node netProblemDetectedPanel = null!, networkErrorPanelObj = null!, firstnetworkErrorPanelObj = null!,
        ServerErrorOccurredObj = null!, areyousureexitPanelObj = null!;

    /// <summary>The online result screen.</summary>
    public Node MultiEndGamePanel = null!;

    private bool IsNetVerified => Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified;

    /// <summary>False, and the connection-error panel up, while the internet is not reachable.</summary>
    private bool NetworkGate()
    {
        if (IsNetVerified)
            return true;
        connectionErrorFirstIn();
        return false;
    }

    public void MuliplayerMenuIn() => OpenDialog(MuliplayerMenuPanel, ref multiplayerOpenFlag);
    public void MuliplayerMenuOut() => CloseDialog(MuliplayerMenuPanel, ref multiplayerOpenFlag);

    public void openRoomsButtonIn()
    {
        if (!NetworkGate())
            return;
        MuliplayerMenuOut();
        OpenDialog(joinRoomPanelObj, ref joinRoomFlag);
        web?.getHourlyOnlineCount();
    }

    /// <summary>Back from the rooms, to the online menu.</summary>
    public void openRoomsButtonOut()
    {
        MuliplayerMenuIn();
        CloseDialog(joinRoomPanelObj, ref joinRoomFlag);
    }

    /// <summary>The rooms close because a search starts.</summary>
    public void openRoomsButtonOutMulti() => CloseDialog(joinRoomPanelObj, ref joinRoomFlag);

    public void openStartMatchButtonIn()
    {
        if (NetworkGate())
            OpenDialog(startingMultiplayerMatchObj, ref inMultiOppSearching);
    }

    public void openStartMatchButtonOut() => CloseDialog(startingMultiplayerMatchObj, ref inMultiOppSearching);

    public void openBigLeaderBoardButtonIn()
    {
        if (NetworkGate())
            OpenDialog(startingMultiplayerMatchObj, ref inBigLeaderBoardFlag);
    }

    public void openBigLeaderBoardButtonOut() => CloseDialog(startingMultiplayerMatchObj, ref inBigLeaderBoardFlag);

    /// <summary>Only checks the network: with it, nothing more happens.</summary>
    public void findMatchRoom1() => NetworkGate();

    public void leaderBoardFullMenuIn()
    {
        OpenDialog(leaderBoardFullPanel, ref leaderBoardFullFlag, OnlineQuickFade);
        web?.LeaderBoardFullStart();
    }

    public void leaderBoardFullMenuOut() => CloseDialog(leaderBoardFullPanel, ref leaderBoardFullFlag, OnlineQuickFade);

    public void RematchRequestMenuOut() => CloseDialog(MultiRematchRequestPanel, ref multiRematchRequestFlag, OnlineQuickFade);

    public void netProblemMenuIn() => OpenDialog(netProblemDetectedPanel, ref netProblemDetectFlag, OnlineQuickFade);
    public void netProblemMenuOut() => CloseDialog(netProblemDetectedPanel, ref netProblemDetectFlag, OnlineQuickFade);

    public void connectionErrorFirstIn() => OpenDialog(networkErrorPanelObj, ref connectionErrorOpenFlag);

    /// <summary>Starts the scene again: every panel, flag and match state as at its start-up.</summary>
    public void connectionErrorFirstOut()
    {
        connectionErrorOpenFlag = false;
        Scene.Load(Scene.Name);
    }

    public void firstconnectionErrorFirstIn() => OpenDialog(firstnetworkErrorPanelObj, ref firstconnectionErrorOpenFlag);
    public void firstconnectionErrorFirstOut() => CloseDialog(firstnetworkErrorPanelObj, ref firstconnectionErrorOpenFlag);
    public void serverErrorOccurredFirstIn() => OpenDialog(ServerErrorOccurredObj, ref serverErrorOccurred);
    public void serverErrorOccurredFirstOut() => CloseDialog(ServerErrorOccurredObj, ref serverErrorOccurred);
    public void areyousureexitButtonIn() => OpenDialog(areyousureexitPanelObj, ref areyousureexitPanel);
    public void areyousureexitButtonOut() => CloseDialog(areyousureexitPanelObj, ref areyousureexitPanel);

    /// <summary>The online menu keeps its own look up to date.</summary>
    public void updateMultiPanel() { }
}
