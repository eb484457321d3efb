/*
 * Tests the minigames built on StealController: Steal, Street, WreckedShip, Camping and Seed. Play
 * stores the settings, loads the game scene and waits for the match to start; the tests then move
 * seats about with Put and let a fraction of a second pass so that the game notices the contact.
 * Picking up sets isStealGotMoney, and a delivery at the seat's own ScorePoint clears it and adds
 * to the seat's score. The last tests run whole matches, against bots or the clock, up to payment
 * and the way back to the menu.
 */
using Vorad.Game.Match;
using Vorad.Game.Minigames;
using Vorad.Game.Menu;
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Minigames.Steal;

public class StealTests
{
    /// <summary>
    /// What a new store holds, so that one payout gives this plus MatchGold.
    /// </summary>
    private const int StartingGold = 50;

    [Fact]
    public void ALoadHandedInAtItsOwnScorePointCountsOnce()
    {
        using var game = Play(GameTypes.Steal, players: 2);
        var blue = game.Match.Steal_1C!;
        game.Put(blue, game["Bag"].Position + new Vector3(-5, 0, 0)).Wait(0.3);
        Assert.True(blue.isStealGotMoney);

        // Another seat's score point must neither take the load nor score for its owner.
        game.Put(blue, game["redScorePoint"].Position).Wait(0.3);
        Assert.True(blue.isStealGotMoney);
        Assert.Equal(0, game.Match.steal2_Score);

        game.Put(blue, blue.ScorePoint.Position).Wait(0.3);
        // Blue leaves by 12 units and comes back with empty hands, so a point that counted
        // arrivals instead of loads would show 2.
        game.Put(blue, blue.ScorePoint.Position + new Vector3(0, 0, 12)).Wait(0.3).Put(blue, blue.ScorePoint.Position).Wait(0.3);
        Assert.Equal((1, false, false), (game.Match.steal1_Score, blue.isStealGotMoney, game["BlueScoreIndicator"].IsActive));
    }

    [Fact]
    public void ACarThatMeetsARunnerKnocksItDownItsLoadIsLostAndItComesBackAtItsStart()
    {
        using var game = Play(GameTypes.Street, players: 2);
        var blue = game.Match.Steal_1C!;
        game.Put(blue, game["Bag"].Position + new Vector3(0, 0, 4)).Wait(0.3);
        Assert.True(blue.isStealGotMoney);

        var car = game.All<StreetTraffic>()[0].Node.Children[0];
        // Half a unit from the car is near enough to be hit; the height stays Blue's own.
        game.Put(blue, car.Position + new Vector3(0, 0, 0.5f)).Wait(0.2);
        Assert.Equal((true, false, false), (blue.isStealDead, blue.isStealGotMoney, blue.sumoActive));

        // The runner is down after 0.2 s and must be up again, at its start, 3.2 s later.
        game.Wait(3.2);
        Assert.Equal((false, true), (blue.isStealDead, blue.sumoActive));
        Assert.True(Vector3.Distance(blue.SumoStartPosition, blue.Node.Position) < 1);
    }

    [Fact]
    public void TwoHelicoptersThatTouchBothGoDownAndTheCastawayOnBoardIsLostForGood()
    {
        using var game = Play(GameTypes.WreckedShip, players: 2);
        var (blue, red) = (game.Match.Steal_1C!, game.Match.Steal_2C!);
        // Taken before the pickup, because the count drops as soon as a castaway is on board, not
        // when it is brought home.
        var waiting = blue.totalRescueGuyCount;
        game.Put(blue, game["Bag"].Position + new Vector3(-8, 0, 0)).Wait(0.3);
        Assert.Equal((true, waiting - 1), (blue.isStealGotMoney, blue.totalRescueGuyCount));

        // Takes both away from the wreck. With Blue at X 0, Red goes to -12 and Blue to -16, since
        // the second target is worked out before Blue moves. Red is then put at -13, 3 units from
        // Blue, and they touch.
        game.Put(red, blue.Node.Position + new Vector3(-12, 0, 0)).Put(blue, blue.Node.Position + new Vector3(-16, 0, 0)).Wait(0.2);
        game.Put(red, blue.Node.Position + new Vector3(3, 0, 0)).Wait(0.2);
        Assert.Equal((true, true, false), (blue.isStealDead, red.isStealDead, blue.isStealGotMoney));
        Assert.Null(blue.currentCarryingRescue);
        // The count stays one lower: the lost castaway does not go back to the wreck to be fetched
        // again.
        Assert.Equal(waiting - 1, blue.totalRescueGuyCount);

        game.Wait(3.2);
        Assert.False(blue.isStealDead || red.isStealDead);
        Assert.Equal(new Vector3(0, 10, 0), blue.Node.Child(StealController.HelicopterName).LocalPosition);
    }

