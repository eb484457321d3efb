using Vorad.Game.Match;
using Vorad.Game.Minigames;
using Vorad.Tests.Game.Match;

namespace Vorad.Tests.Game.Minigames.Steal;

public class StealTests
{
    private const int StartingGold = 50;

    [Fact]
    public void ALoadHandedInAtItsOwnScorePointCountsOnce()
    {
        using var game = Play(GameTypes.Steal, players: 2);
        var blue = game.Match.Steal_1C!;
        game.Put(blue, game["Bag"].Position + new Vector3(-5, 0, 0)).Wait(0.3);
        Assert.True(blue.isStealGotMoney);

        game.Put(blue, game["redScorePoint"].Position).Wait(0.3);
        Assert.True(blue.isStealGotMoney);
        Assert.Equal(0, game.Match.steal2_Score);

        game.Put(blue, blue.ScorePoint.Position).Wait(0.3);
        game.Put(blue, blue.ScorePoint.Position + new Vector3(0, 0, 12)).Wait(0.3).Put(blue, blue.ScorePoint.Position).Wait(0.3);
        Assert.Equal((1, false, false), (game.Match.steal1_Score, blue.isStealGotMoney, game["BlueScoreIndicator"].IsActive));
    }

    [Theory]
    [InlineData("Steal")]
    [InlineData("Camping")]
    [InlineData("Street")]
    [InlineData("WreckedShip")]
    [InlineData("Seed")]
    public void ALonePlayerWhoDoesNothingLosesAMatchThatEndsByItselfAndIsPaidOnce(string type)
    {
        var row = GameTypes.ByName(type);
        using var game = Play(row, players: 1, botLevel: 2);
        game.Until(() => game.Match.endgamePanel.IsActive, 150).Wait(3);

        Assert.NotEqual(Seat.Blue.Name, game.Match.Result);
        Assert.True(game.Match.IsOver(row));
        Assert.Equal((StartingGold + GameController.MatchGold, 1, 1),
            (game.Store.Gold(), game.Store[SharedKeys.playedGameCount], game.Store[row.Played]));
    }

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
            seat.Node.Position = at with { Y = seat.Node.Position.Y };
            seat.m_Rigidbody.Velocity = Vector3.Zero;
            return game;
        }
    }
}
