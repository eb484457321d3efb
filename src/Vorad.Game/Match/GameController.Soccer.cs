using Vorad.Game.Minigames;

namespace Vorad.Game.Match;

// Soccer's goals: the score, the banner, the sounds, and the kick-off that puts every player and the ball back.
public sealed partial class GameController
{
    private const float KickOffSeconds = 1.5f;
    private const float ScorePopSeconds = 0.15f, ScoreFlashSeconds = 0.25f;

    /// <summary>Where the ball waits for the kick-off.</summary>
    public static readonly Vector3 SoccerKickOff = new(-57.3232f, 2.39f, -90);

    private static readonly string[] GoalRemarks = ["Easy", ":D", "EZ PZ", "Hahaha"];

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
    public void soccerGameRound(string Winner) => Start(soccerGameRoundNum(Winner));

    private Routine soccerGameRoundNum(string Winner)
    {
        Scored?.Invoke(Winner);
        Soccer_1C.scoreGoalNet();
        Device.Vibrate();
        if (Winner == Seat.Blue.Name || Winner == Seat.Red.Name)
        {
            var seat = Seat.ByName(Winner)!;
            soccerScores[seat.Index]++;
            PopSoccerScore(seat.Index);
            soccerPlayers[seat.Index].scoreSumo();
            createHudTextsHumiliate(Winner, GoalRemarks[Random.Range(0, GoalRemarks.Length)], Color.White);
        }
        ShowSoccerScores();
        yield return Wait.Seconds(KickOffSeconds);
        // The goal that decided the match has no kick-off after it: no whistle over the end, no players back on their spots.
        if (Result is not null)
            yield break;

        Soccer_1C.scoreSoccerWistle();
        sumoRoundCount++;
        foreach (var player in soccerPlayers)
            player.resetSumoPlayer();
        if (Scene.Find(SoccerBall.BallName) is { } ball)
        {
            ball.Position = SoccerKickOff;
            if (ball.Find<Body>() is { } body)
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
        soccerGameCanGoal = true;
        startIndicatorPlayer();
    }

    private void ShowSoccerScores()
    {
        for (var i = 0; i < Math.Min(sumoScoreUIObects.Length, soccerScores.Length); i++)
            sumoScoreUIObects[i].Text = soccerScores[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The label swells, flashes green and settles back, and its backdrop flashes white.</summary>
    private void PopSoccerScore(int index)
    {
        if (index >= sumoScoreUIObects.Length)
            return;
        var label = sumoScoreUIObects[index];
        var (mark, scale, was) = (label.Node, label.Node.LocalScale, label.Color);
        mark.LocalScale = scale * 2.2f;
        mark.ScaleTo(scale, ScorePopSeconds);
        label.Color = new Color(0.3f, 1, 0.3f, 1);
        mark.ColorTo(was, ScoreFlashSeconds);
        if (mark.Parent?.Find<Widget>() is { } ground && ground.Node != mark)
        {
            var groundWas = ground.Color;
            ground.Color = Color.White;
            ground.Node.ColorTo(groundWas, ScoreFlashSeconds);
        }
    }
}
