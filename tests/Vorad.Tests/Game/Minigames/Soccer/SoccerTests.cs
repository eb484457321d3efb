/*
 * Tests the soccer minigame from stick input to the return to the menu: running, leaving the
 * pitch, goals, kick-offs, bots and payment. Most tests get their game from Soccer, which writes
 * the settings into the store before it loads the scene and hands the game over once the joystick
 * controls are fully shown. Goals are made by moving the ball's node into a goal trigger and
 * letting frames run. A goal closes scoring until the next kick-off, so tests that score
 * repeatedly must wait in between. AssertPaidOnce reads the store after the end panel has
 * appeared.
 */
using Vorad.Game.Fighters;
using Vorad.Game.Match;
using Vorad.Game.Minigames;
using Vorad.Game.Menu;
using Vorad.Tests.Game.Match;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Game.Minigames.Soccer;

public class SoccerTests
{
    private static readonly Vector3 KickOff = GameController.SoccerKickOff;

    [Fact]
    public void TheStickPushesTheFighterItsWayAndTurnsItThereAndLettingGoStopsItsRun()
    {
        using var game = Soccer(players: 2).KeyDown(Key.D).KeyDown(Key.W).Wait(0.6);
        var blue = game.Player(Seat.Blue);
        var moved = blue.Node.Position - blue.SumoStartPosition;

        Assert.True(moved.X > 2 && moved.Z > 2, $"Blue went {moved}");
        // D pushes along +x and W along +z, so the two together face the fighter at 45 degrees.
        Assert.Equal(45, Angles.ToEuler(blue.Node.Rotation).Y, tolerance: 1);
        Assert.Equal(ArenaFighter.RunningSpeed, blue.a!.GetFloat(ArenaFighter.SpeedParameter));
        // Red has no key down and must stay put, which shows that the keys reach only Blue.
        AssertNear(game.Player(Seat.Red).SumoStartPosition, game.Player(Seat.Red).Node.Position, 0.05f);

        game.KeyUp(Key.D).KeyUp(Key.W).Wait(0.1);
        Assert.Equal(0, blue.a!.GetFloat(ArenaFighter.SpeedParameter));
    }

    [Fact]
    public void AFighterOutOfThePitchDiesOnceAndTheNextKickOffBringsItBackAtItsStart()
    {
        using var game = Soccer(players: 2);
        var blue = game.Player(Seat.Blue);
        // Moves Blue 40 units along -z, off the pitch.
        blue.Node.Position += new Vector3(0, 0, -40);
        game.Wait(0.2);

        Assert.False(blue.sumoActive);
        Assert.True(blue.m_Rigidbody.IsKinematic);
        Assert.True(blue.deathParticleFX!.IsActive);
        Assert.False(blue.arrowIndicatorObj!.IsActive);
        Assert.False(game.Match.tutorialArrowIcons[0].IsActive);
        var lying = blue.Node.Rotation;
        game.KeyDown(Key.S).Wait(0.3).KeyUp(Key.S);
        // A quaternion and its negative are the same rotation, hence the absolute value. Above
        // 0.999 the two facings differ by about 5 degrees at most.
        Assert.True(MathF.Abs(Quaternion.Dot(lying, blue.Node.Rotation)) > 0.999f, "the stick turned a fighter that was out");

        // Starts a new round by hand with the point for Red. The score of 1 below is this point
        // alone, so Blue's death must not have added another.
        game.Match.soccerGameRound(Seat.Red.Name);
        game.Wait(2);
        Assert.True(blue.sumoActive);
        Assert.False(blue.m_Rigidbody.IsKinematic);
        AssertNear(blue.SumoStartPosition, blue.Node.Position, 0.3f);
        Assert.Equal(1, game.Match.soccer2_Score);
    }

