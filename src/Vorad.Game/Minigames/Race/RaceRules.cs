using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// What the referee asks of a lap race: the laps decide the clock's end, and once no racer is left in play nobody can win.
/// The laps end the race themselves.
/// </summary>
public sealed class RaceRules(GameController match, LapRacer[] racers) : IMinigameRules
{
    public int ScoreOf(Seat seat) => match.racingLaps[seat] * 100 + racers[seat.Index].TakenCheckpoints;

    public bool IsStanding(Seat seat) => racers[seat.Index].sumoActive || racers[seat.Index].isStealDead;

    /// <summary>Every racer in play is out of the arena for good.</summary>
    public bool IsUsedUp => racers.Where(racer => match.Launch.IsInPlay(racer.Seat)).All(racer => !IsStanding(racer.Seat));

    public void PlayStartSound() => racers[0].scoreSumo();

    public void StartBots()
    {
        foreach (var racer in racers.Skip(1).Where(racer => match.Launch.IsInPlay(racer.Seat)))
            racer.StartBot();
    }
}
