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
        if (other.Name != EndLineName || GM.pushCarsGameOver)
            return;
        GM.pushCarsGameEnd(thisPlayerColor);
        thisPlayer.winAnimationPlay();
        thisPlayer.scoreSumo();
        winnerTextObj?.SetActive(true);
        foreach (var seat in Seat.All)
            GM.clickTutorialDead(seat.Name);
    }
}
