using Vorad.Content.Fighters;
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Minigames;
using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// A seat's racer: one box that slides over the track, its vehicle and driver, its arrow overhead, its shadow, the puff of its
/// fall, its engine's source; bound to the seat's stick, the match and the course.
/// </summary>
internal static class RaceSeats
{
    private const float ArrowHeight = 8.5f;

    /// <summary>Online, a held button pushes a racer as hard as a normal bot drives offline.</summary>
    private const float OnlinePush = 40;

    /// <summary>The seat object "&lt;Game&gt;_n" on its place of the grid, inactive when nobody plays the seat.</summary>
    public static Node Build(MinigameBuild build, Seat seat, (Vector3 At, float Yaw) place, LapRacer racer, RaceTrack? track,
        SoundSource shared, Vector3 box, float push, float drag, params Node[] vehicle)
    {
        var name = build.Launch.Type.SeatName(seat);
        var body = new Body { Mass = 1, Drag = drag, AngularDrag = 1, Locks = Locks.Turn, IsFast = true };
        var shape = Hull(box).WithSurface(0.05f, 0.1f);
        var arrow = SeatArrow.Build(seat, ArrowHeight);
        var puff = Effects.OutOfRing(seat);
        var engine = new SoundSource { Volume = 0 };
        var stick = build.Pads.Sticks[seat.Index];

        racer.GM = build.Match;
        racer.tankName = name;
        racer.thisPlayerColor = seat.Name;
        racer.m_Rigidbody = body;
        racer.deathParticleFX = puff;
        racer.arrowIndicatorObj = arrow;
        racer.st = engine;
        racer.sharedSource = shared;
        racer.Joystick = stick;
        racer.tankControlButton = stick?.Node;
        racer.soccerPlayerForceFactor = push;
        racer.hitHurtSound = RaceSounds.Crunch;
        racer.scoreSumoSound = RaceSounds.Lap;
        racer.carCrashSounds = RaceSounds.Crashes;
        racer.checkpointObjList = track?.Course ?? [];

        var shadow = new Node(MonsterTruckController.ShadowName, Effects.BlobShadow(seat).Scaled(box.Z / 2.6f)).At(0, 0.06f, 0);
        if (racer is MonsterTruckController monster)
            monster.Shadow = shadow;
        var node = new Node(name, [.. vehicle, arrow, puff, shadow])
        {
            Position = place.At + new Vector3(0, 0.05f, 0),
            Rotation = Angles.ToRotation(0, place.Yaw, 0),
        };
        node.With(body, shape, engine, racer);
        return build.Launch.IsInPlay(seat) ? node : node.Inactive();
    }

    /// <summary>
    /// The racer of a seat on the online templates: in the online ring's place and layer, its body kept in step between peers,
    /// and its vehicle riding the body smoothly.
    /// </summary>
    public static Node Online(Seat seat, LapRacer racer, Vector3 box, Node vehicle)
    {
        var body = new Body { Mass = 1, Drag = 2.5f, AngularDrag = 1, Locks = Locks.Turn, IsFast = true };
        var engine = new SoundSource { Volume = 0 };
        (racer.tankName, racer.thisPlayerColor, racer.m_Rigidbody, racer.st) = (ExampleCreate.SumoTemplates[seat.Index], seat.Name, body, engine);
        (racer.deathParticleFX, racer.hitHurtSound) = (Effects.OutOfRing(seat), RaceSounds.Crunch);
        racer.SumoForwardSpeed = OnlinePush;
        vehicle.Attach(new Follower());
        return new Node(ExampleCreate.SumoTemplates[seat.Index], vehicle, racer.deathParticleFX)
            {
                Position = ExampleCreate.SumoStarts[seat.Index] with { Y = 0 },
            }
            .OnLayer(SumoController.OnlineLayer)
            .With(body, Shape.Box(box, new Vector3(0, box.Y / 2, 0)), engine, racer, new BodySync());
    }

    /// <summary>
    /// A racer's body: a pill as wide as the vehicle, round at the nose, the tail and the sides, so that a racer that meets a post,
    /// a wall or another racer at an angle slides along it instead of catching on a corner, also as it turns on the spot.
    /// </summary>
    private static Shape Hull(Vector3 box)
    {
        var radius = MathF.Min(box.X, box.Z) / 2;
        var reach = box.Z / 2 - radius;
        return Shape.Capsule(new(0, radius, -reach), new(0, radius, reach), radius);
    }

    /// <summary>A seat's character sitting low, as in a seat or on a saddle, under the given name for its hat.</summary>
    public static Node Driver(Seat seat, string name, float scale)
    {
        var figure = PosedFigure.Build(seat, "Figure");
        figure.Get<Animator>().SetBool(FigureMotions.Crouch, true);
        return new Node(name, figure.Scaled(scale));
    }
}
