using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.SkyRun;

/// <summary>
/// The sky race's course: two steel rails high over the sea, the floor below and the ceiling above, running toward -x for more
/// than a thousand units through three stretches (a morning of green islands, a candy-pink cloudland, a sunset harbour), with
/// toy blocks to flip past, speed pads, and the finish arch where the win line comes to rest. The floor's top is at height 0,
/// the ceiling's underside at <see cref="Height"/>, and the runners' lanes lie between z -4.5 and 4.5.
/// </summary>
public static class SkyCourse
{
    public const float Height = 28;
    public const float BlockHeight = 12;

    /// <summary>Where the course begins and ends along x.</summary>
    public const float Start = 200, End = -1320;

    /// <summary>Where the win line stands when the camera has come to rest, and the finish arch with it.</summary>
    public const float Finish = -1070;

    private const float RailDepth = 16, RailThickness = 6, PadLength = 7, PadHeight = 4;

    public enum Kind { FloorBlock, CeilingBlock, FloorPad, CeilingPad }

    /// <summary>The course from start to finish: where each piece begins along x, and how long a block is.</summary>
    public static readonly (float X, Kind Kind, float Length)[] Pieces =
    [
        // Morning: a clear run-in of several seconds, so that a newcomer finds the race before the first block; then one
        // side at a time, far apart, and the first pad.
        (-200, Kind.FloorBlock, 8), (-270, Kind.CeilingBlock, 8), (-305, Kind.CeilingPad, 0), (-335, Kind.FloorBlock, 10),
        // Candy clouds: long blocks that keep a runner on one side, and pads with a block right behind them.
        (-400, Kind.FloorBlock, 30), (-490, Kind.CeilingBlock, 30), (-520, Kind.FloorPad, 0), (-560, Kind.FloorBlock, 8),
        (-625, Kind.CeilingPad, 0), (-655, Kind.CeilingBlock, 10),
        // Sunset harbour: a quick pair, the run-in and its last pads.
        (-750, Kind.FloorBlock, 8), (-790, Kind.CeilingBlock, 8), (-830, Kind.CeilingPad, 0), (-880, Kind.FloorBlock, 16),
        (-945, Kind.CeilingBlock, 16), (-975, Kind.FloorPad, 0), (-1010, Kind.FloorBlock, 8),
    ];

    /// <summary>The three stretches' colours, by where they end along x.</summary>
    private static readonly (float Until, Color Top, Color Block, Color Trim, Color Land)[] Stretches =
    [
        (-350, 0x4FC3F7, 0xFF6B4A, 0xFFD23F, 0x7ACC4E),
        (-700, 0xFF8FC8, 0x9B6BFF, 0x7FF0D0, 0xFFB3D9),
        (float.NegativeInfinity, 0xFFA24C, 0x3D7FC4, 0xFFE27A, 0xE9A04F),
    ];

    private static readonly Color Steel = 0x56648E, Bolt = 0xC9CFDC, Ink = Paints.Ink;

    private static (float Until, Color Top, Color Block, Color Trim, Color Land) StretchAt(float x) =>
        Stretches.First(stretch => x > stretch.Until);

    public static Lighting Light() => new()
    {
        SunDirection = new(0.35f, -0.75f, -0.55f), Sun = 0xFFF0D6, SkyLight = 0xB9D6FF, GroundLight = 0xA8D4F0,
        Zenith = 0x3A8BEA, Haze = 0xCFE8FF, HazeStart = 220, HazeEnd = 1100, ShadowRadius = 80,
    };

    /// <summary>The rails, the blocks and the pads: every piece that a runner touches.</summary>
    public static IEnumerable<Node> Solids()
    {
        var length = Start - End;
        var middle = (Start + End) / 2;
        yield return new Node(RunController.CourseName).At(middle, -RailThickness / 2, 0).With(Slippery(length, RailThickness));
        yield return new Node(RunController.CourseName).At(middle, Height + RailThickness / 2, 0).With(Slippery(length, RailThickness));
        foreach (var (x, kind, size) in Pieces)
        {
            var colors = StretchAt(x);
            switch (kind)
            {
                case Kind.FloorBlock or Kind.CeilingBlock:
                    var y = kind == Kind.FloorBlock ? BlockHeight / 2 : Height - BlockHeight / 2;
                    yield return Block(size, colors.Block, colors.Trim).At(x - size / 2, y, 0);
                    break;
                default:
                    var up = kind == Kind.CeilingPad;
                    yield return Pad(up).At(x - PadLength / 2, up ? Height - PadHeight / 2 : PadHeight / 2, 0);
                    break;
            }
        }
    }

