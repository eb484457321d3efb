/*
 * Builds the camping version of Steal: shared meshes made on first use, fresh nodes for every
 * Build, and a StealPlace with the distances and camera. StealStage.Build turns these into a stage
 * and returns the seats' controllers with it, which Build then gives the firewood and the fires,
 * so that step has to come last. The wood and fire nodes handed over are the very ones placed in
 * the stage. Rim gives the height of the land to both the terrain and the trees, and Homes places
 * the dirt patches and moths as well as the homes themselves.
 */
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Game.Minigames;
using static Vorad.Content.Models.Paints;

namespace Vorad.Content.Minigames.Steal;

/// <summary>
/// Camping: a clearing in a pine forest by a lake, in the late afternoon. Firewood keeps dropping about the clearing, and each seat
/// feeds the camp fire before its own tent, which flares up and burns a little bigger with every bundle.
/// </summary>
internal static class ForestCamp
{
    /// <summary>
    /// Rim keeps the land level inside this size, apart from the lake side, and the ring of trees
    /// is measured outward from it.
    /// </summary>
    private static readonly Vector2 Half = new(40, 26);

    /// <summary>
    /// Ground and Flutter index this directly and count on four entries.
    /// </summary>
    private static readonly Vector3[] Homes = StealPlace.Corners(31, -15, 16);

    /// <summary>Where the wood falls: x and z from, x and z to.</summary>
    private static readonly (Vector2 From, Vector2 To) WoodField = (new(-25, -14), new(25, 15));

    /// <summary>
    /// FireStart scales a whole fire and FlameSize the flames within it, so the flames begin at
    /// about 0.294 * 4.5 = 1.32 times their model's size.
    /// </summary>
    private const float FireStart = 0.2943328f, FlameSize = 4.5f;

    /// <summary>A bundle makes its fire flare up half again as big as it burns.</summary>
    private const float FireFlare = 1.6f;

    private static readonly Color Grass = 0x7CCB55, Meadow = 0x94D867, Dirt = 0xC9935A, Pine = 0x2E8B57, Lake = 0x3CB6E3;

    /// <summary>
    /// The terrain is moved 20 along z after it is shaped, so its height function adds the same 20
    /// to ask Rim about the final position; change one and the hills part from the trees. The dirt
    /// by each home is drawn a twentieth toward the middle. Even flowers are spread from x = -36
    /// and odd ones from x = 0, which covers both halves.
    /// </summary>
    private static readonly Lazy<Mesh> Ground = new(() => new MeshKit()
        .Terrain(2 * Half.X + 120, 2 * Half.Y + 110, 4, (x, z) => Rim(x, z + 20), (p, _) =>
            Color.Lerp(Grass, Meadow, 0.5f + 0.5f * Noise.At(p.X / 9, p.Z / 9, 4)))
        .At(0, 0, 20).Flat().Mottled(0.04f)
        .Patch(Dirt, Landscaping.Blot(22, 16, 3), 2).At(0, 0, 0)
        .Patch(Dirt.Lighter(0.1f), Landscaping.Blot(12, 9, 5), 3).At(0, 0, 0)
        .Repeat(4, (kit, i) => kit.Patch(Dirt, Landscaping.Blot(14, 11, 7 + i), 2).At(Homes[i].X * 0.95f, 0, Homes[i].Z * 0.95f))
        .Repeat(40, (kit, i) => kit.Add(Plants.Flowers(i % 3 == 0 ? 0xFFFFFF : i % 3 == 1 ? 0xFF7EB6 : 0xFFE94A)).Scaled(0.7f)
            .At(-36 + 72 * Noise.At(i, 11) * 0.5f + 36 * (i % 2), 0, -22 + 44 * (0.5f + 0.5f * Noise.At(i * 3, 2))))
        .Build());

