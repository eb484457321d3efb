/*
 * Builds the street stage: road, town, stall, bus and seven moving cars, with the loot on the near
 * side of the traffic and the homes on the far side. Meshes are lazy statics shared between
 * builds; bodies and nodes are made anew by each Build. The lane table ties things together, since
 * it places and turns the cars and also goes to StreetTraffic, which receives their bodies.
 * StealStage.Build returns the seats, and afterwards they are given the one bus and the one
 * traffic object they share.
 */
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Minigames;
using static Vorad.Content.Maps.Props;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Steal;

/// <summary>
/// Street: a busy high street at noon. The loot is piled on a jeweller's stall on the near pavement; the seats' getaway bus waits
/// across the road with its hazard lights blinking, each seat's stop marked on the far pavement; four lanes of traffic run
/// between, and a car knocks down whoever it meets.
/// </summary>
internal static class MarketStreet
{
    private static readonly Vector2 Half = new(40, 26);

    /// <summary>
    /// Kerb is half the road's width, so the asphalt runs from z = -14 to 14. Reach sizes the
    /// ground and spaces the cars, and StallLength sets both the stall's mesh and the loot area,
    /// which keeps them the same length.
    /// </summary>
    private const float Kerb = 14, Reach = 70, StallLength = 28;

    /// <summary>
    /// Each lane begins with its Z and its Way, 1 towards positive X and -1 towards negative X.
    /// Lanes are 7 wide, so the centres at 3.5 and 10.5 on either side fill the road from kerb to
    /// kerb.
    /// </summary>
    private static readonly TrafficLane[] Lanes =
    [
        new(-10.5f, 1, 12, Reach), new(-3.5f, 1, 17, Reach), new(3.5f, -1, 15, Reach), new(10.5f, -1, 11, Reach),
    ];

    private static readonly Color Asphalt = 0x5C5A70, Pavement = 0xD8D2C8, Slab = 0xC8C0B4, Line = 0xFFFFFF, Amber = 0xFFB020;
    /// <summary>
    /// Inside this class the plain name Paints means this array, not the imported class of that
    /// name. It has to stay above Cars, whose initializer reads it at once; static fields are
    /// initialized from top to bottom, so below it the array would still be null.
    /// </summary>
    private static readonly Color[] Paints = [0xE8503A, 0x35A7E8, 0xFFC93C, 0x8C5AD8, 0x3FBF6F, 0xFF8A3D, 0xF0F0F0, 0x2E3A5C];
    private static readonly Color[] Facades = [0xF2A36B, 0x8FC1E8, 0xE88FA0, 0xB9DB8C, 0xF4D77A, 0xC9A6E6, 0x7FD1C4];

    /// <summary>
    /// The asphalt's top is at y = 0 and the pavement's at 0.2. Of the sixty slabs the first thirty
    /// line the far kerb and the rest the near one. Dashes at z = -7 and 7 part lanes of the same
    /// direction, and the double line at the middle parts the two directions. The four long stripes
    /// from x = -34 form the crossing.
    /// </summary>
    private static readonly Lazy<Mesh> Road = new(() => new MeshKit()
        .Box(2 * Reach + 40, 1, 2 * Kerb, Asphalt).At(0, -0.5f, 0)
        .Box(2 * Reach + 40, 1.2f, 40, Pavement).At(0, -0.4f, Kerb + 20).Box(2 * Reach + 40, 1.2f, 40, Pavement).At(0, -0.4f, -Kerb - 20)
        .Repeat(2 * 30, (kit, i) => kit.Patch(Slab, 4.6f, 4.6f).At(-72 + (i % 30) * 5, 0.2f, i < 30 ? Kerb + 3 : -Kerb - 3))
        .Box(2 * Reach + 40, 0.5f, 0.8f, 0xF0ECE4).At(0, 0.2f, Kerb).Box(2 * Reach + 40, 0.5f, 0.8f, 0xF0ECE4).At(0, 0.2f, -Kerb)
        .Patch(Line, 4, 0.5f).At(-68, 0, -7).Row(18, 8, 0, 0).Patch(Line, 4, 0.5f).At(-68, 0, 7).Row(18, 8, 0, 0)
        .Patch(0xFFD23E, 2 * Reach + 40, 0.45f).At(0, 0, 0.35f).Patch(0xFFD23E, 2 * Reach + 40, 0.45f).At(0, 0, -0.35f)
        .Patch(Line, 1.6f, 2 * Kerb - 2, 2).At(-34, 0, 0).Row(4, 3.2f, 0, 0)
        .Build());

