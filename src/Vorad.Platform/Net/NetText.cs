using System.Globalization;
using System.Text;

namespace Vorad.Platform.Net;

/// <summary>Text that came from another peer, made fit to show: names and chat lines go through here.</summary>
public static class NetText
{
    /// <summary>Without colour marks or control characters, trimmed, and cut to <paramref name="longest"/> characters.</summary>
    public static string Clean(string? text, int longest)
    {
        var clean = text ?? "";
        // Stripping "[[-]FF0000]" leaves a mark behind, so strip until nothing changes.
        for (var stripped = ColorMarks.Strip(clean); stripped != clean; stripped = ColorMarks.Strip(clean))
            clean = stripped;
        var kept = new StringBuilder(Math.Min(clean.Length, longest));
        var elements = StringInfo.GetTextElementEnumerator(clean.Trim());
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (char.IsControl(element[0]))
                continue;
            if (kept.Length + element.Length > longest)
                break;
            kept.Append(element);
        }
        return kept.ToString().Trim();
    }
}