    [Fact]
    public void AGoalScoresOnceForTheSideThatShotAtThatGoalAndTheKickOffPutsEverythingBack()
    {
        using var game = Soccer(players: 2, hat: 5);
        var ball = game["soccerBall_"];
        // Listening starts before the ball is moved, so that the goal's first sound is in the
        // list.
        var heard = game.Listen();
        Assert.True(WearsHat(game.Player(Seat.Blue), 5));

        // The ball in Red's goal is a point for Blue, whose score is soccer1_Score.
        ball.Position = game["redGoalTrigger"].Position;
        game.Wait(0.3);
        Assert.Equal((1, 0), (game.Match.soccer1_Score, game.Match.soccer2_Score));
        Assert.Contains("GOAL!", game.Texts);

        // This second ball comes 0.3 s after the goal, before the kick-off, and must not count for
        // Red.
        ball.Position = game["blueGoalTrigger"].Position;
        game.Wait(0.3);
        Assert.Equal((1, 0), (game.Match.soccer1_Score, game.Match.soccer2_Score));

        game.Wait(1.3);
        AssertNear(KickOff, ball.Position, 0.6f);
        Assert.True(game.Match.soccerGameCanGoal);
        Assert.All(game.Match.soccerPlayers, player => AssertNear(player.SumoStartPosition, player.Node.Position, 0.3f));
        // Distinct keeps the order of first appearance, so this checks that net, cheer and whistle
        // start in that order, however often each is played.
        Assert.Equal(["soccer-goal-net", "soccer-goal-cheer", "soccer-whistle"],
            heard.Select(clip => clip.Name).Where(name => name.StartsWith("soccer", StringComparison.Ordinal)).Distinct());
        Assert.Equal("1", game.Match.sumoScoreUIObects[0].ShownText);
        // The hat must outlast the kick-off that puts the players back.
        Assert.True(WearsHat(game.Player(Seat.Blue), 5));
    }