    private static readonly Lazy<Mesh> Town = new(() => new MeshKit()
        .Repeat(9, (kit, i) =>
        {
            // Noise from -1 to 1 becomes a height from 16 to 26, the same on each run for a given
            // house. The lowest house must still hold both rows of windows, whose upper row ends
            // at 5 + 6 + 4 = 15.
            var height = 16 + 10 * (0.5f + 0.5f * Noise.At(i * 5, 3));
            // Nine houses 18 apart, centred from x = -72 to 72. Each is 17 wide, which leaves a
            // gap of 1 that the 18 wide roofs close.
            var x = -72 + i * 18;
            kit.Box(17, height, 14, Facades[i % Facades.Length]).On(x, 0, 40)
                .Box(18, 1.2f, 15, 0xFFF4E0).On(x, height, 40)
                .Box(3.2f, 4, 0.3f, Glass).On(x - 4.5f, 5, 32.9f).Row(3, 4.5f, 0, 0).Row(2, 0, 6, 0)
                .Box(15, 0.5f, 3, i % 2 == 0 ? 0xE8503A : 0x35A7E8).At(x, 4.2f, 31.5f);
        })
        .Repeat(6, (kit, i) => kit.Add(Lamp()).At(-50 + i * 20, 0, Kerb + 1.5f))
        .Add(Hydrant()).At(-22, 0, -Kerb - 2).Add(Hydrant()).At(36, 0, Kerb + 2)
        .Add(Plants.Tree(0x5CC05E)).Scaled(1.1f).At(-40, 0, -Kerb - 8).Row(2, 80, 0, 0)
        .Add(Plants.Bush(0x4DB35A)).At(-26, 0, -Kerb - 8).Row(2, 52, 0, 0)
        .Box(2 * Reach + 40, 1, 6, 0xE8DCCB).On(0, 0, -Kerb - 20)
        .Build());

    /// <summary>
    /// The jeweller's long stall. Its ends lie about as far from the outer stops as its middle from the inner ones, so that every
    /// seat's run home is as long and as far across the traffic.
    /// </summary>
    private static readonly Lazy<Mesh> Stall = new(() => new MeshKit()
        .Box(StallLength, 3, 5, 0xB97A43, 0.2f).On(0, 0, 0)
        .Box(StallLength + 0.4f, 0.4f, 5.4f, 0xFFF1E0).On(0, 3, 0)
        .Rod(DarkWood, (-StallLength / 2 + 0.4f, 0, 2.4f, 0.25f), (-StallLength / 2 + 0.4f, 8, 2.4f, 0.25f), 5).MirrorX()
        .Rod(DarkWood, (0, 0, 2.4f, 0.25f), (0, 8, 2.4f, 0.25f), 5)
        .Repeat(14, (kit, i) => kit.Box(2.1f, 0.3f, 3.6f, i % 2 == 0 ? 0xE8503A : 0xFFF4E0).Turned(-24, 0, 0).At(-13.65f + i * 2.1f, 8.2f, 1.4f))
        .Inked()
        .Add(StealModels.Sack(0xD9A760)).At(-4.5f, 3.4f, -0.5f).Add(StealModels.Sack(0xCF9A52)).Scaled(0.8f).At(4.5f, 3.4f, 0.4f)
        .Add(StealModels.Sack(0xCF9A52)).At(-11, 3.4f, 0.2f).Add(StealModels.Sack(0xD9A760)).Scaled(0.9f).At(11, 3.4f, -0.3f)
        .Box(2, 0.7f, 0.9f, Gold, 0.1f).At(-1.5f, 3.75f, -0.8f).Row(3, 1.2f, 0, 0).Box(2, 0.7f, 0.9f, Gold, 0.1f).At(-0.9f, 4.45f, -0.8f).Row(2, 1.2f, 0, 0)
        .Box(2, 0.7f, 0.9f, Gold, 0.1f).At(-8.2f, 3.75f, -0.6f).Row(2, 1.2f, 0, 0).Box(2, 0.7f, 0.9f, Gold, 0.1f).At(7.2f, 3.75f, -0.6f).Row(2, 1.2f, 0, 0)
        .Ball(0.45f, 0x35D6E8, 5).At(1.8f, 3.6f, 1.2f).Ball(0.45f, 0xFF4D8D, 5).At(2.7f, 3.6f, 0.9f).Ball(0.45f, 0x7CFF6A, 5).At(0.9f, 3.6f, 1.3f)
        .Ball(0.45f, 0xFF4D8D, 5).At(-6.2f, 3.6f, 1.1f).Ball(0.45f, 0x35D6E8, 5).At(8.6f, 3.6f, 1.2f)
        .Build());

