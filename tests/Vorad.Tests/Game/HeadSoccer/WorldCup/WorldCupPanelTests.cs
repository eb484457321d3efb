/*
 * Drives the world cup's panel against a scripted site, from choosing a country and joining to
 * posting a score, and through pages that fail. InCupMenu fills the store before the scene loads,
 * and InTheCup is the arrangement for a player who has already joined. The tests tap nodes by name
 * and then compare labels, stored keys and the list of pages asked for. That list only grows, so
 * they count or slice it from a known point.
 */
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.HeadSoccer.Online;
using static Vorad.Game.HeadSoccer.HeadSoccerWebKeys;

namespace Vorad.Tests.Game.HeadSoccer.WorldCup;

public class WorldCupPanelTests
{
    /// <summary>
    /// Joining and refreshing both ask for these pages, and the tests compare them as a sequence,
    /// so their order here matters.
    /// </summary>
    private static readonly string[] CupPages =
        ["export.php?start_match", "export.php?now_playing", "export.php?my_matches", "export.php?league"];

    [Fact]
    public void TheFirstOpeningOffersTheChooser_ChoosingAndJoiningAsksTheCupsPagesOnce_AndTheLeagueFillsItsRows()
    {
        var api = WorldCupDriving.Site();
        using var game = WebDriving.WithApi(api).InCupMenu();
        // The menu asks for two pages before the panel is ever opened, which is why the slice
        // after joining starts at 2.
        Assert.Equal(["export.php?countries", "export.php?league"], api.Pages());
        Assert.Equal("Choose Your Team !", game.TextOf("yourStatusBar"));

        game.Tap("worldCupButton").Wait(0.5);
        Assert.True(game.CanTap("TUR") && game.CanTap("SCO"));
        // The site offers fifty countries but the panel reads 48. One more active button in the
        // chooser is not a country's, hence the minus one.
        Assert.Equal(48, game["chooseCountryPanel"].AllBelow<Button>().Count(button => button.Node.IsActive) - 1);
        game.Tap("TUR").Wait(0.5);
        Assert.Equal(("TUR", 1), (game.Store[currentCountryIOC], game.Store[firstTimeChoose]));
        Assert.False(game["chooseCountryPanel"].IsActive);
        Assert.Equal("Türkiye", game.TextOf("yourCountryName"));

        game.Tap("joinToCupButton").Wait(0.5);
        Assert.Equal(CupPages, api.Pages()[2..]);
        Assert.All(api.Asked.Where(asked => asked.Values.ContainsKey("team")), asked => Assert.Equal("TUR", asked.Values["team"]));
        Assert.False(game.CanTap("joinToCupButton") || game.CanTap("yourCountryButton"));
        // The button can't be tapped now, so the method is called directly. The count must stay at
        // 6, two pages from the menu and four from joining.
        game.Cup.joinToCup();
        Assert.Equal(6, game.Wait(0.5).Pages(api).Count);

        // The league: fifty countries, the best ten in the list and eleven in the table.
        Assert.Equal((1, "s-41"), (game.Store[isInTheCup], game.Store[sessionID]));
        var top = game.TextOf("top10List").Split('\n');
        // The list ends in a line break, so splitting ten lines gives an eleventh, empty part. The
        // league is ranked in reverse, which puts Land 49 first.
        Assert.Equal((11, "1. Land 49", "10. Land 40", ""), (top.Length, top[0], top[9], top[10]));
        // The table's eleven lines open on the player's own country, and its arrows page through the rest of the 48 the panel reads.
        var own = 49 - Array.IndexOf(WorldCupDriving.Codes, "TUR") % WorldCupDriving.Codes.Length;
        // The table tries to keep five lines above the player's own, but its first line stays
        // between 0 and 37 so that all eleven lines are filled.
        var first = Math.Clamp(own - 5, 0, 48 - 11);
        var (table, points) = (game.TextOf("Table").Split('\n'), game.TextOf("Points").Split('\n'));
        Assert.Equal((11, $"{first + 1}. Land {49 - first}", 11, $"{100 - first - 10}"), (table.Length, table[0], points.Length, points[10]));
        Assert.Contains($"{own + 1}. Land {49 - own}", table);
        game.Until(() => game.CanTap("tableDownButton"), 12).Tap("tableDownButton").Tap("tableDownButton").Tap("tableDownButton")
            .Tap("tableDownButton").Tap("tableDownButton");
        Assert.Equal("48. Land 2", game.TextOf("Table").Split('\n')[^1]);
        game.Tap("tableUpButton").Tap("tableUpButton").Tap("tableUpButton").Tap("tableUpButton").Tap("tableUpButton");
        Assert.Equal(("1. Land 49", "11. Land 39"), (game.TextOf("Table").Split('\n')[0], game.TextOf("Table").Split('\n')[10]));
        // The site answers with seven matches, and each one's opponent has to be kept.
        Assert.Equal(7, game.Cup.todayFixtureMyOpponents.Count);

        // Later openings go straight to the panel.
        game.Tap("worldCupMainPanelClose").Wait(0.5).Tap("worldCupButton").Wait(0.5);
        Assert.False(game["chooseCountryPanel"].IsActive);
        Assert.True(game.CanTap("leaveToCupButton"));
    }

