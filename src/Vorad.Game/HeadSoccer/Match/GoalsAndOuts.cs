using System.Runtime.CompilerServices;

namespace Vorad.Game.HeadSoccer;

/// <summary>The running match: kick-offs, the goal and out sequences that the ball's triggers start, and the lock-outs between them.</summary>
internal sealed class GoalsAndOuts(MainScript main)
{
    private KeyValueStore Store => main.Engine.Store;
    private Clock Clock => main.Engine.Clock;
    private Log Log => main.Engine.Log;
    private SceneGraph Scene => main.Scene;
    private void Start(Routine routine, [CallerArgumentExpression(nameof(routine))] string name = "") => main.Start(routine, name);

    private const float KickLockSeconds = 0.75f;
    internal const float GoalBannerSeconds = 3.2f, AfterGoalSeconds = 0.5f;
    private const float OutBannerSeconds = 1.8f, AfterOutSeconds = 1.1f;
    private const float WhistleGap = 0.1f;
    private const float GoalPace = 0.75f;
    private const int GoalCheers = 5;
    private const int GoalsPerInterstitial = 7;
    private const float CheeringCrowd = 0.085f, CalmCrowd = 0.6f;

    /// <summary>What the bot is told at a kick-off; it does not use it.</summary>
    internal const float BotDelayFirst = 10, BotDelayForBlue = 0.5f;
    private const float ReplaySlide = 0.6f;
    private static readonly Vector3 ReplayIn = new(0, -250, 0);
    private const float ReplayAway = 1200;

    /// <summary>Red scored: the ball went into Blue's goal.</summary>
    public Routine redGoal_InFunction() => GoalSequence(SoccerSide.Red);

    public Routine blueGoal_InFunction() => GoalSequence(SoccerSide.Blue);

    /// <summary>The ball went out at Red's end; Red kicks off.</summary>
    public Routine redAut_InFunction() => OutSequence(SoccerSide.Red);

    public Routine blueAut_InFunction() => OutSequence(SoccerSide.Blue);

    /// <summary>No goal or out counts for a while after a goal.</summary>
    public void goalFlagChangerTrigger() => Start(goalFlagChanger());

    /// <summary>No out counts for a while after an out.</summary>
    public void autFlagChangerTrigger() => Start(autFlagChanger());

    public void nextRoundforBlue() => NextKickOff(SoccerSide.Blue);

    public void nextRoundforRed() => NextKickOff(SoccerSide.Red);

    public Routine topResetforBlue() => KickOff(SoccerSide.Blue);

    public Routine topResetforRed() => KickOff(SoccerSide.Red);

    /// <summary>Stands the four fighters still on their kick-off places.</summary>
    public void playersReset()
    {
        if (main.u is not null)
            main.u.lastHit = "";
        Start(playerresetupdatechanger());
    }

    public void kickFlagFuncChanger()
    {
        if (main.kickFlagEnable)
            Start(kickFlagNumChanger());
    }

    public void kickFriendFlagFuncChanger()
    {
        if (main.kickFriendFlagEnable)
            Start(kickFriendNumChanger());
    }

    // The goal nets' and the replay's hooks: free for the scene's widgets, and quiet.
    public void Kale_InFunction() { }

    public void Kale_OutFunction() { }

    public void playersOut() { }

    public void watchGoal() { }

    public void openReplay() { }

    internal bool IsOffline => Store[SetupKeys.isMultiplayer_] == 0;

    internal bool IsTournament => Store[HeadSoccerKeys.isThisTournamentMatch] == 1;

    internal bool IsMission => Store[HeadSoccerKeys.isThisMissionMode] == 1;

    private bool ShowsReplay => main.replayMode && IsOffline && Store[HeadSoccerKeys.REPLAYFULLCLOSE] != 1;

    private Routine GoalSequence(SoccerSide side)
    {
        SetCrowd(side, CheeringCrowd);
        main.goalWidgetEnable = true;
        if (ShowsReplay)
        {
            main.replayPanel.SetActive(true);
            main.neighbours!.ReplayButton.MoveTo(ReplayIn, ReplaySlide).Eased(main.easeCurveIn);
        }

        var decides = ScoreOf(side) + 1 == main.goalThreshold;
        if (!(main.endlessMode && decides))
        {
            for (var i = 0; i < GoalCheers; i++)
                main.ballSounds?.PlayBasket();
        }
        if (!main.endlessMode && decides)
        {
            main.sounds?.PlaymacSonu();
            main.macBittimi = true;
        }
        Score(side);

        main.backButtonOutFunction();
        if (IsOffline)
            Clock.TimeScale = main._timeScale * GoalPace;
        main.neighbours?.GoalBanner.Show(side.GoalPicture);
        yield return Wait.Seconds(GoalBannerSeconds);

        main.neighbours?.GoalBanner.Hide();
        main.resets.HideLater(main.GoalPanelObj);
        if (ShowsReplay)
            SendReplayAway(side.ReplayExitSeconds);
        yield return Wait.Seconds(AfterGoalSeconds);

        main.backButtonInFunction();
        Clock.TimeScale = main._timeScale;
        GoOnAfterGoal(side);
        main.goalWidgetEnable = false;
        Log.Info($"{side} goal");
        SetCrowd(side, CalmCrowd);
    }

