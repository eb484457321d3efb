using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The computer players on "PluginDeposu".</summary>
public static class SoccerBots
{
    public static void Build(HeadSoccerStage stage) => stage.PluginDeposu.With(new Player_AI());
}
