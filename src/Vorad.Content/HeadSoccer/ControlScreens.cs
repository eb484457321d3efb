namespace Vorad.Content.HeadSoccer;

/// <summary>"ControlButtonsPanel": the ten control sets of kick buttons, the pause buttons and the pause panel.</summary>
public static class ControlScreens
{
    public static void Build(HeadSoccerStage stage)
    {
    }
}