    /// <summary>
    /// The front is at positive X, where the pale lamps are. The doors are on the negative Z side
    /// only, facing the road and the stops. The wheels and lamps are mirrored across Z.
    /// </summary>
    private static readonly Lazy<Mesh> BusBody = new(() => new MeshKit()
        .Box(40, 8, 7, 0xFFC229, 1).On(0, 1.3f, 0)
        .Box(40.2f, 2.4f, 7.2f, Glass).At(0, 6.1f, 0)
        .Box(0.8f, 2.4f, 7.4f, 0xFFC229).At(-15, 6.1f, 0).Row(6, 6, 0, 0)
        .Box(40.3f, 0.5f, 7.3f, 0xE8503A).At(0, 3.4f, 0)
        .Box(3, 6, 0.3f, 0x3A3550).On(-12, 1.3f, -3.55f).Row(3, 12, 0, 0)
        .Add(Wheel(1.5f, Coal, 0xD7DCE8)).At(-14, 1.5f, 3.3f).Row(2, 28, 0, 0).MirrorZ()
        .Inked()
        .Box(1.2f, 1.6f, 0.2f, 0xFFF3B0).At(19.5f, 3, -2.6f).MirrorZ()
        .Build());

    /// <summary>
    /// Kept apart from the body so that the lights are a node of their own, which a seat can
    /// control. The balls sit at 20.1, just outside the body's ends at 20.
    /// </summary>
    private static readonly Lazy<Mesh> Flasher = new(() => new MeshKit()
        .Ball(0.6f, Amber, 6).At(-20.1f, 2.8f, -3).Ball(0.6f, Amber, 6).At(20.1f, 2.8f, -3)
        .Ball(0.6f, Amber, 6).At(-20.1f, 2.8f, 3).Ball(0.6f, Amber, 6).At(20.1f, 2.8f, 3).Build());

    /// <summary>
    /// Only at the negative X end, the rear of the bus, and likewise a separate node.
    /// </summary>
    private static readonly Lazy<Mesh> Brakes = new(() => new MeshKit()
        .Box(0.3f, 1.2f, 1.6f, 0xFF2B2B).At(-20.1f, 3.2f, -2.4f).Box(0.3f, 1.2f, 1.6f, 0xFF2B2B).At(-20.1f, 3.2f, 2.4f).Build());

