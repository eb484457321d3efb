/*
 * Runs the offline lap races in the real game scene, set up through the store before the scene
 * loads, and checks gate order, lap counts, the race's end, payment, the chainsaw, engine sound,
 * scenery traffic and grid places. Race returns a Driver whose match has started, and the Through
 * and Lap extensions carry a racer round by placing it in the gates rather than driving it. Tests
 * that reach the end wait for the end panel and a little longer before AssertPaidOnce reads the
 * store, so that a second payment would have time to show.
 */
using Vorad.Game.Fighters;
using Vorad.Game.Match;
using Vorad.Game.Minigames;
using Vorad.Tests.Game.Match;

namespace Vorad.Tests.Game.Minigames.Race;

public class LapRaceTests
{
    [Fact]
    public void CheckpointsCountOnlyInOrderAndEachFullLapCountsOnceAtTheLine()
    {
        using var game = Race(GameTypes.MotoCross, players: 2);
        var blue = game.Match.Racers[0];

        // Gate 3 is touched while gate 2 is due, so it counts for nothing: one gate stays taken
        // and gate 2 remains next.
        game.Through(blue, "CheckPoint_1").Through(blue, "CheckPoint_3");
        Assert.Equal(1, blue.TakenCheckpoints);
        Assert.Equal("CheckPoint_2", blue.nextCheckpointObj!.Name);

        game.Through(blue, "CheckPoint_2").Through(blue, "CheckPoint_3");
        Assert.Equal(3, blue.TakenCheckpoints);
        Assert.Equal("CheckPoint_4", blue.nextCheckpointObj!.Name);

        for (var k = 4; k <= 9; k++)
            game.Through(blue, $"CheckPoint_{k}");
        // Nine of the ten gates are taken here, so crossing the line must not score.
        game.Through(blue, "FinishLine");
        Assert.Equal(0, game.Match.motoCross1_Score);

        // The second crossing comes straight after the first has reset the gates to zero, so the
        // pair is worth one lap.
        game.Through(blue, "CheckPoint_10").Through(blue, "FinishLine").Through(blue, "FinishLine");
        Assert.Equal(1, game.Match.motoCross1_Score);
        Assert.Equal(0, blue.TakenCheckpoints);
        Assert.Equal("CheckPoint_1", blue.nextCheckpointObj!.Name);
        Assert.Equal("1", game.Match.racingLaps.Labels[0]!.ShownText);
    }

    [Theory]
    [InlineData("MonsterTrucks", 1)]
    [InlineData("MotoCross", 4)]
    public void TheWinningLapEndsTheRaceOnceAndALapOverTheLineAfterwardsCountsNothing(string type, int laps)
    {
        var race = GameTypes.ByName(type);
        using var game = Race(race, players: 2);
        var red = game.Match.Racers[1];
        // One lap more than the race needs: MotoCross is won at 4 and a fifth is driven, yet the
        // stored laps must still read 4.
        for (var lap = 0; lap < laps + 1; lap++)
            game.Lap(red);
        game.Until(() => game.Match.endgamePanel.IsActive, 10).Wait(1.5);

        Assert.Equal(Seat.Red.Name, game.Match.Result);
        Assert.Equal(laps, game.Match.racingLaps[Seat.Red]);
        AssertPaidOnce(game, race);
    }

    [Theory]
    [InlineData("MonsterTrucks")]
    [InlineData("MotoCross")]
    public void ALoneIdlePlayersRaceIsRunByTheBotsAndEndsByItselfPayingOnce(string type)
    {
        var race = GameTypes.ByName(type);
        // Blue is the one person and gets no input, so the laps that finish the race have to come
        // from the other seats.
        using var game = Race(race, players: 1);
        game.Until(() => game.Match.endgamePanel.IsActive, 150).Wait(1.5);

        Assert.NotEqual(Seat.Blue.Name, game.Match.Result);
        Assert.Contains(Seat.All.Skip(1), seat => game.Match.racingLaps[seat] > 0);
        AssertPaidOnce(game, race);
    }

    /// <summary>A person who steers straight at the next gate, as the bots do, is neither held at the start nor caught on a wall.</summary>
    [Theory]
    [InlineData("MonsterTrucks", 1)]
    [InlineData("MonsterTrucks", 4)]
    [InlineData("MotoCross", 1)]
    [InlineData("MotoCross", 2)]
    public void EveryRacerLeavesTheGridAndGoesRoundWithoutJamming(string type, int seed)
    {
        using var play = new ScriptedMinigame(GameTypes.ByName(type), people: 1, new DriverOptions { Seed = seed });
        var racers = play.Match.Racers;
        // A racer is watched for standing still just while it is in play, since one that has burst
        // or left the arena is expected to stop.
        var stalls = new Stalls([.. racers.Select(racer => (racer.Node, (Func<bool>)(() => racer.sumoActive && !racer.isStealDead)))]);
        play.Play(90, stalls.Sample);

        Assert.True(play.IsOver, "nobody finished");
        Assert.All(racers, racer => Assert.True(racer.TakenCheckpoints + play.Match.racingLaps[racer.Seat] > 0, $"{racer.Node.Name} took no gate"));
        // The person passes with a full lap or, short of that, four gates; the count of taken
        // gates falls back to zero at the line, so it can't be read alone.
        Assert.True(play.Match.racingLaps[Seat.Blue] > 0 || racers[0].TakenCheckpoints >= 4, "the person fell far behind");
        Assert.True(stalls.Longest.Seconds < 2.5, $"{stalls.Longest.Who} stood still for {stalls.Longest.Seconds} s");
    }