    [Fact]
    public void TheFifthGoalOfASideEndsTheMatchOnceForThatSide()
    {
        using var game = Soccer(players: 2);
        // One goal more than the match needs: the sixth finds the match over and must change
        // neither score nor round count.
        for (var goal = 0; goal < 6; goal++)
        {
            game["soccerBall_"].Position = game["blueGoalTrigger"].Position;
            // Two seconds cover the celebration and the kick-off, after which the next goal can
            // count.
            game.Wait(2);
        }
        game.Until(() => game.Match.endgamePanel.IsActive, 10).Wait(1.5);

        Assert.Equal(Seat.Red.Name, game.Match.Result);
        Assert.Equal(5, game.Match.soccer2_Score);
        Assert.Equal(5, game.Match.sumoRoundCount);
        AssertPaidOnce(game);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void PeopleMayRunDuringTheCountDownButAgainstTheBotsAPersonStartsAtGoWithThem(int players, bool runsEarly)
    {
        using var game = new Driver();
        game.Store[SetupKeys.gameType] = GameTypes.Soccer.Name;
        game.Store[SetupKeys.playerCount] = players;
        // D goes down before the count-down ends and is never released, so the same press serves
        // both the early run and the run from GO.
        game.Scene(SceneNames.Game).KeyDown(Key.D).Wait(1.5);
        var blue = game.Player(Seat.Blue);

        Assert.False(game.Match.GAMESTARTED_);
        // With one person the run must wait for the bots; with two, Blue is already more than one
        // unit away.
        Assert.Equal(runsEarly, Vector3.Distance(blue.SumoStartPosition, blue.Node.Position) > 1);
        game.Until(() => game.Match.GAMESTARTED_, 8).Wait(0.6);
        Assert.True(blue.Node.Position.X - blue.SumoStartPosition.X > 2, $"Blue stands at {blue.Node.Position}");
    }

    [Theory]
    [InlineData(1, 2, null)]
    [InlineData(1, 0, null)]
    [InlineData(4, 1, "Draw")]
    public void AMatchOfIdlePeopleEndsByItselfOnceByTheBotsGoalsOrByTheClockAndLeadsBackToTheMenu(int players, int botLevel, string? winner)
    {
        using var game = Soccer(players, botLevel);
        game.Until(() => game.Match.endgamePanel.IsActive, 110).Wait(1.5);

        // Against bots the winner is left open and only the end and the payment are checked. Four
        // idle people can score no goal, so theirs is a draw at 0 to 0.
        if (winner is not null)
            Assert.Equal(winner, game.Match.Result);
        if (players > 1)
            Assert.Equal(0, game.Match.soccer1_Score + game.Match.soccer2_Score);
        AssertPaidOnce(game);
        Assert.Equal(SceneNames.Menu, game.Tap("menuButtonEndGame").Wait(1).SceneName);
    }

    [Fact]
    public void SoccerIsPickedInTheMenuPlayedAgainstTheBotsToItsEndAndLeftForTheMenu()
    {
        using var game = new Driver();
        game.InMenu(store => store[MenuKeys.inFirstLanguageSelected] = 1);
        game.Key(Key.Right).Frames(2);
        Assert.Equal(GameTypes.Soccer.Name, game.Store[SetupKeys.gameType]);

        game.Preview("pickedGameCard").Click("STARTMATCH_MiniGamesSingle", "playerCount1", "startButton");
        // Seeing "3" first makes sure that the count-down of the new match has begun before the
        // long wait for its end.
        game.Until(() => game.SceneName == SceneNames.Game, 5).Until("3", 3).Until(() => game.Match.endgamePanel.IsActive, 110).Wait(1.5);
        Assert.NotNull(game.Match.Result);
        AssertPaidOnce(game);
        Assert.Equal(SceneNames.Menu, game.Tap("menuButtonEndGame").Wait(1).SceneName);
    }

    [Fact]
    public void BotsOfEverySeatButTheFirstRunAfterTheBallFromGoOn()
    {
        using var game = Soccer(players: 1, botLevel: 1).Wait(1.5);
        Assert.All(game.Match.soccerPlayers[1..], bot => Assert.True(Vector3.Distance(bot.SumoStartPosition, bot.Node.Position) > 1, bot.Seat.Name));
        // The first seat is a person's, so no bot direction may be set for it.
        Assert.Equal(Vector2.Zero, game.Match.soccerPlayers[0].BotDirection);

        // The rivals' forward runs straight at the ball: seen in the frame in which it takes a new way.
        var forward = game.Match.soccerPlayers[1];
        // A bot keeps its direction for a while as the ball moves on, so the two are compared only
        // in the frame in which the direction changes.
        var way = forward.BotDirection;
        game.Until(() => forward.BotDirection != way, 2);
        var toBall = Vector3.Normalize(forward.ball_.Position - forward.Node.Position);
        // Between two directions of length 1, a distance of 0.35 is an angle of about 20 degrees.
        Assert.True(Vector2.Distance(new Vector2(toBall.X, toBall.Z), forward.BotDirection) < 0.35f, $"{forward.BotDirection} against {toBall}");
    }

    /// <summary>
    /// Looks through the whole tree of the player's model, since the hat hangs somewhere below its
    /// root, and counts it only when active.
    /// </summary>
    private static bool WearsHat(SoccerController player, int hat) =>
        player.lastCreatedDummySumo!.Tree().Any(node => node.Name == $"Hats_{hat}" && node.IsActive);

    private static Driver Soccer(int players, int botLevel = 1, int hat = 0)
    {
        var game = new Driver();
        game.Store[OutfitKeys.Hat.Committed(Seat.Blue)] = hat;
        game.Store[SetupKeys.gameType] = GameTypes.Soccer.Name;
        game.Store[SetupKeys.playerCount] = players;
        game.Store[SetupKeys.currentSelectedBots_Status] = botLevel;
        return game.Scene(SceneNames.Game).Until(() => game["joystickControls"].Alpha == 1, 8).Wait(0.1);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}");

    private static void AssertPaidOnce(Driver game)
    {
        // Soccer pays its own amount from its GameTypes row on top of the 50 a new store holds, so
        // a second payout would break the sum.
        Assert.Equal(50 + GameTypes.Soccer.Gold, game.Store.Gold());
        Assert.Equal(1, game.Store[GameTypes.Soccer.Played]);
        Assert.Equal(1, game.Store[SharedKeys.playedGameCount]);
    }
}

internal static class Soccering
{
    extension(Driver game)
    {
        // Relies on soccerPlayers being in seat order.
        public SoccerController Player(Seat seat) => game.Match.soccerPlayers[seat.Index];
    }
}