    /// <summary>The goal itself: the score, the stored counts, the own goal, the runs and the labels.</summary>
    internal void Score(SoccerSide side)
    {
        var score = ++ScoreOf(side);
        if (side.StoredGoals is { } total)
            Store[total]++;
        if (main.u?.lastHit == side.Other.Name)
            OwnGoalsOf(side.Other)++;
        MarkRun(side.Name);
        MarkReachedGoals();
        Store[side.StoredScore] = score;
        ShowScore(side);
    }

    /// <summary>A side on a run of goals is marked at the next length that it has not reached yet; the other side clears nothing.</summary>
    private void MarkRun(string side)
    {
        if (main.lastGoalTeamName == side && main.consecutive2GoalsTeam != side)
            main.consecutive2GoalsTeam = side;
        else if (main.consecutive2GoalsTeam == side && main.consecutive3GoalsTeam != side)
            main.consecutive3GoalsTeam = side;
        else if (main.consecutive3GoalsTeam == side && main.consecutive4GoalsTeam != side)
            main.consecutive4GoalsTeam = side;
        else if (main.consecutive4GoalsTeam == side && main.consecutive5GoalsTeam != side)
            main.consecutive5GoalsTeam = side;
        main.lastGoalTeamName = side;
    }

    /// <summary>Scores only grow in a match, so a side has reached every count up to its score.</summary>
    internal void MarkReachedGoals()
    {
        (main.blueGoal_1, main.blueGoal_2, main.blueGoal_3, main.blueGoal_4, main.blueGoal_5) =
            (main.blueTeamScore >= 1, main.blueTeamScore >= 2, main.blueTeamScore >= 3, main.blueTeamScore >= 4, main.blueTeamScore >= 5);
        (main.redGoal_1, main.redGoal_2, main.redGoal_3, main.redGoal_4, main.redGoal_5) =
            (main.redTeamScore >= 1, main.redTeamScore >= 2, main.redTeamScore >= 3, main.redTeamScore >= 4, main.redTeamScore >= 5);
    }

    /// <summary>The next kick-off by the side that conceded, or the end of the match.</summary>
    private void GoOnAfterGoal(SoccerSide side)
    {
        var score = ScoreOf(side);
        if (score != main.goalThreshold)
        {
            if (main.endlessMode && score % GoalsPerInterstitial == 0)
                Start(main.gameAndAdsinComingEndless());
            if (!main.endlessMode)
                main.sira_Red = !side.Other.IsBlue;
            NextKickOff(side.Other);
            return;
        }

        Start(main.gameAndAdsinComing());
        main.gameEndFlag = true;
        if (main.endlessMode)
        {
            main.end.WinsIn(side);
            return;
        }
        if (!IsOffline)
        {
            main.MultiEnds_InFunction(side.OnlineNumber);
            return;
        }
        switch ((IsTournament, IsMission))
        {
            case (false, false):
                main.end.WinsIn(side);
                if (side.CountsWins)
                    Store[HeadSoccerKeys.blueTeamTotalMatchCounter]++;
                main.u?.stoppowerUpSpawn();
                break;
            case (true, false):
                if (side.IsBlue)
                {
                    main.redWinsTournament_InFunction();
                    Store[HeadSoccerKeys.blueTeamTotalMatchCounter]++;
                }
                else
                {
                    main.blueWinsTournament_InFunction();
                }
                main.u?.stoppowerUpSpawn();
                break;
            case (false, true):
                main.u?.stoppowerUpSpawn();
                break;
        }
        if (main._1player && !main._2players && !IsTournament && !IsMission)
        {
            PayOnePlayerEnd(side);
            main.ReportToWorldCup();
        }
    }