    private static readonly Lazy<Mesh> Forest = new(() => new MeshKit()
        .Repeat(46, (kit, i) =>
        {
            // The float divisor matters: with integers i / 46 would be 0 for every tree.
            var angle = i / 46f * MathF.Tau;
            // The trees stand on a staggered oval, 52, 58 or 64 out along x and 38 or 43 along z,
            // its centre moved 8 away from the camera.
            var (x, z) = (MathF.Cos(angle) * (Half.X + 12 + 6 * (i % 3)), MathF.Sin(angle) * (Half.Y + 12 + 5 * (i % 2)) + 8);
            // Leaves the near side open so that no tree blocks the camera. Tree 34 would land near
            // (-4, -30) and is dropped; the return ends that one tree's turn, not the loop.
            if (z < 4 && MathF.Abs(x) < Half.X + 14)
                return;
            // Rim takes x and z as they are here, because the forest's node is not moved. It sets
            // the tree's foot on the slope.
            kit.Add(Tree(i)).Scaled(1.5f + 0.4f * (i % 3)).Turned(0, i * 41, 0).At(x, Rim(x, z), z);
        })
        .Stand(Props.Boulders(0x9C98A8), null, (-38, 24, 0.9f), (41, -8, 0.7f), (-44, -4, 1.1f), (12, 30, 0.8f))
        .Add(LogBench()).Turned(0, 20, 0).At(-12, 0, 20).Add(LogBench()).Turned(0, -15, 0).At(12, 0, 21)
        .Add(Canoe()).Turned(0, 70, 0).At(30, 0.3f, 36)
        .Add(Props.Fence(13, 0x9C6B3E)).At(-Half.X - 1, 0, -Half.Y).MirrorX()
        .Add(Props.Fence(20, 0x9C6B3E)).Turned(0, 90, 0).At(-Half.X, 0, -Half.Y - 0.5f)
        .Stand(Stump(), null, (-20, -24, 1.2f), (6, -25, 1), (28, -23, 1.3f), (-35, -22, 0.9f), (44, 12, 1), (-45, 18, 1.1f))
        .Stand(Mushrooms(), null, (-12, -23, 1), (16, -24, 1.2f), (-28, -24, 0.9f), (36, -25, 1), (-44, 0, 1), (45, -14, 1.1f))
        .Stand(Plants.Bush(0x4DB35A), null, (-25, -29, 1.2f), (0, -30, 1.3f), (22, -29, 1.1f), (-9, -29, 0.8f), (38, -30, 1))
        .Stand(Plants.Fern(0x3FA64A), null, (-32, -25, 1.2f), (11, -24, 1.1f), (38, -22, 1), (-3, -24, 1))
        .Build());

    /// <summary>
    /// Both sheets lie above the ground, which Rim lowers to -0.6 there, and the lighter one is
    /// 0.03 higher so that the two don't flicker through each other.
    /// </summary>
    private static readonly Lazy<Mesh> Water = new(() => new MeshKit()
        .Polygon(Lake, Landscaping.Blot(70, 26, 9)).Turned(-90, 0, 0).At(0, 0.05f, 46)
        .Polygon(0x8FE3F5, Landscaping.Blot(56, 18, 9)).Turned(-90, 0, 0).At(0, 0.08f, 45)
        .Build());

    /// <summary>
    /// Looked up by seat.Index, so the order of Seat.All must match the indices.
    /// </summary>
    private static readonly Lazy<Mesh>[] Tents = [.. Seat.All.Select(seat => new Lazy<Mesh>(() => Tent(seat).Build()))];

    private static readonly Lazy<Mesh> Moth = new(() => new MeshKit()
        .Slab(0xFFF4B0, 0.05f, [(0, 0), (0.9f, 0.6f), (1.1f, -0.3f)]).MirrorX().Build());

