using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// The gravity-flip race as the referee sees it: the first runner over the win line wins at once; otherwise runners stand until
/// the death line takes them, and the last one wins. When the clock runs out, the runner furthest along wins.
/// </summary>
public sealed class RunRules : IMinigameRules
{
    private readonly GameController match;

    public RunRules(GameController match)
    {
        this.match = match;
        match.MinigameEnding += match.EndRun;
    }

    /// <summary>How far along the course, toward -x, the runner has come.</summary>
    public int ScoreOf(Seat seat) => match.RunSeats[seat.Index] is { } runner ? (int)MathF.Round(-runner.Node.Position.X) : 0;

    public bool IsStanding(Seat seat) => match.runGameInstaWin
        ? match.runGameInstaWinName == seat.Name
        : match.RunSeats[seat.Index] is { runActive: true };

    public void PlayStartSound()
    {
        match.Run_1C?.scoreSumo();
        match.Start(match.startRunGameInit());
    }

    /// <summary>The bots act on their own once they run.</summary>
    public void StartBots() { }
}
