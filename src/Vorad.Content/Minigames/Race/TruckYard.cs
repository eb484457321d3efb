using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// The truck yard: a bare pier over the harbour with no rail, four tipper trucks at its corners, and the last one still on it
/// wins. Container stacks and a gantry crane stand behind, a freighter lies at anchor, gulls wheel overhead, and the
/// harbour road's pick-ups go by.
/// </summary>
internal static class TruckYard
{
    /// <summary>A loaded truck shoves hard but gathers speed slowly.</summary>
    private const float Push = 40, Drag = 2.6f;

    private const float Width = 64, Depth = 44;

    private static readonly Color Concrete = 0xBCC9E2, Hazard = 0xFFC226;

    public static MinigameStage Build(MinigameBuild build)
    {
        var places = ((float X, float Z)[])[(-15, -9), (15, 9), (15, -9), (-15, 9)];
        return CarStage.Build(build, new CarStage.Plan(
            [.. places.Select(at => (new Vector3(at.X, 0, at.Z), MathF.Atan2(-at.X, -at.Z) * 180 / MathF.PI))],
            Push, Drag, RaceCars.TruckBox, RaceCars.Truck, new(0, 70, -64), 49, [.. Scenery()], RaceSounds.DieselEngine, Board: false,
            Bind: cars =>
            {
                foreach (var car in cars)
                    (car.YardCentre, car.YardHalfSize) = (Vector3.Zero, new Vector2(Width / 2, Depth / 2));
            }));
    }

    private static IEnumerable<Node> Scenery()
    {
        yield return new Node("Sun").With(new Lighting
        {
            SunDirection = new(-0.4f, -0.8f, 0.45f), Zenith = 0x4A9BE8, Haze = 0xCDE9F5, HazeStart = 120, HazeEnd = 380, ShadowRadius = 80,
        });
        yield return new Node("Pier").At(0, -1, 0).With(Shape.Box(Width, 2, Depth).WithSurface(0.05f));
        yield return new Node(ArenaFighter.RingName).At(0, 29.5f, 0).With(Shape.Box(Width + 2, 60, Depth + 2).AsTrigger());
        yield return Deck.Value.ToNode("Deck", Material.Matte);
        yield return new Node("Harbour", Landscaping.Sea((x, z) => Color.Lerp(0x158FB8, 0x2DB8C8, 0.5f + Noise.Hills(x, z, 35))).ToNode("Water", Material.Shiny))
            .At(0, -5, 0).With(new Ambient((node, time) => node.At(0, -5 + 0.25f * MathF.Sin(time * 0.9f), 0)));
        yield return Harbourside.Value.ToNode("Harbourside", Material.Matte);
        yield return Gulls();
        yield return Boats();
    }

    /// <summary>The pier: concrete slabs, a hazard stripe round its open edge, and tyre fenders hanging over the water.</summary>
    private static readonly Lazy<Mesh> Deck = new(() => new MeshKit()
        .Box(Width, 6, Depth, 0x7184B0).At(0, -3, 0)
        .Repeat(8 * 5, (kit, i) => kit.Box(Width / 8 - 0.3f, 0.1f, Depth / 5 - 0.3f, Concrete.Darker(0.03f + 0.04f * Noise.At(i * 3, 1)))
            .At(-Width / 2 + Width / 16 + i % 8 * Width / 8, 0.05f, -Depth / 2 + Depth / 10 + i / 8 * Depth / 5))
        .Repeat(16, (kit, i) => kit.Box(Width / 16 - 0.2f, 0.12f, 1, i % 2 == 0 ? Hazard : Ink).At(-Width / 2 + Width / 32 + i * Width / 16, 0.07f, Depth / 2 - 0.6f)).MirrorZ()
        .Repeat(11, (kit, i) => kit.Box(1, 0.12f, Depth / 11 - 0.2f, i % 2 == 0 ? Hazard : Ink).At(Width / 2 - 0.6f, 0.07f, -Depth / 2 + Depth / 22 + i * Depth / 11)).MirrorX()
        .Repeat(7, (kit, i) => kit.Torus(0.9f, 0.4f, Coal, 10).Turned(90, 0, 0).At(-27 + i * 9, -1.4f, -Depth / 2 - 0.4f))
        .Box(1.2f, 7, 1.2f, 0x5E6A8A).At(-Width / 2 + 2, -6, -Depth / 2 + 2).Row(6, 12, 0, 0).Row(2, 0, 0, Depth - 4)
        .Inked().Build());

    /// <summary>The quay behind the pier: container stacks, the gantry crane, and a freighter out at anchor.</summary>
    private static readonly Lazy<Mesh> Harbourside = new(() => new MeshKit()
        .Box(260, 6, 60, 0x7184B0).At(0, -3, 60)
        .Box(260, 0.1f, 60, Concrete).At(0, 0.05f, 60)
        .Add(Containers.Stack(1, 2, 3, 1, 2)).Turned(0, 90, 0).At(-60, 0, 50)
        .Add(Containers.Stack(3, 1, 2, 3)).Turned(0, 90, 0).At(40, 0, 46)
        .Add(Containers.Stack(5, 2, 1)).At(-28, 0, 56)
        .Add(Containers.Gantry()).Scaled(0.9f).Turned(0, 90, 0).At(0, 0, 62)
        .Add(Containers.Freighter()).Turned(0, 90, 0).At(30, 0, -120)
        .Stand(Props.Barrel(0x2F8FE0, 0xF1EDE4), null, (-40, 36, 1.4f), (-37, 37, 1.4f), (50, 36, 1.4f))
        .Stand(Containers.TrafficCone(), null, (-30, 33, 1.2f), (-20, 33, 1.2f), (22, 33, 1.2f), (32, 33, 1.2f))
        .Build());

    /// <summary>Sailing boats crossing the harbour beyond the pier, one each way.</summary>
    private static Node Boats() => new("Boats",
        new Node("BoatOne", Props.Sailboat(Cherry, Snow).Inked().Build().ToNode("Boat", Material.Matte).With(Ambient.Travel(150, 6)))
            .At(0, -4.6f, -60).Turned(0, 90, 0),
        new Node("BoatTwo", Props.Sailboat(0x2F8FE0, Lemon).Inked().Build().ToNode("Boat", Material.Matte).With(Ambient.Travel(150, 4.5f, 80)))
            .At(0, -4.6f, -95).Turned(0, 270, 0));

    /// <summary>Gulls circling high over the pier.</summary>
    private static Node Gulls() => new("Gulls", Enumerable.Range(0, 4).Select(i =>
        new Node($"Gull{i}", Props.Gull().Build().ToNode("Bird", Material.Matte).Scaled(1.6f)
            .With(Ambient.Circle(18 + i * 6, 9 + i * 2, i * 0.25f))).At(0, 24 + i * 3, 10)));
}
