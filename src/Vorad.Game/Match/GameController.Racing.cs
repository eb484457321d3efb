using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The checkpoint race, parking and the truck yard: one family of cars, one score for each seat (laps or parkings), and one
// game-over flag.
public sealed partial class GameController
{
    public const int RacingLaps = 4, ParkingPoints = 10;

    /// <summary>The points that win a race; the first car sets it to ten in a parking match.</summary>
    public int racingWinScore = RacingLaps;

    /// <summary>A car's race, parking or yard: racing, parking or trucks.</summary>
    public bool IsRacingFamily => Type == GameTypes.Racing || Type == GameTypes.Parking || Type == GameTypes.Trucks;

    public int racing1_Score => RacingScore(0);
    public int racing2_Score => RacingScore(1);
    public int racing3_Score => RacingScore(2);
    public int racing4_Score => RacingScore(3);

    public RacingController2? Race_1C => RaceCar(0);
    public RacingController2? Race_2C => RaceCar(1);
    public RacingController2? Race_3C => RaceCar(2);
    public RacingController2? Race_4C => RaceCar(3);

    /// <summary>
    /// A lap, or a parking, of the colour named: its point, its sounds, and the race's end once that colour alone has the
    /// winning score. Parking ends as a race does, and counts as one.
    /// </summary>
    public void racingGameRound(string Winner)
    {
        if (IsRacingFamily)
            RaceLap(Type, Winner, racingWinScore, GameTypes.Racing);
    }

    private int RacingScore(int seat) => IsRacingFamily ? racingLaps[Seat.All[seat]] : 0;

    private RacingController2? RaceCar(int seat) => IsRacingFamily && seat < Racers.Length ? Racers[seat] as RacingController2 : null;
}
