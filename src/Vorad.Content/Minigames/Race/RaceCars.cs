using Vorad.Content.Maps;
using Vorad.Content.Models;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// The cars of the checkpoint race, of parking and of the truck yard, each facing +z on its origin with its driver "SumoGuy"
/// on board, who wears the seat's hat: a racer with a wing and a number, a stubby town car, and a tipper truck.
/// </summary>
internal static class RaceCars
{
    /// <summary>The collider of each: wide, high and long.</summary>
    public static readonly Vector3 RacerBox = new(3.4f, 2.2f, 6.2f), TownCarBox = new(3.2f, 2.6f, 5.2f), TruckBox = new(4.2f, 3.6f, 7.4f);

    /// <summary>The lap blink hides this part of the car.</summary>
    public const string ModelName = "Car_";

    /// <summary>Drawn light, a body's rounded edges are bevels and its rods have fewer sides.</summary>
    private const float LighterRoundness = 0.5f;

    private static readonly Lazy<Mesh>[] Racers = ForEachSeat(Racer);
    private static readonly Lazy<Mesh>[] TownCars = ForEachSeat((seat, kit) => TownCar(Skin(seat), kit));
    private static readonly Lazy<Mesh>[] Trucks = ForEachSeat((seat, kit) => Truck(Skin(seat), kit));

    /// <summary>Drawn light, a wheel has half the sides round, a tyre's treads with them, and casts the shadow of a plain drum.</summary>
    private static readonly Lazy<Mesh> SlickWheel = new(() =>
        Lightened(SlickWheelOf(new MeshKit()), SlickWheelOf(new MeshKit { Roundness = LighterRoundness }), 0.85f));

    private static readonly Lazy<Mesh> TruckWheel = new(() =>
        Lightened(TruckWheelOf(new MeshKit(), 12), TruckWheelOf(new MeshKit { Roundness = LighterRoundness }, 6), 1.05f + 0.1f));

    private static MeshKit SlickWheelOf(MeshKit wheel) => wheel
        .Cylinder(0.85f, 1.0f, Coal, 14).Turned(0, 0, 90)
        .Cylinder(0.5f, 1.08f, Steel, 8).Turned(0, 0, 90)
        .Repeat(5, (kit, i) => kit.Box(1.1f, 0.16f, 0.7f, Iron).Turned(i * 36, 0, 0))
        .Inked();

    private static MeshKit TruckWheelOf(MeshKit wheel, int treads) => wheel
        .Cylinder(1.05f, 1.0f, Coal, 14).Turned(0, 0, 90)
        .Repeat(treads, (kit, i) => kit.Box(1.04f, 0.26f, 0.3f, 0x23202F).At(0, 1.05f, 0).Turned(i * (360f / treads), 0, 0))
        .Cylinder(0.55f, 1.08f, Lemon, 8).Turned(0, 0, 90)
        .Cylinder(0.2f, 1.16f, Gunmetal, 6).Turned(0, 0, 90)
        .Inked();

    private static Mesh Lightened(MeshKit full, MeshKit light, float shadowRadius) => full.Build(light.Build(
        new MeshKit { Roundness = LighterRoundness }.Cylinder(shadowRadius, 1.0f, Coal, 14).Turned(0, 0, 90).Build(), lighterBelow: 0));

    /// <summary>A low racer: a pointed nose, side pods, a roll hoop, a rear wing, and the seat's number on its flanks.</summary>
    private static MeshKit Racer(Seat seat, MeshKit kit)
    {
        var paint = Skin(seat);
        kit
            .Box(2.0f, 0.7f, 5.6f, paint, 0.3f).At(0, 0.75f, 0)
            .Box(1.2f, 0.5f, 1.6f, paint.Lighter(0.1f), 0.22f).Taper(0.6f, 0.8f).At(0, 0.72f, 3.2f)
            .Box(3.2f, 0.22f, 0.8f, Coal, 0.08f).At(0, 0.5f, 3.7f)
            .Box(0.7f, 0.6f, 2.6f, paint.Darker(0.15f), 0.25f).At(-1.2f, 0.75f, -0.4f).MirrorX()
            .Box(1.3f, 0.4f, 1.4f, Coal, 0.2f).At(0, 1.15f, -0.3f)
            .Rod(Coal, new(new(-0.55f, 1.1f, -1.2f), 0.12f), new(new(-0.4f, 2.0f, -1.2f), 0.12f)).MirrorX()
            .Rod(Coal, new(new(-0.4f, 2.0f, -1.2f), 0.12f), new(new(0.4f, 2.0f, -1.2f), 0.12f))
            .Box(0.2f, 0.8f, 0.5f, Coal).At(-0.9f, 1.35f, -2.6f).MirrorX()
            .Box(3.0f, 0.16f, 0.9f, paint.Darker(0.25f), 0.06f).At(0, 1.85f, -2.75f)
            .Box(0.2f, 0.7f, 1.0f, Snow, 0.05f).At(-1.5f, 1.65f, -2.75f).MirrorX()
            .Box(0.7f, 0.28f, 0.1f, 0xFFF6C2).At(-0.5f, 0.8f, 2.82f).MirrorX()
            .Inked()
            .Box(0.04f, 0.55f, 0.55f, Snow, 0.1f).At(-1.56f, 0.82f, -0.4f).MirrorX();
        // The seat's number as dots on the white roundel.
        for (var i = 0; i < seat.Number; i++)
            kit.Box(0.06f, 0.12f, 0.12f, Ink).At(-1.58f, 0.82f + (i % 2 == 0 ? 0.12f : -0.12f), -0.52f + i * 0.12f).MirrorX();
        return kit;
    }

