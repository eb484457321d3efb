using Vorad.Content.Models;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Minigames.Court;

/// <summary>The court's hoops and balls, each standing on its origin.</summary>
public static class Hoops
{
    public const float RimHeight = 8, RimRadius = 2, Reach = 4.2f;
    public const float BallRadius = 1.1f;

    private static readonly Color Leather = 0xF07A2A, Seam = 0x3A2622, Rim = 0xFF6A1E, Net = 0xFFFFFF, Post = 0x414A5E;

    private static readonly Lazy<Mesh>[] Stands = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => Stand(seat).Build()))];

    private static readonly Lazy<Mesh> Plain = new(() => BallWithTwins(Leather));

    private static readonly Lazy<Mesh>[] Coloured = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => BallWithTwins(seat.Color.Lighter(0.1f))))];

    /// <summary>A seat's hoop on its post, whose rim reaches <see cref="Reach"/> along +x from the post at <see cref="RimHeight"/>.</summary>
    public static Node Hoop(Seat seat) => Stands[seat.Index].Value.ToNode($"Hoop{seat.Name}", Material.Matte);

    /// <summary>A ball of the court, or of a seat's colour.</summary>
    public static Node BallModel(Seat? seat = null) =>
        (seat is null ? Plain : Coloured[seat.Index]).Value.ToNode("Ball", Material.Shiny);

    private static MeshKit Stand(Seat seat) => new MeshKit()
        .Cylinder(1.6f, 0.8f, Post, 10, bevel: 0.2f).On(0, 0, 0)
        .Cylinder(0.35f, RimHeight + 2.6f, Post, 8).On(0, 0, 0)
        .Box(0.4f, 0.4f, 2.1f, Post).Turned(0, 90, 0).At(1.05f, RimHeight + 2.2f, 0)
        .Box(0.3f, 4.6f, 7, Color.White, 0.25f).At(2.1f, RimHeight + 1.8f, 0)
        .Box(0.34f, 4.2f, 6.6f, seat.Color, 0.2f).At(2.1f, RimHeight + 1.8f, 0)
        .Box(0.36f, 3.5f, 5.9f, Color.White, 0.15f).At(2.1f, RimHeight + 1.8f, 0)
        .Box(0.38f, 1.8f, 2.4f, seat.Color, 0.05f).At(2.1f, RimHeight + 1.1f, 0)
        .Box(0.39f, 1.3f, 1.9f, Color.White).At(2.1f, RimHeight + 1.1f, 0)
        .Torus(RimRadius, 0.16f, Rim, 16).At(Reach, RimHeight, 0)
        .Box(1.2f, 0.2f, 0.5f, Rim).At(2.6f, RimHeight, 0)
        .Add(new MeshKit().Lathe(Net, [(RimRadius, 0), (RimRadius * 0.85f, -1), (RimRadius * 0.6f, -2)], 12).Flat().TwoSided()
            .PaintFaces((middle, _) => Maps.Props.Wedge(middle, 12) % 2 == 0 ? 0xE8E8F0 : null)).At(Reach, RimHeight, 0)
        .Outlined(0.06f, Paints.Ink);

    /// <summary>Drawn light, a ball has half the sides round its seams' axes: the court has two dozen of them.</summary>
    private const float LighterBall = 0.5f;

    /// <summary>
    /// Drawn light, a ball's seams are rings of four steps about their thread, a little thicker, so that they cover as much, and as
    /// many sides round as the ball, so that none sinks under its faces: a seam is a third of a pixel wide and shows as a dotted
    /// line. Its shadow is a plain ball.
    /// </summary>
    private const int LighterSeamSides = 8;

    private const float SeamThickness = 0.04f, LighterSeamThickness = 0.05f;

    /// <summary>Of the sides that the seams ask for, the share that keeps the ball's seven round.</summary>
    private const float LighterSeams = 0.875f;

    private static Mesh BallWithTwins(Color leather) => Ball(leather, new MeshKit()).Seams(14, SeamThickness).Build(
        Ball(leather, new MeshKit { Roundness = LighterBall }).Add(new MeshKit { Roundness = LighterSeams }.Seams(LighterSeamSides, LighterSeamThickness)).Build(
            Ball(leather, new MeshKit { Roundness = LighterBall }).Build(), lighterBelow: 0));

    private static MeshKit Ball(Color leather, MeshKit kit) => kit.Ball(BallRadius, leather, 14);

    private static MeshKit Seams(this MeshKit kit, int sides, float thickness) => kit
        .Torus(BallRadius, thickness, Seam, sides).Torus(BallRadius, thickness, Seam, sides).Turned(90, 0, 0)
        .Torus(BallRadius, thickness, Seam, sides).Turned(0, 0, 90)
        .Outlined(0.05f, Paints.Ink);
}
