/*
 * Checks the hen game: bots that empty the yard, a hen carried home by hand, and a farmhand who is
 * knocked down with one. The first test plays a whole match, while the others place blue and a hen
 * themselves and steer with a key. A hen that is caught leaves the yard and shows as the model in
 * the farmhand's arms, held by isStealGotMoney and thisMoneyBag. It becomes a point only at the
 * farmhand's own score point.
 */
using Vorad.Content.Minigames.Farm;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Tests.Game.Minigames;

public class ChickenCatchTests
{
    [Fact]
    public void ALonePlayerWhoDoesNothingWatchesTheBotsEmptyTheYardAndIsPaidOnce()
    {
        using var play = new ScriptedMinigame(GameTypes.Chicken, people: 1, new DriverOptions { Seed = 4 }, botLevel: 2);
        play.Game.Until(() => play.Match.GAMESTARTED_, 15).Until(() => play.Match.Result is not null, 140);
        var match = play.Match;

        Assert.Empty(play.Game.Engine.Scene.FindTagged(RoamingChicken.Tag));
        Assert.True(match.gameTime > 0, "the yard emptied before the clock ran out");
        Assert.Equal(0, match.chicken1_Score);
        // The idle player has none, so the bots must have brought home all 21 hens.
        Assert.Equal(21, match.chicken2_Score + match.chicken3_Score + match.chicken4_Score);
        // Leaves time for the end of the match to be counted twice, which the next line would
        // show.
        play.Game.Wait(8);
        Assert.Equal((1, 1), (play.Game.Store[GameTypes.Chicken.Played], play.Game.Store[SharedKeys.playedGameCount]));
        Assert.True(play.Game.Shows("WINS!") || play.Game.Shows("DRAW!"));
    }

    [Fact]
    public void AHenCarriedToTheMatCountsOnceAndGoesIntoTheCoop()
    {
        using var game = new Driver(new DriverOptions { Seed = 1 });
        game.Store[SetupKeys.gameType] = GameTypes.Chicken.Name;
        // Two people, so blue answers to the keys of the test.
        game.Store[SetupKeys.playerCount] = 2;
        game.Scene(SceneNames.Game);
        var match = game.Get<GameController>();
        game.Until(() => match.GAMESTARTED_, 15);
        var blue = match.Chicken_1C!;
        var hen = game.Engine.Scene.FindTagged(RoamingChicken.Tag)[0];

        // A hen against the fence just ahead; the player runs into it with the stick pushed, and has it in its arms.
        hen.Position = new Vector3(-Farmyard.HalfWidth + 1.2f, hen.Position.Y, -8);
        // Same depth as the hen and 4.8 units from it, as 6 less 1.2, so holding the key for a run
        // towards the fence leads straight into it.
        blue.Node.Position = new Vector3(-Farmyard.HalfWidth + 6, blue.Node.Position.Y, -8);
        game.KeyDown(Key.A).Until(() => blue.isStealGotMoney, 3).KeyUp(Key.A);
        // The hen may be destroyed or merely switched off; either way it must not run about while
        // it is also being carried.
        Assert.True(hen.IsDestroyed || !hen.IsActive);
        Assert.True(blue.thisMoneyBag!.IsActive);

        // Brought onto the mat, it counts once, however long the farmhand stays there.
        blue.Node.Position = blue.ScorePoint.Position;
        // Two seconds on the mat are many frames, in each of which the same hen could be counted
        // again.
        game.Wait(2);
        Assert.Equal((1, 0), (match.chicken1_Score, match.chicken2_Score));
        Assert.False(blue.isStealGotMoney || blue.thisMoneyBag.IsActive);
        // Single fails for two hens as well as for none, so one catch puts one hen into the coop.
        var penned = game.Engine.Scene.Roots.Single(node => node.Name.StartsWith("HenBlue", StringComparison.Ordinal) && node.IsActive);
        // Measured on the ground, with the height left out, because just the place within blue's
        // coop matters.
        Assert.InRange(Vector3.Distance(penned.Position with { Y = 0 }, Farmyard.Coops[Seat.Blue.Index]), 0, 5.5f);
        Assert.Equal("1", match.ChickenScores.Labels[0]!.Text);
    }

    [Fact]
    public void AKnockedDownFarmhandLosesItsHenForGood_AndStandsUpEmptyHandedWhereItFellThreeSecondsLater()
    {
        using var game = new Driver(new DriverOptions { Seed = 1 });
        (game.Store[SetupKeys.gameType], game.Store[SetupKeys.playerCount]) = (GameTypes.Chicken.Name, 2);
        var match = game.Scene(SceneNames.Game).Get<GameController>();
        game.Until(() => match.GAMESTARTED_, 15);
        var blue = match.Chicken_1C!;
        var hen = game.Engine.Scene.FindTagged(RoamingChicken.Tag)[0];
        hen.Position = new Vector3(-Farmyard.HalfWidth + 1.2f, hen.Position.Y, -8);
        blue.Node.Position = new Vector3(-Farmyard.HalfWidth + 6, blue.Node.Position.Y, -8);
        // The key is released once the hen is caught, and the half second lets blue come to rest
        // before its place is noted.
        game.KeyDown(Key.A).Until(() => blue.isStealGotMoney, 3).KeyUp(Key.A).Wait(0.5);

        var fell = blue.Node.Position;
        blue.deadSteal();
        // A second knock while blue is already down must not throw the match off or put back the
        // time of standing up.
        blue.deadSteal();
        game.Wait(1);
        Assert.True(blue.isStealDead && !blue.sumoActive);
        Assert.False(blue.isStealGotMoney || blue.thisMoneyBag!.IsActive);

        // With the second before it this makes 3.2 seconds, just past the three that a farmhand
        // stays down.
        game.Wait(2.2);
        Assert.True(blue.sumoActive && !blue.isStealDead && !blue.isStealGotMoney);
        Assert.True(Vector3.Distance(fell with { Y = 0 }, blue.Node.Position with { Y = 0 }) < 1, $"{blue.Node.Position} is not where it fell, {fell}");
        // The lost hen must not have become a point on the way.
        Assert.Equal(0, match.chicken1_Score);
    }
}
