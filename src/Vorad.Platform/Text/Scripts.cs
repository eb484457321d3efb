using System.Globalization;

namespace Vorad.Platform.Text;

/// <summary>What typesetting needs to know about a character.</summary>
internal static class Scripts
{
    private const string NeverFirstInLine = ",.!?:;%)]}…、。，．！？：；）」』】》〉・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ”’";
    private const string NeverLastInLine = "([{（「『【《〈“‘";
    private const string JapanesePauses = "、。！？：）」』を";

    public static bool IsRightToLeft(int character) =>
        character is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    public static bool IsKana(int character) => character is >= 0x3040 and <= 0x30FF;

    public static bool IsEastAsian(int character) => IsHangul(character) || IsUnspaced(character);

    /// <summary>The room between lines that a script needs beyond what Latin does, in sizes.</summary>
    public static float Leading(char character) => IsRightToLeft(character) ? 0.2f : IsEastAsian(character) ? 0.1f : 0;

    /// <summary>How much of a full-width stop is blank on its right, in sizes.</summary>
    public static float BlankAfter(char character) => character switch { '。' or '，' or '、' => 0.5f, '！' => 0.3f, _ => 0 };

    /// <summary>Accents, joiners and direction marks belong to the character before them.</summary>
    public static bool Clings(int character) =>
        CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    public static bool MayBreakBetween(char before, char after, bool isJapanese) =>
        after != ' ' && !NeverFirstInLine.Contains(after) && !NeverLastInLine.Contains(before)
        && (before == ' ' || (before == '-' && char.IsLetter(after))
            || (isJapanese ? EndsJapanesePhrase(before, after) : IsUnspaced(before) || IsUnspaced(after)));

    public static bool IsHangul(int character) =>
        character is (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7FF);

    /// <summary>A phrase is a word and the hiragana after it, which are its ending and its particles.</summary>
    private static bool EndsJapanesePhrase(char before, char after) =>
        JapanesePauses.Contains(before) || (IsHiragana(before) && before is not ('お' or 'ご') && !IsHiragana(after));

    private static bool IsHiragana(char character) => character is >= '\u3040' and <= '\u309F';

    /// <summary>Chinese and Japanese are written without spaces.</summary>
    private static bool IsUnspaced(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
