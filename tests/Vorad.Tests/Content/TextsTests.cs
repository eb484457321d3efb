using System.Reflection;
using Vorad.Content;

namespace Vorad.Tests.Content;

public class TextsTests
{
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
}
