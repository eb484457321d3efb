/*
 * Models a beach as static meshes built once, then hands out scenery nodes that place and move
 * them. Shore gives the waterline's x for a z, and Relief derives the ground height from it; the
 * sand's colours, the cut in the water and the line of foam follow these two, so a change to
 * either shifts them together. The prop methods at the end feed Beach, which merges them into one
 * mesh. What moves has a node of its own, posed from the clock.
 */
using static Vorad.Content.Maps.Landscaping;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Maps;

/// <summary>A bathing beach under a lighthouse, with the surf rolling in behind the fight.</summary>
internal sealed class Coast : Map
{
    private const float SeaLevel = -0.9f;

    /// <summary>
    /// Static fields are set in the order they are written, so these must stay above the meshes
    /// that read them.
    /// </summary>
    private static readonly Color Sand = 0xF5E3B8, WetSand = 0xD9BC8C, White = 0xFFFBF2, Red = 0xEE4438, Rock = 0x8B8FA8;

    /// <summary>
    /// A placing call such as At or Scaled acts on the piece just before it, not on the whole kit.
    /// The boulders take a fixed base of -2, 1.1 under SeaLevel, where Relief would drop the outer
    /// ones to -5.
    /// </summary>
    private static readonly Mesh Beach = new MeshKit()
        .Land(Relief, (p, _) => Color.Lerp(Sand, WetSand,
            Step(8, 0, p.X - Shore(p.Z)) + Step(0, 14, Outside(p.X, p.Z)) * 0.25f * (1 + Noise.Hills(p.X, p.Z, 12))))
        .Mottled(0.015f).Speckles(0xEAD4A4, 26)
        .Stand(Boulders(Rock), (_, _) => -2, (-13, 27, 1.4f), (-18, 38, 2), (-22, 47, 1.6f), (-20, 22, 1.5f), (-13, 34, 1.2f),
            (-15, 55, 1.7f), (-34, -66, 2), (-60, -20, 1.6f))
        .Cylinder(7, 2.4f, 0x74C458, 9, top: 6).Flat().At(-19, 0.6f, 30).Add(Lighthouse(Red, White)).Scaled(0.9f).At(-19, 1.5f, 30)
        .Add(Jetty()).At(-6, 0, -24)
        .Add(Hut(0x2FA8E0)).At(0, 0, -44).Add(Hut(0xFF8AAE)).At(1, 0, -54).Add(Hut(0xFFC93C)).At(2, 0, -64)
        .Add(Watchtower()).At(3, 0, 43)
        .Add(Sandcastle()).At(26, 0, -9)
        .Repeat(5, (kit, i) => kit.Patch(i % 2 == 0 ? 0x22BDB4 : White, 1.3f, 3.6f, 3).At(i * 1.3f, 0, 0)).Turned(0, 65, 0).At(25, 0, 16)
        .Stand(Parasol(Red), null, (17, 43, 1), (18, -44, 1)).Add(LifeRing(Red)).At(29, 0.4f, 19)
        .Repeat(3, (kit, i) => kit.Egg(0.25f, 4.2f, 1.2f, i == 1 ? 0x8A5CE6 : 0xFF8A2B, 8)
            .PaintFaces((p, _) => MathF.Abs(p.Y) < 1.6f ? White : null)
            .Turned(i * 9 - 9, 0, 10).At(11, 2.6f, i * 2.7f - 44))
        .Stand(Plants.Palm(0x3DB54A), Relief, (12, 56, 1.3f), (0, 62, 1.4f), (24, 58, 1), (14, -58, 1.2f), (26, -56, 1), (4, -78, 1.4f),
            (8, 80, 1.4f), (18, 92, 1.3f), (16, -94, 1.3f))
        .Strew(Plants.Tuft(0x8FC45A), Relief, 50, 70, (x, z) => x > 8 && Outside(x, z) > 11)
        .Strew(Starfish(0xFF7A5C), Relief, 14, 42, IsStrand)
        .Strew(new MeshKit().Dome(0.6f, 0xFFD9E4, 6).Scaled(1, 0.5f, 1.2f), Relief, 26, 44, IsStrand)
        .Build().Seen();

