/*
 * Checks how posted events become the pressed, held and released answers of one frame. The
 * driver's key and send calls play the event through at once, while Input.Post only queues it,
 * which lets several events share a frame.
 */
namespace Vorad.Tests.Platform.Input;

public sealed class InputStateTests
{
    [Fact]
    public void PressesAndReleasesLastAFrameAndATapWithinOneFrameIsNotLost()
    {
        using var game = new Driver().Stage();
        (bool Pressed, bool Held, bool Released) State() =>
            (game.Engine.Input.WasPressed(Key.A), game.Engine.Input.IsHeld(Key.A), game.Engine.Input.WasReleased(Key.A));

        game.KeyDown(Key.A);
        Assert.Equal((true, true, false), State());
        // A repeat keeps the key held but is no new press.
        game.Send(new InputEvent(InputKind.KeyRepeat, Key.A));
        Assert.Equal((false, true, false), State());
        // Losing the focus counts as letting go of the keys held.
        game.Send(new InputEvent(InputKind.FocusLost));
        Assert.Equal((false, false, true), State());

        // Down is queued without a frame, so that up joins it: both edges are reported, yet the
        // key is not held.
        game.Engine.Input.Post(new InputEvent(InputKind.KeyDown, Key.A));
        game.KeyUp(Key.A);
        Assert.Equal((true, false, true), State());
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void DeveloperKeysNeedTheOptionAndAFreeKeyboard(bool isDeveloper, bool areTaken, bool works)
    {
        using var game = new Driver(new() { IsDeveloper = isDeveloper }).Stage().KeyDown(Key.X);
        var input = game.Engine.Input;

        input.KeysAreTaken = areTaken;
        // X is still down, so there is no release to report.
        Assert.False(input.DevKeyReleased(Key.X));
        game.KeyDown(Key.C);
        Assert.Equal(works, input.DevKeyPressed(Key.C));
        game.KeyUp(Key.C);
        Assert.Equal(works, input.DevKeyReleased(Key.C));
    }
}
