/*
 * Drives the online menu's leaderboard against a scripted web API. Each test signs a registered
 * player in, opens the board by its button, then checks two things: the page numbers sent with
 * getBoard and the labels the rows show. The starting page follows from the place in the player's
 * profile.
 */
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer.Online;

public class BoardTests
{
    [Fact]
    public void The_full_board_pages_between_the_first_and_the_last_page_and_greens_only_the_players_own_row()
    {
        var api = OnlineServer.Answering(api =>
        {
            api.Answers["getMyInfo"] = _ => ScriptedApi.Ok(new()
            {
                ["user_status"] = 0, ["win"] = "0", ["loss"] = "0", ["score"] = "0", ["position"] = "0",
            });
            // Page 3 holds four rows and each other page ten, so a short last page can be told
            // from a full one.
            api.Answers["getBoard"] = values => OnlineServer.Board(int.Parse(values["page"]), values["page"] == "3" ? 4 : 10);
        });
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu(OnlineServer.Registered).Click("onlineButton").Until(() => game.Soccer.multiplayerOpenFlag, 10);
        var web = game.Web;
        // Skips the request that fills the online menu at login, leaving those of the full board.
        string Pages() => string.Join(",", api.Asked.Where(asked => asked.Operation == "getBoard").Skip(1).Select(asked => asked.Values["page"]));

        // A player without a place yet starts on the first page, from which Prev goes nowhere.
        game.Click("leaderBoardButton", "prevPageButton");
        Assert.Equal("1", Pages());
        Assert.Equal(("PAGE 1.", "1.", "[00ff00]1.[-]"), (web.LPage.ShownText, web.Lobjs[0].ShownText, web.Lobjs[0].Text));
        Assert.Equal(("[00ff00]Me", "2."), (web.LNobjs[0].ShownText, web.Lobjs[1].ShownText));
        Assert.Equal(("[ff0000]P1-1", "[ffffff]2.[-]"), (web.LNobjs[1].ShownText, web.Lobjs[1].Text));

        game.Click("nextPageButton", "nextPageButton", "nextPageButton");
        Assert.Equal("1,2,3", Pages());
        // Ten places a page: page 3 starts at (3 - 1) * 10 + 1 = 21. The third Next sent nothing.
        Assert.Equal(("PAGE 3.", "21.", "[ff0000]P3-0"), (web.LPage.ShownText, web.Lobjs[0].ShownText, web.LNobjs[0].ShownText));
        Assert.Equal([true, true, true, true, false, false, false, false, false, false], web.LRows.Select(row => row.IsActive));

        game.Click("prevPageButton");
        Assert.Equal(("1,2,3,2", 10), (Pages(), web.LRows.Count(row => row.IsActive)));
    }

    [Fact]
    public void The_board_opens_on_the_players_own_page()
    {
        var api = OnlineServer.Answering();
        using var game = WebDriving.WithApi(api);
        game.InOnlineReadyMenu(OnlineServer.Registered).Click("onlineButton").Until(() => game.Soccer.multiplayerOpenFlag, 10);
        game.Click("leaderBoardButton");

        // The default profile has rank 12, which falls on page 2, places 11 to 20.
        Assert.Equal("2", api.Asked.Last(asked => asked.Operation == "getBoard").Values["page"]);
        Assert.Equal(("PAGE 2.", "11."), (game.Web.LPage.ShownText, game.Web.Lobjs[0].ShownText));
    }
}
