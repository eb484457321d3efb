using Vorad.Content;

namespace Vorad.Tests.Content.Screens;

/// <summary>Reads what is on the screen in every language, by switching the language under it, and notes what is wrong.</summary>
internal sealed class Proofreader
{
    /// <summary>A text may shrink to this part of its size, but not below <see cref="SmallestType"/>.</summary>
    private const float SmallestScale = 0.6f;
    private const float SmallestType = 13;

    private readonly HashSet<(string Text, Phrase? Phrase, TextStyle Style, Vector2 Box)> read = [];

    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);

    public IEnumerable<string> KeysRead => read.Select(label => label.Phrase?.Key).OfType<string>();

    /// <summary>Hidden labels count too, so one reading covers all the pages of a panel. What was read before is passed over.</summary>
    public void Read(Driver game)
    {
        var localization = game.Engine.Localization;
        var chosen = localization.Language;
        var labels = game.All<Label>().FindAll(label => label.Text != "" && read.Add((label.Text, label.Phrase, label.Style, label.Size)));
        foreach (var (language, _) in Languages.All)
        {
            localization.Language = language;
            foreach (var label in labels.Where(label => label.Phrase is not null || language == chosen))
            {
                if (FaultOf(label, localization) is { } fault)
                    Faults.Add($"{(label.Phrase is { } phrase ? $"{language} {phrase.Key}" : label.Node)}: \"{label.ShownText}\" {fault}");
            }
        }
        localization.Language = chosen;
    }

    private static string? FaultOf(Label label, Localization localization) => label switch
    {
        { Phrase: { } phrase } when string.IsNullOrEmpty(localization.Find(localization.Language, phrase)) => "is not translated",
        { Phrase: not null, Size.X: 0 } => "has no width to keep to",
        { LacksGlyphs: true } => "lacks glyphs",
        { Overflows: true } => $"overflows {label.Size}",
        { Layout.Scale: < 1 and var scale } when scale < SmallestScale || scale * label.Style.Size < SmallestType =>
            $"shrinks from {label.Style.Size} to {scale * label.Style.Size:0.#} in {label.Size}",
        _ => null,
    };
}
