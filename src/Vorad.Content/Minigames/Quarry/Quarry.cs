/*
 * Builds the light, the scenery and the collision boxes of a quarry arena. Scenery gives what is
 * seen and Solids gives what things collide with; the two meet only through HalfWidth and
 * HalfDepth, so a wall moved in one must be moved in the other. Relief is the one source of ground
 * height: the terrain mesh is shaped by it, and machines, boulders and bushes are set down by it.
 * Meshes sit in Lazy fields, made on first use and shared by later calls, while nodes, lighting
 * and behaviours are new on each call. The private MeshKit methods each model one thing about its
 * own origin, for Works to turn and place.
 */
using Vorad.Content.Maps;
using Vorad.Game.Minigames;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Minigames.Quarry;

/// <summary>
/// A sandstone quarry at noon: a flat pit of packed earth, the mine's timbered mouth in the cliff on the left, out of which the
/// rocks roll, a crusher's fence on the right, terraced faces behind with a digger and a tipper truck at work, and the
/// head-frame's wheel turning over the mine. The pit's floor is at height 0 about the origin; the camera looks along +z.
/// </summary>
public static class Quarry
{
    /// <summary>Half the pit, inside its walls.</summary>
    public const float HalfWidth = 46, HalfDepth = 36;

    /// <summary>The rocks' way in, in the mouth of the mine.</summary>
    public static readonly Vector3 MineMouth = new(-HalfWidth + 1, 2.6f, 0);

    private static readonly Color Earth = 0xE2B46E, Packed = 0xD39E5A, Sandstone = 0xE88F4C, Ledge = 0xF2B878, Shade = 0xC46A3A;
    private static readonly Color Timber = 0x9A6235, Hazard = 0xFFC629, Steel = 0x58617A, Scrub = 0x8DB04A;

    /// <summary>
    /// Colour follows height: Earth at 0 blends into Sandstone, halfway at 4 and fully at 8, and
    /// above 10 the ground is Ledge. The two long dark strips at z = -1.6 and 1.6 continue the line
    /// of the rails that Mine lays at the same z, so they must move together.
    /// </summary>
    private static readonly Lazy<Mesh> Ground = new(() => new MeshKit()
        .Terrain(420, 420, 7, Relief, (p, _) => Color.Lerp(Earth, p.Y > 10 ? Ledge : Sandstone, Math.Clamp(p.Y / 8, 0, 1)))
        .Flat().Mottled(0.035f)
        .Patch(Packed, 2 * HalfWidth + 2, 2 * HalfDepth + 2, 2).Mottled(0.05f)
        .Repeat(22, (kit, i) => kit.Patch(Packed.Darker(0.07f), Outline.Circle(1 + 1.4f * Noise.At(i, 3), 7), 3)
            .Scaled(1.6f, 1, 0.8f).At(-34 + 68 * Noise.At(i, 11), 0, -19 + 38 * Noise.At(i, 5)))
        .Patch(Packed.Darker(0.12f), 70, 0.9f, 4).At(-2, 0, -1.6f).Patch(Packed.Darker(0.12f), 70, 0.9f, 4).At(-2, 0, 1.6f)
        .Build());

