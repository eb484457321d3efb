namespace Vorad.Game.HeadSoccer;

public sealed partial class MainMenuScript
{
    public void arrowActivatorTrig(int team) { }
    public void arrowActivatorStop() { }
}

public sealed partial class MainScript
{
    public void MultiEnds_InFunction(int winnerTeam) { }
    public void dailyRewPanelOpen() { }
    public void youCantRestartOpen() { }
    public void tournamentSureQuitOpen() { }
    public void missionSureQuitOpen() { }
    public void returnMenu_inGameWidgetsOutFunction() { }
}
