using Vorad.Content.Models;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// How a racer's vehicle rides its body: it swings round to a new heading over a moment instead of at once, leans into the turn
/// as far as its <paramref name="lean"/> allows, and kicks up dust while it goes fast.
/// </summary>
internal sealed class RideLook(float lean, Node? dust) : Component
{
    private const float Swing = 10, DustSpeed = 5;

    private Quaternion heading = Quaternion.Identity;
    private float leaning;
    private bool started;

    protected override void OnLateFrame()
    {
        if (Node.Parent is not { } seat || seat.Find<LapRacer>() is not { } racer)
            return;
        var target = seat.Rotation;
        if (!started)
            (heading, started) = (target, true);
        var before = Angles.ToEuler(heading).Y;
        heading = Quaternion.Slerp(heading, target, 1 - MathF.Exp(-Swing * Clock.Delta));
        var turn = Angles.ToEuler(heading).Y - before;
        turn -= 360 * MathF.Round(turn / 360);
        var goal = Math.Clamp(-turn / MathF.Max(Clock.Delta, 1e-4f) * 0.25f, -lean, lean);
        leaning += (goal - leaning) * (1 - MathF.Exp(-6 * Clock.Delta));
        Node.Rotation = heading * Angles.ToRotation(0, 0, leaning);
        if (dust?.Find<ParticleEmitter>() is { } emitter)
            emitter.IsEmitting = racer.sumoActive && racer.m_Rigidbody.Velocity.Length() > DustSpeed;
    }

    /// <summary>Lets a vehicle ride its racer's body with that lean, kicking up dust of the ground's colour at a place behind it.</summary>
    public static Node Riding(Node vehicle, float lean, Color ground, float dustSize, Vector3 dustAt)
    {
        var dust = Dust(ground, dustSize).At(dustAt);
        return vehicle.Add(dust).With(new RideLook(lean, dust));
    }

    /// <summary>Puffs of dust behind a racer, in the ground's colour.</summary>
    public static Node Dust(Color ground, float size) => new Node("Dust").With(new ParticleEmitter(
        EffectStyles.Puffs(0, size, 1.5f, ground.Lighter(0.25f), ground.Lighter(0.1f)) with { Rate = 14, Life = (0.5f, 0.9f), Area = new(size / 2, 0, 0) })
    {
        IsEmitting = false,
    });
}