    /// <summary>Everything that stands still: walls, the mine, the crusher, the terraces and their machines.</summary>
    private static readonly Lazy<Mesh> Works = new(() => new MeshKit()
        .Add(Barrier(23, Timber)).At(-HalfWidth, 0, -HalfDepth - 1).Add(Barrier(23, Timber)).At(-HalfWidth, 0, HalfDepth + 1)
        .Add(Crusher()).At(HalfWidth + 3, 0, 0)
        .Add(Mine()).At(-HalfWidth - 4, 0, 0)
        .Add(Digger()).Turned(0, 200, 0).At(-22, Relief(-22, 52), 52)
        .Add(Tipper()).Turned(0, 100, 0).At(26, Relief(26, 50), 50)
        .Add(Shed()).Turned(0, -15, 0).At(64, 0, -6)
        .Stand(Crate(), null, (-30, -41, 0.8f), (-27, -41.5f, 0.7f), (31, 41, 0.8f), (58, 14, 1), (60, 10.5f, 0.8f))
        .Stand(Barrel(0xE2452F, Iron), null, (-24, 40.5f, 0.8f), (-21.5f, 41, 0.8f), (56, -16, 0.9f))
        .Stand(Cone(), null, (-12, -39.5f, 1), (0, -39.5f, 1), (12, -39.5f, 1), (24, -39.5f, 1), (-4, 39.8f, 1), (10, 39.8f, 1))
        .Stand(Boulders(Sandstone), Relief, (-60, -30, 1.2f), (70, -40, 1.5f), (-80, 20, 1.8f), (40, 70, 2), (-45, 60, 1.7f))
        .Strew(Boulders(Shade), Relief, 18, 110, (x, z) => MathF.Abs(x) > 56 || z > 36 || z < -34)
        .Strew(Plants.Bush(Scrub), Relief, 26, 120, (x, z) => MathF.Abs(x) > 60 || z < -32)
        .Strew(Pebble(Shade), Relief, 50, 60, (x, z) => MathF.Abs(x) > HalfWidth + 6 || MathF.Abs(z) > HalfDepth + 3)
        .Build());

    /// <summary>
    /// Four bars at 0, 45, 90 and 135 degrees make eight spokes, as each runs right through the
    /// hub; at 6.6 long they reach 3.3 out, just into the ring of radius 3.4. The wheel is a mesh
    /// apart from Works because it spins. Calls such as Wheel(0.5f, Iron, Hazard) below mean a
    /// method and not this field, since C# passes over a field that can't be invoked.
    /// </summary>
    private static readonly Lazy<Mesh> Wheel = new(() => new MeshKit()
        .Torus(3.4f, 0.35f, 0xE2452F, 16).Turned(90, 0, 0).Cylinder(0.6f, 0.9f, Iron, 8).Turned(90, 0, 0)
        .Repeat(4, (kit, i) => kit.Box(0.3f, 6.6f, 0.3f, 0xE2452F).Turned(0, 0, i * 45)).Build());

    /// <summary>
    /// One wheel is mirrored over x and then z to make four. Its centre is as high as its radius,
    /// 0.5, so the cart stands on height 0.
    /// </summary>
    private static readonly Lazy<Mesh> Cart = new(() => new MeshKit()
        .Box(3.6f, 1.6f, 2.2f, Steel, 0.2f).At(0, 1.5f, 0).Box(3.2f, 0.4f, 1.8f, 0x5C4438).At(0, 2.2f, 0)
        .Rock(0.8f, Sandstone, 3, 5).At(-0.6f, 2.5f, 0).Rock(0.7f, Shade, 4, 5).At(0.7f, 2.6f, 0.2f)
        .Add(Wheel(0.5f, Iron, Hazard)).At(1.2f, 0.5f, 1.15f).MirrorX().MirrorZ().Build());

    private static readonly Lazy<Mesh> Cloud = new(() => new MeshKit()
        .Ball(6, 0xFFF8EC, 8).Ball(4.5f, 0xFFF8EC, 8).At(6, -1, 1).Ball(4, 0xFFF8EC, 8).At(-6, -1.5f, 0).Flat().Build());

    /// <summary>
    /// The sun shines down and towards +z, the way the camera looks. The pit's corners lie about
    /// 58.4 from the origin, a little less than ShadowRadius, which matters if the pit grows.
    /// </summary>
    public static Lighting Light() => new()
    {
        SunDirection = new(-0.45f, -0.8f, 0.4f), Sun = 0xFFEBC8, SkyLight = 0xB6CCF2, GroundLight = 0xE3A66C,
        Zenith = 0x3D8FE8, Haze = 0xFFE3C0, HazeStart = 120, HazeEnd = 400, ShadowRadius = 62,
    };

