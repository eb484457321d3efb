namespace Vorad.Platform.Text;

/// <summary>Lays text into boxes. It needs no window, and any thread may call it.</summary>
public static class Typesetter
{
    private const float ShrinkStep = 0.96f;

    /// <summary>Keeps rounding from making a text miss a box that was measured for it.</summary>
    private const float Slack = 0.001f;

    /// <summary>Wraps and shrinks the text until it fits, and cuts it if it never does. A side of 0 leaves the box open that way.</summary>
    public static TextLayout Lay(string text, TextStyle style, Vector2 box)
    {
        var colors = new List<Color?>();
        var shown = style.Plain ? Blank(text, keepNewlines: false) : Blank(ColorMarks.Read(text, colors), keepNewlines: true);
        style = style with { LineSpacing = style.LineSpacing + shown.Select(Scripts.Leading).DefaultIfEmpty().Max() };
        var breaker = new LineBreaker(shown, style.IsJapanese || shown.Any(character => Scripts.IsKana(character)));
        var (lines, scale, overflows) = Fit(breaker, style, box);
        return new TextLayout(shown, colors, lines, style, box, scale) { Overflows = overflows };
    }

    private static (List<Line> Lines, float Scale, bool Overflows) Fit(LineBreaker breaker, TextStyle style, Vector2 box)
    {
        var smallest = Math.Clamp(style.SmallestScale, 0.05f, 1);
        for (var scale = 1f; ; scale = Math.Max(smallest, scale * ShrinkStep))
        {
            var size = style.Size * scale;
            var width = box.X > 0 ? Math.Max(0, box.X - 2 * style.Outline * scale) / size + Slack : float.MaxValue;
            var rows = box.Y > 0 ? MathF.Floor((box.Y / size - 1) / style.LineSpacing + Slack) + 1 : float.MaxValue;

            var lines = style.Wraps
                ? breaker.Wrap(width, splitWords: scale <= smallest, even: style.Align is TextAlign.Centre)
                : breaker.Unwrapped;
            if (lines.Count <= rows && lines.TrueForAll(line => line.Width <= width))
                return (lines, scale, false);
            if (scale <= smallest)
                return (Cut(breaker, lines, width, (int)Math.Clamp(rows, 1, lines.Count)), scale, true);
        }
    }

    private static List<Line> Cut(LineBreaker breaker, List<Line> lines, float width, int rows) =>
    [
        .. lines[..rows].Select((line, row) =>
            line.Width > width || (row == rows - 1 && rows < lines.Count) ? breaker.Cut(line, width) : line),
    ];

    /// <summary>Control characters become spaces, so that every character keeps its index.</summary>
    private static string Blank(string text, bool keepNewlines) =>
        text.Any(char.IsControl) ? string.Concat(text.Select(c => char.IsControl(c) && !(keepNewlines && c == '\n') ? ' ' : c)) : text;
}
