/*
 * Plays matches to their end and checks the result, the banner and what is paid. Knock-outs, a
 * clock that runs out, and a player who leaves or quits early all have to end in one payment. Most
 * tests start from a fresh Driver, bring the match to its end through the Brawling steps and
 * finish in AssertPaidOnce, which reads the store. Because that helper compares absolute totals,
 * it holds only for a store that has seen a single match.
 */
using Vorad.Content.Models;
using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Tests.Game.Match;

public class MatchEndTests
{
    /// <summary>
    /// Gold in a fresh store. One match adds 25, hence the 75 on the first test's end panel.
    /// </summary>
    private const int StartingGold = 50;

    [Fact]
    public void AMatchIsFoughtByKeysPaidForAndPlayedAgain()
    {
        using var game = new Driver().Brawl(2, WeaponTypes.Revolver, WeaponTypes.Sword);
        // Blue closes in with D while more than 14 behind Red and backs off with A otherwise. The
        // cap of 200 hops keeps a match without a result from looping forever.
        for (var hop = 0; hop < 200 && game.Match.Result is null; hop++)
            game.Key(game["BluePlayer2"].Position.Z < game["RedPlayer2"].Position.Z - 14 ? Key.D : Key.A).Wait(0.7);
        game.UntilEndPanel();

        // 75 is 50 + 25 gold; 30/100 is the starting 25/100 plus 5.
        Assert.True(game.Shows(game.Engine.Profile.playerName) && game.Shows("WINS!") && game.Shows("75") && game.Shows("30/100"));
        Assert.Equal(["menuButtonEndGame", "rematchButtonEndGame", "_3xButton"], game.Buttons);
        AssertPaidOnce(game);
        // Escape must not pause a match whose end panel is up.
        Assert.False(game.Pause().Match.stoppedFlag);

        game.Tap("rematchButtonEndGame").Until("GO", 4);
        Assert.False(game.Fighter(Seat.Red).isThisPlayerDead);
    }

    /// <summary>
    /// A null winner means the match goes on. Green fights beside Blue and Yellow beside Red, so
    /// with Blue, Red and Green down the result is "Red", the side's name, though Yellow is the
    /// survivor.
    /// </summary>
    [Theory]
    [InlineData(1, "Blue", "Red", "Alex")]
    [InlineData(2, "Blue", "Red", "Player-2")]
    [InlineData(2, "Blue Red", "Draw", "DRAW!")]
    [InlineData(3, "Blue", null, null)]
    [InlineData(3, "Blue Red", "Blue", "WINS!")]
    [InlineData(4, "Blue Red", null, null)]
    [InlineData(4, "Blue Red Green", "Red", "Player-2")]
    [InlineData(4, "Blue Red Green Yellow", "Draw", "DRAW!")]
    public void TheMatchEndsWhenASideIsOut(int players, string fallen, string? winner, string? banner)
    {
        // The hits land with no wait between them, so both sides can be out at once, which makes
        // the draw.
        using var game = new Driver().Brawl(players).KnockOut([.. fallen.Split(' ').Select(name => Seat.ByName(name)!)]).Wait(0.2);
        Assert.True(game.Shows("DEAD!"));
        Assert.Equal(winner is "Blue" or "Red", game.Texts.Intersect(["Easy", ":D", "EZ PZ", "Hahaha"]).Any());
        Assert.Equal(winner, game.Wait(1).Match.Result);
        if (banner is null)
            return;

        Assert.Equal(0.35f, game.Engine.Clock.TimeScale);
        Assert.False(game.CanTap("BlueLeft"));
        Assert.Contains(banner, game.UntilEndPanel().Texts);
        // The stored value is 0 when Blue's side won and 1 otherwise, a draw included.
        Assert.Equal(winner == "Blue" ? 0 : 1, game.Store[SharedKeys.isTheLastGameWin]);
        AssertPaidOnce(game);
    }

