using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Ball;

/// <summary>
/// The power-ups: a chunky coin in its colour inside a soap bubble, bobbing and turning over the pitch, with a white emblem of what it
/// does on both faces (the ball, a head, a pair of chevrons for the hop, a snowflake, a goal, each with its arrow). Yellow ones
/// change the ball, green ones help whoever touched it last, red ones mostly hurt them.
/// </summary>
public static class PowerUpLooks
{
    /// <summary>The coin's face, its thickness, and the reach of its trigger.</summary>
    private const float CoinRadius = 0.46f, CoinThickness = 0.15f, Reach = 0.8f, BubbleRadius = 0.64f;

    /// <summary>The look is built small and shown this much bigger.</summary>
    private const float LookScale = 1.3f;

    /// <summary>Raised just proud of both faces.</summary>
    private const float EmblemThickness = CoinThickness + 0.06f, DetailThickness = EmblemThickness + 0.04f;

    private static readonly Dictionary<string, Color> Colours = new()
    {
        [PowerUpKind.Yellow] = 0xFFC229, [PowerUpKind.Red] = 0xF03A3A, [PowerUpKind.Green] = 0x3CC94A,
    };

    private static readonly Material Bubble = Material.Shiny with { Blend = Blend.Transparent, CastsShadow = false };

    /// <summary>One template for each kind that the spawner makes, named as the kind.</summary>
    public static IEnumerable<Node> Templates(effectController? sounds) => PowerUpKind.All.Select(kind => Template(kind, sounds));

    /// <summary>A power-up of the kind, which sounds its pop on <paramref name="sounds"/> when the ball takes it.</summary>
    public static Node Template(PowerUpKind kind, effectController? sounds) => new Node(kind.Name, Look(kind))
        .With(Shape.Sphere(Reach).AsTrigger(),
            new powerUps_Taken { thisPowerUp = kind.Colour, takenSound = PowerUpSounds.Of(kind), Sounds = sounds },
            new SoundSource());

    /// <summary>What the player sees of a power-up, bobbing and turning about its node, its face at first toward that heading's x.</summary>
    public static Node Look(PowerUpKind kind, float heading = 0)
    {
        var colour = Colours[kind.Colour];
        return new Node("Look",
            Coin(kind).ToNode("Coin", Material.Shiny),
            BubbleMesh(colour).ToNode("Bubble", Bubble),
            Glitter(colour)).Scaled(LookScale).With(new Hover { Heading = heading });
    }

    /// <summary>The burst where the ball takes a power-up: a ring, stars and sparkles, gone in under a second.</summary>
    public static Node Taken() => new Node("takenObj").With(
        new ParticleEmitter(new ParticleStyle(ParticleShapes.Ring)
        {
            Burst = 1, Life = 0.4f, Size = 4.2f, Colors = [Paints.Snow], SizeOverLife = [0.2f, 0.7f, 1], ColorOverLife = [Color.White, Color.White.WithAlpha(0)],
            Lift = 1,
        }) { RemovesNode = true },
        new ParticleEmitter(new ParticleStyle(ParticleShapes.Star)
        {
            Burst = 14, Life = (0.5f, 0.9f), Speed = (5, 9), Size = (0.5f, 0.85f), Spin = (-300, 300), Drag = 3, Gravity = 6,
            Colors = [Paints.Lemon, Paints.Snow, Paints.Pink, Paints.Aqua], SizeOverLife = [0.6f, 1, 1, 0], Lift = 1,
        }),
        new ParticleEmitter(new ParticleStyle(ParticleShapes.Twinkle)
        {
            Burst = 14, Life = (0.3f, 0.6f), Speed = (2, 5), Size = (0.25f, 0.45f), Drag = 2, Colors = [Paints.Snow, Paints.Lemon],
            SizeOverLife = [0, 1, 0], Lift = 1.2f,
        })).Inactive();

    private static Mesh Coin(PowerUpKind kind) => new MeshKit()
        .Profile(Colours[kind.Colour], CoinThickness, Outline.Circle(CoinRadius, 28), bevel: 0.04f)
        .Torus(CoinRadius, 0.05f, Colours[kind.Colour].Lighter(0.45f), 28).Turned(0, 0, 90)
        .Inked()
        .Add(Emblem(kind.Effect))
        .Build();

    private static Mesh BubbleMesh(Color colour) => new MeshKit().Ball(BubbleRadius, colour.Lighter(0.55f).WithAlpha(0.26f), 20).Build();

