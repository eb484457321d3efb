using System.Globalization;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The online menu's card (nickname, wins, losses, points, place, season, days left) and its seven best, and the full board's
/// page line and rows, each row with its place, name, points, wins and losses.
/// </summary>
public sealed record BoardWidgets(Label Nick, Label Wins, Label Losses, Label Points, Label Ranking, Label Season, Label DaysLeft,
    Label[] TopNames, Label[] TopPoints, Label Page, Node[] Rows, Label[] Places, Label[] Names, Label[] Scores, Label[] Won,
    Label[] Lost);

/// <summary>The boards' words, each with {0} for the server's value.</summary>
public sealed record BoardWords(Phrase Win, Phrase Loss, Phrase Point, Phrase Rank, Phrase Season, Phrase DaysLeft, Phrase Page,
    Phrase Loading);

/// <summary>
/// The player's card on the online menu, the season, the seven best on the menu and the full board, ten to a page. Every text
/// that the server sends is shown as it was written, never read as colour marks.
/// </summary>
public sealed class OnlineBoards(Engine engine, WebRequests requests, BoardWidgets widgets, BoardWords words)
{
    private const int MenuRows = 7, PageRows = 10;

    public int currentPage, lastPage;

    /// <summary>The player's position and score from the last profile.</summary>
    public int myCurrentlyRank, myCurrentlyScore;

    /// <summary>The menu's profile and seven best, asked again before every next match.</summary>
    public void updateLastInfoStatus()
    {
        requests.Send(WebOperation.getBoard, nameof(leaderBoard), requests.UserId, "1");
        requests.Send(WebOperation.getMyInfo, nameof(getMyInfo), requests.UserId, requests.PhoneId);
    }

    /// <summary>The full board opens on the player's own page.</summary>
    public void LeaderBoardFullStart()
    {
        // A player with no place yet (0) starts on the first page.
        currentPage = Math.Max(1, (myCurrentlyRank + PageRows - 1) / PageRows);
        ClearRows();
        SendPage();
    }

    public void LeaderBoardFullStartNext()
    {
        if (currentPage >= lastPage)
            return;
        currentPage++;
        SendPage();
    }

    public void LeaderBoardFullStartPrev()
    {
        if (currentPage <= 1)
            return;
        currentPage--;
        SendPage();
    }

    private void SendPage() =>
        requests.Send(WebOperation.getBoard, nameof(FullleaderBoard), requests.UserId, currentPage.ToString(CultureInfo.InvariantCulture));

