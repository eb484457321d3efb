/*
 * Runs head-soccer matches through the real scene and checks scoring, lock-outs, kick-offs,
 * rewards, rematches and the settings read from the store. Most tests start with OnePlayerMatch,
 * which sets the mode and begins a round, and then score with Shoot, which drops the ball into a
 * trigger. The names of the triggers tell whose goal or end it is, so a ball in "redGoalTrigger"
 * counts for blue. Waits between shots matter: a shot within AfterGoal of the last goal is
 * ignored.
 */
using Vorad.Content.HeadSoccer;
using Vorad.Game.HeadSoccer;
using Vorad.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer;

public class MatchTests
{
    /// <summary>Longer than a goal's lock-out, so that the next shot counts.</summary>
    private const double AfterGoal = MainScript.GoalLockSeconds + 0.2;

    [Fact]
    public void TheVeryFirstStartWritesTheDefaultsAndOpensTheDailyRewardAndLaterStartsKeepWhatWasChosen()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(0.3);
        var main = game.Get<MainScript>();
        // On an empty store the scene writes its own defaults: one-button play on, replays off and
        // the first start marked as done.
        Assert.Equal((1, 0, 1), (game.Store[HeadSoccerKeys.twoButtonsToggleStatus], game.Store[HeadSoccerKeys.replaysToggleStatus],
            game.Store[HeadSoccerKeys.firstStartStatus]));
        Assert.Equal((1, 0), (game.Store[HeadSoccerKeys.totalGoalIcinBirKezCalisanPref], game.Store[HeadSoccerKeys.redTeamTotalScore]));
        // The fresh install's defaults, which wait for the same key, were not skipped.
        Assert.Equal((1, "Alex"), (game.Store[StoredDefaults.firstOpenforDailyRew], game.Store[SetupKeys.localBotname(Seat.Red)]));
        Assert.True(main.dailyRewardOpenFlag);
        Assert.Equal((true, false, false, MainScript.NormalGoals), (main.oneButtonMode, main.replayMode, main.endlessMode, main.goalThreshold));

