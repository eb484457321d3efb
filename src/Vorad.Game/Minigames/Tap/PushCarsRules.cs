using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The drag strip for the referee. The end line ends the race itself; when the clock runs out first, the car that came furthest
/// wins, and the losers' drivers hang their heads. The end is felt: the device buzzes as the slow motion starts.
/// </summary>
public sealed class PushCarsRules : IMinigameRules
{
    private readonly GameController match;

    public PushCarsRules(GameController match)
    {
        this.match = match;
        match.MinigameEnding += winner =>
        {
            match.Engine.Device.Vibrate();
            foreach (var car in match.PushSeats)
            {
                if (car is not null && car.thisPlayerColor != winner && winner != GameController.Draw)
                    car.a?.SetBool(FigureNames.Defeated, true);
            }
        };
    }

    /// <summary>How far the car has come, in whole units.</summary>
    public int ScoreOf(Seat seat) => match.PushSeats[seat.Index] is { } car ? (int)(car.SumoStartPosition.X - car.Node.Position.X) : 0;

    public void PlayStartSound() => match.Push_1C?.scoreSumo();

    public void StartBots()
    {
        foreach (var car in match.PushSeats.Skip(1))
            car?.Start(car.AI_());
    }
}
