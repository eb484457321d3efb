using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Menu;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// The checkpoint race: four laps of a walled circuit of six gates and a chequered finish, with red and white kerbs, a grandstand
/// packed with fans along the back straight, pit garages on the front one, a timing tower, an airship overhead and pick-ups on
/// the roads outside. The chosen map sets the season and which way round the lap runs.
/// </summary>
internal static class RacingArena
{
    /// <summary>As strong as the normal bot, so that a person can race it.</summary>
    private const float Push = 44;

    private const float Drag = 3.3f, TrackWidth = 17;

    /// <summary>The finish line's corner first, then the six checkpoints'.</summary>
    private static readonly Vector2[] Corners = [.. ((Vector2[])
        [new(0, -36), new(46, -36), new(64, -8), new(46, 28), new(8, 16), new(-40, 30), new(-62, -6)]).Select(corner => corner * 0.86f)];

    private static readonly RaceTrack.Look[] Looks =
    [
        new(Ground: 0x6FCB4A, Road: 0x55506A, Verge: 0xE8E4DA, WallA: 0xF4F4F4, WallB: 0xE8323C, Gate: 0xFFB020, Haze: 0xD8F0FF, Zenith: 0x3E9BF0),
        new(Ground: 0xE0B070, Road: 0x5E5468, Verge: 0xF2D6A8, WallA: 0xFFF1CF, WallB: 0x2F8FE0, Gate: 0xFF6A3D, Haze: 0xFFD6B0, Zenith: 0x5A7FE0),
        new(Ground: 0xEAF2FA, Road: 0x4C5570, Verge: 0xC9D6E6, WallA: 0xFFFFFF, WallB: 0x7C45D6, Gate: 0x35D6E8, Haze: 0xE8F4FF, Zenith: 0x7FB4EA),
    ];

    /// <summary>What grows round each season's circuit.</summary>
    private static readonly Color[] Trees = [0x35B24A, 0xE08A2E, 0x2E8F6A];

    public static MinigameStage Build(MinigameBuild build)
    {
        var variant = Variant(build.Engine.Store[GameFamily.Racing.GameMap]);
        var look = Looks[variant % Looks.Length];
        var mirrored = variant >= Looks.Length;
        var corners = mirrored ? [.. Corners.Select(corner => corner with { X = -corner.X })] : Corners;
        var track = new RaceTrack(corners, TrackWidth, look);
        return RaceArena.Build(build, new RaceArena.Plan(GameTypes.Racing, track, Push, Drag, RaceCars.RacerBox,
            new(0, 92, -66),
            _ => new RacingController2(),
            (seat, racer) => Vehicle(racer, RaceCars.RaceCar(seat)),
            () => Scenery(look, Trees[variant % Trees.Length], variant % Looks.Length == 2, mirrored ? -1 : 1))
        {
            Rules = (match, racers) => new RacingRules(match, [.. racers.Cast<RacingController2>()]),
        });
    }

    /// <summary>The map's number, 1 to 6, as 0 to 5; anything else is the first.</summary>
    public static int Variant(string map) => int.TryParse(map, out var id) && id is >= 1 and <= 6 ? id - 1 : 0;

    /// <summary>Binds a car's model to its controller: the lap blink, and the engine.</summary>
    public static Node[] Vehicle(LapRacer racer, Node[] parts, Clip? engine = null)
    {
        (racer.Car_, racer.engineSound) = (parts[0], engine ?? RaceSounds.CarEngine);
        return parts;
    }

    private static IEnumerable<Node> Scenery(RaceTrack.Look look, Color trees, bool snowy, float side)
    {
        yield return Ground(look, trees, snowy).ToNode("Ground", Material.Matte);
        yield return Infield(trees).ToNode("Infield", Material.Matte).Scaled(side, 1, 1);
        yield return new Node("Trophy", Trophy.Value.ToNode("Cup", Material.Shiny).With(Ambient.Spin(0, 30, 0))).At(side * -16, 0, -9);
        yield return Grandstand.Value.ToNode("Grandstand", Material.Matte).At(0, 0, 60);
        yield return Crowd().At(0, 0, 60);
        yield return Pits.Value.ToNode("Pits", Material.Matte).At(0, 0, -58);
        yield return TimingTower.Value.ToNode("TimingTower", Material.Matte).At(-32, 0, -56);
        yield return Airship();
        yield return Flags();
        yield return TrafficScenery.Roam(104, 0, 0xFF8A1F, 0x35D6E8);
    }