        // Each choice is turned to the opposite of its default, so a start that wrote the defaults
        // again would be noticed.
        game.Store[HeadSoccerKeys.replaysToggleStatus] = 1;
        game.Store[HeadSoccerKeys.twoButtonsToggleStatus] = 0;
        game.Store[HeadSoccerKeys.endlessToggleStatus] = 1;
        game.Store[HeadSoccerKeys.redTeamTotalScore] = 7;
        game.Scene(SceneNames.HeadSoccer).Wait(0.3);
        // The scene was loaded anew, so its script has to be fetched again before its fields are
        // read.
        main = game.Get<MainScript>();
        Assert.Equal((false, true, true, MainScript.EndlessGoals), (main.oneButtonMode, main.replayMode, main.endlessMode, main.goalThreshold));
        Assert.Equal(7, game.Store[HeadSoccerKeys.redTeamTotalScore]);
        Assert.False(main.dailyRewardOpenFlag);
    }

    [Fact]
    public void AOnePlayerMatchToFiveGoalsEndsOncePaysOnceAndARematchKeepsTheModeWhichTheMenuButtonClears()
    {
        using var game = new Driver().OnePlayerMatch();
        var main = game.Get<MainScript>();
        var (gold, xp) = (game.Store.Gold(), game.Store[ProgressKeys.sonXpDegeri]);

        // There is no wait after the fifth goal, so the next two checks see the moment when the
        // match is decided but the end panel has not come up yet.
        for (var goal = 1; goal <= 5; goal++)
            game.Shoot("redGoalTrigger").Wait(goal < 5 ? AfterGoal : 0);
        Assert.True(main.macBittimi);
        Assert.False(main.endgamePanel.IsActive);
        // A sixth shot, after the lock-out has passed, must not count: the score stays 5 to 0 and
        // the gold is paid once.
        game.Wait(AfterGoal).Shoot("redGoalTrigger").Wait(12);

        Assert.Equal((5, 0), (main.blueTeamScore, main.redTeamScore));
        Assert.True(main.gameEndFlag && main.endgamePanel.IsActive);
        Assert.True(game.Shows("WINS!") && game.Shows("50") && game.Shows("25") && game.Shows("5"));
        Assert.Equal(gold + MainScript.WinGold, game.Store.Gold());
        Assert.Equal(xp + MainScript.WinXp, game.Store[ProgressKeys.sonXpDegeri], 0.001f);
        Assert.Equal((1, 5), (game.Store[HeadSoccerKeys.blueTeamTotalMatchCounter], game.Store[HeadSoccerKeys.blueScorePref]));

        game.Tap("rematchButtonEndGame").Wait(1.5);
        Assert.Equal((0, 0, false, false), (main.blueTeamScore, main.redTeamScore, main.gameEndFlag, main.macBittimi));
        // A rematch keeps the one-player mode and gives blue the kick-off, as in a first match.
        Assert.True(main._1player && main.cpuMode && main.blueAttacking && !main.sira_Red);

        // The ball now goes into blue's goal, so the player loses. The panel shows 0 for gold and
        // XP, and blue's count of won matches stays at 1.
        for (var goal = 1; goal <= 5; goal++)
            game.Shoot("blueGoalTrigger").Wait(AfterGoal);
        game.Until(() => main.endgamePanel.IsActive, 2).Wait(12);
        Assert.Equal("0", main.golTextEndGame.Get<Label>().Text);
        Assert.Equal("0", main.xpTextEndGame.Get<Label>().Text);
        Assert.Equal(gold + MainScript.WinGold, game.Store.Gold());
        Assert.Equal(xp + MainScript.WinXp, game.Store[ProgressKeys.sonXpDegeri], 0.001f);
        Assert.Equal((1, 5), (game.Store[HeadSoccerKeys.blueTeamTotalMatchCounter], game.Store[HeadSoccerKeys.redTeamTotalScore]));

        var web = game.Get<ApiClass_>();
        // Fills the opponents' names so that the menu button has something to clear; afterwards
        // there must still be ten entries, all of them empty.
        web.opponentName.AddRange(Enumerable.Repeat("Rival", 10));
        game.Tap("menuButtonEndGame").Wait(1);
        Assert.False(main._1player || main.cpuMode || main.blueAttacking || main.redttacking);
        Assert.Equal((0, 0), (main.blueTeamScore, main.redTeamScore));
        Assert.Equal(Enumerable.Repeat("", 10), web.opponentName);
    }

    [Fact]
    public void TwoBotsPlayAMatchThroughToTheEndPanelWhichNamesTheSideWithFiveGoals()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(0.3);
        var main = game.Get<MainScript>();
        (main._cpuvscpumode, main.cpuMode) = (true, true);
        main.newRound();
        // Nobody shoots here: the bots have to score by themselves, which is why the limit is as
        // long as 300.
        game.Until(() => main.endgamePanel.IsActive, 300).Wait(2);

        // The winner is read from the score, and then only that side's banner may stand at the
        // panel's place for it.
        var winner = main.blueTeamScore == MainScript.NormalGoals ? "BlueWins" : "RedWins";
        Assert.Equal(MainScript.NormalGoals, Math.Max(main.blueTeamScore, main.redTeamScore));
        Assert.True(Math.Min(main.blueTeamScore, main.redTeamScore) < MainScript.NormalGoals);
        Assert.Equal(new Vector3(0, 178, 0), game[winner].LocalPosition);
        Assert.NotEqual(new Vector3(0, 178, 0), game[winner == "BlueWins" ? "RedWins" : "BlueWins"].LocalPosition);
    }

    [Fact]
    public void AnEndlessMatchGoesOnPastFiveGoalsWithoutTheFinalWhistle()
    {
        using var game = new Driver();
        // Stored before the scene loads, because the endless mode and its goal threshold are taken
        // from the store at the start.
        game.Store[HeadSoccerKeys.endlessToggleStatus] = 1;
        game.OnePlayerMatch();
        var main = game.Get<MainScript>();
        var gold = game.Store.Gold();

        for (var goal = 1; goal <= 7; goal++)
            game.Shoot("redGoalTrigger").Wait(AfterGoal);
        Assert.Equal((7, false, false), (main.blueTeamScore, main.macBittimi, main.gameEndFlag));
        Assert.False(main.endgamePanel.IsActive);
        // Red conceded the last goal, so it is red's kick-off even after the seventh.
        Assert.True(main.redttacking);
        Assert.Equal(gold, game.Store.Gold());
    }

    [Fact]
    public void AGoalLocksOutGoalsAndOutsForFiveSecondsAndTheSideThatConcededKicksOff()
    {
        using var game = new Driver().OnePlayerMatch();
        var main = game.Get<MainScript>();

        // Blue's striker is moved 4 units off his mark, so that the check below can tell that the
        // kick-off puts him back at -3.
        var striker = game["BluePlayer2"];
        striker.Position += new Vector3(0, 0, 4);
        // The second goal and the out both fall into the lock-out of the first goal, so the score
        // stays 1 to 0. Red does not have the kick-off yet.
        game.Shoot("redGoalTrigger").Wait(1).Shoot("blueGoalTrigger").Shoot("blueAutTrigger");
        Assert.Equal((1, 0), (main.blueTeamScore, main.redTeamScore));
        Assert.False(main.redttacking);
        // Play runs at three quarters of its normal speed after a goal, until the kick-off
        // restores it.
        Assert.Equal(main._timeScale * 0.75f, game.Engine.Clock.TimeScale, 0.001f);

        // The kick-off comes as the banner goes, and the ball hangs still for a moment before it drops.
        game.Wait(2.9);
        Assert.True(main.redttacking && main.sira_Red && !main.blueAttacking);
        AssertKickOffBall(game, -1);
        Assert.Equal(-3, striker.Position.Z, 0.3f);
        Assert.Equal(main._timeScale, game.Engine.Clock.TimeScale);
        // Since the first shot 4.2 s have passed: three shots of 0.1 each, then 1 and 2.9. The
        // rest of AfterGoal ends the lock-out, and the next goal counts again.
        game.Wait(AfterGoal - 4.2).Shoot("blueGoalTrigger");
        Assert.Equal((1, 1), (main.blueTeamScore, main.redTeamScore));
    }

    [Theory]
    [InlineData("redAutTrigger", -1)]
    [InlineData("blueAutTrigger", 1)]
    public void AnOutRestartsWithAKickOffByTheSideOfItsEndAndAnotherOutMeanwhileIsIgnored(string trigger, int ahead)
    {
        using var game = new Driver().OnePlayerMatch();
        var main = game.Get<MainScript>();

        // A first out closes canAutTrig. The one at the other end, about a second later, must not
        // change who kicks off.
        game.Shoot(trigger).Wait(1).Shoot(trigger == "redAutTrigger" ? "blueAutTrigger" : "redAutTrigger");
        Assert.False(main.canAutTrig);
        game.Wait(2.1);
        Assert.Equal((0, 0), (main.blueTeamScore, main.redTeamScore));
        // The out in red's end gives red the kick-off, the one in blue's end gives it to blue;
        // ahead is the direction in which that side plays.
        Assert.Equal(ahead < 0, main.redttacking && main.sira_Red);
        Assert.Equal(ahead > 0, main.blueAttacking);
        AssertKickOffBall(game, ahead);
        // The ball is held out of reach meanwhile, so that no goal of the live match locks the out.
        game["SoccerBall"].Get<Body>().IsKinematic = true;
        game["SoccerBall"].Position = new Vector3(0.23f, 40, 0);
        game.Wait(MainScript.OutLockSeconds).Shoot(trigger);
        Assert.False(main.canAutTrig);
    }

    [Fact]
    public void RunsOfGoalsSurviveTheOtherSidesGoalAndAGoalOffTheOthersLastTouchIsAlsoItsOwnGoal()
    {
        using var game = new Driver().OnePlayerMatch();
        var main = game.Get<MainScript>();

        var (ball, replay) = (game.Get<powerUps_>(), game["replayButton"]);
        // With replays on, the replay button comes to the middle after a goal and then leaves, to
        // the right (1200) after the first goal and to the left (-1200) after the second.
        main.replayMode = true;
        foreach (var (goal, lastTouch, replayLeaves) in (ReadOnlySpan<(string, string, float)>)
                 [("blueGoalTrigger", "red", 1200), ("blueGoalTrigger", "red", -1200)])
        {
            ball.lastHit = lastTouch;
            game.Shoot(goal).Wait(1);
            Assert.Equal(new Vector3(0, -250, 0), replay.LocalPosition);
            game.Wait(AfterGoal - 1);
            Assert.Equal(replayLeaves, replay.LocalPosition.X);
        }
        Assert.Equal(("red", ""), (main.consecutive2GoalsTeam, main.consecutive3GoalsTeam));
        // Blue scores off its own touch, which is no own goal. Then the ball enters blue's goal
        // off blue's touch, which is a goal for red and an own goal of blue.
        foreach (var (goal, lastTouch) in (ReadOnlySpan<(string, string)>)[("redGoalTrigger", "blue"), ("blueGoalTrigger", "blue")])
        {
            ball.lastHit = lastTouch;
            game.Shoot(goal).Wait(AfterGoal);
        }

        // Red's goals are the first, second and fourth. Blue's goal between them does not reset
        // the run, so the fourth makes it three in a row for red.
        Assert.Equal(("red", "red", ""), (main.consecutive2GoalsTeam, main.consecutive3GoalsTeam, main.consecutive4GoalsTeam));
        Assert.Equal((1, 3, 1, 0), (main.blueTeamScore, main.redTeamScore, main.ownBlueTeamScore, main.ownRedTeamScore));
        Assert.True(main.redGoal_3 && !main.redGoal_4 && main.blueGoal_1 && !main.blueGoal_2);
        Assert.Equal(3, game.Store[HeadSoccerKeys.redTeamTotalScore]);
    }

    /// <summary>
    /// For power-ups 0 turns them on and 1 turns them off; for the weather 0 is none, 1 rain and 2
    /// snow. The last row has values outside these, 2 and 3, and must leave the fields as the test
    /// set them: on, and snow.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, "rain")]
    [InlineData(1, 2, false, "snow")]
    [InlineData(1, 0, false, "")]
    [InlineData(2, 3, true, "snow")]
    public void TheMatchSettingsTakeTheStoredPowerUpsAndWeatherAndLeaveWhatTheyDoNotKnow(int powerUps, int weather, bool spawns, string named)
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Wait(0.3);
        var main = game.Get<MainScript>();
        (main.powerUps, main.weatherStatus_) = (true, "snow");
        game.Store[HeadSoccerKeys.powerUpStatus_] = powerUps;
        game.Store[HeadSoccerKeys.weatherStatus_] = weather;
        main.matchSettingsInitialize();
        Assert.Equal((spawns, named), (main.powerUps, main.weatherStatus_));
    }

    /// <summary>
    /// The stored setup chooses the names: 0 gives YOU and CPU, 1 the nickname and CPU, 2 blanks
    /// and 3 the team names. A setup of 7 is unknown and must leave both labels alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "", "YOU", "CPU")]
    [InlineData(1, 0, "Mia", "Mia", "CPU")]
    [InlineData(2, 0, "Mia", "", "")]
    [InlineData(3, 1, "Mia", "BLUE TEAM", "RED TEAM")]
    [InlineData(7, 0, "Mia", "before", "before")]
    public void ARematchFromThePausePanelStartsAfreshAndNamesTheSidesByTheSetup(
        int setup, int mission, string nick, string blue, string red)
    {
        using var game = new Driver().OnePlayerMatch();
        var main = game.Get<MainScript>();
        game.Store[MenuKeys.sira_customizePanel] = setup;
        game.Store[HeadSoccerKeys.isThisMissionMode] = mission;
        game.Store[HeadSoccerKeys.myUserNickName] = nick;
        // A marker text, so that an untouched label can be told from one that was set to blank.
        game["playerinfo_Blue"].Get<Label>().Text = game["playerinfo_Red"].Get<Label>().Text = "before";
        game.Shoot("blueGoalTrigger").Wait(AfterGoal);

        // The pause stops the clock, so the rematch also has to set the time scale back, besides
        // clearing the goal scored before it.
        game.Tap("pauseButton").Wait(0.6).Tap("rematchButton").Wait(0.5);
        Assert.Equal(main._timeScale, game.Engine.Clock.TimeScale);
        Assert.Equal((blue, red), (game["playerinfo_Blue"].Get<Label>().ShownText, game["playerinfo_Red"].Get<Label>().ShownText));
        Assert.Equal((0, 0, mission), (main.redTeamScore, main.blueTeamScore, game.Store[HeadSoccerKeys.isThisMissionMode]));
        Assert.True(main.blueAttacking && main._1player);
    }

    [Fact]
    public void ATournamentMatchCanNeitherBeRestartedNorLeftByTheMatchsButtons()
    {
        using var game = new Driver().OnePlayerMatch();
        var main = game.Get<MainScript>();
        // Marks the running match as a cup match; the buttons must go by the stored flag.
        game.Store[HeadSoccerKeys.isThisTournamentMatch] = 1;
        game.Shoot("blueGoalTrigger").Wait(AfterGoal);

        game.Tap("pauseButton").Wait(0.6).Tap("rematchButton").Wait(0.4);
        Assert.True(main.youcantrestartFlag);
        game.Tap("youcantrestartPanelOk").Wait(0.4).Tap("menuButton").Wait(0.5);
        // The end panel is not open, so its handler is called directly; it has to refuse as well.
        main.rematchButtonFunction_EndGame();
        // The goal, the mode and the cup flag are all as before, and the clock still stands at 0
        // because the match is still paused.
        Assert.Equal((1, true, 1), (main.redTeamScore, main._1player, game.Store[HeadSoccerKeys.isThisTournamentMatch]));
        Assert.Equal(0, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void AFailedMissionIsTriedAgainWithAFreshMatchWhoseWatchersJudgeItAnew()
    {
        // The store is prepared as if the player had got as far as mission 9, which is then
        // started by hand after the round has begun.
        using var game = new Driver().InHeadSoccer(store => store.ReachMission(9));
        var main = game.Get<MainScript>();
        game.Store[HeadSoccerKeys.isThisMissionMode] = 1;
        (main._1player, main.cpuMode) = (true, true);
        main.newRound();
        game.Missions.GorevBaslat(9);
        // Ten goals for red fail this mission. The score is set directly, and a few frames let the
        // watchers see it.
        main.redTeamScore = 10;
        game.Frames(3);
        Assert.True(main.missionUnsuccessfulOpenFlag);

        // Its buttons slide in with the panel.
        game.Until(() => game.CanTap("endMissionUnsucRematchButton"), 5).Wait(1.5).Tap("endMissionUnsucRematchButton");
        game.Wait(1);
        Assert.False(main.missionUnsuccessfulOpenFlag);
        Assert.Equal((0, 0, 1), (main.blueTeamScore, main.redTeamScore, game.Store[HeadSoccerKeys.isThisMissionMode]));
        Assert.True(main.blueAttacking && main._1player);

        // The same failure a second time shows that the watchers run again after the retry and do
        // not keep the first verdict.
        main.redTeamScore = 10;
        game.Frames(3);
        Assert.True(main.missionUnsuccessfulOpenFlag);
    }

    /// <summary>The ball hangs a unit in front of the kicking striker's mark, 3 from the middle, though he may have hopped since.</summary>
    private static void AssertKickOffBall(Driver game, int ahead)
    {
        var ball = game["SoccerBall"].Position;
        // The kicker's mark is at -3 * ahead and the ball one unit in front of it. For red, ahead
        // is -1, which gives -1 * (1 - 3) = 2; for blue it gives -2.
        Assert.Equal(ahead * (1 - 3), ball.Z, 0.3f);
        Assert.Equal(0.23f, ball.X, 0.05f);
    }
}

/// <summary>A head-soccer match as the menu starts it, and shots put straight into a trigger.</summary>
internal static class HeadSoccerPlay
{
    /// <summary>
    /// The mode is set before the settings are read and the round begins, and the last wait lets
    /// the kick-off pass. Tests that need stored settings write them before calling this.
    /// </summary>
    public static Driver OnePlayerMatch(this Driver game)
    {
        game.Scene(SceneNames.HeadSoccer).PastTheDailyReward().Wait(0.3);
        var main = game.Get<MainScript>();
        (main._1player, main.cpuMode) = (true, true);
        main.matchSettingsInitialize();
        main.newRound();
        return game.Wait(1.5);
    }

    /// <summary>Puts the ball inside the goal's mouth or above its crossbar.</summary>
    public static Driver Shoot(this Driver game, string trigger)
    {
        var box = game[trigger];
        // Takes the end from the sign of the trigger's z, so that one offset serves both ends: a
        // goal is 2 up and 1.6 further out, an out 10 up and 4.5 further out.
        var deeper = MathF.Sign(box.Position.Z);
        var inside = trigger.Contains("Goal") ? new Vector3(0, 2, deeper * 1.6f) : new Vector3(0, 10, deeper * 4.5f);
        game["SoccerBall"].Position = box.Position + inside;
        // Gives the trigger time to notice the ball. Tests that add up exact times have to count
        // this 0.1 s for each shot.
        return game.Wait(0.1);
    }
}
