/*
 * Plays the three tap games, KnockOut, PushCars and Reflex, on one machine, from the count-down to
 * the result and the pay. Each test builds its own Driver and wraps it in a ScriptedTaps that sets
 * the type, the number of people and the bots' level. Tests of a whole match call PlayToTheEnd and
 * then read the store; tests of one rule wait for GAMESTARTED_ or for a fish, then press keys or
 * place fighters and cars by hand. Positions are set only after the start, and a short wait
 * follows so that the game can react before the check.
 */
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Tests.Game.Minigames.Tap;

public class TapGameTests
{
    /// <summary>
    /// The gold in the store before a match; pay is checked as this plus the type's gold, so paying
    /// twice would give a different sum.
    /// </summary>
    private const int StartingGold = 50;

    [Theory]
    [InlineData("KnockOut")]
    [InlineData("PushCars")]
    [InlineData("Reflex")]
    public void ALoneIdlePlayersMatchEndsByItselfAndPaysOnce(string name)
    {
        var type = GameTypes.ByName(name);
        using var game = new Driver();
        var match = new ScriptedTaps(game, type, people: 1, botLevel: 2, isIdle: true);
        Assert.True(match.PlayToTheEnd(150));
        // The wait goes on for a while after the panel appears, so that a second payment coming
        // late would still be caught by the sums below.
        game.Until(() => match.Match.endgamePanel.IsActive, 10).Wait(3);

        Assert.Equal((StartingGold + type.Gold, 1, 1), (game.Store.Gold(), game.Store[SharedKeys.playedGameCount], game.Store[type.Played]));
        Assert.True(match.Match.IsTypeOver);
    }

    [Theory]
    [InlineData("KnockOut", null)]
    [InlineData("PushCars", GameController.Draw)]
    [InlineData("Reflex", GameController.Draw)]
    public void FourIdlePlayersAreStoppedByTheClock(string name, string? result)
    {
        var type = GameTypes.ByName(name);
        using var game = new Driver();
        var match = new ScriptedTaps(game, type, people: 4, isIdle: true);
        Assert.True(match.PlayToTheEnd(type.ClockCounts * 2.25 / 1.4 + 5));
        // KnockOut passes null because its clock picks the fighter nearest the middle instead of
        // calling a draw, so only its pay is checked here.
        if (result is not null)
            Assert.Equal(result, match.Match.Result);
        game.Until(() => match.Match.endgamePanel.IsActive, 10).Wait(3);
        Assert.Equal((StartingGold + type.Gold, 1), (game.Store.Gold(), game.Store[type.Played]));
    }

    [Fact]
    public void ACatchScoresOnceAndAWrongOneCostsTwo()
    {
        using var game = new Driver();
        var match = new ScriptedTaps(game, GameTypes.Reflex, people: 4).Match;
        game.Until(() => match.canFishCatchable, 30);
        // One good fish pays one point: A takes it for the first seat and closes the catch, and
        // the D and F that come after it change no score.
        game.Key(Key.A).Frames().Key(Key.D).Wait(0.1).Key(Key.F);
        Assert.Equal([1, 0, 0, 0], match.ReflexScores);
        Assert.False(match.canFishCatchable);

        game.Until(() => match.canFishCatchable2, 30);
        // The same holds for the bad fish: Left costs the second seat two points, and the later J
        // costs nobody anything.
        game.Key(Key.Left).Wait(0.3).Key(Key.J);
        Assert.Equal([1, -2, 0, 0], match.ReflexScores);
        Assert.True(game.Shows("-2"));
        Assert.Null(match.Result);
    }

