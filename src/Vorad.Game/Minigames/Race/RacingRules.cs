using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The race, parking and the yard as the referee sees them: laps or parkings end the first two themselves, the yard ends
/// with the last car in, and a race that nobody is left in is a draw. At "GO" parking's sign also gets ready to move.
/// </summary>
public sealed class RacingRules(GameController match, RacingController2[] cars) : IMinigameRules
{
    private readonly RaceRules race = new(match, cars);

    /// <summary>Laps or parkings; in the yard, the cars shoved off, and between equals the one that holds the middle.</summary>
    public int ScoreOf(Seat seat) => match.Type == GameTypes.Trucks ? YardScore(cars[seat.Index]) : race.ScoreOf(seat);

    private static int YardScore(RacingController2 car) =>
        car.knockOuts * 1000 + (car.sumoActive ? 999 - (int)MathF.Min(999, 10 * Vector3.Distance(car.Node.Position, car.YardCentre)) : 0);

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
