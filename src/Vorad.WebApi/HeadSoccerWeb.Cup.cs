using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Vorad.WebApi;

// The world cup's pages: plain JSON arrays, asked without a token. "export.php?my_matches&team=TUR" names its page first and
// then its values. A session's score counts once, 3 points for a win and 1 for a draw, in the league of the season. A session
// belongs to the country that its address names on the cup's pages: the panel asks for its country's matches beside every start,
// and a start that follows a score comes from an address that has named its country already.
public sealed partial class HeadSoccerWeb
{
    public const string ExportPage = "/export.php";
    public const string ImportPage = "/import.php";

    /// <summary>The fixtures that one country's list shows, from today.</summary>
    private const int FixtureDays = 7;

    /// <summary>Started matches are forgotten after this many days.</summary>
    private const int SessionDays = 7;

    /// <summary>A start that no page of a country follows this soon belongs to none, and is forgotten within the hour.</summary>
    private static readonly TimeSpan Naming = TimeSpan.FromMinutes(1), CountryMemory = TimeSpan.FromHours(1);

    /// <summary>Bounds what the two memories below keep, whatever the number of addresses.</summary>
    private const int RememberedAddresses = 10_000;

    /// <summary>The country that each address named last, and when.</summary>
    private readonly ConcurrentDictionary<string, (string Team, DateTime When)> namedTeams = new(StringComparer.Ordinal);

    /// <summary>The last start of each address, and the country that it belongs to so far.</summary>
    private readonly ConcurrentDictionary<string, ((string Session, string? Team) Start, DateTime When)> recentStarts = new(StringComparer.Ordinal);

    private void MapCup(IEndpointRouteBuilder routes, WebApiEndpoint marker)
    {
        routes.MapGet(ExportPage, Export).WithMetadata(marker);
        routes.MapPost(ImportPage, (Delegate)SendScore).WithMetadata(marker);
    }

    private IResult Export(HttpContext context)
    {
        var (page, values) = ReadPage(context);
        var now = options.Clock.GetUtcNow().UtcDateTime;
        var address = WebGate.KeyOf(context.Connection.RemoteIpAddress);
        var team = values.GetValueOrDefault("team");
        if (page is "my_matches" or "now_playing" && Team(team) is { } named)
            Named(address, named, now);
        if (page == "start_match" && !gate.Allows(WebTry.CupStart, address))
            return Results.Text(new JsonArray("Too many matches started; try again later.").ToJsonString(), "application/json; charset=utf-8",
                statusCode: StatusCodes.Status429TooManyRequests);
        JsonArray? reply = page switch
        {
            "countries" => [.. Regulars.Countries.Select(country => (JsonNode)new JsonArray(country.Name, country.Code))],
            "league" => League(now),
            "start_match" => [StartSession(now, address)],
            "my_matches" => Team(team) is { } code
                ? [.. Enumerable.Range(CupCalendar.DayOf(now), FixtureDays).Select(day => CupCalendar.On(day, code)!.Value)
                    .Select(match => (JsonNode)new JsonArray(match.Opponent, match.Team, CupCalendar.Time(match.KickOff, withDay: true)))]
                : [],
            "now_playing" => Team(team) is { } code && CupCalendar.Next(now, code) is var (match, isToday)
                ? [match.Opponent, match.Team, CupCalendar.Time(match.KickOff, withDay: !isToday), isToday ? 0 : 1]
                : [],
            _ => null,
        };
        return reply is null ? Page("unknown", StatusCodes.Status404NotFound, ["No such page."]) : Page(page, StatusCodes.Status200OK, reply);
    }

    private async Task<IResult> SendScore(HttpContext context)
    {
        if (ReadPage(context).Page != "send_score" || !context.Request.HasFormContentType)
            return Page("unknown", StatusCodes.Status404NotFound, ["No such page."]);
        var form = await context.Request.ReadFormAsync(context.RequestAborted);
        var (team, score, session) = (Team(form["team"].ToString()), form["score"].ToString(), form["sess_id"].ToString());
        if (team is null || Score().Match(score) is not { Success: true } goals)
            return Page("send_score", StatusCodes.Status200OK, ["The score was not understood."]);
        var (computer, player) = (int.Parse(goals.Groups[1].Value), int.Parse(goals.Groups[2].Value));
        var points = player > computer ? 3 : player == computer ? 1 : 0;
        var now = options.Clock.GetUtcNow().UtcDateTime;
        var season = CupCalendar.Season(now).Season;
        var limits = options.Limits;
        var address = WebGate.KeyOf(context.Connection.RemoteIpAddress);
        if (limits.ChecksResults && (Math.Max(computer, player) > limits.GoalLimit || Math.Min(computer, player) >= limits.GoalLimit))
            return Doubted(address, "world cup scores with more goals than a match has", "That score can't be true.");
        var (said, doubt) = database.Write<(string, string?)>(write =>
        {
            if (write.Rows("SELECT counted, team, started FROM cup_sessions WHERE id = $a",
                    row => (row.GetInt64(0), row.IsDBNull(1) ? null : row.GetString(1), row.IsDBNull(2) ? (long?)null : row.GetInt64(2)), session)
                is not [var (counted, owner, started)])
                return ("That match was never started.", "world cup scores for matches never started");
            if (counted != 0)
                return ("That match has been counted already.", "world cup scores sent twice");
            if (limits.ChecksResults && owner != team)
                return ($"That match was not started for {team}.", "world cup scores for another country's match");
            if (limits.ChecksResults && player >= computer && started is { } began
                && Seconds(now) - began < limits.Fastest(player, computer).TotalSeconds)
                return ("That match was too short to be true.", "world cup scores sooner than their goals can be scored");
            write.Run("UPDATE cup_sessions SET counted = 1 WHERE id = $a", session);
            write.Run("""
                INSERT INTO cup_points (season, team, points) VALUES ($a, $b, $c)
                ON CONFLICT (season, team) DO UPDATE SET points = points + $c
                """, season, team, points);
            return ($"Score saved: {team} earns {points} point{(points == 1 ? "" : "s")}.", null);
        });
        return doubt is null ? Page("send_score", StatusCodes.Status200OK, [said]) : Doubted(address, doubt, said);
    }

