using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vorad.WebApi;

// Devices, players, their boards and their matches. A win is worth 25 points and a loss costs 25, as does leaving a match
// without reporting it; nobody goes below 0.
public sealed partial class HeadSoccerWeb
{
    public const int Stake = 25;
    public const int BoardPage = 10;
    public const int LongestName = 16;

    /// <summary>The most opponents that one list offers.</summary>
    private const int OpponentList = 50;

    /// <summary>Players who asked anything this recently count as online.</summary>
    private static readonly TimeSpan Lately = TimeSpan.FromMinutes(10);

    /// <summary>About how many play in each room at the busiest hour of the evening.</summary>
    private static readonly int[] RoomCrowds = [64, 38, 21];

    private readonly ConcurrentDictionary<string, DateTime> lastSeen = new(StringComparer.Ordinal);

    private IEnumerable<Operation> Operations() =>
    [
        new("openGame", ["phone_id"], OpenGame, ByHolder: false),
        new("saveName", ["username"], SaveName, ByHolder: false),
        new("getBoard", ["user_id", "page"], Board),
        new("getMyInfo", ["user_id", "phone_id"], MyInfo),
        new("getSeasonInfo", ["user_id", "phone_id"], SeasonInfo),
        new("penalty", ["user_id", "phone_id"], Penalty),
        new("getOnlineCount", ["room_id", "phone_id"], OnlineCount),
        new("getUsers2", ["user_id", "score_limit"], call => Opponents(call.Player)),
        new("getUsers", [], _ => Opponents(asker: null)),
        new("startGame", ["user_id", "other_user", "phone_id"], StartGame),
        new("gameData", ["user_ids", "baskets", "phone_id"], GameData),
    ];

    private void SeatRegulars() => database.Write(session =>
    {
        if (session.Scalar<long>("SELECT count(*) FROM players") > 0)
            return 0;
        foreach (var (name, score) in Regulars.Players)
            session.Run("INSERT INTO players (name, name_key, score, win, loss) VALUES ($a, $b, $c, $d, $e)", name, NameKey(name), score,
                score / 40, score / 90);
        return Regulars.Players.Length;
    });

    /// <summary>
    /// A device says hello with its phone id, or once registered with "userId_phoneId", and the hash of that text. The server keeps
    /// which hash belongs to which device.
    /// </summary>
    private JsonObject OpenGame(Call call)
    {
        var identity = call["phone_id"];
        if (call.Hash != Token(identity))
            return Refusal(BadToken);
        if (Registered().Match(identity) is { Success: true } registered)
        {
            var (player, phone) = (long.Parse(registered.Groups[1].Value), registered.Groups[2].Value);
            var known = database.Read(session =>
                session.Scalar<long>("SELECT count(*) FROM players WHERE id = $a AND phone_id = $b", player, phone)) > 0;
            if (!known)
                return Refusal("unknown_player");
            Remember(call.Hash, new Holder(phone, player));
            return Success();
        }
        if (!PhoneId().IsMatch(identity))
            return Refusal("bad_phone_id");
        Remember(call.Hash, new Holder(identity, null));
        return Success();
    }

    /// <summary>The device is found by the hash that its hello gave; it may name one player, once.</summary>
    private JsonObject SaveName(Call call)
    {
        if (call.Caller is not { Player: null, Phone: var phone })
            return Refusal(BadToken);
        var name = call["username"];
        if (name.Length is 0 or > LongestName || name.Any(char.IsControl) || string.IsNullOrWhiteSpace(name))
            return Refusal("bad_name");
        var key = NameKey(name);
        var (player, code) = database.Write<(long?, string?)>(session =>
        {
            var own = session.Rows("SELECT id, name_key FROM players WHERE phone_id = $a", row => (row.GetInt64(0), row.GetString(1)), phone);
            if (own is [var (id, ownKey)])
                return ownKey == key ? (id, null) : (null, "already_registered");
            if (session.Scalar<long>("SELECT count(*) FROM players WHERE name_key = $a", key) > 0)
                return (null, "name_taken");
            session.Run("INSERT INTO players (name, name_key, phone_id, score, win, loss) VALUES ($a, $b, $c, 0, 0, 0)", name, key, phone);
            var made = session.Scalar<long>("SELECT last_insert_rowid()");
            Store(session, Token($"{made}_{phone}"), new Holder(phone, made));
            return (made, null);
        });
        if (player is not { } registered)
            return Refusal(code!);
        holders[Token($"{registered}_{phone}")] = new Holder(phone, registered);
        return Success(new JsonObject { ["user_id"] = $"{registered}" });
    }