    [Fact]
    public void ReflexBotsSwingAtTheBadFishAsOftenAtEveryDifficulty()
    {
        // Enough fish to tell luck from a change in the odds: three bots at one in six give 1 -
        // (5/6)^3 = 0.42, about 63 of 150, while the lowest floor of 0.3 is 45.
        const int Fish = 150;
        double[] fooled = [.. Enumerable.Range(0, 3).Select(level =>
        {
            using var game = new Driver(new DriverOptions { Seed = 3 });
            var match = new ScriptedTaps(game, GameTypes.Reflex, people: 1, botLevel: level, isIdle: true).Match;
            game.Until(() => match.GAMESTARTED_, 10);
            var times = 0;
            for (var fish = 0; fish < Fish; fish++)
            {
                // The bad fish alone, with no other rising and no reset of the last one pending, long enough for every bot to make
                // up its mind; the scores are kept clear of the target and the clock from running out.
                game.Until(() => !match.canFishCatchable && !match.canFishCatchable2, 5).Wait(0.6);
                Array.Clear(match.ReflexScores);
                match.gameTime = GameTypes.Reflex.ClockCounts;
                match.Fish!.canFishSpawnable = false;
                match.Fish.canFishCatchable2 = true;
                game.Wait(1.1);
                // Scores were cleared before this fish rose, so a negative one belongs to it, and
                // the fish counts once however many bots it fooled.
                times += match.ReflexScores.Any(score => score < 0) ? 1 : 0;
                match.Fish.canFishCatchable2 = false;
            }
            return times / (double)Fish;
        })];

        // Three bots at one in six each, at every difficulty: some bot swings at 42% of bad fish that give each one look, and at
        // more where the quicker bots look again; hard bots fooled one time in 24 would bring theirs down to about a third.
        double[] least = [0.3, 0.45, 0.55];
        // Each level is held to its own floor, in the order 0, 1, 2, and to a shared ceiling of
        // 0.85; the three shares are printed on failure.
        Assert.True(fooled.Zip(least).All(level => level.First > level.Second && level.First < 0.85), string.Join(" ", fooled));
    }

    [Fact]
    public void ASeatHasFiveSwingsAndGetsOneBackHalfASecondAfterItsLast()
    {
        using var game = new Driver();
        var match = new ScriptedTaps(game, GameTypes.Reflex, people: 2).Match;
        game.Until(() => match.GAMESTARTED_, 8);
        var blue = match.Reflex_1C!;
        // Six presses for five swings: the last finds none left, and the count must stop at 0.
        // They come 0.25 apart, too quick for the half second that brings a swing back.
        for (var press = 0; press < 6; press++)
            game.Key(Key.A).Wait(0.25 / 1.4);
        Assert.Equal(0, blue.currentAmmoCount);
        // About 0.25 + 0.6 = 0.85 has now passed since the sixth press, on the same scale of 1.4:
        // room for one half second but not for two, hence exactly one swing.
        game.Wait(0.6 / 1.4);
        Assert.Equal(1, blue.currentAmmoCount);
        game.Wait(2.2 / 1.4);
        Assert.Equal(ReflexController.MostSwings, blue.currentAmmoCount);
    }

    [Fact]
    public void TapsCarryACarOnlyWhileTheyKeepComingAndTheFirstAcrossTheLineWinsOnce()
    {
        using var game = new Driver();
        var match = new ScriptedTaps(game, GameTypes.PushCars, people: 2).Match;
        game.Until(() => match.GAMESTARTED_, 8);
        var (blue, red) = (match.Push_1C!, match.Push_2C!);
        var fastest = 0f;
        for (var tap = 0; tap < 40; tap++)
        {
            // Blue drives towards negative X, so its speed is read as minus the velocity's X, once
            // after each tap.
            game.Key(Key.A).Wait(0.08);
            fastest = MathF.Max(fastest, -blue.m_Rigidbody.Velocity.X);
        }
        // Held to the cap at every step, though a tap's shove may carry it over until the next one.
        Assert.InRange(fastest, PushCarsController.SpeedCap - 2, PushCarsController.SpeedCap + 3.5f);
        // A key held down counts as a single tap, so half a second later the car has come to rest.
        game.KeyDown(Key.A).Wait(0.5);
        Assert.Equal(Vector3.Zero, blue.m_Rigidbody.Velocity);
        game.KeyUp(Key.A);

        // Starts blue close to the line so that a few taps decide it; the loop ends as soon as
        // there is a result.
        blue.Node.Position = blue.Node.Position with { X = -150 };
        for (var tap = 0; tap < 30 && match.Result is null; tap++)
            game.Key(Key.A).Wait(0.08);
        Assert.Equal("Blue", match.Result);
        // Red is now put farther along than the -150 blue was given, and the result must still be
        // Blue, with the match paid once.
        red.Node.Position = red.Node.Position with { X = -165 };
        game.Wait(0.5);
        Assert.Equal("Blue", match.Result);
        Assert.True(game["WinnerFlag"].IsActive);
        game.Until(() => match.endgamePanel.IsActive, 10).Wait(3);
        Assert.Equal((StartingGold + GameTypes.PushCars.Gold, 1, 1),
            (game.Store.Gold(), game.Store[SharedKeys.playedGameCount], game.Store[GameTypes.PushCars.Played]));
    }

