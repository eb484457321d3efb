using System.Globalization;
using System.Text;

namespace Vorad.Platform.Text;

/// <summary>Colour marks in a text: <c>[RRGGBB]</c> begins a colour and <c>[-]</c> goes back to the one before.</summary>
public static class ColorMarks
{
    private const string End = "[-]";
    private const int BeginLength = 8;

    /// <summary>Shows as nothing, and keeps a bracket from beginning a mark.</summary>
    private const string WordJoiner = "\u2060";

    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text) => Read(text, null);

    /// <summary>Makes what a player wrote safe to put inside a text that has marks.</summary>
    public static string Escape(string text) => text.Replace("[", "[" + WordJoiner);

    /// <summary>Strips the marks, and adds each remaining character's colour (null where unmarked) to <paramref name="colors"/>.</summary>
    internal static string Read(string text, List<Color?>? colors)
    {
        if (colors is null && !text.Contains('['))
            return text;

        var shown = new StringBuilder(text.Length);
        var open = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(End))
            {
                open.TryPop(out _);
                rest = rest[End.Length..];
            }
            else if (rest is ['[', _, _, _, _, _, _, ']', ..]
                && int.TryParse(rest[1..7], NumberStyles.AllowHexSpecifier, null, out var rgb))
            {
                open.Push(Color.Hex(rgb));
                rest = rest[BeginLength..];
            }
            else
            {
                shown.Append(rest[0]);
                colors?.Add(open.TryPeek(out var color) ? color : null);
                rest = rest[(rest.StartsWith("[" + WordJoiner) ? 2 : 1)..];
            }
        }
        return shown.ToString();
    }
}
