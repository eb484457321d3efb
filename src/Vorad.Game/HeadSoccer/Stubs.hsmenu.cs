namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void matchSettingsInitialize() { }
    public void topAktifles() { }
    public void newRound() => resetAllVariablesForStart();
    public void resetAllVariablesForStart() => goalWidgetEnable = false;
    public void netProblemMenuOut() => netProblemDetectFlag = false;
    public void Kale_InFunction() { }
    public void resetAllVariablesForQuit() { }
    public void leaderBoardFullMenuOut() => leaderBoardFullFlag = false;
    public void RematchRequestMenuOut() => multiRematchRequestFlag = false;
    public void MuliplayerMenuOut() => multiplayerOpenFlag = false;
    public void connectionErrorFirstOut() => connectionErrorOpenFlag = false;
    public void firstconnectionErrorFirstOut() => firstconnectionErrorOpenFlag = false;
    public void serverErrorOccurredFirstOut() => serverErrorOccurred = false;
    public void openRoomsButtonOut() => joinRoomFlag = false;
    public void areyousureexitButtonOut() => areyousureexitPanel = false;
    public void openBigLeaderBoardButtonOut() => inBigLeaderBoardFlag = false;
}

public sealed partial class ApiClass_
{
    public void startnetworkControl() { }
}
