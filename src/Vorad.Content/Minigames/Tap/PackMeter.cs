/*
 * Draws a race strip on the screen and moves one dot per seat along it. Build makes the dots in
 * Seat.All order, and the nested Follow component reads match.PushSeats by the same index on each
 * frame, so the two orders must agree.
 */
using Vorad.Content.Screens;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Tap;

/// <summary>A strip under the clock from the start to the chequered flag, with a dot for every car on it.</summary>
public static class PackMeter
{
    private const float Width = 560, Height = 18, Dot = 30;

    public static Node Build(GameController match)
    {
        var dots = Seat.All.Select(seat => Sprite.Rounded(seat.Name + "Dot", Theme.Ink, Dot + 6, Dot + 6, Dot / 2 + 3)
            .Add(Sprite.Rounded("Face", seat.ThemeColor, Dot, Dot, Dot / 2))).ToArray();
        return new Node("PackMeter",
        [
            Sprite.Rounded("Track", Theme.Ink.WithAlpha(0.55f), Width + 24, Height + 10, (Height + 10) / 2),
            Sprite.Rounded("Lane", 0xFFFFFF, Width, Height * 0.4f, Height * 0.2f),
            Sprite.Icon("Flag", Icons.Trophy, 48).At(-Width / 2 - 40, 0),
            .. dots,
        ]).At(0, 226).Anchored(Edge.Top).With(new Follow(match, dots));
    }

    private sealed class Follow(GameController match, Node[] dots) : Component
    {
        protected override void OnFrame()
        {
            for (var i = 0; i < dots.Length; i++)
            {
                var car = match.PushSeats[i];
                dots[i].SetActive(car is { Node.IsActive: true });
                if (car is not { Node.IsActive: true })
                    continue;
                // The part of the 730-unit race already run, held between 0 and 1. The strip reads
                // right to left: a car at 195 that started at 560 gives 0.5 and a dot at 0, while
                // the end line gives -280.
                var along = Math.Clamp((car.SumoStartPosition.X - car.Node.Position.X) / (Tap.PushCarsArena.StartX - Tap.PushCarsArena.EndLineX), 0, 1);
                dots[i].LocalPosition = new(Width / 2 - along * Width, 0, 0);
            }
        }
    }
}
