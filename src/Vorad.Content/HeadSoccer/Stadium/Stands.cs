using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>
/// Four stands round the pitch: two long ones along its far side, Blue's fans on the left and Red's on the right, and a smaller
/// one behind each goal. Each side's fans are two crowds that take turns to bob, every other row of its stands; the
/// stands' own space is the one in which <see cref="crowdControl"/> moves them.
/// </summary>
public static class Stands
{
    /// <summary>The far side's stands begin behind the boards, and their rows climb toward -x.</summary>
    private const float Front = -10, Step = 2.2f, Rise = 1.5f, Length = 34;

    private const int Rows = 6, EndRows = 4;

    /// <summary>The end stands begin behind the goals and climb toward the ends.</summary>
    private const float EndFront = 14.5f, EndWidth = 20;

    /// <summary>How much larger the stands' space is than the world's, which makes the crowds' bob visible from the pitch.</summary>
    private const float CrowdScale = 3;

    private static readonly Color Concrete = 0xDAD5E8, Roof = 0xF4F1FA, Steelwork = 0x5B6686;
    private static readonly Color[] BoardPaints = [0xFFC42E, 0xFFFFFF, 0x2F9BF5, 0xF2493D, 0x52C93F, 0xB266F5];
    private static readonly Color[] Skins = [0xF5C29A, 0xE0A77A, 0xC68642, 0x8D5524, 0xFFDBB4];
    private static readonly Color[] Hairs = [0x3B2618, 0x6B4226, 0xE8C15A, 0x1E1A22, 0xB5512B];

    /// <summary>Drawn light, the stands' rounded edges are bevels and their round parts have half the sides.</summary>
    private static readonly Lazy<Mesh> Structure = new(() =>
        StructureOf(new MeshKit()).Build(StructureOf(new MeshKit { Roundness = LighterRoundness }).Build()));

    private const float LighterRoundness = 0.5f;

    private static MeshKit StructureOf(MeshKit kit) => kit
        .Add(Terraces(kit.Alike(), Seat.Blue.Color)).At(0, 0, -Length / 2)
        .Add(Terraces(kit.Alike(), Seat.Red.Color)).At(0, 0, Length / 2)
        .Add(Tunnel(kit.Alike()))
        .Add(EndTerraces(kit.Alike(), Seat.Blue.Color)).Turned(0, 180, 0).At(0, 0, -EndFront)
        .Add(EndTerraces(kit.Alike(), Seat.Red.Color)).At(0, 0, EndFront)
        .Add(Boards(kit.Alike()))
        .Add(Floodlight(kit.Alike())).At(Front - Rows * Step - 3, 0, -Length - 4)
        .Add(Floodlight(kit.Alike())).At(Front - Rows * Step - 3, 0, Length + 4);

    private static readonly Lazy<Mesh>[] Pennants = [new(() => Pennant(Seat.Blue.Color)), new(() => Pennant(Seat.Red.Color))];

    /// <summary>A crowd's fans, by which stand they are in and which of its two crowds.</summary>
    private static readonly Lazy<Mesh>[] Crowds =
        [.. Enumerable.Range(0, 4).Select(crowd => new Lazy<Mesh>(() => Models.Crowds.Build((kit, castsOnly) => Fans(kit, crowd, castsOnly))))];

    /// <summary>The names of the four crowds, in the order of <see cref="crowdControl"/>'s table.</summary>
    private static readonly string[] CrowdNames = ["crowd1", "crowd1_1", "crowd2", "crowd2_1"];

    /// <summary>Where each side's stand space lies in the world: the blue stand's left of the middle, the red one's right of it.</summary>
    private static readonly Vector3[] Spaces = [new(0, 0, -6), new(0, 0, 6)];

    public static IEnumerable<Node> Build(crowdControl crowds)
    {
        yield return Structure.Value.ToNode("Stands", Material.Matte);
        var nodes = new Node[4];
        for (var side = 0; side < 2; side++)
        {
            var space = new Node(side == 0 ? "BlueStand" : "RedStand").At(Spaces[side]);
            space.LocalScale = new Vector3(CrowdScale);
            for (var part = 0; part < 2; part++)
            {
                var crowd = 2 * side + part;
                nodes[crowd] = Crowds[crowd].Value.ToNode(CrowdNames[crowd], Material.Matte).At(crowdControl.RestPositions[crowd]);
                space.Add(nodes[crowd]);
            }
            yield return space;
        }
        (crowds.crowd1, crowds.crowd1_1, crowds.crowd2, crowds.crowd2_1) = (nodes[0], nodes[1], nodes[2], nodes[3]);
        for (var i = 0; i < 8; i++)
        {
            var z = (i < 4 ? -1 : 1) * (4 + (i % 4) * 8.5f);
            yield return Pennants[i / 4].Value.ToNode($"Flag{i}", Material.Matte)
                .At(Front - Rows * Step - 1, Rows * Rise + 6.6f, z)
                .With(new Ambient((node, time) => node.Turned(0, (z < 0 ? 0 : 180) + 28 * MathF.Sin(time * 2.1f + i), 0)));
        }
    }