    /// <summary>A one-player win pays 50 gold and a quarter of a level; a loss pays nothing and says so.</summary>
    private void PayOnePlayerEnd(SoccerSide winner)
    {
        if (!winner.IsBlue)
        {
            MatchResets.SetText(main.golTextEndGame, "0");
            MatchResets.SetText(main.xpTextEndGame, "0");
            return;
        }
        var (from, to) = (FlightPoint(main.goldBarAnimsBaslangic), FlightPoint(main.goldBarAnimsBitis));
        Start(main.CoShowTweenMotion1(MainScript.WinGold, from, to, MatchEnd.WinCoins));
        Start(main.XpNum(MainScript.WinXp, to, MatchEnd.WinXpIcons));
        MatchResets.SetText(main.golTextEndGame, $"{MainScript.WinGold}");
        MatchResets.SetText(main.xpTextEndGame, $"{MainScript.WinXp * 100:0}");
    }

    private static Vector3 FlightPoint(Node[] points) => points is [var first, ..] ? first.Position : Vector3.Zero;

    private Routine OutSequence(SoccerSide end)
    {
        main.sounds?.PlayhakemDudukKisa();
        main.backButtonOutFunction();
        main.neighbours?.OutBanner.Show(end.OutPicture);
        yield return Wait.Seconds(OutBannerSeconds);

        main.neighbours?.OutBanner.Hide();
        main.resets.HideLater(main.AutPanelObj);
        yield return Wait.Seconds(AfterOutSeconds);

        main.backButtonInFunction();
        NextKickOff(end);
    }

    /// <summary>The replay button leaves to the right and to the left in turn.</summary>
    private void SendReplayAway(float seconds)
    {
        main.replayPanel.SetActive(true);
        var away = main.replayButtonOnRight ? ReplayAway : -ReplayAway;
        main.replayButtonOnRight = !main.replayButtonOnRight;
        main.neighbours!.ReplayButton.MoveTo(ReplayIn with { X = away }, seconds).Eased(main.easeCurveOut);
    }

    private void NextKickOff(SoccerSide side)
    {
        main.u?.fullReset();
        main.u?.deleteCurrentPowerUps();
        if (main.cpuMode)
            RestartBot(side.IsBlue ? BotDelayForBlue : BotDelayFirst);
        playersReset();
        Start(KickOff(side), side.IsBlue ? nameof(topResetforBlue) : nameof(topResetforRed));
    }

    internal void RestartBot(float delay)
    {
        if (main.bot is null)
            return;
        main.bot.resetVariables();
        main.bot.Start(main.bot.startDelay(delay));
        main.bot.Start(main.bot.startDelay_(delay));
    }

    /// <summary>The whistle, then the ball hangs in front of the kicking side's striker.</summary>
    internal Routine KickOff(SoccerSide side)
    {
        (main.blueAttacking, main.redttacking, main.sira_Red) = (side.IsBlue, !side.IsBlue, !side.IsBlue);
        main.sounds?.PlayhakemDudukKisa();
        yield return Wait.Seconds(WhistleGap);

        if (main._Top is not null)
            SoccerKickOff.PlaceBall(main.neighbours?.StrikerOf(side), main._Top, side);
    }

    private Routine playerresetupdatechanger()
    {
        SoccerKickOff.PlaceFighters(main.resets.fighterMarks);
        yield return Wait.Frame;
    }

    private Routine goalFlagChanger() => LockedFor(MainScript.GoalLockSeconds, open => main.canGoal = open);

    private Routine autFlagChanger() => LockedFor(MainScript.OutLockSeconds, open => main.canAutTrig = open);

    private Routine kickFlagNumChanger() => LockedFor(KickLockSeconds, open => main.kickFlagEnable = open);

    private Routine kickFriendNumChanger() => LockedFor(KickLockSeconds, open => main.kickFriendFlagEnable = open);

    /// <summary>Closes a guard, and opens it again once the time is up.</summary>
    private static Routine LockedFor(float seconds, Action<bool> guard)
    {
        guard(false);
        yield return Wait.Seconds(seconds);
        guard(true);
    }

    private void SetCrowd(SoccerSide side, float bob)
    {
        if (main.crowd is null)
            return;
        if (side.IsBlue)
            main.crowd.blueCrowdSpeed = bob;
        else
            main.crowd.redCrowdSpeed = bob;
    }

    internal ref int ScoreOf(SoccerSide side) => ref side.IsBlue ? ref main.blueTeamScore : ref main.redTeamScore;

    /// <summary>Goals that a side's last touch gave away.</summary>
    private ref int OwnGoalsOf(SoccerSide side) => ref side.IsBlue ? ref main.ownBlueTeamScore : ref main.ownRedTeamScore;

    internal void ShowScore(SoccerSide side)
    {
        var text = $"{ScoreOf(side)}";
        foreach (var label in side.IsBlue ? main.blueScoreStatusLabel : main.redScoreStatusLabel)
            MatchResets.SetText(label, text);
    }
}
