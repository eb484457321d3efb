namespace Vorad.Game.HeadSoccer;

/// <summary>The panels of the online mode. Each open raises its flag, activates its panel and fades it in; each close lowers the flag, fades it out and deactivates it when the fade is done. The panels that need the server open only while the internet is reachable; the connection-error panel opens instead, and closing it starts the scene again.</summary>
internal sealed class OnlineMatch(MainScript main) : MainScriptPart(main)
{
    internal const float OnlineQuickFade = 0.2f;

    private bool IsNetVerified => Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified;

    /// <summary>False, and the connection-error panel up, while the internet is not reachable.</summary>
    private bool NetworkGate()
    {
        if (IsNetVerified)
            return true;
        connectionErrorFirstIn();
        return false;
    }

    public void MuliplayerMenuIn() => Main.dialogs.OpenDialog(Main.MuliplayerMenuPanel, ref Main.multiplayerOpenFlag);

    public void MuliplayerMenuOut() => Main.dialogs.CloseDialog(Main.MuliplayerMenuPanel, ref Main.multiplayerOpenFlag);

    public void openRoomsButtonIn()
    {
        if (!NetworkGate())
            return;
        MuliplayerMenuOut();
        Main.dialogs.OpenDialog(Main.joinRoomPanelObj, ref Main.joinRoomFlag);
        Main.web?.getHourlyOnlineCount();
    }

    /// <summary>Back from the rooms, to the online menu.</summary>
    public void openRoomsButtonOut()
    {
        MuliplayerMenuIn();
        Main.dialogs.CloseDialog(Main.joinRoomPanelObj, ref Main.joinRoomFlag);
    }

    /// <summary>The rooms close because a search starts.</summary>
    public void openRoomsButtonOutMulti() => Main.dialogs.CloseDialog(Main.joinRoomPanelObj, ref Main.joinRoomFlag);

    public void openStartMatchButtonIn()
    {
        if (NetworkGate())
            Main.dialogs.OpenDialog(Main.startingMultiplayerMatchObj, ref Main.inMultiOppSearching);
    }

    public void openStartMatchButtonOut() => Main.dialogs.CloseDialog(Main.startingMultiplayerMatchObj, ref Main.inMultiOppSearching);

    public void openBigLeaderBoardButtonIn()
    {
        if (NetworkGate())
            Main.dialogs.OpenDialog(Main.startingMultiplayerMatchObj, ref Main.inBigLeaderBoardFlag);
    }

    public void openBigLeaderBoardButtonOut() => Main.dialogs.CloseDialog(Main.startingMultiplayerMatchObj, ref Main.inBigLeaderBoardFlag);

    /// <summary>Only checks the network: with it, nothing more happens.</summary>
    public void findMatchRoom1() => NetworkGate();

    public void leaderBoardFullMenuIn()
    {
        Main.dialogs.OpenDialog(Main.leaderBoardFullPanel, ref Main.leaderBoardFullFlag, OnlineQuickFade);
        Main.web?.LeaderBoardFullStart();
    }

    public void leaderBoardFullMenuOut() => Main.dialogs.CloseDialog(Main.leaderBoardFullPanel, ref Main.leaderBoardFullFlag, OnlineQuickFade);

    public void RematchRequestMenuOut() => Main.dialogs.CloseDialog(Main.MultiRematchRequestPanel, ref Main.multiRematchRequestFlag, OnlineQuickFade);

    public void netProblemMenuIn() => Main.dialogs.OpenDialog(Main.netProblemDetectedPanel, ref Main.netProblemDetectFlag, OnlineQuickFade);

    public void netProblemMenuOut() => Main.dialogs.CloseDialog(Main.netProblemDetectedPanel, ref Main.netProblemDetectFlag, OnlineQuickFade);

    public void connectionErrorFirstIn() => Main.dialogs.OpenDialog(Main.networkErrorPanelObj, ref Main.connectionErrorOpenFlag);

    /// <summary>Starts the scene again: every panel, flag and match state as at its start-up.</summary>
    public void connectionErrorFirstOut()
    {
        Main.connectionErrorOpenFlag = false;
        Scene.Load(Scene.Name);
    }

    public void firstconnectionErrorFirstIn() => Main.dialogs.OpenDialog(Main.firstnetworkErrorPanelObj, ref Main.firstconnectionErrorOpenFlag);

    public void firstconnectionErrorFirstOut() => Main.dialogs.CloseDialog(Main.firstnetworkErrorPanelObj, ref Main.firstconnectionErrorOpenFlag);

    public void serverErrorOccurredFirstIn() => Main.dialogs.OpenDialog(Main.ServerErrorOccurredObj, ref Main.serverErrorOccurred);

    public void serverErrorOccurredFirstOut() => Main.dialogs.CloseDialog(Main.ServerErrorOccurredObj, ref Main.serverErrorOccurred);

    public void areyousureexitButtonIn() => Main.dialogs.OpenDialog(Main.areyousureexitPanelObj, ref Main.areyousureexitPanel);

    public void areyousureexitButtonOut() => Main.dialogs.CloseDialog(Main.areyousureexitPanelObj, ref Main.areyousureexitPanel);

    /// <summary>The online menu keeps its own look up to date.</summary>
    public void updateMultiPanel() { }
}
