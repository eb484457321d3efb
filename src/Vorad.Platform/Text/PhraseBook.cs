namespace Vorad.Platform.Text;

/// <summary>
/// One language's texts, read at first use from lines of <c>key = text</c>. A line that begins with # is a comment,
/// and <c>\n</c> in a text breaks the line.
/// </summary>
public sealed class PhraseBook(Func<string> read)
{
    private readonly Lazy<Dictionary<string, string>> entries = new(() => Parse(read()));

    public IReadOnlyDictionary<string, string> Entries => entries.Value;

    private static Dictionary<string, string> Parse(string file)
    {
        var texts = new Dictionary<string, string>();
        foreach (var line in file.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                texts[key] = text.Replace(@"\n", "\n");
        }
        return texts;
    }
}
