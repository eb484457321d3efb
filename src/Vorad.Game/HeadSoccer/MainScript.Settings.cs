namespace Vorad.Game.HeadSoccer;

// The settings panel and its five switches. A switch stores its flipped value, shows the feature's state on its sprite and applies it.
public sealed partial class MainScript
{
    public void settingsMenuIn() => settings.settingsMenuIn();
    public void settingsMenuOut() => settings.settingsMenuOut();
    public void musicToggleFunction() => settings.musicToggleFunction();
    public void effectToggleFunction() => settings.effectToggleFunction();
    public void replaysToggleFunction() => settings.replaysToggleFunction();
    public void twoButtonsToggleFunction() => settings.twoButtonsToggleFunction();
    public void endlessToggleFunction() => settings.endlessToggleFunction();
}
