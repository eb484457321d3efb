namespace Vorad.Game.HeadSoccer;

// The player's card on the online menu, the season, the seven best on the menu and the full board, ten to a page.
public sealed partial class ApiClass_
{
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

    private OnlineBoards boards = null!;

    public int currentPage => boards.currentPage;
    public int lastPage => boards.lastPage;

    /// <summary>The player's position and score from the last profile.</summary>
    public int myCurrentlyRank => boards.myCurrentlyRank;
    public int myCurrentlyScore { get => boards.myCurrentlyScore; set => boards.myCurrentlyScore = value; }

    /// <summary>The menu's profile and seven best, asked again before every next match.</summary>
    public void updateLastInfoStatus() => boards.updateLastInfoStatus();

    /// <summary>The full board opens on the player's own page.</summary>
    public void LeaderBoardFullStart() => boards.LeaderBoardFullStart();
    public void LeaderBoardFullStartNext() => boards.LeaderBoardFullStartNext();
    public void LeaderBoardFullStartPrev() => boards.LeaderBoardFullStartPrev();
}
