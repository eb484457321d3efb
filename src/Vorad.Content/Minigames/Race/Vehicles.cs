using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Race;

/// <summary>The races' vehicles, each facing +z on its origin: the monster truck, the dirt bike, and the scenery's cars and pick-ups.</summary>
internal static class Vehicles
{
    public const float TruckWheelRadius = 1.35f;
    public static readonly Vector3 TruckBox = new(4.6f, 3.9f, 7.6f);

    /// <summary>The truck's model is made at a smaller size and worn at this scale, which its wreck keeps.</summary>
    public const float TruckScale = 1.146734f;
    public static readonly Vector3 BikeBox = new(2.2f, 3.4f, 5.2f);

    private static readonly (string Name, float X, float Z)[] TruckWheels =
    [
        (MonsterTruckController.WheelNames[0], -2.35f, 2.2f), (MonsterTruckController.WheelNames[1], 2.35f, 2.2f),
        (MonsterTruckController.WheelNames[2], -2.35f, -2.2f), (MonsterTruckController.WheelNames[3], 2.35f, -2.2f),
    ];

    /// <summary>Drawn light, a truck's body has bevelled edges and thinner rods, and casts its shadow without the outline.</summary>
    private static readonly Lazy<Mesh>[] TruckBodies = [.. Seat.All.Select(seat => new Lazy<Mesh>(() =>
        TruckBody(Skin(seat), new MeshKit()).Build(TruckBody(Skin(seat), new MeshKit { Roundness = 0.5f }).BuildWithPlainShadow())))];

    /// <summary>
    /// Drawn light, a wheel has half the sides and a tread to each, and no outline, which on a dark tyre half a pixel wide shows
    /// nothing; it casts the shadow of a plain drum that reaches over its treads: from the arena's camera a wheel is a few pixels
    /// across, and it spins.
    /// </summary>
    private static readonly Lazy<Mesh> TruckWheel = new(() => TruckWheelOf(new MeshKit(), 14).Inked().Build(
        TruckWheelOf(new MeshKit { Roundness = 0.5f }, 7).Build(
            new MeshKit { Roundness = 0.5f }.Cylinder(TruckWheelRadius + 0.1f, 1.15f, Coal, 14).Turned(0, 0, 90).Build(), lighterBelow: 0)));

    private static MeshKit TruckWheelOf(MeshKit wheel, int treads) => wheel
        .Cylinder(TruckWheelRadius, 1.15f, Coal, 14).Turned(0, 0, 90)
        .Repeat(treads, (kit, i) => kit.Box(1.2f, 0.32f, 0.4f, 0x23202F).At(0, TruckWheelRadius, 0).Turned(i * 360f / treads, 0, 0))
        .Cylinder(0.62f, 1.25f, Steel, 8).Turned(0, 0, 90)
        .Cylinder(0.25f, 1.35f, Gold, 6).Turned(0, 0, 90);

