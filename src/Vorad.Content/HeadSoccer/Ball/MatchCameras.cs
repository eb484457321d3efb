using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Ball;

/// <summary>
/// The three match cameras: "Main Camera" stands beside the halfway line and sees the whole pitch, the high one glides above the
/// touch line toward the side that kicks off, and the low one rides behind that side's keeper.
/// </summary>
public static class MatchCameras
{
    private static readonly Vector3 SidePlace = new(23.5f, 5.4f, 0);
    private const float SideTilt = 6.5f, SideField = 40;

    /// <summary>The low camera stands close beside its keeper, and sees wide, so that he stays at the edge of the picture.</summary>
    private const float HighField = 44, LowField = 66;

    /// <summary>The low camera rides beside its goal's post, which would fill half the picture if it were not cut away.</summary>
    private const float Near = 0.3f, LowNear = 1.6f;

    /// <summary>"Main Camera", the high camera and the low one, in the order of the camera button.</summary>
    /// <param name="keepers">Blue's and Red's rear fighters, whom the low camera rides behind.</param>
    public static Node[] Build(MainScript main, Node ball, Node soundSources, (Node? Blue, Node? Red) keepers)
    {
        Node Camera(string name, string rule, float field, float near = Near) => new Node(name).With(
            new Camera { FieldOfView = field, Near = near },
            new FPSDisplay { m = main, camId = rule, soccerBall = ball, soundSources_ = soundSources, blue1 = keepers.Blue, red1 = keepers.Red });

        var side = Camera("Main Camera", "", SideField).At(SidePlace).Turned(SideTilt, -90, 0);
        var high = Camera(FPSDisplay.HighCamera, FPSDisplay.HighCamera, HighField).At(14.4f, 12.7f, -13.12f).Turned(36, -52, 0).Inactive();
        var low = Camera(FPSDisplay.LowCamera, FPSDisplay.LowCamera, LowField, LowNear).At(4.4f, 7, -13.36f).Turned(26, -28, 0).Inactive();
        return [side, high, low];
    }
}