    [Theory]
    [InlineData(0, "TUR Vs. BRA\n18:00", "18:00", 1)]
    [InlineData(1, "You're next match is tomorrow Vs. BRA", "You have not more match today. Your next match is : 18:00", 0)]
    [InlineData(7, "", "", 5)]
    public void TheCurrentMatchFollowsItsFlag_AndAnyOtherFlagChangesNothing(int flag, string status, string time, int today)
    {
        using var game = WebDriving.WithApi(WorldCupDriving.Site(todayFlag: flag)).InCupMenu(InTheCup);
        game.Tap("worldCupButton").Wait(0.5);

        // InTheCup stores 5 for today's match, a value that neither flag 0 nor flag 1 leaves
        // behind. Finding it again after flag 7 shows that the key wasn't written at all.
        Assert.Equal((status, time, today), (game.TextOf("yourStatusBar"), game.TextOf("currentMatchTimeonMenu"),
            game.Store[isTodayMatchAvailable]));
        Assert.Equal(flag is 0 or 1 ? "BRA" : "", game.TextOf("opponentCountryName"));
        Assert.Equal(flag is 0 or 1 ? "BRA" : "", game.Cup.getOpponentTeam());
        Assert.Equal(1, game["currentMatchMenuWidget"].Alpha);
    }

    [Fact]
    public void RefreshAsksAgainAndThenRestsTenSeconds_LeavingKeepsTheCountry()
    {
        var api = WorldCupDriving.Site();
        using var game = WebDriving.WithApi(api).InCupMenu(InTheCup);
        game.Tap("worldCupButton").Wait(0.5);
        // Opening the panel has already asked for pages, so the count is taken here and the slice
        // below holds only what the refresh adds.
        var asked = api.Pages().Count;

        game.Tap("refreshButton").Wait(0.2);
        Assert.Equal(CupPages, api.Pages()[asked..]);
        Assert.False(game.CanTap("refreshButton"));
        // Called past the locked button, the refresh must still do nothing, so the total stays at
        // four more than before.
        game.Cup.refreshTapped();
        Assert.Equal(asked + 4, game.Wait(0.2).Pages(api).Count);
        Assert.Equal("10", game.TextOf("refreshCountdown"));

        var pace = game.Engine.Clock.TimeScale;
        // The lock runs in the scene's time and the wait doesn't, hence the division. With a lock
        // of 10 and a pace of 2 it lasts 5 seconds: with the two waits of 0.2 above, 4.8 have
        // passed here and the button is still locked, and after 0.6 more it is free.
        Assert.False(game.Wait(globalWorldCup.RefreshLockSeconds / pace - 0.6).CanTap("refreshButton"));
        Assert.True(game.Wait(0.6).CanTap("refreshButton"));

        game.Tap("leaveToCupButton").Wait(0.5);
        // Leaving clears only the mark of being in the cup; the country and the session stay in
        // the store.
        Assert.Equal((0, "TUR", "s-41"), (game.Store[isInTheCup], game.Store[currentCountryIOC], game.Store[sessionID]));
        Assert.Equal("Choose Your Team !", game.TextOf("yourStatusBar"));
        Assert.True(game.CanTap("joinToCupButton") && game.CanTap("yourCountryButton"));
        Assert.False(game.CanTap("leaveToCupButton") || game.CanTap("refreshButton"));
        Assert.Equal(0, game["currentMatchMenuWidget"].Alpha);
    }

