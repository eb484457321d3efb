/*
 * Plays tournaments of two matches from the entry fee to the prize, including those left halfway
 * or stored with odd numbers. Enter picks the map and the tier, and StartMatch goes from the
 * bracket through the outfits into a match. Running writes a tournament into the store before the
 * menu opens, so that a test can begin in the middle of one. The state lives in the store and
 * outlasts restarts, and AssertNoTournament checks, back in the menu, that it has been cleared.
 */
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Tests.Game.Progression;

public class TournamentTests
{
    /// <summary>
    /// Each finished match pays this, won or lost, on top of the tournament's prize.
    /// </summary>
    private const int MatchGold = 25;

    private static readonly IntKey[] AllKeys =
    [
        ProgressKeys.tournamentMode, is_in_tournament, whichTournament, tournamentLastClickedGameRow, turnuvaReadymatch1Start,
        turnuvaReadymatch2Start, tournamentMatchStatus, tournament_firstMatch_Status, tournament_secondMatch_Status, sagAltKazanan,
        CountrySelected, currentCountry_id, .. oppCountry_ids,
    ];

    [Theory]
    [InlineData(3, 1000, 0, 87, "Knocked out!")]
    [InlineData(1, 250, 1, 100, "Second place!")]
    [InlineData(2, 500, 2, 800, "You are the champion!")]
    public void ATournamentRunsFromItsFeeToItsPrize(int tier, int fee, int wins, int prize, string notice)
    {
        using var game = new Driver();
        Enter(game.AsCompetitor(fee, level: 8), tier).Click("USA");
        Assert.Equal(game.Engine.Profile.playerName, game.Menu.cflag_rows[0].Child("Card/Name").Get<Label>().ShownText);
        int[] countries = [game.Store[currentCountry_id], .. oppCountry_ids.Select(key => game.Store[key])];
        // The player brought exactly the fee, so no gold is left. The four countries have to
        // differ, or two flags in the bracket would be the same.
        Assert.Equal((0, 15, 4), (game.Store.Gold(), countries[0], countries.Distinct().Count()));

        // A loss ends the tournament: no win means one match, while one or two wins mean both are
        // played.
        var matches = Math.Min(wins + 1, 2);
        for (var match = 1; match <= matches; match++)
        {
            // The player is Blue, so knocking out Red wins the match and knocking out Blue loses
            // it.
            StartMatch(game, match).PlayMatch(match <= wins ? Seat.Red : Seat.Blue);
            Assert.Equal((3, 1), (game.Store[SetupKeys.currentGameId], game.Match.playerCount));
            game.BackToMenu();
        }

        // The result is told as the bracket opens, and its prize offered once the flags have climbed.
        game.Until(notice, 0.5).Until(() => game.CanTap("getRewardButton"), 8);
        Assert.Equal(wins == 2, game.Menu.cflag_rows[0].LocalPosition == new Vector3(127, 80, 0));
        // One flag reaches the top whoever wins, so a champion is shown even after the player has
        // been knocked out.
        Assert.Single(game.Menu.cflag_rows, flag => flag.LocalPosition.Y == 80);
        // The direct call repeats the claim past its button, and the prize must still be paid
        // once. For the champion of tier 2 that makes 2 * 25 + 800 = 850.
        game.TapWhenShown("getRewardButton").Menu.tournament.getRewardClaimTournament();
        game.Wait(2);

        Assert.Equal(matches * MatchGold + prize, game.Store.Gold());
        Assert.Equal(wins == 2 ? 1 : 0, game.Store[completed_1time(tier)]);
        AssertNoTournament(game);
    }

    /// <summary>
    /// Each row falls short by one: a level below what tier 2 or 3 wants, or a single coin below
    /// the 250 of tier 1.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 10000, "LEVEL 4")]
    [InlineData(3, 7, 10000, "LEVEL 8")]
    [InlineData(1, 1, 249, "Gold")]
    public void ATierBeyondThePlayersLevelOrGoldTakesNothing(int tier, int level, int gold, string popup)
    {
        using var game = new Driver();

        Enter(game.AsCompetitor(gold, level), tier);

        Assert.True(game.Shows(popup));
        Assert.Equal((gold, 0), (game.Store.Gold(), game.Store[is_in_tournament]));
    }