    /// <summary>Where a crowd's fans stand, in the world: the blue stands are crowds 0 and 1, the red ones 2 and 3.</summary>
    private static IEnumerable<(Vector3 At, float Yaw, bool CheersHigh)> Places(int crowd)
    {
        var (side, part) = (crowd < 2 ? -1 : 1, crowd % 2);
        for (var row = part; row < Rows; row += 2)
        {
            for (var i = 0; i < 21; i++)
            {
                if ((i * 7 + row * 5) % 11 == 0)
                    continue;
                var z = side * (1.6f + i * (Length - 2) / 20);
                yield return (new(Front - row * Step - 1.1f, Rise * (row + 1), z), 90 + (i % 5 - 2) * 5, (i + row) % 3 == 0);
            }
        }
        for (var row = part; row < EndRows; row += 2)
        {
            for (var i = 0; i < 12; i++)
            {
                if ((i * 5 + row) % 7 == 0)
                    continue;
                var x = -7 + i * 1.5f;
                yield return (new(x, Rise * (row + 1), side * (EndFront + row * Step + 1.1f)), side < 0 ? 0 : 180, (i + row) % 4 == 0);
            }
        }
    }

    private static MeshKit Fans(MeshKit kit, int crowd, bool castsOnly)
    {
        var side = crowd < 2 ? Seat.Blue : Seat.Red;
        var origin = Spaces[crowd / 2] + CrowdScale * crowdControl.RestPositions[crowd];
        var n = 0;
        foreach (var (at, yaw, cheersHigh) in Places(crowd))
        {
            var shirt = n % 4 == 0 ? Color.White : side.Color.Lighter(n % 3 * 0.12f);
            // Drawn light, the long stands' fans, which face the camera, are flat cards; those behind the goals are seen from the side.
            var fan = castsOnly ? Silhouette(kit.Alike(), cheersHigh)
                : Fan(kit.Alike(), shirt, Skins[(n * 7 + crowd) % Skins.Length], side.Color, cheersHigh, facesCamera: MathF.Abs(yaw - 90) < 45);
            kit.Add(fan).Turned(0, yaw, 0).At(at);
            n++;
        }
        return kit.All().At(-origin).All().Scaled(1 / CrowdScale);
    }

    /// <summary>A fan in the side's shirt and scarf, with a cap or hair, cheering with both arms up; now and then one waves a flag.</summary>
    private static MeshKit Fan(MeshKit kit, Color shirt, Color skin, Color side, bool waves, bool facesCamera)
    {
        var (scarf, hair) = (side == shirt ? Color.White : side, Hairs[(int)(skin.R * 10) % Hairs.Length]);
        if (kit.Roundness < 1 && facesCamera)
            return Card(kit, shirt, skin, scarf, hair, side, waves);
        // Drawn light, the rounding of the scarf, the eyes and the mouth is finer than a pixel from the pitch.
        var isLight = kit.Roundness < 1;
        kit.Capsule(0.5f, 1.4f, shirt, 8).On(0, 0, 0)
            .Box(1.05f, 0.22f, 0.7f, scarf, round: isLight ? 0 : 0.08f).At(0, 1.42f, 0)
            .Ball(0.5f, skin, 10).At(0, 1.9f, 0)
            .Ball(0.15f, Color.White, isLight ? 4 : 6).At(0.17f, 2, 0.4f).MirrorX()
            .Ball(0.08f, Paints.Ink, 4).At(0.17f, 2, 0.53f).MirrorX()
            .Egg(0.16f, 0.1f, 0.06f, 0x7A2030, isLight ? 4 : 6).At(0, 1.72f, 0.46f);
        // Drawn light, an arm is square and a hand has four sides: from the pitch they are a few pixels across.
        if (isLight)
            kit.Box(0.26f, 0.85f, 0.26f, shirt).Turned(0, 0, -28).At(0.55f, 1.25f, 0).MirrorX().Ball(0.17f, skin, 4).At(0.95f, 2.05f, 0).MirrorX();
        else
            kit.Capsule(0.15f, 0.85f, shirt, 5).Turned(0, 0, -28).At(0.55f, 1.25f, 0).MirrorX().Ball(0.17f, skin, 5).At(0.95f, 2.05f, 0).MirrorX();
        if (waves)
            kit.Dome(0.53f, side, 10).At(0, 2.02f, 0).Box(0.7f, 0.06f, 0.5f, side.Darker(0.2f)).At(0, 2.04f, 0.4f);
        else
            kit.Dome(0.52f, hair, 10).Scaled(1, 0.7f, 1).At(0, 2.08f, -0.04f);
        if (waves)
            kit.Cylinder(0.05f, 1.6f, Paints.Steel, 4).On(0.95f, 2.1f, 0).Box(0.04f, 0.6f, 0.9f, side).At(0.95f, 3.35f, 0.45f);
        return kit;
    }