    [Fact]
    public void InTheCupTheEndlessSwitchIsOffAndLocked_AndLeavingFreesIt()
    {
        using var game = WebDriving.WithApi(WorldCupDriving.Site()).InCupMenu(store =>
        {
            store[currentCountryIOC] = "JPN";
            // The switch is stored as on, so the zero after joining is a real change and not just
            // the default. No chooser has been seen in this store, so it opens by itself and has
            // to be closed before joining.
            store[HeadSoccerKeys.endlessToggleStatus] = 1;
        });
        game.Tap("worldCupButton").Wait(0.5).Tap("chooseCountryCardClose").Wait(0.5).Tap("joinToCupButton").Wait(0.5);

        Assert.Equal((0, false), (game.Store[HeadSoccerKeys.endlessToggleStatus], game.Soccer.endlessMode));
        Assert.False(game["endlessToggle"].Get<HitArea>().Enabled);
        game.Tap("leaveToCupButton").Wait(0.5);
        Assert.True(game["endlessToggle"].Get<HitArea>().Enabled);
    }

    /// <summary>
    /// The rows break the form of a code in different ways: empty, in small letters, one letter too
    /// long, and with a sign that is no letter.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("tur")]
    [InlineData("TURK")]
    [InlineData("T&R")]
    public void ACodeThatIsNoCountrysIsNeverSent(string code)
    {
        var api = WorldCupDriving.Site();
        using var game = WebDriving.WithApi(api).InCupMenu(store => store[currentCountryIOC] = code);
        game.Tap("worldCupButton").Wait(0.5).Tap("chooseCountryCardClose").Wait(0.5);

        game.Tap("joinToCupButton").Wait(0.5);
        Assert.Equal(0, game.Store[isInTheCup]);
        // Instead of joining, the button brings the chooser back up.
        Assert.True(game["chooseCountryPanel"].IsActive);
        // These calls go past the buttons, so the code has to be refused by the methods
        // themselves. Only the menu's own two pages may have been asked for at the end.
        game.Cup.chooseCountry(code);
        game.Cup.joinLeague(code);
        game.Cup.sendScore(1, 2);
        game.Wait(0.5);
        Assert.Equal(["export.php?countries", "export.php?league"], api.Pages());
        Assert.Equal(code, game.Store[currentCountryIOC]);
    }

    [Fact]
    public void ACountryWhoseCodeIsNoCodeStaysOffTheChooser()
    {
        var api = WorldCupDriving.Site();
        var countries = api.Answers["export.php?countries"];
        // The site's own answer is wrapped and not rewritten. The quotes belong to the searched
        // text, so only a whole code is replaced.
        api.Answers["export.php?countries"] = values => countries(values)!.Replace("\"TUR\"", "\"../x\"");
        using var game = WebDriving.WithApi(api).InCupMenu();
        game.Tap("worldCupButton").Wait(0.5);

        Assert.False(game.CanTap("TUR") || game.CanTap("../x"));
        Assert.True(game.CanTap("BRA"));
    }

