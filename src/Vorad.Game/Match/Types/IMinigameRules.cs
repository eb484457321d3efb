namespace Vorad.Game.Match;

/// <summary>What the referee asks of the running minigame. Its classes answer from their own state; the referee decides.</summary>
public interface IMinigameRules
{
    /// <summary>A seat's score, for <see cref="WinRule.Target"/> and for the leader when the clock runs out or nothing is left.</summary>
    int ScoreOf(Seat seat);

    /// <summary>The seat's player is still in, for <see cref="WinRule.LastStanding"/>.</summary>
    bool IsStanding(Seat seat) => true;

    /// <summary>Nothing is left to play for, for <see cref="WinRule.UsedUp"/>.</summary>
    bool IsUsedUp => false;

    /// <summary>The type's start sound at "GO", through its first seat.</summary>
    void PlayStartSound();

    /// <summary>Starts the bots of the seats after the first, once, at "GO" of a match against the computer.</summary>
    void StartBots();
}
