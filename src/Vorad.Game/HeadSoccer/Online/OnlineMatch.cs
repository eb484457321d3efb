namespace Vorad.Game.HeadSoccer;

/// <summary>The panels of the online mode. Each open raises its flag, activates its panel and fades it in; each close lowers the flag, fades it out and deactivates it when the fade is done. The panels that need the server open only while the internet is reachable; the connection-error panel opens instead, and closing it starts the scene again.</summary>
internal sealed class OnlineMatch(MainScript main)
{
    private KeyValueStore Store => main.Engine.Store;
    private SceneGraph Scene => main.Scene;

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

    public void MuliplayerMenuIn() => main.dialogs.OpenDialog(main.MuliplayerMenuPanel, ref main.multiplayerOpenFlag);

    public void MuliplayerMenuOut() => main.dialogs.CloseDialog(main.MuliplayerMenuPanel, ref main.multiplayerOpenFlag);

    public void openRoomsButtonIn()
    {
        if (!NetworkGate())
            return;
        MuliplayerMenuOut();
        main.dialogs.OpenDialog(main.joinRoomPanelObj, ref main.joinRoomFlag);
        main.web?.getHourlyOnlineCount();
    }

    /// <summary>Back from the rooms, to the online menu.</summary>
    public void openRoomsButtonOut()
    {
        MuliplayerMenuIn();
        main.dialogs.CloseDialog(main.joinRoomPanelObj, ref main.joinRoomFlag);
    }

    /// <summary>The rooms close because a search starts.</summary>
    public void openRoomsButtonOutMulti() => main.dialogs.CloseDialog(main.joinRoomPanelObj, ref main.joinRoomFlag);

    public void openStartMatchButtonIn()
    {
        if (NetworkGate())
            main.dialogs.OpenDialog(main.startingMultiplayerMatchObj, ref main.inMultiOppSearching);
    }

    public void openStartMatchButtonOut() => main.dialogs.CloseDialog(main.startingMultiplayerMatchObj, ref main.inMultiOppSearching);

    public void openBigLeaderBoardButtonIn()
    {
        if (NetworkGate())
            main.dialogs.OpenDialog(main.startingMultiplayerMatchObj, ref main.inBigLeaderBoardFlag);
    }

    public void openBigLeaderBoardButtonOut() => main.dialogs.CloseDialog(main.startingMultiplayerMatchObj, ref main.inBigLeaderBoardFlag);

    /// <summary>Only checks the network: with it, nothing more happens.</summary>
    public void findMatchRoom1() => NetworkGate();

    public void leaderBoardFullMenuIn()
    {
        main.dialogs.OpenDialog(main.leaderBoardFullPanel, ref main.leaderBoardFullFlag, OnlineQuickFade);
        main.web?.LeaderBoardFullStart();
    }

    public void leaderBoardFullMenuOut() => main.dialogs.CloseDialog(main.leaderBoardFullPanel, ref main.leaderBoardFullFlag, OnlineQuickFade);

    public void RematchRequestMenuOut() => main.dialogs.CloseDialog(main.MultiRematchRequestPanel, ref main.multiRematchRequestFlag, OnlineQuickFade);

    public void netProblemMenuIn() => main.dialogs.OpenDialog(main.netProblemDetectedPanel, ref main.netProblemDetectFlag, OnlineQuickFade);

    public void netProblemMenuOut() => main.dialogs.CloseDialog(main.netProblemDetectedPanel, ref main.netProblemDetectFlag, OnlineQuickFade);

    public void connectionErrorFirstIn() => main.dialogs.OpenDialog(main.networkErrorPanelObj, ref main.connectionErrorOpenFlag);

    /// <summary>Starts the scene again: every panel, flag and match state as at its start-up.</summary>
    public void connectionErrorFirstOut()
    {
        main.connectionErrorOpenFlag = false;
        Scene.Load(Scene.Name);
    }

    public void firstconnectionErrorFirstIn() => main.dialogs.OpenDialog(main.firstnetworkErrorPanelObj, ref main.firstconnectionErrorOpenFlag);

    public void firstconnectionErrorFirstOut() => main.dialogs.CloseDialog(main.firstnetworkErrorPanelObj, ref main.firstconnectionErrorOpenFlag);

    public void serverErrorOccurredFirstIn() => main.dialogs.OpenDialog(main.ServerErrorOccurredObj, ref main.serverErrorOccurred);

    public void serverErrorOccurredFirstOut() => main.dialogs.CloseDialog(main.ServerErrorOccurredObj, ref main.serverErrorOccurred);

    public void areyousureexitButtonIn() => main.dialogs.OpenDialog(main.areyousureexitPanelObj, ref main.areyousureexitPanel);

    public void areyousureexitButtonOut() => main.dialogs.CloseDialog(main.areyousureexitPanelObj, ref main.areyousureexitPanel);

    /// <summary>The online menu keeps its own look up to date.</summary>
    public void updateMultiPanel() { }
}
