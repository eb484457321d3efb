/*
 * Feeds the lobby's news and rankings windows scripted pages instead of the real web, then reads
 * what the windows show. A test fills ScriptedWeb.Pages, hands it to LobbyDriving.Lobby and opens
 * the window from the menu. Pages may change between two openings, and web.Asked tells how many
 * requests went out, which separates a window that remembers its answer from one that asks again.
 */
using Vorad.Game.Online.Lobby.Web;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Online.Lobby;

public class NewsAndRankingsTests
{
    private const string NewsWindow = "Window - News", RankingsWindow = "Window - Rankings";

    [Theory]
    [InlineData("Double gold this weekend!", true, "Double gold this weekend!")]
    [InlineData(null, true, "The news could not be fetched. Try again later.")]
    [InlineData("", true, "No news today. Go and brawl!")]
    [InlineData("Never asked", false, "No news today. Go and brawl!")]
    public void The_news_is_fetched_once_and_says_so_when_it_fails_or_has_nowhere_to_come_from(string? news, bool set, string shown)
    {
        var web = new ScriptedWeb();
        // Null leaves the address without a page, which makes the fetch fail; an empty string is a
        // page that arrives blank.
        if (news is not null)
            web.Pages[LobbyDriving.News] = news;
        using var game = LobbyDriving.Lobby(web, addresses: set);
        game.InMenu().Open(NewsWindow);
        Assert.True(game.Shows(shown));

        game.Close(NewsWindow).Open(NewsWindow);
        Assert.True(game.Shows(shown));
        // The failed fetch counts as the one request too, so reopening the news does not retry it.
        Assert.Equal(set ? 1 : 0, web.Asked.Count);
    }

    /// <summary>
    /// The player at index 10 has rank 11, so three rows on each side give ranks 8 to 14 and row 3.
    /// At either end the seven rows stop at the list's edge: index 0 gives 1 to 7, index 19 gives
    /// 14 to 20. An own of -1 puts no Kit in the table, which shows the last seven ranks with no
    /// highlight.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(10, 8, 3)]
    [InlineData(19, 14, 6)]
    [InlineData(-1, 14, -1)]
    public void Seven_rows_stand_around_the_players_own_which_is_highlighted(int own, int firstRank, int ownRow)
    {
        var web = new ScriptedWeb { Pages = { [LobbyDriving.Rankings] = Table(20, own) } };
        using var game = LobbyDriving.Lobby(web);
        // The player's row is found by name, so the stored name must be the one that Table writes
        // at own.
        game.InMenu(store => (store[new StringKey("Name")], store[new IntKey("_1timeRandomMultiplayerUserNameGenerate")]) = ("Kit", 1)).Open(RankingsWindow);

        var rankings = game.Get<UIRankings>();
        var rows = rankings.mChildren!;
        // With equal colours the highlight check below would pass for any row.
        Assert.NotEqual(rankings.normalColor, rankings.highlightColor);
        Assert.Equal(Enumerable.Range(firstRank, 7).Select(rank => $"{rank}"), rows.Select(row => row.rankLabel.Text));
        Assert.All(rows, (row, i) => Assert.Equal(i == ownRow ? rankings.highlightColor : rankings.normalColor, row.background.Color));
        // Table gives rank n an experience of n * 50,000, so a first rank of 8 must show the title
        // for 400,000.
        Assert.True(game.Shows(game.Engine.Profile.GetTitleByExp(firstRank * 50_000)));
    }

    [Fact]
    public void Only_lines_of_six_fields_count_and_each_column_sorts_its_own_players_without_a_new_download()
    {
        // Ada, Dee and Fay have six fields. Bo has five and Cy seven, so both are dropped, as is
        // the blank line. Ed's doubled tab leaves an empty field that does not count, which brings
        // him to six as well.
        var web = new ScriptedWeb
        {
            Pages =
            {
                [LobbyDriving.Rankings] = "1\tAda\t10\t5\t0\t7\n\n2\tBo\t20\t9\t3\n3\tCy\t30\t5\t3\t7\t1\n"
                    + "4\tDee\t40\tmany\t4\t9\r\n5\tEd\t\t50\t6\t2\t7\n6\tFay\t60\t5\t2\t1\n",
            },
        };
        using var game = LobbyDriving.Lobby(web);
        game.InMenu().Open(RankingsWindow);
        var rankings = game.Get<UIRankings>();
        Assert.Equal(["Ada", "Dee", "Ed", "Fay"], rankings.mFullList.Select(entry => entry.name));

        // The first column holds Ed 6, Ada 5 and Fay 5; the tie keeps the download's order. Dee's
        // "many" is no number, so she is in the full list but not in this column.
        Assert.Equal(["Ed", "Ada", "Fay"], Shown(rankings));
        Assert.Equal(["1", "2", "3", "", "", "", ""], rankings.mChildren!.Select(row => row.rankLabel.Node.IsActive ? row.rankLabel.Text : ""));

        // Ada has 0 in this column and drops out, while Dee comes in with 4.
        game.Tap("ColumnB").Wait(0.1);
        Assert.Equal(["Dee", "Ed", "Fay"], Shown(rankings));
        // The second tap on the same column must leave the order falling, not turn it round.
        game.Tap("ColumnC").Wait(0.1).Tap("ColumnC").Wait(0.1);
        Assert.Equal(["Dee", "Ada", "Ed", "Fay"], Shown(rankings));
        Assert.Single(web.Asked);
    }

    [Fact]
    public void A_failed_download_tells_why_and_the_next_opening_tries_again()
    {
        var web = new ScriptedWeb();
        using var game = LobbyDriving.Lobby(web);
        game.InMenu().Open(RankingsWindow);
        Assert.True(game.Shows("The server is resting."));
        Assert.False(game.CanTap("ColumnA"));

        // Three fields make no entry, so this download succeeds with an empty list and gets a
        // different message from the failure.
        web.Pages[LobbyDriving.Rankings] = "x\tnot\tenough\n";
        game.Close(RankingsWindow).Open(RankingsWindow);
        Assert.True(game.Shows("No rankings yet."));
        // Unlike the news, a failed ranking is asked for again at the next opening.
        Assert.Equal(2, web.Asked.Count);
    }

    /// <summary>
    /// Names in the order of the rows, top to bottom. Rows without a player are switched off but
    /// stay in mChildren, so they have to be filtered out.
    /// </summary>
    private static string[] Shown(UIRankings rankings) =>
        [.. rankings.mChildren!.Where(row => row.nameLabel.Node.IsActive).Select(row => row.nameLabel.Text)];

    /// <summary>Players with falling values, the player "Kit" at <paramref name="own"/>.</summary>
    private static string Table(int count, int own) => string.Join('\n', Enumerable.Range(0, count).Select(i =>
        $"{i}\t{(i == own ? "Kit" : $"P{i}")}\t{(i + 1) * 50_000}\t{100 - i}\t{50 - i}\t{30 - i}"));
}
