namespace Vorad.Game.HeadSoccer;

// Stub: the rematch request, the leaving and the end of an online match (to be built).
public sealed partial class MainScript
{
    public void RematchRequestMenuIn() { }
    public void quitInMultiplayerGame() { }
    public void MultiEnds_InFunction(int winnerTeam) { }
    public void MultiGoNextMatch() { }
    public void MultiEnds_OutFunction() { }
}
