namespace Vorad.Content;

/// <summary>The languages of the game. Each has a text file of its name in this folder.</summary>
public static class Languages
{
    /// <summary>In the order that the player is offered them. English is first, and stands in for a text that another lacks.</summary>
    public static readonly IReadOnlyList<(string Name, PhraseBook Book)> All =
    [
        Embedded("English"), Embedded("Portuguese"), Embedded("Spanish"), Embedded("French"), Embedded("German"), Embedded("Russian"),
        Embedded("Italian"), Embedded("Chinese"), Embedded("Japanese"), Embedded("Korean"), Embedded("Turkish"), Embedded("Arabic"),
    ];

    public static void Install(Localization localization)
    {
        foreach (var (name, book) in All)
            localization.Add(name, book);
    }

    private static (string, PhraseBook) Embedded(string name) => (name, new PhraseBook(() =>
    {
        using var file = new StreamReader(typeof(Languages).Assembly.GetManifestResourceStream($"{name}.txt")!);
        return file.ReadToEnd();
    }));
}
