using System.Globalization;

namespace Vorad.Platform.Text;

/// <summary>The languages that the game speaks, the one that the player chose, and the words for each <see cref="Phrase"/>.</summary>
public sealed class Localization(KeyValueStore store)
{
    private static readonly StringKey Choice = new("Language");
    private static readonly IntKey CapitalsChoice = new("Capitals");

    private readonly List<string> languages = [];
    private readonly Dictionary<string, PhraseBook> books = [];

    /// <summary>Raised when the current language has changed.</summary>
    public event Action? Changed;

    /// <summary>In the order that they were added. The first stands in for whatever another lacks.</summary>
    public IReadOnlyList<string> Languages => languages;

    /// <summary>Goes up with each change of language, so that a label can tell cheaply that its text is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The current language's name. The choice is stored; a name that is not known changes nothing.</summary>
    public string Language
    {
        get => store[Choice] is var chosen && books.ContainsKey(chosen) ? chosen : languages.FirstOrDefault("");
        set
        {
            if (value == Language || !books.ContainsKey(value))
                return;
            store[Choice] = value;
            Version++;
            Changed?.Invoke();
        }
    }

    /// <summary>Every phrase in capital letters, for a player who reads them more easily. The choice is stored.</summary>
    public bool Capitals
    {
        get => store[CapitalsChoice] == 1;
        set
        {
            if (value == Capitals)
                return;
            store[CapitalsChoice] = value ? 1 : 0;
            Version++;
            Changed?.Invoke();
        }
    }

    /// <summary>The phrase in the current language, else in the first, else its key.</summary>
    public string this[Phrase phrase]
    {
        get
        {
            var words = Find(Language, phrase) ?? Find(languages.FirstOrDefault(""), phrase) ?? phrase.Key;
            return Capitals ? words.ToUpperInvariant() : words;
        }
    }

    /// <summary>The phrase with its <c>{0}</c>, <c>{1}</c> and so on filled in.</summary>
    public string Format(Phrase phrase, params ReadOnlySpan<object?> arguments) =>
        arguments.IsEmpty ? this[phrase] : string.Format(CultureInfo.InvariantCulture, this[phrase], arguments);

    /// <summary>The phrase in one language, or null where that lacks it.</summary>
    public string? Find(string language, Phrase phrase) => books.GetValueOrDefault(language)?.Entries.GetValueOrDefault(phrase.Key);

    /// <summary>Takes a language unless one was ever chosen.</summary>
    public void Suggest(string language)
    {
        if (!store.Has(Choice))
            Language = language;
    }

    public void Add(string language, PhraseBook book)
    {
        books.Add(language, book);
        languages.Add(language);
        Version++;
    }
}
