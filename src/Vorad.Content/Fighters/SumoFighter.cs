using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Content.Fighters;

/// <summary>A seat's sumo fighter: a short slab of a body on the ring, the seat's character on it, and its arrow overhead.</summary>
public static class SumoFighter
{
    /// <summary>The body's half height: it stands on the ring with its origin this high.</summary>
    public const float HalfHeight = 0.65f;

    public const float Width = 2.6f;

    private const float Mass = 2;
    private const float Drag = 1.2f;

    /// <summary>A player's push; bots set their own.</summary>
    private const float Push = 50;

    /// <summary>Beyond what a fighter reaches when a charge at full push meets another head on, and the most it spins.</summary>
    private const float TopSpeed = 40, TopSpin = 20;

    /// <summary>The character is 8 units tall; the fighter's own scale of 2.5 makes it about 5.</summary>
    private const float FigureScale = 0.26f;

    private const float ArrowHeight = 7.4f;

    /// <summary>What a one-button fighter is made of, before a controller drives it.</summary>
    public sealed record Parts(Node Node, Body Body, Node Model, Node Arrow, Node Puff, Node Shadow, SoundSource Sound);

    public static Node Build(Seat seat, string name, Vector3 at, ISumoMatch? match = null)
    {
        var parts = Frame(seat, name, at);
        var sync = new BodySync { TopSpeed = TopSpeed, TopSpin = TopSpin };
        return parts.Node.With(sync, new SumoController
        {
            GM = match, tankName = name, SumoForwardSpeed = Push, thisPlayerColor = seat.Name, m_Rigidbody = parts.Body, DummySumoObject = parts.Model,
            deathParticleFX = parts.Puff, arrowIndicatorObj = parts.Arrow, st = parts.Sound, rigidbodySync = sync,
            sumoHitSumo = SumoSounds.Contact, sumoWalkSound = SumoSounds.Push, scoreSumoSound = SumoSounds.RoundWon, hitHurtSound = SumoSounds.Out,
        });
    }

    /// <summary>The body, the character's template, the arrow, the puff of its fall and its shadow, facing the middle.</summary>
    public static Parts Frame(Seat seat, string name, Vector3 at)
    {
        var body = new Body { Mass = Mass, Drag = Drag, AngularDrag = 1, Locks = Locks.Turn, IsFast = true };
        var floor = Shape.Box(Width, 2 * HalfHeight, Width);
        floor.Friction = 0.15f;
        var model = new Node("DummySumo", PosedFigure.Build(seat, "Figure").At(0, -HalfHeight / 2.5f, 0).Scaled(FigureScale)).Inactive();
        var arrow = SeatArrow.Build(seat, ArrowHeight);
        var puff = Effects.OutOfRing(seat);
        var shadow = Effects.BlobShadow(seat).At(0, 0.05f - HalfHeight, 0);
        var sound = new SoundSource();
        var node = new Node(name, model, arrow, puff, shadow)
        {
            Position = at,
            Rotation = Angles.ToRotation(0, MathF.Atan2(-at.X, -at.Z) * 180 / MathF.PI, 0),
        };
        node.With(body, floor, sound);
        return new(node, body, model, arrow, puff, shadow, sound);
    }
}
