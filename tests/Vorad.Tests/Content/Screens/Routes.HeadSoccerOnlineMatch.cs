using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.HeadSoccer;
using Vorad.Tests.Game.HeadSoccer.Online;

namespace Vorad.Tests.Content.Screens;

internal static partial class Routes
{
    /// <summary>
    /// The web match's screens, without a server: the rooms and the notice of a search that found nobody, the searching screen's
    /// three lines, both results, and the rematch request to its answer.
    /// </summary>
    private static IEnumerable<Driver> HeadSoccerOnlineMatch(Driver _)
    {
        var api = MatchDriving.Rooms(listed: 0);
        using var game = WebDriving.WithApi(api).InRooms(500);
        var (main, web) = (game.Soccer, game.Web);
        yield return game;
        yield return game.Tap("roomButton1").Wait(0.4);

        main.openStartMatchButtonIn();
        foreach (var line in (Func<Routine>[])[web.searchingPlayerText, web.playerFoundText, web.matchStartingText])
        {
            web.Start(line(), "line");
            yield return game.Wait(0.4);
            web.Stop("line");
        }

        foreach (var side in (int[])[1, 0])
        {
            game.Store[HeadSoccerKeys.currentSide] = side;
            main.MultiEnds_InFunction(1);
            yield return game.Wait(0.8);
        }
        main.RematchRequestMenuIn();
        yield return game.Wait(0.5);
        yield return game.Until("The opponent has declined your rematch request.", 10);
    }
}
