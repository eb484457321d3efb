/*
 * Builds the crash map: a bare furrow along the lane, the broken airliner behind it, and jungle
 * around both. Clearing gathers everything that stands still into one mesh, built once, and
 * Scenery adds the spinning turbine, fire and smoke at places matched by hand to the wreck.
 * Relief, IsJungle and IsVerge all work from Outside, the distance from the fighters' ground, so
 * land and plants keep clear of the fight together. The wreck's parts are modelled about their
 * torn ends or middles and then turned into place.
 */
using static Vorad.Content.Maps.Landscaping;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Maps;

/// <summary>The furrow that an airliner ploughed through the jungle, beside its wreck.</summary>
internal sealed class PlaneCrash : Map
{
    private static readonly Color Grass = 0x6CC24A, Undergrowth = 0x2E9248, Earth = 0xCDA26E, Paint = 0xF4F6FA, Livery = 0xFF6A2B;

    /// <summary>
    /// Higher coats cover lower ones, so the furrow's earth (coat 2) shows over its darker rim
    /// (coat 1). Wreck, luggage and crates are placed at heights of their own without asking
    /// Relief, which works because the land is still flat there; plants further out are given
    /// Relief so that they follow the slope.
    /// </summary>
    private static readonly Mesh Clearing = new MeshKit()
        .Land(Relief, (p, _) => Color.Lerp(Grass, Undergrowth, Step(2, 34, Outside(p.X, p.Z)) + 0.3f * Noise.Hills(p.X, p.Z, 15)))
        .Mottled(0.025f)
        .Patch(0xB08452, Blot(25, 98, 3)).At(Lane - 0.5f, 0, 0).Patch(Earth, Blot(20, 86, 8), 2).At(Lane, 0, 0).Speckles(0xBC8B56, 30)
        .Patch(0x8A6440, Blot(22, 70, 1)).Turned(0, 6, 0).At(-16, 0, 0).Patch(0x4E4038, Blot(13, 15, 2), 2).At(-14, 0, -5)
        .Add(Nose()).Turned(4, -10, -9).At(-17, 3.6f, 2)
        .Add(Tail()).Turned(8, 20, 10).At(-16, 3.8f, -11)
        .Add(Wing()).Turned(0, -100, 0).At(-21, 3, 10).Add(Wing()).Scaled(0.75f).Turned(-32, 20, 12).At(7, -1, 40)
        .Add(Engine()).Turned(0, 0, 10).At(-6, 2.2f, 34).Add(Engine()).Turned(20, 50, 0).At(9, 1.6f, -41)
        .Add(Distress()).At(26, 0, 0)
        .Stand(Suitcase(0xE84D8A), null, (-5, -2, 1), (22, 20, 1), (18, -38, 1))
        .Stand(Suitcase(0x2FA8E0), null, (-6, 11, 1), (23, -17, 1), (-4, -26, 1))
        .Stand(Suitcase(0xFFC226), null, (-7.5f, -12, 1), (27, 15, 0.9f)).Stand(Crate(), null, (-6, 19, 0.9f), (15, 40, 1), (0, -39, 1))
        .Stand(Plants.Palm(0x35B04A), Relief, (-14, 46, 1.3f), (-8, -48, 1.3f), (12, 54, 1.1f), (14, -54, 1.15f), (-31, -4, 1.4f),
            (-30, 26, 1.3f), (-32, -30, 1.2f))
        .Strew(Plants.Palm(0x2FA850), Relief, 18, 75, IsJungle).Strew(Plants.Tree(0x2E9E4C), Relief, 46, 120, IsJungle)
        .Strew(Plants.Tree(0x62BE3E), Relief, 30, 85, IsJungle)
        .Stand(Plants.Fern(0x3DB54A), Relief, (30, -22, 1.2f), (32, 23, 1.3f), (24, -33, 1), (25, 34, 1.1f), (34, -9, 0.9f), (34, 10, 1),
            (-5, 44, 1.2f), (-4, -43, 1))
        .Strew(Plants.Bush(0x3CA84A), Relief, 26, 62, (x, z) => Outside(x, z) > 9 && (MathF.Abs(z) > 36 || x < -28))
        .Strew(Plants.Tuft(0x4DAA3E), Relief, 60, 48, IsVerge).Strew(Plants.Flowers(0xFF6FA5), Relief, 26, 46, IsVerge)
        .Stand(Boulders(0x8A93A0), Relief, (29, 30, 0.9f), (31, -29, 0.9f), (4, -50, 1.3f), (2, 52, 1.2f))
        .Build().Seen();

