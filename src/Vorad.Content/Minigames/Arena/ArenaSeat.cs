using Vorad.Content.Fighters;
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Screens;
using Vorad.Content.Sounds;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Content.Minigames.Arena;

/// <summary>
/// A seat's fighter of a stick game: a round body that slides over the floor, the seat's character on it, its arrow overhead,
/// its shadow, the splash of its death, and its sound source; bound to the seat's stick and to the match.
/// </summary>
public static class ArenaSeat
{
    /// <summary>The body's radius; its origin is this high over the floor.</summary>
    public const float Radius = 1.3f;

    private const float Mass = 1;
    private const float Drag = 2.5f;

    /// <summary>The character is 8 units tall; with the fighter's own scale of 2.5 this makes it about 5.</summary>
    private const float FigureScale = 0.26f;

    private const float ArrowHeight = 7.6f;

    /// <summary>
    /// The seat object "&lt;Game&gt;_n" at its start, facing <paramref name="yaw"/> degrees, inactive when nobody plays the seat.
    /// The fighter's push is the normal bot's unless its bot sets another.
    /// </summary>
    public static Node Build(MinigameBuild build, Seat seat, Vector3 at, float yaw, ArenaFighter fighter, float push)
    {
        var node = Fighter(seat, build.Launch.Type.SeatName(seat), at, yaw, fighter);
        var stick = build.Pads.Sticks[seat.Index];
        fighter.GM = build.Match;
        fighter.Joystick = stick;
        fighter.tankControlButton = stick?.Node;
        fighter.soccerPlayerForceFactor = push;
        return build.Launch.IsInPlay(seat) ? node : node.Inactive();
    }

    /// <summary>
    /// The fighter of a seat on the online templates: in the online ring's place and layer, its body kept in step between peers,
    /// and its model riding the body smoothly.
    /// </summary>
    public static Node Online(Seat seat, ArenaFighter fighter)
    {
        var node = Fighter(seat, ExampleCreate.SumoTemplates[seat.Index], ExampleCreate.SumoStarts[seat.Index] with { Y = 0 }, 0, fighter)
            .OnLayer(SumoController.OnlineLayer);
        node.Child("DummySumo").Attach(new Follower());
        return node.With(new BodySync());
    }

    private static Node Fighter(Seat seat, string name, Vector3 at, float yaw, ArenaFighter fighter)
    {
        var body = new Body { Mass = Mass, Drag = Drag, AngularDrag = 1, Locks = Locks.Turn, IsFast = true };
        var shape = Shape.Sphere(Radius);
        shape.Friction = 0.1f;
        var model = new Node("DummySumo", PosedFigure.Build(seat, "Figure").At(0, -Radius / 2.5f, 0).Scaled(FigureScale)).Inactive();
        var arrow = SeatArrow.Build(seat, ArrowHeight, soft: true);
        var puff = Effects.OutOfRing(seat);
        var sound = new SoundSource();

        fighter.tankName = name;
        fighter.thisPlayerColor = seat.Name;
        fighter.m_Rigidbody = body;
        fighter.DummySumoObject = model;
        fighter.deathParticleFX = puff;
        fighter.arrowIndicatorObj = arrow;
        fighter.st = sound;
        fighter.sumoHitSumo = SumoSounds.Contact;
        fighter.sumoWalkSound = ArenaSounds.Footsteps;
        fighter.hitHurtSound = SumoSounds.Out;

        var node = new Node(name, model, arrow, puff, Effects.BlobShadow(seat).At(0, 0.05f - Radius, 0))
        {
            Position = at + new Vector3(0, Radius, 0),
            Rotation = Angles.ToRotation(0, yaw, 0),
        };
        return node.With(body, shape, sound, fighter);
    }
}
