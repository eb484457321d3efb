/*
 * Plays championships from the menu to the final ceremony, and checks the order of games, the
 * scores, the gold and what stays in the store. Begin chooses the kind and the player count and
 * presses start, PlaySeries then plays one match for each set of losers and waits for the
 * ceremony. The state of a series lives in stored keys that outlast scene changes, so each test
 * also calls AssertNoChampionship to see that they are back at 0.
 */
using Vorad.Game.Menu;
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;
using static Vorad.Game.Progression.ChampionshipKeys;

namespace Vorad.Tests.Game.Progression;

public class ChampionshipTests
{
    /// <summary>
    /// Each of these has to read 0 when no championship is running. A key that is missing here
    /// would not be checked by any test in this class.
    /// </summary>
    private static readonly IntKey[] AllKeys =
    [
        ProgressKeys.championshipMode, championshipMode_GameCount, MenuKeys.championShipSelectableGamesMode,
        .. Enumerable.Range(1, ChosenGames).Select(GameId), .. Seat.All.Select(CurrentScore),
    ];

    [Fact]
    public void ThreeRandomGamesRunToASharedTopScore_ThroughTheAdAfterTheThird()
    {
        using var game = new Driver();
        // AsCompetitor switches ads off, so they are switched on again for this test before the
        // series begins.
        Begin(game.AsCompetitor().Set(SharedKeys.adsFree, 0), "Cs_1_Random", players: 2).Until("Get ready!", 4);
        int[] drawn = [.. Enumerable.Range(1, RandomGames).Select(number => game.Store[GameId(number)])];
        Assert.All(drawn, map => Assert.InRange(map, 1, 8));
        // Only neighbouring games have to differ; the first and the third may be the same map.
        Assert.True(drawn[0] != drawn[1] && drawn[1] != drawn[2]);

        Assert.Equal(drawn, PlaySeries(game, [Seat.Red], [Seat.Blue, Seat.Red], [Seat.Blue]));

        // A win gives 5 points and a draw gives 2 to each of the four seats, even those nobody
        // plays. Blue wins the first game, the second is a draw and Red wins the third, so both
        // reach 5 + 2 = 7.
        Assert.Equal([7, 7, 2, 2], Seat.All.Select(seat => game.Store[CurrentScore(seat)]));
        Assert.Equal("Draw", game.Match.CSH.lastChampWinner.Text);
        Assert.Equal([Seat.Blue, Seat.Red], Cheering(game));
        Assert.Equal([true, true, false, false], game.Match.CSH.Places.Select(place => place.Node.IsActive));
        // Three games at 20 gold each make 60. BackToMenu runs first, so both values are read
        // after the return.
        Assert.Equal((60, 3), (game.BackToMenu().Store.Gold(), game.Store[SharedKeys.playedGameCount]));
        AssertNoChampionship(game);
    }

