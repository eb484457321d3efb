using Vorad.Content.HeadSoccer.Match;
using Vorad.Content.Screens;
using Vorad.Game.Progression;

namespace Vorad.Content.HeadSoccer;

/// <summary>The score labels, the goal and out banners, and the end-of-match panel.</summary>
public static class MatchScreens
{
    public static void Build(HeadSoccerStage stage)
    {
        var main = stage.Main;
        (main.cpuName, main.youName, main.blueTeamName, main.redTeamName) = (Texts.HsCpu, Texts.HsYou, Texts.HsBlueTeam, Texts.HsRedTeam);
        main.easeCurveIn ??= new Curve((0, 0), (0.3f, 0.8f), (0.62f, 1.02f), (1, 1));
        main.easeCurveOut ??= new Curve((0, 0), (0.25f, -0.04f), (1, 1));
        // The XP of a won match goes to the player's level, which the end panel shows.
        if (stage.PluginDeposu.Find<Level>() is null)
            stage.PluginDeposu.With(new Level());

        var board = ScoreBoard.Build(main, out var names);
        stage.Ui.Add(
            board,
            main.GoalPanelObj = Banners.Goal(out var goalBanner),
            main.AutPanelObj = Banners.Out(out var outBanner),
            main.replayPanel = Banners.Replay(out var replayButton),
            EndPanel.Build(main, out var endLevelPanel, out var endPanel));
        (stage.PlayerNames, stage.EndLevelPanel, stage.ReplayButton, stage.EndPanel) = (names, endLevelPanel, replayButton, endPanel);
        (stage.GoalBanner, stage.OutBanner) = (goalBanner, outBanner);
        MatchCountries.Bind(main, board, main.GoalPanelObj);
    }
}
