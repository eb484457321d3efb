using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Match;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Race;

/// <summary>
/// The monster-truck rally: a dusty stadium bowl with a lap of eight gates round heaps of crushed cars, a chainsaw on a rail
/// that sweeps across the far straight, stands full of flags, and pick-ups on the roads outside.
/// </summary>
internal static class MonsterTruckArena
{
    /// <summary>As strong as the normal bot, so that a person can race it.</summary>
    private const float Push = 40;

    private const float Drag = 3.3f, TrackWidth = 22;
    private const float SawReach = 15, SawSeconds = 4.6f;

    /// <summary>Where the race's camera stands, and stays.</summary>
    private static readonly Vector3 Eye = new(0, 150, -108);

    /// <summary>The lap's corners, drawn at a smaller size and spread out to the course's.</summary>
    private static readonly Vector2[] Corners = [.. ((Vector2[])
    [
        new(0, -40), new(54, -40), new(74, -17), new(74, 17), new(50, 38), new(14, 22), new(-22, 38), new(-68, 26), new(-66, -30),
    ]).Select(corner => corner * 1.15f)];

    private static readonly RaceTrack.Look Look = new(
        Ground: 0xD9A866, Road: 0x9A6A44, Verge: 0xC48E58, WallA: 0xF2F2F2, WallB: 0xE8483C, Gate: 0xFFB020, Haze: 0xFFE2C0, Zenith: 0x4A9BE8);

    public static MinigameStage Build(MinigameBuild build)
    {
        var track = new RaceTrack(Corners, TrackWidth, Look);
        return RaceArena.Build(build, new RaceArena.Plan(GameTypes.MonsterTrucks, track, Push, Drag, Vehicles.TruckBox,
            Eye,
            _ => new MonsterTruckController(),
            (seat, racer) =>
            {
                var (truck, driver) = Vehicles.MonsterTruck(seat);
                RideLook.Riding(truck, lean: 4, Look.Ground, 2.2f, new(0, 0.4f, -3.2f));
                var monster = (MonsterTruckController)racer;
                (monster.Car_, monster.Driver, monster.engineSound) = (truck, driver, RaceSounds.TruckEngine);
                return [truck, driver];
            },
            Scenery));
    }

    private static IEnumerable<Node> Scenery()
    {
        yield return Ground().ToNode("Ground", Material.Matte);
        yield return Stands.Value.ToNode("Stands", Material.Matte);
        foreach (var (x, z, turn) in Heaps)
            yield return new Node(MonsterTruckController.WreckName, Heap.Value.ToNode("Heap", Material.Matte).Scaled(HeapSize))
                .At(x, 0, z).Turned(0, turn, 0).With(Shape.Box(new(11, 6, 8), new(0, 3, 0)));
        yield return Saw();
        yield return TrafficScenery.Roam(124, 0, 0x35D6E8, 0xFF7EB6);
        yield return Flags();
        yield return Tyres.Value.ToNode("Tyres", Material.Matte);
    }

    private static readonly Vector3[] TyrePlaces =
        [new(-22, 0, 22), new(28, 0, 8), new(-14, 0, -22), new(32, 0, -16), new(-62, 0, 4), new(62, 0, 0), new(-2, 0, 10), new(-52, 0, -22), new(20, 0, 6)];

    /// <summary>
    /// Stacks of old tyres about the infield, each with a yellow cap; drawn light, with half the sides round and no outline, which
    /// round a dark tyre a few pixels high shows nothing.
    /// </summary>
    private static readonly Lazy<Mesh> Tyres = new(() => TyreStacks(new MeshKit()).Inked().Build(SeenFromCamera(TyreStacks(new MeshKit { Roundness = 0.5f }).Build())));

    private static MeshKit TyreStacks(MeshKit tyres) => tyres
        .Repeat(TyrePlaces.Length, (kit, place) => kit
            .Repeat(4, (stack, i) => stack.Torus(1.3f, 0.5f, i % 2 == 0 ? Coal : 0x3A3650, 10).At(TyrePlaces[place] + new Vector3(0, 0.5f + i * 0.95f, 0)))
            .Cylinder(0.9f, 0.1f, Lemon, 10).At(TyrePlaces[place] + new Vector3(0, 3.9f, 0)));