    /// <summary>
    /// Discs of shrinking radius leave a dark rim, a ring of the seat's colour and a paler middle
    /// with a star. The sign stands at z = 4.8, behind the disc's edge at 4.6. Looked up by
    /// seat.Index, so the order of Seat.All matters.
    /// </summary>
    private static readonly Lazy<Mesh>[] Stops = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => new MeshKit()
        .Patch(Ink, Outline.Circle(4.6f, 28), 4).Patch(Skin(seat), Outline.Circle(4.1f, 28), 5)
        .Patch(Skin(seat).Lighter(0.45f), Outline.Circle(3.2f, 28), 6).Patch(Snow, Outline.Star(5, 1.5f, 0.65f), 7)
        .Rod(Props.Iron, (0, 0, 4.8f, 0.18f), (0, 7, 4.8f, 0.18f), 5)
        .Box(2.6f, 2, 0.3f, Skin(seat), 0.3f).At(0, 7.5f, 4.8f).Inked().Build()))];

    /// <summary>
    /// One wheel becomes four: Row adds a second at z = -1.9, and MirrorX copies both to the other
    /// side. The car's front is at positive Z, where the lamps are, which Build relies on when it
    /// turns the car by its lane's Way.
    /// </summary>
    private static readonly Lazy<Mesh>[] Cars = [.. Paints.Select(paint => new Lazy<Mesh>(() => Car(paint)
        .Add(Wheel(0.8f, Coal, 0xD7DCE8)).At(1.5f, 0.8f, 1.9f).Row(2, 0, 0, -3.8f).MirrorX()
        .Inked().Ball(0.3f, 0xFFF3B0, 5).At(1, 1.2f, 3).MirrorX().Build()))];

    public static MinigameStage Build(MinigameBuild build)
    {
        // The starts lie beyond the near kerb at z = -14 and to either side of the stall, whose
        // ends are at x = -14 and 14, so no seat begins on the road or inside the stall.
        var place = new StealPlace
        {
            Half = Half,
            Homes = [new(-19, 0, 18.5f), new(19, 0, 18.5f), new(-6.5f, 0, 18.5f), new(6.5f, 0, 18.5f)],
            Starts = [new(-20, 0, -16), new(20, 0, -16), new(-21, 0, -23), new(21, 0, -23)],
            LootAt = new Vector3(0, 0, -21), LootSize = new Vector3(StallLength, 5, 6), HomeRadius = 3.6f,
            CameraAt = new Vector3(0, 66, -49), CameraPitch = 52, FieldOfView = 40,
        };
        var cars = new List<(Body, int, float)>();
        var carNodes = new List<Node>();
        for (var i = 0; i < 7; i++)
        {
            // Cars are dealt out in turn, so seven cars put two in each of lanes 0 to 2 and one in
            // lane 3.
            var lane = i % Lanes.Length;
            // Kinematic, so the body is moved by code and is not pushed about by collisions.
            var body = new Body { IsKinematic = true };
            // Only the inner look is scaled and turned. The outer node stays unturned, so the
            // collision box keeps its long side of 8.2 along X, the way the traffic runs, in both
            // directions.
            var car = new Node(StealController.CarName, Cars[i % Cars.Length].Value.ToNode("Look", Goods.Finish).Scaled(1.35f)
                    .Turned(0, Lanes[lane].Way * 90, 0))
                .At(0, 0, Lanes[lane].Z).With(body, Shape.Box(new Vector3(8.2f, 3, 3.4f), new Vector3(0, 1.5f, 0)), new SoundSource());
            // Whole division gives 0 for the first round of cars and 1 for the second, so two cars
            // in one lane are 70 apart. The 31 per lane staggers the lanes: car 1 gets 31, and car
            // 5, in the same lane, gets 101.
            cars.Add((body, lane, (i / Lanes.Length) * Reach + lane * 31));
            carNodes.Add(car);
        }
        var flashers = Flasher.Value.ToNode("4Flashers", Material.Glowing);
        var backLights = Brakes.Value.ToNode("BackLights", Material.Glowing);
        // The body is 7 deep, so its near side is at z = 22. The home circles around z = 18.5 with
        // radius 3.6 reach 22.1, right up to the doors.
        var bus = new Node("exitBus", BusBody.Value.ToNode("Body", Goods.Finish), flashers, backLights).At(0, 0, 25.5f);
        // Made before the scenery because the same object is attached to the cars' parent node and
        // later given to the seats.
        var traffic = new StreetTraffic(Lanes, [.. cars]);
        Node[] scenery =
        [
            new Node("Sun").With(new Lighting
            {
                SunDirection = new(0.35f, -0.85f, 0.4f), Sun = 0xFFF4DC, SkyLight = 0xB4CCF5, GroundLight = 0xC0B0A0, Zenith = 0x4FA2F0,
                Haze = 0xD8ECFF, HazeStart = 110, HazeEnd = 320, ShadowRadius = 60,
            }),
            Road.Value.ToNode("Road", Material.Matte),
            Town.Value.ToNode("Town", Material.Matte),
            bus,
            new Node("Traffic", carNodes).With(traffic),
        ];
        // The stops are raised by 0.22 to lie just above the pavement's top at 0.2; any lower and
        // the pavement would hide them.
        var (stage, seats) = StealStage.Build(build, place, scenery,
            seat => Stops[seat.Index].Value.ToNode("Stop", Material.Matte).At(0, 0.22f, 0), Stall.Value.ToNode("Stall", Goods.Finish));
        foreach (var seat in seats)
            (seat.crashSound, seat.exitBus, seat.traffic) = (StealSounds.Horn, bus, traffic);
        // The first seat blinks the bus's lights for all.
        (seats[0]._4Flashers, seats[0]._BackLights) = (flashers, backLights);
        return stage;
    }

    /// <summary>
    /// The arm points towards negative Z. Placed at Kerb + 1.5 in Town, the lamp's head ends up at
    /// about z = 12.9, over the road.
    /// </summary>
    private static MeshKit Lamp() => new MeshKit()
        .Cylinder(0.3f, 10, Coal, 6).On(0, 0, 0).Rod(Coal, (0, 10, 0, 0.2f), (0, 10.5f, -2.5f, 0.2f), 4)
        .Lathe(0xFFE7A0, [(0.01f, 0), (0.9f, 0.2f), (0.4f, 0.8f), (0, 0.8f)], 6).At(0, 9.7f, -2.6f);

    /// <summary>
    /// The thin cylinder is laid on its side through the body: 1.8 long against a width of 1.2, it
    /// sticks out 0.3 at each end as the outlets.
    /// </summary>
    private static MeshKit Hydrant() => new MeshKit()
        .Cylinder(0.6f, 2, 0xE8302A, 8).On(0, 0, 0).Dome(0.65f, 0xE8302A, 8).At(0, 2, 0)
        .Cylinder(0.25f, 1.8f, 0xE8302A, 6).Turned(0, 0, 90).At(0, 1.3f, 0);
}