    /// <summary>
    /// The wheel's x, -HalfWidth - 6, is that of the head-frame's top beam: Mine stands at
    /// -HalfWidth - 4 and the beam 2 further left. The cart swings 30 to either side at z = 42,
    /// where Relief is 0 for the whole run, so one height serves it. The clouds share a mesh but
    /// differ in start, speed, height and depth, so they don't drift as one block.
    /// </summary>
    public static IEnumerable<Node> Scenery() =>
    [
        new Node("Sun").With(Light()),
        Ground.Value.ToNode("Ground", Material.Matte),
        Works.Value.ToNode("Works", Material.Matte),
        Wheel.Value.Moving("HeadFrameWheel", Ambient.Spin(0, 0, 70)).At(-HalfWidth - 6, 20.5f, 0),
        Cart.Value.Moving("MineCart", new Ambient((node, time) => node.At(30 * MathF.Sin(time * 0.35f), 0, 0))).At(0, Relief(0, 42), 42),
        .. Enumerable.Range(0, 3).Select(i => Cloud.Value.Moving($"Cloud{i}", Ambient.Travel(220, 2.5f + i * 0.7f, start: i * 80))
            .Turned(0, 90, 0).At(0, 62 + i * 7, 110 + i * 30)),
    ];

    /// <summary>The pit's floor and walls. The cliff on the left lets rocks out; the other walls break them.</summary>
    public static IEnumerable<Node> Solids(Clip ambience, Node dust, RunAwayController first)
    {
        // Makes one wall that carries a RunAway_Walls. Only the wall at negative z is asked to
        // hum; the others get no ambience clip, which keeps it from playing three times over.
        Node Wall(Vector3 at, Vector3 size, bool hums = false)
        {
            // The same source is both attached to the node and handed to the controller as st, so
            // it has to exist before either.
            var sound = new SoundSource();
            var wall = new Node(RunAway_Walls.WallName).At(at).With(Shape.Box(size.X, size.Y, size.Z), sound,
                new RunAway_Walls { st = sound, tankWalkSound = hums ? ambience : null, rockParticle = dust, First = first });
            wall.Layer = hums ? RunAway_Walls.AmbientLayer : 0;
            return wall;
        }
        // Inner faces lie exactly on HalfWidth and HalfDepth: the wall at z = -37 is 2 thick, so
        // its face is at -36. The long walls run from x = -48 to 48 and overlap the cliff and the
        // right wall, which leaves no gap at the corners. The floor's centre is at -5 and it is 10
        // thick, so its top is at 0. It stays flat outside the pit too, where the terraces are
        // only drawn.
        return
        [
            new Node("Floor").At(0, -5, 0).With(Shape.Box(240, 10, 240)),
            new Node("Cliff").At(-HalfWidth - 1.5f, 6, 0).With(Shape.Box(3, 12, 2 * HalfDepth + 6)),
            Wall(new(0, 3, -HalfDepth - 1), new(2 * HalfWidth + 4, 6, 2), hums: true),
            Wall(new(0, 3, HalfDepth + 1), new(2 * HalfWidth + 4, 6, 2)),
            Wall(new(HalfWidth + 1, 3, 0), new(2, 6, 2 * HalfDepth + 4)),
        ];
    }

