using Vorad.Content.Maps;
using Vorad.Content.Models;

namespace Vorad.Content.Minigames;

/// <summary>
/// A big arrow of a seat's colour that bobs over where the seat brings what it carries, shown while it carries something, so
/// that a player whose hands are full sees at a glance where to run.
/// </summary>
public static class HomeMarker
{
    private static readonly Lazy<Mesh>[] Arrows = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => new MeshKit()
        .Cone(1.8f, 2.6f, seat.Color.Lighter(0.2f), 4).Turned(180, 45, 0).At(0, 1.3f, 0)
        .Box(1.2f, 2.2f, 1.2f, seat.Color.Lighter(0.2f)).Turned(0, 45, 0).At(0, 3.6f, 0)
        .Outlined(0.14f, Paints.Ink).Build()))];

    public static Node Build(Seat seat) => new Node($"Home{seat.Name}",
        Arrows[seat.Index].Value.ToNode("Arrow", Material.Shiny)
            .With(new Ambient((arrow, time) => arrow.At(0, 1.2f * MathF.Abs(MathF.Sin(time * 3.2f)), 0).Turned(0, time * 90, 0))),
        Models.Effects.Sparkle($"Sparkle{seat.Name}")).Inactive();
}
