/*
 * Builds the 3D scene behind the gallery: camera, sun, island, sea, clouds, campfire and two
 * ragdoll fighters with throwers. The scenery comes from four meshes that are computed once and
 * then shared by later builds, while the nodes, fighters and particle emitters are new each time.
 * The scenery meshes are given no collision shape here; a separate invisible box serves as the
 * floor.
 */
using Vorad.Content.Fighters;
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.Fighters;

namespace Vorad.Playtest.Gallery;

/// <summary>The gallery's world: an island with a lighthouse, in a sea under drifting clouds. It is seen from +x.</summary>
public static class Diorama
{
    private const float SeaLevel = -2.2f;
    private const int Grass = 0x7ED34F, Sand = 0xF7DE9B, Stone = 0x9AA3B5, Bark = 0x9C6638, Leaf = 0x35B24A;
    private const int Red = 0xF0433A, Cream = 0xFFF8EC, Shallows = 0x5FE6DC, Deeps = 0x1C9BE6, CloudShade = 0xDDEBFF;

    /// <summary>
    /// Each mesh is built when a scene first asks for its Value, and kept for the life of the
    /// process.
    /// </summary>
    private static readonly Lazy<Mesh> Land = new(BuildLand), Sea = new(BuildSea), Clouds = new(BuildClouds), Toys = new(BuildToys);

    private static readonly ParticleStyle Flames = new(ParticleShapes.Puff)
    {
        Rate = 34, Life = (0.5f, 0.8f), Area = new(0.6f, 0, 0.6f), Spread = (0, 12), Speed = (2.5f, 4.5f), Size = (1.2f, 1.9f),
        ColorOverLife = [0xFFF27A, 0xFFB02B, 0xFF5A2B, Red], SizeOverLife = [0.8f, 1, 0.6f, 0],
    };

    /// <summary>
    /// Must stay below Flames: static fields are set in textual order, and this copies Flames as it
    /// is at that moment. Area, Spread and Size carry over, so changing them there changes the
    /// smoke too.
    /// </summary>
    private static readonly ParticleStyle Smoke = Flames with
    {
        Rate = 4, Life = 3, Speed = 3, Wander = 1.5f, ColorOverLife = [Color.Hex(Stone, 0.9f), Color.White.WithAlpha(0.6f)],
        SizeOverLife = [0, 0.7f, 1.2f, 1.4f, 0],
    };

    public static Node Build(Engine engine)
    {
        // Sets up the collision layers before the fighters and throwers are built.
        Arena.SetLayers(engine.Physics.Layers);
        // The floor box is 4 high and centered at y = -2, so its top is at 0, level with the
        // grass. The campfire shares its x and z with the hearth in the land mesh and must move
        // with it. The blue fighter has to come before the throwers, which are built with it.
        return new Node("Diorama",
            new Node("Camera").At(52, 20, 0).Turned(15, -90, 0).With(new Camera { FieldOfView = 42 }),
            new Node("Sun").With(new Lighting { SunDirection = new(-0.42f, -0.75f, 0.55f), ShadowRadius = 56 }),
            Land.Value.ToNode("Island", Material.Matte),
            Toys.Value.ToNode("Toys", Material.Shiny),
            Sea.Value.ToNode("Sea", new Material { Waves = 0.5f }).At(0, SeaLevel, 0),
            Clouds.Value.ToNode("Clouds", Material.Glowing).With(new Spin(0.4f, Vector3.UnitY)),
            new Node("Campfire", Effects.Fireflies().At(0, 3)).At(-1, 0.8f, 0)
                .With(new ParticleEmitter(Smoke), new ParticleEmitter(Flames)),
            new Node("Floor").Tagged(CheckOnGorund.GroundTag).With(Shape.Box(new Vector3(24, 4, 30), new Vector3(4, -2, 0))),
            Fighter(Seat.Blue, hat: 11, z: -6.5f).Keep(out var blue),
            TrialThrowers.Build(engine, blue),
            Fighter(Seat.Red, hat: 12, z: 6.5f));
    }

    /// <summary>A real ragdoll, which keeps its balance by itself.</summary>
    private static Node Fighter(Seat seat, int hat, float z)
    {
        // The hat number is an index into the ragdoll's own list and must lie within it. The
        // shadow is found by its node name.
        var node = Ragdoll.Build(seat, new(Arena.Lane, 0, z));
        node.Get<PlayerController2>().thisHats[hat].SetActive(true);
        node.Child("playerShadow_").SetActive(false);
        return node;
    }

    /// <summary>Gives round things the island's uneven outline.</summary>
    private static Vector3 Coast(Vector3 p) => p with { X = p.X * 1.15f, Z = p.Z * (1 + 0.07f * MathF.Sin(p.X * 0.3f)) };

