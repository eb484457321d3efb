using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>The run-away game as the referee sees it: a runner stands until a rock or the rim takes it; the last one wins.</summary>
public sealed class RunAwayRules(GameController match) : IMinigameRules
{
    public int ScoreOf(Seat seat) => 0;

    public bool IsStanding(Seat seat) => match.RunAwaySeats[seat.Index] is { sumoActive: true };

    public void PlayStartSound() => match.RunAway_1C?.scoreSumo();

    public void StartBots()
    {
        foreach (var runner in match.RunAwaySeats)
            runner?.StartWandering();
    }
}
