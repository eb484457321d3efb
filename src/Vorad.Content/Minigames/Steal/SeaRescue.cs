using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Steal;

/// <summary>
/// The wrecked ship: a cargo ship run aground on a reef in a turquoise sea, its crew waving from the tilted deck. Each seat flies a
/// rescue helicopter from its own island's pad, picks up a castaway over the wreck and brings it home; two helicopters that touch
/// both go down, and whoever they carried is lost.
/// </summary>
internal static class SeaRescue
{
    private static readonly Vector2 Half = new(42, 27);

    /// <summary>An odd number, so that two, three or four even helicopters do not share them out into a draw.</summary>
    private const int Castaways = 25;

    private static readonly Color Sea = 0x2FB7E0, Shallow = 0x8FEFF2, Sand = 0xF5DCA0, Hull = 0x3A5F8F, Rust = 0xC8643C;
    private static readonly Vector3[] Pads = StealPlace.Corners(33, -17, 18);

    private static readonly Lazy<Mesh> Water = new(() => new MeshKit()
        .Terrain(260, 200, 5, (_, _) => 0, (_, _) => Sea)
        .Paint(p => Ramp.At(Math.Clamp(new Vector2(p.X / 1.6f, p.Z).Length() / 90, 0, 1), 0x5FD8EC, Sea, 0x1C9BE6))
        .At(0, 0, 30).Build());

    /// <summary>Where the camera stands over the sea, and stays.</summary>
    private static readonly Vector3 Eye = new(0, 82, -58);

    private const float WreckSize = 1.45f;
    private static readonly Vector3 WreckAt = new(0, 0, 2);

    /// <summary>The seats' islands, the lighthouse's, and their palms; drawn light, without the faces turned from the camera.</summary>
    private static readonly Lazy<Mesh> Islands = new(() => SeenFromCamera(new MeshKit()
        .Repeat(4, (kit, i) => kit
            .Lathe(Sand, [(13, -3), (10.5f, 0.4f), (8.5f, 1), (0, 1.1f)], 14).Flat().Mottled(0.05f).At(Pads[i] + Outward(i, 5))
            .Lathe(Shallow, [(15, -0.2f), (13.2f, 0.1f), (0, 0.1f)], 16).At(Pads[i] + Outward(i, 5)))
        .Repeat(4, (kit, i) => kit.Add(Plants.Palm(0x35B24A)).Turned(0, i * 80, 0).At(Pads[i] + Outward(i, 10) + new Vector3(0, 1, 4)))
        .Repeat(4, (kit, i) => kit.Add(Plants.Palm(0x49C25A)).Scaled(0.8f).Turned(0, i * 50 + 30, 0).At(Pads[i] + Outward(i, 11) + new Vector3(0, 1, -3)))
        .Lathe(Sand, [(16, -3), (12, 0.5f), (0, 0.8f)], 12).Flat().Scaled(2.4f, 1, 1).At(0, 0, 62)
        .Add(Props.Lighthouse(0xE8503A, 0xFFFBF2)).At(-22, 0.5f, 60)
        .Stand(Props.Boulders(0x8D8A95), null, (-6, 2, 0.8f), (7, -1, 0.7f), (2, 6, 0.5f))));

    /// <summary>The ship on its reef, among rocks; drawn light, without the faces turned from the camera.</summary>
    private static readonly Lazy<Mesh> Wreck = new(() => SeenFromCamera(new MeshKit()
        .Slab(Hull, 6, Outline.Symmetric((0.01f, 15), (4.2f, 9), (5, 0), (4.6f, -12), (3.6f, -15)), 0.4f).At(0, -3.4f, 0)
        .PaintFaces((middle, normal) => normal.Y > 0.9f ? 0xC9B89A : middle.Y < -1.6f ? Rust : null)
        .Box(6.6f, 4.6f, 6, 0xFFFBF2, 0.3f).On(0, 2.6f, -8).Box(7, 0.6f, 6.4f, 0xE8503A).On(0, 7.2f, -8)
        .Box(5.8f, 1.2f, 0.3f, Props.Glass).At(0, 5.6f, -4.95f)
        .Cylinder(1.2f, 5, 0xE8503A, 10).On(0, 7.8f, -10).Cylinder(1.25f, 0.8f, Coal, 10).On(0, 12.6f, -10)
        .Box(3, 2.4f, 3, 0xE89A3C, 0.2f).On(-1.5f, 2.6f, 3).Box(3, 2.4f, 3, 0x3C8CE8, 0.2f).On(1.8f, 2.6f, 6.5f).Turned(0, 0, 8)
        .Rod(DarkCoal, (0, 2.6f, 11, 0.2f), (0, 9, 11.5f, 0.15f), 5).Rod(DarkCoal, (0, 8, 11.4f, 0.1f), (-3, 5, 10, 0.08f), 3)
        .All().Turned(-6, 20, 12)
        .Inked()
        .Repeat(10, (kit, i) => kit.Rock(1.2f + 0.4f * (i % 3), 0x6E7A8A, i, 5).At(10 * MathF.Cos(i * 0.63f), -0.4f, 14 * MathF.Sin(i * 0.63f))),
        Matrix4x4.CreateScale(WreckSize) * Matrix4x4.CreateTranslation(WreckAt)));

