/*
 * Clears one flag for each online menu or message that is left; none of these methods touches a
 * node or the time scale.
 */
namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    /// <summary>
    /// The K key opens the overlay only while this flag is false; the match stays frozen until
    /// netProblemDetectedNumMine restores the time scale 0.2 s later.
    /// </summary>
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
