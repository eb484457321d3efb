/*
 * Checks which of the three head-soccer cameras is on, how the choice is kept in the store, and
 * where the high and low cameras come to rest. Order links the stored number to a camera's node
 * name, and CamerasOn reports what the scene shows, so tests can compare the two. The movement
 * tests set the attacking flags on the match script, sample early to see that the camera is still
 * on its way, then wait six seconds before comparing its final place and heading.
 */
using Vorad.Game.HeadSoccer;

using static Vorad.Tests.Game.HeadSoccer.BallScene;

namespace Vorad.Tests.Game.HeadSoccer;

public class CameraTests
{
    /// <summary>
    /// A name's index here is the number stored under currentCam_, so the order must match the one
    /// in which the key steps through the cameras.
    /// </summary>
    private static readonly string[] Order = ["Main Camera", FPSDisplay.HighCamera, FPSDisplay.LowCamera];

    [Fact]
    public void TheCameraKeyAndTheMatchsCameraButtonTurnOnEachCameraInTurnAndTheChoiceOutlivesARestart()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Frames(2);
        Assert.Equal([Order[0]], CamerasOn(game));

        game.Key(CameraKey.ChangeKey).Frames(1);
        Assert.Equal([Order[1]], CamerasOn(game));
        Assert.Equal(1, game.Store[HeadSoccerKeys.currentCam_]);
        // The sound sources must move to the camera that was turned on.
        AssertNear(game[Order[1]].Position, game["SoundSources"].Position);

        game.Restart().InSoccerMenu().Play("onePlayerButton").Wait(2);
        Assert.Equal([Order[1]], CamerasOn(game));
        // The camera button stands clear of the pause button's key.
        Assert.False(game["pauseButton"].Child("Key").Find<Widget>()!.ScreenBox.Overlaps(game["camButton"].Find<Widget>()!.ScreenBox));

        game.Tap("camButton").Frames(1);
        Assert.Equal([Order[2]], CamerasOn(game));
        // The step after index 2 wraps round to 0, in the scene and in the store.
        game.Tap("camButton").Frames(1);
        Assert.Equal([Order[0]], CamerasOn(game));
        Assert.Equal(0, game.Store[HeadSoccerKeys.currentCam_]);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void AStoredChoiceOutsideTheThreeLeavesTheScenesCameraOnAndTheKeyDoesNothing(int stored)
    {
        using var game = new Driver();
        // Stored before the scene loads, so that the scene starts up with the out-of-range number;
        // the last assertion shows that it is not corrected either.
        game.Store[HeadSoccerKeys.currentCam_] = stored;
        game.Scene(SceneNames.HeadSoccer).Frames(2).Key(CameraKey.ChangeKey).Frames(1);

        Assert.Equal([Order[0]], CamerasOn(game));
        Assert.Equal(stored, game.Store[HeadSoccerKeys.currentCam_]);
    }

    /// <summary>
    /// Red attacking alone sends the camera to the other end; both flags or neither give the same
    /// place as Blue alone.
    /// </summary>
    [Theory]
    [InlineData(true, false, -13.12f, -52f)]
    [InlineData(false, true, 13.12f, -128f)]
    [InlineData(true, true, -13.12f, -52f)]
    [InlineData(false, false, -13.12f, -52f)]
    public void TheHighCameraGlidesAboveTheTouchLineTowardTheSideThatKicksOff(bool blue, bool red, float z, float heading)
    {
        using var game = new Driver();
        game.Store[HeadSoccerKeys.currentCam_] = 1;
        game.Scene(SceneNames.HeadSoccer).Frames(2);
        var main = game.Get<MainScript>();
        var high = game[FPSDisplay.HighCamera];
        // From here the target is about 26 units away, so a distance between 1 and 25 after a
        // quarter second shows that the camera has set off but has not jumped there.
        high.Position = new Vector3(0, 30, 0);
        (main.blueAttacking, main.redttacking) = (blue, red);
        game.Wait(0.25);
        Assert.InRange(Vector3.Distance(high.Position, new Vector3(14.4f, 12.7f, z)), 1, 25);

        game.Wait(6);
        // The camera's height depends on the ball: 12.7 while it is below 7, otherwise 13.5.
        AssertNear(new Vector3(14.4f, game["SoccerBall"].Position.Y < 7 ? 12.7f : 13.5f, z), high.Position, 0.05f);
        var euler = Angles.ToEuler(high.Rotation);
        Assert.Equal(36, euler.X, 0.5f);
        // Negative headings are brought into the range of the measured angle: -52 becomes 308 and
        // -128 becomes 232.
        Assert.Equal((heading + 360) % 360, euler.Y, 0.5f);
    }

    [Fact]
    public void TheLowCameraSettlesBehindBluesKeeperAndSwingsBehindRedsAtRedsKickOff()
    {
        using var game = Load(camera: 2).Wait(3);
        var (low, main) = (game[FPSDisplay.LowCamera], Controller(game));
        AssertNear(new Vector3(4.4f, 7, game["BluePlayer1"].Position.Z - 6), low.Position, 0.1f);
        Assert.Equal(360 - 28, Angles.ToEuler(low.Rotation).Y, 0.5f);

        main.redttacking = true;
        game.Wait(0.3);
        // Still on Blue's side after 0.3 seconds, so the camera swings across instead of cutting.
        Assert.True(low.Position.Z < 0, $"the low camera is at {low.Position} already");
        game.Wait(6);
        AssertNear(new Vector3(5, 7, game["RedPlayer1"].Position.Z + 6), low.Position, 0.1f);
        Assert.Equal(360 - 154, Angles.ToEuler(low.Rotation).Y, 0.5f);
    }

    [Fact]
    public void AGoalShakesMainCameraEvenWhileAnotherCameraIsOn()
    {
        using var game = new Driver().Scene(SceneNames.HeadSoccer).Frames(2).Key(CameraKey.ChangeKey).Frames(1);
        var camera = game["Main Camera"];
        var rest = camera.Position;
        // The shake must move this node although it is inactive.
        Assert.False(camera.IsActive);

        // Goals count once a match has started.
        game["SoccerBall"].Get<ballStart>().goalEnable = true;
        game["SoccerBall"].Position = game[goalScript.RedGoalTrigger].Position + new Vector3(0, 1, 0.5f);
        // A shake can pass close to the rest position in a given frame, so the largest offset over
        // 40 frames is judged.
        var farthest = 0f;
        for (var frame = 0; frame < 40; frame++)
            farthest = MathF.Max(farthest, Vector3.Distance(game.Frames(1)["Main Camera"].Position, rest));
        Assert.InRange(farthest, 0.3f, 2);
        game.Wait(1.5);
        AssertNear(rest, camera.Position, 0.01f);
    }

    /// <summary>
    /// A camera counts as on when its node is active and its Camera component is enabled. Comparing
    /// with a one-name list therefore also proves the other two off.
    /// </summary>
    private static List<string> CamerasOn(Driver game) =>
        [.. Order.Where(name => game[name].IsActive && game[name].Get<Camera>().Enabled)];
}
