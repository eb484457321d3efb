using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>The pond for the referee: the first seat to the target of catches wins, or the best when the clock runs out.</summary>
public sealed class ReflexRules(ReflexCatches catches) : IMinigameRules
{
    public ReflexCatches Catches => catches;

    public int ScoreOf(Seat seat) => catches.Scores[seat.Index];

    public void PlayStartSound() => catches.Seats[0]?.scoreSumo();

    public void StartBots()
    {
        foreach (var seat in catches.Seats.Skip(1))
            seat?.Start(seat.AI_());
    }
}