    /// <summary>
    /// The same fan drawn light, as a flat card that faces the pitch, in a fortieth of the triangles: from the pitch a fan is some
    /// twenty pixels tall, and the rounding of a body, a head or an eye is finer than a pixel. Its pieces stand a little apart in
    /// depth, front to back: eyes, face, scarf, body, arms.
    /// </summary>
    private static MeshKit Card(MeshKit kit, Color shirt, Color skin, Color scarf, Color hair, Color side, bool waves)
    {
        kit.Polygon(shirt, [(-0.3f, 0), (0.3f, 0), (0.5f, 0.25f), (0.5f, 1.15f), (0.3f, 1.4f), (-0.3f, 1.4f), (-0.5f, 1.15f), (-0.5f, 0.25f)])
            .Bulged(0.5f, 0.7f).At(0, 0, 0.1f)
            .Bar(shirt, (0.35f, 1.1f), (0.95f, 2.05f), 0.3f).MirrorX()
            .Disc(skin, 0.17f, 6).At(0.95f, 2.05f, 0.05f).MirrorX()
            .Polygon(scarf, [(-0.52f, -0.11f), (0.52f, -0.11f), (0.52f, 0.11f), (-0.52f, 0.11f)]).At(0, 1.42f, 0.2f)
            .Disc(skin, 0.5f).Bulged(0.5f, 0).At(0, 1.9f, 0.3f)
            .Disc(Color.White, 0.11f, 6).At(0.17f, 2, 0.4f).MirrorX()
            .Disc(Paints.Ink, 0.06f, 4).At(0.17f, 2, 0.45f).MirrorX()
            .Polygon(0x7A2030, [(-0.14f, -0.05f), (0.14f, -0.05f), (0, 0.05f)]).At(0, 1.72f, 0.4f);
        // The top of the head: hair, or a cap in the side's colour with its peak.
        (float X, float Y)[] crown = [.. Enumerable.Range(0, 6).Select(i => MathF.SinCos(MathF.PI * i / 5)).Select(((float Sin, float Cos) turn) => (0.53f * turn.Cos, 0.53f * turn.Sin))];
        kit.Polygon(waves ? side : hair, crown).Scaled(1, waves ? 1 : 0.7f, 1).At(0, waves ? 2.02f : 2.08f, 0.35f);
        if (waves)
            kit.Polygon(side.Darker(0.2f), [(-0.35f, -0.04f), (0.35f, -0.04f), (0.35f, 0.04f), (-0.35f, 0.04f)]).At(0, 2.04f, 0.38f)
                .Bar(Paints.Steel, (0.95f, 2.1f), (0.95f, 3.7f), 0.1f).At(0, 0, -0.05f)
                .Polygon(side, [(0, 0), (0.9f, 0), (0.9f, 0.6f), (0, 0.6f)]).Turned(0, -90, 0).At(0.95f, 3.05f, -0.05f).TwoSided();
        return kit;
    }

    /// <summary>
    /// A fan as the sun sees it, which the coarse shadow map of a light frame blurs to a soft patch on the terrace behind: one block
    /// from the feet to the top of the head, and a flag's cloth where it waves one.
    /// </summary>
    private static MeshKit Silhouette(MeshKit kit, bool waves)
    {
        kit.Box(1, 2.5f, 0.8f, Color.White).On(0, 0, 0);
        if (waves)
            kit.Box(0.04f, 0.6f, 0.9f, Color.White).At(0.95f, 3.35f, 0.45f);
        return kit;
    }