    private JsonObject Board(Call call)
    {
        var page = int.TryParse(call["page"], out var asked) ? Math.Max(1, asked) : 1;
        return database.Read(session =>
        {
            var count = session.Scalar<long>("SELECT count(*) FROM players");
            var rows = new JsonArray();
            foreach (var row in session.Rows("SELECT id, name, score, win, loss FROM players ORDER BY score DESC, id LIMIT $a OFFSET $b",
                row => new JsonObject
                {
                    ["username"] = row.GetString(1),
                    ["score"] = $"{row.GetInt64(2)}",
                    ["win"] = $"{row.GetInt64(3)}",
                    ["loss"] = $"{row.GetInt64(4)}",
                    ["is_me"] = row.GetInt64(0) == call.Player ? 1 : 0,
                }, BoardPage, (long)(page - 1) * BoardPage))
                rows.Add(row);
            return Success(new JsonObject { ["users"] = rows, ["page_count"] = $"{Math.Max(1, (count + BoardPage - 1) / BoardPage)}" });
        });
    }

    private JsonObject MyInfo(Call call) => database.Read(session =>
    {
        var (score, win, loss) = session.Rows("SELECT score, win, loss FROM players WHERE id = $a",
            row => (row.GetInt64(0), row.GetInt64(1), row.GetInt64(2)), call.Player)[0];
        var above = session.Scalar<long>("SELECT count(*) FROM players WHERE score > $a OR (score = $a AND id < $b)", score, call.Player);
        var left = session.Scalar<long>("SELECT count(*) FROM matches WHERE player = $a AND open = 1", call.Player) > 0;
        return Success(new JsonObject
        {
            ["user_status"] = left ? 1 : 0,
            ["win"] = $"{win}",
            ["loss"] = $"{loss}",
            ["score"] = $"{score}",
            ["position"] = $"{above + 1}",
        });
    });

    private static JsonObject SeasonInfo(Call call)
    {
        var (season, daysLeft) = CupCalendar.Season(call.Now);
        return Success(new JsonObject { ["season"] = $"{season}", ["days_left"] = daysLeft });
    }

    /// <summary>A match that was begun and never reported counts as lost, once.</summary>
    private JsonObject Penalty(Call call)
    {
        database.Write(session => Close(session, call.Player, result: null));
        return Success();
    }

    /// <summary>How many play in a room: more in the evening than at night, and everyone who has been here lately.</summary>
    private JsonObject OnlineCount(Call call)
    {
        if (call["room_id"] is not ("1" or "2" or "3"))
            return Refusal("unknown_room");
        var room = call["room_id"][0] - '1';
        var hour = call.Now.TimeOfDay.TotalHours;
        var busy = 0.6 + 0.4 * Math.Cos((hour - 20) / 24 * 2 * Math.PI);
        var wobble = (int)((uint)(call.Now.Hour * 31 + call.Now.Minute / 5 * 7 + room * 13) % 5) - 2;
        var count = (int)Math.Round(RoomCrowds[room] * busy) + wobble + Active(call.Now);
        return Success(new JsonObject { ["online_count"] = $"{Math.Max(1, count)}" });
    }