    public Routine getMyInfo(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            engine.Log.Info("getMyInfo geldi");
            var status = data.Int("user_status");
            if (status == 0)
            {
                engine.Log.Info("sorun yok. Success login");
                ShowProfile(data);
                requests.Send(WebOperation.getSeasonInfo, nameof(getSeasonInfo), requests.UserId, requests.PhoneId);
            }
            else if (status == 1)
            {
                engine.Log.Info("daha once macdan kacmis. -25 penalty");
                requests.Send(WebOperation.penalty, nameof(givePenaltyForLeavers), requests.UserId, requests.PhoneId);
                requests.Send(WebOperation.getSeasonInfo, nameof(getSeasonInfo), requests.UserId, requests.PhoneId);
            }
        }
        yield return Wait.EndOfFrame;
    }

    public Routine getMyInfo_2(ApiReply data)
    {
        if (data.Int("status") == 1)
            ShowProfile(data);
        yield return Wait.EndOfFrame;
    }

    private void ShowProfile(ApiReply data)
    {
        widgets.Nick.PlainText = engine.Store[HeadSoccerWebKeys.myUserNickName];
        widgets.Wins.Say(words.Win, ColorMarks.Escape(data.Text("win")));
        widgets.Losses.Say(words.Loss, ColorMarks.Escape(data.Text("loss")));
        var score = data.Text("score");
        widgets.Points.Say(words.Point, ColorMarks.Escape(score));
        engine.Store[HeadSoccerWebKeys.myCurrentMultiplayerScore] = score;
        myCurrentlyScore = data.Number("score");
        widgets.Ranking.Say(words.Rank, ColorMarks.Escape(data.Text("position")));
        myCurrentlyRank = data.Number("position");
    }

    /// <summary>The server took the points of a match that the player left; the card and the board are asked again.</summary>
    public Routine givePenaltyForLeavers(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            engine.Log.Info("ceza başarıyla verildi.");
            yield return Wait.Frame;
            requests.Send(WebOperation.getMyInfo, nameof(getMyInfo_2), requests.UserId, requests.PhoneId);
            requests.Send(WebOperation.getBoard, nameof(leaderBoard_2), requests.UserId, "1");
        }
        else
            engine.Log.Info("ceza verilirken sorun oluştu.");
        yield return Wait.EndOfFrame;
    }

    public Routine getSeasonInfo(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            widgets.Season.Say(words.Season, ColorMarks.Escape(data.Text("season")));
            // The last day counts as one left.
            widgets.DaysLeft.Say(words.DaysLeft, data.Int("days_left") + 1);
        }
        yield return Wait.EndOfFrame;
    }

    public Routine leaderBoard(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            engine.Log.Info("leaderboard geldi");
            ShowMenuBoard(data);
        }
        else
            engine.Log.Info("leaderboard gelirken fail oldu.");
        yield return Wait.EndOfFrame;
    }

    public Routine leaderBoard_2(ApiReply data)
    {
        if (data.Int("status") == 1)
            ShowMenuBoard(data);
        yield return Wait.EndOfFrame;
    }

    /// <summary>The seven best; rows without an entry stay empty.</summary>
    private void ShowMenuBoard(ApiReply data)
    {
        var users = data.Array("users");
        for (var r = 0; r < Math.Min(MenuRows, Math.Min(widgets.TopNames.Length, widgets.TopPoints.Length)); r++)
        {
            var user = r < users.Count ? new ApiReply(users[r]) : null;
            widgets.TopNames[r].PlainText = user?.Text("username") ?? "";
            widgets.TopPoints[r].PlainText = user?.Text("score") ?? "";
        }
        lastPage = data.Number("page_count");
    }

    public Routine FullleaderBoard(ApiReply data)
    {
        if (data.Int("status") != 1)
        {
            engine.Log.Info("fullboard gelirken fail oldu.");
            yield break;
        }
        engine.Log.Info("Full Leaderboard geldi");
        widgets.Page.Say(words.Page, currentPage);
        ClearRows();
        var users = data.Array("users");
        var shown = Math.Min(users.Count, widgets.Rows.Length);
        for (var r = 0; r < widgets.Rows.Length; r++)
            widgets.Rows[r].SetActive(r < shown);
        for (var r = 0; r < shown; r++)
            ShowRow(r, new ApiReply(users[r]));
        yield return Wait.EndOfFrame;
    }

    /// <summary>Every row waits for its entry.</summary>
    private void ClearRows()
    {
        for (var r = 0; r < widgets.Rows.Length; r++)
        {
            widgets.Places[r].Text = $"[ff0000]{r}.[-]";
            widgets.Names[r].Say(words.Loading);
            widgets.Scores[r].Text = widgets.Won[r].Text = widgets.Lost[r].Text = "0";
        }
    }

    /// <summary>A row of the full board; the player's own is green.</summary>
    private void ShowRow(int r, ApiReply user)
    {
        var place = (currentPage - 1) * PageRows + r + 1;
        (Label Label, string Text)[] fields =
        [
            (widgets.Names[r], user.Text("username")), (widgets.Scores[r], user.Text("score")), (widgets.Won[r], user.Text("win")),
            (widgets.Lost[r], user.Text("loss")),
        ];
        var isMe = user.Int("is_me") == 1;
        widgets.Places[r].Text = isMe ? $"[00ff00]{place}.[-]" : $"[ffffff]{place}.[-]";
        foreach (var (label, text) in fields)
        {
            if (isMe)
                label.Text = "[00ff00]" + ColorMarks.Escape(text) + "[-]";
            else
                label.PlainText = text;
        }
    }
}
