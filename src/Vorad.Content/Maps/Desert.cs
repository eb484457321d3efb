/*
 * Models a desert halt as one large still mesh, with separate meshes for the windmill's sails, the
 * train and the tumbleweed, which Scenery places and sets moving. Relief shapes the ground and
 * also sets the height of scattered plants and stones, while Track is the line that the rails, the
 * train, the flat strip in Relief and the clearings in the scatter share. The prop methods are
 * called from the mesh initialisers and keep no state.
 */
using static Vorad.Content.Maps.Landscaping;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Maps;

/// <summary>A frontier halt between red mesas, with a steam train passing behind the fight.</summary>
internal sealed class Desert : Map
{
    private const float Track = -27, TrainReach = 230;

    /// <summary>
    /// Read by Train's initialiser as well as by Light, so it must stay above Train; below it, Seen
    /// would get a zero vector.
    /// </summary>
    private static readonly Vector3 Sun = new(-0.55f, -0.75f, -0.4f);

    private static readonly Color Sand = 0xEDBF72, Dune = 0xDC9450, Stone = 0xD2703F;

    /// <summary>
    /// Sleepers 0.3 high carry rails from 0.3 to 0.7, the height the train's wheels are set for.
    /// Scattered things use Relief to stand on the rising ground, and their conditions keep them
    /// off the track.
    /// </summary>
    private static readonly Mesh Ground = new MeshKit()
        .Land(Relief, (p, _) => Color.Lerp(Sand, Dune, Step(0, 22, Outside(p.X, p.Z)) * (0.55f + 0.6f * Noise.Hills(p.X, p.Z, 24))))
        .Mottled(0.02f)
        .Patch(0xF6D591, Blot(21, 84, 2)).At(Lane, 0, 0).Speckles(0xEDC47C, 26)
        .Patch(0xC79560, 8, 640).At(Track, 0, 0)
        .Box(5.6f, 0.3f, 0.9f, DarkWood).At(Track, 0.15f, -150).Row(110, 0, 0, 2.75f)
        .Box(0.4f, 0.4f, 640, 0x8C93A6).At(Track - 1.7f, 0.5f, 0).Row(2, 3.4f, 0, 0)
        .Stand(Mesa(1), null, (-58, -52, 1.1f), (-52, 74, 1), (-84, 8, 1.2f), (-110, -110, 1.7f), (-120, 120, 1.9f), (-170, 20, 2.2f),
            (-8, 112, 0.9f))
        .Stand(Mesa(2), null, (-50, 30, 0.5f), (-46, -98, 0.8f), (-66, -16, 0.45f), (-90, 62, 0.9f), (-4, -108, 0.9f), (-170, -70, 1.8f))
        .Add(Saloon()).At(-13, 0, -12)
        .Add(WaterTower()).At(-16, 0, 24)
        .Add(WindmillTower()).At(-12, 0, -42)
        .Add(Wagon()).Turned(0, 28, 0).At(-9, 0, 46)
        .Add(Fence(4, Wood)).Turned(0, 90, 0).At(0, 0, 39).MirrorZ()
        .Add(Fence(3, Wood)).Turned(0, -6, 0).At(-6, 0, 2)
        .Add(Skull()).Turned(-12, 115, 0).At(24, 0.6f, -8)
        .Stand(Barrel(Wood, Iron), null, (-7, -24, 1), (-9.5f, -26, 1), (-9, 17, 1), (19, 40, 1))
        .Stand(Crate(), null, (-12, 14, 1), (18, -41, 1), (-15, 10.5f, 0.8f))
        .Stand(Plants.Cactus(), Relief, (-8, 34, 1.1f), (-15, -31, 1), (8, -50, 1.25f), (9, 52, 1.2f), (29, 19, 0.65f), (27, -27, 0.7f))
        .Strew(Plants.Cactus(), Relief, 22, 100, (x, z) => IsWild(x, z) && x < 15)
        .Stand(Boulders(Stone), Relief, (28, 26, 1), (31, -17, 0.8f), (20, -50, 1.4f), (21, 50, 1.3f), (-2, -58, 1.5f), (32, 6, 0.55f))
        .Strew(Boulders(Stone), Relief, 22, 90, IsWild)
        .Strew(Plants.Tuft(0xA8A648), Relief, 70, 60, (x, z) => Outside(x, z) > 1 && MathF.Abs(x - Track) > 5)
        .Strew(Pebble(0xD99A58), Relief, 60, 45, (x, z) => Outside(x, z) > 0)
        .Build().Seen();

