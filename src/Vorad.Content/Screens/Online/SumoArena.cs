using Vorad.Content.Maps;
using Vorad.Game.Online;
using Vorad.Content.Screens.Menu;

namespace Vorad.Content.Screens.Online;

/// <summary>
/// The stage of an online sumo match: the ring in its lake with its crowd and boats, the waiting figures, and the camera. The
/// camera waits beside the player list, and swings round to face the whole ring once the fighters are on it.
/// </summary>
public static class SumoArena
{
    /// <summary>
    /// Square on to the ring, so that the four start places make a square: Blue and Green at the front, Yellow and Red behind. High
    /// enough that a fighter at the back shows over one at the front, and far enough that the whole rim fits between the score
    /// board and the controls.
    /// </summary>
    private const float Yaw = 0, Pitch = 47, Distance = 69, AimUp = -1.5f;

    private static readonly Vector3 MatchAt = WaitingRing.Aim(Yaw, Pitch, 0, AimUp) - WaitingRing.Look(Yaw, Pitch) * Distance;

    public static Node Build() => new("Stage",
    [
        SumoRing.Build(),
        new Node("Main Camera").At(WaitingRing.CameraAt).Turned(WaitingRing.CameraTurn.X, WaitingRing.CameraTurn.Y, 0)
            .With(new Camera { FieldOfView = WaitingRing.FieldOfView }, new Framing(), new KeepsWidth()),
        WaitingRing.Seats(),
    ]);

    /// <summary>Sways gently while the game waits, then swings to the match's view and holds it.</summary>
    private sealed class Framing : Component
    {
        private const float SwingSeconds = 1.8f;
        private const float SwayPeriod = 16;
        private static readonly Vector3 SwayReach = new(1.4f, 0.3f, 0);

        private static readonly Quaternion Waiting = Angles.ToRotation(WaitingRing.CameraTurn.X, WaitingRing.CameraTurn.Y, 0);
        private static readonly Quaternion Match = Angles.ToRotation(Pitch, Yaw, 0);

        private double swungAt = double.NaN;

        protected override void OnFrame()
        {
            if (double.IsNaN(swungAt) && Engine.Online.Manager is { } manager && MatchPhase.IsPlaying(manager))
                swungAt = Clock.RealNow;
            var along = double.IsNaN(swungAt) ? 0 : Math.Clamp((float)((Clock.RealNow - swungAt) / SwingSeconds), 0, 1);
            var eased = along * along * (3 - 2 * along);
            var turn = (float)(Clock.RealNow / SwayPeriod % 1);
            var sway = SwayReach * new Vector3(float.SinPi(2 * turn), float.SinPi(4 * turn), float.SinPi(2 * turn)) * (1 - eased);
            Node.LocalPosition = Vector3.Lerp(WaitingRing.CameraAt, MatchAt, eased) + sway;
            Node.LocalRotation = Quaternion.Slerp(Waiting, Match, eased);
            // Swung round, it holds still to the end of the scene.
            if (along >= 1)
                Sleep(Callback.Frame);
        }
    }
}