    /// <summary>
    /// The sand of the bowl and the dunes round it, the roads outside with their dashes, cacti and boulders. The sand lies there twice,
    /// the second time mirrored across the middle, so that the dunes of both rise; drawn light, each leaves out what the other covers,
    /// and a cactus's arms, a few pixels thick out on the dunes, bend at the elbow.
    /// </summary>
    private static Mesh Ground()
    {
        var full = Roadside(armSteps: 2, Sand(new MeshKit())
            .Box(9, 0.06f, 400, 0x5E5A66).At(124, 0.03f, 0).MirrorX()
            .Box(0.5f, 0.07f, 6, 0xFFF1CF).At(124, 0.05f, -195).Row(33, 0, 0, 12).All().MirrorX());
        var sand = Sand(new MeshKit()).Build();
        var mirrored = new MeshKit().Add(sand).Scaled(-1, 1, 1).Build();
        var light = Roadside(armSteps: 1, new MeshKit()
            .Add(CoveredGround.Uncovered(sand, mirrored, losesTies: true)).Add(CoveredGround.Uncovered(mirrored, sand, losesTies: false))
            .Box(9, 0.06f, 400, 0x5E5A66).At(124, 0.03f, 0).MirrorX()
            .Box(0.5f, 0.07f, 6, 0xFFF1CF).At(124, 0.05f, -195).Row(33, 0, 0, 12).MirrorX());
        return full.Build(SeenFromCamera(light.Build()));
    }

    /// <summary>Drawn light, a piece of the bowl without the faces that turn away from the camera; its shadow is cast by the whole.</summary>
    private static Mesh SeenFromCamera(Mesh whole, params ReadOnlySpan<Matrix4x4> poses) => FixedCamera.Seen(whole, Eye, poses);

    private static MeshKit Sand(MeshKit kit) => kit
        .Terrain(520, 400, 8, (x, z) => Landscaping.Step(112, 175, MathF.Max(MathF.Abs(x), MathF.Abs(z) * 1.5f)) * 14 * Noise.Hills(x, z, 40),
            (p, _) => Color.Lerp(Look.Ground, Look.Ground.Darker(0.15f), Noise.Hills(p.X, p.Z, 14)))
        .Mottled(0.03f);

    private static MeshKit Roadside(int armSteps, MeshKit kit) => kit
        .Repeat(30, (kit, i) =>
        {
            var x = (i % 2 == 0 ? 1 : -1) * (122 + i * 7 % 40f);
            var z = -120 + i * 17 % 260f;
            kit.Add(Plants.Cactus(armSteps)).Scaled(1.2f + i % 3 * 0.3f).At(x, 0, z);
        })
        .Stand(Props.Boulders(0xC8844A), null, (-130, 60, 2.2f), (140, 80, 2.6f), (-90, 120, 2), (0, 140, 3), (80, 130, 2.2f));

    /// <summary>
    /// Stands along the far side and both ends, packed with crowds in every colour; drawn light, each fan, a ball a few pixels
    /// across at the back of the bowl, is a block turned corner on, which at that size shows the same.
    /// </summary>
    private static readonly Lazy<Mesh> Stands = new(() => Crowd((kit, color) => kit.Ball(0.9f, color, 6))
        .Build(SeenFromCamera(Crowd((kit, color) => kit.Box(1.2f, 1.2f, 1.2f, color).Turned(0, 45, 0)).Build())));

    private static MeshKit Crowd(Func<MeshKit, Color, MeshKit> fan) => new MeshKit()
        .Repeat(3, (kit, row) => kit.Box(170, 1.6f, 4, 0xB7AFA6).At(0, 0.8f + row * 1.6f, 64 + row * 4))
        .Repeat(3, (kit, row) => kit.Box(4, 1.6f, 90, 0xB7AFA6).At(106 + row * 4, 0.8f + row * 1.6f, 0).MirrorX())
        .Inked()
        .Repeat(120, (kit, i) => fan(kit, (i * 7 % 5) switch { 0 => Cherry, 1 => Aqua, 2 => Lemon, 3 => Violet, _ => Leaf })
            .At(-80 + (i % 40) * 4.1f, 2.3f + (i / 40) * 1.6f, 64 + (i / 40) * 4));

    private const float HeapSize = 1.6f;

    /// <summary>Where the heaps of crushed cars stand, and how each is turned.</summary>
    private static readonly (float X, float Z, float Turn)[] Heaps = [(0, 2, 0), (-34, -10, 30), (46, 0, -20), (14, -20, 70), (-44, 10, 10)];

    /// <summary>Crushed cars piled up; drawn light, without the faces that every heap turns away from the camera.</summary>
    private static readonly Lazy<Mesh> Heap = new(() =>
    {
        var heap = new MeshKit()
            .Add(Props.Car(0x7FA8C9)).Scaled(1, 0.45f, 1).At(0, -0.4f, 0)
            .Add(Props.Car(0xD8763A)).Scaled(1, 0.45f, 1).Turned(0, 80, 6).At(1.4f, 0.6f, 0)
            .Add(Props.Car(0x8AC95A)).Scaled(1, 0.45f, 1).Turned(4, 20, -8).At(-0.6f, 1.7f, 0.3f)
            .Add(Props.Wheel(0.75f, Coal, Steel)).Turned(70, 0, 0).At(3.4f, 0.3f, 2.2f)
            .Inked();
        Matrix4x4[] poses = [.. Heaps.Select(place => Matrix4x4.CreateScale(HeapSize)
            * Matrix4x4.CreateFromQuaternion(Angles.ToRotation(0, place.Turn, 0)) * Matrix4x4.CreateTranslation(place.X, 0, place.Z))];
        var whole = heap.Build();
        return heap.Build(SeenFromCamera(whole, poses));
    });

