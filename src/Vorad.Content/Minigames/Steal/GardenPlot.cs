/*
 * Builds the stage for the seed round: garden meshes, thirty seed pickups, one sunflower per seat
 * and a few bees. Meshes are lazy statics, made on first use and shared by later builds, while
 * nodes are created anew in each Build. A bed number i stands for column i % 6 and row i / 6, for
 * the soil patches and the seed bags alike, so the two stay aligned. Build gathers the nodes as
 * scenery, passes them to StealStage.Build, and only then can give the returned seats their plants
 * and pickups.
 */
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Sounds;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Steal;

/// <summary>
/// Seed: a cottage garden in spring. Thirty seed bags stand in the beds; whoever reaches one first wakes it, a sunflower shoots
/// up out of the soil there, and the seat with the most flowers wins once every bed is in bloom.
/// </summary>
internal static class GardenPlot
{
    /// <summary>
    /// Half extents of the plot: X is along the world's X axis and Y along its Z axis, so the lawn
    /// stripes and fences span 80 by 52.
    /// </summary>
    private static readonly Vector2 Half = new(40, 26);

    /// <summary>
    /// Centres of the beds, in X and in Z. The six columns are written as a literal 6 wherever a
    /// bed number is split, so adding a column means changing those divisions too.
    /// </summary>
    private static readonly float[] Columns = [-27.5f, -16.5f, -5.5f, 5.5f, 16.5f, 27.5f], Rows = [-14, -7, 0, 7, 14];

    /// <summary>The order in which the bots look for seed bags: from the middle row outward, bed by bed along each row.</summary>
    private static readonly int[] Order = [.. Enumerable.Range(0, Beds).OrderBy(i => Math.Abs(i / 6 - 2)).ThenBy(i => i)];

    /// <summary>
    /// Must equal columns times rows, 6 * 5. With 31, the last bed would be i = 30, and Rows[30 /
    /// 6] would read past the end of the five rows.
    /// </summary>
    private const int Beds = 30;

    private const float PlantScale = 0.62f;

    private static readonly Color Lawn = 0x86D35A, Stripe = 0x9BE06B, Soil = 0x8A5A3C, Picket = 0xFFFBF2, Brick = 0xD9735A;

    /// <summary>
    /// The box is 1 high and centred at -0.5, so the lawn's top is at y = 0. Ten stripes 5.2 apart
    /// run from z = -23.4 to 23.4, leaving lawn of equal width between them. The two paths at z =
    /// -3.5 and 10.5 lie midway between neighbouring rows of beds.
    /// </summary>
    private static readonly Lazy<Mesh> Ground = new(() => new MeshKit()
        .Box(2 * Half.X + 160, 1, 2 * Half.Y + 140, Lawn).At(0, -0.5f, 20)
        .Repeat(10, (kit, i) => kit.Patch(Stripe, 2 * Half.X, 2.6f).At(0, 0, -Half.Y + 2.6f + i * 5.2f))
        .Repeat(Beds, (kit, i) => kit.Patch(Soil, Landscaping.Blot(8, 5, i), 2).At(Columns[i % 6], 0, Rows[i / 6]))
        .Patch(0xE8D6B0, 2 * Half.X, 2, 3).At(0, 0, -3.5f).Patch(0xE8D6B0, 2 * Half.X, 2, 3).At(0, 0, 10.5f)
        .Build());

    /// <summary>
    /// Pickets stand 2 apart: 27 of them need 26 gaps over the depth of 52, and 41 need 40 gaps
    /// over the width of 80. The sides are mirrored and the back is closed; the edge at -Half.Y,
    /// towards the camera, has no fence.
    /// </summary>
    private static readonly Lazy<Mesh> Fence = new(() => new MeshKit()
        .Box(0.5f, 3, 0.3f, Picket).On(-Half.X - 1, 0, -Half.Y).Row(27, 0, 0, 2 * Half.Y / 26).MirrorX()
        .Box(0.3f, 0.4f, 2 * Half.Y, Picket).At(-Half.X - 1, 1.1f, 0).Row(2, 0, 1.2f, 0).MirrorX()
        .Box(0.5f, 3, 0.3f, Picket).On(-Half.X, 0, Half.Y + 1).Row(41, 2 * Half.X / 40, 0, 0)
        .Box(2 * Half.X, 0.4f, 0.3f, Picket).At(0, 1.1f, Half.Y + 1).Row(2, 0, 1.2f, 0)
        .Build());

