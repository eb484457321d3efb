using Vorad.Game.Menu;

namespace Vorad.Game.HeadSoccer.Cup;

/// <summary>
/// The flags' ways up the cup's bracket, in the space of their rows: to the semi-final, on into the final, and up to the cup, which
/// stands higher than the brawl's.
/// </summary>
public static class CupFlagPaths
{
    private static readonly FlagPath.Leg ToSemiFinal = new(0.5f, new(0, 36, 0), 0.5f);

    public static readonly FlagPath flagMove1UpLeft = new(ToSemiFinal), flagMove1UpRight = flagMove1UpLeft;
    public static readonly FlagPath flagMove1UpLeftWinFirst = ToFinal(-29.5f), flagMove1UpRightWinFirst = ToFinal(28);
    public static readonly FlagPath flagMoveWin1 = ToCup(127), flagMoveWin2 = ToCup(70), flagMoveWin3 = ToCup(-70), flagMoveWin4 = ToCup(-128);

    /// <summary>A champion's flag stops, then the prize is offered.</summary>
    public const float ChampionCrowned = 7;

    /// <summary>By row: the way of a semi-final's winner, and on from there of the champion.</summary>
    public static readonly IReadOnlyList<(FlagPath Finalist, FlagPath Champion)> OfRows =
    [
        (flagMove1UpRightWinFirst, flagMoveWin1), (flagMove1UpLeftWinFirst, flagMoveWin2),
        (flagMove1UpRightWinFirst, flagMoveWin3), (flagMove1UpLeftWinFirst, flagMoveWin4),
    ];

    private static FlagPath ToFinal(float x) => new(ToSemiFinal, new(1.5f, new(x, 36, 0), 1), new(1.5f, new(x, 60, 0), 0.5f));

    private static FlagPath ToCup(float x) => new(new FlagPath.Leg(4.5f, new(x, 60, 0), 1), new(1.5f, new(x, 100, 0), 0.5f));
}
