namespace Vorad.Playtest.Gallery;

/// <summary>The gallery's world: an island with a lighthouse, in a sea under drifting clouds. It is seen from +x.</summary>
public static class Diorama
{
    private const float SeaLevel = -2.2f;
    private const int Grass = 0x7ED34F, Sand = 0xF7DE9B, Stone = 0x9AA3B5, Wood = 0xC98A4B, Bark = 0x9C6638, Leaf = 0x35B24A;
    private const int Red = 0xF0433A, Cream = 0xFFF8EC, Ink = 0x39405E, Shallows = 0x5FE6DC, Deeps = 0x1C9BE6;

    private static readonly Lazy<Mesh> Land = new(BuildLand), Sea = new(BuildSea), Clouds = new(BuildClouds), Toys = new(BuildToys);

    public static Node Build() => new Node("Diorama",
        new Node("Camera").At(46, 17, 0).Turned(12, -90, 0).With(new Camera { FieldOfView = 44 }),
        new Node("Sun").With(new Lighting { SunDirection = new(-0.5f, -0.72f, 0.5f), ShadowRadius = 48, HazeStart = 70, HazeEnd = 420 }),
        Land.Value.ToNode("Island", Material.Matte),
        Toys.Value.ToNode("Toys", Material.Shiny),
        Sea.Value.ToNode("Sea", new Material { Waves = 0.5f }).At(0, SeaLevel, 0),
        Clouds.Value.ToNode("Clouds", Material.Glowing).With(new Spin(0.4f, Vector3.UnitY)),
        new Node("Floor").Tagged("Ground").With(Shape.Box(new Vector3(24, 4, 30), new Vector3(4, -2, 0))));

    /// <summary>Below 1 on the island's lawn, and growing toward the sea.</summary>
    private static float Offshore(float x, float z) => float.Hypot((x + 3) / 19, z / 17) + 0.07f * Noise.Hills(x, z, 12, 1);

    private static Mesh BuildLand() => new MeshKit()
        .Terrain(64, 56, 1.8f, (x, z) => -MathF.Max(0, Offshore(x, z) - 0.95f) * 6.5f,
            (middle, _) => middle.Y > -0.3f ? Color.Hex(Grass).Darker(0.04f + 0.04f * Noise.At(middle.X, middle.Z, 2)) : Sand)
        .Add(Lighthouse()).At(-12, 0, 8)
        .Add(Palm()).At(-5, 0, -11).Turned(0, 200, 0)
        .Add(Palm()).At(-13, 0, -6).Turned(0, 100, 0).Scaled(0.8f)
        .Add(Crate()).At(-1, 0, 11).Turned(0, 20, 0)
        .Add(Crate()).At(2.4f, 0, 12).Turned(0, -15, 0).Scaled(0.7f)
        .Repeat(7, (kit, i) => kit.Rock(1.2f + i % 3 * 0.7f, Stone, seed: i).At(20 * MathF.Cos(i * 0.93f + 0.7f) - 3, -1.4f, 20 * MathF.Sin(i * 0.93f + 0.7f)))
        .Repeat(5, (kit, i) => kit.Rock(1.7f + i % 2 * 0.6f, Leaf, seed: i).At(-16 + i % 2 * 3, 0.8f, -9 + i * 3))
        .Repeat(9, (kit, i) => kit.Rock(16 + i % 3 * 7, 0x57B86A, seed: i).At(-190 - i % 2 * 50, -8, -190 + i * 47).Scaled(1, 0.9f, 1.5f))
        .Build();

    private static MeshKit Lighthouse() => new MeshKit()
        .Cylinder(4, 1.2f, Stone, 12, bevel: 0.3f).On(0, 0, 0)
        .Repeat(4, (kit, i) => kit.Cylinder(3.2f - i * 0.3f, 3, i % 2 == 0 ? Cream : Red, 14, top: 2.9f - i * 0.3f).On(0, 1 + i * 3, 0))
        .Cylinder(3, 0.6f, Ink, 14, bevel: 0.2f).On(0, 13, 0)
        .Cylinder(1.6f, 2.4f, 0xFFE45C, 8).On(0, 13.6f, 0)
        .Box(0.25f, 2.4f, 0.25f, Ink).On(1.6f, 13.6f, 0).Around(8)
        .Cone(2.5f, 2.2f, Red).On(0, 16, 0)
        .Box(0.6f, 2.6f, 1.6f, Bark, round: 0.25f).On(2.9f, 1.1f, 0)
        .Box(0.6f, 1.2f, 0.9f, Ink, round: 0.25f).On(2.3f, 8, 0);

    private static MeshKit Palm() => new MeshKit()
        .Tube(Bark, [(0, -1, 0, 0.9f), (0, 6, 0.5f, 0.65f), (0, 12, 2.4f, 0.5f)])
        .Add(new MeshKit()
            .Egg(1.2f, 0.25f, 3.4f, Leaf).Warp(p => p with { Y = p.Y - 0.11f * p.Z * p.Z }).Flat().At(0, 0.7f, 3).Around(7)
            .Ball(0.6f, 0x7A4A28).At(0.7f, -0.7f, 0).Around(3)).At(0, 12.2f, 2.4f);

    private static MeshKit Crate() => new MeshKit()
        .Box(3, 3, 3, Wood).On(0, 0.1f, 0)
        .Box(0.5f, 3.2f, 0.5f, Bark).On(1.4f, 0, 1.4f).Around(4)
        .Box(0.4f, 0.5f, 3, Bark).On(1.42f, 0, 0).Row(2, 0, 2.72f, 0).Around(4);

    private static Mesh BuildToys() => new MeshKit()
        .Ball(1.5f, Cream).PaintFaces((middle, _) => middle.X * middle.Z > 0 ? Red : (Color?)null).At(12, 1.4f, -9).Turned(30, 20, 40)
        .Torus(1.7f, 0.65f, Cream).PaintFaces((middle, _) => middle.X * middle.Z > 0 ? 0xFF8A2B : (Color?)null).At(13, 0.3f, 9.5f)
        .Build();

    /// <summary>Fine near the island, with cells that grow toward the horizon.</summary>
    private static Mesh BuildSea() => new MeshKit()
        .Terrain(150, 150, 3, (_, _) => 0, (_, _) => Deeps)
        .Warp(p => p * (1 + MathF.Pow(p.Length() / 52, 5)))
        .Paint(p => Ramp.At(Math.Clamp((Offshore(p.X, p.Z) - 1.2f) / 1.2f, 0, 1), Color.White, Shallows, 0x2FBDEB, Deeps, Deeps))
        .Build();

    private static Mesh BuildClouds() => new MeshKit()
        .Repeat(14, (kit, i) => kit
            .Add(new MeshKit().Egg(9, 5, 9, 0xDDEBFF).Gradient(Color.White).At(0, 0, 9).MirrorZ().Egg(10, 9, 10, 0xDDEBFF).Gradient(Color.White).At(0, 3, 0))
            .At(190 * MathF.Cos(i * 0.45f), 32 + i % 3 * 7, 190 * MathF.Sin(i * 0.45f)).Turned(0, -i * 25.8f, 0).Scaled(0.6f + i % 2 * 0.3f))
        .Build();
}
