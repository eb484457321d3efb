/*
 * Takes the gold form and menu calls with empty bodies, so no screen changes.
 */
namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void insuffGold_formOpen() { }
}

public sealed partial class MainMenuScript
{
    public void custPanelBack() { }
    public void readyToGoMatchSettingsScreen() { }
}