    private static readonly Lazy<Mesh> Surroundings = new(() => new MeshKit()
        .Add(Cottage()).At(-18, 0, Half.Y + 14)
        .Add(Greenhouse()).At(24, 0, Half.Y + 10)
        .Add(Scarecrow()).Turned(0, 180, 0).At(0, 0, Half.Y - 1.5f)
        .Add(Plants.Tree(0x5CC05E)).Scaled(1.4f).At(-Half.X - 10, 0, -6).Add(Plants.Tree(0x6ACB4E)).Scaled(1.2f).At(Half.X + 10, 0, 8)
        .Add(Plants.Tree(0x4FB04A)).Scaled(1.5f).At(Half.X + 14, 0, -18).Add(Plants.Tree(0x5CC05E)).At(-Half.X - 12, 0, 22)
        .Stand(Plants.Bush(0x4DB35A), null, (-Half.X - 4, -20, 1), (Half.X + 4, 18, 1.1f), (-Half.X - 5, 12, 0.9f), (Half.X + 5, -4, 1))
        .Stand(Plants.Flowers(0xFF6FB5), null, (-Half.X - 3, -8, 1.3f), (Half.X + 3, 6, 1.3f), (-12, Half.Y + 3, 1.2f), (14, Half.Y + 3, 1.2f))
        .Add(WateringCan()).Turned(0, 30, 0).At(-34, 0, -22).Add(Wheelbarrow()).Turned(0, -40, 0).At(34, 0, -21)
        .Box(2 * Half.X + 160, 0.6f, 30, 0xC9C0B0).On(0, 0, -Half.Y - 16)
        .Build());

