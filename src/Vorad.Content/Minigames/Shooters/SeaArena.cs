/*
 * Builds the stage of the war-ship game: water, land, colliders, floats and one gunboat per seat.
 * What is seen and what is hit are mostly separate here: the Land mesh draws islands and reef,
 * while plain nodes with box shapes stop ships and shells. Build creates the scenery, then calls
 * Gunboat for each seat and gives the resulting array to both the match and ShooterRules. When a
 * ship is wrecked, its Wrecking handler swaps the live model for the shared wreck and sinks it.
 */
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Shooters;

/// <summary>
/// The war-ship game: four gunboats on a lagoon ringed by a reef, with palm islands that stop shells, buoys and floating
/// crates that shells break, and gulls overhead.
/// </summary>
internal static class SeaArena
{
    /// <summary>
    /// The drag is a little lower than the 2.5 of the tanks and fighters, so a ship glides further
    /// once it stops driving.
    /// </summary>
    private const float Mass = 1, Drag = 2.2f;
    private const float HalfWidth = Battlefield.HalfWidth, HalfDepth = Battlefield.HalfDepth;

    /// <summary>The reef's rocks stand this far outside the edge of the water that the ships may sail, so that none sails over one.</summary>
    private const float ReefOut = 4.4f;

    /// <summary>
    /// How far the wreck's model goes down, and the time that both its sinking and its tilting
    /// take.
    /// </summary>
    private const float WreckDepth = 2, SinkSeconds = 3.5f;

    /// <summary>The gunboats are drawn a little longer and broader than they were modelled, to read from the camera.</summary>
    private static readonly Vector3 ModelStretch = new(1.15f, 1, 1.15f);

    /// <summary>
    /// The collider's full size, which ModelStretch does not touch: stretching the model further
    /// changes the look but not what shells hit.
    /// </summary>
    private static readonly Vector3 HullSize = new(4.8f, 3, 7.5f);
    private static readonly Color Sea = 0x2FB7E0, Shallow = 0x8FEFF2, Sand = 0xF6D591, Reef = 0x9C8E86;

    /// <summary>
    /// The islands and floats mirror across both middle lines, so that every seat has the same open water and cover: with the two
    /// big islands off the middle line, they stood across the line from Red to Green alone, whose shells then hit sand for the
    /// whole match while Blue and Yellow fired at each other over open water.
    /// </summary>
    private static readonly (float X, float Z, float Radius)[] Islands = [(-16, 0, 5), (16, 0, 5), (0, 17, 3.5f), (0, -17, 3.5f)];
    /// <summary>
    /// The order matters: even entries become buoys and odd ones crates. Each spot and its
    /// opposite, such as (-22, -7) and (22, 7), are neighbours in the list, so one is a buoy and
    /// the other a crate; both get the same box, which keeps the cover equal.
    /// </summary>
    private static readonly (float X, float Z)[] Floats = [(-22, -7), (22, 7), (22, -7), (-22, 7), (-30, 0), (30, 0), (0, 9), (0, -9)];

