namespace Vorad.Content.Maps;

internal delegate float Relief(float x, float z);

/// <summary>What every map is laid out with.</summary>
internal static class Landscaping
{
    /// <summary>The land reaches as far as any camera sees before the haze takes over.</summary>
    private const float Width = 340, Depth = 640, Middle = -100;

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and smooth between.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The point at that distance from the middle and that angle about it, at height <paramref name="y"/>.</summary>
    public static Vector3 Polar(float radius, float radians, float y) => new(radius * MathF.Cos(radians), y, radius * MathF.Sin(radians));

    /// <summary>The solid top of a round ring, a slab three deep whose top is at height 0.</summary>
    public static Shape RingFloor(float radius) => Shape.Hull([.. Enumerable.Range(0, 24).SelectMany(i =>
    {
        var p = Polar(radius, i * MathF.Tau / 24, 0);
        return new[] { p, p with { Y = -3 } };
    })]);

    /// <summary>How far a place lies outside the fighters' ground.</summary>
    public static float Outside(float x, float z) => float.Hypot(MathF.Max(0, MathF.Abs(x - 8) - 11), MathF.Max(0, MathF.Abs(z) - 38));

    /// <summary>A flat sheet of water from horizon to horizon, whose cells are finest near the fight.</summary>
    public static Mesh Sea(Func<float, float, Color> colorAt) => new MeshKit()
        .Terrain(Width, Depth, 7.5f, (_, _) => 0, (_, _) => Color.White).Warp(Spread).Paint(p => colorAt(p.X, p.Z)).Build();

    /// <summary>Leaves out the triangles that lie wholly under something else; a software renderer would still shade them.</summary>
    public static Mesh Without(this Mesh sheet, Func<float, float, bool> isCovered)
    {
        var vertices = sheet.Vertices.ToArray();
        bool Shows(int corner) => !isCovered(vertices[corner].Position.X, vertices[corner].Position.Z);
        return new Mesh(vertices, [.. sheet.Indices.ToArray().Chunk(3).Where(triangle => triangle.Any(Shows)).SelectMany(kept => kept)]);
    }

    public static Node Water(this Mesh sheet, float level, float waves) =>
        sheet.ToNode("Water", new Material { Waves = waves, Gloss = 0.6f, CastsShadow = false }).At(0, level, 0);

    /// <summary>A piece of scenery that moves about a place.</summary>
    public static Node Moving(this Mesh mesh, string name, Ambient motion, params IEnumerable<Node> riders) =>
        new(name, mesh.ToNode("Body").With(motion).Add(riders));

    extension(MeshKit kit)
    {
        /// <summary>Faceted ground from horizon to horizon, whose cells are finest near the fight.</summary>
        public MeshKit Land(Relief relief, Func<Vector3, Vector3, Color> colorAt) => kit
            .Terrain(Width, Depth, 8, (_, _) => 0, (_, _) => Color.White)
            .Warp(p => Spread(p) is var q ? q with { Y = relief(q.X, q.Z) } : p).Flat()
            .PaintFaces((middle, normal) => colorAt(middle, normal));

        /// <summary>Stands copies of a prop on the ground, each turned its own way.</summary>
        public MeshKit Stand(MeshKit prop, Relief? relief, params ReadOnlySpan<(float X, float Z, float Size)> places)
        {
            var mesh = prop.Build();
            foreach (var (x, z, size) in places)
                kit.Add(mesh).Scaled(size).Turned(0, x * 37 + z * 53, 0).At(x, relief?.Invoke(x, z) ?? 0, z);
            return kit;
        }

        /// <summary>Stands copies of a prop at random places within that reach of the fight, wherever they are allowed.</summary>
        public MeshKit Strew(MeshKit prop, Relief relief, int count, float reach, Func<float, float, bool> isAllowed)
        {
            var dice = new Dice(count * 31 + (int)reach);
            return kit.Stand(prop, relief, [.. Enumerable.Range(0, count * 40)
                .Select(_ => (X: dice.Range(-reach, 44), Z: dice.Range(-reach, reach) * 1.3f, Size: dice.Range(0.7f, 1.25f)))
                .Where(place => isAllowed(place.X, place.Z)).Take(count)]);
        }

        /// <summary>A flat patch of paint on the ground. Higher coats cover lower ones.</summary>
        public MeshKit Patch(Color color, ReadOnlySpan<(float X, float Y)> outline, int coat = 1) =>
            kit.Add(new MeshKit().Polygon(color, outline).Turned(-90, 0, 0).At(0, coat * 0.015f, 0));

        public MeshKit Patch(Color color, float width, float depth, int coat = 1) =>
            kit.Patch(color, [(-width / 2, -depth / 2), (width / 2, -depth / 2), (width / 2, depth / 2), (-width / 2, depth / 2)], coat);

        /// <summary>Faint spots on the fighters' ground, which let the eye measure a hop.</summary>
        public MeshKit Speckles(Color color, int count) => kit.Repeat(count, (_, i) => kit
            .Patch(color, Outline.Circle(0.7f + 0.45f * Noise.At(i, 1), 7), 7).Scaled(1, 1, 1.9f)
            .At(8 + 7 * Noise.At(i, 5), 0, 60f * i / count - 32));

        /// <summary>A rectangle that faces the camera: a window, a door, a stripe.</summary>
        public MeshKit Pane(Color color, float width, float height) =>
            kit.Add(new MeshKit().Sign(width, height).Tinted(color).Turned(0, 90, 0));

        /// <summary>A box with a pitched roof whose gable faces the camera.</summary>
        public MeshKit House(float width, float height, float depth, Color walls, Color roof)
        {
            var (half, ridge) = (width / 2, height + width * 0.36f);
            return kit.Add(new MeshKit()
                .Profile(walls, depth, [(-half, 0), (half, 0), (half, height), (0, ridge), (-half, height)]).Shaded(0.15f)
                .Profile(roof, depth + 1.2f,
                    Outline.Symmetric((0.01f, ridge + 0.8f), (half + 1, height + 0.1f), (half + 0.8f, height - 0.6f), (0.01f, ridge))));
        }
    }

    /// <summary>An uneven round outline, for puddles and bare patches.</summary>
    public static (float X, float Y)[] Blot(float width, float depth, int seed) =>
        [.. Outline.Circle(1, 56).Select(p =>
        {
            var (x, z) = (p.X * width / 2, p.Y * depth / 2);
            var reach = 1 + 0.1f * Noise.At(x / 5, z / 5, seed) + 0.25f * p.X * p.X * p.Y * p.Y;
            return (x * reach, z * reach);
        })];

    private static Vector3 Spread(Vector3 p)
    {
        var (back, side) = ((Width / 2 - p.X) / Width, p.Z / (Depth / 2));
        return new Vector3(Middle + Width / 2 - Width * back * (0.5f + 0.5f * back * back), 0,
            Depth / 2 * side * (0.5f + 0.5f * side * side));
    }
}
