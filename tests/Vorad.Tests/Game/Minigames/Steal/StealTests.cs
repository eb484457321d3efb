using Vorad.Game.Match;
using Vorad.Game.Minigames;
using Vorad.Game.Menu;
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;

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

        Assert.Equal(players == 1 ? null : GameController.Draw, players == 1 && game.Match.Result != Seat.Blue.Name ? null : game.Match.Result);
        Assert.Equal(players == 1, game.Match.gameTime > 0);
        Assert.True(game.Match.IsOver(row));
        AssertPaidOnce(game, row);
        Assert.Equal(SceneNames.Menu, game.Tap("menuButtonEndGame").Wait(1).SceneName);
    }

    [Fact]
    public void StealIsPickedInTheMenuPlayedAgainstTheBotsToItsEndAndLeftForTheMenu()
    {
        using var game = new Driver();
        game.InMenu(store => store[MenuKeys.inFirstLanguageSelected] = 1);
        for (var turn = 0; turn < 12 && game.Store[SetupKeys.gameType] != GameTypes.Steal.Name; turn++)
            game.Key(Key.Right).Frames(2);
        Assert.Equal(GameTypes.Steal.Name, game.Store[SetupKeys.gameType]);

        game.Preview("Desert").Click("STARTMATCH_MiniGamesSingle", "playerCount1", "startButton");
        game.Until(() => game.SceneName == SceneNames.Game, 5).Until("3", 3).Until(() => game.Match.endgamePanel.IsActive, 120).Wait(1.5);
        Assert.NotNull(game.Match.Result);
        AssertPaidOnce(game, GameTypes.Steal);
        Assert.Equal(SceneNames.Menu, game.Tap("menuButtonEndGame").Wait(1).SceneName);
    }

    private static void AssertPaidOnce(Driver game, GameType type) => Assert.Equal(
        (StartingGold + GameController.MatchGold, 1, 1),
        (game.Store.Gold(), game.Store[SharedKeys.playedGameCount], game.Store[type.Played]));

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
