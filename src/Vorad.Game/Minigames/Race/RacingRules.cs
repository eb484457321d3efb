using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The race, parking and the yard as the referee sees them: laps or parkings end the first two themselves, the yard ends
/// with the last car in, and a race that nobody is left in is a draw. At "GO" parking's sign also gets ready to move.
/// </summary>
public sealed class RacingRules(GameController match, RacingController2[] cars) : IMinigameRules
{
    private readonly RaceRules race = new(match, cars);

    public int ScoreOf(Seat seat) => race.ScoreOf(seat);

    public bool IsStanding(Seat seat) => race.IsStanding(seat);

    public bool IsUsedUp => race.IsUsedUp;

    public void PlayStartSound()
    {
        race.PlayStartSound();
        if (match.Type == GameTypes.Parking)
            cars[0].startParkDestination();
    }

    public void StartBots() => race.StartBots();
}