    private static Mesh Ground(RaceTrack.Look look, Color trees, bool snowy) => new MeshKit()
        .Terrain(520, 400, 8, (x, z) => Landscaping.Step(90, 170, MathF.Max(MathF.Abs(x), MathF.Abs(z) * 1.4f)) * 22 * Noise.Hills(x, z, 45),
            (p, _) => Color.Lerp(look.Ground, look.Ground.Darker(0.14f), Noise.Hills(p.X, p.Z, 14)))
        .Mottled(0.03f)
        .Box(8, 0.06f, 400, 0x6E6A78).At(104, 0.03f, 0).MirrorX()
        .Box(0.5f, 0.07f, 6, 0xFFF1CF).At(104, 0.05f, -195).Row(33, 0, 0, 12).All().MirrorX()
        .Repeat(44, (kit, i) =>
        {
            var x = (i % 2 == 0 ? 1 : -1) * (114 + i * 13 % 60f);
            var z = -150 + i * 23 % 310f;
            kit.Add(Plants.Tree(i % 3 == 0 ? trees : trees.Darker(0.12f))).Scaled(1.4f + i % 4 * 0.3f).At(x, 0, z);
        })
        .Repeat(16, (kit, i) => kit.Add(Plants.Tree(trees)).Scaled(1.9f).At(-90 + i * 12, 0, 96 + i * 7 % 22))
        .Repeat(snowy ? 0 : 50, (kit, i) => kit.Add(Plants.Flowers(i % 2 == 0 ? Pink : Lemon)).At(-84 + i * 53 % 168, 0, -70 - i * 7 % 10))
        .Build();

    /// <summary>Trees, flower beds and tyre walls on the grass inside the lap.</summary>
    private static Mesh Infield(Color trees) => new MeshKit()
        .Stand(Plants.Bush(trees), null, (22, -12, 1.4f), (28, -4, 1.2f), (-26, 6, 1.3f), (-38, 6, 1.1f), (-4, 0, 1.1f), (34, 4, 1.2f), (12, -18, 1.1f))
        .Repeat(5, (kit, i) => kit.Torus(1.3f, 0.5f, i % 2 == 0 ? Coal : Snow, 10).At(-2 + i * 2.7f, 0.5f, -20).Row(2, 0, 0.95f, 0))
        .Repeat(40, (kit, i) => kit.Add(Plants.Flowers(i % 3 == 0 ? Pink : i % 3 == 1 ? Lemon : Snow)).At(-30 + i * 29 % 52, 0, -12 + i * 11 % 14))
        .Inked().Build();

    /// <summary>A giant golden cup on a plinth, the landmark in the middle of the lap.</summary>
    private static readonly Lazy<Mesh> Trophy = new(() => new MeshKit()
        .Box(6, 2, 6, Gunmetal, 0.3f).On(0, 0, 0)
        .Lathe(Gold, [(1.8f, 2), (0.7f, 3), (0.6f, 5.5f), (2.8f, 7.5f), (3.4f, 10.5f), (3.2f, 11)], 14)
        .Cylinder(3.1f, 0.2f, Gold.Darker(0.2f), 14).At(0, 10.4f, 0)
        .Torus(1.2f, 0.35f, Gold, 10).Turned(0, 0, 90).At(3.6f, 9, 0).MirrorX()
        .Inked().Build());

    /// <summary>Tiers of seats under a roof on slim pillars, the whole length of the back straight.</summary>
    private static readonly Lazy<Mesh> Grandstand = new(() => new MeshKit()
        .Repeat(5, (kit, row) => kit.Box(130, 1.4f, 3.2f, row % 2 == 0 ? 0xB7AFA6 : 0xA49C94).On(0, row * 1.4f, row * 3.2f))
        .Box(130, 7, 1, 0x8C8598).On(0, 0, 16.4f)
        .Box(0.7f, 13, 0.7f, Steel).On(-64, 0, 16).Row(9, 16, 0, 0)
        .Box(136, 0.8f, 8, Cherry, 0.2f).Turned(-8, 0, 0).At(0, 13.6f, 14)
        .Repeat(13, (kit, i) => kit.Box(5, 0.82f, 8.2f, Snow, 0.2f).Turned(-8, 0, 0).At(-60 + i * 10, 13.62f, 14))
        .Box(130, 1.2f, 0.6f, Snow, 0.2f).At(0, 1.2f, -1.9f)
        .Inked().Build());

