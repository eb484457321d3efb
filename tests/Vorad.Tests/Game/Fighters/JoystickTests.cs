/*
 * Drives an on-screen stick with pointer input and reads back what it publishes in the store under
 * Red's keys. Push presses the stick and moves the pointer, and Read collects the two axes and the
 * pressed flag, so a test compares one tuple before and after letting go.
 */
using Vorad.Content.Screens.Match;
using Vorad.Game.Fighters;
using Vorad.Tests.Game.Match;

namespace Vorad.Tests.Game.Fighters;

public class JoystickTests
{
    private static readonly JoystickKeys Bus = JoystickKeys.Of(Seat.Red);

    /// <summary>
    /// With a radius of 25, the box bounds each axis alone: (50, 10) gives (2, 0.4) and then (1,
    /// 0.4). The circle bounds the length: (30, 40) gives (1.2, 1.6), of length 2, and then (0.6,
    /// 0.8).
    /// </summary>
    [Theory]
    [InlineData(ShapeType.Box, 50, 10, 1, 0.4f)]
    [InlineData(ShapeType.Circle, 30, 40, 0.6f, 0.8f)]
    [InlineData(ShapeType.Circle, 0, 0, 0, 0)]
    public void AHeldStickPublishesItsBoundedValueUntilItIsReleased(ShapeType shape, float right, float up, float x, float y)
    {
        using var game = new Driver().Stage(Stick());
        (game.Get<SeatJoystick>().Shape, game.Get<SeatJoystick>().Radius) = (shape, 25);
        Push(game, new(right, up));
        // A second finger that comes and goes must not move or release the held stick.
        game.Send(new(InputKind.PointerDown, Pointer: 1, Position: new(-20, 0))).Send(new(InputKind.PointerUp, Pointer: 1));
        Assert.Equal((x, y, x == 0 ? 0 : 1), Read(game));

        game.Set(Bus.walkSoundBool, 0).Release("Joystick_Red");
        Assert.Equal((0, 0, 0), Read(game));
        Assert.Equal(1, game.Store[Bus.walkSoundBool]);
    }

    [Fact]
    public void AStickMakesItsSeatHopAndLetsGoWhenItIsHidden()
    {
        using var game = new Driver().Brawl(2);
        game.Engine.Scene.Add(Stick());
        Assert.True(Push(game, new(40, 0)).Wait(0.3).Fighter(Seat.Red).isOnAir);

        game["Joystick_Red"].SetActive(false);
        Assert.Equal((0, 0, 0), Read(game));
    }

    private static Node Stick() => new Node("Sticks", Joysticks.Build(Seat.Red)).With(new UiRoot(depth: 5));

    private static Driver Push(Driver game, Vector2 to) => game.Press("Joystick_Red").Send(new(InputKind.PointerMove, Position: to));

    private static (float, float, int) Read(Driver game) => (game.Store[Bus.X], game.Store[Bus.Y], game.Store[Bus.isPressed]);
}
