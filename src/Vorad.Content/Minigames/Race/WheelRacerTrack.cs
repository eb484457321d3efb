using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// The steering-wheel racer's course: a small walled lap of six gates and a finish line, its one car "Race_1" on the grid,
/// and the camera high over it. The car goes wherever its wheel points while the wheel is held; its drive buttons push it along
/// its body, which never turns.
/// </summary>
public static class WheelRacerTrack
{
    /// <summary>A heavy car, so that the drive's push and the wheel's speed can be one number.</summary>
    private const float Mass = 40, Drag = 2, Speed = 900;

    private static readonly Vector2[] Corners = [new(0, -26), new(34, -26), new(44, 0), new(30, 24), new(-2, 12), new(-32, 24), new(-44, -2)];

    private static readonly RaceTrack.Look Look = new(
        Ground: 0x7ED34F, Road: 0x55506A, Verge: 0xE8E4DA, WallA: 0xF4F4F4, WallB: 0x2F8FE0, Gate: 0xFFB020, Haze: 0xD8F0FF, Zenith: 0x3E9BF0);

    private static readonly Vector3 Eye = new(0, 78, -58);

    public static (IEnumerable<Node> Nodes, RacingController Car) Build(Engine engine)
    {
        engine.Physics.Pull = new Vector3(0, -9.81f * 2, 0);
        var track = new RaceTrack(Corners, 15, Look);
        var course = track.Build(160, Eye).ToList();
        var (at, yaw) = track.Grid()[1];
        var car = new RacingController { SumoForwardSpeed = Speed, defaultY = 0.05f };
        var parts = RaceCars.RaceCar(Seat.Blue);
        // The body always faces the same way and the model turns to the way it goes; the model is set round so that its nose leads.
        var model = new Node("thisCar", new Node("Turned", parts).Turned(0, 180, 0));
        var body = new Body { Mass = Mass, Drag = Drag, AngularDrag = 1, Locks = Locks.Turn, IsFast = true };
        var sound = new SoundSource();
        var puff = Effects.OutOfRing(Seat.Blue);
        (car.m_Rigidbody, car.thisCar, car.st, car.deathParticleFX) = (body, model, sound, puff);
        (car.scoreSumoSound, car.hitHurtSound, car.sumoHitSumo, car.sumoWalkSound) = (RaceSounds.Lap, RaceSounds.Crunch, RaceSounds.Crashes[0], ArenaSounds.Footsteps);
        var node = new Node("Race_1", model, puff, Effects.BlobShadow(Seat.Blue).Scaled(2.2f).At(0, 0.06f, 0))
            {
                Position = at + new Vector3(0, 0.05f, 0),
                Rotation = Angles.ToRotation(0, yaw, 0),
            }
            .With(body, Shape.Box(RaceCars.RacerBox, new Vector3(0, RaceCars.RacerBox.Y / 2, 0)).WithSurface(0.05f, 0.1f), sound, car);
        var camera = new Node("Main Camera").At(Eye).Turned(54, 0, 0).With(new Camera { FieldOfView = 46, ShowsSky = true });
        var ground = new MeshKit()
            .Terrain(400, 300, 8, (x, z) => MathF.Max(0, MathF.Max(MathF.Abs(x) - 70, MathF.Abs(z) - 50)) * 0.2f * Noise.Hills(x, z, 30),
                (p, _) => Color.Lerp(Look.Ground, Look.Ground.Darker(0.15f), Noise.Hills(p.X, p.Z, 12)))
            .Repeat(30, (kit, i) => kit.Add(Plants.Tree(i % 2 == 0 ? 0x35B24A : 0x2FA84A)).Scaled(1.3f + i % 3 * 0.3f)
                .At((i % 2 == 0 ? 1 : -1) * (62 + i * 7 % 30), 0, -60 + i * 9 % 130))
            .Build();
        return ([.. course, ground.ToNode("Ground", Material.Matte), node, camera], car);
    }
}
