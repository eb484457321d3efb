using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vorad.Game.HeadSoccer;
using Vorad.WebApi;

namespace Vorad.Tests.Server;

/// <summary>What the web API refuses to a stranger who guesses, forges or floods, and what it keeps of its players' secrets.</summary>
public sealed class WebApiRefusalTests
{
    private static string Code(JsonObject reply) => $"{(int)reply["status"]!} {(string?)reply["code"]}";

    [Fact]
    public void Wrong_guesses_shut_out_the_account_and_then_the_address_and_are_written_in_one_line()
    {
        using var server = new WebApiServer(limits: new WebLimits { FailedHellosPerAccount = 3, FailedHellosPerAddress = 6 });
        var victim = server.Register("300101", "Victim");
        var bystander = server.Register("300102", "Bystander");
        var identity = $"{victim.Id}_{victim.Phone}";

        // A guessed phone id in a hello, and a guessed token in any other request, count alike.
        foreach (var phone in new[] { "100000", "100001" })
            Assert.Equal("0 unknown_player", Code(server.Ask(WebOperation.openGame, ApiClass_.ComputeHash($"{victim.Id}_{phone}"), $"{victim.Id}_{phone}")));
        Assert.Equal("0 bad_hash", Code(server.Ask(WebOperation.getMyInfo, ApiClass_.ComputeHash($"{victim.Id}_100002"), victim.Id, "100002")));

        Assert.Equal("0 locked_out", Code(server.Ask(WebOperation.openGame, victim.Hash, identity)));
        Assert.Equal("1 ", Code(server.Ask(WebOperation.openGame, bystander.Hash, $"{bystander.Id}_{bystander.Phone}")));
        for (var i = 0; i < 3; i++)
            server.Ask(WebOperation.openGame, ApiClass_.ComputeHash($"{i + 1}_200000"), $"{i + 1}_200000");
        Assert.Equal("0 locked_out", Code(server.Ask(WebOperation.openGame, bystander.Hash, $"{bystander.Id}_{bystander.Phone}")));

        // The server's clock stands still, so every refusal since the first falls in one minute: one line, and none of each.
        Assert.Single(server.Lines, line => line.StartsWith("Web: refused", StringComparison.Ordinal));
        Assert.DoesNotContain("Web: openGame 0", server.Lines);
        server.Clock.Now += TimeSpan.FromMinutes(1);
        server.Ask(WebOperation.openGame, victim.Hash, identity);
        var second = server.Lines.Last(line => line.StartsWith("Web: refused", StringComparison.Ordinal));
        Assert.Contains("tries while shut out", second);
        Assert.Contains("127.0.0.1", second);
    }

    [Fact]
    public void A_shut_out_account_and_address_are_let_in_again_once_their_window_has_passed_and_not_before()
    {
        using var server = new WebApiServer(limits: new WebLimits { FailedHellosPerAccount = 2, FailedHellosPerAddress = 4 });
        var victim = server.Register("300121", "Victim");
        var bystander = server.Register("300122", "Bystander");
        string Hello(string id, string phone) => Code(server.Ask(WebOperation.openGame, ApiClass_.ComputeHash($"{id}_{phone}"), $"{id}_{phone}"));

        Assert.Equal(["0 unknown_player", "0 unknown_player"], [Hello(victim.Id, "100000"), Hello(victim.Id, "100001")]);
        Assert.Equal("0 locked_out", Hello(victim.Id, victim.Phone));
        Assert.Equal(["0 unknown_player", "0 unknown_player"], [Hello("7", "100000"), Hello("8", "100000")]);
        Assert.Equal("0 locked_out", Hello(bystander.Id, bystander.Phone));

        server.Clock.Now += new WebLimits().LockOut - TimeSpan.FromSeconds(1);
        Assert.Equal("0 locked_out", Hello(bystander.Id, bystander.Phone));
        server.Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(["1 ", "1 "], [Hello(victim.Id, victim.Phone), Hello(bystander.Id, bystander.Phone)]);
        // The new window counts afresh: two more wrong guesses, and the account is shut again.
        Assert.Equal(["0 unknown_player", "0 unknown_player", "0 locked_out"],
            [Hello(victim.Id, "100002"), Hello(victim.Id, "100003"), Hello(victim.Id, victim.Phone)]);
    }

