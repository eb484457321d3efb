namespace Vorad.Game.HeadSoccer;

public sealed partial class MainMenuScript
{
    public void playerMissionMode() { }
    public void closeMissionModeScreen() { }
    public void closeBagOpenScreen() { }
}
