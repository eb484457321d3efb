using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// Soccer's seats and goals; a goal's work is the goals' own.
public sealed partial class GameController
{
    /// <summary>Where the ball waits for the kick-off.</summary>
    public static readonly Vector3 SoccerKickOff = new(-57.3232f, 2.39f, -90);

    /// <summary>Goals, by seat; only the Blue and Red sides' entries change.</summary>
    public readonly int[] soccerScores = new int[4];

    public int soccer1_Score => soccerScores[0];
    public int soccer2_Score => soccerScores[1];
    public int soccer3_Score => soccerScores[2];
    public int soccer4_Score => soccerScores[3];

    /// <summary>The score labels, by seat; each label's parent is its backdrop.</summary>
    public Label[] sumoScoreUIObects = [];

    /// <summary>The soccer seats' players, in seat order.</summary>
    public SoccerController[] soccerPlayers = [];

    public SoccerController Soccer_1C => soccerPlayers[0];
    public SoccerController Soccer_2C => soccerPlayers[1];
    public SoccerController Soccer_3C => soccerPlayers[2];
    public SoccerController Soccer_4C => soccerPlayers[3];

    /// <summary>A goal may count; the ball clears it at a goal and the kick-off sets it again.</summary>
    public bool soccerGameCanGoal = true;

    /// <summary>Rounds played in the arena games; every goal starts one more.</summary>
    public int sumoRoundCount = 1;

    /// <summary>Raised as a goal counts, with the scoring side.</summary>
    public event Action<string>? Scored;

    /// <summary>A goal for the side named; another name scores nothing but still resets the pitch.</summary>
    public void soccerGameRound(string Winner) => Start(soccerGoals.soccerGameRoundNum(Winner), "soccerGameRoundNum(Winner)");
    internal void RaiseScored(string side) => Scored?.Invoke(side);
}
