using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>The pond for the referee: the first seat to the target of catches wins, or the best when the clock runs out.</summary>
public sealed class ReflexRules(GameController match) : IMinigameRules
{
    public int ScoreOf(Seat seat) => match.ReflexScores[seat.Index];

    public void PlayStartSound() => match.Reflex_1C?.scoreSumo();

    public void StartBots()
    {
        foreach (var seat in match.ReflexSeats.Skip(1))
            seat?.Start(seat.AI_());
    }
}
