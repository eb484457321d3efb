/*
 * Models a container quay as static meshes and returns the nodes that show it. The crane's load
 * hangs from a rope node that is moved from outside this class, in the crane's own units; the
 * trolley and cable only follow, working out their pose from the rope's position on each frame.
 * The forklift and the gulls run without such input. Container is the building block for Stack,
 * which furnishes both the quay and the freighter, while Load is a single smaller one.
 */
using static Vorad.Content.Maps.Landscaping;
using static Vorad.Content.Maps.Props;

namespace Vorad.Content.Maps;

/// <summary>A quay between stacks of containers, under a gantry crane at work.</summary>
internal sealed class Containers : Map
{
    /// <summary>
    /// BoomHeight is shared by the gantry's mesh and the trolley's pose, so the trolley stays on
    /// the boom when it changes.
    /// </summary>
    private const float QuayEdge = -30, CraneX = -13, BoomHeight = 18, ForkliftReach = 120;

    private static readonly Vector3 Sun = new(-0.55f, -0.75f, -0.4f), ForkliftAt = new(27, 0, 0);

    /// <summary>The match moves the crane's load in the crane's own small units: x 4 to 130 along the boom, y 112 to 200.</summary>
    private static readonly Vector3 CraneUnit = new(0.3f, 0.07f, 0.3f);

    private static readonly Color Concrete = 0xBCC9E2, Yellow = 0xFFC226;
    /// <summary>
    /// Must stay above Quay, whose initialiser reads it through Stack; further down it would still
    /// be null then.
    /// </summary>
    private static readonly Color[] Paints = [0xE8503A, 0x2F8FE0, 0x2DB58A, 0xFF9A2B, 0x9160D8, 0xF1EDE4];

    /// <summary>
    /// The box spans x -30 to 80 with its top at 0. Slabs of 7.8 on a step of 8 leave joints of
    /// 0.2: i = 7 gives x 8, z -20. The two stacks at z 43 and -43 are turned opposite ways so that
    /// their columns run outward, away from z 0.
    /// </summary>
    private static readonly Mesh Quay = new MeshKit()
        .Box(110, 8, 640, 0x7184B0).At(QuayEdge + 55, -4, 0)
        .Repeat(3 * 10, (kit, i) => kit.Patch(Concrete.Darker(0.03f + 0.03f * Noise.At(i * 3, 0)), 7.8f, 7.8f)
            .At(i % 3 * 8, 0, i / 3 * 8 - 36))
        .Patch(Yellow, 1.4f, 82, 2).At(-4.8f, 0, 0).Row(2, 25.6f, 0, 0)
        .Patch(Iron, [(-0.7f, -1.2f), (0.7f, -0.2f), (0.7f, 1.2f), (-0.7f, 0.2f)], 3).At(-4.8f, 0, -39).Row(27, 0, 0, 3).Row(2, 25.6f, 0, 0)
        .Patch(0xF1EDE4, 0.5f, 4).At(27, 0, -120).Row(31, 0, 0, 8)
        .Box(1, 0.6f, 640, Yellow).At(QuayEdge + 0.5f, 0.3f, 0)
        .Cylinder(0.7f, 1.6f, Iron, 6, top: 1).On(QuayEdge + 2.5f, 0, -100).Row(15, 0, 0, 14)
        .Add(Stack(1, 2, 1, 2, 3, 2)).Turned(0, 90, 0).At(8, 0, 43).Add(Stack(3, 1, 2, 2, 1, 3)).Turned(0, -90, 0).At(8, 0, -43)
        .Add(Stack(2, 1, 2, 2)).At(-10, 0, 52).Add(Stack(5, 1, 2, 1)).At(-10, 0, -54).Add(Stack(4, 2, 3, 2)).At(-10, 0, 84)
        .Add(Stack(0, 2, 2, 3)).At(-10, 0, -86)
        .Add(Stack(6, 1)).At(-21, 0, -12).Add(Stack(2, 1)).At(-22, 0, 9)
        .Add(Gantry()).At(CraneX, 0, 0)
        .Add(Freighter()).At(-47, 0, 0)
        .Stand(Barrel(0x2F8FE0, 0xF1EDE4), null, (-8, 24, 1), (-10.5f, 25.5f, 1), (31, -20, 0.9f), (32.5f, -17.5f, 0.9f))
        .Stand(Barrel(0xE8503A, Iron), null, (-8.4f, 27, 1), (-9, -26, 1), (32, 14, 0.9f))
        .Stand(Crate(), null, (-9, -22, 1), (32, 18, 1), (31, 22, 0.8f))
        .Stand(TrafficCone(), null, (23, -30, 1), (23.2f, -12, 1), (22.8f, 9, 1), (23, 31, 1), (-7, -4, 1), (-7.2f, 14, 1))
        .Build().Seen();