    /// <summary>
    /// The blades are laid out flat about y, then All turns them together with the hub so that the
    /// axle lies along x, the axis Scenery spins them about.
    /// </summary>
    private static readonly Mesh Sails = new MeshKit()
        .Slab(0xFFF4E0, 0.15f, [(-0.15f, 0.6f), (0.15f, 0.6f), (0.85f, 4), (-0.85f, 4)])
        .Paint(p => p.Z > 3 ? 0xE2452F : 0xFFF4E0).Around(10)
        .Cylinder(0.8f, 0.7f, Iron, 8).All().Turned(0, 0, 90).Build();

    /// <summary>
    /// Wheels and windows are on the +x side only, the one facing the fight, so a train turned
    /// round would show a bare flank. Carriages sit every 12 units, at z -13, -25 and -37.
    /// </summary>
    private static readonly Mesh Train = new MeshKit()
        .Cylinder(2, 8, 0x2A8C7A, 10).Turned(90, 0, 0).At(0, 4.2f, 1.5f)
        .Cylinder(2.1f, 0.4f, 0xFFC93C, 10).Turned(90, 0, 0).At(0, 4.2f, -0.5f).Row(3, 0, 0, 2.9f)
        .Cylinder(0.6f, 2.8f, Iron, 8, top: 1.3f).At(0, 7.2f, 4).Dome(0.9f, 0xFFC93C, 8).At(0, 6, 1)
        .Box(4.4f, 5, 4, 0xD8402F).At(0, 4.9f, -4).Pane(0xFFE9A8, 2.2f, 1.7f).At(2.25f, 5.7f, -4).Box(5.2f, 0.6f, 5, Iron).At(0, 7.6f, -4)
        .Profile(0xD8402F, 4.4f, [(-6, 1.6f), (5, 1.6f), (5, 0.8f), (8, 0.8f), (5.8f, 2.7f), (-6, 2.7f)])
        .Add(Wheel(1.4f, Iron, 0xFFC93C)).At(2.1f, 2, -3.6f).Row(3, 0, 0, 3.3f)
        .Repeat(3, (kit, i) => kit.Add(Carriage(i == 1 ? 0x3D7FC4 : 0xF0A232)).At(0, 0, -13 - 12 * i)).Build()
        .Seen(new(Track, 0, 0), TrainReach, Sun);

    /// <summary>
    /// Uneven multiples of i tip the seven rings different ways, giving the same tangle on each
    /// run.
    /// </summary>
    private static readonly Mesh Tumbleweed = new MeshKit()
        .Repeat(7, (kit, i) => kit.Torus(1.2f, 0.09f, 0x9C6B36, 7).Turned(i * 47, i * 80, i * 29)).Build();

    public override Lighting Light() =>
        new() { SunDirection = Sun, Haze = 0xFFDDB0, SkyLight = 0xC4B4E8, GroundLight = 0xE0A070, HazeStart = 85, HazeEnd = 300 };

    /// <summary>
    /// The smoke is handed to the train as a child, above its funnel, so it travels along. The
    /// tumbleweed's lowest height of 1.2 is its ring radius, so it touches the ground between
    /// bounces; it starts at z -40 and wraps from 110 back to -110 about every 37 seconds.
    /// </summary>
    public override IEnumerable<Node> Scenery() =>
    [
        Ground.ToNode("Ground"),
        Sails.Moving("Windmill", Ambient.Spin(70, 0, 0)).At(-10.3f, 14, -42),
        Train.Moving("Train", Ambient.Travel(TrainReach, 11, start: -50), Weather.Smoke(0xFFFFFF).At(0, 9, 4)).At(Track, 0, 0),
        Tumbleweed.Moving("Tumbleweed", new Ambient((node, time) =>
            node.At(0, 1.2f + 1.3f * MathF.Abs(MathF.Sin(time * 2.2f)), (time * 6 + 70) % 220 - 110).Turned(time * 260, 0, 0)))
                .At(22.5f, 0, 0),
    ];