    private static readonly Lazy<Mesh> Blade = new(() => new MeshKit()
        .Cylinder(2.4f, 0.3f, Steel, 24).Turned(0, 0, 90)
        .Repeat(16, (kit, i) => kit.Box(0.34f, 0.8f, 0.7f, Lemon).At(0, 2.5f, 0).Turned(i * 22.5f, 0, 0))
        .Cylinder(0.7f, 0.55f, Cherry, 10).Turned(0, 0, 90)
        .Outlined(0.08f, Ink).Build());

    /// <summary>The saw's rail; drawn light, without the faces turned from the camera.</summary>
    private static readonly Lazy<Mesh> SawRail = new(() =>
    {
        var rail = new MeshKit()
            .Box(2 * SawReach + 6, 0.25f, 1.2f, Gunmetal).At(0, 0.12f, 0)
            .Box(2, 0.6f, 2, Lemon, 0.2f).At(SawReach + 3, 0.3f, 0).MirrorX()
            .Repeat(10, (kit, i) => kit.Box(1.2f, 0.27f, 0.35f, Lemon).At(-SawReach - 1 + i * (2 * SawReach + 2) / 9f, 0.14f, 0))
            .Inked();
        var (middle, across) = RailPlace();
        var whole = rail.Build();
        return rail.Build(SeenFromCamera(whole, Matrix4x4.CreateFromQuaternion(across) * Matrix4x4.CreateTranslation(middle)));
    });

    /// <summary>The middle of the straight between the second and third gates, and the way across it.</summary>
    private static (Vector3 Middle, Quaternion Across) RailPlace()
    {
        var (a, b) = (Corners[2], Corners[3]);
        return (new Vector3((a.X + b.X) / 2, 0, (a.Y + b.Y) / 2), Angles.LookAlong(new Vector3(b.X - a.X, 0, b.Y - a.Y)));
    }

    /// <summary>The chainsaw, racing to and fro across the straight between the second and third gates.</summary>
    private static Node Saw()
    {
        var (middle, across) = RailPlace();
        var source = new SoundSource { Volume = 0.35f };
        var blade = new Node("Blade", Blade.Value.ToNode("Disc", Material.Shiny).With(Ambient.Spin(-900, 0, 0))).At(0, 2.6f, 0);
        var saw = new Node(MonsterTruckController.ChainsawName, blade)
            .With(new Body { IsKinematic = true, UsesGravity = false }, Shape.Box(new(5, 5, 1.4f), new(0, 2.6f, 0)), source,
                new Sweep(SawReach, SawSeconds, source));
        var rail = new Node("SawTrack", SawRail.Value.ToNode("Rail", Material.Shiny), saw).At(middle);
        rail.Rotation = across;
        return rail;
    }

    /// <summary>Flags on poles round the bowl, waving.</summary>
    private static Node Flags() => new Node("Flags", Enumerable.Range(0, 12).Select(i =>
    {
        var x = -94 + i * 17;
        var flag = new MeshKit().Box(2.6f, 1.6f, 0.1f, (i % 4) switch { 0 => Cherry, 1 => Lemon, 2 => Aqua, _ => Leaf }).At(1.3f, 0, 0).Build();
        return new Node($"Flag{i}", new MeshKit().Cylinder(0.15f, 9, Steel, 6).Build().ToNode("Pole", Material.Shiny),
            flag.ToNode("Cloth", Material.Matte).At(0, 8.2f, 0).With(new Ambient((node, time) => node.At(0, 8.2f, 0).Turned(0, 18 * MathF.Sin(time * 3 + i), 0))))
            .At(x, 5, 76);
    }));

    /// <summary>Runs to and fro along its parent's x, whining as it passes the middle.</summary>
    private sealed class Sweep(float reach, float seconds, SoundSource source) : Component
    {
        private bool wasLeft;

        protected override void OnStep()
        {
            var along = reach * MathF.Sin(Clock.Time * MathF.Tau / seconds);
            Node.Find<Body>()!.MoveTo(Node.Parent!.ToWorld(new Vector3(along, 0, 0)));
            var isLeft = along < 0;
            if (isLeft != wasLeft)
                source.PlayEffect(RaceSounds.Chainsaw);
            wasLeft = isLeft;
        }
    }
}
