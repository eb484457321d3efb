/*
 * Drives a complete game through `Driver` and checks what the back key and the developer keys do
 * in head soccer's menu and in its matches. Each test builds its own `Driver` and enters by
 * `InSoccerMenu`, so stored values and open panels don't carry over from one test to the next. A
 * test then taps buttons, calls the scripts or sets their flags, presses a key, and reads the
 * result from `MainScript`'s flags, the tappable buttons or the store. Waits between steps let the
 * game's own clock run on.
 */
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer;

public class MenuBackKeyTests
{
    [Fact]
    public void Each_press_closes_only_the_panel_on_top_then_asks_to_quit()
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Soccer;
        var screens = game.SoccerMenu;
        (Action Open, Func<bool> IsOpen, Node Panel)[] panels =
        [
            (main.inGoldPanelOpen, () => main.inClickGoldOpenFlag, main.clickGoldPanel),
            (main.insuffGold_formOpen, () => main.insufficientGoldFormOpenFlag, main.insuffGoldinFormPanel),
            (main.insuffGoldOpen, () => main.insufficientGoldOpenFlag, main.insuffPanel),
            (main.dailyRewPanelOpen, () => main.dailyRewardOpenFlag, main.dailyRewPanel),
            (main.youCantRestartOpen, () => main.youcantrestartFlag, main.youcantrestartPanel),
            (main.clickLevelPanelOpen, () => main.clickLevelPanelFlag, main.clickLevelPanel),
            (main.tournamentSureQuitOpen, () => main.tournamentSureQuitFlag, main.tournamentSurePanel),
            (main.missionSureQuitOpen, () => main.missionSureQuitFlag, main.missionSurePanel),
            (main.amateurNeedOpen, () => main.inNeedCompleteAmateur, main.needAmateurPanel),
            (screens.playerMissionMode, () => main.missionOpenFlag, screens.missionsPanel!),
            (screens.bagOpen, () => main.bagOpenFlag, screens.bagOpenPanel!),
            (screens.playerTournamentMode, () => main.tournamentOpenFlag, screens.tournamentPanel!),
            (main.settingsMenuIn, () => game["SettingsPanel"].IsActive, main.settingsPanel),
        ];
        // The fixed seed repeats one mixed opening order on each run, so closing has to follow
        // what lies on top and can't lean on the order of the list above.
        new Random(3).Shuffle(panels);
        foreach (var (open, _, _) in panels)
            open();
        game.Wait(0.4);

        // The panel on top is the one that a tap in the middle of the screen lands on.
        for (var left = panels.Length; left > 0; left--)
        {
            var hit = game.Engine.Ui.HitTest(Vector2.Zero)!;
            // `Single` throws unless exactly one open panel contains the node that was hit, so a
            // tap landing on none of the panels fails here too.
            var top = panels.Single(panel => panel.IsOpen() && hit.IsWithin(panel.Panel));
            game.Key(Key.Escape).Wait(0.4);
            Assert.False(top.IsOpen());
            // Counting the panels still open catches a press that closes a second one: after the
            // first press 12 of the 13 must remain.
            Assert.Equal(left - 1, panels.Count(panel => panel.IsOpen()));
        }

        // With no panel left, the next press only opens the quit prompt, and it takes one more
        // press while that prompt is up to quit.
        Assert.True(game.Back().Shows("3") && game.CanTap("quitCancelButton"));
        Assert.True(game.Key(Key.Escape).HasQuit);
    }

    [Fact]
    public void From_the_match_settings_the_key_leads_back_to_the_same_starts_jerseys_and_Y_forward_again()
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Click("twoPlayersButton").Ready().Soccer;
        Assert.True(main.matchSettingsEnable && game.CanTap("startMatchButton"));

        game.Back();
        Assert.True(main.redCostimizeEnable && !main.matchSettingsEnable);
        Assert.True(game.CanTap(game.ReadyButton) && !game.CanTap("startMatchButton"));

        game.Wait(1.5).Key(Key.Y).Wait(0.35);
        Assert.True(main.matchSettingsEnable && !main.redCostimizeEnable);
        // Two presses undo two steps, first from the match settings to the jerseys and then to the
        // menu, where a start can be chosen again.
        game.Back().Back();
        Assert.False(main.matchSettingsEnable || main.redCostimizeEnable);
        Assert.True(game.CanTap("twoPlayersButton"));
    }

    [Fact]
    public void The_quit_prompt_counts_down_and_closes_by_itself_or_when_cancelled()
    {
        using var game = new Driver();
        game.InSoccerMenu().Back();
        // The prompt opens at 3, so it reads 2 after a second and a half; five more seconds
        // outlast the count, and the menu takes taps again.
        Assert.True(game.Wait(1.5).Shows("2"));
        Assert.True(game.Wait(5).CanTap("onePlayerButton"));
        Assert.False(game.Back().Click("quitCancelButton").HasQuit);
        // A press during an open prompt quits. That this one doesn't proves that cancelling really
        // ended the prompt and that the press opened a new one.
        Assert.False(game.Back().HasQuit);
    }

    [Fact]
    public void In_a_match_the_key_pauses_and_resumes_and_passes_over_the_menus_screens()
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Play("onePlayerButton").Soccer;
        // Both flags are set by hand, without opening a screen; a key handler that still served
        // the menu during a match would clear one of them and not pause.
        main.missionOpenFlag = main.tournamentOpenFlag = true;

        game.Key(Key.Escape);
        Assert.True(main.IsPaused && main.missionOpenFlag && main.tournamentOpenFlag);
        game.Key(Key.Escape);
        Assert.False(main.IsPaused);

        // Once the match has ended, the key must not pause it.
        main.gameEndFlag = true;
        Assert.False(game.Key(Key.Escape).Soccer.IsPaused);
    }

    [Fact]
    public void A_daily_reward_that_is_paying_out_is_passed_over()
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Click("dailyButton").Soccer;
        main.settingsMenuIn();
        // The key follows the claim at once, while the reward is still paying, so the press has to
        // go past it to the settings.
        game.Tap("dailyClaimButton").Key(Key.Escape);
        Assert.True(main.dailyRewardOpenFlag);
        Assert.False(game["SettingsPanel"].IsActive);
    }

    [Fact]
    public void The_developer_keys_need_the_developer_switch()
    {
        using var plain = new Driver();
        plain.InSoccerMenu().Key(Key.T).Key(Key.T);
        Assert.Equal(0, plain.Store[HeadSoccerKeys.redTeamTotalScore]);

        using var developer = new Driver(new DriverOptions { IsDeveloper = true });
        developer.InSoccerMenu().Key(Key.T).Key(Key.T);
        Assert.Equal(2, developer.Store[HeadSoccerKeys.redTeamTotalScore]);
        developer.Key(Key.R).Key(Key.N);
        var main = developer.Soccer;
        // The total is back at 0 after the 2 above, which makes the last check sharp: one T that
        // got through would leave 1.
        Assert.Equal((0, 4, 0), (developer.Store[HeadSoccerKeys.redTeamTotalScore], main.blueTeamScore, main.redTeamScore));

        // A text field that has the keys, as while a name is typed, takes them from the developer too.
        developer.Engine.Input.KeysAreTaken = true;
        developer.Key(Key.T);
        Assert.Equal(0, developer.Store[HeadSoccerKeys.redTeamTotalScore]);
    }
}
