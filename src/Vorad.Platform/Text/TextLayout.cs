namespace Vorad.Platform.Text;

/// <summary>A text that has been laid into a box. Positions are in UI units from the box's centre, y up.</summary>
public sealed class TextLayout
{
    /// <summary>From a line's middle down to its baseline, in sizes: it is the capitals that are centred.</summary>
    private const float BaselineDrop = 0.365f;

    private readonly List<PlacedCluster> placed = [];
    private readonly List<(int Index, Vector2 Middle)> caretStops = [];
    private readonly float size;

    internal TextLayout(string text, List<Color?> colors, List<Line> lines, TextStyle style, Vector2 box, float scale)
    {
        Text = text;
        Scale = scale;
        size = style.Size * scale;
        var outline = style.Outline * scale;
        Size = new Vector2(lines.Max(line => line.Width) * size + 2 * outline, (1 + (lines.Count - 1) * style.LineSpacing) * size);

        var side = (int)style.Align - (int)TextAlign.Centre;
        var rise = (int)TextAnchor.Middle - (int)style.Anchor;
        Bounds = Rect.Around(new Vector2(side, rise) * (box - Size) / 2, Size);
        for (var row = 0; row < lines.Count; row++)
        {
            var width = lines[row].Width * size;
            var flush = style.Align is TextAlign.Left && Directions.RunsRightToLeft(lines[row]) ? 1 : side;
            var left = Bounds.Centre.X + flush * (Size.X - 2 * outline - width) / 2 - width / 2;
            Place(lines[row], new Vector2(left, Bounds.Max.Y - (0.5f + row * style.LineSpacing) * size));
        }

        var ink = new TextInk(placed, colors, style, scale, Bounds);
        PictureBox = ink.Box;
        Picture = string.IsNullOrWhiteSpace(text) ? null : new Picture(ink.Box.Size.X, ink.Box.Size.Y, ink.Paint);
        HasMissingGlyphs = placed.Exists(each => each.Cluster.Face is null);
    }

    /// <summary>The whole text, without its colour marks.</summary>
    public string Text { get; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; }

    public Rect Bounds { get; }

    /// <summary>1, or less when the text had to shrink.</summary>
    public float Scale { get; }

    /// <summary>Whether the text did not fit even at its smallest.</summary>
    public bool Overflows { get; internal init; }

    /// <summary>Whether it shows a box in place of a character that no font has.</summary>
    public bool HasMissingGlyphs { get; }

    /// <summary>To be drawn over <see cref="PictureBox"/>. Null for a blank text.</summary>
    public Picture? Picture { get; }

    public Rect PictureBox { get; }

    /// <summary>Where the caret stands before the character at <paramref name="index"/>: a box of no width.</summary>
    public Rect Caret(int index) => Rect.Around(caretStops.MinBy(stop => Math.Abs(stop.Index - index)).Middle, new Vector2(0, size));

    /// <summary>The caret index that is nearest to a point.</summary>
    public int IndexAt(Vector2 point) =>
        caretStops.MinBy(stop => (Math.Abs(stop.Middle.Y - point.Y), Math.Abs(stop.Middle.X - point.X))).Index;

    private void Place(Line line, Vector2 pen)
    {
        if (line.Clusters.Count == 0)
            caretStops.Add((line.Start, pen));

        var onScreen = line.Clusters.ToArray();
        Directions.Reorder(onScreen);
        foreach (var cluster in onScreen)
        {
            var next = pen + new Vector2(cluster.Advance * size, 0);
            placed.Add(new PlacedCluster(cluster, pen - new Vector2(0, BaselineDrop * size)));
            caretStops.Add((cluster.Start, cluster.RightToLeft ? next : pen));
            if (ReferenceEquals(cluster, line.Clusters[^1]))
                caretStops.Add((cluster.End, cluster.RightToLeft ? pen : next));
            pen = next;
        }
    }
}