    /// <summary>A chunky pick-up on stilts: a loud body, a roll bar over an open cab, flames down its sides, and a light bar.</summary>
    private static MeshKit TruckBody(Color paint, MeshKit kit) => kit
        .Box(3.6f, 0.35f, 5.4f, Gunmetal).At(0, 1.45f, 0)
        .Box(0.3f, 1.1f, 0.3f, Iron).At(1.1f, 1.9f, 2.2f).MirrorX().MirrorZ()
        .Box(4.2f, 1.25f, 6.2f, paint, 0.35f).At(0, 2.75f, 0)
        .Box(4.3f, 0.3f, 1.4f, paint.Darker(0.2f), 0.12f).At(0, 2.2f, 2.9f)
        .Box(3.8f, 0.5f, 2.1f, paint.Lighter(0.12f), 0.2f).At(0, 3.55f, 2.0f)
        .Box(3.4f, 1.0f, 0.35f, Props.Glass).Turned(-25, 0, 0).At(0, 3.95f, 0.9f)
        .Rod(Coal, new(new(-1.6f, 3.4f, 0.6f), 0.14f), new(new(-1.6f, 5.0f, -0.6f), 0.14f)).MirrorX()
        .Rod(Coal, new(new(-1.6f, 5.0f, -0.6f), 0.14f), new(new(1.6f, 5.0f, -0.6f), 0.14f))
        .Rod(Coal, new(new(-1.6f, 5.0f, -0.6f), 0.14f), new(new(-1.6f, 3.4f, -1.9f), 0.14f)).MirrorX()
        .Box(2.2f, 0.3f, 0.3f, Coal).At(0, 5.2f, -0.6f)
        .Box(0.4f, 0.3f, 0.3f, Lemon).At(-0.6f, 5.2f, -0.45f).Row(3, 0.6f, 0, 0)
        .Box(3.7f, 0.4f, 1.3f, Leather, 0.15f).At(0, 3.45f, -1.0f)
        .Box(4.0f, 0.6f, 1.6f, paint.Darker(0.25f), 0.15f).At(0, 3.2f, -2.5f)
        .Inked()
        .Slab(Orange, 0.06f, [(0, 0), (1.8f, 0.35f), (1.2f, 0.05f), (2.6f, 0.5f), (1.7f, -0.1f), (2.3f, -0.2f), (0, -0.45f)])
            .Turned(0, 0, 90).Turned(0, 90, 0).At(-2.13f, 2.8f, 1.6f)
        .Slab(Orange, 0.06f, [(0, 0), (1.8f, 0.35f), (1.2f, 0.05f), (2.6f, 0.5f), (1.7f, -0.1f), (2.3f, -0.2f), (0, -0.45f)])
            .Turned(0, 0, -90).Turned(0, 90, 0).At(2.13f, 2.8f, 1.6f)
        .Box(0.6f, 0.35f, 0.1f, 0xFFF6C2).At(-1.3f, 2.9f, 3.12f).MirrorX()
        .Box(0.5f, 0.3f, 0.1f, Cherry).At(-1.5f, 2.9f, -3.12f).MirrorX();

    /// <summary>
    /// The truck "Veh_MonsterTruck" with its four wheels as children, which burst off it in a wreck, and the seat's driver,
    /// who sits in the open cab and wears the seat's hat.
    /// </summary>
    public static (Node Truck, Node Driver) MonsterTruck(Seat seat)
    {
        var wheels = TruckWheels.Select(wheel => new Node(wheel.Name,
            TruckWheel.Value.ToNode("Tyre", Material.Matte).With(Ambient.Spin(540, 0, 0))).At(wheel.X, TruckWheelRadius, wheel.Z));
        var truck = new Node(MonsterTruckController.ModelName, [TruckBodies[seat.Index].Value.ToNode("Body", Material.Shiny), .. wheels])
            .Scaled(TruckScale);
        var driver = RaceSeats.Driver(seat, NeckHatsBody, 0.3f * TruckScale).At(new Vector3(0, 3.2f, -0.55f) * TruckScale);
        foreach (var model in driver.AllBelow<Model>())
            model.LightScale = DriverLightScale;
        return (truck, driver);
    }

    /// <summary>
    /// Drawn light, a truck's driver takes the figure's lighter parts as though it were this much smaller: seen only from the
    /// arena's high camera, sitting low in the cab, a head a dozen pixels across.
    /// </summary>
    private const float DriverLightScale = 0.3f;

    /// <summary>The body under a truck's seat object that the hat table looks for.</summary>
    private const string NeckHatsBody = "SumoGuy";

