using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The computer players on "PluginDeposu", given the match, the ball and the four fighters.</summary>
public static class SoccerBots
{
    public static void Build(HeadSoccerStage stage)
    {
        var bot = stage.Bot;
        var named = stage.World.SelectMany(static node => node.Tree()).ToLookup(static node => node.Name);
        (bot.m, bot.Ball) = (stage.Main, named[ballStart.BallName].First());
        // Each side's striker and then its keeper.
        (bot.p1, bot.p2, bot.p3, bot.p4) = (named[PitchSide.Blue.Front].First(), named[PitchSide.Blue.Rear].First(),
            named[PitchSide.Red.Front].First(), named[PitchSide.Red.Rear].First());
        stage.PluginDeposu.With(bot);
    }
}