    /// <summary>One of the long stands, about the middle of its front edge: rows of seats in the side's colour under a roof.</summary>
    private static MeshKit Terraces(MeshKit kit, Color side) => kit
        .Repeat(Rows, (kit, row) => kit.Box(Step, Rise * (row + 1), Length, row % 2 == 0 ? Concrete : Concrete.Darker(0.07f))
            .At(Front - row * Step - Step / 2, Rise * (row + 1) / 2, 0))
        .Repeat(Rows, (kit, row) => kit.Box(0.5f, 0.35f, Length - 0.6f, row % 2 == 0 ? side : side.Lighter(0.25f), round: 0.1f)
            .At(Front - row * Step - 0.5f, Rise * (row + 1) + 0.17f, 0))
        .Box(1.2f, Rows * Rise + 9, Length + 0.4f, Concrete.Darker(0.18f)).At(Front - Rows * Step - 0.6f, (Rows * Rise + 9) / 2, 0)
        .Box(Rows * Step + 4, 0.7f, Length + 1, Roof, round: 0.25f).Turned(0, 0, 8).At(Front - Rows * Step / 2 + 0.5f, Rows * Rise + 8.6f, 0)
        .Box(0.6f, 1.3f, Length + 1.2f, side, round: 0.25f).At(Front + 2.4f, Rows * Rise + 7.9f, 0)
        .Cylinder(0.35f, Rows * Rise + 8.5f, Steelwork, 8).On(Front - Rows * Step + 0.6f, 0, -Length / 2 + 1).Row(4, 0, 0, (Length - 2) / 3);

    /// <summary>A stand behind a goal, about the middle of its front edge, climbing toward +z.</summary>
    private static MeshKit EndTerraces(MeshKit kit, Color side) => kit
        .Repeat(EndRows, (kit, row) => kit.Box(EndWidth, Rise * (row + 1), Step, row % 2 == 0 ? Concrete : Concrete.Darker(0.07f))
            .At(1, Rise * (row + 1) / 2, row * Step + Step / 2))
        .Repeat(EndRows, (kit, row) => kit.Box(EndWidth - 0.6f, 0.35f, 0.5f, row % 2 == 0 ? side : side.Lighter(0.25f), round: 0.1f)
            .At(1, Rise * (row + 1) + 0.17f, row * Step + 0.5f))
        .Box(EndWidth + 0.4f, EndRows * Rise + 5, 1.2f, Concrete.Darker(0.18f)).At(1, (EndRows * Rise + 5) / 2, EndRows * Step + 0.6f)
        .Box(EndWidth + 0.6f, 1, 0.6f, side, round: 0.25f).At(1, EndRows * Rise + 5, EndRows * Step + 0.6f);

    /// <summary>The players' tunnel between the two long stands, one pillar in each side's colour, under a clock.</summary>
    private static MeshKit Tunnel(MeshKit kit) => kit
        .Box(2.4f, 2.8f, 3, Paints.Ink.Lighter(0.08f), round: 0.2f).At(Front - 1.3f, 1.4f, 0)
        .Box(2.8f, 3.4f, 0.7f, Seat.Blue.Color, round: 0.25f).At(Front - 1.2f, 1.7f, -1.85f)
        .Box(2.8f, 3.4f, 0.7f, Seat.Red.Color, round: 0.25f).At(Front - 1.2f, 1.7f, 1.85f)
        .Box(3.2f, 0.8f, 4.8f, Paints.Gold, round: 0.3f).At(Front - 1, 3.7f, 0)
        .Box(0.3f, 0.26f, 3.4f, Paints.Snow, round: 0.1f).At(Front + 0.62f, 3.7f, 0)
        .Box(1, Rows * Rise + 3, 1.4f, Concrete.Darker(0.12f)).At(Front - Rows * Step / 2, (Rows * Rise + 3) / 2, 0)
        .Cylinder(1.5f, 0.5f, Color.White, 24).Turned(0, 0, 90).At(Front - Rows * Step - 0.2f, Rows * Rise + 5.2f, 0)
        .Torus(1.5f, 0.18f, Paints.Gold, 24).Turned(0, 0, 90).At(Front - Rows * Step + 0.1f, Rows * Rise + 5.2f, 0)
        .Box(0.1f, 1.1f, 0.14f, Paints.Ink).At(Front - Rows * Step + 0.1f, Rows * Rise + 5.6f, 0)
        .Box(0.1f, 0.14f, 0.8f, Paints.Ink).At(Front - Rows * Step + 0.1f, Rows * Rise + 5.2f, 0.35f);