    /// <summary>The season's table: every country's settled matches and the points that players have won for it, best first.</summary>
    private JsonArray League(DateTime now)
    {
        var points = CupCalendar.SettledPoints(now);
        var season = CupCalendar.Season(now).Season;
        foreach (var (team, won) in database.Read(session => session.Rows("SELECT team, points FROM cup_points WHERE season = $a",
            row => (row.GetString(0), row.GetInt64(1)), season)))
        {
            if (points.ContainsKey(team))
                points[team] += (int)won;
        }
        return
        [
            .. Regulars.Countries.OrderByDescending(country => points[country.Code]).ThenBy(country => country.Name, StringComparer.Ordinal)
                .Select(country => (JsonNode)new JsonArray(country.Name, $"{points[country.Code]}")),
        ];
    }

    /// <summary>The answer to a score that is not counted: the site's own sentence, and a count in the log.</summary>
    private IResult Doubted(string address, string what, string said)
    {
        gate.Unbelieved(what, address);
        return Results.Text(new JsonArray(said).ToJsonString(), "application/json; charset=utf-8");
    }

    private string StartSession(DateTime now, string address)
    {
        var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(12));
        var day = CupCalendar.DayOf(now);
        var team = namedTeams.TryGetValue(address, out var named) && now - named.When < CountryMemory ? named.Team : null;
        database.Write(session =>
        {
            session.Run("DELETE FROM cup_sessions WHERE day < $a OR (team IS NULL AND started < $b)", day - SessionDays,
                Seconds(now - CountryMemory));
            return session.Run("INSERT INTO cup_sessions (id, day, counted, team, started) VALUES ($a, $b, 0, $c, $d)", id, day, team, Seconds(now));
        });
        Keep(recentStarts, address, ((id, team), now));
        return id;
    }

    /// <summary>
    /// An address names its country: a start of its own that came just before belongs to that country, also when the player has
    /// just chosen another.
    /// </summary>
    private void Named(string address, string team, DateTime now)
    {
        Keep(namedTeams, address, (team, now));
        if (recentStarts.TryGetValue(address, out var recent) && recent.Start.Team != team && now - recent.When < Naming)
        {
            database.Write(session => session.Run("UPDATE cup_sessions SET team = $a WHERE id = $b AND counted = 0", team, recent.Start.Session));
            recentStarts[address] = ((recent.Start.Session, team), recent.When);
        }
    }

    /// <summary>Keeps an address's entry; past the most, the entries older than an hour are forgotten, then any.</summary>
    private static void Keep<T>(ConcurrentDictionary<string, (T Value, DateTime When)> memory, string address, (T, DateTime) entry)
    {
        memory[address] = entry;
        if (memory.Count <= RememberedAddresses)
            return;
        var now = entry.Item2;
        foreach (var (key, (_, when)) in memory)
        {
            if (now - when > CountryMemory || memory.Count > RememberedAddresses)
                memory.TryRemove(key, out _);
        }
    }

    /// <summary>A country of the cup by its three capital letters; anything else is no team.</summary>
    private static string? Team(string? code) =>
        code is [>= 'A' and <= 'Z', >= 'A' and <= 'Z', >= 'A' and <= 'Z'] && Regulars.Countries.Any(country => country.Code == code) ? code : null;

    private static (string Page, Dictionary<string, string> Values) ReadPage(HttpContext context)
    {
        var target = context.Features.Get<IHttpRequestFeature>()!.RawTarget;
        var query = target.IndexOf('?') is var mark and >= 0 ? target[(mark + 1)..] : "";
        var parts = query.Split('&');
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in parts.Skip(1))
        {
            var equals = pair.IndexOf('=');
            if (equals > 0)
                values.TryAdd(Uri.UnescapeDataString(pair[..equals]), Uri.UnescapeDataString(pair[(equals + 1)..]));
        }
        return (Uri.UnescapeDataString(parts[0]), values);
    }

    private IResult Page(string name, int status, JsonArray reply)
    {
        log($"Web: {name} {status}");
        return Results.Text(reply.ToJsonString(), "application/json; charset=utf-8", statusCode: status);
    }

    [GeneratedRegex(@"^([0-9]{1,3})-([0-9]{1,3})$")]
    private static partial Regex Score();
}