    [Fact]
    public void A_registered_name_loses_its_format_characters_and_so_cannot_pass_for_anothers()
    {
        using var server = new WebApiServer();
        var first = server.Register("300150", "\u202EBo\u200Bb\u2060");
        // A newcomer comes after the regulars, on the board's last page.
        var pages = int.Parse((string)server.Ask(WebOperation.getBoard, first.Hash, first.Id, "1")["page_count"]!);
        var last = server.Ask(WebOperation.getBoard, first.Hash, first.Id, $"{pages}")["users"]!.AsArray();
        Assert.Contains(last, user => (string?)user!["username"] == "Bob" && (int)user["is_me"]! == 1);

        var second = ApiClass_.ComputeHash("300151");
        server.Ask(WebOperation.openGame, second, "300151");
        Assert.Equal("0 name_taken", Code(server.Ask(WebOperation.saveName, second, "Bob")));
        Assert.Equal("0 bad_name", Code(server.Ask(WebOperation.saveName, second, "\u200B\u202E")));
    }

    [Fact]
    public void New_devices_and_registrations_from_one_address_are_limited_and_unregistered_devices_are_forgotten()
    {
        using var server = new WebApiServer(limits: new WebLimits { NewDevicesPerHour = 30, RegistrationsPerHour = 2, UnregisteredDevices = 20 });
        var codes = Enumerable.Range(0, 40).Select(i =>
        {
            server.Clock.Now += TimeSpan.FromSeconds(1);
            return Code(server.Ask(WebOperation.openGame, ApiClass_.ComputeHash($"{400000 + i}"), $"{400000 + i}"));
        }).ToList();
        Assert.Equal((30, 10), (codes.Count(code => code == "1 "), codes.Count(code => code == "0 too_many_tries")));
        // A device that is known already says hello again as often as it goes online.
        Assert.Equal("1 ", Code(server.Ask(WebOperation.openGame, ApiClass_.ComputeHash("400029"), "400029")));
        Assert.InRange(Rows(server, "SELECT count(*) FROM tokens"), 1, 20);

        var registrations = Enumerable.Range(25, 3).Select(i => Code(server.Ask(WebOperation.saveName, ApiClass_.ComputeHash($"{400000 + i}"), $"Newcomer {i}")));
        Assert.Equal(["1 ", "1 ", "0 too_many_tries"], registrations);

        server.Clock.Now += TimeSpan.FromDays(2);
        using var later = new WebApiServer(server.Folder, server.Clock);
        Assert.Equal(0, Rows(later, "SELECT count(*) FROM tokens WHERE player IS NULL"));
        Assert.Equal(2, Rows(later, "SELECT count(*) FROM players WHERE phone_id IS NOT NULL"));
    }