    [Fact]
    public void BotHelicoptersWorkTheWreckWithoutFlyingIntoEachOtherUntilEveryCastawayIsHome()
    {
        using var game = Play(GameTypes.WreckedShip, players: 1, botLevel: 2);
        var bots = game.Match.StealSeats.Skip(1).Select(seat => seat!).ToArray();
        var waiting = game.Match.Steal_1C!.totalRescueGuyCount;

        // Stops at the first crash; otherwise the match has up to 90 s to finish, and the result
        // below shows that it did.
        var crashed = game.RunsUntil(() => bots.Any(bot => bot.isStealDead), 90);
        Assert.False(crashed, $"A bot crashed with {game.Match.Steal_1C!.totalRescueGuyCount} castaways still waiting");
        Assert.NotNull(game.Match.Result);
        // The person is idle, so the bots' scores together must account for every castaway.
        Assert.Equal(waiting, bots.Sum(bot => game.Match.StealScores[bot.Seat]));
    }

    [Fact]
    public void FirewoodFeedsTheFireOfTheSeatThatBringsItAndASeatCarriesOneBundleAtATime()
    {
        using var game = Play(GameTypes.Camping, players: 2);
        var blue = game.Match.Steal_1C!;
        // Bundles appear over time, and the test needs two lying there at once.
        game.Until(() => blue.Woods_.Count >= 2, 12);
        var (first, second) = (blue.Woods_[0].Node, blue.Woods_[1].Node);
        // Blue already carries the first bundle when it reaches the second, which must therefore
        // stay where it is.
        game.Put(blue, first.Position).Wait(0.2).Put(blue, second.Position).Wait(0.2);
        Assert.True(blue.isStealGotMoney);
        Assert.True(first.IsDestroyed && !second.IsDestroyed);

        var fire = game["woodFireParticle_Blue"];
        var small = fire.LocalScale.X;
        game.Put(blue, blue.ScorePoint.Position).Wait(3.5);
        Assert.Equal(1, game.Match.steal1_Score);
        // The fire's scale before the delivery is the measure: it must have grown by more than a
        // tenth.
        Assert.True(fire.LocalScale.X > small * 1.1f, $"The fire is {fire.LocalScale.X}");
    }

    [Fact]
    public void ASeedBagWakesOnceForWhoeverReachesItAndItsFlowerRises()
    {
        using var game = Play(GameTypes.Seed, players: 2);
        var (blue, red) = (game.Match.Steal_1C!, game.Match.Steal_2C!);
        var bag = blue.Seeds_[0].Node;
        // Red reaches the same bag 0.2 s after Blue and must get nothing for it.
        game.Put(blue, bag.Position).Wait(0.2).Put(red, bag.Position).Wait(0.8);

        Assert.Equal((1, 0), (game.Match.steal1_Score, game.Match.steal2_Score));
        Assert.False(blue.Seeds_[0].IsFree);
        // The flower is looked for by place, as an active root node at the bag's X and Z and a
        // height of -3.
        var risen = bag.Position with { Y = -3 };
        Assert.Contains(game.Engine.Scene.AllNodes(), node => node.IsActive && node.Parent is null && Vector3.Distance(node.Position, risen) < 0.05f);
    }

