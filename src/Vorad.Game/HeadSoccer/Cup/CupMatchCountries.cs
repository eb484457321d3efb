using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.HeadSoccer.Cup;

/// <summary>
/// The two countries of a running cup match: the player's, who plays Blue, and the one met on Red, which is the first drawn in the
/// semi-final and the other semi-final's winner in the final. Outside a cup match there are none.
/// </summary>
public sealed record CupMatchCountries(string Player, string Opponent)
{
    private const int SemiFinal = 1, Final = 2;

    public static CupMatchCountries? Of(KeyValueStore store, IReadOnlyList<string> countries)
    {
        if (store[HeadSoccerKeys.isThisTournamentMatch] != 1 || store[HeadSoccerKeys.isThisMissionMode] != 0
            || store[SetupKeys.isMultiplayer_] != 0 || store[CountrySelected] != 1)
            return null;
        IntKey? opponent = store[tournamentMatchStatus] switch
        {
            SemiFinal => oppCountry_ids[0],
            Final => oppCountry_ids[store[sagAltKazanan] == 1 ? 2 : 1],
            _ => null,
        };
        if (opponent is not { } drawn || store[currentCountry] is not { Length: > 0 } own)
            return null;
        return countries.ElementAtOrDefault(store[drawn]) is { } theirs ? new(own, theirs) : null;
    }
}
