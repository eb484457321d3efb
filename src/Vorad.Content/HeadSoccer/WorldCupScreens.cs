namespace Vorad.Content.HeadSoccer;

/// <summary>Stub: the world cup panel and the house ad (to be built).</summary>
public static class WorldCupScreens
{
    public static void Build(HeadSoccerStage stage) => stage.PluginDeposu.With(stage.WorldCup);
}
