namespace Vorad.Content.HeadSoccer;

/// <summary>The cup tournament: its three grades, the country pick and the fixture with its flags.</summary>
public static class CupScreens
{
    public static void Build(HeadSoccerStage stage)
    {
    }
}
