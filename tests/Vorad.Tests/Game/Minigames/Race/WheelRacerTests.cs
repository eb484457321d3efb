/*
 * Tests the wheel-steered car in its gallery scene: lap counting, driving by key and the developer
 * keys. Laps are heard through the LapCounted event, and Through sets the car in a gate at its own
 * default height. The car's node keeps one rotation while a child model shows the heading, so
 * direction is read from that child.
 */
using Vorad.Game.Minigames;
using Vorad.Playtest.Gallery;

namespace Vorad.Tests.Game.Minigames.Race;

public class WheelRacerTests
{
    [Fact]
    public void TheWheelCarsLapCountsOnlyAfterItsSixGatesInOrder()
    {
        using var game = new Driver().Scene(WheelRacerPlay.Name).Wait(0.3);
        var car = game["Race_1"].Get<RacingController>();
        var laps = 0;
        car.LapCounted += () => laps++;

        Through(game, car, "FinishLine");
        // Gate 3 is left out, so 4, 5 and 6 come out of order and the line gives no lap.
        foreach (var gate in (int[])[1, 2, 4, 5, 6])
            Through(game, car, $"CheckPoint_{gate}");
        Through(game, car, "FinishLine");
        Assert.Equal(0, laps);

        // Starts from 3 because gates 1 and 2 are still taken: the fruitless crossing of the line
        // did not clear them.
        for (var gate = 3; gate <= RacingController.Checkpoints; gate++)
            Through(game, car, $"CheckPoint_{gate}");
        Through(game, car, "FinishLine");
        Assert.Equal(1, laps);
        Assert.All(car.checkPoints, taken => Assert.False(taken));
    }

    [Fact]
    public void AHeldWheelDrivesTheCarWithItsNoseLeading_AndTheBodyNeverTurns()
    {
        using var game = new Driver().Scene(WheelRacerPlay.Name).Wait(0.3);
        var node = game["Race_1"];
        var car = node.Get<RacingController>();

        game.KeyDown(Key.D).Wait(0.5);
        // The first half second of driving is left out, so the path measured is the one after the
        // car has got going.
        var from = node.Position;
        game.Wait(0.5).KeyUp(Key.D);

        var way = node.Position - from;
        Assert.True(way.Length() > 1, $"{way}");
        var nose = Vector3.Transform(Vector3.UnitZ, car.thisCar.Children.Single().Rotation);
        Assert.True(Vector3.Dot(Vector3.Normalize(way with { Y = 0 }), Vector3.Normalize(nose with { Y = 0 })) > 0.9f, $"{way} {nose}");
        Assert.Equal(car.defaultY, node.Position.Y, 0.01f);
        // A quaternion and its negative stand for the same rotation, so a dot product near 1 or
        // near -1 passes.
        Assert.True(Quaternion.Dot(node.Rotation, Angles.ToRotation(0, 180, 0)) is > 0.999f or < -0.999f);
    }

    [Fact]
    public void ADevelopersUTellsWhetherTheLapsGatesAreAllTaken_AndBAndCPressOnlyTheArenaNamedCars()
    {
        using var game = new Driver(new DriverOptions { IsDeveloper = true }).Scene(WheelRacerPlay.Name).Wait(0.3);
        var logged = new List<string>();
        game.Engine.Log.Written += (_, line) => logged.Add(line);
        var car = game["Race_1"].Get<RacingController>();

        game.Key(Key.U);
        for (var gate = 1; gate <= RacingController.Checkpoints; gate++)
            Through(game, car, $"CheckPoint_{gate}");
        game.Key(Key.U);
        // The first press comes before any gate and the second after all six; other log lines are
        // filtered out.
        Assert.Equal(["False", "True"], logged.Where(line => line is "True" or "False"));

        game.KeyDown(Key.B);
        Assert.True(car.rotateAvailable, "B pressed the wheel car's one button.");
        game.KeyUp(Key.B);
        // The developer key finds cars by node name, so after the renaming the same key press
        // reaches this car and holds its button down.
        car.Node.Name = "Sumo_1";
        game.KeyDown(Key.B).Wait(0.1);
        Assert.False(car.rotateAvailable);
        game.KeyUp(Key.B).Wait(0.1);
        Assert.True(car.rotateAvailable);
    }

    private static void Through(Driver game, RacingController car, string gate)
    {
        car.Node.Position = game[gate].Position with { Y = car.defaultY };
        car.m_Rigidbody.Velocity = Vector3.Zero;
        game.Wait(0.1);
    }
}