    [Theory]
    [InlineData("Steal", 1)]
    [InlineData("Camping", 1)]
    [InlineData("Street", 1)]
    [InlineData("WreckedShip", 1)]
    [InlineData("Seed", 1)]
    [InlineData("Street", 4)]
    [InlineData("Seed", 4)]
    public void AMatchOfIdlePeopleEndsByItselfAgainstThemOrByTheClockIsPaidOnceAndLeadsBackToTheMenu(string type, int players)
    {
        var row = GameTypes.ByName(type);
        using var game = Play(row, players, botLevel: 2);
        game.Until(() => game.Match.endgamePanel.IsActive, 160).Wait(3);

        // Against an idle person a bot must win with time left on the clock. Idle people among
        // themselves score nothing, so the clock runs to 0 and the match is a draw.
        if (players == 1)
            Assert.True(game.Match.Result != Seat.Blue.Name && game.Match.gameTime > 0, $"{game.Match.Result} with {game.Match.gameTime} left");
        else
            Assert.Equal((GameController.Draw, 0), (game.Match.Result, game.Match.gameTime));
        Assert.True(game.Match.IsOver(row));
        AssertPaidOnce(game, row);
        Assert.Equal(SceneNames.Menu, game.Tap("menuButtonEndGame").Wait(1).SceneName);
    }

    [Fact]
    public void StealIsPickedInTheMenuPlayedAgainstTheBotsToItsEndAndLeftForTheMenu()
    {
        using var game = new Driver();
        game.InMenu(store => store[MenuKeys.inFirstLanguageSelected] = 1);
        // Turns the cards until Steal is chosen. The limit of 12 turns makes a missing card fail
        // at the check below instead of looping for ever.
        for (var turn = 0; turn < 12 && game.Store[SetupKeys.gameType] != GameTypes.Steal.Name; turn++)
            game.Key(Key.Right).Frames(2);
        Assert.Equal(GameTypes.Steal.Name, game.Store[SetupKeys.gameType]);

        game.Preview("pickedGameCard").Click("STARTMATCH_MiniGamesSingle", "playerCount1", "startButton");
        game.Until(() => game.SceneName == SceneNames.Game, 5).Until("3", 3).Until(() => game.Match.endgamePanel.IsActive, 120).Wait(1.5);
        Assert.NotNull(game.Match.Result);
        AssertPaidOnce(game, GameTypes.Steal);
        Assert.Equal(SceneNames.Menu, game.Tap("menuButtonEndGame").Wait(1).SceneName);
    }

    private static void AssertPaidOnce(Driver game, GameType type) => Assert.Equal(
        (StartingGold + GameController.MatchGold, 1, 1),
        (game.Store.Gold(), game.Store[SharedKeys.playedGameCount], game.Store[type.Played]));

    /// <summary>
    /// The settings must be in the store before the scene loads, because the match is set up from
    /// them.
    /// </summary>
    private static Driver Play(GameType type, int players, int botLevel = 1)
    {
        var game = new Driver();
        game.Store[SetupKeys.gameType] = type.Name;
        game.Store[SetupKeys.currentSelectedBots_Status] = botLevel;
        return game.Set(SetupKeys.playerCount, players).Scene(SceneNames.Game).Until(() => game.Match.GAMESTARTED_, 6);
    }
}

internal static class Stealing
{
    extension(Driver game)
    {
        /// <summary>Puts a seat somewhere at once, still.</summary>
        public Driver Put(StealController seat, Vector3 at)
        {
            // Only X and Z are taken from the target, so a seat keeps its own height even when the
            // target lies higher or lower.
            seat.Node.Position = at with { Y = seat.Node.Position.Y };
            // Without this the seat would carry its old speed on from the new place.
            seat.m_Rigidbody.Velocity = Vector3.Zero;
            return game;
        }
    }
}
