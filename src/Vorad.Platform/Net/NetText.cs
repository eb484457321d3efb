using System.Globalization;
using System.Text;

namespace Vorad.Platform.Net;

/// <summary>Text that came from another peer, made fit to show: names and chat lines go through here.</summary>
public static class NetText
{
    /// <summary>Without colour marks, control or format characters, trimmed, and cut to <paramref name="longest"/> characters.</summary>
    public static string Clean(string? text, int longest)
    {
        var clean = Visible(text);
        // Stripping "[[-]FF0000]" leaves a mark behind, so strip until nothing changes.
        for (var stripped = ColorMarks.Strip(clean); stripped != clean; stripped = ColorMarks.Strip(clean))
            clean = stripped;
        var kept = new StringBuilder(Math.Min(clean.Length, longest));
        var elements = StringInfo.GetTextElementEnumerator(clean.Trim());
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (kept.Length + element.Length > longest)
                break;
            kept.Append(element);
        }
        return kept.ToString().Trim();
    }

    /// <summary>
    /// The text without control and format characters: no right-to-left overrides or isolates that turn what follows around,
    /// no zero-width marks that make two names look alike, no broken surrogates. Every name, chat line and game name is kept,
    /// shown and logged this way.
    /// </summary>
    public static string Visible(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
            if (IsShown(rune))
                kept.Append(rune.ToString());
        return kept.Length == text.Length ? text : kept.ToString();
    }

    /// <summary>False for control and format characters and for what stands in for a broken one.</summary>
    public static bool IsShown(Rune rune) =>
        !Rune.IsControl(rune) && rune.Value != 0xFFFD && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format;
}