    /// <summary>Flat in the pit, rising in terraces behind and round the sides.</summary>
    private static float Relief(float x, float z)
    {
        var back = z - (HalfDepth + 6);
        // Each terrace is 9 deep and 5.5 high, level for 6 and then climbing over the last 3. At z
        // = 50, back is 8 and the height is two thirds of 5.5, about 3.7; at z = 52, back is 10
        // and it is 5.5. The climb ends at the height where the next terrace starts, so there is
        // no jump.
        var terraces = back > 0 ? MathF.Floor(back / 9) * 5.5f + Step(back % 9) * 5.5f : 0;
        // Starts at 60 from the middle and rises 1 in 4: x = 100 gives 10.
        var sides = MathF.Max(0, MathF.Abs(x) - (HalfWidth + 14)) * 0.25f;
        var front = MathF.Max(0, -z - (HalfDepth + 20)) * 0.12f;
        // The hills fade in with the height below them and are full from 6 up. Where terraces,
        // sides and front are all 0 they vanish, which keeps the pit's floor level with the
        // collision floor. The cap of 34 holds the terraces only, from about z = 102 on.
        return MathF.Min(terraces, 34) + sides + front + 2 * Noise.Hills(x, z, 40) * MathF.Min(1, (terraces + sides + front) / 6);

        static float Step(float t) => Math.Clamp((t - 6) / 3, 0, 1);
    }

    /// <summary>A knee-high wall of timber planks on posts, with a hazard stripe along its top, running along +x.</summary>
    private static MeshKit Barrier(int spans, Color color) => new MeshKit()
        .Box(0.7f, 3.2f, 0.7f, color.Darker(0.2f)).At(0, 1.6f, 0).Row(spans + 1, 4, 0, 0)
        .Box(spans * 4, 2.2f, 0.5f, color).At(spans * 2, 1.2f, 0).Shaded(0.1f)
        .Box(spans * 4 + 0.4f, 0.45f, 0.7f, Hazard).At(spans * 2, 2.5f, 0)
        .Repeat(spans * 2, (kit, i) => kit.Box(0.6f, 0.46f, 0.72f, 0x2A2A34).Turned(0, 0, 35).At(1 + i * 2, 2.5f, 0));

    /// <summary>The crusher's fence: steel plates on a hopper, in hazard stripes, which rocks burst on.</summary>
    private static MeshKit Crusher() => new MeshKit()
        .Box(2, 5, 2 * HalfDepth + 4, Steel, 0.2f).At(0, 2.5f, 0)
        .Repeat(19, (kit, i) => kit.Box(2.1f, 1.1f, 2.2f, i % 2 == 0 ? Hazard : 0x2A2A34).At(0, 5.1f, -HalfDepth - 1 + i * 4))
        .Lathe(Steel.Lighter(0.1f), [(6, 0), (6, 1), (9, 8), (9, 9), (0, 9)], 4).Turned(0, 45, 0).At(9, 8, 10)
        .Box(2.5f, 9, 2.5f, Iron).At(6, 4.5f, 6).Box(2.5f, 9, 2.5f, Iron).At(6, 4.5f, 14)
        .Box(14, 1, 3, 0x3A3A48).Turned(0, 0, -25).At(10, 14, -6).Box(0.6f, 4, 0.6f, Iron).At(5, 12, -6).Row(3, 5, 2.3f, 0);

    /// <summary>The mine's timbered mouth in the cliff, rails running out of it, and the head-frame over it.</summary>
    private static MeshKit Mine() => new MeshKit()
        .Box(12, 14, 2 * HalfDepth + 30, Sandstone).At(-5, 7, 0).Shaded(0.15f)
        .Box(4, 3, 2 * HalfDepth + 36, Ledge).At(-3, 14.5f, 0)
        .Box(3, 7.6f, 9, 0x2B1F24).At(2.2f, 3.8f, 0)
        .Box(1.2f, 8, 1.2f, Timber).At(3.4f, 4, 5).MirrorZ().Box(1.4f, 1.2f, 12, Timber).At(3.4f, 8.4f, 0)
        .Box(40, 0.3f, 0.4f, Iron).At(24, 0.15f, 1.6f).MirrorZ()
        .Box(1.4f, 0.25f, 4.4f, Timber).At(5, 0.1f, 0).Row(13, 3.2f, 0, 0)
        .Rod(Iron, (2, 8.5f, 5, 0.35f), (0.5f, 22, 1.5f, 0.3f), 6).MirrorZ()
        .Rod(Iron, (-6, 14, 5, 0.35f), (-1.6f, 22, 1.5f, 0.3f), 6).MirrorZ()
        .Box(1.6f, 0.8f, 4, Iron).At(-2, 21.7f, 0)
        .Box(0.3f, 1.6f, 4.6f, Hazard).At(4.1f, 10.2f, 0);

