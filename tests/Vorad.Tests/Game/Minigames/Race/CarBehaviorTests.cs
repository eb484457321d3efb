/*
 * Plays the gallery's flat car scene through a Driver, steering by key or setting the car on a
 * pad, then reads the node and its CarBehavior. The car drives in the XY plane with Z held at 0
 * and its nose along local +Y, which is why Heading works from X and Y alone.
 */
using Vorad.Game.Minigames;
using Vorad.Playtest.Gallery;

namespace Vorad.Tests.Game.Minigames.Race;

public class CarBehaviorTests
{
    [Fact]
    public void TheLeftButtonTurnsTheCarLeftAsTheCameraSeesItWhileItsEngineDrivesItOn()
    {
        using var game = new Driver().Scene(FlatCarPlay.Name).Wait(0.5);
        var car = game["Player"];
        var (from, heading) = (car.Position, Heading(car));

        game.KeyDown(Key.A).Wait(0.4).KeyUp(Key.A);

        Assert.True(Vector3.Distance(from, car.Position) > 3, $"{car.Position}");
        Assert.InRange(Turned(heading, Heading(car)), 5, 180);
        Assert.Equal(0, car.Position.Z, 0.01f);
    }

    [Fact]
    public void ASpeedPadBoostsTheCarForTwoSecondsAndLeavesItWithTheEngineOfAfterAPad()
    {
        using var game = new Driver().Scene(FlatCarPlay.Name).Wait(0.2);
        var (node, car) = (game["Player"], game["Player"].Get<CarBehavior>());
        (car.power1, car.power2, car.power3, car.maxGasPedalThrottle) = (3, 2, 2, 60);

        node.Position = game[CarBehavior.PadName].Position with { Z = 0 };
        game.Wait(0.1);
        Assert.Equal((25f, 5f, 5f, 150f), (car.power1, car.power2, car.power3, car.maxGasPedalThrottle));

        game.Wait(2.1);
        // The values after the boost are fixed ones, not the 3, 2, 2 and 60 set before the pad.
        Assert.Equal((5f, 1f, 1f, 85f), (car.power1, car.power2, car.power3, car.maxGasPedalThrottle));
    }

    /// <summary>The way the car's nose points in the plane, in degrees counter-clockwise from +x.</summary>
    private static float Heading(Node car)
    {
        var nose = Vector3.Transform(Vector3.UnitY, car.Rotation);
        return MathF.Atan2(nose.Y, nose.X) * 180 / MathF.PI;
    }

    /// <summary>
    /// Wraps the change into -180 up to, but not including, 180, positive when counter-clockwise:
    /// from 170 to -170 the difference is -340, adding 540 gives 200, and the result is 20.
    /// </summary>
    private static float Turned(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;
}
