using System.Globalization;

namespace Vorad.Game.Online.Lobby.Web;

/// <summary>
/// The rankings as the server writes them: a line for each player, of six fields apart by tabs: something of the server's own,
/// the name, the experience and the three values. Any other line is skipped, and a number that is not one counts 0.
/// </summary>
public static class RankingsText
{
    private const int Fields = 6;

    /// <summary>More players than any table shows; the rest is not read.</summary>
    private const int MostEntries = 10_000;

    public static List<UIRankings.Entry> Parse(string text) =>
    [
        .. text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.TrimEnd('\r').Split('\t', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length == Fields)
            .Take(MostEntries)
            .Select(fields => new UIRankings.Entry(fields[1], Number(fields[2]), Number(fields[3]), Number(fields[4]), Number(fields[5]))),
    ];

    private static int Number(string field) => int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
