/*
 * Checks the phrase books against the phrases that Texts declares, against each other and against
 * the readme. The first book in Languages.All is the measure for the rest, so English has to stay
 * first. Declared is gathered by reflection, and Outlines reduces a book to comparable lines.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Vorad.Content;

namespace Vorad.Tests.Content;

public class TextsTests
{
    /// <summary>
    /// Takes fields that hold one phrase or a sequence of them and passes over other types. A
    /// phrase that sits in two fields counts once.
    /// </summary>
    private static readonly HashSet<string> Declared =
    [
        .. typeof(Texts).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(field => field.GetValue(null) switch { Phrase one => [one], IEnumerable<Phrase> many => many, _ => [] })
            .Select(phrase => phrase.Key),
    ];

    [Fact]
    public void English_has_exactly_the_declared_phrases()
    {
        var english = Languages.All[0].Book.Entries.Keys;

        Assert.Empty(Declared.Except(english));
        Assert.Empty(english.Except(Declared));
    }

    [Fact]
    public void Every_language_gives_a_key_once_and_can_be_shown() => Assert.All(Languages.All, language =>
    {
        Assert.Empty(language.Book.RepeatedKeys);
        Assert.NotEmpty(language.Book.Entries);
        Assert.DoesNotContain(language.Book.Entries.Values, text => Typesetter.Lay(text, new TextStyle(20), Vector2.Zero).HasMissingGlyphs);
    });

    [Fact]
    public void Every_language_has_the_keys_of_English_with_the_same_arguments_and_marks()
    {
        var english = Outlines(Languages.All[0].Book);

        // A text "Hi {0} [b]" under key k becomes "k [b] {0}" or the same marks in another sorted
        // order, so a translation may move its marks but not drop or add one. A mismatch is listed
        // from both sides.
        string[] faults =
        [
            .. from language in Languages.All
               let own = Outlines(language.Book)
               from fault in english.Except(own).Select(line => $"lacks {line}").Concat(own.Except(english).Select(line => $"has {line}"))
               select $"{language.Name} {fault}",
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_readme_names_the_minigames_as_the_picker_does_and_in_its_order()
    {
        var english = Languages.All[0].Book.Entries;
        var readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));
        // Both headings must be in the readme, in this order, or the slice throws.
        var list = readme[readme.IndexOf("In the picker's order:", StringComparison.Ordinal)..readme.IndexOf("### Head soccer", StringComparison.Ordinal)];
        string[] named = [.. Regex.Matches(list, @"\*\*([^*]+)\*\*").Select(match => match.Groups[1].Value).Distinct()];

        // The first game name is skipped, as the readme's list doesn't count it among the
        // minigames.
        Assert.Equal(Texts.GameNames.Skip(1).Select(name => english[name.Key]), named);
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output until the solution file is found, and throws at the root.
        while (!File.Exists(Path.Combine(folder.FullName, "Vorad.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("the repository above the tests");
        return folder.FullName;
    }

    /// <summary>Each key with what its text has in braces and brackets, in any order.</summary>
    private static List<string> Outlines(PhraseBook book) =>
    [
        .. book.Entries.Select(entry => string.Join(' ',
            Regex.Matches(entry.Value, @"\{\d\}|\[[^\]]*\]|[{}]").Select(match => match.Value).Order().Prepend(entry.Key))),
    ];
}
