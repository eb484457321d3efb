/*
 * Cuts a paragraph into runs that share a font and a direction level, and has HarfBuzz shape each
 * run. The result is a list of clusters, the smallest pieces that lines may be broken into, with
 * advances in sizes and indexes into the whole text rather than the paragraph. Runs are appended
 * in the order of reading; putting them in screen order is left to the layout. No state outlives a
 * call.
 */
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Vorad.Platform.Text;

/// <summary>Turns characters into glyphs: kerned, accented and joined.</summary>
internal static class Shaper
{
    private const float MissingWidth = 1;

    /// <summary>The clusters of one paragraph of <paramref name="text"/>, in the order of reading.</summary>
    public static List<Cluster> Shape(string text, int start, int end, bool isJapanese)
    {
        var paragraph = text[start..end];
        var levels = new byte[paragraph.Length];
        Directions.Resolve(paragraph, levels);
        var faces = ChooseFaces(paragraph, isJapanese);

        var clusters = new List<Cluster>(paragraph.Length);
        using var buffer = new HarfBuzzSharp.Buffer();
        for (int from = 0, to = 0; from < paragraph.Length; from = to)
        {
            while (to < paragraph.Length && faces[to] == faces[from] && levels[to] == levels[from])
                to++;
            if (faces[from] is { } face)
                AddRun(clusters, buffer, text, new Cluster(start + from, start + to, 0, levels[from], face, []));
            else
                AddMissing(clusters, text, start + from, start + to, levels[from]);
        }
        // The blank side of a last stop would push centred text to the left.
        if (clusters is [.., var last])
            clusters[^1] = last with { Advance = last.Advance - Scripts.BlankAfter(paragraph[^1]) };
        return clusters;
    }

    /// <summary>
    /// One entry for each UTF-16 unit, so that indexes match the levels. Both halves of a surrogate
    /// pair get the same face, and a clinging mark takes its predecessor's, since a mark in another
    /// run could not be placed on its letter.
    /// </summary>
    private static Face?[] ChooseFaces(string paragraph, bool isJapanese)
    {
        var faces = new Face?[paragraph.Length];
        var i = 0;
        foreach (var rune in paragraph.EnumerateRunes())
        {
            var face = !Scripts.Clings(rune.Value) ? Fonts.For(rune.Value, isJapanese) : i > 0 ? faces[i - 1] : Fonts.For(' ', isJapanese);
            faces.AsSpan(i, rune.Utf16SequenceLength).Fill(face);
            i += rune.Utf16SequenceLength;
        }
        return faces;
    }

    private static void AddMissing(List<Cluster> clusters, string text, int start, int end, byte level)
    {
        for (int length; start < end; start += length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(start..end), out _, out length);
            clusters.Add(new Cluster(start, start + length, MissingWidth, level, null, [default]));
        }
    }

    private static void AddRun(List<Cluster> clusters, HarfBuzzSharp.Buffer buffer, string text, Cluster run)
    {
        buffer.ClearContents();
        // Given the whole text, HarfBuzz sees the run's neighbours as context and numbers clusters
        // by their index in the text.
        buffer.AddUtf16(text, run.Start, run.End - run.Start);
        buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        // Fills in only what is unset, so the direction must come first.
        buffer.GuessSegmentProperties();
        run.Face!.Shape(buffer);

        // Fattened letters need room between them, unless they are joined.
        var tracking = run.RightToLeft ? 0 : (run.Face.Fattening + run.Face.Widening) * 0.8f;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var first = clusters.Count;
        var glyphs = new List<Glyph>();
        var pen = tracking / 2;
        for (var i = 0; i < infos.Length; i++)
        {
            // HarfBuzz's y goes up, but glyph offsets go down.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / Face.Units;
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, offset + new Vector2(pen, 0)));
            pen += (float)positions[i].XAdvance / Face.Units;
            // Glyphs of one cluster, such as a letter and its accent, stay together and share one
            // advance.
            if (i + 1 < infos.Length && infos[i + 1].Cluster == infos[i].Cluster)
                continue;
            clusters.Add(run with { Start = (int)infos[i].Cluster, Advance = pen + tracking / 2, Glyphs = [.. glyphs] });
            glyphs.Clear();
            pen = tracking / 2;
        }

        // Right-to-left glyphs come out in screen order, last character first. Once reversed, each
        // cluster ends where the next starts, and the last keeps the run's end: starts 6, 5, 4 in
        // a run ending at 7 become 4–5, 5–6, 6–7.
        var added = CollectionsMarshal.AsSpan(clusters)[first..];
        if (run.RightToLeft)
            added.Reverse();
        for (var i = 0; i + 1 < added.Length; i++)
            added[i] = added[i] with { End = added[i + 1].Start };
    }
}
