namespace Vorad.Game.HeadSoccer;

/// <summary>What a mission's match is judged on: the scores of the controller and the counters of the ball, read where they are kept.</summary>
public readonly record struct MissionMatch(MainScript Match, goalScript Goals, ballStart Ball, powerUps_ PowerUps)
{
    public int Blue => Match.blueTeamScore;
    public int Red => Match.redTeamScore;

    /// <summary>The goals that end the match.</summary>
    public int Target => Match.goalThreshold;

    public bool IsOver => Blue == Target || Red == Target;

    public bool BlueTouchedLast => PowerUps.lastHit == "blue";
}

/// <summary>When a mission is won and when it is lost, checked every frame of its match; and the goals that its match runs to, 0 for the usual.</summary>
public sealed record MissionRule(Func<MissionMatch, bool> Succeeds, Func<MissionMatch, bool> Fails, int Goals = 0);

/// <summary>The rules of the missions that can be played, from mission 1. The player is Blue; later missions can only be skipped.</summary>
public static class MissionRules
{
    public static readonly IReadOnlyList<MissionRule> All =
    [
        new(static m => m.Blue == m.Target, static m => m.Red == m.Target),
        new(static m => m.Red <= 2 && m.Blue == m.Target, static m => m.Red >= 3),
        new(static m => m.Match.ownBlueTeamScore == 1,
            static m => (m.Red == m.Target && m.Match.ownBlueTeamScore != 1) || m.Blue == m.Target),
        new(static m => m.Match.consecutive3GoalsTeam == "blue",
            static m => m.IsOver || (m.Red is >= 1 and <= 4 && m.Blue == 3 && m.Match.lastGoalTeamName == "red")),
        new(static m => m.Goals.sayac == 1, static m => m.IsOver),
        new(static m => m.Goals.sayac == 1 && m.Red <= 1, static m => m.IsOver || m.Red == 2),
        new(static m => m.BlueTouchedLast && m.Ball.sektirmeSayac == 2, static m => m.IsOver),
        new(static m => m.BlueTouchedLast && !m.Goals.yereDegdimi && m.Blue == 1, static m => m.Goals.yereDegdimi || m.IsOver),
        new(static m => m.Blue == 10, static m => m.Red == 10, Goals: 10),
        new(static m => m.Blue == 30, static m => m.Red == 30, Goals: 30),
    ];

    /// <summary>The rule of mission <paramref name="n"/>, or none for a mission that can only be skipped.</summary>
    public static MissionRule? Of(int n) => n >= 1 && n <= All.Count ? All[n - 1] : null;
}
