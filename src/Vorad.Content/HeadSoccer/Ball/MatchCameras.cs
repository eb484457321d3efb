using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Ball;

/// <summary>
/// The three match cameras: "Main Camera" stands beside the halfway line and sees the whole pitch, the high one glides above the
/// touch line toward the side that kicks off, and the low one rides behind that side's keeper.
/// </summary>
public static class MatchCameras
{
    private static readonly Vector3 SidePlace = new(21.5f, 6.4f, 0);
    private const float SideTilt = 11, SideField = 40;
    private const float HighField = 44, LowField = 58;

    /// <summary>"Main Camera", the high camera and the low one, in the order of the camera button.</summary>
    public static Node[] Build(Node ball, Node soundSources)
    {
        var side = Camera("Main Camera", "", SideField, ball, soundSources).At(SidePlace).Turned(SideTilt, -90, 0);
        var high = Camera(FPSDisplay.HighCamera, FPSDisplay.HighCamera, HighField, ball, soundSources)
            .At(14.4f, 12.7f, -13.12f).Turned(36, -52, 0).Inactive();
        var low = Camera(FPSDisplay.LowCamera, FPSDisplay.LowCamera, LowField, ball, soundSources)
            .At(2.84f, 4.587f, -9.36f).Turned(22, -18, 0).Inactive();
        return [side, high, low];
    }

    private static Node Camera(string name, string rule, float field, Node ball, Node soundSources) => new Node(name).With(
        new Camera { FieldOfView = field, Near = 0.3f },
        new FPSDisplay { camId = rule, soccerBall = ball, soundSources_ = soundSources });
}