    /// <summary>
    /// The blades are laid out around y, and the last turn brings that axis to x, about which
    /// Scenery spins them. They reach 1.95 from the hub, just inside the engine's intake of about
    /// 2.05.
    /// </summary>
    private static readonly Mesh Turbine = new MeshKit()
        .Box(0.7f, 0.1f, 1.7f, 0xC9CFDC).Turned(0, 0, 25).At(0, 0, 1.1f).Around(9).Cone(0.6f, 1, Livery, 8).All().Turned(0, 0, -90).Build();

    public override Lighting Light() =>
        new() { Haze = 0xBFE8C8, SkyLight = 0x9CC8DC, GroundLight = 0x86A860, HazeStart = 75, HazeEnd = 240 };

    /// <summary>
    /// The turbine sits in the engine at (-6, 2.2, 34) and shares its tilt of 10 degrees: the
    /// offset (2.4, 0.42) is about 2.44 along the tilted axis, between the intake's back wall at
    /// 1.9 and its lip at 2.8. Move one and the other has to follow, as do the fire and smoke above
    /// it.
    /// </summary>
    public override IEnumerable<Node> Scenery() =>
    [
        Clearing.ToNode("Clearing"),
        Turbine.Moving("Turbine", Ambient.Spin(220, 0, 0)).Turned(0, 0, 10).At(-3.6f, 2.62f, 34),
        Weather.Fire().At(-14, 0.5f, -5), Weather.Smoke(0x6A6878).At(-15, 5, -5),
        Weather.Fire().At(-9, 3, 34), Weather.Smoke(0x8A8898).At(-10, 7, 34),
    ];

    /// <summary>
    /// Flat up to 26 outside the fighters' ground, which for |z| up to 38 means from x -29 to 45,
    /// and at full height from 70 outside.
    /// </summary>
    private static float Relief(float x, float z) => Step(26, 70, Outside(x, z)) * (6 + 10 * Noise.Hills(x, z, 40));

    /// <summary>
    /// Tall trees stay at x below 22, so none blocks the camera. Beside the lane they must be over
    /// 34 outside, which for |z| up to 38 means x below -37; past |z| 50, 20 is enough.
    /// </summary>
    private static bool IsJungle(float x, float z) => x < 22 && Outside(x, z) > (MathF.Abs(z) < 50 ? 34 : 20);

    /// <summary>
    /// Low plants may come closer, but not onto the wreck's side or the stones of Distress. At (26,
    /// 0), for example, Outside is 7, yet x is not above 30 and |z| not above 12, so nothing grows
    /// there.
    /// </summary>
    private static bool IsVerge(float x, float z) => Outside(x, z) > 3 && (MathF.Abs(z) > 36 || x > 30 || (x > 0 && MathF.Abs(z) > 12));

    /// <summary>A length of fuselage along +z, torn open at its origin.</summary>
    private static MeshKit Fuselage(int windows, params (float X, float Y)[] taper) => new MeshKit()
        .Lathe(Paint, [(0, 1.5f), (4.1f, 1.5f), (4.3f, 0), (4.6f, 0), .. taper], 14)
        .Warp(p => p.Y < 0.1f ? p with { Y = 2 * Noise.At(p.X * 3, p.Z * 3) } : p).Turned(90, 0, 0)
        .All().PaintFaces((p, _) => p.Z < 1.6f && float.Hypot(p.X, p.Y) < 4.35f ? 0x3A3848 : p.Y is > -2.1f and < 0 ? Livery : null)
        .Egg(0.25f, 0.7f, 0.55f, Glass, 6).Turned(0, 0, 20).At(4.25f, 1.6f, 3.4f).Row(windows, 0, 0, 2.1f).MirrorX();

