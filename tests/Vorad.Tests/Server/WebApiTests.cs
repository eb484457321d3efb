/*
 * Checks the head soccer web API from the outside: requests go over HTTP to a real server on
 * loopback, and replies are judged as JSON. Most tests register a player, which yields an id and a
 * token derived from id and phone, then send operations through that player and read the standing
 * back with Info. Time is part of the input, because the server's clock stands still until a test
 * moves it between a start and a report. The tests on restarts and damaged databases run several
 * servers, one after another, on one folder that the test itself owns.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vorad.Game.HeadSoccer;
using Vorad.WebApi;

namespace Vorad.Tests.Server;

public sealed class WebApiTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each begins with its own
    /// server, port and folder. That is why the theory cases can register the same phone and name
    /// again without a clash.
    /// </summary>
    private readonly WebApiServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_server_takes_every_operation_with_the_keys_in_the_order_that_the_game_sends_them()
    {
        // Reflection picks up a newly added public static operation without a change here, and the
        // test then fails until the server knows it too. ToDictionary throws if two operations
        // share a name.
        var sent = typeof(WebOperation).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(WebOperation)).Select(field => (WebOperation)field.GetValue(null)!)
            .ToDictionary(operation => operation.Name, operation => string.Join(",", operation.Keys));

        // Both sides are sorted by operation name because dictionary order means nothing. The keys
        // within an operation are joined unsorted, so two swapped keys make different strings and
        // fail.
        Assert.Equal(sent.OrderBy(pair => pair.Key),
            server.Host.Api.Wire.ToDictionary(pair => pair.Key, pair => string.Join(",", pair.Value)).OrderBy(pair => pair.Key));
    }

    // Members that the game reads as integers must be JSON integers; the rest it reads as their text.
    [Theory]
    [InlineData("getBoard", "users:array page_count:string")]
    [InlineData("getMyInfo", "user_status:int win:string loss:string score:string position:string")]
    [InlineData("getSeasonInfo", "season:string days_left:int")]
    [InlineData("penalty", "")]
    [InlineData("getOnlineCount", "online_count:string")]
    [InlineData("getUsers2", "users:array")]
    [InlineData("getUsers", "users:array")]
    [InlineData("startGame", "")]
    [InlineData("gameData", "")]
    public void Every_operation_answers_in_the_shape_that_the_game_reads(string name, string members)
    {
        var me = server.Register("300001", "Shapely");
        // Values are matched to an operation's keys by position, so their order here must be that
        // of the keys. The gameData case reports a match that was not started first, so its status
        // of 1 speaks for the reply's shape and not for a counted result.
        var values = new Dictionary<string, string[]>
        {
            ["getBoard"] = [me.Id, "1"],
            ["getMyInfo"] = [me.Id, me.Phone],
            ["getSeasonInfo"] = [me.Id, me.Phone],
            ["penalty"] = [me.Id, me.Phone],
            ["getOnlineCount"] = ["2", me.Phone],
            ["getUsers2"] = [me.Id, "200"],
            ["getUsers"] = [],
            ["startGame"] = [me.Id, "1", me.Phone],
            ["gameData"] = [$"{me.Id},1", "2,1", me.Phone],
        };
        var operation = (WebOperation)typeof(WebOperation).GetField(name)!.GetValue(null)!;

        var reply = me.Ask(operation, values[name]);

        Assert.Equal(JsonValueKind.Number, reply["status"]!.GetValueKind());
        Assert.Equal(1, (int)reply["status"]!);
        foreach (var member in members.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "page_count:string" splits into the key page_count and the kind string. An empty
            // member list, as for penalty, skips the loop and leaves just the status checked.
            var (key, kind) = (member.Split(':')[0], member.Split(':')[1]);
            var value = reply[key];
            // An absent member gives null and fails whichever arm is chosen. The int arm also
            // parses the raw JSON text, so 3 passes while 3.0 or 2.5 fails although both are JSON
            // numbers.
            Assert.True(kind switch
            {
                "int" => value?.GetValueKind() == JsonValueKind.Number && int.TryParse(value.ToJsonString(), out _),
                "string" => value?.GetValueKind() == JsonValueKind.String,
                _ => value is JsonArray,
            }, $"{name}: {key} is not {kind} in {reply.ToJsonString()}");
        }
    }

    [Fact]
    public void A_request_without_the_token_of_its_own_player_and_device_is_refused_with_a_code()
    {
        var me = server.Register("300002", "Honest");
        var other = server.Register("300003", "Other");
        // The hash of the phone alone is what a device uses before it has an id. After
        // registration the token is the hash of id and phone, so getBoard below must refuse this
        // one.
        var firstToken = ApiClass_.ComputeHash("300002");

        // Each entry breaks one link: a hash that does not fit the phone, another player's token,
        // a device not seen before, a phone that is not the player's, the token from before
        // registration, or a report in another player's name. getUsers carries no values, so its
        // token is all there is to refuse.
        JsonObject[] refused =
        [
            server.Ask(WebOperation.openGame, ApiClass_.ComputeHash("999999"), "300002"),
            server.Ask(WebOperation.openGame, other.Hash, $"{me.Id}_{me.Phone}"),
            server.Ask(WebOperation.saveName, ApiClass_.ComputeHash("never-said-hello"), "Sneaky"),
            server.Ask(WebOperation.getMyInfo, other.Hash, me.Id, me.Phone),
            server.Ask(WebOperation.getMyInfo, me.Hash, me.Id, other.Phone),
            server.Ask(WebOperation.getBoard, firstToken, me.Id, "1"),
            server.Ask(WebOperation.gameData, me.Hash, $"{other.Id},{me.Id}", "5,0", me.Phone),
            server.Ask(WebOperation.getUsers, "0123456789abcdef0123456789abcdef"),
        ];

        Assert.All(refused, reply => Assert.Equal((0, HeadSoccerWeb.BadToken), ((int)reply["status"]!, (string?)reply["code"])));
        // A device that has said hello counts the rooms with its own token before it registers.
        Assert.Equal(0, (int)server.Ask(WebOperation.getOnlineCount, ApiClass_.ComputeHash("300009"), "1", "300009")["status"]!);
        // This hello is the sole difference between the refused count above and the accepted one
        // below, which are otherwise the same request.
        Assert.Equal(1, (int)server.Ask(WebOperation.openGame, ApiClass_.ComputeHash("300009"), "300009")["status"]!);
        Assert.Equal(1, (int)server.Ask(WebOperation.getOnlineCount, ApiClass_.ComputeHash("300009"), "1", "300009")["status"]!);
    }

    [Fact]
    public void A_registered_player_is_on_the_board_plays_a_match_and_its_report_counts_once_even_when_sent_again()
    {
        // The space, & and = in the name would break up a query string if they were not escaped,
        // so finding the name whole on the board below proves the round trip.
        var me = server.Register("300010", "Striker & Co=1");
        var opponents = me.Ask(WebOperation.getUsers2, me.Id, "200")["users"]!.AsArray();
        Assert.InRange(opponents.Count, 24, 50);
        Assert.DoesNotContain(opponents, row => (string)row![0]! == me.Id);
        // A user row is an array with the id in its first place.
        var rival = (string)opponents[0]![0]!;

        Assert.Equal(1, (int)me.Start(rival)["status"]!);
        Assert.Equal(1, (int)me.Info()["user_status"]!);
        // The report would otherwise reach the server at the very instant of the start, since the
        // clock does not run by itself.
        server.Clock.Now += TimeSpan.FromMinutes(2);
        // Both reports are sent while the array is built, before anything is asserted. The repeat
        // is also answered with 1, so the game can't tell it from the first; the standing read
        // next shows that it added nothing.
        Assert.All([me.Report(rival, "3,1"), me.Report(rival, "3,1")], reply => Assert.Equal(1, (int)reply["status"]!));

        var info = me.Info();
        // One win is worth 25 points. Had the repeat counted, this would read two wins and 50.
        Assert.Equal((0, "1", "0", "25"), ((int)info["user_status"]!, (string)info["win"]!, (string)info["loss"]!, (string)info["score"]!));
        var position = int.Parse((string)info["position"]!);
        // Rounds up to the page that holds the position, ten to a page: position 10 gives 19 / 10
        // = 1, position 11 gives 20 / 10 = 2.
        var page = me.Ask(WebOperation.getBoard, me.Id, $"{(position + 9) / 10}");
        var rows = page["users"]!.AsArray();
        Assert.InRange(rows.Count, 1, HeadSoccerWeb.BoardPage);
        var mine = Assert.Single(rows, row => (int)row!["is_me"]! == 1)!;
        Assert.Equal(("Striker & Co=1", "25"), ((string)mine["username"]!, (string)mine["score"]!));
        // The row must also stand at its rank within the page: position 11 is index 0 of page 2.
        Assert.Equal((position - 1) % 10, rows.IndexOf(mine));
        // Integer division rounds up again: 36 / 10 = 3 pages for 27 rows.
        Assert.Equal($"{(27 + 9) / 10}", (string)page["page_count"]!);

        // The log says what was asked and how it went, never the address or the token.
        Assert.Contains("Web: gameData 1", server.Lines);
        Assert.DoesNotContain(server.Lines, line => line.Contains(me.Hash) || line.Contains("user_id") || line.Contains(me.Phone));
    }

    [Fact]
    public void A_match_begun_and_never_reported_costs_its_points_once_and_is_closed()
    {
        var me = server.Register("300020", "Leaver");
        me.Start("1");
        server.Clock.Now += TimeSpan.FromMinutes(2);
        // The first match is won so that there are points to lose; the second one is left open.
        me.Report("1", "2,0");
        me.Start("2");

        Assert.Equal(1, (int)me.Info()["user_status"]!);
        // The first penalty closes the open match. The second finds none open and still answers 1,
        // but must not add another loss.
        Assert.All([me.Ask(WebOperation.penalty, me.Id, me.Phone), me.Ask(WebOperation.penalty, me.Id, me.Phone)],
            reply => Assert.Equal(1, (int)reply["status"]!));
        var info = me.Info();
        Assert.Equal((0, "0", "1", "1"), ((int)info["user_status"]!, (string)info["score"]!, (string)info["win"]!, (string)info["loss"]!));

        // The match against 2 was closed by the penalty, so its late report must leave the score
        // alone. The win and loss counts are not read again here.
        me.Report("2", "0,5");
        Assert.Equal("0", (string)me.Info()["score"]!);
    }

    /// <summary>
    /// The limits are tried at their edge: "Seventeen letters" has 17 characters and is refused,
    /// while "Sixteen  letters" with its two spaces has 16 and passes. The taken name is refused on
    /// a fresh server, so it is held there before any test registers. A null refusal means that the
    /// name is accepted.
    /// </summary>
    [Theory]
    [InlineData("", "bad_name")]
    [InlineData("Seventeen letters", "bad_name")]
    [InlineData("Tab\there", "bad_name")]
    [InlineData("   ", "bad_name")]
    [InlineData("header HANNAH", "name_taken")]
    [InlineData("Sixteen  letters", null)]
    [InlineData("Çağrı & Ünal", null)]
    public void A_name_is_one_to_sixteen_characters_without_control_characters_and_not_yet_taken(string name, string? refusal)
    {
        var phone = "310000";
        // The device must say hello first; otherwise saveName is refused for its token and the
        // name is not what decides the code.
        server.Ask(WebOperation.openGame, ApiClass_.ComputeHash(phone), phone);

        var reply = server.Ask(WebOperation.saveName, ApiClass_.ComputeHash(phone), name);

        // An accepted reply has no code member, which reads as null and so equals the null
        // refusal.
        Assert.Equal(refusal, (string?)reply["code"]);
        Assert.Equal(refusal is null ? 1 : 0, (int)reply["status"]!);
    }

    [Fact]
    public void A_device_registers_once_and_a_repeated_registration_gets_the_same_id()
    {
        var me = server.Register("300030", "Once");
        var token = ApiClass_.ComputeHash(me.Phone);

        // "ONCE" differs from "Once" in case alone and counts as the same registration sent again,
        // so it returns the same id. A different name from the same device is an error instead.
        Assert.Equal(me.Id, (string)server.Ask(WebOperation.saveName, token, "ONCE")["user_id"]!);
        Assert.Equal("already_registered", (string)server.Ask(WebOperation.saveName, token, "Twice")["code"]!);
    }

    [Fact]
    public void What_was_answered_is_still_there_after_a_restart()
    {
        // The test owns the folder because a server deletes just the folder that it made itself;
        // this one has to outlive the first server.
        var folder = new ScratchFolder();
        try
        {
            WebApiServer.Player me;
            using (var first = new WebApiServer(folder))
            {
                me = first.Register("300040", "Keeper");
                me.Start("3");
                first.Clock.Now += TimeSpan.FromMinutes(2);
                // A draw brings neither points nor a win, so the 25 points and single win expected
                // below come from the 1-0 match alone.
                me.Report("3", "4,4");
                me.Start("4");
                first.Clock.Now += TimeSpan.FromMinutes(2);
                me.Report("4", "1,0");
            }
            using var second = new WebApiServer(folder);
            // The copy changes the server and keeps id and phone. The token is computed from those
            // two, so it stays the same and the second server must know the player from the
            // folder.
            var info = (me with { Server = second }).Info();
            Assert.Equal((1, "25", "1"), ((int)info["status"]!, (string)info["score"]!, (string)info["win"]!));
        }
        finally
        {
            // The second server is declared inside the try block, so it is disposed before the
            // folder is deleted here.
            folder.Dispose();
        }
    }

    [Fact]
    public void The_world_cup_lists_the_games_countries_ranks_its_league_and_counts_a_score_once()
    {
        var countries = server.Page("countries");
        // Compared as sequences, so the order of the countries must match the game's flags as well
        // as their codes.
        Assert.Equal(Vorad.Content.Screens.Flags.Codes, countries.Select(country => (string)country![1]!));
        Assert.All(countries, country => Assert.False(string.IsNullOrWhiteSpace((string)country![0]!)));

        // The panel asks for its country's matches beside each start, which makes the start that country's.
        var session = (string)server.Page("start_match")[0]!;
        server.Page("now_playing&team=TUR");
        server.Clock.Now += TimeSpan.FromMinutes(2);
        // Taken before the score is sent, so that the rise can be checked whatever the league
        // already holds.
        var before = Points(server.Page("league"), "Türkiye");
        Assert.Contains("Score saved", (string)server.Post("send_score", ("team", "TUR"), ("score", "1-3"), ("sess_id", session))[0]!);
        Assert.Contains("counted already", (string)server.Post("send_score", ("team", "TUR"), ("score", "1-3"), ("sess_id", session))[0]!);
        var league = server.Page("league");
        // The 1-3 adds 3 points once; counted twice, the rise would be 6.
        Assert.Equal(before + 3, Points(league, "Türkiye"));
        Assert.Equal(48, league.Count);
        var points = league.Select(row => int.Parse((string)row![1]!)).ToList();
        Assert.Equal(points.OrderByDescending(point => point), points);

        // Here the country's page is asked for before the start, the other way round from TUR
        // above. Both orders must tie the start to the country.
        server.Page("my_matches&team=BRA");
        var draw = (string)server.Page("start_match")[0]!;
        server.Clock.Now += TimeSpan.FromMinutes(2);
        server.Post("send_score", ("team", "BRA"), ("score", "2-2"), ("sess_id", draw));
        Assert.Contains("never started", (string)server.Post("send_score", ("team", "BRA"), ("score", "2-2"), ("sess_id", "made-up"))[0]!);
        // The session has been used already, yet the answer is about the lower-case team, so the
        // form's fields are judged before the session. Post asserts a successful HTTP status, so
        // these refusals arrive as ordinary replies with a message.
        Assert.Contains("not understood", (string)server.Post("send_score", ("team", "bra"), ("score", "2-2"), ("sess_id", draw))[0]!);
    }

    [Fact]
    public void A_countrys_fixtures_and_current_match_follow_the_date()
    {
        var fixtures = server.Page("my_matches&team=TUR");
        Assert.Equal(7, fixtures.Count);
        Assert.All(fixtures, match => Assert.Equal("TUR", (string)match![1]!));
        Assert.Equal(7, fixtures.Select(match => (string)match![2]!).Distinct().Count());

        // The kick-off comes from the calendar for the server's present day. Value throws if the
        // team has no match on that day, so the test relies on the starting date having one.
        var kickOff = CupCalendar.On(CupCalendar.DayOf(server.Clock.Now), "TUR")!.Value.KickOff;
        server.Clock.Now = kickOff.AddMinutes(-5);
        var today = server.Page("now_playing&team=TUR");
        Assert.Equal(((string)fixtures[0]![0]!, 0), ((string)today[0]!, (int)today[3]!));
        Assert.Equal(JsonValueKind.Number, today[3]!.GetValueKind());

        // An hour after kick-off the page has moved on to the next fixture, and its fourth field
        // goes from 0 to 1.
        server.Clock.Now = kickOff.AddHours(1);
        var tomorrow = server.Page("now_playing&team=TUR");
        Assert.Equal(((string)fixtures[1]![0]!, 1), ((string)tomorrow[0]!, (int)tomorrow[3]!));

        // Wrong case, wrong length, an unknown code, an empty one and a missing one are all
        // answered with an empty array and not with an error.
        Assert.All(["my_matches&team=tur", "my_matches&team=TURK", "now_playing&team=XYZ", "now_playing&team=", "my_matches"],
            query => Assert.Empty(server.Page(query)));
    }

    [Fact]
    public void Seasons_last_thirty_days_and_the_last_day_has_none_left()
    {
        var me = server.Register("300050", "Seasoned");
        // With 30 days to a season, day offsets 0 to 29 are season 1 and 30 to 59 are season 2.
        // This is offset 59 at 23:00 UTC, the last day of season 2; two hours later it is offset
        // 60, the first day of season 3 with 29 left.
        server.Clock.Now = CupCalendar.FirstDay.AddDays(2 * CupCalendar.SeasonDays - 1).ToDateTime(new TimeOnly(23, 0), DateTimeKind.Utc);
        var last = me.Ask(WebOperation.getSeasonInfo, me.Id, me.Phone);
        server.Clock.Now = server.Clock.Now.AddHours(2);
        var next = me.Ask(WebOperation.getSeasonInfo, me.Id, me.Phone);

        Assert.Equal(("2", 0), ((string)last["season"]!, (int)last["days_left"]!));
        Assert.Equal(("3", 29), ((string)next["season"]!, (int)next["days_left"]!));
    }

    [Theory]
    [InlineData("android", 1)]
    [InlineData("ios", 1)]
    [InlineData("windows", 0)]
    [InlineData("", 0)]
    public void The_house_advert_is_for_phones_and_its_picture_is_served_here(string device, int status)
    {
        var feed = JsonNode.Parse(server.Get($"{server.Base}games/Fenwold/export/oyun_reklam?device={device}"))!;

        Assert.Equal(status, (int)feed["status"]!);
        // A refused device has no advert to look at, so the remaining checks apply to phones
        // alone.
        if (status == 0)
            return;
        Assert.Equal(WebApiServer.AdLink, (string)feed["link"]!);
        Assert.False(string.IsNullOrWhiteSpace((string)feed["game_name"]!));
        // The feed gives the picture's full address, which is fetched as it stands. Bytes throws
        // on a failed status, so a dead address fails here before the size is compared.
        var image = Picture.FromImage(server.Bytes((string)feed["img_land"]!));
        Assert.Equal(new Vector2(1024, 512), image!.Size);
    }

    [Fact]
    public void A_server_without_a_page_for_the_advert_offers_none()
    {
        // Passing null overrides the default link. The device asked for is android, which gets an
        // advert when there is a link, so the link is what makes the difference.
        using var bare = new WebApiServer(adLink: null);

        var feed = JsonNode.Parse(bare.Get($"{bare.Base}games/Fenwold/export/oyun_reklam?device=android"))!;
        Assert.Equal(0, (int)feed["status"]!);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("foreign")]
    public void A_database_that_cannot_be_used_is_kept_aside_and_a_new_one_begun(string kind)
    {
        var folder = new ScratchFolder();
        try
        {
            var path = folder[WebDatabase.FileName];
            // Garbage is a fixed pattern that is no SQLite file at all. Foreign is a sound SQLite
            // file with a players table and a version number, but with other columns, so opening
            // it and reading the version is not enough to find it out.
            if (kind == "garbage")
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 9000).Select(i => (byte)(i * 7))]);
            else
            {
                // Without pooling, closing the connection releases the file, so it can be read and
                // then moved aside by the server.
                using var foreign = new SqliteConnection($"Data Source={path};Pooling=False");
                foreign.Open();
                using var make = foreign.CreateCommand();
                make.CommandText = "CREATE TABLE players (nickname TEXT); INSERT INTO players VALUES ('kept'); PRAGMA user_version = 1;";
                make.ExecuteNonQuery();
            }
            var original = File.ReadAllBytes(path);

            using var fresh = new WebApiServer(folder);
            fresh.Register("300060", "Fresh Start");

            // The old file must survive byte for byte under its new name, while the registration
            // above shows that the new database works.
            Assert.Equal(original, File.ReadAllBytes(folder["web.unreadable-1.db"]));
            Assert.Contains(fresh.Lines, line => line.Contains("web.unreadable-1.db"));
        }
        finally
        {
            folder.Dispose();
        }
    }

    [Fact]
    public void A_database_cut_short_is_kept_aside_and_one_with_wrong_types_in_its_rows_still_answers()
    {
        var folder = new ScratchFolder();
        try
        {
            var path = folder[WebDatabase.FileName];
            // The server is disposed before its file is read and cut, so nothing is still writing
            // to it.
            using (var first = new WebApiServer(folder))
                first.Register("300070", "Cut Short");
            var whole = File.ReadAllBytes(path);
            File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
            using (var afterCut = new WebApiServer(folder))
            {
                Assert.Equal(whole[..(whole.Length / 2)], File.ReadAllBytes(folder["web.unreadable-1.db"]));
                afterCut.Register("300080", "Odd Types");
            }

            using (var odd = new SqliteConnection($"Data Source={path};Pooling=False"))
            {
                odd.Open();
                using var spoil = odd.CreateCommand();
                // SQLite lets ordinary columns hold values of another type, so text, a blob and a
                // fraction can stand where numbers belong. Without a WHERE clause the update
                // spoils every row of the table.
                spoil.CommandText = "UPDATE players SET score = 'lots', win = x'00ff', loss = 2.5";
                spoil.ExecuteNonQuery();
            }
            using var third = new WebApiServer(folder);
            var me = third.Register("300090", "After Odd");
            Assert.Equal(1, (int)me.Info()["status"]!);
            Assert.NotEmpty(me.Ask(WebOperation.getBoard, me.Id, "1")["users"]!.AsArray());
            // Odd values in rows are no reason to set the file aside: the first cut left number 1,
            // and a number 2 would mean that the players were thrown out.
            Assert.False(File.Exists(folder["web.unreadable-2.db"]));
        }
        finally
        {
            folder.Dispose();
        }
    }

    /// <summary>
    /// Single throws if the country is missing from the league or listed twice, so a wrong name
    /// fails at once and does not pass as zero points.
    /// </summary>
    private static int Points(JsonArray league, string country) =>
        int.Parse((string)league.Single(row => (string)row![0]! == country)![1]!);
}