    [Theory]
    [InlineData("MonsterTrucks")]
    [InlineData("MotoCross")]
    public void WhenEveryRacerHasLeftTheArenaTheRaceIsADraw(string type)
    {
        var race = GameTypes.ByName(type);
        using var game = Race(race, players: 2);
        // Being 400 units up counts as leaving the arena, and with both racers gone nobody is left
        // to win.
        foreach (var racer in game.Match.Racers.Take(2))
            racer.Node.Position += new Vector3(0, 0, 400);
        game.Until(() => game.Match.endgamePanel.IsActive, 5).Wait(1.5);

        Assert.Equal(GameController.Draw, game.Match.Result);
        Assert.All(game.Match.Racers.Take(2), racer => Assert.False(racer.sumoActive));
        // Out of the race, a racer stays where it left instead of sinking through the ground.
        Assert.All(game.Match.Racers.Take(2), racer => Assert.True(racer.Node.Position.Y > -1, $"{racer.Node.Position}"));
        AssertPaidOnce(game, race);
    }

    [Fact]
    public void TheChainsawBurstsATruckOnceAndThreeSecondsLaterItIsBackAtItsStartWithItsLapLost()
    {
        using var game = Race(GameTypes.MonsterTrucks, players: 2);
        var blue = (MonsterTruckController)game.Match.Racers[0];
        game.Through(blue, "CheckPoint_1").Through(blue, "CheckPoint_2");
        // The shadow's offset is noted before the burst, to be compared once the truck is back.
        var shadowAt = blue.Node.Child(MonsterTruckController.ShadowName).LocalPosition;

        blue.Node.Position = game["Chainsaw"].Position;
        game.Wait(0.1);
        Assert.True(blue.isStealDead);
        Assert.False(blue.sumoActive);
        // A burst hides the model by moving it far up under its own node, so the node itself can
        // stay where it is.
        Assert.True(blue.Node.Child(MonsterTruckController.ModelName).LocalPosition.Y > 1000);
        Assert.Equal(0, blue.TakenCheckpoints);
        var pieces = Loose(game);
        Assert.Equal(5, pieces);

        // Touching the saw again while burst must add no debris, so the count of loose pieces has
        // to stay at 5.
        blue.Node.Position = game["Chainsaw"].Position;
        game.Wait(0.5);
        Assert.Equal(pieces, Loose(game));

        // Together with the earlier waits this makes 3.3 seconds since the first touch, just past
        // the three-second return.
        game.Wait(2.7);
        Assert.True(blue.sumoActive && !blue.isStealDead);
        Assert.True(Vector3.Distance(blue.SumoStartPosition, blue.Node.Position) < 1, $"{blue.Node.Position}");
        Assert.Equal(Vector3.Zero, blue.Node.Child(MonsterTruckController.ModelName).LocalPosition);
        Assert.Equal(shadowAt, blue.Node.Child(MonsterTruckController.ShadowName).LocalPosition);
        Assert.Equal("CheckPoint_1", blue.nextCheckpointObj!.Name);
        // The loose pieces must be gone from the scene by the time the truck is back.
        Assert.Equal(0, Loose(game));
    }

    [Fact]
    public void TheEngineClimbsWhileTheStickIsHeldAndFallsBackWhenItIsLetGo()
    {
        using var game = Race(GameTypes.MonsterTrucks, players: 2);
        var blue = game.Match.Racers[0];
        Assert.Equal((0.1f, 0.5f), (blue.st!.Volume, blue.st.Pitch));

        // 1.2 seconds is enough for the pitch to climb from 0.5 to 1 and stop there, and the same
        // wait after the release brings it back down.
        game.KeyDown(Key.D).Wait(1.2);
        Assert.Equal((0.15f, 1f), (blue.st.Volume, blue.st.Pitch));
        Assert.True(blue.Node.Position.X - blue.SumoStartPosition.X > 3, $"{blue.Node.Position}");

        game.KeyUp(Key.D).Wait(1.2);
        Assert.Equal(0.5f, blue.st.Pitch, 0.001f);
    }

