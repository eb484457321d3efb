namespace Vorad.Platform.Text;

/// <summary>
/// The part of Unicode's bidirectional algorithm that plain sentences need. A level is odd where text runs right to left,
/// and higher where it is nested in text of the other direction.
/// </summary>
internal static class Directions
{
    private const char LeftToRightMark = '\u200E';
    private const char RightToLeftMark = '\u200F';
    private const string Openers = "([{", Closers = ")]}";

    private enum Kind { Neutral, Left, Right, Number }

    /// <summary>Fills in each character's level. The first letter decides the paragraph's own direction.</summary>
    public static void Resolve(ReadOnlySpan<char> paragraph, Span<byte> levels)
    {
        var kinds = new Kind[paragraph.Length];
        for (var i = 0; i < kinds.Length; i++)
            kinds[i] = i > 0 && Scripts.Clings(paragraph[i]) && !IsMark(paragraph[i]) ? kinds[i - 1] : KindAt(paragraph, i);
        if (!kinds.Contains(Kind.Right))
            return;

        var own = kinds.First(kind => kind is Kind.Left or Kind.Right);
        var lastLetter = own;
        foreach (ref var kind in kinds.AsSpan())
        {
            if (kind is Kind.Left or Kind.Right)
                lastLetter = kind;
            else if (kind is Kind.Number && lastLetter is Kind.Left)
                kind = Kind.Left;
        }
        ResolveBrackets(paragraph, kinds, own);
        ResolveNeutrals(kinds, own);

        for (var i = 0; i < kinds.Length; i++)
            levels[i] = (byte)(kinds[i] is Kind.Right ? 1 : kinds[i] is Kind.Left && own is Kind.Left ? 0 : 2);
    }

    public static bool RunsRightToLeft(Line line) => line.Clusters.Count > 0 && line.Clusters.TrueForAll(cluster => cluster.Level > 0);

    /// <summary>Turns one line from the order of reading into the order on screen, left to right.</summary>
    public static void Reorder(Span<Cluster> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; start < line.Length; start = ++end)
            {
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    /// <summary>
    /// Both brackets of a pair run the same way: the paragraph's, unless what they hold and what stands before them run against it.
    /// The shaper mirrors those that run right to left.
    /// </summary>
    private static void ResolveBrackets(ReadOnlySpan<char> paragraph, Kind[] kinds, Kind own)
    {
        static IEnumerable<Kind> Pulls(Kind[] some) => some.Where(kind => kind is not Kind.Neutral).Select(PullOf);

        var open = new Stack<int>();
        for (var end = 0; end < kinds.Length; end++)
        {
            if (Openers.Contains(paragraph[end]))
                open.Push(end);
            else if (open.TryPeek(out var start) && Closers.IndexOf(paragraph[end]) == Openers.IndexOf(paragraph[start]))
            {
                open.Pop();
                if (Pulls(kinds[start..end]).ToList() is { Count: > 0 } held)
                    kinds[start] = kinds[end] = held.Contains(own) ? own : Pulls(kinds[..start]).LastOrDefault(own);
            }
        }
    }

    private static Kind PullOf(Kind kind) => kind is Kind.Left ? Kind.Left : Kind.Right;

    /// <summary>Spaces and punctuation follow their neighbours where those agree, and else the paragraph.</summary>
    private static void ResolveNeutrals(Kind[] kinds, Kind own)
    {
        Kind Pull(int i) => i < 0 || i == kinds.Length ? own : PullOf(kinds[i]);

        for (int start = 0, end = 0; start < kinds.Length; start = ++end)
        {
            while (end < kinds.Length && kinds[end] is Kind.Neutral)
                end++;
            kinds.AsSpan(start..end).Fill(Pull(start - 1) == Pull(end) ? Pull(end) : own);
        }
    }

    private static bool IsMark(char character) => character is LeftToRightMark or RightToLeftMark;

    private static Kind KindAt(ReadOnlySpan<char> text, int i)
    {
        var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
        var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            LeftToRightMark => Kind.Left,
            RightToLeftMark => Kind.Right,
            '.' or ',' or ':' or '/' or '-' or '+' when afterDigit && beforeDigit => Kind.Number,
            '%' or '$' or '#' when afterDigit || beforeDigit => Kind.Number,
            var digit when char.IsDigit(digit) => Kind.Number,
            var letter when char.IsLetter(letter) => Scripts.IsRightToLeft(letter) ? Kind.Right : Kind.Left,
            _ => Kind.Neutral,
        };
    }
}