    /// <summary>
    /// The second factor holds the ground at 0 within 7 units of the track, which the 8 wide bed
    /// and the level rails need. The first keeps the fighting ground flat.
    /// </summary>
    private static float Relief(float x, float z) =>
        Step(16, 50, Outside(x, z)) * Step(7, 20, MathF.Abs(x - Track)) * (3 + 6 * Noise.Hills(x, z, 38));

    /// <summary>
    /// The clearance of 8 reaches just past the level strip that Relief leaves along the track.
    /// </summary>
    private static bool IsWild(float x, float z) => Outside(x, z) > 20 && MathF.Abs(x - Track) > 8;

    /// <summary>
    /// The warp stretches x and z by noise but multiplies y by 1, so the rings stay level and the
    /// colour bands, cut at the outline's own heights such as 6, 9 and 11, still follow them. The
    /// outline starts at -2 to bury the foot.
    /// </summary>
    private static MeshKit Mesa(int seed) => new MeshKit()
        .Lathe(Stone, [(21, -2), (16, 3.5f), (13, 6), (12.6f, 9), (12.9f, 11), (12, 14), (12.6f, 16.5f), (11, 17.5f), (0, 17.8f)], 10)
        .Warp(p => p * (new Vector3(1, 0, 1) * (1 + 0.3f * Noise.At(p.X / 9, p.Z / 9, seed)) + Vector3.UnitY)).Flat()
        .PaintFaces((p, _) => p.Y switch { < 3.5f => 0xE39450, < 6 => Stone, < 9 => 0xBC5534, < 11 => 0xF0B074, < 16.5f => 0xCC6238, _ =>
            0xEDA562 });

    /// <summary>
    /// The false front's face is at x 2.8, and what hangs on it steps outward from there: boards at
    /// 2.85, door and windows at 2.9, stars at 3.15. Keep that order, or the layers hide one
    /// another.
    /// </summary>
    private static MeshKit Saloon() => new MeshKit()
        .House(14, 6, 8, 0xC4603C, 0x8A4A34).At(-2, 0, 0)
        .Profile(0xD9744A, 0.8f, Outline.Symmetric((2.5f, 13), (4.5f, 11.5f), (4.5f, 10.5f), (7.5f, 10.5f), (7.5f, 0))).At(2.4f, 0, 0)
        .Pane(0xBF5F3B, 15, 0.14f).At(2.85f, 1, 0).Row(8, 0, 1.2f, 0)
        .Box(0.4f, 2.8f, 9, 0xFFEFC8).At(2.9f, 9.4f, 0)
        .Profile(0xE2A020, 0.3f, Outline.Star(5, 1.15f, 0.5f)).At(3.15f, 9.3f, -2.7f).Row(3, 0, 0, 2.7f)
        .Box(4.4f, 0.6f, 16, Wood).At(4.8f, 0.3f, 0).Box(0.45f, 5.6f, 0.45f, DarkWood).At(5.4f, 3, -7).Row(4, 0, 0, 4.66f)
        .Repeat(8, (kit, i) => kit.Box(3.2f, 0.25f, 2, i % 2 == 0 ? 0x2FA39A : 0xFFF4E0).Turned(0, 0, -20).At(4.3f, 6.2f, i * 2 - 7))
        .Pane(0x3A2622, 3, 4.4f).At(2.9f, 2.8f, 0).Pane(Glass, 2.4f, 2.4f).At(2.9f, 3.2f, 4.7f).MirrorZ();

