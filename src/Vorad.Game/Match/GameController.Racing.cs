using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The checkpoint race, parking and the truck yard: one family of cars, one score for each seat (laps or parkings), and one
// game-over flag.
public sealed partial class GameController
{
    public const int ParkingPoints = 10;

    /// <summary>The points that win a race; the first car sets it to ten in a parking match.</summary>
    public int racingWinScore = 4;

    public int racing1_Score => laps.RacingScore(0);
    public int racing2_Score => laps.RacingScore(1);
    public int racing3_Score => laps.RacingScore(2);
    public int racing4_Score => laps.RacingScore(3);
    public RacingController2? Race_1C => laps.RaceCar(0);
    public RacingController2? Race_2C => laps.RaceCar(1);
    public RacingController2? Race_3C => laps.RaceCar(2);
    public RacingController2? Race_4C => laps.RaceCar(3);

    /// <summary>
    /// A lap, or a parking, of the colour named: its point, its sounds, and the race's end once that colour alone has the
    /// winning score. Parking ends as a race does, and counts as one.
    /// </summary>
    public void racingGameRound(string Winner)
    {
        if (laps.IsRacingFamily)
            laps.Lap(Type, Winner, racingWinScore, GameTypes.Racing);
    }
}