    /// <summary>The painted boards round the pitch, with a gap behind each goal.</summary>
    private static MeshKit Boards(MeshKit kit) => kit
        .Repeat(12, (kit, i) => kit.Box(0.4f, 1.1f, 5.4f, BoardPaints[i % BoardPaints.Length], round: 0.1f)
            .At(-7.5f, 0.55f, -30 + i * 5.5f))
        .Repeat(12, (kit, i) => kit.Box(0.44f, 0.3f, 3.2f, Slogan(i), round: 0.12f).At(-7.5f, 0.55f, -29.4f + i * 5.5f))
        .Repeat(12, (kit, i) => kit.Cylinder(0.34f, 0.46f, Slogan(i), 16).Turned(0, 0, 90).At(-7.5f, 0.55f, -31.9f + i * 5.5f))
        .Repeat(4, (kit, i) => kit.Box(6, 1.1f, 0.4f, BoardPaints[(i + 2) % BoardPaints.Length], round: 0.1f)
            .At(i % 2 == 0 ? -4 : 6, 0.55f, (i < 2 ? -1 : 1) * 13.6f))
        .Repeat(8, (kit, i) => kit.Box(0.4f, 0.8f, 3.4f, BoardPaints[(i + 3) % BoardPaints.Length], round: 0.1f)
            .At(NearBoards, 0.4f, -12.25f + i * 3.5f))
        .Repeat(8, (kit, i) => kit.Box(0.44f, 0.22f, 2, Slogan(i + 3), round: 0.1f).At(NearBoards, 0.4f, -11.85f + i * 3.5f))
        .Repeat(8, (kit, i) => kit.Cylinder(0.26f, 0.46f, Slogan(i + 3), 16).Turned(0, 0, 90).At(NearBoards, 0.4f, -13.4f + i * 3.5f))
        .Add(CornerFlag(kit.Alike(), Seat.Blue.Color)).At(-5.6f, 0, -CornerZ).Add(CornerFlag(kit.Alike(), Seat.Blue.Color)).At(5.6f, 0, -CornerZ)
        .Add(CornerFlag(kit.Alike(), Seat.Red.Color)).At(-5.6f, 0, CornerZ).Add(CornerFlag(kit.Alike(), Seat.Red.Color)).At(5.6f, 0, CornerZ);

    /// <summary>The writing on a board: white, but dark on a white board.</summary>
    private static Color Slogan(int board) => BoardPaints[board % BoardPaints.Length] == Paints.Snow ? Paints.Ink : Paints.Snow;

    /// <summary>The low boards along the near touch line, below the side camera's view of the fighters.</summary>
    private const float NearBoards = 8.5f;

    /// <summary>The corner flags stand on the goal lines.</summary>
    private const float CornerZ = 8.9f;

    private static MeshKit CornerFlag(MeshKit kit, Color side) => kit
        .Cylinder(0.06f, 1.8f, Paints.Snow, 6).On(0, 0, 0)
        .Polygon(side, [(0, 0), (0.7f, -0.25f), (0, -0.5f)]).Turned(0, 90, 0).At(0, 1.8f, 0)
        .Polygon(side, [(0, 0), (0.7f, -0.25f), (0, -0.5f)]).Turned(0, -90, 0).At(0, 1.8f, 0);

    private static Mesh Pennant(Color side) => new MeshKit()
        .Cylinder(0.1f, 4.5f, Paints.Steel, 6).On(0, 0, 0)
        .Box(0.06f, 1.4f, 2.2f, side).At(0, 3.8f, 1.15f)
        .Box(0.07f, 0.3f, 2.2f, Color.White).At(0, 3.8f, 1.15f)
        .Build();

    private static MeshKit Floodlight(MeshKit kit) => kit
        .Cylinder(0.6f, 26, Paints.Steel, 8, top: 0.4f).On(0, 0, 0)
        .Box(0.8f, 4, 7, Paints.Gunmetal, round: 0.3f).At(0, 27, 0).Turned(0, 0, -25)
        .Repeat(6, (kit, i) => kit.Cylinder(0.8f, 0.3f, 0xFFF6C8, 10).Turned(0, 0, -65).At(0.5f, 26.2f + (i / 3) * 1.7f, -2.2f + (i % 3) * 2.2f));
}
