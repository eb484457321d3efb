using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The knock-out ring for the referee: the last fighter in wins. When the clock runs out first, the one nearest the middle of the
/// ring wins: a score that is the higher the nearer, in thousandths of a unit, fine enough that two bots spinning at the flags
/// along the rim are not called level.
/// </summary>
public sealed class KnockOutRules(GameController match) : IMinigameRules
{
    public int ScoreOf(Seat seat) => match.KnockOutSeats[seat.Index] is { sumoActive: true } fighter
        ? -(int)(Vector3.Distance(fighter.Node.Position with { Y = 0 }, fighter.RingMiddle with { Y = 0 }) * 1000)
        : int.MinValue;

    public bool IsStanding(Seat seat) => match.KnockOutSeats[seat.Index] is { sumoActive: true };

    public void PlayStartSound() => match.KnockOut_1C?.scoreSumo();

    public void StartBots()
    {
        foreach (var fighter in match.KnockOutSeats.Skip(1))
            fighter?.Start(fighter.AI_());
    }
}
