/*
 * Builds the whole push-car race: scenery, physics, cars, camera and the meter on the screen.
 * Build first calls Car for each seat, which wires the pad button to a controller and registers it
 * in match.PushSeats, then adds the road, the end-line trigger and the rules around them. The
 * meshes are lazy statics, made on first use and shared by later builds. Cars race toward -x, one
 * to a lane, and nearly all the scenery is placed from StartX and EndLineX.
 */
using Vorad.Game.Hats;
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Screens;
using Vorad.Content.Sounds;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Tap;

/// <summary>
/// The drag strip: four lanes of tarmac that run toward -x past packed grandstands to a chequered gantry, where the end line
/// "EndLine_" lies. Each seat's driver runs behind a chunky muscle car in the seat's colour and shoves it along, a tap at a time.
/// The camera rides beside the pack.
/// </summary>
public static class PushCarsArena
{
    /// <summary>
    /// The race is 730 units long. PackMeter divides by the difference of the two, so they must
    /// never be equal.
    /// </summary>
    public const float StartX = 560, EndLineX = -170;
    private const float RunOff = 70;
    /// <summary>
    /// The z of each lane's middle, read by seat index. Lanes are 6 apart and a car is 3 wide,
    /// which leaves 3 between neighbours; the dashes in Ground at -6, 0 and 6 mark the gaps and
    /// must move with these.
    /// </summary>
    private static readonly float[] Lanes = [-9, -3, 3, 9];
    private const float HalfWidth = 13;

    /// <summary>A car's box and its height above the road.</summary>
    private const float CarWidth = 3, CarHeight = 1.6f, CarLength = 5.2f;

    private const float Shove = 130;
    private const float CarDrag = 0.5f;
    private const float DriverScale = 0.42f;

    private const float StandZ = 24, StandGap = 52;

    private static readonly Color Tarmac = 0x4A4E5C, Line = 0xFFFFFF, Grass = 0x6CC644, Kerb = 0xF2493D;
    private static readonly Color[] Shirts = [0xF2493D, 0xFFC42E, 0x2F9BF5, 0x52C93F, 0xB266F5, 0xFF8A2B, 0xFF6FB5, 0xFFFFFF];
    private static readonly Color[] Roofs = [0xF2493D, 0x2F9BF5, 0xFFC42E, 0x52C93F];

    private static float Left => EndLineX - RunOff;
    private static float Right => StartX + 50;
    /// <summary>
    /// The cast drops the part stand that would not fit: the road runs from -240 to 610, and 850 /
    /// 52 gives 16.
    /// </summary>
    private static int StandCount => (int)((Right - Left) / StandGap);

