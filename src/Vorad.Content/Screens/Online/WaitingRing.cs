using Vorad.Game.Online;
using Vorad.Content.Maps;
using Vorad.Content.Models;

namespace Vorad.Content.Screens.Online;

/// <summary>
/// Where an online game waits: the sumo ring in its lake, where the match will be played, with a fighter on the start place of
/// every seat that is taken, who pops in cheering. No fighter is driven here, so the ring's trigger meets no body, and its stop
/// flags stay off.
/// </summary>
public static class WaitingRing
{
    /// <summary>A little taller than the fighters of the match, so that each seat reads at a glance from the far camera.</summary>
    private const float FigureScale = 0.85f;

    /// <summary>
    /// The camera looks across the ring between Green's and Blue's places, so that Blue and Red stand side by side. It aims to the
    /// right of the middle and below it, which leaves the ring in the room that the player list and the chat leave free.
    /// </summary>
    private const float Yaw = -45, Pitch = 38, Distance = 76, AimRight = 13, AimUp = -1;

    public const float FieldOfView = 40;

    public static readonly Vector3 CameraAt = Aim(Yaw, Pitch, AimRight, AimUp) - Look(Yaw, Pitch) * Distance;
    public static readonly Vector3 CameraTurn = new(Pitch, Yaw + 360, 0);

    /// <summary>The seats' figures, each on its start place.</summary>
    public static Node Seats() => new("Seats", Seat.All.Select(Stand));

    public static Vector3 Look(float yaw, float pitch) =>
        new(float.SinPi(yaw / 180) * float.CosPi(pitch / 180), -float.SinPi(pitch / 180), float.CosPi(yaw / 180) * float.CosPi(pitch / 180));

    /// <summary>A point of the plane across the view through the ring's middle, so far right and up of it.</summary>
    public static Vector3 Aim(float yaw, float pitch, float right, float up)
    {
        var across = new Vector3(float.CosPi(yaw / 180), 0, -float.SinPi(yaw / 180));
        return across * right + Vector3.Cross(Look(yaw, pitch), across) * up;
    }

    /// <summary>A seat's start place; its figure faces the camera rather than the middle, to greet those who arrive.</summary>
    private static Node Stand(Seat seat)
    {
        var spot = SumoRing.Spots[seat.Index] with { Y = 0 };
        var yaw = MathF.Atan2(CameraAt.X - spot.X, CameraAt.Z - spot.Z) * 180 / MathF.PI;
        return new Node($"{seat.Name}Spot", PosedFigure.Build(seat).Turned(0, yaw, 0).Inactive()).At(spot).With(new Taken(seat));
    }

    /// <summary>
    /// Shows the seat's figure while a player holds the seat and has no fighter yet; one who arrives pops up and cheers a while.
    /// Once the seats are fixed, a seat that has its fighter, has lost its player or has none never waits again, and this rests
    /// for the rest of the scene.
    /// </summary>
    private sealed class Taken(Seat seat) : Component
    {
        private const float CheerSeconds = 2.4f;

        private bool isShown;

        protected override void OnLateFrame()
        {
            var manager = Engine.Online.Manager;
            var seats = manager?.seats;
            var isTaken = seats is not null && seat.Index < seats.Count && !seats.HasLeft(seat.Index) && manager!.FighterOf(seat.Index) is null;
            if (!isTaken && manager is { SeatsAreFixed: true })
                Sleep(Callback.LateFrame);
            if (isTaken == isShown)
                return;
            isShown = isTaken;
            var figure = Node.Children[0];
            figure.SetActive(isTaken);
            if (isTaken)
                Restart(Arrive(figure));
        }

        private Routine Arrive(Node figure)
        {
            figure.LocalScale = new Vector3(0.2f * FigureScale);
            figure.TweenScale(FigureScale, 0.35f);
            figure.Get<Animator>().SetBool(FigureMotions.Victory, true);
            yield return Wait.Seconds(CheerSeconds);
            figure.Get<Animator>().SetBool(FigureMotions.Victory, false);
        }
    }
}
