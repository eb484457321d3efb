using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorad.Game.HeadSoccer;

// The world cup's pages. Each reply is read whole before anything is shown, so a short or odd one changes nothing on the panel;
// the panel says that pages are on their way, and that one could not be had.
public sealed partial class globalWorldCup
{
    public const int CountryCount = 48, TopCount = 10, TableRows = 11, FixtureCount = 7;
    private const int ButtonsPerRow = 8;

    /// <summary>How long a page may take before it counts as failed.</summary>
    public const float TimeoutSeconds = 15;

    /// <summary>A page: its query, whether it names the player's country, how its reply is read and what the reply shows.</summary>
    private sealed record Page(string Query, bool WithTeam, Func<JsonArray, string[][]> Read, Action<globalWorldCup, string[][]> Show);

    private static readonly Page Countries = new("export.php?countries", false, reply => Rows(reply, CountryCount, 2),
        static (cup, rows) => cup.FillCountries(rows));

    private static readonly Page League = new("export.php?league", false, reply => Rows(reply, CountryCount, 2),
        static (cup, rows) => cup.FillLeague(rows));

    private static readonly Page StartMatch = new("export.php?start_match", false, reply => [[Text(reply, 0)]],
        static (cup, rows) => cup.Store[HeadSoccerWebKeys.sessionID] = rows[0][0]);

    private static readonly Page MyMatches = new("export.php?my_matches", true, reply => Rows(reply, FixtureCount, 3),
        static (cup, rows) => cup.FillFixture(rows));

    private static readonly Page NowPlaying = new("export.php?now_playing", true, ReadCurrentMatch,
        static (cup, rows) => cup.ShowCurrentMatch(rows[0]));

    private const string ScorePage = "import.php?send_score";

    /// <summary>In the order that the cup asks them.</summary>
    private static readonly Page[] CupRequests = [StartMatch, NowPlaying, MyMatches, League];

    private string? host;
    private int pending;
    private bool failed;

    private void SendCupRequests()
    {
        foreach (var page in CupRequests)
            Ask(page);
    }

    private void Ask(Page page)
    {
        var address = page.WithTeam ? TeamAddress(page.Query) : host is null ? null : host + page.Query;
        if (address is null)
        {
            Failed();
            return;
        }
        Start(Fetch(new Uri(address), null, reply => page.Show(this, page.Read(reply))), page.Query);
    }

    /// <summary>Reports a match of the cup: the computer's goals first, then the player's.</summary>
    public void sendScore(int cpuScore, int yourScore)
    {
        var team = Store[HeadSoccerWebKeys.currentCountryIOC];
        if (host is null || !TeamCode.IsValid(team))
        {
            Log.Info("No world cup score to send.");
            return;
        }
        List<KeyValuePair<string, string>> form =
        [
            new("team", team), new("score", $"{cpuScore}-{yourScore}"), new("sess_id", Store[HeadSoccerWebKeys.sessionID]),
        ];
        Start(Fetch(new Uri(host + ScorePage), form, reply =>
        {
            Log.Info(Text(reply, 0));
            // The site counts a match's score once: the next match of the cup is started anew.
            Ask(StartMatch);
        }), ScorePage);
    }

    /// <summary>A page with the player's country, or null when there is no country to name.</summary>
    private string? TeamAddress(string query)
    {
        var team = Store[HeadSoccerWebKeys.currentCountryIOC];
        if (host is null || !TeamCode.IsValid(team))
            return null;
        return $"{host}{query}&team={Uri.EscapeDataString(team)}";
    }

    /// <summary>One try of a page: a reply that does not come in time, fails, or is no JSON array of the expected form counts as failed.</summary>
    private Routine Fetch(Uri address, IReadOnlyList<KeyValuePair<string, string>>? form, Action<JsonArray> use)
    {
        if (pending++ == 0)
            failed = false;
        ShowNotice();
        WebReply? reply = null;
        var limit = TimeSpan.FromSeconds(TimeoutSeconds);
        if (form is null)
            Engine.Web.Get(address, limit, answer => reply = answer);
        else
            Engine.Web.Post(address, form, limit, answer => reply = answer);
        for (var waited = 0f; reply is null && waited < TimeoutSeconds; waited += Clock.RealDelta)
            yield return Wait.Frame;

        pending--;
        if (reply is not { Ok: true } || !Use(reply.Text, use))
            Failed();
        ShowNotice();
    }