    /// <summary>
    /// The body is straight up to z 19, and the seventh window lies at 3.4 + 6 * 2.1 = 16. More
    /// windows would run into the taper.
    /// </summary>
    private static MeshKit Nose() => Fuselage(7, (4.6f, 19), (4.2f, 22), (3.1f, 25), (1.6f, 27.2f), (0, 28))
        .Egg(3.3f, 1.3f, 2.6f, Glass, 10).Turned(22, 0, 0).At(0, 2.3f, 22.6f).Ball(1.5f, Iron, 8).At(0, 0, 26.8f);

    /// <summary>
    /// The last turn points the tail along -z, so its torn end faces the nose's across the gap
    /// where the fire burns. The star is 1 thick on a fin of 0.8, so it shows on both sides.
    /// </summary>
    private static MeshKit Tail() => Fuselage(4, (4.6f, 11), (3.4f, 17), (1.2f, 23), (0, 23.4f))
        .Profile(Livery, 0.8f, [(12, 3.6f), (20, 12.5f), (23.5f, 12.5f), (22, 1)], 0.25f)
        .Profile(Paint, 1, Outline.Star(5, 2, 0.9f)).At(0, 7, 19.4f)
        .Slab(Paint, 0.5f, [(1, 16), (9, 21.5f), (9, 23.5f), (1, 21.5f)], 0.15f).At(0, 1, 0).MirrorX().All().Turned(0, 180, 0);

    /// <summary>
    /// The zigzag near z = 0 is the torn root. The coloured tip repeats the two corners at z 18 so
    /// that the slabs meet without a gap.
    /// </summary>
    private static MeshKit Wing() => new MeshKit()
        .Slab(0xDDE2EC, 0.9f, [(-4.5f, 0), (-2, 1.2f), (0, -0.4f), (2, 1), (4.5f, 0), (-1.6f, 18), (-5.4f, 18)], 0.25f)
        .Slab(Livery, 0.9f, [(-1.6f, 18), (-3, 22), (-5.6f, 22), (-5.4f, 18)], 0.25f);

    /// <summary>Its intake faces +x.</summary>
    private static MeshKit Engine() => new MeshKit()
        .Lathe(Paint, [(0, -4), (1.3f, -3), (2.3f, -1.5f), (2.6f, 1.6f), (2.4f, 2.8f), (2.1f, 2.8f), (2.05f, 1.9f), (0, 1.9f)], 12)
        .PaintFaces((p, _) => float.Hypot(p.X, p.Z) < 2.08f ? Iron : p.Y > 1.6f ? Livery : null).Turned(0, 0, -90);

    private static MeshKit Suitcase(Color color) => new MeshKit()
        .Box(2, 0.9f, 2.9f, color, 0.25f).On(0, 0, 0).Box(2.06f, 0.96f, 0.3f, color.Darker(0.35f)).On(0, 0, 0.75f).MirrorZ()
        .Box(0.5f, 0.25f, 1, Iron).At(1.15f, 0.45f, 0);

    /// <summary>SOS, laid out in stones.</summary>
    private static MeshKit Distress()
    {
        // The loop below counts 5 rows of 11 characters, so each string has to keep that length.
        string[] rows = ["###.###.###", "#...#.#.#..", "###.#.#.###", "..#.#.#...#", "###.###.###"];
        var kit = new MeshKit();
        for (var i = 0; i < 55; i++)
        {
            // Rows run along x, the first one farthest from the camera, and columns along z, so
            // the word reads upright on screen. Integer division comes first in i / 11 * 1.05f: i
            // = 15 is row 1, column 4, a stone at x -1.05, z -1.1.
            if (rows[i / 11][i % 11] == '#')
                kit.Rock(0.66f, 0xE9E6DC, i, 6).At(i / 11 * 1.05f - 2.1f, 0.2f, (i % 11 - 5) * 1.1f);
        }
        return kit;
    }
}
