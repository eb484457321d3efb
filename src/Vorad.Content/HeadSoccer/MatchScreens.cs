namespace Vorad.Content.HeadSoccer;

/// <summary>The score labels, the goal and out banners, and the end-of-match panel.</summary>
public static class MatchScreens
{
    public static void Build(HeadSoccerStage stage)
    {
    }
}