    private bool Use(string text, Action<JsonArray> use)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonArray array)
                return false;
            use(array);
            return true;
        }
        catch (Exception odd) when (odd is JsonException or ReplyShapeException or InvalidOperationException)
        {
            Log.Info($"A world cup page came back in another shape: {odd.Message}");
            return false;
        }
    }

    private void Failed()
    {
        failed = true;
        ShowNotice();
    }

    private void ShowNotice()
    {
        foreach (var notice in notices)
        {
            if (failed)
                notice.Phrase = failedText;
            else if (pending > 0)
                notice.Phrase = loadingText;
            else
                notice.Text = "";
        }
    }

    /// <summary>The first <paramref name="count"/> entries, each an array of at least <paramref name="columns"/> values, as texts.</summary>
    private static string[][] Rows(JsonArray reply, int count, int columns)
    {
        if (reply.Count < count)
            throw new ReplyShapeException($"{count} entries");
        return [.. reply.Take(count).Select(entry => entry is JsonArray row && row.Count >= columns
            ? Enumerable.Range(0, columns).Select(column => Text(row, column)).ToArray()
            : throw new ReplyShapeException($"{columns} values"))];
    }

    private static string Text(JsonArray array, int index) =>
        array.Count > index ? ApiReply.TextOf(array[index]) : throw new ReplyShapeException($"entry {index}");

    /// <summary>[opponent, team, time, flag]: the opponent must be a country's code and the flag a whole number.</summary>
    private static string[][] ReadCurrentMatch(JsonArray reply)
    {
        if (reply.Count < 4 || reply[3] is not JsonValue flag || !flag.TryGetValue<int>(out var today))
            throw new ReplyShapeException("the match's flag");
        var opponent = Text(reply, 0);
        if (!TeamCode.IsValid(opponent))
            throw new ReplyShapeException("the opponent's code");
        return [[opponent, Text(reply, 1), Text(reply, 2), $"{today}"]];
    }

    /// <summary>Button j of row r takes country 8 r + j: its code names the button and labels it, and its flag shows.</summary>
    private void FillCountries(string[][] rows)
    {
        countries.Clear();
        countriesIOC.Clear();
        foreach (var row in rows)
        {
            countries.Add(row[0]);
            countriesIOC.Add(row[1]);
        }
        for (var r = 0; r < countryButtons.Length; r++)
            for (var j = 0; j < Math.Min(ButtonsPerRow, countryButtons[r].Length); j++)
                if (r * ButtonsPerRow + j < countriesIOC.Count)
                    ShowCountryButton(countryButtons[r][j], countryFaces[r][j], countriesIOC[r * ButtonsPerRow + j]);
    }

    /// <summary>A code that is no country's stays off the chooser.</summary>
    private void ShowCountryButton(Node button, (Label Code, Sprite Flag) face, string code)
    {
        var usable = TeamCode.IsValid(code);
        button.SetActive(usable);
        if (!usable)
            return;
        button.Name = code;
        face.Code.Text = code;
        face.Flag.Picture = flagOf(code);
    }

    private void FillLeague(string[][] rows)
    {
        scoreBoardCountryNames.Clear();
        scoreBoardCountryScores.Clear();
        foreach (var row in rows)
        {
            scoreBoardCountryNames.Add(row[0]);
            scoreBoardCountryScores.Add(row[1]);
        }
        // One line a country: the names are the site's, so their marks are escaped rather than the lines flattened.
        top10List.Text = string.Concat(scoreBoardCountryNames.Take(TopCount).Select((name, i) => $"{i + 1}. {ColorMarks.Escape(name)}\n"));
        tableTop = OwnRow() is { } own ? own - TableRows / 2 : 0;
        ShowTable();
    }

    /// <summary>Moves the table's eleven lines that many rows down the league, or up for fewer than none.</summary>
    public void ScrollTable(int rows)
    {
        tableTop += rows;
        ShowTable();
    }

    /// <summary>
    /// Eleven lines of the league from <see cref="tableTop"/>, each with its own rank: they open on the player's own country,
    /// marked, and the table's arrows move them through the rest.
    /// </summary>
    private void ShowTable()
    {
        tableTop = Math.Clamp(tableTop, 0, Math.Max(0, scoreBoardCountryNames.Count - TableRows));
        var own = OwnRow();
        var rows = Enumerable.Range(tableTop, Math.Min(TableRows, scoreBoardCountryNames.Count - tableTop)).ToList();
        leagueTable.Text = string.Join("\n", rows.Select(i =>
            Marked($"{i + 1}. {ColorMarks.Escape(scoreBoardCountryNames[i])}", i == own)));
        leaguePoints.Text =
            string.Join("\n", rows.Select(i => Marked(ColorMarks.Escape(scoreBoardCountryScores[i]), i == own)));
    }

    private static string Marked(string line, bool own) => own ? $"[{OwnRowColour}]{line}[-]" : line;

    /// <summary>The league row of the player's country in the cup, by its name on the countries' page.</summary>
    private int? OwnRow()
    {
        var code = Store[HeadSoccerWebKeys.currentCountryIOC];
        if (!IsInTheCup || code == "" || countriesIOC.IndexOf(code) is not (>= 0 and var at) || at >= countries.Count)
            return null;
        return scoreBoardCountryNames.IndexOf(countries[at]) is >= 0 and var row ? row : null;
    }

    private void FillFixture(string[][] rows)
    {
        todayFixtureMyOpponents.Clear();
        todayFixtureMyTeam.Clear();
        todayFixtureMyMatchTimes.Clear();
        foreach (var row in rows)
        {
            todayFixtureMyOpponents.Add(row[0]);
            todayFixtureMyTeam.Add(row[1]);
            todayFixtureMyMatchTimes.Add(row[2]);
        }
    }

    /// <summary>Flag 0: a match today; 1: none more today, the next is told; any other flag changes nothing.</summary>
    private void ShowCurrentMatch(string[] match)
    {
        var (opponent, team, time) = (match[0], match[1], match[2]);
        var own = Store[HeadSoccerWebKeys.currentCountryIOC];
        switch (match[3])
        {
            case "0":
                currentMatchInfo = [opponent, team, time];
                Store[HeadSoccerWebKeys.isTodayMatchAvailable] = 1;
                yourStatusBar.Say(vsText, own, opponent, ColorMarks.Escape(time));
                currentMatchTimeonMenu.PlainText = time;
                break;
            case "1":
                currentMatchInfo = [opponent, team, time];
                Store[HeadSoccerWebKeys.isTodayMatchAvailable] = 0;
                yourStatusBar.Say(tomorrowText, opponent);
                currentMatchTimeonMenu.Say(noMoreTodayText, ColorMarks.Escape(time));
                break;
            default:
                return;
        }
        currentCountryName.Text = own;
        opponentCountryName.Text = opponent;
        currentCountryFlag.Picture = flagOf(own);
        opponentCountryFlag.Picture = flagOf(opponent);
    }
}
