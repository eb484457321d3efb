namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void resetAllVariablesForQuit() { }
    public void missionUnsuccesfulRematchButtonFunction_EndGame() { }
}

public sealed partial class MainMenuScript
{
    public void playerMissionMode() { }
    public void closeMissionModeScreen() { }
    public void closeBagOpenScreen() { }
}

public sealed partial class effectController
{
    public void PlaymacSonu() { }
}
