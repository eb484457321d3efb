/*
 * Plays through head soccer's menu as a player does and checks where each button leads, what it
 * stores and what the match takes over from it. Most steps go through `Driver`, which taps by node
 * name, while some tests call a `MainMenuScript` method directly to reach it when its button is
 * out of reach. Expected values come from the store, from `MainScript`'s flags and from the nodes
 * shown. Stored values that a screen reads on opening are arranged through `InMenu` or
 * `InSoccerMenu`, before the scene is entered.
 */
using Vorad.Content.HeadSoccer;
using Vorad.Desktop.Launch;
using Vorad.Game.HeadSoccer;
using Vorad.Game.Menu;
using Vorad.Game.Progression;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.HeadSoccer;

public class MenuTests
{
    [Fact]
    public void The_main_menu_leads_to_head_soccer_and_back_with_the_same_gold_and_level()
    {
        using var game = new Driver();
        game.InMenu(store =>
        {
            // Gold and level are stored before the scene changes, so labels reading 321 and 4 on
            // the other side show that both scenes use the same store.
            store[Wallet.currentGold_] = 321;
            store.SetLevel(4);
        });

        game.Click("headSoccerButton");
        Assert.Equal(SceneNames.HeadSoccer, game.SceneName);
        Assert.Equal(["321", "4"], [game["goldLabel"].Get<Label>().Text, game["levelText"].Get<Label>().Text]);

        game.Click("backToMainMenuButton").Wait(0.5);
        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.Equal((321, 4), (game.Store.Gold(), game.Store[ProgressKeys.sonLevelDegeri]));
        Assert.True(game.CanTap("headSoccerButton"));
    }

    /// <summary>
    /// Penalty mode used to show its kick button alone, so a player who only taps was stuck on it; and the camera button, unlike
    /// the pause button, stayed on the menu after a match was left.
    /// </summary>
    [Fact]
    public void Penalty_mode_has_a_pause_button_whose_menu_button_leads_back_to_a_menu_without_the_match_buttons()
    {
        using var game = new Driver();
        game.InSoccerMenu().Click("penaltyButton").Wait(0.5);
        Assert.False(game.CanTap("onePlayerButton"));

        game.Tap("pauseButton").Wait(0.5).Tap("menuButton").Wait(1.5);

        Assert.True(game.CanTap("onePlayerButton") && game.CanTap("backToMainMenuButton"));
        Assert.False(game.Get<MainScript>()._penaltymode);
        // Each widget below the two buttons is checked as well as the buttons themselves, since a
        // leftover icon or label would still be seen on the menu.
        Assert.All((string[])["pauseButton", "camButton"], button =>
            Assert.DoesNotContain(game[button].AllBelow<Widget>(), game.Engine.Ui.IsVisible));
    }

    [Fact]
    public void A_run_asked_to_start_in_head_soccer_first_writes_the_menus_defaults()
    {
        LaunchOptions? given = null;
        // The callback keeps the parsed options instead of starting a game, and its 0 becomes the
        // result of `Run`. The match scene is refused as a start in the next line, with the usage
        // error.
        Assert.Equal(0, new GameCommandLine("").Run(["--scene", SceneNames.HeadSoccer], (options, _) => { given = options; return 0; }));
        Assert.Equal(GameCommandLine.BadUsage, new GameCommandLine("").Run(["--scene", SceneNames.Game], (_, _) => 0));

        // The driver starts with the settings just parsed, so the main menu hasn't run when head
        // soccer opens, and its defaults must be in the store all the same.
        using var game = new Driver(new DriverOptions { Settings = given!.Settings });

        Assert.Equal(SceneNames.HeadSoccer, game.Wait(0.2).SceneName);
        Assert.Equal(1, game.Store[StoredDefaults.firstOpenforDailyRew]);
        Assert.Equal(SceneNames.Menu, game.Click("backToMainMenuButton").Wait(0.5).SceneName);
        // A second later it is still the main menu: the scene asked for at the start applies once
        // and must not pull the player back.
        Assert.Equal(SceneNames.Menu, game.Wait(1).SceneName);
    }

