namespace Vorad.Content.Models;

/// <summary>White meshes for particles, each about one unit across. The flat ones lie in x and y.</summary>
public static class ParticleShapes
{
    public static readonly Mesh Disc = Flat(Outline.Circle(0.5f, 12));
    public static readonly Mesh Twinkle = Flat(Outline.Star(4, 0.5f, 0.13f));
    public static readonly Mesh Streak = Flat([(0.5f, 0), (0.3f, 0.5f), (-0.5f, 0), (0.3f, -0.5f)]);
    public static readonly Mesh Chip = Flat([(-0.5f, -0.3f), (0.5f, -0.3f), (0.5f, 0.3f), (-0.5f, 0.3f)]);
    public static readonly Mesh Ring = Band(36, (0.36f, 0), (0.455f, 0.45f), (0.46f, 1), (0.5f, 1));

    /// <summary>A disc that fades toward its rim.</summary>
    public static readonly Mesh Glow = Band(12, (0, 1), (0.2f, 0.55f), (0.5f, 0));

    /// <summary>A five-pointed star with a darker rim.</summary>
    public static readonly Mesh Star = new MeshKit()
        .Polygon(0x7A4A3A, Outline.Star(5, 0.62f, 0.32f)).Polygon(Color.White, Outline.Star(5, 0.47f, 0.23f)).Build();

    /// <summary>The jagged flash of a comic book's "pow".</summary>
    public static readonly Mesh Bang =
        Flat([.. Outline.Star(9, 0.5f, 0.27f).Select((p, i) => i % 6 == 2 ? (p.X * 0.75f, p.Y * 0.75f) : p)]);

    /// <summary>A cartoon cloud, with a shaded underside.</summary>
    public static readonly Mesh Puff = new MeshKit()
        .Polygon(0xCDD3E6, Outline.Circle(0.5f, 12)).Polygon(Color.White, Outline.Circle(0.42f, 12)).At(-0.03f, 0.07f, 0).Build();

    /// <summary>Rings of (radius, alpha), blended from each to the next.</summary>
    public static Mesh Band(int sides, params (float Radius, float Alpha)[] rings) => new MeshKit()
        .Lathe(Color.White, [.. rings.Select(ring => (ring.Radius, 0f))], sides)
        .Paint(p => Color.White.WithAlpha(rings.MinBy(ring => MathF.Abs(ring.Radius - p.Length())).Alpha))
        .Turned(-90, 0, 0).Build();

    private static Mesh Flat(ReadOnlySpan<(float X, float Y)> outline) => new MeshKit().Polygon(Color.White, outline).Build();
}
