/*
 * Walks one game through the menu and yields it at each screen to be read. The same game comes
 * back every time, so a stop must be read before the walk goes on, and each step relies on the
 * screen that the one before left open.
 */
using Vorad.Tests.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Content.Screens;

internal static partial class Routes
{
    /// <summary>Head soccer's menu, its steps before a match, its settings and its dialogs, some of which other screens open.</summary>
    private static IEnumerable<Driver> HeadSoccerMenu(Driver game)
    {
        var main = game.InSoccerMenu().Soccer;
        yield return game;
        yield return game.Click("settingsButton");
        yield return game.Back().Click("onePlayerButton");
        yield return game.Click("custSelectBallButton").Wait(0.3);
        yield return game.Back().Wait(0.3).Back().Wait(0.3).Click("twoPlayersButton").Click("custSelectBallButton").Wait(0.3);
        yield return game.Back().Wait(0.3).Back().Wait(0.3).Click("onePlayerButton");
        yield return game.Ready();
        yield return game.Back().Back().Click("dailyButton");
        yield return game.Tap("dailyClaimButton").Wait(0.1);
        yield return game.Wait(2.5).Click("dailyButton");
        game.Back();
        // These are opened by direct calls, and each is closed before the next so that they do not
        // pile up.
        foreach (var open in (Action[])[main.insuffGoldOpen, main.youCantRestartOpen, main.amateurNeedOpen, main.firstRegisterOpen,
                     main.inGoldPanelOpen, main.clickLevelPanelOpen, main.tournamentSureQuitOpen, main.missionSureQuitOpen])
        {
            open();
            yield return game.Wait(0.35);
            game.Back();
        }
        // With no dialog left open, Back brings up the question whether to quit, which the next
        // step cancels.
        yield return game.Back();
        yield return game.Click("quitCancelButton").Play("onePlayerButton");
    }
}
