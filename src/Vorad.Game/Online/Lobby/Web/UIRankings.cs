/*
 * Downloads the rankings, sorts them by a column and shows a window of them around the player.
 * OnEnable shows what is already held or starts DownloadData, which polls for the reply, parses it
 * into mFullList and sorts by columnA. SortNow derives mCleanList from mFullList, and Show fills
 * the rows from mCleanList, so a sort must come before rows can be filled. Tell and Show are
 * opposites: one puts up the info line and hides the ornaments, the other reverses that.
 */
namespace Vorad.Game.Online.Lobby.Web;

/// <summary>
/// The rankings: seven rows around the player's own, sorted by one of three columns, downloaded the first time that they are
/// shown. A header's tap sorts by its column, from what was downloaded.
/// </summary>
public sealed class UIRankings(string? address) : Component
{
    public const int Rows = 7;

    /// <summary>Rows shown under the player's own, where the list goes on.</summary>
    private const int RowsBelow = 3;

    public static readonly Phrase Loading = new("Loading"), NoData = new("No Data");

    public readonly record struct Entry(string name, int exp, int valueA, int valueB, int valueC);

    /// <summary>Makes one row.</summary>
    public Func<Node> prefab = null!;

    public Label info = null!;
    public Node columnA = null!, columnB = null!, columnC = null!;
    public Node? backgroundA, backgroundB, backgroundC;
    public Color normalColor = Color.White, highlightColor = Color.White;

    /// <summary>Hidden while the info line has something to say.</summary>
    public List<Node> ornaments = [];

    public string mData = "";
    public List<Entry> mFullList = [], mCleanList = [];
    public Node? mSortColumn;
    public UIScoreRow[]? mChildren;
    public bool mDownloading;

    /// <summary>
    /// Headers and Backgrounds list the columns in the same order, because ShowBackgrounds pairs
    /// them by index.
    /// </summary>
    private Node[] Headers => [columnA, columnB, columnC];
    private Node?[] Backgrounds => [backgroundA, backgroundB, backgroundC];

    protected override void OnCreate()
    {
        foreach (var header in Headers)
            header.Get<Button>().Clicked += () => SortNow(header);
        // Headers stay off until SortNow has entries to sort.
        EnableHeaders(false);
    }

    protected override void OnEnable()
    {
        EnableHeaders(mFullList.Count > 0);
        ShowBackgrounds(mFullList.Count > 0);
        if (mData != "")
            Show();
        else if (string.IsNullOrWhiteSpace(address))
            Tell(NoData);
        else if (!Engine.Profile.allowedToAccessInternet)
            Tell(UINews.WifiRequired);
        else if (!mDownloading)
        {
            // Keeps a second enable from starting another download while one is running.
            mDownloading = true;
            Tell(Loading);
            Start(DownloadData());
        }
    }

    private Routine DownloadData()
    {
        WebReply? reply = null;
        if (Device.WebAddress(address) is not { } uri)
        {
            Tell($"Not a web address: {address}");
            mDownloading = false;
            yield break;
        }
        Engine.Web.Get(uri, GameWebRequest.TimeOut, answer => reply = answer);
        // The callback only stores the reply; the routine looks for it once a frame and does the
        // parsing itself.
        while (reply is null)
            yield return Wait.Frame;

        // Cleared on failure too: mData is then still empty, so the next enable downloads again.
        mDownloading = false;
        if (reply.Ok)
        {
            ParseData(reply.Text);
            SortNow(columnA);
        }
        else
            Tell(reply.Error);
    }

    public void ParseData(string text)
    {
        mData = text;
        mFullList = RankingsText.Parse(text);
    }

    public void SortNow(Node header)
    {
        if (mFullList.Count == 0)
        {
            Tell(NoData);
            return;
        }
        // Tapping the column already in use leaves the list and rows as they are.
        if (header == mSortColumn)
            return;
        mSortColumn = header;
        Func<Entry, int> value = header == columnC ? entry => entry.valueC : header == columnB ? entry => entry.valueB : entry => entry.valueA;
        // Entries with 0 in the chosen column drop out, so ranks count the rest: values 5, 0, 9
        // become 9 and 5, ranked 1 and 2. The sort is stable, so ties keep the server's order.
        mCleanList = [.. mFullList.Where(entry => value(entry) != 0).OrderByDescending(value)];
        header.Find<Toggle>()?.Value = true;
        EnableHeaders(true);
        Show();
    }

    public void Show()
    {
        ShowBackgrounds(true);
        // The rows are made at the first showing and refilled after that.
        mChildren ??= MakeRows();

        var player = Engine.Profile.playerName;
        var own = mCleanList.FindIndex(entry => entry.name == player);
        // A player who is not in the list is treated as its last entry, which shows the bottom of
        // the table; an empty list gives 0.
        if (own < 0)
            own = Math.Max(mCleanList.Count - 1, 0);
        // The window ends three entries below the player, or at the list's end, and reaches back
        // seven from there. With 20 entries, index 10 gives end 14 and start 7, so ranks 8 to 14
        // show; index 1 gives end 5, too few for seven rows, so start is 0; index 19 gives end 20
        // and start 13.
        var end = Math.Min(own + RowsBelow + 1, mCleanList.Count);
        var start = end < Rows ? 0 : end - Rows;

        for (var j = 0; j < Rows; j++)
        {
            var (row, i) = (mChildren[j], start + j);
            var shown = i < mCleanList.Count;
            foreach (var label in row.Labels)
                label.Node.SetActive(shown);
            // Set before the skip below, so a row left empty loses an earlier highlight. The match
            // is by name, so entries that share the player's name are highlighted as well.
            row.background.Color = shown && mCleanList[i].name == player ? highlightColor : normalColor;
            if (!shown)
                continue;
            var entry = mCleanList[i];
            row.nameLabel.PlainText = entry.name;
            row.rankLabel.Text = $"{i + 1}";
            row.titleLabel.Phrase = PlayerProfile.TitleByExp(entry.exp);
            (row.labelA.Text, row.labelB.Text, row.labelC.Text) = ($"{entry.valueA}", $"{entry.valueB}", $"{entry.valueC}");
        }

        info.Node.SetActive(false);
        foreach (var ornament in ornaments)
            ornament.SetActive(true);
    }

    private UIScoreRow[] MakeRows()
    {
        var rows = Enumerable.Range(1, Rows).Select(number => prefab().Named($"{number}")).ToArray();
        Node.Add(rows);
        Node.Find<Grid>()?.Arrange();
        // The prefab must carry a UIScoreRow, since Show uses the result without a null test.
        return [.. rows.Select(row => row.Find<UIScoreRow>()!)];
    }

    private void Tell(Words words)
    {
        info.Say(words);
        info.Node.SetActive(true);
        foreach (var ornament in ornaments)
            ornament.SetActive(false);
    }

    private void EnableHeaders(bool enabled)
    {
        foreach (var header in Headers)
        {
            header.Get<HitArea>().Enabled = enabled;
            header.Alpha = enabled ? 1 : 0.5f;
        }
    }

    private void ShowBackgrounds(bool any)
    {
        // Before the first sort mSortColumn is null and matches no header, so the backgrounds stay
        // clear.
        for (var i = 0; i < Headers.Length; i++)
            Backgrounds[i]?.Alpha = any && Headers[i] == mSortColumn ? 1 : 0;
    }
}