    private static Node Block(float length, Color body, Color trim)
    {
        var mesh = new MeshKit()
            .Box(length, BlockHeight, RailDepth - 2, body, 0.8f)
            .Box(length + 0.2f, 1.4f, RailDepth - 1.6f, trim, 0.4f).At(0, BlockHeight / 2 - 1.6f, 0).MirrorY()
            .Repeat((int)(length / 8), (kit, i) => kit.Add(Star(trim)).At(-length / 2 + 4 + i * 8, 0, RailDepth / 2 - 0.9f))
            .Outlined(0.14f, Ink).Build();
        return new Node(RunController.BlockName, mesh.ToNode("Model", Material.Shiny)).With(Slippery(length, BlockHeight));
    }

    /// <summary>A runner held up by a block slides along its face as soon as it flips.</summary>
    private static Shape Slippery(float length, float height) => Shape.Box(length, height, RailDepth).WithSurface(0);

    private static MeshKit Star(Color color) => new MeshKit().Polygon(color, Outline.Star(5, 2.4f, 1.1f)).Scaled(1, 1, 1);

    /// <summary>A strip of glowing arrows on a rail, pointing the way; it pulses.</summary>
    private static Node Pad(bool onCeiling)
    {
        var arrows = new MeshKit()
            .Repeat(3, (kit, i) => kit.Extrude(Paints.Lemon, 0.3f, [(1.6f, 0), (-0.2f, 2.2f), (-1.4f, 2.2f), (0.4f, 0), (-1.4f, -2.2f), (-0.2f, -2.2f)])
                .Turned(-90, 0, 0).Scaled(-1, 1, 1).At(-2.4f + i * 2.4f, 0, 0))
            .Build();
        var glow = new MeshKit().Box(PadLength, 0.2f, RailDepth - 3, Color.Hex(0x4FF0FF).WithAlpha(0.55f)).Build();
        var face = onCeiling ? PadHeight / 2 - 0.2f : -PadHeight / 2 + 0.2f;
        var look = new Node("Look",
            glow.ToNode("Glow", Material.Glowing with { Blend = Blend.Transparent }),
            arrows.ToNode("Arrows", Material.Glowing).At(0, onCeiling ? -0.25f : 0.25f, 0).Scaled(1, 1, 2.2f))
            .At(0, face, 0).With(new Ambient((node, time) => node.Scaled(1 + 0.06f * MathF.Sin(time * 9), 1, 1)));
        return new Node(RunController.PadName, look).With(Shape.Box(PadLength, PadHeight, RailDepth).AsTrigger());
    }

    /// <summary>What the eye sees besides the pieces: the rails, the sea below, islands, clouds and balloons, and the finish arch.</summary>
    public static IEnumerable<Node> Scenery()
    {
        yield return new Node("Sun").With(Light());
        yield return Rails.Value.ToNode("Rails", Material.Shiny);
        yield return Sea.Value.ToNode("Sea", Material.Matte).At(0, -110, 0);
        yield return Islands.Value.ToNode("Islands", Material.Matte);
        yield return Arch.Value.ToNode("FinishArch", Material.Shiny).At(Finish, 0, 0);
        for (var i = 0; i < 16; i++)
        {
            var x = Start - 40 - i * 95;
            yield return Cloud.Value.Moving($"Cloud{i}", new Ambient((node, time) => node.At(6 * MathF.Sin(time * 0.2f + i), 0, 0)))
                .At(x, (i % 3 - 1) * 30 - 8, -90 - (i % 4) * 40);
        }
        for (var i = 0; i < 9; i++)
        {
            var x = Start - 90 - i * 170;
            yield return Balloons[i % Balloons.Length].Value.Moving($"Balloon{i}", Ambient.Bob(i, 3, 3)).At(x, 36 + (i % 3) * 14, -70 - (i % 2) * 60);
        }
    }

    private static readonly Lazy<Mesh> Rails = new(() =>
    {
        var kit = new MeshKit();
        for (var x = Start; x > End; x -= 40)
        {
            var c = StretchAt(x - 20);
            kit.Box(40, RailThickness, RailDepth, Steel).At(x - 20, -RailThickness / 2, 0)
                .Box(40, 0.5f, RailDepth + 0.3f, c.Top).At(x - 20, -0.2f, 0)
                .Box(40, RailThickness, RailDepth, Steel).At(x - 20, Height + RailThickness / 2, 0)
                .Box(40, 0.5f, RailDepth + 0.3f, c.Top).At(x - 20, Height + 0.2f, 0)
                .Repeat(4, (k, i) => k.Box(1.2f, 1.2f, 0.3f, c.Trim).At(x - 5 - i * 10, -3, RailDepth / 2 + 0.1f))
                .Repeat(4, (k, i) => k.Box(1.2f, 1.2f, 0.3f, c.Trim).At(x - 5 - i * 10, Height + 3, RailDepth / 2 + 0.1f))
                .Box(40, 0.35f, 0.3f, Bolt).At(x - 20, -RailThickness + 0.6f, RailDepth / 2 + 0.1f)
                .Box(40, 0.35f, 0.3f, Bolt).At(x - 20, Height + RailThickness - 0.6f, RailDepth / 2 + 0.1f);
        }
        return kit.Build();
    });

