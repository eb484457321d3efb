namespace Vorad.Game.HeadSoccer;

// The running match: kick-offs, the goal and out sequences that the ball's triggers start, and the lock-outs between them.
public sealed partial class MainScript
{
    public const float GoalLockSeconds = 5;
    public const float OutLockSeconds = 3.6f;
    private const float KickLockSeconds = 0.75f;

    private const float GoalBannerSeconds = 3.2f, AfterGoalSeconds = 0.5f;
    private const float OutBannerSeconds = 1.8f, AfterOutSeconds = 1.1f;
    private const float WhistleGap = 0.1f;
    private const float GoalPace = 0.75f;
    private const int GoalCheers = 5;
    private const int GoalsPerInterstitial = 7;
    private const float CheeringCrowd = 0.085f, CalmCrowd = 0.6f;

    /// <summary>What the bot is told at a kick-off; it does not use it.</summary>
    private const float BotDelayFirst = 10, BotDelayForBlue = 0.5f;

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
        if (u is not null)
            u.lastHit = "";
        Start(playerresetupdatechanger());
    }

    public void kickFlagFuncChanger()
    {
        if (kickFlagEnable)
            Start(kickFlagNumChanger());
    }

    public void kickFriendFlagFuncChanger()
    {
        if (kickFriendFlagEnable)
            Start(kickFriendNumChanger());
    }

    // The goal nets' and the replay's hooks: free for the scene's widgets, and quiet.
    public void Kale_InFunction() { }

    public void Kale_OutFunction() { }

    public void playersOut() { }

    public void watchGoal() { }

    public void openReplay() { }

    private bool IsOffline => Store[SetupKeys.isMultiplayer_] == 0;

    private bool IsTournament => Store[HeadSoccerKeys.isThisTournamentMatch] == 1;

    private bool IsMission => Store[HeadSoccerKeys.isThisMissionMode] == 1;

    private bool ShowsReplay => replayMode && IsOffline && Store[HeadSoccerKeys.REPLAYFULLCLOSE] != 1;

    private Routine GoalSequence(SoccerSide side)
    {
        SetCrowd(side, CheeringCrowd);
        goalWidgetEnable = true;
        if (ShowsReplay)
        {
            replayPanel.SetActive(true);
            replayPanel.Descendant("replayButton").MoveTo(ReplayIn, ReplaySlide).Eased(easeCurveIn);
        }

        var decides = ScoreOf(side) + 1 == goalThreshold;
        if (!(endlessMode && decides))
        {
            for (var i = 0; i < GoalCheers; i++)
                ballSounds?.PlayBasket();
        }
        if (!endlessMode && decides)
        {
            sounds?.PlaymacSonu();
            macBittimi = true;
        }
        Score(side);

        backButtonOutFunction();
        if (IsOffline)
            Clock.TimeScale = _timeScale * GoalPace;
        SoccerBanner.Goal.Show(GoalPanelObj, side.GoalPicture);
        yield return Wait.Seconds(GoalBannerSeconds);

        SoccerBanner.Goal.Hide(GoalPanelObj);
        HideLater(GoalPanelObj);
        if (ShowsReplay)
            SendReplayAway(side.ReplayExitSeconds);
        yield return Wait.Seconds(AfterGoalSeconds);

        backButtonInFunction();
        Clock.TimeScale = _timeScale;
        GoOnAfterGoal(side);
        goalWidgetEnable = false;
        Log.Info($"{side} goal");
        SetCrowd(side, CalmCrowd);
    }

    /// <summary>The goal itself: the score, the stored counts, the own goal, the runs and the labels.</summary>
    private void Score(SoccerSide side)
    {
        var score = ++ScoreOf(side);
        if (side.StoredGoals is { } total)
            Store[total]++;
        if (u?.lastHit == side.Other.Name)
            OwnGoalsOf(side.Other)++;
        MarkRun(side.Name);
        MarkReachedGoals();
        Store[side.StoredScore] = score;
        ShowScore(side);
    }

    /// <summary>A side on a run of goals is marked at the next length that it has not reached yet; the other side clears nothing.</summary>
    private void MarkRun(string side)
    {
        if (lastGoalTeamName == side && consecutive2GoalsTeam != side)
            consecutive2GoalsTeam = side;
        else if (consecutive2GoalsTeam == side && consecutive3GoalsTeam != side)
            consecutive3GoalsTeam = side;
        else if (consecutive3GoalsTeam == side && consecutive4GoalsTeam != side)
            consecutive4GoalsTeam = side;
        else if (consecutive4GoalsTeam == side && consecutive5GoalsTeam != side)
            consecutive5GoalsTeam = side;
        lastGoalTeamName = side;
    }

    /// <summary>Scores only grow in a match, so a side has reached every count up to its score.</summary>
    private void MarkReachedGoals()
    {
        (blueGoal_1, blueGoal_2, blueGoal_3, blueGoal_4, blueGoal_5) =
            (blueTeamScore >= 1, blueTeamScore >= 2, blueTeamScore >= 3, blueTeamScore >= 4, blueTeamScore >= 5);
        (redGoal_1, redGoal_2, redGoal_3, redGoal_4, redGoal_5) =
            (redTeamScore >= 1, redTeamScore >= 2, redTeamScore >= 3, redTeamScore >= 4, redTeamScore >= 5);
    }

    /// <summary>The next kick-off by the side that conceded, or the end of the match.</summary>
    private void GoOnAfterGoal(SoccerSide side)
    {
        var score = ScoreOf(side);
        if (score != goalThreshold)
        {
            if (endlessMode && score % GoalsPerInterstitial == 0)
                Start(gameAndAdsinComingEndless());
            if (!endlessMode)
                sira_Red = !side.Other.IsBlue;
            NextKickOff(side.Other);
            return;
        }

        Start(gameAndAdsinComing());
        gameEndFlag = true;
        if (endlessMode)
        {
            WinsIn(side);
            return;
        }
        if (!IsOffline)
        {
            MultiEnds_InFunction(side.OnlineNumber);
            return;
        }
        switch ((IsTournament, IsMission))
        {
            case (false, false):
                WinsIn(side);
                if (side.CountsWins)
                    Store[HeadSoccerKeys.blueTeamTotalMatchCounter]++;
                u?.stoppowerUpSpawn();
                break;
            case (true, false):
                if (side.IsBlue)
                {
                    redWinsTournament_InFunction();
                    Store[HeadSoccerKeys.blueTeamTotalMatchCounter]++;
                }
                else
                {
                    blueWinsTournament_InFunction();
                }
                u?.stoppowerUpSpawn();
                break;
            case (false, true):
                u?.stoppowerUpSpawn();
                break;
        }
        if (_1player && !_2players && !IsTournament && !IsMission)
        {
            PayOnePlayerEnd(side);
            ReportToWorldCup();
        }
    }

    /// <summary>A one-player win pays 50 gold and a quarter of a level; a loss pays nothing and says so.</summary>
    private void PayOnePlayerEnd(SoccerSide winner)
    {
        if (!winner.IsBlue)
        {
            SetText(golTextEndGame, "0");
            SetText(xpTextEndGame, "0");
            return;
        }
        var (from, to) = (FlightPoint(goldBarAnimsBaslangic), FlightPoint(goldBarAnimsBitis));
        Start(CoShowTweenMotion1(WinGold, from, to, WinCoins));
        Start(XpNum(WinXp, to, WinXpIcons));
        SetText(golTextEndGame, $"{WinGold}");
        SetText(xpTextEndGame, $"{WinXp * 100:0}");
    }

    private static Vector3 FlightPoint(Node[] points) => points is [var first, ..] ? first.Position : Vector3.Zero;

    private Routine OutSequence(SoccerSide end)
    {
        sounds?.PlayhakemDudukKisa();
        backButtonOutFunction();
        SoccerBanner.Out.Show(AutPanelObj, end.OutPicture);
        yield return Wait.Seconds(OutBannerSeconds);

        SoccerBanner.Out.Hide(AutPanelObj);
        HideLater(AutPanelObj);
        yield return Wait.Seconds(AfterOutSeconds);

        backButtonInFunction();
        NextKickOff(end);
    }

    /// <summary>The replay button leaves to the right and to the left in turn.</summary>
    private void SendReplayAway(float seconds)
    {
        replayPanel.SetActive(true);
        var away = replayButtonOnRight ? ReplayAway : -ReplayAway;
        replayButtonOnRight = !replayButtonOnRight;
        replayPanel.Descendant("replayButton").MoveTo(ReplayIn with { X = away }, seconds).Eased(easeCurveOut);
    }

    private void NextKickOff(SoccerSide side)
    {
        u?.fullReset();
        u?.deleteCurrentPowerUps();
        if (cpuMode)
            RestartBot(side.IsBlue ? BotDelayForBlue : BotDelayFirst);
        playersReset();
        Start(KickOff(side), side.IsBlue ? nameof(topResetforBlue) : nameof(topResetforRed));
    }

    private void RestartBot(float delay)
    {
        if (bot is null)
            return;
        bot.resetVariables();
        bot.Start(bot.startDelay(delay));
        bot.Start(bot.startDelay_(delay));
    }

    /// <summary>The whistle, then the ball hangs in front of the kicking side's striker.</summary>
    private Routine KickOff(SoccerSide side)
    {
        (blueAttacking, redttacking, sira_Red) = (side.IsBlue, !side.IsBlue, !side.IsBlue);
        sounds?.PlayhakemDudukKisa();
        yield return Wait.Seconds(WhistleGap);

        if (_Top is not null)
            SoccerKickOff.PlaceBall(Scene, _Top, side);
    }

    private Routine playerresetupdatechanger()
    {
        SoccerKickOff.PlaceFighters(fighterMarks);
        yield return Wait.Frame;
    }

    private Routine goalFlagChanger() => LockedFor(GoalLockSeconds, open => canGoal = open);

    private Routine autFlagChanger() => LockedFor(OutLockSeconds, open => canAutTrig = open);

    private Routine kickFlagNumChanger() => LockedFor(KickLockSeconds, open => kickFlagEnable = open);

    private Routine kickFriendNumChanger() => LockedFor(KickLockSeconds, open => kickFriendFlagEnable = open);

    /// <summary>Closes a guard, and opens it again once the time is up.</summary>
    private static Routine LockedFor(float seconds, Action<bool> guard)
    {
        guard(false);
        yield return Wait.Seconds(seconds);
        guard(true);
    }

    private void SetCrowd(SoccerSide side, float bob)
    {
        if (crowd is null)
            return;
        if (side.IsBlue)
            crowd.blueCrowdSpeed = bob;
        else
            crowd.redCrowdSpeed = bob;
    }

    private ref int ScoreOf(SoccerSide side) => ref side.IsBlue ? ref blueTeamScore : ref redTeamScore;

    /// <summary>Goals that a side's last touch gave away.</summary>
    private ref int OwnGoalsOf(SoccerSide side) => ref side.IsBlue ? ref ownBlueTeamScore : ref ownRedTeamScore;

    private void ShowScore(SoccerSide side)
    {
        var text = $"{ScoreOf(side)}";
        foreach (var label in side.IsBlue ? blueScoreStatusLabel : redScoreStatusLabel)
            SetText(label, text);
    }
}
