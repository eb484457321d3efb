namespace Vorad.Game.Match;

/// <summary>
/// Decides a minigame for its controllers, which report points and deaths but end nothing: it starts the bots at "GO" and ends
/// the match once, by the type's rule or by the clock. It looks after every physics step of a frame has run, so that two
/// knock-outs in one step are a draw. It sits on "_Scene" beside the match.
/// </summary>
public sealed class MinigameReferee(GameController match, IMinigameRules rules) : Component
{
    private bool botsStarted;

    private MatchLaunch launch => match.Launch;

    /// <summary>The verdict, once given.</summary>
    public string? Verdict { get; private set; }

    protected override void OnFrame()
    {
        if (!match.GAMESTARTED_ || Verdict is not null || match.Result is not null)
            return;
        if (!botsStarted)
        {
            botsStarted = true;
            if (launch.HasBots)
                rules.StartBots();
        }
        if (Judge() is { } winner)
        {
            Verdict = winner;
            match.EndMinigame(launch.Type, winner);
        }
    }

    /// <summary>The winner, <see cref="GameController.Draw"/>, or nothing while the match goes on.</summary>
    private string? Judge()
    {
        var type = launch.Type;
        var seats = SeatsInPlay();
        if (seats.Length == 0)
            return null;
        switch (type.Win)
        {
            case WinRule.Target when seats.Any(seat => rules.ScoreOf(seat) >= type.Target):
            case WinRule.UsedUp when rules.IsUsedUp:
                return Leader(seats);
            case WinRule.OwnEnd when rules.IsUsedUp:
                // Nobody is left to end it.
                return GameController.Draw;
            case WinRule.LastStanding:
                var standing = seats.Where(rules.IsStanding).ToArray();
                if (standing.Length <= 1)
                    return standing.Length == 1 ? standing[0].Name : GameController.Draw;
                if (match.gameTime <= 0)
                    return Leader(standing);
                return null;
        }
        return match.gameTime <= 0 ? Leader(seats) : null;
    }

    private Seat[] SeatsInPlay() => launch.Type.TwoSides
        ? [Seat.Blue, Seat.Red]
        : [.. Seat.All.Where(launch.IsInPlay)];

    /// <summary>The seat whose score is higher than every other's wins; a best score that several share is a draw.</summary>
    private string Leader(Seat[] seats)
    {
        var best = seats.Max(rules.ScoreOf);
        var leaders = seats.Where(seat => rules.ScoreOf(seat) == best).Take(2).ToArray();
        return leaders.Length == 1 ? leaders[0].Name : GameController.Draw;
    }
}
