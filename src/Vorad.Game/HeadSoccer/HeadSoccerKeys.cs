namespace Vorad.Game.HeadSoccer;

/// <summary>What the head-soccer match keeps in the store.</summary>
public static class HeadSoccerKeys
{
    /// <summary>The ball of the match, and the one tried out on the ball choice before it is kept.</summary>
    public static readonly IntKey sira_selectBall = new("sira_selectBall"), sira_selectBall2 = new("sira_selectBall2");

    /// <summary>1 once the red totals were written.</summary>
    public static readonly IntKey totalGoalIcinBirKezCalisanPref = new("totalGoalIcinBirKezCalisanPref");

    /// <summary>Red goals over all matches.</summary>
    public static readonly IntKey redTeamTotalScore = new("redTeamTotalScore");

    /// <summary>Written once and never counted.</summary>
    public static readonly IntKey redTeamTotalMatchCounter = new("redTeamTotalMatchCounter");

    /// <summary>The player's cups won.</summary>
    public static readonly IntKey redTeamTournamentCounter = new("redTeamTournamentCounter");

    /// <summary>Offline matches won by Blue.</summary>
    public static readonly IntKey blueTeamTotalMatchCounter = new("blueTeamTotalMatchCounter");

    /// <summary>Each side's score after its latest goal.</summary>
    public static readonly IntKey redScorePref = new("redScorePref"), blueScorePref = new("blueScorePref");

    /// <summary>1 once the toggles have their first values.</summary>
    public static readonly IntKey firstStartStatus = new("firstStartStatus");

    /// <summary>Non-zero: music off.</summary>
    public static readonly IntKey musicToggleStatus = new("musicToggleStatus");

    /// <summary>1: the replay button slides in after goals.</summary>
    public static readonly IntKey replaysToggleStatus = new("replaysToggleStatus");

    /// <summary>Non-zero: one kick button a side.</summary>
    public static readonly IntKey twoButtonsToggleStatus = new("twoButtonsToggleStatus");

    /// <summary>Non-zero: endless matches.</summary>
    public static readonly IntKey endlessToggleStatus = new("endlessToggleStatus");

    /// <summary>1: no replay button anywhere.</summary>
    public static readonly IntKey REPLAYFULLCLOSE = new("REPLAYFULLCLOSE");

    /// <summary>0: power-ups on; 1: off.</summary>
    public static readonly IntKey powerUpStatus_ = new("powerUpStatus_");

    /// <summary>0 clear, 1 rain, 2 snow.</summary>
    public static readonly IntKey weatherStatus_ = new("weatherStatus_");

    /// <summary>Which of the three cameras is on.</summary>
    public static readonly IntKey currentCam_ = new("currentCam_");

    /// <summary>1: a web match; the player plays Blue, 0 Red.</summary>
    public static readonly IntKey currentSide = new("currentSide");

    /// <summary>1 while the match is a cup match, or a mission.</summary>
    public static readonly IntKey isThisTournamentMatch = new("isThisTournamentMatch"), isThisMissionMode = new("isThisMissionMode");

    /// <summary>The name shown for the player.</summary>
    public static readonly StringKey myUserNickName = new("myUserNickName");
}
