using Vorad.Content.Models;
using Vorad.Game.Online.Match.Sumo;
using static Vorad.Content.Maps.Landscaping;

namespace Vorad.Content.Maps;

/// <summary>
/// The sumo ring: a clay ring on a stone drum in a lake, ringed by lanterns, with a crowd cheering on the banks and boats
/// drifting round. Its top is at height 0 about the origin; a fighter that leaves the sphere "ColSphere" is out.
/// </summary>
public static class SumoRing
{
    public const float Radius = 16.5f;
    public const float RingSphere = 18;
    public const float WaterLevel = -7.5f;

    /// <summary>Where each seat starts, facing the middle.</summary>
    public static readonly Vector3[] Spots = [new(-10, 0.65f, -10), new(10, 0.65f, 10), new(10, 0.65f, -10), new(-10, 0.65f, 10)];

    private const float BankRadius = 52;
    private const int Rows = 4;
    private const float TerraceDepth = 4.5f, TerraceRise = 1.6f;

    private static readonly Color Clay = 0xF2C98A, Rim = 0xFFFFFF, Drum = 0xB5473A, Stone = 0x9C8E86, Lake = 0x2FB7E0;
    private static readonly Color[] Shirts = [0xF2493D, 0xFFC42E, 0x2F9BF5, 0x52C93F, 0xB266F5, 0xFF8A2B, 0xFF6FB5, 0xFFFFFF];

    private static readonly Lazy<Mesh> Ring = new(() => new MeshKit()
        .Lathe(Stone, [(Radius + 2.6f, WaterLevel - 2), (Radius + 1.2f, WaterLevel + 0.5f), (Radius + 0.4f, -1.2f), (0, -1.2f)], 40)
        .Flat().Mottled()
        .Cylinder(Radius + 0.4f, 1.05f, Drum, 40, bevel: 0.2f).On(0, -1.2f, 0)
        .Cylinder(Radius, 0.15f, Clay, 40).On(0, -0.15f, 0)
        .Torus(Radius - 0.6f, 0.28f, Rim, 40).At(0, 0.02f, 0).Scaled(1, 0.4f, 1)
        .Repeat(4, (kit, i) => kit.Box(3.2f, 0.06f, 0.5f, Rim).At(Spots[i].X * 0.5f, 0.02f, Spots[i].Z * 0.5f).Turned(0, 45, 0))
        .Repeat(12, (kit, i) => kit.Add(Lantern(i)).At(Polar(Radius + 1.3f, i * MathF.Tau / 12, -1.2f)))
        .Build());

    // The banks run down the inside toward the ring, so that their faces look up at the sky and not at the lake bed.
    // Each terrace is a band, not a disc: a disc would cover the lake right up to the ring.
    private static readonly Lazy<Mesh> Banks = new(() => new MeshKit()
        .Lathe(0x7ED34F, [(BankRadius + 200, WaterLevel + 12), (BankRadius + 40, WaterLevel + 10), (BankRadius, WaterLevel + 1),
            (BankRadius - 6, WaterLevel - 1)], 48).Flat().Mottled()
        .Repeat(Rows, (kit, row) => kit.Lathe(row % 2 == 0 ? 0xFFF4E0 : 0xE8D5B0, Terrace(row), 48).Flat())
        .Repeat(26, (kit, i) => kit.Add(Plants.Palm(0x35B24A)).At(Polar(BankRadius + 26 + i % 3 * 9, i * 0.242f, BankHeight(BankRadius + 26 + i % 3 * 9)))
            .Turned(0, i * 47, 0).Scaled(1.3f + i % 2 * 0.4f))
        .Build());

    private static readonly Lazy<Mesh> Water = new(() => new MeshKit()
        .Terrain(2 * BankRadius + 20, 2 * BankRadius + 20, 2.5f, (_, _) => 0, (_, _) => Lake)
        .Paint(p => Ramp.At(Math.Clamp((p.Length() - Radius) / 30, 0, 1), 0x8FEFF2, 0x4FD3E8, Lake, 0x1C9BE6)).Build());

    private static readonly Lazy<Mesh>[] Crowd =
        [.. Enumerable.Range(0, 4).Select(part => new Lazy<Mesh>(() => Crowds.Build((kit, castsOnly) => CrowdPart(kit, part, castsOnly))))];

    private static readonly Lazy<Mesh> Boat = new(() => Props.Sailboat(0xE8483C, 0xFFC42E).Build());