    /// <summary>
    /// A seat's pad: a dark drum under rings of its colour and white, and an H. Drawn light, it has no floors, which lie on the
    /// island, and the rings are their tops alone, whose sides stand a twenty-fifth of a unit above the ring below.
    /// </summary>
    private static readonly Lazy<Mesh>[] HeliPads = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => HeliPad(new MeshKit()
            .Cylinder(5.4f, 0.5f, Coal, 20).On(0, 0.6f, 0).Cylinder(5, 0.52f, Skin(seat), 20).On(0, 0.62f, 0)
            .Cylinder(3.9f, 0.54f, 0xFFFBF2, 20).On(0, 0.64f, 0).Cylinder(3.5f, 0.56f, Skin(seat), 20).On(0, 0.66f, 0))
        .Build(HeliPad(new MeshKit()
            .Lathe(Coal, [(5.4f, 0.6f), (5.4f, 1.1f), (0, 1.1f)], 20).Lathe(Skin(seat), [(5, 1.14f), (0, 1.14f)], 20)
            .Lathe(0xFFFBF2, [(3.9f, 1.18f), (0, 1.18f)], 20).Lathe(Skin(seat), [(3.5f, 1.22f), (0, 1.22f)], 20)).Build())))];

    private static MeshKit HeliPad(MeshKit rings) =>
        rings.Box(0.8f, 0.1f, 3.4f, Snow).At(-1, 1.25f, 0).MirrorX().Box(2, 0.1f, 0.8f, Snow).At(0, 1.25f, 0);

    private static readonly Lazy<Mesh> Raft = new(() => new MeshKit()
        .Cylinder(0.45f, 5, 0xB97A43, 6).Turned(90, 0, 0).At(-1.6f, 0.2f, 0).Row(5, 0.8f, 0, 0)
        .Rod(Props.DarkWood, (0, 0.4f, 0, 0.12f), (0, 5, 0, 0.1f), 4).Slab(0xFFFBF2, 0.1f, [(0, 1.5f), (0, 4.8f), (2.6f, 1.8f)]).Turned(0, 0, 90)
        .At(0, 0, 0).Build());

    private static readonly Color DarkCoal = 0x2A2740;

    public static MinigameStage Build(MinigameBuild build)
    {
        var place = new StealPlace
        {
            Half = Half, Homes = Pads, Starts = Pads, Flies = true, LootSize = new Vector3(16, 4, 34),
            // Halfway between the near and the far pads, so that every pad lies as far from the wreck's end as the others.
            LootAt = new Vector3(0, 0, (Pads[0].Z + Pads[2].Z) / 2),
            // Each helicopter works its own quarter of the wreck: on the way there and back it never crosses another's path.
            LootSides = [new(-5, 0, -10.5f), new(5, 0, -10.5f), new(-5, 0, 11.5f), new(5, 0, 11.5f)],
            HomeRadius = 4, CameraAt = Eye, CameraPitch = 56, FieldOfView = 40,
        };
        var castaways = Enumerable.Range(0, Castaways).Select(i =>
        {
            var along = (i / 2 - (Castaways / 2 - 1) / 2f) * 1.9f;
            var at = Vector3.Transform(new Vector3(i % 2 == 0 ? -2.6f : 2.6f, 3.2f, along), Angles.ToRotation(-6, 20, 12)) * 1.45f;
            return StealModels.WaitingCastaway(at + new Vector3(0, 0, 2), i % 2 == 0 ? 200 : 160);
        }).ToArray();
        Node[] scenery =
        [
            new Node("Sun").With(new Lighting
            {
                SunDirection = new(0.4f, -0.8f, 0.45f), Sun = 0xFFF4DC, SkyLight = 0xB4D8F5, GroundLight = 0x90D0E0, Zenith = 0x3E9BF0,
                Haze = 0xCFF0FF, HazeStart = 120, HazeEnd = 340, ShadowRadius = 70,
            }),
            Water.Value.Water(-0.3f, 0.5f),
            Islands.Value.ToNode("Islands", Material.Matte),
            Wreck.Value.ToNode("Wreck", Goods.Finish).Scaled(WreckSize).At(WreckAt),
            .. Enumerable.Range(0, 2).Select(i => new Node($"Raft{i}", Raft.Value.ToNode("Raft", Material.Matte).With(Ambient.Bob(i)))
                .At(0, -0.2f, 0).With(Ambient.Circle(55 + i * 8, 80 + i * 20, i / 2f))),
            Weather.Gulls().At(-10, 22, 12),
            .. castaways,
        ];
        var (stage, seats) = StealStage.Build(build, place, scenery, seat =>
            HeliPads[seat.Index].Value.ToNode("Pad", Goods.Finish).At(0, 0.5f, 0).Turned(0, Yaw(seat.Index), 0));
        // The first seat hands the castaways over one by one.
        seats[0].RescueGuys_ = castaways;
        foreach (var seat in Seat.All)
            place.HomeNodes[seat.Index]?.Turned(0, Yaw(seat.Index), 0);
        return stage;
    }

    /// <param name="pose">Where the mesh stands, when it is not built in place.</param>
    private static Mesh SeenFromCamera(MeshKit kit, Matrix4x4? pose = null)
    {
        var whole = kit.Build();
        return kit.Build(pose is { } at ? FixedCamera.Seen(whole, Eye, at) : FixedCamera.Seen(whole, Eye));
    }

    /// <summary>A pad faces away from the middle, so that a castaway set down there walks off over its island.</summary>
    private static float Yaw(int seat) => MathF.Atan2(Pads[seat].X, Pads[seat].Z) * 180 / MathF.PI;

    private static Vector3 Outward(int seat, float reach) => Vector3.Normalize(Pads[seat] with { Y = 0 }) * reach;
}
