namespace Vorad.Game.HeadSoccer;

// A web match's panels and its end belong to the web client, which nothing starts yet: no match here is a web match, so these
// are reached only by the back key's rows, which close what is not open.
public sealed partial class MainScript
{
    public void areyousureexitButtonIn() { }
    public void MultiEnds_InFunction(int winnerTeam) { }
    public void netProblemMenuOut() => netProblemDetectFlag = false;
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
