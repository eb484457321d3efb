using Vorad.Tests.Game.HeadSoccer;
using Vorad.Tests.Game.HeadSoccer.Online;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Content.Screens;

internal static partial class Routes
{
    /// <summary>
    /// Head soccer's way online against a scripted server, in a game of its own: each text of the connecting, registration and
    /// login screens as it comes (looked at more often than the texts change), a refused and then a taken nickname, the online
    /// menu and the full board.
    /// </summary>
    private static IEnumerable<Driver> HeadSoccerOnline(Driver _)
    {
        var refusals = 1;
        var api = OnlineServer.Answering(api => api.Answers["saveName"] = _ => refusals-- > 0
            ? """{"status":0}"""
            : ScriptedApi.Ok(new() { ["user_id"] = 42 }));
        api.Answers["getBoard"] = values => OnlineServer.Board(int.Parse(values["page"]), 4);
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu();

        api.Held = true;
        game.Click("onlineButton");
        foreach (var step in Enumerable.Range(0, 9))
            yield return game.Wait(0.3);
        api.Held = false;
        game.Until(() => game.CanTap("nicknameField"), 10).Tap("nicknameField").Type("Kai");
        foreach (var attempt in Enumerable.Range(0, 2))
        {
            api.Held = true;
            game.Tap("okButtonGreen");
            foreach (var step in Enumerable.Range(0, 15))
                yield return game.Wait(0.3);
            api.Held = false;
            yield return game.Until(() => game.Shows("ERROR") || game.Shows("SUCCEEDED!"), 6).Wait(0.3);
            if (game.Soccer.serverErrorOccurred)
                game.Click("ServerErrorOccurredOk");
        }
        yield return game.Until(() => game.Soccer.multiplayerOpenFlag, 5);

        game.Back().Click("onlineButton").Until(() => game.CanTap("LoggingScreen") || game.Shows("LOGGING IN."), 5);
        foreach (var step in Enumerable.Range(0, 15))
            yield return game.Wait(0.3);
        yield return game.Until(() => game.Soccer.multiplayerOpenFlag, 5).Click("leaderBoardButton");
    }
}
