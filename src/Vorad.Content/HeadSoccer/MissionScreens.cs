namespace Vorad.Content.HeadSoccer;

/// <summary>The missions screens and the mission result panels.</summary>
public static class MissionScreens
{
    public static void Build(HeadSoccerStage stage)
    {
    }
}
