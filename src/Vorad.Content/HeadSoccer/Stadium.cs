namespace Vorad.Content.HeadSoccer;

/// <summary>The pitch with its goals and nets, the four stands and their crowds, the weather, the four fighters in their jerseys, the sound banks and the music.</summary>
public static class Stadium
{
    public static void Build(HeadSoccerStage stage)
    {
    }
}
