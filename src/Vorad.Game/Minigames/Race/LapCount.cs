using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The laps, or parkings, of the races by seat: each counted lap is a point for its colour, and the colour that alone reaches
/// the race's winning count wins.
/// </summary>
internal sealed class LapCount(GameController match)
{
    /// <summary>Laps by seat, with the labels of the race's board.</summary>
    public SeatScores Laps { get; } = new();

    /// <summary>A car's race, parking or yard: racing, parking or trucks.</summary>
    public bool IsRacingFamily => match.Type == GameTypes.Racing || match.Type == GameTypes.Parking || match.Type == GameTypes.Trucks;

    /// <summary>
    /// The lap scores and sounds; then, when exactly one colour has the winning count, the end. A racer that coasts over the
    /// line after the end counts nothing more.
    /// </summary>
    public void Lap(GameType type, string winner, int winScore, GameType? endsAs = null)
    {
        // A championship's end leaves the game-over flag down, so the match's own verdict closes the laps too.
        if (match.Type != type || match.IsOver(type) || match.Result is not null)
            return;
        if (Seat.ByName(winner) is { } seat)
        {
            Laps.Add(seat);
            if (RacerOf(type, seat.Index) is { } racer)
            {
                racer.scoreSumo();
                racer.playScoreRacing();
            }
            match.Engine.Device.Vibrate();
        }
        var leaders = Seat.All.Where(each => Laps[each] == winScore).ToArray();
        if (leaders.Length == 1)
            match.EndMinigame(endsAs ?? type, leaders[0].Name);
    }

    public int LapsIn(GameType type, int seat) => match.Type == type ? Laps[Seat.All[seat]] : 0;

    public LapRacer? RacerOf(GameType type, int seat) => match.Type == type && seat < match.Racers.Length ? match.Racers[seat] : null;

    public int RacingScore(int seat) => IsRacingFamily ? Laps[Seat.All[seat]] : 0;

    public RacingController2? RaceCar(int seat) =>
        IsRacingFamily && seat < match.Racers.Length ? match.Racers[seat] as RacingController2 : null;
}
