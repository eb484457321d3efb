using System.Globalization;

namespace Vorad.Game.Online;

/// <summary>Text that came from another peer, made fit for a label: one line, no control characters, no longer than allowed.</summary>
public static class PeerText
{
    public static string Line(string? text, int longest)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var kept = new string([.. text.Where(letter => !char.IsControl(letter))]).Trim();
        var letters = new StringInfo(kept);
        return letters.LengthInTextElements <= longest ? kept : letters.SubstringByTextElements(0, longest);
    }
}
