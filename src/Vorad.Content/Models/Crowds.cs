namespace Vorad.Content.Models;

/// <summary>
/// A crowd in one mesh, with the twins that a renderer that draws light shows in its place: the fans half as round, and for their
/// shadows fans without faces. From the camera a fan is a few pixels across, and a crowd can hold most of a scene's triangles.
/// </summary>
internal static class Crowds
{
    private const float LighterRoundness = 0.5f;

    /// <param name="fans">Adds the fans to a kit; where it is told so, only what throws a shadow.</param>
    public static Mesh Build(Func<MeshKit, bool, MeshKit> fans)
    {
        var shadow = fans(new MeshKit { Roundness = LighterRoundness }, true).Build();
        var light = fans(new MeshKit { Roundness = LighterRoundness }, false).Build(shadow, lighterBelow: 0);
        return fans(new MeshKit(), false).Build(light);
    }

    /// <summary>
    /// A fan in the fewest sides that still read as one from the stands: a body and a head of six sides round, with
    /// <paramref name="sides"/> / 4 steps round each end, square arms and flat eyes. For a shadow, which the coarse map of a light
    /// frame blurs, a box body and a head of four sides.
    /// </summary>
    public static MeshKit FewSided(MeshKit kit, bool castsOnly, Figure body, Eyes eyes, Arms arms, int sides = 8)
    {
        if (castsOnly)
            return kit.Box(body.Radius * 1.8f, body.Height, body.Radius * 1.6f, body.Shirt).On(0, 0, 0).Ball(body.HeadRadius, body.Skin, 4).At(0, body.HeadY, 0);
        kit.Capsule(body.Radius, body.Height, body.Shirt, sides).On(0, 0, 0).Ball(body.HeadRadius, body.Skin, sides).At(0, body.HeadY, 0);
        var (size, front) = (0.75f * eyes.Radius, MathF.Sqrt(MathF.Max(0, body.HeadRadius * body.HeadRadius - eyes.X * eyes.X)) * 0.98f);
        kit.Polygon(Paints.Ink, [(-size, -size), (size, -size), (size, size), (-size, size)]).At(eyes.X, eyes.Y, front).MirrorX();
        return kit.Box(arms.Thickness * 1.6f, arms.Length, arms.Thickness * 1.6f, body.Shirt).Turned(0, 0, arms.Tilt).At(arms.X, arms.Y, 0).MirrorX();
    }

    /// <summary>A fan's body about its middle and its head above it.</summary>
    public readonly record struct Figure(Color Shirt, Color Skin, float Radius, float Height, float HeadRadius, float HeadY);

    /// <summary>The right eye's middle and the radius of the round one that it stands in for.</summary>
    public readonly record struct Eyes(float X, float Y, float Radius);

    /// <summary>The right arm's middle, its thickness across, its length and its lean.</summary>
    public readonly record struct Arms(float X, float Y, float Thickness, float Length, float Tilt);

    /// <summary>A flat round piece facing +z, for a fan drawn as a card: a head, a hand, an eye.</summary>
    public static MeshKit Disc(this MeshKit kit, Color color, float radius, int corners = 8) =>
        kit.Polygon(color, [.. Enumerable.Range(0, corners).Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / corners))
            .Select(((float Sin, float Cos) turn) => (radius * turn.Cos, radius * turn.Sin))]);

    /// <summary>A flat bar facing +z from one point to another, for a card's arm or pole.</summary>
    public static MeshKit Bar(this MeshKit kit, Color color, (float X, float Y) from, (float X, float Y) to, float width)
    {
        var along = Vector2.Normalize(new Vector2(to.X - from.X, to.Y - from.Y));
        var (x, y) = (-along.Y * width / 2, along.X * width / 2);
        return kit.Polygon(color, [(from.X - x, from.Y - y), (to.X - x, to.Y - y), (to.X + x, to.Y + y), (from.X + x, from.Y + y)]);
    }

    /// <summary>
    /// Bends a flat piece that faces +z back at its edges, about its middle height <paramref name="middle"/>, so that its corners'
    /// normals turn outward and it takes the light as a rounded body would, while it stays as flat to look at.
    /// </summary>
    public static MeshKit Bulged(this MeshKit kit, float halfWidth, float middle) =>
        kit.Warp(p => p with { Z = p.Z - 0.5f * ((p.X * p.X) + (p.Y - middle) * (p.Y - middle)) / halfWidth });
}