    public static MinigameStage Build(MinigameBuild build)
    {
        // The camera stands as high and as far back as in the bank yard, but one degree flatter,
        // so it looks at the ground near z = -3 instead of -5.5.
        var place = new StealPlace
        {
            Half = Half, Homes = Homes, Starts = StealPlace.Corners(22, -10, 10), CarriesLogs = true, HomeRadius = 4.5f,
            CameraAt = new Vector3(0, 62, -72), CameraPitch = 42, FieldOfView = 42,
        };
        // A single inactive bundle with its trigger and Pickup already attached. It goes into the
        // scenery and is also given to the first seat as its template.
        var wood = new Node(StealController.WoodName, StealModels.WoodPiece.Value.ToNode("Logs", Goods.Finish))
            .With(Shape.Box(2.8f, 2, 3).AsTrigger(), new Pickup()).Inactive();
        // ToArray matters: a lazy query would make new nodes each time it was read, and the
        // controllers would then hold fires that are not in the stage. The array is in Seat.All's
        // order and is read by seat.Index.
        var fires = Seat.All.Select(seat => new Node("woodFireParticle_" + seat.Name,
            StealModels.Flames(seat).Scaled(FlameSize), Weather.Fire().Scaled(2.4f)).Scaled(FireStart)).ToArray();
        Node[] scenery =
        [
            new Node("Sun").With(new Lighting
            {
                SunDirection = new(0.55f, -0.65f, 0.5f), Sun = 0xFFE2B0, SkyLight = 0xB0C8F0, GroundLight = 0xA8C080, Zenith = 0x5A9BE8,
                Haze = 0xD6F0E8, HazeStart = 100, HazeEnd = 300, ShadowRadius = 60,
            }),
            Ground.Value.ToNode("Clearing", Material.Matte),
            Forest.Value.ToNode("Forest", Material.Matte),
            Water.Value.ToNode("Lake", new Material { Waves = 0.3f, Gloss = 0.6f, CastsShadow = false }),
            wood,
            .. Enumerable.Range(0, 6).Select(i => Moth.Value.ToNode($"Moth{i}", Material.Matte).With(Flutter(i))),
        ];
        // The pit and the fire share the camp's own origin, while the tent stands 7 to the outer
        // or inner side by the sign of the seat's side, and 3 further back.
        var (stage, seats) = StealStage.Build(build, place, scenery, seat => new Node("Camp",
            Tents[seat.Index].Value.ToNode("Tent", Goods.Finish).At(seat.IsBlueSide ? -7 : 7, 0, 3),
            StealModels.FirePit.Value.ToNode("Pit", Goods.Finish), fires[seat.Index]));
        // One controller alone receives the template and the field to drop wood in; the others are
        // left without them. There must be at least one seat.
        var first = seats[0];
        (first.woodTemplate, first.woodField) = (wood, WoodField);
        // Every controller gets the whole array of fires, not just its own, so entries must stay
        // in seat order.
        foreach (var seat in seats)
            (seat.woodFireParticles, seat.fireFlare) = (fires, FireFlare);
        return stage;
    }

    /// <summary>The ground rises into low hills beyond the clearing, and dips to the lake behind it.</summary>
    private static float Rim(float x, float z) =>
        z > Half.Y + 8 && MathF.Abs(x) < 34 ? -0.6f : Landscaping.Step(6, 30, MathF.Max(MathF.Abs(x) - Half.X, -z - Half.Y)) * 6;

    /// <summary>
    /// Every third tree is the rounder kind from Plants. On the pines the trunk starts 1 below the
    /// ground, which hides its foot on a slope, and the three tiers rise by 2.8 but are 5 tall, so
    /// each overlaps the next by 2.2.
    /// </summary>
    private static MeshKit Tree(int i) => i % 3 == 1 ? Plants.Tree(0x4FB04A) : new MeshKit()
        .Cylinder(0.7f, 4, 0x7A5233, 5).On(0, -1, 0)
        .Repeat(3, (kit, step) => kit.Lathe(step % 2 == 0 ? Pine : Pine.Lighter(0.1f), [(4.2f - step, 0), (2.6f - step * 0.6f, 1.8f), (0, 5)], 7)
            .Flat().Turned(0, step * 30, 0).At(0, 2.2f + step * 2.8f, 0));

