/*
 * Covers the car race, the car park and the truck yard in the real game scene, together with the
 * hats worn in five vehicle games and the sound of collisions. Match stores the settings, loads
 * the scene and returns once play has started; laps then go through the Through and Lap
 * extensions, and parking through Park. The three games share one reward, so AssertPaidOnce takes
 * just the play counter that differs.
 */
using Vorad.Game.Match;
using Vorad.Game.Minigames;
using Vorad.Tests.Game.Match;

namespace Vorad.Tests.Game.Minigames.Race;

public class RacingTests
{
    private static readonly IntKey RacingPlayed = GameTypes.Racing.Played;

    [Fact]
    public void ALapCountsOnlyAfterTheSixCheckpointsAndTheFourthEndsTheRaceOnce()
    {
        using var game = Match(GameTypes.Racing, players: 2);
        var red = game.Match.Racers[1];
        // Crossing the line with no checkpoints taken must score nothing.
        game.Through(red, "FinishLine");
        Assert.Equal(0, game.Match.racing2_Score);

        // Five laps are driven although the fourth wins, so a score of 4 shows that the last one
        // was ignored.
        for (var lap = 0; lap < 5; lap++)
            game.Lap(red);
        game.Until(() => game.Match.endgamePanel.IsActive, 10).Wait(1.5);

        Assert.Equal(Seat.Red.Name, game.Match.Result);
        Assert.Equal(4, game.Match.racing2_Score);
        Assert.True(game.Match.racingGameOver);
        AssertPaidOnce(game, RacingPlayed);
    }

    [Fact]
    public void AParkedCarScoresOnceAWhileAndTheTenthParkingEndsTheMatchAsARace()
    {
        using var game = Match(GameTypes.Parking, players: 2);
        Assert.Equal(10, game.Match.racingWinScore);
        var (blue, sign) = (game.Match.Racers[0], game["ParkHere"]);

        Park(game, blue, sign);
        game.Wait(0.5);
        Assert.Equal(1, game.Match.racing1_Score);
        // Scoring closes this flag, and a car that is still parked earns nothing more until it
        // opens again.
        Assert.False(game.Match.Race_1C!.canParkTriggerGaveScore);

        for (var point = 2; point <= 10; point++)
        {
            // The flag has to be open before the car is parked again, or the visit could go
            // unscored. Checking for the exact score at each step also catches a parking that
            // counts twice.
            game.Until(() => game.Match.Race_1C!.canParkTriggerGaveScore, 3);
            Park(game, blue, sign);
            game.Until(() => game.Match.racing1_Score == point, 3);
        }
        game.Until(() => game.Match.endgamePanel.IsActive, 10).Wait(1.5);

        Assert.Equal(Seat.Blue.Name, game.Match.Result);
        Assert.Equal(10, game.Match.racing1_Score);
        AssertPaidOnce(game, RacingPlayed);
    }

    /// <summary>In the truck yard the last two bots can leave it in the same moment, which is a draw.</summary>
    [Theory]
    [InlineData("Racing", "racingPlayedCount", false)]
    [InlineData("Parking", "racingPlayedCount", false)]
    [InlineData("Trucks", "trucksPlayedCount", true)]
    public void ALoneIdlePlayersMatchIsWonByABotAndPaysOnce(string type, string counter, bool mayDraw)
    {
        using var game = Match(GameTypes.ByName(type), players: 1);
        game.Until(() => game.Match.endgamePanel.IsActive, 240).Wait(1.5);

        Assert.Contains(game.Match.Result, Seat.All.Skip(1).Select(seat => seat.Name).Concat(mayDraw ? ["Draw"] : []));
        AssertPaidOnce(game, new IntKey(counter));
    }

    [Theory]
    [InlineData("Racing")]
    [InlineData("Parking")]
    [InlineData("Trucks")]
    [InlineData("MonsterTrucks")]
    [InlineData("MotoCross")]
    public void EveryDriverAndRiderWearsItsSeatsHat(string type)
    {
        using var game = new Driver();
        // Four different numbers, so a hat on the wrong seat's driver is noticed.
        int[] hats = [5, 9, 17, 18];
        foreach (var seat in Seat.All)
            game.Store[OutfitKeys.Hat.Committed(seat)] = hats[seat.Index];
        (game.Store[SetupKeys.gameType], game.Store[SetupKeys.playerCount]) = (type, 4);
        game.Scene(SceneNames.Game).Wait(0.5);

        foreach (var seat in Seat.All)
            Assert.Contains(game[GameTypes.ByName(type).SeatName(seat)].Tree(), node => node.Name == $"Hat_{hats[seat.Index]}" && node.IsActive);
    }

    [Theory]
    [InlineData("Racing", true)]
    [InlineData("Parking", true)]
    [InlineData("Trucks", false)]
    public void ABumpBetweenTwoCarsBangsInTheRaceAndTheCarParkAndIsSilentInTheTruckYard(string type, bool bangs)
    {
        using var game = Match(GameTypes.ByName(type), players: 4);
        var heard = new List<string>();
        game.Engine.Audio.Played += (clip, _) => heard.Add(clip.Name);
        var (first, second) = (game[GameTypes.ByName(type).SeatName(Seat.Blue)], game[GameTypes.ByName(type).SeatName(Seat.Red)]);
        for (var bump = 0; bump < 3; bump++)
        {
            // From beside the first car, toward it, wherever the two start.
            var toward = Vector3.Normalize((first.Position - second.Position) with { Y = 0 });
            // The second car is set 4 units short of the first and sent at it at speed 15. With
            // the first at x = 10 and the second at x = 0, it starts again from x = 6 heading
            // toward +x. The direction is worked out afresh for each bump because the last one
            // moved both cars.
            second.Position = first.Position - toward * 4;
            second.Get<Body>().Velocity = toward * 15;
            game.Wait(0.5);
        }

        // Works both ways: at least one crash sound is needed where bumps bang, and none may be
        // heard in the truck yard.
        Assert.True(bangs == heard.Any(name => name.StartsWith("crash-", StringComparison.Ordinal)), string.Join(",", heard) + first.Position + second.Position);
    }

    private static void Park(Driver game, LapRacer car, Node sign)
    {
        car.Node.Position = sign.Position + new Vector3(0, 0.05f, 0);
        car.m_Rigidbody.Velocity = Vector3.Zero;
        game.Wait(0.1);
    }

    private static Driver Match(GameType type, int players)
    {
        var game = new Driver();
        game.Store[SetupKeys.gameType] = type.Name;
        game.Store[SetupKeys.playerCount] = players;
        game.Store[SetupKeys.currentSelectedBots_Status] = 1;
        return game.Scene(SceneNames.Game).Until(() => game.Match.GAMESTARTED_, 8).Wait(0.1);
    }

    /// <summary>
    /// Gold is checked against the Racing type for each game here, while the counter is passed in
    /// because the truck yard keeps its own.
    /// </summary>
    private static void AssertPaidOnce(Driver game, IntKey played)
    {
        Assert.Equal(50 + GameTypes.Racing.Gold, game.Store.Gold());
        Assert.Equal(1, game.Store[played]);
        Assert.Equal(1, game.Store[SharedKeys.playedGameCount]);
    }
}
