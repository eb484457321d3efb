/*
 * Supplies the bike race's own parts to RaceArena, which does the assembling. Build wraps the
 * corner list in a RaceTrack and passes it on in a Plan with the push, the drag, the collider box,
 * the camera's place and three callbacks. RaceArena calls those for each seat's controller, for
 * its vehicle and once for the scenery. The scenery meshes are lazy statics, built on first use
 * and shared by later matches.
 */
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// The moto-cross: four laps of a twisting dirt course of ten gates in a green valley, round a windmill and the timekeeper's
/// tower, with hay bales and flowers along its front and pick-ups on the country roads either side.
/// </summary>
internal static class MotoCrossArena
{
    /// <summary>As strong as the normal bot, so that a person can race it.</summary>
    private const float Push = 42;

    private const float Drag = 2.5f, TrackWidth = 12;

    /// <summary>
    /// The order is the lap: finish line first, then the checkpoints, with the last corner joined
    /// back to the first. The first two also set the grid, here six units behind the line at x =
    /// -6, facing +x.
    /// </summary>
    private static readonly Vector2[] Corners =
    [
        new(0, -32), new(32, -32), new(50, -15), new(41, 4), new(53, 23), new(31, 34), new(8, 19), new(-15, 33), new(-42, 30),
        new(-54, 7), new(-36, -22),
    ];

    private static readonly RaceTrack.Look Look = new(
        Ground: 0x7ED34F, Road: 0xA8764A, Verge: 0xC9A06A, WallA: 0xF4D06A, WallB: 0xE0B050, Gate: 0x35A6E8, Haze: 0xD8F0FF, Zenith: 0x3E9BF0);

    public static MinigameStage Build(MinigameBuild build)
    {
        var track = new RaceTrack(Corners, TrackWidth, Look);
        // The camera's place also decides which faces the track's light meshes leave out.
        return RaceArena.Build(build, new RaceArena.Plan(GameTypes.MotoCross, track, Push, Drag, Vehicles.BikeBox,
            new(0, 100, -66),
            _ => new MotoCrossController(),
            (seat, racer) =>
            {
                var bike = RideLook.Riding(Vehicles.DirtBike(seat), lean: 24, Look.Road, 1.4f, new(0, 0.3f, -1.6f));
                (racer.Car_, racer.engineSound) = (bike, RaceSounds.BikeEngine);
                return [bike];
            },
            Scenery));
    }

    private static IEnumerable<Node> Scenery()
    {
        yield return Ground.Value.ToNode("Ground", Material.Matte);
        yield return Tower.Value.ToNode("Tower", Material.Matte).At(24, 0, -12).Turned(0, -20, 0);
        // The sails are a node of their own so that only they spin, about a hub at the mill's top.
        yield return new Node("Windmill", Windmill.Value.ToNode("Mill", Material.Matte),
            Sails.Value.ToNode("Sails", Material.Matte).At(0, 15, -1.8f).With(Ambient.Spin(0, 0, 40))).At(-10, 0, 4);
        // The 84 matches the x of the country roads in Ground, so move both together.
        yield return TrafficScenery.Roam(84, 0, 0xFF8A1F, 0x7C45D6);
    }

    /// <summary>
    /// Hills start from 75 out, with z weighted by 1.4 and so reached at about 53.6; the corners
    /// stay within 54 in x and 34 in z.
    /// </summary>
    private static readonly Lazy<Mesh> Ground = new(() => new MeshKit()
        .Terrain(480, 380, 8, (x, z) => Landscaping.Step(75, 150, MathF.Max(MathF.Abs(x), MathF.Abs(z) * 1.4f)) * 20 * Noise.Hills(x, z, 45),
            (p, _) => Color.Lerp(Look.Ground, Look.Ground.Darker(0.18f), Noise.Hills(p.X, p.Z, 16)))
        .Mottled(0.03f)
        .Box(8, 0.06f, 400, 0x8C8A96).At(84, 0.03f, 0).MirrorX()
        .Box(0.5f, 0.07f, 6, 0xFFF1CF).At(84, 0.05f, -195).Row(33, 0, 0, 12).All().MirrorX()
        .Repeat(40, (kit, i) =>
        {
            // Even trees stand right and odd ones left, beyond the roads: i = 5 gives -(96 + 65 %
            // 60) = -101.
            var x = (i % 2 == 0 ? 1 : -1) * (96 + i * 13 % 60f);
            var z = -140 + i * 23 % 300f;
            kit.Add(Plants.Tree(i % 3 == 0 ? 0x2FA84A : 0x46C05A)).Scaled(1.3f + i % 4 * 0.3f).At(x, 0, z);
        })
        .Repeat(14, (kit, i) => kit.Add(Plants.Tree(0x35B24A)).Scaled(1.8f).At(-70 + i * 11, 0, 70 + i * 7 % 20))
        .Repeat(18, (kit, i) => kit.Box(2.2f, 1.4f, 1.6f, 0xF2CF63, 0.3f).At(-60 + i * 7, 0.7f, -45 - i % 2 * 2))
        .Repeat(60, (kit, i) => kit.Add(Plants.Flowers(i % 2 == 0 ? Pink : Lemon)).At(-80 + i * 53 % 160, 0, -44 - i * 7 % 12))
        .Build());

    private static readonly Lazy<Mesh> Tower = new(() => new MeshKit()
        .Box(0.5f, 7, 0.5f, Oak).On(-2.2f, 0, -2.2f).MirrorX().MirrorZ()
        .Box(6.4f, 3.2f, 6.4f, Snow, 0.3f).On(0, 7, 0)
        .Box(5.6f, 1.4f, 0.2f, Props.Glass).At(0, 9, -3.25f)
        .Box(7.4f, 0.5f, 7.4f, Cherry, 0.2f).On(0, 10.2f, 0)
        .Repeat(10, (kit, i) => kit.Box(0.6f, 0.6f, 0.1f, i % 2 == 0 ? Ink : Snow).At(-2.7f + i * 0.6f, 10.8f, -3.72f))
        .Inked().Build());

    private static readonly Lazy<Mesh> Windmill = new(() => new MeshKit()
        .Cylinder(3.2f, 15, 0xFFF1CF, 10, top: 2).Box(2.2f, 3.2f, 0.3f, Oak).At(0, 1.6f, -3)
        .Cone(3.6f, 3.6f, Cherry, 10).At(0, 15, 0).Inked().Build());

    /// <summary>
    /// Blades are placed round the origin, so spinning the node turns them about the hub; i = 1
    /// lies along +x, from 0.5 to 8.5.
    /// </summary>
    private static readonly Lazy<Mesh> Sails = new(() => new MeshKit()
        .Repeat(4, (kit, i) => kit.Box(1.6f, 8, 0.2f, 0xFFF6E0).Turned(0, 0, -i * 90)
            .At(4.5f * MathF.Sin(i * MathF.PI / 2), 4.5f * MathF.Cos(i * MathF.PI / 2), 0)).Cylinder(0.6f, 0.8f, Oak, 8).Turned(90, 0, 0).Inked().Build());
}
