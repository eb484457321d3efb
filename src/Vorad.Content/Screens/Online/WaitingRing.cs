using Vorad.Game.Online;
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Screens.Menu;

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

    private static readonly Vector3 CameraAt = Aim() - Look() * Distance;

    public static Node Build() => new("Stage",
    [
        SumoRing.Build(),
        new Node("Main Camera").At(CameraAt).Turned(Pitch, Yaw + 360, 0)
            .With(new Camera { FieldOfView = 40 }, new Sway(new(1.4f, 0.3f, 0)), new KeepsWidth()),
        new Node("Seats", Seat.All.Select(Stand)),
    ]);

    private static Vector3 Look() =>
        new(float.SinPi(Yaw / 180) * float.CosPi(Pitch / 180), -float.SinPi(Pitch / 180), float.CosPi(Yaw / 180) * float.CosPi(Pitch / 180));

    private static Vector3 Aim()
    {
        var right = new Vector3(float.CosPi(Yaw / 180), 0, -float.SinPi(Yaw / 180));
        var up = Vector3.Cross(Look(), right);
        return right * AimRight + up * AimUp;
    }

    /// <summary>A seat's start place; its figure faces the camera rather than the middle, to greet those who arrive.</summary>
    private static Node Stand(Seat seat)
    {
        var spot = SumoRing.Spots[seat.Index] with { Y = 0 };
        var yaw = MathF.Atan2(CameraAt.X - spot.X, CameraAt.Z - spot.Z) * 180 / MathF.PI;
        return new Node($"{seat.Name}Spot", PosedFigure.Build(seat).Turned(0, yaw, 0).Inactive()).At(spot).With(new Taken(seat));
    }

    /// <summary>Shows the seat's fighter while a player holds the seat; one who arrives pops up and cheers a while.</summary>
    private sealed class Taken(Seat seat) : Component
    {
        private const float CheerSeconds = 2.4f;

        private bool isShown;

        protected override void OnLateFrame()
        {
            var seats = Engine.Online.Manager?.seats;
            var isTaken = seats is not null && seat.Index < seats.Count && !seats.HasLeft(seat.Index);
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
