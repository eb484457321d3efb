/*
 * Plays the head-soccer cup from its fee to its trophy or its knock-out, and checks the gold, the
 * stored cup state, the fixture's flags and the buttons on offer. The tests prepare the store
 * through Cup, pick a grade with Enter and then tap a country. PlayMatch starts a cup match and
 * ends it by calling the result method directly, so no goals need to be shot. AssertNoCup checks
 * that a claim has wiped the cup's state, which lives in the store under CupKeys and
 * currentCountry.
 */
using Vorad.Content;
using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.Menu;
using static Vorad.Game.HeadSoccer.HeadSoccerKeys;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Tests.Game.HeadSoccer;

public class CupTests
{
    /// <summary>
    /// The integer state of a running cup, which must read 0 once the cup is over. The
    /// completed_1time keys and the trophy counter are left out because they outlive the cup.
    /// </summary>
    private static readonly IntKey[] CupKeys =
    [
        is_in_tournament, whichTournament, CountrySelected, currentCountry_id, .. oppCountry_ids, sagAltKazanan, isThisTournamentMatch,
        turnuvaReadymatch1Start, turnuvaReadymatch2Start, tournamentMatchStatus, tournament_firstMatch_Status,
        tournament_secondMatch_Status,
    ];

    [Theory]
    [InlineData("getRewardAfterSecondWininTournament", 150)] // the buttons that come up with the result
    [InlineData("getRewardButton", 250)] // the fixture's own, a moment later, beside them
    public void AWholeCupFromTheFeeToTheTrophyPaysThePrizeOnceAndCountsTheCup(string claim, int prize)
    {
        const double wait = 7.2;
        using var game = Cup(gold: 150);
        Enter(game, grade: 1).Tap("BRA");
        // The player's country comes first and the drawn opponents after it. Four distinct ids
        // mean that no country was drawn twice and that none of them is the player's own.
        int[] countries = [game.Store[currentCountry_id], .. oppCountry_ids.Select(key => game.Store[key])];
        // The first grade's fee is 100, so 150 gold leaves 50.
        Assert.Equal((50, "BRA", 4), (game.Store.Gold(), game.Store[currentCountry], countries.Distinct().Count()));
        Assert.All(countries[1..], id => Assert.InRange(id, 0, MainScript.DrawnCountries - 1));
        // The other two grades' cups stop taking taps while a cup is running.
        Assert.False(game["cup2"].Get<HitArea>().Enabled || game["cup3"].Get<HitArea>().Enabled);

        PlayMatch(game.TapWhenShown("fiksturStartbuttonMatch1"), playerWins: true);
        Assert.Equal(1, game.Store[tournament_firstMatch_Status]);
        Assert.True(game.CanTap("backMenuButtonAfterWin") && !game.CanTap("fiksturbackButton"));
        var viaFixture = claim == "getRewardButton";
        // 2.4 and 3 s of the match's own time after the result, counting the 0.4 s of play that followed it; then both ways
        // to the final can be taken.
        var pace = game.HeadSoccer._timeScale;
        // PlayMatch has already waited 0.4 s. At a pace of 1 the first wait would be 2.0 s, with
        // the button still out of reach, and the second 0.6 s, which reaches the 3 s at which it
        // can be tapped.
        Assert.Equal((false, true), (game.Wait(2.4 / pace - 0.4).CanTap("fiksturStartbuttonMatch2"),
            game.Wait(0.6 / pace).CanTap("fiksturStartbuttonMatch2")));
        Assert.True(game.CanTap("startSecondMatchAfterFirstWininTournament") && game.CanTap("backMenuButtonAfterWin"));

        // The theory's two rows also split the way to the final: one goes through the fixture's
        // start button, the other through the button of the result panel.
        PlayMatch(game.Tap(viaFixture ? "fiksturStartbuttonMatch2" : "startSecondMatchAfterFirstWininTournament").Wait(0.3), true);
        // The grade counts as won as soon as the final is, before a prize is claimed; this is what
        // opens the next grade.
        Assert.Equal(1, game.Store[completed_1time(1)]);
        game.Wait(wait);
        Assert.True(game["trophyMoment"].IsActive && game.Shows("CHAMPIONS!"));
        Assert.Equal(new Vector3(127, 100, 0), game.HeadSoccer.cflag_rows[0].LocalPosition);
        Assert.True(game.CanTap("getRewardAfterSecondWininTournament") && game.CanTap("getRewardButton"));

        // The second tap on the same claim must pay nothing. From 50 gold the result's button ends
        // at 200 and the fixture's at 300.
        game.Tap(claim).Tap(claim).Wait(3);
        Assert.Equal((50 + prize, 1), (game.Store.Gold(), game.Store[redTeamTournamentCounter]));
        AssertNoCup(game);
        Assert.Equal(1, game.Store[completed_1time(1)]);
    }