    /// <summary>
    /// `onAtOne` tells which stored value means on: the music switch is on at 0, the replays switch
    /// at 1. `flipsFromOne` tells which value the flip compares with, which matters only for a
    /// stored value other than 0 and 1: from 2, a flip that looks for 1 gives 1, and one that looks
    /// for 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData("musicToggle", "musicToggleStatus", false, false)]
    [InlineData("effectsToggle", "effectToggleStatus", false, false)]
    [InlineData("replaysToggle", "replaysToggleStatus", true, true)]
    [InlineData("twoButtonsToggle", "twoButtonsToggleStatus", false, false)]
    [InlineData("endlessToggle", "endlessToggleStatus", true, false)]
    public void Each_switch_flips_its_stored_value_shows_it_and_flips_back(string toggle, string key, bool onAtOne, bool flipsFromOne)
    {
        using var game = new Driver();
        game.InSoccerMenu().Click("settingsButton");
        var before = game.Store[new IntKey(key)];
        // The list holds the flipped value and then the starting one, so the loop clicks twice:
        // from a stored 0 it expects 1, then 0 again.
        foreach (var expected in (int[])[flipsFromOne ? (before == 1 ? 0 : 1) : (before == 0 ? 1 : 0), before])
        {
            game.Click(toggle).Wait(0.2);
            var isOn = onAtOne ? expected == 1 : expected == 0;
            Assert.Equal(expected, game.Store[new IntKey(key)]);
            // An on switch shows its sprite opaque at scale 1, an off one transparent at scale 2.
            // For the music switch a stored 1 is off, so alpha 0 and scale 2 are expected.
            Assert.Equal((isOn ? 1 : 0, isOn ? 1 : 2), (game[toggle + "Sprite"].Alpha, game[toggle + "Sprite"].LocalScale.X));
        }
    }

    [Fact]
    public void The_switches_set_what_the_match_reads_from_the_next_frame()
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Click("settingsButton", "endlessToggle", "replaysToggle", "twoButtonsToggle").Soccer;