    /// <summary>
    /// One mesh per seat, in the order of Seat.All, and looked up by seat.Index in Build, so the
    /// two orders have to agree.
    /// </summary>
    private static readonly Lazy<Mesh>[] Sheds = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => new MeshKit()
        .Box(6, 5, 5, Skin(seat), 0.3f).On(0, 0, 0)
        .Extrude(Kit(seat), 5.6f, Outline.Symmetric((0.01f, 7), (3.6f, 4.8f), (3.6f, 4.5f), (0.01f, 6.7f)))
        .Box(2, 3.6f, 0.2f, 0x5A3A2A).On(0, 0, -2.55f).Box(1.4f, 1.2f, 0.2f, Props.Glass).At(1.9f, 3, -2.55f).Inked().Build()))];

    /// <summary>
    /// Stripes come from each face's distance along Z: at 0.1 the remainder is below 0.2 and the
    /// face turns dark, at 0.3 it is not and null leaves it yellow.
    /// </summary>
    private static readonly Lazy<Mesh> Bee = new(() => new MeshKit()
        .Egg(0.45f, 0.4f, 0.6f, 0xFFD23E, 6).PaintFaces((p, _) => MathF.Abs(p.Z) % 0.4f < 0.2f ? 0x2A2238 : null)
        .Slab(0xE8F6FF, 0.04f, [(0, 0), (0.7f, 0.4f), (0.8f, -0.2f)]).At(0, 0.35f, 0).MirrorX().Build());

    public static MinigameStage Build(MinigameBuild build)
    {
        // The four homes stand in a line along the back fence, the outer pair at x = -31 and 31,
        // the inner pair at -19 and 19.
        var place = new StealPlace
        {
            Half = Half, Homes = [new(-31, 0, 22.5f), new(31, 0, 22.5f), new(-19, 0, 22.5f), new(19, 0, 22.5f)], Starts = StealPlace.Corners(34, -11, 11),
            CameraAt = new Vector3(0, 64, -58), CameraPitch = 50, FieldOfView = 40, Delivered = StealSounds.Sprout,
        };
        // The number in a bag's name is its place in Order, not its bed: SeedBag0 is spot 12, at
        // Columns[0] and Rows[2], which is (-27.5, 0, 0). The array keeps that order when it is
        // handed to the first seat. The shape is a trigger, so a bag reports a touch without
        // blocking the runner.
        var seeds = Order.Select((spot, i) => new Node("SeedBag" + i, StealModels.SeedMound.Value.ToNode("Mound", Goods.Finish))
            .At(Columns[spot % 6], 0, Rows[spot / 6]).Tagged(StealController.SeedTag)
            .With(Shape.Box(new Vector3(1.4f, 3, 1.4f), new Vector3(0, 1, 0)).AsTrigger(), new Pickup())).ToArray();
        // One plant per seat in its skin colour, inactive so that it does not show in the garden
        // at the start.
        var plants = Seat.All.Select(seat => new Node("Sunflower", StealModels.Plant(Skin(seat)).Scaled(PlantScale)).Inactive()).ToArray();
        Node[] scenery =
        [
            new Node("Sun").With(new Lighting
            {
                SunDirection = new(0.4f, -0.8f, 0.45f), Sun = 0xFFF1D6, SkyLight = 0xB8D4F5, GroundLight = 0xB0C890, Zenith = 0x58A8F0,
                Haze = 0xE0F2FF, HazeStart = 110, HazeEnd = 320, ShadowRadius = 60,
            }),
            Ground.Value.ToNode("Garden", Material.Matte),
            Fence.Value.ToNode("Fence", Material.Matte),
            Surroundings.Value.ToNode("Cottage", Material.Matte),
            .. plants,
            .. seeds,
            .. Enumerable.Range(0, 5).Select(i => Bee.Value.ToNode($"Bee{i}", Material.Matte).Scaled(1.6f).With(Buzz(i))),
        ];
        var (stage, seats) = StealStage.Build(build, place, scenery, seat =>
            Sheds[seat.Index].Value.ToNode("Shed", Goods.Finish).At(0, 0, 2));
        // Pairs seats and plants by position, which relies on the returned seats following the
        // order of Seat.All.
        for (var i = 0; i < seats.Length; i++)
            seats[i].thisSeedSource = plants[i];
        // The first seat sets the seed bags out over the match.
        seats[0].Seeds_.AddRange(seeds.Select(seed => seed.Get<Pickup>()));
        return stage;
    }

    /// <summary>A bee that wanders over the beds in loops.</summary>
    private static Ambient Buzz(int i) => new((node, time) =>
    {
        // Speed and phase both grow with i, so the bees drift apart: bee 0 turns at 0.7 a second,
        // bee 4 at 1.22 from a start of 8. The position depends on time alone and stays within 24
        // in X, 15 in Z and 3.5 to 6.5 in height.
        var turn = time * (0.7f + 0.13f * i) + i * 2;
        node.At(new Vector3(24 * MathF.Sin(turn * 0.7f + i), 5 + 1.5f * MathF.Sin(time * 4 + i), 15 * MathF.Sin(turn * 1.1f)))
            .Turned(0, 90 + turn * 40, 0);
    });

    /// <summary>
    /// Door and windows are centred at z = -6.1, just beyond the wall at -6, so that they stand out
    /// on the side facing the camera.
    /// </summary>
    private static MeshKit Cottage() => new MeshKit()
        .Box(26, 12, 12, 0xFFF1DC).On(0, 0, 0)
        .Extrude(Brick, 14, Outline.Symmetric((0.01f, 20), (15, 11.5f), (15, 10.8f), (0.01f, 19.3f))).Turned(0, 90, 0).At(0, 0, 0)
        .Box(3, 6, 0.4f, 0x3F7FC0).On(0, 0, -6.1f).Box(3.2f, 3, 0.4f, Props.Glass).On(-7, 4.5f, -6.1f).Row(2, 14, 0, 0)
        .Box(2.4f, 6, 2.4f, Brick).On(8, 14, 2).Inked();

    /// <summary>
    /// Five ribs 4 apart run from x = -8 to 8, the full length of the glass.
    /// </summary>
    private static MeshKit Greenhouse() => new MeshKit()
        .Box(16, 5, 9, 0xCFF4FF).On(0, 0, 0).Extrude(0xB8ECFA, 16, Outline.Symmetric((0.01f, 9), (5, 5))).Turned(0, 90, 0)
        .Box(0.3f, 9, 0.3f, Picket).On(-8, 0, -4.5f).Row(5, 4, 0, 0).Inked();

    private static MeshKit Scarecrow() => new MeshKit()
        .Rod(Props.Wood, (0, 0, 0, 0.25f), (0, 9, 0, 0.22f), 5).Rod(Props.Wood, (-3.5f, 6.5f, 0, 0.2f), (3.5f, 6.5f, 0, 0.2f), 5)
        .Box(3, 3.2f, 1.4f, 0x4A7FD0, 0.4f).At(0, 5.6f, 0).Ball(1.2f, 0xF5D08A, 8).At(0, 8.6f, 0)
        .Cone(2, 1.4f, 0xE8B040, 8).At(0, 9.8f, 0).Cylinder(2.4f, 0.15f, 0xE8B040, 10).At(0, 9.2f, 0).Inked();

    private static MeshKit WateringCan() => new MeshKit()
        .Cylinder(1.1f, 1.8f, 0x4FB8A8, 10).On(0, 0, 0).Rod(0x4FB8A8, (0.8f, 0.6f, 0, 0.2f), (2.4f, 2.2f, 0, 0.12f), 5)
        .Torus(0.7f, 0.12f, 0x4FB8A8, 10).Turned(90, 0, 0).At(-0.3f, 2.2f, 0).Inked();

    /// <summary>
    /// The soil is a slightly smaller box set higher than the tub: its top is at 2.6 and the tub's
    /// rim at 2.4, so it shows as a heap.
    /// </summary>
    private static MeshKit Wheelbarrow() => new MeshKit()
        .Box(2.8f, 1.2f, 3.6f, 0xE8503A, 0.3f).Taper(1.2f, 1.1f).At(0, 1.8f, 0)
        .Add(Props.Wheel(0.8f, Coal, 0xD7DCE8)).At(0, 0.8f, 2.2f)
        .Rod(Coal, (-1, 1.4f, -1.6f, 0.12f), (-1.2f, 1.2f, -3.6f, 0.12f), 4).MirrorX()
        .Box(2.6f, 1.1f, 3.4f, Soil).Taper(1.2f, 1.1f).At(0, 2.05f, 0).Inked();
}