    [Fact]
    public void TheScenerysPickUpsSetOffOppositeWaysAndReversedTripBoundsStillDraw()
    {
        using var game = Race(GameTypes.MotoCross, players: 2);
        var (one, two) = (game["TrafficOne"], game["TrafficTwo"]);
        var (oneFrom, twoFrom) = (one.Position.Z, two.Position.Z);
        game.Wait(4);
        Assert.True(one.Position.Z < oneFrom - 5 && two.Position.Z > twoFrom + 5, $"{one.Position} {two.Position}");

        var dice = new Dice(3);
        // Each row holds the two bounds and the least and greatest whole seconds expected. The
        // lower bound can be drawn and the upper can't, whichever comes first: 14 and 12 give 12
        // or 13, while 5 and 8 give 5 to 7. Equal bounds give that number itself. Fifty draws from
        // a fixed seed make both ends turn up in the same way on each run.
        foreach (var (first, second, least, most) in (ReadOnlySpan<(int, int, int, int)>)[(14, 13, 13, 13), (14, 12, 12, 13), (5, 8, 5, 7), (9, 9, 9, 9)])
        {
            var drawn = Enumerable.Range(0, 50).Select(_ => carRoam.TripSeconds(dice, first, second)).ToHashSet();
            Assert.Equal(least, drawn.Min());
            Assert.Equal(most, drawn.Max());
        }
    }

    /// <summary>The debris and the loose wheels of bursts, which stand in the scene as roots of their own.</summary>
    private static int Loose(Driver game) =>
        game.Engine.Scene.AllNodes().Count(node => node.Parent is null && node.Name.StartsWith(MonsterTruckController.ModelName, StringComparison.Ordinal));

    [Theory]
    [InlineData("Racing")]
    [InlineData("MonsterTrucks")]
    [InlineData("MotoCross")]
    public void TheGridsPlacesGoToTheSeatsInAnOrderDrawnForEachMatch(string type)
    {
        // The place on the inside of the first bend is worth a race; no seat may hold it every time.
        var starts = Enumerable.Range(0, 6).Select(seed =>
        {
            using var game = new Driver(new DriverOptions { Seed = seed });
            game.Store[SetupKeys.gameType] = type;
            game.Store[SetupKeys.playerCount] = 4;
            var places = game.Scene(SceneNames.Game).Wait(0.1).Match.Racers.Select(racer => racer.SumoStartPosition).ToArray();
            // Positions are rounded to whole units on the ground plane, so four distinct pairs
            // mean that no two seats share a place.
            Assert.Equal(4, places.Select(at => (MathF.Round(at.X), MathF.Round(at.Z))).Distinct().Count());
            return places;
        }).ToArray();

        // Each seat's place under seed 0 is compared with its places under seeds 1 to 5; one that
        // differs by more than a unit is enough.
        Assert.All(Enumerable.Range(0, 4), seat => Assert.True(starts.Select(places => places[seat]).Any(at => Vector3.Distance(at, starts[0][seat]) > 1),
            $"seat {seat} started in one place in every match"));
    }

    /// <summary>
    /// Stores the settings first, because the scene is loaded after them, then waits up to 8
    /// seconds for the start. Without that wait a test would move racers during the count-down.
    /// </summary>
    private static Driver Race(GameType type, int players)
    {
        var game = new Driver();
        game.Store[SetupKeys.gameType] = type.Name;
        game.Store[SetupKeys.playerCount] = players;
        game.Store[SetupKeys.currentSelectedBots_Status] = 1;
        return game.Scene(SceneNames.Game).Until(() => game.Match.GAMESTARTED_, 8).Wait(0.1);
    }

    /// <summary>
    /// Exact totals catch a double payment: a second one would add the type's gold again and raise
    /// the counters to 2.
    /// </summary>
    private static void AssertPaidOnce(Driver game, GameType type)
    {
        Assert.Equal(50 + type.Gold, game.Store.Gold());
        Assert.Equal(1, game.Store[type.Played]);
        Assert.Equal(1, game.Store[SharedKeys.playedGameCount]);
    }
}

internal static class Racing
{
    extension(Driver game)
    {
        /// <summary>Puts the racer in a gate, still, for a moment.</summary>
        public Driver Through(LapRacer racer, string gate)
        {
            // The small lift keeps the racer just above the gate's own height, and clearing the
            // velocity stops it from drifting out during the wait. The 0.1 seconds let the game
            // notice the contact before the next move.
            racer.Node.Position = game[gate].Position + new Vector3(0, 0.05f, 0);
            racer.m_Rigidbody.Velocity = Vector3.Zero;
            return game.Wait(0.1);
        }

        /// <summary>Every gate of a lap in order, then the line.</summary>
        public Driver Lap(LapRacer racer)
        {
            // Goes by the racer's own gate count, so the same helper serves races with different
            // numbers of gates.
            for (var k = 1; k <= racer.CheckpointCount; k++)
                game.Through(racer, $"CheckPoint_{k}");
            return game.Through(racer, "FinishLine");
        }
    }
}
