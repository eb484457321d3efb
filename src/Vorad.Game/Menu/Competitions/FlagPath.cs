namespace Vorad.Game.Menu;

/// <summary>
/// A flag's way up the bracket, in the space of its row. Rows 0 and 1 meet in the player's semi-final, rows 2 and 3 in the other.
/// </summary>
public sealed record FlagPath(params FlagPath.Leg[] Legs)
{
    public static readonly Vector3 Rest = new(0, 1, 0);

    private static readonly Leg ToSemiFinal = new(0.5f, new(0, 36, 0), 0.5f);

    public static readonly FlagPath flagMove1UpLeft = new(ToSemiFinal), flagMove1UpRight = flagMove1UpLeft;
    public static readonly FlagPath flagMove1UpRightWinFirst = ToFinal(28), flagMove1UpLeftWinFirst = ToFinal(-29.5f);
    public static readonly FlagPath flagMoveWin1 = ToCup(127), flagMoveWin2 = ToCup(70);
    public static readonly FlagPath flagMoveWin3 = ToCup(-70), flagMoveWin4 = ToCup(-128);

    /// <summary>By row: the way of a semi-final's winner, and on from there of the champion.</summary>
    public static readonly IReadOnlyList<(FlagPath Finalist, FlagPath Champion)> OfRows =
    [
        (flagMove1UpRightWinFirst, flagMoveWin1), (flagMove1UpLeftWinFirst, flagMoveWin2),
        (flagMove1UpRightWinFirst, flagMoveWin3), (flagMove1UpLeftWinFirst, flagMoveWin4),
    ];

    private static FlagPath ToFinal(float x) => new(ToSemiFinal, new(1.5f, new(x, 36, 0), 1), new(1.5f, new(x, 60, 0), 0.5f));

    private static FlagPath ToCup(float x) => new(new Leg(4.5f, new(x, 60, 0), 1), new(1.5f, new(x, 80, 0), 0.5f));

    /// <summary>One move. Its wait counts from the start of the move before.</summary>
    public readonly record struct Leg(float Wait, Vector3 To, float Seconds);
}
