using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The head-soccer game: a stadium, four fighters and a ball, with its own menu, missions, cup and bag in front.</summary>
public static class HeadSoccerScene
{
    public static IEnumerable<Node> Build(Engine engine)
    {
        var stage = new HeadSoccerStage(engine);
        stage.MainObj.With(stage.Main);
        Stadium.Build(stage);
        SoccerBall.Build(stage);
        SoccerBots.Build(stage);
        MatchScreens.Build(stage);
        // The kick-off's arrows stand under the pause panel, which dims them with the pitch.
        stage.Ui.Add(Menu.AttackArrows.Build(stage.Main));
        ControlScreens.Build(stage);
        HeadSoccerMenu.Build(stage);
        MissionScreens.Build(stage);
        CupsRoom.Build(stage);
        CupScreens.Build(stage);
        BagScreen.Build(stage);
        stage.OnlineRoot.With(stage.Web);
        OnlineScreens.Build(stage);
        OnlineMatchScreens.Build(stage);
        WorldCupScreens.Build(stage);
        stage.Main.Bind(new SoccerNeighbours(stage.PluginDeposu, stage.Web, stage.Kicks, stage.Sounds.Effects, stage.Sounds.Ball,
            stage.Sounds.Music, stage.OnlineResult, stage.PlayerNames, stage.LevelPanel, stage.EndLevelPanel,
            stage.Switches, stage.Pause, stage.ReplayButton, stage.EndPanel, Named(stage, SoccerSide.Blue.Front), Named(stage, SoccerSide.Red.Front),
            stage.GoalBanner, stage.OutBanner));
        return [stage.MainObj, stage.PluginDeposu, stage.OnlineRoot, .. stage.World, stage.Ui];
    }

    private static Node? Named(HeadSoccerStage stage, string name) =>
        stage.World.Select(node => node.Name == name ? node : node.FindDescendant(name)).FirstOrDefault(found => found is not null);
}
