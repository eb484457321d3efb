using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// The monster-truck and moto-cross laps: each counted lap is a point for its colour, and the colour that alone reaches the
// race's lap count wins.
public sealed partial class GameController
{
    public int monsterTrucksWinScore = 1;
    public int motoCrossWinScore = 4;

    /// <summary>The running race's racers, in seat order; empty in other games.</summary>
    public LapRacer[] Racers { get; set; } = [];

    /// <summary>Laps by seat, with the labels of the race's board.</summary>
    public SeatScores racingLaps { get; } = new();

    public int monsterTrucks1_Score => LapsIn(GameTypes.MonsterTrucks, 0);
    public int monsterTrucks2_Score => LapsIn(GameTypes.MonsterTrucks, 1);
    public int monsterTrucks3_Score => LapsIn(GameTypes.MonsterTrucks, 2);
    public int monsterTrucks4_Score => LapsIn(GameTypes.MonsterTrucks, 3);
    public int motoCross1_Score => LapsIn(GameTypes.MotoCross, 0);
    public int motoCross2_Score => LapsIn(GameTypes.MotoCross, 1);
    public int motoCross3_Score => LapsIn(GameTypes.MotoCross, 2);
    public int motoCross4_Score => LapsIn(GameTypes.MotoCross, 3);

    public LapRacer? MonsterTrucks_1C => RacerOf(GameTypes.MonsterTrucks, 0);
    public LapRacer? MonsterTrucks_2C => RacerOf(GameTypes.MonsterTrucks, 1);
    public LapRacer? MonsterTrucks_3C => RacerOf(GameTypes.MonsterTrucks, 2);
    public LapRacer? MonsterTrucks_4C => RacerOf(GameTypes.MonsterTrucks, 3);
    public LapRacer? MotoCross_1C => RacerOf(GameTypes.MotoCross, 0);
    public LapRacer? MotoCross_2C => RacerOf(GameTypes.MotoCross, 1);
    public LapRacer? MotoCross_3C => RacerOf(GameTypes.MotoCross, 2);
    public LapRacer? MotoCross_4C => RacerOf(GameTypes.MotoCross, 3);

    /// <summary>A monster truck's lap, for the colour named.</summary>
    public void monsterTrucksGameRound(string Winner) => RaceLap(GameTypes.MonsterTrucks, Winner, monsterTrucksWinScore);

    /// <summary>A moto-cross lap, for the colour named.</summary>
    public void motoCrossGameRound(string Winner) => RaceLap(GameTypes.MotoCross, Winner, motoCrossWinScore);

    /// <summary>
    /// The lap scores and sounds; then, when exactly one colour has the winning count, the end. A racer that coasts over the
    /// line after the end counts nothing more.
    /// </summary>
    private void RaceLap(GameType type, string winner, int winScore, GameType? endsAs = null)
    {
        // A championship's end leaves the game-over flag down, so the match's own verdict closes the laps too.
        if (Type != type || IsOver(type) || Result is not null)
            return;
        if (Seat.ByName(winner) is { } seat)
        {
            racingLaps.Add(seat);
            if (RacerOf(type, seat.Index) is { } racer)
            {
                racer.scoreSumo();
                racer.playScoreRacing();
            }
            Device.Vibrate();
        }
        var leaders = Seat.All.Where(each => racingLaps[each] == winScore).ToArray();
        if (leaders.Length == 1)
            EndMinigame(endsAs ?? type, leaders[0].Name);
    }

    private int LapsIn(GameType type, int seat) => Type == type ? racingLaps[Seat.All[seat]] : 0;

    private LapRacer? RacerOf(GameType type, int seat) => Type == type && seat < Racers.Length ? Racers[seat] : null;
}
