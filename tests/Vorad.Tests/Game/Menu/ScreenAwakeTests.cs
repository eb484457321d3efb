namespace Vorad.Tests.Game.Menu;

public class ScreenAwakeTests
{
    /// <summary>A long match against the computer has nobody touching the keys: the screen must not dim under it.</summary>
    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.HeadSoccer)]
    public void TheMenusKeepTheScreenAwakeFromTheirStart(string scene)
    {
        // A brawl started on its own has not been through either.
        using var game = new Driver().Scene(SceneNames.Game);
        Assert.False(game.Engine.Device.StaysAwake);
        game.Scene(scene).Wait(0.1);
        Assert.True(game.Engine.Device.StaysAwake);
    }
}
