/*
 * Runs a match from one kick-off to the next as timed routines. GoalSequence counts the goal
 * through Score, shows the banner and waits; GoOnAfterGoal then gives the kick-off to the
 * conceding side or ends the match according to its kind. OutSequence counts nothing and gives the
 * kick-off to the side at whose end the ball went out. Both go on through NextKickOff, which
 * resets the power-ups, the bot and the fighters and starts KickOff to place the ball. The state
 * lives in Main and the store, so the red and blue methods only choose a SoccerSide.
 */
namespace Vorad.Game.HeadSoccer;

/// <summary>The running match: kick-offs, the goal and out sequences that the ball's triggers start, and the lock-outs between them.</summary>
internal sealed class GoalsAndOuts(MainScript main) : MainScriptPart(main)
{
    private const float KickLockSeconds = 0.75f;
    /// <summary>
    /// Together 3.7 seconds from the goal to the next kick-off or the end of the match.
    /// </summary>
    internal const float GoalBannerSeconds = 3.2f, AfterGoalSeconds = 0.5f;
    /// <summary>
    /// An out holds up play for 2.9 seconds in all.
    /// </summary>
    private const float OutBannerSeconds = 1.8f, AfterOutSeconds = 1.1f;
    private const float WhistleGap = 0.1f;
    /// <summary>
    /// A factor on Main._timeScale: 1.4 becomes 1.05 while the goal of an offline match is shown.
    /// </summary>
    private const float GoalPace = 0.75f;
    private const int GoalCheers = 5;
    private const int GoalsPerInterstitial = 7;
    /// <summary>
    /// The smaller value is the cheering one; the scoring side's crowd has it until its goal
    /// sequence ends.
    /// </summary>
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

    /// <summary>
    /// Restarts play with the power-ups, the bot and the fighters reset; topResetforBlue only blows
    /// the whistle and places the ball.
    /// </summary>
    public void nextRoundforBlue() => NextKickOff(SoccerSide.Blue);

    public void nextRoundforRed() => NextKickOff(SoccerSide.Red);

    public Routine topResetforBlue() => KickOff(SoccerSide.Blue);

    public Routine topResetforRed() => KickOff(SoccerSide.Red);

    /// <summary>Stands the four fighters still on their kick-off places.</summary>
    public void playersReset()
    {
        // Forgets the last touch, so that one from before this kick-off cannot make the next goal
        // an own goal.
        if (Main.u is not null)
            Main.u.lastHit = "";
        Start(playerresetupdatechanger());
    }

    public void kickFlagFuncChanger()
    {
        // A call during a running lock is dropped. Without the test, a second lock begun at 0.5 s
        // would be opened by the first at 0.75 s instead of lasting until 1.25 s.
        if (Main.kickFlagEnable)
            Start(kickFlagNumChanger());
    }