    [Fact]
    public void ATournamentOutlastsLeavingAndQuittingAtEveryStep_WithOneFeeAndOnePrize()
    {
        using var game = new Driver();
        // The fee is paid when the tier is picked, before any country is chosen, so leaving here
        // already leaves a tournament in progress.
        Enter(game.AsCompetitor(1000), tier: 1).Back();
        Assert.True(game.CanTap("championShipModeButton") && game.Shows("In progress"));

        game.Restart().Settle().Click("tournamentModeButton", "BRA").Back();
        Assert.True(game.CanTap("championShipModeButton"));

        // The outfits close back to the bracket, and a match that is left is lost.
        game.Click("tournamentModeButton").TapWhenShown("fiksturStartbuttonMatch1").Wait(0.4).Back();
        StartMatch(game, 1).Until(() => game.SceneName == SceneNames.Game, 2).Wait(1);
        game.Restart().Settle().Until("Knocked out!", 1).Click("fixturPanelClose").Wait(0.5);
        Assert.True(game.Shows("Prize waiting") && !game.Shows("In progress"));
        game.Click("tournamentModeButton").TapWhenShown("getRewardButton");

        // 1000 less one fee of 250, plus 25, is 775; a second fee or a second payment would show
        // in the sum. The restart right after the tap proves that the claim is already stored.
        Assert.Equal(1000 - 250 + 25, game.Restart().Settle().Store.Gold());
        AssertNoTournament(game);
    }

    [Fact]
    public void TheOpponentOfTheFinalStaysTheOneThatWasShown() => Assert.All([0, 1], finalist =>
    {
        using var game = new Driver();
        // The store starts with the first match won and a finalist already named. Both possible
        // finalists are tried, so code that resets the value to a fixed one fails for the other.
        game.AsCompetitor(arrange: store =>
            Running(store, (tournamentMatchStatus, 1), (tournament_firstMatch_Status, 1), (sagAltKazanan, finalist)));

        StartMatch(game.Click("tournamentModeButton"), 2);

        Assert.Equal((2, finalist), (game.Store[tournamentMatchStatus], game.Store[sagAltKazanan]));
    });

    [Fact]
    public void ABracketThatIsFadingForItsMatchCannotBeClosed_WhichWouldMakeTheMatchAPlainOne()
    {
        using var game = new Driver();
        game.AsCompetitor(arrange: store => Running(store)).Click("tournamentModeButton");

        // The tap starts the fade and nothing waits after it, so the close button is checked while
        // still visible.
        game.TapWhenShown("fiksturStartbuttonMatch1");

        Assert.True(game["fixturPanelClose"].IsShown && !game.CanTap("fixturPanelClose"));
    }

    [Fact]
    public void StoredNumbersOutOfRangeLeaveATournamentThatCanBeFinished()
    {
        using var game = new Driver();
        // The tier, the match status and two countries are all outside their ranges. The match is
        // then abandoned by a restart, and the reward must still be there to end the tournament.
        game.AsCompetitor(arrange: store =>
            Running(store, (whichTournament, 9), (tournamentMatchStatus, 7), (oppCountry_ids[0], 99), (oppCountry_ids[1], -1)));

        StartMatch(game.Click("tournamentModeButton"), 1).Restart().Settle().TapWhenShown("getRewardButton").Wait(2);

        AssertNoTournament(game);
    }

    private static void Running(KeyValueStore store, params (IntKey Key, int Value)[] state)
    {
        (store[is_in_tournament], store[whichTournament], store[CountrySelected], store[tournament_Game_Id]) = (1, 1, 1, 1);
        // The given pairs are written after the defaults and replace them, so a tier of 9
        // overrides the 1 above.
        foreach (var (key, value) in state)
            store[key] = value;
    }

    private static Driver Enter(Driver game, int tier) => game.Click("tournamentModeButton", "Ocean", $"Tournament_{tier}");

    /// <summary>
    /// The first tap leaves the bracket for the outfits, and the second starts the match from
    /// there.
    /// </summary>
    private static Driver StartMatch(Driver game, int match) =>
        game.TapWhenShown($"fiksturStartbuttonMatch{match}").TapWhenShown("startButton");

    /// <summary>
    /// The menu has to be open and settled here, because the mode buttons are checked along with
    /// the stored keys.
    /// </summary>
    private static void AssertNoTournament(Driver game)
    {
        Assert.DoesNotContain(AllKeys, key => game.Store[key] != 0);
        Assert.True(game.CanTap("championShipModeButton") && game.CanTap("tournamentModeButton") && !game.Shows("In progress"));
    }
}
