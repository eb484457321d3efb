using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.SkyRun;

/// <summary>
/// A runner of the sky race: a tall slim body that slides along the rails, pulled by its own constant force, with the seat's
/// character on it, its shadow, a puff at every speed pad, and its sound source.
/// </summary>
public static class Runners
{
    /// <summary>The runner's height and girth; its origin is at its soles.</summary>
    public const float Height = 10, Girth = 1.8f;

    /// <summary>The character is 8 units tall; this and the runner's own scale of 2.5 make it <see cref="Height"/>.</summary>
    private const float FigureScale = Height / 8 / 2.5f;

    /// <summary>A firm pull, so that a flip crosses the gap between the runner and the other rail in about half a second.</summary>
    private const float Pull = -140;

    /// <summary>A runner at its start, facing along -x, named <paramref name="name"/>, with its controller filled in.</summary>
    public static Node Build(Seat seat, string name, Vector3 at, GameController? match, Node? button)
    {
        var body = new Body { Mass = 1, Drag = 0, AngularDrag = 0, UsesGravity = false, Locks = Locks.Turn | Locks.MoveZ, IsFast = true };
        var shape = Shape.Box(new Vector3(Girth, Height, Girth), new Vector3(0, Height / 2, 0));
        shape.Friction = 0;
        var pull = new ConstantForce { Enabled = false };
        var model = new Node("DummySumo", PosedFigure.Build(seat, "Figure").Scaled(FigureScale)).Inactive();
        var sound = new SoundSource();
        var boost = Effects.Boost(seat);
        var runner = new RunController
        {
            GM = match!, tankName = name, thisPlayerColor = seat.Name, m_Rigidbody = body, Pull = pull, DummySumoObject = model,
            tankControlButton = button, st = sound, FlippedHeight = Height, runSpeedFactor = 20, runSpeedFactorY = Pull,
            sumoHitSumo = RunSounds.Land, sumoWalkSound = RunSounds.Steps, scoreSumoSound = RunSounds.Start,
            hitHurtSound = RunSounds.Out, boostSound = RunSounds.Boost, tankFiring = RunSounds.Start,
        };
        var node = new Node(name, model, boost)
        {
            Position = at,
            Rotation = Angles.ToRotation(0, -90, 0),
        };
        runner.Boosted += them => them.Scene.ShowEffect(boost, them.Node.Position + new Vector3(2, Height / 2, 0));
        runner.WentOut += them => them.Scene.ShowEffect(Effects.Death(seat), them.Node.Position + new Vector3(0, Height / 2, 0));
        return node.With(body, shape, pull, sound, runner);
    }
}
