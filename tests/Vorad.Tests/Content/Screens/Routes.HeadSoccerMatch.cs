using Vorad.Content;
using Vorad.Game.HeadSoccer;
using Vorad.Game.HeadSoccer.Cup;
using Vorad.Tests.Game.HeadSoccer;

namespace Vorad.Tests.Content.Screens;

internal static partial class Routes
{
    private const double AfterSoccerGoal = MainScript.GoalLockSeconds + 0.2;

    /// <summary>A head-soccer match: the sides' names, both sides' goal and out banners with the replay mark, and both end panels.</summary>
    private static IEnumerable<Driver> HeadSoccerMatch(Driver game)
    {
        var main = game.OnePlayerMatch().Get<MainScript>();
        main.replayMode = true;
        var (blue, red) = (game["playerinfo_Blue"].Get<Label>(), game["playerinfo_Red"].Get<Label>());
        foreach (var (left, right) in ((Phrase, Phrase)[])[(Texts.HsYou, Texts.HsCpu), (Texts.HsBlueTeam, Texts.HsRedTeam)])
        {
            (blue.Phrase, red.Phrase) = (left, right);
            yield return game.Frames();
        }

        // A cup match flies its countries beside the score and names them on the goal banners.
        main.ShowMatchCountries(new("CIV", "KSA"));
        yield return game.Shoot("blueGoalTrigger").Wait(0.6);
        game.Wait(AfterSoccerGoal);
        main.ShowMatchCountries(null);

        foreach (var trigger in (string[])["redGoalTrigger", "blueGoalTrigger"])
        {
            yield return game.Shoot(trigger).Wait(0.6);
            game.Wait(AfterSoccerGoal);
        }
        foreach (var trigger in (string[])["redAutTrigger", "blueAutTrigger"])
        {
            yield return game.Shoot(trigger).Wait(0.4);
            game.Wait(MainScript.OutLockSeconds + 0.2);
        }

        (main.blueTeamScore, main.redTeamScore) = (4, 4);
        yield return game.Shoot("redGoalTrigger").Until(() => main.endgamePanel.IsActive, 8).Wait(1.5);
        yield return game.Tap("rematchButtonEndGame").Wait(1);
        main.redTeamScore = 4;
        yield return game.Shoot("blueGoalTrigger").Until(() => main.endgamePanel.IsActive, 8).Wait(1.5);
    }
}
