namespace Vorad.Platform.Text;

/// <summary>
/// One language's texts, read at first use from lines of <c>key = text</c>. A line that begins with # is a comment,
/// and <c>\n</c> in a text breaks the line.
/// </summary>
public sealed class PhraseBook(Func<string> read)
{
    private readonly Lazy<Dictionary<string, string>> entries = new(() => Parse(read()).DistinctBy(line => line.Key).ToDictionary());

    public IReadOnlyDictionary<string, string> Entries => entries.Value;

    /// <summary>Keys that stand on more than one line. The first holds.</summary>
    public IEnumerable<string> RepeatedKeys => Parse(read()).CountBy(line => line.Key).Where(key => key.Value > 1).Select(key => key.Key);

    private static IEnumerable<(string Key, string Text)> Parse(string file)
    {
        foreach (var line in file.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                yield return (key, text.Replace(@"\n", "\n"));
        }
    }
}