    [Theory]
    [InlineData("getRewardAfterFirstLoseinTournament", 20)]
    [InlineData("getRewardButton", 25)]
    public void ALostSemiFinalEndsTheCupWithTheClaimThatItShows(string claim, int prize)
    {
        // The fee takes all 100 gold, so the gold at the end is the prize alone.
        using var game = Cup(gold: 100);
        Enter(game, grade: 1).Tap("JPN");

        PlayMatch(game.TapWhenShown("fiksturStartbuttonMatch1"), playerWins: false);
        Assert.True(game.Shows("Knocked out!") && game.CanTap("getRewardAfterFirstLoseinTournament"));
        Assert.Equal(("20", "25"), (game.HeadSoccer.afterrewCount1.Text, game.HeadSoccer.getRewardText.Text));
        game.Wait(7.2);
        // Just one flag stands at height 100, the height that the first flag reaches when the
        // player wins the cup.
        Assert.Single(game.HeadSoccer.cflag_rows, flag => flag.LocalPosition.Y == 100);
        Assert.True(game.CanTap("getRewardAfterFirstLoseinTournament") && game.CanTap("getRewardButton"));

        game.Tap(claim).Wait(3);
        Assert.Equal((prize, 0), (game.Store.Gold(), game.Store[redTeamTournamentCounter]));
        AssertNoCup(game);
    }

    [Fact]
    public void EachCountryOfTheFixtureShowsOneFlag_TheClimbingOnesLeaveAnEmptyPlace()
    {
        using var game = Cup(gold: 100);
        Enter(game, grade: 1).Tap("BRA").Wait(4);
        int[] countries = [game.Store[currentCountry_id], .. oppCountry_ids.Select(key => game.Store[key])];
        // Pictures are compared rather than node names, so a country shown twice, once in its row
        // and once climbing, would make the count 5 instead of 4.
        var flags = countries.Select(id => Vorad.Content.Screens.Flags.Of(game.HeadSoccer.countriesIOC[id])).ToList();
        var shown = game["fixturPanel"].Tree().Where(node => node.IsActive).Select(node => node.Find<Sprite>()?.Picture)
            .Where(picture => picture is not null && flags.Contains(picture)).ToList();
        Assert.Equal(4, shown.Count);
        Assert.Equal(4, shown.Distinct().Count());
    }