    private static readonly Lazy<Mesh> Sea = new(() => new MeshKit()
        .Terrain(2400, 1400, 40, (x, z) => 2 * MathF.Sin(x * 0.02f) * MathF.Cos(z * 0.03f), (p, _) =>
            Color.Lerp(Color.Hex(0x2F9BE0), Color.Hex(0x6FD0F5), 0.5f + 0.5f * MathF.Sin(p.X * 0.01f + p.Z * 0.02f)))
        .Flat().At(-500, 0, -300).Build());

    /// <summary>Floating islands of each stretch, behind the course and below it, with trees, houses and waterfalls.</summary>
    private static readonly Lazy<Mesh> Islands = new(() =>
    {
        var dice = new Dice(1301);
        var kit = new MeshKit();
        for (var x = Start; x > End - 100; x -= dice.Range(55f, 90f))
        {
            var c = StretchAt(x);
            var size = dice.Range(7f, 16f);
            var (y, z) = (dice.Range(-55f, 30f), dice.Range(-230f, -70f));
            kit.Lathe(Color.Hex(0xB07A4F), [(size, 0), (size * 0.85f, -size * 0.5f), (size * 0.45f, -size * 1.2f), (0, -size * 1.8f)], 7)
                .Warp(p => p + new Vector3(0, Noise.At(p.X / 4, p.Z / 4, (int)x) * 1.5f, 0)).At(x, y, z)
                .Cylinder(size * 1.02f, 1.4f, c.Land, 8).At(x, y + 0.7f, z)
                .Add(Plants.Tree(c.Land.Darker(0.15f))).Scaled(size / 9).At(x - size * 0.3f, y + 1.4f, z)
                .Add(Plants.Bush(c.Land.Lighter(0.1f))).Scaled(size / 10).At(x + size * 0.45f, y + 1.4f, z + size * 0.2f);
            if (dice.Value > 0.55f)
                kit.House(5, 4, 4, 0xFFF4E0, c.Block).At(x + size * 0.1f, y + 1.4f, z - size * 0.3f);
            if (dice.Value > 0.6f)
                kit.Box(1.6f, size * 2, 0.6f, Color.Hex(0xBFEFFF)).At(x + size * 0.7f, y - size, z + size * 0.7f);
        }
        return kit.Build();
    });

    private static readonly Lazy<Mesh> Cloud = new(() => new MeshKit()
        .Ball(9, 0xFFFFFF, 8).Ball(7, 0xFFFFFF, 8).At(9, -2, 1).Ball(6, 0xFFFFFF, 8).At(-9, -2.5f, 0).Ball(5, 0xF4F8FF, 8).At(3, 4, -2)
        .Flat().Build());

    private static readonly (Color Top, Color Band)[] BalloonColors =
        [(0xFF5A5A, 0xFFE066), (0x5AC8FF, 0xFFFFFF), (0xB56BFF, 0x7FF0D0)];

    private static readonly Lazy<Mesh>[] Balloons = [.. BalloonColors.Select(colors => new Lazy<Mesh>(() => new MeshKit()
            .Lathe(colors.Top, [(0.01f, 0), (2, 1), (4.6f, 4), (5.2f, 7), (4.4f, 10), (2.4f, 11.6f), (0, 12)], 12)
            .PaintFaces((middle, _) => MathF.Abs(middle.Y - 6.5f) < 1.2f ? colors.Band : null)
            .Box(2.2f, 1.6f, 2.2f, 0xB97A43, 0.2f).At(0, -2.6f, 0)
            .Rod(Paints.Ink, (1, -1.8f, 1, 0.06f), (1.8f, 0.5f, 1.8f, 0.06f), 3).Around(4)
            .Outlined(0.12f, Paints.Ink).Build()))];

    /// <summary>Two checkered posts and a banner across both rails, at the finish.</summary>
    private static readonly Lazy<Mesh> Arch = new(() => new MeshKit()
        .Repeat(12, (kit, i) => kit.Box(2, 2.4f, 2, i % 2 == 0 ? Color.White : Paints.Ink).At(0, i * 2.4f + 1.2f, RailDepth / 2 + 1.5f))
        .Repeat(12, (kit, i) => kit.Box(2, 2.4f, 2, i % 2 == 1 ? Color.White : Paints.Ink).At(0, i * 2.4f + 1.2f, -RailDepth / 2 - 1.5f))
        .Repeat(10, (kit, i) => kit.Box(2.2f, 2.2f, 1.9f, (i % 2 == 0) ? Color.White : Paints.Ink).At(i % 2 == 0 ? 0.5f : -0.5f, Height + 8,
            -RailDepth / 2 - 1 + i * 1.9f))
        .Ball(1.4f, Paints.Lemon, 10).At(0, Height + 10.5f, RailDepth / 2 + 1.5f).Ball(1.4f, Paints.Lemon, 10).At(0, Height + 10.5f, -RailDepth / 2 - 1.5f)
        .Outlined(0.12f, Paints.Ink).Build());
}
