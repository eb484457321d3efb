namespace Vorad.Game.Menu;

// Handlers that change nothing, so no control is bound to them: the wheel has no arrows, and the brawl's settings have no reset.
public sealed partial class MenuController
{
    public void ChangeGameLeft() { }
    public void ChangeGameRight() { }
    public void disableNavigateButton(Node obj) { }
    public void enableNavigateButton(Node obj) { }
    public void resetSumoGameSettings() { }
}