    /// <summary>The ring's place: lit and hazy, with its trigger, its floor and the bots' stop flags (off until the match starts).</summary>
    public static Node Build() => new("SumoRing",
    [
        new Node("Sun").With(new Lighting
        {
            SunDirection = new(-0.45f, -0.8f, 0.35f), Zenith = 0x2F8FF0, Haze = 0xBFE8FF, HazeStart = 70, HazeEnd = 260, ShadowRadius = 40,
        }),
        Ring.Value.ToNode("Ring", Material.Matte).With(RingFloor(Radius)),
        Banks.Value.ToNode("Banks", Material.Matte),
        Water.Value.Water(WaterLevel, 0.4f),
        MenuMeadowClouds(),
        .. Crowd.Select((part, i) => part.Value.ToNode($"Crowd{i}", Material.Matte).With(Cheer(i))),
        .. Enumerable.Range(0, 3).Select(i => new Node($"Boat{i}", Boat.Value.ToNode("Hull", Material.Matte).Scaled(0.55f).With(Ambient.Bob(i)))
            .At(0, WaterLevel, 0).With(Ambient.Circle(30 + i * 6, 70 + i * 25, i / 3f))),
        new Node(SumoController.RingName).With(Shape.Sphere(RingSphere).AsTrigger()),
        new Node("StopFlags", [.. StopFlags()]).Inactive(),
    ]);

    /// <summary>At the start places, and a circle inside the rim so that a charging bot stops short of it now and then.</summary>
    private static IEnumerable<Node> StopFlags() =>
        Spots.Select(spot => Flag(spot, 1.5f))
            .Concat(Enumerable.Range(0, 10).Select(i => Flag(Polar(Radius - 3.5f, i * MathF.Tau / 10, 0.65f), 1.2f)));

    private static Node Flag(Vector3 at, float radius) =>
        new Node(SumoController.BotStopFlagName).At(at).With(Shape.Sphere(radius).AsTrigger());

    private static Node MenuMeadowClouds() =>
        Screens.Menu.MenuMeadow.Clouds.Value.ToNode("Clouds", Material.Glowing).With(new Spin(0.6f, Vector3.UnitY));

    /// <summary>A quarter of the crowd, in rows on the terraces; each quarter jumps in its own time.</summary>
    private static MeshKit CrowdPart(MeshKit crowd, int part, bool castsOnly) => crowd
        .Repeat(Rows * 22, (kit, i) =>
        {
            var (row, seat) = (i / 22, i % 22);
            var angle = (part + (seat + 0.5f * (row % 2)) / 22f) * MathF.Tau / 4;
            var shirt = Shirts[(i * 7 + part * 3) % Shirts.Length];
            kit.Add(Fan(kit.Alike(), shirt, 0xF5C29A - (i % 3) * 0x101010, castsOnly))
                .At(Polar(BankRadius + 3.5f + row * TerraceDepth, angle, WaterLevel + 2.4f + row * TerraceRise))
                .Turned(0, 270 - angle * 180 / MathF.PI, 0);
        });

    /// <summary>
    /// A fan cheering with both arms up. Drawn light, a fan is a few pixels tall: a six-sided body and head, square arms and flat
    /// eyes, and for its shadow a box with a head.
    /// </summary>
    /// <param name="castsOnly">Only what throws a shadow.</param>
    internal static MeshKit Fan(MeshKit kit, Color shirt, Color skin, bool castsOnly = false)
    {
        var isLight = kit.Roundness < 1;
        if (isLight)
            return Crowds.FewSided(kit, castsOnly, new(shirt, skin, 0.9f, 2.4f, 0.85f, 2.9f), new(0.3f, 3, 0.16f), new(1, 2.6f, 0.3f, 1.6f, -25));
        kit.Capsule(0.9f, 2.4f, shirt, isLight ? 8 : 12).On(0, 0, 0).Ball(0.85f, skin, 10).At(0, 2.9f, 0);
        if (!castsOnly)
            kit.Ball(0.16f, 0x2A2233, isLight ? 4 : 6).At(0.3f, 3, 0.75f).MirrorX();
        return kit.Capsule(0.3f, 1.6f, shirt, castsOnly ? 4 : 6).At(1, 2.6f, 0).Turned(0, 0, -25).MirrorX();
    }

    internal static Ambient Cheer(int part) => new((node, time) =>
        node.At(0, 0.5f * MathF.Max(0, MathF.Sin(time * 5 + part * 1.7f)), 0));

    /// <summary>The grass's height on the slope behind the terraces.</summary>
    private static float BankHeight(float radius) => WaterLevel + 1 + 9 * (radius - BankRadius) / 40;

    /// <summary>A terrace's band, from its outer foot up, across its top and down its inner face into the water.</summary>
    private static (float X, float Y)[] Terrace(int row)
    {
        var (outer, top) = (BankRadius + 4 + row * TerraceDepth, WaterLevel + 2.4f + row * TerraceRise);
        return [(outer, WaterLevel - 1), (outer, top), (outer - TerraceDepth - 0.5f, top), (outer - TerraceDepth - 0.5f, WaterLevel - 1)];
    }

    private static MeshKit Lantern(int i) => new MeshKit()
        .Cylinder(0.2f, 5, 0x5A3A2A, 6).On(0, 0, 0)
        .Egg(0.8f, 1.1f, 0.8f, i % 2 == 0 ? 0xFF5A3C : 0xFFC42E, 8).At(0, 5.6f, 0)
        .Cylinder(0.5f, 0.2f, 0x5A3A2A, 6).At(0, 6.7f, 0);
}
