/*
 * Plays whole basketball matches without input from people, to check how a match ends, what it
 * pays and what it leaves in the save. With one person the bots take the other three seats and
 * clear the floor before time is up. With four people nobody moves, so the clock has to end the
 * match. Seeds are fixed to make the bots repeat the same match.
 */
using Vorad.Game.Fighters;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Tests.Game.Minigames;

public class BasketballTests
{
    /// <summary>
    /// What a new player owns before the match pays anything.
    /// </summary>
    private const int StartingGold = 50;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)] // a difficulty that no menu stores plays as normal, and its bots do not spin without waiting
    public void ALonePlayerWhoDoesNothingWatchesTheBotsUseUpTheBallsAndIsPaidOnce(int botLevel)
    {
        using var play = new ScriptedMinigame(GameTypes.Basketball, people: 1, new DriverOptions { Seed = 2 }, botLevel);
        // The first wait covers the count-down, the second the match itself.
        play.Game.Until(() => play.Match.GAMESTARTED_, 15).Until(() => play.Match.Result is not null, 140);
        var match = play.Match;

        Assert.Empty(play.Game.Engine.Scene.FindTagged(BasketballController.BallName));
        Assert.True(match.gameTime > 0, "the balls ran out before the clock did");
        // The idle player has seat 1 and scores nothing, so the three bots must share all 27
        // points, whoever wins.
        Assert.Equal((0, 27), (match.basketball1_Score, match.basketball2_Score + match.basketball3_Score + match.basketball4_Score));
        Assert.NotEqual("Blue", match.Result);
        // Eight more seconds give a repeated payment the chance to show: the counters must stay at
        // 1 and the gold must grow by MatchGold once, although the player did not win.
        play.Game.Wait(8);
        Assert.Equal((1, 1, StartingGold + GameController.MatchGold), (play.Game.Store[GameTypes.Basketball.Played], play.Game.Store[SharedKeys.playedGameCount],
            play.Game.Store.Gold()));
    }

    [Fact]
    public void FourPeopleWhoDoNothingArePutOutOfTheirMiseryByTheClock()
    {
        using var game = new Driver(new DriverOptions { Seed = 1 });
        (game.Store[SetupKeys.gameType], game.Store[SetupKeys.playerCount]) = (GameTypes.Basketball.Name, 4);
        var match = game.Scene(SceneNames.Game).Get<GameController>();
        // With no bots and no input nobody scores, so the result can come only when the time
        // reaches 0, and it is a draw.
        game.Until(() => match.Result is not null, 150).Wait(5);
        Assert.Equal((0, GameController.Draw), (match.gameTime, match.Result));
        Assert.Equal(1, game.Store[GameTypes.Basketball.Played]);
    }

    [Fact]
    public void BotsSteeringEveryFrameLeaveTheSaveAsItWas()
    {
        // The joystick bus lasts a frame: a match in which only bots steer is no change to save, and an older save's bus is dropped.
        using var play = new ScriptedMinigame(GameTypes.Basketball, people: 1, new DriverOptions { Seed = 2 }, botLevel: 1);
        // Written by its raw name and as a stored float, the way an older save would hold it.
        play.Game.Store.Set("joystickRed_X", new(StoredType.Float, Float: 0.5f));
        play.Game.Until(() => play.Match.GAMESTARTED_, 15).Wait(2);
        // Taken with the match under way, so the writes of its start are already counted and just
        // the steering could still raise it.
        var version = play.Game.Store.Version;
        play.Game.Wait(3);

        Assert.Equal(version, play.Game.Store.Version);
        Assert.DoesNotContain(play.Game.Store.Values.Keys, key => key.StartsWith("joystick", StringComparison.Ordinal));
        // Shows that the bots did steer, without which the two checks above would prove nothing.
        Assert.NotEqual(0f, play.Game.Store[JoystickKeys.Of(Seat.Red).X] + play.Game.Store[JoystickKeys.Of(Seat.Green).Y]);
    }
}