    /// <summary>
    /// Faces are left out where the ground is above -0.4, about 3 units inland of the waterline, so
    /// the sheet still runs a little way under the sand and leaves no gap at the edge.
    /// </summary>
    private static readonly Mesh Waves = Sea((x, z) =>
        Ramp.At(Step(0, 70, Shore(z) - x) + 0.08f * Noise.Hills(x, z, 20), Color.Hex(0x7FEFE0), 0x25C4DC, 0x1A9BE0, 0x1880D8))
        .Without((x, z) => Relief(x, z) > SeaLevel + 0.5f);

    /// <summary>
    /// Lumps of length 3.2 on a step of 2.8 overlap into one line, from z -126 to 123.
    /// </summary>
    private static readonly Mesh Surf = new MeshKit()
        .Repeat(90, (kit, i) => kit.Egg(1.2f + 0.6f * Noise.At(i * 0.7f, 0), 0.35f, 3.2f, 0xF6FFFE, 6)
            .At(Shore(i * 2.8f - 126) + 0.6f * Noise.At(i, 3), 0, i * 2.8f - 126)).Build();

    /// <summary>
    /// Painted before it is turned, while its length still runs along y: opacity falls from 0.6 at
    /// the lamp to 0.3 at y 13 and 0 at the tip.
    /// </summary>
    private static readonly Mesh Beam = new MeshKit()
        .Polygon(Color.White, [(-0.5f, 0), (0.5f, 0), (3.5f, 26), (-3.5f, 26)])
        .Paint(p => Color.Hex(0xFFF0A0, 0.6f * (1 - p.Y / 26))).Turned(90, 0, 0).MirrorZ().Build();

    private static readonly Mesh Yacht = Sailboat(White, 0xFF8A2B).Build();
    private static readonly Mesh Dinghy = Sailboat(Red, 0xFFC93C).Build();

    private static readonly Mesh Crab = new MeshKit()
        .Egg(0.8f, 0.5f, 1.1f, Red, 8).At(0, 0.6f, 0).Egg(0.5f, 0.3f, 0.35f, Red, 6).At(1, 0.9f, 1.2f).MirrorZ()
        .Rod(Red, (-0.5f, 0.5f, 0.8f, 0.12f), (-0.5f, 0, 1.8f, 0.08f), 3).Row(3, 0.4f, 0, 0).MirrorZ()
        .Ball(0.24f, White, 6).At(0.5f, 1.2f, 0.35f).MirrorZ().Ball(0.12f, Iron, 4).At(0.66f, 1.32f, 0.35f).MirrorZ().Build();

    public override Lighting Light() => new() { Haze = 0xD4F2FF, GroundLight = 0xE0C8A0, HazeStart = 90, HazeEnd = 270 };

    /// <summary>
    /// The surf's own node is posed, so its height must include SeaLevel; one sine drives both x
    /// and height, which makes the foam highest when it is furthest up the sand. The crab faces +x
    /// but moves along z, so it walks sideways, between z -1 and 9.
    /// </summary>
    public override IEnumerable<Node> Scenery() =>
    [
        Beach.ToNode("Beach"),
        Waves.Water(SeaLevel, 0.25f),
        Surf.ToNode("Surf", Material.Matte with { CastsShadow = false })
            .With(new Ambient((node, time) =>
                node.At(1.3f * MathF.Sin(time * 0.7f) - 0.6f, SeaLevel + 0.3f + 0.15f * MathF.Sin(time * 0.7f), 0))),
        Beam.ToNode("Beam", ParticleStyle.Flat).At(-19, 15, 30).With(Ambient.Spin(0, 30, 0)),
        Yacht.Moving("Yacht", Ambient.Travel(200, 1.6f, start: -20)).At(-48, SeaLevel, 0),
        Dinghy.Moving("Dinghy", Ambient.Bob(1)).Turned(0, 20, 0).At(-24, SeaLevel, -35).Scaled(0.8f),
        Crab.Moving("Crab", new Ambient((node, time) => node.At(0, 0.08f * MathF.Sin(time * 14), 5 * MathF.Sin(time * 0.5f)))).At(24, 0, 4),
        Weather.Gulls().At(-26, 11, -2),
    ];

