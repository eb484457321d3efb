using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Models;

// These show for as long as their node is active.
public static partial class Effects
{
    private static readonly Material Decal = Material.Glowing with { Blend = Blend.Transparent, IsTwoSided = true };

    public static Node Sparkle(string name = "SparkleYellow") => new Node(name).With(new ParticleEmitter(new(ParticleShapes.Twinkle)
    {
        Rate = 22, Life = (0.35f, 0.6f), Area = new(0.8f, 1.2f, 1.6f), Size = (1.4f, 2.6f), Angle = 0, Spin = (-90, 90),
        Colors = [Lemon, Gold, Snow], SizeOverLife = [0, 1, 0.6f, 0], Lift = 1.5f,
    }));

    public static Node Fireflies(string name = "FirefliesYellow") => new Node(name).With(new ParticleEmitter(new(ParticleShapes.Disc)
    {
        Rate = 14, Life = (0.7f, 1.3f), Area = new(0.8f, 1.2f, 1.6f), Size = (0.4f, 0.7f), Speed = (0.5f, 2), Gravity = -2.5f, Wander = 9,
        Drag = 1, Colors = [Lemon, Cream, Orange], SizeOverLife = [0, 1, 0.6f, 1, 0],
    }));

    /// <summary>The arc behind a blade's tip. It shows only in a fast swing.</summary>
    public static Node Swish(Seat seat) =>
        new Node("Swish").With(new Trail(1.7f, 0.2f, Skin(seat).Lighter(0.65f).WithAlpha(0.8f)) { LeastSpeed = 22 });

    /// <summary>The line behind something that is thrown.</summary>
    public static Trail Slipstream() => new(0.6f, 0.28f, Snow.WithAlpha(0.75f));

    /// <summary>A soft shadow in a ring of the seat's colour, flat on y = 0.</summary>
    public static Node BlobShadow(Seat seat) => new MeshKit()
        .Add(ParticleShapes.Band(20, (0, 0.34f), (1.5f, 0.28f), (2.4f, 0))).Tinted(Ink)
        .Add(ParticleShapes.Band(28, (2.3f, 0.85f), (2.62f, 0.85f))).Tinted(Skin(seat))
        .All().Turned(-90, 0, 0).Build().ToNode("BlobShadow", Decal);
}