    /// <summary>A ridge tent, its door toward the camera.</summary>
    private static MeshKit Tent(Seat seat) => new MeshKit()
        .Extrude(Skin(seat), 7, Outline.Symmetric((0.01f, 5.6f), (4.4f, 0)))
        .Extrude(Kit(seat), 7.3f, Outline.Symmetric((0.01f, 5.9f), (0.9f, 4.9f)))
        .Extrude(0x2A2238, 0.2f, Outline.Symmetric((0.01f, 3.6f), (1.7f, 0))).At(0, 0, -3.56f)
        .Extrude(Skin(seat).Lighter(0.35f), 0.25f, [(0, 3.6f), (1.7f, 0), (2.6f, 0)]).At(0, 0, -3.6f)
        .Rod(Props.DarkWood, (0, 0, -3.8f, 0.12f), (0, 6.4f, -3.8f, 0.1f), 4)
        .Rod(0xF2E6C8, (0, 6.2f, -3.8f, 0.05f), (0, 0, -6.5f, 0.05f), 3).Inked();

    /// <summary>
    /// The log is laid along x before painting, so the sawn ends are the faces whose normal points
    /// along x. Bark faces have no x in their normal and get null, no new paint.
    /// </summary>
    private static MeshKit LogBench() => new MeshKit()
        .Cylinder(0.8f, 7, 0x8C5A33, 8).Turned(0, 0, 90).At(0, 0.8f, 0).PaintFaces((_, normal) => MathF.Abs(normal.X) > 0.9f ? 0xE8C28A : null)
        .Rock(0.5f, 0x8C5A33, 2, 4).At(-2.5f, 0.2f, 0).Rock(0.5f, 0x8C5A33, 3, 4).At(2.5f, 0.2f, 0);

    /// <summary>
    /// The pale cut is 1.05 in radius on a top of 1.1, leaving a thin rim of bark.
    /// </summary>
    private static MeshKit Stump() => new MeshKit()
        .Cylinder(1.3f, 1.6f, 0x8C5A33, 8, top: 1.1f).On(0, 0, 0).Cylinder(1.05f, 0.1f, 0xE8C28A, 8).On(0, 1.6f, 0)
        .Rock(0.5f, 0x7A4A2A, 3, 4).At(1.2f, 0.2f, 0.4f).Rock(0.4f, 0x7A4A2A, 4, 4).At(-1.1f, 0.2f, -0.6f);

    private static MeshKit Mushrooms() => new MeshKit()
        .Cylinder(0.25f, 1, 0xFFF4E0, 6).On(0, 0, 0).Dome(0.75f, 0xE8403A, 8).At(0, 1, 0)
        .Ball(0.13f, Snow, 4).At(0.35f, 1.45f, 0.2f).Ball(0.1f, Snow, 4).At(-0.3f, 1.4f, -0.25f)
        .Cylinder(0.18f, 0.7f, 0xFFF4E0, 6).On(0.9f, 0, 0.5f).Dome(0.5f, 0xE8403A, 8).At(0.9f, 0.7f, 0.5f);

    /// <summary>
    /// The seat at z = 1.5 is repeated 3 further back, at -1.5, which keeps the two even about the
    /// middle.
    /// </summary>
    private static MeshKit Canoe() => new MeshKit()
        .Slab(0xE8503A, 1, Outline.Symmetric((0.01f, 5), (1.2f, 2), (1.3f, -2), (0.01f, -5)), 0.3f)
        .Box(2.2f, 0.2f, 0.5f, 0xF3DDB0).At(0, 0.6f, 1.5f).Row(2, 0, 0, -3);

    /// <summary>A moth that drifts about a fire.</summary>
    private static Ambient Flutter(int i) => new((node, time) =>
    {
        // Six moths share four fires, so the first two homes get a second moth.
        var home = Homes[i % 4];
        // Moths at one fire differ in speed, so they don't fly as a pair: moth 0 turns at 1.3
        // radians a second and moth 4 at 2.1.
        var turn = time * (1.3f + 0.2f * i) + i;
        // The height swings between 2.8 and 5.2, and the quick roll of 30 degrees either way,
        // nearly four times a second, passes for wingbeats since the mesh is rigid.
        node.At(home + new Vector3(3 * MathF.Cos(turn), 4 + 1.2f * MathF.Sin(time * 3 + i), 3 * MathF.Sin(turn)))
            .Turned(0, -turn * 57, 30 * MathF.Sin(time * 24 + i));
    });
}