    [Theory]
    [InlineData(false, "Draw")]
    [InlineData(true, "Blue")]
    public void TimeRunsOutOnADrawUnlessAKnockOutCameFirstAndEitherWayTheMatchEndsOnce(bool knockOutFirst, string result)
    {
        // Ninety match seconds would take about 64 real ones, so reaching 00:01 within 8 depends
        // on the developer's Z key. Two more match seconds then carry the clock past zero.
        using var game = new Driver(new() { IsDeveloper = true }).Brawl(2).Key(Key.Z).Until("00:01", 8).Wait(2 * Brawling.Scaled);
        if (knockOutFirst)
            game.KnockOut(Seat.Red);
        game.Wait(0.5 * Brawling.Scaled);
        Assert.Equal(!knockOutFirst, game.Shows("TIME IS UP!"));

        // A late knock-out and a direct call for a Red win both arrive after the result stands;
        // neither may change it or pay again.
        game.KnockOut(Seat.Red).UntilEndPanel().Match.sumoGameEnd("Red");
        Assert.Equal(result, game.Wait(6).Match.Result);
        AssertPaidOnce(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GoldThatIsStillOnItsWayIsPaidWhenTheSceneOrTheGameEnds(bool quits)
    {
        using var game = new Driver().Brawl(2).KnockOut(Seat.Red);
        // UntilEndPanel would wait 1.2 seconds longer. Stopping as soon as the panel is active
        // catches the store while it still holds the old 50.
        game.Until(() => game.Match.endgamePanel.IsActive, 10);
        Assert.Equal(StartingGold, game.Store.Gold());
        _ = quits ? game.Restart() : game.Scene(SceneNames.Game).Wait(1);
        AssertPaidOnce(game);
    }

    [Theory]
    [InlineData("rematchButton")]
    [InlineData("menuButton")]
    [InlineData(null)]
    public void AMatchThatIsLeftDuringItsLastSlowMotionIsStillPaidAndCounted(string? pauseButton)
    {
        using var game = new Driver().Brawl(2).KnockOut(Seat.Red);
        // Stops after the match is decided but before waiting for the end panel, so leaving has to
        // settle the payment itself.
        game.Until(() => game.Match.sumoGameOver, 2);
        _ = pauseButton is null ? game.Restart() : game.Pause().Tap(pauseButton).Wait(1);
        AssertPaidOnce(game);
    }

    [Fact]
    public void AFullBarRaisesTheLevelAndItsBonusIsPaidBesideTheMatchsGold()
    {
        // The bar goes from 0.97 by 0.05 to 1.02, which is level 8 with 2/100 left over. The gold
        // is 50 + 25 + 700 = 775.
        using var game = new Driver().Brawl(2).Set(ProgressKeys.sonLevelDegeri, 7);
        game.Store[ProgressKeys.sonXpDegeri] = 0.97f;
        game.KnockOut(Seat.Red).UntilEndPanel();
        Assert.Equal(StartingGold + 25 + 700, game.Store.Gold());
        Assert.True(game.Shows("8") && game.Shows("2/100") && game.Shows("775"));
    }

    [Fact]
    public void AFreeForAllDrawSetsNobodyAgainstAnybody_AndAWinOnTheClockSaysWhy()
    {
        using var draw = MinigameOnTheClock(GameTypes.Camping);
        Assert.Equal(GameController.Draw, draw.Match.Result);
        // Blue and Red share a side here although they are opponents in a brawl: the panel must
        // not group a free-for-all by teams.
        Assert.Equal(["Blue Red", "Yellow Green"], ((string[])["WinnersSide", "OthersSide"]).Select(side => SeatsOn(draw, side)));
        Assert.Single(draw.All<Sprite>().Where(sprite => sprite.Node.Name == "Spotlight").Select(sprite => sprite.Color).Distinct());
        Assert.DoesNotContain("Time's up!", string.Join(' ', draw.Texts));

        // One round for Green is enough to lead when the clock runs out.
        using var win = MinigameOnTheClock(GameTypes.Reflex, match => match.reflexGameRoundPos(Seat.Green.Name));
        Assert.Equal(Seat.Green.Name, win.Match.Result);
        Assert.True(win.Shows("Time's up! The best score wins."));
    }

    /// <summary>Four people who press nothing play a minigame until its clock has run out, after what <paramref name="meanwhile"/> does.</summary>
    private static Driver MinigameOnTheClock(GameType type, Action<GameController>? meanwhile = null)
    {
        var game = new Driver(new DriverOptions { Seed = 1 });
        (game.Store[SetupKeys.gameType], game.Store[SetupKeys.playerCount]) = (type.Name, 4);
        var match = game.Scene(SceneNames.Game).Get<GameController>();
        game.Until(() => match.GAMESTARTED_, 10).Wait(1);
        meanwhile?.Invoke(match);
        // The clock must read zero afterwards, which shows that time, and not some earlier ending,
        // decided the match. The caller disposes the returned driver.
        game.Until(() => match.Result is not null, 150).UntilEndPanel().Wait(2);
        Assert.Equal(0, match.gameTime);
        return game;
    }

    private static string SeatsOn(Driver game, string side) =>
        string.Join(' ', game[side].AllBelow<PosedFigure>().Select(figure => figure.Seat.Name));

    /// <summary>
    /// Expects 75 gold, experience of 0.25 + 0.05 and both counters at 1. A second payment would
    /// show as 100 gold, a missing one as 50.
    /// </summary>
    private static void AssertPaidOnce(Driver game) => Assert.Equal(
        (StartingGold + GameController.MatchGold, 0.3f, 1, 1),
        (game.Store.Gold(), game.Store[ProgressKeys.sonXpDegeri],
            game.Store[SharedKeys.playedGameCount], game.Store[MatchKeys.sumoPlayedCount]));
}
