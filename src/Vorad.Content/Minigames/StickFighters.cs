using Vorad.Content.Models;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames;

/// <summary>
/// The body of a stick game's fighter: a round-footed slab that slides on the floor, the seat's character on it, its arrow
/// overhead, its shadow and the puff of its fall. The game's own controller is given to it ready made.
/// </summary>
public static class StickFighters
{
    public const float HalfHeight = 0.7f;
    public const float Width = 2.6f;

    /// <summary>The character is 8 units tall; with the fighter's own scale of 2.5 this makes it about 5.</summary>
    private const float FigureScale = 0.26f;

    private const float ArrowHeight = 7.6f;

    private static readonly Lazy<Mesh>[] Arrows = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => new MeshKit()
        .Cone(1, 1.8f, seat.Color.Lighter(0.25f), 4).Turned(180, 45, 0).At(0, 0.9f, 0).Outlined(0.12f, Paints.Ink).Build()))];

    /// <summary>A fighter at a place, facing along <paramref name="facing"/>, with the game's controller filled in.</summary>
    public static Node Build<T>(Seat seat, string name, Vector3 at, Vector3 facing, T fighter, float mass = 1, float drag = 3)
        where T : ArenaFighter
    {
        var body = new Body { Mass = mass, Drag = drag, AngularDrag = 1, Locks = Locks.Turn, IsFast = true };
        var floor = Shape.Box(Width, 2 * HalfHeight, Width);
        floor.Friction = 0.05f;
        var model = new Node("DummySumo", PosedFigure.Build(seat, "Figure").At(0, -HalfHeight / 2.5f, 0).Scaled(FigureScale)).Inactive();
        var arrow = new Node("Arrow", Arrows[seat.Index].Value.ToNode("Cone", Material.Shiny)
            .With(new Maps.Ambient((cone, time) => cone.At(0, 0.5f * MathF.Sin(time * 4), 0).Turned(0, time * 120, 0)))).At(0, ArrowHeight, 0);
        var puff = Effects.OutOfRing(seat);
        var sound = new SoundSource();
        var node = new Node(name, model, arrow, puff, Effects.BlobShadow(seat).At(0, 0.05f - HalfHeight, 0))
        {
            Position = at + new Vector3(0, HalfHeight, 0),
            Rotation = Angles.LookAlong(facing),
        };
        (fighter.tankName, fighter.thisPlayerColor, fighter.m_Rigidbody, fighter.DummySumoObject) = (name, seat.Name, body, model);
        (fighter.deathParticleFX, fighter.arrowIndicatorObj, fighter.st) = (puff, arrow, sound);
        return node.With(body, floor, sound, fighter);
    }
}