    [Fact]
    public void FiveChosenGamesRunInTheirOrderToASingleChampion_WhoNeedNotWinTheLast()
    {
        using var game = new Driver();
        Begin(game.AsCompetitor(), "Cs_2_Selectable", players: 4).Click("Desert", "Ocean", "championShipMode_ResetGamesButton");
        // The second click on Roof takes it out and moves Desert up from 3 to 2, so Ocean becomes
        // 3 and Mountains 4. The marks are read in row order, not in the order of the clicks.
        game.Click("Containers", "Roof", "Desert", "Roof", "Ocean", "Mountains");
        Assert.Equal(["2", "4", "3", "1", ""], Marks(game)[..5]);
        Seat[] blues = [Seat.Blue, Seat.Green], reds = [Seat.Red, Seat.Yellow];

        // Roof is the fifth pick and completes the list, after which the series starts without
        // another press. Red's side loses the last game but wins three of five, 15 points to 10.
        Assert.Equal([4, 1, 3, 2, 5], PlaySeries(game.Tap("Roof"), blues, blues, reds, blues, reds));

        Assert.Equal([10, 15, 0, 0], Seat.All.Select(seat => game.Store[CurrentScore(seat)]));
        Assert.True(game.Shows($"{game.Match.NameOf(Seat.Red)} Wins"));
        // Only the champion plays the victory motion, while both seats of the winning side jump.
        Assert.Equal([Seat.Red], Cheering(game));
        Assert.Equal(reds, Cheering(game, "Jump_b"));
        Assert.Equal(100, game.BackToMenu().Store.Gold());
        AssertNoChampionship(game);
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("close button")]
    [InlineData("cancel button")]
    [InlineData("restart")]
    public void BackingOutLeavesNothingOfTheChampionship(string way)
    {
        using var game = new Driver();
        game.AsCompetitor().Click("championShipModeButton", "Cs_2_Selectable", "playerCount2").Wait(0.3);

        // The arms are run for what they do to the menu; the driver they return is dropped.
        _ = way switch
        {
            "back key" => game.Back().Back().Back(),
            "close button" => game.Back().Back().Click("championShipModePanelCardClose"),
            "cancel button" => game.Click("startButton").Wait(0.5).Click("Desert", "championShipMode_SelectableCancelButton"),
            _ => game.Restart().Settle(),
        };

        AssertNoChampionship(game);
        Assert.All(Marks(game), mark => Assert.Empty(mark));
        Assert.True(game.CanTap("championShipModeButton") && game.CanTap("tournamentModeButton"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameThatIsLeftDuringItsLastSlowMotionIsStillPaidAndCounted(bool quits)
    {
        using var game = new Driver();
        // The match is decided here but its end panel has not opened, so payment cannot depend on
        // the player reaching that panel.
        Begin(game.AsCompetitor(), "Cs_1_Random", players: 2).UntilFight().KnockOut(Seat.Red).Until(() => game.Match.sumoGameOver, 5);

        (quits ? game.Restart() : game.Pause().Tap("menuButton")).Settle();

        Assert.Equal((20, 1), (game.Store.Gold(), game.Store[SharedKeys.playedGameCount]));
        AssertNoChampionship(game);
    }

    [Fact]
    public void AGameOutsideItsSeriesStillOffersTheWayOut()
    {
        using var game = new Driver();

        // The mode is set by hand without any series behind it. BackToMenu needs the end panel's
        // menu button, so it fails if the panel waits for a next game instead.
        game.Set(ProgressKeys.championshipMode, RandomSeries).Brawl(2).PlayMatch(Seat.Red).BackToMenu();

        AssertNoChampionship(game);
    }

    private static Driver Begin(Driver game, string kind, int players) =>
        game.Click("championShipModeButton", kind, $"playerCount{players}").TapWhenShown("startButton").Wait(0.9);

    /// <summary>Plays a game for each set of losers, and returns the maps that they were played on.</summary>
    private static List<int> PlaySeries(Driver game, params Seat[][] losers)
    {
        // ToList makes the lazy query play the matches here and in order, before the wait for the
        // ceremony. Each map is read at its own end panel, while it is still the current one.
        var maps = losers.Select(seats => game.PlayMatch(seats).Store[SetupKeys.currentGameId]).ToList();
        game.Until(() => game.Match.CSH.lastChampWinner.Node.IsActive, 10).Wait(1);
        return maps;
    }

    private static string[] Marks(Driver game) =>
        [.. game.Menu.championshipPlayableGamesList.Select(row => row.Child("selectedCsGameRow").Get<Label>().Text)];

    private static IEnumerable<Seat> Cheering(Driver game, string motion = "Victory") =>
        Seat.All.Where(seat => game.Match.CSH.Places[seat.Index].Figure.GetBool(motion));

    private static void AssertNoChampionship(Driver game) => Assert.DoesNotContain(AllKeys, key => game.Store[key] != 0);
}