    /// <summary>The x of the water's edge.</summary>
    private static float Shore(float z) => -11 + 2.2f * MathF.Sin(z / 13);

    /// <summary>
    /// The ground climbs 0.17 a unit from SeaLevel at the waterline, so it levels off at 0 some 5.3
    /// units inland and at -5 about 24 units out.
    /// </summary>
    private static float Relief(float x, float z) =>
        MathF.Max(-5, MathF.Min(0, SeaLevel + (x - Shore(z)) * 0.17f)) + Step(14, 40, Outside(x, z)) * Step(0, 20,
            x) * (2 + 3 * Noise.Hills(x, z, 20));

    /// <summary>
    /// Shore stays at or below -8.8, so this keeps at least 1.8 inland of the waterline.
    /// </summary>
    private static bool IsStrand(float x, float z) => x > -7 && Outside(x, z) > 0.5f;

    private static MeshKit Starfish(Color color) => new MeshKit().Slab(color, 0.3f, Outline.Star(5, 1, 0.42f)).At(0, 0.1f, 0);

    private static MeshKit Jetty() => new MeshKit()
        .Repeat(16, (kit, i) => kit.Box(1.45f, 0.35f, 6, Wood.Lighter(0.12f + 0.1f * Noise.At(i * 3, 0))).At(-i * 1.6f, 0.8f, 0))
        .Cylinder(0.45f, 6, DarkWood, 6).At(-1, -0.8f, 3).Row(4, -7.5f, 0, 0).MirrorZ();

    /// <summary>
    /// The wall's face is at x 3.25; stripes at 3.28 and the door at 3.32 keep the layers from
    /// flickering.
    /// </summary>
    private static MeshKit Hut(Color paint) => new MeshKit()
        .House(6.5f, 5.5f, 6.5f, paint, White).Pane(White, 0.6f, 5.4f).At(3.28f, 2.7f, -2.6f).Row(5, 0, 0, 1.3f)
        .Pane(paint.Darker(0.35f), 2.3f, 4.2f).At(3.32f, 2.1f, 0);

    private static MeshKit Watchtower() => new MeshKit()
        .Rod(White, (2.8f, 0, 2.8f, 0.3f), (2.2f, 5, 2.2f, 0.3f), 4).Around(4).Box(7, 0.5f, 7, Wood).At(0, 5, 0)
        .House(4.6f, 3.6f, 4.6f, White, Red).At(-0.6f, 5.2f, 0)
        .Pane(Glass, 3.2f, 1.6f).At(1.75f, 7.4f, 0).Box(0.35f, 0.25f, 2.4f, Wood).At(6, 0.9f, 0).Row(5, -0.6f, 0.9f, 0)
        .Add(LifeRing(Red)).Scaled(0.7f).Turned(90, 0, 0).At(-0.6f, 7, -2.6f);

    private static MeshKit Sandcastle() => new MeshKit()
        .Box(3.6f, 1.3f, 3.6f, 0xE8C17C).On(0, 0, 0).Cylinder(0.9f, 2, 0xEFCB88, 6, top: 0.7f).On(1.8f, 0, 1.8f).Around(4)
        .Cylinder(1.2f, 3, 0xEFCB88, 6, top: 0.9f).On(0, 0, 0)
        .Rod(DarkWood, (0, 3, 0, 0.06f), (0, 4.8f, 0, 0.06f), 3).Profile(Red, 0.08f, [(0, 4.8f), (1.3f, 4.35f), (0, 3.9f)])
        .Lathe(0x2FA8E0, [(0, 0), (0.6f, 0), (0.8f, 1.3f), (0.65f, 1.3f), (0, 0.3f)], 8).At(1, 0, -4.4f);
}