    /// <summary>A stubby town car: a tall round cabin, a roof rack, bumpers, and chunky lamps.</summary>
    private static MeshKit TownCar(Color paint, MeshKit kit) => kit
        .Box(3.0f, 1.2f, 4.8f, paint, 0.45f).At(0, 1.15f, 0)
        .Box(2.7f, 1.2f, 2.8f, paint.Lighter(0.12f), 0.45f).Taper(0.85f, 0.8f).At(0, 2.2f, -0.3f)
        .Box(2.5f, 0.8f, 2.7f, Props.Glass, 0.3f).Taper(0.85f, 0.8f).At(0, 2.15f, -0.3f)
        .Box(2.3f, 0.12f, 2.0f, Gunmetal).At(0, 2.9f, -0.3f)
        .Box(3.1f, 0.4f, 0.4f, Iron, 0.15f).At(0, 0.7f, 2.45f).MirrorZ()
        .Inked()
        .Ball(0.3f, 0xFFF6C2, 8).At(-1.05f, 1.3f, 2.42f).MirrorX()
        .Box(0.5f, 0.3f, 0.1f, Cherry).At(-1.15f, 1.35f, -2.42f).MirrorX();

    /// <summary>A tipper truck: a square cab, a ribbed steel tipper, a bull bar, a beacon on the roof.</summary>
    private static MeshKit Truck(Color paint, MeshKit kit) => kit
        .Box(3.8f, 0.5f, 7.0f, Gunmetal).At(0, 1.1f, 0)
        .Box(3.8f, 2.4f, 2.4f, paint, 0.35f).At(0, 2.5f, 2.2f)
        .Box(3.5f, 1.0f, 0.2f, Props.Glass).At(0, 3.1f, 3.42f)
        .Box(0.2f, 0.9f, 1.4f, Props.Glass).At(-1.92f, 3.1f, 2.2f).MirrorX()
        .Box(3.9f, 1.7f, 4.0f, paint.Darker(0.12f), 0.2f).At(0, 2.3f, -1.35f)
        .Repeat(4, (kit, i) => kit.Box(4.02f, 1.5f, 0.22f, paint.Darker(0.3f)).At(0, 2.3f, -3.0f + i * 1.1f))
        .Box(3.6f, 0.3f, 3.7f, 0x8C6A42).At(0, 3.05f, -1.35f)
        .Box(3.2f, 0.5f, 0.3f, Steel, 0.1f).At(0, 1.3f, 3.6f)
        .Rod(Steel, new(new(-1.5f, 1.0f, 3.7f), 0.1f), new(new(-1.5f, 2.1f, 3.7f), 0.1f)).MirrorX()
        .Cylinder(0.3f, 0.4f, Orange, 8).At(0, 3.9f, 2.6f)
        .Inked()
        .Box(0.7f, 0.4f, 0.1f, 0xFFF6C2).At(-1.3f, 1.9f, 3.42f).MirrorX()
        .Box(0.5f, 0.3f, 0.1f, Cherry).At(-1.5f, 1.6f, -3.5f).MirrorX();

    /// <summary>Drawn light, a body casts its shadow without the outline.</summary>
    private static Lazy<Mesh>[] ForEachSeat(Func<Seat, MeshKit, MeshKit> body) =>
        [.. Seat.All.Select(seat => new Lazy<Mesh>(() => body(seat, new MeshKit()).Build(body(seat, new MeshKit { Roundness = LighterRoundness }).BuildWithPlainShadow())))];

    public static Node[] RaceCar(Seat seat) => Car(seat, Racers[seat.Index].Value, SlickWheel.Value, 0.85f, 1.55f, 2.1f, -1.95f,
        new Vector3(0, 1.0f, -0.3f), 0.26f);

    public static Node[] TownCar(Seat seat) => Car(seat, TownCars[seat.Index].Value, SlickWheel.Value, 0.85f, 1.45f, 1.6f, -1.6f,
        new Vector3(0, 1.35f, -0.2f), 0.25f);

    public static Node[] Truck(Seat seat) => Car(seat, Trucks[seat.Index].Value, TruckWheel.Value, 1.05f, 1.95f, 2.3f, -2.4f,
        new Vector3(0, 2.2f, 2.0f), 0.27f);

    /// <summary>The model "Car_" with its four turning wheels, and the driver sitting in it, both to hang right below the seat object.</summary>
    private static Node[] Car(Seat seat, Mesh body, Mesh wheel, float wheelRadius, float track, float front, float back, Vector3 seatAt, float driverScale)
    {
        var wheels = ((float X, float Z)[])[(-track, front), (track, front), (-track, back), (track, back)];
        var model = new Node(ModelName, [
            body.ToNode("Body", Material.Shiny),
            .. wheels.Select((at, i) => wheel.ToNode($"Wheel{i}", Material.Matte).At(at.X, wheelRadius, at.Z).With(Ambient.Spin(600, 0, 0))),
        ]);
        var driver = RaceSeats.Driver(seat, "SumoGuy", driverScale).At(seatAt);
        return [model, driver];
    }
}
