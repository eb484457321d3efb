using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>The knock-out ring for the referee: the last fighter in wins.</summary>
public sealed class KnockOutRules(GameController match) : IMinigameRules
{
    public int ScoreOf(Seat seat) => 0;

    public bool IsStanding(Seat seat) => match.KnockOutSeats[seat.Index] is { sumoActive: true };

    public void PlayStartSound() => match.KnockOut_1C?.scoreSumo();

    public void StartBots()
    {
        foreach (var fighter in match.KnockOutSeats.Skip(1))
            fighter?.Start(fighter.AI_());
    }
}