    /// <summary>
    /// Each modifier acts on the part before it, so the grass is bent by Coast around its own
    /// center and only then moved. The tufts and daisies wind outward from radius 4 to about 14,
    /// and a step of 2.4 radians keeps neighbors from lining up in rows. The last nine rocks are
    /// hills at x = -190 or -240, far behind the island as the camera sees it.
    /// </summary>
    private static Mesh BuildLand() => new MeshKit()
        .Lathe(Sand, [(24, -4), (20, -1.5f), (17, -0.7f), (0, -0.7f)], 32).Warp(Coast).Flat().Mottled()
        .Cylinder(16.5f, 1.4f, Grass, 32, bevel: 0.4f).Warp(Coast).At(-2, -0.7f, 0)
        .Add(Props.Lighthouse(Red, Cream)).At(-13, 0, 8)
        .Add(Plants.Palm(Leaf)).At(-4, 0, -13).Turned(0, -20, 0)
        .Add(Plants.Palm(Leaf)).At(-15, 0, -6).Turned(0, 100, 0).Scaled(0.8f)
        .Add(Props.Crate()).At(-2, 0, 12).Turned(0, 20, 0)
        .Add(Props.Crate()).At(1.6f, 0, 12.6f).Turned(0, -15, 0).Scaled(0.7f)
        .Add(Hearth()).At(-1, 0, 0)
        .Repeat(4, (kit, i) => kit.Rock(1.8f + i % 2 * 0.5f, Leaf, seed: i).At(-17 + i % 2 * 3, 0.8f, -7 + i * 3))
        .Repeat(7, (kit, i) => kit.Rock(1.2f + i % 3 * 0.7f, Stone, seed: i).At(Coast(Polar(21, 0.75f + i * 0.8f, -1.6f))))
        .Repeat(34, (kit, i) => kit.Add(i % 3 == 0 ? Daisy() : Tuft()).At(Polar(4 + i * 0.31f, i * 2.4f, 0)))
        .Repeat(9, (kit, i) => kit.Rock(16 + i % 3 * 7, 0x57B86A, seed: i).At(-190 - i % 2 * 50, -8, -190 + i * 47).Scaled(1, 0.9f, 1.5f))
        .Build();

    /// <summary>
    /// An angle of 0 lies on +x, toward the camera, and a quarter turn lies on +z; y passes through
    /// unchanged.
    /// </summary>
    private static Vector3 Polar(float radius, float radians, float y) => new(radius * MathF.Cos(radians), y, radius * MathF.Sin(radians));

    private static MeshKit Tuft() => new MeshKit().Cone(0.2f, 0.9f, 0x5DBB3A, 4).At(0.2f, 0.3f, 0).Turned(0, 0, -22).Around(3);

    private static MeshKit Daisy() => new MeshKit()
        .Cylinder(0.2f, 0.1f, Cream, 5).At(0.3f, 0.2f, 0).Around(5)
        .Cylinder(0.18f, 0.2f, 0xFFC933, 5).At(0, 0.25f, 0);

    /// <summary>
    /// Nine stones in a ring, and five logs that lean from radius 1.4 up to a shared tip at a
    /// height of 1.1.
    /// </summary>
    private static MeshKit Hearth() => new MeshKit()
        .Rock(0.6f, Stone, seed: 2).At(2, 0.2f, 0).Around(9)
        .Rod(Bark, (1.4f, 0.1f, 0, 0.3f), (0, 1.1f, 0, 0.25f)).Around(5);

    /// <summary>
    /// The product of X and Z is positive in two opposite quarters, so a face at (1, 1) is colored
    /// while one at (1, -1) gets null and stays cream. The ball is painted before it is turned, so
    /// its pattern tilts with it.
    /// </summary>
    private static Mesh BuildToys() => new MeshKit()
        .Ball(1.3f, Cream, 16).PaintFaces((middle, _) => middle.X * middle.Z > 0 ? Red : null).At(19, 0.4f, -7.6f).Turned(30, 20, 40)
        .Torus(1.4f, 0.55f, Cream).PaintFaces((middle, _) => middle.X * middle.Z > 0 ? 0xFF8A2B : null).At(18.5f, -0.4f, 7.6f)
        .Build();

    /// <summary>Fine near the island, with cells that grow toward the horizon.</summary>
    private static Mesh BuildSea() => new MeshKit()
        .Terrain(150, 150, 3, (_, _) => 0, (_, _) => Deeps)
        .Warp(p => p * (1 + MathF.Pow(p.Length() / 52, 5)))
        .Paint(p => Ramp.At(Math.Clamp((float.Hypot(p.X / 1.15f, p.Z) - 19) / 24, 0, 1), Color.White, Shallows, 0x2FBDEB, Deeps, Deeps))
        .Build();

    /// <summary>
    /// The side puff is mirrored from z = 9 to z = -9; the large middle one is added after that, so
    /// it is not doubled.
    /// </summary>
    private static MeshKit Cloud() => new MeshKit()
        .Egg(9, 5, 9, CloudShade, 8).Gradient(Color.White).At(0, 0, 9).MirrorZ()
        .Egg(10, 9, 10, CloudShade, 10).Gradient(Color.White).At(0, 3, 0);

    /// <summary>
    /// A step of 0.35 radians is about 20 degrees, so 18 clouds close the ring, and the matching
    /// turn of -20 degrees each keeps the same side of every cloud toward the center. Heights cycle
    /// through 27, 32 and 37, and sizes alternate between 0.5 and 0.8.
    /// </summary>
    private static Mesh BuildClouds() => new MeshKit()
        .Repeat(18, (kit, i) => kit.Add(Cloud()).At(Polar(190, i * 0.35f, 27 + i % 3 * 5))
            .Turned(0, -i * 20, 0).Scaled(0.5f + i % 2 * 0.3f))
        .Build();
}
