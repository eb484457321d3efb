/*
 * Builds the stage of the tank game and supplies the camera that the combat and war-ship arenas
 * use as well. Build lays out the battlefield, pairs a magazine with a tank for each seat and
 * passes the same controller array to the match and to ShooterRules. Tank assembles the node
 * first, then fits the controller to it, applies the seat's settings and hooks up the change from
 * live model to wreck.
 */
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Menu;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Shooters;

/// <summary>The tank game: four toy tanks on the battlefield that the map shop chose, seen from above its near wall.</summary>
internal static class TankArena
{
    private const float Mass = 1, Drag = 2.5f;

    /// <summary>High and steep enough that the whole field shows between the clock and the seats' buttons.</summary>
    public static readonly Vector3 CameraPlace = new(0, 84.8f, -64);
    /// <summary>
    /// From a height of 84.8, a pitch of 58 degrees meets the floor about 53 units ahead, near z =
    /// -11, a little on the camera's side of the centre. Height, distance and pitch therefore have
    /// to change together, and a change shows in all three arenas.
    /// </summary>
    public const float CameraPitch = 58, CameraField = 44;

    public static MinigameStage Build(MinigameBuild build)
    {
        var variant = Battlefield.Variant(build.Engine.Store[GameFamily.Tank.GameMap]);
        var nodes = new List<Node>(Battlefield.Build(variant, ShooterSounds.Cannon, ShooterSounds.Impact));
        var hud = new List<Node>();
        var seats = new ShooterController[Seat.All.Count];
        foreach (var seat in Seat.All)
        {
            hud.Add(ShooterSeats.Magazine(seat, out var ammo));
            var (node, tank) = Tank(build, seat, ammo);
            seats[seat.Index] = tank;
            // The tank of an empty seat is switched off but stays in the array, which is indexed
            // by Seat.Index.
            if (!build.Launch.IsInPlay(seat))
                node.SetActive(false);
            // A bot's magazine would stand in the corner where a person's button is; only people see theirs.
            hud[^1].SetActive(build.Launch.IsInPlay(seat) && build.Pads.Buttons[seat.Index] is not null);
            ShooterSeats.EmptiesWhenWrecked(tank, hud[^1]);
            nodes.Add(node);
        }
        build.Match.Shooters = seats;
        return new(nodes, new ShooterRules(build.Match, seats), Camera(), hud);
    }

    public static Node Camera() => new Node("Main Camera").At(CameraPlace).Turned(CameraPitch, 0, 0)
        .With(new Camera { FieldOfView = CameraField });

    private static (Node, ShooterController) Tank(MinigameBuild build, Seat seat, Node[] ammo)
    {
        var (at, start) = (Battlefield.Spots[seat.Index], Battlefield.Start(build.Engine));
        var barrel = new Node("Barrel").At(0, TankModels.BarrelHeight, 0);
        var live = TankModels.Of(seat).ToNode("Model", Material.Matte);
        var wreck = TankModels.Wrecked.ToNode("Wreck", Material.Matte).Inactive();
        // Several of these children are found again by name: "WreckFire" and "WreckSmoke" for the
        // controller, "BlobShadow" and "Scorch" when the tank is wrecked. Renaming one breaks its
        // lookup.
        var node = new Node(GameTypes.Tanks.SeatName(seat), live, wreck, barrel, ShooterEffects.Burning(2.6f), ShooterEffects.Smoking(2.6f),
            Effects.BlobShadow(seat).Scaled(2.2f).At(0, 0.06f, 0), ShooterEffects.Scorch(1.6f))
        {
            Position = at,
            Rotation = start.Turn,
        };
        // The box is centred on its own middle, so it is raised by half its height to rest on the
        // node's origin.
        var hull = Shape.Box(TankModels.HullSize, new(0, TankModels.HullSize.Y / 2, 0)).WithSurface(0.1f);
        node.With(new Body { Mass = Mass, Drag = Drag, AngularDrag = 4, IsFast = true }, hull);
        var shell = ShooterSeats.Shell<TankBullet>("Impact", ShooterSounds.Impact, Paints.Skin(seat).Lighter(0.4f), ShooterEffects.Impact(),
            ShooterEffects.Debris(0xDDA35C, 0xB97A43, 0xFFF1CF));
        var tank = ShooterSeats.Fit(new TankController
        {
            shootParticle = ShooterEffects.MuzzleFlash(),
            deathParticleFX = ShooterEffects.Blast(seat),
            destroyedParticle_1 = node.Child("WreckFire"),
            destroyedParticle_2 = node.Child("WreckSmoke"),
            scoreTankSound = ShooterSounds.TankStart, tankFiring = ShooterSounds.Cannon, tankBlownUp = ShooterSounds.Blast,
            tankWalkSound = ShooterSounds.TankEngine,
            rotateDirection = start.WithTheClock,
        }, build, seat, node, barrel, shell, ammo);
        node.Add(tank.deathParticleFX!);
        node.With(tank);
        // Only the looks change here: the wreck and the scorched ground replace the live model and
        // the seat's shadow, while the node and its collider are left as they are.
        tank.Wrecking += () =>
        {
            live.SetActive(false);
            wreck.SetActive(true);
            node.Child("BlobShadow").SetActive(false);
            node.Child("Scorch").SetActive(true);
        };
        // The size setting must reach the node before Measure reads its scale. A size factor of
        // 1.5 scales the node by its square root, about 1.22, and the footprint grows by the same
        // amount.
        ShooterSeats.Apply(tank, GameFamily.Tank, build.Engine, node);
        ShooterSeats.Measure(tank, node, TankModels.HullSize);
        return (node, tank);
    }
}
