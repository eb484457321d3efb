using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Screens;

namespace Vorad.Content.Fighters;

/// <summary>The cone of a seat's colour that bobs and turns over a fighter's head, so that each player finds their own at a glance.</summary>
public static class SeatArrow
{
    private static readonly Lazy<Mesh>[] Bright = Cones(seat => seat.Color.Lighter(0.25f));

    /// <summary>In the softer colours of the seats' theme, which the stick games' floors are painted to go with.</summary>
    private static readonly Lazy<Mesh>[] Soft = Cones(seat => seat.ThemeColor.Lighter(0.15f));

    public static Node Build(Seat seat, float height, bool soft = false) =>
        new Node("Arrow", (soft ? Soft : Bright)[seat.Index].Value.ToNode("Cone", Material.Shiny)
            .With(new Ambient((cone, time) => cone.At(0, 0.5f * MathF.Sin(time * 4), 0).Turned(0, time * 120, 0)))).At(0, height, 0);

    private static Lazy<Mesh>[] Cones(Func<Seat, Color> colour) => [.. Seat.All.Select(seat => new Lazy<Mesh>(() => new MeshKit()
        .Cone(1, 1.8f, colour(seat), 4).Turned(180, 45, 0).At(0, 0.9f, 0).Outlined(0.12f, Paints.Ink).Build()))];
}