    private static readonly Mesh Harbour = Sea((x, z) => Color.Lerp(0x158FB8, 0x2DB8C8, 0.5f + Noise.Hills(x, z, 35)))
        .Without((x, _) => x > QuayEdge);
    /// <summary>
    /// All makes the scale and the drop apply to the whole container, not just its last part. The
    /// origin is the hook, from which four slings spread down to the lid.
    /// </summary>
    private static readonly Mesh Load = Container(0xFF9A2B).All().Scaled(0.8f).At(0, -5.4f, 0)
        .Rod(Iron, (0, 0, 0, 0.12f), (1.7f, -1.5f, 4.6f, 0.12f), 4).MirrorX().MirrorZ().Ball(0.6f, Yellow, 6).Build();

    private static readonly Mesh Trolley = new MeshKit().Box(3.6f, 1.8f, 4, 0xE8503A, 0.3f).Build();
    /// <summary>
    /// One unit long and hanging down from its origin, so that a y scale is the cable's length.
    /// </summary>
    private static readonly Mesh Cable = new MeshKit().Cylinder(0.15f, 1, Iron, 4).At(0, -0.5f, 0).Build();

    /// <summary>
    /// Seen gets the same place, reach and sun as the node's At, its Travel and the lighting;
    /// change them together.
    /// </summary>
    private static readonly Mesh Forklift = new MeshKit()
        .Box(2.8f, 1.6f, 4, Yellow, 0.3f).At(0, 1.4f, 0).Box(0.25f, 2.4f, 0.25f, Iron).At(1.1f, 3.2f, 0.9f).MirrorX().MirrorZ()
        .Box(2.8f, 0.3f, 2.6f, Yellow).At(0, 4.4f, 0)
        .Add(Wheel(0.8f, Iron, Concrete)).At(1.4f, 0.8f, 1.2f).MirrorX().MirrorZ().Box(2, 4.4f, 0.3f, Iron).At(0, 2.6f, 2.2f)
        .Add(Crate()).Scaled(0.8f).At(0, 0.9f, 3.6f).Build().Seen(ForkliftAt, ForkliftReach, Sun);

    public override Lighting Light() => new() { SunDirection = Sun, Haze = 0xCDE9F5, HazeStart = 90, HazeEnd = 280 };

    public override IEnumerable<Node> Scenery()
    {
        // The inverse scale cancels the crane's squashed units, so the load keeps its true size.
        // The quarter turn in between does no harm only because CraneUnit's X and Z are equal;
        // otherwise the container would be stretched.
        var rope = new Node("map4CraneRope", Load.ToNode("Load").Turned(0, 90, 0)
            .Scaled(1 / CraneUnit.X, 1 / CraneUnit.Y, 1 / CraneUnit.Z)).At(4, 200, 0);
        // The turn lays the rope's x along the boom: x 4 comes out at z -18.8 and x 130 at z 19.
        // Height 200 becomes 200 * 0.07 - 0.8 = 13.2.
        var crane = new Node("Crane", rope).At(CraneX, -0.8f, -20).Turned(0, -90, 0).Scaled(CraneUnit.X, CraneUnit.Y, CraneUnit.Z);
        var cable = Cable.ToNode("Cable");
        return
        [
            Quay.ToNode("Quay"),
            Harbour.Water(-4, 0.35f),
            crane,
            Trolley.ToNode("Trolley").Add(cable).With(new Ambient((trolley, _) =>
            {
                // The rope sits under the scaled crane, so its position is brought into the
                // trolley's parent's space before use.
                var hook = trolley.Parent!.ToLocal(rope.Position);
                trolley.At(hook with { Y = BoomHeight });
                // With the rope at y 200 the length is 18 - 13.2 = 4.8; at y 112 it is about 11.
                cable.Scaled(1, BoomHeight - hook.Y);
            })),
            Forklift.Moving("Forklift", Ambient.Travel(ForkliftReach, 5, start: -25)).At(ForkliftAt),
            Weather.Gulls().At(-45, 14, 30),
        ];
    }

