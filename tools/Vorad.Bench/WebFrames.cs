using Vorad.Game.HeadSoccer;

namespace Vorad.Bench;

/// <summary>
/// A game that serves its own web API goes online in head soccer, registers and pages through the leaderboard, a request in
/// flight nearly all the while: its frames must not stall while it waits. The way in also shows its screens for the first time,
/// which costs what any first screen costs, so the paging is judged alone.
/// </summary>
internal static class WebFrames
{
    private const int Pages = 24;

    /// <returns>The frames of the way in, whose screens are shown for the first time, and those of the paging alone.</returns>
    public static (FrameStats Entry, FrameStats Paging) Measure()
    {
        // Over a real socket, as the game serves it, so that the frames wait on the replies as a player's do.
        using var game = new Driver(new DriverOptions { ServesWebApi = true, WebOverSockets = true }).AsReturningPlayer();
        game.Store[HeadSoccerWebKeys.adsShowd] = 5;
        game.Scene(SceneNames.HeadSoccer).Wait(1);
        if (game["MainObj"].Get<MainScript>() is { dailyRewardOpenFlag: true })
            game["MainMenuButtonsPanel"].Get<MainMenuScript>().closeDailyFull();
        game.Until(() => game.Store[HeadSoccerWebKeys.netStatus_] == HeadSoccerWebKeys.Verified, 10).Wait(1).Stats();

        var main = game["MainObj"].Get<MainScript>();
        game.Tap("onlineButton").Until(() => game.CanTap("nicknameField"), 15).Tap("nicknameField").Type("Bench");
        game.Tap("okButtonGreen").Until(() => main.multiplayerOpenFlag, 15).Tap("leaderBoardButton").Wait(1);
        var entry = game.Stats();
        for (var page = 0; page < Pages; page++)
            game.Tap(page % 6 < 3 ? "nextPageButton" : "prevPageButton").Wait(0.25);
        return (entry, game.Stats());
    }
}