    [Theory]
    [InlineData(1, 99, 0, false)]
    [InlineData(1, 100, 0, true)]
    [InlineData(2, 1000, 0, false)]
    [InlineData(2, 300, 1, true)]
    [InlineData(3, 1000, 1, false)]
    [InlineData(3, 800, 2, true)]
    public void AGradeTakesItsFeeOnlyWithTheGoldAndOnceTheGradeBelowIsWon(int grade, int gold, int won, bool enters)
    {
        // Marks the grades below as won before the scene loads. With won at 0 the loop does not
        // run and the store stays as it was.
        using var game = Cup(gold, store =>
        {
            for (var below = 1; below <= won; below++)
                store[completed_1time(below)] = 1;
        });

        Enter(game, grade).Wait(0.5);

        // Each entering row brings exactly the fee (100, 300 or 800), so 0 gold is left. A refused
        // entry must leave the gold untouched and write neither the cup flag nor the grade.
        Assert.Equal(enters ? (0, 1, grade) : (gold, 0, 0), (game.Store.Gold(), game.Store[is_in_tournament], game.Store[whichTournament]));
        Assert.Equal(enters, game.CanTap("BRA"));
        // Each refusal has its own notice: too little gold for grade 1, the missing first cup for
        // grade 2 and the missing second cup for grade 3. The refused rows for grades 2 and 3 have
        // 1000 gold, so the missing win alone stops them.
        Assert.Equal(grade == 3 && !enters, game.CanTap("needSeniorOk"));
        // The menu's own notices come up over the cup screen too.
        Assert.Equal((grade == 1 && !enters, grade == 2 && !enters), (game.CanTap("insuffPanelOk"), game.CanTap("needAmateurPanelOk")));
    }

    [Fact]
    public void EveryPartOfAGradesCardIsItsButton_ItsFeeIncluded()
    {
        using var game = Cup(50);
        game.HeadSoccer.mms.playerTournamentMode();
        game.Wait(0.4);

        Assert.All([1, 2, 3], grade =>
        {
            // The card's texts are siblings of the cup node. A hit test at the centre of each must
            // return the cup itself, or a tap on the fee would do nothing.
            var cup = game[$"cup{grade}"];
            Assert.All(["Fee", "Title", "Prize"], part =>
                Assert.Equal(cup, game.Engine.Ui.HitTest(UiSystem.CentreOf(cup.Parent!.Child(part)))));
        });
    }

    [Fact]
    public void ALateClaimPaysNothing_NotEvenFromTheFixtureOfTheNextCup()
    {
        using var game = Cup(gold: 200);
        Enter(game, grade: 1).Tap("FRA");
        PlayMatch(game.TapWhenShown("fiksturStartbuttonMatch1"), playerWins: false);

        // The second tap comes half a second after the first, while the claim is still closing.
        // The sum is 200 - 100 for the fee + 20 for the prize = 120.
        game.Tap("getRewardAfterFirstLoseinTournament").Wait(0.5).Tap("getRewardAfterFirstLoseinTournament").Wait(2.5);
        Assert.Equal(100 + 20, game.Store.Gold());
        // The next cup costs 100 of the 120 gold. The 20 left show that no claim of the old cup
        // was paid into the new one.
        Enter(game, grade: 1).Tap("ITA").Wait(6);

        Assert.False(game["getRewardButton"].IsActive);
        Assert.True(game.CanTap("fiksturStartbuttonMatch1"));
        Assert.Equal((20, 1, 0), (game.Store.Gold(), game.Store[is_in_tournament], game.Store[tournamentMatchStatus]));
    }

    [Fact]
    public void ACupMatchFliesBothCountries_TheFinalsTheOtherSemiFinalsWinner_AndTheNextOrdinaryMatchNone()
    {
        using var game = Cup(gold: 100);
        Enter(game, grade: 1).Tap("BRA");
        // The opponents' country codes in the order of their keys; the first is the semi-final's
        // opponent and the other two meet in the other semi-final.
        var drawn = oppCountry_ids.Select(key => game.HeadSoccer.countriesIOC[game.Store[key]]).ToArray();

        game.TapWhenShown("fiksturStartbuttonMatch1").Wait(0.35).Ready().Click("startMatchButton").Wait(1);
        AssertCountries(game, "BRA", drawn[0]);
        Assert.True(game.Shows("YOU") && game.Shows("CPU"));
        game.HeadSoccer.redWinsTournament_InFunction();

        game.Wait(0.4).TapWhenShown("fiksturStartbuttonMatch2").Wait(0.35).Ready().Click("startMatchButton").Wait(1);
        // sagAltKazanan tells who won the other semi-final: 1 stands for the third drawn country,
        // any other value for the second.
        AssertCountries(game, "BRA", drawn[game.Store[sagAltKazanan] == 1 ? 2 : 1]);
        game.HeadSoccer.redWinsTournament_InFunction();

        game.Wait(0.4).Tap("getRewardAfterSecondWininTournament").Wait(3).Play("onePlayerButton").Wait(1);
        // An ordinary match after the cup must show no flags and the plain team names, so nothing
        // of the cup may linger on the banners.
        AssertCountries(game, null, null);
    }

