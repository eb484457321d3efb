/*
 * Checks the head-soccer missions from their rules to their screens: when each is won or lost,
 * what a win pays and stores, and how missions are played, skipped and paged through. Most tests
 * arrange the store with `ReachMission`, start the watchers with `GorevBaslat` and then write
 * scores and counters straight into the scripts, so no match has to be played out. A verdict shows
 * first in `MainScript`'s two mission flags and, for a win, in the store; the result panel follows
 * about three seconds later. Tests about buttons go through `OpenMissions` or the real menu
 * instead.
 */
using Vorad.Content.Tuning;
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;
using static Vorad.Game.HeadSoccer.MissionKeys;

namespace Vorad.Tests.Game.HeadSoccer;

public class MissionTests
{
    /// <summary>What the match has come to: its scores, and what the ball has counted.</summary>
    public sealed record Play(
        int Blue = 0, int Red = 0, int OwnGoals = 0, string ThreeInARow = "", string LastGoal = "",
        int Crossbar = 0, int Touches = 0, string LastHit = "", bool Landed = false);

    /// <summary>
    /// `None` stands for a match that still goes on, with neither of the two verdict flags raised.
    /// </summary>
    public enum Verdict { Won, Lost, None }

    /// <summary>
    /// Rows for one mission sit close to its limits, so a shifted rule fails one of them. In
    /// mission 6 a crossbar hit wins with one red goal but no longer with two; mission 9 is still
    /// open at 5 to 5, where an ordinary match would be over; and in mission 7 a fifth blue goal
    /// loses even with three touches counted.
    /// </summary>
    public static readonly TheoryData<int, Play, Verdict> Rules = new()
    {
        { 1, new(Blue: 5, Red: 4), Verdict.Won },
        { 1, new(Blue: 4, Red: 5), Verdict.Lost },
        { 2, new(Blue: 5, Red: 2), Verdict.Won },
        { 2, new(Blue: 1, Red: 3), Verdict.Lost },
        { 3, new(Red: 1, OwnGoals: 1), Verdict.Won },
        { 3, new(Blue: 5), Verdict.Lost },
        { 4, new(Blue: 3, ThreeInARow: "blue", LastGoal: "blue"), Verdict.Won },
        { 4, new(Blue: 3, Red: 1, LastGoal: "red"), Verdict.Lost },
        { 4, new(Blue: 2, Red: 1, ThreeInARow: "red", LastGoal: "red"), Verdict.None },
        { 5, new(Crossbar: 1, LastHit: "red"), Verdict.Won },
        { 5, new(Red: 5), Verdict.Lost },
        { 6, new(Red: 1, Crossbar: 1), Verdict.Won },
        { 6, new(Red: 2, Crossbar: 1), Verdict.Lost },
        { 6, new(Red: 2), Verdict.Lost },
        { 7, new(Touches: 2, LastHit: "blue"), Verdict.Won },
        { 7, new(Touches: 1, LastHit: "blue", Blue: 4, Red: 4), Verdict.None },
        { 7, new(Blue: 5, Touches: 3, LastHit: "blue"), Verdict.Lost },
        { 8, new(Blue: 1, LastHit: "blue"), Verdict.Won },
        { 8, new(Blue: 1, LastHit: "blue", Landed: true), Verdict.Lost },
        { 8, new(Red: 1, LastHit: "red"), Verdict.None },
        { 9, new(Blue: 5, Red: 5), Verdict.None },
        { 9, new(Blue: 10, Red: 9), Verdict.Won },
        { 9, new(Red: 10), Verdict.Lost },
        { 10, new(Blue: 5, Red: 29), Verdict.None },
        { 10, new(Blue: 30, Red: 29), Verdict.Won },
        { 10, new(Red: 30), Verdict.Lost },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_playable_mission_is_won_and_lost_as_its_rule_says_and_decided_once(int mission, Play play, Verdict verdict)
    {
        // The mission under test is made the next one, with those before it done, because a win is
        // checked by the stored number moving on by one.
        using var game = new Driver().InHeadSoccer(store => store.ReachMission(mission));
        game.Missions.GorevBaslat(mission);
        Set(game, play);
        // The watchers look at the match as frames pass, so a few frames must run before a
        // verdict, or the lack of one, means anything.
        game.Frames(3);

        Assert.Equal(verdict == Verdict.Won, game.Match.missionSuccessfulOpenFlag);
        Assert.Equal(verdict == Verdict.Lost, game.Match.missionUnsuccessfulOpenFlag);
        // Only a win writes to the store: mission 4 won leaves its mark at 1 and the next mission
        // at 5, while a loss or an open match leaves 0 and 4.
        Assert.Equal((verdict == Verdict.Won ? 1 : 0, verdict == Verdict.Won ? mission + 1 : mission),
            (game.Store[isCompleted(mission)], game.Store[currentMissionId]));

        if (verdict == Verdict.None)
            return;

        // The other side of the verdict, reached afterwards, changes nothing: the watchers have stopped.
        Set(game, play with { Blue = 30, Red = 30, OwnGoals = 1, Crossbar = 1, Landed = true });
        game.Frames(3);
        Assert.Equal(verdict == Verdict.Lost, game.Match.missionUnsuccessfulOpenFlag);
        Assert.Equal(verdict == Verdict.Won, game.Match.missionSuccessfulOpenFlag);
        Assert.Equal(verdict == Verdict.Won ? mission + 1 : mission, game.Store[currentMissionId]);
    }

    [Theory]
    [InlineData(9, 10)]
    [InlineData(10, 30)]
    public void The_long_missions_play_their_match_to_their_own_goals_and_end_it_on_the_deciding_goal(int mission, int goals)
    {
        // On a first start straight into the scene the daily reward is open, and it has to be
        // closed before a match is played here.
        using var game = new Driver().InHeadSoccer(store => store.ReachMission(mission)).PastTheDailyReward();
        var main = game.Match;
        // The marks that the menu's way into a mission would leave are set by hand, and the round
        // begins before the mission's own goal limit is checked.
        game.Store[HeadSoccerKeys.isThisMissionMode] = 1;
        (main._1player, main.cpuMode) = (true, true);
        main.newRound();
        game.Missions.GorevBaslat(mission);
        game.Wait(1.5);
        Assert.Equal(goals, main.goalThreshold);

        // One goal short of the limit, so the single shot below decides the match, for example
        // from 9 to 10 in mission 9.
        main.blueTeamScore = goals - 1;
        game.Shoot("redGoalTrigger").Wait(6);
        Assert.True(main.missionSuccessfulOpenFlag);
        // The score stops at the limit, and the limit itself still holds while the result is
        // shown; it returns to the normal one only when the player leaves by the menu button.
        Assert.Equal((goals, goals), (main.blueTeamScore, main.goalThreshold));
        Assert.True(main.gameEndFlag && main.macBittimi);
        // No kick-off follows behind the result panel.
        Assert.False(main.redttacking);

        game.Tap("endMissionSucMenuButton").Wait(1);
        Assert.Equal(MainScript.NormalGoals, main.goalThreshold);
    }

    [Fact]
    public void A_ball_last_touched_by_blue_that_strikes_the_red_crossbar_wins_mission_five_and_the_blue_one_does_not()
    {
        using var game = new Driver().InHeadSoccer(store => store.ReachMission(5));
        game.Missions.GorevBaslat(5);
        // Both goals have a crossbar of this name, so they are taken from the whole scene and
        // sorted by depth to be visited in a fixed order.
        var bars = game.Engine.Scene.AllNodes().Where(node => node.Name == "kaleDirekUst").OrderBy(node => node.Position.Z).ToList();
        var ball = game["SoccerBall"];

        foreach (var bar in bars)
        {
            // Blue is named as the last to touch the ball before each drop, so the two tries
            // differ only in the bar that is struck.
            game.Missions.u.lastHit = "blue";
            ball.Position = bar.Position with { X = 0.2f, Y = bar.Position.Y + 1.5f };
            // Moving the ball leaves its speed as it was, so that is cleared to let it drop onto
            // the bar from 1.5 above.
            ball.Get<Body>().Velocity = Vector3.Zero;
            game.Wait(0.6);
        }
        // Two bars were struck but the count is 1, so only one of them counts.
        Assert.Equal(1, game.Missions.gs.sayac);
        Assert.True(game.Match.missionSuccessfulOpenFlag);
    }

    [Fact]
    public void A_won_mission_shows_and_pays_its_own_prize_three_seconds_later_and_the_menu_button_closes_it()
    {
        // The level is put in place first, as the XP of the prize needs one to go to. Gold and XP
        // are read before the win, so the checks below measure the prize alone.
        using var game = new Driver().InHeadSoccer(store => store.ReachMission(4)).WithLevel();
        var (gold, xp) = (game.Store.Gold(), game.Store[ProgressKeys.sonXpDegeri]);
        game.Missions.GorevBaslat(4);
        game.Match.consecutive3GoalsTeam = "blue";
        game.Frames(2);
        var decided = game.Engine.Clock.Now;
        // The win is stored as soon as it is decided, before any panel appears, so it doesn't
        // depend on the player waiting for the prize.
        Assert.Equal(5, game.Store[currentMissionId]);

        game.Until(() => game["EndMissionPanelSuccessful"].IsActive, 6);
        Assert.Equal(3, game.Engine.Clock.Now - decided, 0.05);
        game.Wait(1.2);
        Assert.True(game.Shows("Mission complete!") && game.Shows("Score three goals in a row."));
        // The tuning lists count from 0, so mission 4 finds its prize at index 3.
        Assert.True(game.Shows($"{MissionTuning.Gold[3]}") && game.Shows("0.13"));

        game.Wait(11);
        // The prize is compared only after a long wait, when the payment has run its course; a
        // prize paid twice would show up here as well.
        Assert.Equal(gold + MissionTuning.Gold[3], game.Store.Gold());
        Assert.Equal(xp + MissionTuning.Xp[3], game.Store[ProgressKeys.sonXpDegeri], 0.001);

        game.Tap("endMissionSucMenuButton").Wait(1);
        Assert.False(game["EndMissionPanelSuccessful"].IsActive);
        Assert.False(game.Match.missionSuccessfulOpenFlag || game.Match.missionUnsuccessfulOpenFlag);
    }

    [Fact]
    public void A_lost_mission_stores_nothing_shows_what_it_asked_and_another_try_watches_it_again()
    {
        using var game = new Driver().InHeadSoccer(store => store.ReachMission(1));
        // A copy of the whole store is kept, so the comparison after the loss catches a change to
        // any value and not just to the mission's own.
        var before = game.Store.Values.ToDictionary();
        game.Missions.GorevBaslat(1);
        game.Match.redTeamScore = 5;
        game.Wait(4);
        Assert.True(game.Shows("Mission failed") && game.Shows("Win the match against the computer."));
        Assert.Equal(before, game.Store.Values);

        // Another try: the panel leaves, its flag with it, and the new match is watched.
        game.Match.endmissionUnsucPanelUpMove();
        // The score is cleared before the mission starts again; the new watchers would otherwise
        // find red at 5 and call the match lost at once.
        game.Match.redTeamScore = 0;
        game.Missions.göreviYenidenBaslat();
        game.Wait(1);
        Assert.False(game.Match.missionUnsuccessfulOpenFlag);
        game.Match.blueTeamScore = 5;
        game.Frames(3);
        Assert.Equal((1, 2), (game.Store[isCompleted(1)], game.Store[currentMissionId]));
    }

    [Fact]
    public void Only_the_next_mission_can_be_played_or_skipped_and_the_arrows_keep_to_the_seventeen_pages()
    {
        using var game = new Driver().InHeadSoccer().OpenMissions();
        // A first start stores page 1 and mission 1 by itself, with nothing arranged here.
        Assert.Equal((1, 1), (game.Store[currentMissionPage], game.Store[currentMissionId]));
        Assert.True(game.Shows("1 / 17") && game.Shows("Mission 1") && game.Shows("Mission 3"));
        Assert.True(game.CanTap("missionLeftPlayButton") && game.CanTap("missionLeftSkipButton"));
        Assert.All(["missionMiddlePlayButton", "missionMiddleSkipButton", "missionRightPlayButton", "leftArrow"],
            button => Assert.False(game.CanTap(button)));
        Assert.True(game["kilitMiddle"].IsActive && !game["kilitLeft"].IsActive);

        // Sixteen taps lead from page 1 to page 17, and with three missions to a page the last one
        // shows missions 49 to 51.
        for (var page = 2; page <= Missions.missionRange; page++)
            game.Tap("rightArrow").Frames();
        Assert.True(game.Shows("17 / 17") && game.Shows("Mission 51") && !game.CanTap("rightArrow"));
        // Mission 1 is still the next one, so nothing on the last page may be skipped.
        Assert.All(["missionLeftSkipButton", "missionRightSkipButton"], button => Assert.False(game.CanTap(button)));
        game.Tap("leftArrow");
        Assert.True(game.Shows("16 / 17") && game.CanTap("rightArrow"));

        // The screen draws the page that is stored, so writing the number and updating brings back
        // page 1 without sixteen taps on the left arrow.
        game.Store[currentMissionPage] = 1;
        game.Missions.MissionScreenUpdate();
        game.Tap("missionLeftPlayButton");
        Assert.Equal(1, game.Store[HeadSoccerKeys.isThisMissionMode]);
    }

    [Theory]
    [InlineData(0, "1 / 17")]
    [InlineData(-4, "1 / 17")]
    [InlineData(40, "17 / 17")]
    public void A_saved_page_off_the_screen_shows_the_nearest_page(int saved, string shown)
    {
        using var game = new Driver().InHeadSoccer();
        // The number is written after the scene has started and before the screen opens, so it is
        // the opening that has to bring it into the range from 1 to 17.
        game.Store[currentMissionPage] = saved;
        game.OpenMissions();
        Assert.True(game.Shows(shown));
        // Being shown in range isn't enough, the arrows have to work from there: the left one from
        // page 17, the right one from page 1.
        Assert.True(game.CanTap(saved > 1 ? "leftArrow" : "rightArrow"));
    }

    [Fact]
    public void A_skip_costs_the_price_once_and_too_little_gold_stores_nothing()
    {
        var price = MissionTuning.SkipGold[0];
        // The gold covers one skip and falls one short of a second at the same price: at a price
        // of 100 it would be 199, leaving 99.
        using var game = new Driver().InHeadSoccer(store => store[Wallet.currentGold_] = price + price - 1).OpenMissions();

        game.Tap("missionLeftSkipButton").Wait(0.6);
        Assert.True(game.Match.missionSkipOpenFlag && game.Shows($"{price}"));
        game.Tap("missionSkipSkip").Wait(0.5);
        Assert.Equal((price - 1, 1, 2), (game.Store.Gold(), game.Store[isCompleted(1)], game.Store[currentMissionId]));
        Assert.False(game.Match.missionSkipOpenFlag || game["missionSkipPanel"].IsActive);
        // The skipped mission counts as done, so the right to skip moves on to the middle one.
        Assert.True(game["tick1"].IsActive && game.CanTap("missionMiddleSkipButton"));

        var before = game.Store.Values.ToDictionary();
        game.Tap("missionMiddleSkipButton").Wait(0.6).Tap("missionSkipSkip").Wait(0.5);
        // A refused skip must leave the whole store as it was, the gold and the next mission
        // included.
        Assert.Equal(before, game.Store.Values);
        Assert.False(game.Match.missionSkipOpenFlag);
        // The panel that says so comes up over the missions screen.
        Assert.True(game.Match.insufficientGoldOpenFlag && game.CanTap("insuffPanelOk"));
    }

    [Theory]
    [InlineData("endMissionSucMenuButton")]
    [InlineData("endMissionSucMissionButton")]
    public void A_mission_played_from_the_menu_leaves_its_panel_for_the_menu_and_takes_the_pause_button_with_the_match(string exit)
    {
        using var game = new Driver().InSoccerMenu();
        // This way in uses only real buttons, as the test is about which of them are left when the
        // mission ends.
        game.Click("missionsButton", "missionLeftPlayButton").Wait(0.5).Ready().Click("startMatchButton").Wait(4);

        // The deciding goal's sequence brings the pause button back as it ends, before the verdict's panel comes.
        game.Match.blueTeamScore = game.Match.goalThreshold;
        // The call does what the goal's sequence would do at its end, since the score was only
        // written and no ball went in.
        game.Match.backButtonInFunction();
        game.Wait(1);
        Assert.True(game.CanTap("pauseButton"));
        game.Wait(3);
        // About four seconds after the deciding score the panel is up, and the pause button that
        // had come back must be out of reach again.
        Assert.True(game.CanTap(exit) && !game.CanTap("pauseButton"));

        game.Click(exit);
        if (exit == "endMissionSucMissionButton")
        {
            // Mission 1 was won, so the missions screen offers the middle one, mission 2, and has
            // to be closed to see the menu.
            Assert.True(game.CanTap("missionMiddlePlayButton"));
            game.Click("missionPanelClose");
        }
        Assert.True(game.CanTap("missionsButton") && game.CanTap("tournamentButton"));
        Assert.False(game.CanTap("pauseButton"));
    }

    [Fact]
    public void Missions_past_the_tenth_are_sealed_skipped_for_their_price_and_never_played()
    {
        // Index 11 belongs to mission 12, which is the third on page 4: (12 - 1) / 3 + 1 = 4. That
        // is why the buttons on the right are used.
        var price = MissionTuning.SkipGold[11];
        using var game = new Driver().InHeadSoccer(store =>
        {
            store.ReachMission(12);
            store[Wallet.currentGold_] = price;
        }).OpenMissions();
        Assert.True(game.Shows("Mission 12") && game.CanTap("missionRightSkipButton") && !game.CanTap("missionRightPlayButton"));

        // Both ways to start are called directly, as the sealed mission has no play button.
        // Neither may mark a mission or watch the match, so a blue score of 5 brings no verdict
        // even after the time a panel would need.
        game.Missions.MissionStart();
        game.Missions.GorevBaslat(12);
        game.Match.blueTeamScore = 5;
        game.Wait(4);
        Assert.Equal(0, game.Store[HeadSoccerKeys.isThisMissionMode]);
        Assert.False(game.Match.missionSuccessfulOpenFlag || game.Match.missionUnsuccessfulOpenFlag);

        game.Tap("missionRightSkipButton").Wait(0.6).Tap("missionSkipSkip").Wait(0.5);
        // Gold equal to the price is enough, and it is spent down to 0.
        Assert.Equal((0, 1, 13), (game.Store.Gold(), game.Store[isCompleted(12)], game.Store[currentMissionId]));
        Assert.True(game["tick3"].IsActive);
        game.Tap("rightArrow");
        // Mission 13 comes first on the next page and is sealed like the one before: open to a
        // skip but not to play.
        Assert.True(game.CanTap("missionLeftSkipButton") && !game.CanTap("missionLeftPlayButton"));
    }

    [Fact]
    public void The_pause_of_a_mission_shows_what_it_asks_when_it_is_on_the_page_that_was_shown()
    {
        using var game = new Driver().InHeadSoccer(store => store.ReachMission(7));
        // As a mission's start does, once the scene's own start has cleared the modes.
        game.Store[HeadSoccerKeys.isThisMissionMode] = 1;
        game.Match.stopFunction();
        game.Wait(1.2);
        Assert.True(game.Shows("Touch the ball twice in a row before it lands."));
        // Screen positions are measured from the middle, so the visible area is a box around zero,
        // and both corners of each part have to lie inside it.
        var screen = Rect.Around(Vector2.Zero, game.Engine.Screen.Size);
        Assert.All(game.Match.missionEx.AllBelow<Widget>(), part => Assert.True(
            screen.Contains(part.ScreenBox.Min) && screen.Contains(part.ScreenBox.Max), $"{part.Node} leaves the screen: {part.ScreenBox}"));

        game.Match.contiuneFunction();
        // Mission 7 is on page 3. With page 2 stored, which holds missions 4 to 6, the next pause
        // has nothing to say about it, and the emptied label must stay empty.
        game.Wait(1).Store[currentMissionPage] = 2;
        game.Match.missionExLabel.Text = "";
        game.Match.stopFunction();
        game.Wait(1.2);
        Assert.Equal("", game.Match.missionExLabel.Text);
    }

    /// <summary>
    /// Writes each value of the `Play`, including those left at their defaults, so a second call
    /// replaces the earlier state completely and no old score or counter lingers.
    /// </summary>
    private static void Set(Driver game, Play play)
    {
        var (match, missions) = (game.Match, game.Missions);
        (match.blueTeamScore, match.redTeamScore, match.ownBlueTeamScore) = (play.Blue, play.Red, play.OwnGoals);
        (match.consecutive3GoalsTeam, match.lastGoalTeamName) = (play.ThreeInARow, play.LastGoal);
        (missions.gs.sayac, missions.gs.yereDegdimi) = (play.Crossbar, play.Landed);
        (missions.bs.sektirmeSayac, missions.u.lastHit) = (play.Touches, play.LastHit);
    }
}