    /// <summary>Drawn light, a bike's frame has bevelled edges instead of rounded ones, and casts its shadow without the outline.</summary>
    private static readonly Lazy<Mesh>[] BikeFrames = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => BikeFrame(Skin(seat), new MeshKit()).Inked().Build(
        BikeFrame(Skin(seat), new MeshKit { Roundness = 0.5f }).Inked().Build(BikeFrame(Skin(seat), new MeshKit { Roundness = 0.5f }).Build(), lighterBelow: 0))))];

    /// <summary>
    /// Drawn light, a bike's wheel has half the sides round, eight treads and no outline, and casts the shadow of a plain ring.
    /// </summary>
    private static readonly Lazy<Mesh> BikeWheel = new(() => BikeWheelOf(new MeshKit(), 10).Inked().Build(
        BikeWheelOf(new MeshKit { Roundness = 0.5f }, 8).Build(
            new MeshKit { Roundness = 0.5f }.Torus(0.72f, 0.34f, Coal, 8).Turned(0, 0, 90).Build(), lighterBelow: 0)));

    private static MeshKit BikeWheelOf(MeshKit wheel, int treads) => wheel
        .Torus(0.72f, 0.26f, Coal, 16).Turned(0, 0, 90)
        .Repeat(treads, (kit, i) => kit.Box(0.5f, 0.16f, 0.2f, 0x23202F).At(0, 0.98f, 0).Turned(i * 360f / treads, 0, 0))
        .Cylinder(0.22f, 0.4f, Steel, 8).Turned(0, 0, 90)
        .Repeat(6, (kit, i) => kit.Box(0.05f, 0.9f, 0.05f, Steel).Turned(i * 30, 0, 0));

    /// <summary>A dirt bike: a high mudguard, a number plate, a fat tank in the seat's colour and a long saddle.</summary>
    private static MeshKit BikeFrame(Color paint, MeshKit kit) => kit
        .Rod(Iron, new(new(0, 0.95f, 1.45f), 0.1f), new(new(0, 2.3f, 0.95f), 0.1f))
        .Rod(Gunmetal, new(new(0, 0.95f, -1.35f), 0.12f), new(new(0, 1.6f, 0), 0.12f))
        .Box(0.7f, 0.8f, 1.3f, Gunmetal, 0.15f).At(0, 1.25f, 0.1f)
        .Box(0.9f, 0.6f, 1.2f, paint, 0.28f).At(0, 2.05f, 0.55f)
        .Box(0.6f, 0.25f, 1.6f, Coal, 0.1f).At(0, 2.05f, -0.55f)
        .Box(0.55f, 0.2f, 1.3f, paint, 0.08f).Turned(-18, 0, 0).At(0, 2.0f, -1.4f)
        .Box(0.45f, 0.12f, 1.0f, paint, 0.05f).Turned(14, 0, 0).At(0, 1.85f, 1.55f)
        .Box(1.7f, 0.1f, 0.1f, Coal).At(0, 2.55f, 0.95f)
        .Box(0.75f, 0.6f, 0.1f, Snow, 0.1f).At(0, 2.2f, 1.28f)
        .Cylinder(0.14f, 1.1f, Steel, 6).Turned(90, 0, 0).At(0.4f, 1.05f, -0.9f);

    /// <summary>The bike "Moto_&lt;Colour&gt;", its rider "SumoMotoCrossPlayer" on its saddle, its wheels turning.</summary>
    public static Node DirtBike(Seat seat)
    {
        var rider = RaceSeats.Driver(seat, "SumoMotoCrossPlayer", 0.27f).At(0, 1.55f, -0.35f);
        return new Node($"Moto_{seat.Name}",
            BikeFrames[seat.Index].Value.ToNode("Frame", Material.Shiny),
            BikeWheel.Value.ToNode("FrontWheel", Material.Matte).At(0, 0.98f, 1.45f).With(Ambient.Spin(720, 0, 0)),
            BikeWheel.Value.ToNode("RearWheel", Material.Matte).At(0, 0.98f, -1.35f).With(Ambient.Spin(720, 0, 0)),
            rider).Scaled(1.75f);
    }

    /// <summary>A pick-up for the roads round the course, with headlights that a horn switches on.</summary>
    public static Node Traffic(string name, Color paint, out Node headlights)
    {
        var body = new MeshKit()
            .Add(Props.Car(paint)).Add(Props.Wheel(0.75f, Coal, Steel)).At(-1.5f, 0.75f, 1.9f).MirrorX().MirrorZ()
            .Inked()
            .Box(0.6f, 0.35f, 0.1f, 0xFFF6C2).At(-1.0f, 1.2f, 3.02f).MirrorX()
            .Box(0.5f, 0.3f, 0.1f, Cherry).At(-1.1f, 1.2f, -3.02f).MirrorX().Build();
        var beams = new MeshKit()
            .Cone(1.6f, 9, 0xFFF3B0, 10).Turned(-90, 0, 0).At(0, 0, 9).All().At(-1.0f, 1.2f, 3.1f).MirrorX().Build();
        headlights = beams.ToNode("Headlights", Material.Glowing with { Blend = Blend.Transparent }).WithAlpha(0.45f).Inactive();
        return new Node(name, body.ToNode("Body", Material.Shiny), headlights);
    }
}
