/*
 * Checks Localization against two small phrase books that share one key-value store. The language
 * set on one instance must be found by a second instance built on the same store.
 */
namespace Vorad.Tests.Platform.Text;

public class LocalizationTests
{
    [Fact]
    public void The_chosen_language_is_announced_and_stored_and_the_first_fills_its_gaps()
    {
        var store = new KeyValueStore();
        var texts = Speaking(store);
        var changes = 0;
        texts.Changed += () => changes++;

        foreach (var language in new[] { "German", "German", "Dutch" })
            texts.Language = language;

        // Only the first assignment counts: the repeated German and the unregistered Dutch raise
        // no event.
        Assert.Equal(1, changes);
        Assert.Equal("German", Speaking(store).Language);
        Assert.Equal("Stufe = 3", texts.Format(new Phrase("level"), 3));
        // German has this line commented out, so the English text answers, its escaped \n turned
        // into a line break.
        Assert.Equal("Hop\non", texts[new Phrase("tip")]);
        Assert.Equal("unknown", texts[new Phrase("unknown")]);
    }

    private static Localization Speaking(KeyValueStore store)
    {
        var texts = new Localization(store);
        texts.Add("English", new PhraseBook(() => "level = Level {0}\r\ntip = Hop\\non\r\n"));
        texts.Add("German", new PhraseBook(() => "# tip = none\n\nlevel = Stufe = {0}"));
        return texts;
    }
}