    /// <summary>
    /// Gold and the arranged keys are written before the scene loads, so that the scene starts with
    /// them. The daily reward is then cleared out of the way of the taps.
    /// </summary>
    private static Driver Cup(int gold, Action<KeyValueStore>? arrange = null)
    {
        var game = new Driver();
        game.Store[Wallet.currentGold_] = gold;
        arrange?.Invoke(game.Store);
        return game.Scene(SceneNames.HeadSoccer).PastTheDailyReward().Wait(0.5);
    }

    /// <summary>The menu's cup button, then the grade's cup.</summary>
    private static Driver Enter(Driver game, int grade)
    {
        game.HeadSoccer.mms.playerTournamentMode();
        return game.Wait(0.4).Tap($"cup{grade}").Wait(0.5);
    }

    /// <summary>Starts the match through the jerseys and the match settings, and ends it with the deciding goal of the winning side.</summary>
    private static void PlayMatch(Driver game, bool playerWins)
    {
        var main = game.HeadSoccer;
        Assert.Equal(1, game.Store[isThisTournamentMatch]);
        game.Wait(0.35).Ready().Click("startMatchButton").Wait(1);
        // The status follows the fixture button that was used: 2 once the second match is marked
        // as ready, otherwise 1. The result methods are called only after this check.
        Assert.Equal(game.Store[turnuvaReadymatch2Start] == 1 ? 2 : 1, game.Store[tournamentMatchStatus]);
        if (playerWins)
            main.redWinsTournament_InFunction();
        else
            main.blueWinsTournament_InFunction();
        game.Wait(0.4);
    }

    /// <summary>The flags beside the score and the names on the goal banners; none gives the plain teams.</summary>
    private static void AssertCountries(Driver game, string? blue, string? red)
    {
        foreach (var (side, code, team) in new[] { ("blue", blue, "BLUE TEAM"), ("red", red, "RED TEAM") })
        {
            var flag = game[$"{side}CountryFlag"];
            Assert.Equal(code is not null, flag.IsActiveSelf);
            if (code is not null)
                Assert.Same(Flags.Of(code), flag.Get<Sprite>().Picture);
            // The banner's text is read straight from its label, so the banner need not be
            // showing. With a country it carries the localized country name, without one the
            // team's.
            var ribbon = game[$"{side}Goal"].Child("Burst/Side/Label").Get<Label>().Text;
            Assert.Equal(code is null ? team : game.Engine.Localization[Texts.Country(code)], ribbon);
        }
    }

    private static void AssertNoCup(Driver game)
    {
        // currentCountry holds text, so it is checked apart from the integer keys. The grades'
        // cups must also take taps again, or no new cup could be entered.
        Assert.DoesNotContain(CupKeys, key => game.Store[key] != 0);
        Assert.Equal("", game.Store[currentCountry]);
        Assert.False(game["fixturPanel"].IsActive);
        Assert.All(["cup1", "cup2", "cup3"], cup => Assert.True(game[cup].Get<HitArea>().Enabled));
    }
}

internal static class CupDriving
{
    extension(Driver game)
    {
        public MainScript HeadSoccer => game.Get<MainScript>();

        // Waits for the button to become tappable, with a limit of 8, and then a little longer
        // before the tap.
        public Driver TapWhenShown(string target) => game.Until(() => game.CanTap(target), 8).Wait(0.35).Tap(target);
    }
}
