using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The pond's catches: the seats, each seat's points (they may go below zero), the fish that a swing can catch, and the board
/// that shows the points. A seat's swing comes here, and the referee reads the points from here.
/// </summary>
public sealed class ReflexCatches(GameController match, FishPond pond, ScoreBoard board)
{
    /// <summary>The seats, in seat order; each is put here as the arena builds it.</summary>
    public readonly ReflexController?[] Seats = new ReflexController?[Seat.All.Count];

    /// <summary>The points, in seat order.</summary>
    public readonly int[] Scores = new int[Seat.All.Count];

    public FishPond Pond => pond;

    public ScoreBoard Board => board;

    /// <summary>A right catch is a point for the colour; a wrong one is two points off, and its fail mark.</summary>
    public void Score(string winner, int change)
    {
        match.ShakeCam();
        if (Seat.ByName(winner) is { } seat)
        {
            Scores[seat.Index] += change;
            board.Pop(seat.Index, change > 0);
            var controller = Seats[seat.Index];
            if (change > 0)
            {
                controller?.scoreSumo();
                controller?.playScoreReflexPos();
            }
            else
            {
                controller?.playScoreReflexNeg();
                match.failIndicatorPlayer(winner);
            }
            match.Engine.Device.Vibrate();
        }
        board.Write(Scores);
    }
}