    /// <summary>
    /// Players closest in points first, never the one who asks; those within the game's score limit come first by that alone.
    /// Without an asker, any players.
    /// </summary>
    private JsonObject Opponents(long? asker) => database.Read(session =>
    {
        var own = asker is { } id ? session.Scalar<long>("SELECT score FROM players WHERE id = $a", id) : 0;
        var list = new JsonArray();
        var rows = asker is null
            ? session.Rows("SELECT id, name, score FROM players ORDER BY random() LIMIT $a", Opponent, OpponentList)
            : session.Rows("SELECT id, name, score FROM players WHERE id <> $a ORDER BY abs(score - $b), id LIMIT $c",
                Opponent, asker, own, OpponentList);
        foreach (var row in rows)
            list.Add(row);
        return Success(new JsonObject { ["users"] = list });
    });

    private static JsonArray Opponent(Microsoft.Data.Sqlite.SqliteDataReader row) =>
        [$"{row.GetInt64(0)}", row.GetString(1), $"{row.GetInt64(2)}"];

    /// <summary>A new match replaces one that was begun and never played, which costs nothing.</summary>
    private JsonObject StartGame(Call call)
    {
        if (!long.TryParse(call["other_user"], out var opponent) || opponent == call.Player)
            return Refusal("unknown_opponent");
        return database.Write(session =>
        {
            if (session.Scalar<long>("SELECT count(*) FROM players WHERE id = $a", opponent) == 0)
                return Refusal("unknown_opponent");
            session.Run("UPDATE matches SET open = 0 WHERE player = $a AND open = 1", call.Player);
            session.Run("INSERT INTO matches (player, opponent, open) VALUES ($a, $b, 1)", call.Player, $"{opponent}");
            return Success();
        });
    }

    /// <summary>The report of the open match; a report repeated or sent with no match open is answered and counts nothing.</summary>
    private JsonObject GameData(Call call)
    {
        if (call["baskets"].Split(',') is not [var ownText, var otherText]
            || !int.TryParse(ownText, out var own) || !int.TryParse(otherText, out var other) || own is < 0 or > 999 || other is < 0 or > 999)
            return Refusal("bad_baskets");
        database.Write(session => Close(session, call.Player, (own, other)));
        return Success();
    }

    /// <summary>Closes the player's open match with its goals, or as lost when there are none. Returns whether one was open.</summary>
    private static bool Close(WebDatabase.Session session, long player, (int Own, int Other)? result)
    {
        var open = session.Column<long>("SELECT id FROM matches WHERE player = $a AND open = 1 LIMIT 1", player);
        if (open is not [var match])
            return false;
        var (own, other) = result ?? (0, 0);
        session.Run("UPDATE matches SET open = 0, own = $a, other = $b WHERE id = $c", result?.Own, result?.Other, match);
        var change = result is null || own < other ? -Stake : own > other ? Stake : 0;
        session.Run("""
            UPDATE players SET score = max(0, score + $a), win = win + ($a > 0), loss = loss + ($a < 0) WHERE id = $b
            """, change, player);
        return true;
    }

    private void Remember(string hash, Holder holder)
    {
        if (holders.TryGetValue(hash, out var known) && known == holder)
            return;
        database.Write(session => Store(session, hash, holder));
        holders[hash] = holder;
    }

    private static int Store(WebDatabase.Session session, string hash, Holder holder) =>
        session.Run("INSERT OR REPLACE INTO tokens (hash, phone_id, player) VALUES ($a, $b, $c)", hash, holder.Phone, holder.Player);

    private void Seen(Holder caller, DateTime now)
    {
        lastSeen[caller.Phone] = now;
        if (lastSeen.Count > 10_000)
        {
            foreach (var (phone, when) in lastSeen)
            {
                if (now - when > Lately)
                    lastSeen.TryRemove(phone, out _);
            }
        }
    }

    private int Active(DateTime now) => lastSeen.Count(pair => now - pair.Value < Lately);

    /// <summary>Names are told apart without regard to case.</summary>
    private static string NameKey(string name) => name.Trim().ToUpperInvariant();

    [GeneratedRegex(@"^([0-9]{1,18})_([0-9A-Za-z-]{1,40})$")]
    private static partial Regex Registered();

    [GeneratedRegex(@"^[0-9A-Za-z-]{1,40}$")]
    private static partial Regex PhoneId();
}