    /// <summary>Lies along z.</summary>
    internal static MeshKit Container(Color paint) => new MeshKit()
        .Box(5, 5, 13, paint).On(0, 0, 0).Box(5.3f, 4.3f, 0.55f, paint.Darker(0.13f)).At(0, 2.98f, -5).Row(9, 0, 0, 1.25f)
        .Box(5.4f, 5.2f, 0.5f, paint.Darker(0.22f)).On(0, 0, 6.3f).MirrorZ()
        .Box(0.15f, 4.4f, 0.2f, 0xE9ECF2).At(0.7f, 2.5f, 6.6f).MirrorX().MirrorZ();

    /// <summary>Columns of containers of these heights, side by side toward -x.</summary>
    internal static MeshKit Stack(int seed, params int[] heights) => new MeshKit()
        .Repeat(heights.Length, (kit, column) => kit.Repeat(heights[column], (_, level) => kit
        .Add(Container(Paints[(seed + column * 2 + level * 5) % Paints.Length]))
        .At(-column * 5.8f, level * 5.2f, 1.2f * Noise.At(column * 3 + seed, level * 3))));

    /// <summary>
    /// Each truss brace is mirrored before it is placed, so the pair forms a peak about its own
    /// middle, 6 wide; a step of 6 then joins the peaks end to end.
    /// </summary>
    internal static MeshKit Gantry() => new MeshKit()
        .Rod(Yellow, (4.5f, 0, 33, 0.9f), (0.8f, BoomHeight, 33, 0.75f), 4).MirrorX().MirrorZ()
        .Box(11.5f, 1.6f, 2.2f, Iron).At(0, 0.8f, 33).MirrorZ()
        .Box(5.6f, 0.7f, 0.7f, Yellow).At(0, 9, 33).MirrorZ().Box(2.4f, 1, 72, Yellow).At(0, BoomHeight, 0)
        .Box(0.8f, 0.7f, 66, Yellow).At(0, BoomHeight + 3.4f, 0)
        .Rod(Yellow, (0, BoomHeight, 3, 0.3f), (0, BoomHeight + 3.4f, 0, 0.3f), 4).MirrorZ().At(0, 0, -30).Row(11, 0, 0, 6)
        .Box(4, 3.6f, 4.4f, 0xF1EDE4, 0.4f).At(1.4f, BoomHeight - 2.4f, 28.6f).Pane(Glass, 3.4f, 1.7f).At(3.45f, BoomHeight - 2.1f, 28.6f);

    /// <summary>
    /// The hull is 9 thick about y -1.5, so its deck is at 3, the height the stacks and the bridge
    /// stand on. Only upward faces take the deck colour.
    /// </summary>
    internal static MeshKit Freighter() => new MeshKit()
        .Slab(0x28457E, 9, Outline.Symmetric((0.01f, 74), (7, 64), (11, 48), (11, -58), (8, -66))).At(0, -1.5f, 0)
        .PaintFaces((_, normal) => normal.Y > 0.9f ? 0xC9573C : null)
        .Pane(0xF1EDE4, 106, 0.8f).At(11.05f, 1.6f, -5)
        .Repeat(6, (kit, i) => kit.Add(Stack(i, 1, 1 + i % 2, 2)).At(6, 3, i * 14.5f - 30))
        .Box(17, 12, 13, 0xF1EDE4).On(0, 3, -50).Pane(Glass, 1.6f, 1.5f).At(8.55f, 6, -54).Row(4, 0, 0, 2.7f).Row(3, 0, 3.2f, 0)
        .Cylinder(2.4f, 6, 0xE8503A, 8).On(0, 15, -52);

    /// <summary>
    /// The outline has rings at 0.8 and 1.3 so that the white band covers whole faces, since
    /// painting does not cut them.
    /// </summary>
    internal static MeshKit TrafficCone() => new MeshKit()
        .Box(1.5f, 0.2f, 1.5f, 0xFF6A1F).On(0, 0, 0)
        .Lathe(0xFF6A1F, [(0.6f, 0), (0.42f, 0.8f), (0.3f, 1.3f), (0.12f, 2), (0, 2)], 6)
        .PaintFaces((p, _) => p.Y is > 0.8f and < 1.3f ? 0xFFFFFF : null);
}