    /// <summary>
    /// The still scenery in one mesh. The terrain's height function works in the terrain's own
    /// frame, so its flat part, up to z -40, ends at world z 60, beyond the stands. Kerbs, dashes
    /// and chequers reach slightly higher than the tarmac so that they are not hidden in it: the
    /// tarmac's top is at 0.05, the dashes' at 0.08 and the chequers' at 0.09. The boards stand
    /// every 100 units from x 460 down to -140.
    /// </summary>
    private static readonly Lazy<Mesh> Ground = new(() => new MeshKit()
        .Terrain(1400, 420, 12, (x, z) => z > -40 ? (z + 40) * 0.25f * (1 + Noise.At(x / 60, z / 60, 2)) : 0,
            (p, _) => Color.Lerp(Grass, 0x4FA83A, Noise.At(p.X / 40, p.Z / 40, 5))).At(150, -0.05f, 100).Flat()
        .Box(Right - Left, 0.1f, 2 * HalfWidth, Tarmac).At((Left + Right) / 2, 0, 0)
        .Box(Right - Left, 0.12f, 0.8f, Kerb).At((Left + Right) / 2, 0.01f, HalfWidth + 0.4f).MirrorZ()
        .Box(4, 0.13f, 0.8f, Line).At(Left + 2, 0.012f, HalfWidth + 0.4f).Row((int)((Right - Left) / 8), 8, 0, 0).MirrorZ()
        .Box(5, 0.12f, 0.3f, Line).At(Left + 3, 0.02f, -6).Row((int)((Right - Left) / 10), 10, 0, 0)
        .Box(5, 0.12f, 0.3f, Line).At(Left + 3, 0.02f, 0).Row((int)((Right - Left) / 10), 10, 0, 0)
        .Box(5, 0.12f, 0.3f, Line).At(Left + 3, 0.02f, 6).Row((int)((Right - Left) / 10), 10, 0, 0)
        .Add(Chequer(2 * HalfWidth, 3)).At(EndLineX, 0.03f, 0)
        .Add(Chequer(2 * HalfWidth, 2)).At(StartX - 4, 0.03f, 0)
        .Repeat(StandCount, (kit, i) => kit.Add(Stand(Roofs[i % Roofs.Length])).At(Left + StandGap * (i + 0.5f), 0, StandZ))
        .Repeat(StandCount * 2, (kit, i) => kit.Add(Rail()).At(Left + StandGap / 2 * (i + 0.5f), 0, -HalfWidth - 2.5f))
        .Repeat(StandCount, (kit, i) => kit.Add(Tyres(i)).At(Left + StandGap * (i + 0.25f), 0, -HalfWidth - 6))
        .Repeat(7, (kit, i) => kit.Add(DistanceBoard(i)).At(StartX - 100 * (i + 1), 0, -HalfWidth - 4))
        .Repeat(90, (kit, i) => kit.Add(i % 3 == 0 ? Plants.Flowers(Shirts[i % Shirts.Length]) : Plants.Tuft(0x4FA83A))
            .At(Left + i * (Right - Left) / 90 + 4 * Noise.At(i, 0, 1), 0, -HalfWidth - 9 - 3 * (i % 3)))
        .Repeat(60, (kit, i) => kit.Add(Plants.Tree(i % 2 == 0 ? 0x2E9E48 : 0x4FB83A))
            .At(Left - 60 + i * 17, 0, 76 + 14 * (i % 4) + 6 * Noise.At(i, 1, 3)).Scaled(1.3f + i % 3 * 0.4f))
        .Add(Gantry()).At(EndLineX, 0, 0)
        .Add(StartLights()).At(StartX - 4, 0, 0)
        .Build());

    /// <summary>
    /// The fans are split over four meshes so that Build can give each its own Cheer. Part 1 takes
    /// seats 1, 5, 9 and 13 of each row, so neighbours in a row belong to different parts. With 16
    /// stands of 4 rows, a part holds 256 fans.
    /// </summary>
    private static readonly Lazy<Mesh>[] Crowd = [.. Enumerable.Range(0, 4).Select(part => new Lazy<Mesh>(() => Crowds.Build((crowd, castsOnly) => crowd
        .Repeat(StandCount, (kit, stand) =>
        {
            for (var row = 0; row < 4; row++)
            {
                for (var seat = part; seat < 16; seat += 4)
                {
                    // Mixes stand, row and seat so that colours do not line up: stand 1, row 2,
                    // seat 3 gives 14 % 8, shirt 6.
                    var shirt = Shirts[(stand * 5 + row * 3 + seat) % Shirts.Length];
                    // The rise of 1.3 and the depth of 2.4 per row repeat the steps in Stand, so a
                    // change there must be made here too. Odd rows shift by 1.2 to look between
                    // the heads in front. The subtraction darkens each colour channel by 16 or 32
                    // without a borrow between channels.
                    kit.Add(SumoRing.Fan(kit.Alike(), shirt, 0xF5C29A - (seat % 3) * 0x101010, castsOnly).Scaled(0.55f))
                        .At(Left + StandGap * (stand + 0.5f) - 19 + seat * 2.5f + row % 2 * 1.2f, 1.2f + row * 1.3f, StandZ - 3 + row * 2.4f)
                        .Turned(0, 180, 0);
                }
            }
        }))))];

    private static readonly Lazy<Mesh> Blimp = new(() => new MeshKit()
        .Egg(16, 5.5f, 5.5f, 0xFFFFFF, 16).Paint(p => MathF.Abs(p.X) < 3 ? 0xF2493D : 0xFFFFFF)
        .Box(4, 1.6f, 2, 0x2A2233, 0.5f).At(0, -5.6f, 0)
        .Slab(0xF2493D, 0.3f, [(0, 0), (4, 0), (0, 4)]).Turned(90, 0, 0).At(13, 0, 0.15f)
        .Build());

