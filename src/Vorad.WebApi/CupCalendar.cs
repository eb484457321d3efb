using System.Globalization;

namespace Vorad.WebApi;

/// <summary>
/// The seasons and the world cup's fixtures, both worked out from the date alone. A season lasts 30 days from a fixed first day.
/// Every day each of the 48 countries plays one other, in the turns of a round robin, at a time of day that its pairing sets; the
/// matches that no player reports are settled by a draw of goals that the day and the pair decide.
/// </summary>
public static class CupCalendar
{
    public const int SeasonDays = 30;
    public static readonly DateOnly FirstDay = new(2025, 1, 1);

    private const int Turns = 47;
    private const int FirstHour = 9;

    /// <summary>A played match is shown as on until this long after its kick-off.</summary>
    private static readonly TimeSpan Playing = TimeSpan.FromMinutes(30);

    public readonly record struct Fixture(string Team, string Opponent, DateTime KickOff);

    public static int DayOf(DateTime utc) => DateOnly.FromDateTime(utc).DayNumber - FirstDay.DayNumber;

    /// <summary>The season (from 1) and the whole days left in it after today (0 on its last day).</summary>
    public static (int Season, int DaysLeft) Season(DateTime utc)
    {
        var day = Math.Max(0, DayOf(utc));
        return (day / SeasonDays + 1, SeasonDays - 1 - day % SeasonDays);
    }

    /// <summary>The team's match on that day, or null for a code that is not in the cup.</summary>
    public static Fixture? On(int day, string team)
    {
        var index = Array.FindIndex(Regulars.Countries, country => country.Code == team);
        if (index < 0)
            return null;
        foreach (var (pair, home, away) in Pairs(day))
        {
            if (home == index || away == index)
                return new Fixture(team, Regulars.Countries[home == index ? away : home].Code, KickOff(day, pair));
        }
        return null;
    }

    /// <summary>The team's next match: today's while it has not long begun, otherwise tomorrow's; and whether it is today's.</summary>
    public static (Fixture Match, bool IsToday)? Next(DateTime utc, string team)
    {
        var day = DayOf(utc);
        if (On(day, team) is not { } today)
            return null;
        return utc < today.KickOff + Playing ? (today, true) : (On(day + 1, team)!.Value, false);
    }

    /// <summary>Points of every country from the matches of this season that have been played out, by IOC code.</summary>
    public static Dictionary<string, int> SettledPoints(DateTime utc)
    {
        var points = Regulars.Countries.ToDictionary(country => country.Code, _ => 0);
        var today = DayOf(utc);
        for (var day = Math.Max(0, today - today % SeasonDays); day <= today; day++)
        {
            foreach (var (pair, home, away) in Pairs(day))
            {
                if (KickOff(day, pair) + Playing > utc)
                    continue;
                var seed = Mix((uint)day * 73856093u ^ (uint)home * 19349663u ^ (uint)away * 83492791u);
                var (homeGoals, awayGoals) = (seed % 5, seed / 5 % 4);
                var (homeCode, awayCode) = (Regulars.Countries[home].Code, Regulars.Countries[away].Code);
                points[homeCode] += homeGoals > awayGoals ? 3 : homeGoals == awayGoals ? 1 : 0;
                points[awayCode] += awayGoals > homeGoals ? 3 : homeGoals == awayGoals ? 1 : 0;
            }
        }
        return points;
    }

    public static string Time(DateTime kickOff, bool withDay) =>
        kickOff.ToString(withDay ? "d MMM, HH:mm 'UTC'" : "HH:mm 'UTC'", CultureInfo.InvariantCulture);

    /// <summary>The day's 24 pairings of the circle method: the first country stays put and the others turn round it.</summary>
    private static IEnumerable<(int Pair, int Home, int Away)> Pairs(int day)
    {
        var turn = (day % Turns + Turns) % Turns;
        int Seat(int place) => place == 0 ? 0 : 1 + (place - 1 + turn) % Turns;
        for (var pair = 0; pair < 24; pair++)
            yield return (pair, Seat(pair), Seat(Turns - pair));
    }

    /// <summary>Spreads the bits of a number, the same in every process (unlike <see cref="HashCode"/>).</summary>
    private static uint Mix(uint x)
    {
        x ^= x >> 16;
        x *= 0x7FEB352D;
        x ^= x >> 15;
        x *= 0x846CA68B;
        return x ^ x >> 16;
    }

    private static DateTime KickOff(int day, int pair) =>
        FirstDay.AddDays(day).ToDateTime(new TimeOnly(FirstHour + pair % 12, pair / 12 * 30), DateTimeKind.Utc);
}
