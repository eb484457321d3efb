using Vorad.Content.Models;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Ball;

/// <summary>
/// What makes the ball's hits felt: a white streak behind a hard shot, a burst of stars where a fighter strikes it hard, and a puff
/// of turf where it lands fast.
/// </summary>
public sealed class BallFeel : Component
{
    /// <summary>Speeds from which a kick bursts and a landing raises dust.</summary>
    private const float HardKick = 6, HardLanding = 3.5f;

    private readonly Node kick = Kick(), dust = Dust();
    private Body body = null!;

    public static Node Streak() => new Node("Streak").With(new Trail(0.55f, 0.22f, Paints.Snow.WithAlpha(0.65f)) { LeastSpeed = 8 });

    protected override void OnCreate() => body = Node.Get<Body>();

    protected override void OnContactBegin(Contact contact)
    {
        var speed = body.Velocity.Length();
        if (PitchSide.OfTag(contact.Other.Tag) is not null && speed > HardKick)
            Scene.ShowEffect(kick, contact.Point);
        else if (contact.Other.Tag == ballStart.GroundTag && MathF.Abs(body.Velocity.Y) > HardLanding)
            Scene.ShowEffect(dust, contact.Point with { Y = 0.05f });
    }

    private static Node Kick() => new Node("KickBurst").With(
        new ParticleEmitter(new ParticleStyle(ParticleShapes.Ring)
        {
            Burst = 1, Life = 0.22f, Size = 1.6f, Colors = [Paints.Snow], SizeOverLife = [0.2f, 0.8f, 1], ColorOverLife = [Color.White, Color.White.WithAlpha(0)],
            Lift = 1,
        }) { RemovesNode = true },
        new ParticleEmitter(new ParticleStyle(ParticleShapes.Streak)
        {
            Burst = 7, Facing = Facing.Velocity, Life = (0.15f, 0.3f), Speed = (5, 9), Size = (0.18f, 0.3f), Stretch = 0.05f, Drag = 4,
            Colors = [Paints.Lemon, Paints.Snow], Lift = 1,
        })).Inactive();

    private static Node Dust() => new Node("TurfPuff").With(
        new ParticleEmitter(new ParticleStyle(ParticleShapes.Puff)
        {
            Burst = 6, Life = (0.3f, 0.5f), Spread = (70, 88), Speed = (1.5f, 3), Size = (0.3f, 0.55f), Drag = 4, Gravity = -1,
            Colors = [Paints.Cream, Color.Hex(0xC9E8A8)], SizeOverLife = [0.5f, 1, 0.7f, 0], Lift = 0.5f,
        }) { RemovesNode = true }).Inactive();
}
