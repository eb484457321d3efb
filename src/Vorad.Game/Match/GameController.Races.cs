using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The monster-truck and moto-cross laps; the count is the laps' own.
public sealed partial class GameController
{
    public int monsterTrucksWinScore = 1;
    public int motoCrossWinScore = 4;

    /// <summary>The running race's racers, in seat order; empty in other games.</summary>
    public LapRacer[] Racers { get; set; } = [];

    /// <summary>Laps by seat, with the labels of the race's board.</summary>
    public SeatScores racingLaps => laps.Laps;
    public int monsterTrucks1_Score => laps.LapsIn(GameTypes.MonsterTrucks, 0);
    public int monsterTrucks2_Score => laps.LapsIn(GameTypes.MonsterTrucks, 1);
    public int monsterTrucks3_Score => laps.LapsIn(GameTypes.MonsterTrucks, 2);
    public int monsterTrucks4_Score => laps.LapsIn(GameTypes.MonsterTrucks, 3);
    public int motoCross1_Score => laps.LapsIn(GameTypes.MotoCross, 0);
    public int motoCross2_Score => laps.LapsIn(GameTypes.MotoCross, 1);
    public int motoCross3_Score => laps.LapsIn(GameTypes.MotoCross, 2);
    public int motoCross4_Score => laps.LapsIn(GameTypes.MotoCross, 3);
    public LapRacer? MonsterTrucks_1C => laps.RacerOf(GameTypes.MonsterTrucks, 0);
    public LapRacer? MonsterTrucks_2C => laps.RacerOf(GameTypes.MonsterTrucks, 1);
    public LapRacer? MonsterTrucks_3C => laps.RacerOf(GameTypes.MonsterTrucks, 2);
    public LapRacer? MonsterTrucks_4C => laps.RacerOf(GameTypes.MonsterTrucks, 3);
    public LapRacer? MotoCross_1C => laps.RacerOf(GameTypes.MotoCross, 0);
    public LapRacer? MotoCross_2C => laps.RacerOf(GameTypes.MotoCross, 1);
    public LapRacer? MotoCross_3C => laps.RacerOf(GameTypes.MotoCross, 2);
    public LapRacer? MotoCross_4C => laps.RacerOf(GameTypes.MotoCross, 3);

    /// <summary>A monster truck's lap, for the colour named.</summary>
    public void monsterTrucksGameRound(string Winner) => laps.Lap(GameTypes.MonsterTrucks, Winner, monsterTrucksWinScore);

    /// <summary>A moto-cross lap, for the colour named.</summary>
    public void motoCrossGameRound(string Winner) => laps.Lap(GameTypes.MotoCross, Winner, motoCrossWinScore);
}
