using System.Globalization;
using System.Text.Json.Nodes;

namespace Vorad.Game.HeadSoccer;

// The player's card on the online menu, the season, the seven best on the menu and the full board, ten to a page. Every text
// that the server sends is shown as it was written, never read as colour marks.
public sealed partial class ApiClass_
{
    private const int MenuRows = 7, PageRows = 10;

    /// <summary>The player's card on the online menu.</summary>
    public Label myNick = null!, myWinCount = null!, myLossCount = null!, myinfoPoint = null!, myinfoRanking = null!;

    public Label whichSeason = null!, howManyDaysLeft = null!;

    /// <summary>Names and points of the menu's seven rows.</summary>
    public Label[] nick_ = [], puan_ = [];

    /// <summary>The full board's page, and per row its place, name, points, wins and losses.</summary>
    public Label LPage = null!;
    public Label[] Lobjs = [], LNobjs = [], LSobjs = [], LWobjs = [], LLobjs = [];

    /// <summary>The full board's rows, which are hidden where a page has fewer entries.</summary>
    public Node[] LRows = [];

    public int currentPage, lastPage;

    // The texts, each with {0} for the server's value.
    public Phrase winText, lossText, pointText, rankText, seasonText, daysLeftText, pageText, loadingText;

    /// <summary>The menu's profile and seven best, asked again before every next match.</summary>
    public void updateLastInfoStatus()
    {
        Send(WebOperation.getBoard, nameof(leaderBoard), UserId, "1");
        Send(WebOperation.getMyInfo, nameof(getMyInfo), UserId, PhoneId);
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
        Send(WebOperation.getBoard, nameof(FullleaderBoard), UserId, currentPage.ToString(CultureInfo.InvariantCulture));

    private Routine getMyInfo(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            Log.Info("getMyInfo geldi");
            var status = data.Int("user_status");
            if (status == 0)
            {
                Log.Info("sorun yok. Success login");
                ShowProfile(data);
                Send(WebOperation.getSeasonInfo, nameof(getSeasonInfo), UserId, PhoneId);
            }
            else if (status == 1)
            {
                Log.Info("daha once macdan kacmis. -25 penalty");
                Send(WebOperation.penalty, nameof(givePenaltyForLeavers), UserId, PhoneId);
                Send(WebOperation.getSeasonInfo, nameof(getSeasonInfo), UserId, PhoneId);
            }
        }
        yield return Wait.EndOfFrame;
    }

    private Routine getMyInfo_2(ApiReply data)
    {
        if (data.Int("status") == 1)
            ShowProfile(data);
        yield return Wait.EndOfFrame;
    }

    private void ShowProfile(ApiReply data)
    {
        myNick.PlainText = Store[HeadSoccerWebKeys.myUserNickName];
        myWinCount.Say(winText, ColorMarks.Escape(data.Text("win")));
        myLossCount.Say(lossText, ColorMarks.Escape(data.Text("loss")));
        var score = data.Text("score");
        myinfoPoint.Say(pointText, ColorMarks.Escape(score));
        Store[HeadSoccerWebKeys.myCurrentMultiplayerScore] = score;
        myCurrentlyScore = data.Number("score");
        myinfoRanking.Say(rankText, ColorMarks.Escape(data.Text("position")));
        myCurrentlyRank = data.Number("position");
    }

    /// <summary>The server took the points of a match that the player left; the card and the board are asked again.</summary>
    private Routine givePenaltyForLeavers(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            Log.Info("ceza başarıyla verildi.");
            yield return Wait.Frame;
            Send(WebOperation.getMyInfo, nameof(getMyInfo_2), UserId, PhoneId);
            Send(WebOperation.getBoard, nameof(leaderBoard_2), UserId, "1");
        }
        else
            Log.Info("ceza verilirken sorun oluştu.");
        yield return Wait.EndOfFrame;
    }

    private Routine getSeasonInfo(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            whichSeason.Say(seasonText, ColorMarks.Escape(data.Text("season")));
            // The last day counts as one left.
            howManyDaysLeft.Say(daysLeftText, data.Int("days_left") + 1);
        }
        yield return Wait.EndOfFrame;
    }

    private Routine leaderBoard(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            Log.Info("leaderboard geldi");
            ShowMenuBoard(data);
        }
        else
            Log.Info("leaderboard gelirken fail oldu.");
        yield return Wait.EndOfFrame;
    }

    private Routine leaderBoard_2(ApiReply data)
    {
        if (data.Int("status") == 1)
            ShowMenuBoard(data);
        yield return Wait.EndOfFrame;
    }

    /// <summary>The seven best; rows without an entry stay empty.</summary>
    private void ShowMenuBoard(ApiReply data)
    {
        var users = data.Array("users");
        for (var r = 0; r < Math.Min(MenuRows, Math.Min(nick_.Length, puan_.Length)); r++)
        {
            var user = r < users.Count ? new ApiReply(users[r]) : null;
            nick_[r].PlainText = user?.Text("username") ?? "";
            puan_[r].PlainText = user?.Text("score") ?? "";
        }
        lastPage = data.Number("page_count");
    }

    private Routine FullleaderBoard(ApiReply data)
    {
        if (data.Int("status") != 1)
        {
            Log.Info("fullboard gelirken fail oldu.");
            yield break;
        }
        Log.Info("Full Leaderboard geldi");
        LPage.Say(pageText, currentPage);
        ClearRows();
        var users = data.Array("users");
        var shown = Math.Min(users.Count, LRows.Length);
        for (var r = 0; r < LRows.Length; r++)
            LRows[r].SetActive(r < shown);
        for (var r = 0; r < shown; r++)
            ShowRow(r, new ApiReply(users[r]));
        yield return Wait.EndOfFrame;
    }

    /// <summary>Every row waits for its entry.</summary>
    private void ClearRows()
    {
        for (var r = 0; r < LRows.Length; r++)
        {
            Lobjs[r].Text = $"[ff0000]{r}.[-]";
            LNobjs[r].Say(loadingText);
            LSobjs[r].Text = LWobjs[r].Text = LLobjs[r].Text = "0";
        }
    }

    /// <summary>A row of the full board; the player's own is green.</summary>
    private void ShowRow(int r, ApiReply user)
    {
        var place = (currentPage - 1) * PageRows + r + 1;
        (Label Label, string Text)[] fields =
        [
            (LNobjs[r], user.Text("username")), (LSobjs[r], user.Text("score")), (LWobjs[r], user.Text("win")),
            (LLobjs[r], user.Text("loss")),
        ];
        var isMe = user.Int("is_me") == 1;
        Lobjs[r].Text = isMe ? $"[00ff00]{place}.[-]" : $"[ffffff]{place}.[-]";
        foreach (var (label, text) in fields)
        {
            if (isMe)
                label.Text = "[00ff00]" + ColorMarks.Escape(text) + "[-]";
            else
                label.PlainText = text;
        }
    }
}
