namespace Vorad.Platform.Text;

/// <summary>One line, in the order of reading. Its width is in sizes.</summary>
internal sealed record Line(int Start, List<Cluster> Clusters)
{
    public float Width { get; } = Clusters.Sum(cluster => cluster.Advance);
}

/// <summary>Shapes a text once, and breaks it into lines of any width, in sizes.</summary>
internal sealed class LineBreaker
{
    private const string Ellipsis = "…";
    private const float EveningStep = 0.96f;

    private readonly string text;
    private readonly bool isJapanese;
    private readonly List<Line> paragraphs = [];

    public LineBreaker(string text, bool isJapanese)
    {
        (this.text, this.isJapanese) = (text, isJapanese);
        foreach (var range in text.AsSpan().Split('\n'))
            paragraphs.Add(new Line(range.Start.Value, Shaper.Shape(text, range.Start.Value, range.End.Value, isJapanese)));
    }

    /// <summary>The lines that newlines alone make.</summary>
    public List<Line> Unwrapped => paragraphs;

    /// <summary>A word that is wider than a line sticks out, unless <paramref name="splitWords"/> is set.</summary>
    /// <param name="even">Makes a paragraph's lines about equally long, so that no last word is left alone.</param>
    public List<Line> Wrap(float width, bool splitWords, bool even) =>
    [
        .. paragraphs.SelectMany(paragraph => paragraph.Width <= width ? [paragraph]
            : even && !splitWords ? BreakEvenly(paragraph.Clusters, width) : Break(paragraph.Clusters, width, splitWords)),
    ];

    /// <summary>As much of the line as fits with an ellipsis after it.</summary>
    public Line Cut(Line line, float width)
    {
        var dots = Shaper.Shape(Ellipsis, 0, Ellipsis.Length, isJapanese)[0];
        var used = dots.Advance;
        var kept = WithoutEndingSpaces([.. line.Clusters.TakeWhile(cluster => (used += cluster.Advance) <= width)]);
        var end = kept.Count > 0 ? kept[^1].End : line.Start;
        var level = kept.Count > 0 ? kept.Min(cluster => cluster.Level) : dots.Level;
        return new Line(line.Start, [.. kept, dots with { Start = end, End = end, Level = level }]);
    }

    private List<Line> BreakEvenly(List<Cluster> clusters, float width)
    {
        var lines = Break(clusters, width, splitWords: false);
        while (width > 1 && Break(clusters, width *= EveningStep, splitWords: false) is var narrower && narrower.Count == lines.Count)
            lines = narrower;
        return lines;
    }

    private List<Line> Break(List<Cluster> clusters, float width, bool splitWords)
    {
        var lines = new List<Line>();
        for (int start = 0, end; start < clusters.Count; start = end)
        {
            end = EndOfLine(clusters, start, width, splitWords);
            lines.Add(new Line(clusters[start].Start, WithoutEndingSpaces(clusters[start..end])));
        }
        return lines;
    }

    private int EndOfLine(List<Cluster> clusters, int start, float width, bool splitWords)
    {
        var used = clusters[start].Advance;
        var lastBreak = start;
        for (var i = start + 1; i < clusters.Count; i++)
        {
            var at = clusters[i].Start;
            if (Scripts.MayBreakBetween(text[at - 1], text[at], isJapanese))
                lastBreak = i;
            used += clusters[i].Advance;
            if (used > width && text[at] != ' ' && (lastBreak > start || splitWords))
                return lastBreak > start ? lastBreak : i;
        }
        return clusters.Count;
    }

    private List<Cluster> WithoutEndingSpaces(List<Cluster> clusters) =>
        clusters[..(clusters.FindLastIndex(cluster => text[cluster.Start] != ' ') + 1)];
}