        // Endless play raises the goals needed to 500 rather than removing the limit, and
        // switching it off below must bring back 5.
        Assert.Equal((500, true), (main.goalThreshold, main.endlessMode));
        Assert.Equal(game.Store[HeadSoccerKeys.replaysToggleStatus] == 1, main.replayMode);
        // This value runs against its switch: a stored 1 shows the two-button switch as off and so
        // means one-button mode.
        Assert.Equal(game.Store[HeadSoccerKeys.twoButtonsToggleStatus] == 1, main.oneButtonMode);
        game.Click("endlessToggle");
        Assert.Equal((5, false), (main.goalThreshold, main.endlessMode));
    }

    [Fact]
    public void The_daily_reward_pays_what_it_shows_once_a_day()
    {
        using var game = new Driver();
        game.InSoccerMenu(store => store[Wallet.currentGold_] = 10).Click("dailyButton");
        Assert.True(game.Shows("100 coins are waiting for you!"));

        game.Tap("dailyClaimButton").Wait(0.1);
        Assert.True(game.Shows("YOU GOT 100 COINS!!!") && !game.CanTap("dailyClaimButton"));
        // The button can't be tapped any more, so the method is called directly while the first
        // claim is still paying. The gold must go from 10 to 110 and not to 210.
        game.SoccerMenu.claimDaily();
        Assert.Equal(110, game.Wait(0.5).Store.Gold());
        Assert.False(game.Wait(2.5).Soccer.dailyRewardOpenFlag);

        game.Click("dailyButton");
        Assert.False(game.CanTap("dailyClaimButton"));
        Assert.True(game.Shows("Next reward in 23:59"));
        // A claim forced on the same day pays nothing either, even after the panel was closed and
        // opened again.
        game.SoccerMenu.claimDaily();
        Assert.Equal(110, game.Wait(2).Store.Gold());

        // Moving the date on by one day frees the reward. The panel is still open from the check
        // above, so it is closed first and opened afresh, and the gold reaches 210.
        game.Date += TimeSpan.FromDays(1);
        game.Back().Click("dailyButton", "dailyClaimButton");
        Assert.Equal(210, game.Wait(0.5).Store.Gold());
    }

    [Theory]
    [InlineData("onePlayerButton", 0)]
    [InlineData("twoPlayersButton", 1)]
    [InlineData("cpuvscpuButton", 2)]
    public void A_start_goes_through_the_jerseys_and_the_match_settings_which_it_applies(string mode, int way)
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Click(mode).Soccer;
        // Only the one-player start has a ready button of its own; two players and computer
        // against computer share the other, and just one of the two may be active.
        var (ready, other) = way == 0
            ? (game.SoccerMenu._1playerStartButton, game.SoccerMenu._2playersStartButton)
            : (game.SoccerMenu._2playersStartButton, game.SoccerMenu._1playerStartButton);
        Assert.True(main.redCostimizeEnable && game.CanTap(ready.Name) && !other.IsActive);

        // Called while the jerseys are still open, the start must do nothing; otherwise a match
        // could begin before its settings were chosen.
        game.SoccerMenu.StartAfterMatchSettings();
        Assert.False(main._1player || main._2players);

        game.Click(ready.Name, "weatherSnow", "powerUpsOff", "startMatchButton");
        Assert.Equal((2, 1), (game.Store[HeadSoccerKeys.weatherStatus_], game.Store[HeadSoccerKeys.powerUpStatus_]));
        Assert.Equal((way == 0, way == 1, way == 2), (main._1player, main._2players, main._cpuvscpumode));
        // The computer plays in a one-player match and in computer against computer, so only two
        // players turn it off.
        Assert.Equal(way != 1, main.cpuMode);
        Assert.False(main.matchSettingsEnable || main.redCostimizeEnable);
        Assert.Equal(0, game["MainMenuButtonsPanel"].Alpha);
        // A one-player match shows the last two arrows, two players see all four, and computer
        // against computer shows none.
        bool[] arrows = way switch { 0 => [false, false, true, true], 1 => [true, true, true, true], _ => [false, false, false, false] };
        Assert.Equal(arrows, main.arrowIcons.Select(arrow => arrow.IsActive));
    }

    [Fact]
    public void The_attack_arrows_of_a_second_call_replace_the_first_and_stay_their_full_time()
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Play("onePlayerButton").Wait(2).Soccer;

        // The arrows from the start of the match are still due to go out when this call comes two
        // seconds later. It must swap the last pair for the first.
        game.SoccerMenu.arrowActivatorTrig(0);
        var shown = game.Engine.Clock.Time;
        Assert.Equal([true, true, false, false], main.arrowIcons.Select(arrow => arrow.IsActive));
        game.Until(() => !main.arrowIcons.Any(arrow => arrow.IsActive), 10);
        // Time is counted from the second call. A timer left over from the first would put the
        // arrows out about two seconds early, near 3.2, and miss this range.
        Assert.InRange(game.Engine.Clock.Time - shown, 5.2, 5.35);
    }

    [Fact]
    public void A_cup_match_turns_endless_matches_off_and_an_ordinary_one_keeps_them()
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Click("settingsButton", "endlessToggle").Back().Soccer;
        game.Play("onePlayerButton");
        Assert.True(main.endlessMode && game.Store[HeadSoccerKeys.endlessToggleStatus] == 1);

        // The mark of a cup match is set in the store and the start called directly, which skips
        // the cup screens. Endless play then has to go off both in the running match and in the
        // store, so the switch agrees with it.
        game.Store[HeadSoccerKeys.isThisTournamentMatch] = 1;
        game.SoccerMenu.onePlayergo();
        Assert.False(main.endlessMode);
        Assert.Equal(0, game.Store[HeadSoccerKeys.endlessToggleStatus]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Backing_out_of_the_jerseys_ends_the_mission_the_cup_match_and_computer_against_computer(bool byKey)
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Soccer;
        IntKey[] modes = [HeadSoccerKeys.isThisMissionMode, HeadSoccerKeys.isThisTournamentMatch, TournamentKeys.turnuvaReadymatch1Start,
            TournamentKeys.turnuvaReadymatch2Start];
        // The marks are set after the menu is open, because the scene clears its modes as it
        // starts.
        foreach (var key in modes)
            game.Store[key] = 1;

        game.Click("cpuvscpuButton");
        Assert.True(main._cpuvscpumode);
        if (byKey)
            game.Back();
        else
            game.Click("custBackButton");

        // All four marks must go, whichever way the player backs out; one left at 1 would turn the
        // next ordinary start into a mission or a cup match.
        Assert.All(modes, key => Assert.Equal(0, game.Store[key]));
        Assert.False(main._cpuvscpumode || main.redCostimizeEnable);
        Assert.True(game.CanTap("onePlayerButton"));
    }

    [Fact]
    public void A_side_button_opens_its_screen_and_the_back_key_closes_it_and_without_the_screen_there_is_no_button()
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Click("bagButton").Soccer;
        Assert.True(main.bagOpenFlag && game["bagOpenPanel"].IsActive && game["bagOpenPanel"].Alpha == 1);
        // The level panel makes way for the bag and has to be back once the bag is closed.
        Assert.Equal(0, game["levelPanel"].Alpha);

        game.Back();
        Assert.False(main.bagOpenFlag || game["bagOpenPanel"].IsActive);
        Assert.Equal(1, game["levelPanel"].Alpha);

        // The scene is built again without the bag's screen. The missions button is checked too,
        // so a menu that lost all its side buttons wouldn't pass.
        game.Stage(engine => Without(HeadSoccerScene.Build(engine), "bagOpenPanel")).Wait(0.4);
        Assert.False(game.CanTap("bagButton"));
        Assert.True(game.CanTap("missionsButton"));
    }

    [Fact]
    public void A_notice_or_the_gold_offer_opened_from_the_missions_comes_up_over_them_and_takes_the_taps()
    {
        using var game = new Driver();
        var main = game.InSoccerMenu().Click("missionsButton").Wait(0.4).Click("missionLeftSkipButton").Wait(0.6)
            .Click("missionSkipSkip").Wait(0.4).Soccer;
        // The player's gold doesn't cover the skip, so the notice opens over the missions. The
        // close button beneath must be out of reach until the notice has gone.
        Assert.True(main.insufficientGoldOpenFlag);
        Assert.True(game.CanTap("insuffPanelOk"));
        Assert.False(game.CanTap("missionPanelClose"));

        game.Click("insuffPanelOk").Wait(0.4);
        Assert.False(main.insufficientGoldOpenFlag);
        Assert.True(game.CanTap("missionPanelClose"));

        // The screen's gold bar offers more gold over it, and the back key takes away only that offer.
        game.Click("missionGoldBar").Wait(0.4);
        // The offer raises two flags when it is opened from the missions screen, and one back
        // press has to clear both while the screen beneath stays open.
        Assert.True(main.inClickGoldOpenFlag && main.missionGoldOpenFlag && game.CanTap("clickGoldPanelOk"));
        game.Back();
        Assert.False(main.inClickGoldOpenFlag || main.missionGoldOpenFlag);
        Assert.True(main.missionOpenFlag && game.CanTap("missionPanelClose"));
    }

    /// <summary>
    /// With no tournament running the stored tier is ignored and all three cups are open. In a
    /// running one the tier picks the cup: 2 leaves only `cup2`, 3 only `cup3`.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, true, true)]
    [InlineData(1, 2, false, true, false)]
    [InlineData(1, 3, false, false, true)]
    public void While_a_tournament_runs_only_its_cup_can_be_chosen(int running, int tier, bool first, bool second, bool third)
    {
        using var game = new Driver();
        game.InSoccerMenu(store => (store[TournamentKeys.is_in_tournament], store[TournamentKeys.whichTournament]) = (running, tier));
        var main = game.Click("tournamentButton").Soccer;

        Assert.True(main.tournamentOpenFlag);
        Assert.Equal([first, second, third], ((string[])["cup1", "cup2", "cup3"]).Select(game.CanTap));
        // A cup that can't be chosen is drawn at 0.3 opacity; the tolerance allows for rounding in
        // the colour.
        Assert.Equal(first ? 1 : 0.3f, game["cup1"].Get<Sprite>().Color.A, 0.01f);
    }

    /// <summary>The scene without the screen of that name.</summary>
    private static IEnumerable<Node> Without(IEnumerable<Node> scene, string screen)
    {
        // The list is made once, so the tree that loses the screen is the very one returned.
        // `First` throws if no node has that name, and a root of that name would stay in the list,
        // since only its parent link is cut.
        var roots = scene.ToList();
        roots.SelectMany(root => root.Tree()).First(node => node.Name == screen).SetParent(null);
        return roots;
    }
}
