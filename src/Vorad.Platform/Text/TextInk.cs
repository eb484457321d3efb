using SkiaSharp;

namespace Vorad.Platform.Text;

/// <summary>Paints laid-out text: shadow, outline, letters.</summary>
internal sealed class TextInk(List<PlacedCluster> placed, List<Color?> colors, TextStyle style, float scale, Rect bounds)
{
    /// <summary>How far accents, tails and overhangs may reach beyond the lines, in sizes.</summary>
    private static readonly Vector2 Overhang = new(0.15f, 0.42f);

    private readonly float size = style.Size * scale;
    private readonly float outline = style.Outline * scale;
    private readonly float shadow = style.Shadow * scale;

    public Rect Box => Rect.Around(bounds.Centre, bounds.Size + 2 * (Overhang * size + new Vector2(0, outline + Math.Abs(shadow))));

    public void Paint(SKCanvas canvas)
    {
        var runs = placed.GroupBy(each => (each.Cluster.Face, Color: colors.ElementAtOrDefault(each.Cluster.Start), each.Origin.Y))
            .Select(run => Gather(run.Key.Face, run) is { } glyphs
                ? new Run(glyphs, run.Key.Face?.WeightAt(size).Fattening ?? 0, run.Key.Color, Box.Max.Y - run.Key.Y)
                : null)
            .OfType<Run>()
            .ToList();

        if (shadow != 0)
            PaintEdge(canvas, runs, style.ShadowColor, shadow);
        if (outline > 0)
            PaintEdge(canvas, runs, style.OutlineColor, 0);
        foreach (var run in runs)
        {
            var fill = run.Color is null && style.FootColor is { } foot
                ? Brush.Linear(0, run.Baseline - size * 0.6f, 0, run.Baseline, style.Color, foot)
                : run.Color ?? style.Color;
            Draw(canvas, run, fill, 0);
            run.Glyphs.Dispose();
        }
    }

    /// <summary>A see-through edge is painted solid and faded as one, or it would darken where letters overlap.</summary>
    private void PaintEdge(SKCanvas canvas, List<Run> runs, Color color, float down)
    {
        using var veil = new SKPaint { Color = Brush.ToSkia(color) };
        canvas.SaveLayer(veil);
        canvas.Translate(0, down);
        foreach (var run in runs)
            Draw(canvas, run, color.WithAlpha(1), outline);
        canvas.Restore();
    }

    private static void Draw(SKCanvas canvas, Run run, Brush brush, float margin)
    {
        using var paint = Painter.Pen(run.Fattening + 2 * margin);
        paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        brush.Load(paint, SKRect.Empty);
        canvas.DrawText(run.Glyphs, 0, 0, paint);
    }

    /// <summary>A character that no font has shows as the system's sign for that, or as a gap when there is no font at all.</summary>
    private SKTextBlob? Gather(Face? face, IEnumerable<PlacedCluster> clusters)
    {
        var (ids, places) = (new List<ushort>(), new List<SKPoint>());
        float[] shifts = face?.WeightAt(size).Widening is > 0 and float widening ? [-widening / 2, widening / 2] : [0];
        foreach (var (cluster, origin) in clusters)
        {
            foreach (var (id, offset) in cluster.Glyphs)
            {
                foreach (var shift in shifts)
                {
                    ids.Add(id);
                    places.Add(new SKPoint(origin.X - Box.Min.X + offset.X * size + shift, Box.Max.Y - origin.Y + offset.Y * size));
                }
            }
        }

        using var font = (face ?? Fonts.For(' ', isJapanese: false))?.AtSize(size);
        if (font is null)
            return null;
        using var blob = new SKTextBlobBuilder();
        blob.AddPositionedRun([.. ids], font, [.. places]);
        return blob.Build();
    }

    /// <summary>The glyphs of one line that share a font and a colour mark.</summary>
    private sealed record Run(SKTextBlob Glyphs, float Fattening, Color? Color, float Baseline);
}
