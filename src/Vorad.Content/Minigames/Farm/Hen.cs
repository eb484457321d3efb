using Vorad.Content.Models;

namespace Vorad.Content.Minigames.Farm;

/// <summary>
/// A plump hen with a red comb, standing on its origin and facing +z, about 3 units tall. It walks, runs flapping, pecks at the
/// ground and looks about, as its animator's "Walk", "Run", "Eat" and "Turn Head" ask.
/// </summary>
public static class Hen
{
    public const string Walk = "Walk", Run = "Run", Eat = "Eat", TurnHead = "Turn Head";

    private static readonly Color Comb = 0xE8322C, Beak = 0xFFB020, Shin = 0xF39A1E, Eye = 0x2A2233;

    /// <summary>The farm's own hens, white and brown in turn, and one of each seat's colour for its pen.</summary>
    private static readonly Lazy<Parts>[] Plumage =
    [
        new(() => new Parts(0xFFFBF2, 0xF0E6D6)), new(() => new Parts(0xC8743A, 0xA85A2A)),
        .. Seat.All.Select(seat => new Lazy<Parts>(() => new Parts(seat.Color.Lighter(0.2f), seat.Color))),
    ];

    private static readonly Motion[] Motions =
    [
        new(Run, 0.34f,
            new("Body", t => new(new(14, 0, 6 * Wave(t)), new(0, 0.35f * Hop(t), 0))),
            new("Head", t => (18, 0, 0)),
            new("WingLeft", t => (0, 0, -55 - 35 * Wave(2 * t))), new("WingRight", t => (0, 0, 55 + 35 * Wave(2 * t))),
            new("LegLeft", t => (55 * Wave(t), 0, 0)), new("LegRight", t => (-55 * Wave(t), 0, 0))),
        new(Walk, 0.6f,
            new("Body", t => new(new(4, 0, 4 * Wave(t)), new(0, 0.12f * Hop(t), 0))),
            new("Head", t => new(new(0, 0, 0), new(0, 0, 0.25f * Wave(2 * t)))),
            new("LegLeft", t => (35 * Wave(t), 0, 0)), new("LegRight", t => (-35 * Wave(t), 0, 0))),
        new(Eat, 1.1f,
            new("Body", t => (24 * Peck(t), 0, 0)),
            new("Head", t => (50 * Peck(t), 0, 0)),
            new("Tail", t => (-20 * Peck(t), 0, 0))),
        new(TurnHead, 2.4f,
            new("Head", t => (-6, 70 * MathF.Sin(MathF.Tau * t), 12 * MathF.Sin(MathF.Tau * t))),
            new("Tail", t => (0, 0, 8 * Wave(2 * t)))),
        new(null, 3,
            new("Body", t => new(new(0, 0, 0), new(0, 0.05f * Wave(2 * t), 0))),
            new("Head", t => (4 * Wave(t), 10 * Wave(t / 2), 0))),
    ];

    /// <summary>A white or brown farm hen, by an even or odd number.</summary>
    public static Node Build(int breed, string name = "Hen") => Build(Plumage[breed % 2].Value, name);

    /// <summary>A hen in a seat's colour.</summary>
    public static Node Build(Seat seat, string name = "Hen") => Build(Plumage[2 + seat.Index].Value, name);

    private static Node Build(Parts parts, string name)
    {
        var head = new Node("Head", parts.Head.ToNode("Look", Material.Matte)).At(0, 2.1f, 0.75f);
        var tail = new Node("Tail", parts.Tail.ToNode("Feathers", Material.Matte)).At(0, 1.5f, -0.85f);
        var body = new Node("Body", parts.Body.ToNode("Plump", Material.Matte), head, tail,
            new Node("WingLeft", parts.Wing.ToNode("Wing", Material.Matte)).At(0.82f, 1.45f, 0),
            new Node("WingRight", parts.Wing.ToNode("Wing", Material.Matte)).At(-0.82f, 1.45f, 0).Scaled(-1, 1, 1));
        var root = new Node(name, body,
            new Node("LegLeft", parts.Leg.ToNode("Leg", Material.Matte)).At(0.35f, 0.85f, 0),
            new Node("LegRight", parts.Leg.ToNode("Leg", Material.Matte)).At(-0.35f, 0.85f, 0));
        return root.With(new Animator(Motions));
    }