    /// <summary>
    /// The arm points along +z: the first beam rises, the second comes down to the bucket at z =
    /// 13. Works turns the digger by 200 degrees, so the arm reaches back towards the pit, to about
    /// z = 40, just behind the wall.
    /// </summary>
    private static MeshKit Digger() => new MeshKit()
        .Box(6, 1.2f, 7, 0x2A2A34, 0.3f).At(0, 0.6f, 0)
        .Box(5, 3.2f, 5, Hazard, 0.4f).At(0, 2.8f, -0.5f).Box(3, 2.4f, 2.4f, Glass).At(-0.6f, 4.6f, 1)
        .Box(1.2f, 1.2f, 9, Hazard, 0.2f).Turned(-30, 0, 0).At(1.4f, 5.6f, 5.5f)
        .Box(1, 1, 6, Hazard, 0.2f).Turned(50, 0, 0).At(1.4f, 6.8f, 11.5f)
        .Box(3, 2, 2, Steel, 0.2f).At(1.4f, 2, 13);

    /// <summary>
    /// The tipping body is drawn as a side outline along x, so it is turned by 90 degrees to lie
    /// along z behind the cab. Each axle is one wheel mirrored over x.
    /// </summary>
    private static MeshKit Tipper() => new MeshKit()
        .Box(4, 3.4f, 3.6f, 0x3D7FC4, 0.4f).At(0, 2.8f, 4.5f).Box(3.6f, 1.4f, 0.2f, Glass).At(0, 3.6f, 6.35f)
        .Profile(0xE2452F, 4.4f, [(-3.8f, 1.6f), (3, 1.6f), (3.8f, 5), (-3.8f, 5)]).Turned(0, 90, 0).At(0, 0, -1)
        .Rock(1.6f, Sandstone, 2, 6).At(0, 5, -1.5f).Rock(1.2f, Shade, 5, 5).At(0.8f, 5.2f, 0.4f)
        .Add(Wheel(1.2f, Iron, 0xFFF8EC)).At(2.1f, 1.2f, 4.5f).MirrorX()
        .Add(Wheel(1.2f, Iron, 0xFFF8EC)).At(2.1f, 1.2f, -2.5f).MirrorX();

    /// <summary>
    /// Door and windows are centred at z = -4.1 on a house 8 deep, so they stand slightly proud of
    /// the wall at -4. That side faces the camera.
    /// </summary>
    private static MeshKit Shed() => new MeshKit()
        .House(10, 5, 8, 0xFFF1D6, 0x3D7FC4).Box(2, 3.4f, 0.3f, 0x7C4A2A).At(0, 1.7f, -4.1f)
        .Box(2.6f, 1.6f, 0.3f, Glass).At(3, 3, -4.1f).MirrorX();

    /// <summary>
    /// The origin is at the foot. Works stands cones, crates and barrels without Relief, which fits
    /// only because their places are all on level ground: z up to 42 and x up to 60 from the
    /// middle.
    /// </summary>
    private static MeshKit Cone() => new MeshKit()
        .Box(1.4f, 0.2f, 1.4f, 0x2A2A34).At(0, 0.1f, 0)
        .Cylinder(0.6f, 1.8f, 0xFF7A1F, 8, top: 0.12f).On(0, 0.2f, 0)
        .Cylinder(0.42f, 0.35f, 0xFFF8EC, 8, top: 0.33f).On(0, 0.8f, 0);
}