    /// <summary>What the effect does, drawn in white on both faces.</summary>
    private static MeshKit Emblem(PowerUpEffect effect)
    {
        var kit = new MeshKit();
        if (effect.IsOnBall)
        {
            var outward = effect == PowerUpEffect.BallBigger;
            kit.Profile(Paints.Snow, EmblemThickness, Outline.Circle(outward ? 0.17f : 0.11f, 18))
                .Profile(Paints.Ink, DetailThickness, Outline.Circle(outward ? 0.07f : 0.045f, 5));
            foreach (var turn in (float[])[45, 135, 225, 315])
                kit.Profile(Paints.Snow, EmblemThickness, Arrow(0.085f)).Turned(turn + (outward ? 0 : 180), 0, 0)
                    .At(0, 0.29f * MathF.Cos(float.DegreesToRadians(turn)), -0.29f * MathF.Sin(float.DegreesToRadians(turn)));
            return kit;
        }
        var up = effect == PowerUpEffect.HeadIncrease || effect == PowerUpEffect.JumpIncrease || effect == PowerUpEffect.BasketIncrease;
        if (effect == PowerUpEffect.Freeze)
        {
            foreach (var turn in (float[])[0, 60, 120])
                kit.Box(EmblemThickness, 0.7f, 0.07f, Paints.Snow, round: 0.03f).Turned(turn, 0, 0)
                    .Box(EmblemThickness, 0.07f, 0.2f, Paints.Snow).Turned(turn, 0, 0).At(0, 0.24f * MathF.Cos(float.DegreesToRadians(turn)), -0.24f * MathF.Sin(float.DegreesToRadians(turn)))
                    .Box(EmblemThickness, 0.07f, 0.2f, Paints.Snow).Turned(turn, 0, 0).At(0, -0.24f * MathF.Cos(float.DegreesToRadians(turn)), 0.24f * MathF.Sin(float.DegreesToRadians(turn)));
            return kit.Profile(Paints.Aqua, DetailThickness, Outline.Circle(0.07f, 6));
        }
        if (effect == PowerUpEffect.JumpIncrease || effect == PowerUpEffect.JumpDecrease)
        {
            foreach (var y in (float[])[-0.14f, 0.14f])
                kit.Profile(Paints.Snow, EmblemThickness, Chevron()).Turned(up ? 0 : 180, 0, 0).At(0, y, 0);
            return kit;
        }
        if (effect == PowerUpEffect.HeadIncrease || effect == PowerUpEffect.HeadDecrease)
        {
            var (size, middle) = (up ? 0.2f : 0.13f, 0.07f);
            kit.Profile(Paints.Snow, EmblemThickness, Outline.Circle(size, 18)).At(0, -0.02f, middle);
            foreach (var eye in (float[])[-0.38f, 0.38f])
                kit.Profile(Paints.Ink, DetailThickness, Outline.Circle(size * 0.16f, 6)).Scaled(1, 1.3f, 1).At(0, size * 0.18f, middle + eye * size);
            return kit.Profile(Paints.Ink, DetailThickness, Outline.Arc(0, 0, size * 0.45f, 200, 340, 5)).At(0, -0.02f - size * 0.05f, middle)
                .Profile(Paints.Snow, EmblemThickness, Arrow(0.12f)).Turned(up ? 0 : 180, 0, 0).At(0, 0, -0.24f);
        }
        return kit.Profile(Paints.Snow, EmblemThickness, GoalFrame())
            .Profile(Paints.Snow, EmblemThickness, Arrow(0.11f)).Turned(up ? 0 : 180, 0, 0).At(0, -0.02f, 0);
    }

    /// <summary>An arrow pointing up, about its middle, as seen from +x.</summary>
    private static (float X, float Y)[] Arrow(float size) =>
        Outline.Symmetric((0, size), (size * 0.85f, 0), (size * 0.35f, 0), (size * 0.35f, -size));

    private static (float X, float Y)[] Chevron() =>
        Outline.Symmetric((0, 0.12f), (0.26f, -0.08f), (0.26f, -0.18f), (0, 0.02f));

    /// <summary>Two posts and a crossbar.</summary>
    private static (float X, float Y)[] GoalFrame() =>
        Outline.Symmetric((0, 0.26f), (0.34f, 0.26f), (0.34f, -0.3f), (0.26f, -0.3f), (0.26f, 0.18f), (0, 0.18f));

    private static Node Glitter(Color colour) => new Node("Glitter").With(new ParticleEmitter(new ParticleStyle(ParticleShapes.Twinkle)
    {
        Rate = 6, Life = (0.4f, 0.7f), Area = new(0.1f, 0.6f, 0.6f), Size = (0.18f, 0.32f), Angle = 0, Spin = (-90, 90),
        Colors = [Paints.Snow, colour.Lighter(0.5f)], SizeOverLife = [0, 1, 0.6f, 0], Lift = 0.8f,
    }));

    /// <summary>Bobs and turns the look, upright whatever the pose of the power-up itself.</summary>
    private sealed class Hover : Component
    {
        private const float Bob = 0.12f, BobRate = 2.4f, TurnRate = 110;

        private float phase;

        public float Heading { get; init; }

        protected override void OnStart() => phase = Node.Parent!.Position.Z;

        protected override void OnFrame()
        {
            var t = Clock.Time + phase;
            Node.Rotation = Angles.ToRotation(0, (Heading + t * TurnRate) % 360, 0);
            Node.Position = Node.Parent!.Position + new Vector3(0, Bob * MathF.Sin(t * BobRate), 0);
        }
    }
}
