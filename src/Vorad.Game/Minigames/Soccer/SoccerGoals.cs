using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>Soccer's goals: the score, the banner, the sounds, and the kick-off that puts every player and the ball back.</summary>
internal sealed class SoccerGoals(GameController match)
{
    private const float KickOffSeconds = 1.5f;
    private const float ScorePopSeconds = 0.15f, ScoreFlashSeconds = 0.25f;

    private static readonly string[] GoalRemarks = ["Easy", ":D", "EZ PZ", "Hahaha"];

    /// <summary>A goal for the side named; another name scores nothing but still resets the pitch.</summary>
    public Routine soccerGameRoundNum(string Winner)
    {
        match.RaiseScored(Winner);
        match.Soccer_1C.scoreGoalNet();
        match.Engine.Device.Vibrate();
        if (Winner == Seat.Blue.Name || Winner == Seat.Red.Name)
        {
            var seat = Seat.ByName(Winner)!;
            match.soccerScores[seat.Index]++;
            PopScore(seat.Index);
            match.soccerPlayers[seat.Index].scoreSumo();
            match.createHudTextsHumiliate(Winner, GoalRemarks[match.Engine.Random.Range(0, GoalRemarks.Length)], Color.White);
        }
        ShowScores();
        yield return Wait.Seconds(KickOffSeconds);
        // The goal that decided the match has no kick-off after it: no whistle over the end, no players back on their spots.
        if (match.Result is not null)
            yield break;

        match.Soccer_1C.scoreSoccerWistle();
        match.sumoRoundCount++;
        foreach (var player in match.soccerPlayers)
            player.resetSumoPlayer();
        if ((match.Minigame as SoccerRules)?.Ball is { IsActive: true } ball)
        {
            ball.Position = GameController.SoccerKickOff;
            if (ball.Find<Body>() is { } body)
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
        match.soccerGameCanGoal = true;
        match.startIndicatorPlayer();
    }

    private void ShowScores()
    {
        var (labels, scores) = (match.sumoScoreUIObects, match.soccerScores);
        for (var i = 0; i < Math.Min(labels.Length, scores.Length); i++)
            labels[i].Text = scores[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The label swells, flashes green and settles back, and its backdrop flashes white.</summary>
    private void PopScore(int index)
    {
        if (index >= match.sumoScoreUIObects.Length)
            return;
        var label = match.sumoScoreUIObects[index];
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
