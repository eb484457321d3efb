namespace Vorad.Game.HeadSoccer;

/// <summary>
/// One of the two sides of a head-soccer match, with all that its goals, outs and kick-offs do differently from the other's.
/// Blue defends the goal toward -z and attacks toward +z; Red the other way.
/// </summary>
public sealed class SoccerSide
{
    public static readonly SoccerSide Blue = new()
    {
        Name = "blue", Front = "BluePlayer2", Rear = "BluePlayer1", Ahead = 1,
        GoalPicture = "blueGoal", OutPicture = "blueAut", StoredScore = HeadSoccerKeys.blueScorePref, ReplayExitSeconds = 0.85f,
        CountsWins = true,
    };

    public static readonly SoccerSide Red = new()
    {
        Name = "red", Front = "RedPlayer2", Rear = "RedPlayer1", Ahead = -1,
        GoalPicture = "redGoal", OutPicture = "redAut", StoredScore = HeadSoccerKeys.redScorePref, ReplayExitSeconds = 0.6f,
        StoredGoals = HeadSoccerKeys.redTeamTotalScore,
    };

    public static readonly IReadOnlyList<SoccerSide> Both = [Blue, Red];

    /// <summary>"blue" or "red": how the match names it in its markers and last touches.</summary>
    public required string Name { get; init; }

    /// <summary>The striker's and the keeper's node.</summary>
    public required string Front { get; init; }
    public required string Rear { get; init; }

    /// <summary>The way along z toward the goal it attacks.</summary>
    public required int Ahead { get; init; }

    /// <summary>The pictures of the goal and out banners shown for it.</summary>
    public required string GoalPicture { get; init; }
    public required string OutPicture { get; init; }

    /// <summary>Its score after its latest goal.</summary>
    public required IntKey StoredScore { get; init; }

    /// <summary>Where its goals add up over all matches, if anywhere.</summary>
    public IntKey? StoredGoals { get; init; }

    /// <summary>Its offline wins are counted for the cups.</summary>
    public bool CountsWins { get; init; }

    /// <summary>How long the replay button takes to leave after its goals.</summary>
    public float ReplayExitSeconds { get; init; }

    public bool IsBlue => this == Blue;

    public SoccerSide Other => IsBlue ? Red : Blue;

    /// <summary>Its number in an online result: 1 Blue, 0 Red.</summary>
    public int OnlineNumber => IsBlue ? 1 : 0;

    public override string ToString() => Name;
}