    /// <summary>
    /// Made in Seat.All order but read by seat.Index, as Flags is, so a seat's index must equal its
    /// place in that list.
    /// </summary>
    private static readonly Lazy<Mesh>[] Bodies = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => CarBody(seat.Color)))];
    private static readonly Lazy<Mesh> WheelMesh = new(() => Props.Wheel(0.62f, 0x2A2233, 0xD8D8E0).Build());
    private static readonly Lazy<Mesh>[] Flags = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => WinFlag(seat.Color)))];

    public static MinigameStage Build(MinigameBuild build)
    {
        var match = build.Match;
        // ToArray runs Car for each seat here and now, so match.PushSeats is filled before the
        // rules and the meter are made.
        var cars = Seat.All.Select(seat => Car(build, seat)).ToArray();
        // The box is 2 deep and centred 1 past the line, so its near face lies exactly at
        // EndLineX. It spans 30 in z, enough for all four lanes.
        var endLine = new Node(PushCarsController2.EndLineName).At(EndLineX - 1, 2, 0).With(Shape.Box(2, 4, 2 * HalfWidth + 4).AsTrigger());
        // The solid road is 1 thick and centred at -0.5, which puts its top at y 0, just under the
        // starting cars.
        var road = new Node("Road").At((Left + Right) / 2, -0.5f, 0).With(Shape.Box(Right - Left, 1, 2 * HalfWidth + 6).WithSurface(0));
        // The blimp's drift moves the outer node and its bob the inner one, so neither overwrites
        // the other. The drift starts at x 150, swings between -150 and 450, and takes about 314
        // seconds for a full round.
        var stage = new Node("DragStrip",
        [
            new Node("Sun").With(new Lighting
            {
                SunDirection = new(0.35f, -0.8f, 0.45f), Zenith = 0x3E9BF0, Haze = 0xCFEBFF, HazeStart = 110, HazeEnd = 420, ShadowRadius = 60,
            }),
            Ground.Value.ToNode("Ground", Material.Matte),
            .. Crowd.Select((part, i) => part.Value.ToNode($"Crowd{i}", Material.Matte).With(SumoRing.Cheer(i))),
            new Node("Blimp", Blimp.Value.ToNode("Envelope", Material.Matte).With(Ambient.Bob(0, 1.5f, 2)))
                .At(150, 48, 90).With(new Ambient((node, time) => node.At(150 - 300 * MathF.Sin(time * 0.02f), 48, 90))),
            road, endLine,
        ]);
        var camera = new Node("Main Camera").At(StartX - 10, ChaseCamera.Height, ChaseCamera.Back).Turned(ChaseCamera.Pitch, 0, 0)
            .With(new Camera { FieldOfView = 38 }, new ChaseCamera(match, StartX - 6, EndLineX + 16));
        var meter = PackMeter.Build(match);
        return new([stage, .. cars], new PushCarsRules(match), camera, [meter]);
    }

    /// <summary>
    /// Makes one seat's lane: the car with its driver, nose sensor and controllers, and the
    /// winner's flag. The car's origin is the middle of its box, so parts that touch the road are
    /// set at -CarHeight / 2.
    /// </summary>
    private static Node Car(MinigameBuild build, Seat seat)
    {
        var match = build.Match;
        // The locks keep the car straight and in its lane, so shoves and bumps can only carry it
        // along the road or up and down.
        var body = new Body { Mass = 1, Drag = CarDrag, Locks = Locks.Turn | Locks.MoveZ, IsFast = true };
        var box = Shape.Box(CarWidth, CarHeight, CarLength);
        var driver = PosedFigure.Build(seat, NeckHats.Body).Scaled(DriverScale).At(0, -CarHeight / 2, -CarLength / 2 - 1.1f);
        var sound = new SoundSource();
        // The flag waits hidden above this lane at the end line. It is returned beside the car,
        // not inside it, or it would travel with the car.
        var flag = Flags[seat.Index].Value.ToNode("WinnerFlag", Material.Matte).At(EndLineX, 13, Lanes[seat.Index])
            .Add(Effects.Confetti().At(0, 2, 0).Keep(out Node confetti)).Inactive();
        confetti.SetActive(true);
        // The wheel's radius less half the car's height sets the axle at -0.18, so the tyre just
        // reaches the bottom of the box at -0.8.
        var wheels = new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) }.Select(((int X, int Z) side) =>
            WheelMesh.Value.ToNode("Wheel", Material.Matte).At(side.X * (CarWidth / 2 - 0.05f), 0.62f - CarHeight / 2, side.Z * 1.75f)).ToArray();
        var model = new Node("Veh_MuscleCar_" + seat.Name, [Bodies[seat.Index].Value.ToNode("Body", Material.Shiny).At(0, -CarHeight / 2, 0), .. wheels])
            .With(box);
        // A turn of 270 degrees points the car's own +z, its nose, toward -x. From 560 the nose
        // reaches 557.4, just behind the start chequer, which covers 555 to 557.
        var node = new Node($"{PushCarsController.SeatPrefix}_{seat.Number}", model, driver, Effects.BlobShadow(seat).Scaled(1.6f).At(0, 0.05f - CarHeight / 2, -1))
        {
            Position = new(StartX, CarHeight / 2 + 0.01f, Lanes[seat.Index]),
            Rotation = Angles.ToRotation(0, 270, 0),
        };
        // A seat may have no button. Its car is still built, but nothing is hooked up to shove it.
        var button = build.Pads.Buttons[seat.Index];
        var car = new PushCarsController
        {
            GM = match, thisPlayerColor = seat.Name, m_Rigidbody = body, Box = box, tankControlButton = button?.Node, SumoForwardSpeed = Shove,
            st = sound, a = driver.Get<Animator>(), sumoHitSumo = TapSounds.CarBump, sumoWalkSound = TapSounds.Shove, scoreSumoSound = TapSounds.Horn,
        };
        // A thin trigger across the nose, reaching 0.2 beyond it. It therefore meets the end line
        // when the car's middle is at -167.2, not when the whole car has crossed.
        var sensor = new Node("Sensor").At(0, 0, CarLength / 2).With(Shape.Box(CarWidth, CarHeight, 0.4f).AsTrigger(),
            new PushCarsController2 { GM = match, thisPlayerColor = seat.Name, thisPlayer = car, winnerTextObj = flag });
        match.PushSeats[seat.Index] = car;
        if (button is not null)
        {
            button.Pressed += car.moveTank;
            button.Released += car.stopTank;
        }
        node.Add(sensor);
        node.With(body, sound, car, new WheelSpin(body, wheels, 0.62f));
        // A seat that is not playing is switched off, not left out, so that the arrays read by
        // seat index keep their places; PackMeter hides the dot of an inactive car.
        if (!build.Launch.IsInPlay(seat))
            node.SetActive(false);
        return new Node(seat.Name + "Lane", node, flag);
    }

    /// <summary>Turns the wheels as far as the car has rolled.</summary>
    private sealed class WheelSpin(Body body, Node[] wheels, float radius) : Component
    {
        /// <summary>
        /// The total turn in degrees. It is never wrapped here, only where it is applied to the
        /// wheels.
        /// </summary>
        private float turned;

        protected override void OnFrame()
        {
            // Distance over radius gives radians, then degrees. The minus makes travel toward -x
            // count as forward: at -20 for 1/60 second the car rolls 0.33, or about 31 degrees.
            // The radius given must match the one in WheelMesh.
            turned += -body.Velocity.X * Clock.Delta / radius * 180 / MathF.PI;
            foreach (var wheel in wheels)
                wheel.LocalRotation = Angles.ToRotation(turned % 360, 0, 0);
        }
    }

    /// <summary>
    /// Modelled with the ground at y 0 and the nose toward +z, which is why Car lowers it by half
    /// the car's height. The glass is 0.1 wider but 0.2 shorter than the cabin, so it shows only at
    /// the sides. The outline comes last, after the parts that it has to go round.
    /// </summary>
    private static Mesh CarBody(Color paint) => new MeshKit()
        .Box(CarWidth, 0.9f, CarLength, paint, 0.35f).At(0, 0.95f, 0)
        .Box(CarWidth - 0.5f, 0.85f, 2.3f, paint.Darker(0.12f), 0.35f).At(0, 1.75f, -0.4f)
        .Box(CarWidth - 0.4f, 0.55f, 2.1f, 0x9FE3F5, 0.2f).At(0, 1.78f, -0.4f)
        .Box(0.42f, 0.05f, CarLength + 0.02f, Line).At(0.45f, 1.42f, 0).MirrorX()
        .Box(CarWidth + 0.05f, 0.3f, 0.5f, 0xD8D8E0, 0.1f).At(0, 0.65f, CarLength / 2 - 0.1f)
        .Box(CarWidth + 0.05f, 0.3f, 0.5f, 0xD8D8E0, 0.1f).At(0, 0.65f, -CarLength / 2 + 0.1f)
        .Ball(0.26f, 0xFFF4B0, 8).At(1, 1, CarLength / 2).MirrorX()
        .Ball(0.22f, 0xF2493D, 8).At(1.05f, 1.05f, -CarLength / 2).MirrorX()
        .Box(CarWidth - 0.2f, 0.12f, 0.6f, 0x2A2233).At(0, 1.95f, -CarLength / 2 + 0.3f)
        .Box(0.15f, 0.5f, 0.2f, 0x2A2233).At(1.1f, 1.65f, -CarLength / 2 + 0.3f).MirrorX()
        .Cylinder(0.5f, 0.4f, 0x3A3A44, 8).At(0, 1.45f, 1.3f)
        .Outlined(0.06f, Paints.Ink)
        .Build();

    /// <summary>The winner's flag in the seat's colour, with a gold star, facing the camera.</summary>
    private static Mesh WinFlag(Color color) => new MeshKit()
        .Slab(color, 0.3f, [(-3, -4), (3, -4), (3, 0), (-3, 0)], 0.1f).Turned(90, 0, 0)
        .Slab(0xFFC42E, 0.4f, Outline.Star(5, 1.3f, 0.55f)).Turned(90, 0, 0).At(0, 2, -0.3f)
        .Cylinder(0.15f, 8, 0x2A2233, 6).On(-3.15f, -4, 0)
        .Outlined(0.08f, Paints.Ink)
        .Build();

    /// <summary>
    /// Lays whole tiles of 1 by 1, dropping any fraction, with the width along z and the depth
    /// along x.
    /// </summary>
    private static MeshKit Chequer(float width, float depth) => new MeshKit()
        .Repeat((int)(width / 1) * (int)(depth / 1), (kit, i) =>
        {
            // With a width of 26, tile 26 is row 1, column 0, an odd sum and so white; tile 27 is
            // row 1, column 1 and dark.
            var (row, column) = (i / (int)width, i % (int)width);
            kit.Box(1, 0.12f, 1, (row + column) % 2 == 0 ? 0x222233 : Line).At((row - depth / 2 + 0.5f), 0, column - width / 2 + 0.5f);
        });

    /// <summary>A chequered board standing across x and y, facing -z.</summary>
    private static MeshKit Board(int columns, int rows) => new MeshKit()
        .Repeat(columns * rows, (kit, i) => kit.Box(1, 1, 0.2f, (i / columns + i % columns) % 2 == 0 ? 0x222233 : Line)
            .At(i % columns - columns / 2f + 0.5f, i / columns - rows / 2f + 0.5f, 0));

    /// <summary>A grandstand facing the road: four steps, a roof on posts, and a banner.</summary>
    private static MeshKit Stand(Color roof) => new MeshKit()
        .Repeat(4, (kit, row) => kit.Box(44, 1.3f, 2.4f, row % 2 == 0 ? 0xE8E8EE : 0xCFD3DC).At(0, 0.65f + row * 1.3f, -3 + row * 2.4f))
        .Box(44, 5.2f, 1, 0xB0B6C2).At(0, 2.6f, 6.6f)
        .Box(1.6f, 0.6f, 10, 0xB0B6C2).At(-22, 5.2f, 1.5f).Row(2, 44, 0, 0)
        .Box(0.5f, 10, 0.5f, 0x5A5E6A).At(-21.5f, 5, 6.5f).Row(3, 21.5f, 0, 0)
        .Box(46, 0.6f, 11, roof).Turned(-8, 0, 0).At(0, 10.4f, 1.6f)
        .Box(30, 2.2f, 0.3f, roof, 0.3f).At(0, 1.6f, -4.3f)
        .Ball(0.45f, 0xFFFFFF, 8).Scaled(1, 1, 0.3f).At(-12.6f, 1.6f, -4.5f).Row(8, 3.6f, 0, 0);

    /// <summary>
    /// The 26 length is half of StandGap, the step at which Ground repeats it, so the rails join
    /// end to end.
    /// </summary>
    private static MeshKit Rail() => new MeshKit()
        .Box(26, 0.35f, 0.25f, 0xD8D8E0).At(0, 0.9f, 0).Box(26, 0.35f, 0.25f, 0xD8D8E0).At(0, 0.45f, 0)
        .Box(0.25f, 1.1f, 0.25f, 0x8A8E9A).At(-12.5f, 0.55f, 0).Row(6, 5, 0, 0);

    /// <summary>
    /// A dark stack of three with a stack of two beside it, red for even i and white for odd.
    /// </summary>
    private static MeshKit Tyres(int i) => new MeshKit()
        .Repeat(3, (kit, k) => kit.Torus(0.7f, 0.32f, 0x2A2233, 10).At(0, 0.32f + k * 0.6f, 0).Scaled(1, 1.4f, 1))
        .Repeat(2, (kit, k) => kit.Torus(0.7f, 0.32f, i % 2 == 0 ? Kerb : 0xFFFFFF, 10).At(1.7f, 0.32f + k * 0.6f, 0).Scaled(1, 1.4f, 1));

    /// <summary>A distance board, red on white, counting down the hundreds to the line.</summary>
    private static MeshKit DistanceBoard(int i) => new MeshKit()
        .Box(0.3f, 4, 0.3f, 0x5A5E6A).At(0, 2, 0)
        .Box(3.6f, 2.2f, 0.3f, 0xFFFFFF, 0.2f).At(0, 4.4f, 0)
        .Repeat(Math.Max(1, 6 - i), (kit, k) => kit.Box(0.35f, 1.4f, 0.1f, Kerb).At(-1.2f + k * 0.5f, 4.4f, -0.18f));

    /// <summary>The finish gantry over the end line: two towers, a chequered beam and a row of lamps.</summary>
    private static MeshKit Gantry() => new MeshKit()
        .Box(2, 14, 2, 0xF2493D, 0.2f).At(0, 7, HalfWidth + 2).MirrorZ()
        .Box(1.6f, 2.6f, 2 * HalfWidth + 6, 0x2A2233, 0.2f).At(0.3f, 12.4f, 0)
        .Add(Board(8, 3)).At(0, 11.6f, -HalfWidth - 3.1f)
        .Ball(0.45f, 0xFFE066, 8).At(-0.9f, 14.2f, -HalfWidth + 1).Row(8, 0, 0, (2 * HalfWidth - 2) / 7f);

    /// <summary>
    /// The legs stand at z 15 and -15, outside the kerbs, which end at 13.8, so no lane passes
    /// through them.
    /// </summary>
    private static MeshKit StartLights() => new MeshKit()
        .Box(1, 9, 1, 0x5A5E6A).At(0, 4.5f, HalfWidth + 2).MirrorZ()
        .Box(1.2f, 1.6f, 2 * HalfWidth + 5, 0x2A2233, 0.2f).At(0, 9, 0)
        .Ball(0.5f, 0xF2493D, 8).At(-0.7f, 9, -3).Ball(0.5f, 0xFFC42E, 8).At(-0.7f, 9, 0).Ball(0.5f, 0x52C93F, 8).At(-0.7f, 9, 3);
}
