using System.Security.Cryptography;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Vorad.WebApi;

// The world cup's pages: plain JSON arrays, asked without a token. "export.php?my_matches&team=TUR" names its page first and
// then its values. A session's score counts once, 3 points for a win and 1 for a draw, in the league of the season.
public sealed partial class HeadSoccerWeb
{
    public const string ExportPage = "/export.php";
    public const string ImportPage = "/import.php";

    /// <summary>The fixtures that one country's list shows, from today.</summary>
    private const int FixtureDays = 7;

    /// <summary>Started matches are forgotten after this many days.</summary>
    private const int SessionDays = 7;

    private void MapCup(IEndpointRouteBuilder routes, WebApiEndpoint marker)
    {
        routes.MapGet(ExportPage, Export).WithMetadata(marker);
        routes.MapPost(ImportPage, (Delegate)SendScore).WithMetadata(marker);
    }

    private IResult Export(HttpContext context)
    {
        var (page, values) = ReadPage(context);
        var now = options.Clock.GetUtcNow().UtcDateTime;
        var team = values.GetValueOrDefault("team");
        JsonArray? reply = page switch
        {
            "countries" => [.. Regulars.Countries.Select(country => (JsonNode)new JsonArray(country.Name, country.Code))],
            "league" => League(now),
            "start_match" => [StartSession(now)],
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
        var season = CupCalendar.Season(options.Clock.GetUtcNow().UtcDateTime).Season;
        var said = database.Write(write =>
        {
            if (write.Scalar<long?>("SELECT counted FROM cup_sessions WHERE id = $a", session) is not { } counted)
                return "That match was never started.";
            if (counted != 0)
                return "That match has been counted already.";
            write.Run("UPDATE cup_sessions SET counted = 1 WHERE id = $a", session);
            write.Run("""
                INSERT INTO cup_points (season, team, points) VALUES ($a, $b, $c)
                ON CONFLICT (season, team) DO UPDATE SET points = points + $c
                """, season, team, points);
            return $"Score saved: {team} earns {points} point{(points == 1 ? "" : "s")}.";
        });
        return Page("send_score", StatusCodes.Status200OK, [said]);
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

    private string StartSession(DateTime now)
    {
        var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(12));
        var day = CupCalendar.DayOf(now);
        database.Write(session =>
        {
            session.Run("DELETE FROM cup_sessions WHERE day < $a", day - SessionDays);
            return session.Run("INSERT INTO cup_sessions (id, day, counted) VALUES ($a, $b, 0)", id, day);
        });
        return id;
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