    /// <summary>
    /// The brace's ends lie on the legs, which stand 2.9 out at y 1 and 2.3 at y 6. With its mirror
    /// image it makes a cross, and Around repeats that on four sides.
    /// </summary>
    private static MeshKit WaterTower() => new MeshKit()
        .Rod(DarkWood, (3, 0, 3, 0.35f), (2.2f, 7, 2.2f, 0.35f), 4).Around(4)
        .Rod(Wood, (2.9f, 1, 2.9f, 0.18f), (2.3f, 6, -2.3f, 0.18f), 4).MirrorZ().Around(4)
        .Cylinder(4.2f, 0.5f, DarkWood, 10).At(0, 7, 0).Add(Barrel(0xC98A4B, Iron)).Scaled(2.8f, 1.7f, 2.8f).At(0, 7.2f, 0)
        .Cone(4.2f, 2.4f, 0x2FA39A, 8).Flat().On(0, 12.2f, 0);

    /// <summary>
    /// The rails shrink as the legs lean in: at y 6.5 a leg is 2.2 - 1.8 * 6.5 / 14 = 1.36 out, and
    /// the rail there sits at 1.35. A change to the legs' slope needs new steps here.
    /// </summary>
    private static MeshKit WindmillTower() => new MeshKit()
        .Rod(DarkWood, (2.2f, 0, 2.2f, 0.25f), (0.4f, 14, 0.4f, 0.2f), 4).Around(4)
        .Repeat(3, (kit, i) => kit.Box(3.9f - i * 0.9f, 0.3f, 0.3f, Wood).At(0, 3 + i * 3.5f, 1.8f - i * 0.45f).Around(4))
        .Extrude(0xE2452F, 0.2f, [(1.6f, 14.2f), (-3, 14.2f), (-5.5f, 15.5f), (-5.5f, 12.5f), (-3, 13.8f), (1.6f, 13.8f)]);

    /// <summary>
    /// The hoops' radius of 2.6 against the canvas's 2.5 leaves them standing out as ribs.
    /// </summary>
    private static MeshKit Wagon() => new MeshKit()
        .Box(4.4f, 1.8f, 9, Wood).At(0, 2.6f, 0).Cylinder(2.5f, 7.4f, 0xFFF4E0, 10).Turned(90, 0, 0).At(0, 4.5f, -0.4f)
        .Cylinder(2.6f, 0.3f, 0xE3CBA2, 10).Turned(90, 0, 0).At(0, 4.5f, -3.9f).Row(4, 0, 0, 2.35f)
        .Add(Wheel(1.6f, DarkWood, 0xDDA35C)).At(2.6f, 1.6f, 2.8f).MirrorX().MirrorZ()
        .Rod(DarkWood, (0, 2, 4, 0.2f), (0, 0.2f, 9, 0.2f), 4);

    /// <summary>
    /// The underframe is 13 long on a spacing of 12, so neighbouring carriages overlap there and
    /// look coupled.
    /// </summary>
    private static MeshKit Carriage(Color paint) => new MeshKit()
        .Box(4.4f, 4.4f, 10.4f, paint).At(0, 4.2f, 0).Box(5, 0.7f, 11, 0xFFF4E0, 0.3f).At(0, 6.6f, 0).Box(1, 0.5f, 13, Iron).At(0, 2, 0)
        .Pane(Glass, 1.6f, 1.6f).At(2.25f, 4.7f, -3.6f).Row(4, 0, 0, 2.4f).Add(Wheel(1, Iron, 0xC9CFDC)).At(2.1f, 1.6f, 3.3f).MirrorZ();

    /// <summary>
    /// MirrorX doubles only the piece before it, so one eye and one horn are enough to describe
    /// both.
    /// </summary>
    private static MeshKit Skull() => new MeshKit()
        .Egg(1.1f, 0.7f, 1.1f, 0xFFF6E4, 8).Egg(0.65f, 0.5f, 1.3f, 0xFFF6E4, 6).At(0, -0.1f, 1)
        .Ball(0.3f, 0x4A3028, 6).At(0.55f, 0.42f, 0.4f).MirrorX()
        .Tube(0xE9D7B4, [(0.8f, 0.2f, -0.4f, 0.35f), (2.2f, 0.4f, -0.6f, 0.28f), (2.7f, 1.3f, -1.3f, 0.06f)], 5, 2).MirrorX();
}