    [Theory]
    [InlineData("5,0", 120, "1 ")]
    [InlineData("5,4", 20, "0 too_short")]
    [InlineData("5,4", 30, "1 ")]
    [InlineData("0,5", 1, "1 ")]
    [InlineData("6,2", 600, "0 bad_baskets")]
    [InlineData("5,5", 600, "0 bad_baskets")]
    [InlineData("999,0", 600, "0 bad_baskets")]
    public void A_result_that_a_match_cannot_have_is_refused(string goals, double seconds, string answer)
    {
        using var server = new WebApiServer();
        var me = server.Register("300110", "Reporter");

        Assert.Equal(answer, Code(me.Play("1", goals, seconds)));
        var won = answer == "1 " && goals != "0,5";
        Assert.Equal(won ? "25" : "0", (string)me.Info()["score"]!);
        Assert.Equal(answer == "1 " ? 0 : 1, server.Lines.Count(line => line.StartsWith("Web: refused", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_second_result_for_one_start_and_more_matches_an_hour_than_anyone_plays_are_refused()
    {
        using var server = new WebApiServer(limits: new WebLimits { MostMatchesAnHour = 3 });
        var me = server.Register("300120", "Busy");

        Assert.Equal("1 ", Code(me.Play("1", "5,1")));
        Assert.Equal("1 ", Code(me.Report("1", "5,1")));
        Assert.Equal("0 already_reported", Code(me.Report("1", "5,0")));
        var hour = Enumerable.Range(0, 3).Select(_ => Code(me.Play("2", "5,3", seconds: 60))).ToList();
        Assert.Equal(["1 ", "1 ", "0 too_many_matches"], hour);
        Assert.Equal(("3", "75"), ((string)me.Info()["win"]!, (string)me.Info()["score"]!));
    }

    [Fact]
    public void A_world_cup_score_counts_only_for_the_country_that_started_it_once_and_not_sooner_than_it_can_be_played()
    {
        using var server = new WebApiServer(limits: new WebLimits { CupStartsPerHour = 4 });
        string Start(string? team)
        {
            var session = (string)server.Page("start_match")[0]!;
            if (team is not null)
                server.Page($"now_playing&team={team}");
            return session;
        }
        string Send(string session, string team, string score) =>
            (string)server.Post("send_score", ("team", team), ("score", score), ("sess_id", session))[0]!;
        var before = server.Page("league").ToJsonString();

        var unnamed = Start(null);
        var turkish = Start("TUR");
        var quick = Start("BRA");
        server.Clock.Now += TimeSpan.FromMinutes(2);
        Assert.Contains("not started for TUR", Send(unnamed, "TUR", "0-3"));
        Assert.Contains("not started for BRA", Send(turkish, "BRA", "0-3"));
        Assert.Contains("can't be true", Send(turkish, "TUR", "0-9"));
        Assert.Equal(before, server.Page("league").ToJsonString());

        // A start that follows a score comes alone; the country that its address named last is its own.
        var next = Start(null);
        Assert.Contains("too short", Send(next, "BRA", "0-5"));
        Assert.Contains("Score saved", Send(quick, "BRA", "2-3"));
        Assert.Contains("counted already", Send(quick, "BRA", "2-3"));
        Assert.Equal(1, Rows(server, "SELECT count(*) FROM cup_points"));
        Assert.Equal(429, Status(server, "export.php?start_match"));
    }

    [Fact]
    public void Tokens_and_phone_ids_are_kept_as_keyed_hashes_and_an_older_database_is_carried_over()
    {
        using var folder = new ScratchFolder();
        var path = folder[WebDatabase.FileName];
        using (var older = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            older.Open();
            using var make = older.CreateCommand();
            make.CommandText = $"""
                CREATE TABLE players (id INTEGER PRIMARY KEY, name TEXT NOT NULL, name_key TEXT NOT NULL UNIQUE, phone_id TEXT UNIQUE,
                    score INTEGER NOT NULL, win INTEGER NOT NULL, loss INTEGER NOT NULL);
                CREATE TABLE tokens (hash TEXT PRIMARY KEY, phone_id TEXT NOT NULL, player INTEGER);
                CREATE TABLE matches (id INTEGER PRIMARY KEY, player INTEGER NOT NULL, opponent TEXT NOT NULL, open INTEGER NOT NULL,
                    own INTEGER, other INTEGER);
                CREATE TABLE cup_points (season INTEGER NOT NULL, team TEXT NOT NULL, points INTEGER NOT NULL, PRIMARY KEY (season, team));
                CREATE TABLE cup_sessions (id TEXT PRIMARY KEY, day INTEGER NOT NULL, counted INTEGER NOT NULL);
                CREATE INDEX players_by_score ON players (score DESC, id);
                CREATE INDEX open_matches ON matches (player) WHERE open = 1;
                CREATE INDEX cup_sessions_by_day ON cup_sessions (day);
                INSERT INTO players VALUES (7, 'Old Hand', 'OLD HAND', '300130', 450, 20, 2);
                INSERT INTO tokens VALUES ('{ApiClass_.ComputeHash("7_300130")}', '300130', 7);
                PRAGMA user_version = 1;
                """;
            make.ExecuteNonQuery();
        }

        using var server = new WebApiServer(folder);
        var old = new WebApiServer.Player(server, "7", "300130");
        Assert.Equal("450", (string)old.Info()["score"]!);
        Assert.Equal("1 ", Code(server.Ask(WebOperation.openGame, old.Hash, "7_300130")));
        var fresh = server.Register("300131", "Fresh");
        Assert.Equal(1, (int)fresh.Info()["status"]!);
        Assert.Contains(server.Lines, line => line.Contains("carried over"));

        var kept = Encoding.UTF8.GetString(File.ReadAllBytes(path)) + string.Concat(Directory.GetFiles(folder.Path, "web.db-*")
            .Select(file => Encoding.UTF8.GetString(File.ReadAllBytes(file))));
        Assert.All(new[] { "300130", "300131", old.Hash, fresh.Hash, ApiClass_.ComputeHash("300131") },
            secret => Assert.DoesNotContain(secret, kept));
    }

    [Fact]
    public void A_key_gone_from_beside_its_players_stops_the_start_until_it_is_put_back()
    {
        using var folder = new ScratchFolder();
        var keyPath = folder[WebSecrets.FileName];
        WebApiServer.Player player;
        using (var first = new WebApiServer(folder))
            player = first.Register("300140", "Keeper");
        var key = File.ReadAllBytes(keyPath);
        var database = File.ReadAllBytes(folder[WebDatabase.FileName]);

        File.Delete(keyPath);
        var refused = Assert.Throws<InvalidDataException>(() => new WebApiServer(folder));
        Assert.Contains("put it back", refused.Message);
        Assert.False(File.Exists(keyPath));
        Assert.Equal(database, File.ReadAllBytes(folder[WebDatabase.FileName]));

        File.WriteAllBytes(keyPath, key);
        using var again = new WebApiServer(folder);
        Assert.Equal("1 ", Code(again.Ask(WebOperation.openGame, player.Hash, $"{player.Id}_{player.Phone}")));
    }

    [Theory]
    [InlineData("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; SELECT count(*) FROM players;")]
    [InlineData("BEGIN IMMEDIATE; UPDATE players SET win = win;")]
    public void A_database_that_another_program_holds_at_start_is_waited_for_and_kept(string hold)
    {
        using var folder = new ScratchFolder();
        string id;
        using (var first = new WebApiServer(folder))
            id = first.Register("300140", "Patient").Id;
        var holder = new SqliteConnection($"Data Source={folder[WebDatabase.FileName]};Pooling=False");
        holder.Open();
        using (var command = holder.CreateCommand())
        {
            command.CommandText = hold;
            command.ExecuteNonQuery();
        }
        // The other program is a real one on the wall clock: it lets go after a while of its own.
        var letGo = new Thread(() =>
        {
            Thread.Sleep(2500);
            holder.Dispose();
        });
        letGo.Start();

        using var second = new WebApiServer(folder);
        letGo.Join();
        Assert.Equal(1, (int)new WebApiServer.Player(second, id, "300140").Info()["status"]!);
        Assert.Empty(Directory.GetFiles(folder.Path, "web.unreadable-*"));
        Assert.Contains(second.Lines, line => line.Contains("held by another program"));
    }

    private static long Rows(WebApiServer server, string count)
    {
        using var reader = new SqliteConnection($"Data Source={server.Folder[WebDatabase.FileName]};Pooling=False;Mode=ReadOnly");
        reader.Open();
        using var command = reader.CreateCommand();
        command.CommandText = count;
        return (long)command.ExecuteScalar()!;
    }

    private static int Status(WebApiServer server, string page)
    {
        using var web = new System.Net.Http.HttpClient();
        using var reply = web.GetAsync(server.Base + page).GetAwaiter().GetResult();
        return (int)reply.StatusCode;
    }
}