    public void kickFriendFlagFuncChanger()
    {
        if (Main.kickFriendFlagEnable)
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

    /// <summary>
    /// Wants the replay mode, an offline match and a store that does not hold 1 for closing
    /// replays.
    /// </summary>
    private bool ShowsReplay => Main.replayMode && IsOffline && Store[HeadSoccerKeys.REPLAYFULLCLOSE] != 1;

    private Routine GoalSequence(SoccerSide side)
    {
        SetCrowd(side, CheeringCrowd);
        Main.goalWidgetEnable = true;
        if (ShowsReplay)
        {
            Main.replayPanel.SetActive(true);
            Main.neighbours!.ReplayButton.MoveTo(ReplayIn, ReplaySlide).Eased(Main.easeCurveIn);
        }

        // Asked before Score raises the count, hence the + 1: at 4 goals with a threshold of 5
        // this goal decides. Moved below Score, the test would come true one goal too early.
        var decides = ScoreOf(side) + 1 == Main.goalThreshold;
        if (!(Main.endlessMode && decides))
        {
            for (var i = 0; i < GoalCheers; i++)
                Main.ballSounds?.PlayBasket();
        }
        if (!Main.endlessMode && decides)
        {
            // Blown at the goal itself and not after the banner, so the kick buttons and the bots
            // are already stopped while the banner shows. An endless match skips this.
            Main.sounds?.PlaymacSonu();
            Main.macBittimi = true;
        }
        // Counts before the first wait, so the labels change along with the banner, and
        // GoOnAfterGoal later compares the raised score without adding 1.
        Score(side);

        // Also lowers canClickBack. A pause during the banner would set the time scale to 0, and
        // the end of this sequence would set it running again.
        Main.backButtonOutFunction();
        if (IsOffline)
            Clock.TimeScale = Main._timeScale * GoalPace;
        Main.neighbours?.GoalBanner.Show(side.GoalPicture);
        yield return Wait.Seconds(GoalBannerSeconds);

        Main.neighbours?.GoalBanner.Hide();
        Main.resets.HideLater(Main.GoalPanelObj);
        if (ShowsReplay)
            SendReplayAway(side.ReplayExitSeconds);
        yield return Wait.Seconds(AfterGoalSeconds);

        Main.backButtonInFunction();
        // Undoes the slower pace before the next kick-off; in a web match, which was not slowed,
        // it sets the normal scale again.
        Clock.TimeScale = Main._timeScale;
        GoOnAfterGoal(side);
        Main.goalWidgetEnable = false;
        Log.Info($"{side} goal");
        SetCrowd(side, CalmCrowd);
    }

    /// <summary>The goal itself: the score, the stored counts, the own goal, the runs and the labels.</summary>
    internal void Score(SoccerSide side)
    {
        var score = ++ScoreOf(side);
        // A side without a stored total has null here and is skipped.
        if (side.StoredGoals is { } total)
            Store[total]++;
        // The last touch came from the side that conceded: a Blue goal last touched by Red raises
        // ownRedTeamScore. Without power-ups in the scene there is no last touch to read, and no
        // own goal is counted.
        if (Main.u?.lastHit == side.Other.Name)
            OwnGoalsOf(side.Other)++;
        MarkRun(side.Name);
        MarkReachedGoals();
        Store[side.StoredScore] = score;
        ShowScore(side);
    }

    /// <summary>A side on a run of goals is marked at the next length that it has not reached yet; the other side clears nothing.</summary>
    private void MarkRun(string side)
    {
        // One goal sets at most one mark. When Blue scores five in a row from the start, the first
        // goal only leaves its name, the second sets the mark for two, the third the mark for
        // three, and so on to five.
        if (Main.lastGoalTeamName == side && Main.consecutive2GoalsTeam != side)
            Main.consecutive2GoalsTeam = side;
        else if (Main.consecutive2GoalsTeam == side && Main.consecutive3GoalsTeam != side)
            Main.consecutive3GoalsTeam = side;
        else if (Main.consecutive3GoalsTeam == side && Main.consecutive4GoalsTeam != side)
            Main.consecutive4GoalsTeam = side;
        else if (Main.consecutive4GoalsTeam == side && Main.consecutive5GoalsTeam != side)
            Main.consecutive5GoalsTeam = side;
        // Stored last, because the first test above needs the scorer of the goal before.
        Main.lastGoalTeamName = side;
    }

    /// <summary>Scores only grow in a match, so a side has reached every count up to its score.</summary>
    internal void MarkReachedGoals()
    {
        (Main.blueGoal_1, Main.blueGoal_2, Main.blueGoal_3, Main.blueGoal_4, Main.blueGoal_5) =
            (Main.blueTeamScore >= 1, Main.blueTeamScore >= 2, Main.blueTeamScore >= 3, Main.blueTeamScore >= 4, Main.blueTeamScore >= 5);
        (Main.redGoal_1, Main.redGoal_2, Main.redGoal_3, Main.redGoal_4, Main.redGoal_5) =
            (Main.redTeamScore >= 1, Main.redTeamScore >= 2, Main.redTeamScore >= 3, Main.redTeamScore >= 4, Main.redTeamScore >= 5);
    }

    /// <summary>The next kick-off by the side that conceded, or the end of the match.</summary>
    private void GoOnAfterGoal(SoccerSide side)
    {
        var score = ScoreOf(side);
        if (score != Main.goalThreshold)
        {
            // Counts the scoring side's goals alone, so this comes at its 7th, 14th and 21st goal,
            // whatever the other side has.
            if (Main.endlessMode && score % GoalsPerInterstitial == 0)
                Start(Main.gameAndAdsinComingEndless());
            // After a Blue goal the other side is Red, so this becomes true. KickOff sets the same
            // value again, and in an endless match it is the one that sets it.
            if (!Main.endlessMode)
                Main.sira_Red = !side.Other.IsBlue;
            NextKickOff(side.Other);
            return;
        }

        Start(Main.gameAndAdsinComing());
        Main.gameEndFlag = true;
        if (Main.endlessMode)
        {
            Main.end.WinsIn(side);
            return;
        }
        if (!IsOffline)
        {
            // The web match takes its own way out here, so the counters, the power-up stop and the
            // pay below are for offline matches only.
            Main.MultiEnds_InFunction(side.OnlineNumber);
            return;
        }
        switch ((IsTournament, IsMission))
        {
            case (false, false):
                Main.end.WinsIn(side);
                if (side.CountsWins)
                    Store[HeadSoccerKeys.blueTeamTotalMatchCounter]++;
                Main.u?.stoppowerUpSpawn();
                break;
            case (true, false):
                if (side.IsBlue)
                {
                    Main.redWinsTournament_InFunction();
                    Store[HeadSoccerKeys.blueTeamTotalMatchCounter]++;
                }
                else
                {
                    Main.blueWinsTournament_InFunction();
                }
                Main.u?.stoppowerUpSpawn();
                break;
            case (false, true):
                // A mission gets no win screen, win count or pay from this method; only its
                // power-ups stop.
                Main.u?.stoppowerUpSpawn();
                break;
        }
        // Pays for a plain one-player match only; a cup match or a mission is left out even though
        // _1player may be up in it.
        if (Main._1player && !Main._2players && !IsTournament && !IsMission)
        {
            PayOnePlayerEnd(side);
            Main.ReportToWorldCup();
        }
    }

    /// <summary>A one-player win pays 50 gold and a quarter of a level; a loss pays nothing and says so.</summary>
    private void PayOnePlayerEnd(SoccerSide winner)
    {
        if (!winner.IsBlue)
        {
            // Writes the zeros out, as the labels would otherwise keep the figures of an earlier
            // win.
            MatchResets.SetText(Main.golTextEndGame, "0");
            MatchResets.SetText(Main.xpTextEndGame, "0");
            return;
        }
        // The gold flies from the first start point to the first end point, and the XP icons are
        // given that same end point.
        var (from, to) = (FlightPoint(Main.goldBarAnimsBaslangic), FlightPoint(Main.goldBarAnimsBitis));
        Start(Main.CoShowTweenMotion1(MainScript.WinGold, from, to, MatchEnd.WinCoins));
        Start(Main.XpNum(MainScript.WinXp, to, MatchEnd.WinXpIcons));
        MatchResets.SetText(Main.golTextEndGame, $"{MainScript.WinGold}");
        // WinXp is a part of a level, so a quarter shows as 25.
        MatchResets.SetText(Main.xpTextEndGame, $"{MainScript.WinXp * 100:0}");
    }

    /// <summary>
    /// Takes the first node's place; an empty array gives the zero point instead of failing.
    /// </summary>
    private static Vector3 FlightPoint(Node[] points) => points is [var first, ..] ? first.Position : Vector3.Zero;

    private Routine OutSequence(SoccerSide end)
    {
        Main.sounds?.PlayhakemDudukKisa();
        Main.backButtonOutFunction();
        Main.neighbours?.OutBanner.Show(end.OutPicture);
        yield return Wait.Seconds(OutBannerSeconds);

        Main.neighbours?.OutBanner.Hide();
        Main.resets.HideLater(Main.AutPanelObj);
        yield return Wait.Seconds(AfterOutSeconds);

        Main.backButtonInFunction();
        // The side passed in kicks off itself, unlike after a goal, where the other side does.
        NextKickOff(end);
    }

    /// <summary>The replay button leaves to the right and to the left in turn.</summary>
    private void SendReplayAway(float seconds)
    {
        Main.replayPanel.SetActive(true);
        // The flag turns over at each call, so the button leaves to x 1200, then to x -1200, and
        // so on; its height stays at -250.
        var away = Main.replayButtonOnRight ? ReplayAway : -ReplayAway;
        Main.replayButtonOnRight = !Main.replayButtonOnRight;
        Main.neighbours!.ReplayButton.MoveTo(ReplayIn with { X = away }, seconds).Eased(Main.easeCurveOut);
    }

    private void NextKickOff(SoccerSide side)
    {
        Main.u?.fullReset();
        Main.u?.deleteCurrentPowerUps();
        if (Main.cpuMode)
            RestartBot(side.IsBlue ? BotDelayForBlue : BotDelayFirst);
        playersReset();
        // Named after the public routine of that side. Left out, the name would be the text of the
        // argument, KickOff(side), the same for both sides and unknown to a Stop that uses the
        // public name.
        Start(KickOff(side), side.IsBlue ? nameof(topResetforBlue) : nameof(topResetforRed));
    }

    internal void RestartBot(float delay)
    {
        if (Main.bot is null)
            return;
        // Reset first, then both delays are started on the bot itself, so they are its routines
        // and not the controller's.
        Main.bot.resetVariables();
        Main.bot.Start(Main.bot.startDelay(delay));
        Main.bot.Start(Main.bot.startDelay_(delay));
    }

    /// <summary>The whistle, then the ball hangs in front of the kicking side's striker.</summary>
    internal Routine KickOff(SoccerSide side)
    {
        (Main.blueAttacking, Main.redttacking, Main.sira_Red) = (side.IsBlue, !side.IsBlue, !side.IsBlue);
        Main.sounds?.PlayhakemDudukKisa();
        yield return Wait.Seconds(WhistleGap);

        // Without a ball the kick-off is only the flags and the whistle.
        if (Main._Top is not null)
            SoccerKickOff.PlaceBall(Main.neighbours?.StrikerOf(side), Main._Top, side);
    }

    private Routine playerresetupdatechanger()
    {
        SoccerKickOff.PlaceFighters(Main.resets.fighterMarks);
        yield return Wait.Frame;
    }

    /// <summary>
    /// canGoal also guards the leave question of a web match in stopFunction, so that stays shut
    /// for the same time.
    /// </summary>
    private Routine goalFlagChanger() => LockedFor(MainScript.GoalLockSeconds, open => Main.canGoal = open);

    private Routine autFlagChanger() => LockedFor(MainScript.OutLockSeconds, open => Main.canAutTrig = open);

    private Routine kickFlagNumChanger() => LockedFor(KickLockSeconds, open => Main.kickFlagEnable = open);

    private Routine kickFriendNumChanger() => LockedFor(KickLockSeconds, open => Main.kickFriendFlagEnable = open);

    /// <summary>Closes a guard, and opens it again once the time is up.</summary>
    private static Routine LockedFor(float seconds, Action<bool> guard)
    {
        // The guard closes when the routine takes its first step and opens only if it runs to its
        // end; stopped during the wait, it would leave the guard closed.
        guard(false);
        yield return Wait.Seconds(seconds);
        guard(true);
    }

    private void SetCrowd(SoccerSide side, float bob)
    {
        if (Main.crowd is null)
            return;
        if (side.IsBlue)
            Main.crowd.blueCrowdSpeed = bob;
        else
            Main.crowd.redCrowdSpeed = bob;
    }

    /// <summary>
    /// Returns the field itself and not a copy, which is what lets Score raise it with ++ for
    /// either side.
    /// </summary>
    internal ref int ScoreOf(SoccerSide side) => ref side.IsBlue ? ref Main.blueTeamScore : ref Main.redTeamScore;

    /// <summary>Goals that a side's last touch gave away.</summary>
    private ref int OwnGoalsOf(SoccerSide side) => ref side.IsBlue ? ref Main.ownBlueTeamScore : ref Main.ownRedTeamScore;

    internal void ShowScore(SoccerSide side)
    {
        var text = $"{ScoreOf(side)}";
        // Writes the score to each label of that side; with no labels it does nothing.
        foreach (var label in side.IsBlue ? Main.blueScoreStatusLabel : Main.redScoreStatusLabel)
            MatchResets.SetText(label, text);
    }
}
