using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// What the referee asks of a shooter: a seat stands while it is not destroyed, and it scores the seats that its shells destroyed
/// (in combat, the lives that its shells took and those it has left), which decides a match that the clock ends.
/// </summary>
public sealed class ShooterRules(GameController match, ShooterController[] seats) : IMinigameRules
{
    public int ScoreOf(Seat seat) => seats[seat.Index] switch
    {
        CombatController fighter => fighter.Hits * 3 + (fighter.tankActive ? fighter.combatPlayerLife : 0),
        var shooter => shooter.Kills,
    };

    public bool IsStanding(Seat seat) => seats[seat.Index].tankActive;

    public void PlayStartSound() => seats[0].scoreTank();

    public void StartBots()
    {
        foreach (var seat in seats.Skip(1).Where(seat => match.Launch.IsInPlay(seat.Seat)))
            seat.Start(seat.AI_(), nameof(seat.AI_));
    }
}