    /// <summary>
    /// One hull per seat in its own colours, built on first use. Gunboat looks it up by Seat.Index,
    /// so Seat.All has to run in index order.
    /// </summary>
    private static readonly Lazy<Mesh>[] Ships = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => Ship(Skin(seat), Kit(seat)).Build()))];
    /// <summary>
    /// The same hull in dark colours, shared by the seats, so that the swap on wrecking keeps the
    /// ship's outline.
    /// </summary>
    private static readonly Lazy<Mesh> Wreck = new(() => Ship(0x4A4250, 0x2E2A36).Build());

    /// <summary>
    /// A flat sheet shaded from shallow to deep by whichever is greater, |x| / 60 or |z| / 40, so
    /// the bands are rectangles like the field. The points (30, 0) and (0, 20) both give 0.5, and
    /// beyond x = 60 or z = 40 the clamp holds the deepest colour.
    /// </summary>
    private static readonly Lazy<Mesh> Water = new(() => new MeshKit()
        .Terrain(460, 360, 5, (_, _) => 0, (_, _) => Sea)
        .Paint(p => Ramp.At(Math.Clamp(MathF.Max(MathF.Abs(p.X) / 60, MathF.Abs(p.Z) / 40), 0, 1), Shallow, 0x4FD3E8, Sea, 0x1C9BE6))
        .Build());

    /// <summary>
    /// The islands, the reef's rocks and the distant shore go into one mesh, which is only drawn;
    /// the Island and Reef nodes in Build and Bounds do the blocking.
    /// </summary>
    private static readonly Lazy<Mesh> Land = new(() => new MeshKit()
        .Repeat(Islands.Length, (kit, i) => kit.Add(Island(Islands[i].Radius, i)).At(Islands[i].X, 0, Islands[i].Z))
        .Repeat(46, (kit, i) =>
        {
            // The distance walked round the field's edge, whose full length is 4 * HalfWidth + 4 *
            // HalfDepth. Rock 45 stops one step short of the start, so it does not land on rock 0.
            // Rock 23 is exactly half way and opens the third side at (HalfWidth, HalfDepth +
            // ReefOut).
            var along = i / 46f * 2 * (2 * HalfWidth + 2 * HalfDepth);
            var (x, z) = along switch
            {
                < 2 * HalfWidth => (-HalfWidth + along, -HalfDepth - ReefOut),
                < 2 * HalfWidth + 2 * HalfDepth => (HalfWidth + ReefOut, -HalfDepth + along - 2 * HalfWidth),
                < 4 * HalfWidth + 2 * HalfDepth => (HalfWidth - (along - 2 * HalfWidth - 2 * HalfDepth), HalfDepth + ReefOut),
                _ => (-HalfWidth - ReefOut, HalfDepth - (along - 4 * HalfWidth - 2 * HalfDepth)),
            };
            // The radius cycles through 2.6, 3.2 and 3.8 and the shade alternates, while i also
            // seeds the shape, so neighbouring rocks differ but each build gives the same reef.
            kit.Rock(2.6f + i % 3 * 0.6f, i % 2 == 0 ? Reef : Reef.Darker(0.08f), i, 6).Scaled(1.3f, 0.7f, 1.3f).At(x, 0.3f, z);
        })
        .Add(Island(16, 9)).Scaled(1.6f, 1, 1).At(-70, 0, 58).Add(Island(12, 11)).At(78, 0, 50)
        .Add(Props.Lighthouse(Cherry, Snow)).At(-70, 1.5f, 62)
        .Build());

    private static readonly Lazy<Mesh> Buoy = new(() => new MeshKit()
        .Cylinder(1.1f, 1.6f, Cherry, 10).On(0, -0.6f, 0).Cylinder(1.15f, 0.5f, Snow, 10).At(0, 0.5f, 0)
        .Cone(0.7f, 1.4f, Cherry, 8).On(0, 1, 0).Inked().Build());

    private static readonly Lazy<Mesh> FloatingCrate = new(() => Props.Crate().Scaled(0.8f).Inked().Build());

    public static MinigameStage Build(MinigameBuild build)
    {
        // The floor's box is 2 high and centred at -1, so its top lies at y = 0. An island's box
        // is 1.7 radii wide, 8.5 for a radius of 5, and reaches from y = -2 to 6. The two tests of
        // i % 2 must agree, or a float's name would not match its model.
        List<Node> nodes =
        [
            new Node("Sun").With(new Lighting
            {
                SunDirection = new(-0.45f, -0.8f, 0.35f), Zenith = 0x2F8FF0, Haze = 0xBFE8FF, HazeStart = 90, HazeEnd = 320, ShadowRadius = 60,
            }),
            Water.Value.Water(0, 0.5f),
            Land.Value.ToNode("Land", Material.Matte),
            Weather.Gulls().At(-20, 26, 10),
            Weather.Gulls().At(24, 30, -6),
            new Node("Floor").Tagged(Shells.SolidTag).At(0, -1, 0).With(Shape.Box(300, 2, 300)),
            .. Bounds(),
            .. Islands.Select(island => new Node("Island").Tagged(Shells.SolidTag).At(island.X, 0, island.Z)
                .With(Shape.Box(new(island.Radius * 1.7f, 8, island.Radius * 1.7f), new(0, 2, 0)))),
            .. Floats.Select((spot, i) => (i % 2 == 0 ? Buoy : FloatingCrate).Value.ToNode("Model", Material.Matte).With(Ambient.Bob(i, 0.25f, 6))
                .Wrapped(i % 2 == 0 ? "Buoy" : "Crate").Tagged(Shells.BreakableTag).At(spot.X, 0, spot.Z)
                .With(Shape.Box(new(2.6f, 3, 2.6f), new(0, 1, 0)))),
        ];
        var hud = new List<Node>();
        var seats = new ShooterController[Seat.All.Count];
        foreach (var seat in Seat.All)
        {
            hud.Add(ShooterSeats.Magazine(seat, out var ammo));
            var (node, ship) = Gunboat(build, seat, ammo);
            seats[seat.Index] = ship;
            if (!build.Launch.IsInPlay(seat))
                node.SetActive(false);
            // A bot's magazine would stand in the corner where a person's button is; only people see theirs.
            hud[^1].SetActive(build.Launch.IsInPlay(seat) && build.Pads.Buttons[seat.Index] is not null);
            // The last HUD entry is still this seat's magazine, so nothing else may be added to
            // the list between the two.
            ShooterSeats.EmptiesWhenWrecked(ship, hud[^1]);
            nodes.Add(node);
        }
        build.Match.Shooters = seats;
        return new(nodes, new ShooterRules(build.Match, seats), TankArena.Camera(), hud);
    }

    /// <summary>
    /// Puts the model inside a plain parent that carries the tag, place and collider, so that the
    /// bobbing moves only the model and the collider stays still.
    /// </summary>
    private static Node Wrapped(this Node model, string name) => new(name, model);

    /// <summary>
    /// Colliders without a model, on the sides that Battlefield gives; the rocks seen there come
    /// from Land.
    /// </summary>
    private static IEnumerable<Node> Bounds() => Battlefield.Bounds(2, 8)
        .Select(side => new Node("Reef").Tagged(Shells.SolidTag).At(side.At).With(Shape.Box(side.Size)));

    /// <summary>
    /// A sand mound with a rock and two palms. The warp scales x and z by 1 + 0.18 * noise and
    /// leaves y as it is, so a noise of 0.5 pushes the shore out by 9 percent while the height
    /// stays. The rock and palms are added after it and keep their shape.
    /// </summary>
    private static MeshKit Island(float radius, int seed) => new MeshKit()
        .Lathe(Sand, [(radius * 1.15f, -0.8f), (radius, 0.6f), (radius * 0.7f, 1.3f), (0, 1.5f)], 14).Flat()
        .Warp(p => p * (new Vector3(1, 0, 1) * (1 + 0.18f * Noise.At(p.X / 4, p.Z / 4, seed)) + Vector3.UnitY))
        .Rock(radius * 0.35f, Reef, seed, 6).At(radius * 0.3f, 1.4f, -radius * 0.2f)
        .Add(Plants.Palm(0x35B24A)).Scaled(0.9f).At(-radius * 0.25f, 1.3f, radius * 0.2f)
        .Add(Plants.Palm(0x4CC25A)).Scaled(0.7f).Turned(0, 120, 0).At(radius * 0.1f, 1.3f, radius * 0.45f);

    /// <summary>A gunboat, bow and gun along -z.</summary>
    private static MeshKit Ship(Color paint, Color deep) => new MeshKit()
        .Extrude(paint, 3.8f, [(-3.4f, 0), (2.6f, 0), (3.3f, 0.8f), (3.3f, 1.7f), (-3.6f, 1.7f), (-4.6f, 1.9f)], 0.2f)
            .Turned(0, -90, 0).At(0, -0.4f, 0)
        .Box(3.6f, 0.25f, 6.6f, paint.Lighter(0.3f), 0.1f).At(0, 1.35f, -0.3f)
        .Box(2.2f, 1.5f, 2.2f, Snow, 0.25f).On(0, 1.4f, 1.3f)
        .Box(2.3f, 0.35f, 2.3f, deep, 0.1f).At(0, 3, 1.3f)
        .Cylinder(0.45f, 1.6f, deep, 10, top: 0.38f).On(0, 3.1f, 2.1f)
        .Cylinder(0.9f, 0.7f, Gunmetal, 10).On(0, 1.45f, -2.1f)
        .Cylinder(0.22f, 2.6f, Coal, 8).Turned(90, 0, 0).At(0, TankModels.BarrelHeight - 0.1f, -3.3f)
        .Inked()
        .Box(3.9f, 0.25f, 5, Snow).At(0, 0.35f, -0.2f)
        .Pane(0x2F4B78, 1.5f, 0.5f).At(0, 2.5f, 0.18f);

    private static (Node, ShooterController) Gunboat(MinigameBuild build, Seat seat, Node[] ammo)
    {
        var (at, start) = (Battlefield.Spots[seat.Index], Battlefield.Start(build.Engine));
        // The same height as the gun drawn in Ship. The barrel hangs on the ship's node beside
        // Hull, so the bobbing of the hull does not change the height of a shot.
        var barrel = new Node("Barrel").At(0, TankModels.BarrelHeight - 0.1f, 0);
        var live = Ships[seat.Index].Value.ToNode("Model", Material.Matte);
        var wreck = Wreck.Value.ToNode("Wreck", Material.Matte).Inactive();
        // Fit's initializer looks up "WreckFire" and "WreckSmoke" among these children, so both
        // must exist before the controller is made.
        var node = new Node(GameTypes.WarShips.SeatName(seat), new Node("Hull", live, wreck).Scaled(ModelStretch.X, ModelStretch.Y, ModelStretch.Z).With(Ambient.Bob(seat.Index, 0.2f, 3)), barrel,
            ShooterEffects.Burning(2.4f), ShooterEffects.Smoking(2.4f), new Node("Wake").At(0, 0.2f, 3.9f).With(Effects.Slipstream()))
        {
            Position = at,
            Rotation = start.Turn,
        };
        node.With(new Body { Mass = Mass, Drag = Drag, AngularDrag = 4, IsFast = true },
            Shape.Box(HullSize, new(0, HullSize.Y / 2, 0)).WithSurface(0.05f));
        var shell = ShooterSeats.Shell<WarShipCannon>("Splash", ShooterSounds.Splash, Skin(seat).Lighter(0.4f), ShooterEffects.Splash(),
            ShooterEffects.Debris(Cherry, Snow, 0xDDA35C));
        var ship = ShooterSeats.Fit(new WarShipController
        {
            shootParticle = ShooterEffects.MuzzleFlash(0.9f),
            deathParticleFX = ShooterEffects.Blast(seat),
            destroyedParticle_1 = node.Child("WreckFire"),
            destroyedParticle_2 = node.Child("WreckSmoke"),
            scoreTankSound = ShooterSounds.ShipStart, tankFiring = ShooterSounds.ShipCannon, tankBlownUp = ShooterSounds.Blast,
            tankWalkSound = ShooterSounds.ShipEngine,
            rotateDirection = start.WithTheClock,
        }, build, seat, node, barrel, shell, ammo);
        node.Add(ship.deathParticleFX!);
        node.With(ship);
        // No seat settings are applied to the ships, so the node keeps its scale and the footprint
        // is half the hull: 2.4 by 3.75.
        ShooterSeats.Measure(ship, node, HullSize);
        ship.Wrecking += () =>
        {
            live.SetActive(false);
            wreck.SetActive(true);
            // Its hull no longer holds it up: it settles where it was hit and goes down by the stern, still burning.
            node.Get<Body>().IsKinematic = true;
            // Both tweens move the wreck's model alone; the fire and smoke are children of the
            // ship's node and stay at their height above the water.
            wreck.TweenLocalY(-WreckDepth, SinkSeconds);
            wreck.TweenLocalEuler(new(-9, 0, 12), SinkSeconds);
        };
        return (node, ship);
    }
}
