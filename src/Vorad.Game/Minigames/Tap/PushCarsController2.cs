using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>The sensor at a car's nose: the first to cross the end line wins the match for its seat.</summary>
public sealed class PushCarsController2 : Component
{
    public const string EndLineName = "EndLine_";

    public GameController GM = null!;

    public string thisPlayerColor = "";

    /// <summary>The seat's car.</summary>
    public PushCarsController thisPlayer = null!;

    /// <summary>Shown when this seat wins.</summary>
    public Node? winnerTextObj;

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Name != EndLineName || GM.pushCarsGameOver || IsBeaten(other))
            return;
        GM.pushCarsGameEnd(thisPlayerColor);
        thisPlayer.winAnimationPlay();
        thisPlayer.scoreSumo();
        winnerTextObj?.SetActive(true);
        foreach (var seat in Seat.All)
            GM.clickTutorialDead(seat.Name);
    }

    /// <summary>
    /// Two cars can cross in one physics step, and their sensors are told in seat order. The one further past the line wins: this
    /// one gives way to it, and it is told in the same step.
    /// </summary>
    private bool IsBeaten(Node line)
    {
        var past = line.Position.X - Node.Position.X;
        foreach (var car in GM.PushSeats)
        {
            if (car is null || car == thisPlayer || !car.Node.IsActive || car.Node.FindChild(Node.Name) is not { } sensor)
                continue;
            if (line.Position.X - sensor.Position.X > past)
                return true;
        }
        return false;
    }
}
