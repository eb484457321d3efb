/*
 * Splits one script line into words and turns each word into the value that its reader asks for.
 * Split runs the pattern over the line and hands each match to ToWord, which strips quotes and
 * escapes; the extension methods then convert single words. Text that doesn't fit ends in a
 * PlaytestException, except in FindKey, which returns null.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorad.Playtest.Scripts;

/// <summary>A word of a script line, and whether it stood in double quotes.</summary>
internal readonly record struct Word(string Text, bool IsQuoted);

internal static partial class ScriptWords
{
    /// <summary>Splits at blanks, up to a comment. Inside double quotes, \" \\ and \n mean what they do in C#.</summary>
    public static Word[] Split(string line) => [.. Pattern().Matches(line).TakeWhile(match => match.Value[0] != '#').Select(ToWord)];

    /// <summary>5 is an int, 0.5 a float, "x" a string.</summary>
    public static StoredValue ToStored(this Word word)
    {
        if (word.IsQuoted)
            return new StoredValue(StoredType.String, Text: word.Text);
        if (int.TryParse(word.Text, CultureInfo.InvariantCulture, out var whole))
            return new StoredValue(StoredType.Int, Int: whole);
        // Digits too many for an int, such as 3000000000, fall through to the exception instead of
        // becoming a rounded float.
        var looksWhole = word.Text.TrimStart('-', '+').All(char.IsAsciiDigit);
        if (!looksWhole && float.TryParse(word.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return new StoredValue(StoredType.Float, Float: number);
        throw new PlaytestException($"{word.Text} is no int, no float and no string in double quotes.");
    }

    /// <summary>
    /// Ignores IsQuoted. The finite check refuses NaN and Infinity, which parse too.
    /// </summary>
    public static double ToNumber(this Word word) =>
        double.TryParse(word.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{word.Text}\" is not a number.");

    /// <summary>
    /// Goes through double, so 3.0 and 1e3 pass while 2.5 doesn't; the bound keeps the cast from
    /// overflowing.
    /// </summary>
    public static int ToWhole(this Word word) =>
        word.ToNumber() is var number && number == Math.Floor(number) && Math.Abs(number) < int.MaxValue
            ? (int)number
            : throw new PlaytestException($"\"{word.Text}\" is not a whole number.");

    public static double ToSeconds(this Word word) =>
        word.ToNumber() is >= 0 and var seconds ? seconds : throw new PlaytestException("Time can't run backwards.");

    public static Key ToKey(this Word word) => FindKey(word.Text) ?? throw new PlaytestException($"There is no key \"{word.Text}\".");

    public static Key? FindKey(string name)
    {
        if (name is [>= '0' and <= '9'])
            name = "D" + name;
        // The names are checked first because Enum.Parse would also take numbers, such as 12, and
        // comma lists.
        return Enum.GetNames<Key>().Contains(name, StringComparer.OrdinalIgnoreCase) ? Enum.Parse<Key>(name, ignoreCase: true) : null;
    }

    private static Word ToWord(Match match)
    {
        // One pass from the left, so \\n gives a backslash and an n, not a line break.
        if (match.Groups["quoted"] is { Success: true } quoted)
            return new Word(Escape().Replace(quoted.Value, escape => escape.Value[1] == 'n' ? "\n" : escape.Value[1..]), IsQuoted: true);
        // Without a closing quote the pattern falls back to \S+, so the match still starts with
        // the quote.
        return match.Value[0] == '"' ? throw new PlaytestException("A quote is not closed.") : new Word(match.Value, IsQuoted: false);
    }

    [GeneratedRegex("""
        "(?<quoted>(\\.|[^"\\])*)"|\S+
        """)]
    private static partial Regex Pattern();

    [GeneratedRegex("""\\["\\n]""")]
    private static partial Regex Escape();
}