    /// <summary>
    /// A hen's meshes; drawn light, with half the sides round, as a yard holds a score of hens a few dozen pixels tall, and a body and
    /// a head that cast their shadows as plain eggs and a ball, without the comb, the eyes and the outline.
    /// </summary>
    private sealed class Parts(Color feathers, Color shade, Parts? lighter)
    {
        private const float LighterRoundness = 0.5f;

        public Parts(Color feathers, Color shade) : this(feathers, shade, new Parts(feathers, shade, null, LighterRoundness))
        {
        }

        private Parts(Color feathers, Color shade, Parts? lighter, float roundness) : this(feathers, shade, lighter) => Roundness = roundness;

        private float Roundness { get; } = 1;

        public Mesh Body => body ??= Plump(new MeshKit { Roundness = Roundness })
            .Outlined(0.05f, Paints.Ink).Build(lighter?.Body ?? Plump(new MeshKit { Roundness = Roundness }).Build(), lighterBelow: lighter is null ? 0 : float.PositiveInfinity);

        public Mesh Head => head ??= Skull(new MeshKit { Roundness = Roundness }, feathers)
            .Cone(0.17f, 0.42f, Beak, 5).Toward(0, -0.2f, 1).At(0, 0.3f, 0.58f)
            .Egg(0.1f, 0.2f, 0.12f, Comb, 6).At(0, 0.05f, 0.5f)
            .Egg(0.12f, 0.22f, 0.16f, Comb, 6).At(0, 0.85f, 0.1f).Row(3, 0, -0.04f, -0.2f)
            .Ball(0.11f, Color.White, 6).At(0.33f, 0.45f, 0.32f).MirrorX()
            .Ball(0.065f, Eye, 5).At(0.39f, 0.47f, 0.37f).MirrorX()
            .Outlined(0.04f, Paints.Ink).Build(lighter?.Head ?? Skull(new MeshKit { Roundness = Roundness }, feathers).Build(), lighterBelow: lighter is null ? 0 : float.PositiveInfinity);

        public readonly Mesh Tail = new MeshKit()
            .Egg(0.18f, 0.55f, 0.3f, shade, 6).Turned(-35, 0, 0).At(0, 0.4f, -0.1f).Row(3, 0, -0.1f, 0.12f).Build();

        public readonly Mesh Wing = new MeshKit()
            .Egg(0.22f, 0.55f, 0.8f, shade, 8).Turned(0, 0, 12).At(0.05f, -0.05f, -0.05f).Build();

        public readonly Mesh Leg = new MeshKit()
            .Cylinder(0.08f, 0.85f, Shin, 5).On(0, -0.85f, 0)
            .Box(0.08f, 0.06f, 0.55f, Shin).At(0, -0.82f, 0.15f).Turned(0, 25, 0).MirrorX()
            .Build();

        private Mesh? body, head;

        private MeshKit Plump(MeshKit kit) => kit
            .Egg(1.05f, 0.9f, 1.25f, feathers, 12).At(0, 1.45f, 0).Flat().Gradient(feathers.Lighter(0.12f))
            .Egg(0.75f, 0.55f, 0.7f, feathers, 10).At(0, 1.2f, 0.55f);

        private static MeshKit Skull(MeshKit kit, Color feathers) => kit.Ball(0.5f, feathers, 10).At(0, 0.35f, 0.1f);
    }

    private static float Wave(float phase) => float.SinPi(2 * phase);

    private static float Hop(float phase) => MathF.Abs(float.SinPi(2 * phase));

    /// <summary>Down quickly, a beat at the ground, up slowly.</summary>
    private static float Peck(float phase) => phase < 0.5f ? MathF.Sin(MathF.PI * MathF.Min(1, phase * 3.2f) / 2) * (phase < 0.35f ? 1 : 1 - (phase - 0.35f) / 0.15f) : 0;
}
