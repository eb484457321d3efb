namespace Vorad.Content.HeadSoccer;

/// <summary>"MainMenuButtonsPanel" and the head-soccer menu's screens: settings, dialogs, daily reward, the jersey and match settings panels.</summary>
public static class HeadSoccerMenu
{
    public static void Build(HeadSoccerStage stage)
    {
    }
}