    [Fact]
    public void AFighterOutOfTheRingIsOutForGoodAndTheLastOneInWins()
    {
        using var game = new Driver();
        var match = new ScriptedTaps(game, GameTypes.KnockOut, people: 3).Match;
        game.Until(() => match.GAMESTARTED_, 8);
        var (red, green) = (match.KnockOut_2C!, match.KnockOut_3C!);
        red.Node.Position = new(40, 0.65f, 0);
        game.Wait(0.3);
        Assert.False(red.sumoActive);
        // Left is red's key. A dash would turn rotateAvailable false, so its staying true shows
        // that a fighter who is out no longer answers taps. Two are still in, so there is no
        // result yet.
        game.Key(Key.Left).Wait(0.2);
        Assert.True(red.rotateAvailable);
        Assert.Null(match.Result);

        green.Node.Position = new(0, 0.65f, 40);
        game.Wait(0.3);
        Assert.Equal("Blue", match.Result);
    }

    [Fact]
    public void WhenTheClockRunsOutTheFighterNearestTheMiddleWins()
    {
        using var game = new Driver();
        var match = new ScriptedTaps(game, GameTypes.KnockOut, people: 2, isIdle: true);
        game.Until(() => match.Match.GAMESTARTED_, 8);
        // Without rocks and with idle players nothing moves the fighters, so red keeps its place,
        // about 1.1 from the middle (0.5 and 1 along the two axes), until the clock runs out.
        game["RockSpawner"].SetActive(false);
        match.Match.KnockOut_2C!.Node.Position = new(0.5f, 0.65f, 1);
        Assert.True(match.PlayToTheEnd(120));
        Assert.Equal("Red", match.Match.Result);
    }

    [Fact]
    public void AFighterHitByASecondRockWhileItDriftsStillDashesOffAgain()
    {
        using var game = new Driver();
        var match = new ScriptedTaps(game, GameTypes.KnockOut, people: 2).Match;
        game.Until(() => match.GAMESTARTED_, 8);
        var blue = match.KnockOut_1C!;
        Roll(game, blue);
        // Long enough for the first rock to arrive, and short enough that blue is still drifting
        // when the second is rolled.
        game.Wait(0.3);
        Assert.True(blue.rotateAvailable);
        Roll(game, blue);
        game.Wait(2.8 / 1.4);
        Assert.False(blue.rotateAvailable);
    }

    [Fact]
    public void ABotThatARockStopsAtTheRimFacingOutTurnsIntoTheRingBeforeItDashesAgain()
    {
        using var game = new Driver();
        var match = new ScriptedTaps(game, GameTypes.KnockOut, people: 1, botLevel: 2, isIdle: true).Match;
        game.Until(() => match.GAMESTARTED_, 8);
        game["RockSpawner"].SetActive(false);
        // Leaves red alone in the ring, so that no other fighter can push it in or out.
        foreach (var other in (KnockOutController[])[match.KnockOut_1C!, match.KnockOut_3C!, match.KnockOut_4C!])
            other.Node.SetActive(false);
        var red = match.KnockOut_2C!;
        // Beyond the flags, facing the rim along -z; the rock stops it dead there, and it cannot spin round by itself.
        (red.Node.Position, red.Node.Rotation) = (new(0, 0.65f, -13), Angles.ToRotation(0, 180, 0));
        (red.addKnockForceFactor, red.SumoRotationSpeed) = (0, Vector3.Zero);
        red.stopTank();
        Roll(game, red);
        game.Wait(6);

        // A dash straight ahead from z = -13 would have carried red over the rim, so being in
        // after six seconds means it did not leave the way it faced.
        Assert.True(red.sumoActive);
    }

    /// <summary>Rolls a rock at the fighter from close by.</summary>
    private static void Roll(Driver game, KnockOutController fighter)
    {
        // The rock starts 3.5 behind the fighter on z and rolls along +z at 15, so it arrives in
        // under 3.5 / 15 = 0.23 seconds, within the 0.3 that a caller waits.
        var at = fighter.Node.Position + new Vector3(0, 0.9f, -3.5f);
        var rock = game.Engine.Scene.Spawn(game["RockTemplate"], at, Quaternion.Identity);
        rock.Name = KnockOutController.RockName;
        rock.SetActive(true);
        rock.Get<Body>().Velocity = new(0, 0, 15);
    }
}