    [Fact]
    public void AOnePlayerMatchPlayedInTheCupPostsItsScoreOnce_TheComputersGoalsFirst_AndTheNextMatchGetsItsOwnSession()
    {
        var api = WorldCupDriving.Site();
        // The counter is raised before it is used, so the first session is s-41 and the next s-42.
        var sessions = 40;
        api.Answers["export.php?start_match"] = _ => $"[\"s-{++sessions}\"]";
        using var game = WebDriving.WithApi(api).InCupMenu(InTheCup);
        var main = game.Soccer;
        (main._1player, main.cpuMode) = (true, true);
        main.matchSettingsInitialize();
        main.newRound();
        game.Wait(1.5);

        // A goal in blue's net counts for the computer, which the posted score puts first: one
        // here and five in red's net give "1-5". Each wait outlasts the goal lock, so that every
        // shot counts as a goal of its own.
        game.Shoot("blueGoalTrigger").Wait(MainScript.GoalLockSeconds + 0.2);
        for (var goal = 1; goal <= 5; goal++)
            game.Shoot("redGoalTrigger").Wait(MainScript.GoalLockSeconds + 0.2);
        game.Wait(3);

        // Single fails when the score was posted twice as well as when it was never posted.
        var posted = Assert.Single(api.Asked, asked => asked.Operation == "import.php?send_score").Values;
        Assert.Equal(("TUR", "1-5", "s-41"), (posted["team"], posted["score"], posted["sess_id"]));
        // The score went out under s-41, so finding s-42 in the store shows that a new session was
        // fetched for the next match.
        Assert.Equal("s-42", game.Store[HeadSoccerWebKeys.sessionID]);
    }

    /// <summary>
    /// The league's page gives no answer, an array whose entries aren't rows, an object in place of
    /// an array, or text that isn't JSON. All four must end in the same message and leave the lists
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[1, 2]")]
    [InlineData("{\"league\": []}")]
    [InlineData("not json")]
    public void APageThatFailsOrComesBackInAnotherShapeSaysSoOnThePanel(string? league)
    {
        var api = WorldCupDriving.Site();
        api.Answers["export.php?league"] = _ => league;
        using var game = WebDriving.WithApi(api).InCupMenu();
        game.Tap("worldCupButton").Wait(0.5);

        Assert.True(game.Shows("The world cup can't be reached. Try again later."));
        Assert.Equal("", game.TextOf("top10List"));
        Assert.Empty(game.Cup.scoreBoardCountryNames);
    }

    [Fact]
    public void WhileThePagesAreOnTheirWayThePanelSaysSo_AndAPageThatNeverComesTimesOut()
    {
        var api = WorldCupDriving.Site();
        // The site holds its answers back, so the requests stay open until the panel gives up on
        // them.
        api.Held = true;
        using var game = WebDriving.WithApi(api).InCupMenu();
        game.Tap("worldCupButton").Wait(0.5);
        Assert.True(game.Shows("Loading the world cup..."));

        // Half a second has already passed since the tap, so this wait carries the panel's
        // requests past their limit.
        game.Wait(globalWorldCup.TimeoutSeconds);
        Assert.True(game.Shows("The world cup can't be reached. Try again later."));
    }

    [Fact]
    public void BackClosesTheChooserThenThePanel()
    {
        using var game = WebDriving.WithApi(WorldCupDriving.Site()).InCupMenu();
        game.Tap("worldCupButton").Wait(0.5);

        // One press closes one layer: the chooser goes and the panel under it stays until the
        // second press. Neither press may reach the quit panel.
        game.Key(Key.Escape).Wait(0.5);
        Assert.Equal((false, true), (game["chooseCountryPanel"].IsActive, game["worldCupMainPanel"].IsActive));
        game.Key(Key.Escape).Wait(0.5);
        Assert.False(game["worldCupMainPanel"].IsActive);
        Assert.False(game["quitPanel"].IsActive);
    }

    /// <summary>A returning player of the cup, who has seen the chooser.</summary>
    private static void InTheCup(KeyValueStore store) =>
        (store[isInTheCup], store[currentCountryIOC], store[firstTimeChoose], store[isTodayMatchAvailable]) = (1, "TUR", 1, 5);
}

internal static class WorldCupPages
{
    /// <summary>
    /// The game is taken only so that the call can end a chain: in game.Wait(0.5).Pages(api) the
    /// wait runs first, and late requests are in the list when it is read.
    /// </summary>
    public static List<string> Pages(this Driver game, ScriptedApi api) => api.Pages();
}
