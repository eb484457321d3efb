/*
 * Checks that each game type other than the brawl has an entry with its own icon and postcard, and
 * a name and rules in every language. Faults yields one line per gap, and the test gathers the
 * lines of all types before it asserts, so a single run names them all.
 */
using Vorad.Content;
using Vorad.Content.Minigames;
using Vorad.Content.Screens;
using Vorad.Game.Match;

namespace Vorad.Tests.Content;

/// <summary>A game type is one entry: whatever a row lacks of its pieces is named here.</summary>
public class MinigameEntryTests
{
    [Fact]
    public void EveryMinigameRowHasItsArenaIconPostcardAndLinesInEveryLanguage()
    {
        string[] faults =
        [
            .. from type in GameTypes.All
               where !type.IsBrawl
               let entry = MinigameArenas.Entry(type)
               from fault in Faults(type, entry)
               select $"{type.Name}: {fault}",
        ];

        Assert.Empty(faults);
        // The brawl has no entry, hence one less than the game types. Two games that shared an
        // icon would lower the distinct count.
        Assert.Equal(GameTypes.All.Count - 1, MinigameArenas.All.Select(game => game.Icon).Distinct().Count());
        Assert.Equal(GameTypes.All.Count - 1, MinigameArenas.All.Select(game => game.Postcard).Distinct().Count());
    }

    private static IEnumerable<string> Faults(GameType type, Minigame? entry)
    {
        if (entry is null)
        {
            // Ends the search here, as the checks below read the entry.
            yield return "no entry beside an arena";
            yield break;
        }
        if (entry.Icon == Icons.Gamepad)
            yield return "the picker's stand-in icon";
        foreach (var language in Languages.All)
        {
            foreach (var phrase in (Phrase[])[entry.Name, entry.Rules])
            {
                if (!language.Book.Entries.TryGetValue(phrase.Key, out var text) || string.IsNullOrWhiteSpace(text))
                    yield return $"no {phrase.Key} in {language.Name}";
            }
        }
    }
}
