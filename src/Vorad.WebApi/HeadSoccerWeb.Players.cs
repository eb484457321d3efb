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
    /// which hash belongs to which device, as keyed hashes of both. A wrong hello counts against its address and the account that
    /// it names; a new device counts against its address.
    /// </summary>
    private JsonObject OpenGame(Call call)
    {
        var identity = call["phone_id"];
        if (call.Hash != Token(identity))
            return Wrong(call, BadToken);
        if (Registered().Match(identity) is { Success: true } registered)
        {
            var (player, phone) = (long.Parse(registered.Groups[1].Value), secrets.Hash(registered.Groups[2].Value));
            var known = database.Read(session =>
                session.Scalar<long>("SELECT count(*) FROM players WHERE id = $a AND phone_id = $b", player, phone)) > 0;
            if (!known)
                return Wrong(call, "unknown_player");
            Remember(secrets.Hash(call.Hash), new Holder(phone, player, call.Now));
            return Success();
        }
        if (!PhoneId().IsMatch(identity))
            return Wrong(call, "bad_phone_id");
        var key = secrets.Hash(call.Hash);
        if (!holders.ContainsKey(key) && !gate.Allows(WebTry.NewDevice, call.Address))
            return Counted(TooManyTries);
        Remember(key, new Holder(secrets.Hash(identity), null, call.Now));
        return Success();
    }

    private JsonObject Wrong(Call call, string code)
    {
        gate.Wrong(call.Address, call.Account);
        return Counted(code);
    }

    /// <summary>The device is found by the hash that its hello gave; it may name one player, once.</summary>
    private JsonObject SaveName(Call call)
    {
        if (call.Caller is not { Player: null, Phone: var phone })
            return Refusal(BadToken);
        var typed = call["username"];
        if (typed.Any(char.IsControl))
            return Refusal("bad_name");
        // Right-to-left overrides and zero-width marks go before the name is kept, compared or shown on the board.
        var name = NetText.Visible(typed).Trim();
        if (name.Length is 0 or > LongestName)
            return Refusal("bad_name");
        var key = NameKey(name);
        var (player, code) = database.Write<(long?, string?)>(session =>
        {
            var own = session.Rows("SELECT id, name_key FROM players WHERE phone_id = $a", row => (row.GetInt64(0), row.GetString(1)), phone);
            if (own is [var (id, ownKey)])
                return ownKey == key ? (id, null) : (null, "already_registered");
            if (session.Scalar<long>("SELECT count(*) FROM players WHERE name_key = $a", key) > 0)
                return (null, "name_taken");
            // Only a registration that would make a player counts against the address; a name tried again does not.
            if (!gate.Allows(WebTry.Registration, call.Address))
                return (null, TooManyTries);
            session.Run("INSERT INTO players (name, name_key, phone_id, score, win, loss) VALUES ($a, $b, $c, 0, 0, 0)", name, key, phone);
            return (session.Scalar<long>("SELECT last_insert_rowid()"), null);
        });
        // The token of the registered identity is learnt from the hello that the game sends next: the phone id itself is not kept.
        return player is { } registered ? Success(new JsonObject { ["user_id"] = $"{registered}" })
            : code == TooManyTries ? Counted(code) : Refusal(code!);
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
            session.Run("INSERT INTO matches (player, opponent, open, started) VALUES ($a, $b, 1, $c)", call.Player, $"{opponent}",
                Seconds(call.Now));
            return Success();
        });
    }

    /// <summary>
    /// The report of the open match. The same report sent again, because its answer was lost, is answered and counts nothing; any
    /// other report that can't be true is refused and counted in the log: a second result for one start, more goals than a match
    /// has, a win or a draw sooner than its goals can be scored, or more matches in an hour than one player can play.
    /// </summary>
    private JsonObject GameData(Call call)
    {
        var limits = options.Limits;
        if (call["baskets"].Split(',') is not [var ownText, var otherText]
            || !int.TryParse(ownText, out var own) || !int.TryParse(otherText, out var other) || own is < 0 or > 999 || other is < 0 or > 999)
            return Refusal("bad_baskets");
        if (limits.ChecksResults && (Math.Max(own, other) > limits.GoalLimit || Math.Min(own, other) >= limits.GoalLimit))
            return Unbelieved(call, "bad_baskets", "results with more goals than a match has");
        var now = Seconds(call.Now);
        var history = reports.GetOrAdd(call.Player, _ => new Reports());
        var (code, what) = database.Write<(string?, string?)>(session =>
        {
            lock (history)
            {
                if (session.Rows("SELECT id, started FROM matches WHERE player = $a AND open = 1 LIMIT 1",
                        row => (row.GetInt64(0), row.IsDBNull(1) ? (long?)null : row.GetInt64(1)), call.Player) is not [var (match, started)])
                    return history.Last is null || history.Last == (own, other) ? (null, null) : ("already_reported", "second results for one match");
                if (limits.ChecksResults)
                {
                    if (own >= other && started is { } began && now - began < limits.Fastest(own, other).TotalSeconds)
                        return ("too_short", "results sooner than their goals can be scored");
                    while (history.Times.TryPeek(out var oldest) && oldest <= now - 3600)
                        history.Times.Dequeue();
                    if (history.Times.Count >= limits.MostMatchesAnHour)
                        return ("too_many_matches", "results over the matches an hour that one player can play");
                }
                Settle(session, match, call.Player, (own, other), now);
                history.Last = (own, other);
                if (limits.ChecksResults)
                    history.Times.Enqueue(now);
                return (null, null);
            }
        });
        return code is null ? Success() : Unbelieved(call, code, what!);
    }

    /// <summary>
    /// Each player's last result and the times of the results of the last hour. Kept in memory only: after a restart, a report sent
    /// again counts nothing and is answered as before.
    /// </summary>
    private readonly ConcurrentDictionary<long, Reports> reports = new();

    private sealed class Reports
    {
        public (int, int)? Last;
        public readonly Queue<long> Times = [];
    }

    private JsonObject Unbelieved(Call call, string code, string what)
    {
        gate.Unbelieved(what, call.Address);
        return Counted(code);
    }

    /// <summary>Closes the player's open match with its goals, or as lost when there are none. Returns whether one was open.</summary>
    private static bool Close(WebDatabase.Session session, long player, (int Own, int Other)? result, long? reported = null)
    {
        var open = session.Column<long>("SELECT id FROM matches WHERE player = $a AND open = 1 LIMIT 1", player);
        if (open is not [var match])
            return false;
        Settle(session, match, player, result, reported);
        return true;
    }

    private static void Settle(WebDatabase.Session session, long match, long player, (int Own, int Other)? result, long? reported)
    {
        var (own, other) = result ?? (0, 0);
        session.Run("UPDATE matches SET open = 0, own = $a, other = $b, reported = $c WHERE id = $d", result?.Own, result?.Other,
            result is null ? null : reported, match);
        var change = result is null || own < other ? -Stake : own > other ? Stake : 0;
        session.Run("""
            UPDATE players SET score = max(0, score + $a), win = win + ($a > 0), loss = loss + ($a < 0) WHERE id = $b
            """, change, player);
    }

    /// <summary>Keeps a holder; a device that is known already is written again only when it was last written an hour ago.</summary>
    private void Remember(string key, Holder holder)
    {
        if (holders.TryGetValue(key, out var known) && known.Phone == holder.Phone && known.Player == holder.Player
            && holder.Seen - known.Seen < TimeSpan.FromHours(1))
            return;
        database.Write(session => Store(session, key, holder));
        holders[key] = holder;
        if (known is null && holder.Player is null
            && (Interlocked.Increment(ref unregistered) > options.Limits.UnregisteredDevices || Interlocked.Increment(ref newDevices) % SweepEvery == 0))
            ForgetUnregistered(holder.Seen);
    }

    /// <summary>How many new devices pass between two looks for devices unseen for too long.</summary>
    private const int SweepEvery = 500;

    private int newDevices, unregistered;

    /// <summary>
    /// Forgets the devices that said hello and never registered, when they have not been seen for a day, or the longest unseen
    /// beyond the most that are kept. Each comes back with its next hello.
    /// </summary>
    private void ForgetUnregistered(DateTime now)
    {
        var limits = options.Limits;
        var waiting = holders.Where(pair => pair.Value.Player is null).OrderByDescending(pair => pair.Value.Seen).ToList();
        Volatile.Write(ref unregistered, waiting.Count);
        // Past the most, a tenth more are forgotten, so that the next look is a while off.
        var kept = waiting.Count > limits.UnregisteredDevices ? limits.UnregisteredDevices - limits.UnregisteredDevices / 10 : waiting.Count;
        var doomed = waiting.Skip(kept).Concat(waiting.Where(pair => now - pair.Value.Seen > limits.UnregisteredLife)).Select(pair => pair.Key).Distinct().ToList();
        if (doomed.Count == 0)
            return;
        database.Write(session =>
        {
            foreach (var key in doomed)
                session.Run("DELETE FROM tokens WHERE hash = $a AND player IS NULL", key);
            return doomed.Count;
        });
        foreach (var key in doomed)
        {
            if (holders.TryGetValue(key, out var holder) && holder.Player is null)
                holders.TryRemove(KeyValuePair.Create(key, holder));
        }
        Volatile.Write(ref unregistered, holders.Count(pair => pair.Value.Player is null));
    }

    private static long Seconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;

    private static int Store(WebDatabase.Session session, string key, Holder holder) =>
        session.Run("INSERT OR REPLACE INTO tokens (hash, phone_id, player, seen) VALUES ($a, $b, $c, $d)", key, holder.Phone, holder.Player,
            Seconds(holder.Seen));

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
