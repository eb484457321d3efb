namespace Vorad.Content.HeadSoccer;

/// <summary>The ball "SoccerBall", its power-ups, and the three cameras.</summary>
public static class SoccerBall
{
    public static void Build(HeadSoccerStage stage)
    {
    }
}