    /// <summary>
    /// The fans in every colour, bobbing in waves. Drawn light, as they bob their shadows are cast anew each frame, by balls of four
    /// sides: a fan is some six pixels across, and its shadow falls on the tier behind it.
    /// </summary>
    private static Node Crowd()
    {
        static Mesh Fans(int sides, Mesh? lighter = null) => new MeshKit().Repeat(150, (kit, i) => kit
                .Ball(0.85f, (i * 7 % 6) switch { 0 => Cherry, 1 => Aqua, 2 => Lemon, 3 => Violet, 4 => Orange, _ => Leaf }, sides)
                .At(-62 + (i % 50) * 2.5f + (i / 50) * 0.8f, 2.3f + (i / 50) * 1.4f, 0.2f + (i / 50) * 3.2f))
            .Build(lighter, lighterBelow: 0);
        var fans = Fans(6, Fans(4));
        return new Node("Crowd", fans.ToNode("Fans", Material.Matte)
            .With(new Ambient((node, time) => node.At(0, 0.25f * MathF.Abs(MathF.Sin(time * 5)), 0))));
    }

    /// <summary>A row of garages with striped awnings and their doors open, behind the front straight.</summary>
    private static readonly Lazy<Mesh> Pits = new(() => new MeshKit()
        .Box(120, 6, 9, Cream, 0.3f).On(0, 0, -1)
        .Repeat(10, (kit, i) => kit
            .Box(8.5f, 4.2f, 0.4f, Coal, 0.1f).On(-54 + i * 12, 0, 3.4f)
            .Box(9.5f, 0.4f, 3, i % 2 == 0 ? Cherry : Snow, 0.1f).Turned(18, 0, 0).At(-54 + i * 12, 5.2f, 4.6f))
        .Box(122, 0.8f, 10, Gunmetal, 0.2f).At(0, 6.4f, -1)
        .Inked().Build());

    /// <summary>A tall tower with the leaders' board on top.</summary>
    private static readonly Lazy<Mesh> TimingTower = new(() => new MeshKit()
        .Box(5, 22, 5, Gunmetal, 0.3f).On(0, 0, 0)
        .Box(8, 6, 2, Coal, 0.4f).On(0, 22, 0)
        .Repeat(4, (kit, i) => kit.Box(6.4f, 1, 0.2f, i switch { 0 => 0x3391FF, 1 => Cherry, 2 => Leaf, _ => Lemon }).At(0, 26.6f - i * 1.3f, -1.1f))
        .Box(9, 0.6f, 3, Cherry, 0.2f).On(0, 28, 0)
        .Inked().Build());

    /// <summary>An airship that drifts over the circuit and back, its banner in checks.</summary>
    private static Node Airship()
    {
        var ship = new MeshKit()
            .Egg(5, 5, 14, Snow, 12).Box(3, 1.6f, 4, Cherry, 0.4f).At(0, -5.4f, 0)
            .Box(0.3f, 4, 3, Cherry).At(0, 0, -12).Box(4, 0.3f, 3, Cherry).At(0, 0, -12)
            .Repeat(8, (kit, i) => kit.Box(0.1f, 1.6f, 1.6f, i % 2 == 0 ? Ink : Snow).At(5.05f, 0, -5.6f + i * 1.6f)).MirrorX()
            .Inked().Build();
        return new Node("Airship", ship.ToNode("Hull", Material.Shiny)
            .With(new Ambient((node, time) => node.At(80 * MathF.Sin(time * 0.07f), 70 + 2 * MathF.Sin(time * 0.6f), 96)
                .Turned(0, MathF.Cos(time * 0.07f) >= 0 ? 90 : 270, 0))));
    }

    /// <summary>Flags on poles along the grandstand's front, waving.</summary>
    private static Node Flags() => new("Flags", Enumerable.Range(0, 14).Select(i =>
    {
        var flag = new MeshKit().Box(2.6f, 1.6f, 0.1f, (i % 4) switch { 0 => Cherry, 1 => Lemon, 2 => Aqua, _ => Leaf }).At(1.3f, 0, 0).Build();
        return new Node($"Flag{i}", new MeshKit().Cylinder(0.15f, 9, Steel, 6).Build().ToNode("Pole", Material.Shiny),
            flag.ToNode("Cloth", Material.Matte).At(0, 8.2f, 0).With(new Ambient((node, time) => node.At(0, 8.2f, 0).Turned(0, 18 * MathF.Sin(time * 3 + i), 0))))
            .At(-65 + i * 10, 14.5f, 60);
    }));
}
